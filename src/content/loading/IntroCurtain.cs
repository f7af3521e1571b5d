/*
 * Builds the screen of sunshine, logo and studio mark with which a kitchen scene opens. Its canvas
 * is added disabled, and IntroCanvasInGame gets the logo node and both images, so they are made
 * before it.
 */
namespace Quenlos.Content;

/// <summary>The logo over the kitchen's first moments.</summary>
public static class IntroCurtain
{
    public static void AddTo(SceneParts scene)
    {
        var bg = new Image(LoadingArt.Sunshine);
        var studio = new Image(Logo.Studio(LaunchTexts.Get("Loading_Studio")));
        var logo = Logo.Show();
        scene.Add(Widgets.Screen("IntroCanvas", CanvasOrder.Curtain).Tuned<Canvas>(canvas => canvas.Enabled = false).With(
            new Node("Background").With(bg).Stretched(),
            logo,
            new Node("Studio").With(studio).Sized(720, 90).Anchored(Align.Bottom, 0, 200),
            new IntroCanvasInGame { gameLogo = logo, studioLogo = studio, bg = bg }));
    }
}
