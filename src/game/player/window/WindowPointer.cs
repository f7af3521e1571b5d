namespace Quenlos.Player;

/// <summary>The mouse in the fractions of the screen that viewports are given in.</summary>
internal static class WindowPointer
{
    public static bool IsWithin(Rect viewport)
    {
        var pointer = Input.MousePosition / Screen.Size;
        return pointer == Vector2.Clamp(pointer, viewport.Min, viewport.Max);
    }
}
