namespace Velmora;

/// <summary>Where a match's gains reach the career: the coach's wallet, the season's latest result, the first-goal flag, the replays shown and a won card.</summary>
public interface ICareerLedger
{
    void PayCoach(int coins);

    void RecordLatestMatch(Match match);

    void KeepScoredAtFirstMatch(bool scored);

    void KeepReplaysShown(QF.Memory shown);

    /// <summary>A won match earns a card of this category: the career picks the kind, keeps it, and names it (none when the category has none).</summary>
    string? AwardWonCard(CardType.CardCategory category);
}
