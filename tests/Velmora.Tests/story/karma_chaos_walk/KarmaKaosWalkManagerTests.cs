using Velmora.Runtime;
using Velmora.Tests.story.post_match;

namespace Velmora.Tests.story.karma_chaos_walk;

/// <summary>The coach's walk opened from the match's control: the state first, the values once it is written, then back to the match.</summary>
public class KarmaKaosWalkManagerTests
{
    private static (BetweenMatchesGame Game, TheMatch Match) AtTheButtons()
    {
        var game = new BetweenMatchesGame();
        var match = game.Panels(turns: 0);
        // The walk's control follows the action buttons a frame later.
        game.Host.Step();
        return (game, match);
    }

    [Fact]
    public void TheControl_OpensTheWalkOverTheHeldMatch_ValuesOnlyOnceTheStateIsWritten_AndItsButtonLeadsBack()
    {
        var (game, match) = AtTheButtons();
        using var _ = game;
        var host = game.Host;
        match.RS.CalcLocalMatchState.Karma = -2;
        var minute = match.RS.playMinuteFirstHalf;

        host.Tap("OpenKarmaChaos");
        var walk = KarmaKaosWalkManager.I!;
        Assert.True(TheMatchScene.I!.Held);
        // The cover closes over the match first; the walk opens beneath it once it is shut.
        Assert.False(host.Exists("KarmaChaosWalk"));
        host.Advance(KarmaKaosWalkManager.CoverFade + 0.05f);
        Assert.True(host.Exists("KarmaChaosWalk"));

        host.Advance(1.5f);
        Assert.Equal(0, walk.KarmaValueGroup.Alpha);
        Assert.Equal(0, walk.KarmaChaosWalkButton.Alpha);
        walk.GoOn();
        host.Step();
        Assert.True(walk.IsOpen);
        // The match's keys stay with the walk: no turn is played beneath it.
        host.PressKey(Key.Left);
        Assert.Equal(minute, match.RS.playMinuteFirstHalf);

        host.RunUntil(() => walk.KarmaChaosWalkButton.Alpha >= 1, "the walk's button", 60);
        Assert.Equal(1, walk.KarmaValueGroup.Alpha);
        Assert.Equal(1, walk.ChaosValueGroup.Alpha);
        Assert.Contains("<size=120>-2</size>", walk.KarmaValue.Value);
        var trait = game.World.Cast.Rocco.GetCurrentTrait(game.World);
        Assert.Equal(QF.I18n.T(KarmaChaosWalk.TraitKey(trait)), host.TextOf("KarmaChaosWalkText"));

        host.Tap("KarmaChaosWalkButton");
        host.RunUntil(() => !walk.IsOpen, "the walk to close");
        Assert.False(host.Exists("KarmaChaosWalk"));
        host.Step();
        Assert.False(TheMatchScene.I!.Held);
        CardsTour.ToTheButtons(host);
        host.Tap("Control");
        // While the turn is told the walk waits for the next choice.
        Assert.NotNull(host.WhyNotTappable("OpenKarmaChaos"));
        host.RunUntil(() => match.RS.playMinuteFirstHalf > minute, "a turn after the walk");
    }

    [Fact]
    public void Escape_ClosesTheWalkBeforeItEnds_AndItOpensAgainFromTheStart()
    {
        var (game, _) = AtTheButtons();
        using var __ = game;
        var host = game.Host;
        host.Tap("OpenKarmaChaos");
        host.Advance(2f);
        var walk = KarmaKaosWalkManager.I!;

        host.PressKey(Key.Escape);
        host.RunUntil(() => !walk.IsOpen, "the walk to close");
        Assert.False(host.Exists("KarmaChaosWalk"));
        Assert.False(host.Exists("OpenClosePanel"));
        host.Step();
        Assert.False(TheMatchScene.I!.Held);

        // The control stays dead for a second of the running match after its tap.
        host.Advance(1.1f);
        host.Tap("OpenKarmaChaos");
        // The state is written from 1 s after the tap.
        host.Advance(0.9f);
        Assert.Equal("", host.TextOf("KarmaChaosWalkText"));
        Assert.Equal(0, walk.KarmaValueGroup.Alpha);
        host.RunUntil(() => walk.KarmaChaosWalkButton.Alpha >= 1, "the walk's button", 60);
    }
}
