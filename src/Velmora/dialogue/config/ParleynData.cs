using System.Text.Json.Serialization;

namespace KX.Parleyn;

/// <summary>
/// The engine's configuration record ("-ParleynData"): its options and, while a project is loaded, the
/// project's actors, global variables and walk settings. Every part of the engine reads it through I.
/// </summary>
public sealed partial class ParleynData
{
    public const string ResourceId = "-ParleynData";

    public bool isReset = true;
    public ParleynOptions options = new();
    public List<Actor> actors = [];
    public ParleynVars vars = new();
    public ChoiceMode choiceMode;
    public int maxChoicesToReturn;
    public RandomBehaviour randomBehaviour;
    public NoteNodeBehaviour noteNodeBehaviour;
    public NoteNodeEnterCondition noteNodeEnterCondition;

    public static ParleynData? I { get; internal set; }
    static bool _initialized;
    public static bool isEditorPreviewMode;

    [JsonIgnore] public readonly Dictionary<string, Actor> actorByGuid = [];

    /// <summary>
    /// Finds the record once. A second call after a failed first one answers false again: the engine must not
    /// go on as if it had a configuration it never found.
    /// </summary>
    public static bool Init()
    {
        if (_initialized) return I != null;
        _initialized = true;
        var text = ParleynPlatform.ReadResource(ResourceId);
        if (text != null)
        {
            I = ParleynJson.TryParse<ParleynData>(text, out var error);
            if (I == null)
                Parlogger.IntLogError("ParleynData.Init", $"\"{ResourceId}\" does not parse: {error}");
            else
                I.Normalise();
        }
        if (I != null) return true;
        Parlogger.IntLogError("ParleynData.Init",
            $"No \"{ResourceId}\" file present in the \"Parleyn/Resources\" directory");
        return false;
    }

    /// <summary>Forgets the record so the next Init looks again; for hosts that swap configurations (tests, tools).</summary>
    internal static void Forget()
    {
        I = null;
        _initialized = false;
    }

    /// <summary>A hand-edited record may write null for a part it leaves at its defaults: the defaults stand.</summary>
    void Normalise()
    {
        options ??= new ParleynOptions();
        options.charsToRemove ??= "";
        actors ??= [];
        vars ??= new ParleynVars();
    }

    public bool HasActors() => actors is { Count: > 0 };

    /// <summary>Indexes the actors by guid; when two share a guid the first one stays.</summary>
    void IndexActors()
    {
        actorByGuid.Clear();
        foreach (var a in actors)
        {
            if (a?.guid == null) continue;
            if (!actorByGuid.TryAdd(a.guid, a))
                Parlogger.IntLogWarning("ParleynData.RefreshOnProjectLoaded",
                    $"Two actors share the GUID {a.guid}: \"{actorByGuid[a.guid].name}\" is kept, \"{a.name}\" is ignored");
        }
    }
}
