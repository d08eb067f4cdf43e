using QF;

namespace Velmora;

/// <summary>The club president: after each week's press conference he decides on a good meeting, a warning or the sack.</summary>
public sealed class President : NPC
{
    public enum ChampionshipExpectations
    {
        NO_RELEGATION = 0,
        MODERATE = 1,
        CHAMPIONS = 2,
        NONE = 3,
    }

    /// <summary>The last decision was taken at an extreme of the table (quality BAD or GOOD).</summary>
    public bool situationAtExtremeEnd { get; set; }

    /// <summary>What the coach promised at the first meeting; NONE until then.</summary>
    public ChampionshipExpectations Expectations { get; set; } = ChampionshipExpectations.NONE;

    public override void Setup()
    {
        BasicSetup();
        Expectations = ChampionshipExpectations.NONE;
    }

    /// <summary>
    /// The week's meeting. Patience grows with the relationship (at most 5), so a BAD standing from
    /// week 5 on always ends in the sack, and a NOT_OK one only sacks a coach who promised the title.
    /// </summary>
    public StoryStepConfig.StepName NextPresidentMeeting(StoryWorld world)
    {
        var state = world.State;
        var row = ChampionshipGenerator.CurrentStandingOf(state, ClubInstance.ClubName.Calchester_Assembled);
        var q = row is null
            ? StandingQualityManager.StandingQualityConst.OK
            : StandingQualityManager.Quality(row.Position, state.AtChampionshipWeek - 1, row.Points);
        var patience = (int)RelationshipWithCoach
            + (state.LatestCompletedCalcMatch is { NumberOfCalcCardsPlayedSuccess: 0 } ? 2 : 3);
        patience = Math.Min(5, patience);
        if (world.Cast.Rocco.BringDownSplatter == CoachBase.BringDownSplatterResult.BRING_DOWN_SPLATTER_FAILED)
        {
            return StoryStepConfig.StepName.GAME_OVER_RESIGNED_BY_SPLATTER;
        }
        switch (q)
        {
            case StandingQualityManager.StandingQualityConst.BAD:
                situationAtExtremeEnd = true;
                return state.AtChampionshipWeek < patience
                    ? StoryStepConfig.StepName.MATCH_MEET_THE_PRESIDENT_BAD
                    : StoryStepConfig.StepName.MATCH_MEET_THE_PRESIDENT_FIRED;
            case StandingQualityManager.StandingQualityConst.NOT_OK:
                situationAtExtremeEnd = false;
                return state.AtChampionshipWeek >= patience && Expectations == ChampionshipExpectations.CHAMPIONS
                    ? StoryStepConfig.StepName.MATCH_MEET_THE_PRESIDENT_FIRED
                    : StoryStepConfig.StepName.MATCH_MEET_THE_PRESIDENT_BAD;
            case StandingQualityManager.StandingQualityConst.OK:
                situationAtExtremeEnd = false;
                return StoryStepConfig.StepName.MATCH_MEET_THE_PRESIDENT_GOOD;
            case StandingQualityManager.StandingQualityConst.GOOD:
                situationAtExtremeEnd = true;
                return StoryStepConfig.StepName.MATCH_MEET_THE_PRESIDENT_GOOD;
            default:
                return StoryStepConfig.StepName.NONE;
        }
    }

    public override void DialogueSetupCall(StoryWorld world)
    {
        var v = world.Vars;
        if (world.State.LatestCompletedCalcMatch is { } latest)
        {
            v.SwitchIncoming = (int)latest.CalcResult();
            v.SpecialFocusedIntValue = latest.NumberOfCalcCardsPlayedSuccess > 0 ? 1 : 0;
        }
        v.SwitchIncomingTwo = situationAtExtremeEnd ? 0 : 1;
    }

    /// <summary>The first promise sticks; a value outside the three promises is refused and logged.</summary>
    public override void DialogueEndedCall(StoryWorld world)
    {
        if (Expectations != ChampionshipExpectations.NONE)
        {
            return;
        }
        var value = world.Vars.SpecialFocusedIntValue;
        if (value is >= 0 and <= 2)
        {
            Expectations = (ChampionshipExpectations)value;
        }
        else
        {
            world.Log("President", $"dialogue value {value} is no promise; expectations stay NONE");
        }
    }
}
