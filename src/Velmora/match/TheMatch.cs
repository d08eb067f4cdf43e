using QF;

namespace Velmora;

/// <summary>
/// The match's conductor without a window: it owns the running record, walks the phases and turns
/// each press of an action button into one resolved turn of events. The match screen drives it and
/// shows what it leaves on <see cref="TheMatchRunningState.ATeamsAction"/>.
/// </summary>
/// <remarks>
/// The screen's order: <see cref="SetupMatch"/>, <see cref="EndMatchInformation"/>,
/// <see cref="EndTraining"/>, <see cref="BuildDeck"/>, <see cref="StartFirstHalf"/>; then per turn
/// <see cref="ATeamAction"/> and the presentation of the turn's events through a
/// <see cref="MatchReveal"/>, which runs each event's callback once shown, makes the half's report at
/// a whistle and kicks off the second half when the half-time panel closes. Every replay's verdict
/// is settled as its event is made (<see cref="MatchEvent.Replay"/>), so a presentation decides
/// nothing. <see cref="HeadlessMatchPresenter"/> is that presentation without a window.
/// </remarks>
public partial class TheMatch
{
    public enum TypeOfAttack { TEAM = 0, HERO = 1 }

    public enum TypeOfDefence { MARK = 0, TACKLE = 1 }

    public enum TypeOfManoeuvre { CONTROL = 0, RISK = 1 }

    public enum MatchPhase { NOT_SET_UP, MATCH_INFORMATION, TRAINING, DECK_BUILDING, FIRST_HALF, HALF_TIME, SECOND_HALF, FULL_TIME }

    public MatchDay Day { get; }
    public TheMatchRunningState RS { get; } = new();
    public MatchPhase Phase { get; private set; } = MatchPhase.NOT_SET_UP;
    public bool Paused { get; private set; }

    /// <summary>Development: the outcome of the next initiative only.</summary>
    public InitiativeHandler.InitiativeOutcome InitiativeOutcomeForcedForDebug { get; set; }

    /// <summary>Development: the outcome of every manoeuvre while set.</summary>
    public ManoeuvreHandler.ManoeuvreOutcome ManoeuvreOutcomeForcedForDebug { get; set; }

    public TheMatch(MatchDay day)
    {
        Day = day;
    }

    /// <summary>The half's closing whistle is made but not shown yet: nothing more is played in this half.</summary>
    public bool WhistleQueued { get; private set; }

    public bool IsHalfRunning => Phase is MatchPhase.FIRST_HALF or MatchPhase.SECOND_HALF && !Paused && !WhistleQueued;

    /// <summary>Match information: fixture, weather, clubs and decks.</summary>
    public void SetupMatch()
    {
        RS.SetupMatchBeforeCards(Day);
        Phase = MatchPhase.MATCH_INFORMATION;
    }

    /// <summary>The information panel closed; a single match or a development jump skips the training.</summary>
    public void EndMatchInformation() =>
        Phase = Day.SingleMatch || (Day.JumpToMatch && !Day.Production) ? MatchPhase.DECK_BUILDING : MatchPhase.TRAINING;

    /// <summary>This match's training; the training screen or a headless driver picks the kind.</summary>
    public MatchTraining Training { get; } = new();

    /// <summary>Applies the picked training kind; refused (false) outside the training phase or after one was applied.</summary>
    public bool ApplyTraining(string typeName) => Phase == MatchPhase.TRAINING && Training.Apply(RS, typeName);

    /// <summary>The training is over; the deck is built next. Without a training phase it changes nothing.</summary>
    public void EndTraining()
    {
        if (Phase == MatchPhase.TRAINING)
            Phase = MatchPhase.DECK_BUILDING;
    }

