/*
 * Checks web text requests as a game would make them, from a routine that yields on the request.
 * The host's simulated web holds the answers: one address responds, one times out and the rest are
 * unknown. Fetcher keeps the request and the frame it finished on, which tells the test when to
 * read the result.
 */
using System.Collections;

namespace Velmora.Runtime.Tests.Web;

public class WebTests
{
    private sealed class Fetcher : Component
    {
        public WebTextRequest? Request;
        public int DoneFrame = -1;

        public IEnumerator Fetch(string url, long maxBytes)
        {
            // Qualified with Runtime because plain Web would mean this test's own namespace.
            Request = Runtime.Web.GetText(url, timeoutSeconds: 5f, maxBytes: maxBytes);
            yield return Request;
            DoneFrame = Time.FrameCount;
        }
    }

    public static TheoryData<string, long, bool, string> Cases => new()
    {
        { "https://sheets.example/cards.csv", 1000, true, "" },
        { "https://sheets.example/cards.csv", 3, false, "larger than 3 bytes" },
        { "https://sheets.example/slow.csv", 1000, false, "No answer" },
        { "https://sheets.example/unknown.csv", 1000, false, "404" },
        { "file:///etc/passwd", 1000, false, "not an http or https address" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void GetText_AsARoutine_SucceedsOrSaysWhy(string url, long maxBytes, bool success, string error)
    {
        using var host = new HeadlessHost();
        // The body is 7 bytes, so it passes the limit of 1000 and fails that of 3.
        host.Web.Respond("https://sheets.example/cards.csv", "a,b\n1,2").TimeOut("https://sheets.example/slow.csv");
        var fetcher = new GameObject("f").AddComponent<Fetcher>();
        fetcher.StartRoutine(fetcher.Fetch(url, maxBytes));
        host.RunUntil(() => fetcher.DoneFrame >= 0, $"the fetch of {url}");

        Assert.Equal(success, fetcher.Request!.IsSuccess);
        if (success)
        {
            Assert.Equal("a,b\n1,2", fetcher.Request.Text);
        }
        else
        {
            Assert.Contains(error, fetcher.Request.Error);
        }
        // A file address must be refused before it reaches the web at all.
        Assert.DoesNotContain(host.Web.Requested, u => u.Scheme == "file");
    }
}
