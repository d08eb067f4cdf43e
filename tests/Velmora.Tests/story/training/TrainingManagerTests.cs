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
}
