namespace Quenlos.Engine;

/// <summary>The application that hosts the game and holds the publisher's SDK. It answers later, by messages to a named node.</summary>
public interface IHostActivity
{
    /// <summary>Called once, as the first frame begins.</summary>
    void Start();

    /// <summary>Calls the host's message method.</summary>
    void Send(int code, string? payload);

    /// <summary>Calls one of the host's getters, which return a bool, an int, a long or a string.</summary>
    T Call<T>(string getter);
}
