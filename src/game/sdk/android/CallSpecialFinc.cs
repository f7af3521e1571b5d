namespace Quenlos.Sdk;

/// <summary>The names of the host's special functions.</summary>
public static class CallSpecialFinc
{
    public const string TAPTAPSHARE = "TaptapShare";
}
