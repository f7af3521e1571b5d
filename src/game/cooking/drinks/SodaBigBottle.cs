namespace Quenlos.Cooking;

/// <summary>A bottle of syrup for the soda machine.</summary>
public sealed class SodaBigBottle : GrabableItem;
