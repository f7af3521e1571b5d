namespace Quenlos.Core;

/// <summary>An object's voice: one-shots and one loop, heard from where the object is.</summary>
public sealed partial class AudioPlayer : Component
{
    private const float justStartedMinTime = 0.5f;
    private const float FadeOutSeconds = 0.25f;

    private AudioSource? oneShotAS;
    private AudioSource? loopingAS;
    private bool justInstated = true;

    /// <summary>Plays a sound once. Objects that have only just been created keep quiet, unless told otherwise.</summary>
    public void PlaySoundOneShot(SoundId id, float pitch = 1, bool ignoreIfJustInstated = false)
    {
        oneShotAS ??= AddSource();
        if (!justInstated || ignoreIfJustInstated)
        {
            oneShotAS.Pitch = pitch;
            oneShotAS.PlayOneShot(ClipOf(id));
        }
    }

    /// <summary>Starts a loop from its beginning, in place of any other.</summary>
    public void PlayLoopSound(SoundId id)
    {
        loopingAS ??= AddSource();
        loopingAS.KillTweens(complete: true);
        loopingAS.Loop = true;
        loopingAS.Clip = ClipOf(id);
        loopingAS.Play();
    }

    public void PlayLoopSoundWithoutOverriding(SoundId id)
    {
        if (loopingAS is not { IsPlaying: true } || !LoopHolds(id))
        {
            PlayLoopSound(id);
        }
    }

    /// <summary>Fades the loop out if it is this sound. A loop always stops gradually.</summary>
    public void StopLoopSound(SoundId id, bool stopItGradually = false)
    {
        if (LoopHolds(id))
        {
            StopLoopSound(stopItGradually);
        }
    }

    public void StopLoopSound(bool stopItGradually = false)
    {
        loopingAS?.KillTweens();
        loopingAS?.FadeTo(0, FadeOutSeconds).Then(EndFadeOut);
    }

    public void SilenceOnStart(bool silent) => justInstated = silent;

    protected override void OnFirstFrame() => CallAfter(justStartedMinTime, LateStart);

    private static AudioClip? ClipOf(SoundId id) => AudioManager.instance.OrNull()?.GetSFXClip(id);

    private void LateStart() => justInstated = false;

    private bool LoopHolds(SoundId id) => loopingAS is not null && AudioManager.instance?.GetSoundIdFromClip(loopingAS.Clip) == id;

    private void EndFadeOut()
    {
        loopingAS!.Volume = 1;
        loopingAS.Stop();
    }

    private AudioSource AddSource() => Node.Add(new AudioSource { SpatialBlend = 1, Spread = 90, MinDistance = 4, MaxDistance = 20 });
}
