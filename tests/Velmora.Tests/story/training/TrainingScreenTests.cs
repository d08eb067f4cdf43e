namespace Velmora.Tests.story.training;

/// <summary>What the training screen says: the condition line, the art of a kind and the coach's thought.</summary>
public class TrainingScreenTests
{
    [Theory]
    [InlineData(0f, TrainingConditionText.Bad)]
    [InlineData(-1f, TrainingConditionText.Bad)]
    [InlineData(0.5f, TrainingConditionText.Bad)]
    [InlineData(1f, TrainingConditionText.Medium)]
    [InlineData(2f, TrainingConditionText.Medium)]
    [InlineData(2.5f, TrainingConditionText.Good)]
    public void Condition_IsBadBelowOne_MediumToTwo_GoodAbove(float condition, string key) =>
        Assert.Equal(key, TrainingScreen.ConditionKey(condition));

    [Theory]
    [InlineData("TRAIN_BEER", "training_background_beer")]
    [InlineData("TRAINING_STAMINA", "training_background_default")]
    public void OnlyTheBeerTraining_HasTheBeerBackground(string type, string background) =>
        Assert.Equal(background, TrainingScreen.BackgroundOf(type));

    [Fact]
    public void CoachThought_NamesTheClubs_AndLeavesTheCommentatorsOut() =>
        Assert.Equal("Calchester still have fresh legs against Barcina.",
            TrainingScreen.CoachThought("BALL_CONTROLLER_TEAM still have fresh legs against BALL_NONCONTROLLER_TEAM. (C) Dawn laps. Horrible.", "Calchester", "Barcina"));
}
