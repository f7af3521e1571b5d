namespace Quenlos.Engine;

/// <summary>Calls into game code so that an exception is logged instead of ending the frame.</summary>
internal static class Callbacks
{
    public static void Run(Action? action) => Run(static callback => callback?.Invoke(), action);

    public static void Run<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
