using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The match scene's debug panel of development builds. A small button right of the pitch (or F6)
/// opens it on the screen stack, which holds the match while it lies over it; it forces the manoeuvre
/// outcome, skips to half or full time, brings the tutorial back, tests the random zone move, runs the
/// memorable matches' set-up and loads a scene. Its trace group lies over the pitch while the match plays,
/// showing each resolution's factors, attack, defence, results and the opponent's choice. Production
/// builds never build it.
/// </summary>
public sealed class MatchSceneTester : DebugManager
{
    public const Key ToggleKey = Key.F6;

    /// <summary>The scenes the panel's load buttons open, in their order.</summary>
    public static readonly (string Scene, string Caption)[] Scenes =
    [
        (SceneNames.Intro, "MATCH_DEBUG_LOAD_TITLE"),
        (SceneNames.MatchReport, "MATCH_DEBUG_LOAD_MATCH"),
        (TheMatchFlowTester.SceneName, "MATCH_DEBUG_LOAD_FLOW"),
        (ReplayBench.SceneName, "MATCH_DEBUG_LOAD_REPLAY"),
    ];

    private const float TraceSize = 26;

    public static MatchSceneTester? I { get; private set; }

    /// <summary>The game manager, taken when the panel starts.</summary>
    public static VLManager? VLI { get; private set; }

    public Text TestText { get; private set; } = null!;
    public Text ManoeuvreOutcomeState { get; private set; } = null!;
    public Text TutorialState { get; private set; } = null!;
    public Text AI { get; private set; } = null!;
    public Text Factors { get; private set; } = null!;
    public Text Attack { get; private set; } = null!;
    public Text Defence { get; private set; } = null!;
    public Text Results { get; private set; } = null!;
    public CanvasGroup InitiativeDebug { get; private set; } = null!;
    public Button OpenButton { get; private set; } = null!;

    /// <summary>The actions on this scene's match, once the match is made.</summary>
    public MatchTestActions? Actions { get; private set; }

    private Canvas _panel = null!;

    private static GlobalUISettings T => GlobalUISettings.Current;

    /// <summary>Adds the panel to the match scene of a development build.</summary>
    public static void RegisterSeam() => GameScenes.AddToScreen(SceneNames.MatchReport, builder =>
    {
        if (GameLaunch.Development)
            builder.Create<MatchSceneTester>("[MatchSceneTester]");
    });

    public bool IsOpen => DebugPanel is { IsDestroyed: false, ActiveSelf: true };

