/*
 * Checks OpenAIChat against a loopback web server: what a request carries, which caller gets which
 * reply, and what the caller hears when there is no usable answer. Start builds a game whose
 * settings point at the server, the tests call EnviarMensaje, and LoopbackServer.Await waits until
 * the callbacks have filled the shared replies list. The server has to exist before the game,
 * because its address goes into the settings.
 */
using System.Text.Json.Nodes;

namespace Quenlos.Tests;

public sealed class SmallTalkTests
{
    private readonly List<string?> replies = [];

    [Fact]
    public void Each_request_carries_its_context_and_a_late_reply_finds_its_own_caller()
    {
        using var slowMayAnswer = new ManualResetEventSlim();
        using var server = new LoopbackServer(request =>
        {
            // Only a request containing "slow" blocks here, until the test sets the event. If 20
            // seconds pass first, Wait returns false and the answer becomes "Hola", so the final
            // comparison fails rather than the test hanging.
            var isSlow = request.Contains("slow") && slowMayAnswer.Wait(TimeSpan.FromSeconds(20));
            // The space and the line break around the word belong to the answer; the replies are
            // expected without them.
            return LoopbackServer.Answer(200, $$"""{"choices":[{"message":{"content":" {{(isSlow ? "Adiós" : "Hola")}}\n"} }]}""");
        });
        using var game = Start(server, "hush");

        OpenAIChat.EnviarMensaje("slow", reply => replies.Add("slow " + reply));
        OpenAIChat.EnviarMensaje("¿\"Qué\"\n\\?", replies.Add);
        LoopbackServer.Await(game, () => replies.Count == 1);
        slowMayAnswer.Set();
        LoopbackServer.Await(game, () => replies.Count == 2);

        Assert.Equal(["Hola", "slow Adiós"], replies);
        // The blank line parts headers from body. Line breaks within the message are escaped in
        // the JSON, so they can't split it further.
        var sent = server.Requests.Single(request => !request.Contains("slow")).Split("\n\n");
        Assert.Matches("(?s)^POST /v1/chat/completions .*Authorization: Bearer hush\n.*Content-Type: application/json", sent[0]);
        var messages = JsonNode.Parse(sent[1])!["messages"]!.AsArray().Select(message => $"{message!["role"]}: {message["content"]}").ToList();
        Assert.Matches("^system: .* hamburguesería\\. .* espontáneas\\.$", messages[0]);
        Assert.Equal("user: ¿\"Qué\"\n\\?", messages[1]);
    }

    [Theory]
    [InlineData("hush", 401, "", "HTTP 401")]
    [InlineData("hush", 200, "<html>", "The answer can't be read")]
    [InlineData("hush", 200, """{"choices":[]}""", null)]
    [InlineData("", 200, "", OpenAIChat.UrlSetting)]
    public void Without_a_usable_answer_the_reply_is_null(string key, int status, string body, string? error)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Answer(status, body));
        using var game = Start(server, key);

        OpenAIChat.EnviarMensaje("Hola", replies.Add);
        LoopbackServer.Await(game, () => replies.Count > 0);

        Assert.Null(Assert.Single(replies));
        // With an empty key nothing may reach the server, yet the callback still has to run.
        Assert.Equal(key.Length > 0, !server.Requests.IsEmpty);
        // An empty choices list also gives null, but that case demands no logged error.
        if (error is not null)
        {
            game.ExpectError("Error: " + error);
        }
    }

    private static ChannelBuild Start(LoopbackServer server, string key) => new(settings: new()
    {
        [OpenAIChat.UrlSetting] = server.Address + "/v1/chat/completions",
        [OpenAIChat.KeySetting] = key,
    });
}
