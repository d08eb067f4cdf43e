/*
 * Checks that ReplayContentCheck names the fault in a broken replay configuration and finds none
 * in the shipped ones. The broken cases are built in memory, mostly by altering one piece of a
 * valid actor text, and are checked one at a time. A last test reads actors from JSON in both of
 * their written forms.
 */
namespace Velmora.Tests.match.replay;

public class ReplayContentCheckTests
{
    /// <summary>
    /// The broken cases swap pieces of this text with Replace, which does nothing when the piece is
    /// not found. Keep both actor names and the "Action":7 spelling in step with them.
    /// </summary>
    private const string Shooter = "{\"Lines\":[{\"Name\":\"shoot\",\"Action\":7,\"TargetActorId\":\"DEFENDER_1\"}],\"FieldActorName\":\"ATTACKER_1\",\"PositionForJson\":{\"x\":0,\"y\":10,\"z\":0}}";

    /// <summary>
    /// Each case may break one rule only, because the test accepts exactly one fault.
    /// </summary>
    public static TheoryData<ActionConfigAsset, string> Broken() => new()
    {
        { new ActionConfigAsset { Name = "SPOT_KICK_1", Group = "PENALTY" }, "PENALTY_NAME" },
        { new ActionConfigAsset { Name = "SLOW_1", Group = "PENALTY_SLOW" }, "PENALTY_NAME" },
        { new ActionConfigAsset { Name = "WALK_OUT", Group = "ENTER_FIELD_DEFENDERS", ExpiryTime = 0 }, "ENTRANCE_NEVER_ENDS" },
        { new ActionConfigAsset { Name = "X", Group = "GOAL_SOLO", Players = { Shooter.Replace("ATTACKER_1", "STRIKER") } }, "UNKNOWN_ACTOR" },
        { new ActionConfigAsset { Name = "X", Group = "GOAL_SOLO", Players = { Shooter.Replace("DEFENDER_1", "NOBODY") } }, "UNKNOWN_TARGET" },
        { new ActionConfigAsset { Name = "X", Group = "GOAL_SOLO", Players = { Shooter.Replace("\"Action\":7", "\"Action\":42") } }, "UNKNOWN_ACT" },
        { new ActionConfigAsset { Name = "X", Group = "GOAL_SOLO", Players = { "{ not json" } }, "BAD_ACTOR" },
        { new ActionConfigAsset { Name = "X", Group = "GOALS" }, "UNKNOWN_GROUP" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void ABrokenConfiguration_IsNamedWithItsFault(ActionConfigAsset config, string code)
    {
        // The general settings are the shipped ones and the library holds this one configuration,
        // so the fault found must come from it.
        var faults = ReplayContentCheck.Check(new ReplayLibrary { Config = MatchFixture.Content.Replays.Config, AllConfigs = new[] { config } }).ToList();
        var fault = Assert.Single(faults);
        Assert.Equal(code, fault.Code);
        Assert.Equal(MatchContent.ReplaysFile, fault.File);
        Assert.Contains(config.Name, fault.Message);
    }

    [Fact]
    public void TheShippedReplays_KeepEveryRule()
    {
        Assert.Empty(ReplayContentCheck.Check(MatchFixture.Content.Replays));
        Assert.DoesNotContain(MatchFixture.Content.Faults, f => f.File == MatchContent.ReplaysFile);
    }

    [Fact]
    public void AnActorMayBeWrittenAsAnObjectOrAsAText()
    {
        // The same actor is written twice: first as a plain object, then serialized again into a
        // quoted text. Both must read back as ATTACKER_1.
        string file = "[{\"Name\":\"A\",\"Group\":\"GOAL_SOLO\",\"Players\":[" + Shooter + "," + System.Text.Json.JsonSerializer.Serialize(Shooter) + "]}]";
        var configs = System.Text.Json.JsonSerializer.Deserialize(file, GameJsonContext.Default.ListActionConfigAsset)!;
        Assert.All(configs[0].Players, p => Assert.Equal("ATTACKER_1", EmulatorManager.ReadActor(p)!.FieldActorName));
    }
}
