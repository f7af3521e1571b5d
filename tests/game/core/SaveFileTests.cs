/*
 * Tests the save format and its reader by writing real files, damaging them and loading them
 * again. Progress is the reference record, and Patch swaps bytes inside the main file. Loading
 * tries the main file first and then the autosave, so the tests also check which of the two
 * answered. The comparisons rely on SteamCloudPrefs being equal by value, since a loaded record is
 * a new object.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Quenlos.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Larger than 2^32, so an end of double pay squeezed into 32 bits anywhere on the way would
    /// come back changed.
    /// </summary>
    private const long DoublePayEnd = 5_000_000_000;

    /// <summary>
    /// The counters differ from one another, so two members swapped by the writer or the reader
    /// would show. The null mission covers a text that is absent.
    /// </summary>
    private static readonly SteamCloudPrefs Progress = new()
    {
        unlockables = string.Join(',', Enum.GetNames<Unlockable>()),
        currentMissionId = null,
        currentCoins = 1,
        currentPerfectNormalBurgers = 2,
        totalPlaytime = 3,
        totalEarnedMoney = 4,
        totalWastedMoney = 5,
        lastGamemode = (int)Gamemode.Pomodoro,
        adWatchCount = 7,
        adCoupons = 8,
        customerDoubleRewardEndUtc = DoublePayEnd,
        warehouseDoorHasBeenOpened = 1,
        hasCompletedTutorial = 1,
        hasClickedComment = 0,
    };

    // Late enough that an end of double pay beyond 2^31 seconds is one that a reward could have given.
    private readonly GameSession game = new(new SessionOptions
    {
        FirstScene = null,
        LocalTime = DateTimeOffset.FromUnixTimeSeconds(DoublePayEnd - 600).DateTime,
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_save_is_a_standard_object_graph_and_reads_back_the_same()
    {
        SaveLoadFile.Save(Progress);

        // Decodes the file with the library's reader instead of the game's own, so a mistake
        // shared by the game's writer and reader cannot hide. The type name and the order of
        // members are part of the format.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(File.ReadAllBytes(SaveLoadFile.MainSavePath)));
        Assert.Equal("SteamCloudPrefs, Quenlos, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null", root.TypeName.AssemblyQualifiedName);
        Assert.Equal(
            "unlockables currentMissionId cardList currentCoins currentPerfectNormalBurgers totalPlaytime totalEarnedMoney totalWastedMoney "
            + "lastGamemode adWatchCount adCoupons customerDoubleRewardEndUtc warehouseDoorHasBeenOpened hasCompletedTutorial hasClickedComment",
            string.Join(' ', root.MemberNames));
        Assert.Equal(Progress, SaveLoadFile.Load(out _));
    }

    [Fact]
    public void A_text_that_another_writer_stored_as_a_reference_is_read()
    {
        SaveLoadFile.Save(new SteamCloudPrefs { unlockables = "bun", currentMissionId = "?" });

        // Replaces the inline text "?", object 4, with a reference to object 3, which is the text
        // "bun" stored for unlockables. The format allows a writer to store a repeated text this
        // way, so the mission must read as "bun".
        Patch("\u0006\u0004\0\0\0\u0001?", "\u0009\u0003\0\0\0");

        Assert.Equal("bun", SaveLoadFile.Load(out _).currentMissionId);
    }

    [Theory]
    [InlineData("empty", false)]
    [InlineData("another type", false)]
    [InlineData("cut", true)]
    [InlineData("huge", true)]
    [InlineData("two billion members", true)]
    public void A_bad_main_file_gives_way_to_the_autosave(string damage, bool warns)
    {
        // Only the autosave holds Progress; the main file holds an empty record. Getting Progress
        // back therefore proves which file was read.
        SaveLoadFile.Autosave(Progress);
        SaveLoadFile.Save(new SteamCloudPrefs());

        switch (damage)
        {
            case "another type":
                // The replacement has the same 15 characters, so the stored lengths stay right and
                // only the name is wrong.
                Patch("SteamCloudPrefs", "SomethingElse__");
                break;
            case "two billion members":
                // The four bytes after the class name are the member count, lowest byte first: 15
                // becomes 2,147,483,647. The reader must reject it without reserving room for that
                // many members.
                Patch("Prefs\u000F\0\0\0", "Prefs\u00FF\u00FF\u00FF\u007F");
                break;
            default:
                using (var file = File.OpenWrite(SaveLoadFile.MainSavePath))
                {
                    // Cuts the file to nothing, cuts off its last 9 bytes, or stretches it to 50
                    // million bytes.
                    file.SetLength(damage switch { "empty" => 0, "cut" => file.Length - 9, _ => 50_000_000 });
                }

                break;
        }

        Assert.True(SaveLoadFile.TryLoad(out var record, out var written));
        Assert.Equal((Progress, File.GetLastWriteTimeUtc(SaveLoadFile.AutosavePath)), (record, written));
        Assert.Equal(warns, game.LogLines.Exists(line => line.Message.Contains("Failed to load SteamCloud_Quenlos.sav: ")));
    }

    [Fact]
    public void No_single_damaged_byte_crashes_the_reader()
    {
        SaveLoadFile.Save(new SteamCloudPrefs());
        var sound = File.ReadAllBytes(SaveLoadFile.MainSavePath);

        for (var i = 0; i < sound.Length; i++)
        {
            // Flips all eight bits of one byte, starting from the sound content each time so that
            // damage does not pile up.
            File.WriteAllBytes(SaveLoadFile.MainSavePath, [.. sound[..i], (byte)~sound[i], .. sound[(i + 1)..]]);
            // A successful load is accepted with any content, since a changed digit in a number
            // cannot be noticed. A failed one must hand back a fresh record and the default date,
            // not half-read values.
            if (!SaveLoadFile.TryLoad(out var record, out var written))
            {
                Assert.Equal((new SteamCloudPrefs(), default), (record, written));
            }
        }
    }

    private static void Patch(string bytes, string replacement)
    {
        // Latin-1 maps each byte to the character of the same number, so bytes above 127 survive
        // the round trip, which UTF-8 would not grant.
        var content = File.ReadAllText(SaveLoadFile.MainSavePath, Encoding.Latin1);
        // Replace does nothing when the pattern is absent, and the test would then pass or fail
        // for the wrong reason.
        Assert.Contains(bytes, content, StringComparison.Ordinal);
        File.WriteAllText(SaveLoadFile.MainSavePath, content.Replace(bytes, replacement), Encoding.Latin1);
    }
}
