/*
 * Checks how AudioConfiguration finds a sound, by name across its lists and by group with a Memory
 * of what was played. A missing name throws, while an empty group gives null.
 */
using QF;

namespace Velmora.Tests.frame;

public class AudioConfigurationTests
{
    private static AudioConfiguration.AudioEntry Entry(string name, string group = "", string? clip = "x.wav") =>
        new() { Name = name, GroupID = group, Audio = clip == null ? null : new SoundClip { Clip = clip } };

    [Fact]
    public void GroupPick_TurnsThroughEveryVariantThenReturnsToTheOldest()
    {
        var config = new AudioConfiguration
        {
            Match = [Entry("CHEER_A", "CHEER", "a.wav"), Entry("CHEER_B", "CHEER", "b.wav"), Entry("CHEER_C", "CHEER", "c.wav")],
        };
        // The same Memory must be passed to every call, since it is what keeps a variant from
        // repeating too early.
        var played = new Memory(0.01f);
        TT.SeedRandom(7);

        var firstThree = Enumerable.Range(0, 3).Select(_ => config.GetAudioByGroup("CHEER", played)!.Clip).ToList();
        var fourth = config.GetAudioByGroup("CHEER", played)!.Clip;

        // The order of the first round is random, so it is sorted before comparing.
        Assert.Equal(["a.wav", "b.wav", "c.wav"], firstThree.Order());
        Assert.Equal(firstThree[0], fourth);
    }

    [Fact]
    public void NameLookup_TakesTheFirstListInSearchOrder()
    {
        var config = new AudioConfiguration
        {
            UI = [Entry("POP", clip: "ui.wav")],
            Match = [Entry("POP", clip: "match.wav")],
        };

        // Match wins although UI is filled first.
        Assert.Equal("match.wav", config.GetAudioByName("POP")!.Clip);
    }

    [Fact]
    public void NameLookup_NamesTheMissingSound()
    {
        var config = new AudioConfiguration { UI = [Entry("POP")] };

        // The lookup is case-sensitive: "pop" does not find "POP".
        var e = Assert.Throws<MissingSoundException>(() => config.GetAudioByName("pop"));

        Assert.Equal("no AudioEntry for pop", e.Message);
    }

    [Fact]
    public void GroupLookup_WithoutMembers_GivesNothing()
    {
        var config = new AudioConfiguration { UI = [Entry("POP")] };

        // POP is the entry's name, not its group.
        Assert.Null(config.GetAudioByGroup("POP", new Memory(0.01f)));
    }
}
