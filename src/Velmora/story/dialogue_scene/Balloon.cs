using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// One speech balloon on the dialogue screen: styled by the node style in force, tinted by its
/// speaker, sized to its line, moved up and dimmed as newer lines come, stripped of its tail once
/// read, and showing the karma, chaos and relationship badges queued on it one at a time.
/// </summary>
public sealed class Balloon : Component
{
    public const string FeedbackAnim = "FeedbackAnim";

    /// <summary>The widest a balloon's text runs before it wraps.</summary>
    public const float MaxTextWidth = 760;

    /// <summary>The reference width balloons live in.</summary>
    private const float ScreenWidth = 1080;

    public CanvasGroup BalloonGroup = null!;
    public Image BackgroundImage = null!;
    public Text Content = null!;
    public Image LeftTail = null!;
    public Image RightTail = null!;
    public CanvasGroup Feedback = null!;
    public Image FeedbackIcon = null!;
    public Text FeedbackText = null!;

    public BalloonMotion Motion { get; private set; } = new(true);

    public bool Left => Motion.Left;

    public float BodyHeight => BackgroundImage.RectTransform.SizeDelta.Y;

    private static DialogueUIElements DUI => DialogueUIElements.I ?? throw new InvalidOperationException("the dialogue screen has no elements");

    /// <summary>Styles, tints, sizes and places the balloon for one line; with <paramref name="addTrigger"/> it hears the screen's clicks.</summary>
    public void Setup(bool left, bool showTail, Color color, string content, bool addTrigger)
    {
        if (BalloonLooks.For(DialogueManager.I?.CurrentLayout ?? DialogueManager.Unset) is { } look)
        {
            var (body, tail) = DUI.Pictures(look);
            BackgroundImage.SpriteName = body;
            LeftTail.SpriteName = tail;
            RightTail.SpriteName = tail;
        }
        Motion = new BalloonMotion(left);
        Feedback.Alpha = 0;
        Feedback.GameObject.SetActive(false);
        BackgroundImage.Color = color;
        LeftTail.Color = color;
        RightTail.Color = color;
        LeftTail.GameObject.SetActive(showTail && left);
        RightTail.GameObject.SetActive(showTail && !left);
        FitToText(content, BalloonMotion.XMargin(content, DUI.BalloonShortTextXMargin, DUI.BalloonTextXMargin), DUI.BalloonTextYMargin);
        var rect = (RectTransform)Transform;
        var side = Math.Max(0, Math.Min(90, (ScreenWidth - rect.SizeDelta.X) / 2 - 10));
        rect.AnchoredPosition = new Vector2(left ? -side : side, 0);
        if (addTrigger)
        {
            DUI.ClickCollector.GetComponent<ClickArea>()!.Replace(() => DialogueUIManager.I?.GoOnClicked(this));
        }
    }

    private void FitToText(string content, float marginX, float marginY)
    {
        Content.Value = content;
        var width = Math.Min(MaxTextWidth, Content.PreferredWidth);
        Content.RectTransform.Pin(new Vector2(0.5f), new Vector2(width, 10));
        Content.ForceLayout();
        var height = Content.PreferredHeight;
        Content.RectTransform.Resize(width, height);
        BackgroundImage.RectTransform.Pin(new Vector2(0.5f, 0f), new Vector2(width + marginX, height + marginY), Vector2.Zero, new Vector2(0.5f, 0f));
        ((RectTransform)Transform).Resize(width + marginX, height + marginY);
    }

    /// <summary>Rises by <paramref name="h"/> (and sideways on the first move only), dimming its text a little more.</summary>
    public void MoveUp(float h, float translation)
    {
        Motion.MovingUp = true;
        // The shift away from the centre stops at the screen's edge, so a wide line stays readable.
        var rect = (RectTransform)Transform;
        var room = Math.Max(0, (ScreenWidth - rect.SizeDelta.X) / 2 - Math.Abs(rect.AnchoredPosition.X));
        var shift = Math.Clamp(Motion.NextSideShift(translation), -room, room);
        Content.TweenAlpha(Content.Alpha * DUI.SingleBalloonFadeOutPerc * 0.8f, DUI.SingleBalloonFadeOutTime);
        rect.TweenAnchoredPosition(rect.AnchoredPosition + new Vector2(shift, h), DUI.SingleBalloonMoveUpTime)
            .SetEase(Ease.OutQuad)
            .OnComplete(() => Motion.MovingUp = false)
            .OnKill(() => Motion.MovingUp = false);
    }

    /// <summary>Marks the balloon read: its tails go, it joins the read balloons; half its height.</summary>
    public float SetReadAndGetHeight()
    {
        var height = BodyHeight;
        LeftTail.GameObject.SetActive(false);
        RightTail.GameObject.SetActive(false);
        DialogueUIManager.I?.OldBalloons.Add(this);
        return height / 2;
    }

    public void AddFeedback(BalloonEffectType type, int value) => Motion.AddFeedback(type, value);

    protected override void Update()
    {
        if (Motion.TakeEffect(Time.FrameCount) is { } effect)
        {
            ShowBadge(effect);
        }
    }

    private void ShowBadge(BalloonEffect effect)
    {
        FeedbackText.Value = TT.DeltaToString(effect.Value);
        FeedbackIcon.SpriteName = DUI.IconOf(effect.Type);
        Feedback.Alpha = 0;
        Tweens.Kill(FeedbackAnim);
        Feedback.GameObject.SetActive(true);
        var scale = Feedback.Transform.LocalScale;
        var position = Feedback.Transform.LocalPosition;
        Feedback.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        var fadeFast = StoryLooks.UI.FadeFast;
        After(0.3f, () =>
        {
            Feedback.Transform.TweenLocalScale(new Vector3(1.3f, 1.3f, 0.3f), 3f).SetEase(Ease.OutBack).SetId(FeedbackAnim);
            Feedback.TweenAlpha(1, fadeFast);
            VLAudioManager.Play("CHOICE_FEEDBACK");
            Feedback.Transform.TweenLocalPosition(position + new Vector3(0, 60, 0), 1.08f).SetEase(Ease.OutCubic);
            After(1f, () => Feedback.TweenAlpha(0, 0.3f).OnComplete(() =>
            {
                Motion.ShowingEffect = false;
                Feedback.Transform.LocalPosition = position;
                Feedback.Transform.LocalScale = scale;
            }));
        });
    }

    private void After(float seconds, Action call) => Tweens.DelayedCall(seconds, call, realTime: true).SetTarget(this);
}
