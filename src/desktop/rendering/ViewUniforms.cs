/*
 * Flattens the view, sun, atmosphere and interior light into one sequential block of matrices and
 * four-float vectors. Field order and size are the contract with the shaders, so a change here
 * needs the same change in common.glsl. The interior must have been refreshed first, because its
 * bounds come from a volume that doesn't exist until then.
 */
using System.Runtime.InteropServices;

namespace Quenlos.Desktop;

/// <summary>What every shader knows about the view, laid out as in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewUniforms(in View view, Survey survey, SunShadows shadows, InteriorLight interior, float vignette)
{
    public readonly Matrix4x4 ViewProjection = view.ToClip;
    public readonly Matrix4x4 ToShadowMap = shadows.ToMap;
    public readonly Vector4 Eye = new(view.Eye, 1);
    /// <summary>
    /// Without a sun this points straight up with no shadow strength, and the next field's colour
    /// falls to zero.
    /// </summary>
    public readonly Vector4 ToSun = new(-survey.Sun?.Node.Forward ?? Vector3.UnitY, survey.Sun?.ShadowStrength ?? 0);
    public readonly Vector4 Sunlight = new(survey.Sun?.Color.ToLight() * survey.Sun?.Intensity ?? default, shadows.InUse ? 1 : 0);
    public readonly Vector4 LightFromAbove = new(Atmosphere.Current.Sky.LightFromAbove.ToLight(), 0);
    public readonly Vector4 LightFromBelow = new(Atmosphere.Current.Sky.LightFromBelow.ToLight(), 0);
    public readonly Vector4 FogColor = Atmosphere.Current.FogColor.ToVector();
    /// <summary>
    /// The reciprocal spares a division: from 10 to 60 it is 0.02, so distance 35 gives 25 * 0.02 =
    /// 0.5.
    /// </summary>
    public readonly Vector4 FogRange = new(Atmosphere.Current.FogStart, 1 / (Atmosphere.Current.FogEnd - Atmosphere.Current.FogStart), 0, 0);
    public readonly Vector4 InteriorCorner = new(interior.Bounds.Min, 0);
    public readonly Vector4 InteriorScale = new(Vector3.One / interior.Bounds.Size, 0);
    public readonly Vector4 FirstLampPosition = interior.PositionOf(0);
    public readonly Vector4 SecondLampPosition = interior.PositionOf(1);
    public readonly Vector4 FirstLampLight = interior.LightOf(0);
    public readonly Vector4 SecondLampLight = interior.LightOf(1);
    /// <summary>
    /// A pixel position less the centre, times these scales, runs from -1 to 1.
    /// </summary>
    public readonly Vector4 Viewport = new(view.Pixels.Center, 2 / view.Pixels.Width, 2 / view.Pixels.Height);
    public readonly Vector4 Vignette = new(vignette);
}
