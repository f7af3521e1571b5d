/*
 * Tracks the clean paper sheets touching it and passes its sauce to them in small tics. Initialize
 * must run first, since it sets the colour, joins the kitchen count and subscribes to the restock
 * screen. A sheet's arrival starts AbsorbRoutine, which shrinks the stain until it is used up or
 * no sheet is left. OnRemove takes back both the count and the subscription.
 */
namespace Quenlos.Kitchen;

/// <summary>A stain. It stays until paper soaks it up or the kitchen is restocked.</summary>
public sealed class Splat : Component
{
    private const float absorbPercentageTic = 0.01f;
    private const float SecondsPerTic = 0.01f;
    private const float SpreadSeconds = 0.5f;

    public required Node meshTr;

    private readonly List<PaperSheet> papersOnArea = [];
    private bool isInsideKitchen;
    private bool isAbsorbing;
    private Color sauceColor;

    /// <summary>
    /// Shared by all stains: Initialize adds those inside the kitchen and OnRemove subtracts them,
    /// so the two must stay in balance.
    /// </summary>
    public static int splatsInKitchen { get; private set; }

    /// <summary>How much of it is left, from 1 down.</summary>
    public float splatPercentage { get; private set; } = 1;

    public void Initialize(ItemId sauceId, bool isInsideKitchen)
    {
        // Leaving here keeps isInsideKitchen false, so OnRemove subtracts nothing for a stain that
        // was not counted.
        if (!ResourceLoader.sauceSplatColors.TryGetValue(sauceId, out sauceColor))
        {
            Node.Destroy();
            return;
        }

        UIRestock.instance?.callbackOnRestockScreen += OnRestock;
        this.isInsideKitchen = isInsideKitchen;
        splatsInKitchen += isInsideKitchen ? 1 : 0;
        SetColor();
        SpawnAnimation();
    }

    public void SetColor() => meshTr.Require<MeshRenderer>().OwnMaterial().Color = sauceColor;

    public void SpawnAnimation()
    {
        meshTr.LocalAngles = new Vector3(0, Rng.Range(0, 360), 0);
        meshTr.KillTweens();
        meshTr.LocalScale = Vector3.Zero;
        meshTr.ScaleTo(1, SpreadSeconds).Eased(Ease.OutBack);
    }

    public IEnumerable<Wait> AbsorbRoutine()
    {
        // Each arriving sheet starts this routine, but only one loop may run; a second would soak
        // up the stain at double speed.
        if (isAbsorbing)
        {
            yield break;
        }

        isAbsorbing = true;
        while (papersOnArea.Count > 0 && splatPercentage > 0)
        {
            PapersOnAreaAbsorb();
            yield return Wait.Seconds(SecondsPerTic);
        }

        isAbsorbing = false;
    }

    public void PapersOnAreaAbsorb()
    {
        // Going backwards lets dead sheets be removed without skipping a neighbour. Each sheet
        // with room takes its own 0.01, so two sheets clear the stain twice as fast.
        for (var i = papersOnArea.Count - 1; i >= 0 && splatPercentage > 0; i--)
        {
            if (!papersOnArea[i].IsAlive())
            {
                papersOnArea.RemoveAt(i);
            }
            else if (papersOnArea[i].AbsorbSplat(sauceColor, absorbPercentageTic))
            {
                // A full sheet returns false, and the stain then loses nothing to it.
                ReduceSplatPercentage(absorbPercentageTic);
            }
        }
    }

    public void ReduceSplatPercentage(float amount)
    {
        splatPercentage -= amount;
        // The scale runs from 1 down to 0.5, not to nothing: with 0.4 left it is 0.7.
        meshTr.LocalScale = new Vector3(splatPercentage * 0.5f + 0.5f);
        if (splatPercentage < 0)
        {
            Node.Destroy();
        }
    }

    public void OnRestock(bool restockStart) => Node.Destroy();

    protected override void OnZoneEnter(Collider other)
    {
        if (CleanSheetOf(other) is { } sheet)
        {
            papersOnArea.Add(sheet);
            StartRoutine(AbsorbRoutine());
        }
    }

    protected override void OnZoneExit(Collider other)
    {
        if (CleanSheetOf(other) is { } sheet)
        {
            papersOnArea.Remove(sheet);
        }
    }

    protected override void OnRemove()
    {
        UIRestock.instance?.callbackOnRestockScreen -= OnRestock;
        splatsInKitchen -= isInsideKitchen ? 1 : 0;
    }

    private static PaperSheet? CleanSheetOf(Collider other) => other.Node.Get<PaperSheet>() is { IsClean: true } sheet ? sheet : null;
}
