/*
 * Checks which object the pointer hits when canvases, siblings, masks and groups overlap. Build
 * lays out one fixed scene and applies at most one named change to it; the tests then raycast at
 * canvas points converted by UiScene.Screen and compare object names.
 */
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Tests.UI;

public class RaycastTests
{
    // Canvas "Main" (sort 0): Back over the whole canvas, Front in the middle, Clip (a mask) at the
    // bottom with a child that pokes out above it. Canvas "Popup" (sort 5, created first) over the top.
    private static UiScene Build(string change)
    {
        var scene = new UiScene();
        // Created before "Main", so its place on top can come only from its sort order.
        var popup = Canvas.Create("Popup", sortOrder: 5);
        var main = Canvas.Create("Main");
        UiScene.Box("Back", main.Transform, 0, 0, 1080, 1920);
        var front = UiScene.Box("Front", main.Transform, 340, 760, 400, 400);
        var clip = UiScene.Box("Clip", main.Transform, 0, 0, 1080, 200);
        clip.GameObject.AddComponent<Mask>();
        // The child spans 100 to 400 up, but the mask ends at 200. At height 150 it is hit; at 300
        // the pointer goes through to "Back".
        UiScene.Box("Poking", clip.Transform, 100, 100, 200, 300);
        var top = UiScene.Box("Top", popup.Transform, 0, 1600, 1080, 320);
        // An empty or unknown name matches no case and leaves the scene unchanged.
        switch (change)
        {
            case "front passes through": front.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case "front not a target": front.RaycastTarget = false; break;
            case "front hidden": front.GameObject.SetActive(false); break;
            // Zero alpha hides the image but does not stop it catching the pointer, so "Front" is
            // still expected.
            case "front faded out": front.Color = front.Color with { A = 0 }; break;
            case "popup lowered": popup.SortOrder = -1; break;
            case "top disabled": top.Enabled = false; break;
        }
        return scene;
    }

    [Theory]
    [InlineData("", 540, 960, "Front")]
    [InlineData("", 20, 960, "Back")]
    [InlineData("", 540, 1700, "Top")]
    [InlineData("popup lowered", 540, 1700, "Back")]
    [InlineData("top disabled", 540, 1700, "Back")]
    [InlineData("front passes through", 540, 960, "Back")]
    [InlineData("front not a target", 540, 960, "Back")]
    [InlineData("front hidden", 540, 960, "Back")]
    [InlineData("front faded out", 540, 960, "Front")]
    [InlineData("", 200, 150, "Poking")]
    [InlineData("", 200, 300, "Back")]
    public void Raycast_HitsTheTopmostTargetThatCatchesThePointer(string change, float x, float y, string expected)
    {
        using var scene = Build(change);
        Assert.Equal(expected, scene.Ui.Raycast(UiScene.Screen(x, y))?.Name);
    }

    [Fact]
    public void RaycastAll_ListsEveryHitTopmostFirst()
    {
        using var scene = Build("");
        // A child comes before its parent, and later siblings come before earlier ones.
        Assert.Equal(["Poking", "Clip", "Back"], scene.Ui.RaycastAll(UiScene.Screen(200, 150)).Select(g => g.Name));
    }

    [Fact]
    public void PassThroughGroup_LetsEveryChildThroughToo()
    {
        using var scene = Build("front passes through");
        var front = GameObject.Find("Front")!;
        // "Inner" fills "Front" and has no group of its own, so only the group on its parent can
        // let the pointer through.
        UiScene.Box("Inner", front.Transform, 0, 0, 400, 400);
        Assert.Equal("Back", scene.Ui.Raycast(UiScene.Screen(540, 960))?.Name);
    }
}
