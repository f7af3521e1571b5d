/*
 * Each frame the pan tells its Cooker whether it rests on a lit burner, and the Cooker times the
 * food and the fire. FryingPanArea holds the food and reaches the same Cooker through this class.
 * Water zones set waterArea on entry and clear it on exit; while it is set and the pan burns,
 * SpitFireballs throws fireballs and prolongs the fire.
 */
namespace Quenlos.Cooking;

/// <summary>The pan cooks while it rests on a lit burner, and catches fire when heated empty. Water makes its fire worse.</summary>
public sealed class FryingPan : GrabableItem
{
    private const float secBetweenFireballs = 0.25f;
    private const float ExtraBurnAfterWater = 10;
    private const float FlareSize = 2;
    private const int FireballsInABurst = 5;

    public required CookerEffects effects;
    public required Template<Fireball> fireballTemplate;

    private float fireballTimer;
    private Node? waterArea;

    public FryingPanArea fPanArea => field ??= Node.GetInChildren<FryingPanArea>(includeInactive: true)!;

    public Cooker Cooker => field ??= new Cooker(fPanArea, effects) { timeToExtinguish = 10, TimeToExtinguishWithExtractor = 1 };

    public ItemId itemOnPan => Cooker.Food;

    public bool isOnFire => Cooker.isOnFire;

    public bool isCooking => Cooker.isCooking;

    public bool isUnderWater => waterArea is not null;

    public void UpdateFryingPanData(ItemId id) => Cooker.SetFood(id);

    public void SetOnCooking(bool on, bool force) => Cooker.SetOnCooking(on, force);

    public void SetOnFire(bool on) => Cooker.SetOnFire(on);

    public void ResetCookingTime() => Cooker.ResetCookingTime();

    public void SpawnFireball() => fireballTemplate.Create(fPanArea.spawnpoint.Position, Quaternion.Identity);

    public void Fireburst()
    {
        for (var i = 0; i < FireballsInABurst; i++)
        {
            SpawnFireball();
        }
    }

    public void GetOutOfWater()
    {
        waterArea = null;
        effects.CalmFlames();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateFryingPanData(ItemId.None);
        // Forced, because isCooking is already false and an unforced call would leave the
        // particles as they were.
        SetOnCooking(false, force: true);
    }

    protected override void Tick()
    {
        base.Tick();
        // An empty pan is heated too: in its table None burns after 6 seconds, or 8 with the
        // extractor.
        Cooker.Advance(isHeated: areaAttachedTo is StoveArea { isStoveOn: true });
        if (isOnFire && isUnderWater)
        {
            SpitFireballs();
        }
    }

    protected override void OnZoneEnter(Collider other)
    {
        base.OnZoneEnter(other);
        if (other.Node.Name == Sink.WaterZoneName)
        {
            waterArea = other.Node;
            if (isOnFire)
            {
                effects.Flare(FlareSize);
            }
        }
    }

    protected override void OnZoneExit(Collider other)
    {
        base.OnZoneExit(other);
        if (other.Node.Name == Sink.WaterZoneName)
        {
            GetOutOfWater();
        }
    }

    // Destroyed, or hidden when the grill takes its place, it can't burn out, and the kitchen would count its fire for ever.
    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        SetOnFire(false);
    }

    private void SpitFireballs()
    {
        // Catches a water zone that was hidden around the pan, without relying on an exit event.
        if (waterArea is not { IsActiveInScene: true })
        {
            GetOutOfWater();
        }

        if ((fireballTimer += Time.Delta) > secBetweenFireballs)
        {
            // Carries the remainder over to keep the rate even: 0.27 leaves 0.02 rather than 0.
            fireballTimer -= secBetweenFireballs;
            SpawnFireball();
        }

        // Repeated each wet frame, which holds the fire's clock at -10: off the heat, the pan
        // burns 10 + 10 = 20 seconds more after leaving the water, or 10 + 1 = 11 with the
        // extractor.
        Cooker.FeedFire(ExtraBurnAfterWater);
    }
}
