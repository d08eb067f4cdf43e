/*
 * Turns the slideshow's panel records into a canvas through one static call, Build, which returns
 * the references needed to run it. BuildPanel makes one entry per record, in list order, so
 * ThemeSlideshow.AtPanel, while it points at a panel, also indexes Panels here. Panels start
 * inactive with empty labels, so nothing of a slide shows until other code activates it and fills
 * its texts.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Builds the theme scene: one panel per authored slide (its picture, its typed caption and its
/// texts), the cover between slides, the scene's own cover and the close button.
/// </summary>
internal sealed class ThemeView
{
    /// <summary>
    /// Null until Build assigns it, like the three fields below; an instance made without Build is
    /// unusable.
    /// </summary>
    public Canvas Canvas = null!;
    public CanvasGroup OpenCloseScene = null!, StepTransition = null!;
    public Button CloseThemeButton = null!;
    /// <summary>
    /// Caption is null for a panel without a typed caption, so check it before typing.
    /// </summary>
    public readonly List<(RectTransform Panel, Text? Caption, List<Text> Texts)> Panels = [];

    public static ThemeView Build(ThemeManager manager, IReadOnlyList<ThemePanel> panels)
    {
        var theme = GlobalUISettings.Current;
        var view = new ThemeView { Canvas = Ui.Canvas("[ThemeCanvas]", 0) };
        var root = view.Canvas.Transform;
        Ui.Panel("Background", root, theme.Backdrop);
        foreach (var panel in panels)
        {
            view.Panels.Add(BuildPanel(root, panel, theme));
        }
        view.CloseThemeButton = Ui.Button("CloseThemeButton", root, "", theme.PrimaryButton, manager.CloseTheme);
        view.CloseThemeButton.RectTransform.Band(1690, 140, 700);
        // Space or Enter closes the slideshow too, once its last panel shows the button.
        PressedByKeys.Attach(view.CloseThemeButton);
        // Both covers join the root after the panels and button, OpenCloseScene last; new slide
        // content belongs before them.
        view.StepTransition = Ui.Panel("StepTransition", root, theme.Backdrop).GameObject.AddComponent<CanvasGroup>();
        view.OpenCloseScene = Ui.Panel("OpenCloseScene", root, theme.Dark).GameObject.AddComponent<CanvasGroup>();
        return view;
    }

    private static (RectTransform, Text?, List<Text>) BuildPanel(Transform root, ThemePanel panel, GlobalUISettings theme)
    {
        var rect = Ui.Rect(panel.Name, root);
        Ui.Picture("Picture", rect, panel.Picture).RectTransform.Band(170, 760, 760);
        Text? caption = null;
        if (panel.HasTypedCaption)
        {
            caption = Ui.Label("TextToTypeSprite", rect, "", theme.Heading with { Size = theme.HeadingSize * 0.8f, Colour = theme.Accent });
            caption.RectTransform.Band(980, 300, 940);
        }
        var texts = new List<Text>();
        // A zero or negative count adds no labels, matching ThemeSlideshow.TextKeys, so texts[0]
        // pairs with the key ending in "_1".
        for (var i = 0; i < panel.TextsToType; i++)
        {
            var text = Ui.Label("TextToType" + (i + 1), rect, "", theme.Body);
            // Each text starts 190 further on: 1300, then 1490.
            text.RectTransform.Band(1300 + i * 190, 180, 940);
            texts.Add(text);
        }
        rect.GameObject.SetActive(false);
        return (rect, caption, texts);
    }
}
