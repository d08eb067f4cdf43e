using System.Numerics;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Tests.UI;

public class CanvasDrawingTests
{
    private static List<PaintCall> Draw(UiScene scene)
    {
        var painter = new RecordingPainter(new Vector2(540, 960));
        scene.Ui.DrawCanvases(painter);
        return painter.Calls;
    }

    [Fact]
    public void Mask_ClipsChildrenToItsRectangle_AndCanHideItsOwnGraphic()
    {
        using var scene = new UiScene();
        var canvas = Canvas.Create();
        var view = UiScene.Box("View", canvas.Transform, 0, 0, 400, 400);
        var mask = view.GameObject.AddComponent<Mask>();
        UiScene.Box("Inside", view.Transform, 100, 100, 400, 100).Color = new Color(1, 0, 0);
        UiScene.Box("Outside", view.Transform, 100, 500, 100, 100).Color = new Color(0, 1, 0);
        var calls = Draw(scene);
        Assert.Equal([Color.White, new Color(1, 0, 0)], calls.Select(c => c.Color));
        // 400 canvas units are 200 pixels: the row is cut at the view's right edge.
        Assert.Equal(new Rect(50, 860, 150, 50), calls[1].Where);
        mask.ShowMaskGraphic = false;
        Assert.Equal([new Color(1, 0, 0)], Draw(scene).Select(c => c.Color));
    }

    [Fact]
    public void Canvases_DrawBySortOrder_AndANestedCanvasOnlyAsItself()
    {
        using var scene = new UiScene();
        var top = Canvas.Create("Top", sortOrder: 3);
        UiScene.Box("TopBox", top.Transform, 0, 0, 10, 10).Color = new Color(0, 0, 1);
        var main = Canvas.Create("Main");
        UiScene.Box("MainBox", main.Transform, 0, 0, 10, 10).Color = new Color(1, 0, 0);
        var inner = new GameObject("Inner", main.Transform, new RectTransform()).AddComponent<Canvas>();
        inner.SortOrder = 5;
        UiScene.Box("InnerBox", inner.Transform, 0, 0, 10, 10).Color = new Color(0, 1, 0);
        Assert.Equal([new Color(1, 0, 0), new Color(0, 0, 1), new Color(0, 1, 0)], Draw(scene).Select(c => c.Color));
    }

    // A card lifted onto a canvas of its own (to sort above its neighbours) still belongs to its panel:
    // the panel's fade, its click-through and its mask must reach it as they reach every other child.
    [Theory]
    [InlineData("", 200f, 1f, "Card", true)]
    [InlineData("panel faded", 200f, 0.5f, "Card", true)]
    [InlineData("panel faded out", 200f, null, "Card", false)]
    [InlineData("panel passes through", 200f, 1f, "Back", true)]
    [InlineData("card outside the panel's mask", 800f, null, "Back", false)]
    public void NestedCanvas_InheritsTheGroupsAndMasksAboveIt(string change, float cardX, float? drawnAlpha, string hit, bool textShown)
    {
        using var scene = new UiScene();
        var main = Canvas.Create("Main");
        UiScene.Box("Back", main.Transform, 0, 0, 1080, 1920).Color = new Color(0, 0, 1);
        var panel = RectTransform.Create("Panel", main.Transform);
        panel.Pin(Vector2.Zero, new Vector2(600, 600));
        var layer = new GameObject("Lifted", panel, new RectTransform()).AddComponent<Canvas>();
        layer.SortOrder = 10;
        var card = UiScene.Box("Card", layer.Transform, cardX - 100, 100, 200, 200);
        card.Color = new Color(1, 0, 0);
        var caption = RectTransform.Create("Caption", card.Transform);
        caption.Stretch();
        caption.GameObject.AddComponent<Text>().Value = "Ace";
        switch (change)
        {
            case "panel faded": panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f; break;
            case "panel faded out": panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0; break;
            case "panel passes through": panel.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case "card outside the panel's mask": panel.GameObject.AddComponent<Mask>(); break;
        }

        var cardCalls = Draw(scene).Where(c => c.Color.R == 1 && c.Color.B == 0).ToList();
        if (drawnAlpha is { } alpha)
            Assert.Equal(alpha, Assert.Single(cardCalls).Color.A, 3);
        else
            Assert.Empty(cardCalls);
        Assert.Equal(hit, scene.Ui.Raycast(UiScene.Screen(cardX, 200))?.Name);
        Assert.Equal(textShown, scene.Ui.VisibleTexts().Contains("Ace"));
    }

    // A broken object inside a list's mask makes its draw fail; the window logs it and carries on, so the
    // mask's clip must not stay behind and cut everything drawn after it, that frame and every later one.
    [Fact]
    public void FailingDraw_InsideAMask_LeavesNoClipBehind()
    {
        using var scene = new UiScene();
        var canvas = Canvas.Create();
        var view = UiScene.Box("View", canvas.Transform, 0, 0, 400, 400);
        view.GameObject.AddComponent<Mask>();
        new GameObject("NotARect", view.Transform).AddComponent<Text>().Value = "oops";
        var painter = new RecordingPainter(new Vector2(540, 960));
        Assert.Throws<InvalidOperationException>(() => scene.Ui.DrawCanvases(painter));
        painter.Clear();
        painter.FillRect(new Rect(400, 0, 20, 20), new Color(1, 0, 0));
        Assert.Single(painter.Calls);
    }

    [Fact]
    public void InlineSprites_KeepThePicturesShape()
    {
        using var scene = new UiScene();
        var canvas = Canvas.Create();
        var rect = RectTransform.Create("Line", canvas.Transform);
        rect.SetSize(1000, 100);
        var text = rect.GameObject.AddComponent<Text>();
        text.InlineSprites.Add(scene.Ui.Sprites.Get("icon_card"));
        text.Value = "<sprite index=0><sprite name=icon_ball>";
        var glyphs = text.Layout().Glyphs;
        Assert.Equal(40 * 48 / 64f, glyphs[0].Advance, 3);
        Assert.Equal(40, glyphs[1].Advance, 3);
    }

    // A tweened size reaches the window marked as in motion, so it is not rasterised anew every frame;
    // a size that holds, or one set after a pause, is drawn as it is.
    [Fact]
    public void AText_MarksItsSizeInMotion_OnlyWhenItChangedSinceTheFrameBefore()
    {
        using var scene = new UiScene();
        var canvas = Canvas.Create();
        var rect = RectTransform.Create("Score", canvas.Transform);
        rect.SetSize(400, 100);
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = "3-1";
        // Each step of the host draws the frame; the glyphs of the frame just stepped, drawn again here.
        int InMotion()
        {
            scene.Host.Step();
            var painter = new RecordingPainter(new Vector2(540, 960));
            scene.Ui.DrawCanvases(painter);
            return painter.GlyphsInMotion;
        }

        Assert.Equal(0, InMotion());
        text.FontSize += 4;
        Assert.Equal(3, InMotion());
        text.FontSize += 4;
        Assert.Equal(3, InMotion());
        Assert.Equal(0, InMotion());
        // Hidden for a frame, then shown at a new size: nothing was moving.
        text.GameObject.SetActive(false);
        scene.Host.Step();
        text.GameObject.SetActive(true);
        text.FontSize += 4;
        Assert.Equal(0, InMotion());
    }
}
