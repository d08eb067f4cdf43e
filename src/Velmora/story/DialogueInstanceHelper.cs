using QF;

namespace Velmora;

/// <summary>
/// The contract between a dialogue and the game: clears and fills the dialogue variables before a
/// dialogue, and turns what the dialogue set into karma, chaos, a relationship change and a card.
/// </summary>
public static class DialogueInstanceHelper
{
    /// <summary>
    /// Clears every per-dialogue variable, publishes the player club's name, karma and chaos, then
    /// lets the step's characters write theirs. The two "focused" answers are cleared too: a value a
    /// dialogue forgot to set must not be taken from the dialogue before it.
    /// </summary>
    public static void SetupVarsBeforeDialogue(StoryWorld world)
    {
        var v = world.Vars;
        v.FinalFeedback = "";
        v.AudioBG = "";
        v.AudioFX = "";
        v.AudioFXTwo = "";
        v.ImageColor = "";
        v.LoadImageBefore = "";
        v.LoadImageAfter = "";
        v.ShowImageFor = 0;
        v.Inventory = "";
        v.FirstActorAnimation = "";
        v.SecondActorAnimation = "";
        v.PopupAnimation = "";
        v.GenerateChaosCard = false;
        v.GenerateKarmaCard = false;
        v.GenerateNeutralCard = false;
        v.SwitchIncoming = 0;
        v.SwitchIncomingTwo = 0;
        v.SpecialIncomingIntValue = 0;
        v.SpecialIncomingIntValueTwo = 0;
        v.SpecialIncomingStringValue = "";
        v.SpecialIncomingStringValueTwo = "";
        v.SpecialStringValue = "";
        v.SpecialCard1 = "";
        v.SpecialFocusedIntValue = 0;
        v.SpecialFocusedIntValueTwo = 0;
        v.Chaos = 0;
        v.Karma = 0;
        v.NPCRel = 0;
        var calc = ClubInstance.Calc;
        v.CD = calc?.DisplayName ?? "";
        v.CurrentChaos = calc?.MatchStatePersistent.Chaos ?? 0;
        v.CurrentKarma = calc?.MatchStatePersistent.Karma ?? 0;
        world.State.CurrentStoryStep?.ActorsSetupCall(world);
    }

    /// <summary>Adds the dialogue's karma and chaos to the player club's persistent state, unbounded.</summary>
    public static void DialogueComputeKarmaChaos(StoryWorld world)
    {
        if (ClubInstance.Calc is not { } calc)
        {
            world.Log("DialogueComputeKarmaChaos", "no player club; karma and chaos of the dialogue skipped");
            return;
        }
        calc.MatchStatePersistent.Karma += world.Vars.Karma;
        calc.MatchStatePersistent.Chaos += world.Vars.Chaos;
    }

    /// <summary>The second character's relationship moves by the dialogue's steps, saturating in -3..3.</summary>
    public static void DialogueComputeRelationshipChanges(StoryWorld world)
    {
        if (world.State.CurrentStoryStep?.SecondActor(world) is { } second)
        {
            second.RelationshipWithCoach = TT.ModifyRelativeFinNum(second.RelationshipWithCoach, world.Vars.NPCRel);
        }
    }

    /// <summary>
    /// The card the dialogue grants: the named one, else one of the first category flag set (chaos,
    /// then technical, then karma), else none. An unknown name is logged and grants nothing.
    /// </summary>
    public static string? DialogueComputeResultingCard(StoryWorld world)
    {
        var v = world.Vars;
        string? card = null;
        var cards = world.Cards;
        if (!TT.IsNullOrWhitespace(v.SpecialCard1))
        {
            var name = v.SpecialCard1.Trim();
            if (cards is not null && cards.Knows(name))
            {
                card = name;
            }
            else
            {
                world.Log("DialogueComputeResultingCard", $"no card kind \"{name}\"; the dialogue grants no card");
                return null;
            }
        }
        else if (cards is not null)
        {
            var category = v.GenerateChaosCard ? ICardShelf.Chaotic
                : v.GenerateNeutralCard ? ICardShelf.Technical
                : v.GenerateKarmaCard ? ICardShelf.Karmic
                : null;
            card = category is null ? null : cards.PickByCategory(category);
        }
        if (card is null && !world.State.Production)
        {
            world.Log("DialogueComputeResultingCard", "No card from dialogue " + world.State.CurrentStoryStep?.Dialogue);
        }
        return card;
    }

    /// <summary>
    /// Applies the whole outcome of the current step's dialogue once per visit: karma and chaos, the
    /// relationship, the characters' read-back and the card, which joins the coach's cards here. The
    /// visit is recorded in the saved progress, so a quit during the end screens and a continue show
    /// the same card without granting anything again. Returns the card to show, or none.
    /// </summary>
    public static string? ApplyOutcomeOnce(StoryWorld world)
    {
        var progress = world.State.Progress;
        if (progress.OutcomeAppliedForCurrentVisit)
        {
            return progress.OutcomeCard.Length == 0 ? null : progress.OutcomeCard;
        }
        DialogueComputeKarmaChaos(world);
        DialogueComputeRelationshipChanges(world);
        world.State.CurrentStoryStep?.CallbackOnActors(world);
        var card = DialogueComputeResultingCard(world);
        if (card is not null)
        {
            world.Cast.Rocco.AddCardToInventory(card);
        }
        progress.OutcomeAppliedAtVisit = progress.StepVisit;
        progress.OutcomeCard = card ?? "";
        return card;
    }
}
