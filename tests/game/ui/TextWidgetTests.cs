/*
 * Checks how texts are translated, shortened, wrapped and animated, by reading back what a label
 * ends up holding. The session starts with a language manager fed from the language sheets, so
 * keys resolve to the sheets' own wording. Most tests put a label up with Fingers.Show, set its
 * text and look at the result; the last spawns a scene with a table of its own.
 */
namespace Quenlos.Tests;

public sealed class TextWidgetTests : IDisposable
{
    private const string Progress = "Options_Tutorial_Progress";
    private readonly GameSession game = Services.Start(null, new LanguageManager { languageSheetsCSV = LanguageManager.ReadSheets() });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_key_follows_the_language_even_while_hidden_and_a_composed_text_does_not()
    {
        Fingers.Show(Widgets.Text().Keep(out TextController keyed), Widgets.Text(Progress).Keep(out TextController composed));
        keyed.SetText(Progress, "40");
        // This label was built with the same key as the other is given, so a change of language
        // that still followed the key would overwrite the composed text.
        composed.SetGlobalText("as it is");
        game.Step();

        keyed.Node.Active = false;
        // The keyed label is inactive during the change and must catch up when it returns. The
        // composed one is active throughout and must ignore it.
        LanguageManager.instance.SetNewLanguage("Chinese");
        keyed.Node.Active = true;

        Assert.Equal(("已完成 40%", "as it is"), (keyed.textUI!.Text, composed.textUI!.Text));
    }

    [Fact]
    public void A_text_emptied_while_hidden_comes_back_empty()
    {
        Fingers.Show(Widgets.Text().Keep(out TextController text));
        text.SetGlobalText("old");

        text.Node.Active = false;
        // Emptying has to count as a new text, or the label would come back with the old one.
        text.SetGlobalText("");
        text.Node.Active = true;

        Assert.Empty(text.textUI!.Text);
    }

    [Fact]
    public void Too_few_parameters_or_an_empty_key_are_reported_and_leave_the_raw_text()
    {
        Fingers.Show(Widgets.Text().Keep(out TextController text));

        // The sheet's text holds {0} and {1} but gets one parameter, so it is shown unfilled. The
        // empty key that follows is reported too and leaves that text in place.
        text.SetText("Time_FormatedNormalBetweenTimerInOptions", "5");
        text.SetText("");

        game.ExpectError("Should be 1");
        game.ExpectError("no translation set");
        Assert.Equal("Next customer: {0} to {1}", text.textUI!.Text);
    }

    /// <summary>
    /// At a width of 200 the long text keeps "far too " and one to eight more characters before the
    /// dots. At 5 nothing fits, yet the first three characters stay: "nothing fits" becomes
    /// "not...", and "ab", being shorter, is kept whole.
    /// </summary>
    [Theory]
    [InlineData("fits", 200, "^fits$")]
    [InlineData("far too long for such a small label", 200, @"^far too .{1,8}\.\.\.$")]
    [InlineData("nothing fits", 5, @"^not\.\.\.$")]
    [InlineData("ab", 5, @"^ab\.\.\.$")]
    public void An_overflowing_text_ends_in_dots(string words, float width, string expected)
    {
        Fingers.Show(Widgets.Text().Sized(width, 50).Keep(out TextController text));
        text.applyEllipsis = true;

        text.SetGlobalText(words);

        Assert.Matches(expected, text.textUI!.Text);
    }

    [Fact]
    public void A_self_shortening_label_ends_up_fitting_and_then_takes_a_new_text()
    {
        var label = new TextTruncExt { Text = "far too long for such a small label" };
        Fingers.Show(new Node().Sized(200, 45).With(label));
        game.Step(10);
        Assert.EndsWith("...", label.Text, StringComparison.Ordinal);
        // The upper bound is the width of the node. The lower one fails a label that shortens
        // itself to little more than the dots.
        Assert.InRange(label.PreferredWidth, 100, 200);

        label.Text = "short";
        game.Step(3);
        Assert.Equal("short", label.Text);
    }

    [Fact]
    public void A_chat_bubble_is_as_wide_as_its_line_until_it_must_wrap()
    {
        var label = new Node().Sized(0, 0).With(new Label(), new SizeFitter { FitsHeight = true });
        var slot = new Node().Sized(0, 0).With(label).Add<TextFitter>();
        Fingers.Show(new Node().Sized(300, 400).With(slot.Node));

        slot.SetText("hi");
        var small = slot.Node.Rect.Size;
        // Too wide for the parent, so the bubble stops at the parent's 300 and wraps, which makes
        // it at least twice as high as the one with "hi".
        slot.SetText("a line that is much wider than its parent");

        Assert.InRange(small.X, 10, 50);
        Assert.Equal(300, slot.Node.Rect.Width);
        Assert.True(slot.Node.Rect.Height >= 2 * small.Y);
        slot.SetText("");
        Assert.False(slot.Node.Active);
    }

    /// <summary>
    /// The two flags say whether the first character is off its resting place after one step and
    /// again a second later. Idle stays put, Impact has settled by then, and the others are still
    /// moving.
    /// </summary>
    [Theory]
    [InlineData(WobblyText.TextEmotion.Idle, false, false)]
    [InlineData(WobblyText.TextEmotion.Wiggle, true, true)]
    [InlineData(WobblyText.TextEmotion.SoftShake, true, true)]
    [InlineData(WobblyText.TextEmotion.Shake, true, true)]
    [InlineData(WobblyText.TextEmotion.Impact, true, false)]
    public void Emotions_move_characters_without_drifting(WobblyText.TextEmotion emotion, bool atFirst, bool later)
    {
        var wobble = new WobblyText { textEmotion = emotion };
        Fingers.Show(Widgets.Label("Ah").Keep(out Label label).With(wobble));
        var rest = label.CharacterQuads[0][0];
        game.Step();
        wobble.ImpactUpdateShownCharacters(1);

        game.Step();
        Assert.Equal(atFirst, label.CharacterQuads[0][0] != rest);
        game.Wait(1);
        Assert.Equal(later, label.CharacterQuads[0][0] != rest);
        // The offset must stay small after a second of movement. Offsets that built up from frame
        // to frame would carry the character further away.
        Assert.InRange(Vector2.Distance(rest, label.CharacterQuads[0][0]), 0, 0.021f);
    }

    [Theory]
    [InlineData("pm_only", "", "<color=#FF8484>phone</color>")]
    [InlineData("pm_absent", "", "")]
    [InlineData("blank", "from the sheet", "from the sheet")]
    [InlineData("other", "<u>ESC</u></color>菜单", "<u>Menu</u></color>")]
    public void The_mobile_table_overrides_the_sheets_and_renames_the_escape_key(string key, string fallback, string expected)
    {
        // "pm_only" matches despite capitals and spaces, and since its second field is empty the
        // third is used, with [red] turned into a colour tag. "Blank" has nothing but a space, so
        // the fallback stands. The Global_EscKey row turns "ESC" in a fallback into "Menu" and
        // drops the 菜单 after it.
        const string Table = "// a|comment\r\nGlobal_EscKey|Menu\r\n\r\n PM_Only ||[red]phone[/color]|ignored\r\nBlank| \r\n";
        var scene = new SceneParts();
        GuidePanels.AddTo(scene);
        scene.Add(new Text_Mobile { sprAst = InlineSprites.All, textAsset = _ => new TextAsset("table", Table) });
        // GetText is static and gets its rows from the Text_Mobile in the scene, so that has to be
        // spawned first.
        new Node().With(scene.Roots).Spawn();

        Assert.Equal(expected, Text_Mobile.GetText(key, fallback));
    }
}
