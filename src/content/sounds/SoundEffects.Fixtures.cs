/*
 * Supplies the sounds of doors, counters, storage, water and cards as recipes that All turns into
 * clips. Several open and close pairs use the same Foley event with its pitch travelling the other
 * way: the freezer's sliding lid rattles up from 520 Hz by 1.5 when it opens and down from 760 Hz
 * by 0.66 when it closes. Their final Thud or Knock is placed near the end of the rattle, so the
 * two times need changing together. Handling sounds mostly have two or three variants, and only
 * TapWater loops.
 */
namespace Quenlos.Content;

// Doors, lids, counters, storage, water and cards.
public static partial class SoundEffects
{
    /// <summary>
    /// Each SoundId belongs in one table only: a repeat inside this initialiser silently replaces
    /// the earlier entry, while a repeat in another table makes All hold two sets of clips with the
    /// same names. In ResetBoxBreak the gain is 0.6 - at, so shards fade from 0.6 to 0.1 as at
    /// nears 0.5; extending the scatter past 0.6 s would turn the gain negative. Rattle derives its
    /// knocks from its length: 0.45 s gives (int)9.9 = 9 of them, 1/26 s apart, the last at about
    /// 0.31 s.
    /// </summary>
    private static Dictionary<SoundId, Effect> Fixtures() => new()
    {
        [SoundId.Cleaning] = new(0.6f, 0.45f, s => s.Whoosh(1500, 2600, 0.22f).Whoosh(2400, 1400, 0.22f, 1, 0.18f).Chirp(1300, 1900, 0.12f, 0.36f, 0), 2),
        [SoundId.TapWater] = new(3, 0.33f, s => s.Bed(1700, 0.6f, 1.3f, 7, 0.12f).Bed(520, 0.25f, 2).Bubbles(240, 600, 2000, 0.5f), Loops: true),
        [SoundId.PaperAbsorb] = new(0.4f, 0.4f, s => s.Rustle(0.3f, 0.7f).Blip(300, 760, 0.2f, 0.6f, 0.08f), 2),
        [SoundId.SwitchOn] = new(0.1f, 0.5f, s => s.Click(1900, 0.6f).Click(2900, 1, 0.03f)),
        [SoundId.SwitchOff] = new(0.1f, 0.5f, s => s.Click(2300, 0.6f).Click(1500, 1, 0.03f)),
        [SoundId.GetFromWoodCounter] = new(0.2f, 0.35f, s => s.Knock(330, 0.6f).Whoosh(600, 1400, 0.16f, 0.6f), 3),
        [SoundId.PutOnMetalCounter] = new(0.35f, 0.5f, s => s.Thud(140).Clank(470, 0.28f, 0.45f), 3),
        [SoundId.GetFromMetalCounter] = new(0.25f, 0.35f, s => s.Clank(690, 0.16f, 0.5f).Whoosh(900, 2300, 0.18f, 0.6f), 3),
        [SoundId.PutOnStorage] = new(0.22f, 0.5f, s => s.Thud(135).Blip(460, 250, 0.1f, 0.5f), 3),
        [SoundId.GetFromStorage] = new(0.18f, 0.45f, s => s.Blip(280, 640, 0.11f).Whoosh(900, 2000, 0.13f, 0.3f), 3),
        [SoundId.PutOnDishrack] = new(0.35f, 0.45f, s => s.Clank(1250, 0.16f).Clank(1480, 0.22f, 0.6f, 0.06f).Thud(190, 0.5f), 3),
        [SoundId.GetFromDishrack] = new(0.3f, 0.35f, s => s.Clank(1650, 0.2f).Hiss(2600, 0.16f, 0.5f, glideTo: 3800, attack: 0.04f, focus: 5), 2),
        [SoundId.FreezerOpen] = new(0.6f, 0.5f, s => s.Blip(110, 240, 0.1f).Hiss(900, 0.08f, 0.6f).Whoosh(2200, 900, 0.5f, 0.3f, 0.05f).Clank(1800, 0.15f, 0.1f, 0.16f)),
        [SoundId.FreezerClose] = new(0.35f, 0.65f, s => s.Thud(85).Hiss(600, 0.12f, 0.4f).Clank(1700, 0.15f, 0.08f, 0.06f)),
        [SoundId.FreezerCreak] = new(0.5f, 0.2f, s => s.Creak(330, 450, 0.48f), 2),
        [SoundId.FreezerSlideDoorOpen] = new(0.6f, 0.4f, s => s.Rattle(520, 0.45f, 1.5f).Thud(150, 0.6f, 0.4f)),
        [SoundId.FreezerSlideDoorClose] = new(0.6f, 0.5f, s => s.Rattle(760, 0.45f, 0.66f).Thud(105, 1, 0.4f)),
        [SoundId.TrashUse] = new(0.5f, 0.55f, s => s.Rustle(0.3f).Thud(95, 1, 0.12f).Clank(210, 0.3f, 0.3f, 0.12f), 2),
        [SoundId.TrashOpen] = new(0.4f, 0.45f, s => s.Clank(410, 0.25f).Whoosh(400, 1000, 0.25f, 0.5f)),
        [SoundId.TrashClose] = new(0.55f, 0.55f, s => s.Clank(290, 0.35f).Thud(120, 0.7f).Clank(300, 0.25f, 0.35f, 0.18f)),
        [SoundId.ResetBoxPunch] = new(0.3f, 0.75f, s => s.Thud(90).Knock(210, 0.7f)),
        [SoundId.ResetBoxBreak] = new(0.8f, 0.6f, s => s.Hiss(4200, 0.2f).Scatter(20, at => s.Clank(s.Between(1800, 4200), 0.2f, 0.6f - at, at), to: 0.5f)),
        [SoundId.OpenDoorWarehouse] = new(0.7f, 0.5f, s => s.Click(1500).Knock(240, 0.8f, 0.06f).Creak(240, 340, 0.5f, 0.25f, 0.14f)),
        [SoundId.WhooshDoorWarehouse] = new(0.55f, 0.4f, s => s.Whoosh(220, 620, 0.52f), 2),
        [SoundId.CloseDoorWarehouse] = new(0.6f, 0.7f, s => s.Thud(75).Knock(170, 0.8f).Click(1700, 0.5f, 0.07f).Room(0.25f)),
        [SoundId.HeadHit] = new(0.4f, 0.7f, s => s.Knock(380).Thud(130).Tone(300, 0.35f, 0.5f, glideTo: 190, vibrato: 0.08f), 2),
        [SoundId.SoftWhoosh] = new(0.3f, 0.35f, s => s.Whoosh(450, 1500, 0.28f), 3),
        [SoundId.DrawerOpen] = new(0.5f, 0.4f, s => s.Rattle(330, 0.34f, 1.4f).Knock(280, 0.6f, 0.3f)),
        [SoundId.DrawerClose] = new(0.5f, 0.5f, s => s.Rattle(460, 0.3f, 0.7f).Knock(190, 1, 0.27f)),
        [SoundId.CardOnAlbum] = new(0.6f, 0.5f, s => s.Hiss(2600, 0.07f, attack: 0.02f).Chime("A5", 0.06f, 0.7f).Chime("E6", 0.15f, 0.7f, 0.4f)),
        [SoundId.AlbumOpen] = new(0.4f, 0.4f, s => s.Whoosh(500, 1500, 0.25f).Thud(170, 0.6f, 0.2f)),
        [SoundId.AlbumClose] = new(0.35f, 0.5f, s => s.Whoosh(1300, 500, 0.15f, 0.5f).Thud(125, 1, 0.12f)),
        [SoundId.AlbumPage] = new(0.3f, 0.3f, s => s.Rustle(0.27f), 2),
        [SoundId.BoosterOpen] = new(1, 0.6f, s => s.Rustle(0.28f, 1.3f).Jingle(0.07f, "C6", "E6", "G6", "C7", "E7").Room(0.3f)),
    };
}
