/*
 * Soda pours only when three things hold at once: the attached bottle has syrup, a lever with a
 * valid flavour is down, and the door is latched. Levers, door and bottle slot report changes
 * through UpdateSprayingSoda, which works out the state anew and starts or stops the stream. Each
 * frame, Tick reads that state in AutoFill, fills the cup and drains the bottle; a bottle that
 * runs dry leads back to UpdateSprayingSoda.
 */
namespace Quenlos.Cooking;

/// <summary>Pours the flavour whose lever is down, while it has syrup and its door is shut. It kicks out a cup that gets too full.</summary>
public sealed class SodaMachine : Component
{
    private const float totalFillTime = 3;
    private const float kickValue = Cup.MostFill;
    private const float maxKickForce = 30;
    private const float KickLift = 0.33f;
    private const float StreamSeconds = 0.2f;

    /// <summary>The stream hangs from this node; its first child is pinned at the stream's foot and carries the mesh.</summary>
    public required Node sodaStreamTop;

    public required CounterArea bigBottleSlot;
    public Cup? attachedCup;

    private bool initialized;
    private AudioPlayer audioPlayer = null!;
    private Material streamMat = null!;
    private Tween? sodaStreamSeq;

    /// <summary>
    /// The flavour of the lever that is down, kept even while nothing pours, so check isSpraying to
    /// learn whether soda flows.
    /// </summary>
    public ItemId currentSpraying { get; private set; } = ItemId.None;

    public bool isSpraying { get; private set; }

    public SodaBigBottle? attachedBigBottle { get; private set; }

    public SodaLever[] sodaLevers => field ??= Node.GetAllInChildren<SodaLever>(includeInactive: true);

    public CupServingSlot cupServingSlot => field ??= Node.GetInChildren<CupServingSlot>(includeInactive: true)!;

    public SodaMachineDoor door => field ??= Node.GetInChildren<SodaMachineDoor>(includeInactive: true)!;

    private Node sodaStreamBot => sodaStreamTop.Children[0];

    /// <summary>Runs once. The levers and the door may reach the machine before its own creation.</summary>
    public void Initialize()
    {
        if (initialized)
        {
            return;
        }

        // Set before the rest, because OnSodaBottleChange below leads to UpdateSprayingSoda, which
        // calls Initialize again; with the flag still false that would recurse without end.
        initialized = true;
        audioPlayer = Node.Add<AudioPlayer>();
        var stream = sodaStreamBot.GetInChildren<MeshRenderer>(includeInactive: true)!;
        streamMat = stream.OwnMaterial();
        bigBottleSlot.callbackOnAttachChange += OnSodaBottleChange;
        OnSodaBottleChange(bigBottleSlot.attachedItem);
    }

    /// <summary>The bottle in the machine outlasts restocks; one that has been taken out doesn't.</summary>
    public void OnSodaBottleChange(GrabableItem? item)
    {
        attachedBigBottle.OrNull()?.SuscribeToRestock(true);
        attachedBigBottle = item as SodaBigBottle;
        attachedBigBottle?.SuscribeToRestock(false);
        UpdateSprayingSoda();
    }

    public void UpdateSprayingSoda()
    {
        Initialize();
        var hasSyrup = attachedBigBottle.OrNull() is { fillAmount: > 0 };
        // Must come before isSpraying is overwritten: the sound is for a flow that loses its
        // syrup, not for one ended by lever or door.
        if (isSpraying && !hasSyrup)
        {
            audioPlayer.PlaySoundOneShot(SoundId.DrinkSuddenlyStopped);
        }

        currentSpraying = Array.Find(sodaLevers, lever => lever.isTurnedOn && lever.Flavor != ItemId.None)?.Flavor ?? ItemId.None;
        isSpraying = hasSyrup && currentSpraying != ItemId.None && door.isTotallyClosed;
        EnableSodaStream(isSpraying);
        if (currentSpraying != ItemId.None)
        {
            streamMat.Color = ResourceLoader.sauceSplatColors[currentSpraying];
        }
    }

    public void TurnOffAllLevers(SodaLever? exception)
    {
        Initialize();
        foreach (var lever in sodaLevers.Where(lever => lever != exception))
        {
            lever.TurnOn(false, manual: false);
        }
    }

    public void EnableSodaStream(bool enable)
    {
        const int Height = 1;
        // A shrink still running would hide the stream when it ended, even if pouring had begun
        // again meanwhile.
        sodaStreamSeq?.Kill();
        if (enable)
        {
            (sodaStreamTop.LocalScale, sodaStreamBot.LocalScale) = (new Vector3(1, 0, 1), Vector3.One);
            sodaStreamTop.Active = true;
            sodaStreamSeq = sodaStreamTop.ScaleAxisTo(Height, 1, StreamSeconds);
            audioPlayer.PlayLoopSound(SoundId.DrinkPour);
        }
        else
        {
            // Shrinking the foot node rather than the top makes the stream drain downwards; the
            // next start resets both scales.
            sodaStreamSeq = sodaStreamBot.ScaleAxisTo(Height, 0, StreamSeconds).Then(() => sodaStreamTop.Active = false);
            audioPlayer.StopLoopSound(SoundId.DrinkPour);
        }
    }

    public void AutoFill()
    {
        if (!isSpraying)
        {
            return;
        }

        if (attachedCup.OrNull() is { } cup)
        {
            // The cup gains 1 in 3 seconds: a frame of 0.03 s adds 0.01, while the bottle loses
            // 0.03 / 20 = 0.0015.
            cup.AddFill(Time.Delta / totalFillTime, currentSpraying);
            if (cup.fillAmount >= kickValue)
            {
                KickCup(cup);
            }
        }

        // Syrup runs out with or without a cup beneath.
        WasteBigBottle();
    }

    public void WasteBigBottle()
    {
        // With no bottle the comparison with null is false, so nothing happens.
        if (attachedBigBottle?.DecreaseFillAndReturnAmount() <= 0)
        {
            UpdateSprayingSoda();
        }
    }

    public void KickCup(Cup cup)
    {
        cupServingSlot.BlockReceptionTemp();
        cup.Instafill(1, ItemId.Any);
        // The cup has to stop being kinematic before the impulse, since forces don't move a
        // kinematic body.
        cup.MakeKinematic(false);
        cup.DetachFromCurrentArea();
        cup.SetPhysicsAsGrabbed(false);
        // That is 30 along the machine's forward axis and 0.33 * 30 = 9.9 upwards.
        cup.rb.AddImpulse((Node.Forward + Vector3.UnitY * KickLift) * maxKickForce);
        cup.rb.AddTorque(Node.Right * Rng.Value * maxKickForce);
        audioPlayer.PlaySoundOneShot(SoundId.DrinkKick);
        audioPlayer.PlaySoundOneShot(SoundId.SoftWhoosh, Rng.Range(0.8f, 1.1f));
        cup.OnKicked();
    }

    protected override void OnCreate() => Initialize();

    protected override void Tick() => AutoFill();

    protected override void OnRemove() => bigBottleSlot.callbackOnAttachChange -= OnSodaBottleChange;
}
