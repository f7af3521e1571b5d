/*
 * Writes preferences into a machine's folder, starts a game on them, and checks the settings in
 * force, the warnings in the log and that the kitchen still plays. Checks on what was saved mostly
 * stand after the game's using block, so they see the file as the finished game left it. The
 * Settings table feeds the broadest test: Poison turns each row into a damaged entry,
 * WarningsNaming counts the complaints about a key, and Holds compares a stored entry with an
 * expected one.
 */
using System.Text.Json;

namespace Quenlos.Tests;

/// <summary>A preferences file that was edited by hand, or left by another version, costs the player no more than the bad settings.</summary>
public sealed class DamagedPreferenceTests
{
    /// <summary>
    /// Well-formed JSON with a text of 100,000 digits: the wrong kind for a number, and far too
    /// long for a name.
    /// </summary>
    private static readonly string HugeText = JsonSerializer.Serialize(new { text = new string('9', 100_000) });

    // Every setting the kitchen reads, and what the game makes of it when it takes the default.
    private static readonly Setting[] Settings =
    [
        new("MouseSensitivity", Kind.Float, """{"float": 3.4e38}""", () => FirstPersonLook.instance.sensitivity, 2f),
        new("MusicVolume", Kind.Float, """{"float": 1.5}""", () => AudioManager.instance.GetVolume(SoundTypes.Music), 0.5f),
        new("SfxVolume", Kind.Float, """{"float": -0.5}""", () => AudioManager.instance.GetVolume(SoundTypes.Sfx), 0.5f),
        new("AmbienceVolume", Kind.Float, """{"float": 3}""", () => AudioManager.instance.GetVolume(SoundTypes.Ambience), 0.5f),
        new("MobileControlLayout.v1.Opacity", Kind.Float, """{"float": -2}""", () => Controls.joyMove.Node.Require<CanvasGroup>().Alpha, 0.92f),
        new("MobileControlLayout.v1.Scale", Kind.Float, """{"float": 40}""", () => Controls.btnCrouch.Node.LocalScale.X, 1f),
        new("MobileControlLayout.v1.0.X", Kind.Float, """{"float": 1e6}""", () => Controls.joyMove.joystickBase.X, -50f),
        new("MobileControlLayout.v1.2.Y", Kind.Float, """{"float": -1e6}""", () => Controls.btnRight.Node.Rect.Y, 335f),
        new("DefaultFov", Kind.Int, """{"int": 500}""", () => FirstPersonLook.instance.defaultFov, 80f),
        new("FrameRateConfig", Kind.Int, """{"int": 1}""", () => InitializeProject.frameRate, 60),
        new("lastPomoDurationMinutes", Kind.Int, """{"int": -4}""", () => UIOptionsInGame.instance.GetTimeFromPomoSlider(), 30),
        new("LastPlayedSong", Kind.Int, """{"int": -3}"""),
        new("VsyncConfig", Kind.Int, """{"int": 5}""", () => InitializeProject.vSync, true),
        new("FixedLeftJoystick", Kind.Int, """{"int": 7}""", () => Inputs.IsLeftJoystickFixed, false),
        new("currentGameSeason", Kind.Name, """{"text": "None"}""", () => GameManager.currentGameSeason, GameSeason.Normal),
        new("WindowCamRect", Kind.Name, """{"text": "a,b,c"}""", () => MultiCam.instance.lastWindowRect, new Rect(0.02f, 0.02f, 0.16f, 0.16f * 1.5f)),
        new("windowOverlappingMode", Kind.Name, """{"text": "7"}"""),
        new("savedLanguage", Kind.Name, """{"text": "Klingon"}"""),
    ];

    /// <summary>
    /// The kind decides which property an entry is stored under: "float", "int", or "text" for a
    /// Name. Name covers whatever is kept as text, including the window's rectangle.
    /// </summary>
    private enum Kind
    {
        Float,
        Int,
        Name,
    }

