namespace Quenlos.Engine;

/// <summary>Everything of one world that a renderer needs to draw it.</summary>
public sealed class GraphicsState
{
    private readonly List<Visual> visuals = [];

    /// <summary>The running visuals, in no particular order.</summary>
    public ListView<Visual> Visuals => new(visuals);

    public Atmosphere Atmosphere { get; } = new();

    public ShadowQuality ShadowQuality { get; set; } = ShadowQuality.All;

    /// <summary>Effects draw from a source of their own, so that adding one never changes how a game goes.</summary>
    internal Random Random { get; } = new(1);

    internal List<Camera> Cameras { get; } = [];

    internal void Add(Visual visual)
    {
        visual.Place = visuals.Count;
        visuals.Add(visual);
    }

    internal void Remove(Visual visual)
    {
        var last = visuals[^1];
        (visuals[visual.Place], last.Place) = (last, visual.Place);
        visuals.RemoveAt(visuals.Count - 1);
    }
}
