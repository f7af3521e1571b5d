namespace Quenlos.Ui;

/// <summary>What a shop entry is paid with.</summary>
public enum PurchaseCurrency
{
    Coins = 0,
    AdCoupons = 1,
}
