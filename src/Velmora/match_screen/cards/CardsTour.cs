/*
 * Drives the game to each card screen so that the tour can visit it. `Register` names each state
 * by screen and variant and gives it a function that starts from the deck picker, plays on as far
 * as needed and stops where the state is in view. The private helpers hold those shared
 * beginnings. The three public methods work on a `HeadlessHost` instead: they look at what is open
 * and press through it, so they cope with panels that only sometimes appear.
 */
using QF;
using Velmora.Runtime;

namespace Velmora;

/// <summary>The tour states of the cards in the match: picker, hand, zoom, carousel, effects, hint, detail panel and tutorial.</summary>
public static class CardsTour
{
    /// <summary>
    /// The kinds the career owns. A card picked by a state below must be among them, since the
    /// picker refuses a kind it does not offer.
    /// </summary>
    private static readonly string[] Owned = { "HUG_THE_CAPTAIN", "LONG_BALLS", "SHOUT_AT_THE_REFEREE", "FORMATION_442", "LUCKY_SCARF" };

    /// <summary>
    /// The default for states that go straight to the cards. Those that need the picker's
    /// introduction or the tutorial's panels pass `TO_BE_SHOWN` instead.
    /// </summary>
    private const VLState.TutorialState Seen = VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP;

    /// <summary>
    /// Common start of the states: a career match with the owned cards, stopped at the deck picker.
    /// </summary>
    private static TourDriver Picker(TourDriver d, VLState.TutorialState tutorial = Seen) => d.ToCareerMatch(Owned, tutorial).ToDeckPicker();

    /// <summary>
    /// Opens the hand at the first choice of a match with three cards picked.
    /// </summary>
    private static TourDriver Hand(TourDriver d)
    {
        Picker(d).PickAndPlay("HUG_THE_CAPTAIN", "LONG_BALLS", "FORMATION_442").ToAChoice();
        d.Tap("Special");
        // `MayClose` turns true at the hand's first opening, when the sample card (index 3 / 2 =
        // 1) is turned. Running until idle then lets the movement end before the caller taps
        // anything.
        d.RunUntil(() => PlayCard.I!.Hand.MayClose, "the hand");
        d.RunUntilIdle();
        return d;
    }

    /// <summary>One turn played with the left button, its telling over.</summary>
    private static void AfterATurn(TourDriver d)
    {
        // No cards are picked, so only the turn itself is played.
        Picker(d).PickAndPlay().ToAChoice();
        d.Tap("Control");
        d.Advance(30);
        d.RunUntilIdle();
    }

    /// <summary>The effects panel that tells what the week's training changed, closed once every row has shown.</summary>
    public static void ThroughTheTrainingsEffect(HeadlessHost host)
    {
        // Waits for whichever comes first. The phase test ends the wait when there are no effects
        // to tell and the match has simply moved on.
        host.RunUntil(() => Usable("CloserButton") || Usable("PickerButtonOk") || TheMatchScene.I!.Match.Phase >= TheMatch.MatchPhase.DECK_BUILDING,
            "the training's effects or the deck picker", 60);
        if (PlayCardEffect.I?.Effects.Showing == null)
            return;
        // The panel may be showing while its close button is not usable yet, so that needs a wait
        // of its own.
        host.RunUntil(() => Usable("CloserButton"), "the training's effects", 60);
        host.Tap("CloserButton");
    }

