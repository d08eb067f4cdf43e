/*
 * Draws the debug buttons and turns their presses into calls on StoryDebugActions, or on
 * PlotManager for an immediate step change. Update waits for a ready game and a story world,
 * builds both panels once, and from then on watches the toggle key. NewRow and NewButton share
 * CurrentButtonsRow, so a row must exist before its buttons. NewButton also stores each label with
 * a caption function, which Refresh reruns after a press and on opening.
 */
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The development builds' story debug panel: one button per story step, the skip flags, week and coins,
/// self-resolving matches and the two presets, with a second panel for the plot trace and the main
/// characters. F9 opens it as a panel of the screen stack; production builds build nothing.
/// </summary>
public sealed class StoryTestManager : Component
{
    public const Key ToggleKey = Key.F9;
    public const string WeekButtonName = "addChampDay";
    /// <summary>
    /// With StepsPerRow at 6, a full row takes 6 * 168 plus 5 gaps of 6, or 1038 of the column's
    /// 1040. A wider button or a longer row needs a wider column.
    /// </summary>
    private const float ButtonWidth = 168;
    private const float RowHeight = 118;

    public Canvas? DebugPanel { get; private set; }
    public Transform? ButtonsRowRoot { get; private set; }
    public Transform? CurrentButtonsRow { get; private set; }
    public CanvasGroup? PlotPanel { get; private set; }
    public Text? CurrentPlotNode { get; private set; }
    public Text? CurrentCharacters { get; private set; }

    /// <summary>
    /// Null until Build has run, which is how Update knows to build only once.
    /// </summary>
    private StoryDebugActions? _actions;
    private readonly List<(Text Label, Func<string> Caption)> _captions = [];

    /// <summary>
    /// Without a manager the answer is true, so the panel stays shut until a manager says this is a
    /// development build.
    /// </summary>
    private static bool Production => VLManager.I?.Production ?? true;

    protected override void Update()
    {
        if (Production || SimpleGameManager.NotReadyYet() || StoryWorld.Current is not { } world)
            return;
        if (_actions is null)
            Build(world);
        // The key opens the panel only over an empty screen stack, but closes it whatever the
        // stack holds.
        if (Input.GetKeyDown(ToggleKey) && (ScreenStack.Count == 0 || IsOpen))
            OpenCloseDebug();
    }

    public bool IsOpen => DebugPanel is { IsDestroyed: false } panel && panel.GameObject.ActiveSelf;

    public void OpenCloseDebug()
    {
        if (Production || DebugPanel is null)
            return;
        var open = !IsOpen;
        DebugPanel.GameObject.SetActive(open);
        if (open)
        {
            // Week, coins and flags may have changed while the panel was closed, so the captions
            // are read again.
            Refresh();
            // The stack gets this same toggle as its callback; called while the panel is open, it
            // closes it and takes it off the stack.
            ScreenStack.Push(DebugPanel, OpenCloseDebug);
        }
        else
        {
            ScreenStack.Remove(DebugPanel);
        }
    }

    public void SetStoryTo(StoryStepConfig.StepName step) => _actions?.SetStoryTo(step);

    public void OpenPlotStatePanel()
    {
        if (Production || PlotPanel is null || _actions is null)
            return;
        // Both texts are snapshots taken at opening; Refresh does not touch them, so reopening is
        // what updates them.
        CurrentPlotNode!.Value = StoryDebugActions.PlotTrace();
        CurrentCharacters!.Value = _actions.Characters();
        PlotPanel.GameObject.SetActive(true);
        PlotPanel.BlocksRaycasts = true;
        PlotPanel.TweenAlpha(1, 0.5f);
    }

    public void ClosePlotStatePanel()
    {
        if (PlotPanel is null)
            return;
        // Touches are released at once, while the object stays active until the half-second fade
        // ends; deactivating it earlier would cut the fade short.
        PlotPanel.BlocksRaycasts = false;
        PlotPanel.TweenAlpha(0, 0.5f).OnComplete(() => PlotPanel.GameObject.SetActive(false));
    }

