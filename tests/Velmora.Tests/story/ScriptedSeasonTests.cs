using System.Text.Json;
using QF;
using Club = Velmora.ClubInstance.ClubName;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story;

/// <summary>
/// Whole seasons from the intro to each ending, with the player's results and every dialogue's
/// answer given. Each is played twice: straight through, and with a quit and continue in the
/// middle (on the consequences screen of a dialogue whose outcome is already applied); both must
/// end in the same career.
/// </summary>
public class ScriptedSeasonTests
{
    private static HeadlessSeason NewSeason(SeasonScripts.Script script)
    {
        TT.SeedRandom(11);
        return SeasonScripts.Apply(HeadlessSeason.NewCareer(StoryFixture.Steps, StoryFixture.CastJson, StoryFixture.ClubsCsv, SeasonScripts.Shelf()), script);
    }

    /// <summary>Plays the script to its end; with <paramref name="quit"/> the player quits and continues once, at the script's moment.</summary>
    private static (HeadlessSeason Season, string Trail) Play(SeasonScripts.Script script, bool quit)
    {
        var season = NewSeason(script);
        var quitDone = false;
        while (season.Ending is null && season.StepsPlayed < 400)
        {
            var step = season.Season.CurrentStoryStep!;
            if (!quitDone && step.HasDialogue && !step.IsGameOver && script.QuitWhen(season))
            {
                quitDone = true;
                if (quit)
                {
                    season.PlayStep(quitAfterOutcome: true);
                    season = season.Continue(season.Save());
                }
                // The restart's set-up draws its own numbers; both runs go on from one seed.
                TT.SeedRandom(77);
            }
            season.PlayStep();
        }
        Assert.True(quitDone, "the script's quit moment never came: " + season.Ending + " in week " + season.Season.AtChampionshipWeek + ": " + PlotManager.DebugPlot());
        return (season, PlotManager.DebugPlot());
    }

    /// <summary>What must not change: the season, the characters, the player's club, the dialogue variables, the matches told.</summary>
    private static string Career(HeadlessSeason s)
    {
        var save = JsonSerializer.Deserialize<JsonElement>(s.Save());
        var matches = MemorableMatchesManager.ClassifiedMatches.Select(m => (m.Result, m.GoalDelta, m.Points));
        return save.GetProperty("Season").GetRawText() + save.GetProperty("Characters").GetRawText()
            + save.GetProperty("ClubInstance.Calc").GetRawText() + save.GetProperty("Variables").GetRawText()
            + string.Join("|", matches);
    }

    [Theory]
    [MemberData(nameof(SeasonScripts.Endings), MemberType = typeof(SeasonScripts))]
    public void FromTheIntroToTheEnding_AndAQuitAndContinueChangesNothing(string ending)
    {
        var (script, expected) = SeasonScripts.ScriptFor(ending);
        var (straight, straightTrail) = Play(script, quit: false);
        var straightCareer = Career(straight);
        Assert.Equal(expected, straight.Ending);
        Assert.StartsWith("INTRO->", straightTrail);

        var (continued, continuedTrail) = Play(script, quit: true);
        Assert.Equal(expected, continued.Ending);
        Assert.Equal(straightTrail, continuedTrail);
        Assert.Equal(straightCareer, Career(continued));
    }

    [Fact]
    public void TheTitleIsToldInTwoSteps_AndEveryWeekIsPlayedOnce()
    {
        var (season, trail) = Play(SeasonScripts.ScriptFor("champions").Script, quit: true);
        Assert.Contains("POST_PRESS_MEETING->" + StoryFixture.Steps.Find(Step.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE).Name, trail);
        Assert.Contains("GAME_OVER_WON_CHAMPIONSHIP_SIMPLE->" + StoryFixture.Steps.Find(Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE).Name, trail);
        Assert.Equal(18, season.Season.AtChampionshipWeek);
        Assert.Equal(18, season.Cast.Rocco.Experiences.Count(s => s == Step.MATCH));
        Assert.All(season.Season.PlayedMatches.SelectMany(w => w), Assert.NotNull);
        var calc = ChampionshipGenerator.CurrentStandingOf(season.Season, Club.Calchester_Assembled)!;
        Assert.Equal((1, 18, 54), (calc.Position, calc.GamesPlayed, calc.Points));
    }
}
