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
    /// <summary>Starts the reads in three independent groups, each with its own JSON options.</summary>
    public static Task Begin() => Task.WhenAll(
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
            Read("config/" + KX.Parleyn.ParleynData.ResourceId + ".json",
                (text, _) => KX.Parleyn.ParleynJson.TryParse<KX.Parleyn.ParleynData>(text, out string? _));
            Read("dialogue/Season/CAT_DIALOGUE.txt",
                (text, _) => KX.Parleyn.ParleynJson.TryParse<KX.Parleyn.Dialogue>(text, out string? _));
        }));

    private static void Read<T>(string file, Func<string, string, T?> parse)
    {
        try
        {
            parse(File.ReadAllText(Folders.ContentFile(file)), file);
        }
        catch (Exception)
        {
            // The main thread reads the same file next and reports what is wrong with it.
        }
    }
}
