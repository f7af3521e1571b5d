namespace Quenlos.Player;

/// <summary>A layout of the touch controls, with the positions in the order in which the controls are found.</summary>
public sealed record LayoutState(float opacity, float scale, Vector2[] positions)
{
    public const string PrefsPrefix = "MobileControlLayout.v1.";
    private const string OpacityKey = PrefsPrefix + "Opacity";
    private const string ScaleKey = PrefsPrefix + "Scale";

    public static string PositionKey(int index, char axis) => FormattableString.Invariant($"{PrefsPrefix}{index}.{axis}");

    /// <summary>The stored layout; what is not stored is taken from the defaults.</summary>
    public static LayoutState Load(LayoutState defaults) => new(
        Prefs.GetFloat(OpacityKey, defaults.opacity),
        Prefs.GetFloat(ScaleKey, defaults.scale),
        [.. defaults.positions.Select((at, i) => new Vector2(Prefs.GetFloat(PositionKey(i, 'X'), at.X), Prefs.GetFloat(PositionKey(i, 'Y'), at.Y)))]);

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
