using System.Numerics;
using KX.Parleyn;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The title scene "Intro": the logo roll and the headphone hint, the interface language, and the four
/// ways on (a new game with its warning, continuing the saved game, a single match and the language
/// panel). Every way on closes the curtain and then changes scene. Timers run on real time, animations
/// on the game's time; each way on is taken once per visit.
/// </summary>
public sealed class IntroManager : SceneSingleton<IntroManager>
{
    public const float LogoStart = 0.2f;
    public const float LogoFade = 0.5f;
    public const float LogoHold = 1f;
    public const float LogoGrowth = 2f;
    public const float LogoScale = 1.2f;
    public const float HeadphoneGrowth = 4f;
    public const float HeadphoneScale = 1.1f;
    public const float WelcomeOnDesktop = 4f;
    public const float WelcomeOnMobile = 4.5f;
    public const float WarningDrop = 1200f;
    public const float WarningDropTime = 0.5f;
    public const float LanguageContainerFade = 0.3f;
    public const float LanguagePanelDelay = 0.2f;
    public const float OpenerFade = 0.3f;

    private readonly TitleGuards _guards = new();
    private IntroView _view = null!;

    public Setuppable Setup { get; private set; } = Setuppable.NewInstance();

    public CanvasGroup StartPanel => _view.StartPanel;
    public CanvasGroup LanguagePanel => _view.LanguagePanel;
    public CanvasGroup WarningPanel => _view.WarningPanel;
    public Button ContinueButton => _view.ContinueButton;
    public Button NewGameButton => _view.NewGameButton;
    public Text UseEarphoneText => _view.UseEarphoneText;
    public GameObject CoachIntroAnim => _view.CoachIntroAnim;

    /// <summary>The settings opener's group: hidden while the language panel is up.</summary>
    public CanvasGroup? OpenSettings => SettingsManager.I?.OpenerGroup;

    private static GlobalUISettings Ui => GlobalUISettings.Current;

    protected override void Awake()
    {
        TakePlace();
        Setup = Setuppable.NewInstance();
        Time.TimeScale = 1;
        Tweens.TimeScale = 1;
        _view = IntroView.Build(this);
        // The story-state panel a continue shows before its step, when the step does not show it itself.
        StoryStateView.Build(Transform);
        _view.UseEarphoneText.Value = DeviceLanguage.HeadphoneHint(Application.SystemLanguage);
        _view.UseEarphoneText.GameObject.SetActive(Application.IsMobile);
        _view.CoachIntroAnim.SetActive(false);
        _view.Root.GameObject.SetActive(false);
        _view.OpenClosePanel.Alpha = 0;
        _view.OpenClosePanel.GameObject.SetActive(false);
        _view.WarningPanel.GameObject.SetActive(false);
        _view.LanguagePanel.GameObject.SetActive(false);
        _view.UseEarphoneCanvas.GameObject.SetActive(false);
        _view.Image1.SetAlpha(0);
        _view.Image2.SetAlpha(0);
        LanguageChoice.Changed += LanguageChanged;
    }

    protected override void OnDestroy()
    {
        LanguageChoice.Changed -= LanguageChanged;
        Release();
    }

