/*
 * Assembles the whole match screen in one pass. Build creates the main canvas with the HUD, pitch,
 * commentary and buttons, then the overlay panels on canvases of their own, and last the covers
 * above them all. It stores the objects in managers reached through their static I, so those must
 * be set beforehand. Label, Box and Picture place things by parent, top left corner and size, and
 * the other builders rely on them. After the build, WalkControl goes on running to keep the walk
 * button in step with the match.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Builds the match screen's tree once, on the portrait reference, naming every object as the
/// screen's parts call it, and hands the objects to the managers that animate them. Colours and
/// type come from <see cref="GlobalUISettings"/>.
/// </summary>
public static partial class MatchView
{
    /// <summary>
    /// Read afresh at each use, so the settings current while Build runs decide the look.
    /// </summary>
    private static GlobalUISettings T => GlobalUISettings.Current;

    /// <summary>
    /// Needs more than the managers: TheMatchScene.I and its Match must be set as well, because
    /// BuildWalkControl reads the match's day. The exclamation marks only quiet the compiler, so a
    /// missing manager fails here as a null reference.
    /// </summary>
    public static void Build(TheMatchScene scene)
    {
        var ui = MatchUIManager.I!;
        var canvas = Ui.Canvas("MatchCanvas", 0);
        ui.MatchCanvas = canvas;
        // Each canvas made for this screen is entered in MatchTimers.Roots, and so is the stadium;
        // a new canvas should follow suit.
        MatchTimers.Roots.Add(canvas.GameObject);
        var root = Ui.Rect("MatchRoot", canvas.Transform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
        // Only the portrait is the match's: on a wide window the side panels show beside it.
        Ui.Panel("Backdrop", root, T.Backdrop);

        // One group over the four blocks below fades them together. Later blocks are drawn over
        // earlier ones, which is why the risk tooltip, made last, appears above the commentary.
        var match = Ui.Rect("MatchPanel", root);
        ui.MatchPanel = match.GameObject.AddComponent<CanvasGroup>();
        BuildHud(ui, match);
        BuildPitch(match);
        BuildCommentary(ui, match);
        BuildButtons(match);
        // Switched off only once it is complete. The overlays have their own canvases, so they can
        // show while this panel is hidden.
        match.GameObject.SetActive(false);

        BuildMessage(scene);
        BuildStats();
        BuildInfo(ui);
        BuildSingleMatchIntro();

        // Sort order 60 puts the covers above the match at 0 and the panels at 20, 30 and 40. They
        // hang on the canvas itself, not on a portrait root, so they are not confined to the
        // portrait column.
        var covers = Ui.Canvas("MatchCovers", 60);
        MatchTimers.Roots.Add(covers.GameObject);
        ui.MatchUICover = Group("MatchUICover", covers.Transform, T.Backdrop.WithAlpha(0.8f));
        ui.MatchUICover.Alpha = 0;
        // This cover stays active at alpha 0, and a group blocks taps even when it is invisible,
        // so blocking has to be switched off too. OpenClosePanel needs no such step because it is
        // inactive.
        ui.MatchUICover.BlocksRaycasts = false;
        ui.OpenClosePanel = Group("OpenClosePanel", covers.Transform, T.Backdrop);
        ui.OpenClosePanel.GameObject.SetActive(false);
    }

    /// <summary>A full-cover group with a coloured backdrop, so nothing below takes a tap through it.</summary>
    private static CanvasGroup Group(string name, Transform parent, Color colour)
    {
        // Built on Ui.Panel and not on Box, because Box would switch off the raycasts that this
        // cover depends on.
        var panel = Ui.Panel(name, parent, colour);
        return panel.GameObject.AddComponent<CanvasGroup>();
    }

    /// <summary>
    /// As in Box and Picture, x and y give the top left corner inside the parent, with y growing
    /// downward.
    /// </summary>
    private static Text Label(string name, Transform parent, string text, TextStyle style, float x, float y, float w, float h)
    {
        var label = Ui.Label(name, parent, text, style);
        label.RectTransform.At(x, y, w, h);
        return label;
    }

    /// <summary>
    /// A plain coloured rectangle that ignores taps, so decoration never blocks a button beneath
    /// it. A caller that wants taps must set RaycastTarget again, as BuildClub does.
    /// </summary>
    private static Image Box(string name, Transform parent, Color colour, float x, float y, float w, float h)
    {
        var box = Ui.Panel(name, parent, colour);
        box.RectTransform.At(x, y, w, h);
        box.RaycastTarget = false;
        return box;
    }

    /// <summary>
    /// Unlike Box, this leaves the raycast setting as Ui.Picture made it.
    /// </summary>
    private static Image Picture(string name, Transform parent, string sprite, float x, float y, float w, float h)
    {
        var picture = Ui.Picture(name, parent, sprite);
        picture.RectTransform.At(x, y, w, h);
        return picture;
    }

    /// <summary>
    /// Stacks the top of the screen: the bar to 130, the club panels from 140 to 410, and the card
    /// slots from 420 to 500, just above the stadium at 510.
    /// </summary>
    private static void BuildHud(MatchUIManager ui, RectTransform match)
    {
        var top = Box("TopBar", match, T.Dark, 0, 0, 1080, 130).RectTransform;
        // The right end of the bar is the settings button's, in every scene.
        ui.SecondHalfWarning = Label("SecondHalfWarning", top, "", T.Small with { Colour = T.Accent }, 16, 20, 190, 90);
        // The time label ends at 712 + 218 = 930, which leaves the last 150 of the bar free.
        ui.TopScore = Label("TopScore", top, "", T.Heading, 200, 10, 520, 110);
        // One line even in added time ("45+1:00").
        ui.TopTime = Label("TopTime", top, "0:00", T.Caption with { Size = 44, Wrap = false }, 712, 20, 218, 90);

        // Two panels of 510 with a gap of 20: 20 to 530 and 550 to 1060.
        BuildClub(ui, match, true, 20);
        BuildClub(ui, match, false, 550);

        var slots = Ui.Row("CalcCardsRow", match, 16);
        slots.RectTransform.At(40, 420, 500, 80);
        for (int i = 0; i < 5; i++)
        {
            var slot = Ui.Picture("CalcCard" + i, slots.Transform, "icon_card");
            // The row places its slots, so each one gets a size but no position. Five of 80 take
            // 400 of the 500, which leaves space for the gaps.
            slot.RectTransform.Resize(80, 80);
            ui.CalcCards.Add(slot);
        }
        BuildWalkControl(match);
    }

    /// <summary>
    /// The coach's walk opens from beside his card slots while the match waits for his choice; a single
    /// match has no career, so no walk.
    /// </summary>
    private static void BuildWalkControl(RectTransform match)
    {
        // The conditions are checked again at the tap: a handler must be set, a half must be
        // running and the buttons must accept a press. Otherwise the tap does nothing.
        var walk = Ui.Button("OpenKarmaChaos", match, QF.I18n.T(BetweenMatchesTexts.WalkOpen), T.SecondaryButton, () =>
        {
            var scene = TheMatchScene.I!;
            if (MatchScreenSeams.OpenKarmaChaos is { } open && scene.Match.IsHalfRunning && MatchUIButtonsManager.I!.AcceptsPress)
                open(scene.Match);
        });
        walk.RectTransform.At(580, 420, 460, 80);
        walk.GetComponentInChildren<Text>()!.FontSize = T.SmallSize;
        // Button has to be assigned at once, since LateUpdate uses it without a null check.
        walk.GameObject.AddComponent<WalkControl>().Button = walk;
        // Decided once, during the build: a handler registered later is not noticed here.
        walk.GameObject.SetActive(MatchScreenSeams.OpenKarmaChaos != null && !TheMatchScene.I!.Match.Day.SingleMatch);
    }

    /// <summary>The walk's control looks usable exactly while a tap on it would open the walk.</summary>
    private sealed class WalkControl : Component
    {
        public Button Button { get; set; } = null!;

        // After the frame's updates, so it follows the buttons within the frame they change.
        protected override void LateUpdate()
        {
            // A missing scene or buttons manager counts as not usable instead of failing. The
            // handler is not tested, because the button is active from the build only if there was
            // one.
            bool usable = TheMatchScene.I is { } scene && scene.Match.IsHalfRunning && MatchUIButtonsManager.I is { AcceptsPress: true };
            // Writes only on a change, so the button is not set again every frame.
            if (Button.Interactable != usable)
                Button.Interactable = usable;
        }
    }

    /// <summary>
    /// Builds either club's panel with the same layout; calc picks the object names, the colour,
    /// the information to open and, at the end, the set of manager fields to fill. A new element
    /// needs an assignment in both branches if both clubs are to use it.
    /// </summary>
    private static void BuildClub(MatchUIManager ui, RectTransform match, bool calc, float x)
    {
        var side = calc ? "Calc" : "Opponent";
        var colour = calc ? T.PaleReddish : T.PaleBlueish;
        var panelBox = Box(side + "Panel", match, T.PanelFill, x, 140, 510, 270);
        var panel = panelBox.RectTransform;
        // A tap on a club's panel opens its information; the panel itself refuses while the buttons are off.
        var opensInfo = panelBox.GameObject.AddComponent<Button>();
        opensInfo.TargetGraphic = panelBox;
        // Undoes what Box did: without raycasts the panel would never feel the tap. The manager is
        // looked up at the tap, and if there is none nothing happens.
        panelBox.RaycastTarget = true;
        opensInfo.OnClick.AddListener(calc ? () => TeamInfoManager.I?.OpenCalcInfo() : () => TeamInfoManager.I?.OpenOppInfo());
        var name = Label(calc ? "CalcTeam" : "OpponentTeam", panel, "", T.Body with { Colour = colour, Bold = true, Wrap = false }, 16, 10, 410, 64);
        var badge = Picture(side + "BadgeHasControl", panel, "icon_ball", 430, 14, 56, 56);
        // Centred on the badge: 430 + 56 / 2 = 458 and 14 + 56 / 2 = 42.
        var particles = Ui.Rect(side + "BadgeParticles", panel).Around(458, 42, 10, 10).GameObject.AddComponent<UiParticles>();
        // With a rate of 0 there is no steady stream, so particles appear only when something asks
        // for them.
        particles.Settings = new Velmora.Runtime.World.ParticleSettings { Rate = 0, MinSpeed = 80, MaxSpeed = 220, StartSize = 14, EndSize = 2, Lifetime = 0.6f, Colors = [T.Accent, T.Accent.WithAlpha(0)] };
        Text Dimension(string dim, float y, out Image level)
        {
            // One row holds a caption, a dark track and a coloured level. The bars are 24 high and
            // start 10 down, which centres them on the 44 high caption. Rows are called 46 apart,
            // at 84, 130 and 176.
            var text = Label(dim + "Feedback" + side, panel, "", T.Small, 20, y, 170, 44);
            Box(dim + "Track" + side, panel, T.Dark, 200, y + 10, 290, 24);
            // Lies exactly over the track and is made after it, so the track shows wherever the
            // level is not filled. At a fill of 0.5, 145 of the 290 would be coloured.
            level = Box(dim + "Level" + side, panel, colour, 200, y + 10, 290, 24);
            level.Type = ImageType.Filled;
            level.FillAmount = 0;
            return text;
        }
        var pressure = Dimension("Pressure", 84, out var pressureLevel);
        var focus = Dimension("Focus", 130, out var focusLevel);
        var surprise = Dimension("Surprise", 176, out var surpriseLevel);
        // Strain and power share the last line, 20 to 250 and 260 to 490. Their labels are
        // children of the backgrounds, so they move with them.
        var strainBack = Box("FlashFeedbackStrainBackground" + side, panel, T.Dark, 20, 222, 230, 40);
        var strainLabel = Label("FlashFeedbackStrainLabel" + side, strainBack.RectTransform, "", T.Small, 0, 0, 130, 40);
        var strain = Label("FlashFeedbackStrain" + side, strainBack.RectTransform, "0%", T.Small with { Bold = true }, 130, 0, 100, 40);
        var powerBack = Box("FlashFeedbackPowerBackground" + side, panel, T.Dark, 260, 222, 230, 40);
        var powerLabel = Label("FlashFeedbackPowerLabel" + side, powerBack.RectTransform, "", T.Small, 0, 0, 130, 40);
        var power = Label("FlashFeedbackPower" + side, powerBack.RectTransform, "0", T.Small with { Bold = true }, 130, 0, 100, 40);
        if (calc)
        {
            ui.CalcTeam = name;
            ui.CalcBadgeHasControl = badge.GameObject;
            ui.CalcBadgeParticles = particles;
            (ui.PressureFeedbackCalc, ui.PressureLevelCalc) = (pressure, pressureLevel);
            (ui.FocusFeedbackCalc, ui.FocusLevelCalc) = (focus, focusLevel);
            (ui.SurpriseFeedbackCalc, ui.SurpriseLevelCalc) = (surprise, surpriseLevel);
            (ui.FlashFeedbackStrainBackgroundCalc, ui.FlashFeedbackStrainLabelCalc, ui.FlashFeedbackStrainCalc) = (strainBack, strainLabel, strain);
            (ui.FlashFeedbackPowerBackgroundCalc, ui.FlashFeedbackPowerLabelCalc, ui.FlashFeedbackPowerCalc) = (powerBack, powerLabel, power);
            ui.FlashFeedbackStrainBackgroundCalcGlow = Box("FlashFeedbackStrainBackgroundCalcGlow", strainBack.RectTransform, T.Reddish, 0, 0, 230, 40);
            ui.FlashFeedbackStrainBackgroundCalcGlow.Alpha = 0;
            // The glow is created after the labels and would be drawn over them. As first child it
            // lies behind the text, yet still over the background, which is its parent.
            ui.FlashFeedbackStrainBackgroundCalcGlow.Transform.SetSiblingIndex(0);
        }
        else
        {
            // The same hand-over for the opponent, without a strain glow.
            ui.OpponentTeam = name;
            ui.OpponentBadgeHasControl = badge.GameObject;
            ui.OpponentBadgeParticles = particles;
            (ui.PressureFeedbackOpponent, ui.PressureLevelOpponent) = (pressure, pressureLevel);
            (ui.FocusFeedbackOpponent, ui.FocusLevelOpponent) = (focus, focusLevel);
            (ui.SurpriseFeedbackOpponent, ui.SurpriseLevelOpponent) = (surprise, surpriseLevel);
            (ui.FlashFeedbackStrainBackgroundOpponent, ui.FlashFeedbackStrainLabelOpponent, ui.FlashFeedbackStrainOpponent) = (strainBack, strainLabel, strain);
            (ui.FlashFeedbackPowerBackgroundOpponent, ui.FlashFeedbackPowerLabelOpponent, ui.FlashFeedbackPowerOpponent) = (powerBack, powerLabel, power);
        }
    }
}
