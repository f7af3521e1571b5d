namespace Quenlos.Engine;

/// <summary>A component that the renderer looks at while it runs.</summary>
public abstract class Visual : Component
{
    internal int Place { get; set; }

    protected override void OnActivate() => World.Current.Graphics.Add(this);

    protected override void OnDeactivate() => World.Current.Graphics.Remove(this);
}
