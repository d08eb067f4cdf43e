/*
 * Checks which pictures the cards, effects and story objects are shown with, first in the shipped
 * records and then in small hand-made ones. The shipped data is read from the content folder
 * beside the test binaries and again from MatchContent.DefaultRoot, where the record's own Check
 * does the searching. The later tests turn to the shared static Current records: one swaps them
 * and puts them back, the other starts a game and looks at what loading left there.
 */
namespace Velmora.Tests.match_screen;

public class CardsConfigTests
{
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    private static CardsConfig Packaged() =>
        ConfigRecords.Parse<CardsConfig>(File.ReadAllText(Path.Combine(Content, "config", "cards.json")), "cards.json");

    /// <summary>
    /// A null or empty name counts as not drawn, so a missing entry fails in the same way as a
    /// named picture without its png.
    /// </summary>
    private static bool Drawn(string? name) => name is { Length: > 0 } && File.Exists(Path.Combine(Content, "images", name + ".png"));

    [Fact]
    public void EveryCardKindButTheTrainings_HasAFaceAndAThumbnail_AndEveryEffectItsSymbol_AllDrawn()
    {
        var config = Packaged();
        // The first line is the header, and only the first cell of a row is used, so commas in
        // later cells do no harm. Training rows are dropped because their pictures come from the
        // events record.
        var cards = File.ReadLines(Path.Combine(Content, "sheets", "cards.csv")).Skip(1).Select(l => l.Split(','))
            .Where(cells => cells[0].Length > 0 && !cells[0].StartsWith("TRAINING_", StringComparison.Ordinal)).Select(cells => cells[0]).ToList();
        // Assert.All passes on an empty list, so this count proves the sheet was really read. It
        // has to change when a card is added to the sheet or removed.
        Assert.Equal(17, cards.Count);
        Assert.All(cards, type => Assert.True(Drawn(config.GetSpriteForCard(type)) && Drawn(config.GetThumbForCard(type)), type));
        // The effects a card shows are its relative levels, the fields the effects panel lists.
        var effects = typeof(CardType).GetFields().Where(f => f.FieldType == typeof(QF.TT.RelativeFinNum)).Select(f => f.Name).ToList();
        // Guards the reflection above: if the fields changed type the list would shrink and the
        // check below would pass on too little.
        Assert.Equal(16, effects.Count);
        // The panels look the symbol up case-blind and trimmed.
        Assert.All(effects, field => Assert.True(Drawn(config.GetSpriteForEffectSymbol(" " + field.ToUpperInvariant())), field));
    }

    [Fact]
    public void BothStoryObjects_HaveTheirPictures_ReadByMemberName()
    {
        var config = Packaged();
        // Going through the enum's values makes a newly added story object fail here until it has
        // a picture.
        Assert.All(Enum.GetValues<CardsConfig.InventoryItem>(), item => Assert.True(Drawn(config.GetInventoryImage(item)), item.ToString()));
    }

    private static string Root => MatchContent.DefaultRoot;

    [Fact]
    public void TheShippedRecord_NamesAFaceAndThumbnailForEveryKind_ASymbolForEveryEffect_AndBothStoryItems()
    {
        // The instance is discarded; it is built for what its constructor sets up, ahead of the
        // read of the static CardType.CardTypes below.
        _ = new match.MatchFixture();
        var record = CardsConfig.Parse(File.ReadAllText(Path.Combine(Root, CardsConfig.FileName)), CardsConfig.FileName);

        var faults = record.Check(CardType.CardTypes.Values, Path.Combine(Root, "images"));

        Assert.Empty(faults);
        Assert.Equal(10, record.GazzettinoReaction.Count);
        Assert.Equal("effect_karma_level", record.GetSpriteForEffectSymbol(" karmaleveldelta "));
        Assert.Equal("item_splatter_bet_receipt", record.GetInventoryImage(CardsConfig.InventoryItem.SPLATTER_BET_RECEIPT));
    }

