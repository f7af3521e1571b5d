/*
 * Tracks how full a cup is, where 1 is full, and which flavour it holds, and shows both on the
 * drink's model. AddFill pours and Instafill sets; each uses ShowFill for the level and SetFlavor
 * for the kind, which is stored in itemId. Both call InitializeCup first, because the model must
 * be found before it can be changed. A fill above 1 makes the cup swell until an attach callback
 * cuts it back to 1.
 */
namespace Quenlos.Cooking;

/// <summary>A cup whose kind is its flavour. Two flavours make a mix, and too much of any makes it swell.</summary>
public sealed class Cup : GrabableItem
{
    /// <summary>The most it can take, in cups.</summary>
    public const float MostFill = 1.5f;

    /// <summary>What stays in a cup that has been spilt.</summary>
    public const float Dregs = 0.01f;

    private const float EmptyLevel = 0.1f;
    private const float FullLevel = 0.475f;
    private const float WidthAtFoot = 0.82f;
    private const float SwollenScale = 1.2f;

    private bool cupInitialized;
    private MeshRenderer drink = null!;
    private AudioPlayer audioPlayer = null!;

    public float fillAmount { get; private set; }

    public bool isOverflowing { get; private set; }

    public void InitializeCup()
    {
        if (cupInitialized)
        {
            return;
        }

        // Set before the Instafill below, which calls InitializeCup again and would otherwise
        // recurse without end.
        cupInitialized = true;
        audioPlayer = Node.Add<AudioPlayer>();
        drink = Node.Children.Select(child => child.Get<MeshRenderer>()).OfType<MeshRenderer>().First();
        drink.OwnMaterial();
        Instafill(0, ItemId.CupEmpty);
        callbackOnAttach += OnAttached;
    }

    public void AddFill(float amount, ItemId newFlavor)
    {
        InitializeCup();
        ShowFill(fillAmount + amount, visible: true);
        SetFlavor(newFlavor);
        UpdateOverfillState();
    }

    /// <summary>Sets the fill at once. <see cref="ItemId.Any"/> keeps the flavour.</summary>
    public void Instafill(float amount, ItemId newFlavor)
    {
        // Read before InitializeCup, whose first run sets itemId to CupEmpty; with Any, the
        // flavour to keep would be lost.
        var flavor = newFlavor == ItemId.Any ? itemId : newFlavor;
        InitializeCup();
        // An empty flavour forces the fill to 0, whatever amount was passed.
        var fill = flavor is ItemId.CupEmpty or ItemId.None ? 0 : Math.Clamp(amount, 0, MostFill);
        ShowFill(fill, visible: fill > 0);
        SetFlavor(flavor);
    }

    public void ResetFill(float percentage) => Instafill(percentage, percentage <= 0 ? ItemId.CupEmpty : itemId);

    public void SetFlavor(ItemId newFlavor)
    {
        var flavor = newFlavor == ItemId.None ? ItemId.CupEmpty : newFlavor;
        if (flavor == itemId)
        {
            return;
        }

        // An empty cup takes the new flavour and emptying clears it; a different one makes a mix.
        // Cola then lemon gives CupMixed, and more cola leaves it CupMixed.
        itemId = flavor == ItemId.CupEmpty || itemId == ItemId.CupEmpty ? flavor : ItemId.CupMixed;
        if (ResourceLoader.IsThisADrink(itemId))
        {
            drink.Material.Color = ResourceLoader.sauceSplatColors[itemId];
        }
    }

    public void UpdateOverfillState()
    {
        // A fill of 1.25 is halfway from 1 to MostFill and gives a scale of 1.1.
        Node.LocalScale = new Vector3(Maths.Lerp(1, SwollenScale, Maths.InverseLerp(1, MostFill, fillAmount)));
        // Kept so that the sound plays when overflowing begins, not on each further pour.
        var wasOverflowing = isOverflowing;
        isOverflowing = fillAmount > 1 && areaAttachedTo is CupServingSlot { sodaMachine.isSpraying: true };
        if (isOverflowing && !wasOverflowing)
        {
            audioPlayer.PlaySoundOneShot(SoundId.DrinkStretch);
        }
    }

    public void OnAttached(InteractableArea? area)
    {
        if (fillAmount > 1)
        {
            Instafill(1, ItemId.Any);
        }

        UpdateOverfillState();
    }

    public void OnKicked() => UpdateOverfillState();

    public bool IsStraight() => Node.IsUpright();

    public override ItemId Explode()
    {
        if (IsStraight())
        {
            return ItemId.None;
        }

        // Read before the fill drops. A cup already down to its dregs returns None, so the same
        // drink isn't spilt twice.
        var spills = fillAmount > Dregs;
        Instafill(Dregs, itemId);
        return spills ? itemId : ItemId.None;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializeCup();
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        callbackOnAttach -= OnAttached;
    }

    /// <summary>The drink's model hangs from its surface, and is stretched to reach the bottom of the tapering cup.</summary>
    private void ShowFill(float fill, bool visible)
    {
        fillAmount = fill;
        // A fill of 0 gives level 0.1 and width 0.82; a fill of 0.5 gives 0.2875 and 0.91.
        var (level, width) = (Maths.Lerp(EmptyLevel, FullLevel, fill), Maths.Lerp(WidthAtFoot, 1, fill));
        (drink.Node.LocalPosition, drink.Node.LocalScale) = (new Vector3(0, level, 0), new Vector3(width, level, width));
        drink.Node.Active = visible;
    }
}
