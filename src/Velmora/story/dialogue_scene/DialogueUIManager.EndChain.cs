using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

public sealed partial class DialogueUIManager
{
    /// <summary>The dialogue is over: the balloons rise away, and 2 s later the end chain starts. Later taps do nothing.</summary>
    public void EndDialogue()
    {
        if (_ended)
        {
            return;
        }
        _ended = true;
        Gate.Which = WhichClicksToListen.NONE;
        Gate.DisplayingNode = false;
        DUI.DialogueIntroduction.GameObject.SetActive(false);
        shakeState = ShakeState.NONE;
        AddCurrentBalloonAndGetHeight();
        FocusedNodeBalloon = null;
        Tweens.DelayedCall(DUI.SingleBalloonMoveUpTime, MoveCurrentBalloonsUp, realTime: true, repeat: 3).SetTarget(this);
        After(2f, ActorsLeave);
    }

    /// <summary>Shows the end screens of a visit whose outcome a quit already applied, without playing the dialogue again.</summary>
    public void ShowEndScreensOnly()
    {
        _ended = true;
        DUI.Introduction.GameObject.SetActive(false);
        DUI.Cover.Alpha = 0;
        WriteOutcome();
    }

    private void ActorsLeave()
    {
        DUI.Cover.TweenAlpha(1, 0.5f);
        _pillarY = DUI.Pillar.RectTransform.AnchoredPosition.Y;
        Overlay(DUI.FirstActorImage, TT.SecondImage)?.TweenAlpha(0, UI.FadeMedium);
        var first = DUI.FirstActorImage.RectTransform;
        var second = DUI.SecondActorImage.RectTransform;
        first.TweenAnchoredPosition(first.AnchoredPosition - new Vector2(600, 0), 1f);
        second.TweenAnchoredPosition(second.AnchoredPosition + new Vector2(600, 0), 1f).OnComplete(WriteOutcome);
    }

    /// <summary>
    /// The outcome goes into the game state before any panel reports it, once for the visit; then the
    /// closing text, or straight on to the consequences when the dialogue left none.
    /// </summary>
    private void WriteOutcome()
    {
        _conclusion = DialogueStepFlow.Conclude(World);
        consequencesCloseEnabled = false;
        var pillar = DUI.Pillar.RectTransform;
        pillar.AnchoredPosition = pillar.AnchoredPosition with { Y = -10 };
        if (TT.IsNullOrWhitespace(_conclusion.FinalFeedback))
        {
            moraleCloseEnabled = true;
            MoraleRead();
            return;
        }
        moraleCloseEnabled = false;
        DUI.Morale.Alpha = 0;
        DUI.Morale.GameObject.SetActive(true);
        DUI.MoraleBallButton.GameObject.SetActive(false);
        After(0.3f, () => pillar.TweenAnchoredPosition(pillar.AnchoredPosition with { Y = _pillarY }, 1f).SetEase(Ease.OutExpo));
        var special = DUI.MoraleSpecialLayout;
        if (Step.UseSpecialLayoutForEnding)
        {
            DUI.MoraleText.Value = "";
            DUI.MoraleText.GameObject.SetActive(false);
            DUI.SpecialLayoutTitleText.Value = T("GAZZETTINO_SHORT_NEWS_DRAMA");
            DUI.SpecialLayoutText.Value = _conclusion.FinalFeedback;
            special.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
            special.Alpha = 0;
            special.GameObject.SetActive(true);
            DUI.Cover.TweenAlpha(0, 0.5f);
            special.TweenAlpha(1, 0.5f);
            special.Transform.TweenLocalRotationZ(360, 0.7f).SetEase(Ease.OutExpo).OnComplete(() => special.Transform.LocalRotationZ = 0);
            special.Transform.TweenLocalScale(1.05f, 0.5f).SetEase(Ease.OutExpo).OnComplete(() => special.Transform.TweenLocalScale(1, 0.5f));
        }
        else
        {
            special.GameObject.SetActive(false);
            DUI.MoraleText.GameObject.SetActive(true);
            DUI.MoraleText.Value = _conclusion.FinalFeedback;
        }
        DUI.Morale.TweenAlpha(1, UI.FadeMedium).OnComplete(() =>
        {
            VLAudioManager.Crossfade("DIALOGUE_END_PART_A", true, 1.5f);
            DUI.Cover.TweenAlpha(0, 0.5f);
            DUI.MoraleBallButton.GameObject.SetActive(true);
            After(1f, () => moraleCloseEnabled = true);
        });
    }

    /// <summary>The closing text's button: once, and not before it may be pressed.</summary>
    public void MoraleRead()
    {
        if (!moraleCloseEnabled)
        {
            return;
        }
        moraleCloseEnabled = false;
        if (Step.HideConsequences)
        {
            consequencesCloseEnabled = true;
            ConsequencesRead();
            return;
        }
        Haptics.Light();
        DUI.MoraleText.GameObject.SetActive(false);
        DUI.ConsequencesTitle.Value = T("CONSEQUENCES_TITLE");
        DUI.ConsequencesCloser.GameObject.SetActive(false);
        var text = (_conclusion ?? DialogueStepFlow.Conclude(World)).ConsequencesText;
        DUI.ConsequencesText.Value = "";
        DUI.Consequences.Alpha = 0;
        DUI.Consequences.GameObject.SetActive(true);
        DUI.Consequences.TweenAlpha(1, UI.FadeFast).OnComplete(() =>
        {
            DUI.Cover.TweenAlpha(0, 0.3f);
            DUI.Morale.GameObject.SetActive(false);
            DUI.ConsequencesCloser.GameObject.SetActive(true);
            consequencesCloseEnabled = true;
            Reveal(DUI.ConsequencesText, text, null);
        });
    }

    /// <summary>The consequences' button: the card the dialogue won, if any, then the story moves on.</summary>
    public void ConsequencesRead()
    {
        if (!consequencesCloseEnabled)
        {
            return;
        }
        consequencesCloseEnabled = false;
        Haptics.Light();
        var card = (_conclusion ?? DialogueStepFlow.Conclude(World)).Card;
        if (card is not null && WonCardManager.I is not null)
        {
            WonCardFeedback(card);
        }
        else
        {
            ReadCardsOK();
        }
    }

    /// <summary>
    /// Shows the won card. The outcome already put it among the coach's cards, so the panel only
    /// shows it; its cover stays on for the scene change that follows.
    /// </summary>
    public void WonCardFeedback(string cardType)
    {
        DUI.Cover.TweenAlpha(0, 0.3f);
        DUI.DialogueActorsAndBalloons.Alpha = 0;
        WonCardManager.I!.WonCard(T("WON_CARD"), cardType, ReadCardsOK, false, () =>
        {
            DUI.ConsequencesCover.TweenAlpha(1, UI.FadeFast);
            After(1f, () =>
            {
                DUI.Consequences.GameObject.SetActive(false);
                DUI.OutlineImage.GameObject.SetActive(false);
                DUI.ConsequencesCover.TweenAlpha(0, UI.FadeFast);
            });
        }, addToInventory: false);
    }

    public void ReadCardsOK()
    {
        Haptics.Light();
        PlotManager.EndCurrentSetNextStoryStepAndChangeScene(World);
    }
}
