namespace Quenlos.Player;

/// <summary>A layout of the touch controls, with the positions in the order in which the controls are found.</summary>
public sealed record LayoutState(float opacity, float scale, Vector2[] positions)
{
    public const string PrefsPrefix = "MobileControlLayout.v1.";
    private const string OpacityKey = PrefsPrefix + "Opacity";
    private const string ScaleKey = PrefsPrefix + "Scale";

    // In canvas units from a corner of the screen: a stored position farther out than this is damage.
    private const float FarthestPosition = 10_000;

    public static string PositionKey(int index, char axis) => FormattableString.Invariant($"{PrefsPrefix}{index}.{axis}");

    /// <summary>The stored layout; what is not stored, or is out of the given ranges, is taken from the defaults.</summary>
    public static LayoutState Load(LayoutState defaults, (float min, float max) opacities, (float min, float max) scales) => new(
        Prefs.GetFloat(OpacityKey, defaults.opacity, opacities.min, opacities.max),
        Prefs.GetFloat(ScaleKey, defaults.scale, scales.min, scales.max),
        [.. defaults.positions.Select((at, i) => new Vector2(Position(PositionKey(i, 'X'), at.X), Position(PositionKey(i, 'Y'), at.Y)))]);

    private static float Position(string key, float fallback) => Prefs.GetFloat(key, fallback, -FarthestPosition, FarthestPosition);

    public void Store()
    {
        Prefs.SetFloat(OpacityKey, opacity);
        Prefs.SetFloat(ScaleKey, scale);
        foreach (var (i, position) in positions.Index())
        {
            Prefs.SetFloat(PositionKey(i, 'X'), position.X);
            Prefs.SetFloat(PositionKey(i, 'Y'), position.Y);
        }

        Prefs.Save();
    }
}
