/*
 * Pins when a tap on the dialogue counts. The gate combines a click mode with the flag for a node
 * still being displayed, and the caller adds whether the dialogue is running and the intro is
 * done. A go-on tap that is taken resets the mode to NONE, which closes the gate until
 * SetWhichClick opens it again.
 */
namespace Velmora.Tests.story.dialogue_scene;

public sealed class DialogueTapGateTests
{
    private static DialogueTapGate Gate(WhichClicksToListen which, bool displaying = false) => new() { Which = which, DisplayingNode = displaying };

    /// <summary>
    /// The first row meets all the conditions and is the only one taken; each later row changes
    /// just one of them.
    /// </summary>
    [Theory]
    [InlineData(WhichClicksToListen.SIMPLE_CLICK, false, true, true, true)]
    [InlineData(WhichClicksToListen.SIMPLE_CLICK, true, true, true, false)]
    [InlineData(WhichClicksToListen.SIMPLE_CLICK, false, false, true, false)]
    [InlineData(WhichClicksToListen.SIMPLE_CLICK, false, true, false, false)]
    [InlineData(WhichClicksToListen.SIMPLE_NO_CLICK, false, true, true, false)]
    [InlineData(WhichClicksToListen.CHOICE_CLICK, false, true, true, false)]
    [InlineData(WhichClicksToListen.NONE, false, true, true, false)]
    public void AGoOnTap_IsTakenOnlyWhileALineWaits(WhichClicksToListen which, bool displaying, bool running, bool introDone, bool taken)
    {
        var gate = Gate(which, displaying);
        Assert.Equal(taken, gate.TakeGoOn(running, introDone));
        // A refused tap must leave the mode as it was, or the waiting line could no longer be
        // continued.
        Assert.Equal(taken ? WhichClicksToListen.NONE : which, gate.Which);
    }

    [Fact]
    public void TwoTapsInOneFrame_AreTakenOnce()
    {
        var gate = Gate(WhichClicksToListen.SIMPLE_CLICK);
        Assert.True(gate.TakeGoOn(true, true));
        // Nothing reopened the gate in between, so the second tap finds the mode NONE.
        Assert.False(gate.TakeGoOn(true, true));
    }

    /// <summary>
    /// The dialogue runs and the intro is done in all rows, so only the mode and the displaying
    /// flag decide.
    /// </summary>
    [Theory]
    [InlineData(WhichClicksToListen.CHOICE_CLICK, false, true)]
    [InlineData(WhichClicksToListen.CHOICE_NO_CLICK, false, false)]
    [InlineData(WhichClicksToListen.CHOICE_CLICK, true, false)]
    [InlineData(WhichClicksToListen.SIMPLE_CLICK, false, false)]
    public void AnAnswerTap_IsTakenOnlyWhileTheAnswersAreChoosable(WhichClicksToListen which, bool displaying, bool taken) =>
        Assert.Equal(taken, Gate(which, displaying).TakeChoice(true, true));

    /// <summary>
    /// Once in a choice mode, the gate moves only to the other choice mode or, when the call comes
    /// from the choice itself, to NONE. A late request for SIMPLE_CLICK is therefore ignored even
    /// with fromChoice set, so the answers stay choosable. Outside the choice modes the change goes
    /// through.
    /// </summary>
    [Theory]
    [InlineData(WhichClicksToListen.CHOICE_NO_CLICK, WhichClicksToListen.SIMPLE_CLICK, false, WhichClicksToListen.CHOICE_NO_CLICK)]
    [InlineData(WhichClicksToListen.CHOICE_NO_CLICK, WhichClicksToListen.CHOICE_CLICK, false, WhichClicksToListen.CHOICE_CLICK)]
    [InlineData(WhichClicksToListen.CHOICE_CLICK, WhichClicksToListen.NONE, false, WhichClicksToListen.CHOICE_CLICK)]
    [InlineData(WhichClicksToListen.CHOICE_CLICK, WhichClicksToListen.SIMPLE_CLICK, true, WhichClicksToListen.CHOICE_CLICK)]
    [InlineData(WhichClicksToListen.CHOICE_CLICK, WhichClicksToListen.NONE, true, WhichClicksToListen.NONE)]
    [InlineData(WhichClicksToListen.SIMPLE_NO_CLICK, WhichClicksToListen.SIMPLE_CLICK, false, WhichClicksToListen.SIMPLE_CLICK)]
    public void SetWhichClick_GuardsTheChoiceModes(WhichClicksToListen from, WhichClicksToListen to, bool fromChoice, WhichClicksToListen expected)
    {
        var gate = Gate(from);
        gate.SetWhichClick(to, fromChoice);
        Assert.Equal(expected, gate.Which);
    }
}
