namespace Velmora.Runtime;

public sealed partial class GameLoop
{
    private readonly List<WebTextRequest> _webRequests = [];

    /// <summary>The loop's web client; a fake that knows no address until a host or a test says otherwise.</summary>
    public IWebClient WebClient { get; set; } = new FakeWeb();

    internal void TrackWebRequest(WebTextRequest request) => _webRequests.Add(request);

    private void PollWebRequests()
    {
        if (_webRequests.Count > 0)
        {
            _webRequests.RemoveAll(r => r.Poll());
        }
    }
}
