using System.Text;

namespace KX.Parleyn;

/// <summary>
/// Owner of the one loaded dialogue project and of the dialogues kept in memory (the pool): loads the index,
/// variables and actors, loads dialogue files on demand with their locale texts, makes room when a pool limit
/// is set and switches the language of every loaded dialogue in place.
/// </summary>
public static partial class FileManager
{
    public static string? currProjectName { get; private set; }
    public static string? currProjectLanguage { get; private set; }
    public static LocalizationFormat currProjectLocalizationFormat { get; private set; }
    public static ProjectIndex? currProjectIndex { get; private set; }
    public static DialogueProject? currProject { get; private set; }
    public static ProjectReferences? projectRefs { get; private set; }

    /// <summary>Most dialogues kept in memory; 0 or less means no limit.</summary>
    public static int poolLimit = -1;


    public static readonly List<Dialogue> LoadedDialogues = [];
    public static readonly List<string> DialoguesBeingLoaded = [];

    public static readonly Encoding DefaultEncoding = new UTF8Encoding(false);
    static readonly Encoding _POEncoding = new UTF8Encoding(false);
    static readonly Encoding _CSVEncoding = new UnicodeEncoding(false, false);

    public static Encoding GetLocaleEncoding(LocalizationFormat format) =>
        format == LocalizationFormat.CSV ? _CSVEncoding : _POEncoding;
}
