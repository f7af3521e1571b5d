using System.Runtime.InteropServices;

namespace Quenlos.Engine;

/// <summary>Replaces a file whole or not at all, so that a crash or a full disk never leaves half of one.</summary>
public static partial class AtomicFile
{
    private static bool canSyncFolders = true;

    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None);
        try
        {
            using (file)
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }

        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>
    /// The rename is written in the folder, and a power cut can undo it until the folder is on disk too. Windows has no such call,
    /// and a system that refuses it has no more to give: the file is in place either way.
    /// </summary>
    private static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows() || !canSyncFolders)
        {
            return;
        }

        const int ReadOnly = 0;
        try
        {
            var descriptor = Posix.Open(System.Text.Encoding.UTF8.GetBytes(folder + '\0'), ReadOnly);
            if (descriptor >= 0)
            {
                _ = Posix.Sync(descriptor);
                _ = Posix.Close(descriptor);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system whose C library goes by another name still has the file in place; it only can't be made surer of it.
            canSyncFolders = false;
            Log.Warning($"Folders can't be synced after a save here: {error.Message}");
        }
    }

    private static class Posix
    {
        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open(byte[] path, int flags);

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        public static extern int Sync(int descriptor);

        [DllImport("libc", EntryPoint = "close", SetLastError = true)]
        public static extern int Close(int descriptor);
    }
}
