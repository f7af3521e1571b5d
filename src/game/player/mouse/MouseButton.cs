/*
 * Tells MouseFingers.Button which button went down or up.
 */
namespace Quenlos.Player;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
