/*
 * Builds the nodes for project settings and SDK services that LoadingScreen places first in its
 * scene; the toast and the dialog hang under the SDK node.
 */
namespace Quenlos.Content;

/// <summary>What the game sets up once, before any kitchen.</summary>
public static class StartUpServices
{
    public static Node Settings() => new Node(nameof(InitializeProject)).With(new InitializeProject());

    public static Node Sdk() => new Node(nameof(KelsSdkService)).With(
        new KelsSdkService { enableCloudArchive = true, enableSplashAd = false },
        new Node(nameof(GameSetting)).With(new GameSetting()),
        SdkMessages.Toast(),
        SdkMessages.Dialog());
}
