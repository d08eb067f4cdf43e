using Velmora.Runtime;
using Velmora.Tests.frame;

namespace Velmora.Tests.match_screen.screen;

/// <summary>
/// The game started headless with the match scene loaded: a career match of the first week, or a
/// single match from the title. Taps the screen's buttons by name like a player would.
/// </summary>
public sealed class MatchScreenHarness : IDisposable
{
    public GameHarness Game { get; }

    public HeadlessHost Host => Game.Host;

    public MatchScreenHarness(int seed = 11, bool singleMatch = false, Action<VLManager>? career = null, bool development = false)
    {
        MatchScreenSeams.Clear();
        Game = new GameHarness(development: development, seed: seed).StartIntro();
        // The week's training has tests of its own; these go from the information panel straight to the deck.
        MatchScreenSeams.OpenTraining = null;
        // The replay has tests of its own; these tell every event on the board, the messages and the commentary.
        MatchScreenSeams.ShowReplay = null;
        Host.RunUntil(() => !SimpleGameManager.NotReadyYet(), "the game to be ready");
        var game = Game.Manager;
        game.SingleMatch = singleMatch;
        // The first match's tutorial has tests of its own; a test that wants it sets it again.
        VLState.ShowTutorials = VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP;
        career?.Invoke(game);
        Host.LoadScene(SceneNames.MatchReport);
        Host.RunUntil(() => TheMatchScene.I?.Match?.Phase >= TheMatch.MatchPhase.MATCH_INFORMATION, "the match to be set up");
    }

    public TheMatchScene Scene => TheMatchScene.I!;

    public TheMatchRunningState RS => Scene.Match.RS;

    public bool Usable(string path) =>
        Host.Exists(path) && (ObjectPath.Find(path)?.GetComponent<Runtime.UI.Button>()?.IsInteractable() ?? false);

    /// <summary>
    /// Through the information panel (and the single-match intro, or the deck picker, where
    /// <paramref name="pick"/> kinds of those on offer go to the bench) to the kick-off.
    /// </summary>
    public void ToKickOff(int pick = 0)
    {
        Host.RunUntil(() => Usable("InfoOKButton"), "the information panel's start", 30);
        Host.Tap("InfoOKButton");
        if (Scene.Match.Day.SingleMatch)
        {
            Host.RunUntil(() => Usable("Play"), "the single match's start", 30);
            Host.Tap("Play");
        }
        else
        {
            if (MatchScreenSeams.OpenTraining != null)
                Train();
            PickADeck(pick);
        }
        Host.RunUntil(() => Scene.Match.Phase == TheMatch.MatchPhase.FIRST_HALF, "the kick-off", 30);
    }

    /// <summary>The deck picker, when it opens: its introduction closed, the first kinds of its top rows picked, and play.</summary>
    private void PickADeck(int pick)
    {
        Host.RunUntil(() => Usable("PickerButtonOk") || Scene.Match.Phase == TheMatch.MatchPhase.FIRST_HALF, "the deck picker or the kick-off", 30);
        if (!Usable("PickerButtonOk"))
            return;
        if (Host.Exists("IntroPanel"))
        {
            Host.RunUntil(() => Usable("IntroCloseButton"), "the picker's introduction", 30);
            Host.Tap("IntroCloseButton");
            Host.RunUntil(() => !Host.Exists("IntroPanel"), "the introduction to close", 10);
        }
        foreach (var card in MatchDeckBuilder.I!.Selection.Offered.Take(Math.Min(pick, 4)).ToList())
        {
            MatchDeckBuilder.I.ScrollTo(card);
            Host.Step();
            Host.Tap(card);
        }
        if (MatchDeckBuilder.I.Selection.Selected.Count != Math.Min(pick, Math.Min(4, MatchDeckBuilder.I.Selection.Offered.Count)))
            throw new InvalidOperationException("the picker took " + MatchDeckBuilder.I.Selection.Selected.Count + " of " + pick);
        if (!Host.Exists("PickedPanel"))
            Host.Tap("PickerButtonOk");
        Host.RunUntil(() => Usable("Play"), "the summary's play", 10);
        Host.Tap("Play");
    }

    /// <summary>A career match has its week's training: the first kind offered is picked.</summary>
    public void Train()
    {
        Host.RunUntil(() => TrainingManager.I is { TrainingPanel.ActiveSelf: true }, "the training", 30);
        Host.RunUntilIdle();
        Host.Tap("Intro/CloseInfo");
        Host.RunUntilIdle();
        Host.Tap("TrainingPanelRoot/" + TrainingManager.I!.Offered[0].Type + "/DoThis");
        Host.RunUntilIdle();
        Host.Tap("FeedbackPanel/EndTraining");
        CardsTour.ThroughTheTrainingsEffect(Host);
    }

    /// <summary>A panel of the cards that waits for the player's tap, by the name to tap; none when there is none.</summary>
    public string? PanelToClose()
    {
        foreach (var name in new[] { "TutorialButton", "TipClose", "CloserButton", "DrawnFeedbackOk" })
        {
            if (Usable(name))
                return name;
        }
        return CardHintManager.I is { CloseHintEnabled: true } ? "HintContainer" : null;
    }

