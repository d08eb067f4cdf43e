/*
 * Fills, opens and closes a panel whose parts StoryStateView.Build creates and assigns to the
 * fields here. ShowStoryState takes a StoryStateSummary of the current world, writes it into the
 * texts, week strip, cards and inventory, and reveals it from behind the cover. CloseStoryState
 * covers the content again, runs the caller's callback and restores the ambient volume. The two
 * are joined by closeEnabled, which turns true 2 s after the reveal and false on closing, so a
 * close request before then does nothing.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The story-state panel: the week on the 18-week strip, karma, chaos, coins, the cards owned and
/// the story items held, opened over a scene on the screen stack and closed by its button, which
/// answers 2 s after the content shows. It reads the game state and never changes it; every delay
/// runs on real time.
/// </summary>
public sealed partial class StoryStateManager : SceneSingleton<StoryStateManager>
{
    /// <summary>Set by the title screen when a continued career opens on this panel: the cover says where we were for 3 s.</summary>
    public static bool ShowIntro { get; set; }

    /// <summary>
    /// The parts from here to CloseButton start as null! and are assigned by StoryStateView.Build
    /// right after it adds this component, so they must not be used before Build has run.
    /// </summary>
    public Canvas Panel = null!;
    public CanvasGroup Cover = null!;
    public Text CoverText = null!;
    public CanvasGroup Root = null!;
    public RectTransform Container = null!;
    public Text InfoTitle = null!;
    public Text InfoPersonalTitle = null!;
    public Text WeekOfChampionship = null!;
    public RectTransform WeekTable = null!;
    public RectTransform PersonalStateTable = null!;
    public RectTransform IdeasTable = null!;
    public RectTransform InventoryTable = null!;
    public Text Karma = null!;
    public Text Chaos = null!;
    public Text Coins = null!;
    public CanvasGroup KCCExplain = null!;
    public Text KarmaExplain = null!;
    public Text ChaosExplain = null!;
    public Text CoinsExplain = null!;
    public RectTransform KarmaExplainBlock = null!;
    public RectTransform ChaosExplainBlock = null!;
    public RectTransform CoinsExplainBlock = null!;
    public Text CardsTitle = null!;
    /// <summary>
    /// Inactive pattern that FillCards clones once per thumbnail; it sits outside CardContainer,
    /// which is emptied on every filling.
    /// </summary>
    public RectTransform CardTemplate = null!;
    public RectTransform CardContainer = null!;
    public Text NoCards = null!;
    public Text Inventory = null!;
    public Text NoInventory = null!;
    /// <summary>
    /// One group per slot, in the order they are filled: item k goes into slot k.
    /// </summary>
    public List<CanvasGroup> InventoryItems = new();
    public CanvasGroup CloseButton = null!;

    /// <summary>
    /// The lock on closing, checked for both keys and button. It is public so that the tour can
    /// wait for it.
    /// </summary>
    public bool closeEnabled;
    private bool fadeOutCover;
    private readonly Setuppable setup = Setuppable.NewInstance();
    private Action? callback;
    /// <summary>
    /// The ambient volume found on opening, put back once the panel's own sound has faded out.
    /// </summary>
    private float ambientVolume;

    /// <summary>What the panel shows now; none before it first opens.</summary>
    public StoryStateSummary? Summary { get; private set; }

    private static GlobalUISettings UI => StoryLooks.UI;

    protected override void Update()
    {
        if (SimpleGameManager.ReadyToSetUp(setup))
        {
            setup.SetupCompleted();
            Translate();
        }
        // Space and Enter close the panel only while the screen stack gives it the keys, so a
        // screen above it is not bypassed.
        if (closeEnabled && ScreenStack.TakesKeys(Panel) && (Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter)))
        {
            CloseStoryState();
        }
    }

    /// <summary>The panel's fixed texts in the current language; the title screen calls it when the language changes.</summary>
    public void Translate()
    {
        InfoTitle.Value = T("YOUR_STATE");
        InfoPersonalTitle.Value = T("YOUR_PERSONAL_STATE");
        KarmaExplain.Value = T("KARMA_EXPLAIN");
        ChaosExplain.Value = T("CHAOS_EXPLAIN");
        CoinsExplain.Value = T("COINS_EXPLAIN");
        CloseButton.GetComponentInChildren<Text>(true)!.Value = T("STORY_STATE_CLOSE");
    }

    /// <summary>Fills and opens the panel; <paramref name="onClosed"/> runs when the player closes it.</summary>
    public void ShowStoryState(bool fadeOutCover, Action? onClosed)
    {
        // Read before the tween below starts lowering the volume to 0.2; read later, it would
        // restore the lowered level on closing.
        ambientVolume = VLAudioManager.GetVolume(AudioGroup.Ambient);
        Tweens.To(() => VLAudioManager.GetVolume(AudioGroup.Ambient), v => VLAudioManager.SetVolume(AudioGroup.Ambient, v), 0.2f, 1.5f)
            .SetUnscaled().SetTarget(this);
        this.fadeOutCover = fadeOutCover;
        callback = onClosed;
        Translate();
        var world = StoryWorld.Current;
        var coach = world?.Cast.Rocco;
        // Without a current world the panel still opens, on week 1 with zeros and empty lists.
        // Until the translations are set up, the first key stands in for the text.
        Summary = StoryStateSummary.Of(world?.State.AtChampionshipWeek ?? 1, coach?.Karma() ?? 0, coach?.Chaos() ?? 0,
            coach?.WalletFromNotLosses ?? 0, coach?.CardInventory ?? new Dictionary<string, int>(),
            coach?.Inventory ?? new List<CoachBase.InventoryItem>(), keys => I18n.Setup.IsSetupped() ? I18n.T(keys) : keys[0],
            "#" + TT.ColorToHex(StoryLooks.Light));
        WeekOfChampionship.Value = Summary.WeekTitle;
        VLAudioManager.FadeIn("STORY_STATE_STANDINGS");
        FillWeekStrip(Summary);
        Karma.Value = Summary.Karma;
        Chaos.Value = Summary.Chaos;
        Coins.Value = Summary.Coins;
        FillCards(Summary);
        FillInventory(Summary);
        Panel.GameObject.SetActive(true);
        // The stack gets the same close method as the button, so a close request from there also
        // obeys closeEnabled.
        ScreenStack.Push(Panel, CloseStoryState);
        CoverText.GameObject.SetActive(ShowIntro);
        if (ShowIntro)
        {
            CoverText.Value = T("STORY_WHERE_WERE_WE");
        }
        Cover.GameObject.SetActive(true);
        // The content is switched on only when the cover has faded in, so it appears from behind
        // it. With the intro the cover holds for 3 s more; otherwise the delay is 0 and After runs
        // the step at once.
        Cover.TweenAlpha(1, UI.FadeMedium).OnComplete(() => After(ShowIntro ? 3f : 0f, () =>
        {
            // Cleared after its last reading here, so the next opening goes without the intro
            // unless it is set again.
            ShowIntro = false;
            Cover.TweenAlpha(0, UI.FadeMedium);
            Container.GameObject.SetActive(true);
            Root.GameObject.SetActive(true);
            // Build leaves Root at alpha 0 and closing switches it off, so both its activity and
            // its alpha are set here.
            Root.Alpha = 1;
            CloseButton.Alpha = 0;
            After(2f, () =>
            {
                // Set before the button's 1 s fade begins, so a press counts while the button is
                // still fading in.
                closeEnabled = true;
                CloseButton.TweenAlpha(1, 1f);
            });
        }));
    }

    /// <summary>
    /// Finds the cells by the names Build gave them, "1" to "18". The four blocks punch at 1.1 to
    /// 1.4 s, and the cells follow one another from 1.15 s (week 1) to 2.0 s (week 18).
    /// </summary>
    private void FillWeekStrip(StoryStateSummary summary)
    {
        var blocks = new[] { WeekTable, PersonalStateTable, IdeasTable, InventoryTable };
        for (var b = 0; b < blocks.Length; b++)
        {
            // The delayed call runs after the loop, when b is already 4, so it needs its own copy
            // of the block.
            var block = blocks[b];
            After(1.1f + 0.1f * b, () => block.PunchLocalScale(new Vector3(-0.1f, -0.1f, 0), 0.15f, 10, 20));
        }
        for (var week = 1; week <= StoryStateSummary.Weeks; week++)
        {
            var cell = WeekTable.Find(week.ToString(System.Globalization.CultureInfo.InvariantCulture))!;
            var state = summary.Cell(week);
            // Both markers and both colours are set for every cell, which clears what an earlier
            // opening left. In week 12, cells 1 to 11 show the first marker, 12 the second, and 13
            // to 18 neither.
            Marker(cell, TT.FirstImage)?.GameObject.SetActive(state == StoryStateSummary.WeekCell.Past);
            Marker(cell, TT.SecondImage)?.GameObject.SetActive(state == StoryStateSummary.WeekCell.Current);
            cell.GetComponent<Image>()!.Color = state == StoryStateSummary.WeekCell.Current ? UI.Firebrick : StoryLooks.Paper;
            cell.GetComponentInChildren<Text>(true)!.Color = state == StoryStateSummary.WeekCell.Current ? UI.Napoli : StoryLooks.Ink;
            After(1.1f + 0.05f * week, () => cell.PunchLocalScale(new Vector3(-0.2f, -0.2f, 0), 0.2f, 1, 0.5f));
            if (state == StoryStateSummary.WeekCell.Current)
            {
                // The current week gets extra punches, later the further the season is: week 12
                // starts them at 2.4 s, after its ordinary punch at 1.7 s.
                Tweens.DelayedCall(0.2f * week, () => cell.PunchLocalScale(new Vector3(-0.2f, -0.2f, 0), 0.2f, 1, 0.5f), realTime: true, repeat: 1)
                    .SetTarget(this);
            }
        }
    }

    /// <summary>
    /// Gives null when no child carries the tag or the child has no Image; the callers then skip
    /// the marker.
    /// </summary>
    private static Image? Marker(Transform cell, string tag) => TT.FindChildWithTag(cell.GameObject, tag)?.GetComponent<Image>();

    private void FillCards(StoryStateSummary summary)
    {
        CardsTitle.Value = summary.CardsTitle;
        // Goes over a copy of the children, since destroying them may change the list being
        // walked.
        foreach (var old in CardContainer.Children.ToList())
        {
            GameObject.Destroy(old.GameObject);
        }
        foreach (var card in summary.Thumbnails)
        {
            var thumb = GameObject.Instantiate(CardTemplate.GameObject, CardContainer);
            // The clone inherits the template's inactive state and has to be switched on.
            thumb.SetActive(true);
            thumb.Name = "CardThumb";
            // A card name missing from CardTypes is shown as it is instead of failing.
            thumb.GetComponentInChildren<Text>(true)!.Value = CardType.CardTypes.TryGetValue(card, out var type) ? type.Description() : card;
        }
        // The width follows the number of thumbnails at 220 each: five make 1100, one more than
        // fit, and so the strip wiggles.
        CardContainer.Resize(summary.StripWidth, CardContainer.SizeDelta.Y);
        CardContainer.GameObject.SetActive(summary.Thumbnails.Count > 0);
        NoCards.Value = summary.NoCards;
        if (summary.StripWiggles)
        {
            // The resting place is taken now, so the wiggle (50 right, 50 left, back) ends exactly
            // where it began.
            var at = CardContainer.AnchoredPosition;
            After(6f, () => CardContainer.TweenAnchoredPosition(at + new Vector2(50, 0), 0.3f).OnComplete(() =>
                CardContainer.TweenAnchoredPosition(at - new Vector2(50, 0), 0.6f).OnComplete(() =>
                    CardContainer.TweenAnchoredPosition(at, 0.3f))));
        }
    }

    private void FillInventory(StoryStateSummary summary)
    {
        Inventory.Value = summary.InventoryTitle;
        for (var k = 0; k < InventoryItems.Count; k++)
        {
            var slot = InventoryItems[k];
            // Slots past the number of items are switched off: with two items, slots 0 and 1 show.
            // This also clears slots used at an earlier opening.
            slot.GameObject.SetActive(k < summary.Items.Count);
            if (k < summary.Items.Count)
            {
                slot.GetComponentInChildren<Image>(true)!.SpriteName = StoryStateView.ItemPicture(summary.Items[k]);
                slot.Alpha = 0;
                slot.TweenAlpha(1, UI.FadeFast);
            }
        }
        NoInventory.Value = summary.NoInventory;
    }

    /// <summary>The close button: ignored until it may be pressed, then once.</summary>
    public void CloseStoryState()
    {
        if (!closeEnabled)
        {
            return;
        }
        // Cleared before the fade starts, so a second press during it cannot run the callback
        // twice.
        closeEnabled = false;
        Haptics.Medium();
        CoverText.GameObject.SetActive(false);
        Cover.GameObject.SetActive(true);
        Cover.Alpha = 0;
        Cover.TweenAlpha(1, UI.FadeFast).OnComplete(() =>
        {
            // Runs when the cover is opaque, so whatever the caller changes happens out of sight;
            // the content is switched off after it.
            callback?.Invoke();
            Root.GameObject.SetActive(false);
            VLAudioManager.FadeOut("STORY_STATE_STANDINGS", () => VLAudioManager.SetVolume(AudioGroup.Ambient, ambientVolume));
            ScreenStack.Remove(Panel);
            // If the caller asked for no fade, the cover stays opaque and the canvas active.
            if (fadeOutCover)
            {
                Cover.TweenAlpha(0, UI.FadeFast).OnComplete(() =>
                {
                    Cover.GameObject.SetActive(false);
                    Panel.GameObject.SetActive(false);
                });
            }
        });
    }

    /// <summary>
    /// Lays the explanation over the content, starting from alpha 0 because it is switched on
    /// before its fade. Its blocks punch one after another, at 0.1, 0.15 and 0.2 s.
    /// </summary>
    public void OpenExplain()
    {
        Haptics.Medium();
        VLAudioManager.Play("CLICK");
        KCCExplain.GameObject.SetActive(true);
        KCCExplain.Alpha = 0;
        KCCExplain.TweenAlpha(1, UI.FadeFast);
        var blocks = new[] { KarmaExplainBlock, ChaosExplainBlock, CoinsExplainBlock };
        for (var i = 0; i < blocks.Length; i++)
        {
            var block = blocks[i];
            After(0.1f + 0.05f * i, () => block.PunchLocalScale(new Vector3(0.04f, 0.04f, 0), 0.15f, 10, 20));
        }
    }

    public void CloseExplain()
    {
        Haptics.Medium();
        VLAudioManager.Play("PRRR");
        // Switched off only after the fade; doing it earlier would cut the fade short.
        KCCExplain.TweenAlpha(0, UI.FadeFast).OnComplete(() => KCCExplain.GameObject.SetActive(false));
    }

    /// <summary>
    /// Runs the call after a delay in real time, so a slowed or stopped game clock does not hold it
    /// up. Zero or less runs it at once, before After returns.
    /// </summary>
    private void After(float seconds, Action call)
    {
        if (seconds <= 0)
        {
            call();
            return;
        }
        Tweens.DelayedCall(seconds, call, realTime: true).SetTarget(this);
    }

    /// <summary>
    /// Falls back to the bare key while the translations are not set up, so early calls are
    /// harmless; Translate runs again on each opening.
    /// </summary>
    private static string T(string key) => I18n.Setup.IsSetupped() ? I18n.T(key) : key;
}
