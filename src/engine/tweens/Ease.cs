/*
 * Bends a tween's progress from 0 to 1 into the value of a named curve. InBack and OutBack leave
 * that range on the way, so whatever uses the result must cope with values below 0 and above 1.
 */
namespace Quenlos.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCirc,
    InBack,
    OutBack,
    OutBounce,
}

/// <summary>The easing curves, each from (0, 0) to (1, 1).</summary>
public static class Easing
{
    /// <summary>
    /// With this value InBack dips to about -0.1, near t = 0.42, and OutBack rises to about 1.1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// From 1 on the result is exactly 1, free of rounding in the formulas.
    /// </summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    // A fall, then three hops, each a quarter as high as the one before.
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => Hop(x, middle: 1.5f, halfWidth: 0.5f),
        < 2.5f => Hop(x, middle: 2.25f, halfWidth: 0.25f),
        _ => Hop(x, middle: 2.625f, halfWidth: 0.125f),
    };

    /// <summary>
    /// A parabola that is 1 at both ends of the hop and lowest in its middle: with a half width of
    /// 0.5 it dips to 0.75, with 0.25 to 0.9375.
    /// </summary>
    private static float Hop(float x, float middle, float halfWidth) => 1 - halfWidth * halfWidth + (x - middle) * (x - middle);
}
