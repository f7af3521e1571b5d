namespace Quenlos.Engine;

/// <summary>Tweens of colours and volumes.</summary>
public static class ComponentTweens
{
    /// <summary>A material can't be destroyed, so its tween belongs to an owner that can.</summary>
    public static Tween ColorTo(this Material material, Entity owner, Color color, float seconds) =>
        Tween.To(owner, () => material.Color, value => material.Color = value, color, seconds);

    public static Tween FadeTo(this Material material, Entity owner, float alpha, float seconds) =>
        Tween.To(owner, () => material.Color.A, value => material.Color = material.Color.WithAlpha(value), alpha, seconds);

    public static Tween FadeTo(this AudioSource source, float volume, float seconds) =>
        Tween.To(source, () => source.Volume, value => source.Volume = value, volume, seconds);
}
