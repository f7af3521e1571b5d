/*
 * A header press goes through PressHeader, which closes all four sections, opens the pressed one
 * again unless it was the open one, and then runs that section's own fill action.
 * CollapseSubpanels is the one place here that closes sections, and EnablePanels calls it as well
 * when the menu goes off. It shares soundPanelPositionRoutine with the sound section, whose
 * pending move has to end with the panel. Credits has no section, so its press leaves the list
 * closed.
 */
namespace Quenlos.Ui;

// The lower half of the panel: the settings' headers, of whose sections one is open at most.
public sealed partial class UIOptionsInGame
{
    public UiRect graphicsPanel = null!;
    public UiRect controlsPanel = null!;
    public Node soundPanel = null!;
    public Node langPanel = null!;
    public Node[] langFilledLabels = [];
    public Node[] langClearLabels = [];

    /// <summary>The click of a tick box: lower when it goes off.</summary>
    public static void PlayToggleSound(bool on) => AudioPlayer.PlayGlobalSound(SoundId.ToggleSnap, on ? 1 : 0.8f);

    public void PressGraphicsHeader() => PressHeader(graphicsPanel.Node, UpdateGraphicsUIInfo);

    public void PressControlsHeader() => PressHeader(controlsPanel.Node, controlsPanel.Node.RebuildLayout);

    public void PressSoundHeader() => PressHeader(soundPanel, OnSoundPanelShown);

    public void PressLangHeader() => PressHeader(langPanel, HighlightCurrentLangItem);

    public void PressCreditsHeader()
    {
        CollapseSubpanels();
        Device.OpenUrl(LanguageManager.instance.GetText("Url_CreditsWebsite", true));
        AudioPlayer.PlayGlobalSound(SoundId.UIClick);
    }

    public void PressLangItem(string langId)
    {
        LanguageManager.instance.SetNewLanguage(langId);
        HighlightCurrentLangItem();
        AudioPlayer.PlayGlobalSound(SoundId.UIClickSelectable);
    }

    public void PressExitGame()
    {
        AudioPlayer.PlayGlobalSound(SoundId.UIClick, 0.8f);
        if (KelsSdkService.Instance.IsAlive())
        {
            // A live SDK service handles leaving the game; the device quits directly only without
            // one.
            KelsSdkService.Instance.Exit();
        }
        else
        {
            Device.Quit();
        }
    }

    private static void PlaySliderTick() => AudioPlayer.PlayGlobalSound(SoundId.UISliderTick);

    /// <summary>
    /// The two arrays run in parallel, so clear needs at least as many entries as filled. An index
    /// outside the range lights no filled label.
    /// </summary>
    private static void Highlight(Node[] filled, Node[] clear, int chosen)
    {
        for (var i = 0; i < filled.Length; i++)
        {
            (filled[i].Active, clear[i].Active) = (i == chosen, i != chosen);
        }
    }

    private void PressHeader(Node section, Action fill)
    {
        // Read before the collapse, which switches every section off. Read after it, this would be
        // true each time, and a second press could not close an open section.
        var opens = !section.Active;
        CollapseSubpanels();
        if (opens)
        {
            section.Active = true;
            fill();
        }

        AudioPlayer.PlayGlobalSound(SoundId.UIClickSelectable, opens ? 1 : 0.9f);
    }

    private void CollapseSubpanels()
    {
        // Stops a move that still waits for the end of the frame. Left running, closing and
        // reopening within one frame would raise the panel twice, by 80 instead of 40.
        soundPanelPositionRoutine?.Stop();
        soundPanelPositionRoutine = null;
        graphicsPanel.Node.Active = controlsPanel.Node.Active = soundPanel.Active = langPanel.Active = false;
    }

    /// <summary>
    /// The language's numeric value serves as the index, so both label arrays must follow the order
    /// of that enum.
    /// </summary>
    private void HighlightCurrentLangItem() => Highlight(langFilledLabels, langClearLabels, (int)LanguageManager.instance.currentLanguage);
}
