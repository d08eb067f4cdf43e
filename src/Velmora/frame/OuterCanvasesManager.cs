/*
 * Adapts a scene to the screen once and keeps the panels beside the portrait column filled. Awake
 * claims the singleton and lets OuterCanvasesView build all the objects, Start decides from the
 * window size whether they are used, and the first ready Update adapts the listed transforms and
 * schedules DoSetupAfterSceneSetups. That method fills the panels according to Type and then
 * schedules their fade-in; during a match Update also feeds waiting records to UpdateMatchLogs.
 * The resize lists and CameraResize must be set before the first ready Update, and Type before the
 * fill. The screen flags and RunningMatch are static, so they outlive a single scene's instance.
 */
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The side panels of a wide window (wider than 1.249): the clubs with logos, scores, names and
/// league position on the left; the coach's karma, chaos and cards on the right, or the match log
/// during a match. It decides when the scene starts whether the window is wide enough (and again when a
/// desktop window changes size), adapts the scene to the screen and fills the panels for the scene's
/// kind. On narrower screens it stays inactive.
/// </summary>
public sealed class OuterCanvasesManager : SceneSingleton<OuterCanvasesManager>
{
    public enum FillUpType
    {
        /// <summary>
        /// Also the default of Type, so a scene that sets nothing gets the introduction texts.
        /// </summary>
        NO_GAME = 0,
        FROM_CURRENT_MATCH = 1,
        FROM_LATEST_MATCH = 2,
        FROM_CHAMPIONSHIP = 3,
    }

    /// <summary>
    /// OuterCanvasesView puts these two tags on the parts of the log line template, and
    /// UpdateMatchLogs finds the parts of each copy by them.
    /// </summary>
    public const string CardImageTag = "CardImage";
    public const string BackgroundImageTag = "BackgroundImage";
    /// <summary>
    /// The delays add up: after set-up the fill waits 0.5, the fade waits 1 more and then takes 1,
    /// so the panels reach their final alpha about 2.5 after set-up.
    /// </summary>
    public const float FillDelay = 0.5f;
    public const float RootFadeDelay = 1f;
    public const float RootFade = 1f;
    public const float RootAlpha = 0.7f;
    /// <summary>
    /// Measured on SimpleGameTimeManager's elapsed time, not on the real time that the fades use.
    /// </summary>
    public const float LogInterval = 12f;
    public const int MaxLogLines = 6;

    private OuterCanvasesView _view = null!;
    /// <summary>
    /// Starts at the elapsed time of Awake, so the first timed line comes more than one LogInterval
    /// after the scene begins.
    /// </summary>
    private float lastPrintedLog;

    /// <summary>
    /// Written by DecideScreen alone; between scenes the values of the last decision stand until
    /// the next instance's Start.
    /// </summary>
    public static float ScreenRatio { get; private set; }
    public const float HD = ScreenShape.HD;
    public const float HD_UPPER = ScreenShape.HD_UPPER;
    public static bool SideCanvasesEnabled { get; private set; }
    public static bool ThinnerThanHd { get; private set; }

    /// <summary>The match being played in this scene; the match screen sets it while it runs.</summary>
    public static TheMatch? RunningMatch { get; set; }

    /// <summary>
    /// DoSetupAfterSceneSetups may itself change this from FROM_CHAMPIONSHIP to FROM_LATEST_MATCH,
    /// and the new value then stays for later refills.
    /// </summary>
    public FillUpType Type { get; set; }
    public Setuppable Setup { get; private set; } = Setuppable.NewInstance();
    /// <summary>
    /// These lists are read when the set-up branch of Update runs; a transform added after that is
    /// not adapted by it.
    /// </summary>
    public List<Transform> ToBeResized { get; } = [];
    public List<Transform> SpritesToBeResized { get; } = [];
    public List<Transform> SpritesToBeResizedAndMovedY { get; } = [];
    public Velmora.Runtime.World.Camera2D? CameraResize { get; set; }

    public CanvasGroup Root => _view.Root;
    public Text HomeText => _view.HomeText;
    public Text VisitorText => _view.VisitorText;
    public Text KarmaText => _view.KarmaText;
    public Text ChaosText => _view.ChaosText;
    public Text CoachCardsAvailable => _view.CoachCardsAvailable;
    public RectTransform LogLinesContainer => _view.LogLinesContainer;

