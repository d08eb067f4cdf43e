/*
 * Holds a project's settings and its collections, and answers where a dialogue lies and which one
 * comes before or after it. Array order is the project order, so positions in the collections and
 * dialogues arrays carry meaning. The neighbour methods first resolve a guid to a pair of
 * positions through GetCollectionAndDialogueIndexes, then step one place within the collection or
 * into the adjacent one. Normalise replaces or drops nulls after a record has been read and should
 * run before positions are used, since dropping entries moves the later ones. UndefinedSetting
 * checks the enum fields separately.
 */
namespace KX.Parleyn;

/// <summary>
/// The content of a project's "index.txt": settings, languages and every collection with its dialogues, in
/// project order. Neighbours and file paths of dialogues are answered from it.
/// </summary>
public sealed class ProjectIndex
{
    public string projectName = "";
    public string lastSaveTime = "-";
    /// <summary>
    /// A new record starts with the running engine's version, unless a value read later replaces
    /// it.
    /// </summary>
    public string parleynVersion = ParleynManager.Version;
    public string runtimeVersion = "-";
    public string system = "-";
    public string currEditorSelectedDialogueGuid = "";
    public bool filenamesPrefixedByIndex;
    public string localizationDirectoryName = "";
    public string[] languages = [];
    public LocalizationFormat localizationFormat;
    public ProjectCSVOptions csvOptions = new();
    public string projectReferencesResourceId = "";
    public ChoiceMode choiceMode;
    public int maxChoicesToReturn;
    public RandomBehaviour randomBehaviour;
    public NoteNodeBehaviour noteNodeBehaviour;
    public NoteNodeEnterCondition noteNodeEnterCondition;
    public string projectNotes = "";
    public CollectionIndex[] collections = [];

    public ProjectIndex()
    {
    }

    /// <summary>
    /// Builds an index for a given number of collections; their entries are not passed in and must
    /// be assigned afterwards.
    /// </summary>
    public ProjectIndex(string projectName, string[] languages, LocalizationFormat localizationFormat,
        ProjectCSVOptions csvOptions, string projectReferencesResourceId, int totCollections,
        bool versioningCompatibility, string projectNotes, ChoiceMode choiceMode, int maxChoicesToReturn,
        RandomBehaviour randomBehaviour, NoteNodeBehaviour noteNodeBehaviour,
        NoteNodeEnterCondition noteNodeEnterCondition, string currEditorSelectedDialogueGuid)
    {
        this.projectName = projectName;
        this.languages = languages;
        this.localizationFormat = localizationFormat;
        this.csvOptions = csvOptions;
        this.projectReferencesResourceId = projectReferencesResourceId;
        this.projectNotes = projectNotes;
        this.choiceMode = choiceMode;
        this.maxChoicesToReturn = maxChoicesToReturn;
        this.randomBehaviour = randomBehaviour;
        this.noteNodeBehaviour = noteNodeBehaviour;
        this.noteNodeEnterCondition = noteNodeEnterCondition;
        this.currEditorSelectedDialogueGuid = currEditorSelectedDialogueGuid;
        localizationDirectoryName = "";
        parleynVersion = ParleynManager.Version;
        // Each slot is null until the caller fills it, so 3 gives three null entries; the look-ups
        // below tolerate such slots.
        collections = new CollectionIndex[totCollections];
        // With versioning compatibility the file stays byte-identical between saves of an unchanged project.
        lastSaveTime = versioningCompatibility ? "-" : DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss");
        // The runtime and system versions differ between machines as the time does between saves,
        // so they take the same "-" placeholder.
        runtimeVersion = versioningCompatibility ? "-" : Environment.Version.ToString();
        system = versioningCompatibility ? "-" : Environment.OSVersion.VersionString;
    }

    /// <summary>A hand-edited index may hold nulls where lists or entries belong; they read as empty or absent.</summary>
    /// <summary>
    /// The first setting whose number names no member of its kind, or null: an edited index with a
    /// choice mode of -1 loaded and then left every choice showing nothing.
    /// </summary>
    internal string? UndefinedSetting() =>
        GetType().GetFields().Where(f => f.FieldType.IsEnum)
            .FirstOrDefault(f => !Enum.IsDefined(f.FieldType, f.GetValue(this)!))?.Name;

