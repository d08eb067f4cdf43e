/*
 * Checks how a project index turns a dialogue guid into its neighbours, its position and its file
 * path, and which relative paths a project accepts. The lookups share one index parsed from a
 * fixture, so their expected values hang on the order of entries in that file.
 */
using KX.Parleyn;

namespace Velmora.Tests.dialogue.files;

public class ProjectIndexTests
{
    static readonly ProjectIndex Index = ParleynJson.TryParse<ProjectIndex>(
        File.ReadAllText(Path.Combine(EngineHost.Fixtures, "project", "index.txt")), out _)!;

    static Dialogue D(string guid) => new("c") { guid = guid };

    /// <summary>
    /// True keeps the step inside the dialogue's own collection. False may cross one border:
    /// d-board leads to d-last, but d-second gives null although d-board lies in a later
    /// collection, because the search stops at the next collection.
    /// </summary>
    [Theory]
    [InlineData("d-talk", false, "d-second")]
    [InlineData("d-second", true, null)]
    [InlineData("d-second", false, null)]
    [InlineData("d-board", false, "d-last")]
    [InlineData("d-last", true, "d-talk")]
    [InlineData("unknown", false, null)]
    public void NextDialogue_LooksOnlyAtTheNeighbouringCollection(string from, bool sameCollection, string? next)
    {
        Assert.Equal(next, Index.GetNextDialogueGuid(D(from), sameCollection));
    }

    [Theory]
    [InlineData("d-talk", false, null)]
    [InlineData("d-second", true, "d-talk")]
    [InlineData("d-board", false, null)]
    [InlineData("d-last", false, "d-board")]
    [InlineData("d-last", true, null)]
    public void PreviousDialogue_LooksOnlyAtTheNeighbouringCollection(string from, bool sameCollection, string? prev)
    {
        Assert.Equal(prev, Index.GetPrevDialogueGuid(D(from), sameCollection));
    }

    [Fact]
    public void RelativePaths_JoinPrefixesAndNames_TheFirstEntryWinning()
    {
        Assert.Equal("01_Intro/aTalk.txt", Index.GetRelativeFilepathByGuid("d-talk"));
        // The index lists d-talk a second time, after d-last, so (0, 0) shows that a repeated guid
        // resolves to its first entry.
        Assert.Equal(new CollectionAndDialogueIndexes(0, 0), Index.GetCollectionAndDialogueIndexes(D("d-talk")));
        Assert.Null(Index.GetRelativeFilepathByGuid("unknown"));
        Assert.Equal(CollectionAndDialogueIndexes.NotFound, Index.GetCollectionAndDialogueIndexes(D("unknown")));
    }

    [Fact]
    public void AuthoringConstructor_WithVersioningCompatibility_WritesTheSameFileEveryTime()
    {
        ProjectIndex Make() => new("P", ["English"], LocalizationFormat.PO, new ProjectCSVOptions(), "refs", 2, true, "",
            ChoiceMode.KeepSelectedChoices, 3, RandomBehaviour.Smart, NoteNodeBehaviour.Enter, NoteNodeEnterCondition.HasAttributes, "");
        // Make builds a new index on each call, so a generated id or a time in the output would
        // make the two texts differ.
        Assert.Equal(ParleynJson.Write(Make()), ParleynJson.Write(Make()));
        Assert.Equal("1.2.660", Make().parleynVersion);
        Assert.Equal(2, Make().collections.Length);
    }

    [Theory]
    [InlineData("Main", true)]
    [InlineData("01_Intro/aTalk.txt", true)]
    [InlineData("../x", false)]
    [InlineData("a/../../x", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("a\\b", false)]
    [InlineData("C:x", false)]
    [InlineData("https://host/x", false)]
    [InlineData("", false)]
    public void RelativePaths_FromContent_StayInsideTheProject(string rel, bool safe)
    {
        // "a/../../x" starts inside the project but climbs one level above it, so checking the
        // first segment alone would not do.
        Assert.Equal(safe, ProjectPaths.IsSafeRelative(rel));
    }
}
