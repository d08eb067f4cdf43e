using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The training panel before a match: how the last training left the lads, the shuffled training
/// kinds to pick from, the picked one applied through the match (<see cref="TheMatch.ApplyTraining"/>)
/// and told, and the end button that hands back to the match.
/// </summary>
public sealed class TrainingManager : SceneSingleton<TrainingManager>
{
    public CanvasGroup Intro { get; set; } = null!;
    public Text IntroText { get; set; } = null!;
    public Text IntroAthleticCondition { get; set; } = null!;
    public GameObject TrainingPanel { get; set; } = null!;
    public GameObject TrainingPanelRoot { get; set; } = null!;
    public Text Title { get; set; } = null!;
    public GameObject ChoicesPanel { get; set; } = null!;
    public GameObject TrainingTypeTemplate { get; set; } = null!;
    public Transform UIManager { get; set; } = null!;
    public CanvasGroup FeedbackPanel { get; set; } = null!;
    public CanvasGroup Balloon { get; set; } = null!;
    public Image ResultingTrainingImage { get; set; } = null!;
    public Image ResultingBackgroundTrainingImage { get; set; } = null!;
    public GameObject ResultingTrainingObject { get; set; } = null!;
    public Text TrainingDescription { get; set; } = null!;
    public Text CoachThought { get; set; } = null!;

    /// <summary>The match whose training this is; the match screen sets it before opening the panel.</summary>
    public TheMatch? Match { get; set; }

    /// <summary>Runs when the training phase has ended (the match goes on to the deck).</summary>
    public Action? TrainingEnded { get; set; }

    /// <summary>The kind picked last.</summary>
    public CardType? LatestTrainingUsed { get; private set; }

    /// <summary>The kinds offered, in the order shown.</summary>
    public List<CardType> Offered { get; } = new();

    private bool _closeTrainingEnabled;

    /// <summary>Whether the end button acts now: once the coach's thought has shown.</summary>
    public bool CanEnd => _closeTrainingEnabled;
    private bool _picked;
    private bool _introClosing;

    private static GlobalUISettings Theme => GlobalUISettings.Current;

    /// <summary>The introduction, the choices and the told result of a week's training.</summary>
    public static void RegisterTour(TourRegistry tour)
    {
        tour.Add("training", "intro", d =>
        {
            d.MatchPanelsAt();
            I!.ShowInfoAndtrainingOptions();
        });
        tour.Add("training", "choices", d =>
        {
            d.MatchPanelsAt();
            I!.ShowInfoAndtrainingOptions();
            d.RunUntilIdle();
            d.Tap("Intro/CloseInfo");
        });
        tour.Add("training", "result", d =>
        {
            d.MatchPanelsAt();
            I!.ShowInfoAndtrainingOptions();
            d.RunUntilIdle();
            d.Tap("Intro/CloseInfo");
            d.RunUntilIdle();
            d.Tap("TrainingPanelRoot/TRAINING_STAMINA/DoThis");
        });
    }

    protected override void Awake()
    {
        if (!Claim())
        {
            return;
        }
        TrainingView.Build(this, Theme);
        TrainingPanel.SetActive(false);
    }

    public void ShowInfoAndtrainingOptions()
    {
        var match = Match ?? throw new InvalidOperationException("the training panel has no match");
        _closeTrainingEnabled = false;
        _picked = false;
        _introClosing = false;
        TrainingPanel.SetActive(true);
        Intro.GameObject.SetActive(true);
        Intro.Alpha = 1;
        ChoicesPanel.SetActive(false);
        FeedbackPanel.GameObject.SetActive(false);
        IntroText.Value = "";
        ResultingTrainingObject.Transform.TweenLocalScale(new Vector3(0.75f, 0.75f, 1), 0.15f);
        var condition = match.RS.Calc.MatchStatePersistent.AthleticCondition;
        IntroAthleticCondition.Value = I18n.T(TrainingScreen.ConditionKey(condition));
        Caption("Intro/CloseInfo", BetweenMatchesTexts.TrainingIntroGoOn);
        TT.RevealCharacters(new TT.RevealCharactersConfig(IntroText, I18n.T(TrainingScreen.LastTrainingKey), Theme.TextCharWriteSpeedFast, 0));
    }

    public void CloseInfo()
    {
        // A second tap or key while the intro fades would lay the choices out twice.
        if (!Intro.GameObject.ActiveSelf || ChoicesPanel.ActiveSelf || _introClosing)
        {
            return;
        }
        _introClosing = true;
        Tweens.DelayedCall(Theme.FadeMedium, () =>
        {
            Intro.Alpha = 0;
            Intro.GameObject.SetActive(false);
            ShowOptions();
        }).SetTarget(this);
    }