    /// <summary>
    /// The deck is picked. A single match, a development jump or no pick at all takes the owned cards
    /// a player would (<see cref="MatchDeck.AsAPlayerWould"/>); a pick of more than five is refused.
    /// </summary>
    public void BuildDeck(IEnumerable<string>? cardIds)
    {
        bool automatic = Day.SingleMatch || (Day.JumpToMatch && !Day.Production) || cardIds == null;
        var deck = automatic ? MatchDeck.AsAPlayerWould(Day.OwnedCards) : cardIds!.ToList();
        if (deck.Count > MatchDeck.Limit)
            throw new ArgumentException("A match deck holds at most " + MatchDeck.Limit + " cards, not " + deck.Count, nameof(cardIds));
        RS.SetupMatchAfterCards(deck);
    }

    public void StartFirstHalf()
    {
        Phase = MatchPhase.FIRST_HALF;
        RS.MatchStarts();
    }

    internal void EndFirstHalfState() => Phase = MatchPhase.HALF_TIME;

    internal void StartSecondHalfState()
    {
        Phase = MatchPhase.SECOND_HALF;
        WhistleQueued = false;
    }

    internal void EndSecondHalfState() => Phase = MatchPhase.FULL_TIME;

    internal void QueueWhistle() => WhistleQueued = true;

    public void PauseMatch()
    {
        if (Phase is MatchPhase.FIRST_HALF or MatchPhase.SECOND_HALF)
            Paused = true;
    }

    public void UnpauseMatch() => Paused = false;

    /// <summary>
    /// One turn from a press of the left (false) or right (true) button. Returns false when no turn
    /// was played: the right button while risk is blocked, or no half running.
    /// </summary>
    public bool ATeamAction(bool rightButton)
    {
        if (!IsHalfRunning)
            return false;
        if (rightButton && RS.RiskIsBlocked())
            return false;
        PressCondition(RS.CalcLocalMatchState, rightButton);
        if (RS.CalcHasPossession)
        {
            var defence = OpponentAI.Defend(RS);
            if (Day.Screen.KeepsTrace)
                Day.Screen.Trace("Defend " + defence);
            if (RS.SetPending == TheMatchRunningState.SetPiecePending.FREE_KICK)
                Initiative(AttackOf(rightButton), defence, true);
            else if (!RS.IsActionAnAttackInPenaltyArea())
                Manoeuvre(ManoeuvreOf(rightButton), defence);
            else
                Initiative(AttackOf(rightButton), defence, false);
        }
        else
        {
            var defence = DefenceOf(rightButton);
            if (RS.SetPending == TheMatchRunningState.SetPiecePending.FREE_KICK)
                Initiative(ChooseAttack(), defence, true);
            else if (!RS.IsActionAnAttackInPenaltyArea())
                Manoeuvre(OpponentAI.Manoeuvre(RS), defence);
            else
                Initiative(ChooseAttack(), defence, false);
        }
        return true;
    }

    /// <summary>
    /// The press itself costs or rests the legs: calm play recovers a little, risk tires. The rules
    /// count the condition from 0 to 3, so a press never carries it past either end; left unbounded,
    /// a cautious match added six points and the career kept them.
    /// </summary>
    public static void PressCondition(TeamMatchState state, bool rightButton)
    {
        float now = state.AthleticCondition;
        state.AthleticCondition = rightButton
            ? Math.Max(now - 0.05f, Math.Min(now, MinCondition))
            : Math.Min(now + 0.1f, Math.Max(now, MaxCondition));
    }

    public const float MinCondition = 0f;
    public const float MaxCondition = 3f;

    /// <summary>What the player's attack is: the right button goes it alone, the left plays it through the team.</summary>
    public static TypeOfAttack AttackOf(bool rightButton) => rightButton ? TypeOfAttack.HERO : TypeOfAttack.TEAM;

    /// <summary>What the player's manoeuvre is: the right button risks, the left keeps control.</summary>
    public static TypeOfManoeuvre ManoeuvreOf(bool rightButton) => rightButton ? TypeOfManoeuvre.RISK : TypeOfManoeuvre.CONTROL;

