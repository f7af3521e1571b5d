using System.Globalization;

namespace Quenlos.Engine;

/// <summary>The log on disk. A full file replaces the one before it, so the two together never outgrow a fixed size.</summary>
internal sealed class LogFile(string folder, TimeProvider clock)
{
    private const int MaxBytes = 512 << 10;
    private const int MaxMessageLength = 8 << 10;

    private readonly FileInfo current = new(Path.Combine(folder, "log.txt"));
    private readonly string previous = Path.Combine(folder, "log.old.txt");
    private readonly Lock gate = new();

    public void Write(LogLevel level, string message)
    {
        var shown = message.AsSpan(0, Math.Min(message.Length, MaxMessageLength));
        var line = string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level}: {shown}\n");
        lock (gate)
        {
            try
            {
                current.Refresh();
                if (current.Exists && current.Length >= MaxBytes)
                {
                    File.Move(current.FullName, previous, overwrite: true);
                }

                File.AppendAllBytes(current.FullName, System.Text.Encoding.UTF8.GetBytes(line));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report it, and the game must go on.
            }
        }
    }
}
