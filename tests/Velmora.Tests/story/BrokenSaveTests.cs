/*
 * SecondWeek plays a scripted career into week two, Break spoils one thing in its saved text, and
 * the theory hands the result to Continue. Two more tests take an unspoilt save through reading,
 * writing and continuing. The clubs, the player's club and the memorable matches live in statics,
 * so the theory compares their references as well as the saved text.
 */
using System.Text.Json.Nodes;
using QF;

namespace Velmora.Tests.story;

/// <summary>
/// A saved career that is broken or edited is refused when it is continued, with a message naming
/// the save and what is wrong, and the career being played is left exactly as it was.
/// </summary>
public class BrokenSaveTests
{
    /// <summary>A career in its second week, so the first week's results are in the table.</summary>
    private static HeadlessSeason SecondWeek()
    {
        // The seed comes before the career is created, so that its random draws are the same in
        // each run.
        TT.SeedRandom(5);
        var season = SeasonScripts.Apply(HeadlessSeason.NewCareer(StoryFixture.Steps, StoryFixture.CastJson, StoryFixture.ClubsCsv, SeasonScripts.Shelf()),
            SeasonScripts.ScriptFor("champions").Script);
        // A step need not move the week on, so steps are played until the week changes.
        while (season.Season.AtChampionshipWeek < 2)
        {
            season.PlayStep();
        }
        return season;
    }

    /// <summary>
    /// Each pair holds the key that Break switches on and a word the error message must contain. A
    /// key without a case in Break would leave the save whole, and the test would fail for want of
    /// an exception.
    /// </summary>
    public static TheoryData<string, string> Breakages => new()
    {
        { "week 0", "week" },
        { "week 19", "week" },
        { "a matchday missing", "AllFixtures" },
        { "an unknown club in a fixture", "AllFixtures" },
        { "a week missing from the results", "PlayedMatches" },
        { "an unknown club in a result", "PlayedMatches" },
        { "an unknown club in the latest match", "LatestCompletedCalcMatch" },
        { "a step number that is no step", "CurrentStep" },
        { "another club saved as the player's", "ClubInstance.Calc" },
        { "a character's value that means nothing", "Monica" },
        { "the file cut short", "line" },
    };

    private static string Break(string save, string breakage)
    {
        // Half a file is no longer valid JSON, so it is cut as text before anything is parsed.
        if (breakage == "the file cut short")
        {
            return save[..(save.Length / 2)];
        }
        var root = JsonNode.Parse(save)!;
        var season = root["Season"]!;
        switch (breakage)
        {
            // The season has weeks 1 to 18, so 0 and 19 are the nearest values outside it.
            case "week 0":
                season["AtChampionshipWeek"] = 0;
                break;
            case "week 19":
                season["AtChampionshipWeek"] = 19;
                break;
            case "a matchday missing":
                // Index 17 is the last of 18 matchdays; without it the list is one short.
                season["AllFixtures"]!.AsArray().RemoveAt(17);
                break;
            case "an unknown club in a fixture":
                // This is the visiting club of the third match in week four. The ten clubs are
                // numbered 0 to 9, so 42 is none of them.
                season["AllFixtures"]![3]![2]![1] = 42;
                break;
            case "a week missing from the results":
                season["PlayedMatches"]!.AsArray().RemoveAt(17);
                break;
            case "an unknown club in a result":
                season["PlayedMatches"]![0]![1]!["HomeID"] = 42;
                break;
            case "an unknown club in the latest match":
                // Both sides are replaced, so the case does not depend on where the player's club
                // played.
                season["LatestCompletedCalcMatch"]!["VisitorsID"] = 42;
                season["LatestCompletedCalcMatch"]!["HomeID"] = 42;
                break;
            case "a step number that is no step":
                season["CurrentStep"] = 8;
                break;
            case "another club saved as the player's":
                root["ClubInstance.Calc"]!["ID"] = 3;
                break;
            case "a character's value that means nothing":
                // A character is stored as a string that holds JSON of its own, so the outer
                // document stays readable and only the inner value is bad.
                root["Characters"]!["Monica"] = "{\"Love\": 9}";
                break;
        }
        return root.ToJsonString();
    }

    [Theory]
    [MemberData(nameof(Breakages))]
    public void ABrokenSave_IsRefusedNamingWhatIsWrong_AndThePlayedCareerStaysWhole(string breakage, string named)
    {
        var season = SecondWeek();
        var broken = Break(season.Save(), breakage);
        // The references are taken before the attempt: a refused save that had already swapped in
        // equal copies would pass a comparison by value but not Assert.Same.
        var (calc, clubs, matches) = (ClubInstance.Calc, ClubInstance.ClubInstances, MemorableMatchesManager.ClassifiedMatches);
        var before = season.Save();

        var e = Assert.Throws<InvalidDataException>(() => season.Continue(broken));

        Assert.Contains("saved career", e.Message);
        Assert.Contains(named, e.Message);
        Assert.Same(calc, ClubInstance.Calc);
        Assert.Same(clubs, ClubInstance.ClubInstances);
        Assert.Same(matches, MemorableMatchesManager.ClassifiedMatches);
        Assert.Equal(before, season.Save());
        // The career must also still be playable after the refusal, not only look the same when
        // saved.
        season.PlayStep();
    }

    [Fact]
    public void ASaveReadAndWrittenAgain_KeepsItsStep_BeforeItIsRestored()
    {
        var saved = SecondWeek().Save();
        // The save is only read and written here, never continued, so the step has to survive
        // without a running season.
        Assert.Equal(saved, SeasonSave.FromJson(saved, "saved career").ToJson());
    }

    [Fact]
    public void AWholeSave_ContinuesWhereItWasLeft()
    {
        var season = SecondWeek();
        var saved = season.Save();
        var continued = season.Continue(saved);
        Assert.Equal(saved, continued.Save());
    }
}
