using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora.Tests.frame.tour;

/// <summary>
/// Every text fits its box at 540 x 960 in all eight languages, measured headless with the runtime's
/// layout: the tour states that carry the most interface text (the shell, the between-match pages,
/// the cards, the match's panels and tutorial, a dialogue's special layouts), each reached as the tour
/// reaches it. Walking all hundred and twenty states in eight languages would take half an hour: the
/// replays, weather and other match moments left out show the same panels with fewer texts, the
/// development screens are not translated; the save-failing banner, which quotes the system's own message, and every
/// card's title on the won card are looked at on their own.
/// </summary>
public class TextFitTests
{
    public static readonly string[] States =
    [
        "title-broken-save", "title-warning", "title-language-panel", "title-continue-story-state", "settings-open", "settings-info",
        "theme-intro-town", "story-state-with-cards", "art-speakers-book-of-changes", "dialogue-intro-layout", "dialogue-choice-layout",
        "won-card-face", "won-card-explanation", "training-intro", "training-choices", "training-result", "newspaper-after-the-press",
        "results-after-a-match", "standings-after-a-match", "karma-chaos-walk-values-risen", "ending-final-table",
        "deck-picker-explain", "deck-picker-summary", "tutorial-panel-1", "tutorial-panel-2", "tutorial-panel-3", "tutorial-panel-4",
        "tutorial-cards-later", "match-message", "hand-card-back", "card-zoom-symbols", "action-detail-panel",
    ];

    public static TheoryData<string> Languages() => new(LanguageChoice.Codes);

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryText_FitsItsBox_InTheStatesWithTheMostText(string language)
    {
        var problems = new List<string>();
        foreach (var name in States)
        {
            var state = Assert.Single(TourCatalogue.All().States, s => $"{s.Screen}-{s.State}" == name);
            Visit(state, language, () => problems.AddRange(TextFit.Problems().Select(p => $"{name} {language}: {p}")));
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>The team panel shows whichever club the match has: every club's name and nickname must fit it, in every language's quotation marks.</summary>
    [Fact]
    public void EveryClubsName_FitsTheTeamPanel_InEveryLanguage()
    {
        var state = Assert.Single(TourCatalogue.All().States, s => s is { Screen: "team-info", State: "players-club" });
        var problems = new List<string>();
        Visit(state, "EN", () =>
        {
            var team = TeamInfoManager.I!.Team;
            foreach (var language in LanguageChoice.Codes)
            {
                I18n.CurrentLanguage = language;
                foreach (var club in ClubInstance.ClubInstances.Values)
                {
                    team.Value = TeamInfoSheet.TeamLine(club, k => I18n.T(k));
                    if (TextFit.Problem(team) is { } problem)
                        problems.Add($"{language} {club.ID}: \"{team.Value}\": {problem}");
                }
            }
        });
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>The save-failing banner quotes the system's message, a file's path among it: its texts still keep within the band.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheSaveFailingBanner_KeepsItsTextsInTheBand(string language)
    {
        var state = Assert.Single(TourCatalogue.All().States, s => s is { Screen: "save-failing", State: "banner" });
        var problems = new List<string>();
        Visit(state, language, () =>
        {
            foreach (var name in new[] { "SaveFailingTitle", "SaveFailingBody" })
            {
                var text = ObjectPath.Find(name)!.GetComponent<Text>()!;
                if (TextFit.Problem(text) is { } problem)
                    problems.Add($"{name} \"{text.Value}\": {problem}");
            }
        });
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>The won card shows whichever card was won: every card's title must fit its face, in every language.</summary>
    [Fact]
    public void EveryCardsTitle_FitsTheWonCardsFace_InEveryLanguage()
    {
        var state = Assert.Single(TourCatalogue.All().States, s => s is { Screen: "won-card", State: "face" });
        var problems = new List<string>();
        Visit(state, "EN", () =>
        {
            var title = WonCardManager.I!.WonCardTitle;
            foreach (var language in LanguageChoice.Codes)
            {
                I18n.CurrentLanguage = language;
                foreach (var card in CardType.CardTypes.Values)
                {
                    WonCardManager.FitTitle(title, card.Description());
                    if (TextFit.Problem(title) is { } problem)
                        problems.Add($"{language} {card.Type}: \"{title.Value}\": {problem}");
                }
            }
        });
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void ATextTooLongForItsBox_IsNamed_WithWhatRunsOver()
    {
        var state = Assert.Single(TourCatalogue.All().States, s => s is { Screen: "title", State: "first-start" });
        Visit(state, "EN", () =>
        {
            var tagline = ObjectPath.Find("Tagline")!.GetComponent<Text>()!;
            Assert.Null(TextFit.Problem(tagline));

            tagline.Value = "Supercalifragilisticexpialidocious-and-then-some-more";
            Assert.Contains("is broken across two lines", TextFit.Problem(tagline));

            tagline.Value = string.Join(" ", Enumerable.Repeat("chaos", 60));
            Assert.Contains("line(s)", TextFit.Problem(tagline));

            tagline.Wrap = false;
            tagline.Value = "A season of football, karma, chaos, rain, pigeons and one very long away trip";
            Assert.Contains("wide in a box", TextFit.Problem(tagline));
            Assert.Contains(TextFit.Problems(), p => p.Contains("Tagline") && p.Contains("pigeons"));
        });
    }

    /// <summary>Reaches a state as the tour does, on a fresh seeded game in the language, and looks at it before the game is put away.</summary>
    static void Visit(TourState state, string language, Action look)
    {
        HeadlessGame.ChooseLanguage(language);
        using var game = new HeadlessGame(new HeadlessOptions { ScreenWidth = 540, ScreenHeight = 960 }, state.Development, TourRun.Seed);
        // What a state logs is the tour test's concern; here only the texts count.
        game.Host.FailOnError = false;
        var driver = new TourDriver(game);
        try
        {
            state.SetUp(driver);
            game.Host.RunUntilIdle();
            look();
        }
        finally
        {
            driver.CleanUp();
        }
    }
}
