using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The plain screen of a scene that has no real screen in this build: the game's name, the scene,
/// a line saying so and a way on. On the title scene it offers to start or continue a career, and
/// tells the player when a saved career could not be read.
/// </summary>
public sealed class PlaceholderScreen : Component
{
    public string SceneName { get; set; } = "";

    /// <summary>The texts a player would read, in reading order, once the game is ready.</summary>
    public List<string> Texts { get; } = [];

    private Canvas? _canvas;

    protected override void Update()
    {
        if (SimpleGameManager.NotReadyYet() || _canvas != null)
        {
            return;
        }
        Show();
    }

    private void Show()
    {
        _canvas = FrameUi.Canvas("[PlaceholderCanvas]", 0);
        var root = _canvas.Transform;
        FrameUi.Fill("Background", root, SceneChanger.CoverColour);
        Say(FrameUi.Label("Title", root, I18n.T(FrameTexts.GameTitle), 260, 120));
        Say(FrameUi.Label("Scene", root, I18n.T(FrameTexts.ScenePrefix + SceneName), 450, 64));
        Say(FrameUi.Label("Body", root, I18n.T(FrameTexts.PlaceholderBody), 560, 44, 160));
        if (SceneName == SceneNames.Intro)
        {
            ShowCareerChoices(root);
        }
        else
        {
            FrameUi.Button("BackToTitle", root, I18n.T(FrameTexts.BackToTitle), 1300,
                () => SceneChanger.ChangeScene(SceneNames.Intro));
        }
        if (VLManager.I is { Production: false })
        {
            Say(FrameUi.Label("Build", root, I18n.T(FrameTexts.DevelopmentBuild) + " " + SimpleGameManager.Build, 1780, 36));
        }
    }

    private void ShowCareerChoices(Transform root)
    {
        if (LocalAndCloudSaveLoad.LastBrokenSave is { } broken)
        {
            Say(FrameUi.Label("BrokenTitle", root, I18n.T(FrameTexts.SaveBrokenTitle), 760, 52, 120, Color.White));
            Say(FrameUi.Label("BrokenBody", root, I18n.T(FrameTexts.SaveBrokenBody, broken.KeptAs), 880, 42, 240));
        }
        // Both can hold: a career begun after the broken one was set aside is continued like any other.
        if (LocalAndCloudSaveLoad.ExistsSavedGame())
        {
            FrameUi.Button("ContinueCareer", root, I18n.T(FrameTexts.ContinueCareer), 1100, ContinueCareer);
        }
        FrameUi.Button("NewCareer", root, I18n.T(FrameTexts.NewCareer), 1300, NewCareer);
    }

    private void Say(Text label) => Texts.Add(label.Value);

    private static void NewCareer()
    {
        LocalAndCloudSaveLoad.DeleteSavedGame();
        PlotManager.SetNextStoryStep();
        SceneChanger.ChangeScene((VLManager.I?.CurrentStoryStep?.Scene ?? PlotManager.Scene.Intro).ToString());
    }

    private static void ContinueCareer()
    {
        if (LocalAndCloudSaveLoad.RestoreState().Ok)
        {
            SceneChanger.ChangeScene((VLManager.I?.CurrentStoryStep?.Scene ?? PlotManager.Scene.Intro).ToString());
        }
        else
        {
            // Reload the title so it shows what happened to the save and offers a new career.
            SceneChanger.ChangeScene(SceneNames.Intro, false);
        }
    }
}
