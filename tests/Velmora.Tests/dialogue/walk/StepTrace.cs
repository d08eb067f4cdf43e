using KX.Parleyn;

namespace Velmora.Tests.dialogue.walk;

/// <summary>
/// Records what listeners hear, in order: "N" lines from the engine-wide step event, "D" lines from a
/// dialogue's own event (with the dialogue's title), "T" lines from triggers.
/// </summary>
public sealed class StepTrace
{
    public readonly List<string> Lines = [];

    public StepTrace()
    {
        ParleynNotifier.OnDialogueStep += (s, _, n) => Lines.Add($"N {s} {n.guid}");
        ParleynNotifier.OnTrigger += (t, text) => Lines.Add(text == "" ? $"T {t}" : $"T {t} {text}");
    }

    public StepTrace Watch(params Dialogue[] dialogues)
    {
        foreach (var d in dialogues) d.OnDialogueStep += (s, dd, n) => Lines.Add($"D {dd.title} {s} {n.guid}");
        return this;
    }

    /// <summary>The lines since the last call.</summary>
    public List<string> Take()
    {
        var taken = Lines.ToList();
        Lines.Clear();
        return taken;
    }
}
