namespace Knockabout.Services;

/// <summary>Fetches a text from the web.</summary>
public interface IWebClient
{
    /// <summary>Never fails: what went wrong is in the answer. The task may complete on any thread.</summary>
    Task<WebAnswer> Get(string address, CancellationToken cancellation);
}
