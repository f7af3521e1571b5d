/*
 * Supplies the sounds of buttons, panels, the tablet and typed text as recipes that All turns into
 * clips. Paired states mirror each other: TabletOn climbs C5, G5, E6 and TabletOff plays the same
 * notes backwards, as the options panel does with D5 and A5. Most entries last under half a
 * second, and only TextScroll loops.
 */
namespace Quenlos.Content;

// Buttons, panels, the tablet and the guide's typing.
public static partial class SoundEffects
{
    /// <summary>
    /// TextScroll's length is tied to its rhythm: 24 syllables × 0.08 s = 1.92 s, so the beat
    /// carries on evenly across the loop. Change the count or the interval and the length must
    /// follow. Jingles need room for their last note, which rings 0.3 s: UITwitchConnected starts
    /// its fourth at 0.27 s and ends it at 0.57 s of 0.6 s.
    /// </summary>
    private static Dictionary<SoundId, Effect> Interface() => new()
    {
        [SoundId.UIClick] = new(0.12f, 0.45f, s => s.Knock(740).Blip(620, 880, 0.06f, 0.6f), 2),
        [SoundId.ToggleSnap] = new(0.14f, 0.45f, s => s.Click(2400).Blip(700, 1050, 0.08f, 0.8f, 0.025f)),
        [SoundId.UIToggleOff] = new(0.14f, 0.4f, s => s.Click(1800).Blip(760, 480, 0.08f, 0.8f, 0.025f)),
        [SoundId.UIClickSelectable] = new(0.14f, 0.4f, s => s.Knock(560).Chime("A5", 0, 0.4f, 0.12f)),
        [SoundId.UISliderTick] = new(0.04f, 0.22f, s => s.Click(2800)),
        [SoundId.UITwitchConnected] = new(0.6f, 0.5f, s => s.Jingle(0.09f, "G5", "B5", "D6", "G6")),
        [SoundId.UITwitchError] = new(0.5f, 0.45f, s => s.Jingle(0.14f, "Eb5", "A4")),
        [SoundId.UICameraSwitch] = new(0.25f, 0.4f, s => s.Click(2600).Whoosh(900, 2200, 0.12f, 0.4f).Click(1700, 1, 0.11f)),
        [SoundId.UIOptionsOn] = new(0.4f, 0.4f, s => s.Whoosh(600, 1800, 0.2f, 0.4f).Jingle(0.07f, "D5", "A5")),
        [SoundId.UIOptionsOff] = new(0.4f, 0.4f, s => s.Whoosh(1800, 600, 0.2f, 0.4f).Jingle(0.07f, "A5", "D5")),
        [SoundId.TabletOn] = new(0.5f, 0.45f, s => s.Jingle(0.06f, "C5", "G5", "E6")),
        [SoundId.TabletOff] = new(0.5f, 0.4f, s => s.Jingle(0.06f, "E6", "G5", "C5")),
        [SoundId.TabletForward] = new(0.36f, 0.38f, s => s.Jingle(0.05f, "G5", "C6")),
        [SoundId.TabletBack] = new(0.36f, 0.38f, s => s.Jingle(0.05f, "G5", "E5")),
        [SoundId.TabletError] = new(0.32f, 0.45f, s => s.Repeat(2, 0.13f, (at, i) => s.Tone(220 - i * 24, 0.16f, 1, at, attack: 0.01f, richness: 0.9f))),
        [SoundId.TabletHover] = new(0.06f, 0.16f, s => s.Blip(1150, 1300, 0.05f)),
        [SoundId.PopOn] = new(0.18f, 0.5f, s => s.Blip(330, 1000, 0.14f)),
        [SoundId.PopOff] = new(0.18f, 0.42f, s => s.Blip(760, 260, 0.14f)),
        [SoundId.PopClick] = new(0.1f, 0.45f, s => s.Blip(520, 1250, 0.07f).Click(2000, 0.3f), 3),
        [SoundId.TypingEnd] = new(0.35f, 0.28f, s => s.Chime("G5")),
        [SoundId.TextScroll] = new(1.92f, 0.2f, s => s.Repeat(24, 0.08f, (at, _) => s.Chirp(s.Between(190, 290), s.Between(190, 270), 0.075f, at)), Loops: true),
    };
}
