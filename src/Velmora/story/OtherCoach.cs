using QF;

namespace Velmora;

/// <summary>The coach of the club the player just met (or a default rival before the first match).</summary>
public sealed class OtherCoach : NPC
{
    /// <summary>The rival's name before any match has been played; configuration.</summary>
    public string DefaultRivalName { get; set; } = "";

    public override void DialogueSetupCall(StoryWorld world)
    {
        var v = world.Vars;
        RelationshipWithCoach = TT.RelativeFinNum.Zero;
        if (world.State.LatestCompletedCalcMatch is { } latest)
        {
            v.SwitchIncoming = (int)latest.CalcResult();
            var opponent = ClubInstance.ClubInstances.GetValueOrDefault(latest.OpponentID);
            v.SwitchIncomingTwo = world.Cast.Rocco.RelationshipWithOtherCoachesState.TryGetValue(latest.OpponentID, out var rel)
                ? (int)rel
                : (int)(opponent?.TrainerCharacter ?? ClubInstance.TrainerKind.TECHNICAL);
            v.SpecialIncomingStringValue = opponent?.Trainer ?? DefaultRivalName;
        }
        else
        {
            v.SwitchIncoming = TT.Rng.Range(0, 3);
            v.SwitchIncomingTwo = 2;
            v.SpecialIncomingStringValue = DefaultRivalName;
        }
    }

    public override void DialogueEndedCall(StoryWorld world)
    {
    }
}
