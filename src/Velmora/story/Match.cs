/*
 * Holds one fixture as two club names plus a score, and answers questions about it from the
 * player's side. The opponent and both scores are derived by testing whether HomeID is
 * Calchester_Assembled, and CalcResult compares those two scores. Nothing derived is stored, so
 * changing a score or club changes every later answer.
 */
using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>One fixture of the season with its score; club 0 is always the player's club.</summary>
public sealed class Match
{
    /// <summary>
    /// The numbers leave this type: ClassifyMatch stores them as points and OtherCoach writes them
    /// into SwitchIncoming, so renumbering alters both.
    /// </summary>
    public enum ResultType
    {
        LOSS = 0,
        DRAW = 1,
        VICTORY = 2,
    }

    public ClubInstance.ClubName HomeID { get; set; }
    public ClubInstance.ClubName VisitorsID { get; set; }
    public int HomeScore { get; set; }
    public int VisitorsScore { get; set; }

    /// <summary>The player's cards that worked in this match, counted by the match screen.</summary>
    public int NumberOfCalcCardsPlayedSuccess { get; set; }

    public int NumberOfCalcCardsPlayedFailure { get; set; }

    public Match()
    {
    }

    public Match(ClubInstance.ClubName home, ClubInstance.ClubName visitors, int homeScore = 0, int visitorsScore = 0)
    {
        HomeID = home;
        VisitorsID = visitors;
        HomeScore = homeScore;
        VisitorsScore = visitorsScore;
    }

    [JsonIgnore]
    public bool InvolvesCalc => HomeID == ClubInstance.ClubName.Calchester_Assembled || VisitorsID == ClubInstance.ClubName.Calchester_Assembled;

    /// <summary>
    /// The lookup needs the club to be registered in ClubInstances; MemorableMatchesManager checks
    /// that before it calls Result().
    /// </summary>
    public ClubInstance Home() => ClubInstance.ClubInstances[HomeID];

    public ClubInstance Visitors() => ClubInstance.ClubInstances[VisitorsID];

    /// <summary>
    /// Tells an opponent only when InvolvesCalc is true; a fixture between two other clubs yields
    /// its home club.
    /// </summary>
    [JsonIgnore]
    public ClubInstance.ClubName OpponentID => HomeID != ClubInstance.ClubName.Calchester_Assembled ? HomeID : VisitorsID;

    public ClubInstance Opponent() => ClubInstance.ClubInstances[OpponentID];

    public int CalcScore() => HomeID != ClubInstance.ClubName.Calchester_Assembled ? VisitorsScore : HomeScore;

    public int OpponentScore() => HomeID != ClubInstance.ClubName.Calchester_Assembled ? HomeScore : VisitorsScore;

    /// <summary>
    /// With Calchester visiting and a 2 - 1 score, mine is 1 and theirs 2, so the result is LOSS.
    /// </summary>
    public ResultType CalcResult()
    {
        var mine = CalcScore();
        var theirs = OpponentScore();
        return mine > theirs ? ResultType.VICTORY : mine == theirs ? ResultType.DRAW : ResultType.LOSS;
    }

    /// <summary>"Home 2 - Visitors 1", with the clubs' display names.</summary>
    public string Result() => Result(Home().DisplayName, Visitors().DisplayName);

    public string Result(string homeName, string visitorsName) =>
        homeName + " " + HomeScore + " - " + visitorsName + " " + VisitorsScore;
}
