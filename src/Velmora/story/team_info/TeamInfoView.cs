/*
 * Lays out the team information panel from top to bottom and stores the parts that change on the
 * TeamInfoManager passed in. The texts start empty and match the fields of TeamInfoSheet, so the
 * panel says nothing about a club until they are filled.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>Builds the team information panel: ground, crest, name and nickname, manager, the live figures and a close button.</summary>
public static class TeamInfoView
{
    public static Canvas Build(TeamInfoManager m, GlobalUISettings theme)
    {
        var canvas = Ui.Canvas("[TeamInfoCanvas]", 70);
        var panel = Ui.Panel("TeamInfoPanel", canvas.Transform, theme.Backdrop with { A = 0.96f });
        m.TeamInfoPanel = panel.GameObject.AddComponent<CanvasGroup>();
        var root = PortraitFrame.Over(canvas, panel.Transform).Transform;
        m.Stadium = Ui.Label("Stadium", root, "", theme.Small with { Colour = theme.Accent });
        m.Stadium.RectTransform.Band(90, 80, 960);
        // The picture needs some crest from the start, so this club's logo stands here until
        // another is set.
        m.TeamLogo = Ui.Picture("TeamLogo", root, ClubBadge.Of(ClubInstance.ClubName.Calchester_Assembled).Logo);
        m.TeamLogo.RectTransform.Pin(new Vector2(0, 1), new Vector2(260, 260), new Vector2(70, -200));
        m.Team = Ui.Label("Team", root, "", theme.Heading with { Alignment = HorizontalAlignment.Left, Size = theme.BodySize * 1.2f });
        m.Team.RectTransform.Pin(new Vector2(1, 1), new Vector2(640, 170), new Vector2(-60, -200));
        m.Manager = Ui.Label("Manager", root, "", theme.Body with { Alignment = HorizontalAlignment.Left });
        m.Manager.RectTransform.Pin(new Vector2(1, 1), new Vector2(640, 120), new Vector2(-60, -370));
        // Top alignment keeps the first figure in place while the text grows:
        // TeamInfoSheet.Describe gives 10 lines before any turn and 15 with possession and both
        // kinds of card, blank lines included.
        m.Info = Ui.Label("Info", root, "", theme.Body with { Alignment = HorizontalAlignment.Left, Vertical = VerticalAlignment.Top });
        m.Info.RectTransform.Band(560, 1040, 900);
        m.CloseButton = Ui.Button("CloseButton", root, "", theme.SecondaryButton, m.CloseTeamInfo);
        m.CloseButton.RectTransform.Band(1680, 140, 560);
        return canvas;
    }
}
