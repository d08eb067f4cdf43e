/*
 * Checks that a clone made by GameObject.Instantiate starts with the template's state but can then
 * be changed without touching the template.
 */
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Tests.UI;

public class CloneTests
{
    [Fact]
    public void ClonedButton_HasItsOwnListenersAndText()
    {
        using var scene = new UiScene();
        var canvas = Canvas.Create();
        var template = GameObject.CreateTemplate("Choice", new RectTransform());
        var button = template.AddComponent<Button>();
        var heard = new List<string>();
        button.OnClick.AddListener(() => heard.Add("template"));
        var caption = template.AddComponent<Text>();
        caption.Value = "first";
        // Reading ShownText before cloning means the clone is taken from a caption that has
        // already been shown once.
        Assert.Equal("first", caption.ShownText);

        var clone = GameObject.Instantiate(template, canvas.Transform);
        clone.GetComponent<Button>()!.OnClick.AddListener(() => heard.Add("clone"));
        clone.GetComponent<Text>()!.Value = "second";
        Assert.Equal("second", clone.GetComponent<Text>()!.ShownText);
        Assert.Equal("first", caption.ShownText);

        // The clone keeps the template's listener and adds its own, so its click records
        // "template", "clone"; the template's click then records only "template".
        clone.GetComponent<Button>()!.OnClick.Invoke();
        button.OnClick.Invoke();
        Assert.Equal(["template", "clone", "template"], heard);
    }
}
