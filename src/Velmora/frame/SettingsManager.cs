using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The settings panel every scene carries: opened from its corner button or by Escape, it pauses the
/// play state (when it was running) and muffles the music; it offers the language, the master volume,
/// the information page with the version, the links that have an address, a restart, the match
/// tutorial again, and on the desktop the resolution chooser and quit. Language and volume are saved at
/// once; the screen mode lasts for the run.
/// </summary>
public sealed class SettingsManager : SceneSingleton<SettingsManager>
{
    public const string MusicCutoffSnapshot = "musicCutoffSnapshot";
    public const string StartingSnapshot = "startingSnapshot";
    public const float SnapshotTransition = 0.5f;
    public const float BorderFade = 0.4f;
    public const float SliderSyncDelay = 1.5f;
    public const float MutedBelow = 0.01f;
    public const float ButtonGuardForever = 1000f;
    public const string TurnOffOnSettingsTag = "Specific/TurnOffOnSettings";
    public const string ScrollbarAutoId = "ScrollbarAuto";
    public const float InfoScrollTarget = 0.86f;
    // Strong enough that the scene behind reads as a backdrop, never as text competing with the panel's.
    public const float BackdropBlur = 40f;
    public const float BackdropShade = 0.93f;

    private readonly SettingsPanelFlow _flow = new();
    private SettingsView _view = null!;
    private ShellLinks _links = new();
    private bool _infoOpen;
    private bool _quitting;

    /// <summary>Shows the match tutorial again from its first panel; set by the match screen while it is loaded.</summary>
    public static Action? TutorialReopener { get; set; }

    public Setuppable Setup { get; private set; } = Setuppable.NewInstance();

    public Transform SettingsButton => _view.SettingsButton.Transform;
    public CanvasGroup OpenerGroup => _view.OpenerGroup;
    public CanvasGroup SettingsPanel => _view.SettingsPanel;
    public Canvas PanelCanvas => _view.PanelCanvas;
    public Slider AudioSlider => _view.AudioSlider;
    public Text VideoResolution => _view.VideoResolution;
    public Text AboutText => _view.AboutText;
    public CanvasGroup InfoPanel => _view.InfoPanel;

    /// <summary>The chooser's position: an index into the supported resolutions, or -1 for full screen.</summary>
    public int atRes => Chooser.AtRes;

    public bool justClicked => _flow.JustClicked;

    public bool settingsDisabled => _flow.SettingsDisabled;

    /// <summary>The panel counts as open while it is not faded out.</summary>
    public bool IsOpen => _view.SettingsPanel.GameObject.ActiveInHierarchy && _view.SettingsPanel.Alpha > 0.001f;

    public List<GameObject> objectsTurnedOff { get; } = [];

    private ResolutionChooser Chooser { get; set; } = new([]);

    /// <summary>What the panel's close button does; the title screen puts its own close here.</summary>
    public Action? CloseButtonAction { get; set; }

    protected override void Awake()
    {
        if (!Claim())
        {
            return;
        }
        Setup = Setuppable.NewInstance();
        _links = ShellLinks.Load();
        _view = SettingsView.Build(this);
        _view.SettingsPanel.Alpha = 0;
        _view.SettingsPanel.GameObject.SetActive(false);
        _view.OutlineBorder.Alpha = 0;
        _view.OutlineBorder.GameObject.SetActive(false);
        _view.InfoPanel.Alpha = 0;
        _view.InfoPanel.GameObject.SetActive(false);
        _view.RestoreTutorialButton.GameObject.SetActive(false);
        if (Application.IsMobile)
        {
            _view.OutlinePanelBorder.GameObject.SetActive(false);
            _view.OutlinePanelBorder.SetAlpha(0);
        }
        ScreenStack.BackWithNoPanel += EscapeWithNoPanel;
        LanguageChoice.Changed += LanguageChanged;
    }

    protected override void OnDestroy()
    {
        LanguageChoice.Changed -= LanguageChanged;
        if (GameLoop.HasCurrent)
        {
            ScreenStack.BackWithNoPanel -= EscapeWithNoPanel;
        }
        Release();
        // A scene change takes an open panel with its scene, with no close: what the opening took is given
        // back here, or the next scene waits forever on a game the gone panel paused, under muffled music.
        if (!_quitting && _flow.JustClicked)
        {
            Audio.TransitionTo(StartingSnapshot, 0);
            if (_flow.Closed() && VLManager.I is { IsDestroyed: false } game && game.FrameworkAndPlayState.IsPaused())
            {
                game.FrameworkAndPlayState.Run();
            }
        }
    }

    protected override void OnApplicationQuit() => _quitting = true;

