/*
 * Rebuilds the options panel for touch. Manager_Mobile.OnSceneLoaded calls Init_OptionUI_Content
 * and then Init_OptionUI_Btns with the same panel. Nodes are found by name, so the names here must
 * match the node tree: a lookup with an exclamation mark needs its node, while the others skip a
 * missing one. The joystick toggle mirrors Inputs.IsLeftJoystickFixed, and
 * RefreshFixedLeftJoystickToggle brings it back in step when that value is changed elsewhere.
 */
namespace Quenlos.Player;

// The options panel, widened and rearranged for fingers.
public sealed partial class Manager_Mobile
{
    /// <summary>The setting that holds the address of the strategy guide.</summary>
    public const string StrategyPageSetting = "QUENLOS_STRATEGY_URL";

    private const float Enlargement = 1.5f;
    private const float EdgeDistance = 48;
    private const float ModeHeight = 300;

    public static void RefreshFixedLeftJoystickToggle()
    {
        // Callers may ask before the options panel exists; there is nothing to refresh then.
        if (UIOptionsInGame.instance.IsAlive())
        {
            RefreshFixedLeftJoystickToggle(FindFixedLeftJoystickToggle(UIOptionsInGame.instance));
        }
    }

    private static Toggle? FindFixedLeftJoystickToggle(UIOptionsInGame ui)
    {
        // Inactive children are searched too, because the toggle may sit on a hidden panel. The
        // odd spelling is the node's name and must match exactly.
        var toggle = Array.Find(ui.Node.GetAllInChildren<Toggle>(includeInactive: true), toggle => toggle.Node.Name == "JoyToogle");
        if (toggle is null)
        {
            Log.Warning("Fixed left joystick toggle (JoyToogle) was not found in the options UI.");
        }

        return toggle;
    }

    private static void RefreshFixedLeftJoystickToggle(Toggle? toggle)
    {
        toggle?.SetQuietly(Inputs.IsLeftJoystickFixed);
        toggle?.Node.Find("Foreground")?.Active = Inputs.IsLeftJoystickFixed;
    }

    private static void InitFixedLeftJoystickToggle(UIOptionsInGame ui)
    {
        var toggle = FindFixedLeftJoystickToggle(ui);
        RefreshFixedLeftJoystickToggle(toggle);
        // Subscribed after the first refresh, so that showing the stored state can't save the
        // preference or play the sound. Each call adds another handler, so a panel must pass
        // through here only once.
        toggle?.Changed += isFixed =>
        {
            Inputs.SetLeftJoystickFixed(isFixed, savePreference: true);
            UIOptionsInGame.PlayToggleSound(isFixed);
        };
    }

    private static Node ContentOf(UIOptionsInGame ui) => ui.graphicsPanel.Node.Parent!;

    private static void Init_OptionUI_Content(UIOptionsInGame ui)
    {
        // Multiplies the current width: 400 becomes 600, and a second call would make it 900. The
        // mobileUI check in OnSceneLoaded keeps this to one call per canvas.
        ContentOf(ui).Parent!.Rect.Width *= Enlargement;
        ContentOf(ui).Add<UI_OptionBtn>();
    }

    private void Init_OptionUI_Btns(UIOptionsInGame ui)
    {
        var content = ContentOf(ui);
        EnlargeCornerButtons(ui);
        if (content.Find("KeySetting/SoundHeaderButton") is { } layoutButton)
        {
            AddBtnTrigger(layoutButton, OpenLayoutEditor);
        }

        if (content.Parent!.Find("StategyBtn/Stategy/Button") is { } strategyButton)
        {
            AddBtnTrigger(strategyButton, OpenStrategyPage);
        }

        AddSafeWindow(ui.Node, 2);
        AddSafeWindow(ui.optionsBg.Node, 1);
        GatherGamemodeSections(ui, content);
        Array.ForEach([ui.graphicsPanel.Node, ui.controlsPanel.Node, ui.soundPanel], section => section.Add<UI_OptionTab>());
        Hide(content, "Controls", "Language", "Credits");
        Hide(ui.graphicsPanel.Node, "WindowToggle", "WindowModeHeader", "WindowModeList", "VsyncToggle");
        InitFixedLeftJoystickToggle(ui);
        UICoinManager.instance.coinText.CatchesPointer = UICoinManager.instance.coinFadeText.CatchesPointer = false;
    }

    private static void EnlargeCornerButtons(UIOptionsInGame ui)
    {
        var open = ui.Node.Find("EscInfo")!.Scaled(Enlargement);
        AddBtnTrigger(open, ui.PressOpenOptions);
        // The open button has already been scaled above; the loop gives both buttons the same edge
        // distance and padding.
        foreach (var button in new[] { open, ui.optionsHeader.Node.Find("CloseButton")! })
        {
            button.Rect.X = EdgeDistance;
            ExtendPadding(button, 40, 40, 20, 20);
        }

        ui.Node.Find("Coins")!.Scaled(Enlargement).Rect.X = -EdgeDistance;
        // The last two are optional and are skipped when absent, unlike the coins above.
        ui.Node.Find("Ad")?.Scaled(Enlargement);
        ui.Node.Find("ExtraMealBtn")?.Scaled(Enlargement);
    }

    private static void GatherGamemodeSections(UIOptionsInGame ui, Node content)
    {
        // The holder takes the content's width as it is now and does not follow later changes to
        // it.
        var holder = content.AddChild(new Node("Mode").Sized(content.Rect.Width, ModeHeight));
        holder.SiblingIndex = 0;
        foreach (var section in new[] { ui.tutorialGamemodePanel, ui.practiceGamemodePanel, ui.normalGamemodePanel, ui.pomodoroGamemodePanel })
        {
            // All four sections get the same position, so they would overlap if several were shown
            // at once.
            AnchorParent(section, holder, ui.graphicsPanel.Width / 2, 0, halfY: true);
            section.Add<UI_GameMode>();
        }
    }

    /// <summary>
    /// Each name must exist under the parent, or the lookup yields null and the assignment throws.
    /// </summary>
    private static void Hide(Node parent, params string[] names) => Array.ForEach(names, name => parent.Find(name)!.Active = false);

    private static void OpenStrategyPage()
    {
        AudioPlayer.PlayGlobalSound(SoundId.UIClick);
        Device.OpenUrl(Device.Setting(StrategyPageSetting));
    }

    private void OpenLayoutEditor()
    {
        UIOptionsInGame.instance.PressCloseOptions();
        // Without a touch canvas or an editor on it, the tap only closes the options.
        mobileUI?.Get<MobileControlLayoutEditor>()?.Open();
    }
}
