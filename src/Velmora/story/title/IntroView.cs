/*
 * Creates the title screen's object tree once, when IntroManager.Awake calls Build, and keeps
 * references to the parts the manager later shows, fades or translates. The start panel, warning,
 * language panel and headphone hint hang under Root, which the manager keeps inactive until the
 * logo roll is over. The logos, curtain and border hang directly under the canvas, so they do not
 * depend on Root. Captions are created empty and filled by the manager's TranslateLabels; button
 * presses go straight to the manager's methods.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Builds the title screen: the logo roll, the headphone hint, the main panel with its four ways on,
/// the new-game warning, the language panel with its eight "LANGUAGE_XX" buttons, the curtain and the
/// outline border, each object named as the title's manager knows it.
/// </summary>
internal sealed class IntroView
{
    /// <summary>
    /// The null! fields are null until Build has run. A field added here must also be assigned
    /// there, or the manager meets a null on first use.
    /// </summary>
    public Canvas Canvas = null!;
    public RectTransform Root = null!;
    public CanvasGroup LogosPanel = null!, UseEarphoneCanvas = null!, UseEarphoneCanvasMessage = null!;
    public Image Image1 = null!, Image2 = null!, Image3 = null!, OutlinePanelBorder = null!;
    public Text UseEarphoneText = null!;
    public GameObject CoachIntroAnim = null!;
    /// <summary>
    /// The warning has two groups because they move apart: WarningPanel fades the whole shade,
    /// while the manager drops WarningBox in from above and blanks it at once on cancel.
    /// </summary>
    public CanvasGroup OpenClosePanel = null!, StartPanel = null!, WarningPanel = null!, WarningBox = null!;
    public CanvasGroup LanguagePanel = null!, LanguageContainer = null!;
    public Text NewGameIntroText = null!, NewGameText = null!, ContinueText = null!, SingleMatchIntroText = null!;
    public Text SingleMatchText = null!, OpenLanguage = null!, WarningText = null!, CancelText = null!, SureText = null!;
    public Text Tagline = null!, GameTitle = null!, BrokenTitle = null!, BrokenBody = null!;
    public Button ContinueButton = null!, NewGameButton = null!, LanguageButton = null!, SingleMatchButton = null!;
    public GameObject TestCanvas = null!;
    /// <summary>
    /// The manager uses each button's object name as the translation key of its caption.
    /// </summary>
    public readonly List<Button> LanguageButtons = [];

    /// <summary>
    /// Canvas and Root must exist before the Build methods run, since these attach to them. Order
    /// matters among siblings too: later ones lie over earlier ones, so the background comes first
    /// and the warning and language panels follow the start panel they cover.
    /// </summary>
    public static IntroView Build(IntroManager manager)
    {
        var theme = GlobalUISettings.Current;
        var view = new IntroView { Canvas = Ui.Canvas("[IntroCanvas]", 0) };
        var top = view.Canvas.Transform;
        Ui.Panel("Background", top, theme.Backdrop);
        view.Root = Ui.Rect("Root", top);
        view.BuildStartPanel(manager, theme);
        view.BuildWarning(manager, theme);
        view.BuildLanguages(manager, theme);
        view.BuildEarphoneHint(theme);
        view.BuildLogos(top, theme);
        // The curtain comes after Root and the logos so that it covers both; the manager closes it
        // before each change of scene.
        view.OpenClosePanel = Ui.Panel("OpenClosePanel", top, theme.Backdrop).GameObject.AddComponent<CanvasGroup>();
        view.OutlinePanelBorder = Ui.Picture("OutlinePanelBorder", top, "ui_frame", false);
        view.OutlinePanelBorder.Color = theme.Accent;
        view.OutlinePanelBorder.RectTransform.Stretch(8);
        // This keeps the label's own object, because the manager reads the Text component straight
        // from it to write the build name.
        view.TestCanvas = Ui.Label("TestCanvas", top, "", theme.Small).RectTransform.Band(1820, 60, 900).GameObject;
        return view;
    }

    private void BuildStartPanel(IntroManager manager, GlobalUISettings theme)
    {
        var panel = Ui.Rect("StartPanel", Root);
        StartPanel = panel.GameObject.AddComponent<CanvasGroup>();
        Ui.Picture("TitleLogo", panel, TitlePictures.Logo).RectTransform.Band(90, 380, 800);
        GameTitle = Ui.Label("GameTitle", panel, "", theme.Title);
        GameTitle.RectTransform.Band(470, 150, 960);
        Tagline = Ui.Label("Tagline", panel, "", theme.Body with { Colour = theme.Accent });
        Tagline.RectTransform.Band(620, 90, 960);
        // The coach fills the band from 725 to 1055. The broken-save notice below runs from 740 to
        // 1040, inside the same band, so the manager shows only one of the two.
        CoachIntroAnim = Ui.Picture("CoachIntroAnim", panel, TitlePictures.CoachIntro).RectTransform.Band(725, 330, 330).GameObject;

        NewGameIntroText = Ui.Label("NewGameIntroText", panel, "", theme.Small);
        NewGameIntroText.RectTransform.Band(1080, 60, 900);
        NewGameButton = Ui.Button("NewGameButton", panel, "", theme.PrimaryButton, manager.DoNewGame);
        NewGameButton.RectTransform.Band(1140, 130, 680);
        NewGameText = Named(NewGameButton, "NewGameText");
        ContinueButton = Ui.Button("ContinueButton", panel, "", theme.SecondaryButton, manager.DoContinue);
        ContinueButton.RectTransform.Band(1290, 130, 680);
        ContinueText = Named(ContinueButton, "ContinueText");

        SingleMatchIntroText = Ui.Label("SingleMatchIntroText", panel, "", theme.Small);
        SingleMatchIntroText.RectTransform.Band(1460, 60, 900);
        SingleMatchButton = Ui.Button("SingleMatchButton", panel, "", theme.SecondaryButton, manager.DoSingleMatch);
        SingleMatchButton.RectTransform.Band(1520, 120, 680);
        SingleMatchText = Named(SingleMatchButton, "SingleMatchText");
        LanguageButton = Ui.Button("LanguageButton", panel, "", theme.SecondaryButton, manager.DOChooseLanguage);
        LanguageButton.RectTransform.Band(1660, 110, 480);
        OpenLanguage = Named(LanguageButton, "OpenLanguage");

        BrokenTitle = Ui.Label("BrokenTitle", panel, "", theme.Body with { Colour = theme.Accent, Bold = true });
        BrokenTitle.RectTransform.Band(740, 90, 960);
        BrokenBody = Ui.Label("BrokenBody", panel, "", theme.Small);
        BrokenBody.RectTransform.Band(840, 200, 960);
    }

    private void BuildWarning(IntroManager manager, GlobalUISettings theme)
    {
        var shade = Ui.Panel("WarningPanel", Root, theme.Backdrop with { A = 0.85f });
        WarningPanel = shade.GameObject.AddComponent<CanvasGroup>();
        var box = Ui.Panel("WarningBox", shade.Transform, theme.Paper);
        // The centre is the box's resting place: the manager lifts it by 1200 and animates it back
        // to zero, so a different offset here would be lost at the first warning.
        box.RectTransform.Pin(new Vector2(0.5f, 0.5f), new Vector2(900, 640), Vector2.Zero);
        WarningBox = box.GameObject.AddComponent<CanvasGroup>();
        WarningText = Ui.Label("WarningText", box.Transform, "", theme.BodyOnLight);
        WarningText.RectTransform.Band(50, 340, 800);
        var cancel = Ui.Button("CancelButton", box.Transform, "", theme.SecondaryButton, manager.CancelNewGame);
        // Two buttons side by side, each as wide as the box allows: "Recommencer", "Neu anfangen" on one line.
        cancel.RectTransform.Pin(new Vector2(0, 0), new Vector2(395, 130), new Vector2(40, 50), Vector2.Zero);
        CancelText = Named(cancel, "CancelText");
        // Goes to NewGame, not DoNewGame, which would check for a saved game and could ask again.
        var sure = Ui.Button("SureButton", box.Transform, "", theme.SecondaryButton with { Fill = theme.Warning }, manager.NewGame);
        // Both buttons fit the 900-wide box: two margins of 40 and two widths of 395 make 870,
        // leaving 30 between them.
        sure.RectTransform.Pin(new Vector2(1, 0), new Vector2(395, 130), new Vector2(-40, 50), new Vector2(1, 0));
        SureText = Named(sure, "SureText");
    }

    private void BuildLanguages(IntroManager manager, GlobalUISettings theme)
    {
        var panel = Ui.Panel("LanguagePanel", Root, theme.Backdrop with { A = 0.94f });
        LanguagePanel = panel.GameObject.AddComponent<CanvasGroup>();
        var container = Ui.Rect("LanguageContainer", panel.Transform);
        LanguageContainer = container.GameObject.AddComponent<CanvasGroup>();
        // Eight buttons of 128 with seven gaps of 22 take 1178 of the 1250 available; a ninth
        // would need 1328 and overflow.
        var column = Ui.Column("LanguageList", container, 22).RectTransform.Band(330, 1250, 620);
        foreach (var code in LanguageChoice.Codes)
        {
            // The prefix and code form a name the manager also compares with the current language
            // to colour that caption yellow. Each handler captures its own code, and this overload
            // of SetDefaultLanguage saves the choice.
            var button = Ui.Button(SettingsTexts.LanguagePrefix + code, column, "", theme.SecondaryButton,
                () => manager.SetDefaultLanguage(code));
            button.GameObject.AddComponent<LayoutElement>().PreferredHeight = 128;
            LanguageButtons.Add(button);
        }
        // Sits inside the container so that it fades with the list, shortly before the panel
        // behind it goes.
        Ui.Button("CloseLanguages", container, "×", theme.SecondaryButton, manager.CloseLaguages)
            .RectTransform.Pin(new Vector2(1, 1), new Vector2(130, 130), new Vector2(-60, -150));
    }

    private void BuildEarphoneHint(GlobalUISettings theme)
    {
        var hint = Ui.Panel("UseEarphoneCanvas", Root, theme.Backdrop);
        UseEarphoneCanvas = hint.GameObject.AddComponent<CanvasGroup>();
        Image3 = Ui.Picture("Image3", hint.Transform, TitlePictures.Headphones);
        Image3.RectTransform.Pin(new Vector2(0.5f, 0.5f), new Vector2(520, 520), new Vector2(0, 120));
        // The text has a group of its own, apart from the picture: on closing, the message fades
        // first and the whole hint after it.
        var message = Ui.Rect("UseEarphoneCanvasMessage", hint.Transform);
        UseEarphoneCanvasMessage = message.GameObject.AddComponent<CanvasGroup>();
        UseEarphoneText = Ui.Label("UseEarphoneText", message, "", theme.Body);
        UseEarphoneText.RectTransform.Band(1300, 200, 900);
    }

    /// <summary>
    /// Both logos share the centre and are shown in turn. The first fades in for 0.5 s, holds for 1
    /// s and fades out for 0.5 s, which matches the 2 s growth whose end starts the second.
    /// </summary>
    private void BuildLogos(Transform top, GlobalUISettings theme)
    {
        var logos = Ui.Panel("LogosPanel", top, theme.Dark);
        LogosPanel = logos.GameObject.AddComponent<CanvasGroup>();
        Image1 = Ui.Picture("Image1", logos.Transform, TitlePictures.StudioLogo);
        Image1.RectTransform.Pin(new Vector2(0.5f, 0.5f), new Vector2(640, 640), Vector2.Zero);
        Image2 = Ui.Picture("Image2", logos.Transform, TitlePictures.EngineLogo);
        Image2.RectTransform.Pin(new Vector2(0.5f, 0.5f), new Vector2(640, 640), Vector2.Zero);
    }

    /// <summary>
    /// Renames the caption a button already carries and returns it for later translation. The
    /// button must have a Text below it, active or not; without one the rename fails on null.
    /// </summary>
    private static Text Named(Button button, string captionName)
    {
        var caption = button.GetComponentInChildren<Text>(includeInactive: true)!;
        caption.GameObject.Name = captionName;
        return caption;
    }
}
