using QF;

namespace Velmora;

/// <summary>The press at the weekly conference: it hears the latest result, the phase and the table.</summary>
public sealed class PressChoir : NPC
{
    public override void DialogueSetupCall(StoryWorld world)
    {
        var v = world.Vars;
        var coach = world.Cast.Rocco;
        coach.UpdateSituation(world);
        if (world.State.LatestCompletedCalcMatch is { } latest)
        {
            v.SwitchIncoming = (int)latest.CalcResult();
            v.SpecialIncomingIntValue = latest.NumberOfCalcCardsPlayedSuccess + latest.NumberOfCalcCardsPlayedFailure;
            v.SpecialIncomingStringValue = ClubInstance.ClubInstances.GetValueOrDefault(latest.OpponentID)?.DisplayName ?? "";
        }
        else
        {
            v.SwitchIncoming = TT.Rng.Range(0, 3);
        }
        v.SwitchIncomingTwo = (int)coach.CurrentChampionshipPhase;
        v.SpecialIncomingIntValueTwo = world.State.AtChampionshipWeek;
        v.SpecialIncomingIntValueThree = ChampionshipGenerator.CurrentStandingOf(world.State, ClubInstance.ClubName.Calchester_Assembled)?.Position ?? 0;
    }

    public override void DialogueEndedCall(StoryWorld world)
    {
    }

    /// <summary>The newspaper's reaction of the week: the entry at week - 1, the last one past the list's end.</summary>
    public static T GetDeclarationForWeek<T>(IReadOnlyList<T> reactions, int atWeek) =>
        reactions[Math.Max(0, Math.Min(reactions.Count - 1, atWeek - 1))];
}
