/*
 * Runs states from TourCatalogue through TourRun and checks the results, mostly by copying one
 * state into a small registry so that a run yields one result. States are looked up by
 * "screen-state" names, the same form in StateNames, the inline data and the lookups. Two tests
 * add a probe of their own to the set-up, which gathers what it sees in a list outside the run for
 * checking afterwards. The last tests cover the registry alone and run no game.
 */
using Velmora.Runtime;

namespace Velmora.Tests.frame.tour;

/// <summary>Every registered tour state is reached on a fresh headless game with no error logged, so a broken set-up fails here, not in the window.</summary>
public class TourTests
{
    /// <summary>
    /// Hands out names instead of the states themselves, so each test case is labelled by its state
    /// and finds it again by that name.
    /// </summary>
    public static TheoryData<string> StateNames()
    {
        var data = new TheoryData<string>();
        foreach (var state in TourCatalogue.All().States)
        {
            data.Add($"{state.Screen}-{state.State}");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(StateNames))]
    public void TourState_IsReachedHeadless_WithNoErrorLogged(string name)
    {
        // Single fails both when no state has the name and when two share it.
        var state = Assert.Single(TourCatalogue.All().States, s => $"{s.Screen}-{s.State}" == name);
        var registry = new TourRegistry().Add(state.Screen, state.State, state.SetUp, state.Development, state.ShowsPlaceholders);

        var result = Assert.Single(TourRun.Run(registry, new TourRun.Options(null, Strict: true)));

        Assert.Null(result.Failure);
    }

    /// <summary>Each state starts as a fresh process would: a save set aside or failing in one is nowhere in the next.</summary>
    [Fact]
    public void ABrokenOrFailingSave_DoesNotReachTheStateAfterIt()
    {
        var registry = new TourRegistry();
        // The order matters: these two spoil the save first, and the probe added after them looks
        // for what they left behind.
        foreach (var name in new[] { "title-broken-save", "save-failing-banner" })
        {
            var state = Assert.Single(TourCatalogue.All().States, s => $"{s.Screen}-{s.State}" == name);
            registry.Add(state.Screen, state.State, state.SetUp, state.Development, state.ShowsPlaceholders);
        }
        var seen = new List<string>();
        registry.Add("title", "after-them", d =>
        {
            // Listed before StartTitle, so that a file the title itself might write is not
            // mistaken for a leftover. A folder that does not exist counts as empty.
            var files = Directory.Exists(Folders.PersistentData) ? Directory.GetFileSystemEntries(Folders.PersistentData).Select(Path.GetFileName) : [];
            seen.AddRange(files.Select(f => "file " + f));
            d.StartTitle();
            if (LocalAndCloudSaveLoad.LastBrokenSave is { } broken) seen.Add("broken save " + broken.KeptAs);
            if (LocalAndCloudSaveLoad.Health.Problem is { } problem) seen.Add("failing save " + problem);
            seen.AddRange(d.VisibleTexts().Where(t => t.Contains("damaged") || t.Contains("could not be read")));
        });

        var results = TourRun.Run(registry, new TourRun.Options(null));

        // An empty list proves nothing if the probe broke off early, so the failures are checked
        // before it.
        Assert.All(results, r => Assert.Null(r.Failure));
        Assert.Empty(seen);
    }

    /// <summary>A wide window adds the side panels, whose commentary log fades its lines in while the match clock may stand still.</summary>
    [Theory]
    [InlineData("match-goal")]
    [InlineData("match-commentary")]
    [InlineData("match-full-time")]
    public void MatchStates_SettleInAWideWindow_WithTheSidePanelsShowing(string name)
    {
        var state = Assert.Single(TourCatalogue.All().States, s => $"{s.Screen}-{s.State}" == name);
        var registry = new TourRegistry().Add(state.Screen, state.State, state.SetUp, state.Development, state.ShowsPlaceholders);

        var result = Assert.Single(TourRun.Run(registry, new TourRun.Options(null, Width: 1600, Height: 900, Strict: true)));

        Assert.Null(result.Failure);
    }

    /// <summary>A state that waits for a line stops at the same line in every language, not at the dialogue's end.</summary>
    [Theory]
    [InlineData("dialogue-speech-balloon")]
    [InlineData("dialogue-whisper-balloon")]
    [InlineData("dialogue-scream-balloon")]
    public void DialogueLineStates_StopAtTheSameLine_InEveryLanguage(string name)
    {
        var state = Assert.Single(TourCatalogue.All().States, s => $"{s.Screen}-{s.State}" == name);
        // Shared by the three runs, each adding the node its set-up stopped at, or null when there
        // is no dialogue or node.
        var reached = new List<string?>();
        foreach (var language in new[] { "EN", "RU", "CH" })
        {
            var registry = new TourRegistry().Add(state.Screen, state.State, d =>
            {
                state.SetUp(d);
                reached.Add(DialogueUIManager.I?.LatestNode?.Guid);
            });
            Assert.Null(Assert.Single(TourRun.Run(registry, new TourRun.Options(null, Language: language, Strict: true))).Failure);
        }
        // Without this check three nulls would equal each other and the test would pass with no
        // line reached.
        Assert.NotEmpty(reached[0] ?? "");
        Assert.All(reached, guid => Assert.Equal(reached[0], guid));
    }

    [Fact]
    public void AStateNamedTwice_IsRefused()
    {
        var tour = new TourRegistry().Add("title", "first-start", _ => { });
        // The clash is thrown by Add itself, before anything is run.
        Assert.Throws<ArgumentException>(() => tour.Add("title", "first-start", _ => { }));
    }

    [Theory]
    [InlineData(null, 3)]
    [InlineData("title", 2)]
    [InlineData("title-broken", 1)]
    [InlineData("match", 0)]
    public void Only_PicksStatesByTheStartOfTheirName(string? prefix, int count)
    {
        // The full names are "title-first-start", "title-broken-save" and "settings-audio":
        // "title" fits two, "title-broken" one, "match" none, and a null prefix lets all three
        // through.
        var tour = new TourRegistry().Add("title", "first-start", _ => { }).Add("title", "broken-save", _ => { }).Add("settings", "audio", _ => { });
        Assert.Equal(count, tour.Matching(prefix).Count());
    }
}
