/*
 * Checks the vertical layout group and ScrollRect together, with a real component tree and
 * simulated pointer and wheel input. List builds the tree and steps one frame; a test then drags,
 * turns the wheel or sets the position, and reads back world rectangles or the normalized
 * position, where 1 is the top and 0 the bottom. Points are in canvas units with Y growing upward,
 * and UiScene turns them into window pixels. The UiScene that List returns owns the host, so each
 * test wraps its work in a using block.
 */
using System.Numerics;
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Tests.UI;

public class ScrollAndLayoutTests
{
    // A 400 x 600 viewport at (100, 100) with a vertical list of rows of 100 and spacing 20, laid out by
    // a group that fits its height to them.
    private static (UiScene Scene, ScrollRect Scroll, RectTransform Content) List(int rows)
    {
        var scene = new UiScene();
        var canvas = Canvas.Create();
        var view = UiScene.Box("View", canvas.Transform, 100, 100, 400, 600);
        view.GameObject.AddComponent<Mask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create("Content", view.Transform);
        // Anchored across the view's top edge with the pivot on that edge, the content takes the
        // view's width and grows downward as the group fits its height. With another pivot a
        // change of height would also shift the first row.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        var group = content.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 20;
        group.FitContent = true;
        for (var i = 0; i < rows; i++)
        {
            var row = RectTransform.Create($"Row{i}", content);
            row.SetSize(400, 100);
            row.GameObject.AddComponent<Image>();
            var label = RectTransform.Create($"Label{i}", row);
            label.Stretch();
            label.GameObject.AddComponent<Text>().Value = $"row {i}";
        }
        scroll.Content = content;
        // One frame passes before the tests read any rectangle, so they see the list laid out.
        scene.Host.Step();
        return (scene, scroll, content);
    }

    [Fact]
    public void VerticalGroup_StacksRowsFromTheTop_AndFitsItsHeight()
    {
        var (scene, _, content) = List(3);
        using (scene)
        {
            // Three rows of 100 and two gaps of 20 make 340. The view's top is 100 + 600 = 700,
            // and each row starts 120 below the one before.
            Assert.Equal(340, content.Size.Y, 2);
            var tops = Enumerable.Range(0, 3).Select(i => GameObject.Find($"Row{i}")!.Transform).Cast<RectTransform>().Select(r => r.WorldRect.YMax);
            Assert.Equal([700f, 580f, 460f], tops);
        }
    }

    [Theory]
    [InlineData(-300)]
    [InlineData(100)]
    [InlineData(400)]
    [InlineData(2000)]
    public void Drag_MovesTheContent_ClampedToItsEnds(float dragUp)
    {
        // Ten rows: 1180 high in a 600 view, so 580 of travel.
        var (scene, scroll, _) = List(10);
        using (scene)
        {
            scene.Press(300, 300);
            // A short move in the drag's direction comes first, then the full one. The expected
            // value counts the whole distance from the press, so dragging up 100 gives 1 -
            // 100/580, about 0.828, while -300 and 2000 run into the ends at 1 and 0.
            scene.Move(300, 300 + Math.Sign(dragUp) * 30);
            scene.Move(300, 300 + dragUp);
            scene.Release(300, 300 + dragUp);
            scene.Host.Step();
            Assert.Equal(Math.Clamp(1 - dragUp / 580f, 0, 1), scroll.VerticalNormalizedPosition, 3);
        }
    }

    [Fact]
    public void ShortContent_StaysAtTheTop_WhateverTheDrag()
    {
        var (scene, scroll, content) = List(2);
        using (scene)
        {
            scene.Press(300, 300);
            scene.Move(300, 500);
            scene.Release(300, 500);
            scene.Host.Step();
            // Two rows are only 220 high in a view of 600, so there is no travel and the top stays
            // at 700.
            Assert.Equal(700, content.WorldRect.YMax, 2);
            Assert.Equal(1, scroll.VerticalNormalizedPosition);
        }
    }

    [Fact]
    public void NormalizedPosition_SetsTheView_AndClipsRowsForTextsAndTaps()
    {
        var (scene, scroll, _) = List(10);
        using (scene)
        {
            // At 0 the content's foot rests on the view's bottom at 100: row 9 spans 100 to 200,
            // and row 0 starts at 1180, far above the view.
            scroll.VerticalNormalizedPosition = 0;
            scene.Host.Step();
            var texts = scene.Ui.VisibleTexts();
            Assert.Contains("row 9", texts);
            Assert.DoesNotContain("row 0", texts);
            // Row 5 spans 580 to 680; row 4 (700 to 800) lies above the viewport's top edge, masked away.
            Assert.Equal("Row5", scene.Ui.Raycast(UiScene.Screen(300, 650))?.Name);
            Assert.Null(scene.Ui.Raycast(UiScene.Screen(300, 750)));
            Assert.Equal(0, scroll.VerticalNormalizedPosition, 3);
        }
    }

    [Fact]
    public void DragStartedOnARow_ScrollsTheList()
    {
        var (scene, scroll, _) = List(10);
        using (scene)
        {
            var row = GameObject.Find("Row1")!;
            var clicks = 0;
            row.AddComponent<Button>().OnClick.AddListener(() => clicks++);
            scene.Press(300, 450);
            scene.Move(300, 480);
            scene.Move(300, 740);
            scene.Release(300, 740);
            Assert.Equal(0, clicks);
            // From 450 to 740 the pointer covers 290 of the 580 of travel, which leaves the list
            // at 0.5. The last point lies above the view's top of 700, and the drag still counts
            // there.
            Assert.Equal(1 - 290 / 580f, scroll.VerticalNormalizedPosition, 2);
        }
    }

    [Fact]
    public void Wheel_OverTheList_ScrollsItDown_AndStopsAtTheEnd()
    {
        var (scene, scroll, _) = List(10);
        using (scene)
        {
            scene.Host.Input.MovePointer(UiScene.Screen(300, 300));
            scene.Host.Input.ScrollWheel(-2);
            scene.Host.Step();
            // Two notches move the list 160, so one is worth 80 canvas units. The 50 notches that
            // follow would be 4000 and must stop at the end.
            Assert.Equal(1 - 160 / 580f, scroll.VerticalNormalizedPosition, 3);
            scene.Host.Input.ScrollWheel(-50);
            scene.Host.Step();
            Assert.Equal(0, scroll.VerticalNormalizedPosition, 3);
        }
    }
}