    protected override void Update()
    {
        if (!SimpleGameManager.ReadyToSetUp(Setup))
        {
            return;
        }
        Setup.Setupping(1);
        Setup.SetupCompleted();
        _view.StartPanel.Alpha = 0;
        VLAudioManager.Play("META_SPACE_THEME", loop: true);
        VLAudioManager.Play("CROWD", loop: true);
        RunLogoRoll();
        var game = VLManager.I!;
        _view.TestCanvas.SetActive(!game.Production);
        if (!game.Production)
        {
            _view.TestCanvas.GetComponent<Text>()!.Value = I18n.T(FrameTexts.DevelopmentBuild) + " " + SimpleGameManager.Build;
        }
        var saved = LocalAndCloudSaveLoad.KeyExists(SaveKeys.Lang) ? LocalAndCloudSaveLoad.GetString(SaveKeys.Lang) : null;
        saved = string.IsNullOrWhiteSpace(saved) ? null : saved;
        // Only a first start writes its language: a file that already names one (even one that cannot
        // be used) is the player's career, left as it is for the continue to read, or set aside and report.
        SetDefaultLanguage(DeviceLanguage.StartingLanguage(saved, VLState.ChoseLanguage, Application.SystemLanguage, I18n.CurrentLanguage),
            save: !LocalAndCloudSaveLoad.KeyExists(SaveKeys.Lang) && !LocalAndCloudSaveLoad.IsSaveDamaged());
        _view.LanguagePanel.GameObject.SetActive(false);
        TranslateLabels();
        _view.StartPanel.GameObject.SetActive(true);
        _view.StartPanel.TweenAlpha(1, Ui.FadeFast).SetTarget(_view.StartPanel);
        ShowWhatTheMenuOffers();
        if (SettingsManager.I is { } settings)
        {
            settings.CloseButtonAction = CloseSettings;
        }
    }

    public void DoNewGame()
    {
        switch (_guards.DoNewGame(LocalAndCloudSaveLoad.ExistsSavedGame()))
        {
            case TitleGuards.NewGameWay.ShowWarning:
                ShowWarning();
                break;
            case TitleGuards.NewGameWay.StartNewGame:
                NewGame();
                break;
        }
    }

    public void CancelNewGame()
    {
        TT.FadeOut(_view.WarningPanel, Ui.FadeFast);
        _view.WarningBox.Alpha = 0;
        WarningBoxRect.AnchoredPosition = new Vector2(0, WarningDrop);
    }

    /// <summary>
    /// The new career: the story ends INTRO and chooses its first real step; once the curtain is
    /// closed the old save is deleted, the new career saved and its first step's scene loaded.
    /// </summary>
    public void NewGame()
    {
        if (!_guards.NewGame())
        {
            return;
        }
        Unusable();
        var game = VLManager.I!;
        game.SingleMatch = false;
        TitleCareer.StartNewGame(World());
        PanelTransitionOut(() =>
        {
            LocalAndCloudSaveLoad.DeleteSavedGame();
            // The story loop's save was written before the old career was deleted; without this the new
            // career would have no save until its first step ends.
            LocalAndCloudSaveLoad.I?.SaveState();
            GoToTheStep();
        });
    }

    public void DoContinue()
    {
        if (!_guards.DoContinue())
        {
            return;
        }
        Unusable();
        PanelTransitionOut(() =>
        {
            if (!LocalAndCloudSaveLoad.RestoreState().Ok)
            {
                // The title comes back saying where the unreadable save was put and offering a new career.
                SceneChanger.ChangeScene(SceneNames.Intro, false);
                return;
            }
            var step = VLManager.I!.CurrentStoryStep;
            if (step is { ShowStateBefore: true } || StoryStateManager.I is not { } storyState)
            {
                // The step's scene shows the story state first, with the cover's "where were we".
                StoryStateManager.ShowIntro = true;
                GoToTheStep();
                return;
            }
            storyState.ShowStoryState(false, GoToTheStep);
        });
    }

    public void DoSingleMatch()
    {
        if (!_guards.DoSingleMatch())
        {
            return;
        }
        var game = VLManager.I!;
        game.SingleMatch = true;
        if (World().Cards is { } cards)
        {
            TitleCareer.GiveSingleMatchCards(game.Rocco, cards);
        }
        PanelTransitionOut(() =>
        {
            LocalAndCloudSaveLoad.DeleteKey(SaveKeys.SingleMatchStep);
            SceneChanger.ChangeScene(SceneNames.MatchReport);
        });
    }

    public void DOChooseLanguage()
    {
        if (!_guards.DoChooseLanguage())
        {
            return;
        }
        PanelTransitionOut(null);
        Tweens.DelayedCall(Ui.FadeMedium, ShowLanguagePanel, realTime: true).SetTarget(this);
    }