    protected override void Awake()
    {
        if (I is { IsDestroyed: false } && !ReferenceEquals(I, this))
        {
            Kalogger.Log("MatchSceneTester", "MatchSceneTester DUPLICATED!");
            GameObject.Destroy(GameObject);
            return;
        }
        I = this;
        Build();
        TestText.Value = "";
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(I, this))
            I = null;
    }

    protected override void OnStart()
    {
        ManoeuvreState();
        TutorialStateDesc();
        VLI = VLManager.I;
    }

    protected override void Update()
    {
        base.Update();
        if (Actions is null && TheMatchScene.I is { Match: { } match })
        {
            Actions = new MatchTestActions(match);
            Actions.TraceReset += BlinkTrace;
            ManoeuvreState();
        }
        // The button shows with the match panel, so it never lies over the information or the deck picker.
        bool playing = MatchUIManager.I is { MatchPanel: { } panel } && panel.GameObject.ActiveInHierarchy;
        OpenButton.GameObject.SetActive(playing && Actions is not null);
        if (Actions is not null && Input.GetKeyDown(ToggleKey) && (ScreenStack.Count == 0 || IsOpen))
            OpenCloseDebug();
        RefreshTrace();
    }

    /// <summary>Opens the panel over the match on the screen stack, or closes it.</summary>
    public override void OpenCloseDebug()
    {
        if (Actions is null)
            return;
        base.OpenCloseDebug();
        if (IsOpen)
        {
            ManoeuvreState();
            TutorialStateDesc();
            ShowTestText();
            ScreenStack.Push(_panel, OpenCloseDebug);
        }
        else
        {
            ScreenStack.Remove(_panel);
        }
    }

    public void ManoeuvreState()
    {
        if (Actions is not null)
            ManoeuvreOutcomeState.Value = Actions.ManoeuvreState();
    }

    public void TutorialStateDesc() => TutorialState.Value = MatchTestActions.TutorialStateDesc();

    public void SetAdvanceSuccess()
    {
        ManoeuvreOutcomeState.Value = Actions!.SetAdvanceSuccess();
        Close();
    }

    public void EndHalf()
    {
        Actions!.EndHalf();
        Close();
    }

    public void EndGame()
    {
        Actions!.EndGame();
        Close();
    }

    public void SetTutorial()
    {
        TutorialState.Value = MatchTestActions.SetTutorial();
        Close();
    }

    public void FindMemorable()
    {
        Actions!.FindMemorable(StoryWorld.Current);
        ShowTestText();
    }

    public void TestPitch()
    {
        Actions!.TestPitch();
        ShowTestText();
    }

    /// <summary>Every tween stops and the scene loads a moment later, on real time since the panel holds the match's.</summary>
    public static void Load(string sceneName)
    {
        Tweens.KillAll();
        Tweens.DelayedCall(0.1f, () => SceneChanger.ChangeScene(sceneName), realTime: true);
    }

    public void OpenCloseInitiativeDebug()
    {
        var trace = InitiativeDebug.GameObject;
        trace.SetActive(!trace.ActiveSelf);
        Close();
    }

    public static void ResetManouvreInitiativeDebug() => I?.Actions?.ResetTrace();

    public static void SetAI(string text) => I?.Actions?.SetAI(text);

    public static void AddFactor(string paragraph) => I?.Actions?.AddFactor(paragraph);

    public static void AddAttack(string paragraph) => I?.Actions?.AddAttack(paragraph);

    public static void AddDefence(string paragraph) => I?.Actions?.AddDefence(paragraph);

    public static void AddResult(string paragraph) => I?.Actions?.AddResult(paragraph);

    /// <summary>A line of the engine's trace, for the trace group.</summary>
    public static void Trace(string line) => I?.Actions?.Trace(line);

    private void Close()
    {
        if (IsOpen)
            OpenCloseDebug();
    }

    // A new resolution: the trace dims and comes back, so a reader sees it was written afresh.
    private void BlinkTrace()
    {
        Tweens.Kill(InitiativeDebug);
        InitiativeDebug.TweenAlpha(0.5f, 0.3f).OnComplete(() => InitiativeDebug.TweenAlpha(1f, 0.3f));
    }

    private void RefreshTrace()
    {
        if (Actions is null || !InitiativeDebug.GameObject.ActiveSelf)
            return;
        AI.Value = Actions.AI.Trim();
        Factors.Value = Actions.Factors.Trim();
        Attack.Value = Actions.Attack.Trim();
        Defence.Value = Actions.Defence.Trim();
        Results.Value = Actions.Results.Trim();
    }

    // The newest lines of the tests, as many as the box holds.
    private void ShowTestText()
    {
        var lines = (Actions?.TestText ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        TestText.Value = string.Join("\n", lines.TakeLast(9));
    }

    private void Build()
    {
        var canvas = Ui.Canvas("MatchDebugCanvas", 1);
        canvas.Transform.SetParent(Transform, false);
        DebugCanvas = canvas.GameObject;
        var bar = Root(canvas);
        var buttonStyle = T.SecondaryButton with { Caption = T.Small with { Bold = true, Wrap = false } };
        OpenButton = Ui.Button("OpenCloseDebug", bar, I18n.T("MATCH_DEBUG_OPEN"), buttonStyle, OpenCloseDebug);
        // Right of the pitch, above the south technical area: the card slots' row is the walk control's.
        OpenButton.RectTransform.At(900, 680, 170, 76);
        OpenButton.GameObject.SetActive(false);

        BuildTrace();
        BuildPanel(buttonStyle);
    }

    private static RectTransform Root(Canvas canvas)
    {
        return Ui.Rect("Root", canvas.Transform).Pin(new System.Numerics.Vector2(0.5f), new System.Numerics.Vector2(MatchLayout.Width, MatchLayout.Height));
    }

    private void BuildTrace()
    {
        // Over the pitch but under the match's own messages (20) and half's panel (30), which it must not hide.
        var canvas = Ui.Canvas("InitiativeDebugCanvas", 10);
        canvas.Transform.SetParent(Transform, false);
        var root = Root(canvas);
        var group = Ui.Panel("InitiativeDebug", root, T.Backdrop.WithAlpha(0.7f));
        group.RaycastTarget = false;
        group.RectTransform.At(20, 510, 1040, 820);
        InitiativeDebug = group.GameObject.AddComponent<CanvasGroup>();
        InitiativeDebug.BlocksRaycasts = false;
        var rect = group.RectTransform;
        var heading = T.Small with { Size = TraceSize, Bold = true, Colour = T.Accent, Alignment = HorizontalAlignment.Left };
        var body = T.Small with { Size = TraceSize, Alignment = HorizontalAlignment.Left, Vertical = VerticalAlignment.Top };
        float y = 12;
        Text Section(string name, string key, float height)
        {
            Ui.Label(name + "Heading", rect, I18n.T(key), heading).RectTransform.At(20, y, 1000, 34);
            var text = Ui.Label(name, rect, "", body);
            text.RectTransform.At(20, y + 34, 1000, height);
            text.Overflow = TextOverflow.Truncate;
            y += 34 + height + 8;
            return text;
        }
        AI = Section("AI", "MATCH_DEBUG_TRACE_AI", 70);
        Factors = Section("Factors", "MATCH_DEBUG_TRACE_FACTORS", 110);
        Attack = Section("Attack", "MATCH_DEBUG_TRACE_ATTACK", 80);
        Defence = Section("Defence", "MATCH_DEBUG_TRACE_DEFENCE", 80);
        Results = Section("Results", "MATCH_DEBUG_TRACE_RESULTS", 760 - y - 34);
        group.GameObject.SetActive(false);
    }

    private void BuildPanel(ButtonStyle buttonStyle)
    {
        _panel = Ui.Canvas("DebugPanel", ScreenStack.FirstPanelOrder);
        _panel.Transform.SetParent(Transform, false);
        DebugPanel = _panel.GameObject;
        var root = Root(_panel);
        Ui.Panel("Background", root, T.Backdrop.WithAlpha(0.94f));
        Ui.Label("Heading", root, I18n.T("MATCH_DEBUG_TITLE"), T.Heading).RectTransform.At(40, 40, 1000, 100);
        var state = T.Small with { Alignment = HorizontalAlignment.Left, Colour = T.Accent, Wrap = false };
        ManoeuvreOutcomeState = Ui.Label("ManoeuvreOutcomeState", root, "", state);
        ManoeuvreOutcomeState.RectTransform.At(60, 160, 960, 50);
        TutorialState = Ui.Label("TutorialState", root, "", state);
        TutorialState.RectTransform.At(60, 215, 960, 50);

        var big = buttonStyle with { Caption = T.Small with { Bold = true } };
        var actions = new (string Name, string Key, Action Press)[]
        {
            ("SetAdvanceSuccess", "MATCH_DEBUG_ADVANCE", SetAdvanceSuccess),
            ("OpenCloseInitiativeDebug", "MATCH_DEBUG_TRACE", OpenCloseInitiativeDebug),
            ("EndHalf", "MATCH_DEBUG_END_HALF", EndHalf),
            ("EndGame", "MATCH_DEBUG_END_GAME", EndGame),
            ("SetTutorial", "MATCH_DEBUG_TUTORIAL", SetTutorial),
            ("FindMemorable", "MATCH_DEBUG_MEMORABLE", FindMemorable),
            ("TestPitch", "MATCH_DEBUG_TEST_PITCH", TestPitch),
        };
        for (int i = 0; i < actions.Length; i++)
        {
            var (name, key, press) = actions[i];
            Ui.Button(name, root, I18n.T(key), big, press).RectTransform.At(60 + (i % 2) * 490, 290 + (i / 2) * 130, 470, 110);
        }
        Ui.Label("LoadHeading", root, I18n.T("MATCH_DEBUG_LOAD"), T.Small with { Alignment = HorizontalAlignment.Left, Bold = true })
            .RectTransform.At(60, 820, 960, 50);
        var load = Ui.Rect("Load", root).At(60, 875, 960, 110);
        for (int i = 0; i < Scenes.Length; i++)
        {
            var (scene, key) = Scenes[i];
            Ui.Button(scene, load, I18n.T(key), big, () => Load(scene)).RectTransform.At(i * 245, 0, 225, 110);
        }
        Ui.Label("TestTextHeading", root, I18n.T("MATCH_DEBUG_TESTS"), T.Small with { Alignment = HorizontalAlignment.Left, Bold = true })
            .RectTransform.At(60, 1020, 960, 50);
        var tests = Ui.Panel("TestTextBox", root, T.Dark);
        tests.RaycastTarget = false;
        tests.RectTransform.At(60, 1075, 960, 470);
        TestText = Ui.Label("TestText", tests.RectTransform, "", T.Small with { Size = 30, Alignment = HorizontalAlignment.Left, Vertical = VerticalAlignment.Top });
        TestText.RectTransform.Stretch(20);
        TestText.Overflow = TextOverflow.Truncate;
        Ui.Button("CloseDebug", root, I18n.T("CLOSE"), T.PrimaryButton, OpenCloseDebug).RectTransform.At(290, 1620, 500, 130);
        _panel.GameObject.SetActive(false);
    }
}
