namespace Quenlos.Sdk;

/// <summary>A component that is always there, for SDK code that needs one to run its routines on.</summary>
public sealed class Helper : Component
{
    public static Helper? Instance { get; private set; }

    public void Init() { }

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
    }
}
