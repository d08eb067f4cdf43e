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
}
