/*
 * Checks that the panel and label are set, then posts one step to World.Current that activates the
 * panel and writes the text; otherwise it logs a warning.
 */
namespace Quenlos.Sdk;

/// <summary>The SDK's own short message. Its panel hides itself.</summary>
public sealed class ToastMgr : SingletonComponent<ToastMgr>
{
    public Label? toastText;
    public Node? panel;

    public void Show(string mess, Action? callBack = null)
    {
        if (panel is null || toastText is null)
        {
            Log.Warning("ToastMgr is missing its panel or toast text reference.");
            return;
        }

        World.Current.Post(() =>
        {
            panel.Active = true;
            toastText.Text = mess;
        });
    }
}
