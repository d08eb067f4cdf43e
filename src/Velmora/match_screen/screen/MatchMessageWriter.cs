/*
 * Runs a message as a chain of timers and tweens, where the end of one step starts the next:
 * MatchMessage fills and fades in the canvas, Opened brings in the card and starts the typing,
 * SendAwayCommenters clears the commentators, then CloseMatchMessage and FinallyCloseMatchMessage
 * take it down. The steps share the event held in MatchUIManager, the stored close callback and
 * CloseMessageEnabled, so one message must have closed before the next opens. A step that doesn't
 * hand on leaves the match paused.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The full message over the match screen for an event that breaks up the action (a goal, a penalty,
/// a booking, a whistle, a card taking effect): its picture and title, the commentators typing
/// their lines, a stamp for a card. The match is paused while it is open; it closes by itself once
/// the last line has been typed, and then lets the presentation go on.
/// </summary>
public sealed class MatchMessageWriter : SceneSingleton<MatchMessageWriter>
{
    public Canvas MatchMessageCanvas = null!;
    public CanvasGroup MatchMessagePanel = null!, MatchMessageCard = null!, CardSuccessOrFailureStamp = null!, MessageCardIntro = null!, Commenters = null!;
    public Image MatchMessageImage = null!, CardSuccessOrFailureStampBorder = null!, Tip1 = null!, Tip2 = null!, MatchMessageCloser = null!;
    public Text CardSuccessOrFailureStampText = null!, MessageImageTitle = null!, MessageCardIntroText = null!, CommentersLocalText = null!;
    public RectTransform CommBalloon = null!, CardEventMessageSprites = null!;
    /// <summary>
    /// Set just before the automatic close and cleared by it, so a call to CloseMatchMessage at
    /// another moment does nothing.
    /// </summary>
    public bool CloseMessageEnabled;
    public Action? MatchMessageCallbackOnClose;

    public bool IsOpen => MatchMessageCanvas != null && MatchMessageCanvas.GameObject.ActiveSelf;

    /// <summary>A card's picture by its kind's name; none until the cards' pictures exist.</summary>
    public static Func<string, string?> CardPicture { get; set; } = _ => null;

    private static GlobalUISettings UI => GlobalUISettings.Current;

    protected override void Awake() => Claim(onlyInThisScene: true);

    public void MatchMessage(MatchEvent me, Action? callbackOnOpen, Action? callbackOnClose)
    {
        var scene = TheMatchScene.I!;
        var rs = scene.Match.RS;
        VoidTapCollector.RestoreScale();
        CommentersLocalText.Value = "";
        Commenters.Alpha = 0;
        MatchMessageCloser.GameObject.SetActive(false);
        // CloseMatchMessage takes no argument and reads the event back from here to settle a
        // played card.
        MatchUIManager.I!.matchEventNowInUI = me;
        scene.Match.PauseMatch();
        var picture = scene.EventsConfig.PictureFor(me.Type.Name, CardPicture, out bool missing);
        // A missing picture is only logged: the message must still open, because the presentation
        // waits for its close callback.
        if (missing)
            Kalogger.Log("MISSING IMAGE FOR EVENT", me.Type.Name);
        MatchMessageCallbackOnClose = callbackOnClose;
        MatchUIManager.I.InfoPitchText.Value = "";
        MatchMessageImage.SpriteName = picture;
        // Runs 0.2 s after this call, whether or not the panel has finished fading in. Passing a
        // callback also makes the card appear without its 2.2 s delay in Opened.
        if (callbackOnOpen != null)
            MatchTimers.After(0.2f, callbackOnOpen);
        var card = me.CardPlayed;
        // With a card the intro starts visible and the stamp is active but transparent, ready for
        // Opened to reveal. Without one both are inactive, and Opened reads the intro's active
        // state to tell the two cases apart.
        if (card != null)
        {
            MessageImageTitle.Value = card.Description();
            MessageCardIntroText.Value = I18n.T("CARD_PLAYED_INTRO_%%", card.Description());
            MessageCardIntro.GameObject.SetActive(true);
            MessageCardIntro.Alpha = 1;
            CardSuccessOrFailureStamp.GameObject.SetActive(true);
            CardSuccessOrFailureStamp.Alpha = 0;
            CardSuccessOrFailureStampText.Value = I18n.T(me.CardSuccessfull ? "CARD_SUCCEEDED" : "CARD_FAILED");
            CardSuccessOrFailureStampBorder.Color = me.CardSuccessfull ? UI.PaleGreenish : UI.PaleReddish;
        }
        else
        {
            MessageImageTitle.Value = I18n.T(me.Type.Name);
            MessageCardIntro.GameObject.SetActive(false);
            CardSuccessOrFailureStamp.GameObject.SetActive(false);
        }
        MatchMessageCanvas.GameObject.SetActive(true);
        MatchMessagePanel.Alpha = 0;
        MatchMessageCard.Alpha = 0;
        MatchMessagePanel.TweenAlpha(1, UI.FadeFast).Own().OnComplete(() => Opened(me, rs, callbackOnOpen != null));
    }

    private void Opened(MatchEvent me, TheMatchRunningState rs, bool cardAtOnce)
    {
        CardEventMessageSprites.GameObject.SetActive(true);
        MatchMessageCard.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
        // Without an opening callback the card comes in 2.2 s after the panel's fade, so the
        // commentators, due at 1 s, appear before it. It grows from 0.3 to 1.05 in 0.5 s, then
        // settles to 1 over another second.
        MatchTimers.After(cardAtOnce ? 0 : 2.2f, () =>
        {
            MatchMessageCard.TweenAlpha(1, 0.5f).Own();
            MatchMessageCard.Transform.TweenLocalScale(1.05f, 0.5f).SetEase(Ease.OutExpo).Own()
                .OnComplete(() => MatchMessageCard.Transform.TweenLocalScale(1f, 1f).Own());
            VLAudioManager.Play("WHOOSH");
        });
        // The balloon's resting height is taken before it is moved and passed along, so that
        // SendAwayCommenters can put it back for the next message.
        float balloonAt = CommBalloon.AnchoredPosition.Y;
        void StartTyping() => MatchWriteLog.WriteMainAndColorLog(me, CommentersLocalText, Tip1, Tip2, false, 1f, () => { }, rs,
            () => SendAwayCommenters(balloonAt));
        if (me.CardPlayed != null)
            VLAudioManager.Play(me.CardSuccessfull ? "CARD_POPUP" : "CARD_FAIL");
        MatchTimers.After(1f, () =>
        {
            Commenters.TweenAlpha(1, 0.5f).Own();
            if (!MessageCardIntro.GameObject.ActiveSelf)
            {
                StartTyping();
                return;
            }
            // The intro has to fade out first; only then do the stamp and the typing begin.
            MessageCardIntro.TweenAlpha(0, UI.FadeFast).Own().OnComplete(() =>
            {
                CardSuccessOrFailureStamp.Alpha = 1;
                // The stamp's time is its own, apart from the typing: a 0.3 s punch, 4 s of rest
                // and a 0.5 s fade, so it is gone about 4.8 s after it appears.
                CardSuccessOrFailureStamp.Transform.PunchLocalScale(new Vector3(1.15f, 1.15f, 0), 0.3f, 2, 3).Own()
                    .OnComplete(() => MatchTimers.After(4, () => CardSuccessOrFailureStamp.TweenAlpha(0, 0.5f).Own()));
                StartTyping();
            });
        });
    }

    /// <summary>The last line is typed: the commentators leave, then the message closes by itself.</summary>
    public void SendAwayCommenters(float balloonY) => MatchTimers.After(2.5f, () =>
    {
        // The sprites return to this position once hidden, otherwise they would start 400 units
        // further off at each message. Their move takes 1 s and the balloon's 0.5 s, so closing
        // begins while they are still moving.
        var spritesAt = CardEventMessageSprites.AnchoredPosition;
        CardEventMessageSprites.TweenAnchoredPosition(spritesAt + new Vector2(0, -400), 1).Own().OnComplete(() =>
        {
            CardEventMessageSprites.GameObject.SetActive(false);
            CardEventMessageSprites.AnchoredPosition = spritesAt;
        });
        MatchMessageCard.TweenAlpha(0, 0.25f).Own();
        VLAudioManager.Play("WHOOSH");
        CommBalloon.TweenAnchoredPosition(new Vector2(CommBalloon.AnchoredPosition.X, balloonY - 600), 0.5f).Own().OnComplete(() =>
        {
            CommBalloon.AnchoredPosition = new Vector2(CommBalloon.AnchoredPosition.X, balloonY);
            CloseMessageEnabled = true;
            CloseMatchMessage();
        });
    });

    public void CloseMatchMessage()
    {
        if (!CloseMessageEnabled)
            return;
        CloseMessageEnabled = false;
        var me = MatchUIManager.I!.matchEventNowInUI;
        // The hand is told of success and failure alike, before any effect is shown. Only a
        // successful card with a registered effect delays the close, and that effect must call
        // back for the match to go on.
        if (me?.CardPlayed is { } card)
        {
            VLAudioManager.Play(me.CardSuccessfull ? "CROWD_APPLAUSE" : "CROWD_BOOING_SHORT");
            MatchScreenSeams.CardResult?.Invoke(card, me.CardSuccessfull);
            if (me.CardSuccessfull && MatchScreenSeams.ShowCardEffect is { } effect)
            {
                effect(card, FinallyCloseMatchMessage);
                return;
            }
        }
        FinallyCloseMatchMessage();
    }

    public void FinallyCloseMatchMessage() =>
        MatchMessagePanel.TweenAlpha(0, UI.FadeFast).Own().OnComplete(() =>
        {
            MatchMessageCanvas.GameObject.SetActive(false);
            MatchUIManager.I!.InfoPitchText.Value = "...";
            // The callback is taken out and its slot emptied before it is called, because it may
            // present the next event and open a new message at once; clearing afterwards would
            // wipe out that message's callback.
            var close = MatchMessageCallbackOnClose;
            MatchMessageCallbackOnClose = null;
            // Unpausing comes before the callback, since the next event may pause the match again
            // and that pause has to last.
            TheMatchScene.I!.Match.UnpauseMatch();
            close?.Invoke();
        });
}
