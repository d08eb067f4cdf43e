/*
 * Checks the application and screen services under a headless host: which links may be opened, the
 * safe area and orientation, quitting and the clipboard. The host takes the place of the platform,
 * so opened links and copied text are read back from it.
 */
namespace Velmora.Runtime.Tests.Platform;

public class ApplicationTests
{
    /// <summary>
    /// The scheme alone does not decide. A mail link is refused when a query key is attach or
    /// attachment, in upper or lower case and also when percent-encoded, as %61 is the letter a.
    /// The same word inside a subject passes.
    /// </summary>
    [Theory]
    [InlineData("https://velmora.example/store", true)]
    [InlineData("mailto:coach@velmora.example?subject=Log", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("; rm -rf ~", false)]
    [InlineData("relative/page.html", false)]
    [InlineData("mailto:coach@velmora.example?subject=Log&attach=/home/coach/.ssh/id_rsa", false)]
    [InlineData("mailto:coach@velmora.example?ATTACHMENT=~/save.es3", false)]
    [InlineData("mailto:coach@velmora.example?subject=x&%61ttach=%2Fetc%2Fpasswd", false)]
    [InlineData("mailto:coach@velmora.example?subject=attach%20the%20log", true)]
    public void OpenUrl_OpensOnlyWebAndMailLinks(string url, bool opened)
    {
        using var host = new HeadlessHost();
        Assert.Equal(opened, Application.OpenUrl(url));
        // A refused link must leave no entry, so the return value and the record agree.
        Assert.Equal(opened ? 1 : 0, host.Links.Opened.Count);
    }

    [Fact]
    public void SafeArea_IsTheWindow_UntilATestSetsIt()
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = 1080, ScreenHeight = 1920 });
        Assert.Equal(new Rect(0, 0, 1080, 1920), Screen.SafeArea);
        Assert.Equal(ScreenOrientation.Portrait, Screen.Orientation);
        // Takes 80 off the top and the bottom: 1920 less 160 is 1760.
        Screen.SafeAreaOverride = new Rect(0, 80, 1080, 1760);
        Assert.Equal(80, Screen.SafeArea.Y);
        Screen.SetResolution(1920, 1080, fullScreen: true);
        Assert.Equal(ScreenOrientation.Landscape, Screen.Orientation);
        Assert.True(Screen.FullScreen);
    }

    [Fact]
    public void Quit_EndsTheLoopAfterTheFrame()
    {
        using var host = new HeadlessHost();
        Application.Quit();
        // Quit only marks the loop; the shutdown comes with the next frame.
        Assert.True(Application.IsQuitting);
        host.Step();
        Assert.True(host.Loop.IsShutDown);
    }

    [Fact]
    public void Clipboard_RoundTrips()
    {
        using var host = new HeadlessHost();
        Application.Clipboard = "log line";
        Assert.Equal("log line", host.Clipboard.Text);
    }
}