    /// <summary>
    /// Repairs the arrays from the outside in: null collections go first, so the loop can use each
    /// one without a check.
    /// </summary>
    internal void Normalise()
    {
        languages = (languages ?? []).Where(l => l != null).ToArray();
        csvOptions ??= new ProjectCSVOptions();
        collections = (collections ?? []).Where(c => c != null).ToArray();
        foreach (var c in collections)
        {
            // Dropping a null closes the gap: in [A, null, B], B moves from position 2 to 1.
            c.dialogues = (c.dialogues ?? []).Where(d => d != null).ToArray();
            c.prefix ??= "";
            c.name ??= "";
            foreach (var d in c.dialogues)
            {
                d.prefix ??= "";
                d.name ??= "";
                // An empty guid, unlike a null one, is not matched when GetRelativeFilepathByGuid
                // is given null.
                d.guid ??= "";
            }
        }
    }

    /// <summary>
    /// Returns the first match in project order, or null when there is none. A collection folder
    /// "1_Town" holding a dialogue with prefix "2_" and name "Gate" gives "1_Town/2_Gate.txt".
    /// </summary>
    public string? GetRelativeFilepathByGuid(string? dialogueGuid)
    {
        foreach (var c in collections)
        {
            if (c == null) continue;
            foreach (var d in c.dialogues)
                if (d != null && d.guid == dialogueGuid)
                    return c.GetFolderName() + "/" + d.GetFileName();
        }
        return null;
    }

    public CollectionAndDialogueIndexes GetCollectionAndDialogueIndexes(Dialogue? fromDialogue) =>
        GetCollectionAndDialogueIndexes(fromDialogue?.guid);

    /// <summary>
    /// Scans linearly and returns zero-based positions; if a guid occurs twice, the earlier entry
    /// wins.
    /// </summary>
    public CollectionAndDialogueIndexes GetCollectionAndDialogueIndexes(string? dialogueGuid)
    {
        if (dialogueGuid == null) return CollectionAndDialogueIndexes.NotFound;
        for (int c = 0; c < collections.Length; c++)
        {
            // A null collection or list counts as empty but keeps its place, so the positions
            // returned still index the real array.
            var dialogues = collections[c]?.dialogues ?? [];
            for (int d = 0; d < dialogues.Length; d++)
                if (dialogues[d]?.guid == dialogueGuid)
                    return new CollectionAndDialogueIndexes(c, d);
        }
        return CollectionAndDialogueIndexes.NotFound;
    }

    /// <summary>
    /// Returns null for a null or unlisted dialogue, and at the end of the range that may be
    /// searched.
    /// </summary>
    public string? GetNextDialogueGuid(Dialogue? fromDialogue, bool withinSameCollection)
    {
        var (c, d) = GetCollectionAndDialogueIndexes(fromDialogue);
        if (c == -1) return null;
        var here = collections[c].dialogues;
        // With three dialogues, positions 0 and 1 have a successor here, while position 2 falls
        // through to the next collection.
        if (d < here.Length - 1) return here[d + 1].guid;
        // Only the immediately following collection is consulted, even when it is empty.
        if (!withinSameCollection && c < collections.Length - 1)
        {
            var next = collections[c + 1]?.dialogues ?? [];
            return next.Length > 0 ? next[0].guid : null;
        }
        return null;
    }

    /// <summary>
    /// Mirrors GetNextDialogueGuid: stepping back over a collection's start lands on the last
    /// dialogue of the one before it.
    /// </summary>
    public string? GetPrevDialogueGuid(Dialogue? fromDialogue, bool withinSameCollection)
    {
        var (c, d) = GetCollectionAndDialogueIndexes(fromDialogue);
        if (c == -1) return null;
        if (d > 0) return collections[c].dialogues[d - 1].guid;
        // The test for the first collection also keeps the index c - 1 below from becoming -1.
        if (c == 0 || withinSameCollection) return null;
        var prev = collections[c - 1]?.dialogues ?? [];
        // An empty previous collection ends the search: with sizes 3, 0 and 2, the first dialogue
        // of the third collection has no predecessor.
        return prev.Length > 0 ? prev[^1].guid : null;
    }
}
