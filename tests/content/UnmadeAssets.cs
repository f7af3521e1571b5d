namespace Quenlos.Tests;

/// <summary>The ids that the content check lets off, because nothing in the game uses them yet. These lists only ever shrink.</summary>
public static class UnmadeAssets
{
    public static readonly ItemId[] Items = [];

    public static readonly string[] Missions = [];
}
