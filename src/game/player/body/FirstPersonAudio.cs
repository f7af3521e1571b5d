/*
 * Chooses the cook's movement sounds by sampling the position at intervals. PhysicsTick compares
 * the distance covered with a threshold and lets PlayOnly keep one of the three gait sources
 * going, or none. Landing and jump sounds come from events that are subscribed only while the
 * component is active, and play a random clip.
 */
namespace Quenlos.Player;

/// <summary>The sounds of the cook's own feet.</summary>
public sealed class FirstPersonAudio : Component
{
    public required FirstPersonMovement character;
    public required GroundCheck groundCheck;
    public Jump? jump;
    public Crouch? crouch;

    public required AudioSource stepAudio;
    public required AudioSource runningAudio;
    public required AudioSource crouchedAudio;
    public AudioSource? landingAudio;
    public AudioSource? jumpAudio;
    public AudioSource? crouchStartAudio;
    public AudioSource? crouchEndAudio;
    public AudioClip[] landingSFX = [];
    public AudioClip[] jumpSFX = [];
    public AudioClip[] crouchStartSFX = [];
    public AudioClip[] crouchEndSFX = [];

    /// <summary>How far the body must travel between two checks to count as moving.</summary>
    public float velocityThreshold = 0.03f;
    public float checkInterval = 0.1f;
    private float checkTimer;
    private Vector2 lastCharacterPosition;

    /// <summary>
    /// Height is left out, so rising or falling on the spot does not count as walking.
    /// </summary>
    private Vector2 CharacterPosition => character.Node.Position.ToVector2XZ();

    /// <summary>
    /// Crouching and zooming take precedence over running.
    /// </summary>
    private AudioSource Gait => character.isCrouching || character.isZooming ? crouchedAudio : character.isRunning ? runningAudio : stepAudio;

    public void PlayLandingAudio() => PlayRandomClip(landingAudio, landingSFX);

    public void PlayJumpAudio() => PlayRandomClip(jumpAudio, jumpSFX);

    public void PlayCrouchStartAudio() => PlayRandomClip(crouchStartAudio, crouchStartSFX);

    public void PlayCrouchEndAudio() => PlayRandomClip(crouchEndAudio, crouchEndSFX);

    protected override void OnActivate()
    {
        // Otherwise a move made while inactive would count as a step at the first check.
        lastCharacterPosition = CharacterPosition;
        groundCheck.Grounded += PlayLandingAudio;
        jump?.Jumped += PlayJumpAudio;
    }

    protected override void OnDeactivate()
    {
        groundCheck.Grounded -= PlayLandingAudio;
        jump?.Jumped -= PlayJumpAudio;
    }

    protected override void PhysicsTick()
    {
        checkTimer += Time.Delta;
        if (checkTimer >= checkInterval)
        {
            // Subtracting keeps the remainder, so checks do not drift: 0.11 leaves 0.01 for the
            // next interval.
            checkTimer -= checkInterval;
            // With the default values, 0.03 in 0.1 seconds means a speed of about 0.3 units per
            // second. Anything slower passes null, which silences all three sources.
            PlayOnly(Vector2.Distance(CharacterPosition, lastCharacterPosition) >= velocityThreshold ? Gait : null);
            lastCharacterPosition = CharacterPosition;
        }
    }

    private static void PlayRandomClip(AudioSource? source, AudioClip[] clips)
    {
        if (source is null || clips.Length == 0)
        {
            return;
        }

        AudioClip clip;
        // Draws again while the clip equals the last one played. A single clip is exempt, as the
        // loop would not end.
        do
        {
            clip = clips[Rng.Range(0, clips.Length)];
        }
        while (clips.Length > 1 && clip == source.Clip);

        source.Clip = clip;
        source.Play();
    }

    private void PlayOnly(AudioSource? chosen)
    {
        foreach (var source in (ReadOnlySpan<AudioSource>)[stepAudio, runningAudio, crouchedAudio])
        {
            // A source that is already playing is left alone, so its sound does not restart at
            // each check.
            if (source != chosen)
            {
                source.Stop();
            }
            else if (!source.IsPlaying)
            {
                source.Play();
            }
        }
    }
}