    /// <summary>Waits until the player has something to press: an action button, the statistics panel's OK, or a panel's close.</summary>
    public void UntilAChoice(float timeout = 240) =>
        Host.RunUntil(() => MatchUIButtonsManager.I!.AcceptsPress || Usable("OkButton") || PanelToClose() != null || TheMatchScene.I == null,
            "a choice to make", timeout);

    /// <summary>Waits for the action buttons, closing each card panel (tutorial, tips, hints) and letting the clubs' power show first.</summary>
    public void UntilButtons(float timeout = 240)
    {
        while (true)
        {
            UntilAChoice(timeout);
            if (PanelToClose() is { } panel)
            {
                Host.Tap(panel);
                Host.Step();
                continue;
            }
            if (Usable("OkButton") || TheMatchScene.I == null)
                return;
            // The clubs' power shows once at the first choice and holds the buttons while it does.
            Host.Step();
            if (MatchUIButtonsManager.I!.AcceptsPress && !Host.Exists("PowerCovering"))
                return;
        }
    }

    /// <summary>
    /// Plays to full time pressing the buttons by the policy, closing each panel; returns the turns
    /// played. With <paramref name="hurry"/> it taps the empty pitch before each press, as an
    /// impatient player does, to speed the turn's showing up; with <paramref name="playCards"/> a card of
    /// the hand is played every 20 minutes.
    /// </summary>
    public int PlayToFullTime(MatchSimulation.ButtonPolicy policy, bool hurry = false, bool playCards = false)
    {
        int turns = 0;
        while (true)
        {
            UntilAChoice();
            if (PanelToClose() is { } panel)
            {
                Host.Tap(panel);
                Host.Step();
                continue;
            }
            if (playCards && PlaysACard())
                continue;
            if (Usable("OkButton"))
            {
                bool fullTime = MatchStatsManager.I!.Report!.FullTime;
                Host.Tap("OkButton");
                if (fullTime)
                    return turns;
                continue;
            }
            if (++turns > MatchSimulation.TurnCap)
                throw new InvalidOperationException("the match did not end");
            bool right = policy switch
            {
                MatchSimulation.ButtonPolicy.CAUTIOUS => false,
                MatchSimulation.ButtonPolicy.DARING => true,
                MatchSimulation.ButtonPolicy.SENSIBLE => SensibleCoach.PressesRight(RS),
                _ => QF.TT.Rng.Range(0, 2) == 1,
            };
            if (hurry)
            {
                Host.Tap("VoidTap");
                // The impatient tap may have opened a panel or taken the buttons for a moment: look again.
                if (!MatchUIButtonsManager.I!.AcceptsPress)
                {
                    turns--;
                    continue;
                }
            }
            try
            {
                Host.Tap(right && !RS.RiskIsBlocked() ? "Risk" : "Control");
            }
            catch (HeadlessFailure) when (hurry)
            {
                // A tip the impatient tap brought up covers the buttons: it is closed on the next look.
                turns--;
            }
        }
    }

    /// <summary>A card of the hand, from minute 20 of a half on and then every 20 minutes, when one can still be played.</summary>
    private bool PlaysACard()
    {
        var hand = PlayCard.I;
        int minute = (int)RS.PlayMinute();
        if (hand == null || !MatchUIButtonsManager.I!.AcceptsPress || !Usable("Special") || minute < 20 || minute / 20 <= _cardsAtMinute)
            return false;
        var card = hand.Hand.Cards.FirstOrDefault(c => hand.Hand.IsPlayable(c.Type));
        if (card == null)
            return false;
        _cardsAtMinute = minute / 20;
        Host.Tap("Special");
        Host.RunUntil(() => hand.IsOpen && hand.Hand.MayClose && Usable("DECK_CARD_" + card.Type + "/PlayArea/DoThis"), "the hand", 10);
        Host.RunUntilIdle();
        var carousel = hand.UIManager.Carousel;
        int at = hand.Hand.SlotOf(card.Type);
        while (carousel.FocusedCard != at)
        {
            Host.Tap(carousel.FocusedCard < at ? "Right" : "Left");
            Host.RunUntil(() => !carousel.Rolling && carousel.DragToPos == 0, "the carousel to move", 5);
        }
        Host.Tap("DECK_CARD_" + card.Type + "/PlayArea/DoThis");
        Host.RunUntil(() => !hand.IsOpen || Usable("DrawnFeedbackOk"), "the card to be played", 10);
        return true;
    }

    private int _cardsAtMinute;

    public void Dispose()
    {
        Game.Dispose();
        // What a match on screen leaves in process-wide state goes back as a fresh game finds it.
        MatchScreenSeams.Clear();
        MatchSidePanels.RegisterSeams();
        OuterCanvasesManager.RunningMatch = null;
        VLState.ScoredAtFirstMatch = false;
        MemorableMatchesManager.ClassifiedMatches.Clear();
    }
}