    protected override void Update()
    {
        if (!SimpleGameManager.ReadyToSetUp(Setup))
        {
            return;
        }
        Setup.Setupping(1);
        TranslateLabels();
        var resolutions = Screen.SupportedResolutions.Select(r => (r.Width, r.Height, r.RefreshRate)).ToList();
        Chooser = new ResolutionChooser(resolutions);
        if (Application.IsMobile)
        {
            _view.VideoResolutionSection.GameObject.SetActive(false);
            _view.Apply.GameObject.SetActive(false);
            _view.QuitButton.GameObject.SetActive(false);
        }
        else
        {
            _view.VideoResolutionSection.GameObject.SetActive(true);
            if (VLState.DidGoToFullScreenAtStart)
            {
                VideoResolutionShowsCurrentMode();
            }
            else
            {
                VLState.DidGoToFullScreenAtStart = true;
                if (Chooser.Target() is { } largest)
                {
                    Screen.SetResolution(largest.Width, largest.Height, true);
                }
                _view.VideoResolution.Value = I18n.T(SettingsTexts.FullScreen);
                Screen.VSync = true;
            }
            _view.ReviewButton.GameObject.SetActive(false);
        }
        _view.MoreButton.GameObject.SetActive(ShellLinks.IsOpenable(_links.OtherGames));
        if (Application.IsMobile)
        {
            _view.ReviewButton.GameObject.SetActive(ShellLinks.IsOpenable(_links.StorePage));
        }
        // With a link to offer, the information button makes room for the links' line.
        var anyLink = _view.MoreButton.GameObject.ActiveSelf || _view.ReviewButton.GameObject.ActiveSelf;
        _view.Links.GameObject.SetActive(anyLink);
        if (anyLink)
        {
            ((RectTransform)_view.InfoText.Transform.Parent!).Band(1110, 100, 640);
            _view.Links.Band(1230, 90, 960);
        }
        _view.AudioOff.GameObject.SetActive(VLAudioManager.GlobalVolume < MutedBelow);
        _view.AboutText.Value = "Velmora v. " + SimpleGameManager.Build + "\n\n" + I18n.T(SettingsTexts.AboutText);
        Tweens.DelayedCall(SliderSyncDelay, () => _view.AudioSlider.SetValueWithoutNotify(VLAudioManager.GlobalVolume), realTime: true)
            .SetTarget(this);
        Setup.SetupCompleted();
    }

    /// <summary>The opener: only an opening muffles the music, so a press while opening is refused changes nothing.</summary>
    public void OpenSettings()
    {
        Act(_flow.OpenRequested(IsOpen));
    }

    public void CloseSettings()
    {
        if (_flow.CloseRequested() != SettingsPanelFlow.Action.Close)
        {
            return;
        }
        Audio.TransitionTo(StartingSnapshot, SnapshotTransition);
        ThreeDObjectsInInnerSpace();
        _view.OutlineBorder.TweenAlpha(0, BorderFade).SetUnscaled().SetTarget(_view.OutlineBorder);
        FF.EndBlurPanel(_view.Blur, _view.BlurColorFilter, GlobalUISettings.Current.FadeFast, realTime: true);
        FadeOut(_view.SettingsPanel, GlobalUISettings.Current.FadeFast, () =>
        {
            ScreenStack.Remove(_view.PanelCanvas);
            if (_flow.Closed() && VLManager.I is { } game && game.FrameworkAndPlayState.IsPaused())
            {
                game.FrameworkAndPlayState.Run();
            }
        });
    }

    /// <summary>Upper-cases the code, makes it the language everywhere and saves it under "LANG".</summary>
    public void ChangeLanguage(string code, bool save = true)
    {
        VLState.ChoseLanguage = true;
        LanguageChoice.Choose(code, save);
    }

    public void AudioChanged()
    {
        VLAudioManager.SetGlobalVolume(_view.AudioSlider.Value);
        if (VLManager.I is { } game)
        {
            game.ReferenceMasterAudioVolume = VLAudioManager.GlobalVolume;
        }
        LocalAndCloudSaveLoad.SaveFloat(SaveKeys.ReferenceMasterAudioVolume, VLAudioManager.GlobalVolume);
        _view.AudioOff.GameObject.SetActive(_view.AudioSlider.Value < MutedBelow);
    }

    public void NextResolution(bool less)
    {
        Chooser.Next(less);
        _view.VideoResolution.Value = Chooser.Label(I18n.T(SettingsTexts.FullScreen));
    }

    public void ApplySettings() => GoToResolution();

    public void OpenInfo()
    {
        if (VLManager.I is { } game && game.FrameworkAndPlayState.IsSetupped())
        {
            game.FrameworkAndPlayState.Pause();
        }
        _infoOpen = true;
        _view.InfoScrollView.TweenVerticalPosition(InfoScrollTarget, 2).SetEase(Ease.OutSine).SetUnscaled().SetId(ScrollbarAutoId);
        FadeIn(_view.InfoPanel, 0.5f);
    }

