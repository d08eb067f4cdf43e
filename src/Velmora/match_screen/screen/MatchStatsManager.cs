/*
 * Shows a half's result and decides where the match goes next. EndHalf pays the career, fills the
 * texts and starts a chain of fades and typing that ends by enabling the OK button. Ok, reached
 * directly or through KeyGoesOn, then either leads to EndFirstHalf, which restarts the
 * presentation, or leaves the scene at full time. Report and okClicked carry the state between
 * these calls: the report must be set before Ok has any effect, and both are reset for the second
 * half, as the same panel serves twice.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The panel that closes each half: the score, the minute and both clubs' figures, the coins paid
/// for a draw or a lead, and the way on: the second half, or at full time the won card and the story
/// (the title after a single match). The figures come from the half's <see cref="HalfReport"/>.
/// </summary>
public sealed class MatchStatsManager : SceneSingleton<MatchStatsManager>
{
    public CanvasGroup MatchEndPanel = null!, Stats = null!, OK = null!;
    public Text Title = null!, Score = null!, Feedback = null!, HomeTeamName = null!, VisitorsTeamName = null!, HomeTeamStats = null!, VisitorsTeamStats = null!, OkText = null!, ShareText = null!, CoinsText = null!;
    public Image HomeTeam = null!, VisitorsTeam = null!;
    public Button OkButton = null!;
    public RectTransform HomeTeamGroup = null!, VisitorsTeamGroup = null!;
    public bool calcWon;
    /// <summary>
    /// Set by the first accepted OK and cleared only in EndFirstHalf, once the panel has faded out.
    /// </summary>
    public bool okClicked;

    /// <summary>The report the panel shows now.</summary>
    public HalfReport? Report { get; private set; }

    /// <summary>How many times a half's coins were paid into the career (once a panel).</summary>
    public int Payments { get; private set; }

    /// <summary>The card the win earned, once the full-time panel was closed.</summary>
    public string? WonCard { get; private set; }

    private static GlobalUISettings UI => GlobalUISettings.Current;

    protected override void Awake() => Claim(onlyInThisScene: true);

    /// <summary>A half has ended and its whistle was shown: the career is paid and the panel comes in.</summary>
    public void EndHalf(HalfReport report)
    {
        var scene = TheMatchScene.I!;
        var rs = scene.Match.RS;
        Report = report;
        VoidTapCollector.RestoreScale();
        // Payment happens as the panel is prepared, not when OK is pressed. A single match, or a
        // scene without a career, pays nothing.
        if (scene.Career is { } career && !scene.Match.Day.SingleMatch)
        {
            MatchBookkeeping.ApplyToCareer(report, scene.Match.Day, rs.Calc, career);
            Payments++;
        }
        Stats.Alpha = 0;
        OK.Alpha = 0;
        OkButton.Interactable = false;
        ShareText.Value = I18n.T("OK_SHARE_RESULT");
        if (report.FullTime)
        {
            OkText.Value = I18n.T(scene.Match.Day.SingleMatch ? "OK_SINGLE_GAME_OVER" : "OK_MATCH_ENDED");
            VLAudioManager.FadeOut("CROWD");
            Title.Value = I18n.T("MATCH_ENDED");
            Feedback.Value = I18n.T("MATCH_ENDED_MINUTE_%%", report.Minute.ToString());
            if (!scene.Match.Day.SingleMatch)
                MemorableMatchesManager.ClassifyMatch(rs);
        }
        else
        {
            OkText.Value = I18n.T("OK_PLAY_SECOND_HALF");
            Title.Value = I18n.T("FIRST_HALF_ENDED");
            Feedback.Value = I18n.T("FIRST_HALF_ENDED_MINUTE_%%", report.Minute.ToString());
        }
        // Feedback has just been given the minute's text; it is kept here because the field is
        // blanked below, to be typed out later by RevealCharacters.
        string minuteLine = Feedback.Value;
        Score.Value = report.HomeScore + "-" + report.VisitorsScore;
        calcWon = report.CalcWon;
        HomeTeamName.Value = rs.CurrentMatch.Home().DisplayName;
        VisitorsTeamName.Value = rs.CurrentMatch.Visitors().DisplayName;
        HomeTeam.SpriteName = MatchUIManager.I!.LogoOf(rs.CurrentMatch.HomeID);
        VisitorsTeam.SpriteName = MatchUIManager.I!.LogoOf(rs.CurrentMatch.VisitorsID);
        // The line stays empty when no coins were earned, and in a single match even if the report
        // counts some.
        CoinsText.Value = report.CoinsEarned > 0 && !scene.Match.Day.SingleMatch ? I18n.T("MATCH_COINS_EARNED_%%", report.CoinsEarned.ToString()) : "";
        HomeTeamStats.Value = VisitorsTeamStats.Value = Feedback.Value = "";
        string home = StatsText(report.Home), visitors = StatsText(report.Visitors);
        MatchUIManager.I!.PanelTransitionInOut();
        // The panel is switched on only after the cover's transition has had FadeMedium to run.
        MatchTimers.After(UI.FadeMedium, () =>
        {
            MatchEndPanel.GameObject.SetActive(true);
            MatchEndPanel.Alpha = 0;
            // The order is: panel fades in, minute line is typed, figures fade in over 1 s, both
            // columns are typed side by side. OK becomes usable when the visitors' column is done;
            // the home column has no callback, so nothing waits for it.
            MatchEndPanel.TweenAlpha(1, UI.FadeMedium).Own().OnComplete(() =>
                TT.RevealCharacters(new TT.RevealCharactersConfig(Feedback, minuteLine, UI.TextCharWriteSpeedSlow, UI.TextCharInducedPause)
                {
                    CallbackOnCompletionAfterPause = () => Stats.TweenAlpha(1, 1).Own().OnComplete(() =>
                    {
                        TT.RevealCharacters(new TT.RevealCharactersConfig(HomeTeamStats, home, UI.TextCharWriteSpeedFast, 0));
                        TT.RevealCharacters(new TT.RevealCharactersConfig(VisitorsTeamStats, visitors, UI.TextCharWriteSpeedFast, 0)
                        {
                            CallbackOnCompletionAfterPause = () =>
                            {
                                OkButton.Interactable = true;
                                OK.TweenAlpha(1, 0.7f).Own();
                            },
                        });
                    }),
                }));
            Badge(HomeTeamGroup);
            MatchTimers.After(0.2f, () => Badge(VisitorsTeamGroup));
        });
        VLAudioManager.Play("STADIUM_02_LONGER");
    }

    /// <summary>
    /// Builds four lines under translated labels: with possession 55, shots 7, corners 3 and woods
    /// 1 they end in 55%, 7, 3 and 1. Only possession carries a percent sign.
    /// </summary>
    private static string StatsText(HalfReport.SideStatistics side) =>
        I18n.T("MATCH_POSSESSION") + " " + side.Possession + "%\n" + I18n.T("MATCH_SHOTS") + " " + side.Shots + "\n"
        + I18n.T("MATCH_CORNERS") + " " + side.Corners + "\n" + I18n.T("MATCH_WOODS") + " " + side.Woods;

    /// <summary>
    /// Two scale tweens start together: a swell to 1.3 in 0.3 s that settles back to 1 in 0.2 s,
    /// and a 0.1 s punch whose end plays the sound.
    /// </summary>
    private static void Badge(RectTransform group)
    {
        group.TweenLocalScale(1.3f, 0.3f).Own().OnComplete(() => group.TweenLocalScale(1f, 0.2f).SetEase(Ease.OutExpo).Own());
        group.PunchLocalScale(new Vector3(0.1f, 0.1f, 0), 0.1f, 1, 0.3f).Own().OnComplete(() => VLAudioManager.Play("WHOOSH"));
    }

    /// <summary>The panel's OK: the second half (through the captain's hint when there is one), or at full time the way out.</summary>
    public void Ok()
    {
        // A second press, or a press before any half has been reported, is ignored; otherwise the
        // second half could be started or the card awarded twice.
        if (okClicked || Report == null)
            return;
        okClicked = true;
        OkButton.Interactable = false;
        if (!Report.FullTime)
        {
            // A registered hint holds the second half back until it calls back, and the panel
            // stays up behind it until then. With no hint, EndFirstHalf does the fading itself.
            if (MatchScreenSeams.OpenCaptainsHint is { } hint)
                hint(() =>
                {
                    FadeStatsOut();
                    EndFirstHalf();
                });
            else
                EndFirstHalf();
            return;
        }
        FadeStatsOut();
        var scene = TheMatchScene.I!;
        if (scene.Match.Day.SingleMatch)
        {
            // The game's single-match flag is cleared before the scene changes; this way out
            // returns early, so no card is awarded and no story step is taken.
            if (VLManager.I is { } game)
                game.SingleMatch = false;
            SceneChanger.ChangeScene(SceneNames.Intro, true);
            return;
        }
        // Null without a career or when the award gives no card; both cases skip the card's panel
        // and go on to the plain exit.
        WonCard = scene.Career is { } career ? MatchBookkeeping.AwardWonCard(Report, scene.Match.Day, career) : null;
        if (WonCard != null && MatchScreenSeams.ShowWonCard is { } show)
        {
            MatchUIManager.I!.MatchUICover.TweenAlpha(1, 0.5f).Own();
            scene.HandedOff = true;
            // EndStep is handed over as the closing callback, so the scene changes only when the
            // card's screen calls it.
            show(WonCard, I18n.T("VICTORY_WON_CARD"), EndStep);
            return;
        }
        VLAudioManager.FadeOutEverything(0.7f);
        // This tween lasts as long as the audio fade, 0.7 s, and its completion runs EndStep, so
        // the sound has time to die away before the scene changes.
        MatchEndPanel.TweenAlpha(1, 0.7f).Own().OnComplete(EndStep);
    }

    /// <summary>
    /// With a story under way the plot chooses the next scene; without one the way out is the
    /// intro.
    /// </summary>
    private static void EndStep()
    {
        if (StoryWorld.Current != null)
            PlotManager.EndCurrentSetNextStoryStepAndChangeScene();
        else
            SceneChanger.ChangeScene(SceneNames.Intro, true);
    }

    public void FadeStatsOut()
    {
        // The object is switched off only when the fade has ended, as doing so earlier would cut
        // the fade short.
        MatchEndPanel.TweenAlpha(0, UI.FadeSlow).Own().OnComplete(() => MatchEndPanel.GameObject.SetActive(false));
        VLAudioManager.FadeOut("STADIUM_02_LONGER");
        VLAudioManager.Play("CROWD_APPLAUSE");
    }

    /// <summary>Half time is over: the second half kicks off behind the cover and its first events are shown.</summary>
    public void EndFirstHalf()
    {
        var scene = TheMatchScene.I!;
        MatchUIManager.I!.PanelTransitionOut();
        // The second half is started before the wait, so that the reveal has its events ready when
        // UpdateUIAndDoCallbacks asks for the first one.
        scene.Reveal.StartSecondHalf();
        MatchTimers.After(UI.FadeMedium, () => MatchEndPanel.TweenAlpha(0, UI.FadeFast).Own().OnComplete(() =>
        {
            MatchEndPanel.GameObject.SetActive(false);
            // EndHalf doesn't clear this flag, so without the reset here the full-time OK would be
            // ignored. It is done before the presentation restarts, which in time leads to the
            // next EndHalf.
            okClicked = false;
            Report = null;
            MatchUIManager.I!.PanelTransitionIn();
            MatchEventUIWriter.UpdateUIAndDoCallbacks();
        }));
    }

    /// <summary>
    /// Tells the caller whether the key was used. The button turns interactable only after the
    /// figures are typed and is disabled again by Ok, so a key pressed too early or twice returns
    /// false and changes nothing.
    /// </summary>
    public bool KeyGoesOn()
    {
        if (!MatchEndPanel.GameObject.ActiveInHierarchy || !OkButton.IsInteractable())
            return false;
        Ok();
        return true;
    }
}
