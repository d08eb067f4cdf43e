namespace KX.Parleyn;

public static partial class FileManager
{
    /// <summary>
    /// Dialogues read and parsed in this process, by file and language: a season loads the same few
    /// dialogues again and again, and reading and parsing a file took most of each load. Each load
    /// still gets nodes of its own, copied from the kept ones, since a walk writes into its nodes.
    /// An entry counts while its file and its locale file are unchanged; a language switch or a
    /// project load forgets them all, as a language switch writes the new texts into loaded nodes.
    /// </summary>
    static readonly Dictionary<(string Path, string? LanguageFolder), ParsedDialogue> ParsedDialogues = new();

    /// <summary>How many dialogue files were read and parsed in this process; a load met by the kept ones reads none.</summary>
    public static int DialogueFilesParsed { get; private set; }

    sealed record ParsedDialogue(FileStamp File, string? LocalePath, FileStamp Locale, Dialogue Kept);

    /// <summary>What a file looked like when it was read: a change of size or time means it is read again.</summary>
    readonly record struct FileStamp(bool Exists, long Length, DateTime Written)
    {
        public static FileStamp Of(string? path)
        {
            if (path == null)
                return default;
            var info = new FileInfo(path);
            return info.Exists ? new FileStamp(true, info.Length, info.LastWriteTimeUtc) : default;
        }
    }

    static void ForgetParsedDialogues() => ParsedDialogues.Clear();

    /// <summary>A copy of a kept dialogue, with nodes of its own, to fill a load as a fresh parse would; none when the files changed or were never kept.</summary>
    static Dialogue? ParsedCopy(string path, string? languageFolder)
    {
        if (ParleynUtils.LoadPathRequiresWebRequest(path) || !ParsedDialogues.TryGetValue((path, languageFolder), out var parsed))
            return null;
        if (parsed.File != FileStamp.Of(path) || parsed.Locale != FileStamp.Of(parsed.LocalePath))
        {
            ParsedDialogues.Remove((path, languageFolder));
            return null;
        }
        return CopyOf(parsed.Kept);
    }

    /// <summary>Keeps a dialogue as parsed (its locale texts written in), before any load's walk has touched it.</summary>
    static void KeepParsed(string path, string? languageFolder, FileStamp file, string? localePath, FileStamp locale, Dialogue parsed)
    {
        if (ParleynUtils.LoadPathRequiresWebRequest(path) || !file.Exists)
            return;
        ParsedDialogues[(path, languageFolder)] = new ParsedDialogue(file, localePath, locale, CopyOf(parsed));
    }

    static Dialogue CopyOf(Dialogue source)
    {
        var copy = new Dialogue(source.collectionGuid)
        {
            guid = source.guid,
            title = source.title,
            entryNode = source.entryNode.CopyForLoad(),
            nodes = new List<DialogueNode>(source.nodes.Count),
            markup = source.markup,
            comment = source.comment,
        };
        foreach (var node in source.nodes)
            copy.nodes.Add(node.CopyForLoad());
        return copy;
    }
}

public partial class DialogueNode
{
    /// <summary>
    /// This node as a freshly read one: its own lists of texts and connections, none of a walk's
    /// state (the dialogue it belongs to, the parsed contents) and no fresh guid drawn for nothing.
    /// Triggers and attributes are the file's and are only read, so they are shared.
    /// </summary>
    internal DialogueNode CopyForLoad()
    {
        var copy = (DialogueNode)MemberwiseClone();
        copy.texts = [.. texts];
        copy.nodeConnectionsGuids = [.. nodeConnectionsGuids];
        copy.accessory = accessory is null ? null : Array.ConvertAll(accessory, a => a is null ? null! : new DialogueNodeAccessory { triggers = [.. a.triggers], attributes = [.. a.attributes] });
        copy.dialogue = null;
        copy.parsedContents = null;
        copy.parsedTexts = null;
        return copy;
    }
}
