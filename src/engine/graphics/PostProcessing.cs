namespace Quenlos.Engine;

/// <summary>What is done to a finished view.</summary>
/// <param name="Vignette">How much its corners are darkened, from 0 to 1.</param>
public sealed record PostProcessProfile(float Vignette);

/// <summary>While enabled, offers its profile to every camera that has an enabled <see cref="PostProcessLayer"/>.</summary>
public sealed class PostProcessVolume : Visual
{
    public PostProcessProfile? Profile { get; set; }
}

/// <summary>Lets the camera on its node be post-processed.</summary>
public sealed class PostProcessLayer : Component;
