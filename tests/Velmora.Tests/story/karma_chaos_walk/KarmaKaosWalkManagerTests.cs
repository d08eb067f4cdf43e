using Velmora.Tests.story.post_match;

namespace Velmora.Tests.story.karma_chaos_walk;

/// <summary>The coach's walk over a career match: the state first, the values only once it is written.</summary>
public class KarmaKaosWalkManagerTests
{
    [Fact]
    public void TheValuesAndTheButton_StayHiddenUntilTheStateIsWritten()
    {
        using var game = new BetweenMatchesGame();
        var match = game.Panels();
        var host = game.Host;
        var walk = KarmaKaosWalkManager.I!;
        var continued = 0;
        walk.Continue = () => continued++;
        match.RS.CalcLocalMatchState.Karma = -2;

        walk.OpenKarmaChaos();
        host.Advance(1.5f);
        Assert.Equal(0, walk.KarmaValueGroup.Alpha);
        Assert.Equal(0, walk.KarmaChaosWalkButton.Alpha);
        walk.GoOn();
        Assert.Equal(0, continued);

        host.RunUntilIdle();
        Assert.Equal(1, walk.KarmaValueGroup.Alpha);
        Assert.Equal(1, walk.ChaosValueGroup.Alpha);
        Assert.Contains("<size=120>-2</size>", walk.KarmaValue.Value);
        var trait = game.World.Cast.Rocco.GetCurrentTrait(game.World);
        Assert.Equal(QF.I18n.T(KarmaChaosWalk.TraitKey(trait)), host.TextOf("KarmaChaosWalkText"));

        host.Tap("KarmaChaosWalkButton");
        Assert.Equal(1, continued);
        Assert.False(host.Exists("KarmaChaosWalk"));
    }
}
