/*
 * Builds the lower part of the match panel: the commentary area under the stadium and the row of
 * action buttons below it. The created objects go to MatchUIManager, PitchManager,
 * BallAnimationManager and MatchUIButtonsManager, which must already exist. The buttons decide
 * nothing themselves: Control and Risk pass a press to TheMatchScene, and Special passes it to its
 * manager.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

public static partial class MatchView
{
    /// <summary>
    /// The area starts at 1340, just under the stadium's end at 510 + 820 = 1330, and ends at 1670,
    /// above the buttons at 1690.
    /// </summary>
    private static void BuildCommentary(MatchUIManager ui, RectTransform match)
    {
        var area = Box("CommentingBackground", match, T.PanelFill, 20, 1340, 1040, 330).RectTransform;
        ui.CommentingBackground = area.GetComponent<Image>()!;
        var pitch = PitchManager.I!;
        // Both figures hang under one object, so PitchManager can switch the pair without touching
        // the speech bubble.
        pitch.Commenters = Ui.Rect("Commenters", area).GameObject;
        ui.MainCommenterImage = Picture("MainCommenterImage", pitch.Commenters.Transform, "commentator_main", 10, 150, 120, 160);
        ui.ColourCommenterImage = Picture("ColourCommenterImage", pitch.Commenters.Transform, "commentator_colour", 910, 150, 120, 160);
        foreach (var (figure, main) in new[] { (ui.MainCommenterImage, true), (ui.ColourCommenterImage, false) })
        {
            // The figures must receive raycasts to be tapped; IsMain tells their otherwise equal
            // components apart.
            figure.RaycastTarget = true;
            figure.GameObject.AddComponent<WhackCommentators>().IsMain = main;
        }
        ui.CommentersInfoTip1 = Box("CommentersInfoTip1", area, T.Paper, 130, 230, 40, 40);
        ui.CommentersInfoTip1.Type = ImageType.Filled;
        ui.CommentersInfoTip2 = Box("CommentersInfoTip2", area, T.Paper, 870, 230, 40, 40);
        ui.CommentersInfoTip2.Type = ImageType.Filled;
        ui.CommentersInfoTip1.GameObject.SetActive(false);
        ui.CommentersInfoTip2.GameObject.SetActive(false);
        var bubble = Box("CommentaryBubble", area, T.Paper, 150, 20, 740, 290).RectTransform;
        ui.InfoPitchText = Label("InfoPitchText", bubble, "", T.BodyOnLight, 24, 12, 692, 266);
        ui.CommentingCover = Box("CommentingCover", area, T.Dark, 0, 0, 1040, 20);
        // Stays active but invisible, ready to be faded in over the top of the area.
        ui.CommentingCover.Alpha = 0;
        var ball = Picture("BallAnimation", area, "icon_ball", 40, 40, 70, 70);
        BallAnimationManager.I!.BallAnimator = ball.RectTransform;
    }

    /// <summary>The action buttons sound and pulse as the coach's own choice ("COACH_LEFT", "COACH_RIGHT"), not with every button's click.</summary>
    private static void OwnFeel(Button button)
    {
        // The component is disabled, not removed, and a button without one is left alone.
        if (button.GetComponent<UIButtonDefault>() is { } feel)
            feel.Enabled = false;
    }

    /// <summary>
    /// The groups and Special fill the 1040 row with gaps of 20: 0 to 420, 440 to 600, and 620 to
    /// 1040.
    /// </summary>
    private static void BuildButtons(RectTransform match)
    {
        var b = MatchUIButtonsManager.I!;
        var row = Ui.Rect("ActionButtons", match).At(20, 1690, 1040, 210);
        (CanvasGroup, Button, Text, Image) Action(string group, string name, float x, bool right)
        {
            var holder = Ui.Rect(group, row).At(x, 0, 420, 210);
            var canvasGroup = holder.GameObject.AddComponent<CanvasGroup>();
            // Created before the button and therefore behind it. The button is inset by 8 on each
            // side (420 - 16 = 404, 210 - 16 = 194), so a visible glow shows as a frame around it.
            var glow = Box(name + "Glow", holder, T.Accent, 0, 0, 420, 210);
            glow.Alpha = 0;
            // The flag is the only thing that tells the scene which button was pressed: false for
            // Control, true for Risk. The scene is looked up at the press, not at the build.
            var button = Ui.Button(name, holder, "", T.SecondaryButton, () => TheMatchScene.I!.ATeamAction(right));
            button.RectTransform.At(8, 8, 404, 194);
            var caption = button.GetComponentInChildren<Text>()!;
            OwnFeel(button);
            return (canvasGroup, button, caption, glow);
        }
        (b.ControlGroup, b.Control, b.ControlText, b.ControlGlow) = Action("ControlGroup", "Control", 0, false);
        (b.RiskGroup, b.Risk, b.RiskText, b.RiskGlow) = Action("RiskGroup", "Risk", 620, true);
        // OwnFeel is not applied here, so Special keeps the default button feel.
        b.Special = Ui.Button("Special", row, "", T.PrimaryButton, () => b.SpecialPressed());
        b.Special.RectTransform.At(440, 30, 160, 150);
        b.SpecialText = b.Special.GetComponentInChildren<Text>()!;
        b.SpecialText.FontSize = T.SmallSize;
        // This veil only dims the button. Box switched its raycasts off, so a tap still reaches
        // Special, and refusing it is not the veil's work.
        b.NotInteractiveSpecial = Box("NotInteractiveSpecial", b.Special.RectTransform, T.Dark.WithAlpha(0.55f), 0, 0, 160, 150);
        // Each shadow is 14 wide and sits inside a gap of 20 beside Special.
        b.SpecialLeftShadow = Box("SpecialLeftShadow", row, T.Dark.WithAlpha(0.5f), 425, 40, 14, 130);
        b.SpecialRightShadow = Box("SpecialRightShadow", row, T.Dark.WithAlpha(0.5f), 601, 40, 14, 130);
        var tooltip = Box("RiskTooltip", match, T.Warning, 560, 1590, 500, 90).RectTransform;
        b.RiskTooltip = tooltip.GameObject.AddComponent<CanvasGroup>();
        // The tooltip spans 1590 to 1680 and so overlaps the foot of the commentary area; it must
        // not catch taps meant for what lies there.
        b.RiskTooltip.BlocksRaycasts = false;
        b.RiskTooltipText = Label("RiskTooltipText", tooltip, "", T.Small, 10, 0, 480, 90);
    }
}
