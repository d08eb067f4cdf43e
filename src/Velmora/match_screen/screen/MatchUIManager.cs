/*
 * Draws the running match on the head-up display and leads the player through the information
 * phase before it. Setup stores the match state and must come first, since ShowInfo and LogoOf
 * read it; ShowInfo then types the description, and CloseInfo tells the scene's driver to go on.
 * During play, the Update, Flash and card methods copy values from the state or an event into
 * texts, bars and colours, in places using what is already shown as the memory of the last value.
 * The engine reaches the display through Screen, whose calls look up the scene's instance when
 * they are made.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The match screen's head-up display: score and clock, the two clubs with their bookings,
/// possession badge, three dimension bars and strain and power read-outs, the coach's card slots,
/// the line over the pitch, the match information phase and the full-screen transition cover.
/// What it shows comes from <see cref="MatchHudText"/> and the running match.
/// </summary>
public sealed partial class MatchUIManager : SceneSingleton<MatchUIManager>
{
    /// <summary>What the engine tells the screen, forwarded to the screen once it is built.</summary>
    public static readonly IMatchScreen Screen = new EngineSide();

    public CanvasGroup MatchPanel = null!;
    public CanvasGroup MatchInfoPanel = null!;
    public Text InfoTitle = null!, InfoTitleWeek = null!, CoverTitleWeek = null!, AtWeek = null!, CoverCoachState = null!, InfoText = null!, InfoOKText = null!;
    public CanvasGroup CoverIntro = null!, InfoOK = null!;
    public Button InfoOKButton = null!;
    public Image IntroHome = null!, IntroVisitors = null!, IntroHomePin = null!, IntroVisitorsPin = null!;
    public CanvasGroup OpenClosePanel = null!;
    public Text OpponentTeam = null!, CalcTeam = null!;
    public GameObject OpponentBadgeHasControl = null!, CalcBadgeHasControl = null!;
    public UiParticles OpponentBadgeParticles = null!, CalcBadgeParticles = null!;
    public Text PressureFeedbackOpponent = null!, FocusFeedbackOpponent = null!, SurpriseFeedbackOpponent = null!;
    public Image PressureLevelOpponent = null!, FocusLevelOpponent = null!, SurpriseLevelOpponent = null!;
    public Text PressureFeedbackCalc = null!, FocusFeedbackCalc = null!, SurpriseFeedbackCalc = null!;
    public Image PressureLevelCalc = null!, FocusLevelCalc = null!, SurpriseLevelCalc = null!;
    public Text FlashFeedbackStrainLabelOpponent = null!, FlashFeedbackStrainOpponent = null!, FlashFeedbackPowerLabelOpponent = null!, FlashFeedbackPowerOpponent = null!;
    public Image FlashFeedbackStrainBackgroundOpponent = null!, FlashFeedbackPowerBackgroundOpponent = null!;
    public Text FlashFeedbackStrainLabelCalc = null!, FlashFeedbackStrainCalc = null!, FlashFeedbackPowerLabelCalc = null!, FlashFeedbackPowerCalc = null!;
    public Image FlashFeedbackStrainBackgroundCalc = null!, FlashFeedbackStrainBackgroundCalcGlow = null!, FlashFeedbackPowerBackgroundCalc = null!;
    public Text TopScore = null!, TopTime = null!, InfoPitchText = null!, SecondHalfWarning = null!;
    public Image CommentersInfoTip1 = null!, CommentersInfoTip2 = null!, CommentingCover = null!, CommentingBackground = null!;
    public List<Image> CalcCards = new();
    public Image MainCommenterImage = null!, ColourCommenterImage = null!;
    public CanvasGroup MatchUICover = null!;
    /// <summary>
    /// The slot that UsedACoachCard, OneMoreAvailableCoachCard and Setup paint. They do not move
    /// it, and they check it against the slot count alone, so it must not be negative.
    /// </summary>
    public int AtCoachCards;
    /// <summary>
    /// The resting colours of the strain backgrounds, which FlashFeedback puts back when a side is
    /// no longer strained.
    /// </summary>
    public Color FlashOriginalColorCalc, FlashOriginalColorOpponent;
    public float MainCommenterPosY, ColourCommenterPosY;
    public MatchEvent? matchEventNowInUI;
    public Canvas MatchCanvas = null!;

    /// <summary>
    /// Set by Setup; ShowInfo and LogoOf fail on null before that.
    /// </summary>
    private TheMatchRunningState _rs = null!;
    /// <summary>
    /// Set by the first CloseInfo and not cleared there, so a second press during the fade cannot
    /// report the closing twice.
    /// </summary>
    private bool _infoClosing;

    public GlobalUISettings UI => GlobalUISettings.Current;

    protected override void Awake() => Claim(onlyInThisScene: true);

    /// <summary>
    /// Refits the canvas on each frame, so a resized or turned screen is followed; until the canvas
    /// is assigned there is nothing to fit.
    /// </summary>
    protected override void Update()
    {
        if (MatchCanvas == null)
            return;
        MatchCanvas.MatchWidthOrHeight = MatchLayout.MatchFor(UiSystem.Current.ScreenSize);
    }

    /// <summary>The match is set up: captions, read-outs and the score line for this fixture.</summary>
    public void Setup(TheMatchRunningState rs)
    {
        _rs = rs;
        MatchUIButtonsManager.I!.Setup();
        PitchManager.I!.Setup(rs);
        foreach (var label in new[] { FlashFeedbackPowerLabelCalc, FlashFeedbackPowerLabelOpponent })
            SetFitted(label, I18n.T("MATCH_POWER"), UI.SmallSize);
        foreach (var label in new[] { FlashFeedbackStrainLabelCalc, FlashFeedbackStrainLabelOpponent })
            SetFitted(label, I18n.T("MATCH_STRAIN"), UI.SmallSize);
        if (AtCoachCards < CalcCards.Count)
            CalcCards[AtCoachCards].Color = Color.White;
        // The colours have to be read before a tint has run, or red would be kept as the resting
        // colour.
        FlashOriginalColorCalc = FlashFeedbackStrainBackgroundCalc.Color;
        FlashOriginalColorOpponent = FlashFeedbackStrainBackgroundOpponent.Color;
        // These texts are also the starting point of the first roll: FlashFeedback reads the
        // player's numbers back from them, so they must hold a number, with the percent sign on
        // the strain.
        FlashFeedbackStrainCalc.Value = FlashFeedbackStrainOpponent.Value = "0%";
        FlashFeedbackPowerCalc.Value = FlashFeedbackPowerOpponent.Value = "0";
        TopScore.Value = MatchHudText.ScoreLine(rs.CurrentMatch.Home().Code, 0, 0, rs.CurrentMatch.Visitors().Code);
        TopTime.Value = MatchHudText.Clock(0);
        SecondHalfWarning.GameObject.SetActive(false);
    }

    /// <summary>The match information phase: the week's cover, then the panel with the match described.</summary>
    public void ShowInfo()
    {
        // Two things are started together: the week's cover, which fades in, stays and gives way
        // to the panel after a real-time wait, and the typing of the description, which unlocks
        // the start button when it ends.
        VLAudioManager.FadeIn("DRUMMING");
        PanelTransitionIn();
        CoverIntro.GameObject.SetActive(true);
        CoverIntro.Alpha = 0;
        // The panel is switched off once the week's cover is fully in, so its disappearance is
        // hidden; its alpha is set ready for the return.
        CoverIntro.TweenAlpha(1, UI.FadeFast).Own().OnComplete(() =>
        {
            MatchInfoPanel.GameObject.SetActive(false);
            MatchInfoPanel.Alpha = 1;
        });
        // The 2.5 s count from the call, not from the end of the fade-in. The panel comes back
        // after the cover has faded out.
        MatchTimers.After(2.5f, () => CoverIntro.TweenAlpha(0, UI.FadeFast).Own().OnComplete(() =>
        {
            CoverIntro.GameObject.SetActive(false);
            MatchInfoPanel.GameObject.SetActive(true);
            MatchInfoPanel.Alpha = 1;
        }));
        // The start button stays hidden and locked until the text is typed out. KeysGoOn asks the
        // same button, so the keys are held back as well.
        InfoText.Value = "";
        InfoOK.Alpha = 0;
        InfoOKButton.Interactable = false;
        InfoTitle.Value = I18n.T("MATCH_INTRO_TITLE");
        var day = _rs.Day;
        CoverTitleWeek.Value = I18n.T("WEEK");
        // A single match belongs to no week, so it gets a subtitle of its own, and the week number
        // and the coach's state are left untouched.
        if (day.SingleMatch)
            InfoTitleWeek.Value = I18n.T("MATCH_SINGLEMATCH_SUBTITLE");
        else
        {
            InfoTitleWeek.Value = I18n.T("MATCH_INTRO_SUBTITLE_%%", day.Week.ToString());
            AtWeek.Value = day.Week.ToString();
            // Without a running game or story world the coach's state is left blank.
            CoverCoachState.Value = VLManager.I is { } game && StoryWorld.Current is { } world ? game.Rocco.DescribeCurrentTrait(world) : "";
        }
        InfoOKText.Value = I18n.T("MATCH_INTRO_START");
        bool calcHome = _rs.IsCalcHome;
        // The colour follows the club, not the side: Calc's pin is pale reddish at home or away.
        // When Calc visits, the home pin is blueish and the visitors' pin pale reddish.
        IntroHomePin.Color = calcHome ? UI.PaleReddish : UI.Blueish;
        IntroVisitorsPin.Color = calcHome ? UI.Blueish : UI.PaleReddish;
        IntroHome.SpriteName = LogoOf(_rs.CurrentMatch.HomeID);
        IntroVisitors.SpriteName = LogoOf(_rs.CurrentMatch.VisitorsID);
        TT.RevealCharacters(new TT.RevealCharactersConfig(InfoText, _rs.DescribeMatch(), UI.TextCharWriteSpeedFast, 0)
        {
            CallbackOnTypeEnded = () =>
            {
                InfoOKButton.Interactable = true;
                InfoOK.TweenAlpha(1, 0.7f).Own();
            },
        });
    }

    /// <summary>The information panel's start button.</summary>
    public void CloseInfo()
    {
        if (_infoClosing)
            return;
        // The flag is set before anything is animated, so a button press and a key in quick
        // succession close the panel once.
        _infoClosing = true;
        InfoOKButton.Interactable = false;
        PanelTransitionOut();
        // The driver is told after the panel has faded and gone inactive. The full-screen cover is
        // then removed at once, whatever point its own fade has reached.
        MatchInfoPanel.TweenAlpha(0, UI.FadeFast).Own().OnComplete(() =>
        {
            MatchInfoPanel.GameObject.SetActive(false);
            VLAudioManager.FadeOut("DRUMMING");
            TheMatchScene.I!.Driver.InfoClosed();
            PanelTransitionReset();
        });
    }

    /// <summary>Whether Space or Enter pressed a panel's way on this frame (the information panel's start, the week's training).</summary>
    public bool KeysGoOn()
    {
        // True means that the key was used. The panels are asked in a fixed order and the first to
        // take it ends the search, so one key press moves one panel on. The training manager may
        // be absent, which counts as not used.
        if (!(Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space)))
            return false;
        if (MatchInfoPanel.GameObject.ActiveInHierarchy && InfoOKButton.IsInteractable())
        {
            CloseInfo();
            return true;
        }
        return MatchStatsManager.I!.KeyGoesOn() || SingleMatchIntro.I!.KeyGoesOn() || TrainingManager.I?.KeyGoesOn() == true;
    }

    /// <summary>Deck building is over: the match proper shows.</summary>
    public void ShowMatchPanel()
    {
        MatchPanel.GameObject.SetActive(true);
        MatchPanel.Alpha = 1;
    }

    /// <summary>
    /// Repaints every slot from the size of the deck, which also overwrites the brown of slots
    /// marked as used.
    /// </summary>
    public void SetupManagersCards(TheMatchRunningState rs)
    {
        for (int i = 0; i < CalcCards.Count; i++)
            CalcCards[i].Color = MatchHudText.SlotLit(i, rs.CalcesterGameDeck.Count) ? Color.White : UI.Dark;
    }

    public void UpdateTeamDescriptions(TheMatchRunningState rs)
    {
        // The badge's active state is the memory of who had the ball, so it has to be read before
        // the next line changes it. Particles burst when possession changes hands, not on every
        // update.
        bool wasCalc = CalcBadgeHasControl.ActiveSelf;
        CalcBadgeHasControl.SetActive(rs.CalcHasPossession);
        OpponentBadgeHasControl.SetActive(!rs.CalcHasPossession);
        if (rs.CalcHasPossession != wasCalc)
            (rs.CalcHasPossession ? CalcBadgeParticles : OpponentBadgeParticles).Burst(12);
        ShowYellowRed(rs.Opposition.DisplayName, rs.OppLocalMatchState, OpponentTeam);
        ShowYellowRed(rs.Calc.DisplayName, rs.CalcLocalMatchState, CalcTeam);
    }

    public static void ShowYellowRed(string displayName, TeamMatchState state, Text team) =>
        SetFitted(team, MatchHudText.NameWithCards(displayName, state.YellowCarded, state.RedCarded), GlobalUISettings.Current.BodySize);

    /// <summary>Sets a one-line text, fitting it to its box when it changes.</summary>
    public static void SetFitted(Text text, string value, float largest)
    {
        // An unchanged text is not fitted again. A new largest size, or a box of another size,
        // therefore has no effect until the text itself changes.
        if (value == text.Value)
            return;
        text.Value = value;
        TextShrink.FitOneLine(text, largest);
    }

    /// <summary>The score and the clock as they stood with the event just told.</summary>
    public void UpdateTopInfo(MatchEvent me, TheMatchRunningState rs)
    {
        // The score is taken from the event and not from the running match, which can already be
        // ahead of what the player has been told.
        TopScore.Value = MatchHudText.ScoreLine(rs.CurrentMatch.Home().Code, me.HomeScore, me.VisitorsScore, rs.CurrentMatch.Visitors().Code);
        // The clock is rewritten while it is invisible. The minute comes from the event, but the
        // half is read from the match state when the fade ends.
        TopTime.TweenAlpha(0, UI.FadeFast).Own().OnComplete(() =>
        {
            bool second = !rs.IsFirstHalf();
            SecondHalfWarning.GameObject.SetActive(second);
            if (second)
                SecondHalfWarning.Value = I18n.T("SECOND_HALF_WARNING");
            TopTime.Value = MatchHudText.Clock(me.HappenedAtMinute);
            TopTime.TweenAlpha(1, 0.3f).Own();
        });
    }

    /// <summary>
    /// The strain and power read-outs of one side. The strain turns red at the same threshold that
    /// blocks the right button: the read-out warned only from just past it, so at exactly the
    /// threshold the button was blocked with no red to say why.
    /// </summary>
    public void FlashFeedback(bool isCalc, float averageMalus, int lastPowerComputed)
    {
        var strainText = isCalc ? FlashFeedbackStrainCalc : FlashFeedbackStrainOpponent;
        var powerText = isCalc ? FlashFeedbackPowerCalc : FlashFeedbackPowerOpponent;
        var background = isCalc ? FlashFeedbackStrainBackgroundCalc : FlashFeedbackStrainBackgroundOpponent;
        int strain = MatchHudText.Strain(averageMalus);
        // The player's side rolls from the number now shown to the new one: with 35% on screen and
        // a strain of 42, it counts from 35 to 42. The opponent's numbers are simply replaced.
        if (isCalc)
        {
            RollTo(strainText, MatchHudText.ShownNumber(strainText.Value, true), strain, "%");
            RollTo(powerText, MatchHudText.ShownNumber(powerText.Value, false), lastPowerComputed, "");
        }
        else
        {
            strainText.Value = strain + "%";
            powerText.Value = lastPowerComputed.ToString();
        }
        // Works because TintRed names the background as its tween's target. The old tint has to be
        // stopped before the colour is set, or its remaining legs would paint over it.
        Tweens.Kill(background);
        // Nine legs last 2.7 s for the player's side and five last 1.5 s for the opponent; both
        // counts are odd and end on red.
        if (MatchHudText.StrainAlarm(averageMalus))
            TintRed(background, isCalc ? 9 : 5);
        else
        {
            background.Color = isCalc ? FlashOriginalColorCalc : FlashOriginalColorOpponent;
            // RedOutRisk makes this glow pulse when the right button is blocked; it is faded out
            // as soon as the strain is below the alarm.
            if (isCalc)
                FlashFeedbackStrainBackgroundCalcGlow.TweenAlpha(0, 0.3f).Own();
        }
    }

    /// <summary>Legs of 0.3 s towards red and back, an odd number so it ends red.</summary>
    public void TintRed(Image background, int legs) =>
        background.TweenColor(UI.Reddish, 0.3f).SetLoops(legs, LoopType.Yoyo).SetTarget(background).Own();

    /// <summary>
    /// Equal numbers start no roll, so a read-out that has not changed makes no ticking sound.
    /// </summary>
    private static void RollTo(Text text, int from, int to, string suffix)
    {
        if (from != to)
            TT.RollToScore(new TT.RollToScoreConfig { textComponent = text, start = from, end = to, step = 1, numberpostfix = suffix, feedback = Tick });
    }

    /// <summary>
    /// One instance is enough for all rolls, as it holds nothing but the sound's name.
    /// </summary>
    private static readonly IFeedbackSound Tick = new NamedSound("TICK");

    /// <summary>A sound of the audio record played as a feedback.</summary>
    private sealed class NamedSound(string name) : IFeedbackSound
    {
        public void Play() => VLAudioManager.Play(name);

        /// <summary>
        /// Left empty, so a tick that has started plays to its end when the roll asks its feedback
        /// to stop.
        /// </summary>
        public void Stop()
        {
        }
    }

    /// <summary>
    /// Paints the current slot as used. An index past the last slot is ignored, so having more
    /// cards than slots does no harm.
    /// </summary>
    public void UsedACoachCard()
    {
        if (AtCoachCards < CalcCards.Count)
            CalcCards[AtCoachCards].Color = UI.Brownish;
    }

    public void OneMoreAvailableCoachCard()
    {
        if (AtCoachCards < CalcCards.Count)
            CalcCards[AtCoachCards].Color = Color.White;
    }

    public void CloseMatchMessage() => MatchMessageWriter.I?.CloseMatchMessage();

    /// <summary>
    /// Uncovers the screen: the cover starts opaque whatever its state was, fades away and is then
    /// switched off.
    /// </summary>
    public void PanelTransitionIn()
    {
        OpenClosePanel.GameObject.SetActive(true);
        OpenClosePanel.Alpha = 1;
        OpenClosePanel.TweenAlpha(0, UI.FadeMedium).Own().OnComplete(() => OpenClosePanel.GameObject.SetActive(false));
    }

    /// <summary>
    /// Covers the screen. The alpha is cleared before the object is switched on, so an old opaque
    /// cover does not flash up. The cover stays on afterwards, until PanelTransitionIn or
    /// PanelTransitionReset takes it away.
    /// </summary>
    public void PanelTransitionOut()
    {
        OpenClosePanel.Alpha = 0;
        OpenClosePanel.GameObject.SetActive(true);
        OpenClosePanel.TweenAlpha(1, UI.FadeMedium).Own();
    }

    /// <summary>
    /// Runs the callback behind the cover, between the two fades, so that a change of screen
    /// contents is not seen. The wait is in real time, and PanelTransitionIn sets the cover opaque
    /// itself before it uncovers.
    /// </summary>
    public void PanelTransitionInOut(Action? covered = null)
    {
        PanelTransitionOut();
        MatchTimers.After(UI.FadeMedium, () =>
        {
            covered?.Invoke();
            PanelTransitionIn();
        });
    }

    /// <summary>
    /// Removes the cover at once, without a fade.
    /// </summary>
    public void PanelTransitionReset()
    {
        OpenClosePanel.Alpha = 0;
        OpenClosePanel.GameObject.SetActive(false);
    }

    /// <summary>A club's logo, or the plain panel when its configuration names none.</summary>
    public string LogoOf(ClubInstance.ClubName club) =>
        _rs.Day.Clubs.Clubs.FirstOrDefault(c => c.ID == club)?.Logo is { Length: > 0 } logo ? logo : "ui_panel";

    /// <summary>
    /// The gauge keeps no level of its own; it writes straight to this screen's label and bar, so
    /// asking for a new one loses nothing.
    /// </summary>
    public IDimensionGauge GaugeFor(bool calc, string dimension) => new Gauge(this, calc, dimension);

    /// <summary>One dimension's label and bar.</summary>
    private sealed class Gauge(MatchUIManager ui, bool calc, string dimension) : IDimensionGauge
    {
        public void Show(string label, float level)
        {
            // Any dimension other than PRESSURE and FOCUS lands on the surprise pair, so a
            // misspelt name shows there instead of failing.
            var (text, bar) = (calc, dimension) switch
            {
                (true, "PRESSURE") => (ui.PressureFeedbackCalc, ui.PressureLevelCalc),
                (true, "FOCUS") => (ui.FocusFeedbackCalc, ui.FocusLevelCalc),
                (true, _) => (ui.SurpriseFeedbackCalc, ui.SurpriseLevelCalc),
                (false, "PRESSURE") => (ui.PressureFeedbackOpponent, ui.PressureLevelOpponent),
                (false, "FOCUS") => (ui.FocusFeedbackOpponent, ui.FocusLevelOpponent),
                _ => (ui.SurpriseFeedbackOpponent, ui.SurpriseLevelOpponent),
            };
            // The label is the end of a translation key: a label "X" is looked up as "MATCH_X".
            SetFitted(text, I18n.T("MATCH_" + label), GlobalUISettings.Current.SmallSize);
            // Keeps the bar between empty and full: a level of 1.3 fills it, and -0.2 empties it.
            bar.FillAmount = Math.Clamp(level, 0, 1);
        }
    }

    /// <summary>The engine's calls to the screen, handed to the screen of the scene.</summary>
    private sealed class EngineSide : IMatchScreen
    {
        /// <summary>
        /// Answers for the gauges when no match screen exists, so the engine can go on without one.
        /// </summary>
        private static readonly QuietMatchScreen Quiet = new();

        /// <summary>
        /// Nothing is drawn on this call; the opening values are written by Setup.
        /// </summary>
        public void MatchSetUp(TheMatchRunningState rs)
        {
        }

        public void MatchStarted(TheMatchRunningState rs)
        {
        }

        public IDimensionGauge Gauge(bool calc, string dimension) => I is { } ui ? ui.GaugeFor(calc, dimension) : Quiet;

        /// <summary>
        /// Uses the running match's score, not an event's. At minute 12 with the home side one up
        /// it reads "12' AAA 1 - BBB 0", the visitors' code standing before their goals.
        /// </summary>
        public string BasicMatchData(TheMatchRunningState rs) =>
            rs.PlayMinute() + "' " + rs.CurrentMatch.Home().Code + " " + rs.CurrentMatch.HomeScore + " - "
            + rs.CurrentMatch.Visitors().Code + " " + rs.CurrentMatch.VisitorsScore;

        /// <summary>
        /// The values are dropped when there is no detail view to record them.
        /// </summary>
        public void ActionValues(int calcMax, int oppMax, int calcRoll, int oppRoll) =>
            MatchActionDetailManager.I?.Record(calcMax, oppMax, calcRoll, oppRoll);

        public void Trace(string line) => MatchSceneTester.Trace(line);

        public void SidesSwitched() => PitchManager.I?.SwitchSides();

        /// <summary>
        /// The score line of this display is not touched here; it follows the events through
        /// UpdateTopInfo, while the outer canvases are set up anew.
        /// </summary>
        public void ScoreChanged() => OuterCanvasesManager.I?.DoSetupAfterSceneSetups();
    }
}
