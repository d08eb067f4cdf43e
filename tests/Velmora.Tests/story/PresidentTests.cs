/*
 * Checks the president's part in the story: which meeting he calls after a week, how he takes the
 * coach's promise, and what he puts into the dialogue variables. NextPresidentMeeting draws on the
 * table, the week, the relationship, the latest match and the promise, so each test arranges these
 * on a StoryFixture first. The call also updates situationAtExtremeEnd, which the dialogue set-up
 * later works from.
 */
using QF;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story;

public class PresidentTests
{
    /// <summary>The week's meeting by quality, patience (relationship, cards that worked) and the promise.</summary>
    [Theory]
    // position, week, relationship, latest match ("none", "nocard", "card"), promise, expected, extreme
    [InlineData(10, 5, 0, "card", "none", Step.MATCH_MEET_THE_PRESIDENT_FIRED, true)] // patience 3, week 5
    [InlineData(10, 5, 2, "card", "none", Step.MATCH_MEET_THE_PRESIDENT_FIRED, true)] // patience 5 is not above week 5
    [InlineData(9, 1, 0, "nocard", "none", Step.MATCH_MEET_THE_PRESIDENT_BAD, true)] // patience 2
    [InlineData(9, 1, -1, "nocard", "none", Step.MATCH_MEET_THE_PRESIDENT_FIRED, true)] // patience 1
    [InlineData(9, 1, -1, "none", "none", Step.MATCH_MEET_THE_PRESIDENT_BAD, true)] // no match yet: patience 2
    [InlineData(9, 1, -1, "card", "none", Step.MATCH_MEET_THE_PRESIDENT_BAD, true)] // a card that worked: patience 2
    [InlineData(7, 6, 0, "card", "moderate", Step.MATCH_MEET_THE_PRESIDENT_BAD, false)] // NOT_OK spares a modest promise
    [InlineData(7, 6, 0, "card", "champions", Step.MATCH_MEET_THE_PRESIDENT_FIRED, false)]
    [InlineData(7, 3, 1, "card", "champions", Step.MATCH_MEET_THE_PRESIDENT_BAD, false)] // not yet out of patience
    [InlineData(4, 6, 0, "card", "champions", Step.MATCH_MEET_THE_PRESIDENT_GOOD, false)]
    [InlineData(1, 6, -3, "nocard", "champions", Step.MATCH_MEET_THE_PRESIDENT_GOOD, true)]
    public void NextPresidentMeeting(int position, int week, int relationship, string latest, string promise, Step expected, bool extreme)
    {
        // In the rows that note it, patience is 3 plus the relationship, or 2 plus it when the
        // latest match had no card that worked; having no match yet costs nothing. He fires once
        // patience is not above the week: 3 + 2 = 5 fails in week 5, while 2 + 0 = 2 still holds
        // in week 1. Seventh place adds the promise: out of patience in week 6, he fires over
        // CHAMPIONS but only warns over MODERATE. Fourth and first place are GOOD whatever the
        // patience.
        var f = new StoryFixture();
        f.PlayerAt(position, 18);
        f.Season.AtChampionshipWeek = week;
        f.Cast.Boris.RelationshipWithCoach = (TT.RelativeFinNum)relationship;
        f.Cast.Boris.Expectations = promise switch
        {
            "moderate" => President.ChampionshipExpectations.MODERATE,
            "champions" => President.ChampionshipExpectations.CHAMPIONS,
            _ => President.ChampionshipExpectations.NONE,
        };
        if (latest != "none")
        {
            f.Season.LatestCompletedCalcMatch = new Match(ClubInstance.ClubName.Calchester_Assembled, ClubInstance.ClubName.FC_Bollywood)
            {
                NumberOfCalcCardsPlayedSuccess = latest == "card" ? 1 : 0,
            };
        }
        // Starts at the opposite of the expected value, so the last assertion passes only if the
        // call really writes it.
        f.Cast.Boris.situationAtExtremeEnd = !extreme;
        Assert.Equal(expected, f.Cast.Boris.NextPresidentMeeting(f.World));
        Assert.Equal(extreme, f.Cast.Boris.situationAtExtremeEnd);
    }

