namespace Quenlos.Sdk;

/// <summary>What a request does to the cloud slot.</summary>
public enum CloudOperationKind
{
    Read = 0,
    Write = 1,
    Delete = 2,
}