    public void CloseInfo()
    {
        FadeOut(_view.InfoPanel, GlobalUISettings.Current.FadeFast, () =>
        {
            _infoOpen = false;
            Tweens.Kill(ScrollbarAutoId);
            _view.InfoScrollView.VerticalNormalizedPosition = 1;
        });
    }

    public void Restart()
    {
        TT.MakeButtonSafe(ButtonGuardForever);
        DoRestart();
    }

    /// <summary>
    /// Starts the game afresh from the title: every tween stopped without completing, the game manager
    /// and every sound gone, "Intro" loaded at once; the start-up then makes a new manager.
    /// </summary>
    public static void DoRestart()
    {
        Tweens.KillAll(false);
        if (VLManager.I is { } game)
        {
            GameObject.Destroy(game.GameObject);
        }
        Audio.StopAll();
        SceneManager.LoadSceneAsync(SceneNames.Intro);
    }

    public void Quit()
    {
        TT.MakeButtonSafe(ButtonGuardForever);
        Tweens.KillAll(false);
        Application.Quit();
    }

    public void ReopenTutorial()
    {
        CloseSettings();
        TutorialReopener?.Invoke();
    }

    public void MoreGames()
    {
        TT.MakeButtonSafe(ButtonGuardForever);
        OpenLink(_links.OtherGames);
    }

    public void DoReview()
    {
        TT.MakeButtonSafe(ButtonGuardForever);
        OpenLink(_links.StorePage);
    }

    public void TurnOnSettingsButton()
    {
        _flow.SettingsDisabled = false;
        _view.SettingsButton.GameObject.SetActive(true);
    }

    public void TurnOffSettingsButton()
    {
        _flow.SettingsDisabled = true;
        _view.SettingsButton.GameObject.SetActive(false);
    }

    public static void TurnOnSettingsClick()
    {
        if (I != null)
        {
            I._flow.SettingsDisabled = false;
        }
    }

    public static void TurnOffSettingsClick()
    {
        if (I != null)
        {
            I._flow.SettingsDisabled = true;
        }
    }

    /// <summary>Pushes the scene's decorations tagged to make way far behind a full-screen panel.</summary>
    public void ThreeDObjectsInOuterSpace()
    {
        objectsTurnedOff.Clear();
        foreach (var o in GameObject.FindAllWithTag(TurnOffOnSettingsTag).Where(o => o.ActiveInHierarchy))
        {
            objectsTurnedOff.Add(o);
            var p = o.Transform.LocalPosition;
            o.Transform.LocalPosition = p with { Z = -20 };
        }
    }

    public void ThreeDObjectsInInnerSpace()
    {
        foreach (var o in objectsTurnedOff.Where(o => !o.IsDestroyed))
        {
            var p = o.Transform.LocalPosition;
            o.Transform.LocalPosition = p with { Z = 0 };
        }
    }

    public static string PrintResolution(Resolution resolution) =>
        ResolutionChooser.Print((resolution.Width, resolution.Height, resolution.RefreshRate));

    /// <summary>The settings panel over the title, its information page, and the panel over the week's training, which holds game time.</summary>
    public static void RegisterTour(TourRegistry tour)
    {
        tour.Add("settings", "over-training", d =>
        {
            d.MatchPanelsAt();
            d.RunUntilIdle();
            d.Tap("Intro/CloseInfo");
            d.RunUntilIdle();
            d.PressKey(Key.Escape);
            d.RunUntilIdle();
        });
        tour.Add("settings", "open", d =>
        {
            d.StartTitle();
            d.Tap("SettingsButton");
            d.RunUntilIdle();
        });
        tour.Add("settings", "info", d =>
        {
            d.StartTitle();
            d.Tap("SettingsButton");
            d.RunUntilIdle();
            d.Tap("InfoButton");
            d.RunUntilIdle();
        });
    }

    private void Act(SettingsPanelFlow.Action action)
    {
        if (action == SettingsPanelFlow.Action.Close)
        {
            CloseSettings();
            return;
        }
        if (action != SettingsPanelFlow.Action.Open)
        {
            return;
        }
        Audio.TransitionTo(MusicCutoffSnapshot, SnapshotTransition);
        ThreeDObjectsInOuterSpace();
        var running = VLManager.I is { } game && game.FrameworkAndPlayState.IsSetupped() && game.FrameworkAndPlayState.IsRunning();
        _flow.Opening(running);
        HighlightLanguage();
        ScreenStack.Push(_view.PanelCanvas, Back);
        _view.OutlineBorder.GameObject.SetActive(true);
        _view.OutlineBorder.TweenAlpha(1, BorderFade).SetUnscaled().SetTarget(_view.OutlineBorder);
        if (running)
        {
            VLManager.I!.FrameworkAndPlayState.Pause();
        }
        FadeIn(_view.SettingsPanel, GlobalUISettings.Current.FadeMedium);
        FF.DoBlurPanel(_view.Blur, _view.BlurColorFilter, BackdropBlur, BackdropShade, GlobalUISettings.Current.FadeMedium, realTime: true);
        _view.RestoreTutorialButton.GameObject.SetActive(TutorialReopener != null);
    }

