namespace Quenlos.Cooking;

/// <summary>One burner of the stove. Its dark cover fades away while it is on, and shows the hot ring.</summary>
public sealed class StoveArea : SlotArea
{
    private const float FadeSeconds = 0.5f;

    public required MeshRenderer stoveDarkCover;

    private Tween? coverTween;

    public bool isStoveOn { get; private set; }

    protected override bool AlwaysLandsLoudly => true;

    private Material Cover => field ??= stoveDarkCover.OwnMaterial();

    public void TurnOnStove(bool on)
    {
        isStoveOn = on;
        coverTween?.Kill();
        coverTween = Cover.FadeTo(this, on ? 0 : 1, FadeSeconds);
    }

    public override void PlaySound(bool putIn) =>
        audioPlayer.PlaySoundOneShot(putIn ? SoundId.PutOnMetalCounter : SoundId.GetFromMetalCounter);

    protected override void OnTaken(GrabableItem item) => PlaySound(putIn: false);
}
