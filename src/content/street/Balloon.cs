/*
 * Builds a slowly turning balloon and hands it the day times that DayCycle counts as night, on
 * which it is to be destroyed.
 */
namespace Quenlos.Content;

/// <summary>The hot-air balloon over the hills. It goes up only if the kitchen opens by daylight.</summary>
public static class Balloon
{
    private const int Gores = 12;

    private static readonly Vector3 Basket = new(3.2f, 6.9f, 62);

    public static Node Build() => Model.Cached(Whole).ToNode(nameof(Balloon), Street.Backlit()).At(Basket).With(
        new Autorotate { ejeRotacion = Autorotate.RotateAxis.y, vueltasPorSeg = 0.02f },
        new AutodestroyOnDaytime { daytimesToBeDestroyed = [.. Enum.GetValues<DayTime>().Where(DayCycle.IsAmbientNightSounds)] });

    private static Model Whole() => new Model()
        .Add(Shape.Lathe([(0.35f, 1), (1.15f, 2), (1.45f, 2.8f), (1.25f, 3.6f), (0.7f, 4.1f), (0, 4.25f)], Gores).PaintedFaces(Stripe))
        .Add(Shape.Rod(new(0.26f, 0.4f, 0), new(0.35f, 1, 0), 0.03f, 4).Around(4), Palette.Ink)
        .Add(Shape.Cone(0.26f, 0.32f, 0.42f, 0, 6).Standing(), Palette.DarkWood);

    /// <summary>
    /// Adding 1 keeps the turn positive, from 0.5 to 1.5, because the cast cuts towards zero and
    /// would otherwise merge two stripes. Gores must be even for the colours to alternate all
    /// round.
    /// </summary>
    private static Color Stripe(Vector3 at) =>
        (int)((MathF.Atan2(at.X, at.Z) / MathF.Tau + 1) * Gores) % 2 == 0 ? Palette.Tomato : Palette.Butter;
}
