/*
 * Wires two buttons, besides the back button of the base, to the SDK's achievement screen and to a
 * progress report with fixed sample values.
 */
namespace Quenlos.Sdk;

/// <summary>Tries the achievements of iOS.</summary>
public sealed class IosTestPanel : SdkTestPanel
{
    private const float SampleProgress = 50;

    public required Button achievements;
    public required Button progress;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        achievements.Clicked = Sdk.ShowAchievementUI;
        progress.Clicked = () => Sdk.SetAchievementProgress("achievementId", SampleProgress);
    }
}
