using System.Text.Json;
using System.Text.RegularExpressions;
using KX.Parleyn;
using Velmora.Tests.dialogue;

namespace Velmora.Tests.content;

/// <summary>
/// The season's dialogue project loaded through the real engine from the content folder beside the
/// tests, with the story's step configuration and characters, and the checks an author runs on it:
/// each returns the problems it found, one line each, naming the dialogue and the node.
/// </summary>
public sealed class DialogueProjectLint : IDisposable
{
    public const string ProjectPath = "dialogue";

    public readonly EngineHost Host;
    public readonly StoryStepConfig Steps;
    public readonly StoryCast Cast;

    public DialogueProjectLint()
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        Host = new EngineHost("""{"options":{"logLevel":2}}""", content);
        // The project's own records (its picture references) come from the content folder, as in the game.
        var engineRecord = ParleynPlatform.ReadResource;
        ParleynPlatform.ReadResource = id => id == ParleynData.ResourceId ? engineRecord(id) : ReadContentRecord(content, id);
        Host.LoadProject(ProjectPath, all: true);
        Steps = StoryStepConfig.LoadFromContent();
        Cast = StoryCast.Parse(File.ReadAllText(Path.Combine(content, "config", "characters.json")), "characters.json");
    }

    public void Dispose() => Host.Dispose();

    static string? ReadContentRecord(string content, string id)
    {
        var path = Path.Combine(content, "config", id + ".json");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>
    /// Speakers without a main portrait, moods their lines use with no portrait for them, and pictures
    /// named that are not in content/images, blink frames included.
    /// </summary>
    public List<string> PortraitProblems()
    {
        var images = Path.Combine(AppContext.BaseDirectory, "content", "images");
        var problems = new List<string>();
        void Exists(string who, ParleynTexture? texture, string what)
        {
            if (texture is null || texture.isBlank) problems.Add($"{who}: no {what} picture");
            else if (!File.Exists(Path.Combine(images, texture.pictureName + ".png"))) problems.Add($"{who}: {what} picture {texture.path} is not in content/images");
        }
        foreach (var actor in Actor.GetAll() ?? [])
        {
            Exists(actor.name, actor.portrait, "main");
            if (actor.portrait is { isBlank: false })
                Exists(actor.name, new ParleynTexture("images/" + ActorPictures.BlinkOf(actor) + ".png"), "blink");
            foreach (var p in actor.portraits) Exists(actor.name, p.image, $"\"{p.moodId}\"");
        }
        foreach (var d in Dialogues)
            foreach (var n in d.nodes.Where(n => !string.IsNullOrEmpty(n.mood)))
                if (n.GetActor() is { } actor && actor.portraits.All(p => p.moodId != n.mood))
                    problems.Add($"{Where(d, n)}: {actor.name} speaks with \"{n.mood}\" and has no portrait for it");
        return problems;
    }

    public IEnumerable<Dialogue> Dialogues => FileManager.LoadedDialogues;

    /// <summary>The steps that show a dialogue, by their member name, with the dialogue they name.</summary>
    public IEnumerable<StoryStepConfig.StoryStep> DialogueSteps => Steps.StorySteps.Where(s => s.HasDialogue);

    public Dialogue? DialogueOf(StoryStepConfig.StoryStep step)
    {
        var guid = FileManager.DialogueNameToDialogueGuid(step.Dialogue) ?? step.Dialogue;
        return FileManager.GetLoadedDialogueByGuid(guid);
    }

    public string ActorIdOf(string characterKey) => Cast.Get(characterKey).ActorID;

    static string Where(Dialogue d, DialogueNode n) => $"{d.title} / {n.customId ?? n.guid}";

    /// <summary>Every text in the text language, every condition as a single condition, each read by the real parser.</summary>
    public List<string> TextProblems()
    {
        var problems = new List<string>();
        var vars = ParleynVars.Loaded;
        foreach (var d in Dialogues)
            foreach (var n in d.nodes)
                foreach (var text in n.texts)
                {
                    bool asCondition = n.type is DialogueNodeType.Condition or DialogueNodeType.MultiCondition;
                    var parsed = new SPString();
                    SPParser.Parse(n, vars, d.localVars, text, parsed, asCondition, asCondition);
                    if (parsed.unparsable) problems.Add($"{Where(d, n)}: unparsable \"{text}\"");
                    else if (!parsed.Validate(asCondition, false)) problems.Add($"{Where(d, n)}: invalid \"{text}\"");
                }
        return problems;
    }

    static readonly Regex NamedAssignment = new(@"(\w+)\s*=\s*""([^""]*)""");

    /// <summary>
    /// The names a dialogue hands to the screen and the card shelf: a sound that the audio record
    /// lacks throws in development builds, a card kind that is not on the sheet grants nothing, and an
    /// animation that is no member is dropped with an error; a picture tag must be in the pictures catalogue.
    /// </summary>
    public List<string> NamedThingProblems()
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        using var audio = JsonDocument.Parse(File.ReadAllText(Path.Combine(content, "config", "audio.json")));
        var sounds = audio.RootElement.EnumerateObject().SelectMany(g => g.Value.EnumerateArray())
            .Select(e => e.GetProperty("Name").GetString()).ToHashSet();
        var cards = File.ReadLines(Path.Combine(content, "sheets", "cards.csv")).Skip(1)
            .Select(l => l.Split(',')[0]).ToHashSet();
        var animations = Enum.GetNames<StoryStepConfig.ActorAnimation>().ToHashSet();
        var pictures = ImagesForDialoguesConfiguration.Parse(File.ReadAllText(Path.Combine(content, "config", "dialogue_images.json")), "dialogue_images.json");
        var problems = new List<string>();
        foreach (var d in Dialogues)
            foreach (var n in d.nodes)
                foreach (System.Text.RegularExpressions.Match m in n.texts.SelectMany(t => NamedAssignment.Matches(t).Cast<System.Text.RegularExpressions.Match>()))
                {
                    var (what, value) = (m.Groups[1].Value, m.Groups[2].Value);
                    bool known = what switch
                    {
                        "AudioBG" or "AudioFX" or "AudioFXTwo" => sounds.Contains(value.Trim().ToUpperInvariant()),
                        "SpecialCard1" => cards.Contains(value),
                        "FirstActorAnimation" or "SecondActorAnimation" or "PopupAnimation" => animations.Contains(value),
                        "Inventory" => Enum.TryParse<CardsConfig.InventoryItem>(value, out _),
                        "LoadImageBefore" or "LoadImageAfter" => pictures.GetSpriteForTag(value) is not null,
                        _ => true,
                    };
                    if (!known) problems.Add($"{Where(d, n)}: {what} names \"{value}\", which does not exist");
                }
        return problems;
    }

    /// <summary>
    /// Connections that lead nowhere, nodes that no path from the entry reaches, speakers who are not
    /// the step's two characters, more answers than the screen's three buttons, and a dialogue
    /// that never uses a balloon style or layout.
    /// </summary>
    public List<string> GraphProblems()
    {
        var problems = new List<string>();
        foreach (var step in DialogueSteps)
        {
            var d = DialogueOf(step);
            if (d == null) continue;
            var speakers = new[] { ActorIdOf(step.FirstActorName), ActorIdOf(step.SecondActorName) };
            var byGuid = d.nodes.ToDictionary(n => n.guid);
            var reached = new HashSet<string>();
            var queue = new Queue<string>(d.entryNode.nodeConnectionsGuids.Where(g => !string.IsNullOrWhiteSpace(g))!);
            while (queue.TryDequeue(out var guid))
            {
                if (!byGuid.TryGetValue(guid, out var n))
                {
                    problems.Add($"{d.title}: a connection to {guid}, which is no node of it");
                    continue;
                }
                if (!reached.Add(guid)) continue;
                foreach (var next in n.nodeConnectionsGuids.Where(g => !string.IsNullOrWhiteSpace(g)))
                    queue.Enqueue(next!);
            }
            if (!d.nodes.Any(n => n.hasTriggers))
                problems.Add($"{d.title}: every line in plain speech, no style or layout anywhere");
            foreach (var n in d.nodes)
            {
                if (!reached.Contains(n.guid)) problems.Add($"{Where(d, n)}: no path from the entry reaches it");
                if (n.type is DialogueNodeType.Text or DialogueNodeType.Choice && !speakers.Contains(n.GetActor()?.name))
                    problems.Add($"{Where(d, n)}: spoken by {n.GetActor()?.name ?? "nobody"}, not by {string.Join(" or ", speakers)}");
                if (n.type == DialogueNodeType.Choice && n.texts.Count > 3)
                    problems.Add($"{Where(d, n)}: {n.texts.Count} answers for three buttons");
                if (n.hasTriggers && n.triggers!.Any(t => t.type == TriggerType._Unset))
                    problems.Add($"{Where(d, n)}: a trigger without a style or layout");
                if (LayoutProblem(n, byGuid) is { } layout) problems.Add($"{Where(d, n)}: {layout}");
            }
        }
        return problems;
    }

    /// <summary>
    /// What the screen needs after a layout line: the zoom shows this line and the next one, so a
    /// line must follow; the choice layout shows the answers of the node that follows, so a choice
    /// must; the full-screen intro lasts until the next trigger, so the next line must carry one.
    /// </summary>
    static string? LayoutProblem(DialogueNode n, Dictionary<string, DialogueNode> byGuid)
    {
        if (!n.hasTriggers || n.type != DialogueNodeType.Text) return null;
        DialogueNode? After(DialogueNode from) =>
            from.nodeConnectionsGuids.Count > 0 && from.nodeConnectionsGuids[0] is { } g && byGuid.TryGetValue(g, out var found) ? found : null;
        // Notes and layout nodes are passed on the way without a choice, so the screen meets what follows them.
        var next = After(n);
        for (int hops = 0; next is { type: DialogueNodeType.Note or DialogueNodeType.Layout } && hops < byGuid.Count; hops++) next = After(next);
        foreach (var t in n.triggers!)
        {
            if (t.type == TriggerType.Layouts__ZOOM_IN_T0 && next?.type != DialogueNodeType.Text)
                return "a zoom with no line after it";
            if (t.type == TriggerType.Layouts__CHOICE_T0 && next?.type != DialogueNodeType.Choice)
                return "a choice layout with no answers after it";
            if (t.type == TriggerType.Layouts__INTRO_T0 && next != null && next.type == DialogueNodeType.Text && next.triggers?.Count is null or 0)
                return "an intro whose next line does not leave it";
        }
        return null;
    }

    /// <summary>
    /// Walks the step's dialogue as players who choose at random, each walk after the story's reset
    /// and with inputs drawn as the characters give them: every walk must reach an end, leave what
    /// the step's characters read back, and log nothing. Returns the problems and the nodes no walk visited.
    /// </summary>
    public (List<string> Problems, List<string> Unvisited) Walk(StoryStepConfig.StoryStep step, int walks, int seed)
    {
        var problems = new List<string>();
        var d = DialogueOf(step) ?? throw new InvalidOperationException("no dialogue " + step.Dialogue);
        var name = step.Step.ToString();
        var inputs = new Random(seed);
        var walker = new RandomWalk(seed, maxSteps: 400);
        var visited = new HashSet<string>();
        void Count(DialogueNodeStepType type, Dialogue dialogue, DialogueNode node)
        {
            if (type == DialogueNodeStepType.Enter) visited.Add(node.guid);
        }
        ParleynNotifier.OnDialogueStep += Count;
        try
        {
            for (int i = 0; i < walks && problems.Count < 5; i++)
            {
                SeasonDialogueContract.ResetBeforeDialogue(inputs);
                SeasonDialogueContract.GiveInputs(name, inputs);
                int logged = Host.Logs.Count;
                var outcome = walker.Walk(d);
                if (!outcome.ended) problems.Add($"{name}, walk {i}: {outcome.problem} at {outcome.at}");
                if (SeasonDialogueContract.Check(name) is { } wrong) problems.Add($"{name}, walk {i}: {wrong}");
                foreach (var line in Host.Logs.Skip(logged).Where(l => l.type is LogType.Warning or LogType.Error))
                    problems.Add($"{name}, walk {i}: {line.line}");
            }
        }
        finally
        {
            ParleynNotifier.OnDialogueStep -= Count;
        }
        var unvisited = d.nodes.Where(n => n.isContentNode && !visited.Contains(n.guid)).Select(n => Where(d, n)).ToList();
        return (problems, unvisited);
    }
}
