using QF;

namespace Velmora;

public abstract partial class CoachBase
{
    // Which variants of each trait's text were shown lately; rebuilt by Setup and never saved.
    private readonly Dictionary<string, Memory> _traitMemory = new();

    private Memory TraitMemory(string key)
    {
        if (!_traitMemory.TryGetValue(key, out var memory))
        {
            memory = new Memory(0.01f);
            _traitMemory[key] = memory;
        }
        return memory;
    }

    public CoachExistentialTrait GetCurrentTrait(StoryWorld world)
    {
        if (world.State.AtChampionshipWeek < 2)
        {
            return CoachExistentialTrait.NEUTRAL;
        }
        if (!DidExperience(StoryStepConfig.StepName.SPLATTER_CALL))
        {
            return CoachExistentialTrait.DISTRESSED;
        }
        return Chaos() < Karma() ? CoachExistentialTrait.KARMATIC : CoachExistentialTrait.KAOTIC;
    }

    /// <summary>One comma-separated variant of the trait's text, the one shown least recently.</summary>
    public string DescribeCurrentTrait(StoryWorld world)
    {
        var key = GetCurrentTrait(world) switch
        {
            CoachExistentialTrait.KAOTIC => "COACH_STATE_KAOTIC",
            CoachExistentialTrait.KARMATIC => "COACH_STATE_KARMATIC",
            CoachExistentialTrait.DISTRESSED => "COACH_STATE_DISTRESSED",
            _ => "COACH_STATE_NEUTRAL",
        };
        var variants = world.Translate(key).Split(',');
        return TraitMemory(key).GetMostFresh(variants, true) ?? variants[0];
    }

    /// <summary>The championship phase by week, and the recent form from the points of the last four games.</summary>
    public void UpdateSituation(StoryWorld world)
    {
        var w = world.State.AtChampionshipWeek;
        CurrentChampionshipPhase = w < 4 ? ChampionshipPhase.grace : w <= 13 ? ChampionshipPhase.middle : ChampionshipPhase.final4weeks;
        var points = ChampionshipGenerator.CurrentStandingOf(world.State, ClubInstance.ClubName.Calchester_Assembled)?.PointsInLast4Games ?? 0;
        Last4Results = FormOf(points, w);
        UpdateDebug();
    }

    /// <summary>x = points / max(4, week): above 1.5 positive, 1 to 1.5 so-so, below 1 negative.</summary>
    public static Last4ResultsAggregate FormOf(int pointsInLast4, int week)
    {
        var x = pointsInLast4 / (double)Math.Max(4, week);
        return x > 1.5 ? Last4ResultsAggregate.positive : x >= 1 ? Last4ResultsAggregate.so_so : Last4ResultsAggregate.negative;
    }
}