    protected override void Awake()
    {
        // Without the claim nothing is built, and _view stays null on this instance.
        if (!Claim())
        {
            return;
        }
        Setup = Setuppable.NewInstance();
        lastPrintedLog = SimpleGameTimeManager.GameElapsedTime;
        _view = OuterCanvasesView.Build();
    }

    protected override void Start() => DecideScreen();

    /// <summary>
    /// The window size the current flags were worked out for; Update compares it with the present
    /// size to notice a resize.
    /// </summary>
    private (int Width, int Height) _decidedFor;

    /// <summary>
    /// Works out the ratio first, since both flags derive from it. The alpha goes back to 0 each
    /// time, so after a decision the panels stay invisible until DoSetupAfterSceneSetups has filled
    /// them and its fade runs.
    /// </summary>
    private void DecideScreen()
    {
        _decidedFor = (Screen.Width, Screen.Height);
        ScreenRatio = ScreenShape.Ratio(Screen.Width, Screen.Height);
        SideCanvasesEnabled = ScreenShape.HasSideCanvases(ScreenRatio);
        ThinnerThanHd = ScreenShape.ThinnerThanHd(ScreenRatio);
        _view.Root.Alpha = 0;
        _view.Root.GameObject.SetActive(SideCanvasesEnabled);
    }

    /// <summary>
    /// At most one of the three jobs runs per frame: set-up, reaction to a new window size, or a
    /// log line. Set-up comes first, so a resize is not handled before the scene has been adapted.
    /// </summary>
    protected override void Update()
    {
        if (SimpleGameManager.NotReadyYet())
        {
            return;
        }
        if (Setup.IsToBeSetupped())
        {
            Setup.Setupping(1);
            Setup.SetupCompleted();
            // Runs on narrow windows too, because the scene needs adapting whether or not there
            // are side panels. The last argument of For tells whether the scene supplied a camera
            // to resize.
            EasyResizer.Adapt(ScreenAdaptation.For(ScreenRatio, GlobalUISettings.Current.DesktopReduceBy, CameraResize != null),
                ToBeResized, SpritesToBeResized, SpritesToBeResizedAndMovedY, CameraResize);
            if (SideCanvasesEnabled)
            {
                // Real time keeps the fill coming even when the game clock is slowed or stopped.
                Tweens.DelayedCall(FillDelay, DoSetupAfterSceneSetups, realTime: true).SetTarget(this);
            }
            return;
        }
        // A desktop window can be resized or made full screen at any time: the panels follow it.
        if (_decidedFor != (Screen.Width, Screen.Height))
        {
            // Must be read before DecideScreen, which overwrites the flag.
            var wasEnabled = SideCanvasesEnabled;
            DecideScreen();
            if (SideCanvasesEnabled)
            {
                // No FillDelay here, as the scene's own set-up has already run.
                DoSetupAfterSceneSetups();
            }
            else if (wasEnabled)
            {
                _view.Root.GameObject.SetActive(false);
            }
            return;
        }
        // With the last line at 30, the next is due once the elapsed time is above 42.
        if (SideCanvasesEnabled && Type == FillUpType.FROM_CURRENT_MATCH
            && SimpleGameTimeManager.GameElapsedTime > lastPrintedLog + LogInterval)
        {
            // Reset even if no record is waiting, so a record that arrives just after an empty
            // check waits for the next interval.
            lastPrintedLog = SimpleGameTimeManager.GameElapsedTime;
            UpdateMatchLogs();
        }
    }

