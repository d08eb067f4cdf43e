using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The dialogue screen's parts and timings, in one record that the screen's view builder fills: the
/// covers and panels, the texts, the actors' pictures, the balloon template and the choice buttons,
/// and the sprite names of the balloon looks and badge icons.
/// </summary>
public sealed class DialogueUIElements : Component
{
    public static DialogueUIElements? I { get; private set; }

    // Timings, in seconds.
    public float ChoiceFadeInTime = 0.5f;
    public float BeforeFadingInNewBalloon = 0.3f;
    public float FadingInNewBalloon = 0.3f;
    public float AfterFadedInNewCallbackDelay = 0.3f;
    public float SingleBalloonMoveUpTime = 0.35f;
    public float SingleBalloonFadeOutTime = 0.35f;
    public float SingleBalloonFadeOutPerc = 0.9f;
    public float ShakeActorDuration = 0.12f;
    public float IntroFixedDisplay = 2.5f;
    public float IntroFadeoutTime = 1f;
    public float BalloonShakeAfterTime = 7f;
    public float BalloonTextXMargin = 90;
    public float BalloonShortTextXMargin = 140;
    public float BalloonTextYMargin = 70;
    public int PixelsToSlideActorIn = 600;

    // Groups and panels.
    public CanvasGroup Cover = null!;
    public CanvasGroup Introduction = null!;
    public CanvasGroup IntroductionCoverGroup = null!;
    public RectTransform IntroductionCoverMask = null!;
    public CanvasGroup FullScreenDialogue = null!;
    public CanvasGroup DialogueActorsAndBalloons = null!;
    public CanvasGroup DialogueIntroduction = null!;
    public CanvasGroup DialogueIntroductionBackground = null!;
    public CanvasGroup ChoicesContainer = null!;
    public CanvasGroup PopupImageContainer = null!;
    public CanvasGroup Morale = null!;
    public CanvasGroup MoraleSpecialLayout = null!;
    public CanvasGroup Consequences = null!;
    public CanvasGroup ConsequencesCover = null!;

    // Texts.
    public Text IntroductionTitle = null!;
    public Text IntroductionShortDesc = null!;
    public Text FirstActorName = null!;
    public Text SecondActorName = null!;
    public Text FullScreenText = null!;
    public Text MoraleText = null!;
    public Text SpecialLayoutTitleText = null!;
    public Text SpecialLayoutText = null!;
    public Text ConsequencesTitle = null!;
    public Text ConsequencesText = null!;

    // Pictures.
    public Image OutlinePanelBorder = null!;
    public Image IntroductionImage = null!;
    public Image ClickCollector = null!;
    public Image DialogueContainer = null!;
    public Image FirstActorImage = null!;
    public Image SecondActorImage = null!;
    public Image OutlineImage = null!;
    public Image PopupImage = null!;
    public Image Pillar = null!;
    public Button MoraleBallButton = null!;

    // Others.
    public RectTransform BalloonsContainer = null!;
    public Button[] ChoiceNode = [];
    public RectTransform InventoryRoot = null!;
    public Button ConsequencesCloser = null!;

    // Sprite names of the badge icons and the balloon looks; the tails of a look point right and are mirrored for the left.
    public string KarmaIcon = "icon_karma";
    public string ChaosIcon = "icon_chaos";
    public string NPCIcon = "icon_npc";
    public string BalloonDefaultBackground = "balloon_speech";
    public string RigthTipDefaultBackground = "balloon_tail_speech";
    public string BalloonCloudBackground = "balloon_cloud";
    public string RigthTipCloudBackground = "balloon_tail_cloud";
    public string BalloonEffectBackground = "balloon_scream";
    public string RigthTipEffectBackground = "balloon_tail_scream";
    public string BalloonWhisperBackground = "balloon_whisper";
    public string RigthTipWhisperBackground = "balloon_tail_whisper";

    /// <summary>The body and tail pictures of a look.</summary>
    public (string Body, string Tail) Pictures(BalloonLook look) => look switch
    {
        BalloonLook.Cloud => (BalloonCloudBackground, RigthTipCloudBackground),
        BalloonLook.Scream => (BalloonEffectBackground, RigthTipEffectBackground),
        BalloonLook.Whisper => (BalloonWhisperBackground, RigthTipWhisperBackground),
        _ => (BalloonDefaultBackground, RigthTipDefaultBackground),
    };

    public string IconOf(BalloonEffectType type) => type switch
    {
        BalloonEffectType.KARMA => KarmaIcon,
        BalloonEffectType.CHAOS => ChaosIcon,
        _ => NPCIcon,
    };

    protected override void Awake()
    {
        I ??= this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(I, this))
        {
            I = null;
        }
    }
}
