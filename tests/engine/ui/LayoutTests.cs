/*
 * Checks the UI's geometry, drawn output and memory use by putting small node trees on the test
 * canvas. Two tests step a frame and then read the rectangles of the nodes, while the other two
 * work on draw lists. Each test starts its own session before it shows anything and disposes it at
 * the end.
 */
namespace Quenlos.Tests;

public class LayoutTests
{
    /// <summary>
    /// The expected scale is the smaller of width / 1280 and height / 720: min(0.8, 1.07) = 0.8 for
    /// 1024 by 768, and min(2, 1.5) = 1.5 for 2560 by 1080.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void An_anchored_node_keeps_its_corner_and_scales_with_the_tighter_side(float width, float height, float scale)
    {
        using var game = new GameSession(new SessionOptions { FirstScene = null, ScreenSize = new(width, height) });
        var node = new Node().Sized(100, 50).Anchored(Align.TopRight, -20, -10);
        Fingers.Show(node);
        game.Step();

        Assert.Equal(0, Vector2.Distance(new(width - (20 * scale), height - (10 * scale)), node.Rect.ScreenBounds.Max), 0.01f);
        Assert.Equal(100 * scale, node.Rect.ScreenBounds.Width, 0.01f);
    }

    [Fact]
    public void A_column_skips_hidden_and_ignored_children_and_grows_around_a_grid_inside_it()
    {
        using var game = GameSession.Bare();
        var grid = new Node().Sized(0, 0)
            .With(new GridLayout { CellSize = new(40), Spacing = new(10) }, new SizeFitter { FitsHeight = true })
            .With(Enumerable.Range(0, 5).Select(_ => new Node()));
        var last = new Node().Sized(0, 30);
        var column = new Node().Sized(160, 0).With(
            new StackLayout { Vertical = true, StretchAcross = true, Spacing = 5, Padding = Insets.All(10) },
            new SizeFitter { FitsHeight = true },
            grid,
            new Node().Sized(0, 500).Inactive(),
            new Node().Sized(0, 500).With(new LayoutItem { Ignored = true }),
            last);
        Fingers.Show(column);
        game.Step();

        // Padding of 10 on either side leaves 140 of the column's 160, which holds three cells of
        // 40 with two gaps of 10. Five cells therefore need two rows: 40 + 10 + 40 = 90.
        Assert.Equal(new Vector2(140, 90), grid.Rect.Size);
        // Padding, grid, spacing, last child, padding: 10 + 90 + 5 + 30 + 10 = 145. Counting the
        // hidden or the ignored child would add 500.
        Assert.Equal(145, column.Rect.Height);
        Assert.Equal(column.Rect.ScreenBounds.Min + new Vector2(10), last.Rect.ScreenBounds.Min);
    }

    [Theory]
    [InlineData(FillMode.None, 1)]
    [InlineData(FillMode.FromLeft, 0.3f)]
    [InlineData(FillMode.FromBottom, 0.3f)]
    [InlineData(FillMode.Clockwise, 0.625f)]
    public void A_filled_image_covers_its_share_of_the_rectangle_as_faintly_as_its_group_says(FillMode fill, float share)
    {
        using var game = GameSession.Bare();
        var sliced = fill == FillMode.Clockwise ? null : Plates.Rounded;
        Fingers.Show(new CanvasGroup { Alpha = 0.5f }, new Node().Sized(200, 200).With(new Image(sliced) { Fill = fill, FillAmount = share }));

        var vertices = game.Drawn().Vertices;

        // Half the cross product of its diagonals is a quad's area, also when two corners coincide
        // and it is really a triangle. Summing makes the result independent of how many quads the
        // image is cut into.
        var area = vertices.Chunk(4).Sum(q => Vector3.Cross(q[2].Position - q[0].Position, q[3].Position - q[1].Position).Length() / 2);
        Assert.Equal(share, area / (200 * 200), 0.001f);
        Assert.All(vertices, vertex => Assert.Equal(0.5f, vertex.Color.A));
    }

    [Fact]
    public void Laying_out_and_drawing_an_unchanged_panel_allocates_nothing()
    {
        using var game = GameSession.Bare();
        Fingers.Show(Widgets.Card().With(Widgets.Column(4).With(Widgets.Label("Two <b>buns</b>, 两个").Sized(0, 60), Widgets.Slider(0, 1))));
        var (inWorld, onScreen) = (new UiDrawList(), new UiDrawList());
        long Frames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 5; i++)
            {
                game.World.Ui.Layout();
                game.World.Ui.Draw(inWorld, onScreen);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A warm-up round, so that one-time work such as compiling methods and growing the two
        // reused lists is not charged to the measured round.
        Frames();

        Assert.Equal(0, Frames());
    }
}
