namespace Quenlos.Sdk;

/// <summary>A developer's panel, whose buttons each call the SDK.</summary>
public abstract class SdkTestPanel : Component
{
    public required Button back;

    protected static KelSDKManager Sdk => KelSDKManager.Instance;

    protected override void OnFirstFrame() => back.Clicked = () => Node.Active = false;
}
