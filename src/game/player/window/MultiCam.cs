using System.Globalization;

namespace Quenlos.Player;

/// <summary>The two views of the kitchen: the cook's own, and a small window on it that is switched off in this edition.</summary>
public sealed class MultiCam : Component
{
    private const string WindowRectKey = "WindowCamRect";
    private const float WindowAspect = 32 / 27f;
    private const int LongestRect = 64;

    public static MultiCam instance = null!;

    public required Camera playerCam;
    public required Camera unfocusCam;
    public Rect lastWindowRect = new(0.02f, 0.02f, 0.16f, 0.24f);
    public Rect minimizedRect = new(0.5f, 0, 0.001f, 0.001f);
    public float yRatio = 1.5f;
    public Action<Camera>? callbackActiveCameraChange;
    private bool initialized;

    public CamConfig? unfocusCamConfig { get; private set; }

    /// <summary>The middle of the window, in fractions of the screen.</summary>
    public Vector2 camScreenPos { get; private set; }

    /// <summary>The largest box of the window's proportions in the middle of another.</summary>
    public static Rect FitRectToAspect(Rect r)
    {
        var pixels = r.Size * Screen.Size;
        var size = Vector2.Min(pixels, new Vector2(pixels.Y * WindowAspect, pixels.X / WindowAspect)) / Screen.Size;
        return Rect.FromCorners(r.Center - size / 2, r.Center + size / 2);
    }

    /// <summary>Does nothing: this edition is always played full screen.</summary>
    public void WindowizeWindow(WindowStatus status, float transitionTime)
    {
    }

    public void SetUnfocusCamNewRectCenter(Rect r) => camScreenPos = r.Center;

    public void SaveCurrentWindowPosition()
    {
        lastWindowRect = unfocusCam.Viewport;
        Prefs.SetString(WindowRectKey, FormattableString.Invariant($"{lastWindowRect.X},{lastWindowRect.Y},{lastWindowRect.Width}"));
        Prefs.Save();
    }

    protected override void OnCreate()
    {
        instance = this;
        if (initialized)
        {
            return;
        }

        initialized = true;
        unfocusCamConfig = new CamConfig(unfocusCam.Node.Position, unfocusCam.Node.Angles, unfocusCam.FieldOfView);
        unfocusCam.Viewport = FitRectToAspect(unfocusCam.Viewport);
        unfocusCam.Node.Active = false;
        playerCam.Node.Active = true;
        LoadWindowPosition();
    }

    protected override void Tick()
    {
        if (Input.WasPressed(Key.Tab) && !Input.IsHeld(Key.LeftShift) && GameManager.windowStatus != WindowStatus.InGame)
        {
            WindowizeWindow(WindowStatus.InGame, UIUnfocusCanvas.TransitionSeconds);
        }
    }

    private void LoadWindowPosition()
    {
        if (Prefs.GetString(WindowRectKey, "", LongestRect) is { Length: > 0 } stored)
        {
            if (stored.Split(',') is [var x, var y, var width] && Share(x) is { } left && Share(y) is { } bottom && Share(width) is > 0 and { } wide)
            {
                lastWindowRect = new Rect(left, bottom, wide, 0);
            }
            else
            {
                Prefs.Discard(WindowRectKey);
            }
        }

        lastWindowRect = lastWindowRect with { Height = lastWindowRect.Width * yRatio };

        // The window is placed in shares of the screen.
        static float? Share(string number) =>
            float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var share) && share is >= 0 and <= 1 ? share : null;
    }
}
