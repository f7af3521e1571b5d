/*
 * Turns a booster into three loose cards when the player pays for it, or refuses. RightInteract
 * leads to OpenBooster, which checks the tray and the coins before anything changes, then draws a
 * string of rarity letters and deals one card per letter. The booster leaves its area and destroys
 * itself last, since the cards are placed by its position.
 */
namespace Quenlos.Kitchen;

/// <summary>A sealed pack of three cards. It rides on a tray as a customer's toy, or is torn open for a few coins.</summary>
public sealed class CardBooster : GrabableItem
{
    public const int boosterPrice = 10;

    private const int Rolls = 1000;
    private static readonly float[] CardHeights = [0.02f, 0.005f, -0.01f];

    public Dish? attachedTray;

    private MaterialTinter? matTinter;

    public override bool Interact_Right => true;

    /// <summary>A letter for each card: c, r or g.</summary>
    public static string GetRandomBoosterContent()
    {
        var roll = Rng.Range(0, Rolls);
        // The enum's values serve as rising thresholds, and the first one above the roll wins.
        // Were two neighbours 600 and 900, a roll of 700 would pick the second. A roll that no
        // value exceeds gives ccc.
        return Enum.GetValues<BoosterContent>().FirstOrDefault(content => (int)content > roll, BoosterContent.ccc).ToString().ToLowerInvariant();
    }

    public override void RightInteract() => OpenBooster();

    public void AttachToTray(Dish? tray) => attachedTray = tray;

    public void OpenBooster()
    {
        if (attachedTray.IsAlive())
        {
            return;
        }

        // Exactly 10 coins are enough.
        if (UnlockableSystem.instance.currentCoins < boosterPrice)
        {
            matTinter?.TintRed();
            UICoinManager.instance.OrNull()?.PlayCoinRedBlink();
            AudioPlayer.PlayGlobalSound(SoundId.TabletError);
            return;
        }

        DealCards(GetRandomBoosterContent());
        UnlockableSystem.instance.SustractCoins(boosterPrice);
        AudioPlayer.PlayGlobalSound(SoundId.BoosterOpen);
        AudioPlayer.PlayGlobalSound(SoundId.CoinGetBig);
        MissionManager.instance.OnFirstOpenBooster();
        DetachFromCurrentArea();
        DestroyItem();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        matTinter = Node.Get<MaterialTinter>();
    }

    private static CardRarity RarityOf(char letter) => letter switch
    {
        'g' => CardRarity.Golden,
        'r' => CardRarity.Rare,
        _ => CardRarity.Common,
    };

    /// <summary>Cards of one rarity all get different pictures.</summary>
    private void DealCards(string content)
    {
        var template = ResourceLoader.GetGrabableItem(ItemId.Card)!;
        List<int> dealt = [];
        for (var i = 0; i < CardHeights.Length; i++)
        {
            // Ids are only compared within a run of equal letters, so equal letters must stand
            // together: "ccr" keeps its two commons apart, then starts afresh for the rare.
            if (i > 0 && content[i] != content[i - 1])
            {
                dealt.Clear();
            }

            var card = (Card)template.Create(Node.Position + Node.Up * CardHeights[i], Node.Rotation);
            dealt.Add(card.SetRandomId(RarityOf(content[i]), dealt));
        }
    }
}
