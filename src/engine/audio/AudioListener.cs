namespace Quenlos.Engine;

/// <summary>The ears: 3D sounds are heard from this node.</summary>
public sealed class AudioListener : Component
{
    protected override void OnActivate() => World.Current.Audio.Listener = this;
}
