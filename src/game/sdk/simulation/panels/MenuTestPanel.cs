/*
 * Hides each panel in entries at creation, and on the first frame gives its opener a handler that
 * shows it.
 */
namespace Quenlos.Sdk;

/// <summary>Opens the other test panels.</summary>
public sealed class MenuTestPanel : SdkTestPanel
{
    public required (Button Opener, Node Panel)[] entries;

    protected override void OnCreate() => Array.ForEach(entries, entry => entry.Panel.Active = false);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var (opener, panel) in entries)
        {
            // Opening one panel leaves the others as they are.
            opener.Clicked = () => panel.Active = true;
        }
    }
}
