/*
 * Checks the content validator at two levels. The first tests hand it files or literal text and
 * compare the messages it returns, with an empty result meaning nothing is wrong. The later ones
 * start a game, so that the event and card tables are filled, then damage those tables in memory
 * and ask for the check of the loaded state.
 */
namespace Velmora.Tests.frame;

public class ContentCheckTests
{
    private static string Content(params string[] parts) =>
        Path.Combine([AppContext.BaseDirectory, "content", .. parts]);

    [Fact]
    public void ShippedContent_HoldsEveryTranslationKeyAndSoundTheCodeUses()
    {
        var sheet = Content("sheets", "translations.csv");
        var audio = AudioConfiguration.Parse(File.ReadAllText(Content("config", AudioConfiguration.FileName)), "audio.json");

        var problems = ContentCheck.Translations(sheet, File.ReadAllText(sheet))
            .Concat(ContentCheck.Sounds("audio.json", audio, Content("audio")));

        Assert.Empty(problems);
    }

    [Fact]
    public void BrokenContent_IsReportedByName()
    {
        const string sheet = "KEY,EN,ES\nOK,OK,\nNEW_CAREER,,Nueva\n";
        // One entry covers two sounds, CLICK by its name and MATCH_CROWD_SHORT by its group, so
        // neither may be reported as missing. TICK is covered by neither, and the clip file does
        // not exist.
        var audio = new AudioConfiguration
        {
            UI = [new() { Name = "CLICK", GroupID = "MATCH_CROWD_SHORT", Audio = new SoundClip { Clip = "gone.wav" } }],
        };

        var texts = ContentCheck.Translations("t.csv", sheet, ["OK", "NEW_CAREER"]);
        var sounds = ContentCheck.Sounds("a.json", audio, Content("audio"));

        Assert.Equal(["t.csv: no English text for the key NEW_CAREER"], texts);
        Assert.Contains("a.json: no audio entry for the sound TICK", sounds);
        Assert.DoesNotContain("a.json: no audio entry for the sound CLICK", sounds);
        Assert.DoesNotContain("a.json: no audio entry for the sound MATCH_CROWD_SHORT", sounds);
        Assert.Contains("a.json: the sound CLICK names gone.wav, which is not in the audio folder", sounds);
    }

    /// <summary>
    /// The cases cover a quoted comma, an absent key, a text of blanks only and wrong placeholder
    /// counts. In the last case PROMO first has no English text and a later row supplies it, which
    /// must satisfy the check.
    /// </summary>
    [Theory]
    [InlineData("PROMO,\"%% against %%, tonight\"\nBODY,Kept as %%\n", "")]
    [InlineData("PROMO,%% against %%\n", "t.csv: no English text for the key BODY")]
    [InlineData("PROMO,%% against %%\nBODY,   \n", "t.csv: no English text for the key BODY")]
    [InlineData("PROMO,Tonight: %% plays\nBODY,Kept as %%\n", "t.csv: the English text of PROMO has 1 \"%%\" for the 2 values the game fills in")]
    [InlineData("PROMO,%% against %% at %%\nBODY,Kept\n",
        "t.csv: the English text of PROMO has 3 \"%%\" for the 2 values the game fills in|t.csv: the English text of BODY has 0 \"%%\" for the 1 values the game fills in")]
    [InlineData("PROMO,,%% contra %%\nBODY,Kept as %%\nPROMO,%% against %%\n", "")]
    public void Translations_NameMissingKeysAndPlaceholdersThatDoNotMatch(string rows, string expected)
    {
        // The number of values the game fills into each text: "%% against %% at %%" has three
        // marks for PROMO's two and is reported.
        var filled = new Dictionary<string, int> { ["PROMO"] = 2, ["BODY"] = 1 };

        var problems = ContentCheck.Translations("t.csv", "KEY,EN,ES\n" + rows, ["PROMO", "BODY"], filled);

        Assert.Equal(expected, string.Join("|", problems));
    }

    [Fact]
    public void DevelopmentStartup_FindsEveryEventCardSoundAndTextTheCodeAsksFor()
    {
        using var game = new GameHarness(development: true).StartIntro();

        Assert.False(game.Manager.Production);
        Assert.False(SimpleGameManager.NotReadyYet());
        Assert.Empty(ContentCheck.Loaded(game.Manager));
    }

    [Fact]
    public void LoadedCheck_NamesAMissingEventAndAnEmptyStartingCategory()
    {
        using var game = new GameHarness().StartIntro();
        // The tables are filled by the start-up, so the damage has to come after it and before the
        // check.
        MatchEventType.MatchEvents.RemoveAll(e => e.Name == "KICKOFF");
        foreach (var card in CardType.GetAllCardsOfCategory(CardType.CardCategory.TECHNICAL))
        {
            CardType.CardTypes.Remove(card.Type);
        }

        var problems = ContentCheck.Loaded(game.Manager);

        Assert.Equal(
        [
            "sheets/commentary.csv: no commentary row for the event KICKOFF",
            "sheets/cards.csv: no TECHNICAL card for the coach's starting hand",
        ], problems);
    }

    [Fact]
    public void LoadedCheck_NamesACardWithoutEnglishTitleOrExplanation()
    {
        using var game = new GameHarness().StartIntro();
        var card = CardType.CardTypes["HUG_THE_CAPTAIN"];
        // Two forms of absence must both be reported: a title that holds only the MISSING_EN_
        // marker, and an explanation with no English entry at all.
        card.Descriptions["EN"] = "MISSING_EN_HUG_THE_CAPTAIN";
        card.Explanations.Remove("EN");

        var problems = ContentCheck.Loaded(game.Manager);

        Assert.Equal(
        [
            "sheets/cards.csv: the card HUG_THE_CAPTAIN has no English title",
            "sheets/cards.csv: the card HUG_THE_CAPTAIN has no English explanation",
        ], problems);
    }
}
