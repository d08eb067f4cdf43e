namespace Velmora;

/// <summary>One match the player played to the end, as the memorable-matches look-back sees it.</summary>
public sealed class ClassifiedGame
{
    public string Result { get; set; } = "";

    /// <summary>The result from the player's view: loss 0, draw 1, victory 2.</summary>
    public int Points { get; set; }

    /// <summary>The player's goals minus the opponent's.</summary>
    public int GoalDelta { get; set; }

    public int SuccessfullCards { get; set; }
    public int FailedCards { get; set; }
    public int CalcPower { get; set; }
    public int OppPower { get; set; }
    public int CalcWoods { get; set; }
    public int OppWoods { get; set; }

    /// <summary>High for a big win against a stronger club.</summary>
    public int Unlikelyhood => OppPower + 3 * GoalDelta - CalcPower;

    public int Guidance => FailedCards + 3 * SuccessfullCards;

    public int Woods => CalcWoods + OppWoods;
}