    private void Build(StoryWorld world)
    {
        // Must come before the buttons, because NewButton evaluates each caption immediately and
        // several read _actions.
        _actions = new StoryDebugActions(world);
        var theme = GlobalUISettings.Current;
        DebugPanel = Ui.Canvas("StoryDebugPanel", ScreenStack.FirstPanelOrder);
        DebugPanel.Transform.SetParent(Transform, false);
        var root = DebugPanel.Transform;
        Ui.Panel("Background", root, theme.Backdrop);
        Ui.Label("Heading", root, "Story debug", theme.Heading).RectTransform.Band(40, 100, 1000);
        var column = Ui.Column("ButtonsRowRoot", root, 10);
        column.RectTransform.Band(160, 1420, 1040);
        ButtonsRowRoot = column.Transform;
        foreach (var row in StoryDebugActions.StepRows)
        {
            NewRow();
            foreach (var step in row)
                NewButton(step.ToString(), () => StoryDebugActions.Label(step), () =>
                {
                    _actions.JumpTo(step);
                    Refresh();
                });
        }
        NewRow();
        for (var i = 0; i < _actions.Flags.Count; i++)
        {
            // The lambdas run after the loop, when i has reached Flags.Count; without this copy
            // every flag button would index past the end of the list.
            var flag = i;
            NewButton("Flag" + i, () => _actions.FlagLabel(flag), () => _actions.Toggle(flag));
        }
        NewButton(WeekButtonName, () => _actions.WeekLabel, () => _actions.AddWeeks(1));
        NewRow();
        NewButton("addCoins", () => _actions.CoinsLabel, _actions.AddCoins);
        NewButton("AutoLose", () => "AUTO LOSE", () => _actions.SetAutoMatch(IStoryState.JumpedMatchResult.JUMP_LOSING));
        NewButton("AutoWin", () => "AUTO WIN", () => _actions.SetAutoMatch(IStoryState.JumpedMatchResult.JUMP_WINNING));
        NewButton("AutoRandom", () => "AUTO RND", () => _actions.SetAutoMatch(IStoryState.JumpedMatchResult.JUMP_RANDOM));
        NewButton("NoAuto", () => "NO AUTO", () => _actions.SetAutoMatch(IStoryState.JumpedMatchResult.DO_NOT_JUMP));
        // StoryDebugTour taps this button and OpenPlotStatePanel by object name, so renaming
        // either breaks the tour.
        NewButton("ToHalfGame", () => "TO HALF GAME", _actions.PresetHalfGame);
        NewRow();
        NewButton("PostBet", () => "POST BET", _actions.PresetPostBet);
        NewButton("OpenPlotStatePanel", () => "PLOT STATE", OpenPlotStatePanel);
        NewButton("NextStep", () => "NEXT STEP", NextStep);
        NewButton("CloseDebug", () => "CLOSE", OpenCloseDebug);
        Ui.Label("Automatic", root, "", theme.Small).RectTransform.Band(1600, 60, 1000);
        BuildPlotPanel(root, theme);
        DebugPanel.GameObject.SetActive(false);
    }

    // A jump takes effect at the next story decision; this makes one now, from any scene.
    private void NextStep()
    {
        // Closing first takes the panel off the screen stack before the scene changes.
        OpenCloseDebug();
        PlotManager.EndCurrentSetNextStoryStepAndChangeScene();
    }

    private void BuildPlotPanel(Transform root, GlobalUISettings theme)
    {
        var plot = Ui.Rect("PlotPanel", root);
        PlotPanel = plot.GameObject.AddComponent<CanvasGroup>();
        Ui.Panel("PlotBackground", plot, theme.PanelFill);
        var trace = theme.Small with { Alignment = HorizontalAlignment.Left, Vertical = VerticalAlignment.Top };
        CurrentPlotNode = Ui.Label("CurrentPlotNode", plot, "", trace);
        CurrentPlotNode.RectTransform.Band(80, 900, 980);
        CurrentCharacters = Ui.Label("CurrentCharacters", plot, "", trace);
        CurrentCharacters.RectTransform.Band(1000, 640, 980);
        Ui.Button("ClosePlotStatePanel", plot, "CLOSE", theme.SecondaryButton, ClosePlotStatePanel).RectTransform.Band(1700, 130, 500);
        // Starts in the state ClosePlotStatePanel leaves behind: transparent, ignoring touches and
        // inactive.
        PlotPanel.Alpha = 0;
        PlotPanel.BlocksRaycasts = false;
        plot.GameObject.SetActive(false);
    }

    private void NewRow()
    {
        var row = Ui.Row("ButtonsRow", ButtonsRowRoot!, 6);
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        CurrentButtonsRow = row.Transform;
    }

    private void NewButton(string name, Func<string> caption, Action onClick)
    {
        var theme = GlobalUISettings.Current;
        var style = theme.SecondaryButton with { Caption = theme.Small with { Size = 20, Bold = true } };
        var made = Ui.Button(name, CurrentButtonsRow!, caption(), style, () =>
        {
            onClick();
            // One press can change other buttons' captions: a step jump also adds a week, and a
            // preset switches several flags.
            Refresh();
        });
        made.GameObject.AddComponent<LayoutElement>().PreferredWidth = ButtonWidth;
        _captions.Add((made.GetComponentInChildren<Text>()!, caption));
    }

    /// <summary>Every caption shows its value now (the toggles, the week, the coins).</summary>
    private void Refresh()
    {
        foreach (var (label, caption) in _captions)
            label.Value = caption();
        // The line is found by the name Build gave it, so the two must match; without the label or
        // a manager it is left as it was.
        if (DebugPanel?.Transform.Find("Automatic")?.GetComponent<Text>() is { } automatic && VLManager.I is { } manager)
            automatic.Value = "Next: " + manager.ForceNextStep + "   Matches: " + manager.DialogueJumpMatch;
    }
}