    // Escape over the open panel closes the information page first, then the panel.
    private void Back()
    {
        if (_infoOpen)
        {
            CloseInfo();
            return;
        }
        (CloseButtonAction ?? CloseSettings)();
    }

    private void EscapeWithNoPanel()
    {
        var action = _flow.EscapePressed(IsOpen, !SimpleGameManager.NotReadyYet());
        Act(action);
    }

    private void GoToResolution()
    {
        if (Chooser.Target() is not { } target)
        {
            return;
        }
        Screen.SetResolution(target.Width, target.Height, target.FullScreen);
    }

    private void VideoResolutionShowsCurrentMode() =>
        _view.VideoResolution.Value = Screen.FullScreen ? I18n.T(SettingsTexts.FullScreen) : Screen.Width + " x " + Screen.Height;

    private void LanguageChanged(string code)
    {
        if (Setup.IsSetupped())
        {
            TranslateLabels();
        }
        HighlightLanguage();
    }

    private void HighlightLanguage()
    {
        var theme = GlobalUISettings.Current;
        foreach (var button in _view.LanguageButtons)
        {
            var current = button.GameObject.Name == SettingsTexts.LanguagePrefix + LanguageChoice.Current;
            if (button.TargetGraphic is { } fill)
            {
                fill.Color = current ? theme.Accent : theme.PanelFill;
            }
            if (button.GetComponentInChildren<Text>(includeInactive: true) is { } label)
            {
                label.Color = current ? theme.InkOnLight : theme.Ink;
            }
        }
    }

    private void TranslateLabels()
    {
        _view.Title.Value = I18n.T(SettingsTexts.Title);
        _view.InfoText.Value = I18n.T(SettingsTexts.Info);
        _view.Review.Value = I18n.T(SettingsTexts.Review);
        _view.More.Value = I18n.T(SettingsTexts.MoreGames);
        _view.ApplyText.Value = I18n.T(SettingsTexts.Apply);
        _view.VideoResolutionIntro.Value = I18n.T(SettingsTexts.VideoResolutionIntro);
        _view.AudioIntro.Value = I18n.T(SettingsTexts.AudioIntro);
        _view.LanguageTitle.Value = I18n.T(SettingsTexts.Language);
        _view.QuitText.Value = I18n.T(SettingsTexts.Quit);
        _view.RestartText.Value = I18n.T(SettingsTexts.Restart);
        _view.RestoreTutorial.Value = I18n.T(SettingsTexts.RestoreTutorial);
        _view.CloseText.Value = I18n.T(SettingsTexts.Close);
        foreach (var button in _view.LanguageButtons)
        {
            button.GetComponentInChildren<Text>(includeInactive: true)!.Value = I18n.T(button.GameObject.Name);
        }
        if (_view.InfoPanel.GameObject.Transform.Find("CloseInfoButton")?.GetComponentInChildren<Text>(includeInactive: true) is { } closeInfo)
        {
            closeInfo.Value = I18n.T(SettingsTexts.Close);
        }
        _view.AboutText.Value = "Velmora v. " + SimpleGameManager.Build + "\n\n" + I18n.T(SettingsTexts.AboutText);
        // The chooser's own words follow the language; a size in figures needs no translation.
        if (!_view.VideoResolution.Value.Contains(" x "))
        {
            _view.VideoResolution.Value = I18n.T(SettingsTexts.FullScreen);
        }
    }

    // The panel's own fades run on real time: a screen beneath may stop game time while a panel lies
    // over it (the match screen holds its match, and the week's training on it), and a scaled fade would
    // then stand still half-way, leaving the panel a see-through ghost that Escape can no longer close.
    private static void FadeIn(CanvasGroup group, float seconds)
    {
        group.Alpha = 0;
        group.GameObject.SetActive(true);
        group.TweenAlpha(1, seconds).SetUnscaled().SetTarget(group);
    }

    private static void FadeOut(CanvasGroup group, float seconds, Action done) =>
        group.TweenAlpha(0, seconds).SetUnscaled().SetTarget(group).OnComplete(() =>
        {
            group.GameObject.SetActive(false);
            done();
        });

    private static void OpenLink(string address)
    {
        if (ShellLinks.IsOpenable(address))
        {
            Application.OpenUrl(address);
        }
    }
}
