using QF;

namespace Velmora;

/// <summary>What a dialogue step ended in, settled before the end screens animate it.</summary>
public sealed record DialogueConclusion(int Karma, int Chaos, int NPCRel, string FinalFeedback, string? Card, IReadOnlyList<string> Consequences)
{
    /// <summary>The consequences as one text, paragraphs a blank line apart.</summary>
    public string ConsequencesText => string.Join("\n\n", Consequences);
}

/// <summary>
/// The story's side of a dialogue step, for the dialogue scene: prepare the variables, run the
/// dialogue (the scene does, through <see cref="DialogueManager"/>), then conclude it once.
/// </summary>
public static class DialogueStepFlow
{
    /// <summary>
    /// Sets the dialogue's variables up. False when this visit's outcome was already applied (a quit
    /// on the end screens, then a continue): the scene then shows the end screens at once instead of
    /// running the dialogue again.
    /// </summary>
    public static bool Prepare(StoryWorld world)
    {
        if (world.State.Progress.OutcomeAppliedForCurrentVisit)
        {
            return false;
        }
        DialogueInstanceHelper.SetupVarsBeforeDialogue(world);
        return true;
    }

    /// <summary>
    /// Applies the outcome (once per visit) and tells what the end screens show: the changes, the
    /// closing text, the consequence paragraphs and the card won.
    /// </summary>
    public static DialogueConclusion Conclude(StoryWorld world)
    {
        var v = world.Vars;
        var card = DialogueInstanceHelper.ApplyOutcomeOnce(world);
        return new DialogueConclusion(v.Karma, v.Chaos, v.NPCRel, v.FinalFeedback, card, Consequences(world));
    }

    /// <summary>
    /// The consequence paragraphs: karma, chaos, the second character's change of heart (one of
    /// three texts, naming them), or, when nothing changed, one of two mysterious ones.
    /// </summary>
    public static List<string> Consequences(StoryWorld world)
    {
        var v = world.Vars;
        var paragraphs = new List<string>();
        if (v.Karma != 0)
        {
            paragraphs.Add(world.Translate("CONSEQUENCES_KARMA"));
        }
        if (v.Chaos != 0)
        {
            paragraphs.Add(world.Translate("CONSEQUENCES_CHAOS"));
        }
        if (v.NPCRel != 0)
        {
            var key = (v.NPCRel < 0 ? "CONSEQUENCES_NPC_NEG_%%_" : "CONSEQUENCES_NPC_POS_%%_") + TT.Rng.Range(1, 4);
            var name = world.State.CurrentStoryStep?.SecondActor(world)?.GetName(world) ?? "";
            paragraphs.Add(world.Translate(key).Replace("%%", name));
        }
        if (paragraphs.All(TT.IsNullOrWhitespace))
        {
            paragraphs.Clear();
            paragraphs.Add(world.Translate("CONSEQUENCES_MYSTERIOUS_" + TT.Rng.Range(1, 3)));
        }
        return paragraphs;
    }
}
