/*
 * Times SPParser.Evaluate over arrays of 10,000 strings, against engine state that Setup builds by
 * hand instead of loading a project. Setup puts in place one actor, a value for each entry of
 * ParVar.Variables and a dialogue of one node, then fills the two text arrays. The benchmarks
 * differ only in the array and the parser mode they hand to Run, which evaluates each text with
 * the same node, variables and locals. Setup makes these once, and nothing here resets them
 * between calls.
 */
using BenchmarkDotNet.Attributes;
using KX.Parleyn;

namespace Velmora.Bench;

/// <summary>
/// Evaluating 10,000 dialogue texts of the kinds the game's dialogues hold, against the same number
/// of plain lines (the baseline: parsing finds nothing and the text passes through).
/// </summary>
[MemoryDiagnoser]
public class TextLanguageBenchmarks
{
    private const int Texts = 10_000;

    /// <summary>
    /// The first entry must stay free of braces and brackets, because the plain lines are built
    /// from it. In the Radio entry the doubled backslashes leave one before each bracket in the
    /// text itself.
    /// </summary>
    private static readonly string[] Typical =
    [
        "Coach, the board expects results this week.",
        "{SpecialIncomingIntValue > 2}We've won {SpecialIncomingIntValue} in a row!",
        "[Good morning|Morning, coach|Ah, there you are]. {CD} trains at nine.",
        "{Karma += 1}(+) I'll talk to the players.",
        "{Chaos += 2}{NPCRel -= 1}Tell them to shut up.",
        "[$count$?Welcome.|Back again?|You again, coach.]",
        "[{SwitchIncoming}?Zero|One|Two|Many] points from the last games.",
        "Our position: {SpecialIncomingIntValueThree}. [{SpecialIncomingIntValueThree < 4}?Not bad.|We need more.]",
        "{=Karma - Chaos} is your balance.",
        "[$mood=calm|tense|furious] The dressing room feels {$mood}.",
        "{GenerateKarmaCard = true}{FinalFeedback = \"The fans loved it\"}Thank you.",
        "{ShowImageFor = 2.5}{LoadImageBefore = \"stadium\"}Look at this.",
        "\\[Radio\\] {SpecialIncomingStringValue} scored twice.",
        "[$gender$?They|She|He] said: {$name$} will decide.",
        "{CurrentKarma > 5 && CurrentChaos < 3}You are a model coach.",
    ];

    private string[] _plain = [];
    private string[] _typical = [];
    private Dialogue _dialogue = null!;
    private DialogueNode _node = null!;
    private ParleynLocalVars _locals = null!;

    [GlobalSetup]
    public void Setup()
    {
        ParleynPlatform.Log = (_, _) => { };
        ParleynUtils.Random.Seed(5);
        ParleynData.I = new ParleynData { actors = [new Actor { guid = "a", name = "Rocca", gender = Gender.Female }] };
        ParleynData.I.RefreshOnProjectLoaded();
        var vars = new ParleynVars();
        foreach (var e in ParVar.Variables)
        {
            // The index is the length of the type's list before the add, so it points at the
            // variable's own slot: the first Int gets 0, the second 1.
            var v = new DialogueVar { id = e.Id, type = e.Type };
            switch (e.Type)
            {
                case DialogueVarType.Bool: v.index = vars.boolVals.Count; vars.boolVals.Add(false); break;
                case DialogueVarType.Int: v.index = vars.intVals.Count; vars.intVals.Add(3); break;
                case DialogueVarType.Float: v.index = vars.floatVals.Count; vars.floatVals.Add(0); break;
                default: v.index = vars.stringVals.Count; vars.stringVals.Add("Velmora FC"); break;
            }
            vars.globalVars.Add(v);
        }
        // Called once the lists are full. Run takes the variables from ParleynVars.Loaded, not
        // from this local.
        vars.Init();
        _dialogue = new Dialogue("c") { guid = "bench" };
        _node = new DialogueNode(0, 0, DialogueNodeType.Text, "a");
        _dialogue.nodes.Add(_node);
        _dialogue.SetupNodes(null, false);
        // The locals and the node's count are both filed under "bench", the guid given to the
        // dialogue above, so the three must change together.
        _locals = LocalDataStore.LocalVars.Get("bench");
        LocalDataStore.NodeLocalData.SetCount("bench", _node.guid, 2);
        // 10,000 is 666 rounds of the 15 texts and 10 more, so the first ten occur 667 times and
        // the last five 666.
        _typical = Enumerable.Range(0, Texts).Select(i => Typical[i % Typical.Length]).ToArray();
        _plain = Enumerable.Range(0, Texts).Select(i => Typical[0] + " " + (i % 10)).ToArray();
    }

    [Benchmark(Baseline = true)]
    public int PlainLines() => Run(_plain, StringParserMode.Default);

    [Benchmark]
    public int TypicalTexts() => Run(_typical, StringParserMode.Default);

    [Benchmark]
    public int TypicalTextsAsChoices() => Run(_typical, StringParserMode.IgnoreAssignments);

    /// <summary>
    /// Adds up the lengths of the results and returns the sum, so the evaluations can't be
    /// optimised away. One operation is the whole array, not one text.
    /// </summary>
    private int Run(string[] texts, StringParserMode mode)
    {
        var total = 0;
        foreach (var t in texts) total += SPParser.Evaluate(_node, ParleynVars.Loaded, _locals, t, mode, null).Length;
        return total;
    }
}