    /// <summary>What the player's defence is: the right button tackles, the left marks.</summary>
    public static TypeOfDefence DefenceOf(bool rightButton) => rightButton ? TypeOfDefence.TACKLE : TypeOfDefence.MARK;

    private TypeOfAttack ChooseAttack()
    {
        var attack = OpponentAI.Attack(RS);
        if (Day.Screen.KeepsTrace)
            Day.Screen.Trace("Attack " + attack);
        return attack;
    }

    public void Initiative(TypeOfAttack attack, TypeOfDefence defence, bool fromFreeKick)
    {
        BeforeTeamPerformed(false);
        RS.UpdateBothTeamStatsOnManoeuvreEffort(true, defence == TypeOfDefence.TACKLE);
        var outcome = InitiativeHandler.DetermineInitiativeOutcome(attack, defence, RS);
        RS.DefenceGrabOnInitiatives.AddEpisode(EnumNames<InitiativeHandler.InitiativeOutcome>.Of(outcome));
        if (InitiativeOutcomeForcedForDebug != InitiativeHandler.InitiativeOutcome.NONE)
        {
            outcome = InitiativeOutcomeForcedForDebug;
            InitiativeOutcomeForcedForDebug = InitiativeHandler.InitiativeOutcome.NONE;
        }
        var action = MatchEventEmulator.GetActionForEvent(attack, RS, outcome);
        switch (outcome)
        {
            case InitiativeHandler.InitiativeOutcome.GOAL_HERO:
                InitiativeEventBuilder.AGoal(fromFreeKick ? "GOAL_FREEKICK_SHOT" : "GOAL_HERO", action, RS);
                break;
            case InitiativeHandler.InitiativeOutcome.GOAL_TEAM:
                InitiativeEventBuilder.AGoal(fromFreeKick ? "GOAL_FREEKICK_ACTION_SHOT" : "GOAL_TEAM", action, RS);
                break;
            case InitiativeHandler.InitiativeOutcome.CORNER:
                InitiativeEventBuilder.Corner(RS);
                break;
            case InitiativeHandler.InitiativeOutcome.PENALTY:
                InitiativeHandler.HandlePenalty(defence, RS);
                break;
            default:
                InitiativeEventBuilder.AMissedGoal(EnumNames<InitiativeHandler.InitiativeOutcome>.Of(outcome), action, RS);
                break;
        }
        AfterTeamPerformed();
    }

    public void Manoeuvre(TypeOfManoeuvre manoeuvre, TypeOfDefence defence)
    {
        BeforeTeamPerformed(false);
        RS.UpdateBothTeamStatsOnManoeuvreEffort(manoeuvre == TypeOfManoeuvre.RISK, defence == TypeOfDefence.TACKLE);
        // A corner not taken is gone once play goes on without it.
        if (RS.SetPending == TheMatchRunningState.SetPiecePending.CORNER)
            RS.SetPending = TheMatchRunningState.SetPiecePending.NONE;
        var outcome = ManoeuvreHandler.DetermineManoeuvreOutcome(manoeuvre, defence, RS);
        if (ManoeuvreOutcomeForcedForDebug != ManoeuvreHandler.ManoeuvreOutcome.NONE)
            outcome = ManoeuvreOutcomeForcedForDebug;
        switch (outcome)
        {
            case ManoeuvreHandler.ManoeuvreOutcome.SUCCESS_STAY:
                ManoeuvreEventBuilder.Control(MatchEventBuilder.Direction.STAY, false, RS);
                break;
            case ManoeuvreHandler.ManoeuvreOutcome.SUCCESS_STAY_OPENING:
                ManoeuvreEventBuilder.Control(MatchEventBuilder.Direction.STAY, true, RS);
                break;
            case ManoeuvreHandler.ManoeuvreOutcome.SUCCESS_BACKWARDS:
                ManoeuvreEventBuilder.Control(MatchEventBuilder.Direction.BACKWARDS, false, RS);
                break;
            case ManoeuvreHandler.ManoeuvreOutcome.SUCCESS_ADVANCE:
                ManoeuvreEventBuilder.Control(MatchEventBuilder.Direction.ADVANCE, false, RS);
                break;
            case ManoeuvreHandler.ManoeuvreOutcome.SUCCESS_FOULED:
                EndogenousAI.HandleStandardFoul(RS);
                break;
            case ManoeuvreHandler.ManoeuvreOutcome.SUCCESS_FOULED_FREE_KICK:
                RS.SetPending = TheMatchRunningState.SetPiecePending.FREE_KICK;
                InitiativeEventBuilder.FreeKickShot(RS);
                break;
            case ManoeuvreHandler.ManoeuvreOutcome.LOST_CONTROL:
                ManoeuvreEventBuilder.LostControl(RS);
                break;
        }
        AfterTeamPerformed();
    }

