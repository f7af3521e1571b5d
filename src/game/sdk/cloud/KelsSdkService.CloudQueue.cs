/*
 * Runs requests to the cloud slot strictly one after another. EnqueueCloudOperation adds to a list
 * and starts ProcessCloudQueue unless it is already running; that routine sends the oldest
 * request, waits for the answer or the deadline, and calls its completion before taking the next.
 */
using System.Text.Json;

namespace Quenlos.Sdk;

// The SDK's archive answers don't say what they answer, so requests go out one at a time.
public sealed partial class KelsSdkService
{
    public const string CloudArchiveKey = "1";
    public const float CloudTimeoutSeconds = 10;

    private readonly List<CloudOperation> cloudOperations = [];
    private Routine? cloudQueueRoutine;
    /// <summary>
    /// Remembers which interface object was given the answer handler, so that it is taken off the
    /// same object even if the manager holds another by then.
    /// </summary>
    private KelSDKInterface? awaitedArchive;

    /// <summary>
    /// Blank text gives null, {"gameArchive":"abc"} gives abc, and text that isn't an object with
    /// that key is returned unchanged.
    /// </summary>
    private static string? UnwrapArchiveResponse(string? value) =>
        string.IsNullOrWhiteSpace(value) ? null
        : SdkJson.ParseOrNull(value) is { ValueKind: JsonValueKind.Object } answer && answer.TryGetProperty("gameArchive", out var archive)
            ? archive.Text
            : value;

    private static void InvokeCloudCompletion(CloudOperation operation, bool received, string? response) =>
        Guard.Run(() => operation.Completed?.Invoke(received, response));

    private void EnqueueCloudOperation(CloudOperation operation)
    {
        // With the archive switched off, the request is dropped and its completion isn't called.
        if (enableCloudArchive)
        {
            cloudOperations.Add(operation);
            cloudQueueRoutine ??= StartRoutine(ProcessCloudQueue());
        }
    }

    private IEnumerable<Wait> ProcessCloudQueue()
    {
        // Waiting first keeps the routine from ending inside StartRoutine, so the null set at its
        // end can't be overwritten by the assignment there.
        yield return Wait.NextFrame;
        while (cloudOperations is [var operation, ..])
        {
            cloudOperations.RemoveAt(0);
            var (received, response) = (false, (string?)null);
            // A send that fails skips the wait, and the completion hears received as false, just
            // as after a timeout.
            var isSent = Guard.Run(() => Send(operation, answer => (received, response) = (true, UnwrapArchiveResponse(answer))));
            var deadline = Time.UnscaledNow + CloudTimeoutSeconds;
            while (isSent && !received && Time.UnscaledNow < deadline)
            {
                yield return Wait.NextFrame;
            }

            StopAwaitingArchive();
            InvokeCloudCompletion(operation, received, response);
        }

        cloudQueueRoutine = null;
    }

    private void Send(CloudOperation operation, KelSDKInterface.GameArchiveResult answered)
    {
        var sdk = awaitedArchive = KelSDKManager._kelSDKInterface;
        // Set before the request goes out, so an answer given during the call itself is heard too.
        sdk.OnGameArchiveResult = answered;
        switch (operation.Kind)
        {
            case CloudOperationKind.Read:
                sdk.getGameArchive(CloudArchiveKey);
                break;
            case CloudOperationKind.Write:
                sdk.setGameArchive(CloudArchiveKey, operation.Payload);
                break;
            case CloudOperationKind.Delete:
                sdk.ClearGameArchive(CloudArchiveKey);
                break;
        }
    }

    private void StopAwaitingArchive() => awaitedArchive?.OnGameArchiveResult = null;
}
