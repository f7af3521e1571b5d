/*
 * Extends Synth with composite sounds built from its Tone, Hiss and Ring calls, so that recipes
 * can chain them like the synth's own. Larger events reuse smaller ones: Splat uses Thud and
 * Bubbles, Bubbles uses Blip, and Rattle uses Whoosh and Knock. Times count from the start of the
 * clip, not from the previous link in the chain, so chained sounds overlap unless one is given a
 * later start.
 */
namespace Quenlos.Content;

/// <summary>The small physical events that the effects are put together from.</summary>
internal static class Foley
{
    /// <summary>
    /// Multiples of the struck pitch. The first two nearly coincide and so beat against each other:
    /// struck at 1760 Hz they lie at 1760 and 1767.04, about seven beats a second.
    /// </summary>
    public static readonly float[] BellPartials = [1, 1.004f, 2.32f, 3.87f, 5.4f];

    private static readonly float[] WoodPartials = [1, 2.3f, 3.9f];
    private static readonly float[] SheetMetalPartials = [1, 1.59f, 2.14f, 2.92f, 4.15f];

    extension(Synth s)
    {
        public Synth Click(float hz, float gain = 1, float at = 0) => s.Hiss(hz, 0.018f, gain, at, focus: 3).Tone(hz / 3, 0.025f, gain / 2, at);

        public Synth Thud(float hz, float gain = 1, float at = 0) =>
            s.Tone(hz * 1.5f, 0.16f, gain, at, glideTo: hz * 0.7f).Hiss(hz * 4, 0.06f, gain * 0.45f, at);

        public Synth Knock(float hz, float gain = 1, float at = 0) => s.Ring(hz, 0.1f, WoodPartials, gain, at).Hiss(hz * 4, 0.02f, gain / 2, at);

        public Synth Clank(float hz, float seconds, float gain = 1, float at = 0) =>
            s.Ring(hz, seconds, SheetMetalPartials, gain, at).Hiss(hz * 5, 0.02f, gain / 2, at);

        public Synth Chime(string note, float at = 0, float gain = 1, float seconds = 0.3f) =>
            s.Ring(Notation.Frequency(Notation.Pitch(note)), seconds, [1, 2, 4], gain, at);

        public Synth Jingle(float every, params string[] notes) => s.Repeat(notes.Length, every, (at, i) => s.Chime(notes[i], at));

        public Synth Whoosh(float from, float to, float seconds, float gain = 1, float at = 0) =>
            s.Hiss(from, seconds, gain, at, glideTo: to, attack: seconds * 0.35f, focus: 1.6f);

        public Synth Blip(float from, float to, float seconds = 0.09f, float gain = 1, float at = 0) => s.Tone(from, seconds, gain, at, to);

        /// <summary>A syllable of an animal's voice.</summary>
        public Synth Chirp(float from, float to, float seconds, float at = 0, float richness = 0.6f) =>
            s.Tone(from, seconds, 1, at, to, attack: seconds * 0.3f, richness, vibrato: 0.015f);

        // Strikes are over / count apart, plus a drift of up to 0.015 s: 14 coins over 0.55 s fall
        // about 0.039 s apart.
        public Synth Coins(int count, float over) => s.Repeat(
            count, over / count, (at, _) => s.Ring(s.Between(2300, 3500), 0.22f, [1, 1.47f, 2.09f], s.Between(0.4f, 1), at + s.Between(0, 0.015f)));

        public Synth Bubbles(int count, float low, float high, float gain, float? until = null) => s.Scatter(
            count,
            at =>
            {
                // Kept in a local because both ends of the glide need it; two separate draws would
                // lose the fixed rise to 1.7 times the starting pitch.
                var hz = s.Between(low, high);
                s.Blip(hz, hz * 1.7f, s.Between(0.025f, 0.06f), gain * s.Between(0.3f, 1), at);
            },
            to: until);

        public Synth Crackle(int count, float hz, float gain, float? until = null) => s.Scatter(
            count, at => s.Hiss(hz * s.Between(0.5f, 1.5f), s.Between(0.005f, 0.015f), gain * s.Between(0.2f, 1), at, attack: 0.001f, focus: 2), to: until);

        /// <summary>Something running along a rail.</summary>
        public Synth Rattle(float hz, float seconds, float rise, float gain = 1) => s
            .Whoosh(hz, hz * rise, seconds, gain * 0.6f)
            .Repeat((int)(seconds * 22), 1 / 26f, (at, _) => s.Knock(hz * MathF.Pow(rise, at / seconds) * s.Between(0.6f, 0.7f), gain * 0.25f, at));

        public Synth Creak(float from, float to, float seconds, float gain = 1, float at = 0) =>
            s.Tone(from, seconds, gain, at, to, attack: seconds * 0.4f, richness: 1.5f, vibrato: 0.04f);

        public Synth Splat(float hz) => s.Hiss(hz, 0.2f, 1, glideTo: hz / 4, focus: 2).Thud(120, 0.6f).Bubbles(7, 350, 900, 0.4f, until: 0.16f);

        // The grains end at 80% of the sweep, and the cast drops any fraction of their number:
        // 0.28 s gives 25 grains within 0.224 s.
        public Synth Rustle(float seconds, float gain = 1) => s.Whoosh(2200, 3600, seconds, gain * 0.5f).Crackle((int)(seconds * 90), 3500, gain, seconds * 0.8f);
    }
}
