using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The scene "Theme": the season's premise as a slideshow of authored panels, each with its picture,
/// its texts, a typed caption and its own sound, a cover fading between them; the last panel shows
/// the close button, which ends the THEME step and goes on to the next story step.
/// </summary>
public sealed class ThemeManager : Component
{
    public const string CloseKey = "THEME_CLOSE";
    public const string ThemeMusic = "THEME_THEME";
    public const string AnimateSound = "ANIMATE";
    public const float QuietFade = 0.7f;
    public const float CrossfadeTime = 3f;

    private ThemeView _view = null!;
    private ThemeSlideshow _slideshow = new([]);
    private bool _closing;

    public static ThemeManager? I { get; private set; }

    public Setuppable Setup { get; private set; } = Setuppable.NewInstance();

    public int atPanel => _slideshow.AtPanel;

    public IReadOnlyList<ThemePanel> Panels => _slideshow.Panels;

    public CanvasGroup OpenCloseScene => _view.OpenCloseScene;

    public GameObject CloseThemeButton => _view.CloseThemeButton.GameObject;

    /// <summary>The panel whose objects are showing, by name; none before the first.</summary>
    public string? ShownPanel { get; private set; }

    protected override void Awake()
    {
        if (I is null || I.IsDestroyed)
        {
            I = this;
        }
        Setup = Setuppable.NewInstance();
        _slideshow = new ThemeSlideshow(ThemeRecord.Load().Panels);
        _view = ThemeView.Build(this, _slideshow.Panels);
        _view.OpenCloseScene.Alpha = 1;
        _view.OpenCloseScene.GameObject.SetActive(true);
        _view.StepTransition.Alpha = 0;
        _view.StepTransition.GameObject.SetActive(false);
        _view.CloseThemeButton.GameObject.SetActive(false);
        _view.CloseThemeButton.GetComponentInChildren<Text>(includeInactive: true)!.Value = "";
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(I, this))
        {
            I = null;
        }
    }

    protected override void Update()
    {
        if (VLManager.I is not { } game || !game.FrameworkAndPlayState.IsRunning() || !Setup.IsToBeSetupped())
        {
            return;
        }
        Setup.Setupping(1);
        _view.CloseThemeButton.GetComponentInChildren<Text>(includeInactive: true)!.Value = I18n.T(CloseKey);
        if (game.CurrentStoryStep is not null)
        {
            PlotManager.SetNextStoryStep();
        }
        else
        {
            SetTheme(game);
        }
        VLAudioManager.Play(ThemeMusic);
        VLAudioManager.FadeIn(AnimateSound);
        TT.FadeOut(_view.OpenCloseScene, 0, () =>
        {
            Setup.SetupCompleted();
            if (game.CurrentStoryStep is null)
            {
                SetTheme(game);
            }
            _slideshow.Restart();
            PlayTheme();
        });
    }

    /// <summary>Shows the next panel behind the cover, then starts its caption and its timer.</summary>
    public void PlayTheme()
    {
        if (_slideshow.Advance() is not { } panel)
        {
            return;
        }
        var index = _slideshow.AtPanel;
        var (objects, caption, texts) = _view.Panels[index];
        if (caption != null)
        {
            caption.Value = "";
        }
        PlayPanelSound(panel);
        if (panel.IsLastPanel)
        {
            _view.CloseThemeButton.GameObject.SetActive(true);
        }
        var fade = _slideshow.TransitionFade(GlobalUISettings.Current.FadeFast);
        TT.FadeInCallback(_view.StepTransition, fade, () =>
        {
            if (index > 0)
            {
                _view.Panels[index - 1].Panel.GameObject.SetActive(false);
            }
            var keys = ThemeSlideshow.TextKeys(panel);
            for (var i = 0; i < texts.Count && i < keys.Count; i++)
            {
                texts[i].Value = I18n.T(keys[i]);
            }
            objects.GameObject.SetActive(true);
            ShownPanel = panel.Name;
            CaptionTyped = caption is null;
            TT.FadeOut(_view.StepTransition, fade, () =>
            {
                if (caption != null)
                {
                    Tweens.DelayedCall(ThemeSlideshow.CaptionDelay(panel), () => TypeCaption(caption, panel), realTime: true).SetTarget(this);
                }
                Tweens.DelayedCall(panel.Duration, () =>
                {
                    if (_slideshow.DurationEnded())
                    {
                        PlayTheme();
                    }
                }, realTime: true).SetTarget(this);
            });
        });
    }

    /// <summary>The close button: the cover comes down and the story moves on to its next step's scene.</summary>
    public void CloseTheme()
    {
        if (_closing)
        {
            return;
        }
        _closing = true;
        PlatformHapticManager.I?.TriggerImpactLight();
        TT.FadeInCallback(_view.OpenCloseScene, GlobalUISettings.Current.FadeFast, PlotManager.EndCurrentSetNextStoryStepAndChangeScene);
    }

    /// <summary>Each panel of the slideshow, its caption typed out, held there for the picture.</summary>
    public static void RegisterTour(TourRegistry tour)
    {
        foreach (var panel in ThemeRecord.Load().Panels)
        {
            tour.Add("theme", panel.Name.ToLowerInvariant().Replace('_', '-'), d =>
            {
                d.StartTitle();
                // Not through GoToScene: waiting there for the scene to settle would run the whole slideshow.
                SceneChanger.ChangeScene(SceneNames.Theme);
                d.RunUntil(() => I?.ShownPanel == panel.Name && I.CaptionTyped, "the panel " + panel.Name + " with its caption typed", 120);
                // The slideshow's timers are stopped so that the panel stays for the picture.
                Tweens.Kill(I!);
                d.RunUntilIdle();
            });
        }
    }

    /// <summary>The shown panel's caption is typed out in full.</summary>
    public bool CaptionTyped { get; private set; }

    private static void SetTheme(VLManager game)
    {
        game.SetStoryStep(StoryStepConfig.StepName.THEME);
        game.CurrentStoryStep!.Run();
    }

    private void TypeCaption(Text caption, ThemePanel panel)
    {
        caption.SetAlpha(0);
        caption.Value = "";
        caption.SetAlpha(1);
        TT.RevealCharacters(new TT.RevealCharactersConfig(caption, I18n.T(panel.Content1),
            GlobalUISettings.Current.TextCharWriteSpeedSlow, 0)
        {
            CallbackOnTypeEnded = () => CaptionTyped = true,
        });
    }

    private static void PlayPanelSound(ThemePanel panel)
    {
        if (panel.AudioID.Length == 0)
        {
            return;
        }
        if (panel.DoNotFadeInAudio)
        {
            var volume = VLAudioManager.GetVolume(AudioGroup.Ambient);
            VLAudioManager.FadeOut(AudioGroup.Ambient, QuietFade, () =>
            {
                VLAudioManager.SetVolume(AudioGroup.Ambient, volume);
                VLAudioManager.Play(panel.AudioID);
            });
            return;
        }
        VLAudioManager.Crossfade(panel.AudioID, false, CrossfadeTime);
    }
}
