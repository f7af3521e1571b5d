namespace Quenlos.Sdk;

/// <summary>The keys of the online features. They come from the launch settings, and are never built in.</summary>
public sealed class EncryptionKeys
{
    public const string WebKeySetting = "QUENLOS_WEB_KEY";
    public const string LocalKeySetting = "QUENLOS_LOCAL_KEY";

    public string webEncryptionKey = "";

    /// <summary>Unscrambles <see cref="URLs"/>.</summary>
    public string localEncryptionKey = "";

    public string WebEncryptionKey => webEncryptionKey;

    public string LocalEncryptionKey => localEncryptionKey;

    public static EncryptionKeys FromSettings() =>
        new() { webEncryptionKey = Device.Setting(WebKeySetting), localEncryptionKey = Device.Setting(LocalKeySetting) };
}
