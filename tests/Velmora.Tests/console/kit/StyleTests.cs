/*
 * Checks that Style.Init derives font sizes, padding and border pictures from the GUI scale and
 * the big font switch, and that ImgDB loads its pictures from the content folder once. Scale and
 * switch are static and must be set before Style.Init reads them; Dispose clears them again.
 */
using KX.KayprobeLib.GUISystems;

namespace Velmora.Tests.console.kit;

public class StyleTests : IDisposable
{
    /// <summary>
    /// Sets the scale directly instead of deriving it from a density. Reset has to come first, or
    /// it could undo the assignment.
    /// </summary>
    internal static void AtScale(float scale)
    {
        KayGUI.Reset();
        KX.KayprobeLib.GUISystems.KayUtils.DpiOverride = null;
        KayGUI.guiScale = scale;
    }

    public void Dispose()
    {
        Style.useBigFonts = false;
        KayGUI.Reset();
    }

    /// <summary>
    /// Scale 2 doubles 12, 7 and 8 to 24, 14 and 16 and picks the _HD border; big fonts raise the
    /// size to 15 but shrink the top padding to 5.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 12f, 7f, "Log_Selected_Border", 8f)]
    [InlineData(1f, true, 15f, 5f, "Log_Selected_Border", 8f)]
    [InlineData(2f, false, 24f, 14f, "Log_Selected_Border_HD", 16f)]
    public void TheStyles_FollowScaleAndFontSize(float scale, bool big, float fontSize, float topPadding, string border, float borderSize)
    {
        AtScale(scale);
        Style.useBigFonts = big;
        Style.Init();
        Assert.Equal(fontSize, Style.Log.logLabel.FontSize);
        Assert.Equal(topPadding, Style.Log.logLabel.Padding.Top);
        Assert.Equal("KayprobeGUI/" + border, Style.Log.rowEvidence.Background!.Name);
        Assert.Equal(borderSize, Style.Log.rowEvidence.Border!.Value.Left);
    }

    [Fact]
    public void EveryOneOfThe38Pictures_IsPaintedAndLoadedOnce()
    {
        Assert.Equal(38, ImgDB.All.Select(r => r.resourceId).Distinct().Count());
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "console");
        foreach (var img in ImgDB.All)
            Assert.True(File.Exists(Path.Combine(folder, img.resourceId + ".png")), img.resourceId);
        ImgDB.Load();
        var first = ImgDB.WhiteSquare.img;
        Assert.True(ImgDB.IsLoaded);
        ImgDB.Load();
        // Being the same instance shows that the second Load kept the picture instead of reading
        // it again.
        Assert.Same(first, ImgDB.WhiteSquare.img);
        Assert.False(first!.IsPlaceholder);
    }
}
