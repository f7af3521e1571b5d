using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quenlos.Tests;

/// <summary>A web server on this machine, which answers each request with whatever raw text the test gives for it.</summary>
public sealed class LoopbackServer : IDisposable
{
    private const string LengthHeader = "Content-Length:";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="answer">From the whole request to the whole answer; null leaves the caller waiting.</param>
    public LoopbackServer(Func<string, string?> answer)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true)
            {
                _ = Serve(await listener.AcceptTcpClientAsync(), answer);
            }
        });
    }

    public string Address { get; }

    public ConcurrentQueue<string> Requests { get; } = new();

    public static string Answer(int status, string body = "", string header = "Server: test") =>
        $"HTTP/1.1 {status} Status\r\n{header}\r\nConnection: close\r\n{LengthHeader} {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    /// <summary>Runs frames in which no time passes, until something that takes real time has happened.</summary>
    public static void Await(GameSession game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            game.World.Step(0);
            return condition();
        },
        TimeSpan.FromSeconds(20)));

    public void Dispose() => listener.Dispose();

    private async Task Serve(TcpClient client, Func<string, string?> answer)
    {
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var head = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head.Add(line);
        }

        var length = head.Find(line => line.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase))?[LengthHeader.Length..] ?? "0";
        var body = new char[int.Parse(length, CultureInfo.InvariantCulture)];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        var request = $"{string.Join('\n', head)}\n\n{Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))}";
        Requests.Enqueue(request);
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer(request) ?? ""));
        await reader.ReadToEndAsync();
    }
}