    /// <summary>Fills the panels for the scene's kind; again after a goal and after a change of language.</summary>
    public void DoSetupAfterSceneSetups()
    {
        // Checked again here because the call may come from outside or from the delayed call, and
        // the window can have become narrow in between.
        if (!SideCanvasesEnabled || VLManager.I is not { } game)
        {
            return;
        }
        // After a match the story step is marked PostMatch; the championship scene then shows that
        // match's result instead of the club alone, provided a completed match is known.
        if (Type == FillUpType.FROM_CHAMPIONSHIP && game.CurrentStoryStep is { PostMatch: true } && game.LatestCompletedCalcMatch != null)
        {
            Type = FillUpType.FROM_LATEST_MATCH;
        }
        // There is no default case: if a guard fails, for example FROM_CURRENT_MATCH without a
        // RunningMatch, the texts stay as they were, but the fade below is still scheduled.
        switch (Type)
        {
            case FillUpType.NO_GAME:
                VisitorSide(false);
                // Hides the picture without deactivating it; Logo turns it white again when it
                // sets a sprite.
                _view.HomeImage.Color = Color.Clear;
                _view.HomeText.Value = "<size=50>" + I18n.T("CALCHESTER_LEFT_INTRO") + "</size>";
                LogShown(false);
                _view.LogTitle.GameObject.SetActive(false);
                CoachShown(true);
                // No game is under way on this screen, so both figures show a question mark.
                UpdateKarmaChaosText(true);
                _view.CoachState.GameObject.SetActive(true);
                _view.CoachState.Value = I18n.T("COACH_RIGHT_INTRO");
                _view.CoachCardsAvailable.Value = "";
                break;
            case FillUpType.FROM_CURRENT_MATCH when RunningMatch is { } match:
                FillFromCurrentMatch(game, match.RS);
                break;
            case FillUpType.FROM_LATEST_MATCH when game.LatestCompletedCalcMatch is { } latest:
                Logo(_view.HomeImage, latest.HomeID);
                Logo(_view.VisitorImage, latest.VisitorsID);
                _view.HomeText.Value = OuterCanvasTexts.LatestMatchSide(latest.HomeScore, ClubName(latest.HomeID), DescribeTeam(latest.HomeID));
                _view.VisitorText.Value = OuterCanvasTexts.LatestMatchSide(latest.VisitorsScore, ClubName(latest.VisitorsID), DescribeTeam(latest.VisitorsID));
                VisitorSide(true);
                LogShown(false);
                _view.LogTitle.GameObject.SetActive(false);
                _view.CoachState.GameObject.SetActive(false);
                CoachShown(true);
                UpdateKarmaChaosText(false);
                // The percentage is the line height of the card list's heading; the card lines
                // below it use 90% in either case.
                _view.CoachCardsAvailable.Value = CardList(game, "10%");
                break;
            case FillUpType.FROM_CHAMPIONSHIP:
                VisitorSide(false);
                Logo(_view.HomeImage, ClubInstance.ClubName.Calchester_Assembled);
                _view.HomeText.Value = "<b><size=50>" + ClubName(ClubInstance.ClubName.Calchester_Assembled) + "</size></b>\n\n"
                    + DescribeTeam(ClubInstance.ClubName.Calchester_Assembled);
                LogShown(false);
                CoachShown(true);
                _view.LogTitle.GameObject.SetActive(false);
                _view.CoachState.GameObject.SetActive(false);
                UpdateKarmaChaosText(false);
                _view.CoachCardsAvailable.Value = CardList(game, "25%");
                break;
        }
        // A refill that did not pass through DecideScreen leaves the alpha alone, so after a goal
        // the texts change while the panels stay visible.
        Tweens.DelayedCall(RootFadeDelay, () => _view.Root.TweenAlpha(RootAlpha, RootFade).SetUnscaled().SetTarget(_view.Root),
            realTime: true).SetTarget(this);
    }

