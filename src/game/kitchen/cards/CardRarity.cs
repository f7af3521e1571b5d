namespace Quenlos.Kitchen;

/// <summary>The three printings of each card picture.</summary>
public enum CardRarity
{
    Common = 0,
    Rare = 1,
    Golden = 2,
}
