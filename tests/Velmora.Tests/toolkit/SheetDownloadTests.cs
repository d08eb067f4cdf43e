/*
 * Exercises the CSV download from address building to handing over the text, without touching a
 * network. SheetDownload keeps its switches, service address and transport in static members, so
 * the constructor sets the switches and address, and Dispose puts them and the transport back.
 * Most tests replace the transport with Fake through Replies and advance the routine by hand; one
 * runs the captured transport inside a headless host with a fake web client. Refusal tests check
 * that an exception comes before any request is made.
 */
using System.Collections;
using QF;

namespace Velmora.Tests.toolkit;

public sealed class SheetDownloadTests : IDisposable
{
    private const string DocId = "1AbCdEfGhIjKlMnOpQrStUvWxYz0123456789-_abcd";
    private readonly List<Uri> _asked = new();

    public SheetDownloadTests()
    {
        SheetDownload.DevelopmentBuild = true;
        SheetDownload.Enabled = true;
        SheetDownload.ServiceAddress = "https://sheets.example.test";
    }

    public void Dispose()
    {
        SheetDownload.DevelopmentBuild = false;
        SheetDownload.Enabled = false;
        SheetDownload.ServiceAddress = string.Empty;
        // The transport is static, so a fake left in place would reach whatever test runs next.
        SheetDownload.Get = _runtimeGet;
    }

    /// <summary>
    /// The initialiser runs before the constructor body and before any Replies call, so it captures
    /// the transport in force when this test began.
    /// </summary>
    private readonly Func<Uri, TimeSpan, int, Action<SheetReply>, IEnumerator>? _runtimeGet = SheetDownload.Get;

    private void Replies(SheetReply reply, int pendingFrames = 2) =>
        SheetDownload.Get = (uri, _, _, done) => Fake(uri, reply, pendingFrames, done);

    private IEnumerator Fake(Uri uri, SheetReply reply, int pendingFrames, Action<SheetReply> done)
    {
        // An iterator body starts at the first MoveNext, so an address is recorded when the
        // request is advanced, not when it is created.
        _asked.Add(uri);
        for (int i = 0; i < pendingFrames; i++)
        {
            yield return null;
        }

        // This runs in the MoveNext that returns false, after the pending frames, so the caller
        // must wait for the request to finish before it has a reply.
        done(reply);
    }

    private static int RunToEnd(IEnumerator routine)
    {
        int frames = 0;
        // Counts the yields of this one enumerator; a nested enumerator yielded as a value would
        // count as one frame and not be run.
        while (routine.MoveNext())
        {
            frames++;
        }

        return frames;
    }

    [Theory]
    [InlineData("12", "https://sheets.example.test/spreadsheets/d/" + DocId + "/export?format=csv&gid=12")]
    [InlineData("", "https://sheets.example.test/spreadsheets/d/" + DocId + "/export?format=csv")]
    [InlineData(null, "https://sheets.example.test/spreadsheets/d/" + DocId + "/export?format=csv")]
    public void GoodSheet_IsHandedOverAfterTheRequestEnds(string? tab, string address)
    {
        Replies(new SheetReply(200, null, "KEY,EN\nHI,Hi\n"));
        string? got = null;
        int frames = RunToEnd(TT.DownloadCSV(DocId, t => got = t, true, "I18n", tab, new[] { "KEY", "EN" }));

        Assert.Equal("KEY,EN\nHI,Hi\n", got);
        // The two frames are the fake's pendingFrames, so the download adds no waiting of its own.
        Assert.Equal(2, frames);
        Assert.Equal(address, Assert.Single(_asked).AbsoluteUri);
    }

    private sealed class Runner : Velmora.Runtime.Component
    {
    }

