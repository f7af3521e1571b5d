namespace Quenlos.Player;

/// <summary>What a joystick's base does under a finger.</summary>
public enum JoystickBaseMode
{
    /// <summary>It stays where it is.</summary>
    Static = 0,

    /// <summary>It jumps under the finger, and is dragged along when the finger leaves its range.</summary>
    Dynamic = 1,

    /// <summary>It jumps under the finger and stays there.</summary>
    Floating = 2,
}
