/*
 * Checks the rules that turn a game-over step into its ending, without opening a scene.
 * GameOverEnding.For takes the step and two flags, first whether the coach and the lady are
 * lovers, then whether the federation president has fallen, and the tables pin down what comes
 * out. Two further tests read the content beside the test binaries: the translation sheet for the
 * reason keys, and the endings file for the song's verses.
 */
using Step = Velmora.StoryStepConfig.StepName;
using S = Velmora.GameOverEnding.Scenery;

namespace Velmora.Tests.story.endings;

/// <summary>Which ending each step shows: scenery, lady, rays and the reason text.</summary>
public class GameOverEndingTests
{
    /// <summary>
    /// The fall picks the suffix of the reason key: FINISHED_CHAMPIONSHIP_SIMPLE ends in
    /// _PLUS_SPLATTER with it and in _NO_SPLATTER without. RESIGNED_BY_SPLATTER keeps one key
    /// either way. A step that is no ending, such as PRESS_MEETING, gives scenery NONE, no lady and
    /// an empty key.
    /// </summary>
    [Theory]
    [InlineData(Step.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE, false, S.TownView, null, "GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE_NO_SPLATTER")]
    [InlineData(Step.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE, true, S.TownView, "LadyOutline", "GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE_PLUS_SPLATTER")]
    [InlineData(Step.GAME_OVER_SIMPLY_GOT_AXED, true, S.Desperate, "LadyLegsDesperate", "GAME_OVER_SIMPLY_GOT_AXED_PLUS_SPLATTER")]
    [InlineData(Step.GAME_OVER_RESIGNED_BY_SPLATTER, true, S.Marseille, "LadyLegs", "GAME_OVER_RESIGNED_BY_SPLATTER")]
    [InlineData(Step.GAME_OVER_RESIGNED_BY_SPLATTER, false, S.Marseille, null, "GAME_OVER_RESIGNED_BY_SPLATTER")]
    [InlineData(Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE, true, S.CelebrateChampionship, null, "GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE_PLUS_SPLATTER")]
    [InlineData(Step.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE, false, S.CelebrateChampionship, null, "GAME_OVER_WON_CHAMPIONSHIP_SIMPLE_NO_SPLATTER")]
    [InlineData(Step.PRESS_MEETING, true, S.NONE, null, "")]
    public void EachStep_HasItsScenery_TheLadyOnlyWhenLovers_AndItsReason(Step step, bool together, S scenery, string? lady, string reason)
    {
        // The lady and the federation president's fall go together in this table; both suffixes are covered.
        var ending = GameOverEnding.For(step, together, together);

        Assert.Equal(scenery, ending.Setting);
        Assert.Equal(lady, ending.Lady);
        Assert.Equal(reason, ending.ReasonKey);
        // With the first flag false the lady is gone whatever the second one says, so the fall
        // alone never brings her in for these rows.
        Assert.Null(GameOverEnding.For(step, false, together).Lady);
    }

    /// <summary>
    /// The two flags are separate: the celebration has only the first, the finished season only the
    /// second, and the sacking neither.
    /// </summary>
    [Theory]
    [InlineData(Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE, true, false)]
    [InlineData(Step.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE, false, true)]
    [InlineData(Step.GAME_OVER_SIMPLY_GOT_AXED, false, false)]
    public void Rays_TurnFromTheStartForTheParty_AndWithTheReasonAtTheSeasonsEnd(Step step, bool fromStart, bool withReason)
    {
        var ending = GameOverEnding.For(step, false, false);

        Assert.Equal(fromStart, ending.RaysTurnFromTheStart);
        Assert.Equal(withReason, ending.RaysTurnWithTheReason);
    }

    [Fact]
    public void EveryReasonKey_IsInTheTranslationSheet()
    {
        // The key is the text before the first comma of a row, so commas inside the translations
        // do no harm here.
        var sheet = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "content", "sheets", "translations.csv"))
            .Select(l => l.Split(',')[0]).ToHashSet();

        Assert.All(BetweenMatchesTexts.Endings, key => Assert.Contains(key, sheet));
    }

    [Fact]
    public void ABrokenVerse_FailsNamingTheFileAndTheVerse()
    {
        // The first verse is complete and the second has an empty key. The message counts verses
        // from one, hence "verse 2".
        var e = Assert.Throws<InvalidDataException>(() =>
            EndingsConfig.Parse("{ \"Verses\": [ { \"Key\": \"SONG_VERSE_1\", \"Duration\": 4, \"Colour\": \"Yellow\" }, { \"Key\": \"\", \"Duration\": 2, \"Colour\": \"Yellow\" } ] }", "endings.json"));

        Assert.Contains("endings.json", e.Message);
        Assert.Contains("verse 2", e.Message);
        // The shipped endings file must still parse and hold twelve verses; adding or removing one
        // means changing this number.
        Assert.Equal(12, EndingsConfig.LoadFromContent().Verses.Count);
    }
}
