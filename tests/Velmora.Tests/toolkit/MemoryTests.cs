/*
 * Checks Memory, which keeps a strength for each label: recording an episode sets its label to 1
 * and lowers the others by the decay, and a label that reaches zero is forgotten. GetMostFresh
 * builds on those strengths to pick the least remembered candidate and, if asked, records the pick
 * as a new episode. The last test compares Memory with FadeAll, a plain model that touches every
 * label at every episode. Strengths are compared without tolerance, so any change to the order or
 * precision of the arithmetic shows up.
 */
using System.Text.Json;
using QF;

namespace Velmora.Tests.toolkit;

public class MemoryTests
{
    private static Memory Recorded(params string[] labels)
    {
        var memory = new Memory(0.01f);
        foreach (string label in labels)
        {
            memory.AddEpisode(label);
        }

        return memory;
    }

    [Fact]
    public void Episodes_FadeInSinglePrecision_AndKeepTheirFirstPlace()
    {
        // Old 2 is recorded second and again fifth, so only old 5 fades it afterwards, yet it
        // keeps second place in the list.
        Memory memory = Recorded("old 1", "old 2", "old 3", "old 4", "old 2", "old 5");

        Assert.Equal(new[] { "old 1", "old 2", "old 3", "old 4", "old 5" }, memory.AllEpisodes());
        Assert.Equal(1f, memory.EpisodeCurrentMemory("old 5"));
        Assert.Equal(1f - 0.01f, memory.EpisodeCurrentMemory("old 2"));
        // Written as repeated subtraction because each step rounds in single precision; 1f - 0.02f
        // need not give the same bits.
        Assert.Equal(1f - 0.01f - 0.01f, memory.EpisodeCurrentMemory("old 4"));
        Assert.Equal(1f - 0.01f - 0.01f - 0.01f, memory.EpisodeCurrentMemory("old 3"));
        Assert.Equal(1f - 0.01f - 0.01f - 0.01f - 0.01f - 0.01f, memory.EpisodeCurrentMemory("old 1"));
        Assert.Equal(0f, memory.EpisodeCurrentMemory("never"));
        Assert.Equal(memory.EpisodeCurrentMemory("old 3"), memory.EpisodeCurrentMemory((object)"old 3"));
    }

    /// <summary>
    /// In exact arithmetic 100 fades of 0.01 would end at zero. Rounding leaves a tiny positive
    /// rest, so the label survives the 100th later episode and goes at the 101st, from the list as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(101, false)]
    public void ALabel_LastsOneHundredEpisodesAtDecayOnePercent(int laterEpisodes, bool remembered)
    {
        var memory = new Memory(0.01f);
        memory.AddEpisode("first");
        for (int i = 0; i < laterEpisodes; i++)
        {
            memory.AddEpisode("other " + i);
        }

        Assert.Equal(remembered, memory.EpisodeCurrentMemory("first") > 0f);
        Assert.Equal(remembered, memory.AllEpisodes().Contains("first"));
    }

    [Fact]
    public void MostFresh_PicksTheLeastRememberedInTurn()
    {
        Memory memory = Recorded("old 1", "old 2", "old 3", "old 4", "old 2", "old 5");
        foreach (int seed in new[] { 1, 2, 3 })
        {
            TT.SeedRandom(seed);
            Memory copy = Recorded("old 1", "old 2", "old 3", "old 4", "old 2", "old 5");
            // Old 7 was never recorded and counts as 0, so it wins and is then recorded, fading
            // the rest. That leaves old 2 at about 0.98, old 3 at 0.96 and old 4 at 0.97, so old 3
            // comes next.
            Assert.Equal("old 7", copy.GetMostFresh(new List<string> { "old 2", "old 3", "old 7" }, true));
            Assert.Equal("old 3", copy.GetMostFresh(new List<string> { "old 2", "old 3", "old 4" }, true));
            // Passing false records nothing, which is why old 3 still stands at exactly 1 below.
            // The seeds make no difference, as each pick has a single lowest candidate.
            Assert.Equal("old 4", copy.GetMostFresh(new List<string> { "old 2", "old 4" }, false));
            Assert.Equal(1f, copy.EpisodeCurrentMemory("old 3"));
        }

        Assert.Equal(5, memory.Count());
    }

