/*
 * Tells a resize handle which corner it drags, numbered clockwise from the bottom left.
 */
namespace Quenlos.Player;

public enum ScreenCorner
{
    BottomLeft = 0,
    TopLeft = 1,
    TopRight = 2,
    BottomRight = 3,
}
