/*
 * Checks the training screen's text and art choices as plain functions, with no game running. The
 * quotation test also depends on the packaged translations sheet, which must lie under
 * content/sheets beside the test binaries.
 */
namespace Velmora.Tests.story.training;

/// <summary>What the training screen says: the condition line, the art of a kind and the coach's thought.</summary>
public class TrainingScreenTests
{
    /// <summary>
    /// Both ends of the middle band belong to it: 1 and 2 are Medium, while 0.5 is Bad and 2.5 is
    /// Good. Values below zero stay Bad.
    /// </summary>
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

    /// <summary>The sheet's quotation marks, not a straight quote that Chinese or French readers never use.</summary>
    [Theory]
    [InlineData("EN", "“Dawn laps”")]
    [InlineData("DE", "„Dawn laps“")]
    [InlineData("RU", "«Dawn laps»")]
    [InlineData("FR", "«\u00a0Dawn laps\u00a0»")]
    [InlineData("CH", "“Dawn laps”")]
    public void Quoted_UsesTheLanguagesOwnQuotationMarks(string language, string quoted)
    {
        var sheet = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "sheets", "translations.csv"));
        var row = QF.TT.ParseCSV(sheet).Single(r => r[0] == FrameTexts.Quotation);
        // ParseCSV leaves the header row out, so the language's column is looked up in the raw
        // first line. Without the trim, a last column would keep its carriage return and not be
        // found.
        var column = sheet.Split('\n')[0].TrimEnd('\r').Split(',').ToList().IndexOf(language);

        Assert.Equal(quoted, TrainingScreen.Quoted("Dawn laps", _ => row[column]));
    }

    /// <summary>
    /// Everything from the commentator's mark "(C)" on is dropped, and the two placeholders become
    /// the club names in the order given.
    /// </summary>
    [Fact]
    public void CoachThought_NamesTheClubs_AndLeavesTheCommentatorsOut() =>
        Assert.Equal("Calchester still have fresh legs against Barcina.",
            TrainingScreen.CoachThought("BALL_CONTROLLER_TEAM still have fresh legs against BALL_NONCONTROLLER_TEAM. (C) Dawn laps. Horrible.", "Calchester", "Barcina"));
}
