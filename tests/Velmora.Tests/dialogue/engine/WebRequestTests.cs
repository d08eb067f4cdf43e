using System.Text;
using KX.Parleyn;

namespace Velmora.Tests.dialogue.engine;

public class WebRequestTests
{
    [Theory]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, (byte)'a', (byte)'b' }, "ab")]
    [InlineData(new byte[] { (byte)'a', (byte)'b' }, "ab")]
    [InlineData(new byte[] { (byte)'x' }, "x")]
    [InlineData(new byte[0], null)]
    public void Utf8Bodies_LoseAMarkOnlyWhenThereIsOne(byte[] body, string? text)
    {
        Assert.Equal(text, ParleynUtils.WebRequest.Decode(body, FileManager.DefaultEncoding));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Utf16Bodies_LoseAMarkOnlyWhenThereIsOne(bool mark)
    {
        var body = (mark ? new byte[] { 0xFF, 0xFE } : []).Concat(Encoding.Unicode.GetBytes("\u200BOui")).ToArray();
        Assert.Equal("Oui", ParleynUtils.WebRequest.Decode(body, FileManager.GetLocaleEncoding(LocalizationFormat.CSV)));
    }

    [Fact]
    public void ProjectUnderAnHttpsFolder_IsFetched()
    {
        using var host = new EngineHost(streamingAssets: "https://cdn.example/sa");
        foreach (var file in new[] { "index.txt", "vars.txt", "actors.txt", "01_Intro/aTalk.txt" })
            host.Web.Bodies["https://cdn.example/sa/project/" + file] = File.ReadAllBytes(Path.Combine(EngineHost.Fixtures, "project", file));
        host.LoadProject("project");
        Assert.Equal("Hello world", host.Load("d-talk").nodes[0].texts[0]);
    }

    [Fact]
    public void ProjectUnderAPlainHttpFolder_IsNeverFetched()
    {
        using var host = new EngineHost(streamingAssets: "http://cdn.example/sa");
        host.Run(ParleynManager.LoadProject("Assets/StreamingAssets/project"));
        Assert.Empty(host.Web.Asked);
        Assert.Contains(host.Errors, l => l.Contains("Only https paths are fetched"));
        Assert.False(ParleynManager.IsAnyProjectLoaded());
    }

    [Fact]
    public void ProjectGivenAsAnHttpsUrl_IsFetched()
    {
        using var host = new EngineHost();
        foreach (var file in new[] { "index.txt", "vars.txt", "actors.txt" })
            host.Web.Bodies["https://cdn.example/projects/fixture/" + file] = File.ReadAllBytes(Path.Combine(EngineHost.Fixtures, "project", file));
        host.Run(ParleynManager.LoadProject("https://cdn.example/projects/fixture"));
        Assert.True(ParleynManager.IsProjectLoaded("https://cdn.example/projects/fixture/"));
        Assert.Equal("fixture", FileManager.currProjectName);
    }

    [Theory]
    [InlineData("http://cdn.example/projects/fixture")]
    [InlineData("file:///etc/fixture")]
    [InlineData("https://cdn.example/../fixture")]
    [InlineData("https://cdn.example")]
    [InlineData("https://coach:secret@cdn.example/projects/fixture")]
    [InlineData("https://localhost/projects/fixture")]
    [InlineData("https://127.0.0.1:8443/projects/fixture")]
    [InlineData("https://[::1]/projects/fixture")]
    [InlineData("https://0.0.0.0/projects/fixture")]
    [InlineData("https://admin.localhost/projects/fixture")]
    public void ProjectUrl_OtherThanAnHttpsFolder_IsRefused(string url)
    {
        using var host = new EngineHost();
        Assert.Null(ParleynManager.LoadProject(url));
        Assert.Empty(host.Web.Asked);
        Assert.Contains(host.Errors, l => l.Contains("refused"));
    }

    /// <summary>The fixture web, except that asking for one of <see cref="Throwing"/> throws, as a broken network layer might.</summary>
    sealed class ThrowingWeb(IParleynWeb inner) : IParleynWeb
    {
        public readonly HashSet<string> Throwing = [];

        public IParleynWebFetch Get(string url, double timeoutSeconds, int maxBytes) =>
            Throwing.Contains(url) ? throw new HttpRequestException("network layer broke") : inner.Get(url, timeoutSeconds, maxBytes);
    }

    // A load that throws must end as a failed load: logged, its handle done, and free to be asked again,
    // never an exception in the game's frame or a project or dialogue stuck "being loaded".
    [Theory]
    [InlineData("index.txt")]
    [InlineData("vars.txt")]
    [InlineData("01_Intro/aTalk.txt")]
    public void AFetchThatThrows_FailsItsLoadWithAnError_AndTheLoadCanBeAskedAgain(string throwingFile)
    {
        using var host = new EngineHost(streamingAssets: "https://cdn.example/sa");
        foreach (var file in new[] { "index.txt", "vars.txt", "actors.txt", "01_Intro/aTalk.txt" })
            host.Web.Bodies["https://cdn.example/sa/project/" + file] = File.ReadAllBytes(Path.Combine(EngineHost.Fixtures, "project", file));
        var web = new ThrowingWeb(host.Web);
        web.Throwing.Add("https://cdn.example/sa/project/" + throwingFile);
        ParleynPlatform.Web = web;

        ParleynWait? failed;
        if (throwingFile.Contains('/'))
        {
            host.LoadProject("project");
            failed = ParleynManager.LoadDialogue("d-talk", out _);
        }
        else
        {
            failed = ParleynManager.LoadProject("Assets/StreamingAssets/project");
        }
        host.Run(failed, "the load that throws");
        Assert.True(failed!.failed);
        Assert.Contains(host.Errors, l => l.Contains("HttpRequestException: network layer broke"));

        web.Throwing.Clear();
        if (!throwingFile.Contains('/'))
        {
            Assert.False(ParleynManager.IsAnyProjectLoaded());
            host.LoadProject("project");
        }
        Assert.Equal("Hello world", host.Load("d-talk").nodes[0].texts[0]);
    }
}
