/*
 * Supplies the cooking sounds as a table from SoundId to Effect, which All joins with the tables
 * of the other parts and turns into clips. Nothing is synthesised here: an entry only holds its
 * length, peak, layers, variant count and loop flag, and the layers run when a clip's recipe is
 * called. Clips are named from the id and a number counted from 1, so PanFry gives PanFry_1 and
 * PanFry_2. Lasting sounds such as boiling, frying and pouring are marked as loops.
 */
namespace Quenlos.Content;

// Heat, knives, sauces and drinks.
public static partial class SoundEffects
{
    /// <summary>
    /// An entry can ask for at most three variants, since each one indexes the three
    /// VariantTunings; a fourth would throw when its recipe runs. Weigh layer times against the
    /// entry's length: DrinkSuddenlyStopped starts its last burst at 3 × 0.11 = 0.33 s and ends it
    /// at 0.42 s, inside its 0.55 s.
    /// </summary>
    private static Dictionary<SoundId, Effect> Cooking() => new()
    {
        [SoundId.PotBoil] = new(3, 0.35f, s => s.Bed(260, 0.3f, swells: 3, depth: 0.3f).Bubbles(110, 170, 520, 1), Loops: true),
        [SoundId.PanFrySoft] = Sizzle(0.22f, 90),
        [SoundId.PanFry] = Sizzle(0.36f, 260),
        [SoundId.PanFryLoud] = Sizzle(0.52f, 520),
        [SoundId.PanFireStart] = new(0.9f, 0.8f, s => s.Whoosh(140, 900, 0.8f).Thud(65, 0.9f, 0.1f).Crackle(24, 2200, 0.7f, 0.7f)),
        [SoundId.PanFireLoop] = new(3, 0.55f, s => s.Bed(130, 1, 1.5f, 7, 0.3f).Bed(520, 0.3f, 1, 11, 0.4f).Crackle(70, 2000, 1.6f), Loops: true),
        [SoundId.PanFireStop] = new(0.8f, 0.5f, s => s.Hiss(5000, 0.8f, glideTo: 2000, attack: 0.03f, focus: 1.5f).Whoosh(500, 120, 0.3f)),
        [SoundId.Fireball] = new(0.7f, 0.75f, s => s.Hiss(900, 0.65f, glideTo: 130, attack: 0.05f).Thud(70).Crackle(12, 1800, 0.6f, 0.4f), 2),
        [SoundId.StoveOn] = new(0.8f, 0.55f, s => s.Repeat(3, 0.08f, (at, _) => s.Click(3200, 1, at)).Whoosh(180, 520, 0.55f, 0.9f, 0.2f)),
        [SoundId.StoveOff] = new(0.35f, 0.45f, s => s.Click(2200).Whoosh(480, 150, 0.3f, 0.6f)),
        [SoundId.PutOnFryingPan] = new(0.5f, 0.55f, s => s.Thud(150).Clank(380, 0.15f, 0.3f).Hiss(4800, 0.45f, 0.5f, 0.02f, focus: 1.5f), 2),
        [SoundId.GetFromFryingPan] = new(0.25f, 0.4f, s => s.Hiss(1800, 0.18f, glideTo: 3600, attack: 0.05f, focus: 5).Clank(620, 0.15f, 0.3f), 2),
        [SoundId.CookState] = new(0.45f, 0.55f, s => s.Blip(360, 820).Hiss(3600, 0.4f, 0.35f, attack: 0.02f).Chime("E6", 0.05f, 0.35f), 2),
        [SoundId.WiltCheese] = new(0.45f, 0.4f, s => s.Tone(520, 0.4f, glideTo: 220, attack: 0.05f, vibrato: 0.03f).Bubbles(6, 300, 600, 0.4f, 0.35f)),
        [SoundId.CuttingBoard] = new(0.2f, 0.65f, s => s.Hiss(3200, 0.06f, 0.6f, glideTo: 1400, attack: 0.015f).Knock(290, 1, 0.04f), 3),
        [SoundId.SplashSauce] = new(0.3f, 0.55f, s => s.Hiss(700, 0.22f, glideTo: 1900, attack: 0.03f, focus: 5).Bubbles(9, 280, 700, 0.8f, 0.22f), 3),
        [SoundId.SauceSplat] = new(0.3f, 0.65f, s => s.Splat(2200), 3),
        [SoundId.DrinkPour] = new(2.5f, 0.4f, s => s.Bed(1100, 0.4f, 3, 9, 0.3f).Bed(6000, 0.2f, 2).Bubbles(190, 450, 1300, 0.7f), Loops: true),
        [SoundId.DrinkSuddenlyStopped] = new(0.55f, 0.5f, s => s.Repeat(4, 0.11f, (at, i) => s.Hiss(1400 - i * 220, 0.09f, 1 - i * 0.2f, at, focus: 3).Blip(260, 420, 0.06f, 0.6f, at))),
        [SoundId.DrinkKick] = new(0.35f, 0.6f, s => s.Thud(105).Clank(240, 0.2f, 0.4f).Hiss(5000, 0.25f, 0.2f, 0.04f)),
        [SoundId.DrinkStretch] = new(0.35f, 0.35f, s => s.Creak(210, 420, 0.3f).Click(1800, 0.7f)),
        [SoundId.DrinkDoorOpen] = new(0.35f, 0.45f, s => s.Click(1500).Knock(420, 0.6f, 0.04f).Whoosh(500, 1100, 0.28f, 0.3f, 0.04f)),
        [SoundId.DrinkDoorClose] = new(0.25f, 0.55f, s => s.Knock(300).Thud(130, 0.6f).Click(1900, 0.6f, 0.05f)),
    };

    /// <summary>
    /// Gives the three frying levels one recipe. The beds are the same for each, so a fiercer pan
    /// differs only in its peak and its spits over three seconds: 90 make 30 a second, 520 about
    /// 173.
    /// </summary>
    private static Effect Sizzle(float peak, int spits) =>
        new(3, peak, s => s.Bed(5200, 0.45f, 1.6f, 5, 0.15f).Bed(2300, 0.15f, 2, 8, 0.3f).Crackle(spits, 4200, 1.5f), 2, Loops: true);
}