    [Theory]
    [InlineData("KEY,EN\nHI,Hi\n", 200, "KEY,EN\nHI,Hi\n", null)]
    [InlineData("not found", 404, null, "Error downloading: ")]
    public void RuntimeWebRequests_CarryTheDownload(string body, int status, string? handed, string? logged)
    {
        SheetDownload.Get = _runtimeGet;
        using var host = new Velmora.Runtime.HeadlessHost { FailOnError = false };
        // Taking the address from the same builder as the download makes the fake web client's
        // entry match the request.
        string address = SheetDownload.ExportAddress(DocId, "5").AbsoluteUri;
        var web = new Velmora.Runtime.FakeWeb().Respond(address, body, status);
        host.Loop.WebClient = web;
        string? got = null;
        var runner = new Velmora.Runtime.GameObject("runner").AddComponent<Runner>();
        runner.StartRoutine(TT.DownloadCSV(DocId, t => got = t, false, "Cards", "5", new[] { "KEY" }));
        // The routine needs frames to advance; five are enough for the reply to arrive and be
        // handled.
        host.Step(5);

        Assert.Equal(address, Assert.Single(web.Requested).AbsoluteUri);
        Assert.Equal(handed, got);
        if (logged != null)
        {
            Assert.Contains(host.LogRecords, r => r.Message.Contains(logged));
        }
    }

    [Theory]
    [InlineData(0, "timed out", null, "Error downloading: timed out")]
    [InlineData(404, null, "KEY,EN\n", "Error downloading: status 404")]
    [InlineData(200, null, "<!DOCTYPE html><html>sign in</html>", "Error downloading: the reply is a web page")]
    [InlineData(200, null, "", "Error downloading: the reply is empty")]
    [InlineData(200, null, "KEY,ES\nHI,Hola\n", "Error downloading: the header lacks EN")]
    public void BadReply_IsLoggedAndNeverHandedOver(int status, string? error, string? text, string logged)
    {
        using var log = new LogCapture();
        // The 404 case carries a body with a fitting header, so it is the status that has to cause
        // the refusal.
        Replies(new SheetReply(status, error, text));
        string? got = null;
        string? failure = null;
        RunToEnd(TT.DownloadCSV(DocId, t => got = t, false, "I18n", "3", new[] { "KEY", "EN" }, f => failure = f));

        Assert.Null(got);
        // A prefix match leaves room for further detail after the expected words.
        Assert.StartsWith(logged, failure);
        var record = Assert.Single(log.Records);
        Assert.Equal(Kalogger.LogType.Error, record.Type);
        Assert.Contains(logged, record.Text);
    }

    [Theory]
    [InlineData(false, true, "https://sheets.example.test")]
    [InlineData(true, false, "https://sheets.example.test")]
    public void DownloadsOutsideSwitchedOnDevelopmentBuilds_AreRefused(bool development, bool enabled, string service)
    {
        SheetDownload.DevelopmentBuild = development;
        SheetDownload.Enabled = enabled;
        SheetDownload.ServiceAddress = service;
        Replies(new SheetReply(200, null, "KEY,EN\n"));

        // The returned routine is not advanced here, so the check must run in the call itself;
        // inside an iterator body it would be put off until the first MoveNext.
        Assert.Throws<InvalidOperationException>(() => TT.DownloadCSV(DocId, _ => { }, false, "I18n", "1"));
        Assert.Empty(_asked);
    }

    [Theory]
    [InlineData("http://sheets.example.test", DocId, "1")]
    [InlineData("file:///etc", DocId, "1")]
    [InlineData("https://sheets.example.test", "../../other?x=", "1")]
    [InlineData("https://sheets.example.test", DocId, "1&format=html")]
    public void AddressesOutsideHttpsOrWithStrangeIds_AreRefused(string service, string docId, string tab)
    {
        SheetDownload.ServiceAddress = service;
        // A good reply stands ready, which leaves the address parts as the reason for refusing.
        Replies(new SheetReply(200, null, "KEY,EN\n"));

        // ThrowsAny accepts any exception type, so the cases need not fail in the same way.
        Assert.ThrowsAny<Exception>(() => TT.DownloadCSV(docId, _ => { }, false, "I18n", tab));
        Assert.Empty(_asked);
    }
}
