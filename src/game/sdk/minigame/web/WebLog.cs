namespace Quenlos.Sdk;

/// <summary>Makes requests and answers fit for the log, which players pass around.</summary>
internal static class WebLog
{
    /// <summary>The answer without its tokens. Where they can't be told from the rest, only its length is given.</summary>
    public static string Masked(string answer) =>
        SdkJson.ParseOrNull(answer) is null ? $"{Secrets.Mask} ({answer.Length} characters)" : Secrets.Masked(answer);

    public static string Dump(WebCall request) => Secrets.Masked(SdkJson.Write(new
    {
        url = request.Url,
        headers = request.RequestHeaders,
        responseCode = request.StatusCode,
        error = request.Error,
        text = Masked(request.Text),
    }));
}
