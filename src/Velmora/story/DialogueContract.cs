using QF;

namespace Velmora;

/// <summary>
/// What each step's dialogue must set for the story to go on: the answers that matter to the plot,
/// as variable assignments. The season driver's stand-in dialogues offer these answers, and the
/// dialogue authors write their choices to match them.
/// </summary>
public static class DialogueContract
{
    /// <summary>One answer: the variables its option sets, by name.</summary>
    public sealed record Answer(string Text, IReadOnlyDictionary<string, object> Sets);

    /// <summary>The plot answers of the step; a step without any still takes karma, chaos and relationship changes.</summary>
    public static IReadOnlyList<IReadOnlyDictionary<string, object>> PlotAnswers(StoryStepConfig.StepName step)
    {
        static Dictionary<string, object> Set(params (string Name, object Value)[] sets) => sets.ToDictionary(s => s.Name, s => s.Value);
        const string F = nameof(IDialogueVariables.SpecialFocusedIntValue);
        const string F2 = nameof(IDialogueVariables.SpecialFocusedIntValueTwo);
        return step switch
        {
            StoryStepConfig.StepName.CAT_DIALOGUE => new[] { "Meow!", "Prrrr", "Mrrraw" }.Select(s => Set((nameof(IDialogueVariables.SpecialStringValue), (object)s))).ToList(),
            StoryStepConfig.StepName.MEET_PRESIDENT => Enumerable.Range(0, 3).Select(p => Set((F, (object)p))).ToList(),
            StoryStepConfig.StepName.MEET_LADY => Enumerable.Range(1, 4).Select(l => Set((F, (object)l))).ToList(),
            StoryStepConfig.StepName.MEET_SILVIO => Enumerable.Range(1, 5).Select(c => Set((F, (object)c))).ToList(),
            StoryStepConfig.StepName.SPLATTER_CALL => (from deal in Enumerable.Range(1, 3) from rec in new[] { 0, 1 } select Set((F, (object)deal), (F2, (object)rec))).ToList(),
            StoryStepConfig.StepName.SILVIO_DEAL => [Set((F, 0), (F2, 0)), Set((F, 1), (F2, 1)), Set((F, 1), (F2, 2))],
            StoryStepConfig.StepName.EVENT_BRING_SPLATTER_DOWN => [Set((F, 0)), Set((F, 1))],
            // The federation president reads his deal and a recording back after every dialogue he is in.
            StoryStepConfig.StepName.EVENT_BRING_SPLATTER_DOWN_RESULT => [Set((F, 2), (F2, 1))],
            _ => [Set()],
        };
    }

    /// <summary>
    /// The options a stand-in dialogue offers: every plot answer, each with a drawn karma, chaos and
    /// relationship change and sometimes a card flag, so a random season exercises the whole outcome.
    /// </summary>
    public static List<Answer> StandInAnswers(StoryStepConfig.StepName step)
    {
        var answers = new List<Answer>();
        foreach (var plot in PlotAnswers(step))
        {
            var sets = new Dictionary<string, object>(plot)
            {
                [nameof(IDialogueVariables.Karma)] = TT.Rng.Range(-1, 3),
                [nameof(IDialogueVariables.Chaos)] = TT.Rng.Range(-1, 3),
                [nameof(IDialogueVariables.NPCRel)] = TT.Rng.Range(-1, 2),
            };
            var card = TT.Rng.Range(0, 6);
            if (card == 0)
            {
                sets[nameof(IDialogueVariables.GenerateKarmaCard)] = true;
            }
            else if (card == 1)
            {
                sets[nameof(IDialogueVariables.GenerateChaosCard)] = true;
            }
            var text = plot.Count == 0 ? "answer " + (answers.Count + 1) : string.Join(", ", plot.Select(p => p.Key + "=" + p.Value));
            answers.Add(new Answer(text, sets));
        }
        return answers;
    }

    /// <summary>Writes an answer's assignments into the variables by name; an unknown name fails, naming it.</summary>
    public static void Apply(IDialogueVariables vars, IReadOnlyDictionary<string, object> sets)
    {
        foreach (var (name, value) in sets)
        {
            var property = typeof(IDialogueVariables).GetProperty(name)
                ?? throw new ArgumentException("no dialogue variable " + name);
            property.SetValue(vars, value);
        }
    }
}
