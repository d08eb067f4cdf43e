/*
 * Turns a folder of line-based scripts into variables, actors and dialogue graphs in memory. Read
 * is the way in: it loads the definitions, parses each dialogue file, has Check validate the
 * whole, and last adds the notes that silent choices need. In a dialogue file an unindented line
 * is a keyword or goes to Header, which makes a node; the indented lines after it go to Body,
 * which fills that node. Connections hold target ids as text, so a node may point to a later one,
 * and Check verifies them once all are read.
 */
namespace Velmora.Tools.DialogueGen;

/// <summary>
/// The season's project as its scripts describe it. "project.def" declares the variables and the
/// actors and their portraits ("portrait ACTOR main|MOOD PICTURE", one for every mood the actor speaks
/// with); each ".dlg" file holds one dialogue ("dialogue NAME", "title", "collection", "comment"),
/// then a node per header line with its body indented below; the first node is where it starts.
/// <code>
/// text ID ACTOR [mood] [style=CLOUD|SCREAM|WHISPER|SPEECH] [layout=ZOOM|CHOICE|INTRO|DEFAULT] [mode=random|loop|seq]
///     one line per variant, in the text language
///     -> NEXT            (none: the dialogue ends after this line)
/// choice ID ACTOR [silent]  one "ANSWER -> TARGET" per line, three at most; silent: answers are deeds, not lines
/// cond ID [any]          "? CONDITION" lines, then "yes -> A" and "no -> B"
/// multi ID               "CONDITION -> TARGET" lines, then "else -> TARGET"
/// random ID -> A B ...
/// note ID                lines whose assignments run as the walk passes, then "-> NEXT"
/// </code>
/// </summary>
public sealed class ProjectScript
{
    public sealed record Var(string Type, string Id, string Initial);

    public sealed record Actor(string Name, int Type, int Gender, string Colour)
    {
        /// <summary>The main picture's sprite name; the screens show it when a line gives no mood.</summary>
        public string MainPortrait { get; set; } = "";

        /// <summary>Mood symbol to sprite name, in the order the definitions give them.</summary>
        public List<(string Mood, string Picture)> MoodPortraits { get; } = [];
    }

    public sealed class Node
    {
        public required string Kind { get; init; }
        public required string Id { get; init; }
        public required int Line { get; init; }
        public string Actor { get; set; } = "";
        public string Mood { get; set; } = "";
        /// <summary>
        /// For a text node the variant mode, for a cond node 3 when the header says any; null when
        /// nothing in the header sets it.
        /// </summary>
        public string? DataStr { get; set; }
        /// <summary>
        /// Numbers from Styles and Layouts in the order the header gives them. The two tables share
        /// no number, so one list can hold both.
        /// </summary>
        public List<int> Triggers { get; } = [];
        public List<string> Texts { get; } = [];
        /// <summary>
        /// Position carries meaning. For choice and multi, entry i is the target of Texts[i], and
        /// multi has one more at the end for else; for cond, entry 0 is no and entry 1 is yes. Line
        /// is where the script names the target, for error messages.
        /// </summary>
        public List<(string Target, int Line)> Connections { get; } = [];

        /// <summary>The answers are things the coach does, not lines he says: no balloon repeats the chosen one.</summary>
        public bool Silent { get; set; }
    }

    public sealed class DialogueScript
    {
        public required string Name { get; init; }
        public required string File { get; init; }
        /// <summary>
        /// Empty until a title line sets it, and Check refuses an empty title, so a script cannot
        /// do without that line.
        /// </summary>
        public string Title { get; set; } = "";
        public string Collection { get; set; } = "Season";
        public string Comment { get; set; } = "";
        public List<Node> Nodes { get; } = [];
    }

    public List<Var> Vars { get; } = [];
    public List<Actor> Actors { get; } = [];
    public List<DialogueScript> Dialogues { get; } = [];

