/*
 * Shows a payment as a heap of coins and pays it into the wallet when it is clicked.
 * DisplayCustomerPayment or DisplayCoins fills the heap, Interact leads to ConsumeCoins, and
 * Vanish plays the coins out and ends in HideCoins, which makes the heap ready for the next
 * payment. coinsInCounter is the money owed, while lastEnabledCoins holds only the models that
 * stand for it; the two numbers can differ.
 */
namespace Quenlos.Cooking;

/// <summary>A customer's payment, lying on the counter until it is clicked or the bar counter is used again.</summary>
public sealed class CounterCoins : InteractableItem
{
    /// <summary>
    /// Both limits are inclusive when coins are collected: 6 is small, 7 to 17 is mid, and 18 is
    /// big.
    /// </summary>
    private const int SmallAmount = 6;
    private const int MidAmount = 17;
    private const float VanishGapSeconds = 0.03f;
    private const float VanishSeconds = 0.3f;
    private const float VanishRise = 0.5f;

    public static CounterCoins instance = null!;

    private readonly List<Coin> lastEnabledCoins = [];
    private Coin[][] coinsInPiles = [];
    private List<Coin> coins = [];
    private Sequence? vanishSeq;
    private BoxCollider boxCol = null!;
    private AudioPlayer audioPlayer = null!;
    /// <summary>
    /// This and the flag below only choose the log line. The wallet gets coinsInCounter, whatever
    /// they hold.
    /// </summary>
    private int customerPaymentBeforeMultiplier;
    private bool customerPaymentWasDoubled;

    public int coinsInCounter { get; set; }

    public override void Interact() => ConsumeCoins();

    public override void RightInteract() => Interact();

    /// <summary>Each child of the heap is a pile, and each child of a pile a coin, from the bottom up.</summary>
    public void SetCoinModels()
    {
        coinsInPiles = [.. Node.Children.Select(pile => pile.Children.Select(coin => new Coin(coin)).ToArray())];
        coins = [.. coinsInPiles.SelectMany(pile => pile)];
    }

    /// <summary>
    /// Resets every coin, not just the visible ones, because a vanish stopped midway leaves some of
    /// them raised, shrunk and faded.
    /// </summary>
    public void HideCoins()
    {
        coinsInCounter = 0;
        boxCol.Enabled = false;
        lastEnabledCoins.Clear();
        vanishSeq?.Kill();
        foreach (var coin in coins)
        {
            coin.tr.Active = false;
            coin.ResetCoin();
        }
    }

    public void Restore(bool isRestockStarting)
    {
        if (isRestockStarting)
        {
            HideCoins();
        }
    }

    /// <summary>
    /// A base amount of 0 marks coins that aren't a customer's payment, so collecting them writes
    /// no log line.
    /// </summary>
    public void DisplayCoins(int amount) => DisplayCustomerPayment(0, amount, wasDoubled: false);

    public void DisplayCustomerPayment(int amountBeforeMultiplier, int finalAmount, bool wasDoubled)
    {
        (customerPaymentBeforeMultiplier, customerPaymentWasDoubled) = (Math.Max(0, amountBeforeMultiplier), wasDoubled);
        DisplayCoinsInternal(finalAmount);
    }

    public void ConsumeCoins()
    {
        var amount = coinsInCounter;
        if (amount <= 0)
        {
            return;
        }

        if (customerPaymentWasDoubled)
        {
            Log.Info($"[CustomerCoins] BaseCoins: {customerPaymentBeforeMultiplier}, DoubledCoins: {amount}, ActualCollected: {amount}");
        }
        else if (customerPaymentBeforeMultiplier > 0)
        {
            Log.Info($"[CustomerCoins] CollectedCoins: {amount}");
        }

        UnlockableSystem.instance.AddCoins(amount);
        // Cleared before the animation starts, and the collider with it, so that a second click
        // while the coins still fade pays nothing.
        coinsInCounter = 0;
        boxCol.Enabled = false;
        Vanish();
        audioPlayer.PlaySoundOneShot(amount switch
        {
            <= SmallAmount => SoundId.CoinGetSmall,
            <= MidAmount => SoundId.CoinGetMid,
            _ => SoundId.CoinGetBig,
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        boxCol = Node.Require<BoxCollider>();
        audioPlayer = Node.Add<AudioPlayer>();
        // HideCoins walks the coins and switches the collider off, so both must be there first.
        // Each coin also notes its resting place as it is built, so the heap must still be
        // untouched here.
        SetCoinModels();
        HideCoins();
    }

    private void DisplayCoinsInternal(int amount)
    {
        // The new amount replaces what was lying here and isn't added to it. Nothing is paid out
        // on the way.
        HideCoins();
        coinsInCounter = amount;
        if (amount <= 0)
        {
            return;
        }

        boxCol.Enabled = true;
        Scatter(amount);
        Node.KillTweens(complete: true);
        Node.PunchScale(0.33f, 0.3f, vibrato: 7);
        audioPlayer.PlaySoundOneShot(amount > SmallAmount ? SoundId.CoinPutMid : SoundId.CoinPutSmall);
    }

    /// <summary>
    /// Puts each coin on a random pile, in the lowest free place. A full pile drops out of the
    /// draw, and when none is left the loop ends, so a payment larger than the heap shows every
    /// coin while coinsInCounter keeps the full sum.
    /// </summary>
    private void Scatter(int amount)
    {
        // A copy, because piles are removed from it as they fill up.
        var candidates = coinsInPiles.ToList();
        while (lastEnabledCoins.Count < amount && candidates.Count > 0)
        {
            var pile = candidates.GetRandomItem();
            if (Array.Find(pile, coin => !coin.tr.Active) is { } next)
            {
                next.tr.Active = true;
                lastEnabledCoins.Add(next);
            }
            else
            {
                candidates.Remove(pile);
            }
        }
    }

    private void Vanish()
    {
        vanishSeq?.Kill();
        vanishSeq = Tween.Sequence(this).Then(HideCoins);
        foreach (var (index, coin) in lastEnabledCoins.Index())
        {
            // Coins start 0.03 seconds apart, in the order they were laid. With 11 coins the last
            // starts at 0.3 and ends at 0.6 seconds, and then HideCoins runs.
            var start = index * VanishGapSeconds;
            vanishSeq
                .Insert(start, coin.tr.MoveLocalYTo(coin.tr.LocalPosition.Y + VanishRise, VanishSeconds).Eased(Ease.OutSine))
                .Insert(start, coin.GetMat().FadeTo(this, 0, VanishSeconds).Eased(Ease.OutSine))
                .Insert(start, coin.tr.ScaleTo(0, VanishSeconds).Eased(Ease.OutSine));
        }
    }
}
