/*
 * Follows picked cards through a whole match: deck picker, summary, hand, engine, result and
 * inventory. Match builds the harness with a known inventory, ToThePicker passes the screens that
 * come first, Pick taps cards and PlayPicked confirms the summary up to the kick-off. The tests
 * check both sides of a step, what the screen shows and what the match state or the coach's
 * inventory holds. The helpers wait for a button to be usable before tapping it, and that order
 * must be kept.
 */
using Velmora.Runtime;
using Velmora.Tests.match_screen.screen;

namespace Velmora.Tests.match_screen.cards;

/// <summary>The cards over a career match on the match screen, tapped as a player would, on the fixed clock.</summary>
public sealed class CardsInTheMatchTests
{
    /// <summary>
    /// Six cards, one more than a deck may hold, so that a sixth pick can be refused.
    /// </summary>
    private static readonly string[] Owned = { "HUG_THE_CAPTAIN", "LONG_BALLS", "SHOUT_AT_THE_REFEREE", "FORMATION_442", "LUCKY_SCARF", "HIGH_PRESS" };

    /// <summary>A career's match with the cards' panels, the coach owning <paramref name="owned"/>, the tutorial as given.</summary>
    private static MatchScreenHarness Match(string[]? owned = null, VLState.TutorialState tutorial = VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP, int seed = 5)
    {
        var m = new MatchScreenHarness(seed: seed, career: game =>
        {
            // Cleared first, so that the picker offers just the cards the test names and not those
            // a new career starts with.
            game.Rocco.CardInventory.Clear();
            foreach (var card in owned ?? Owned)
                game.Rocco.AddCardToInventory(card);
        });
        CardsInTheMatch.RegisterSeams();
        VLState.ShowTutorials = tutorial;
        // The clubs' power before the first choice has its own test; here it would only cover the buttons.
        m.RS.ShownPowerBalance = true;
        return m;
    }

    private static void ToThePicker(MatchScreenHarness m)
    {
        m.Host.RunUntil(() => m.Usable("InfoOKButton"), "the information panel's start", 30);
        m.Host.Tap("InfoOKButton");
        // The training screen comes up only when its seam is registered, so the helper copes with
        // both cases.
        if (MatchScreenSeams.OpenTraining != null)
            m.Train();
        m.Host.RunUntil(() => m.Usable("PickerButtonOk"), "the deck picker", 30);
    }

    /// <summary>The picker's introduction, its done and its play go on by Space or Enter, and the match behind does not hear the key.</summary>
    [Fact]
    public void TheDeckPicker_GoesOnBySpaceOrEnter_WithoutTheKeySpeedingTheMatch()
    {
        using var m = Match();
        var host = m.Host;
        ToThePicker(m);
        // The introduction does not have to appear, so it is closed only when it is there.
        if (host.Exists("IntroPanel"))
        {
            host.RunUntil(() => m.Usable("IntroCloseButton"), "the picker's introduction", 30);
            host.PressKey(Runtime.Key.Space);
            host.RunUntil(() => !host.Exists("IntroPanel"), "the introduction to close", 10);
        }
        Pick(m, "HUG_THE_CAPTAIN");
        // With one card picked, Enter acts as the picker's done button and leads to the summary.
        host.PressKey(Runtime.Key.Enter);
        host.RunUntil(() => m.Usable("Play"), "the summary's play", 10);
        host.PressKey(Runtime.Key.Space);
        host.RunUntil(() => m.Scene.Match.Phase == TheMatch.MatchPhase.FIRST_HALF, "the kick-off", 30);

        Assert.DoesNotContain(host.Audio.Records, r => r.Action == "play" && r.Clip.Contains("vuvuzela", StringComparison.OrdinalIgnoreCase));
    }

    private static void Pick(MatchScreenHarness m, params string[] cards)
    {
        // Cards are tapped in the order given, which is also the order they take in the deck.
        foreach (var card in cards)
        {
            ScrollTo(m, card);
            m.Host.Tap(card);
        }
    }

    /// <summary>Scrolls the picker's grid so that the card's row is in view.</summary>
    private static void ScrollTo(MatchScreenHarness m, string card)
    {
        MatchDeckBuilder.I!.ScrollTo(card);
        // One frame lets the scroll take effect before the card is tapped.
        m.Host.Step();
    }

    /// <summary>
    /// Expects the summary to be open or on its way; it does not press the picker's own button.
    /// </summary>
    private static void PlayPicked(MatchScreenHarness m)
    {
        m.Host.RunUntil(() => m.Usable("Play"), "the summary's play", 10);
        m.Host.Tap("Play");
        m.Host.RunUntil(() => m.Scene.Match.Phase == TheMatch.MatchPhase.FIRST_HALF, "the kick-off", 30);
    }

