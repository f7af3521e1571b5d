using System.Net.Http.Headers;
using System.Text;

namespace Quenlos.Engine;

/// <summary>One HTTP request: set it up, <see cref="Send"/> it, and read the answer once it <see cref="IsDone"/>. It never throws.</summary>
public sealed class WebCall : IDisposable
{
    private const int MaxAnswerBytes = 16 << 20;

    private static readonly HttpClient Client = new()
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    private readonly CancellationTokenSource cancellation = new();
    private readonly Dictionary<string, string> requestHeaders = [];
    private readonly HttpContent? content;
    private Task<Answer>? answer;

    private WebCall(string url, HttpContent? content)
    {
        Url = url;
        this.content = content;
    }

    public string Url { get; }

    public IReadOnlyDictionary<string, string> RequestHeaders => requestHeaders;

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Finishes as soon as the headers have come, and leaves the body unread.</summary>
    public bool HeadersOnly { get; set; }

    public bool IsDone => answer is { IsCompleted: true };

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Why the request failed, be it the connection or a status outside 2xx; null otherwise.</summary>
    public string? Error => Finished?.Error;

    public int StatusCode => Finished?.Status ?? 0;

    public byte[] Bytes => Finished?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    private Answer? Finished => IsDone ? answer!.Result : null;

    public static WebCall Get(string url) => new(url, null);

    public static WebCall PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields) =>
        new(url, new FormUrlEncodedContent(fields));

    public static WebCall PostJson(string url, string json, string contentType = "application/json")
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        body.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return new(url, body);
    }

    public void SetRequestHeader(string name, string value) => requestHeaders[name] = value;

    /// <summary>A header of the answer exactly as it was sent, or null. Names match in any letter case.</summary>
    public string? GetResponseHeader(string name) =>
        Finished?.Headers is { } headers && headers.NonValidated.TryGetValues(name, out var values) ? values.ToString() : null;

    /// <summary>Starts the request. A routine yields the result to go on, on the main thread, when the answer has come.</summary>
    public Wait Send()
    {
        var token = cancellation.Token;
        answer ??= !Device.IsNetworkReachable ? Failure("No network")
            : !WebAddress.TryParse(Url, out var address) ? Failure("Not a web address")
            : Task.Run(() => Exchange(address, token));
        return Wait.Until(() => IsDone);
    }

    /// <summary>Gives up a request that is still under way. An answer that has come stays readable.</summary>
    public void Dispose() => cancellation.Cancel();

    private static Task<Answer> Failure(string error) => Task.FromResult(new Answer(error));

    private async Task<Answer> Exchange(Uri address, CancellationToken givenUp)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(givenUp);
        limit.CancelAfter(Timeout);
        try
        {
            using var request = new HttpRequestMessage(content is null ? HttpMethod.Get : HttpMethod.Post, address) { Content = content };
            foreach (var (name, value) in requestHeaders)
            {
                if (value.AsSpan().ContainsAny('\r', '\n') || !request.Headers.TryAddWithoutValidation(name, value))
                {
                    return new Answer($"The header {name} can't be sent");
                }
            }

            var completion = HeadersOnly ? HttpCompletionOption.ResponseHeadersRead : HttpCompletionOption.ResponseContentRead;
            using var response = await Client.SendAsync(request, completion, limit.Token);
            var body = HeadersOnly ? null : await response.Content.ReadAsByteArrayAsync(limit.Token);
            var status = (int)response.StatusCode;
            return new Answer(response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}", status, response.Headers, body);
        }
        catch (Exception error)
        {
            return new Answer(error is OperationCanceledException ? "Request timed out" : error.Message);
        }
    }

    private sealed record Answer(string? Error, int Status = 0, HttpResponseHeaders? Headers = null, byte[]? Body = null);
}
