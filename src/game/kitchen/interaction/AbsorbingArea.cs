namespace Quenlos.Kitchen;

/// <summary>An area that never fills up, because what it takes is gone. It bulges sideways and sounds as it swallows.</summary>
/// <param name="sound">What swallowing sounds like.</param>
/// <param name="secondsBetweenSounds">Items that land within this time make one sound between them.</param>
public abstract class AbsorbingArea(SoundId sound, float secondsBetweenSounds) : InteractableArea
{
    /// <summary>What bulges when an item lands, if not the area itself.</summary>
    public Node? punchVisuals;

    private AudioPlayer audioPlayer = null!;

    public override bool HasFreeSlot(GrabableItem receivedItem) => true;

    public override void WithdrawItem(StoragedItem withdrawedItem)
    {
    }

    public override void PunchAnim(Node? node = null) => Punch(node, new Vector3(PunchStrength, 0, PunchStrength));

    public virtual void OnItemAbsorbed(GrabableItem item)
    {
        item.DestroyItem();
        PunchAnim(punchVisuals);
        if (!IsCallPending(CanPlayAbsorbSoundAgain))
        {
            CallAfter(secondsBetweenSounds, CanPlayAbsorbSoundAgain);
            audioPlayer.PlaySoundOneShot(sound);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        audioPlayer = Node.Add<AudioPlayer>();
    }

    /// <summary>Does nothing: the area keeps quiet for as long as a call of this is pending.</summary>
    private static void CanPlayAbsorbSoundAgain()
    {
    }
}
