/*
 * Switches off post-processing and camera depth textures, and limits which lights cast shadows.
 * OnCreate applies both, SetShadowMode reapplies only the shadows, and RefreshRenderingObjects
 * repeats everything. The lights' first seen shadow types are kept in originalLightShadows, so
 * that modes can be changed back and forth.
 */
namespace Quenlos.Player;

/// <summary>Lowers the cost of drawing: no post-processing, and shadows only from the chosen lights.</summary>
public sealed class MobileRenderingController : Component
{
    public const string DefaultShadowLightName = "InsideLight";

    /// <summary>
    /// Starts as Disabled, the zero value, so OnCreate removes all shadows unless another mode was
    /// set before.
    /// </summary>
    public MobileShadowMode shadowMode;
    public string shadowLightName = DefaultShadowLightName;
    private readonly Dictionary<Light, LightShadows> originalLightShadows = [];

    public void SetShadowMode(MobileShadowMode mode, string? lightName)
    {
        shadowMode = mode;
        shadowLightName = string.IsNullOrEmpty(lightName) ? DefaultShadowLightName : lightName;
        ApplyShadowSettings();
    }

    public void ApplyMobileRenderingSettings()
    {
        DisablePostProcessing();
        ApplyShadowSettings();
    }

    /// <summary>For lights and cameras that were created later.</summary>
    public void RefreshRenderingObjects() => ApplyMobileRenderingSettings();

    protected override void OnCreate() => ApplyMobileRenderingSettings();

    private static void DisablePostProcessing()
    {
        foreach (var component in Scenes.FindAll<Component>(includeInactive: true))
        {
            if (component is PostProcessLayer or PostProcessVolume or PostProcessingManager)
            {
                component.Enabled = false;
            }

            (component as Camera)?.RendersDepthTexture = false;
        }
    }

    private void ApplyShadowSettings()
    {
        foreach (var light in Scenes.FindAll<Light>(includeInactive: true))
        {
            // TryAdd keeps the first value. A light with soft shadows is set to None under
            // Disabled; overwriting the entry on the next pass would record None, and All could no
            // longer restore it.
            originalLightShadows.TryAdd(light, light.Shadows);
            var keepsShadows = shadowMode == MobileShadowMode.All
                || (shadowMode == MobileShadowMode.InsideLightOnly && light.Node.Name == shadowLightName);
            light.Shadows = keepsShadows ? originalLightShadows[light] : LightShadows.None;
        }

        // InsideLightOnly needs the global setting on as well, since the loop above does the
        // choosing.
        Quality.Shadows = shadowMode == MobileShadowMode.Disabled ? ShadowQuality.Disabled : ShadowQuality.All;
    }
}
