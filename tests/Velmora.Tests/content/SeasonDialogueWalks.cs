using KX.Parleyn;

namespace Velmora.Tests.content;

/// <summary>
/// Plays the season's real dialogues inside a headless season: when the story shows a step's
/// dialogue, the variables its characters just wrote go into the engine, the dialogue is walked with
/// random choices, and everything the walk left in the variables becomes the one answer the season's
/// stand-in offers. So the story reads back exactly what our dialogue set.
/// </summary>
public sealed class SeasonDialogueWalks
{
    readonly DialogueProjectLint _lint;
    readonly RandomWalk _walker;

    public SeasonDialogueWalks(DialogueProjectLint lint, int seed)
    {
        _lint = lint;
        _walker = new RandomWalk(seed, maxSteps: 400);
    }

    public HashSet<string> Walked { get; } = [];
    public List<string> Problems { get; } = [];

    static readonly Dictionary<string, System.Reflection.PropertyInfo> SeasonSide =
        typeof(IDialogueVariables).GetProperties().ToDictionary(p => p.Name);

    static readonly Dictionary<string, System.Reflection.PropertyInfo> EngineSide =
        typeof(ParVar).GetProperties().ToDictionary(p => p.Name);

    public List<DialogueContract.Answer> Answer(StoryStepConfig.StepName step, IDialogueVariables vars)
    {
        var config = _lint.DialogueSteps.Single(s => s.Step == step);
        var dialogue = _lint.DialogueOf(config);
        if (dialogue == null)
        {
            Problems.Add($"{step}: no dialogue \"{config.Dialogue}\"");
            return [new DialogueContract.Answer("missing", new Dictionary<string, object>())];
        }
        foreach (var v in ParVar.Variables)
            EngineSide[v.Id].SetValue(null, SeasonSide[v.Id].GetValue(vars));
        int logged = _lint.Host.Logs.Count;
        var outcome = _walker.Walk(dialogue);
        Walked.Add(config.Dialogue);
        if (!outcome.ended) Problems.Add($"{step}: {outcome.problem} at {outcome.at}");
        foreach (var line in _lint.Host.Logs.Skip(logged).Where(l => l.type is LogType.Warning or LogType.Error))
            Problems.Add($"{step}: {line.line}");
        var sets = ParVar.Variables.ToDictionary(v => v.Id, v => v.Read());
        return [new DialogueContract.Answer(dialogue.title, sets)];
    }
}
