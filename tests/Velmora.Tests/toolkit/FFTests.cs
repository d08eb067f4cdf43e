/*
 * Runs the blur panel's fade in and out on a headless host, whose clock moves only through
 * Advance. The blur's size and the filter's alpha are read midway and after each end, and one
 * counter follows both callbacks.
 */
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora.Tests.toolkit;

public sealed class FFTests : IDisposable
{
    private readonly HeadlessHost _host = new(new HeadlessOptions());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheBlur_GrowsWithItsFilter_AndEndsHidden()
    {
        var canvas = Ui.Canvas("Canvas", 0);
        var blur = Ui.Rect("Blur", canvas.Transform);
        var panel = blur.GameObject.AddComponent<BlurPanel>();
        var filter = Ui.Panel("Filter", blur, Color.Black with { A = 0 });
        blur.GameObject.SetActive(false);
        var done = 0;

        FF.DoBlurPanel(blur, filter, 12, 0.8f, 1, () => done++);
        // The blur was switched off above, so DoBlurPanel has to switch it on itself.
        Assert.True(blur.GameObject.ActiveSelf);
        _host.Advance(0.5f);
        Assert.InRange(panel.Size, 1, 11);
        _host.Advance(0.6f);
        // 1.1 s have passed of a 1 s fade: the targets are met exactly and the callback ran once.
        Assert.Equal((12f, 0.8f, 1), (panel.Size, filter.Color.A, done));

        FF.EndBlurPanel(blur, filter, 0.5f, () => done++);
        _host.Advance(0.6f);
        Assert.Equal((0f, 0f, 2), (panel.Size, filter.Color.A, done));
        Assert.False(blur.GameObject.ActiveSelf);
    }
}
