/*
 * Chooses what a customer wears and hangs the cosmetics on its head and body nodes.
 * SetRandomOutfit rolls through SpecialOutfitConditions, picks a compatible outfit and hands it to
 * SetSpecificOutfit, which loads the asset and calls ApplyOutfit. The two lists record what is
 * being worn, so that RemoveOutfit can clear it before the next outfit goes on.
 */
namespace Quenlos.Customers;

/// <summary>Rolls a customer's outfit and dresses it. The chance of a special one grows with every ordinary customer.</summary>
public sealed class CustomerSpecialOutfit : Component
{
    private const string RecolourableMark = "_Color";
    private const float SlowModeFactor = 1.6f;

    /// <summary>The places in the cosmetics' palette texture that an outfit may take its colour from.</summary>
    public static readonly Vector2[] colorTilingOffsets =
    [
        new(0.125f, 0), new(0.25f, 0), new(0.625f, 0), new(0, -0.25f), new(0.125f, -0.25f), new(0.25f, -0.25f), new(0, -0.5f),
        new(0.125f, -0.5f), new(0.5f, -0.5f), new(0.625f, -0.5f), new(0.75f, -0.5f), new(0.875f, -0.5f), new(0.375f, -0.75f),
    ];

    /// <summary>
    /// Static, so the chance builds up across customers rather than within one.
    /// </summary>
    public static float outfitProb;

    public Node? headOutfitParent;
    public Node? bodyOutfitParent;
    public OutfitScriptable? outfitScriptable;

    private readonly List<Node> spawnedCosmetics = [];
    private readonly List<MeshRenderer> coloreableCosmetics = [];

    public OutfitScriptable SetRandomOutfit(CustomerBreed breed)
    {
        List<OutfitScriptable> candidates = SpecialOutfitConditions()
            ? [.. ResourceLoader.GetAllOutfitDatas().Where(asset => IsRolled(asset.outfit) && asset.IsCompatibleBreed(breed))]
            : [];
        // Normal is the answer when the roll misses, and also when it hits but no outfit fits the
        // breed. The built-up chance is used up in the second case too.
        return SetSpecificOutfit(candidates.Count > 0 ? candidates.GetRandomItem().outfit : CustomerOutfit.Normal);
    }

    public OutfitScriptable SetSpecificOutfit(CustomerOutfit outfit)
    {
        var asset = ResourceLoader.GetOutfitData(outfit);
        ApplyOutfit(asset);
        return asset;
    }

    /// <summary>
    /// Each call counts as one more customer, as it raises or resets outfitProb, so call it once
    /// per roll. With 200 wasted in Normal mode, the first roll has a chance of 0.01 × 1.6 = 1.6 %,
    /// the second 3.2 %, and a hit starts again from 0.
    /// </summary>
    public static bool SpecialOutfitConditions()
    {
        var step = Analytics.totalWastedMoney switch
        {
            >= 1000 => 0.025f,
            >= 500 => 0.02f,
            >= 350 => 0.015f,
            >= 200 => 0.01f,
            >= 150 => 0.005f,
            _ => 0,
        };
        // Below 150 nothing is rolled and the chance does not grow.
        if (step == 0)
        {
            return false;
        }

        outfitProb += step;
        var factor = GameManager.currentGamemode is Gamemode.Normal or Gamemode.Pomodoro ? SlowModeFactor : 1;
        var hit = Rng.Value < factor * outfitProb;
        outfitProb = hit ? 0 : outfitProb;
        return hit;
    }

    /// <summary>
    /// A null asset just undresses the customer.
    /// </summary>
    public void ApplyOutfit(OutfitScriptable? asset)
    {
        outfitScriptable = asset;
        RemoveOutfit();
        PutOn(asset?.headTemplate, headOutfitParent);
        PutOn(asset?.bodyTemplate, bodyOutfitParent);
        if (coloreableCosmetics.Count > 0)
        {
            // One copy is shared by all recolourable parts, so head and body match, and the offset
            // is not written to the material they came with.
            var variant = coloreableCosmetics[0].Material.Copy();
            variant.TextureOffset = colorTilingOffsets.GetRandomItem();
            coloreableCosmetics.ForEach(part => part.Material = variant);
        }
    }

    public void RemoveOutfit()
    {
        for (var i = spawnedCosmetics.Count - 1; i >= 0; i--)
        {
            spawnedCosmetics[i].Destroy();
        }

        spawnedCosmetics.Clear();
        // These renderers belong to the nodes just destroyed; left in the list, they would be
        // recoloured with the next outfit.
        coloreableCosmetics.Clear();
    }

    /// <summary>
    /// Pirate is kept out of the roll, but SetSpecificOutfit can still put it on.
    /// </summary>
    private static bool IsRolled(CustomerOutfit outfit) => outfit is not (CustomerOutfit.Normal or CustomerOutfit.Pirate);

    private void PutOn(Template<Node>? template, Node? parent)
    {
        if (template is null || parent is null)
        {
            return;
        }

        var cosmetic = template.Create(parent);
        spawnedCosmetics.Add(cosmetic);
        // Inactive parts are included, so that they have the right colour if shown later. The
        // cosmetic's own root is skipped, even if its name bears the mark.
        coloreableCosmetics.AddRange(cosmetic.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(part => part.Node != cosmetic && part.Node.Name.Contains(RecolourableMark, StringComparison.Ordinal)));
    }
}
