namespace Quenlos.Kitchen;

/// <summary>
/// What a booster can hold. A name spells its three cards (common, rare, golden), and a roll out of 1000 gets the first value above it.
/// </summary>
public enum BoosterContent
{
    GGG = 1,
    ccG = 10,
    cRG = 20,
    cRR = 50,
    ccR = 300,
    ccc = 1000,
}
