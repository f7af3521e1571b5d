namespace Quenlos.Cooking;

/// <summary>The doneness clock and the fire, which the frying pan and the grill have in common.</summary>
public sealed class Cooker(CookingArea area, CookerEffects effects)
{
    private const float timeToBurnWithExtractor = 8;

    private float timeToChangeToNextState = float.MaxValue;
    private float timeOnFire;

    /// <summary>How long a fire lasts once the heat is gone.</summary>
    public required float timeToExtinguish { get; set; }

    public required float TimeToExtinguishWithExtractor { get; init; }

    /// <summary>What may squash a raw patty here, if anything.</summary>
    public SmashReceiver? SmashReceiver { get; init; }

    public ItemId Food { get; private set; } = ItemId.None;

    public float cookingTime { get; private set; }

    public bool isCooking { get; private set; }

    public bool isOnFire { get; private set; }

    private static bool HasExtractor => UnlockableSystem.instance.IsUnlocked(Unlockable.Extractor);

    /// <summary>Runs one frame of cooking, at a multiple of the normal speed, or of a fire dying down.</summary>
    public void Advance(bool isHeated, float speed = 1)
    {
        SetOnCooking(isHeated, force: false);
        if (isCooking)
        {
            CountCookingTime(Time.Delta * speed);
        }
        else if (isOnFire && (timeOnFire += Time.Delta) > timeToExtinguish)
        {
            SetOnFire(false);
        }
    }

    public void SetFood(ItemId food)
    {
        Food = food;
        timeToChangeToNextState = !area.timeToNextState.TryGetValue(food, out var step) ? float.MaxValue
            : step.Burns && HasExtractor ? Math.Max(step.Seconds, timeToBurnWithExtractor)
            : step.Seconds;
        ResetCookingTime();
    }

    public void ResetCookingTime() => cookingTime = 0;

    /// <summary>Sets the fire's clock back, so that it burns that much longer than a new one would.</summary>
    public void FeedFire(float extraSeconds) => timeOnFire = -extraSeconds;

    public void SetOnCooking(bool on, bool force)
    {
        if (on != isCooking || force)
        {
            isCooking = on;
            effects.ShowSizzle(on, isOnFire);
            ResetCookingTime();
        }
    }

    public void SetOnFire(bool on)
    {
        if (on == isOnFire)
        {
            return;
        }

        (isOnFire, timeOnFire) = (on, 0);
        effects.ShowFire(on, isCooking);
        area.boxCollider.Enabled = !on;
        GameManager.SetSomethingOnFire(on);
        if (on)
        {
            timeToExtinguish = HasExtractor ? TimeToExtinguishWithExtractor : timeToExtinguish;
            CustomerManager.instance.ReceiveCookingWarning(CookingFail.Fire);
        }
    }

    private void CountCookingTime(float seconds)
    {
        if (area.timeToNextState.TryGetValue(Food, out var step) && (cookingTime += seconds) > timeToChangeToNextState)
        {
            TransformToNextState(step);
            ResetCookingTime();
        }
    }

    private void TransformToNextState(DonenessStep step)
    {
        if (step.Next != Food)
        {
            var isSmashed = Food == ItemId.RawMeat && SmashReceiver is { isTotallySmashed: true };
            area.ChangeContent(null, isSmashed ? ItemId.SmashedMeat : step.Next);
            effects.ShowChange();
        }

        if (step.Burns)
        {
            SetOnFire(true);
        }
    }
}
