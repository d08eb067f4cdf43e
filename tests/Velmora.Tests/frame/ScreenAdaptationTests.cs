/*
 * Pins the adjustments ScreenAdaptation.For picks for a window ratio, a requested scale and the
 * presence of a camera. A null field means that part is left alone, so the cases check which
 * fields stay null as well as the numbers in the others.
 */
namespace Velmora.Tests.frame;

public class ScreenAdaptationTests
{
    [Fact]
    public void AWideWindow_ReducesTheLayout_AndZoomsTheCameraOut()
    {
        var a = ScreenAdaptation.For(ScreenShape.Ratio(1920, 1080), 0.8f, hasCamera: true);
        Assert.Equal(0.8f, a.LayoutScale);
        Assert.Equal(0.8f, a.SpriteFactor);
        Assert.Equal(1.2f, a.CameraSizeFactor!.Value, 4);
        Assert.Equal(1.8f, a.CameraX);
        Assert.Equal(-0.3f, a.ViewportY);
    }

    [Fact]
    public void ATallPhone_ShrinksSpritesByItsRatioOverNineBySixteen()
    {
        // 1080/2400 is 0.45, and 0.45 over 9/16 (0.5625) gives 0.8, the same number as the scale
        // passed in. LayoutScale stays null here.
        var a = ScreenAdaptation.For(ScreenShape.Ratio(1080, 2400), 0.8f, hasCamera: true);
        Assert.Null(a.LayoutScale);
        Assert.Equal(0.8f, a.SpriteFactor!.Value, 4);
        Assert.Equal(1.2f, a.CameraSizeFactor!.Value, 4);
        Assert.Equal(2.1f, a.CameraX);
        Assert.Equal(-0.3f, a.ViewportY);
    }

    [Fact]
    public void ANineBySixteenPhone_OnlyMovesTheCamera()
    {
        var a = ScreenAdaptation.For(ScreenShape.Ratio(1080, 1920), 0.8f, hasCamera: true);
        Assert.Equal(new ScreenAdaptation(null, null, null, 1.62f, -0.3f), a);
    }

    [Fact]
    public void WithoutACamera_OnlyTheListedElementsChange()
    {
        var a = ScreenAdaptation.For(ScreenShape.Ratio(1920, 1080), 0.85f, hasCamera: false);
        Assert.Equal(new ScreenAdaptation(0.85f, 0.85f, null, null, null), a);
    }
}