    /// <summary>Makes the code the interface language (saved under "LANG"), loads the dialogues in it and closes the panel.</summary>
    public void SetDefaultLanguage(string language) => SetDefaultLanguage(language, save: true);

    private void SetDefaultLanguage(string language, bool save)
    {
        VLState.ChoseLanguage = true;
        if (SettingsManager.I is { } settings)
        {
            settings.ChangeLanguage(language, save);
        }
        else
        {
            LanguageChoice.Choose(language, save);
        }
        LoadDialoguesIn(LocalAndCloudSaveLoad.DialogueLanguage(LanguageChoice.Current));
        TranslateLabels();
        OuterCanvasesManager.I?.DoSetupAfterSceneSetups();
        CloseLaguages();
    }

    public void CloseLaguages()
    {
        _view.LanguageContainer.TweenAlpha(0, LanguageContainerFade).SetTarget(_view.LanguageContainer);
        Tweens.DelayedCall(LanguagePanelDelay, () =>
        {
            if (_view.LanguagePanel.GameObject.ActiveSelf)
            {
                TT.FadeOut(_view.LanguagePanel, Ui.FadeFast);
            }
            OpenSettings?.TweenAlpha(1, OpenerFade).SetTarget(OpenSettings);
        }, realTime: true).SetTarget(this);
    }

    public void CloseSettings()
    {
        TranslateLabels();
        SettingsManager.I?.CloseSettings();
    }

    public void VelmoraLogoMessageClose()
    {
        FitOutlineBorder();
        _view.UseEarphoneCanvasMessage.TweenAlpha(0, Ui.FadeFast).SetTarget(_view.UseEarphoneCanvasMessage);
        Tweens.DelayedCall(Ui.FadeFast, () => TT.FadeOut(_view.UseEarphoneCanvas, Ui.FadeFast), realTime: true).SetTarget(this);
    }

    public void PanelTransitionIn()
    {
        _view.OpenClosePanel.Alpha = 1;
        _view.OpenClosePanel.GameObject.SetActive(true);
        _view.Root.GameObject.SetActive(true);
        // The coach steps aside for the notice about a save that could not be read.
        TT.FadeOut(_view.OpenClosePanel, Ui.FadeMedium, () => _view.CoachIntroAnim.SetActive(!_view.BrokenTitle.GameObject.ActiveSelf));
    }

    public void PanelTransitionOut(Action? callback)
    {
        _view.OpenClosePanel.Alpha = 0;
        TT.FadeInCallback(_view.OpenClosePanel, Ui.FadeFast, callback);
    }

    public void PanelTransitionReset() => _view.OpenClosePanel.Alpha = 0;

    /// <summary>Kept for the scene's bindings; it does nothing.</summary>
    public void PanelTransitionInOut(Action? callback)
    {
    }

    // Once the headphone hint has gone, the title's outline border shows only on a screen that is not
    // phone-shaped, and a desktop window can change its shape at any time after: the border follows it.
    private (int Width, int Height)? _borderFitFor;

    protected override void LateUpdate()
    {
        if (_borderFitFor is { } fit && fit != (Screen.Width, Screen.Height))
        {
            FitOutlineBorder();
        }
    }

    private void FitOutlineBorder()
    {
        _borderFitFor = (Screen.Width, Screen.Height);
        OuterCanvasesManager.OutlinePanelBorderActivate(_view.OutlinePanelBorder.GameObject);
    }

    private RectTransform WarningBoxRect => (RectTransform)_view.WarningBox.Transform;

    private void RunLogoRoll()
    {
        if (!Application.IsMobile && Application.IsDevelopmentBuild && SkipLogosInDevelopment)
        {
            _view.LogosPanel.GameObject.SetActive(false);
            Welcome();
            return;
        }
        Tweens.DelayedCall(LogoStart, () => ShowLogo(_view.Image1, () => ShowLogo(_view.Image2, () =>
            TT.FadeOut(_view.LogosPanel, LogoFade, Welcome))), realTime: true).SetTarget(this);
    }

