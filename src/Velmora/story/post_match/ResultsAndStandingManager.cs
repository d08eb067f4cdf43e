/*
 * Shows one week's results and the league table as two panels that take each other's place. Awake
 * has ResultsAndStandingView build the screen and hides both panels; OpenResults and OpenStandings
 * then refill the same fixed rows each time and bring them in one after another. FocusedWeek links
 * the week arrows to the results, while the table follows the season's current week. NextStep
 * leaves through the story loop or through CelebrateEnding, as NextStepCode decides, so a scene
 * sets that code and the week before opening the results.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The two-panel screen of one week's results and the league table, in the post-match scene and
/// in the endings scene. What it shows comes from <see cref="WeekResults"/> and
/// <see cref="StandingsTable"/>; this draws it, runs the rows' entrance and sends the next button
/// where <see cref="NextStepCode"/> says.
/// </summary>
public sealed class ResultsAndStandingManager : SceneSingleton<ResultsAndStandingManager>
{
    /// <summary>"STANDINGS_TO_PRESS" or "STANDINGS_TO_GAMEOVER"; also the next button's caption key.</summary>
    public string NextStepCode { get; set; } = StandingsTable.ToPress;

    /// <summary>
    /// Set it before Awake, which alone switches the border object on or off from it. Later reads
    /// only fade the border's alpha.
    /// </summary>
    public bool ShowOutline { get; set; }

    public Image Background { get; set; } = null!;
    public Image OutlinePanelBorder { get; set; } = null!;
    public CanvasGroup ResultsPanel { get; set; } = null!;
    public Text ResultsTitle { get; set; } = null!;
    public Text ToStandings { get; set; } = null!;
    public Text ResultsCurrentWeek { get; set; } = null!;
    public CanvasGroup ToStandingsButton { get; set; } = null!;
    public Button ResultsLeftWeek { get; set; } = null!;
    public Button ResultsRightWeek { get; set; } = null!;
    /// <summary>
    /// Filled once by the view and reused for each week shown. It must hold at least as many rows
    /// as a week has results, because the entrance loop indexes it by the result count.
    /// </summary>
    public List<ResultsAndStandingView.ResultRow> ResultsRows { get; } = new();
    public CanvasGroup StandingsPanel { get; set; } = null!;
    public Text StandingsTitle { get; set; } = null!;
    public Text StandingsCurrentWeek { get; set; } = null!;
    public Text StandingsWon { get; set; } = null!;
    public Text StandingsDraw { get; set; } = null!;
    public Text StandingsLost { get; set; } = null!;
    public Text StandingsGoal { get; set; } = null!;
    public Text StandingsPoints { get; set; } = null!;
    public Text BackToResults { get; set; } = null!;
    public Text ToPress { get; set; } = null!;

    /// <summary>The president's view of the player's position, under the table.</summary>
    public Text Rating { get; set; } = null!;

    /// <summary>
    /// Ten reusable rows from the view. The table must not have more entries than this, since the
    /// entrance loop indexes the list by the table's length.
    /// </summary>
    public List<ResultsAndStandingView.StandingRow> StandingsRows { get; } = new();
    public CanvasGroup Buttons { get; set; } = null!;

    /// <summary>The week whose results are shown, 1 to 18.</summary>
    public int FocusedWeek { get; set; } = 1;

    /// <summary>Where the next button leads when the scene does not go through the story loop (the endings).</summary>
    public Action? CelebrateEnding { get; set; }

    /// <summary>
    /// Blocks repeated presses of the next button. It stays set while the story moves on, and
    /// CloseAll clears it so that a reopened screen can be used again.
    /// </summary>
    private bool _nextStepClicked;
    private Canvas? _canvas;

    private static GlobalUISettings Theme => GlobalUISettings.Current;

    /// <summary>
    /// Looked up at each use instead of being kept, so the screen follows the current season. The
    /// opening methods read it first and therefore throw before changing a panel.
    /// </summary>
    private static IStoryState State => StoryWorld.Current?.State ?? throw new InvalidOperationException("the results screen has no season");

    /// <summary>The results of the week after a match, the table after it, and an earlier week's results.</summary>
    public static void RegisterTour(TourRegistry tour)
    {
        tour.Add("results", "after-a-match", d => d.CareerAt(StoryStepConfig.StepName.POST_MATCH));
        tour.Add("results", "earlier-week", d =>
        {
            d.CareerAt(StoryStepConfig.StepName.POST_MATCH);
            // Each tap refills the panel and restarts its entrance, so every round waits for the
            // screen to settle before tapping again.
            for (var i = 0; i < 3; i++)
            {
                d.RunUntilIdle();
                d.Tap("ResultsRightWeek");
            }
            d.RunUntilIdle();
            d.Tap("ResultsLeftWeek");
        });
        tour.Add("standings", "after-a-match", d =>
        {
            // The table is reached through the results panel, as a player reaches it, so the tour
            // waits for that panel before tapping.
            d.CareerAt(StoryStepConfig.StepName.POST_MATCH);
            d.RunUntilIdle();
            d.Tap("ToStandingsButton");
        });
    }

    protected override void Awake()
    {
        if (!Claim())
        {
            return;
        }
        _canvas = ResultsAndStandingView.Build(this, Theme);
        Background.Alpha = 0;
        Background.GameObject.SetActive(true);
        OutlinePanelBorder.GameObject.SetActive(ShowOutline);
        Hide(ResultsPanel);
        Hide(StandingsPanel);
    }

    /// <summary>
    /// The week may lie outside the season: OpenResults clamps it before use.
    /// </summary>
    public void OpenResultsAtWeek(int week)
    {
        FocusedWeek = week;
        OpenResults();
    }

    /// <summary>
    /// Does no range check of its own. The arrow is made non-interactable where it cannot go
    /// further, and a call from elsewhere, such as week 0 from week 1, goes through the clamp.
    /// </summary>
    public void PreviousWeek() => OpenResultsAtWeek(FocusedWeek - 1);

    public void NextWeek() => OpenResultsAtWeek(FocusedWeek + 1);

    /// <summary>
    /// The common way in for the scene, both arrows and the table's back button. It hides the table
    /// at once and replays the whole entrance, even when only the week changes.
    /// </summary>
    public void OpenResults()
    {
        var state = State;
        // Written back to the property, so the arrows count on from the week really shown and not
        // from the one asked for.
        FocusedWeek = WeekResults.Clamp(state, FocusedWeek);
        Background.GameObject.SetActive(true);
        Background.Alpha = 1;
        Hide(StandingsPanel);
        if (ShowOutline)
        {
            OutlinePanelBorder.TweenAlpha(1, Theme.FadeFast);
        }
        ToStandings.Value = I18n.T(WeekResults.NextKey(state));
        ResultsCurrentWeek.Value = I18n.T(WeekResults.WeekLineKey, FocusedWeek.ToString(), WeekResults.WeekCount(state).ToString());
        ResultsLeftWeek.Interactable = WeekResults.CanGoBack(FocusedWeek);
        ResultsRightWeek.Interactable = WeekResults.CanGoForward(state, FocusedWeek);
        var rows = WeekResults.Of(state, FocusedWeek);
        // Walks all built rows rather than only the results, so rows left over from a fuller week
        // are switched off. Used rows start at alpha 0 and wait for their entrance.
        for (var i = 0; i < ResultsRows.Count; i++)
        {
            var view = ResultsRows[i];
            view.Group.Alpha = 0;
            view.Group.GameObject.SetActive(i < rows.Count);
            if (i >= rows.Count)
            {
                continue;
            }
            var row = rows[i];
            view.Home.Value = row.Home.Name;
            view.HomeLogo.SpriteName = row.Home.Logo;
            view.Visitors.Value = row.Visitors.Name;
            view.VisitorsLogo.SpriteName = row.Visitors.Logo;
            view.Score.Value = row.Score;
        }
        ResultsTitle.Value = I18n.T(WeekResults.TitleKey);
        ToStandingsButton.Alpha = 0;
        Show(ResultsPanel);
        // Show does not set the alpha, so each opening starts the fade from zero here.
        ResultsPanel.Alpha = 0;
        ResultsPanel.TweenAlpha(1, Theme.FadeFast);
        for (var i = 0; i < rows.Count; i++)
        {
            // A local of the loop body, so each delayed call keeps its own row. Capturing i would
            // give every call its final value.
            var group = ResultsRows[i].Group;
            Tweens.DelayedCall(i * 0.1f, () => Enter(group)).SetTarget(group);
        }
        // With five rows the entrances start at 0, 0.1, 0.2, 0.3 and 0.4 seconds, so the button
        // follows the last row by a tenth.
        Tweens.DelayedCall(0.5f, () =>
        {
            ToStandingsButton.TweenAlpha(1, 0.3f);
            Punch(ToStandingsButton.Transform);
        }).SetTarget(ToStandingsButton);
    }

    public void OpenStandings()
    {
        var state = State;
        // When the table does not open, the results button closes the whole screen. Neither
        // NextStep nor CelebrateEnding runs on this path.
        if (!StandingsTable.Opens(state))
        {
            CloseAll();
            return;
        }
        Background.GameObject.SetActive(true);
        Background.Alpha = 1;
        Hide(ResultsPanel);
        var rows = StandingsTable.Of(state);
        // Stays null when no row is the player's; the comparison below then lights none.
        ResultsAndStandingView.StandingRow? players = null;
        for (var i = 0; i < StandingsRows.Count; i++)
        {
            var view = StandingsRows[i];
            view.Group.Alpha = 0;
            // The player's club may have changed position since the last opening, so the old
            // highlight is cleared on every row.
            view.Highlight.GameObject.SetActive(false);
            view.Group.GameObject.SetActive(i < rows.Count);
            if (i >= rows.Count)
            {
                continue;
            }
            var row = rows[i];
            view.Name.Value = row.PositionAndName;
            view.Logo.SpriteName = row.Club.Logo;
            var figures = row.Figures;
            for (var f = 0; f < figures.Length; f++)
            {
                // Matched by position: the table's figures must come in the view's column order,
                // won, drawn, lost, goal, points, and be no more than five.
                view.Figures[f].Value = figures[f];
            }
            if (row.IsPlayers)
            {
                players = view;
            }
        }
        StandingsTitle.Value = I18n.T(StandingsTable.TitleKey);
        // Uses the season's week and not FocusedWeek, so browsing earlier results does not change
        // the week named above the table.
        StandingsCurrentWeek.Value = I18n.T(WeekResults.WeekLineKey, state.AtChampionshipWeek.ToString(), WeekResults.WeekCount(state).ToString());
        // This order must match StandingsTable.HeaderKeys, since captions are paired with columns
        // by index.
        var headers = new[] { StandingsWon, StandingsDraw, StandingsLost, StandingsGoal, StandingsPoints };
        for (var h = 0; h < headers.Length; h++)
        {
            headers[h].Value = I18n.T(StandingsTable.HeaderKeys[h]);
        }
        BackToResults.Value = I18n.T(StandingsTable.BackKey);
        ToPress.Value = I18n.T(NextStepCode);
        Rating.Value = StandingsTable.RatingKey(state) is { } rating ? I18n.T(rating) : "";
        Show(StandingsPanel);
        StandingsPanel.Alpha = 0;
        StandingsPanel.TweenAlpha(1, Theme.FadeFast);
        Buttons.Alpha = 0;
        for (var i = 0; i < rows.Count; i++)
        {
            var view = StandingsRows[i];
            // StandingRow is a record, so this compares members. Each row has its own objects, so
            // only the player's row matches.
            var lit = view == players;
            Tweens.DelayedCall(i * 0.1f, () =>
            {
                Enter(view.Group);
                if (lit)
                {
                    view.Highlight.Alpha = 0;
                    view.Highlight.GameObject.SetActive(true);
                    // Four yoyo passes take the alpha from 0 to 0.75, back, up and back again, so
                    // the highlight ends clear.
                    view.Highlight.TweenAlpha(0.75f, Theme.FadeSlow).SetLoops(4, LoopType.Yoyo);
                }
            }).SetTarget(view.Group);
        }
        // The delay follows the row count: with ten rows the last enters at 0.9 seconds and the
        // buttons at 1.0.
        Tweens.DelayedCall(rows.Count * 0.1f, () =>
        {
            Buttons.TweenAlpha(1, Theme.FadeFast);
            Punch(Buttons.Transform);
        }).SetTarget(Buttons);
    }

    /// <summary>The table's back button: the results of the week in focus again.</summary>
    public void BackToResultsPressed() => OpenResults();

    public void NextStep()
    {
        if (_nextStepClicked)
        {
            return;
        }
        _nextStepClicked = true;
        if (NextStepCode == StandingsTable.ToPress)
        {
            // The flag stays set during this 0.7 second wait, so further presses cannot queue a
            // second story step.
            Tweens.DelayedCall(0.7f, () => PlotManager.EndCurrentSetNextStoryStepAndChangeScene(), realTime: true).SetTarget(this);
            return;
        }
        CloseAll();
        if (NextStepCode == StandingsTable.ToGameOver)
        {
            // Runs after the screen has been told to close. With no action set, closing is all
            // that happens.
            CelebrateEnding?.Invoke();
        }
    }

    public void CloseAll()
    {
        // Put away, not only made clear: a clear backdrop would still take the taps meant for what lies beneath.
        Background.Alpha = 0;
        Background.GameObject.SetActive(false);
        // Only the panel that is showing fades; FadeAway leaves one that is already off alone.
        FadeAway(ResultsPanel);
        FadeAway(StandingsPanel);
        if (ShowOutline)
        {
            OutlinePanelBorder.TweenAlpha(0, 0.15f);
        }
        _nextStepClicked = false;
    }

    private static void Enter(CanvasGroup row)
    {
        row.Alpha = 1;
        Punch(row.Transform);
    }

    private static void Punch(Transform target)
    {
        // Resets the scale first, so a punch that interrupts another does not build on a
        // half-finished size.
        target.LocalScale = Vector3.One;
        target.PunchLocalScale(new Vector3(0.06f, 0.06f, 0), 0.15f, 10, 20);
        VLAudioManager.Play("PRRR");
    }

    private static void FadeAway(CanvasGroup panel)
    {
        if (!panel.GameObject.ActiveSelf)
        {
            return;
        }
        // The panel stays active for the 0.3 second fade and is switched off only when the fade
        // completes.
        panel.TweenAlpha(0, 0.3f).OnComplete(() => Hide(panel));
    }

    /// <summary>
    /// Leaves the alpha to the caller, which sets it to 0 and fades it in.
    /// </summary>
    private static void Show(CanvasGroup panel)
    {
        panel.GameObject.SetActive(true);
        panel.Interactable = true;
        panel.BlocksRaycasts = true;
    }

    private static void Hide(CanvasGroup panel)
    {
        panel.Alpha = 0;
        panel.GameObject.SetActive(false);
    }
}
