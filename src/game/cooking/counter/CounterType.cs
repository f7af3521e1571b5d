namespace Quenlos.Cooking;

/// <summary>What a counter spot is made of, which decides its sounds.</summary>
public enum CounterType
{
    Wood = 0,
    Metal = 1,
    Hanger = 2,
    Bag = 3,
}
