/*
 * Checks the texts of the coach's walk as pure functions: the translation key made from his trait,
 * and a value set in large type under its label.
 */
namespace Velmora.Tests.story.karma_chaos_walk;

/// <summary>What the coach's walk says: his state's key and the two values under their labels.</summary>
public class KarmaChaosWalkTests
{
    [Theory]
    [InlineData(CoachBase.CoachExistentialTrait.KAOTIC, "COACH_KAOTIC")]
    [InlineData(CoachBase.CoachExistentialTrait.TRIUMPH_CLOSE, "COACH_TRIUMPH_CLOSE")]
    [InlineData(CoachBase.CoachExistentialTrait.NEUTRAL, "COACH_NEUTRAL")]
    public void TraitKey_IsCoachAndTheTraitsName(CoachBase.CoachExistentialTrait trait, string key) =>
        Assert.Equal(key, KarmaChaosWalk.TraitKey(trait));

    /// <summary>
    /// A negative value keeps its minus sign, and a positive one gets no plus.
    /// </summary>
    [Theory]
    [InlineData(-2, "Karma\n<size=120>-2</size>")]
    [InlineData(5, "Karma\n<size=120>5</size>")]
    public void Value_KeepsItsSign_UnderItsLabel(int value, string shown) =>
        Assert.Equal(shown, KarmaChaosWalk.ValueText("Karma", value));

    [Fact]
    public void EveryTrait_HasItsTextInTheSheet()
    {
        var sheet = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "content", "sheets", "translations.csv"))
            .Select(l => l.Split(',')[0]).ToHashSet();

        // Runs over the enum itself, so a trait added later fails here until the sheet has a row
        // for its COACH_ key.
        Assert.All(Enum.GetValues<CoachBase.CoachExistentialTrait>(), t => Assert.Contains(KarmaChaosWalk.TraitKey(t), sheet));
    }
}
