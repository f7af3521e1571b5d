namespace Quenlos.Sdk;

/// <summary>The game's side of the publisher's SDK. It is made in the loading scene and outlives it.</summary>
public sealed partial class KelsSdkService : Component
{
    public static KelsSdkService? Instance { get; private set; }

    public static void NotifyLocalSaveChanged() => Instance.OrNull()?.OnLocalSaveChanged();

    public static void NotifySaveDeleted() => Instance.OrNull()?.OnSaveDeleted();

    public void Exit() => Device.Quit();

    public void RequestChannelUpdate() => OnChannelUpdateRequested();

    protected override void OnCreate()
    {
        Instance = this;
        Node.KeepAcrossScenes();
    }

    partial void OnLocalSaveChanged();

    partial void OnSaveDeleted();

    partial void OnChannelUpdateRequested();
}
