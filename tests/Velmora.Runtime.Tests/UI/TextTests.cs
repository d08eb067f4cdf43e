/*
 * Checks the Text component inside a running UI: what it shows, how it measures, and how tweens,
 * groups and missing sprites change the screen. Each test opens a UiScene before it builds
 * anything, then Label puts one text of a given size on a canvas of its own. Changes to a text's
 * value, size or overflow are read back at once, while tweens need the host to advance.
 */
using System.Numerics;
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Tests.UI;

public class TextTests
{
    private static Text Label(string value, float width, float height)
    {
        var canvas = Canvas.Create();
        var rect = RectTransform.Create("Label", canvas.Transform);
        rect.SetSize(width, height);
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        return text;
    }

    [Fact]
    public void ShownText_FollowsTheReveal_AndDropsTheTags()
    {
        using var scene = new UiScene();
        var text = Label("<b>Kick</b> off<br>now", 2000, 400);
        // "Kick off" is 8, the line break 1 and "now" 3. The reveal counts in the same units, so 6
        // ends after the "o" of "off".
        Assert.Equal(12, text.CharacterCount);
        text.VisibleCharacters = 6;
        Assert.Equal("Kick o", text.ShownText);
        text.VisibleCharacters = int.MaxValue;
        Assert.Equal("Kick off\nnow", text.ShownText);
    }

    [Fact]
    public void Truncate_DropsLinesBelowTheBox_OverflowKeepsThem()
    {
        using var scene = new UiScene();
        var text = Label("one<br>two<br>three", 600, 100);
        text.FontSize = 40;
        text.Overflow = TextOverflow.Truncate;
        // Counting a line as 40 high, two lines end at 80 in the box of 100 and the third would
        // end at 120.
        Assert.Equal("one\ntwo", text.ShownText);
        text.Overflow = TextOverflow.Overflow;
        Assert.Equal("one\ntwo\nthree", text.ShownText);
    }

    [Fact]
    public void PreferredSizes_ComeFromTheFontMetrics()
    {
        using var scene = new UiScene();
        var text = Label("Wide words wrap here", 200, 100);
        // The preferred width exceeds the box's 200, so it is measured without wrapping; the
        // height below is that of the wrapped lines, and the bounds stay inside the box.
        Assert.True(text.PreferredWidth > 200);
        Assert.True(text.Layout().Lines.Count > 1);
        Assert.Equal(text.Layout().Lines.Count * 40, text.PreferredHeight, 2);
        Assert.True(text.TextBounds.X <= 200);
    }

    [Fact]
    public void RevealTween_PassesEveryCount_AndEndsOnTheLast()
    {
        using var scene = new UiScene();
        var text = Label("Goal!", 600, 100);
        text.VisibleCharacters = 0;
        var seen = new List<int>();
        text.TweenVisibleCharacters(text.CharacterCount, 0.5f).SetEase(Ease.Linear).OnUpdate(() => seen.Add(text.VisibleCharacters));
        // Runs past the tween's 0.5 s so that its last update falls within the time advanced.
        scene.Host.Advance(0.6f);
        Assert.Equal(5, text.VisibleCharacters);
        // Several frames can show the same count, hence Distinct, and frames still at 0 are left
        // out. At five characters in 0.5 s, a count lasts 0.1 s, so frames must be shorter than
        // that for none to be skipped.
        Assert.Equal([1, 2, 3, 4, 5], seen.Distinct().Where(n => n > 0));
    }

    [Fact]
    public void FadingGroup_HidesItsTextsFromTheScreenList()
    {
        using var scene = new UiScene();
        var text = Label("Half time", 600, 100);
        // The group sits on the canvas above the text, so the fade has to reach the text through
        // its parent.
        var group = text.GameObject.Parent!.AddComponent<CanvasGroup>();
        Assert.Equal(["Half time"], scene.Ui.VisibleTexts());
        group.TweenAlpha(0, 0.3f);
        scene.Host.Advance(0.4f);
        Assert.Empty(scene.Ui.VisibleTexts());
    }

    [Fact]
    public void MissingSprite_DrawsAPlaceholder_AndWarnsOnce()
    {
        using var scene = new UiScene();
        // A library of this test's own: the shared one warns once per process, whoever asked first.
        scene.Ui.Sprites = new Velmora.Runtime.Graphics.SpriteLibrary(Folders.ContentFile("images"));
        var canvas = Canvas.Create();
        var a = UiScene.Box("A", canvas.Transform, 0, 0, 100, 100);
        var b = UiScene.Box("B", canvas.Transform, 0, 0, 100, 100);
        a.SpriteName = "no_such_picture";
        b.SpriteName = "no_such_picture";
        Assert.True(a.Sprite!.IsPlaceholder);
        Assert.Single(scene.Host.LogRecords, r => r.Level == LogLevel.Warning && r.Message.Contains("no_such_picture"));
        var painter = new Velmora.Runtime.Graphics.RecordingPainter(new Vector2(540, 960));
        scene.Ui.Draw(painter);
        // The placeholder is drawn for both images under the name they asked for, even though the
        // warning came once.
        Assert.Equal(2, painter.Calls.Count(c => c.What == "sprite:no_such_picture"));
    }
}
