namespace Quenlos.Engine;

/// <summary>Hides whatever of its node's children lies outside its rectangle, from the eye and from pointers.</summary>
public sealed class ClipRect : Component;
