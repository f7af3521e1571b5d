namespace Quenlos.Cooking;

/// <summary>A spot on a worktop, a hook or a shelf. One of them is the bar counter, from which customers take their dish.</summary>
public sealed class CounterArea : SlotArea
{
    private const float WoodPitch = 0.8f;

    public bool isBarCounter;
    public CounterType counterType;

    /// <summary>Where an item is moved as it is taken, to get it clear of a hook or a niche.</summary>
    public Node? spawnpoint;

    /// <summary>Raised with the item now on the spot, or with null.</summary>
    public event Action<GrabableItem?>? callbackOnAttachChange;

    public static CounterArea? barCounter { get; private set; }

    public override void PlaySound(bool putIn)
    {
        var sound = counterType switch
        {
            CounterType.Wood => SoundId.GetFromWoodCounter,
            CounterType.Metal => putIn ? SoundId.PutOnMetalCounter : SoundId.GetFromMetalCounter,
            CounterType.Hanger => putIn ? SoundId.SwitchOn : SoundId.SwitchOff,
            CounterType.Bag => putIn ? SoundId.PutOnStorage : SoundId.GetFromStorage,
            _ => SoundId.None,
        };
        if (sound != SoundId.None)
        {
            audioPlayer.PlaySoundOneShot(sound, counterType == CounterType.Wood ? WoodPitch : 1);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (isBarCounter)
        {
            barCounter = this;
        }
    }

    protected override void OnPlaced(GrabableItem item) => ReportToCustomer();

    protected override void OnSettling(GrabableItem item) => callbackOnAttachChange?.Invoke(attachedItem);

    protected override void OnTaken(GrabableItem item)
    {
        ReportToCustomer();
        if (!GameManager.isRestocking)
        {
            PlaySound(putIn: false);
        }

        if (spawnpoint is not null)
        {
            (item.Node.Position, item.Node.Rotation) = (spawnpoint.Position, spawnpoint.Rotation);
        }

        item.Node.LocalScale = Vector3.One;
        callbackOnAttachChange?.Invoke(null);
    }

    private void ReportToCustomer()
    {
        if (isBarCounter)
        {
            CustomerManager.instance?.SetDishOnCounter(attachedItem);
        }
    }
}
