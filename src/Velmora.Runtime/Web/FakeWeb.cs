namespace Velmora.Runtime;

/// <summary>
/// A web client for tests: answers from a table of URLs, or fails as told; anything else is a 404. It never
/// touches the network, and its answers arrive on the next frame, as a fast real answer would.
/// </summary>
public sealed class FakeWeb : IWebClient
{
    private readonly Dictionary<string, Func<long, WebResponse>> _answers = new(StringComparer.Ordinal);
    private readonly List<Uri> _requested = [];

    public IReadOnlyList<Uri> Requested => _requested;

    public FakeWeb Respond(string url, string text, int status = 200)
    {
        _answers[Normalise(url)] = max => text.Length > max ? throw new WebTooLargeException(max) : new WebResponse(status, text);
        return this;
    }

    public FakeWeb TimeOut(string url)
    {
        _answers[Normalise(url)] = _ => throw new TimeoutException($"No answer from {url}");
        return this;
    }

    public Task<WebResponse> GetTextAsync(Uri url, TimeSpan timeout, long maxBytes)
    {
        _requested.Add(url);
        try
        {
            return Task.FromResult(_answers.TryGetValue(url.AbsoluteUri, out var answer)
                ? answer(maxBytes)
                : new WebResponse(404, string.Empty));
        }
        catch (Exception e)
        {
            return Task.FromException<WebResponse>(e);
        }
    }

    private static string Normalise(string url) => new Uri(url).AbsoluteUri;
}
