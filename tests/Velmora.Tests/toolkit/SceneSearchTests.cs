/*
 * Checks how TT searches an object tree by name and by tag, and how it rotates points and converts
 * colours. The constructor builds one small tree under a HeadlessHost for each test, with the same
 * name at several depths and one branch switched off, so that order and the treatment of inactive
 * objects can be told apart. The colour tests need neither host nor tree and stand in their own
 * class.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;

namespace Velmora.Tests.toolkit;

public sealed class SceneSearchTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GameObject _root;
    private readonly GameObject _hidden;

    // root
    //   Label (tagged FirstText)
    //   hidden (inactive)
    //     Label (tagged FirstImage)
    //   panel
    //     Label
    public SceneSearchTests()
    {
        // The root carries the searched name too, so a search that looked only at children would
        // miss the first match.
        _root = new GameObject("Label");
        new GameObject("Label", _root.Transform) { Tag = TT.FirstText };
        _hidden = new GameObject("hidden", _root.Transform);
        new GameObject("Label", _hidden.Transform) { Tag = TT.FirstImage };
        _hidden.SetActive(false);
        var panel = new GameObject("panel", _root.Transform);
        new GameObject("Label", panel.Transform) { Tag = TT.FirstImage };
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Search_FindsTheTargetItselfFirst()
    {
        Assert.Same(_root.Transform, TT.Search(_root.Transform, "Label", true));
        Assert.Null(TT.Search(_root.Transform, "nowhere", true));
    }

    /// <summary>
    /// Matches come depth first, with a parent before its children. The Label under hidden was
    /// never switched off itself; its inactive parent is enough to leave it out.
    /// </summary>
    [Theory]
    [InlineData(true, "Label,Label/Label,Label/hidden/Label,Label/panel/Label")]
    [InlineData(false, "Label,Label/Label,Label/panel/Label")]
    public void Searches_ListEveryMatchInOrder(bool alsoInactive, string paths) =>
        Assert.Equal(paths, string.Join(",", TT.Searches(_root.Transform, "Label", alsoInactive).Select(t => t.GameObject.Path)));

    [Fact]
    public void TagSearch_SeesInactiveObjects()
    {
        // The Label under hidden comes before the one under panel, so it is found first although
        // its branch is inactive.
        Assert.Equal("Label/hidden/Label", TT.FindChildWithTag(_root, TT.FirstImage)!.Path);
        Assert.Equal(2, TT.FindChildrenWithTag(_root, TT.FirstImage).Count);
        Assert.Null(TT.FindChildWithTag(_root, TT.FifthImage));
        Assert.Empty(TT.FindChildrenWithTag(_root, TT.FifthImage));
    }

    [Fact]
    public void RotatePointAroundPivot_TurnsAboutThePivot()
    {
        // Seen from the pivot the point lies at (1, 0); a turn of 90 degrees about Z makes that
        // (0, 1), and adding the pivot gives (1, 2).
        Vector3 turned = TT.RotatePointAroundPivot(new Vector3(2, 1, 0), new Vector3(1, 1, 0), new Vector3(0, 0, 90));
        Assert.Equal(1f, turned.X, 4);
        Assert.Equal(2f, turned.Y, 4);
    }
}

public class ColourTests
{
    [Fact]
    public void HexColours_ReadAndWriteBack()
    {
        Color orange = TT.HexToColor("FF8000");
        Assert.Equal(Color.FromBytes(255, 128, 0), orange);
        Assert.Equal("FF8000", TT.ColorToHex(orange));
        // Six digits without a leading # are expected here, and the sign is refused instead of
        // skipped.
        Assert.Throws<FormatException>(() => TT.HexToColor("#FF8000"));
    }

    /// <summary>
    /// Green gets black and red gets white although both have one full channel, so the channels
    /// can't count equally towards lightness.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 0f)]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(0f, 1f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 1f)]
    public void ContrastColor_IsBlackOverLightAndWhiteOverDark(float r, float g, float b, float expected) =>
        Assert.Equal(new Color(expected, expected, expected), TT.ContrastColor(new Color(r, g, b)));

    [Fact]
    public void BrightenColor_SaturatesWashedOutColours()
    {
        // The input's saturation is 0.2 and is raised to 0.8, with brightness and alpha kept. The
        // second colour, at 0.75, comes back unchanged, so 0.8 isn't a minimum for every colour.
        Color washed = TT.BrightenColor(new Color(1f, 0.8f, 0.8f, 0.5f));
        Assert.Equal(0.8f, ColorSpace.ToHsv(washed).S, 4);
        Assert.Equal(1f, washed.R, 4);
        Assert.Equal(0.5f, washed.A);

        var vivid = new Color(1f, 0.25f, 0.25f);
        Assert.Equal(vivid, TT.BrightenColor(vivid));
    }
}
