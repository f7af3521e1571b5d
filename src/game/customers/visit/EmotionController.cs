/*
 * Switches eyes and effects to one emotion at a time and returns to Neutral when it is over. The
 * timed moods and anger go through Disable first, which drops the previous mood's timer or
 * routine, so an old ending can't cut a new mood short. EnableEmotion only switches the nodes and
 * plans no ending.
 */
namespace Quenlos.Customers;

/// <summary>Shows a customer's mood in its eyes and above its head, and lets it pass.</summary>
public sealed class EmotionController : Component
{
    public required Node normalEyes;
    public required Node happyEyes;
    public required Node disappointEyes;
    public required Node happyEffectGroup;
    public required ParticleSystem happyLoopParticles;
    public required Node angryEffectGroup;
    public required ParticleSystem angrySingleParticles;
    public required ParticleSystem angryLoopParticles;

    private Routine? disableRoutine;

    public enum Emotion
    {
        Neutral,
        Happy,
        Disappoint,
        Angry,
    }

    public Emotion Shown { get; private set; }

    public void EnableEmotion(Emotion e)
    {
        Shown = e;
        normalEyes.Active = e == Emotion.Neutral;
        happyEyes.Active = happyEffectGroup.Active = e == Emotion.Happy;
        // Anger has no eyes of its own: it borrows the disappointed ones and adds its effect
        // group.
        disappointEyes.Active = e is Emotion.Disappoint or Emotion.Angry;
        angryEffectGroup.Active = e == Emotion.Angry;
    }

    /// <summary>
    /// Serves both as the reset before a new mood and as the callback that ends one, so it clears
    /// the timer and the routine alike.
    /// </summary>
    public void Disable()
    {
        CancelCalls(Disable);
        disableRoutine?.Stop();
        disableRoutine = null;
        EnableEmotion(Emotion.Neutral);
    }

    public void SetHappy(float time) => ShowFor(Emotion.Happy, time);

    public void SetDisappoint(float time)
    {
        // Disappointment never replaces visible anger, whereas SetHappy does.
        if (!angryEffectGroup.Active)
        {
            ShowFor(Emotion.Disappoint, time);
        }
    }

    /// <summary>
    /// Endless anger gets no routine and stays until another call replaces or disables it. The
    /// other kind lasts as long as its particles play.
    /// </summary>
    public void SetAngry(bool isEndless)
    {
        Disable();
        angrySingleParticles.Node.Active = !isEndless;
        angryLoopParticles.Node.Active = isEndless;
        EnableEmotion(Emotion.Angry);
        if (!isEndless)
        {
            disableRoutine = StartRoutine(CalmDownAfterParticles());
        }
    }

    private void ShowFor(Emotion emotion, float seconds)
    {
        Disable();
        EnableEmotion(emotion);
        CallAfter(seconds, Disable);
    }

    private IEnumerable<Wait> CalmDownAfterParticles()
    {
        while (angrySingleParticles.IsPlaying || angryLoopParticles.IsPlaying || happyLoopParticles.IsPlaying)
        {
            yield return Wait.NextFrame;
        }

        Disable();
    }
}
