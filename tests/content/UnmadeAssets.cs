namespace Quenlos.Tests;

/// <summary>The ids whose assets are still to be made, which the content check lets off. These lists only ever shrink.</summary>
public static class UnmadeAssets
{
    public static readonly string[] Missions = Enum.GetNames<MissionId>();
}
