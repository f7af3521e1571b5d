/*
 * Builds the aiming dot and the ring around it, and gives both to a Reticle component. PlayerRig
 * takes the crosshair from that component, so it must stay set.
 */
namespace Quenlos.Content;

/// <summary>The crosshair and the countdown ring around it.</summary>
public static class ReticleCanvas
{
    private static readonly Sprite Dot = Picture.Sprite(24, 24, p => p.Circle(12, 12, 6.5f, Color.White.Outlined(Color.Black, 4.5f)));

    /// <summary>
    /// White, 10 wide, is drawn over teal, 17 wide, leaving a 3.5 teal rim on both sides.
    /// </summary>
    private static readonly Sprite Ring = Picture.Sprite(96, 96, p => p
        .Circle(48, 48, 38, Palette.Teal.Stroke(17))
        .Circle(48, 48, 38, Palette.White.Stroke(10)));

    public static Node Build()
    {
        var crosshair = new Node("Crosshair").Sized(24, 24).With(new Image(Dot) { Alpha = 0.33f });
        var ring = new Image(Ring) { Fill = FillMode.Clockwise };
        return Widgets.Screen("ReticleCanvas", CanvasOrder.Reticle).With(
            crosshair,
            new Node("LoadingCircle").Sized(96, 96).With(ring),
            new Reticle { reticle = crosshair, loadingCircle = ring });
    }
}