    /// <summary>Past the deck picker when it opens (its introduction closed, nothing picked), to the kick-off.</summary>
    public static void ThroughThePicker(HeadlessHost host)
    {
        ThroughTheTrainingsEffect(host);
        // A match may go to the kick-off without a picker; then there is nothing to press and the
        // method returns.
        host.RunUntil(() => Usable("PickerButtonOk") || TheMatchScene.I!.Match.Phase == TheMatch.MatchPhase.FIRST_HALF, "the deck picker or the kick-off");
        if (!Usable("PickerButtonOk"))
            return;
        // The introduction does not always open. When it does, it has to be gone before the
        // picker's own button is pressed.
        if (host.Exists("IntroPanel"))
        {
            host.RunUntil(() => Usable("IntroCloseButton"), "the picker's introduction");
            host.Tap("IntroCloseButton");
            host.RunUntil(() => !host.Exists("IntroPanel"), "the introduction to close");
        }
        // Confirming with nothing picked still leads to the summary, whose play button starts the
        // match.
        host.Tap("PickerButtonOk");
        host.RunUntil(() => Usable("Play"), "the summary's play");
        host.Tap("Play");
        host.RunUntil(() => TheMatchScene.I!.Match.Phase == TheMatch.MatchPhase.FIRST_HALF, "the kick-off");
    }

    /// <summary>Until the action buttons take a press, the tutorial's panels pressed through on the way.</summary>
    public static void ToTheButtons(HeadlessHost host)
    {
        // Each round waits for the action buttons or a tutorial panel. A usable tutorial button is
        // pressed first even if the action buttons are ready too, and the loop ends once it is
        // gone.
        while (true)
        {
            host.RunUntil(() => MatchUIButtonsManager.I!.AcceptsPress || Usable("TutorialButton"), "the action buttons", 120);
            if (!Usable("TutorialButton"))
                return;
            host.Tap("TutorialButton");
            // One step after the tap lets the press take effect before the button is looked at
            // again.
            host.Step();
        }
    }

    /// <summary>
    /// False for an object that is missing, inactive, without a button or not interactable, so it
    /// can be polled before the panel exists.
    /// </summary>
    private static bool Usable(string path) =>
        ObjectPath.Find(path) is { ActiveInHierarchy: true } found && (found.GetComponent<Velmora.Runtime.UI.Button>()?.IsInteractable() ?? false);

