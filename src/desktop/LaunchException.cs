namespace Quenlos.Desktop;

/// <summary>A reason why the game can't start, worded for the player.</summary>
public sealed class LaunchException(string reason) : Exception(reason.ReplaceLineEndings(" ").Trim());