    /// <summary>Set by tools that photograph the title: the logo roll is skipped as in the authoring editor.</summary>
    public static bool SkipLogosInDevelopment { get; set; }

    private void ShowLogo(Image logo, Action whenGrown)
    {
        logo.TweenAlpha(1, LogoFade).SetTarget(logo).OnComplete(() =>
            Tweens.DelayedCall(LogoHold, () => logo.TweenAlpha(0, LogoFade).SetTarget(logo), realTime: true).SetTarget(logo));
        logo.Transform.TweenLocalScale(LogoScale, LogoGrowth).SetTarget(logo).OnComplete(whenGrown);
    }

    private void Welcome()
    {
        _view.LogosPanel.GameObject.SetActive(false);
        _view.UseEarphoneCanvas.Alpha = 1;
        _view.UseEarphoneCanvas.GameObject.SetActive(true);
        PanelTransitionIn();
        _view.Image3.Transform.TweenLocalScale(HeadphoneScale, HeadphoneGrowth).SetTarget(_view.Image3);
        var delay = SkipLogosInDevelopment ? 0.5f : Application.IsMobile ? WelcomeOnMobile : WelcomeOnDesktop;
        Tweens.DelayedCall(delay, VelmoraLogoMessageClose, realTime: true).SetTarget(this);
    }

    private void ShowWarning()
    {
        TT.FadeIn(_view.WarningPanel, Ui.FadeFast, callback: _guards.WarningIn);
        WarningBoxRect.AnchoredPosition = new Vector2(0, WarningDrop);
        _view.WarningBox.Alpha = 1;
        WarningBoxRect.TweenAnchoredPosition(Vector2.Zero, WarningDropTime).SetEase(Ease.OutExpo).SetTarget(WarningBoxRect);
    }

    private void ShowLanguagePanel()
    {
        PanelTransitionIn();
        if (OpenSettings is { } opener)
        {
            opener.Alpha = 0;
        }
        var theme = Ui;
        foreach (var label in _view.LanguagePanel.GameObject.GetComponentsInChildren<Text>(includeInactive: true))
        {
            var current = label.Transform.Parent?.GameObject.Name == SettingsTexts.LanguagePrefix + LanguageChoice.Current;
            label.Color = current ? theme.Yellow : Color.White;
        }
        _view.LanguagePanel.GameObject.SetActive(true);
        _view.LanguageContainer.Alpha = 1;
        TT.FadeIn(_view.LanguagePanel, 0, callback: _guards.LanguagePanelIn);
    }

    private void ShowWhatTheMenuOffers()
    {
        var menu = TitleMenu.Now();
        _view.ContinueButton.Interactable = menu.OffersContinue;
        var notice = menu.BrokenSaveNotice(I18n.T);
        _view.BrokenTitle.GameObject.SetActive(notice is not null);
        _view.BrokenBody.GameObject.SetActive(notice is not null);
        if (notice is var (title, body))
        {
            // The notice takes the coach's place, also when the save is found broken after the panel came in.
            _view.CoachIntroAnim.SetActive(false);
            _view.BrokenTitle.Value = title;
            _view.BrokenBody.Value = body;
        }
    }

    private void Unusable()
    {
        _view.NewGameButton.Interactable = false;
        _view.ContinueButton.Interactable = false;
    }

    private void GoToTheStep() =>
        SceneChanger.ChangeScene(TitleMenu.SceneOf(VLManager.I?.CurrentStoryStep), true);

    /// <summary>The language the dialogues were last asked to load in (the engine keeps its first language when the project lacks it).</summary>
    public string? DialogueLanguage { get; private set; }

