namespace Velmora;

/// <summary>The title: a new career, or the saved one continued after a quit; the warning over a saved career is confirmed.</summary>
public sealed class TitleScreenPlayer : ScreenPlayer
{
    public override string Screen => "title";

    public override bool IsOn(ScreenView view) =>
        view.Scene == SceneNames.Intro && (view.Has("NewGameButton") || view.Has("SureButton") || view.Has("ContinueButton"));

    public override ScreenMove? Next(ScreenView view, AutoplayChoices choices)
    {
        if (choices.ContinueCareer)
        {
            return view.Find("ContinueButton") is { } resume
                ? Tap(resume)
                : throw new AutoplayStuck("the title offers no \"ContinueButton\" for the saved career");
        }
        if (view.Find("SureButton") is { } sure)
        {
            return Tap(sure);
        }
        return view.Find("NewGameButton") is { } start ? Tap(start) : null;
    }
}