    /// <summary>Moves the oldest waiting log record into the log panel, newest on top; six lines stay.</summary>
    public void UpdateMatchLogs()
    {
        // The empty queue must be ruled out here, because Dequeue throws on one.
        if (!SideCanvasesEnabled || RunningMatch is not { } match || match.RS.Logs.Count == 0)
        {
            return;
        }
        // The commentators' picture gives way to the log as soon as the first line arrives.
        _view.Commenters.GameObject.SetActive(false);
        var record = match.RS.Logs.Dequeue();
        var line = GameObject.Instantiate(_view.LogLineTemplate.GameObject, _view.LogLinesContainer);
        // The template is inactive and its copy starts that way too.
        line.SetActive(true);
        var group = line.GetComponent<CanvasGroup>()!;
        group.Alpha = 0;
        var config = match.Day.Config;
        var commentator = record.IsMainCommenter ? config.MainCommentator : config.ColourCommentator;
        // With no commentator name the card keeps the clear colour it was built with, so no empty
        // white square appears.
        if (TT.FindChildWithTag(line, CardImageTag)?.GetComponent<Image>() is { } card && commentator.Length > 0)
        {
            card.SpriteName = commentator;
            card.Color = Color.White;
        }
        // A colour that does not parse leaves the template's own panel fill in place.
        if (TT.FindChildWithTag(line, BackgroundImageTag)?.GetComponent<Image>() is { } background
            && Color.TryParseHex(record.IsCalcControl ? config.CalcesterColor : config.OppositionColor, out var colour))
        {
            background.Color = colour;
        }
        // Minute 37 with the content "Goal" reads "37'. Goal".
        line.GetComponentInChildren<Text>(includeInactive: true)!.Value = record.MinuteOfPlay + "'. " + record.Content;
        // Newest first also means the last child is the oldest, which the trimming below relies
        // on.
        line.Transform.SetAsFirstSibling();
        // Tied to the line, so a line pushed out before its fade ends takes the fade with it; on real
        // time like the panel itself, so a goal's slowed or stopped match clock does not hold it half-faded.
        group.TweenAlpha(1, GlobalUISettings.Current.FadeMedium).SetUnscaled().SetTarget(line);
        while (_view.LogLinesContainer.ChildCount > MaxLogLines)
        {
            var last = _view.LogLinesContainer.GetChild(_view.LogLinesContainer.ChildCount - 1).GameObject;
            // Detaching lowers ChildCount at once, so the loop ends without depending on when
            // Destroy takes effect. With a seventh line, the child at index 6 goes.
            last.Transform.SetParent(null);
            last.SetActive(false);
            GameObject.Destroy(last);
        }
    }

    /// <summary>
    /// Shows "?" when asked to, and also when the club has no persistent match state yet; otherwise
    /// the stored figures.
    /// </summary>
    public void UpdateKarmaChaosText(bool useQuestion)
    {
        var persistent = ClubInstance.Calc?.MatchStatePersistent;
        var karma = useQuestion || persistent is null ? OuterCanvasTexts.Question : persistent.Karma.ToString();
        var chaos = useQuestion || persistent is null ? OuterCanvasTexts.Question : persistent.Chaos.ToString();
        _view.KarmaText.Value = OuterCanvasTexts.Karma(karma);
        _view.ChaosText.Value = OuterCanvasTexts.Chaos(chaos);
    }

    /// <summary>Week, points and position of a club.</summary>
    public static string DescribeTeam(ClubInstance.ClubName club)
    {
        // Needs a live VLManager; the fill methods here have checked for one before they call
        // this.
        var game = VLManager.I!;
        return OuterCanvasTexts.DescribeTeam(game.AtChampionshipWeek, game.AllFixtures.Count,
            ChampionshipGenerator.CurrentStandingOf(game, club));
    }

    /// <summary>Shows the thin outline border of a full-screen panel, but on a narrow portrait screen.</summary>
    public static void OutlinePanelBorderActivate(GameObject outlinePanelBorder) =>
        outlinePanelBorder.SetActive(!ScreenShape.HidesOutlineBorder(ScreenShape.Ratio(Screen.Width, Screen.Height),
            Screen.Orientation == ScreenOrientation.Portrait));

    /// <summary>Opens the studio's achievements page, unless there is none to open.</summary>
    public void FollowInDepthLink()
    {
        // An active object of this name makes the method return without opening a page.
        if (GameObject.Find("Steam") is { ActiveInHierarchy: true })
        {
            return;
        }
        var address = ShellLinks.Load().Achievements;
        if (ShellLinks.IsOpenable(address))
        {
            Application.OpenUrl(address);
        }
    }

    /// <summary>The side panels on the title and between matches; on a window not wide enough they stay hidden.</summary>
    public static void RegisterTour(TourRegistry tour)
    {
        tour.Add("side-panels", "title", d => d.StartTitle());
        tour.Add("side-panels", "championship", d =>
        {
            d.StartTitle();
            d.Tap("NewGameButton");
            // Waits for the scene change before waiting for idle, so that the tour ends in the
            // story step's scene.
            d.RunUntil(() => SceneManager.ActiveSceneName == SceneNames.Dialogues, "the first story step's scene");
            d.RunUntilIdle();
        });
    }

