namespace Velmora;

/// <summary>The week's training before a match: its introduction closed, one of the offered kinds picked, back to the match.</summary>
public sealed class TrainingScreenPlayer : ScreenPlayer
{
    public override string Screen => "training";

    public override bool IsOn(ScreenView view) =>
        view.Scene == SceneNames.MatchReport && (view.Has("CloseInfo") || view.Has("DoThis") || view.Has("EndTraining"));

    public override ScreenMove? Next(ScreenView view, AutoplayChoices choices)
    {
        if (view.Find("CloseInfo") is { } intro)
        {
            return Tap(intro);
        }
        var kinds = view.Named("DoThis");
        if (kinds.Count > 0)
        {
            return Tap(choices.Pick(kinds));
        }
        return Tap(view.Find("EndTraining")!);
    }
}
