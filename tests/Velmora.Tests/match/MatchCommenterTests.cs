/*
 * Turns match events into commentary lines. MatchEventBuilder.Make creates an event from the
 * running state, and MatchCommenter.WriteUpEvent picks one of its type's descriptions, using the
 * memory in f.RS.Events to avoid lines told lately. ParseComment fills in clubs, place and
 * weather, and Rewrite replaces the text of an event already made.
 */
namespace Velmora.Tests.match;

public class MatchCommenterTests
{
    [Fact]
    public void Variants_AreEachUsedOnceBeforeAnyRepeats()
    {
        var f = new MatchFixture();
        var type = MatchEventType.Get("KICKOFF", false)!;
        var lines = new List<string>();
        // Draws exactly as many lines as there are variants, so a single repeat would make the
        // distinct count fall short.
        for (int i = 0; i < type.Descriptions.Count; i++)
        {
            var me = MatchEventBuilder.Make(f.RS, "KICKOFF", MatchEvent.HowExcitingKind.SO_SO);
            MatchCommenter.WriteUpEvent(me, f.RS);
            lines.Add(me.GetContent());
        }
        Assert.Equal(type.Descriptions.Count, lines.Distinct().Count());
    }

    [Fact]
    public void Choice_RemembersTheLineTwice_SoOthersAgeByTwoSteps()
    {
        var f = new MatchFixture();
        // Each remembered line ages the others by 0.1 here. Two entries bring the older line from
        // 1 to 0.8, where one would leave 0.9.
        f.RS.Events = new QF.Memory(0.1f);
        f.RS.Events.AddEpisode("an older line");
        var me = MatchEventBuilder.Make(f.RS, "KICKOFF", MatchEvent.HowExcitingKind.SO_SO);
        MatchCommenter.WriteUpEvent(me, f.RS);
        Assert.Equal(0.8f, f.RS.Events.EpisodeCurrentMemory("an older line"), 4);
    }

    [Fact]
    public void Placeholders_AreFilledForTheSideNamed()
    {
        var f = new MatchFixture(calcHome: false);
        f.RS.MatchWeather = TheMatchRunningState.Weather.RAINY;
        const string text = "BALL_CONTROLLER_TEAM v BALL_NONCONTROLLER_TEAM at MATCH_STADIUM, MATCH_LOCATION, WEATHER_REMARK";
        // The home club of this fixture has no stadium, so the stadium reads as its town.
        Assert.Equal("Barcina v Calchester at Barcina, Barcina, RAINY", MatchCommenter.ParseComment(false, text, f.RS));
        // The first argument says whether the player's club is the one on the ball. Only the two
        // club names change places; stadium and town stay those of the home club.
        Assert.Equal("Calchester v Barcina at Barcina, Barcina, RAINY", MatchCommenter.ParseComment(true, text, f.RS));
    }

    [Fact]
    public void Rewrite_TellsTheLineFromTheEventsSide_AndKeepsItsType()
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        var me = MatchEventBuilder.Make(f.RS, "NO_GOAL", MatchEvent.HowExcitingKind.EXCITING);
        // The ball changes sides after the event is made, so a rewrite going by current possession
        // would name the wrong club.
        f.RS.SwitchControl();
        me.Rewrite("NO_GOAL_OUT_HIT_POST", f.RS);
        // Only the text comes from the other key; the event keeps the type it was made with.
        Assert.Equal("NO_GOAL", me.Type.Name);
        Assert.Contains("Calchester", me.GetContent());
        Assert.DoesNotContain("BALL_", me.GetContent());
    }

    [Fact]
    public void Opening_IsAppendedToTheMainLine()
    {
        var f = new MatchFixture();
        var me = MatchEventBuilder.Make(f.RS, "MIDFIELD_MIDFIELD_C", MatchEvent.HowExcitingKind.BORING);
        // Has to be set before the event is written up, as that is when the opening is added to
        // the line.
        me.AddOpening = true;
        MatchCommenter.WriteUpEvent(me, f.RS);
        Assert.EndsWith("IS_OPENING", me.GetContent());
    }
}
