namespace Quenlos.Engine;

/// <summary>Keeps its node's anchors on the part of the screen that is free of notches and curved corners.</summary>
public sealed class SafeArea : Component
{
    public bool ConformX { get; set; } = true;

    public bool ConformY { get; set; } = true;

    internal void Fit()
    {
        if (IsRunning && Screen.Width > 0 && Screen.Height > 0)
        {
            (Vector2 min, Vector2 max) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
            Node.Rect.AnchorMin = new Vector2(ConformX ? min.X : 0, ConformY ? min.Y : 0);
            Node.Rect.AnchorMax = new Vector2(ConformX ? max.X : 1, ConformY ? max.Y : 1);
        }
    }
}
