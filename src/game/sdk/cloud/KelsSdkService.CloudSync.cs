/*
 * Reconciles the local save files with the cloud copy at login and then uploads local changes.
 * BeginInitialCloudSync notes the local time and queues a read; ResolveInitialCloudArchive
 * compares the times, replaces the local files or queues an upload, and sets the state to Ready.
 * Later saves arrive through NotifyLocalSaveChanged and are gathered by a short delay, while a
 * deletion is passed on at once. All cloud requests go through the queue in the other part of the
 * class.
 */
namespace Quenlos.Sdk;

// Keeping the cloud copy and the save files alike: the newer wins at login, and after that the cloud follows the files.
public sealed partial class KelsSdkService
{
    public const float CloudUploadDebounceSeconds = 2;

    private Routine? uploadDebounceRoutine;
    /// <summary>
    /// True while the cloud record is being written to the local files, so that a save notice
    /// raised by that write doesn't schedule an upload of the same record.
    /// </summary>
    private bool applyingCloudArchive;

    // Taken at login, because a kitchen that opens before the cloud has answered saves at once, and would make old progress look new.
    private DateTime? localTimeAtLogin;

    public static void NotifyLocalSaveChanged() => Instance.OrNull()?.ScheduleCloudUpload();

    public static void NotifySaveDeleted() => Instance.OrNull()?.ClearCloudArchiveAfterLocalDelete();

    private static void OnCloudWriteFinished(bool received, string? response) => WarnUnless(received, "upload");

    private static void OnCloudDeleteFinished(bool received, string? response) => WarnUnless(received, "delete");

    private static void WarnUnless(bool received, string request)
    {
        if (!received)
        {
            Log.Warning($"KelsSdkService: cloud archive {request} did not return before timeout.");
        }
    }

    private void BeginInitialCloudSync()
    {
        if (!enableCloudArchive)
        {
            SetState(KelsSdkState.Ready);
            return;
        }

        // Null means that no local save could be loaded, in which case any valid cloud copy wins.
        localTimeAtLogin = SaveLoadFile.TryLoad(out _, out var updatedUtc) ? updatedUtc : null;
        SetState(KelsSdkState.SyncingCloud);
        EnqueueCloudOperation(new CloudOperation(CloudOperationKind.Read, null, ResolveInitialCloudArchive));
    }

    private void ResolveInitialCloudArchive(bool received, string? response)
    {
        // A timeout leaves the response null, so isValid is false and the code below treats it
        // like an empty slot, apart from the warning.
        var isValid = CloudSaveEnvelope.TryUnpack(response, out var cloudRecord, out var cloudTime);
        if (!received)
        {
            Log.Warning("KelsSdkService: cloud archive read timed out; using the local archive.");
        }
        else if (!isValid && !string.IsNullOrEmpty(response))
        {
            Log.Warning("KelsSdkService: cloud archive is invalid; using the local archive.");
        }
        else if (isValid && (localTimeAtLogin is null || cloudTime > localTimeAtLogin))
        {
            ReplaceLocalArchive(cloudRecord!);
        }

        SetState(KelsSdkState.Ready);
        // With a local time of 10:00, a cloud copy of 10:05 is adopted above, one of 9:55 is
        // overwritten here, and one of 10:00 causes neither. A null local time makes the
        // comparison false, so a valid cloud copy isn't followed by an upload.
        if (!isValid || localTimeAtLogin > cloudTime)
        {
            EnqueueLatestLocalArchive(OnCloudWriteFinished);
        }
    }

    private void ReplaceLocalArchive(SteamCloudPrefs cloudRecord)
    {
        applyingCloudArchive = true;
        var isReplaced = Guard.Run(
            () => SaveLoadFile.ReplaceMainAndAutosave(cloudRecord),
            "KelsSdkService: cloud archive could not replace local files; using the existing local archive. ");
        // Reached after a failed replacement too, because Guard.Run reports failure by its result.
        // Left set, the flag would block later uploads.
        applyingCloudArchive = false;
        if (isReplaced)
        {
            Log.Info("KelsSdkService: cloud archive replaced the local main save and autosave.");
            AbandonReplacedProgress();
        }
    }

    /// <summary>Nothing made from the old record may be written any more: neither waiting uploads nor an open kitchen.</summary>
    private void AbandonReplacedProgress()
    {
        Stop(ref uploadDebounceRoutine);
        var uploads = cloudOperations.FindAll(operation => operation.Kind == CloudOperationKind.Write);
        // This runs inside the completion of the login read, and the queue handles one request at
        // a time, so no write is under way and clearing the waiting ones is enough.
        cloudOperations.RemoveAll(uploads.Contains);
        // The dropped uploads are reported as received, so OnCloudWriteFinished doesn't warn of a
        // timeout that never happened.
        uploads.ForEach(upload => InvokeCloudCompletion(upload, received: true, response: null));

        if (SaveManager.instance.IsAlive())
        {
            // The open kitchen still holds the old record; saving must stop before the reload, or
            // it could write that record over the new files.
            SaveManager.instance.StopSaving();
            StartRoutine(ReopenKitchen(SaveManager.instance));
        }
    }

    private static IEnumerable<Wait> ReopenKitchen(SaveManager outdated)
    {
        // Holds the reload back while the loading scene is up. If the manager goes away in the
        // meantime, the wait ends and no reload is needed.
        yield return Wait.Until(() => !outdated.IsAlive() || !Scenes.IsLoaded(GameScenes.Loading));
        if (outdated.IsAlive())
        {
            Scenes.Load(GameScenes.Kitchen);
        }
    }

    private void EnqueueLatestLocalArchive(Action<bool, string?> completion)
    {
        if (SaveLoadFile.TryLoad(out var record, out var updatedUtc))
        {
            EnqueueCloudOperation(new CloudOperation(CloudOperationKind.Write, CloudSaveEnvelope.Pack(record, updatedUtc), completion));
        }
        else
        {
            // Having nothing to upload counts as success, and no request is queued.
            completion(true, null);
        }
    }

    private void ScheduleCloudUpload()
    {
        if (enableCloudArchive && !applyingCloudArchive)
        {
            // Each save restarts the delay: saves at 0 and 1.5 seconds lead to one upload at about
            // 3.5 seconds, holding the files as they are then.
            Stop(ref uploadDebounceRoutine);
            uploadDebounceRoutine = StartRoutine(UploadAfterDebounce());
        }
    }

    private IEnumerable<Wait> UploadAfterDebounce()
    {
        yield return Wait.RealSeconds(CloudUploadDebounceSeconds);
        // Cleared once the delay is over, so a save from now on starts a new delay and doesn't
        // stop this finished one.
        uploadDebounceRoutine = null;
        if (enableCloudArchive)
        {
            EnqueueLatestLocalArchive(OnCloudWriteFinished);
        }
    }

    private void ClearCloudArchiveAfterLocalDelete()
    {
        // The wipe is newer than anything that a read under way may bring.
        localTimeAtLogin = DateTime.MaxValue;
        // An upload still in its delay is cancelled. Writes already in the queue stay there, but
        // the deletion is added behind them and so has the later word.
        Stop(ref uploadDebounceRoutine);
        EnqueueCloudOperation(new CloudOperation(CloudOperationKind.Delete, null, OnCloudDeleteFinished));
    }
}
