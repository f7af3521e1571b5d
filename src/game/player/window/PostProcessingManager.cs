namespace Quenlos.Player;

/// <summary>Would give the small window a post-processing profile of its own; this edition switches both off.</summary>
public sealed class PostProcessingManager : Component
{
    public required PostProcessProfile fullscreenProfile;
    public required PostProcessProfile windowedProfile;
    private PostProcessVolume pPV = null!;

    protected override void OnCreate()
    {
        pPV = Node.Require<PostProcessVolume>();
        pPV.Enabled = Enabled = false;
    }

    protected override void OnFirstFrame() => GameManager.callbackOnWindowChange += OnWindowChange;

    protected override void OnRemove() => GameManager.callbackOnWindowChange -= OnWindowChange;

    private void OnWindowChange() => pPV.Profile = GameManager.windowStatus == WindowStatus.InGame ? fullscreenProfile : windowedProfile;
}