    [Fact]
    public void MostFresh_ChoosesAtRandomAmongEquals()
    {
        Memory memory = Recorded("kept");
        var picks = new HashSet<string?>();
        // Both new labels have strength 0 and tie, so the random source decides; over 40 seeds
        // each should turn up at least once, while kept, at strength 1, must not.
        for (int seed = 0; seed < 40; seed++)
        {
            TT.SeedRandom(seed);
            picks.Add(memory.GetMostFresh(new List<string> { "new a", "kept", "new b" }, false));
        }

        Assert.Equal(new HashSet<string?> { "new a", "new b" }, picks);

        var twice = new List<string> { "same", "same" };
        Assert.Equal("same", memory.GetMostFresh(twice, false));
    }

    [Fact]
    public void MostFresh_OfNoCandidates_PicksNothingAndRecordsNothing()
    {
        Memory memory = Recorded("a", "b");
        // Although recording is asked for, no pick means no episode, so b isn't faded and stays at
        // 1.
        Assert.Null(memory.GetMostFresh(new List<string>(), true));
        Assert.Null(memory.GetMostFresh(null, true));
        Assert.Equal(new[] { "a", "b" }, memory.AllEpisodes());
        Assert.Equal(1f, memory.EpisodeCurrentMemory("b"));
    }

    [Fact]
    public void SavedMemory_ReadsBackTheSame()
    {
        Memory memory = Recorded("old 1", "old 2", "old 3", "old 1");
        string json = JsonSerializer.Serialize(memory);
        Memory back = JsonSerializer.Deserialize<Memory>(json)!;

        Assert.Equal(0.01f, back.Decay);
        Assert.Equal(memory.AllEpisodes(), back.AllEpisodes());
        foreach (string label in memory.AllEpisodes())
        {
            Assert.Equal(memory.EpisodeCurrentMemory(label), back.EpisodeCurrentMemory(label));
        }

        // Recording after the read shows that the restored memory can go on and puts a new label
        // at the end.
        back.AddEpisode("old 4");
        Assert.Equal(new[] { "old 1", "old 2", "old 3", "old 4" }, back.AllEpisodes());
    }

    /// <summary>Fades every label at every episode, as the memory's results are defined.</summary>
    private static void FadeAll(OrderedDictionary<string, float> episodes, float decay, string label)
    {
        var next = new OrderedDictionary<string, float>();
        foreach (var (key, value) in episodes)
        {
            // A label whose strength falls to zero or below isn't copied, so it loses its place in
            // the order.
            float faded = value - decay;
            if (faded > 0f)
            {
                next.Add(key, faded);
            }
        }
        // Set after the fading, so the label ends at exactly 1. If it survived the fade it keeps
        // its place; if it was new or dropped just now, it goes to the end.
        next[label] = 1f;
        episodes.Clear();
        foreach (var (key, value) in next)
        {
            episodes.Add(key, value);
        }
    }

    [Theory]
    [InlineData(0.1f, 7)]
    [InlineData(0.01f, 40)]
    [InlineData(0.001f, 300)]
    public void LongRuns_GiveExactlyTheStrengthsAndOrderOfFadingEveryLabelAtEveryEpisode(float decay, int labels)
    {
        // The fixed seed makes each run repeat the same labels, so a mismatch can be reproduced.
        var random = new Random(5);
        var memory = new Memory(decay);
        var reference = new OrderedDictionary<string, float>();
        for (var episode = 0; episode < 5000; episode++)
        {
            var label = "label " + random.Next(labels);
            memory.AddEpisode(label);
            FadeAll(reference, decay, label);
            if (episode == 2500)
            {
                // A save read back in the middle of a run goes on the same.
                var json = JsonSerializer.Serialize(memory);
                memory = JsonSerializer.Deserialize<Memory>(json)!;
            }
            if (episode % 97 == 0)
            {
                Assert.Equal(reference.ToList(), memory.Episodes.ToList());
            }
        }
        Assert.Equal(reference.ToList(), memory.Episodes.ToList());
        Assert.Equal(reference.Count, memory.Count());
    }
}
