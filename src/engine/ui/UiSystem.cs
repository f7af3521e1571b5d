namespace Quenlos.Engine;

/// <summary>The canvases of one world: it hands them the pointers, lays them out and lists what they show.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly QuadWriter writer = new();
    private readonly PointerRouter router = new();

    /// <summary>The fingers that are down, and the mouse.</summary>
    public ListView<UiPointer> Pointers => router.Pointers;

    /// <summary>Fills the lists with the in-world canvases and the screen canvases.</summary>
    public void Draw(UiDrawList inWorld, UiDrawList onScreen)
    {
        inWorld.Clear();
        onScreen.Clear();
        writer.Glyphs.Tidy();
        foreach (Canvas canvas in canvases)
        {
            writer.Write(canvas, canvas.InWorld ? inWorld : onScreen);
        }
    }

    /// <summary>The topmost node that catches a pointer at a point of the screen.</summary>
    public Node? HitTest(Vector2 screenPoint)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (!canvases[i].InWorld && HitTesting.Find(canvases[i].Node, canvases[i].Root, screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Brings every canvas up to date. It is done each frame; call it to read sizes before then.</summary>
    public void Layout()
    {
        SortCanvases();
        foreach (Canvas canvas in canvases)
        {
            canvas.FitToScreen();
            canvas.Node.RebuildLayout();
        }
    }

    internal void DispatchPointers() => router.Dispatch(this);

    internal void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        SortCanvases();
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    // Stable, so that canvases of one order keep the order in which they appeared.
    private void SortCanvases()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            for (int j = i; j > 0 && canvases[j - 1].SortOrder > canvases[j].SortOrder; j--)
            {
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
            }
        }
    }
}
