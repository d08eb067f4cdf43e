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
    public void ProjectUrl_OtherThanAnHttpsFolder_IsRefused(string url)
    {
        using var host = new EngineHost();
        Assert.Null(ParleynManager.LoadProject(url));
        Assert.Empty(host.Web.Asked);
        Assert.Contains(host.Errors, l => l.Contains("refused"));
    }
}
