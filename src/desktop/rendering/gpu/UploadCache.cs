using System.Runtime.InteropServices;

namespace Quenlos.Desktop;

/// <summary>Sends things to the graphics card when they are first drawn, and frees those that have long gone unseen.</summary>
internal sealed class UploadCache<TSource, TUpload>(Func<TSource, TUpload> upload)
    where TSource : class
    where TUpload : class, IDisposable
{
    private const int FramesKept = 7200;

    private readonly Dictionary<TSource, (TUpload? Upload, int LastFrame)> entries = new(ReferenceEqualityComparer.Instance);
    private int frame;

    public TUpload this[TSource source]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, source, out _);
            entry.LastFrame = frame;
            return entry.Upload ??= upload(source);
        }
    }

    /// <summary>Frees what was sent for a source that won't be drawn again.</summary>
    public void Forget(TSource source)
    {
        if (entries.Remove(source, out var entry))
        {
            entry.Upload?.Dispose();
        }
    }

    public void Age()
    {
        if (++frame % FramesKept != 0)
        {
            return;
        }

        foreach (var (source, entry) in entries)
        {
            if (frame - entry.LastFrame > FramesKept)
            {
                entry.Upload?.Dispose();
                entries.Remove(source);
            }
        }
    }
}
