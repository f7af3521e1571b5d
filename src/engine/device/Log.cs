/*
 * Formats messages by level and hands them to the current world's log callback and then its log
 * file, where either may be absent.
 */
namespace Quenlos.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. The host decides where the lines go.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, object? where = null) =>
        Error(where is null ? exception.ToString() : $"{where}: {exception}");

    private static void Write(LogLevel level, string message)
    {
        // Without a current world the message is dropped, and while its Device is still null only
        // the callback gets it.
        World.Current?.Setup.Log?.Invoke(level, message);
        World.Current?.Device?.LogFile?.Write(level, message);
    }
}
