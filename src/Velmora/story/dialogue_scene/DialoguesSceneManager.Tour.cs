/*
 * Registers the dialogue screen's states with the tour, each as a name and a routine that reaches
 * it. A routine brings the story to a step, then plays on until a condition on the live screen
 * holds. The conditions read the singletons afresh on each check, and many wait for full alpha as
 * well, so that a state is not taken in the middle of a fade.
 */
using Velmora.Runtime.UI;
using static Velmora.StoryStepConfig.StepName;

namespace Velmora;

public sealed partial class DialoguesSceneManager
{
    // Nodes the balloon states stop at, by id: "Excuse me. That is my bench...", "*she looks at you the way a
    // referee looks at a diving striker*" (the cat on the bench) and "COACH! Come to the curva!" (the last whistle).
    private const string ExcuseMeThatIsMyBench = "17812a5b-b5fb-3c06-9d81-b081d07af3e1";
    private const string SheLooksAtYou = "0f5782bb-cf34-348e-ac3d-1fb49f8eb434";
    private const string ComeToTheCurva = "ac0dfcd5-dc6c-3f15-876a-ad49da548e78";

    /// <summary>The dialogue screen's tour: the introduction, each balloon look, each layout, answers, badges, a picture and the end panels.</summary>
    public static void RegisterTour(TourRegistry tour)
    {
        // Needs no playing: the description label is built empty, so any text in it means the
        // step's card has been filled.
        tour.Add("dialogue", "introduction", d =>
        {
            StoryTourSteps.AtStep(d, CAT_DIALOGUE);
            d.RunUntil(() => DialogueUIManager.I!.DUI.IntroductionShortDesc.Value.Length > 0, "the step's short description");
        });
        tour.Add("dialogue", "intro-layout", d =>
        {
            var pilot = StoryTourSteps.AtStep(d, CAT_DIALOGUE);
            pilot.PlayUntil(() => DialogueUIManager.I!.showingFullScreenNode && DialogueUIManager.I.DUI.DialogueIntroductionBackground.Alpha >= 1);
            StoryTourSteps.Hold();
        });
        // The elements are fetched after AtStep, once the step's screen exists. Container alpha,
        // picture alpha and picture scale are checked separately, since one can be finished before
        // another.
        tour.Add("dialogue", "full-screen-picture", d =>
        {
            var pilot = StoryTourSteps.AtStep(d, CAT_DIALOGUE);
            var e = DialogueUIManager.I!.DUI;
            pilot.PlayUntil(() => e.PopupImageContainer.GameObject.ActiveInHierarchy && e.PopupImageContainer.Alpha >= 1
                && e.PopupImage.Alpha >= 1 && e.PopupImage.Transform.LocalScale.X >= 1);
            StoryTourSteps.Hold();
        });
        tour.Add("dialogue", "speech-balloon", d => StoryTourSteps.AtStep(d, CAT_DIALOGUE).PlayUntil(() => StoryTourSteps.NodeShown(ExcuseMeThatIsMyBench)));
        tour.Add("dialogue", "whisper-balloon", d => StoryTourSteps.AtStep(d, CAT_DIALOGUE).PlayUntil(() => StoryTourSteps.NodeShown(SheLooksAtYou)));
        tour.Add("dialogue", "scream-balloon", d =>
            StoryTourSteps.AtStep(d, GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE).PlayUntil(() => StoryTourSteps.NodeShown(ComeToTheCurva)));
        // Found by the balloon style in use, not by a node id, and only once DisplayingNode has
        // dropped.
        tour.Add("dialogue", "cloud-balloon", d =>
            StoryTourSteps.AtStep(d, GAME_OVER_SIMPLY_GOT_AXED).PlayUntil(() => DialogueManager.I?.CurrentLayout == DialogueManager.CloudStyle
                && DialogueUIManager.I is { DisplayingNode: false }));
        // Buttons that are switched off are skipped: with two answers up, the inactive third does
        // not hold the wait.
        tour.Add("dialogue", "choice-layout", d => StoryTourSteps.AtStep(d, CAT_DIALOGUE).PlayUntil(() =>
            SpecialLayoutManager.I is { SpecialLayoutActive: true } l && l.ChoiceNode.All(b => !b.GameObject.ActiveSelf || b.GetComponent<CanvasGroup>()!.Alpha >= 1)
            && DialogueUIManager.I!.whichClicks == WhichClicksToListen.CHOICE_CLICK));
        // Also waits for CHOICE_CLICK, but with the special layout closed, which leaves the plain
        // answer buttons.
        tour.Add("dialogue", "answers", d => StoryTourSteps.AtStep(d, CAT_DIALOGUE).PlayUntil(() =>
            SpecialLayoutManager.I is { SpecialLayoutActive: false } && DialogueUIManager.I!.whichClicks == WhichClicksToListen.CHOICE_CLICK
            && !DialogueUIManager.I.DisplayingNode && DialogueUIManager.I.DUI.ChoicesContainer.Alpha >= 1));
        tour.Add("dialogue", "choice-badges", d =>
        {
            // Playing stops as soon as a badge is queued or showing; the second wait only lets it
            // reach full alpha.
            StoryTourSteps.AtStep(d, CAT_DIALOGUE).PlayUntil(BadgeComing);
            d.RunUntil(() => DialogueUIManager.I!.OldBalloons.Exists(b => b.Feedback.GameObject.ActiveSelf && b.Feedback.Alpha >= 1), "a badge");
            StoryTourSteps.Hold();
        });
        tour.Add("dialogue", "zoom-layout", d =>
            StoryTourSteps.AtStep(d, CONSULT_ICHING).PlayUntil(() => SpecialLayoutManager.I is { closeEnabled: true }));
        // GoOnPressed tests this same flag before it calls MoraleRead, so the state is a closing
        // text ready to be dismissed. The special ending waits on it too and differs only in its
        // step.
        tour.Add("dialogue", "closing-text", d =>
            StoryTourSteps.AtStep(d, CAT_DIALOGUE).PlayUntil(() => DialogueUIManager.I!.moraleCloseEnabled));
        tour.Add("dialogue", "special-ending", d =>
            StoryTourSteps.AtStep(d, COACH_DRAMA).PlayUntil(() => DialogueUIManager.I!.moraleCloseEnabled));
        tour.Add("dialogue", "consequences", d => StoryTourSteps.AtStep(d, CAT_DIALOGUE).PlayUntil(() => DialogueUIManager.I!.consequencesCloseEnabled));
    }

    /// <summary>
    /// False while there is no screen. A queued effect counts too, so the wait ends before the
    /// badge is visible.
    /// </summary>
    private static bool BadgeComing() => DialogueUIManager.I is { } s && s.OldBalloons.Exists(b => b.Motion.QueuedEffects > 0 || b.Motion.ShowingEffect);
}