    public void ShowOptions()
    {
        ChoicesPanel.SetActive(true);
        Title.Value = I18n.T(TrainingScreen.PickTrainingKey);
        foreach (var old in UIManager.Children.ToList())
        {
            GameObject.Destroy(old.GameObject);
        }
        Offered.Clear();
        Offered.AddRange(MatchTraining.Offer());
        foreach (var kind in Offered)
        {
            var choice = GameObject.Instantiate(TrainingTypeTemplate, UIManager);
            choice.Name = kind.Type;
            Child<Image>(choice, "CardImage").SpriteName = TrainingScreen.PictureOf(kind.Type);
            Child<Image>(choice, "BackgroundImage").SpriteName = TrainingScreen.BackgroundOf(kind.Type);
            Child<Text>(choice, "Description").Value = kind.Description();
            var button = Child<Button>(choice, "DoThis");
            button.GetComponentInChildren<Text>(true)!.Value = I18n.T(TrainingScreen.DoThisKey);
            var type = kind.Type;
            button.OnClick.AddListener(() => ApplyTraining(type));
        }
        TrainingPanelRoot.SetActive(false);
        Tweens.DelayedCall(Theme.FadeMedium, () => TrainingPanelRoot.SetActive(true)).SetTarget(this);
    }

    public void ApplyTraining(string typeName)
    {
        if (_picked)
        {
            return;
        }
        _picked = true;
        ChoicesPanel.SetActive(false);
        var kind = CardType.Lookup(typeName);
        LatestTrainingUsed = kind;
        Match?.ApplyTraining(typeName);
        ResultingTrainingImage.SpriteName = TrainingScreen.PictureOf(typeName);
        ResultingBackgroundTrainingImage.SpriteName = TrainingScreen.BackgroundOf(typeName);
        TrainingDescription.Value = "";
        CoachThought.Value = "";
        Balloon.Alpha = 0;
        Caption("FeedbackPanel/EndTraining", BetweenMatchesTexts.TrainingDone);
        ResultingTrainingObject.Transform.TweenLocalScale(new Vector3(0.95f, 0.95f, 1), 0.4f).SetEase(Ease.OutExpo)
            .OnComplete(() => ResultingTrainingObject.Transform.TweenLocalScale(new Vector3(0.9f, 0.9f, 1), 0.3f));
        FeedbackPanel.GameObject.SetActive(true);
        FeedbackPanel.Alpha = 0;
        FeedbackPanel.TweenAlpha(1, Theme.FadeMedium).OnComplete(() =>
            TT.RevealCharacters(new TT.RevealCharactersConfig(TrainingDescription, TrainingScreen.Quoted(kind.Description(), k => I18n.T(k)), Theme.TextCharWriteSpeedFast, 0)
            {
                CallbackOnTypeEnded = () => Think(kind),
            }));
    }

    private void Think(CardType kind)
    {
        Balloon.TweenAlpha(1, Theme.FadeFast);
        Balloon.Transform.PunchLocalScale(new Vector3(0.1f, 0.1f, 0), 0.2f, 4, 0.2f);
        var rs = Match?.RS;
        var thought = TrainingScreen.CoachThought(kind.SuccessDescription(false), rs?.Calc.CommentaryName ?? "", rs?.Opposition.CommentaryName ?? "");
        TT.RevealCharacters(new TT.RevealCharactersConfig(CoachThought, thought, Theme.TextCharWriteSpeedSlow, Theme.TextCharInducedPause)
        {
            CallbackOnCompletionAfterPause = () =>
            {
                _closeTrainingEnabled = true;
                Balloon.Transform.PunchLocalScale(new Vector3(0.15f, 0.15f, 0), 0.2f, 4, 0.2f).SetEase(Ease.OutExpo);
            },
        });
    }

    /// <summary>
    /// Space or Enter on the training screen does what its one button does: on to the choices from the
    /// intro, back to the match from the report. A training is still picked by a tap. While the screen
    /// shows, the key is its own, whether or not it goes on yet.
    /// </summary>
    public bool KeyGoesOn()
    {
        if (!TrainingPanel.ActiveInHierarchy)
        {
            return false;
        }
        if (FeedbackPanel.GameObject.ActiveSelf)
        {
            EndTraining();
        }
        else if (Intro.GameObject.ActiveSelf && Intro.GetComponentInChildren<Button>() is { } next && next.IsInteractable())
        {
            CloseInfo();
        }
        return true;
    }

    public void EndTraining()
    {
        if (!_closeTrainingEnabled)
        {
            return;
        }
        _closeTrainingEnabled = false;
        TrainingPanel.SetActive(false);
        VLAudioManager.Play("CLICK");
        Haptics.Light();
        // The match screen's card effect panel tells what the training changed, when it is there.
        if (MatchScreenSeams.ShowCardEffect is { } showEffect && LatestTrainingUsed is { } kind)
        {
            showEffect(kind, Finish);
            return;
        }
        Finish();
    }

    private void Finish()
    {
        Match?.EndTraining();
        TrainingEnded?.Invoke();
    }

    private void Caption(string path, string key)
    {
        var node = TrainingPanel.SelfAndDescendants().First(o => o.Path.EndsWith(path, StringComparison.Ordinal));
        node.GetComponentInChildren<Text>(true)!.Value = I18n.T(key);
    }

    private static T Child<T>(GameObject parent, string name) where T : class =>
        parent.SelfAndDescendants().First(o => o.Name == name).GetComponent<T>()!;
}
