namespace Velmora;

/// <summary>
/// The dialogue scene: the introduction closed, a line tapped on through the click collector, one of the
/// offered answers picked at random (a hidden answer has no caption), the zoom, the morale ball and the
/// consequences closed.
/// </summary>
public sealed class DialogueScreenPlayer : ScreenPlayer
{
    private static readonly string[] Closers = ["IntroductionCloser", "SpecialLayoutCloser", "MoraleBallButton", "ConsequencesCloser"];

    public const string ClickCollector = "ClickCollector";

    public override string Screen => "dialogue";

    public override bool IsOn(ScreenView view) => view.Scene == SceneNames.Dialogues;

    public override ScreenMove? Next(ScreenView view, AutoplayChoices choices)
    {
        foreach (var name in Closers)
        {
            if (view.Find(name) is { } closer)
            {
                return Tap(closer);
            }
        }
        var answers = view.Named("ChoiceNode").Where(c => c.Caption.Length > 0).ToList();
        if (answers.Count > 0)
        {
            return Tap(choices.Pick(answers));
        }
        // Answers still fading in show as empty nodes: wait for their captions rather than tap through them.
        if (view.Has("ChoiceNode"))
        {
            return null;
        }
        return view.CanTap(ClickCollector) ? new ScreenMove(ClickCollector, "the line, tapped on") : null;
    }
}
