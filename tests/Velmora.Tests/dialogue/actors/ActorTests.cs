/*
 * Checks how the engine's actors are looked up, matched by type, given portraits and cloned, and
 * how mood symbols become moods. Tests that need project actors or logged warnings start an
 * EngineHost, most of them loading the fixture "project"; the others build an Actor by hand.
 * Expected names, counts and portrait paths come from that fixture, so changing it changes these
 * results.
 */
using KX.Parleyn;

namespace Velmora.Tests.dialogue.actors;

public class ActorTests
{
    [Theory]
    [InlineData(ActorType.Player, true)]
    [InlineData(ActorType.Star, true)]
    [InlineData(ActorType.Player | ActorType.Star, true)]
    [InlineData(ActorType.NPC, false)]
    [InlineData((ActorType)0, true)]
    public void Is_AsksForAllBits(ActorType asked, bool expected)
    {
        // The actor is both Player and Star. Asking for either or both holds, NPC is a bit it
        // lacks, and asking for no bits holds because none can be missing.
        Assert.Equal(expected, new Actor { type = ActorType.Player | ActorType.Star }.Is(asked));
    }

    [Fact]
    public void ProjectActors_AreFoundByGuidNameAndType()
    {
        using var host = new EngineHost();
        host.LoadProject("project");
        Assert.Equal(["Coach", "President"], Actor.GetAll()!.Select(a => a.name));
        Assert.Equal("President", Actor.ByType(ActorType.Star)?.name);
        Assert.Null(Actor.GetAll(ActorType.AI));
        Assert.Null(Actor.ByGuid("nobody"));
        Assert.Contains(host.Warnings, l => l.Contains("No actor exists with the given GUID (nobody)"));
        var reference = new ActorReference { mode = ReferenceMode.ByName, name = "Ghost" };
        // Asked twice on purpose: a failed lookup is not remembered, so each call logs its own
        // error and the count below is 2.
        Assert.Null(reference.Get());
        Assert.Null(reference.Get());
        Assert.Equal(2, host.Errors.Count(l => l.Contains("Actor could not be found")));
    }

    [Fact]
    public void MoodPortraits_FallBackToTheMainPortrait_AndABlankOneIsKept()
    {
        using var host = new EngineHost();
        host.LoadProject("project");
        var coach = Actor.ByName("Coach")!;
        Assert.Equal("images/coach_happy.png", coach.GetPortraitByMood(MoodType.Happy).texture.path);
        // Coach has a portrait for Happy only among the moods tried here; Sad and Unset hand back
        // the very same main sprite, not a copy.
        Assert.Same(coach.portraitSprite, coach.GetPortraitByMood(MoodType.Sad));
        Assert.Same(coach.portraitSprite, coach.GetPortraitByMood(MoodType.Unset));
        var president = Actor.ByName("President")!;
        var blank = president.portraitSprite;
        Assert.True(blank.texture.isBlank);
        Assert.Equal((50, 50), (blank.texture.width, blank.texture.height));
        // Reading the property again must give the same object, so the 50 by 50 blank is made once
        // and kept.
        Assert.Same(blank, president.portraitSprite);
    }

    [Fact]
    public void ThreeHappyPortraits_AreEachPicked()
    {
        var actor = new Actor { portraits = [.. Enumerable.Range(0, 3).Select(i => new ActorPortrait { moodId = ":)", image = new ParleynTexture("p" + i) })] };
        // A fixed seed makes the 300 draws repeatable. Three portraits share the mood, so about
        // 100 picks each are expected, and 70 to 130 is allowed.
        ParleynUtils.Random.Seed(5);
        var picked = Enumerable.Range(0, 300).Select(_ => actor.GetPortraitByMood(":)").texture.path).ToList();
        Assert.Equal(["p0", "p1", "p2"], picked.Distinct().Order());
        Assert.All(picked.GroupBy(p => p), g => Assert.InRange(g.Count(), 70, 130));
    }

    [Fact]
    public void Clone_CopiesEveryExtraColourAndPortrait()
    {
        using var host = new EngineHost();
        host.LoadProject("project");
        var coach = Actor.ByName("Coach")!;
        var clone = coach.Clone();
        Assert.Equal(3, coach.extraColors.Count);
        Assert.Equal(coach.extraColors, clone.extraColors);
        // Equal contents in a separate list: a change to the clone's list must not reach the
        // project's actor.
        Assert.NotSame(coach.extraColors, clone.extraColors);
        Assert.Equal(coach.portraits[0].guid, clone.portraits[0].guid);
        Assert.NotSame(coach.portraits[0], clone.portraits[0]);
        Assert.Null(ParleynActorsTemp.Instantiate([coach]).actors[0].portrait);
    }

    [Theory]
    [InlineData(":O", MoodType.Surprised, false)]
    [InlineData("", MoodType.Unset, false)]
    [InlineData(":-)", MoodType.Unset, true)]
    public void MoodSymbols_MapToMoods(string symbol, MoodType mood, bool warns)
    {
        using var host = new EngineHost();
        Assert.Equal(mood, MoodManager.GetType(symbol));
        // Both "" and ":-)" give Unset, but only the unknown symbol warns.
        Assert.Equal(warns, host.Warnings.Any());
        Assert.Equal([MoodType.Unset, MoodType.Angry, MoodType.Happy, MoodType.Sad, MoodType.Surprised, MoodType.Wiseass], MoodManager.MoodTypes);
    }
}