    /// <summary>Before a turn: at most one pending coach move whose time has come takes effect.</summary>
    public void BeforeTeamPerformed(bool somethingSpecialHappening)
    {
        RS.CreateATeamsActionIfNeeded().SomethingSpecialHappening = somethingSpecialHappening;
        if (RS.CoachPendingMoves.Count == 0 || RS.IsActionAnAttackInPenaltyArea() || RS.IsActionInFreeKickShotArea())
            return;
        // The list is only changed by the move that fires, and the loop ends there.
        var pending = RS.CoachPendingMoves;
        for (int i = 0; i < pending.Count; i++)
        {
            var move = pending[i];
            int delay = TT.Rng.Range(1, 4);
            if (move.GaveOrderAtMinute + delay < RS.PlayMinute())
            {
                FireCoachMove(move);
                return;
            }
        }
    }

    /// <summary>A played card takes effect: its own event, tested on the player's club as it is applied.</summary>
    public void FireCoachMove(TriggerableCoachMove move)
    {
        var fired = new MatchEvent(true, RS.CurrentPitchState.CurrentPosition(), RS.CurrentMatch.HomeScore,
            RS.CurrentMatch.VisitorsScore, false, move.Card.GenerateEventType(), MatchEvent.HowExcitingKind.EXCITING)
        {
            CardPlayed = move.Card,
        };
        RS.CoachPendingMoves.Remove(move);
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(fired, RS);
    }

    public void AfterTeamPerformed()
    {
        if (!RS.IsActionAnAttackInPenaltyArea())
            MatchHalfTimeEvents.FirstSecondHalfEvents(this);
    }

    /// <summary>
    /// The coach plays a card from the bench: it waits as a coach move and a "COACH_MOVE" event is
    /// queued. Refused (false) outside a running half, so the caller keeps the card in the inventory.
    /// </summary>
    /// <remarks>
    /// Also refused once the half's whistle is made: the phase only moves on when the whistle is
    /// shown, and a card taken in between waited into the second half on a first-half minute, or
    /// after the final whistle was never played at all.
    /// </remarks>
    public bool PlayCard(CardType card)
    {
        if (!(Phase is MatchPhase.FIRST_HALF or MatchPhase.SECOND_HALF) || WhistleQueued)
            return false;
        RS.CoachPendingMoves.Add(new TriggerableCoachMove { Card = card, IsHome = RS.IsCalcHome, GaveOrderAtMinute = RS.PlayMinute() });
        RS.CardsPlayedInThisSession.Add(card);
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(
            MatchEventBuilder.Make(RS, "COACH_MOVE", MatchEvent.HowExcitingKind.SO_SO), RS);
        return true;
    }

    /// <summary>Half time is over; the second half kicks off.</summary>
    public void EndFirstHalf() => MatchHalfTimeEvents.CreateStartSecondHalfEvent(this);
}
