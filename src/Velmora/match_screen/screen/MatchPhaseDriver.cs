namespace Velmora;

/// <summary>
/// The match scene's phases, one step a frame once the game is ready: set up, the information panel,
/// training, deck building (the deck picker, or for a single match the intro), then kick-off. Each
/// phase starts once, only after the previous one has ended; what each hand-off shows is the screen's.
/// </summary>
public sealed class MatchPhaseDriver
{
    /// <summary>What the screen is to do this frame.</summary>
    public enum Step { NONE, SET_UP, SHOW_INFO, OPEN_TRAINING, OPEN_DECK_PICKER, SHOW_SINGLE_MATCH_INTRO, KICK_OFF }

    private readonly TheMatch _match;
    private bool _infoShown, _trainingOpened, _deckOpened, _deckBuilt, _kickedOff;

    public MatchPhaseDriver(TheMatch match)
    {
        _match = match;
    }

    /// <summary>A single match or a development jump skips training and picks every owned card.</summary>
    public bool AutomaticDeck => _match.Day.SingleMatch || (_match.Day.JumpToMatch && !_match.Day.Production);

    public Step Next(bool gameReady)
    {
        if (!gameReady || _kickedOff)
            return Step.NONE;
        switch (_match.Phase)
        {
            case TheMatch.MatchPhase.NOT_SET_UP:
                _match.SetupMatch();
                return Step.SET_UP;
            case TheMatch.MatchPhase.MATCH_INFORMATION when !_infoShown:
                _infoShown = true;
                if (_match.Day.JumpToMatch && !_match.Day.Production)
                {
                    _match.EndMatchInformation();
                    return Step.NONE;
                }
                return Step.SHOW_INFO;
            case TheMatch.MatchPhase.TRAINING when !_trainingOpened:
                _trainingOpened = true;
                return Step.OPEN_TRAINING;
            case TheMatch.MatchPhase.DECK_BUILDING when !_deckOpened:
                _deckOpened = true;
                if (!AutomaticDeck)
                    return Step.OPEN_DECK_PICKER;
                _match.BuildDeck(null);
                return Step.SHOW_SINGLE_MATCH_INTRO;
            case TheMatch.MatchPhase.DECK_BUILDING when _deckBuilt:
                _kickedOff = true;
                _match.StartFirstHalf();
                return Step.KICK_OFF;
            default:
                return Step.NONE;
        }
    }

    /// <summary>The information panel closed.</summary>
    public void InfoClosed()
    {
        if (_match.Phase == TheMatch.MatchPhase.MATCH_INFORMATION)
            _match.EndMatchInformation();
    }

    /// <summary>Training is over (or there is none to show).</summary>
    public void TrainingEnded()
    {
        if (_match.Phase == TheMatch.MatchPhase.TRAINING)
            _match.EndTraining();
    }

    /// <summary>The deck picker chose these cards (none: every owned card), or the single-match intro's start was pressed.</summary>
    public void DeckBuilt(IEnumerable<string>? cardIds)
    {
        if (_match.Phase != TheMatch.MatchPhase.DECK_BUILDING || _deckBuilt)
            return;
        if (!AutomaticDeck)
            _match.BuildDeck(cardIds);
        _deckBuilt = true;
    }
}
