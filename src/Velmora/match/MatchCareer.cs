using QF;

namespace Velmora;

/// <summary>
/// Where a match meets the career: the day a career match is played on (the week's fixture, the
/// coach's cards), the ledger its gains are paid into, and the bench's card plays. A single match
/// from the title screen reads the career but leaves it as it was: no coins, no kept state, no card
/// taken out of the inventory.
/// </summary>
public sealed class MatchCareer : ICareerLedger
{
    private readonly IStoryState _state;
    private readonly CoachBase _coach;
    private readonly Action<bool> _keepScored;
    private readonly Action<Memory> _keepReplaysShown;
    private readonly Func<Memory>? _cardsGained;

    public MatchCareer(IStoryState state, CoachBase coach, Action<bool> keepScoredAtFirstMatch, Action<Memory>? keepReplaysShown = null,
        Func<Memory>? cardsGained = null)
    {
        _state = state;
        _coach = coach;
        _keepScored = keepScoredAtFirstMatch;
        _keepReplaysShown = keepReplaysShown ?? (_ => { });
        _cardsGained = cardsGained;
    }

    /// <summary>The day of the current week's match for the player's club.</summary>
    public MatchDay DayFor(MatchContent content, ClubInstancesConfig clubs, bool singleMatch, bool jumpToMatch,
        Memory emulatorActionsShown, bool scoredAtFirstMatch, IMatchScreen screen)
    {
        int week = _state.AtChampionshipWeek;
        var fixtures = week >= 1 && week <= _state.AllFixtures.Count
            ? _state.AllFixtures[week - 1].Select(p => (p[0], p[1])).ToList()
            : new List<(ClubInstance.ClubName, ClubInstance.ClubName)>();
        return new MatchDay
        {
            Config = content.Config,
            Likelyhoods = content.Likelyhoods,
            Production = _state.Production,
            Week = week,
            Fixtures = fixtures,
            OwnedCards = _coach.CardInventory.Where(c => c.Value >= 1).Select(c => c.Key).ToList(),
            Clubs = clubs,
            ScoredAtFirstMatch = scoredAtFirstMatch,
            SingleMatch = singleMatch,
            JumpToMatch = jumpToMatch,
            EmulatorActionsShown = emulatorActionsShown,
            Replays = content.Replays,
            Screen = screen,
        };
    }

    /// <summary>
    /// The coach plays a card from the bench. It leaves the inventory only when the match took it
    /// and the match belongs to the career; refused, it stays where it was.
    /// </summary>
    public bool PlayCard(TheMatch match, CardType card)
    {
        if (!match.PlayCard(card))
            return false;
        if (!match.Day.SingleMatch)
            _coach.PlayedCard(card.Type);
        return true;
    }

    public void PayCoach(int coins) => _coach.Pay(coins);

    public void RecordLatestMatch(Match match) => _state.LatestCompletedCalcMatch = match;

    public void KeepScoredAtFirstMatch(bool scored) => _keepScored(scored);

    public void KeepReplaysShown(Memory shown) => _keepReplaysShown(shown);

    /// <summary>The least recently gained kind of the category goes into the coach's inventory.</summary>
    public string? AwardWonCard(CardType.CardCategory category)
    {
        if (_cardsGained == null || CardType.GetCardByCategory(category, _cardsGained()) is not { } card)
            return null;
        _coach.AddCardToInventory(card.Type);
        return card.Type;
    }
}
