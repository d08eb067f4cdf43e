using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The two commentators tell an event: the main line typed character by character and, when the
/// variant has one, the colour line after it; the stands and the whistle go with it, the read-outs
/// flash, and the lines are filed in the match log beside the screen.
/// </summary>
public static class MatchWriteLog
{
    private static GlobalUISettings UI => GlobalUISettings.Current;

    /// <summary>The commentary area under the pitch.</summary>
    public static void WriteMatchLog(MatchEvent me, Action callback)
    {
        var ui = MatchUIManager.I!;
        var rs = TheMatchScene.I!.Match.RS;
        // The first line of the scene records where the figures rest; a blow on them returns them there.
        if (Math.Abs(ui.MainCommenterPosY) < 0.001f)
        {
            ui.MainCommenterPosY = ui.MainCommenterImage.RectTransform.AnchoredPosition.Y;
            ui.ColourCommenterPosY = ui.ColourCommenterImage.RectTransform.AnchoredPosition.Y;
        }
        WriteMainAndColorLog(me, ui.InfoPitchText, ui.CommentersInfoTip1, ui.CommentersInfoTip2, true, 1f, callback, rs, null);
    }

    /// <summary>
    /// Writes the main and the colour line into <paramref name="target"/>; <paramref name="callback"/>
    /// runs when both are done, <paramref name="callbackOnTypeEnded"/> when the last line has been
    /// typed: the colour line's end, or the main line's when there is no colour line.
    /// </summary>
    public static void WriteMainAndColorLog(MatchEvent me, Text target, Image tip1, Image tip2, bool isTop,
        float additionalDelayOnCompletionCallbackColour, Action callback, TheMatchRunningState rs, Action? callbackOnTypeEnded)
    {
        var ui = MatchUIManager.I!;
        PitchManager.I!.AnimateStands(me, rs);
        if (!string.IsNullOrWhiteSpace(me.GetRefereeWhistle()))
        {
            VLAudioManager.Play(me.GetRefereeWhistle()!);
            if (me.WhistleTimes > 0)
                MatchTimers.After(0.3f, Haptics.Medium).SetLoops(me.WhistleTimes);
        }
        tip1.GameObject.SetActive(false);
        tip2.GameObject.SetActive(false);
        target.Value = "";
        if (isTop)
        {
            ui.CommentingCover.TweenAlpha(0.7f, UI.FadeMedium).Own();
            ui.CommentingBackground.Transform.TweenLocalScale(new Vector3(1.05f, 1.05f, 1), 0.1f).SetLoops(2, LoopType.Yoyo).Own();
        }
        if (BallAnimationManager.I is { } ball)
            ball.Speed = 0;
        string main = me.GetContent();
        string? colour = me.GetColourContent();
        bool hasColour = !string.IsNullOrEmpty(colour);
        if (isTop && main.Length > 5)
            Talk(ui.MainCommenterImage, true);
        TT.RevealCharacters(new TT.RevealCharactersConfig(target, main, UI.TextCharWriteSpeedSlow,
            !hasColour && me.WillRemainVisible ? 0 : UI.TextCharInducedPause)
        {
            CallbackOnTypeEnded = () =>
            {
                Talk(ui.MainCommenterImage, false);
                ShowTip(tip1);
                if (!hasColour)
                    callbackOnTypeEnded?.Invoke();
            },
            CallbackOnCompletionAfterPause = () =>
            {
                ui.FlashFeedback(true, rs.CalcConfig.AverageMalus(), rs.LastComputedTotalPowerCalc);
                ui.FlashFeedback(false, rs.OppConfig.AverageMalus(), rs.LastComputedTotalPowerOpp);
                if (me.DoPowerFlashes)
                {
                    ui.FlashFeedbackPowerBackgroundCalc.TweenColor(UI.Reddish, 0.5f).SetLoops(6, LoopType.Yoyo).Own();
                    ui.FlashFeedbackPowerBackgroundOpponent.TweenColor(UI.Reddish, 0.5f).SetLoops(6, LoopType.Yoyo).Own();
                }
                if (!hasColour)
                {
                    CloseMatchLogWriting(me, callback, rs);
                    return;
                }
                MatchTimers.After(0.5f, () =>
                {
                    tip1.GameObject.SetActive(false);
                    target.Value = "";
                    ShowTip(tip2);
                    Talk(ui.ColourCommenterImage, true);
                    TT.RevealCharacters(new TT.RevealCharactersConfig(target, colour!, UI.TextCharWriteSpeedSlow, UI.TextCharInducedPause)
                    {
                        AdditionalDelayOnCompletionCallback = additionalDelayOnCompletionCallbackColour,
                        CallbackOnTypeEnded = () =>
                        {
                            Talk(ui.ColourCommenterImage, false);
                            callbackOnTypeEnded?.Invoke();
                        },
                        CallbackOnCompletionAfterPause = () =>
                        {
                            CloseMatchLogWriting(me, callback, rs);
                            target.Value = "";
                            tip2.GameObject.SetActive(false);
                        },
                    });
                });
            },
        });
    }

    private static void ShowTip(Image tip)
    {
        tip.GameObject.SetActive(true);
        tip.FillAmount = 0;
        tip.TweenFillAmount(1, 0.3f).SetEase(Ease.InOutSine).Own();
    }

    /// <summary>A commentator who talks bobs up a little; done talking, back to rest.</summary>
    private static void Talk(Image commentator, bool talking)
    {
        Tweens.Kill(commentator.Transform);
        commentator.Transform.LocalScale = Vector3.One;
        if (talking)
            commentator.Transform.TweenLocalScale(new Vector3(1.04f, 1.08f, 1), 0.18f).SetLoops(-1, LoopType.Yoyo).SetTarget(commentator.Transform).Own();
    }

    /// <summary>The writing ends; the lines are filed, and the side panels' log shows the next waiting one (so it trails the commentary).</summary>
    public static void CloseMatchLogWriting(MatchEvent me, Action callback, TheMatchRunningState rs)
    {
        var ui = MatchUIManager.I!;
        ui.CommentingCover.TweenAlpha(0, UI.FadeMedium).Own();
        if (BallAnimationManager.I is { } ball)
            ball.Speed = 1;
        float pause = rs.Config.EmulatorDescriptionPostPause;
        if (me.EmulatorAnimation != EmulatorConfiguration.ActionGroup.NONE)
            MatchTimers.After(pause, callback);
        else
            callback();
        MatchTimers.After(pause, () =>
        {
            OuterCanvasesManager.I?.UpdateMatchLogs();
            MatchLog.AddMatchLog(rs, true, me.HappenedAtMinute, me.ConcerningCalc, me.GetContent());
            if (!string.IsNullOrEmpty(me.GetColourContent()))
                MatchLog.AddMatchLog(rs, false, me.HappenedAtMinute, me.ConcerningCalc, me.GetColourContent()!);
        });
    }
}
