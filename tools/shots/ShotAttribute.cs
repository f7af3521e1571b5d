namespace Quenlos.Tools;

/// <summary>
/// Puts a public static method that takes a <see cref="Photographer"/> into the gallery. <c>RoomViews.AtNight</c> is the shot
/// "room-at-night", and its pictures are named after it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;
