namespace Quenlos.Kitchen;

/// <summary>Anything that can be picked up, carried, put down and thrown. It lasts until the next restock.</summary>
public partial class GrabableItem : InteractableItem
{
    private const float JustSpawnedSeconds = 0.05f;

    /// <summary>Every item that has come to life and not yet been removed.</summary>
    public static readonly HashSet<GrabableItem> grabableItemsOnScene = [];

    public ItemId itemId;

    public Rigidbody rb { get; private set; } = null!;

    public bool isUnfresh { get; private set; }

    public bool isDirty { get; private set; }

    public float spawnTime { get; private set; }

    public float destroyTime { get; private set; }

    public override void Initialize()
    {
        if (initialized)
        {
            return;
        }

        base.Initialize();
        spawnTime = Time.Now;
        RegenerateRigidbody();
        grabableItemsOnScene.Add(this);
    }

    public override void Interact()
    {
        if (IsInGame && !isGrabbed)
        {
            Grab();
        }
    }

    public override void RightInteract()
    {
    }

    /// <summary>Spills or breaks on impact, and names the sauce or drink that splashes out.</summary>
    public virtual ItemId Explode() => ItemId.None;

    public bool IsJustSpawned() => Time.Now <= spawnTime + JustSpawnedSeconds;

    public void SetDirty() => isDirty |= itemId.IsDirtiable();

    public virtual void SetUnfresh() => isUnfresh |= itemId.IsPerishable();

    /// <summary>Whatever was prepared before a customer came is no longer fresh.</summary>
    public void OnCustomerSpawnDespawn(bool spawns)
    {
        if (spawns)
        {
            SetUnfresh();
        }
    }

    public void SuscribeToRestock(bool subscribe)
    {
        GameManager.callbackOnRestockEvent -= RestockDestruction;
        if (subscribe)
        {
            GameManager.callbackOnRestockEvent += RestockDestruction;
        }
    }

    public virtual void RestockDestruction(bool isRestockStarting)
    {
        if (isRestockStarting)
        {
            DetachFromCurrentArea();
            DestroyItem();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SuscribeToRestock(true);
    }

    protected override void OnFirstFrame()
    {
        CustomerManager.instance?.callbackCustomerSpawnDespawn += OnCustomerSpawnDespawn;
        if (isGrabbed)
        {
            Grab();
        }
        else
        {
            Release();
        }
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        destroyTime = Time.Now;
        SuscribeToRestock(false);
        CustomerManager.instance?.callbackCustomerSpawnDespawn -= OnCustomerSpawnDespawn;
        AttachToHand(false);
        grabableItemsOnScene.Remove(this);
        HandManager.instance.OrNull()?.SetItemAsGrabbed(this, false);
    }
}
