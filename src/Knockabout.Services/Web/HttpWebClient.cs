namespace Knockabout.Services;

/// <summary>The real thing. It costs nothing until the first request, which the shipped settings never make.</summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    private HttpClient? _client;

    public async Task<WebAnswer> Get(string address, CancellationToken cancellation)
    {
        try
        {
            _client ??= new HttpClient();
            using var response = await _client.GetAsync(address, cancellation).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return new WebAnswer(WebOutcome.HttpError, $"{(int)response.StatusCode} {response.ReasonPhrase}");

            var body = await response.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
            return new WebAnswer(WebOutcome.Success, body);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or InvalidOperationException
            or UriFormatException or NotSupportedException)
        {
            return new WebAnswer(WebOutcome.ConnectionError, e.Message);
        }
    }

    public void Dispose() => _client?.Dispose();
}