    static readonly Dictionary<string, int> Styles = new()
    {
        ["CLOUD"] = 1, ["SCREAM"] = 2, ["WHISPER"] = 3, ["SPEECH"] = 6,
    };

    static readonly Dictionary<string, int> Layouts = new()
    {
        ["ZOOM"] = 4, ["CHOICE"] = 5, ["INTRO"] = 7, ["DEFAULT"] = 8,
    };

    static readonly Dictionary<string, string> VariantModes = new() { ["loop"] = "1", ["random"] = "2", ["seq"] = "" };

    static readonly char[] TitleForbidden = ['/', '\\', ':', '*', '?', '"', '<', '>', '|'];

    /// <summary>
    /// Compared exactly, both in portrait lines and in node headers; a symbol that is not in this
    /// set is refused in both places.
    /// </summary>
    static readonly HashSet<string> Moods = [":)", ":(", "è_é", "U_U", ":O"];

    public static ProjectScript Read(string folder)
    {
        var project = new ProjectScript();
        project.ReadDefinitions(Path.Combine(folder, "project.def"));
        // GetFiles promises no order, so the ordinal sort keeps the dialogue list the same on
        // every system.
        foreach (var file in Directory.GetFiles(folder, "*.dlg").OrderBy(f => f, StringComparer.Ordinal))
            project.Dialogues.Add(project.ReadDialogue(file));
        project.Check();
        // Comes after Check because it redirects connections by id, which relies on ids being
        // unique within a dialogue.
        foreach (var d in project.Dialogues) QuietenSilentChoices(d);
        return project;
    }

