namespace Quenlos.Ui;

/// <summary>The notches of the look-speed slider: fine steps up to the default in the middle, coarser ones beyond.</summary>
public static class SensitivityScale
{
    public const int Notches = 20;
    private const float Middle = Notches / 2f;
    private const float Slowest = 0.1f;
    private const float Default = 2;
    private const float Fastest = 5;

    // Without it, rounding would show some notches' own values one notch too low.
    private const float Tolerance = 0.001f;

    public static float ValueAt(float notch) => notch <= Middle
        ? float.Lerp(Slowest, Default, Maths.Clamp01(notch / Middle))
        : float.Lerp(Default, Fastest, Maths.Clamp01((notch - Middle) / Middle));

    public static int NotchOf(float sensitivity) => (int)(Tolerance + (Middle * (sensitivity <= Default
        ? Maths.InverseLerp(Slowest, Default, sensitivity)
        : 1 + Maths.InverseLerp(Default, Fastest, sensitivity))));
}