    /// <summary>
    /// In a single match there is no championship to describe, so null is passed and DescribeTeam
    /// is not called.
    /// </summary>
    private void FillFromCurrentMatch(VLManager game, TheMatchRunningState rs)
    {
        var home = rs.CurrentMatch.HomeID;
        var visitor = rs.CurrentMatch.VisitorsID;
        Logo(_view.HomeImage, home);
        Logo(_view.VisitorImage, visitor);
        _view.HomeText.Value = OuterCanvasTexts.CurrentMatchSide(rs.CurrentMatch.HomeScore, ClubName(home),
            game.SingleMatch ? null : DescribeTeam(home), closeSize: false);
        _view.VisitorText.Value = OuterCanvasTexts.CurrentMatchSide(rs.CurrentMatch.VisitorsScore, ClubName(visitor),
            game.SingleMatch ? null : DescribeTeam(visitor), closeSize: true);
        VisitorSide(true);
        // The title needs its own switch-on, since the other kinds of fill deactivate it
        // separately from the log.
        _view.LogTitle.GameObject.SetActive(true);
        _view.LogTitle.Value = I18n.T("LOGS_TITLE");
        CoachShown(false);
        _view.CoachState.GameObject.SetActive(false);
        // Shown only before the first minute of play, so a refill after a later goal does not
        // bring the picture back over the log lines.
        _view.Commenters.GameObject.SetActive(rs.PlayMinuteSummed() < 1);
        _view.MatchLog.GameObject.SetActive(true);
    }

    /// <summary>
    /// A card name without an entry in CardTypes is listed under that raw name.
    /// </summary>
    private static string CardList(VLManager game, string lineHeight) =>
        OuterCanvasTexts.CardList(lineHeight, game.Rocco.CardInventory,
            card => CardType.CardTypes.TryGetValue(card, out var kind) ? CardTitle(kind) : card);

    // A card the sheet has not yet named in this language shows its English name, not the sheet's stand-in.
    private static string CardTitle(CardType kind)
    {
        // If there is no English description either, the marked title is shown as it is.
        var title = kind.Description();
        return title.Contains("MISSING_", StringComparison.Ordinal) && kind.Descriptions.TryGetValue(I18n.English, out var english)
            ? english
            : title;
    }

    private static string ClubName(ClubInstance.ClubName club) =>
        ClubInstance.ClubInstances.TryGetValue(club, out var instance) ? instance.DisplayName : club.ToString();

    /// <summary>
    /// Without a club instance, a configuration or a logo name the image is left untouched: still
    /// clear if never set, otherwise showing its earlier sprite.
    /// </summary>
    private static void Logo(Image image, ClubInstance.ClubName club)
    {
        if (ClubInstance.ClubInstances.TryGetValue(club, out var instance) && instance.GetConfig() is { LogoDUO.Length: > 0 } config)
        {
            image.SpriteName = config.LogoDUO;
            image.Color = Color.White;
        }
    }

    private void VisitorSide(bool shown)
    {
        // The image sits in VisitorFrame inside VisitorSide, so two steps up reach the whole side.
        // The text hangs directly on the panel and has to be switched separately. Changing that
        // nesting in OuterCanvasesView.BuildClubs means changing this line.
        _view.VisitorImage.Transform.Parent?.Parent?.GameObject.SetActive(shown);
        _view.VisitorText.GameObject.SetActive(shown);
    }

    private void LogShown(bool shown)
    {
        _view.Commenters.GameObject.SetActive(shown);
        _view.MatchLog.GameObject.SetActive(shown);
    }

    /// <summary>
    /// CoachState lies inside the bottom part but keeps its own active flag, so each fill sets it
    /// separately.
    /// </summary>
    private void CoachShown(bool shown)
    {
        _view.CoachWrapper.GameObject.SetActive(shown);
        _view.RightCoachPartTop.GameObject.SetActive(shown);
        _view.RightCoachPartBottom.GameObject.SetActive(shown);
    }
}
