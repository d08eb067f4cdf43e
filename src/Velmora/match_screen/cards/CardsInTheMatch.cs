using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// Puts the cards into the match scene: the deck picker, the hand, the zoom, the effects panel,
/// the captain's hint, the action detail panel and the tutorial, each on the match screen's seam.
/// Its managers act only while its seams are the registered ones, so a test that clears the seams
/// plays the match without them.
/// </summary>
public static class CardsInTheMatch
{
    private static readonly Action<TheMatch, Action<IEnumerable<string>>> OpenDeckPicker = (match, done) =>
        MatchDeckBuilder.I?.SetupCards(match, cards =>
        {
            done(cards);
            PlayCard.I?.SetupCards(match);
        });

    private static readonly Action<TheMatch> ShowSpecialCards = match =>
    {
        // A single match has no picker: its hand is set up at the first opening.
        if (PlayCard.I is { } hand && hand.Hand.Cards.Count == 0 && match.RS.CalcesterGameDeck.Count > 0)
            hand.SetupCards(match);
        PlayCard.I?.ShowSpecialCards();
    };

    /// <summary>The seams are this screen's: the match shows the cards.</summary>
    public static bool Active => ReferenceEquals(MatchScreenSeams.ShowSpecialCards, ShowSpecialCards);

    /// <summary>Called with the game's scenes: the managers go into the match scene and the seams point at them.</summary>
    public static void Register()
    {
        GameScenes.AddToScreen(SceneNames.MatchReport, Build);
        RegisterSeams();
    }

    public static void RegisterSeams()
    {
        MatchScreenSeams.OpenDeckPicker = OpenDeckPicker;
        MatchScreenSeams.ShowSpecialCards = ShowSpecialCards;
        MatchScreenSeams.CardResult = (card, successful) => PlayCard.I?.CardResult(card, successful);
        MatchScreenSeams.ShowCardEffect = (card, done) =>
        {
            if (PlayCardEffect.I is { } effects)
                effects.FeedbackOnCard(card, done);
            else
                done();
        };
        MatchScreenSeams.OpenCaptainsHint = done =>
        {
            if (CardHintManager.I is { } hint)
                hint.OpenHint(done);
            else
                done();
        };
    }

    private static void Build(SceneBuilder builder)
    {
        builder.Create<MatchDeckBuilder>("[MatchDeckBuilder]");
        builder.Create<PlayCard>("[PlayCard]");
        builder.Create<CardImageZoomer>("[CardImageZoomer]");
        builder.Create<PlayCardEffect>("[PlayCardEffect]");
        builder.Create<CardHintManager>("[CardHintManager]");
        builder.Create<MatchActionDetailManager>("[MatchActionDetailManager]");
        builder.Create<TutorialController>("[TutorialController]");
    }
}
