namespace Quenlos.Sdk;

/// <summary>How far the login has come.</summary>
public enum KelsSdkState
{
    Initializing = 0,
    LoginRequired = 1,
    LoggingIn = 2,
    LoginFailed = 3,
    SyncingCloud = 4,
    Ready = 5,
}
