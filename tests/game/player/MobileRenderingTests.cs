/*
 * Checks that the rendering controller turns shadows and post-processing off when it is added, and
 * that each shadow mode gives lights back the kind of shadow they had before.
 */
namespace Quenlos.Tests;

public sealed class MobileRenderingTests
{
    [Fact]
    public void Shadows_can_be_limited_to_one_light_or_none_and_given_back()
    {
        using var game = GameSession.Bare();
        var inside = new Node("InsideLight").Spawn().Add(new Light { Shadows = LightShadows.Soft });
        // An inactive light, which a search limited to active nodes would miss.
        var porch = new Node("Porch").Inactive().Spawn().Add(new Light { Shadows = LightShadows.Hard });
        var layer = new Node("Camera").Spawn().Add<PostProcessLayer>();

        var controller = new Node("Rendering").Spawn().Add<MobileRenderingController>();
        Assert.Equal((LightShadows.None, LightShadows.None, ShadowQuality.Disabled), (inside.Shadows, porch.Shadows, Quality.Shadows));
        Assert.False(layer.Enabled);

        controller.SetShadowMode(MobileShadowMode.InsideLightOnly, "");
        // Soft, not merely on: the light's former setting has to be remembered.
        Assert.Equal((LightShadows.Soft, LightShadows.None, ShadowQuality.All), (inside.Shadows, porch.Shadows, Quality.Shadows));

        controller.SetShadowMode(MobileShadowMode.All, null);
        Assert.Equal((LightShadows.Soft, LightShadows.Hard), (inside.Shadows, porch.Shadows));
    }
}
