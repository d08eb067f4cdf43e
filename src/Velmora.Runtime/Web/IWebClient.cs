namespace Velmora.Runtime;

/// <summary>Fetches text over HTTP; the real one goes to the network, the fake one answers from a table.</summary>
public interface IWebClient
{
    /// <summary>Fails with <see cref="WebTooLargeException"/> past the cap and with <see cref="TimeoutException"/> past the timeout.</summary>
    Task<WebResponse> GetTextAsync(Uri url, TimeSpan timeout, long maxBytes);
}
