namespace Quenlos.Content;

/// <summary>The clips of every <see cref="SoundId"/>, and the few that sit on an object's own source.</summary>
public static partial class SoundEffects
{
    public static readonly AudioClip[] All =
        [.. Cooking().Concat(Fixtures()).Concat(Customers()).Concat(Interface()).SelectMany(entry => entry.Value.Clips($"{entry.Key}"))];

    /// <summary>Somebody tidying the whole kitchen in a hurry.</summary>
    public static readonly AudioClip Restock = new Effect(6.6f, 0.5f, s => s
        .Repeat(34, 0.17f, (at, i) => s.Thud(i % 2 == 0 ? 110 : 95, 0.45f, at), from: 0.3f)
        .Scatter(16, at => s.Knock(s.Between(220, 520), s.Between(0.3f, 0.8f), at), 0.4f, 5.8f)
        .Scatter(10, at => s.Clank(s.Between(600, 1500), 0.25f, 0.3f, at), 0.4f, 5.8f)
        .Scatter(7, at => s.Whoosh(500, 1600, 0.35f, 0.4f, at), 0.2f, 5.5f)
        .Chime("G5", 5.95f).Chime("C6", 6.1f, seconds: 0.5f)
        .Room(0.15f)).Clip(nameof(Restock));

    public static readonly AudioClip DoorChime =
        new Effect(1.2f, 0.5f, s => s.Repeat(3, 0.09f, (at, i) => s.Ring(1900, 1, Foley.BellPartials, 1f / (i + 1), at))).Clip(nameof(DoorChime));
}
