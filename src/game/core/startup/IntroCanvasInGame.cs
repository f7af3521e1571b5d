/*
 * Plays one tween sequence as soon as it is created, then turns on the global sound flag and
 * destroys its own node.
 */
namespace Quenlos.Core;

/// <summary>The logo that bows out as the kitchen opens. Until it has gone, the interface is silent.</summary>
public sealed class IntroCanvasInGame : Component
{
    private const float SwellScale = 1.2f;
    private const float SwellSeconds = 0.25f;
    private const float ShrinkSeconds = 0.5f;
    private const float FadeSeconds = 1;

    public required Node gameLogo;
    public required Image studioLogo;
    public required Image bg;

    protected override void OnCreate()
    {
        Node.Require<Canvas>().Enabled = true;
        // The joined fades run alongside the shrink, so the end comes after 0.25 + 1 = 1.25
        // seconds, not at 0.75, when the logo has shrunk away.
        Tween.Sequence(this)
            .Append(gameLogo.ScaleTo(SwellScale, SwellSeconds).Eased(Ease.OutSine))
            .Append(gameLogo.ScaleTo(0, ShrinkSeconds).Eased(Ease.InSine))
            .Join(studioLogo.FadeTo(0, FadeSeconds))
            .Join(bg.FadeTo(0, FadeSeconds))
            .Then(Finish);
    }

    private void Finish()
    {
        AudioPlayer.globalCanPlaySounds = true;
        Node.Destroy();
    }
}
