/*
 * Builds the static and per-dialogue state that the text-language tests evaluate against, and
 * takes it down again in Dispose. The constructor saves the log hook and culture, resets the
 * parser, installs project data and variables, then clears the local store before creating the
 * dialogue, its nodes and NodeData. Eval and Condition pass this state to SPParser, and Warned
 * searches the captured log. Much of the state is static, so two worlds alive at once would
 * overwrite each other's.
 */
using System.Globalization;
using KX.Parleyn;

namespace Velmora.Tests.dialogue.text_language;

/// <summary>
/// A small project for text-language tests: a fixed set of global variables, one dialogue with its
/// local variables and a node spoken by a female actor, the engine log captured, a seeded random
/// source, and a comma-decimal culture so that any culture-bound formatting shows up.
/// </summary>
internal sealed class TextWorld : IDisposable
{
    public const string DialogueGuid = "d-text-world";
    public const string ActorGuid = "actor-rocca";

    public readonly List<(LogType type, string line)> Log = new();
    public readonly ParleynVars Vars;
    public readonly ParleynLocalVars Locals;
    public readonly Dialogue Dialogue;
    public readonly DialogueNode Node;
    public readonly DialogueNode SilentNode;
    public readonly CurrentNodeData NodeData;
    private readonly Action<LogType, string> _previousLog;
    private readonly CultureInfo _previousCulture;

    public TextWorld(int seed = 1234)
    {
        // Log hook and culture are saved before being replaced, so that Dispose can restore them.
        _previousLog = ParleynPlatform.Log;
        _previousCulture = CultureInfo.CurrentCulture;
        // de-DE writes 2.5 as "2,5", so an expected "2.5" fails if formatting follows the current
        // culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        ParleynPlatform.Log = (t, line) => Log.Add((t, line));
        // Seeding per world makes the random blocks draw the same sequence in each run of a test.
        ParleynUtils.Random.Seed(seed);
        Parlogger.logLevel = LogLevel.Normal;
        SPParser.Init(null);
        SPParser.setupDialogueMode = false;

        // The node below names this actor by guid, which is where $name$ gets "Rocca" and $gender$
        // gets Female.
        ParleynData.I = new ParleynData
        {
            actors = [new Actor { guid = ActorGuid, name = "Rocca", gender = Gender.Female }],
        };
        ParleynData.I.RefreshOnProjectLoaded();

        // Expected results throughout the tests are worked out from these values, so changing one
        // breaks them; a new variable is better added than an old one altered.
        Vars = Project(
            ("flag", DialogueVarType.Bool, false), ("ok", DialogueVarType.Bool, true), ("c", DialogueVarType.Bool, true),
            ("n", DialogueVarType.Int, 3), ("a", DialogueVarType.Int, 2), ("b", DialogueVarType.Int, 2),
            ("big", DialogueVarType.Int, 7), ("neg", DialogueVarType.Int, -1), ("zero", DialogueVarType.Int, 0),
            ("f", DialogueVarType.Float, 2.5f), ("g", DialogueVarType.Float, 1.9f),
            ("s", DialogueVarType.String, "abc"), ("empty", DialogueVarType.String, ""));
        Vars.Init();

        // Each world uses the same dialogue guid, so locals and visit counts left in the store
        // would otherwise show up in this one.
        LocalDataStore.Clear();
        Dialogue = new Dialogue("collection") { guid = DialogueGuid };
        Node = new DialogueNode(0, 0, DialogueNodeType.Text, ActorGuid);
        // The empty actor guid makes a node without a speaker.
        SilentNode = new DialogueNode(0, 0, DialogueNodeType.Text, "");
        Dialogue.nodes.Add(Node);
        Dialogue.nodes.Add(SilentNode);
        Dialogue.SetupNodes(null, false);
        Locals = LocalDataStore.LocalVars.Get(DialogueGuid);
        NodeData = new CurrentNodeData(Dialogue);
    }

    /// <summary>A variables record declaring the given ids, types and initial values in that order.</summary>
    public static ParleynVars Project(params (string id, DialogueVarType type, object value)[] vars)
    {
        var p = new ParleynVars();
        foreach (var (id, type, value) in vars)
        {
            var v = new DialogueVar { id = id, type = type };
            switch (type)
            {
                // Values lie in one list per type, and the index is the count before adding, so it
                // is a position within that type: n gets 0 and a gets 1 among the ints. The cast
                // unboxes and needs the exact type, so a Float must be given as 2.5f, not 2.5.
                case DialogueVarType.Bool: v.index = p.boolVals.Count; p.boolVals.Add((bool)value); break;
                case DialogueVarType.String: v.index = p.stringVals.Count; p.stringVals.Add((string)value); break;
                case DialogueVarType.Int: v.index = p.intVals.Count; p.intVals.Add((int)value); break;
                case DialogueVarType.Float: v.index = p.floatVals.Count; p.floatVals.Add((float)value); break;
            }
            p.globalVars.Add(v);
        }
        return p;
    }

    /// <summary>
    /// Speaks as Node, the one with the actor; tests of a silent or null node call SPParser
    /// directly.
    /// </summary>
    public string Eval(string text, StringParserMode mode = StringParserMode.Default, CurrentNodeData? data = null) =>
        SPParser.Evaluate(Node, Vars, Locals, text, mode, data);

    public bool Condition(string text) => SPParser.EvaluateAsSingleCondition(Node, Vars, Locals, text);

    /// <summary>
    /// Adds to the present count instead of setting it, so repeated calls accumulate.
    /// </summary>
    public void Visit(DialogueNode node, int times) =>
        LocalDataStore.NodeLocalData.SetCount(DialogueGuid, node.guid, LocalDataStore.NodeLocalData.GetCount(DialogueGuid, node.guid) + times);

    /// <summary>
    /// Filters the log anew at each use, so it covers what has been logged up to then and is empty
    /// after Log is cleared.
    /// </summary>
    public IEnumerable<string> Warnings => Log.Where(l => l.type == LogType.Warning).Select(l => l.line);

    public bool Warned(string fragment) => Warnings.Any(w => w.Contains(fragment, StringComparison.Ordinal));

    public void Dispose()
    {
        ParleynPlatform.Log = _previousLog;
        CultureInfo.CurrentCulture = _previousCulture;
        // Undoes removal characters and setup mode that a test may have left in the static parser.
        SPParser.Init(null);
        SPParser.setupDialogueMode = false;
        LocalDataStore.Clear();
        ParleynVars.Unload();
        ParleynData.I = null;
    }
}
