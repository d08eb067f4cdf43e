using Velmora.Tests.story.post_match;

namespace Velmora.Tests.story.training;

/// <summary>The training panel over a career match: intro, choices, the picked kind applied once, the end button.</summary>
public class TrainingManagerTests
{
    [Fact]
    public void PickingATraining_AppliesItOnce_AndTheEndButtonWaitsForTheCoachsThought()
    {
        using var game = new BetweenMatchesGame();
        var match = game.Panels();
        var host = game.Host;
        var before = match.RS.CalcLocalMatchState.AthleticCondition;
        var ended = 0;
        TrainingManager.I!.TrainingEnded = () => ended++;

        TrainingManager.I.ShowInfoAndtrainingOptions();
        host.RunUntilIdle();
        Assert.Contains(QF.I18n.T(TrainingScreen.ConditionKey(match.RS.Calc.MatchStatePersistent.AthleticCondition)), host.VisibleTexts());
        host.Tap("Intro/CloseInfo");
        host.RunUntilIdle();
        Assert.Equal(CardType.GetAllCardsOfCategory(CardType.CardCategory.TRAINING).Count, TrainingManager.I.Offered.Count);

        host.Tap("TrainingPanelRoot/TRAINING_STAMINA/DoThis");
        host.Step();
        host.Advance(1f);
        // Shown before the coach's thought, the end button does not look ready: it takes no tap yet.
        Assert.NotNull(host.WhyNotTappable("FeedbackPanel/EndTraining"));
        Assert.Equal(0, ended);
        Assert.Equal(TheMatch.MatchPhase.TRAINING, match.Phase);

        // The first tap once it takes taps is the one that ends.
        host.RunUntil(() => host.WhyNotTappable("FeedbackPanel/EndTraining") is null, "the end button", 30);
        host.Tap("FeedbackPanel/EndTraining");
        Assert.False(TrainingManager.I.TrainingPanel.ActiveSelf);
        // The match screen's effects panel tells what the training changed; the training ends when it closes.
        if (PlayCardEffect.I?.Effects.Showing != null)
        {
            Assert.Equal(0, ended);
            host.RunUntil(() => host.WhyNotTappable("CloserButton") is null, "the training's effects", 30);
            host.Tap("CloserButton");
        }

        Assert.Equal(1, ended);
        Assert.Equal(TheMatch.MatchPhase.DECK_BUILDING, match.Phase);
        Assert.Equal("TRAINING_STAMINA", match.Training.Applied!.Type);
        Assert.Equal(before + (int)CardType.Lookup("TRAINING_STAMINA").AthleticConditionDelta, match.RS.CalcLocalMatchState.AthleticCondition);
        Assert.Contains(host.HapticRecords, r => r.Kind == Velmora.Runtime.HapticKind.Light);
    }

    /// <summary>Space or Enter does what the screen's one button does, on the intro and on the report; a training is still picked by a tap.</summary>
    [Theory]
    [InlineData(Velmora.Runtime.Key.Space)]
    [InlineData(Velmora.Runtime.Key.Enter)]
    public void SpaceOrEnter_GoesOnFromTheIntroAndFromTheReport(Velmora.Runtime.Key key)
    {
        using var game = new BetweenMatchesGame();
        var match = game.Panels();
        var host = game.Host;
        var training = TrainingManager.I!;
        training.ShowInfoAndtrainingOptions();
        host.RunUntilIdle();

        host.PressKey(key);
        host.Step();
        host.PressKey(key);
        host.RunUntilIdle();
        Assert.True(training.ChoicesPanel.ActiveSelf);
        var offered = training.UIManager.Children.Select(c => c.GameObject.Name).ToList();
        Assert.Equal(training.Offered.Count, offered.Count);

        host.PressKey(key);
        host.RunUntilIdle();
        Assert.Equal(TheMatch.MatchPhase.TRAINING, match.Phase);
        Assert.True(training.ChoicesPanel.ActiveSelf);

        host.Tap("TrainingPanelRoot/" + offered[0] + "/DoThis");
        host.RunUntil(() => training.CanEnd, "the report to take its end", 30);
        host.PressKey(key);
        host.Step();
        Assert.False(training.TrainingPanel.ActiveSelf);
    }
}