    [Fact]
    public void ThePicker_TakesUpToFive_RefusesASixth_AndTheMatchPlaysWithThePickInItsOrder()
    {
        using var m = Match();
        ToThePicker(m);
        Assert.Equal(6, MatchDeckBuilder.I!.Selection.Offered.Count);

        Pick(m, "LONG_BALLS", "HUG_THE_CAPTAIN", "LUCKY_SCARF", "FORMATION_442", "HIGH_PRESS");
        // Nobody tapped done: the fifth pick opens the summary by itself, and cancelling returns
        // to the picker with the five still chosen.
        m.Host.RunUntil(() => m.Usable("Cancel"), "the summary", 10);
        m.Host.Tap("Cancel");
        m.Host.RunUntil(() => !m.Host.Exists("PickedPanel"), "the summary to close", 10);
        Pick(m, "SHOUT_AT_THE_REFEREE");
        Assert.Equal(5, MatchDeckBuilder.I.Selection.Selected.Count);
        m.Host.RunUntil(() => m.Host.TextOf("MessageText").Length > 0, "the refusal", 5);
        Assert.Equal(QF.I18n.T("CARD_UNSELECT"), m.Host.TextOf("MessageText"));

        m.Host.Tap("PickerButtonOk");
        PlayPicked(m);

        // HUG_THE_CAPTAIN comes first among the owned cards but second here, so the deck follows
        // the taps and not the inventory.
        Assert.Equal(new[] { "LONG_BALLS", "HUG_THE_CAPTAIN", "LUCKY_SCARF", "FORMATION_442", "HIGH_PRESS" },
            m.RS.CalcesterGameDeck.Select(c => c.Type));
    }

    [Fact]
    public void TheSummary_OnceShown_HidesThePickerBeneathIt()
    {
        using var m = Match();
        ToThePicker(m);
        m.Host.Tap("PickerButtonOk");
        m.Host.RunUntil(() => m.Usable("Play"), "the summary", 10);
        // Lets the fade finish; until then the panel is still partly transparent.
        m.Host.RunUntilIdle();

        var backdrop = ObjectPath.Find("PickedPanel")!.GetComponent<Runtime.UI.Image>()!;
        // What shows through depends on the backdrop's own alpha times the panel's, so both must
        // be 1 to hide the picker.
        Assert.Equal(1f, backdrop.Color.A * MatchDeckBuilder.I!.PickedPanel.Alpha, 3);
    }

    [Fact]
    public void NothingPicked_TellsSo_AndTheMatchStartsWithAnEmptyHand()
    {
        using var m = Match();
        ToThePicker(m);
        m.Host.Tap("PickerButtonOk");
        m.Host.RunUntil(() => m.Host.Exists("NoCardsFeedbackPanel"), "the no-cards feedback", 10);
        // The feedback does not stop the match: the summary's play still follows it.
        PlayPicked(m);

        Assert.Empty(m.RS.CalcesterGameDeck);
        m.UntilAChoice();
        // With an empty hand there is nothing to open, so the button is disabled.
        Assert.False(MatchUIButtonsManager.I!.Special.Interactable);
    }

