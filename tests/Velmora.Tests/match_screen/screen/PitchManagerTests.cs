/*
 * Plays one turn with bored supporters and samples the choir text above the player's club's stand
 * until the chant is over, then compares the lines seen with the translated chant.
 */
namespace Velmora.Tests.match_screen.screen;

public class PitchManagerTests
{
    [Fact]
    public void BoredSupporters_SingTheirChantLineByLine_AboveTheirOwnStand_ThenGoQuiet()
    {
        using var m = new MatchScreenHarness(seed: 3);
        m.ToKickOff();
        m.UntilButtons();
        var pitch = PitchManager.I!;
        var choir = m.RS.IsCalcHome ? pitch.SouthStandChoir : pitch.NorthStandChoir;
        m.RS.BoredomLevel = 5;
        m.RS.ResetAteamsAction();
        MatchUIButtonsManager.I!.TurnPlayerButtonsOff(false);
        MatchEventUIWriter.UpdateUIAndDoCallbacks();
        // The condition is polled again and again and sees the same line many times, so a set is
        // kept; order and repeats are not checked.
        var lines = new HashSet<string>();
        m.Host.RunUntil(() =>
        {
            if (choir.Value.Length > 0)
                lines.Add(choir.Value);
            return lines.Count > 0 && (m.RS.IsCalcHome ? pitch.SouthStandState : pitch.NorthStandState) == MatchEvent.SupportersState.FROM_BOREDOM;
        }, "a chant", 120);
        var sung = m.RS.NoBoredomEvents.AllEpisodes().Single();
        var expected = QF.I18n.T(sung).Split(new[] { "\r\n", "\r", "\n" }, StringSplitOptions.None);
        // The first wait stops during the chant, so this one gathers the remaining lines until the
        // stand leaves FROM_BOREDOM.
        m.Host.RunUntil(() =>
        {
            if (choir.Value.Length > 0)
                lines.Add(choir.Value);
            return (m.RS.IsCalcHome ? pitch.SouthStandState : pitch.NorthStandState) != MatchEvent.SupportersState.FROM_BOREDOM;
        }, "the chant's end", 120);
        Assert.Equal(expected.Where(l => l.Length > 0).ToHashSet(), lines);
    }
}
