/*
 * Builds the graphics, controls, sound and language sections that OptionsPanel places under their
 * tabs. Each method fills a common Section column with rows from SettingsRows, and stores the
 * section and most of its controls in UIOptionsInGame, whose methods handle the changes. Lists of
 * choices report an index, so the order of their captions has to agree with what the handler
 * expects.
 */
using static Quenlos.Content.SettingsRows;
using static Quenlos.Content.Widgets;

namespace Quenlos.Content;

/// <summary>The sections that open from the options panel's headers, at half the size they are shown at.</summary>
public static class SettingsSections
{
    /// <summary>
    /// SettingsRows fits its grid of four choices into this width less the padding, so narrowing it
    /// means changing the cells too.
    /// </summary>
    private const float Width = 250;
    private const int FovNotches = 20;

    public static Node Graphics(UIOptionsInGame ui)
    {
        // Each enum name needs a text key such as Options_Window_ followed by that name. The
        // handler gets the position in this list, which equals the enum's value only while the
        // values run 0, 1, 2 and so on.
        var windowModes = Enum.GetNames<TransparentWindow.WindowOverlappingMode>().Select(mode => Text($"Options_Window_{mode}"));
        // A rate of 60 is shown as the number itself, while zero or less shows the text for
        // unlimited. Both queries are lazy, but Choices reads them once into an array, so each
        // caption is built once.
        var frameRates = UIOptionsInGame.FrameRates.ToArray().Select(rate => rate > 0 ? Label($"{rate}") : Text("Options_Fps_Unlimited"));
        // The out arguments and Keep calls fill the fields of ui while the rows are being built.
        // The joystick switch has no action or field here; its toggle, not its row, is given the
        // name JoyToogle.
        var section = Section("GraphicsPanel", pivotHeight: 0.25f).With(
            Caption(Icons.Monitor, "Options_Window").Named("WindowToggle"),
            Caption(Icons.Sliders, "Options_WindowMode").Named("WindowModeHeader"),
            Choices(windowModes, ui.PressWindowModeSelectable, out ui.windowModeFilledLabels, out ui.windowModeClearLabels)
                .Named("WindowModeList"),
            Switch(Icons.Restart, "Options_VSync", ui.OnVsyncToggle, out ui.vSyncToggleBorder).Named("VsyncToggle").Keep(out ui.vSyncToggle),
            Choices(frameRates, ui.PressFpsSelectable, out ui.fpsFilledLabels, out ui.fpsClearLabels).Keep(out ui.fpsSelectorGroup),
            Scale(Icons.Zoom, "Options_Fov", FovNotches, ui.OnFovSlideValueChange).Keep(out ui.fovSensitivitySlider),
            Scale(Icons.Gauge, "Options_LookSpeed", SensitivityScale.Notches, ui.OnMouseSlideValueChange).Named("MouseSlideBar")
                .Keep(out ui.mouseSensitivitySlider),
            Switch(Icons.Invert, "Options_InvertLook", ui.OnInvertMouseToggle, out ui.invertedMouseToggleBorder)
                .Keep(out ui.invertedMouseToggle),
            Switch(Icons.Floor, "Options_CalmFloor", ui.PressToggleMotionFloor, out ui.motionFloorToogleBorder).Keep(out ui.motionFloorToogle),
            Switch(Icons.Joystick, "Options_FixedJoystick", null, out _).Tuned<Toggle>(toggle => toggle.Node.Name = "JoyToogle"));
        return section.Keep(out ui.graphicsPanel);
    }

    /// <summary>
    /// These rows are plain hints without controls. The Esc row borrows the panel's own title, so
    /// changing Options_Title changes both.
    /// </summary>
    public static Node Controls(UIOptionsInGame ui) => Section("ControlsPanel").Keep(out ui.controlsPanel).With(
        KeyHint(Icons.KeyCap("WASD"), "Options_Key_Walk"),
        KeyHint(Icons.MouseLeft, "Options_Key_Take"),
        KeyHint(Icons.MouseRight, "Options_Key_Use"),
        KeyHint(Icons.KeyCap("Esc"), "Options_Title"));

    /// <summary>
    /// Each Channel is kept twice, once for its slider and once for its toggle; the type of the
    /// field decides which is found. The legend heads the toggles at the right. The song buttons
    /// pass false for the previous song and true for the next, and with 24 units each and an offset
    /// of 30 they stand 6 apart.
    /// </summary>
    public static Node Sound(UIOptionsInGame ui) => Section("SoundPanel", pivotHeight: 0.3f).Keep(out ui.soundPanel).With(
        new Node("Legend").Sized(Width, 15).With(
            Text("Options_InBackground", color: Theme.QuietText, align: Align.Right).Stretched(top: 5, bottom: 5)
                .Tuned<Label>(legend => legend.MinFontSize = 7)),
        Channel(Icons.Music, "Options_Music", ui.OnMusicSliderChange, ui.PressMusicBgToggle)
            .Keep(out ui.musicVolumeSlider).Keep(out ui.musicSoundsOnBg),
        Channel(Icons.Speaker, "Options_Effects", ui.OnSfxSliderChange, ui.PressSfxBgToggle)
            .Keep(out ui.sfxVolumeSlider).Keep(out ui.sfxSoundsOnBg),
        Channel(Icons.Wind, "Options_Ambience", ui.OnAmbienceSliderChange, ui.PressAmbienceBgToggle)
            .Keep(out ui.ambienceVolumeSlider).Keep(out ui.ambienceSoundsOnBg),
        Caption(Icons.Play, "Options_RadioSong").With(
            IconButton(Icons.Previous, Theme.Accent, () => ui.PressChangeMusicTheme(false), size: 24).Anchored(Align.Right, -30),
            IconButton(Icons.Next, Theme.Accent, () => ui.PressChangeMusicTheme(true), size: 24).Anchored(Align.Right)));

    public static Node Language(UIOptionsInGame ui)
    {
        // One array supplies both the captions and the name sent on a press, so index i means the
        // same language in both. A new language needs a text key Language_ followed by its enum
        // name.
        var names = Enum.GetNames<Languages>();
        var list = Choices(
            names.Select(name => Text($"Language_{name}")), i => ui.PressLangItem(names[i]), out ui.langFilledLabels, out ui.langClearLabels);
        return Section("LangPanel").Keep(out ui.langPanel).With(list);
    }

    // A lower pivot lifts a tall section, whose top would otherwise be level with its header, clear of the screen's lower edge.
    private static Node Section(string name, float pivotHeight = 0.5f) => Column(spacing: 3).Named(name).Sized(Width, 0)
        .Anchored(Align.TopLeft).Tuned<UiRect>(rect => rect.Pivot = new Vector2(0.5f, pivotHeight))
        .Tuned<StackLayout>(column => column.Padding = new Insets(Left: 8))
        .With(new SizeFitter { FitsHeight = true })
        .With(Patch(Theme.Card, radius: 9).Stretched(-5, -12, -12, -12).With(new LayoutItem { Ignored = true }));
}
