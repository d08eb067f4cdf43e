namespace Velmora;

/// <summary>Where a match's gains reach the career: the coach's wallet, the season's latest result and the first-goal flag.</summary>
public interface ICareerLedger
{
    void PayCoach(int coins);

    void RecordLatestMatch(Match match);

    void KeepScoredAtFirstMatch(bool scored);
}
