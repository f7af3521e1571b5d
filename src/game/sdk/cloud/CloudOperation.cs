namespace Quenlos.Sdk;

/// <summary>One request to the cloud slot, waiting for its turn.</summary>
/// <param name="Completed">Hears whether an answer came in time, and its text.</param>
public sealed record CloudOperation(CloudOperationKind Kind, string? Payload, Action<bool, string?>? Completed);
