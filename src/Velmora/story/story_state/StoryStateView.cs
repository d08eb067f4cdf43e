/*
 * Creates the panel's objects and hands them to a new StoryStateManager through its fields,
 * leaving the texts empty for the manager to fill. Build makes Root with the content and the
 * explanation first and the cover last, so that the cover lies over everything. The manager later
 * finds the week cells by name and their markers by tag, so those must match on both sides. The
 * canvas is returned hidden, and ShowStoryState switches it on.
 */
using System.Globalization;
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Builds the story-state panel on its own canvas: the week title and the 18-week strip (cells "1"
/// to "18"), karma, chaos and coins with their explanation, the card strip and the story items, the
/// cover and the close button.
/// </summary>
public static class StoryStateView
{
    /// <summary>
    /// The number of slots Build makes, and so the most items the panel can show at once.
    /// </summary>
    public const int InventorySlots = 4;

    /// <summary>
    /// The sprite name follows from the enum name: RECORDING_CALL gives "item_recording_call".
    /// Renaming a member therefore changes the picture looked for.
    /// </summary>
    public static string ItemPicture(CoachBase.InventoryItem item) => "item_" + item.ToString().ToLowerInvariant();

    public static StoryStateManager Build(Transform parent)
    {
        var canvas = Ui.Canvas("StoryStateCanvas", 400);
        canvas.Transform.SetParent(parent);
        // The manager lives on the always-active parent: the panel's canvas is hidden until it opens.
        var m = parent.GameObject.AddComponent<StoryStateManager>();
        m.Panel = canvas;
        // Holds everything except the cover, so the manager can show or hide the content while the
        // cover stays.
        m.Root = Ui.Rect("Root", canvas.Transform).GameObject.AddComponent<CanvasGroup>();
        Ui.Panel("Shade", m.Root.Transform, StoryLooks.Backdrop);
        m.Container = Ui.Rect("Container", m.Root.Transform).Portrait();
        var c = m.Container;
        m.InfoTitle = Ui.Label("InfoTitle", c, "", StoryLooks.Heading);
        m.InfoTitle.RectTransform.Band(60, 130, 980);
        m.WeekOfChampionship = Ui.Label("WeekOfChampionship", c, "", StoryLooks.Body);
        m.WeekOfChampionship.RectTransform.Band(195, 80, 980);
        m.WeekTable = Ui.Rect("WeekTable", c).Band(290, 160, 1000);
        for (var week = 1; week <= StoryStateSummary.Weeks; week++)
        {
            // Two rows of nine. Week 12 falls in column 2, row 1, both counted from 0, and is
            // placed at x = 5 + 2 * 111 = 227 and y = -4 - 78 = -82.
            var col = (week - 1) % 9;
            var row = (week - 1) / 9;
            // The name is what FillWeekStrip searches for, written with the invariant culture on
            // both sides.
            var cell = Ui.Panel(week.ToString(CultureInfo.InvariantCulture), m.WeekTable, StoryLooks.Paper);
            cell.RaycastTarget = false;
            cell.RectTransform.Pin(new Vector2(0, 1), new Vector2(100, 66), new Vector2(5 + col * 111, -4 - row * 78));
            Ui.Label("Number", cell.RectTransform, week.ToString(CultureInfo.InvariantCulture), StoryLooks.SmallOnLight);
            var past = Ui.Picture("Past", cell.RectTransform, "ui_check");
            // FillWeekStrip tells the two markers apart by these tags, not by their names: this
            // one is for past weeks, SecondImage for the current one.
            past.GameObject.Tag = TT.FirstImage;
            past.Color = StoryLooks.Ink;
            // The aspect is not kept, so the frame can take the cell's 100 by 66 shape.
            var now = Ui.Picture("Now", cell.RectTransform, "ui_frame", preserveAspect: false);
            now.GameObject.Tag = TT.SecondImage;
            now.Color = StoryLooks.Accent;
        }
        m.InfoPersonalTitle = Ui.Label("InfoPersonalTitle", c, "", StoryLooks.Heading);
        m.InfoPersonalTitle.RectTransform.Band(480, 90, 980);
        m.PersonalStateTable = Ui.Rect("PersonalStateTable", c).Band(575, 400, 980);
        // The last argument is the row, counted from the top of the table.
        m.Karma = Value("Karma", m.PersonalStateTable, 0);
        m.Chaos = Value("Chaos", m.PersonalStateTable, 1);
        m.Coins = Value("Coins", m.PersonalStateTable, 2);
        Ui.Button("OpenExplain", m.PersonalStateTable, "?", StoryLooks.Primary, () => m.OpenExplain())
            .RectTransform.Pin(new Vector2(1, 1), new Vector2(110, 110), new Vector2(-60, -60));

        m.IdeasTable = Ui.Rect("IdeasTable", c).Band(1000, 370, 1000);
        m.CardsTitle = Ui.Label("CardsTitle", m.IdeasTable, "", StoryLooks.Heading);
        m.CardsTitle.RectTransform.Band(0, 80);
        var strip = Ui.Rect("CardStrip", m.IdeasTable).Band(90, 290);
        // Clips the thumbnails that reach past the strip when there are more than fit.
        strip.GameObject.AddComponent<Mask>();
        // Anchored at the left middle, so the row keeps its left edge when FillCards widens it
        // from 220 to the width of all thumbnails.
        m.CardContainer = Ui.Row("CardContainer", strip, 0).RectTransform
            .Pin(new Vector2(0, 0.5f), new Vector2(220, 290), Vector2.Zero, new Vector2(0, 0.5f));
        // A child of the ideas table and not of CardContainer, because FillCards destroys all
        // children of that container.
        m.CardTemplate = Ui.Rect("CardThumb", m.IdeasTable).Pin(new Vector2(0, 0.5f), new Vector2(220, 290));
        var size = m.CardTemplate.GameObject.AddComponent<LayoutElement>();
        // The row lays the clones out by this size. It has to equal
        // StoryStateSummary.ThumbnailWidth, from which the strip's width is reckoned: three cards
        // need 660.
        size.PreferredWidth = 220;
        size.PreferredHeight = 290;
        Ui.Picture("Thumb", m.CardTemplate, CardPictures.Back, preserveAspect: false).RectTransform.Stretch(10);
        // Small enough that a long word ("Wasserflasche", "Поблагодарить") stays whole on the thumbnail.
        var thumbName = Ui.Label("ThumbName", m.CardTemplate, "", StoryLooks.SmallOnLight with { Size = 25, Bold = true });
        thumbName.RectTransform.Band(14, 100, 208);
        // Hidden, since it serves only as the pattern for the clones.
        m.CardTemplate.GameObject.SetActive(false);
        m.NoCards = Ui.Label("NoCards", m.IdeasTable, "", StoryLooks.Body);
        m.NoCards.RectTransform.Band(120, 200);

        m.InventoryTable = Ui.Rect("InventoryTable", c).Band(1375, 255, 1000);
        m.Inventory = Ui.Label("Inventory", m.InventoryTable, "", StoryLooks.Heading);
        m.Inventory.RectTransform.Band(0, 80);
        var items = Ui.Row("InventoryItems", m.InventoryTable, 30);
        items.RectTransform.Band(90, 160);
        for (var k = 0; k < InventorySlots; k++)
        {
            var slot = Ui.Rect("InventoryItem", items.Transform).Pin(new Vector2(0, 0.5f), new Vector2(160, 160));
            var slotSize = slot.GameObject.AddComponent<LayoutElement>();
            slotSize.PreferredWidth = 160;
            slotSize.PreferredHeight = 160;
            // The picture is only a start value; FillInventory sets the held item's picture before
            // the slot is seen.
            Ui.Picture("Item", slot, ItemPicture(CoachBase.InventoryItem.RECORDING_CALL));
            // The group lets FillInventory fade each slot in. The order of adding is the order in
            // which items fill the slots.
            m.InventoryItems.Add(slot.GameObject.AddComponent<CanvasGroup>());
            slot.GameObject.SetActive(false);
        }
        m.NoInventory = Ui.Label("NoInventory", m.InventoryTable, "", StoryLooks.Body);
        m.NoInventory.RectTransform.Band(120, 150);

        var close = Ui.Button("CloseButton", c, "", StoryLooks.Primary, () => m.CloseStoryState());
        close.RectTransform.Pin(new Vector2(0.5f, 0), new Vector2(560, 150), new Vector2(0, 130));
        // Lets the manager fade the button. Alpha 0 merely hides it, and a press in that time is
        // refused by closeEnabled.
        m.CloseButton = close.GameObject.AddComponent<CanvasGroup>();

        // Made after Container under the same Root, so it covers the content and disappears with
        // it on closing.
        m.KCCExplain = Ui.Rect("KCCExplain", m.Root.Transform).GameObject.AddComponent<CanvasGroup>();
        Ui.Panel("Shade", m.KCCExplain.Transform, StoryLooks.Backdrop);
        var explain = Ui.Rect("Explanation", m.KCCExplain.Transform).Portrait();
        m.KarmaExplainBlock = Ui.Rect("KarmaExplainBlock", explain).Band(200, 420, 940);
        m.KarmaExplain = Ui.Label("KarmaExplain", m.KarmaExplainBlock, "", StoryLooks.Body);
        m.ChaosExplainBlock = Ui.Rect("ChaosExplainBlock", explain).Band(660, 420, 940);
        m.ChaosExplain = Ui.Label("ChaosExplain", m.ChaosExplainBlock, "", StoryLooks.Body);
        m.CoinsExplainBlock = Ui.Rect("CoinsExplainBlock", explain).Band(1120, 420, 940);
        m.CoinsExplain = Ui.Label("CoinsExplain", m.CoinsExplainBlock, "", StoryLooks.Body);
        Ui.Button("CloseExplain", explain, "OK", StoryLooks.Primary, () => m.CloseExplain())
            .RectTransform.Pin(new Vector2(0.5f, 0), new Vector2(420, 140), new Vector2(0, 160));
        // Off until OpenExplain switches it on.
        m.KCCExplain.GameObject.SetActive(false);

        // A child of the canvas beside Root, not inside it, so it can stay visible while Root is
        // switched off.
        m.Cover = Ui.Rect("Cover", canvas.Transform).GameObject.AddComponent<CanvasGroup>();
        // The cover hides the content but does not stop taps, even when opaque, so the manager's
        // own closeEnabled check is what holds back an early close.
        m.Cover.BlocksRaycasts = false;
        Ui.Panel("Fill", m.Cover.Transform, StoryLooks.Backdrop).RaycastTarget = false;
        m.CoverText = Ui.Label("CoverText", m.Cover.Transform, "", StoryLooks.Title);
        m.CoverText.RectTransform.Pin(new Vector2(0.5f), new Vector2(940, 600));
        // Root stays transparent when the canvas is first switched on, until ShowStoryState has
        // faded the cover in and sets it to 1.
        m.Root.Alpha = 0;
        canvas.GameObject.SetActive(false);
        return m;
    }

    /// <summary>
    /// One left-aligned line of the personal table, 130 high. Rows 0, 1 and 2 start at -10, -140
    /// and -270, so the third ends at 400, the table's full height.
    /// </summary>
    private static Text Value(string name, RectTransform table, int row)
    {
        var label = Ui.Label(name, table, "", StoryLooks.Body with { Alignment = HorizontalAlignment.Left });
        label.RectTransform.Pin(new Vector2(0, 1), new Vector2(820, 130), new Vector2(40, -10 - row * 130));
        return label;
    }
}
