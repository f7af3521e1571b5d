/*
 * Turns Effect recipes into movement clips: looping gaits, which share Steps and differ only in
 * interval and peak, and one-shot moves in two variants each.
 */
namespace Quenlos.Content;

/// <summary>The cook's own feet and apron.</summary>
public static class Footsteps
{
    public static readonly AudioClip Walking = Steps(0.38f, 0.26f).Clip(nameof(Walking));
    public static readonly AudioClip Running = Steps(0.26f, 0.34f).Clip(nameof(Running));
    public static readonly AudioClip Sneaking = Steps(0.55f, 0.14f).Clip(nameof(Sneaking));
    public static readonly AudioClip[] Landings = new Effect(0.25f, 0.45f, s => s.Thud(85).Thud(100, 0.7f, 0.04f), 2).Clips(nameof(Landings));
    public static readonly AudioClip[] Jumps = new Effect(0.25f, 0.25f, s => s.Thud(120, 0.6f).Whoosh(400, 1100, 0.22f), 2).Clips(nameof(Jumps));
    public static readonly AudioClip[] CrouchStarts = new Effect(0.25f, 0.15f, s => s.Whoosh(1500, 600, 0.24f), 2).Clips(nameof(CrouchStarts));
    public static readonly AudioClip[] CrouchEnds = new Effect(0.25f, 0.15f, s => s.Whoosh(600, 1500, 0.24f), 2).Clips(nameof(CrouchEnds));

    /// <summary>
    /// The loop lasts exactly six intervals, so the gap from the last step back to the first equals
    /// the others: at 0.38 the clip is 2.28 s long and its last step starts at 1.9 s.
    /// </summary>
    private static Effect Steps(float every, float peak) => new(
        every * 6,
        peak,
        s => s.Repeat(6, every, (at, _) => s.Thud(s.Between(92, 118), s.Between(0.8f, 1), at).Hiss(s.Between(1100, 1600), 0.05f, 0.15f, at + 0.06f)),
        Loops: true);
}
