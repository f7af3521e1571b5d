/*
 * Aims a held sauce bottle at a burger and adds its sauce. Zone events keep the list of dishes in
 * range, and Tick picks the first one that can take the sauce and starts a sequence that tilts,
 * calls Splat, lingers and then clears itself. dishTweeningTo marks a running sequence: while it
 * is set no other one starts, and the bottle doesn't return to its idle pose. Letting go of the
 * bottle cancels the sequence.
 */
namespace Quenlos.Cooking;

/// <summary>A squeeze bottle. Held over an open burger that can take its sauce, it tips over and squirts once.</summary>
public sealed class SauceBottle : GrabableItem
{
    private const float TiltSeconds = 0.2f;
    private const float LingerSeconds = 0.2f;
    private const float TooCloseToAim = 0.01f;

    private readonly List<Dish> dishesOnRange = [];
    private AudioPlayer audioPlayer = null!;
    private Tween? rotateSeq;

    public Dish? dishTweeningTo { get; private set; }

    public bool IsStraight() => Node.IsUpright();

    public override ItemId Explode() => IsStraight() ? ItemId.None : itemId;

    public Dish? GetSplattableDishOnRange()
    {
        foreach (var dish in dishesOnRange)
        {
            if (dish.IsAlive() && IsSplattableDish(dish))
            {
                return dish;
            }
        }

        return null;
    }

    public bool IsSplattableDish(Dish dish)
    {
        var burger = dish.dishContent;
        // A burger without sauce takes any bottle. One with sauce takes a bottle whose sauce it
        // lacks, provided SauceMixing finds a mix for the two.
        return burger.IsBurgerBunsOpen()
            && (!burger.HasAnySauce() || (!burger.Contains(itemId) && SauceMixing.Find(itemId, burger.content) is not null));
    }

    public void RotateTweenToSplat(Dish dish)
    {
        // Tick asks again on each tick while a dish qualifies, and without this guard the tilt
        // would start over each time and not reach the squirt.
        if (dishTweeningTo is null)
        {
            dishTweeningTo = dish;
            rotateSeq = Tween.Sequence(this)
                .Append(Tween.To(this, () => 0, AimAtDish, 1, TiltSeconds).Eased(Ease.OutSine))
                .AppendCallback(() => Splat(dish))
                .Append(Tween.To(this, () => 1, AimAtDish, 1, LingerSeconds))
                .Then(StopRotateTween);
        }
    }

    public void StopRotateTween()
    {
        rotateSeq?.Kill();
        (rotateSeq, dishTweeningTo) = (null, null);
    }

    public void Splat(Dish dish)
    {
        // The tilt takes 0.2 seconds, in which the dish may be destroyed or get another sauce, so
        // the test is repeated before the sauce goes on.
        if (dish.IsAlive() && IsSplattableDish(dish))
        {
            dish.AddNewSauce(this);
            audioPlayer.PlaySoundOneShot(SoundId.SplashSauce);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        audioPlayer = Node.Add<AudioPlayer>();
    }

    protected override void Tick()
    {
        if (!isGrabbed)
        {
            StopRotateTween();
            return;
        }

        if (GetSplattableDishOnRange() is { } dish)
        {
            RotateTweenToSplat(dish);
        }
        else if (dishTweeningTo is null)
        {
            LerpToHandIdleRotation();
            CheckToInstaLerpToHandPosition();
        }

        if (Inputs.GetMouseButtonUp(Inputs.Primary))
        {
            AttachToHand(false);
        }
    }

    protected override void OnZoneEnter(Collider other)
    {
        base.OnZoneEnter(other);
        // A dish is listed once at most, so the single Remove on exit is enough to forget it.
        if (other.Node.Get<DishArea>() is { } area && !dishesOnRange.Contains(area.dish))
        {
            dishesOnRange.Add(area.dish);
        }
    }

    protected override void OnZoneExit(Collider other)
    {
        base.OnZoneExit(other);
        if (other.Node.Get<DishArea>() is { } area)
        {
            dishesOnRange.Remove(area.dish);
        }
    }

    private void AimAtDish(float easeT)
    {
        if (!dishTweeningTo.IsAlive())
        {
            StopRotateTween();
            return;
        }

        var toDish = dishTweeningTo.Node.Position - Node.Position;
        // Nearly coinciding positions give no usable direction to turn towards, so the rotation is
        // left as it is.
        if (toDish.Length() >= TooCloseToAim)
        {
            // Each step starts from the current rotation, so easeT is the share of the remaining
            // angle: 0.5 halves it and 1 closes it. The linger holds easeT at 1, which keeps the
            // bottle on a moving dish.
            Node.Rotation = Quaternion.Slerp(Node.Rotation, Rotations.FromTo(Node.Up, toDish) * Node.Rotation, easeT);
        }
    }
}
