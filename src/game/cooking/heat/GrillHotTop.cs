namespace Quenlos.Cooking;

/// <summary>The glow of the grill's plate while the turbo runs.</summary>
public sealed class GrillHotTop : Component
{
    public float fadeDuration = 1;

    private MeshRenderer? meshRenderer;
    private Tween? fadeTween;

    // It starts on, so that the switch-off of the first frame takes effect.
    public bool isOn { get; private set; } = true;

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(meshRenderer))]
    public void Initialize()
    {
        if (meshRenderer is null)
        {
            meshRenderer = Node.Require<MeshRenderer>();
            meshRenderer.OwnMaterial();
        }
    }

    public void TurnOn(bool on, bool instant)
    {
        Initialize();
        if (on == isOn)
        {
            return;
        }

        isOn = on;
        fadeTween?.Kill();
        meshRenderer.Enabled |= on;
        var seconds = instant ? 0 : on ? fadeDuration : fadeDuration / 2;
        fadeTween = meshRenderer.Material.FadeTo(this, on ? 1 : 0, seconds).Then(() => meshRenderer.Enabled = on);
    }

    protected override void OnFirstFrame() => TurnOn(false, instant: true);
}