    [Fact]
    public void ACheck_ReportsAKindWithoutPictures_AnEffectWithoutSymbol_AndAPictureNotDrawn()
    {
        // Wrong in three ways: the pictures named for A have no files, B has no entry, and the
        // first effect name is skipped. icon_star is a drawn picture, so its many uses add no
        // fault.
        var record = new CardsConfig
        {
            CardPreviewThumb = { new("A", "card_a", "card_a_thumb") },
            EffectSymbol = CardType.EffectNames.Skip(1).Select(n => new CardsConfig.NamedPicture(n, "icon_star")).ToList(),
            InventoryItems = { new(CardsConfig.InventoryItem.RECORDING_CALL, "icon_star"), new(CardsConfig.InventoryItem.SPLATTER_BET_RECEIPT, "icon_star") },
        };
        // T has no entry either, but as a training card it must not be reported.
        var kinds = new[]
        {
            new CardType { Type = "A" }, new CardType { Type = "B" }, new CardType { Type = "T", Category = CardType.CardCategory.TRAINING },
        };

        var faults = record.Check(kinds, Path.Combine(Root, "images"));

        // The comparison is ordered: kinds first, then effects, then files. Only the first word of
        // a message is compared, so the rest of its wording may change.
        Assert.Equal(
            new[] { "NO_CARD_PICTURE B", "NO_EFFECT_SYMBOL DominanceBonusIfSucceeds", "MISSING_PICTURE card_a.png", "MISSING_PICTURE card_a_thumb.png" },
            faults.Select(f => f.Code + " " + f.Message.Split(' ')[0]));
    }

    [Fact]
    public void AMalformedRecord_FailsNamingTheFile()
    {
        // The inner object is closed by a bracket, so the JSON cannot be read at all.
        // Assert.Throws wants exactly ContentException, so a bare parser error would fail.
        var e = Assert.Throws<ContentException>(() => CardsConfig.Parse("{ \"EffectSymbol\": [ { \"Name\": 3 ] }", CardsConfig.FileName));
        Assert.Contains(CardsConfig.FileName, e.Message);
    }

    [Fact]
    public void ACardsFace_ComesFromTheCardsRecord_ATrainingCardsFromTheEventsRecord()
    {
        // Both records are static and visible to other tests, so they are restored in the finally
        // block even when an assertion fails.
        var before = (CardsConfig.Current, MatchEventsConfig.Current);
        try
        {
            CardsConfig.Current = new CardsConfig { CardPreviewThumb = { new("HUG", "card_hug", "card_hug_thumb") } };
            MatchEventsConfig.Current = new MatchEventsConfig { TrainingPreview = { new("TRAINING_X", "training_x") } };

            var hug = new CardType { Type = "HUG" };
            var training = new CardType { Type = "TRAINING_X", Category = CardType.CardCategory.TRAINING };
            var unknown = new CardType { Type = "NONE" };

            Assert.Equal(("card_hug", "card_hug_thumb"), (hug.Image(), hug.Thumb()));
            // The events record holds one picture per training card, which serves as both face and
            // thumbnail.
            Assert.Equal(("training_x", "training_x"), (training.Image(), training.Thumb()));
            Assert.Equal((null, null), (unknown.Image(), unknown.Thumb()));
        }
        finally
        {
            (CardsConfig.Current, MatchEventsConfig.Current) = before;
        }
    }

    [Fact]
    public void TheGame_LoadsTheRecordAtStartUp()
    {
        using var game = new frame.GameHarness(seed: 1).StartIntro();
        // Frames have to run before the manager reports ready; Current is compared only after
        // that.
        game.Host.RunUntil(() => !SimpleGameManager.NotReadyYet(), "the game to be ready");

        // Identity, not equality: the manager and the static must share one record.
        Assert.Same(game.Manager.CardImages, CardsConfig.Current);
        Assert.Equal("card_hug_the_captain", CardType.Lookup("HUG_THE_CAPTAIN").Image());
    }
}
