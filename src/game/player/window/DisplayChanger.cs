namespace Quenlos.Player;

/// <summary>Stands where a choice of display would be made. A phone has only the one.</summary>
public sealed class DisplayChanger : Component;
