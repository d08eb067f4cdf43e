/*
 * Runs a short scripted dialogue whose steps hand over to each other through timers, fades and
 * typed text. OpenHint shows a cover, AskQuestion types the question, and AllowTap opens the gate
 * for one tap. AdvanceOrCloseHint consumes that tap, first typing the answer, which ends in
 * AllowTap again, then covering the screen and calling the stored callback. The flags
 * _closeHintEnabled and _shownAnswer decide what a tap does, so every step has to leave them right
 * for the next.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;
using static Velmora.CardPanels;

namespace Velmora;

/// <summary>
/// The captain's word at half time, once a match: a question coloured by the club's karma or chaos,
/// a tap, his advice on which card of the hand to play in the second half (<see cref="CaptainsHint"/>),
/// a tap, and the second half may start.
/// </summary>
public sealed class CardHintManager : CardPanel<CardHintManager>
{
    public Canvas HintCanvas = null!;
    public CanvasGroup HintContainer = null!, HintCover = null!;
    public RectTransform Question = null!, Answer = null!;
    public Text HintCoverTitle = null!, QuestionText = null!, AnswerText = null!, TapHint = null!;

    /// <summary>
    /// _openHintEnabled is cleared by the first OpenHint and not set again here, so it lasts as
    /// long as the panel. _closeHintEnabled is true only while the dialogue waits for a tap.
    /// </summary>
    private bool _openHintEnabled = true, _closeHintEnabled, _shownAnswer;
    private Action? _closed;

    private static GlobalUISettings UI => GlobalUISettings.Current;

    public bool CloseHintEnabled => _closeHintEnabled;

    /// <summary>The statistics panel's OK at half time; <paramref name="closed"/> starts the second half. A second call in a match goes straight on.</summary>
    public void OpenHint(Action closed)
    {
        if (!_openHintEnabled)
        {
            closed();
            return;
        }
        _openHintEnabled = false;
        _closed = closed;
        _shownAnswer = false;
        _closeHintEnabled = false;
        HintCoverTitle.Value = I18n.T("CAPTAIN_MEET");
        HintCoverTitle.GameObject.SetActive(true);
        Question.GameObject.SetActive(false);
        Answer.GameObject.SetActive(false);
        TapHint.GameObject.SetActive(false);
        HintContainer.Alpha = 1;
        HintCover.Alpha = 1;
        HintCover.GameObject.SetActive(true);
        Show(HintCanvas, AdvanceOrCloseHint);
        // The cover stands for 1.5 s and fades for 0.5 s, so the question starts about 2 s after
        // opening.
        After(1.5f, () => HintCover.TweenAlpha(0, 0.5f).Panel().OnComplete(AskQuestion));
    }

    private void AskQuestion()
    {
        HintCover.GameObject.SetActive(false);
        HintCoverTitle.GameObject.SetActive(false);
        var coach = VLManager.I?.Rocco;
        Question.GameObject.SetActive(true);
        // Without a coach both figures count as 0, and since 0 is not lower than 0 the karma
        // question is asked.
        string question = I18n.T(CaptainsHint.QuestionKey(coach?.Karma() ?? 0, coach?.Chaos() ?? 0));
        Write(QuestionText, question, UI.TextCharWriteSpeedSlow, () => After(1, AllowTap));
    }

    private void AllowTap()
    {
        _closeHintEnabled = true;
        TapHint.Value = I18n.T("TAP_TO_GO_ON");
        TapHint.GameObject.SetActive(true);
    }

    /// <summary>A tap on the dialogue: the answer after the question, the close after the answer.</summary>
    public void AdvanceOrCloseHint()
    {
        if (!_closeHintEnabled)
            return;
        // Closing the gate before anything moves keeps a quick second tap from skipping the answer
        // or starting the closing fade twice.
        _closeHintEnabled = false;
        TapHint.GameObject.SetActive(false);
        if (!_shownAnswer)
        {
            _shownAnswer = true;
            // The shift of 300 is relative to where the question stands and is not undone here; it
            // relies on the dialogue opening once per panel.
            Question.TweenAnchoredPosition(Question.AnchoredPosition + new Vector2(0, 300), 0.7f).SetEase(Ease.OutQuad).Panel();
            Answer.GameObject.SetActive(true);
            string answer = TheMatchScene.I?.Match is { } match ? CaptainsHint.GiveHint(match.RS) : I18n.T("CAPTAIN_HINT_NONE_KO");
            Write(AnswerText, answer, UI.TextCharWriteSpeedSlow, () => After(0.5f, AllowTap));
            return;
        }
        // The cover was left at alpha 0 by the opening fade, so it can fade back in. The canvas is
        // hidden and the callback run only once it is opaque.
        HintCover.GameObject.SetActive(true);
        HintCover.TweenAlpha(1, UI.FadeSlow).Panel().OnComplete(() =>
        {
            Hide(HintCanvas);
            var closed = _closed;
            // Emptied before the call, so the callback cannot be run again from this field.
            _closed = null;
            closed?.Invoke();
        });
    }

    protected override void Build()
    {
        var root = Canvas("HintCanvas", out HintCanvas);
        // The container is one button larger than the layout, so a tap beside the dialogue boxes
        // counts too.
        var container = Ui.Button("HintContainer", root, "", UI.SecondaryButton with { Fill = UI.Backdrop.WithAlpha(0.95f) }, AdvanceOrCloseHint);
        container.RectTransform.Pin(new Vector2(0.5f), new Vector2(4000, 4000));
        container.Caption().GameObject.SetActive(false);
        HintContainer = container.GameObject.AddComponent<CanvasGroup>();
        var content = Ui.Rect("HintContent", container.RectTransform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
        Question = Box("Question", content, UI.Paper, 80, 560, 920, 420).RectTransform;
        QuestionText = Label("QuestionText", Question, "", UI.BodyOnLight with { Size = UI.HeadingSize }, 40, 30, 840, 360);
        Picture("QuestionTip", content, "icon_star", 120, 990, 80, 80);
        Answer = Box("Answer", content, UI.PanelFill, 80, 1100, 920, 420).RectTransform;
        AnswerText = Label("AnswerText", Answer, "", UI.Heading, 40, 30, 840, 360);
        TapHint = Label("TapHint", content, "", UI.Small with { Colour = UI.Accent }, 40, 1700, 1000, 70);
        var cover = Backdrop("HintCover", root, 1);
        // The cover lies over the container button but takes no taps; whether a tap counts is left
        // to _closeHintEnabled.
        cover.RaycastTarget = false;
        HintCover = cover.GameObject.AddComponent<CanvasGroup>();
        HintCover.BlocksRaycasts = false;
        HintCoverTitle = Label("HintCoverTitle", cover.RectTransform, "", UI.Title with { Colour = UI.Accent }, 0, 0, 1, 1);
        HintCoverTitle.RectTransform.Pin(new Vector2(0.5f), new Vector2(1000, 300));
    }
}
