namespace Quenlos.Engine;

/// <summary>
/// A component that hears pointers; its node's rectangle catches them. Each hook goes to the nearest node that has it, from the one
/// that was hit upwards. One gesture reports press, then tap, then release; a press and its release never share a frame.
/// </summary>
public interface IPointerListener;

/// <summary>A pointer went down on it.</summary>
public interface IPointerPress : IPointerListener
{
    void OnPointerPress(UiPointer pointer);
}

/// <summary>The pointer that went down on it came up, wherever that was.</summary>
public interface IPointerRelease : IPointerListener
{
    void OnPointerRelease(UiPointer pointer);
}

/// <summary>A pointer went down and came up on it.</summary>
public interface IPointerTap : IPointerListener
{
    void OnPointerTap(UiPointer pointer);
}

/// <summary>The pointer that went down on it has moved. Once a frame at most.</summary>
public interface IPointerDrag : IPointerListener
{
    void OnPointerDrag(UiPointer pointer);
}

/// <summary>A pointer came over it or over something under it.</summary>
public interface IPointerHover : IPointerListener
{
    void OnPointerHover(UiPointer pointer);
}

/// <summary>A pointer left it. A lifted finger leaves in the frame after its release.</summary>
public interface IPointerAway : IPointerListener
{
    void OnPointerAway(UiPointer pointer);
}

/// <summary>The mouse wheel was turned over it.</summary>
public interface IPointerScroll : IPointerListener
{
    void OnPointerScroll(UiPointer pointer);
}