    /// <summary>
    /// Poison switches on these words, so a new one needs an arm there, or it is written into the
    /// entry as a text. That is what happens on purpose with NaN and the two infinities. 1e39 is a
    /// valid JSON number but lies above the largest float, about 3.4e38.
    /// </summary>
    public static TheoryData<string> Damages => ["NaN", "Infinity", "-Infinity", "1e39", "out of range", "wrong kind", "huge text"];

    /// <summary>
    /// Looked up at each use, so the functions in the table find the controls of the game that is
    /// running when they are called.
    /// </summary>
    private static Inputs Controls => Inputs.Inst!;

    /// <summary>A player who also owns the radio, so that its songs are read too.</summary>
    private static SessionOptions Practising => DamagedMachine.Practising with
    {
        Save = DamagedMachine.Practising.Save! with { unlockables = DamagedMachine.Practising.Save!.unlockables + ",radio" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void Every_setting_that_is_damaged_takes_its_default_once_and_is_not_saved_again(string damage)
    {
        // The settings are damaged together in one file, so a single start has to cope with the
        // lot. The array is kept because the same entries are looked for in the file at the end.
        var poisoned = Settings.Select(setting => (setting, json: Poison(setting, damage))).Where(entry => entry.json is not null).ToArray();
        using var machine = new DamagedMachine().WithPreferences(poisoned.Select(entry => (entry.setting.Key, entry.json!)));

        using (var game = machine.Start(Practising))
        {
            DamagedMachine.AssertPlaysOn(game);
            foreach (var (setting, _) in poisoned)
            {
                // The last played song, the window overlapping mode and the language have no value
                // to read back here, so they are checked by their warning and by the file.
                if (setting.Effective is { } effective)
                {
                    // Both sides are boxed, so the type has to match as well as the value: a
                    // default of 2 would not equal a sensitivity of 2f.
                    Assert.True(Equals(setting.Default, effective()), $"{setting.Key} is {effective()}, not its default {setting.Default}");
                }

                // No warning would mean that the setting was replaced in silence, and more than
                // one that it is complained about again each time it is read.
                Assert.True(WarningsNaming(game, setting.Key) == 1, $"{setting.Key} was warned of {WarningsNaming(game, setting.Key)} times");
            }
        }

        foreach (var (setting, json) in poisoned)
        {
            // Compares with the damaged entry itself, so a key that is gone and a key that now
            // holds its default both pass.
            Assert.False(Holds(machine, setting.Key, json!), $"{setting.Key} was saved again as {json}");
        }
    }

    [Fact]
    public void An_entry_of_the_wrong_shape_costs_only_itself()
    {
        // Covers values that aren't objects, an object with no value or with two, a number past
        // the int limit of 2,147,483,647, a fraction given as an int, and an overlong text.
        string[] shapes = ["null", "5", "\"5\"", """{"int": 1e10}""", "[1]", "{}", """{"int": 1, "float": 2}""", """{"int": 1.5}""", HugeText];
        // A key written twice keeps its later copy, unless that one is damaged.
        using var machine = new DamagedMachine().WithPreferences(
            [.. shapes.Select((shape, i) => ($"Damaged{i}", shape)), ("MouseSensitivity", """{"float": 3}"""), ("FrameRateConfig", """{"int": 120}"""),
                ("FrameRateConfig", "[30]"), ("FrameRateConfig", """{"int": 30}"""), ("MouseSensitivity", """{"int": 1.5}""")]);

        using (var game = machine.Start(Practising))
        {
            DamagedMachine.AssertPlaysOn(game);
            // The sensitivity keeps its first copy, 3, because the later one is an int of 1.5. The
            // frame rate goes from 120 past the damaged [30] to 30, the last good copy.
            Assert.Equal((3f, 30), (FirstPersonLook.instance.sensitivity, InitializeProject.frameRate));
            Assert.All(shapes.Index(), shape => Assert.Equal(1, WarningsNaming(game, $"Damaged{shape.Index}")));
            // Each of the two keys has one damaged copy among its good ones, hence one warning
            // each.
            Assert.Equal((1, 1), (WarningsNaming(game, "MouseSensitivity"), WarningsNaming(game, "FrameRateConfig")));
        }

        // The file could be read as a whole, so it is not set aside; the bad entries are just
        // missing from what is saved.
        Assert.Equal((false, false), (File.Exists(machine["preferences.json.damaged"]), machine.Preferences.Contains("Damaged", StringComparison.Ordinal)));
        Assert.True(Holds(machine, "MouseSensitivity", """{"float": 3}"""));
    }

    /// <summary>A preferences file with a sound sensitivity of 3, as an editor may save it, and the one entry that it damages, if any.</summary>
    public static TheoryData<string, string?> Files => new()
    {
        { "a byte order mark", null },
        { "UTF-16", null },
        { "UTF-16, high byte first", null },
        { "an entry nested 5000 deep", "Deep" },
        { "a name with half a character", "(a name that can't be read)" },
        { "a name that is not UTF-8", "(a name that can't be read)" },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_file_saved_another_way_keeps_every_sound_setting(string shape, string? damaged)
    {
        const string Sound = "\"MouseSensitivity\": {\"float\": 3}";
        var utf8 = System.Text.Encoding.UTF8;
        byte[] content = shape switch
        {
            "a byte order mark" => [.. utf8.Preamble, .. utf8.GetBytes("{" + Sound + "}")],
            "UTF-16" => [.. System.Text.Encoding.Unicode.GetPreamble(), .. System.Text.Encoding.Unicode.GetBytes("{" + Sound + "}")],
            "UTF-16, high byte first" => [.. System.Text.Encoding.BigEndianUnicode.GetPreamble(), .. System.Text.Encoding.BigEndianUnicode.GetBytes("{" + Sound + "}")],
            "an entry nested 5000 deep" => utf8.GetBytes("{\"Deep\": " + new string('[', 5000) + new string(']', 5000) + ", " + Sound + "}"),
            "a name with half a character" => utf8.GetBytes("{\"\\ud800\": {\"int\": 1}, " + Sound + "}"),
            _ => [.. utf8.GetBytes("{\"a"), 0xC3, 0x28, .. utf8.GetBytes("\": {\"int\": 1}, " + Sound + "}")],
        };
        using var machine = new DamagedMachine().With("preferences.json", content);

        using (var game = machine.Start(Practising))
        {
            Assert.Equal(3f, FirstPersonLook.instance.sensitivity);
            // Counts the warnings of the whole log, so a file that is merely encoded differently
            // must cause none, and a damaged name no more than its own.
            Assert.Equal(damaged is null ? 0 : 1, game.LogLines.Count(line => line.Level == LogLevel.Warning));
            Assert.True(damaged is null || WarningsNaming(game, damaged) == 1, $"{damaged} was not warned of");
            DamagedMachine.AssertPlaysOn(game);
        }

        Assert.False(File.Exists(machine["preferences.json.damaged"]));
        Assert.True(Holds(machine, "MouseSensitivity", """{"float": 3}"""));
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_moved_aside_and_the_settings_are_saved()
    {
        using var machine = new DamagedMachine();
        Directory.CreateDirectory(machine["preferences.json"]);
        // The note shows that the folder is moved with its contents and not deleted: it has to
        // turn up under the new name.
        File.WriteAllText(Path.Combine(machine["preferences.json"], "note.txt"), "kept");

        using (var game = machine.Start(Practising))
        {
            DamagedMachine.AssertPlaysOn(game);
            // Changes a setting so that there is something to save, which works only if the folder
            // no longer occupies the file's path.
            game.Cook.OpenOptions().TapOption("GraphicsHeaderButton").Tap(UIOptionsInGame.instance.invertedMouseToggle).CloseOptions();
        }

        Assert.Equal("kept", File.ReadAllText(Path.Combine(machine["preferences.json.damaged"], "note.txt")));
        Assert.True(Holds(machine, "MouseInverted", """{"int": 1}"""));
    }

    [Fact]
    public void A_file_that_can_not_be_written_is_told_of_once_and_saved_when_it_can()
    {
        const string Refused = "The preferences could not be saved";
        using var machine = new DamagedMachine().WithPreferences(("Damaged", "5"));
        var blocker = machine["preferences.json.tmp"];
        // A folder at the path of the temporary file makes saving fail for as long as it stands
        // there.
        Directory.CreateDirectory(blocker);

        using (var game = machine.Start(Practising))
        {
            DamagedMachine.AssertPlaysOn(game);
            game.Cook.OpenOptions().TapOption("GraphicsHeaderButton").Tap(UIOptionsInGame.instance.invertedMouseToggle).CloseOptions();
            Assert.Single(game.LogLines, line => line.Level == LogLevel.Error && line.Message.StartsWith(Refused, StringComparison.Ordinal));
            game.ExpectError(Refused);

            Directory.Delete(blocker);
            // Changes a second setting once the way is free, which gives the game a reason to save
            // again.
            game.Cook.OpenOptions().TapOption("GraphicsHeaderButton").Tap(UIOptionsInGame.instance.motionFloorToogle).CloseOptions();
        }

        // The first change was refused when it was made, so finding it beside the second shows
        // that it was kept in memory and written later. The file's text serves as the failure
        // message.
        Assert.True(Holds(machine, "MouseInverted", """{"int": 1}""") && Holds(machine, "motionFloorEnabled", """{"int": 1}"""), machine.Preferences);
    }

    [Fact]
    public void With_the_season_none_the_buns_are_there_and_a_burger_is_made()
    {
        using var machine = new DamagedMachine().WithPreferences(("currentGameSeason", """{"text": "None"}"""));
        using var game = machine.Start(Practising);

        DamagedMachine.AssertPlaysOn(game);

        Assert.Equal(GameSeason.Normal, GameManager.currentGameSeason);
        // Looks beyond the stored value at what depends on it: the props of the normal season have
        // to be active, not just the season reported as Normal.
        Assert.All(game.The<SeasonModelSpawner>().normalProps, prop => Assert.True(prop.IsActiveInScene, $"{prop} is hidden"));
    }

    [Fact]
    public void A_frame_rate_the_options_do_not_offer_gives_way_to_the_default_even_without_vertical_sync()
    {
        // Vertical sync is turned off by a valid entry, so the test can follow the replaced frame
        // rate through to the target in Quality.
        using var machine = new DamagedMachine().WithPreferences(("VsyncConfig", """{"int": 0}"""), ("FrameRateConfig", """{"int": 1}"""));
        using (var game = machine.Start(Practising))
        {
            DamagedMachine.AssertPlaysOn(game);
            Assert.Equal((false, 60, 60), (InitializeProject.vSync, InitializeProject.frameRate, Quality.TargetFrameRate));
        }

        // The default takes the place of the refused value in the file, so the next start finds 60
        // and not 1.
        Assert.True(Holds(machine, "FrameRateConfig", """{"int": 60}"""));
    }

    /// <summary>
    /// The positions run from slightly off to thousands of units away in either direction, at
    /// normal and at enlarged scale.
    /// </summary>
    [Theory]
    [InlineData(1.8f, -191, -162, 0, 0)]
    [InlineData(1.8f, -50, -50, 0, 0)]
    [InlineData(1, 9000, 9000, 9000, -9000)]
    [InlineData(1.8f, -9000, -9000, -9000, 9000)]
    public void A_stored_layout_keeps_what_a_thumb_touches_on_screen(float scale, float stickX, float stickY, float buttonX, float buttonY)
    {
        // In these strings double braces insert a value and single ones belong to the JSON.
        // Control 0 is the movement stick and control 3 the zoom button, as the checks below read
        // them.
        using var machine = new DamagedMachine().WithPreferences(
            ("FixedLeftJoystick", """{"int": 1}"""),
            ("MobileControlLayout.v1.Scale", $$"""{"float": {{scale}}}"""),
            ("MobileControlLayout.v1.0.X", $$"""{"float": {{stickX}}}"""),
            ("MobileControlLayout.v1.0.Y", $$"""{"float": {{stickY}}}"""),
            ("MobileControlLayout.v1.3.X", $$"""{"float": {{buttonX}}}"""),
            ("MobileControlLayout.v1.3.Y", $$"""{"float": {{buttonY}}}"""));
        using var game = machine.Start(Practising);

        // Half a pixel is added around the screen, so that rounding at the very edge doesn't fail
        // the test.
        var screen = new Rect(0, 0, Screen.Width, Screen.Height).Grown(0.5f);
        var stick = Controls.joyMove.joystickBase.ScreenBounds;
        Assert.True(screen.Contains(stick.Min) && screen.Contains(stick.Max), $"the stick is at {stick}");
        // The stick has to be on screen as a whole, but for the button its centre is enough, so
        // part of it may hang over the edge.
        Assert.True(screen.Contains(Controls.btnZoom.Node.Rect.ScreenBounds.Center), $"the zoom button is at {Controls.btnZoom.Node.Rect.ScreenBounds}");

        DamagedMachine.AssertPlaysOn(game);
    }

    /// <summary>
    /// Builds the entry to store for a setting. The order of the arms matters: the named damages
    /// come first, and what falls through is NaN or an infinity, written as a text. A Name then
    /// gets {"text": "NaN"} and a number {"float": "NaN"}, which for an Int is also the wrong
    /// property. For a Name, 1e39 is likewise stored under "float".
    /// </summary>
    private static string? Poison(Setting setting, string damage) => (damage, setting.Kind) switch
    {
        ("huge text", _) => HugeText,
        ("wrong kind", Kind.Float) => """{"int": 1}""",
        ("wrong kind", Kind.Int) => """{"text": "1"}""",
        ("wrong kind", _) => """{"float": 1}""",
        ("out of range", _) => setting.OutOfRange,
        ("1e39", Kind.Int) => """{"int": 1e39}""",
        ("1e39", _) => """{"float": 1e39}""",
        (_, Kind.Name) => JsonSerializer.Serialize(new { text = damage }),
        _ => JsonSerializer.Serialize(new { @float = damage }),
    };

    /// <summary>
    /// The key must stand between spaces in the message, so a key that is merely the beginning of a
    /// longer one isn't counted for it.
    /// </summary>
    private static int WarningsNaming(TestKitchen game, string key) =>
        game.LogLines.Count(line => line.Level == LogLevel.Warning && line.Message.StartsWith(">>> ", StringComparison.Ordinal)
            && line.Message.Contains($" {key} ", StringComparison.Ordinal));

    /// <summary>
    /// An absent or empty file is read as an empty object, so the answer is false and not a parsing
    /// error. DeepEquals compares values and not spelling, so 3 and 3.0 are the same and spacing
    /// makes no difference.
    /// </summary>
    private static bool Holds(DamagedMachine machine, string key, string json)
    {
        using var file = JsonDocument.Parse(machine.Preferences is { Length: > 0 } text ? text : "{}");
        using var entry = JsonDocument.Parse(json);
        return file.RootElement.TryGetProperty(key, out var stored) && JsonElement.DeepEquals(stored, entry.RootElement);
    }

    /// <summary>
    /// OutOfRange is the complete JSON entry, not just its value. Effective is a function because
    /// the value can't be read until a game is running; where it is null, Default is not looked at.
    /// </summary>
    private sealed record Setting(string Key, Kind Kind, string OutOfRange, Func<object>? Effective = null, object? Default = null);
}
