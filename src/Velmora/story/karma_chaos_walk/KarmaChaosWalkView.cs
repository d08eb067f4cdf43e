using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>Builds the coach's walk: the text of his state, the karma and chaos values below it and the continue button.</summary>
public static class KarmaChaosWalkView
{
    /// <summary>Where the values rest once risen, and where they start below it.</summary>
    public const float ValuesRestY = -1000;
    public const float ValuesStartY = -1500;

    /// <summary>Beneath the match screen's cover (60), which closes over the match and opens on the walk.</summary>
    public static Canvas Build(KarmaKaosWalkManager m, GlobalUISettings theme)
    {
        var canvas = Ui.Canvas("[KarmaChaosWalkCanvas]", 59);
        var panel = Ui.Panel("KarmaChaosWalk", canvas.Transform, theme.Backdrop);
        m.KarmaChaosWalk = panel.GameObject.AddComponent<CanvasGroup>();
        var root = PortraitFrame.Over(canvas, panel.Transform).Transform;
        Ui.Picture("Ground", root, KarmaChaosWalkPictures.Background, false);
        Ui.Label("Title", root, "", theme.Heading).RectTransform.Band(120, 120, 960);
        m.KarmaChaosWalkText = Ui.Label("KarmaChaosWalkText", root, "", theme.Body);
        m.KarmaChaosWalkText.RectTransform.Band(300, 520, 920);
        m.KarmaValueGroup = Value(root, "KarmaValueGroup", new Vector2(0.28f, 1), theme, out var karma);
        m.KarmaValue = karma;
        m.ChaosValueGroup = Value(root, "ChaosValueGroup", new Vector2(0.72f, 1), theme, out var chaos);
        m.ChaosValue = chaos;
        var button = Ui.Button("KarmaChaosWalkButton", root, "", theme.PrimaryButton, m.GoOn);
        button.RectTransform.Band(1680, 140, 600);
        PressedByKeys.Attach(button);
        m.KarmaChaosWalkButton = button.GameObject.AddComponent<CanvasGroup>();
        return canvas;
    }

    private static CanvasGroup Value(Transform root, string name, Vector2 anchor, GlobalUISettings theme, out Text value)
    {
        var group = Ui.Panel(name, root, theme.PanelFill);
        group.RaycastTarget = false;
        group.RectTransform.Pin(anchor, new Vector2(400, 420), new Vector2(0, ValuesRestY), new Vector2(0.5f, 1));
        value = Ui.Label("Value", group.Transform, "", theme.Heading);
        value.RectTransform.Stretch(20);
        return group.GameObject.AddComponent<CanvasGroup>();
    }
}
