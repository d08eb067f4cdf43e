/*
 * Checks the text TeamInfoSheet.Describe writes for either club, straight from a match state and
 * with no panel on screen. The tests change a few values on MatchFixture's state, describe one
 * side and look for exact fragments, colour tags included. The translator returns its key
 * unchanged, so the expectations name keys and not translated words. The side is chosen by home or
 * away, so which club is described depends on where the player's club plays.
 */
using Velmora.Tests.match;

namespace Velmora.Tests.story.team_info;

/// <summary>The lines of the team information panel, on a match between two made-up clubs.</summary>
public class TeamInfoSheetTests
{
    /// <summary>
    /// Distinct colours, so a fragment shows which ink was used: the first wraps the labels, and
    /// the last wraps the opposition's formation in the test below.
    /// </summary>
    private static readonly TeamInfoSheet.Inks Inks = new("E0D07DFF", "E8A79FFF", "A9C8E6FF");

    private static string Info(TheMatchRunningState rs, bool isHome) => TeamInfoSheet.Describe(rs, isHome, k => k, Inks).Info;

    private static string[] Lines(string info) => info.Split('\n');

    [Fact]
    public void BeforeAnyTurn_ThePossessionLineIsMissing()
    {
        var f = new MatchFixture();
        // With no turns on either side there is no total to take a share of, so the line is left
        // out. A single turn brings it back.
        f.RS.CalcLocalMatchState.TurnsInControl = 0;
        f.RS.OppLocalMatchState.TurnsInControl = 0;

        Assert.DoesNotContain("MATCH_POSSESSION_EXT", Info(f.RS, true));
        f.RS.CalcLocalMatchState.TurnsInControl = 1;
        Assert.Contains("MATCH_POSSESSION_EXT", Info(f.RS, true));
    }

    [Theory]
    [InlineData(-0.127f, "12%")]
    [InlineData(0.5f, "50%")]
    [InlineData(0f, "0%")]
    public void Strain_IsTheSizeOfTheAverageMalus(float malus, string shown)
    {
        var f = new MatchFixture();
        // All three maluses get the same value, so their average equals it. For -0.127 the sign is
        // dropped and 12.7 is cut to 12%, not rounded up to 13%.
        f.RS.CalcConfig.Pressure.BonusMalusForThisMatch = malus;
        f.RS.CalcConfig.Focus.BonusMalusForThisMatch = malus;
        f.RS.CalcConfig.Surprise.BonusMalusForThisMatch = malus;

        var strain = Lines(Info(f.RS, true)).Single(l => l.Contains("MATCH_STRAIN_EXT"));
        // The two leading spaces matter: without them an expected "0%" would also accept "50%".
        Assert.EndsWith("  " + shown, strain);
    }

    [Theory]
    [InlineData(2, 0, true, false)]
    [InlineData(0, 1, false, true)]
    [InlineData(0, 0, false, false)]
    [InlineData(1, 1, true, true)]
    public void Cards_ShowOnlyAboveZero_AfterAnEmptyLine(int yellow, int red, bool yellowLine, bool redLine)
    {
        var f = new MatchFixture();
        f.RS.CalcLocalMatchState.YellowCarded = yellow;
        f.RS.CalcLocalMatchState.RedCarded = red;

        var info = Info(f.RS, true);
        // The blank line comes before each card line separately, so with one yellow and one red
        // both fragments must be found.
        Assert.Equal(yellowLine, info.Contains("\n\n<color=#E0D07DFF>YELLOW_CARDS</color>  " + yellow));
        Assert.Equal(redLine, info.Contains("\n\n<color=#E0D07DFF>RED_CARDS</color>  " + red));
        // Red cards come after yellow ones, so the text ends with the red count if there is one,
        // otherwise the yellow. With neither, it ends on a percentage line.
        Assert.EndsWith(yellow == 0 && red == 0 ? "%" : (red > 0 ? red : yellow).ToString(), info);
    }

    [Fact]
    public void InAnAwayMatch_ThePlayersPanelShowsThePlayersPossession_AndTheHomeGround()
    {
        var f = new MatchFixture(calcHome: false);
        f.RS.CalcLocalMatchState.TurnsInControl = 3;
        f.RS.OppLocalMatchState.TurnsInControl = 1;

        // IsCalcHome is false here, so passing it describes the away side, which is the player's
        // club. With 3 turns against 1 it holds 3 of 4, or 75%, leaving 25% to the opponents. The
        // stadium still comes from the home club.
        var players = TeamInfoSheet.Describe(f.RS, f.RS.IsCalcHome, k => k, Inks);
        var opponents = TeamInfoSheet.Describe(f.RS, !f.RS.IsCalcHome, k => k, Inks);

        Assert.Contains("MATCH_POSSESSION_EXT</color>  75%", players.Info);
        Assert.Contains("MATCH_POSSESSION_EXT</color>  25%", opponents.Info);
        Assert.Equal(f.RS.Opposition.Stadium, players.Stadium);
        Assert.Equal(f.RS.Calc.DisplayName + "\nQUOTATION_" + f.RS.Calc.Nickname, players.Team);
        Assert.EndsWith(f.RS.Calc.Trainer, players.Manager);
    }

    [Fact]
    public void Formation_ReadsTrainingUntilOneIsAdopted_ThenTheCardInTheClubsColour()
    {
        var f = new MatchFixture();

        // The line break right after the key shows that the training text carries no colour of its
        // own.
        Assert.Contains("MATCH_LAST_FORMATION</color>  FORMATION_TRAINING\n", Info(f.RS, true));
        var formation = CardType.CardTypes.Values.First(c => c.IsFormation);
        // The player's club is at home in this fixture, so the opposition's formation appears when
        // the away side is described.
        f.RS.LastAdoptedFormationOpp = formation;
        Assert.Contains("<color=#A9C8E6FF>" + formation.Description() + "</color>", Info(f.RS, false));
    }

    [Fact]
    public void KarmaAndChaos_AreTheClubsMatchValues_WithTheirSign()
    {
        var f = new MatchFixture();
        f.RS.CalcLocalMatchState.Karma = -3;
        f.RS.CalcLocalMatchState.Chaos = 4;

        var lines = Lines(Info(f.RS, true));
        // Whole lines are compared, so nothing may follow the value. A negative number keeps its
        // minus and a positive one gets no plus.
        Assert.Contains("<color=#E0D07DFF>KARMA</color>  -3", lines);
        Assert.Contains("<color=#E0D07DFF>CHAOS</color>  4", lines);
    }
}
