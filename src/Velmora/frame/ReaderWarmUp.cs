using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// Reads the records of the first frame once on spare cores while the window opens, and throws the
/// results away. Most of a record's first read is the JSON reader working out the record's shape,
/// which it keeps for the life of its options; the real reads that follow on the main thread then
/// find the shapes made. Nothing here changes state, and a record that does not read is left for the
/// real read to report.
/// </summary>
public static class ReaderWarmUp
{
    /// <summary>
    /// Starts the reads in three independent groups, each with its own JSON options; on a single core they
    /// would only delay the window, so there is none.
    /// </summary>
    public static Task Begin() => Environment.ProcessorCount < 2 ? Task.CompletedTask : Task.WhenAll(
        Task.Run(() =>
        {
            Read(VLManagerSetupper.UISettingsRecord, GlobalUISettings.Parse);
            Read(VLManagerSetupper.AudioRecord, AudioConfiguration.Parse);
            Read(MixerSettings.FileName, MixerSettings.Parse);
            Read(ImagesForDialoguesConfiguration.FileName, ImagesForDialoguesConfiguration.Parse);
            Read(CardsConfig.FileName, CardsConfig.Parse);
        }),
        Task.Run(() =>
        {
            Read(VLManagerSetupper.StoryStepsRecord, StoryStepConfig.Parse);
            Read(VLManagerSetupper.ClubsRecord, ClubInstancesConfig.Parse);
            Read(VLManagerSetupper.CharactersRecord, StoryCast.Parse);
        }),
        Task.Run(() =>
        {
            // The engine's settings, read as the engine reads them; its parse reports faults, never throws.
            Read(() => KX.Parleyn.ParleynPlatform.ReadResource(KX.Parleyn.ParleynData.ResourceId) is { } settings
                ? KX.Parleyn.ParleynJson.TryParse<KX.Parleyn.ParleynData>(settings, out string? _) : null);
            Read("dialogue/Season/CAT_DIALOGUE.txt",
                (text, _) => KX.Parleyn.ParleynJson.TryParse<KX.Parleyn.Dialogue>(text, out string? _));
        }));

    private static void Read<T>(string file, Func<string, string, T?> parse) =>
        Read(() => parse(File.ReadAllText(Folders.ContentFile(file)), file));

    private static void Read<T>(Func<T?> read)
    {
        try
        {
            read();
        }
        catch (Exception)
        {
            // The main thread reads the same file next and reports what is wrong with it.
        }
    }
}
