/*
 * Reads each record twice, once through the game's own parser and once through System.Text.Json
 * with the generated contracts, then writes both results with the same writer and compares the
 * texts. Dialogue files go through Same, which knows the type at compile time. Configuration
 * records need reflection because their type arrives as test data, and story records go through
 * their own Parse methods. A mismatch usually means that a member is known to one contract and not
 * to the other.
 */
using System.Text.Json;
using KX.Parleyn;

namespace Velmora.Tests.frame;

/// <summary>
/// The dialogue engine and the configuration read their records through reflection contracts of their
/// own; every shipped file must read exactly as the generated contracts read it.
/// </summary>
public class ShippedRecordsReadingTests
{
    static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Lists the dialogue folder from disk, so a new text file is covered without touching the
    /// test. Paths are relative to the content folder and sorted, which keeps the case names the
    /// same on each machine.
    /// </summary>
    public static TheoryData<string> DialogueFiles()
    {
        var files = new TheoryData<string> { "config/-ParleynData.json", "config/dialogue_references.json" };
        foreach (var file in Directory.GetFiles(Path.Combine(Content, "dialogue"), "*.txt", SearchOption.AllDirectories).Order())
            files.Add(Path.GetRelativePath(Content, file));
        return files;
    }

    [Theory]
    [MemberData(nameof(DialogueFiles))]
    public void EveryDialogueFile_ReadsAsTheGeneratedContractsReadIt(string file)
    {
        var text = File.ReadAllText(Path.Combine(Content, file));
        // The file name alone chooses the record type. A text file with no case of its own is read
        // as a Dialogue, so a new kind of file needs a case here.
        switch (Path.GetFileName(file))
        {
            case "-ParleynData.json": Same<ParleynData>(text); break;
            case "dialogue_references.json": Same<ProjectReferences>(text); break;
            case "index.txt": Same<ProjectIndex>(text); break;
            case "vars.txt": Same<ParleynVars>(text); break;
            case "actors.txt": Same<ParleynActorsTemp>(text); break;
            default: Same<Dialogue>(text); break;
        }
    }

    /// <summary>
    /// Both objects are written by ParleynJson.Write, so the comparison covers the whole content as
    /// text and a difference shows where it lies.
    /// </summary>
    static void Same<T>(string text) where T : class
    {
        var read = ParleynJson.TryParse<T>(text, out var error);
        Assert.Null(error);
        var generated = JsonSerializer.Deserialize<T>(text, ParleynJson.Minified);
        Assert.Equal(ParleynJson.Write(generated), ParleynJson.Write(read));
    }

    [Theory]
    [InlineData(typeof(GlobalUISettings), VLManagerSetupper.UISettingsRecord)]
    [InlineData(typeof(AudioConfiguration), VLManagerSetupper.AudioRecord)]
    [InlineData(typeof(MixerSettings), MixerSettings.FileName)]
    [InlineData(typeof(ImagesForDialoguesConfiguration), ImagesForDialoguesConfiguration.FileName)]
    [InlineData(typeof(CardsConfig), CardsConfig.FileName)]
    [InlineData(typeof(ShellLinks), ShellLinks.FileName)]
    [InlineData(typeof(ThemeRecord), ThemeRecord.FileName)]
    [InlineData(typeof(InlineSpriteSet), InlineSpriteSet.Record)]
    [InlineData(typeof(AchievementConfig), AchievementConfig.FileName)]
    [InlineData(typeof(KX.KayprobeLib.KayprobeOptions), "config/KayprobeOptions.json")]
    public void EveryConfigurationRecord_ReadsAsTheGeneratedContractsReadIt(Type record, string file)
    {
        var text = File.ReadAllText(Path.Combine(Content, file));
        // Copies the game's options and replaces only the resolver, so the contracts are the one
        // thing that differs between the two readings.
        var generated = new JsonSerializerOptions(ConfigRecords.Options) { TypeInfoResolver = GameJsonContracts.Resolver };
        // Parse is static, hence the null target. If it throws, the test reports a
        // TargetInvocationException with the real error inside.
        var read = typeof(ConfigRecords).GetMethod(nameof(ConfigRecords.Parse))!.MakeGenericMethod(record).Invoke(null, [text, file]);
        var expected = JsonSerializer.Deserialize(text, record, generated);
        // Both sides are written with the generated contracts, so a difference in the text comes
        // from the reading and not from the writing.
        Assert.Equal(JsonSerializer.Serialize(expected, record, generated), JsonSerializer.Serialize(read, record, generated));
    }

    [Theory]
    [InlineData("story_steps.json")]
    [InlineData("clubs.json")]
    [InlineData("characters.json")]
    [InlineData("endings.json")]
    [InlineData("cards.json")]
    public void EveryStoryRecord_ReadsAsTheGeneratedContractsReadIt(string file)
    {
        var text = File.ReadAllText(Path.Combine(Content, "config", file));
        var generated = new JsonSerializerOptions(StoryRecords.Config) { TypeInfoResolver = GameJsonContracts.Resolver };
        // The cast to object in the first arm gives the tuples a common type; the other arms then
        // convert to it. Each arm pairs the parsed record with its type, which the serializer
        // needs below.
        var (read, record) = file switch
        {
            "story_steps.json" => ((object)StoryStepConfig.Parse(text, file), typeof(StoryStepConfig)),
            "clubs.json" => (ClubInstancesConfig.Parse(text, file), typeof(ClubInstancesConfig)),
            "characters.json" => (StoryCast.Parse(text, file), typeof(StoryCast)),
            "endings.json" => (EndingsConfig.Parse(text, file), typeof(EndingsConfig)),
            _ => (StoryRecords.Read<CardsConfig>(text, file, "cards", StoryRecords.Config), typeof(CardsConfig)),
        };
        var expected = JsonSerializer.Deserialize(text, record, generated);
        Assert.Equal(JsonSerializer.Serialize(expected, record, generated), JsonSerializer.Serialize(read, record, generated));
    }
}
