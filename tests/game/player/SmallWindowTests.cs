/*
 * Checks the small overlay window: what it makes of stored preferences at start, and how dragging
 * its handles moves or resizes it. Viewports are fractions of the screen, and only left, bottom
 * and width are stored, because the height follows from the width and the aspect ratio.
 */
namespace Quenlos.Tests;

public sealed class SmallWindowTests
{
    private static Camera Window => MultiCam.instance.unfocusCam;

    [Theory]
    [InlineData("0.1,0.2,0.3", 0.1f, 0.2f, 0.3f, 0.45f)]
    [InlineData("0.1,0.2", 0.02f, 0.02f, 0.16f, 0.24f)]
    public void It_starts_switched_off_whatever_was_stored(string stored, float x, float y, float width, float height)
    {
        using var game = new GameSession(new SessionOptions
        {
            BeforeFirstFrame = () =>
            {
                Prefs.SetString("WindowCamRect", stored);
                Prefs.SetString("windowOverlappingMode", "floating");
            },
        });

        // Three numbers are accepted and the height becomes 1.5 times the width, 0.3 to 0.45. Two
        // numbers are too few, so the default rectangle is used.
        AssertClose(new Rect(x, y, width, height), MultiCam.instance.lastWindowRect);
        Assert.Equal((false, "None"), (Window.IsRunning, Prefs.GetString("windowOverlappingMode")));
        // Half the screen's height allows a width of 1/3, and the spare 1/6 is split evenly, which
        // gives a left edge of 1/12.
        AssertClose(new Rect(1 / 12f, 0, 1 / 3f, 0.5f), MultiCam.FitRectToAspect(new Rect(0, 0, 0.5f, 0.5f)));
    }

    [Theory]
    [InlineData("DragArea", 2, 2, 0.7f, 0.6f, 0.3f, 0.4f)]
    [InlineData("TopRight", 0.55f, 0.3f, 0.1f, 0.1f, 0.45f, 0.6f)]
    [InlineData("TopRight", 1, 1, 0.1f, 0.1f, 0.57f, 0.76f)]
    [InlineData("TopRight", 0, 0, 0.1f, 0.1f, 0.06f, 0.08f)]
    [InlineData("BottomLeft", 0, 0, 0.025f, 0, 0.375f, 0.5f)]
    public void Dragging_moves_or_resizes_it_within_limits(string handle, float toX, float toY, float x, float y, float width, float height)
    {
        using var game = TestKitchen.Owning();
        (Window.Node.Active, Window.Viewport) = (true, new Rect(0.1f, 0.1f, 0.3f, 0.4f));

        // The opposite corner stays put while resizing. Pulling BottomLeft to the origin keeps the
        // top right at 0.4, 0.5: the height stops at 0.5, so the width is 0.375 and the left edge
        // 0.025.
        game.Cook.Drag(Window.Node.SelfAndDescendants().First(node => node.Name == handle), Screen.Size * new Vector2(toX, toY));

        AssertClose(new Rect(x, y, width, height), Window.Viewport);
        Assert.Equal(Window.Viewport, MultiCam.instance.lastWindowRect);
        Assert.Equal(3, Prefs.GetString("WindowCamRect").Split(',').Length);
    }

    private static void AssertClose(Rect expected, Rect actual) =>
        Assert.True(Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.001f, $"{actual}");
}
