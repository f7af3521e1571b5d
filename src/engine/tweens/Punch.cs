namespace Quenlos.Engine;

/// <summary>A kick that swings to and fro, ever less, and comes back to where it began.</summary>
public static class Punch
{
    /// <summary>Punches a value. Vibrato is swings a second; elasticity is how far it swings to the other side, from 0 to 1.</summary>
    public static Tween Of(
        Entity target, Func<Vector3> get, Action<Vector3> set, Vector3 strength, float seconds, int vibrato = 10, float elasticity = 1)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        return Tween.To(target, get, set, strength, seconds, (rest, kick, t) => rest + kick * Offset(t, swings, elasticity))
            .Eased(Ease.Linear);
    }

    // The nth swing takes n shares of the time: the kick is quick and the settling slow.
    private static float Offset(float t, int swings, float elasticity)
    {
        var shares = t * swings * (swings + 1) / 2;
        var swing = 1;
        while (swing < swings && shares > swing)
        {
            shares -= swing++;
        }

        return float.Lerp(Peak(swing - 1, swings, elasticity), Peak(swing, swings, elasticity), Ease.OutQuad.At(shares / swing));
    }

    private static float Peak(int swing, int swings, float elasticity) =>
        swing == 0 || swing == swings ? 0 : (1 - (swing - 1f) / swings) * (swing % 2 == 1 ? 1 : -elasticity);
}
