/*
 * Gathers the particle systems below its node on creation and kicks itself upward on the first
 * frame. It then waits for its end, which comes after 10 to 20 seconds or with a restock event,
 * whichever is first. Both ways lead through AutoDestroy.
 */
namespace Quenlos.Kitchen;

/// <summary>A ball of flame that leaps out of a burning pan and rolls about for a while.</summary>
public sealed class Fireball : Component
{
    private const float SoundChance = 0.35f;
    private const float FadeSeconds = 0.5f;

    private Rigidbody rb = null!;
    private ParticleSystem[] fireParticles = [];
    private AudioPlayer audioPlayer = null!;

    public void AutoDestroy()
    {
        foreach (var flames in fireParticles)
        {
            flames.Emitting = false;
        }

        // Removal waits half a second, so flames already in the air can burn out after emission
        // has stopped.
        Node.Destroy(FadeSeconds);
    }

    public void DestroyByRestock(bool isRestockStarting) => AutoDestroy();

    protected override void OnCreate()
    {
        fireParticles = Node.GetAllInChildren<ParticleSystem>(includeInactive: true);
        rb = Node.Require<Rigidbody>();
        audioPlayer = Node.Add<AudioPlayer>();
        GameManager.callbackOnRestockEvent += DestroyByRestock;
    }

    protected override void OnFirstFrame()
    {
        var direction = Rng.OnUnitSphere;
        // The absolute Y folds downward directions up: (0.6, -0.8, 0) becomes (0.6, 0.8, 0).
        rb.AddImpulse(direction with { Y = Math.Abs(direction.Y) } * Rng.Range(5, 10));
        CallAfter(Rng.Range(10, 20), AutoDestroy);
        if (Rng.Value < SoundChance)
        {
            audioPlayer.PlaySoundOneShot(SoundId.Fireball, Rng.Range(0.9f, 1), ignoreIfJustInstated: true);
        }
    }

    protected override void OnRemove() => GameManager.callbackOnRestockEvent -= DestroyByRestock;
}