    [Fact]
    public void NextPresidentMeeting_WeekOneNinthWithNoPoints_IsAWarning()
    {
        var f = new StoryFixture();
        // Week 1: the player's club lost 0-1; eight other clubs have a point or more, one lost too.
        var day = f.Season.AllFixtures[0];
        for (var i = 0; i < day.Count; i++)
        {
            var calc = day[i].Contains(ClubInstance.ClubName.Calchester_Assembled);
            var calcHome = day[i][0] == ClubInstance.ClubName.Calchester_Assembled;
            // Scores are given home side first, so the player's club gets its 0-1 defeat whether
            // it plays at home or away. Fixture 1 ends 0-1 as well, and the others are 1-1 draws.
            f.Season.PlayedMatches[0][i] = new Match(day[i][0], day[i][1], calc ? (calcHome ? 0 : 1) : i == 1 ? 0 : 1, calc ? (calcHome ? 1 : 0) : 1);
        }
        f.Season.LatestCompletedCalcMatch = f.Season.PlayedMatches[0].First(m => m!.InvolvesCalc);
        // Confirms the arranged table before the verdict is checked; in another place the meeting
        // would be judged by another quality.
        Assert.Equal(9, ChampionshipGenerator.CurrentStandingOf(f.Season, ClubInstance.ClubName.Calchester_Assembled)!.Position);
        Assert.Equal(Step.MATCH_MEET_THE_PRESIDENT_BAD, f.Cast.Boris.NextPresidentMeeting(f.World));
    }

    [Fact]
    public void NextPresidentMeeting_AFailedBringDown_MeansResigning()
    {
        var f = new StoryFixture();
        // First place would earn a GOOD meeting, so the resignation shows that the failed plot
        // outweighs the table.
        f.PlayerAt(1, 18);
        f.Cast.Rocco.BringDownSplatter = CoachBase.BringDownSplatterResult.BRING_DOWN_SPLATTER_FAILED;
        Assert.Equal(Step.GAME_OVER_RESIGNED_BY_SPLATTER, f.Cast.Boris.NextPresidentMeeting(f.World));
    }

    [Theory]
    [InlineData(2, President.ChampionshipExpectations.CHAMPIONS)]
    [InlineData(0, President.ChampionshipExpectations.NO_RELEGATION)]
    [InlineData(7, President.ChampionshipExpectations.NONE)] // no such promise: refused and logged
    public void DialogueEnded_TheFirstPromiseSticks(int answer, President.ChampionshipExpectations expected)
    {
        var f = new StoryFixture();
        f.Current(Step.MEET_PRESIDENT);
        f.Vars.SpecialFocusedIntValue = answer;
        f.Cast.Boris.DialogueEndedCall(f.World);
        Assert.Equal(expected, f.Cast.Boris.Expectations);
        // A second answer, 1 for MODERATE. A promise already made stays, but after the refused 7
        // nothing was promised yet, so this one is accepted. Only the refusal leaves a log entry.
        f.Vars.SpecialFocusedIntValue = 1;
        f.Cast.Boris.DialogueEndedCall(f.World);
        Assert.Equal(expected == President.ChampionshipExpectations.NONE ? President.ChampionshipExpectations.MODERATE : expected, f.Cast.Boris.Expectations);
        Assert.Equal(expected == President.ChampionshipExpectations.NONE, f.Logged.Count > 0);
    }

    [Fact]
    public void DialogueSetup_TellsTheLatestResultTheCardsAndTheSituation()
    {
        var f = new StoryFixture();
        f.Cast.Boris.situationAtExtremeEnd = true;
        // The player's club is the visitor here, so 0-1 is a win; the result has to be read from
        // its side and not from the home score.
        f.Season.LatestCompletedCalcMatch = new Match(ClubInstance.ClubName.FC_Bollywood, ClubInstance.ClubName.Calchester_Assembled, 0, 1)
        {
            NumberOfCalcCardsPlayedSuccess = 2,
        };
        f.Cast.Boris.DialogueSetupCall(f.World);
        Assert.Equal((2, 1, 0), (f.Vars.SwitchIncoming, f.Vars.SpecialFocusedIntValue, f.Vars.SwitchIncomingTwo));
    }
}
