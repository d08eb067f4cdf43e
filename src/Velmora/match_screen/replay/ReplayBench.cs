/*
 * Builds a ReplayStage run by an EmulatorManagerWithTester, with a canvas of controls over it, so
 * that one configuration at a time can be laid out and played without a match. Awake makes the
 * stage before the panel, because the panel's captions and references live on the director, and
 * then lays out the first configuration. From there Press only loads and shows, while TestCurrent
 * loads again and runs. The tester's director logs a result and asks for no hand-back, so the
 * replay window stays open after a shot.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The replay test bench of development builds (F7 from any scene): the replay pitch with a panel of
/// one button per configuration, the two switches of the match's decisions, a button that plays the
/// loaded configuration and one that leaves for the title.
/// </summary>
public sealed class ReplayBench : SceneSingleton<ReplayBench>
{
    public const string SceneName = "ReplayBench";

    public ReplayStage Stage { get; private set; } = null!;
    public EmulatorManagerWithTester Director { get; private set; } = null!;
    public Canvas BenchCanvas { get; private set; } = null!;

    private static GlobalUISettings T => GlobalUISettings.Current;

    public static void RegisterScene() => SceneManager.Register(SceneName, builder =>
    {
        builder.Create<ReplayBench>("[ReplayBench]");
        // The TITLE button changes scene through SceneChanger, and the F7 key acts only while
        // SceneChanger.I is set.
        builder.Create<SceneChanger>("[SceneChanger]");
    });

    protected override void Awake()
    {
        if (!Claim())
            return;
        var library = MatchContent.Load(Folders.Content, production: false, sheets: false).Replays;
        // Create is called directly because Ensure would build the match's director. The factory
        // ignores the stage it is given, since the tester's director needs only the library.
        Stage = ReplayStage.Create(library, _ => new EmulatorManagerWithTester(library));
        Director = (EmulatorManagerWithTester)Stage.Director;
        BuildPanel();
        if (Director.AllConfigs.Count > 0)
            Press(Director.AllConfigs[0].Name);
    }

    /// <summary>
    /// BuildPanel leaves the panel hidden, so this first toggle fills it and opens it.
    /// </summary>
    protected override void Start() => OpenCloseDebug();

    /// <summary>Shows the panel with a fresh button for each configuration, or hides it when shown.</summary>
    public void OpenCloseDebug()
    {
        var panel = Director.DebugPanel!;
        if (panel.GameObject.ActiveSelf)
        {
            panel.GameObject.SetActive(false);
            return;
        }
        var container = Director.ConfigButtonPanel!;
        // The children are copied to a list first, so destroying them cannot disturb the loop.
        foreach (var child in container.Transform.Children.ToList())
            GameObject.Destroy(child.GameObject);
        var style = T.SecondaryButton with { Caption = T.Caption with { Colour = T.Paper, Size = T.CaptionSize * 0.6f, Wrap = false } };
        int i = 0;
        foreach (var config in Director.AllConfigs)
        {
            string name = config.Name;
            var button = Ui.Button(name, container, name.Replace("_", " "), style, () => Press(name));
            // Three buttons to a row: i = 4 gives column 1 and row 1, so x 365 and y 62. Twelve
            // rows end at 8 + 11 * 54 + 48 = 650, inside the panel's height of 660.
            button.RectTransform.At(10 + (i % 3) * 355, 8 + (i / 3) * 54, 345, 48);
            i++;
        }
        Director.SuccessButtonText!.Value = Director.SuccessCaption;
        Director.KeepButtonText!.Value = Director.KeepCaption;
        panel.GameObject.SetActive(true);
    }

    /// <summary>A configuration's button: everything stops and the configuration is laid out, ready to play.</summary>
    public void Press(string name)
    {
        Director.Load(name);
        Stage.Show(Look());
    }

    /// <summary>
    /// Reads what the director holds now, so it must follow Director.Load. An ENTER_FIELD group
    /// turns on the tunnel, for which the stage also widens the camera's view from 10 to 12.
    /// </summary>
    private ReplayLook Look() => new(true, false, Director.Group.StartsWith("ENTER_FIELD", StringComparison.Ordinal), (Director.ConfigToLoad ?? "").Replace("_", " "));

    public void TestCurrent()
    {
        bool success = Director.ActionSuccessful;
        // Loading again puts everyone back at the start, so PLAY can repeat the same
        // configuration.
        Director.Load(Director.ConfigToLoad ?? "");
        Stage.Show(Look());
        Director.Run(success, Director.DefenceKeepsPossession);
    }

    private void BuildPanel()
    {
        BenchCanvas = Ui.Canvas("BenchCanvas", 70);
        BenchCanvas.MatchWidthOrHeight = MatchLayout.MatchFor(UiSystem.Current.ScreenSize);
        var root = Ui.Rect("BenchRoot", BenchCanvas.Transform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
        var bar = Ui.Rect("BenchBar", root).At(0, 1720, 1080, 190);
        var style = T.PrimaryButton with { Caption = T.Small with { Colour = T.InkOnLight, Bold = true } };
        Ui.Button("OpenCloseDebug", bar, "CONFIGS", style, OpenCloseDebug).RectTransform.At(10, 10, 250, 80);
        var success = Ui.Button("SetSuccess", bar, Director.SuccessCaption, style, () => Director.SetSuccess());
        success.RectTransform.At(280, 10, 250, 80);
        // The director keeps this text so that SetSuccess can rewrite the caption after flipping
        // the switch.
        Director.SuccessButtonText = success.GetComponentInChildren<Text>();
        var keep = Ui.Button("SetPossession", bar, Director.KeepCaption, style, () => Director.SetPossession());
        keep.RectTransform.At(550, 10, 250, 80);
        Director.KeepButtonText = keep.GetComponentInChildren<Text>();
        Ui.Button("TestCurrent", bar, "PLAY", style, TestCurrent).RectTransform.At(820, 10, 250, 80);
        Ui.Button("Leave", bar, "TITLE", T.SecondaryButton, () => SceneChanger.ChangeScene(SceneNames.Intro)).RectTransform.At(820, 100, 250, 80);

        var panel = Ui.Panel("DebugPanel", root, T.PanelFill.WithAlpha(0.94f));
        // The panel ends at 1050 + 660 = 1710, just above the bar at 1720, so PLAY and the
        // switches stay uncovered while it is open.
        panel.RectTransform.At(0, 1050, 1080, 660);
        Director.DebugPanel = panel.RectTransform;
        Director.ConfigButtonPanel = Ui.Rect("ConfigButtonPanel", panel.RectTransform);
        panel.GameObject.SetActive(false);
    }
}
