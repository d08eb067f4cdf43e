namespace Velmora.Tools.DialogueGen;

/// <summary>
/// One language's texts for the season's dialogues, read from "locale/LANGUAGE/*.dlg" beside the
/// scripts. A file names a dialogue ("dialogue NAME"), then each text or choice node by its id with
/// its texts indented below, one line for each line of the English node, in the same order:
/// <code>
/// dialogue CAT_DIALOGUE
/// notice
///     Perdone. Ese es mi banquillo.
/// sound
///     Un maullido como Dios manda. {SpecialStringValue = "Meow!"}{Karma += 1}
///     ...
/// </code>
/// Every text and choice node of the English scripts must be translated: a language with a gap
/// would show English in the middle of a scene.
/// </summary>
public sealed class LocaleScript
{
    public required string Language { get; init; }

    /// <summary>Dialogue name to node id to the node's texts.</summary>
    public Dictionary<string, Dictionary<string, List<string>>> Texts { get; } = [];

    /// <summary>Every language folder under <paramref name="folder"/>, checked against the project; none when there is no folder.</summary>
    public static List<LocaleScript> ReadAll(string folder, ProjectScript project)
    {
        if (!Directory.Exists(folder)) return [];
        return Directory.GetDirectories(folder).OrderBy(d => d, StringComparer.Ordinal)
            .Select(d => Read(d, project)).ToList();
    }

    public static LocaleScript Read(string languageFolder, ProjectScript project)
    {
        var locale = new LocaleScript { Language = Path.GetFileName(languageFolder) };
        var lines = new Dictionary<(string Dialogue, string Node), (string File, int Line)>();
        foreach (var file in Directory.GetFiles(languageFolder, "*.dlg").OrderBy(f => f, StringComparer.Ordinal))
            locale.ReadFile(file, project, lines);
        locale.Check(project, languageFolder, lines);
        return locale;
    }

    void ReadFile(string file, ProjectScript project, Dictionary<(string, string), (string, int)> lines)
    {
        var all = File.ReadAllLines(file);
        ProjectScript.DialogueScript? dialogue = null;
        List<string>? texts = null;
        for (int i = 0; i < all.Length; i++)
        {
            var raw = all[i];
            var line = raw.Trim();
            int at = i + 1;
            if (line.Length == 0 || line.StartsWith('#')) continue;
            if (char.IsWhiteSpace(raw[0]))
            {
                if (texts == null) throw new ScriptException(file, at, "a text before any node id");
                texts.Add(line);
                continue;
            }
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words[0] == "dialogue")
            {
                if (words.Length != 2) throw new ScriptException(file, at, "expected 'dialogue NAME'");
                dialogue = project.Dialogues.FirstOrDefault(d => d.Name == words[1])
                    ?? throw new ScriptException(file, at, $"no dialogue {words[1]} in the scripts");
                if (!Texts.ContainsKey(dialogue.Name)) Texts[dialogue.Name] = [];
                texts = null;
                continue;
            }
            if (dialogue == null) throw new ScriptException(file, at, "'dialogue NAME' must come first");
            if (words.Length != 1) throw new ScriptException(file, at, "expected a node id alone on its line");
            var node = dialogue.Nodes.FirstOrDefault(n => n.Id == words[0]);
            if (node is not { Kind: "text" or "choice" })
                throw new ScriptException(file, at, $"{dialogue.Name} has no text or choice node {words[0]}");
            if (Texts[dialogue.Name].ContainsKey(node.Id))
                throw new ScriptException(file, at, $"{dialogue.Name}/{node.Id} is translated twice");
            texts = [];
            Texts[dialogue.Name][node.Id] = texts;
            lines[(dialogue.Name, node.Id)] = (file, at);
        }
    }

    void Check(ProjectScript project, string folder, Dictionary<(string Dialogue, string Node), (string File, int Line)> lines)
    {
        foreach (var d in project.Dialogues)
            foreach (var n in d.Nodes.Where(n => n.Kind is "text" or "choice"))
            {
                if (!Texts.TryGetValue(d.Name, out var nodes) || !nodes.TryGetValue(n.Id, out var texts))
                    throw new ScriptException(Path.Combine(folder, Path.GetFileName(d.File)), 1,
                        $"{Language} lacks {d.Name}/{n.Id}");
                if (texts.Count != n.Texts.Count)
                {
                    var (file, line) = lines[(d.Name, n.Id)];
                    throw new ScriptException(file, line,
                        $"{d.Name}/{n.Id} has {texts.Count} text(s) in {Language} but {n.Texts.Count} in English");
                }
            }
    }
}
