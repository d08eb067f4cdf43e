using Velmora.Runtime.UI;
using Velmora.Runtime.UI.Gallery;

namespace Velmora.Runtime.Tests.UI;

public class WidgetGalleryTests
{
    [Fact]
    public void Gallery_LaysOutAndTakesTapsHeadless()
    {
        // The gallery shows the labelled placeholder of a missing picture on purpose.
        using var host = new HeadlessHost(new HeadlessOptions { MissingContentIsError = false });
        WidgetGallery.Register(host.Loop);
        host.LoadScene(WidgetGallery.SceneName);
        host.Step(3);

        var texts = host.VisibleTexts();
        Assert.Contains(WidgetGallery.CyrillicLine, texts);
        Assert.Contains(WidgetGallery.ChineseLine, texts);
        // Inline sprites are pictures, not characters: a reader sees the words around them.
        Assert.Contains("Bold, italic, colour, large, a ball  and two cards  inline.", texts);

        host.Tap("PlayButton");
        Assert.Contains("Play tapped 1×", host.VisibleTexts());
        Assert.Throws<HeadlessFailure>(() => host.Tap("DisabledButton"));

        // Every text that shows fits its box: nothing of the gallery spills out of its rectangle.
        foreach (var text in GameObject.FindObjectsOfType<Text>().Where(t => t.IsShown))
            Assert.True(text.TextBounds.X <= text.RectTransform.Size.X + 0.5f, $"{text.Name} is {text.TextBounds.X} wide in {text.RectTransform.Size.X}");
    }
}
