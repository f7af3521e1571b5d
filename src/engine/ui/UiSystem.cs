namespace Quenlos.Engine;

/// <summary>The canvases of one world: it hands them the pointers, lays them out and lists what they show.</summary>
public sealed class UiSystem
{
    /// <summary>Fills the lists with the in-world canvases and the screen canvases.</summary>
    public void Draw(UiDrawList inWorld, UiDrawList onScreen)
    {
    }

    internal void DispatchPointers()
    {
    }

    internal void Layout()
    {
    }
}
