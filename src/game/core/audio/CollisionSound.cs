namespace Quenlos.Core;

/// <summary>Plays its node's own audio source when the body above it swings into a zone fast enough.</summary>
public sealed class CollisionSound : Component
{
    public float speedToSound = 0.66f;

    private AudioSource audioSource = null!;
    private Rigidbody body = null!;

    protected override void OnCreate()
    {
        audioSource = Node.Require<AudioSource>();
        body = Node.GetInParents<Rigidbody>()!;
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (!Vector3.LessThanAll(body.Velocity, new Vector3(speedToSound)))
        {
            audioSource.Play();
            Log.Info(FormattableString.Invariant($"CAMPANA SUENA a {body.Velocity}"));
        }
    }
}
