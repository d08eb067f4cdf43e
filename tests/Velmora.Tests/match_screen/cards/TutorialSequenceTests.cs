/*
 * Checks the tutorial's press-by-press sequence and the static rules that decide when each hint
 * appears. Press advances one step and then ignores input until Settled is called, so the tests
 * alternate the two calls as the screen would have to. The rules are functions of the saved
 * TutorialState plus a few match facts, and each table covers the states on both sides of a
 * boundary.
 */
namespace Velmora.Tests.match_screen.cards;

public class TutorialSequenceTests
{
    [Fact]
    public void ThreePanels_ThenTheClosingScreen_ThenTheClose_OnePressAtATime()
    {
        var t = new TutorialSequence(3);
        var steps = new List<(TutorialSequence.Step, int)>();
        // Three panels, the closing screen and the close take five presses; the sixth shows that a
        // closed tutorial ignores input and leaves Shown at 4.
        for (int i = 0; i < 6; i++)
        {
            // Tuple items are evaluated left to right, so Shown is read after the press has taken
            // effect.
            steps.Add((t.Press(), t.Shown));
            t.Settled();
        }

        Assert.Equal(
            new[]
            {
                (TutorialSequence.Step.PANEL, 0), (TutorialSequence.Step.PANEL, 1), (TutorialSequence.Step.PANEL, 2),
                (TutorialSequence.Step.CLOSING_SCREEN, 3), (TutorialSequence.Step.CLOSE, 4), (TutorialSequence.Step.IGNORED, 4),
            },
            steps);
        Assert.Equal("TUT_TITLE", TutorialSequence.TitleKey(0));
        Assert.Equal("", TutorialSequence.TitleKey(1));
    }

    [Fact]
    public void ADoubleClick_CannotSkipAPanel()
    {
        var t = new TutorialSequence(3);
        Assert.Equal(TutorialSequence.Step.PANEL, t.Press());
        // No Settled call came in between, so this press is dropped and Shown stays at the first
        // panel.
        Assert.Equal(TutorialSequence.Step.IGNORED, t.Press());
        Assert.Equal(0, t.Shown);
        t.Settled();
        Assert.Equal(TutorialSequence.Step.PANEL, t.Press());
        Assert.Equal(1, t.Shown);
    }

    [Fact]
    public void AfterTheClose_NothingIsTaken_UntilTheTutorialIsReopened()
    {
        var t = new TutorialSequence(1);
        // One panel still needs three presses: the panel, the closing screen and the close.
        for (int i = 0; i < 3; i++)
        {
            t.Press();
            t.Settled();
        }
        Assert.True(t.Closed);
        // The loop ended with Settled, so it is the closed state, not an unfinished transition,
        // that makes this press ignored.
        Assert.Equal(TutorialSequence.Step.IGNORED, t.Press());

        t.Reset();
        Assert.Equal(TutorialSequence.Step.PANEL, t.Press());
    }

    /// <summary>
    /// Both conditions are needed: the state must still be TO_BE_SHOWN and jump must be false.
    /// </summary>
    [Theory]
    [InlineData(VLState.TutorialState.TO_BE_SHOWN, false, true)]
    [InlineData(VLState.TutorialState.TO_BE_SHOWN, true, false)]
    [InlineData(VLState.TutorialState.SHOWN_NOW, false, false)]
    [InlineData(VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP, false, false)]
    public void ThePanels_ShowOnlyInANewCareersFirstMatch(VLState.TutorialState state, bool jump, bool shows) =>
        Assert.Equal(shows, TutorialSequence.ShowsPanels(state, jump));

    /// <summary>
    /// Panels seen in this match or an earlier one both qualify; once a card has been played the
    /// note has nothing left to teach.
    /// </summary>
    [Theory]
    [InlineData(VLState.TutorialState.SHOWN_NOW, true)]
    [InlineData(VLState.TutorialState.SHOWN_BEFORE, true)]
    [InlineData(VLState.TutorialState.SHOWN_ALSO_CARD_PLAY, false)]
    [InlineData(VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP, false)]
    [InlineData(VLState.TutorialState.TO_BE_SHOWN, false)]
    public void TheCardsLaterNote_ComesAtHalfTime_OnlyAfterThePanels_AndBeforeAnyCard(VLState.TutorialState state, bool shows) =>
        Assert.Equal(shows, TutorialSequence.ShowsLateNote(state));

    /// <summary>
    /// The minute must be strictly above 2, so 2 gives no tip and 2.5 does. The state must be
    /// exactly SHOWN_ALSO_CARD_PLAY, so a player who has played no card gets no tip either, however
    /// late it is.
    /// </summary>
    [Theory]
    [InlineData(VLState.TutorialState.SHOWN_ALSO_CARD_PLAY, true, 2.5f, true)]
    [InlineData(VLState.TutorialState.SHOWN_ALSO_CARD_PLAY, true, 2f, false)]
    [InlineData(VLState.TutorialState.SHOWN_ALSO_CARD_PLAY, false, 30f, false)]
    [InlineData(VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP, true, 10f, false)]
    [InlineData(VLState.TutorialState.SHOWN_NOW, true, 10f, false)]
    public void TheSecondHalfTip_ComesPastItsSecondMinute_Once(VLState.TutorialState state, bool secondHalf, float minute, bool shows) =>
        Assert.Equal(shows, TutorialSequence.ShowsVuvuzelasTip(state, secondHalf, minute));

    [Fact]
    public void ATutorialClosedInTheMatchBefore_IsShownBefore_AtTheNextSetUp()
    {
        // Only SHOWN_NOW is rewritten at set-up; a state further along is kept, or hints already
        // seen would come back.
        Assert.Equal(VLState.TutorialState.SHOWN_BEFORE, TutorialSequence.AtMatchSetUp(VLState.TutorialState.SHOWN_NOW));
        Assert.Equal(VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP, TutorialSequence.AtMatchSetUp(VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP));
    }

    /// <summary>
    /// The flag says whether the power was already shown, and it suppresses a second showing even
    /// when the state allows one.
    /// </summary>
    [Theory]
    [InlineData(VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP, false, true)]
    [InlineData(VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP, true, false)]
    [InlineData(VLState.TutorialState.TO_BE_SHOWN, false, false)]
    public void TheClubsPower_ShowsOnceAMatch_AtTheFirstChoice(VLState.TutorialState state, bool shown, bool shows) =>
        Assert.Equal(shows, TutorialSequence.ShowsPowerAtFirstChoice(state, shown));
}
