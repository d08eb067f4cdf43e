using QF;
using Velmora.Tests.match;
using Velmora.Tests.story;
using Velmora.Tests.toolkit;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.frame;

/// <summary>
/// The catalogue held to the code: matches and story steps run on a translation table made of the
/// catalogue alone, so a key the code asks for and the catalogue forgot shows up as a miss.
/// </summary>
public sealed class TranslationKeysTests : IDisposable
{
    public TranslationKeysTests() => I18n.Reset();

    public void Dispose() => I18n.Reset();

    /// <summary>Each key's text is the key in guillemets, so a line that used one shows it.</summary>
    private static string CatalogueSheet() =>
        "KEY,EN\n" + string.Concat(TranslationKeys.All.Select(k => k + ",«" + k + "»\n"));

    [Fact]
    public void PlayedMatches_AskOnlyForCataloguedKeys()
    {
        // The fixture clears the table, so it comes first; its match card is not played through.
        var fixture = new MatchFixture();
        I18n.LoadCSVText(CatalogueSheet());
        using var log = new LogCapture();
        var card = fixture.RS.DescribeMatch();
        TT.SeedRandom(11);
        var content = MatchSimulation.LoadContent(MatchContent.DefaultRoot);
        var owned = CardType.CardTypes.Keys.Take(5).ToList();
        var shown = new Memory(0.01f);
        var lines = new List<string>();
        for (int n = 0; n < 6; n++)
        {
            var day = MatchSimulation.DayFor(n, content, owned, shown, n > 0);
            lines.AddRange(MatchSimulation.Play(day, MatchSimulation.ButtonPolicy.MIXED, true).EventLog);
        }

        Assert.DoesNotContain(log.Texts, t => t.Contains("Missing any translation", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("«IN»", StringComparison.Ordinal));
        Assert.Contains("«VS.»", card);
    }

    [Fact]
    public void StoryTexts_AskOnlyForCataloguedKeysAndCharacterNames()
    {
        var f = new StoryFixture();
        var asked = new List<string>();
        f.World.Translate = key =>
        {
            asked.Add(key);
            return key;
        };
        f.Current(Step.MEET_SILVIO);
        for (int seed = 0; seed < 12; seed++)
        {
            TT.SeedRandom(seed);
            foreach (var (karma, chaos, rel) in new[] { (1, 1, -1), (0, 0, 1), (0, 0, 0) })
            {
                (f.Vars.Karma, f.Vars.Chaos, f.Vars.NPCRel) = (karma, chaos, rel);
                DialogueStepFlow.Consequences(f.World);
            }
        }
        foreach (var (week, called, karma) in new[] { (1, false, 0), (3, false, 0), (3, true, 5), (3, true, -5) })
        {
            f.Season.AtChampionshipWeek = week;
            if (called)
            {
                f.Lived(Step.SPLATTER_CALL);
            }
            ClubInstance.Calc!.MatchStatePersistent.Karma = karma;
            f.Cast.Rocco.DescribeCurrentTrait(f.World);
        }
        asked.Add(f.Cast.Ted.DoesBringSplatterDown(f.World).Key);
        asked.AddRange(new[] { 0f, 1.5f, 3f }.Select(TrainingConditionText.KeyFor));

        var known = TranslationKeys.All.Concat(f.Cast.All().Select(c => c.Character.Name)).ToHashSet();
        Assert.Empty(asked.Where(k => !known.Contains(k)).Distinct());
        Assert.Superset(TranslationKeys.Consequences.Concat(TranslationKeys.CoachStates).ToHashSet(), asked.ToHashSet());
    }
}
