namespace Quenlos.Sdk;

/// <summary>Stops whatever goes wrong on the far side of the SDK from reaching the game. Each answers whether the call went through.</summary>
internal static class Guard
{
    public static bool Run(Action? call) => Run(call, error => Log.Exception(error));

    /// <param name="warning">Logged, with the error's message after it.</param>
    public static bool Run(Action call, string warning) => Run(call, error => Log.Warning(warning + error.Message));

    public static bool Run(Action? call, Action<Exception> failed)
    {
        try
        {
            call?.Invoke();
            return true;
        }
        catch (Exception error)
        {
            failed(error);
            return false;
        }
    }
}
