/*
 * Sends a piece of context to a chat-completion service and gives the reply to a callback.
 * EnviarMensaje starts a routine on a lasting runner component, since a static class can't run one
 * itself. The routine checks the settings, posts the request, waits, and reads the first choice of
 * the answer. Failures that pass through Fail are logged and reach the callback as null.
 */
using System.Text.Json;

namespace Quenlos.Sdk;

/// <summary>Asks a chat-completion service for a customer's line of small talk. Without an address and a key, nothing is sent.</summary>
public static class OpenAIChat
{
    public const string KeySetting = "QUENLOS_SMALL_TALK_KEY";
    public const string UrlSetting = "QUENLOS_SMALL_TALK_URL";

    private const string ModelName = "gpt-3.5-turbo";
    private const string SystemMessage =
        "Eres un cliente hablando con el personal de una hamburguesería. Responde con frases realistas, divertidas o espontáneas.";

    private static Runner? runnerInstance;

    private static string API_KEY => Device.Setting(KeySetting);

    private static string API_URL => Device.Setting(UrlSetting);

    /// <summary>The callback comes in a later frame, with the reply or with null.</summary>
    public static void EnviarMensaje(string contexto, Action<string?>? callback)
    {
        // Must come first: the next line uses the runner without a null test.
        EnsureRunnerExists();
        runnerInstance!.StartRoutine(SolicitarRespuestaIA(contexto, callback));
    }

    public static void EnsureRunnerExists() => runnerInstance = runnerInstance.OrNull() ?? Lasting.Create<Runner>("OpenAIChatRunner");

    private static IEnumerable<Wait> SolicitarRespuestaIA(string contexto, Action<string?>? callback)
    {
        if (API_URL.Length == 0 || API_KEY.Length == 0)
        {
            // Nothing is sent in this case, but the wait keeps to the rule that the callback comes
            // in a later frame.
            yield return Wait.NextFrame;
            callback?.Invoke(Fail($"{UrlSetting} and {KeySetting} must both be set"));
            yield break;
        }

        var body = new { model = ModelName, messages = new Message[] { new("system", SystemMessage), new("user", contexto) } };
        using var request = WebCall.PostJson(API_URL, JsonSerializer.Serialize(body));
        request.SetRequestHeader("Authorization", "Bearer " + API_KEY);
        yield return request.Send();

        var reply = request.Error is { } error ? Fail(error) : ReadReply(request.Text);
        callback?.Invoke(reply);
    }

    private static string? ReadReply(string json)
    {
        try
        {
            // Any missing link, such as an empty choices array, gives null without a log entry;
            // just text that isn't readable JSON goes through Fail. White space around the reply
            // is cut.
            return JsonSerializer.Deserialize<ChatResponse>(json)?.choices?.FirstOrDefault()?.message?.content?.Trim();
        }
        catch (JsonException)
        {
            return Fail("The answer can't be read");
        }
    }

    private static string? Fail(string error)
    {
        Log.Error("OpenAI Error: " + error);
        return null;
    }

    /// <summary>
    /// The serializer matches names by exact case by default, so the lower-case members of these
    /// records are the service's JSON keys. Message is used for sending as well as for reading.
    /// </summary>
    public sealed record ChatResponse(Choice[]? choices);

    public sealed record Choice(Message? message);

    public sealed record Message(string? role, string? content);

    private sealed class Runner : Component;
}
