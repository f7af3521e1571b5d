/*
 * Handles headphones that start out on a customer and may end up in the cook's hands. The owner is
 * looked up once on the first frame, and pausing them or pulling them off an area disappoints that
 * owner for three seconds. Breaking swaps them for two flung halves. Their removal, for whatever
 * cause, can make the manager's current customer storm off.
 */
namespace Quenlos.Customers;

/// <summary>The hooded customer's headphones. The cook can take them, pause them or break them, and the owner minds all three.</summary>
public sealed class Headphones : GrabableItem
{
    private const float DisappointSeconds = 3;
    private const float HalfOffset = 0.25f;
    private const float HalfImpulse = 20;
    private const float HalfLift = 2;
    private const float HalfTorque = 2;

    public required Template<Node> sparkParticles;

    public CustomerController? owner;

    private AudioSource? aS;
    private AutoLoopPunch? anim;
    private AudioPlayer? sfxAudioPlayer;

    public bool isPlaying { get; private set; } = true;

    public override bool Interact_Right => true;

    public override void RightInteract() => PlayPauseMusic();

    public void PlayPauseMusic()
    {
        // Without a source or a clip there is nothing to pause, so isPlaying keeps its value and
        // the owner isn't bothered.
        if (aS?.Clip is not { } clip)
        {
            return;
        }

        isPlaying = !isPlaying;
        sfxAudioPlayer?.PlaySoundOneShot(isPlaying ? SoundId.SwitchOn : SoundId.SwitchOff);
        anim?.PlayPauseAnim(isPlaying);
        if (isPlaying)
        {
            // Music resumes at a new random point of the clip, not where it was paused.
            PlayFromAnywhere(aS, clip);
        }
        else
        {
            aS.Pause();
            owner.OrNull()?.ShowDisappoint(DisappointSeconds);
        }
    }

    public override void Grab()
    {
        // Picking them up from where they lie loose bothers nobody; only taking them from a live
        // area does.
        if (areaAttachedTo.IsAlive())
        {
            owner.OrNull()?.ShowDisappoint(DisappointSeconds);
        }

        base.Grab();
    }

    /// <summary>Off the head, they spring back to their natural size.</summary>
    public override void DetachFromCurrentArea()
    {
        base.DetachFromCurrentArea();
        Node.LocalScale = Vector3.One;
    }

    public override ItemId Explode()
    {
        ConvertToBrokenHeadphones();
        return ItemId.Headphones;
    }

    public void ConvertToBrokenHeadphones()
    {
        // An item with another id, such as a broken half, doesn't break again.
        if (itemId != ItemId.Headphones)
        {
            return;
        }

        sparkParticles.Create(Node.Position, Quaternion.Identity);
        // Without a template for the broken kind there are only sparks, and the headphones stay
        // whole.
        if (ResourceLoader.GetGrabableItem(ItemId.HeadphonesBroken) is { } broken)
        {
            // One half is mirrored on its X axis, so that a single template yields both sides of
            // the pair.
            FlingHalf(broken).Node.InvertLocalScaleX();
            FlingHalf(broken);
            DestroyItem();
        }
    }

    public override void RestockDestruction(bool isRestockStarting)
    {
        // Headphones attached to a live area survive a restock; loose ones are left to the base
        // class.
        if (!areaAttachedTo.IsAlive())
        {
            base.RestockDestruction(isRestockStarting);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // They have to hang under the customer by now. If no customer is found, owner stays null
        // and the reactions are skipped.
        owner = Node.GetComponentInRecursiveParent<CustomerController>();
        (anim, aS) = (Node.Get<AutoLoopPunch>(), Node.Get<AudioSource>());
        if (aS?.Clip is { } clip)
        {
            PlayFromAnywhere(aS, clip);
        }

        sfxAudioPlayer = Node.Add<AudioPlayer>();
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        // Nobody storms off once the owner or the manager is gone.
        if (owner.IsAlive() && CustomerManager.instance.IsAlive())
        {
            CustomerManager.instance.currentCustomer?.StormOff(CriticalFail.HoodBroken);
        }
    }

    private static void PlayFromAnywhere(AudioSource source, AudioClip clip) => source.Play(Rng.Range(0, clip.Length));

    private GrabableItem FlingHalf(Template<GrabableItem> template)
    {
        // A random level direction of length 1. Draws of 0.8 and 0.5 give (0.3, 0, 0), normalized
        // to (1, 0, 0): the half starts 0.25 up and 0.25 aside and gets an impulse of (20, 2, 0).
        var away = new Vector3(Rng.Value - 0.5f, 0, Rng.Value - 0.5f).Normalized();
        var half = template.Create(Node.Position + (Vector3.UnitY + away) * HalfOffset, Rotations.About(Rng.OnUnitSphere, Rng.Range(0f, 360)));
        half.Initialize();
        half.rb?.AddImpulse(away * HalfImpulse + Vector3.UnitY * HalfLift);
        half.rb?.AddTorque(away * HalfTorque);
        return half;
    }
}
