/*
 * Checks the panel's decisions without a game: SettingsPanelFlow is told what happened and answers
 * with an action. Opening records whether play was running, and Closed later returns whether the
 * caller should resume it.
 */
namespace Velmora.Tests.frame;

public class SettingsPanelFlowTests
{
    [Fact]
    public void TheOpener_OpensOnce_AndIsIgnoredWhileTheCloseFadeRuns()
    {
        var flow = new SettingsPanelFlow();
        Assert.Equal(SettingsPanelFlow.Action.Open, flow.OpenRequested(panelVisible: false));
        flow.Opening(playStateRunning: true);
        Assert.Equal(SettingsPanelFlow.Action.Nothing, flow.OpenRequested(panelVisible: true));
        Assert.Equal(SettingsPanelFlow.Action.Close, flow.CloseRequested());
        // The panel is still visible during its fade, so a request to open now must not interrupt
        // the closing.
        Assert.Equal(SettingsPanelFlow.Action.Nothing, flow.OpenRequested(panelVisible: true));
        Assert.True(flow.Closed());
        Assert.False(flow.JustClicked);
        Assert.Equal(SettingsPanelFlow.Action.Nothing, flow.CloseRequested());
    }

    [Fact]
    public void WhileOpeningIsDisabled_TheOpenerDoesNothing_ButEscapeRunsTheClosePath()
    {
        var flow = new SettingsPanelFlow { SettingsDisabled = true };
        Assert.Equal(SettingsPanelFlow.Action.Nothing, flow.OpenRequested(panelVisible: false));
        // Close is the answer even though no panel is visible; callers must cope with closing what
        // is not open.
        Assert.Equal(SettingsPanelFlow.Action.Close, flow.EscapePressed(panelVisible: false, gameReady: true));
    }

    [Theory]
    [InlineData(false, true, SettingsPanelFlow.Action.Open)]
    [InlineData(false, false, SettingsPanelFlow.Action.Nothing)]
    [InlineData(true, true, SettingsPanelFlow.Action.Close)]
    [InlineData(true, false, SettingsPanelFlow.Action.Close)]
    public void Escape_OpensAClosedPanelOnceTheGameIsReady_AndClosesAnOpenOne(bool visible, bool ready, SettingsPanelFlow.Action expected) =>
        Assert.Equal(expected, new SettingsPanelFlow().EscapePressed(visible, ready));

    [Fact]
    public void Closing_ResumesOnlyAPauseThePanelMadeItself()
    {
        var flow = new SettingsPanelFlow();
        // Play was already stopped when the panel opened, so the pause belongs to someone else and
        // Closed returns false.
        flow.Opening(playStateRunning: false);
        Assert.False(flow.Closed());

        flow.SettingsDisabled = true;
        flow.EscapePressed(panelVisible: false, gameReady: false);
        Assert.False(flow.Closed());

        flow.SettingsDisabled = false;
        // The same flow object is used again: each Opening must replace what the earlier one
        // recorded.
        flow.Opening(playStateRunning: true);
        Assert.True(flow.Closed());
    }
}
