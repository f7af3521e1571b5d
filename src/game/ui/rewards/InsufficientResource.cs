namespace Quenlos.Ui;

/// <summary>What the player has too little of.</summary>
public enum InsufficientResource
{
    AdCoupon = 0,
    Coins = 1,
}
