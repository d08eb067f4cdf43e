/*
 * Turns each call into a request that the current loop polls, so a refused address or a failed
 * fetch ends up in the request's Error instead of being thrown at the caller.
 */
namespace Velmora.Runtime;

/// <summary>Text GETs for the running loop, with a timeout and a size cap; only http and https addresses are fetched.</summary>
public static class Web
{
    public const long DefaultMaxBytes = 4 * 1024 * 1024;

    public static WebTextRequest GetText(string url, float timeoutSeconds = 10f, long maxBytes = DefaultMaxBytes)
    {
        var loop = GameLoop.Current;
        WebTextRequest request;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            // With no task to wait for, the first poll finishes the request and this text stays as
            // its Error.
            request = new WebTextRequest(null, null, $"Not fetched: \"{url}\" is not an http or https address");
        }
        else
        {
            Task<WebResponse> task;
            try
            {
                // A zero or negative timeout becomes 0.1 s.
                task = loop.WebClient.GetTextAsync(uri, TimeSpan.FromSeconds(Math.Max(0.1f, timeoutSeconds)), maxBytes);
            }
            catch (Exception e)
            {
                // A client may throw before it returns a task; wrapped, that failure reaches Error
                // through Poll too.
                task = Task.FromException<WebResponse>(e);
            }
            request = new WebTextRequest(uri, task, null);
        }
        loop.TrackWebRequest(request);
        return request;
    }
}