    private void LoadDialoguesIn(string dialogueLanguage)
    {
        DialogueLanguage = dialogueLanguage;
        var project = StoryWorld.Current?.Steps is { } steps
            ? StoryStepConfig.StoryStep.Get(StoryStepConfig.StepName.CAT_DIALOGUE, steps).DialogueProject
            : SeasonDialogueProject.ProjectPath;
        if (ParleynManager.IsAnyProjectLoaded())
        {
            LanguageChoice.SwitchDialogues(LanguageChoice.Current);
            return;
        }
        StartRoutine(VLManagerSetupper.LoadParleyn(project, dialogueLanguage));
    }

    private void LanguageChanged(string code) => TranslateLabels();

    private void TranslateLabels()
    {
        _view.NewGameIntroText.Value = I18n.T(TitleTexts.NewGameIntro);
        _view.NewGameText.Value = I18n.T(TitleTexts.NewGame);
        _view.ContinueText.Value = I18n.T(TitleTexts.ContinueGame);
        _view.SingleMatchIntroText.Value = I18n.T(TitleTexts.SingleMatchIntro);
        _view.SingleMatchText.Value = I18n.T(TitleTexts.SingleMatch);
        _view.OpenLanguage.Value = I18n.T(SettingsTexts.Language);
        _view.WarningText.Value = I18n.T(TitleTexts.NewGameWarning);
        _view.CancelText.Value = I18n.T(TitleTexts.Cancel);
        _view.SureText.Value = I18n.T(TitleTexts.Sure);
        _view.Tagline.Value = I18n.T(TitleTexts.Tagline);
        _view.GameTitle.Value = I18n.T(FrameTexts.GameTitle);
        foreach (var button in _view.LanguageButtons)
        {
            button.GetComponentInChildren<Text>(includeInactive: true)!.Value = I18n.T(button.GameObject.Name);
        }
        if (TitleMenu.Now().BrokenSaveNotice(I18n.T) is var (title, body))
        {
            _view.BrokenTitle.Value = title;
            _view.BrokenBody.Value = body;
        }
        StoryStateManager.I?.Translate();
    }

    /// <summary>The title's states: the main panel as a first start and with a saved career, the warning, the language panel, a broken save.</summary>
    public static void RegisterTour(TourRegistry tour)
    {
        tour.Add("title", "first-start", d => d.StartTitle());
        tour.Add("title", "with-saved-career", d =>
        {
            d.StartTitle();
            d.Tap("NewGameButton");
            d.RunUntil(LocalAndCloudSaveLoad.ExistsSavedGame, "the new career to be saved");
            d.RunUntilIdle();
            d.GoToScene(SceneNames.Intro);
        });
        tour.Add("title", "warning", d =>
        {
            d.StartTitle();
            d.Tap("NewGameButton");
            d.RunUntil(LocalAndCloudSaveLoad.ExistsSavedGame, "the new career to be saved");
            d.RunUntilIdle();
            d.GoToScene(SceneNames.Intro);
            d.Tap("NewGameButton");
            d.RunUntilIdle();
        });
        tour.Add("title", "language-panel", d =>
        {
            d.StartTitle();
            d.Tap("LanguageButton");
            d.RunUntilIdle();
        });
        tour.Add("title", "continue-story-state", d =>
        {
            d.StartNewCareer();
            d.GoToScene(SceneNames.Intro);
            d.Tap("ContinueButton");
            d.RunUntilIdle();
        });
        tour.Add("title", "broken-save", d =>
        {
            // Setting the save aside is logged as an error; here it is what the picture shows.
            d.Host.FailOnError = false;
            d.WriteSaveFile(SaveKeys.FileName, "{ \"AtChampionshipWeek\": 4, \"LANG\": ");
            d.StartTitle();
            d.Tap("ContinueButton");
            d.RunUntil(() => LocalAndCloudSaveLoad.LastBrokenSave is not null, "the save to be set aside");
            d.RunUntilIdle();
        });
    }

    private static StoryWorld World() => StoryWorld.Current ?? throw new InvalidOperationException("the story has no world yet");
}