    [Fact]
    public void ACardPlayedFromTheHand_ReachesTheEngineOnce_LeavesTheInventory_AndShowsItsResult()
    {
        using var m = Match();
        ToThePicker(m);
        Pick(m, "HUG_THE_CAPTAIN", "LONG_BALLS");
        m.Host.Tap("PickerButtonOk");
        PlayPicked(m);
        m.UntilAChoice();

        m.Host.Tap("Special");
        // The button alone is not enough; the hand must also have reached the point where it may
        // close.
        m.Host.RunUntil(() => m.Usable("DECK_CARD_LONG_BALLS/PlayArea/DoThis") && PlayCard.I!.Hand.MayClose, "the hand", 10);
        m.Host.RunUntilIdle();
        Assert.True(m.Scene.Match.Paused);
        var inventory = m.Game.Manager.Rocco.CardInventory;
        // GetValueOrDefault reads a missing entry as 0, so the comparison holds even if playing
        // the last copy removes it. The second card is the control and must keep its count.
        var before = (inventory.GetValueOrDefault("LONG_BALLS"), inventory.GetValueOrDefault("HUG_THE_CAPTAIN"));
        m.Host.Tap("DECK_CARD_LONG_BALLS/PlayArea/DoThis");
        m.Host.RunUntil(() => m.Usable("DrawnFeedbackOk"), "the result marks", 10);
        m.Host.Tap("DrawnFeedbackOk");
        m.Host.RunUntil(() => !PlayCard.I!.IsOpen, "the hand to close", 5);

        Assert.Equal((before.Item1 - 1, before.Item2), (inventory.GetValueOrDefault("LONG_BALLS"), inventory.GetValueOrDefault("HUG_THE_CAPTAIN")));
        Assert.Single(m.RS.CardsPlayedInThisSession, c => c.Type == "LONG_BALLS");
        // Pending until the match tells the card's event; playing the card does not yet decide how
        // it turns out.
        Assert.Equal(HandOfCards.Mark.PENDING, PlayCard.I!.Hand.MarkOf("LONG_BALLS"));

        // Play on until the card's own event has been told.
        while (PlayCard.I.Hand.MarkOf("LONG_BALLS") == HandOfCards.Mark.PENDING && m.Scene.Match.Phase != TheMatch.MatchPhase.FULL_TIME)
        {
            m.Host.RunUntil(() => MatchUIButtonsManager.I!.AcceptsPress || m.Usable("OkButton") || PlayCard.I.Hand.MarkOf("LONG_BALLS") != HandOfCards.Mark.PENDING,
                "a choice or the card's result", 240);
            // The wait may have ended on the mark itself, in which case there may be no button to
            // tap.
            if (PlayCard.I.Hand.MarkOf("LONG_BALLS") != HandOfCards.Mark.PENDING)
                break;
            // A message waiting for its OK goes first; otherwise Control plays another turn.
            m.Host.Tap(m.Usable("OkButton") ? "OkButton" : "Control");
        }
        var mark = PlayCard.I.Hand.MarkOf("LONG_BALLS");
        // The loop also ends at full time, so a card whose event was never told fails here.
        Assert.NotEqual(HandOfCards.Mark.PENDING, mark);
        Assert.Single(m.RS.CardsPlayedInThisSession, c => c.Type == "LONG_BALLS");
        // The test does not fix the outcome; it only asks that the slot's picture agrees with the
        // mark.
        Assert.Equal(mark == HandOfCards.Mark.SUCCEEDED ? CardPanelPictures.SlotSucceeded : CardPanelPictures.SlotFailed,
            MatchUIManager.I!.CalcCards[PlayCard.I.Hand.SlotOf("LONG_BALLS")].SpriteName);
        // Only a success opens the effects panel, and it must be closed before the match can come
        // to the next choice.
        if (mark == HandOfCards.Mark.SUCCEEDED)
        {
            m.Host.RunUntil(() => m.Usable("CloserButton"), "the effects panel to be closable", 30);
            Assert.Equal("LONG_BALLS", PlayCardEffect.I!.Effects.Showing!.Type);
            m.Host.Tap("CloserButton");
        }
        m.UntilAChoice();
    }

    [Fact]
    public void ACardRefusedAtTheWhistle_StaysInTheHand_AndInTheInventory()
    {
        using var m = Match();
        ToThePicker(m);
        Pick(m, "HUG_THE_CAPTAIN");
        m.Host.Tap("PickerButtonOk");
        PlayPicked(m);
        m.UntilAChoice();
        m.Host.Tap("Special");
        m.Host.RunUntil(() => m.Usable("DECK_CARD_HUG_THE_CAPTAIN/PlayArea/DoThis"), "the hand", 10);
        m.Host.RunUntilIdle();

        // The indexer throws when the card is missing, so this also proves that it was owned to
        // begin with.
        int before = m.Game.Manager.Rocco.CardInventory["HUG_THE_CAPTAIN"];
        // Queued before the tap, so the play reaches a match that no longer accepts it.
        m.Scene.Match.QueueWhistle();
        m.Host.Tap("DECK_CARD_HUG_THE_CAPTAIN/PlayArea/DoThis");

        // A refusal must leave no trace: the card is still playable, nothing is recorded as
        // played, the count is unchanged and the play area is still there.
        Assert.True(PlayCard.I!.Hand.IsPlayable("HUG_THE_CAPTAIN"));
        Assert.Empty(m.RS.CardsPlayedInThisSession);
        Assert.Equal(before, m.Game.Manager.Rocco.CardInventory["HUG_THE_CAPTAIN"]);
        Assert.True(m.Host.Exists("DECK_CARD_HUG_THE_CAPTAIN/PlayArea"));
    }
}