    void ReadDefinitions(string file)
    {
        var lines = File.ReadAllLines(file);
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            // At most four parts, so the fourth keeps its spaces: "var String Greeting Hello
            // there" gives the initial value "Hello there". A keyword with too few parts fails its
            // when clause and lands in default.
            var parts = line.Split(' ', 4, StringSplitOptions.RemoveEmptyEntries);
            switch (parts[0])
            {
                case "var" when parts.Length >= 3:
                    Vars.Add(new Var(parts[1], parts[2], parts.Length > 3 ? parts[3] : ""));
                    break;
                case "actor" when parts.Length == 4:
                    // The fourth part still holds gender and colour together: "0 2E2217" splits
                    // into 0 and 2E2217, while "0" alone gets the colour 808080.
                    var more = parts[3].Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    Actors.Add(new Actor(parts[1], int.Parse(parts[2]), int.Parse(more[0]), more.Length > 1 ? more[1] : "808080"));
                    break;
                case "portrait" when parts.Length == 4:
                    var actor = Actors.FirstOrDefault(a => a.Name == parts[1])
                        ?? throw new ScriptException(file, i + 1, $"a portrait for {parts[1]}, who is not declared above it");
                    // A later main line replaces an earlier one, whereas a mood can be given only
                    // once per actor.
                    if (parts[2] == "main")
                        actor.MainPortrait = parts[3];
                    else if (!Moods.Contains(parts[2]))
                        throw new ScriptException(file, i + 1, $"no mood {parts[2]}: main or one of {string.Join(" ", Moods)}");
                    else if (actor.MoodPortraits.Any(p => p.Mood == parts[2]))
                        throw new ScriptException(file, i + 1, $"a second {parts[2]} portrait for {actor.Name}");
                    else
                        actor.MoodPortraits.Add((parts[2], parts[3]));
                    break;
                default:
                    throw new ScriptException(file, i + 1, "expected 'var TYPE ID [INITIAL]', 'actor NAME TYPE GENDER COLOUR' or 'portrait ACTOR main|MOOD PICTURE'");
            }
        }
    }

    /// <summary>
    /// Keeps the latest header's node in a local, so that body lines know where to go. Blank lines
    /// and lines starting with # are skipped at any indent, which means a spoken line cannot begin
    /// with #.
    /// </summary>
    DialogueScript ReadDialogue(string file)
    {
        var lines = File.ReadAllLines(file);
        DialogueScript? dialogue = null;
        Node? node = null;
        for (int i = 0; i < lines.Length; i++)
        {
            var raw = lines[i];
            var line = raw.Trim();
            int at = i + 1;
            if (line.Length == 0 || line.StartsWith('#')) continue;
            // The trimmed line is not empty here, so raw surely has a first character.
            bool indented = char.IsWhiteSpace(raw[0]);
            if (!indented)
            {
                var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                // The continue in each case moves on to the next line of the file, so only a word
                // that is no keyword gets as far as Header.
                switch (words[0])
                {
                    case "dialogue":
                        if (dialogue != null) throw new ScriptException(file, at, "one dialogue a file");
                        dialogue = new DialogueScript { Name = words[1], File = file };
                        node = null;
                        continue;
                    case "title":
                        // Cut from the line rather than rebuilt from words, so that runs of spaces
                        // inside the title survive.
                        Need(dialogue, file, at).Title = line["title".Length..].Trim();
                        continue;
                    case "collection":
                        Need(dialogue, file, at).Collection = words[1];
                        continue;
                    case "comment":
                        Need(dialogue, file, at).Comment = line["comment".Length..].Trim();
                        continue;
                }
                node = Header(words, file, at);
                Need(dialogue, file, at).Nodes.Add(node);
                continue;
            }
            if (node == null) throw new ScriptException(file, at, "a body line before any node");
            Body(node, line, file, at);
        }
        return dialogue ?? throw new ScriptException(file, 1, "no 'dialogue NAME' line");
    }

    /// <summary>
    /// Returns the dialogue itself, so that a caller can check for it and set a property in one
    /// expression.
    /// </summary>
    static DialogueScript Need(DialogueScript? d, string file, int at) =>
        d ?? throw new ScriptException(file, at, "'dialogue NAME' must come first");

    /// <summary>
    /// Reads the kind, the id and, for text and choice, the actor, then optional words in any
    /// order; w is the index of the next unread word. A random node is complete after this, since
    /// Body refuses lines for it.
    /// </summary>
    static Node Header(string[] words, string file, int at)
    {
        if (words.Length < 2) throw new ScriptException(file, at, "a node needs a kind and an id");
        var kind = words[0];
        if (kind is not ("text" or "choice" or "cond" or "multi" or "random" or "note"))
            throw new ScriptException(file, at, $"unknown node kind '{kind}'");
        var node = new Node { Kind = kind, Id = words[1], Line = at };
        int w = 2;
        if (kind is "text" or "choice")
        {
            if (words.Length < 3) throw new ScriptException(file, at, $"a {kind} node needs an actor");
            node.Actor = words[2];
            w = 3;
        }
        // Set before the optional words are read, so that a mode word can overwrite it. The value
        // equals that of mode=random, which makes random the default.
        if (kind == "text" && words.Length > 0) node.DataStr = "2";
        for (; w < words.Length; w++)
        {
            var word = words[w];
            if (word == "->" && kind == "random")
            {
                // Takes all remaining words as targets: "random r -> a b" yields the connections a
                // and b.
                for (w++; w < words.Length; w++) node.Connections.Add((words[w], at));
                break;
            }
            // An unknown value fails its TryGetValue and falls to the last branch, so style=LOUD
            // is reported as an unknown word. When a mood is repeated the last one wins, while
            // styles and layouts add up.
            if (Moods.Contains(word)) node.Mood = word;
            else if (word.StartsWith("style=") && Styles.TryGetValue(word[6..], out var s)) node.Triggers.Add(s);
            else if (word.StartsWith("layout=") && Layouts.TryGetValue(word[7..], out var l)) node.Triggers.Add(l);
            else if (word.StartsWith("mode=") && VariantModes.TryGetValue(word[5..], out var m)) node.DataStr = m;
            else if (word == "any" && kind == "cond") node.DataStr = "3";
            else if (word == "silent" && kind == "choice") node.Silent = true;
            else throw new ScriptException(file, at, $"unknown word '{word}' on a {kind} node");
        }
        if (kind == "random" && node.Connections.Count < 2)
            throw new ScriptException(file, at, "a random node needs '-> A B ...' with two targets or more");
        return node;
    }

    static void Body(Node node, string line, string file, int at)
    {
        // Tested before the kind, so a spoken line cannot start with an arrow. A bare arrow gives
        // an empty target, which Check refuses because no node has that id.
        if (line.StartsWith("->"))
        {
            if (node.Kind is not ("text" or "note"))
                throw new ScriptException(file, at, $"a {node.Kind} node has no single next node");
            node.Connections.Add((line[2..].Trim(), at));
            return;
        }
        switch (node.Kind)
        {
            case "text" or "note":
                if (node.Connections.Count > 0) throw new ScriptException(file, at, "text after the '->' line");
                node.Texts.Add(line);
                break;
            case "choice" or "multi":
            {
                // The last arrow splits the line, so an answer may contain one itself: "Go -> now
                // -> end" gives the text "Go -> now" and the target "end".
                int arrow = line.LastIndexOf(" -> ", StringComparison.Ordinal);
                if (arrow < 0) throw new ScriptException(file, at, "expected 'TEXT -> TARGET'");
                var text = line[..arrow].Trim();
                if (node.Kind == "multi" && text == "else")
                {
                    // Adds a target without a text, which leaves the node with one connection more
                    // than texts.
                    node.Connections.Add((line[(arrow + 4)..].Trim(), at));
                    break;
                }
                // A branch adds to both lists, so more connections than texts means else was
                // already read: two branches and else make 3 against 2. A second else is not
                // caught here but by the count in Check.
                if (node.Kind == "multi" && node.Connections.Count > node.Texts.Count)
                    throw new ScriptException(file, at, "'else' must be the last branch");
                node.Texts.Add(text);
                node.Connections.Add((line[(arrow + 4)..].Trim(), at));
                break;
            }
            case "cond":
                // The two branches may come in either order, because SetAt gives each a fixed
                // index whichever is read first.
                if (line.StartsWith("? ")) node.Texts.Add(line[2..].Trim());
                else if (line.StartsWith("no -> ")) SetAt(node, 0, line[6..].Trim(), at);
                else if (line.StartsWith("yes -> ")) SetAt(node, 1, line[7..].Trim(), at);
                else throw new ScriptException(file, at, "expected '? CONDITION', 'yes -> A' or 'no -> B'");
                break;
            default:
                throw new ScriptException(file, at, $"a {node.Kind} node has no body");
        }
    }

    /// <summary>
    /// Pads the list with empty targets up to index, then writes the entry. With "yes -&gt; A" read
    /// first the list is an empty target and A, and a later "no -&gt; B" fills entry 0. A repeated
    /// branch replaces the earlier one.
    /// </summary>
    static void SetAt(Node node, int index, string target, int at)
    {
        while (node.Connections.Count <= index) node.Connections.Add(("", at));
        node.Connections[index] = (target, at);
    }

    /// <summary>
    /// The screen decides whether to repeat the chosen answer as a balloon when the answer is tapped,
    /// before the answer's own assignments run; so the flag is set by a note passed on the way in.
    /// </summary>
    static void QuietenSilentChoices(DialogueScript d)
    {
        // The silent choices are copied to a list first, because the loop inserts into d.Nodes and
        // that would break a live enumeration.
        foreach (var choice in d.Nodes.Where(n => n.Silent).ToList())
        {
            // A choice "ask" gets the note "ask_quiet", which borrows the choice's line number
            // because it has none of its own in the script.
            var note = new Node { Kind = "note", Id = choice.Id + "_quiet", Line = choice.Line };
            note.Texts.Add("{NextChoiceNoGeneration = True}");
            note.Connections.Add((choice.Id, choice.Line));
            // Runs while the note is still outside d.Nodes. Were it inserted first, its own
            // connection to the choice would be redirected too and the note would point at itself.
            foreach (var n in d.Nodes)
                for (int i = 0; i < n.Connections.Count; i++)
                    if (n.Connections[i].Target == choice.Id) n.Connections[i] = (note.Id, n.Connections[i].Line);
            // Goes directly before the choice, so that when the choice is the first node the note
            // takes over as the start of the dialogue.
            d.Nodes.Insert(d.Nodes.IndexOf(choice), note);
        }
    }

    /// <summary>
    /// Holds the rules that need more than one line or file to decide, and throws at the first
    /// breach. Until it has passed, targets and actor names are just unverified text.
    /// </summary>
    void Check()
    {
        var actors = Actors.ToDictionary(a => a.Name);
        var names = new HashSet<string>();
        foreach (var d in Dialogues)
        {
            if (!names.Add(d.Name)) throw new ScriptException(d.File, 1, $"a second dialogue named {d.Name}");
            if (d.Nodes.Count == 0) throw new ScriptException(d.File, 1, "a dialogue without nodes");
            // The engine finds a dialogue's locale files by its title, on every system the game runs on.
            if (d.Title.IndexOfAny(TitleForbidden) >= 0 || d.Title.Trim().Length == 0 || d.Title != d.Title.Trim())
                throw new ScriptException(d.File, 1, $"the title \"{d.Title}\" cannot name a file: avoid {new string(TitleForbidden)}");
            // Filled completely before the next loop looks up targets, since a connection may lead
            // to a node further down.
            var ids = new HashSet<string>();
            foreach (var n in d.Nodes)
                if (!ids.Add(n.Id)) throw new ScriptException(d.File, n.Line, $"a second node with id {n.Id}");
            foreach (var n in d.Nodes)
            {
                // Must precede the portrait and mood tests, whose lookups by actor name would fail
                // with KeyNotFoundException for an undeclared one. Kinds without an actor keep an
                // empty name and skip it.
                if (n.Actor.Length > 0 && !actors.ContainsKey(n.Actor))
                    throw new ScriptException(d.File, n.Line, $"no actor {n.Actor}");
                if (n.Actor.Length > 0 && actors[n.Actor].MainPortrait.Length == 0)
                    throw new ScriptException(d.File, n.Line, $"{n.Actor} speaks but has no main portrait in project.def");
                if (n.Mood.Length > 0 && actors[n.Actor].MoodPortraits.All(p => p.Mood != n.Mood))
                    throw new ScriptException(d.File, n.Line, $"{n.Actor} speaks with the mood {n.Mood} but has no portrait for it in project.def");
                // The or belongs to the pattern, so this reads as text or choice, and in either
                // case no texts. A note may be empty.
                if (n.Kind is "text" or "choice" && n.Texts.Count == 0)
                    throw new ScriptException(d.File, n.Line, $"{n.Kind} node {n.Id} has no text");
                if (n.Kind == "choice" && n.Texts.Count > 3)
                    throw new ScriptException(d.File, n.Line, "the screen has three answer buttons");
                // A lone no gives one connection and a lone yes gives two with the first empty, so
                // the count and the empty-target test are both needed.
                if (n.Kind == "cond" && (n.Texts.Count == 0 || n.Connections.Count != 2 || n.Connections.Any(c => c.Target.Length == 0)))
                    throw new ScriptException(d.File, n.Line, "a cond node needs conditions, 'yes ->' and 'no ->'");
                // Two branches need three targets; a missing else gives two and a doubled one
                // gives four.
                if (n.Kind == "multi" && n.Connections.Count != n.Texts.Count + 1)
                    throw new ScriptException(d.File, n.Line, "a multi node needs one 'else ->' after its branches");
                // A text or note node without an arrow has no connections and passes, so the
                // dialogue may end there.
                foreach (var (target, line) in n.Connections)
                    if (!ids.Contains(target)) throw new ScriptException(d.File, line, $"no node {target} in {d.Name}");
            }
        }
    }
}