    /// <summary>
    /// The functions are only stored here; each builds its state from the start and relies on no
    /// other having run.
    /// </summary>
    public static void Register(TourRegistry tour)
    {
        tour.Add("deck-picker", "grid", d => Picker(d).RunUntilIdle());
        tour.Add("deck-picker", "intro", d =>
        {
            Picker(d, VLState.TutorialState.TO_BE_SHOWN);
            // Stops as soon as the introduction can be closed, and leaves it open to be seen.
            d.RunUntil(() => d.Usable("IntroCloseButton"), "the introduction");
        });
        tour.Add("deck-picker", "picked", d =>
        {
            Picker(d);
            d.PickCard("HUG_THE_CAPTAIN");
            d.PickCard("LONG_BALLS");
        });
        tour.Add("deck-picker", "explain", d =>
        {
            Picker(d);
            d.PickCard("LONG_BALLS", "Info");
        });
        tour.Add("deck-picker", "summary", d =>
        {
            Picker(d);
            d.PickCard("HUG_THE_CAPTAIN");
            d.PickCard("LONG_BALLS");
            d.Tap("PickerButtonOk");
        });
        tour.Add("hand", "open", d => Hand(d));
        tour.Add("hand", "card-back", d =>
        {
            Hand(d);
            d.Tap("DECK_CARD_LONG_BALLS/BackgroundImage");
        });
        tour.Add("hand", "result-marks", d =>
        {
            Hand(d);
            // The hand is fresh, so this is the first play of the match, the one that shows the
            // result marks instead of closing the hand.
            d.Tap("DECK_CARD_LONG_BALLS/PlayArea/DoThis");
            d.RunUntil(() => d.Usable("DrawnFeedbackOk"), "the result marks");
        });
        tour.Add("card-carousel", "moved", d =>
        {
            Hand(d);
            d.Tap("Right");
        });
        tour.Add("card-zoom", "card", d =>
        {
            Hand(d);
            d.Tap("DECK_CARD_LONG_BALLS/Zoom");
        });
        tour.Add("card-zoom", "explanation", d =>
        {
            Hand(d);
            d.Tap("DECK_CARD_LONG_BALLS/Zoom");
            // The zoom must come to rest before the second tap, which goes to the zoomed card.
            d.RunUntilIdle();
            d.Tap("Zoom");
        });
        tour.Add("card-zoom", "symbols", d =>
        {
            Hand(d);
            d.Tap("DECK_CARD_LONG_BALLS/Zoom");
            d.RunUntilIdle();
            d.Tap("InfoSymbolsButton");
        });
        tour.Add("card-effects", "panel", d =>
        {
            Picker(d).PickAndPlay("HUG_THE_CAPTAIN").ToAChoice();
            // The panel is asked for directly, with a card that was not picked for this match; no
            // play is needed to show it.
            PlayCardEffect.I!.FeedbackOnCard(CardType.Lookup("SHOUT_AT_THE_REFEREE"), null);
            d.RunUntil(() => d.Usable("CloserButton"), "every row");
        });
        tour.Add("action-detail", "button", d =>
        {
            // The turn leaves the figures the button shows; without an action yet, `ShowButton`
            // would return at once.
            AfterATurn(d);
            MatchActionDetailManager.I!.ShowButton(TheMatchScene.I!.Match.RS);
        });
        tour.Add("action-detail", "panel", d =>
        {
            AfterATurn(d);
            MatchActionDetailManager.I!.OpenOrClose();
        });
        tour.Add("captains-hint", "question", d =>
        {
            Picker(d).PickAndPlay("LONG_BALLS").ToAChoice();
            CardHintManager.I!.OpenHint(() => { });
            d.RunUntil(() => CardHintManager.I.CloseHintEnabled, "the question");
        });
        tour.Add("captains-hint", "answer", d =>
        {
            Picker(d).PickAndPlay("LONG_BALLS").ToAChoice();
            CardHintManager.I!.OpenHint(() => { });
            d.RunUntil(() => CardHintManager.I.CloseHintEnabled, "the question");
            d.Tap("HintContainer");
            // The same flag is waited for twice, first for the question and, after the tap, for
            // the answer.
            d.RunUntil(() => CardHintManager.I.CloseHintEnabled, "the answer");
        });
        // One state more than there are panels: with four panels the loop makes `panel-1` to
        // `panel-4` and then `closing`.
        for (int panel = 1; panel <= CardTexts.TutorialPanels.Count + 1; panel++)
        {
            // A copy for the function to capture. The loop variable is shared by all rounds, so
            // each state would otherwise run with its final value, 6 for four panels.
            int presses = panel;
            tour.Add("tutorial", presses > CardTexts.TutorialPanels.Count ? "closing" : "panel-" + presses, d =>
            {
                Picker(d, VLState.TutorialState.TO_BE_SHOWN);
                d.RunUntil(() => d.Usable("IntroCloseButton"), "the introduction");
                // With the tutorial still to be shown the picker opens with its introduction,
                // which has to be closed before the match can be played.
                d.Tap("IntroCloseButton");
                d.RunUntilIdle();
                d.PickAndPlay();
                // Presses one time fewer than the state's number: `panel-3` presses twice and
                // stops at the third panel, `closing` presses four times.
                for (int i = 1; i < presses; i++)
                {
                    d.RunUntil(() => d.Usable("TutorialButton"), "the tutorial's button");
                    d.Tap("TutorialButton");
                }
                d.RunUntil(() => d.Usable("TutorialButton"), "the tutorial's button");
            });
        }
        tour.Add("tutorial", "cards-later", d =>
        {
            Picker(d).PickAndPlay().ToAChoice();
            // Called directly, since the state starts with the tutorial already seen.
            TutorialController.I!.ShowLateFeedback();
        });
        tour.Add("tutorial", "crowd-tip", d =>
        {
            Picker(d).PickAndPlay().ToAChoice();
            TutorialController.I!.ShowVuvuzelasFeedback();
        });
    }
}
