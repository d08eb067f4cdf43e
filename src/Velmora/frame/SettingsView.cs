/*
 * Lays out the settings screen in code and wires its controls to the SettingsManager that owns it.
 * Build makes the opener first, then the panel, which in turn adds the language grid and the
 * information page. Most captions start empty: the manager fills them in TranslateLabels once the
 * game is ready, and after that it shows, hides, moves and fades the parts through the fields kept
 * here. Object names matter, since the manager finds some parts by name.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Builds the settings screen of a scene: the corner opener on its own canvas, and the panel with the
/// language buttons, the volume slider, the resolution chooser, the information page and the buttons
/// to restart, see the match tutorial again and quit. Every object carries the name the manager and
/// the tests know it by.
/// </summary>
internal sealed class SettingsView
{
    /// <summary>
    /// The panel's order must stay above the opener's, so that the open panel covers the corner
    /// button.
    /// </summary>
    public const int OpenerOrder = 550;
    public const int PanelOrder = 560;

    /// <summary>
    /// The fields are null only while Build runs; it assigns each of them before it returns the
    /// view.
    /// </summary>
    public Canvas OpenerCanvas = null!;
    public Canvas PanelCanvas = null!;
    public Button SettingsButton = null!;
    public CanvasGroup OpenerGroup = null!;
    public CanvasGroup OutlineBorder = null!;
    public CanvasGroup SettingsPanel = null!;
    public Text Title = null!;
    public Text InfoText = null!, Review = null!, More = null!, LanguageTitle = null!, VideoResolution = null!;
    public Text VideoResolutionIntro = null!, AudioIntro = null!, ApplyText = null!, RestartText = null!, QuitText = null!;
    public Text RestoreTutorial = null!, AboutText = null!, CloseText = null!;
    public RectTransform ReviewButton = null!, MoreButton = null!, VideoResolutionSection = null!, Apply = null!;
    public RectTransform QuitButton = null!, RestoreTutorialButton = null!, Links = null!;
    public Slider AudioSlider = null!;
    public Image AudioOff = null!;
    public Image OutlinePanelBorder = null!, BlurColorFilter = null!;
    public RectTransform Blur = null!;
    public CanvasGroup InfoPanel = null!;
    public ScrollRect InfoScrollView = null!;
    /// <summary>
    /// In the order of LanguageChoice.Codes; the manager reads each button's name to translate and
    /// highlight it.
    /// </summary>
    public readonly List<Button> LanguageButtons = [];

    /// <summary>
    /// The manager stores the view only after this returns, so no handler wired here may fire
    /// during the build: AudioChanged, for one, reads the slider through that stored view.
    /// </summary>
    public static SettingsView Build(SettingsManager manager)
    {
        var theme = GlobalUISettings.Current;
        var view = new SettingsView();
        view.BuildOpener(manager, theme);
        view.BuildPanel(manager, theme);
        return view;
    }

    private void BuildOpener(SettingsManager manager, GlobalUISettings theme)
    {
        OpenerCanvas = Ui.Canvas("[SettingsOpener]", OpenerOrder);
        SettingsButton = Ui.Button("SettingsButton", OpenerCanvas.Transform, "", theme.SecondaryButton with { Fill = theme.Backdrop },
            manager.OpenSettings);
        SettingsButton.RectTransform.Pin(new Vector2(1, 1), new Vector2(120, 120), new Vector2(-24, -24));
        // A group on the button itself lets the opener be faded without touching the panel's
        // canvas.
        OpenerGroup = SettingsButton.GameObject.AddComponent<CanvasGroup>();
        Ui.Picture("Gear", SettingsButton.Transform, SettingsPictures.Gear).RectTransform.Stretch(18);
    }

    private void BuildPanel(SettingsManager manager, GlobalUISettings theme)
    {
        PanelCanvas = Ui.Canvas("[Settings]", PanelOrder);
        var root = PanelCanvas.Transform;
        // The frame has two switches: the manager fades the outer group as the panel opens and
        // closes, while on mobile it turns off only the picture inside.
        var border = Ui.Rect("OutlineBorder", root);
        OutlineBorder = border.GameObject.AddComponent<CanvasGroup>();
        OutlinePanelBorder = Ui.Picture("OutlinePanelBorder", border, "ui_frame", false);
        OutlinePanelBorder.Color = theme.Accent;
        OutlinePanelBorder.RectTransform.Stretch(8);

        var panel = Ui.Rect("SettingsPanel", root);
        // The group fades everything under the panel together; the frame and the information page
        // are its siblings and fade on their own.
        SettingsPanel = panel.GameObject.AddComponent<CanvasGroup>();
        // The scene stays in sight behind the panel, blurred and darkened.
        Blur = Ui.Rect("Blur", panel);
        Blur.GameObject.AddComponent<BlurPanel>();
        // Starts fully transparent because the opening fades the shade in, up to BackdropShade; it
        // takes no raycasts, being only a tint.
        BlurColorFilter = Ui.Panel("BlurColorFilter", Blur, theme.Backdrop with { A = 0 });
        BlurColorFilter.RaycastTarget = false;
        // The title keeps clear of the close button, whose caption ("Schließen", "Fechar") needs its width.
        Title = Ui.Label("Title", panel, "", theme.Heading);
        Title.RectTransform.Band(90, 110, 520);
        var close = Ui.Button("CloseSettingsButton", panel, "", theme.SecondaryButton with { CaptionMargin = 10 }, manager.CloseSettings);
        close.RectTransform.Pin(new Vector2(1, 1), new Vector2(250, 100), new Vector2(-30, -95));
        CloseText = close.GetComponentInChildren<Text>(includeInactive: true)!;

        LanguageTitle = Ui.Label("LanguageTitle", panel, "", theme.Body with { Colour = theme.Accent });
        LanguageTitle.RectTransform.Band(250, 70, 960);
        BuildLanguages(panel, manager, theme);

        AudioIntro = Ui.Label("AudioIntro", panel, "", theme.Body with { Colour = theme.Accent });
        AudioIntro.RectTransform.Band(610, 70, 960);
        var audio = Ui.Rect("Audio", panel).Band(690, 90, 820);
        AudioOff = Ui.Picture("AudioOff", audio, SettingsPictures.SoundOff);
        AudioOff.RectTransform.Pin(new Vector2(0, 0.5f), new Vector2(90, 90), Vector2.Zero);
        AudioSlider = Ui.Slider("AudioSlider", audio, theme.PanelFill, theme.Accent, theme.Ink, 1);
        AudioSlider.RectTransform.Anchor(new Vector2(0, 0.3f), new Vector2(1, 0.7f));
        // The slider spans its 820 wide row less 130, which is 690; moving it right by 65, half of
        // that 130, keeps its right end at the row's edge and frees the left for the sound-off
        // mark.
        AudioSlider.RectTransform.SizeDelta = new Vector2(-130, 0);
        AudioSlider.RectTransform.AnchoredPosition = new Vector2(65, 0);
        // AudioChanged saves the volume on every change, so the manager's later sync of the slider
        // uses SetValueWithoutNotify.
        AudioSlider.OnValueChanged.AddListener(_ => manager.AudioChanged());

        // The chooser and its apply button share this section, so hiding it on mobile removes them
        // together.
        VideoResolutionSection = Ui.Rect("VideoResolutionSection", panel).Band(820, 300, 960);
        VideoResolutionIntro = Ui.Label("VideoResolutionIntro", VideoResolutionSection, "", theme.Body with { Colour = theme.Accent });
        VideoResolutionIntro.RectTransform.Band(0, 70);
        // The arrows change only the choice and its label; the screen itself changes when the
        // apply button is pressed.
        Ui.Button("ResolutionLess", VideoResolutionSection, "<", theme.SecondaryButton, () => manager.NextResolution(true))
            .RectTransform.Pin(new Vector2(0, 1), new Vector2(110, 100), new Vector2(60, -80));
        Ui.Button("ResolutionMore", VideoResolutionSection, ">", theme.SecondaryButton, () => manager.NextResolution(false))
            .RectTransform.Pin(new Vector2(1, 1), new Vector2(110, 100), new Vector2(-60, -80));
        VideoResolution = Ui.Label("VideoResolution", VideoResolutionSection, "", theme.Body);
        VideoResolution.RectTransform.Band(80, 100, 560);
        var apply = Ui.Button("ApplyButton", VideoResolutionSection, "", theme.PrimaryButton, manager.ApplySettings);
        Apply = apply.RectTransform.Band(195, 100, 420);
        ApplyText = apply.GetComponentInChildren<Text>(includeInactive: true)!;

        var info = Ui.Button("InfoButton", panel, "", theme.SecondaryButton, manager.OpenInfo);
        info.RectTransform.Band(1170, 120, 640);
        InfoText = info.GetComponentInChildren<Text>(includeInactive: true)!;
        // The two links share one line below; each shows only when it has an address.
        var links = Links = Ui.Rect("Links", panel).Band(1170, 120, 960);
        var more = Ui.Button("MoreButton", links, "", theme.SecondaryButton, manager.MoreGames);
        MoreButton = more.RectTransform.Anchor(new Vector2(0, 0), new Vector2(0.48f, 1));
        More = more.GetComponentInChildren<Text>(includeInactive: true)!;
        var review = Ui.Button("ReviewButton", links, "", theme.SecondaryButton, manager.DoReview);
        ReviewButton = review.RectTransform.Anchor(new Vector2(0.52f, 0), new Vector2(1, 1));
        Review = review.GetComponentInChildren<Text>(includeInactive: true)!;

        var restart = Ui.Button("RestartButton", panel, "", theme.SecondaryButton with { Fill = theme.Warning }, manager.Restart);
        restart.RectTransform.Band(1320, 120, 640);
        RestartText = restart.GetComponentInChildren<Text>(includeInactive: true)!;
        var tutorial = Ui.Button("RestoreTutorialButton", panel, "", theme.SecondaryButton, manager.ReopenTutorial);
        // Shown on an opening only if TutorialReopener is set; otherwise its row stays empty, as
        // the buttons around it keep their places.
        RestoreTutorialButton = tutorial.RectTransform.Band(1470, 120, 640);
        RestoreTutorial = tutorial.GetComponentInChildren<Text>(includeInactive: true)!;
        var quit = Ui.Button("QuitButton", panel, "", theme.SecondaryButton, manager.Quit);
        QuitButton = quit.RectTransform.Band(1620, 120, 640);
        QuitText = quit.GetComponentInChildren<Text>(includeInactive: true)!;

        // Added to the canvas root after the panel, so the page lies over the settings, which stay
        // open beneath it.
        BuildInfo(root, manager, theme);
    }

    private void BuildLanguages(RectTransform panel, SettingsManager manager, GlobalUISettings theme)
    {
        var grid = Ui.Rect("Languages", panel).Band(330, 250, 1012);
        for (var i = 0; i < LanguageChoice.Codes.Count; i++)
        {
            // Declared inside the loop so that each button's handler keeps its own code; a handler
            // using i would see the loop's final value.
            var code = LanguageChoice.Codes[i];
            // A language's own name in its own script, small enough to stay on one line.
            var style = theme.SecondaryButton with { Caption = theme.Caption with { Size = theme.SmallSize + 4 }, CaptionMargin = 8 };
            var button = Ui.Button(SettingsTexts.LanguagePrefix + code, grid, "", style, () => manager.ChangeLanguage(code));
            // Four to a row: index 5 gives column 1, row 1, placed at (256, -130). Four columns
            // take 3 * 256 + 244 = 1012, the grid's width, and two rows take 130 + 110 = 240 of
            // its 250, so a ninth language would need more height and the rows below moved down.
            var (column, row) = (i % 4, i / 4);
            button.RectTransform.Pin(new Vector2(0, 1), new Vector2(244, 110), new Vector2(column * 256, -row * 130), new Vector2(0, 1));
            LanguageButtons.Add(button);
        }
    }

    private void BuildInfo(Transform root, SettingsManager manager, GlobalUISettings theme)
    {
        var info = Ui.Rect("InfoPanel", root);
        InfoPanel = info.GameObject.AddComponent<CanvasGroup>();
        Ui.Panel("InfoShade", info, theme.Backdrop);
        var view = Ui.Rect("InfoScrollView", info).Band(120, 1500, 900);
        // The mask clips the text to the shape of the image added next, without painting that
        // image.
        view.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        view.GameObject.AddComponent<Image>().Color = theme.Backdrop;
        InfoScrollView = view.GameObject.AddComponent<ScrollRect>();
        // The content is 700 taller than its 1500 viewport, which is the distance it can scroll;
        // OpenInfo's drift from 1 to 0.86 therefore moves it by about 98.
        var content = Ui.Rect("Content", view).Band(0, 2200);
        InfoScrollView.Viewport = view;
        InfoScrollView.Content = content;
        AboutText = Ui.Label("AboutText", content, "", theme.Body with { Alignment = HorizontalAlignment.Left, Vertical = VerticalAlignment.Top });
        // No field keeps this button: TranslateLabels looks it up by this name directly under
        // InfoPanel, so renaming or nesting it would leave its caption empty.
        Ui.Button("CloseInfoButton", info, "", theme.PrimaryButton, manager.CloseInfo).RectTransform.Band(1700, 120, 500);
    }
}
