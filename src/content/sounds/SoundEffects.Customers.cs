/*
 * Supplies the sounds of customers, the hatch and payment as recipes that All turns into clips.
 * Voices are runs of Chirp whose glides carry the mood, rising for the happy customer and falling
 * for the disappointed one. Coin sounds grow with the amount through the count given to Coins, and
 * the two larger gains add a Jingle.
 */
namespace Quenlos.Content;

// The hatch, the street, voices and money.
public static partial class SoundEffects
{
    /// <summary>
    /// Must stay a method: All calls it from a static initialiser, and C# does not define the order
    /// of static initialisers across the files of a partial class, so a field here might still be
    /// null. In CustomerAngry each chirp outlasts the 0.16 s step, so they overlap: they start at
    /// 235, 223 and 211 Hz, last 0.18, 0.24 and 0.3 s, and the last ends at 0.62 s.
    /// </summary>
    private static Dictionary<SoundId, Effect> Customers() => new()
    {
        [SoundId.Bell] = new(1.8f, 0.7f, s => s.Click(3000, 0.5f).Ring(1760, 1.75f, Foley.BellPartials)),
        [SoundId.FenceOpen] = new(0.9f, 0.55f, s => s.Rattle(620, 0.6f, 1.8f).Clank(330, 0.3f, 0.6f, 0.52f)),
        [SoundId.FenceClose] = new(0.95f, 0.65f, s => s.Rattle(1100, 0.5f, 0.55f).Clank(190, 0.45f, 0.8f, 0.45f).Thud(85, 1, 0.45f)),
        [SoundId.FenceTryOpen] = new(0.45f, 0.55f, s => s.Repeat(3, 0.08f, (at, i) => s.Clank(260 + i * 25, 0.2f, 1 - i * 0.25f, at))),
        [SoundId.CoinGetSmall] = new(0.5f, 0.45f, s => s.Coins(2, 0.1f).Chime("E6", 0.05f, 0.8f), 2),
        [SoundId.CoinGetMid] = new(0.7f, 0.5f, s => s.Coins(6, 0.28f).Jingle(0.09f, "C6", "G6"), 2),
        [SoundId.CoinGetBig] = new(1, 0.6f, s => s.Coins(14, 0.55f).Jingle(0.09f, "C6", "E6", "G6", "C7").Room(0.15f)),
        [SoundId.CoinPutSmall] = new(0.45f, 0.4f, s => s.Knock(420, 0.6f).Coins(3, 0.17f), 2),
        [SoundId.CoinPutMid] = new(0.7f, 0.5f, s => s.Knock(360, 0.7f).Coins(9, 0.4f), 2),
        [SoundId.CustomerHappy] = new(0.6f, 0.5f, s => s.Chirp(440, 560, 0.13f).Chirp(560, 700, 0.13f, 0.12f).Chirp(660, 980, 0.3f, 0.25f), 3),
        [SoundId.CustomerDisappoint] = new(0.8f, 0.5f, s => s.Chirp(430, 390, 0.22f).Chirp(370, 230, 0.55f, 0.22f), 2),
        [SoundId.CustomerAngry] = new(0.65f, 0.55f, s => s.Repeat(3, 0.16f, (at, i) => s.Chirp(235 - i * 12, 160, 0.18f + i * 0.06f, at, richness: 1.6f)), 3),
        [SoundId.CustomerTalk] = new(0.75f, 0.42f, s => s.Repeat(6, 0.11f, (at, _) => s.Chirp(s.Between(330, 520), s.Between(330, 560), 0.12f, at, s.Between(0.4f, 1.1f))), 3),
        [SoundId.CustomerLeave] = new(0.55f, 0.45f, s => s.Chirp(560, 600, 0.18f).Chirp(480, 400, 0.32f, 0.19f), 2),
        [SoundId.WolfHowl] = new(3.2f, 0.5f, s => s
            .Tone(300, 0.9f, 0.8f, glideTo: 560, attack: 0.6f, richness: 0.3f)
            .Tone(500, 2.2f, 1, 0.45f, glideTo: 390, attack: 0.7f, richness: 0.3f, vibrato: 0.012f)
            .Room(0.6f)),
        [SoundId.ChristmasBells] = new(2.2f, 0.5f, s => s
            .Repeat(12, 0.14f, (at, i) => s.Scatter(5, t => s.Clank(s.Between(2700, 3900), 0.16f, i % 2 == 0 ? 0.3f : 0.15f, t), at, at + 0.03f))
            .Jingle(0.28f, "G5", "C6", "E6", "D6", "G6")
            .Room(0.3f)),
    };
}
