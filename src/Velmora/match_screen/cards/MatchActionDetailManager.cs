/*
 * Shows why the latest action ended as it did. `Record` stores the four figures of a turn, and
 * `Figures` turns them into bar fractions for the side the club plays on. `Update` watches the
 * action buttons and brings the small button in or out; a tap on it goes through `OpenOrClose` to
 * `Show`, which fills the panel and later starts `ResultSequence`. `Paint` readies the bars for
 * both places. Button and panel run their tweens under separate ids, so either can be stopped
 * without touching the other.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;
using static Velmora.CardPanels;

namespace Velmora;

/// <summary>
/// The "why" of the latest action: a small round button on the match screen after each turn with
/// the two clubs' strengths and the swing to the winner, and the panel it opens with both clubs'
/// sixteen values side by side, the strength comparison, the draw and the winner's crown. It only
/// shows what the turn's resolution left (<see cref="ActionDetailFigures"/>).
/// </summary>
public sealed class MatchActionDetailManager : CardPanel<MatchActionDetailManager>
{
    /// <summary>
    /// Each tween sets one of these after `Panel()` or `After`, which put the shared id on it. In
    /// the reverse order the shared id would win, and closing would miss the tween.
    /// </summary>
    public const string ButtonTweens = "MADM", DetailTweens = "MADM_DETAIL";

    /// <summary>
    /// These fields are filled by `Build` and kept; later showings only change their values.
    /// </summary>
    public Canvas ButtonCanvas = null!, DetailCanvas = null!;
    public CanvasGroup MatchActionDetailButton = null!, ResultShowButton = null!, MatchActionDetailPanel = null!, PowerShow = null!, ResultShow = null!;
    public Image LeftFilledImageButton = null!, RightFilledImageButton = null!, FillerFromLeftHalfButton = null!, BackgroundFilledHalfButton = null!;
    public Image LeftFilledImage = null!, RigthFilledImage = null!, FillerFromLeftHalf = null!, BackgroundFilledHalf = null!, CrownImage = null!;
    public Text ReasonWhyTitle = null!, ReasonWhy = null!, LeftTeamName = null!, RightTeamName = null!;
    public Image LeftTeamLogo = null!, RightTeamLogo = null!;

    /// <summary>
    /// Overwritten by `Record` at each action; only the latest one is kept.
    /// </summary>
    public int LatestCalcActionMaxResult, LatestOppActionMaxResult, LatestCalcActionResult, LatestOppActionResult;

    /// <summary>
    /// One entry for each value row, in drawing order. The first text and bar are the club's, the
    /// second the opponent's, whichever side the club plays on.
    /// </summary>
    private readonly List<(Text Calc, Text Opp, Image CalcBar, Image OppBar, Image Icon, Text Label)> _rows = new();
    /// <summary>
    /// `_open` holds from `Show` to `Close`. `_showing` holds only until the crown appears, or
    /// falls at once when there is no action to explain. `_wasOffered` is the previous frame's
    /// state of the action buttons.
    /// </summary>
    private bool _showing, _open, _wasOffered;

    private static GlobalUISettings UI => GlobalUISettings.Current;

    public bool IsOpen => _open;

    /// <summary>The resolution's four figures of the latest action.</summary>
    public void Record(int calcMax, int oppMax, int calcRoll, int oppRoll) =>
        (LatestCalcActionMaxResult, LatestOppActionMaxResult, LatestCalcActionResult, LatestOppActionResult) = (calcMax, oppMax, calcRoll, oppRoll);

    /// <summary>
    /// The side depends on home or away and on the half, so the figures are made anew at each
    /// showing.
    /// </summary>
    public ActionDetailFigures Figures(TheMatchRunningState rs) =>
        new(LatestCalcActionMaxResult, LatestOppActionMaxResult, LatestCalcActionResult, LatestOppActionResult,
            ActionDetailFigures.CalcIsOnLeft(rs.IsCalcHome, rs.IsFirstHalf()));

    /// <summary>The button comes when a choice is offered and goes when a button is pressed or the buttons are turned off.</summary>
    protected override void Update()
    {
        // Returning here leaves `_wasOffered` as it was, so a change in the meantime is noticed
        // when the check passes again.
        if (!CardsInTheMatch.Active || TheMatchScene.I?.Match is not { } match || MatchUIButtonsManager.I is not { } buttons)
            return;
        // Only a change counts: the button is brought in on the first frame a press is accepted
        // and sent off on the first frame it is not, so its tweens are not restarted each frame.
        bool offered = buttons.AcceptsPress;
        if (offered && !_wasOffered)
            ShowButton(match.RS);
        else if (!offered && _wasOffered)
            CloseDetailButton();
        _wasOffered = offered;
    }

    /// <summary>
    /// Brings the small button in, then fills the strengths, then moves the draw. The steps are
    /// nested in completions, so each waits for the one before.
    /// </summary>
    public void ShowButton(TheMatchRunningState rs)
    {
        var f = Figures(rs);
        // Before the first action there is nothing to explain, and the button stays as it is.
        if (f.NoActionYet)
            return;
        // A fade-out from `CloseDetailButton` may still be running; left alive, its completion
        // would switch the canvas off under the new showing.
        Tweens.Kill(ButtonTweens);
        ButtonCanvas.GameObject.SetActive(true);
        ResultShowButton.Alpha = 0;
        // `Paint` tells which bar is the club's on this side, so the steps below need not ask
        // about left and right.
        var (calcBar, oppBar) = Paint(f, LeftFilledImageButton, RightFilledImageButton, FillerFromLeftHalfButton, BackgroundFilledHalfButton);
        MatchActionDetailButton.Alpha = 0;
        MatchActionDetailButton.Transform.LocalScale = new Vector3(0.1f, 0.1f, 1);
        MatchActionDetailButton.Transform.TweenLocalScale(1, 0.5f).SetDelay(0.3f).SetEase(Ease.OutBounce).Panel().SetId(ButtonTweens);
        MatchActionDetailButton.TweenAlpha(1, UI.FadeFast).SetDelay(0.3f).Panel().SetId(ButtonTweens).OnComplete(() =>
        {
            calcBar.TweenFillAmount(f.CalcBar, 1).Panel().SetId(ButtonTweens);
            oppBar.TweenFillAmount(f.OppBar, 1).Panel().SetId(ButtonTweens);
            // The draw fades in 1.5 seconds after the strengths start to fill, which takes them 1
            // second, so they stand still by then.
            ResultShowButton.TweenAlpha(1, UI.FadeFast).SetDelay(1.5f).Panel().SetId(ButtonTweens).OnComplete(() =>
                FillerFromLeftHalfButton.TweenFillAmount(f.ResultEnd, 2).Panel().SetId(ButtonTweens));
        });
    }

    /// <summary>
    /// Fades the button out and then switches its canvas off. Stopping the tweens first also drops
    /// steps of the showing that have not begun.
    /// </summary>
    public void CloseDetailButton()
    {
        Tweens.Kill(ButtonTweens);
        if (!ButtonCanvas.GameObject.ActiveSelf)
            return;
        MatchActionDetailButton.TweenAlpha(0, UI.FadeFast).Panel().SetId(ButtonTweens).OnComplete(() => ButtonCanvas.GameObject.SetActive(false));
    }

    /// <summary>A tap on the small button.</summary>
    public void OpenOrClose()
    {
        VoidTapCollector.RestoreScale();
        if (TheMatchScene.I?.Match is not { } match)
            return;
        if (_open)
            Close();
        else
            Show(match.RS);
    }

    /// <summary>
    /// Fills the panel for the present score of values and starts its timed sequence. Nothing is
    /// built here.
    /// </summary>
    private void Show(TheMatchRunningState rs)
    {
        if (_showing)
            return;
        _showing = _open = true;
        var f = Figures(rs);
        ReasonWhyTitle.Value = I18n.T("WHY_LATEST_RESULT");
        ReasonWhy.Value = I18n.T("WHY_INFO_TITLE");
        // Written with its class name because this class has a `Show` of its own, which hides the
        // statically imported one.
        CardPanels.Show(DetailCanvas, Close);
        // Strengths and draw stay invisible until `ResultSequence` fades them in, and the crown of
        // an earlier showing is put away.
        foreach (var group in new[] { PowerShow, ResultShow })
            group.Alpha = 0;
        CrownImage.GameObject.SetActive(false);
        // The names follow the side of play: with the club on the right, the opponent's name
        // stands on the left.
        var (left, right) = f.CalcOnLeft ? (rs.Calc, rs.Opposition) : (rs.Opposition, rs.Calc);
        LeftTeamName.Value = left.DisplayName;
        RightTeamName.Value = right.DisplayName;
        var rows = ActionDetailFigures.Rows(rs.CalcLocalMatchState, rs.OppLocalMatchState);
        // Row i is written into the widgets of row i, so `Build` must make at least as many as
        // `Rows` returns.
        for (int i = 0; i < rows.Count; i++)
        {
            var (calc, opp, calcBar, oppBar, icon, label) = _rows[i];
            var row = rows[i];
            label.Value = I18n.T(row.LabelKey);
            icon.SpriteName = CardPanelPictures.Symbol(row.Key);
            calc.Value = row.Calc.ToString();
            opp.Value = row.Opp.ToString();
            // Emptied first, since the bars still hold the fill of the last showing.
            calcBar.FillAmount = oppBar.FillAmount = 0;
            calcBar.TweenFillAmount(row.CalcFill, 0.5f).SetDelay(0.7f).Panel().SetId(DetailTweens);
            oppBar.TweenFillAmount(row.OppFill, 0.5f).SetDelay(0.7f).Panel().SetId(DetailTweens);
        }
        MatchActionDetailPanel.Alpha = 0;
        MatchActionDetailPanel.TweenAlpha(1, UI.FadeFast).Panel().SetId(DetailTweens);
        // Without an action the panel shows the values only and closes by itself after 2 seconds.
        // The call carries the panel's id, so closing by hand cancels it.
        if (f.NoActionYet)
        {
            After(2, Close).SetId(DetailTweens);
            _showing = false;
            return;
        }
        // The value bars are full after 1.2 seconds (0.7 delay and 0.5 fill), which leaves a
        // moment to read them before the result starts.
        After(2.5f, () => ResultSequence(f)).SetId(DetailTweens);
    }

    /// <summary>
    /// Fades in the strengths and fills them, then fades in the draw, moves its bar to the end and
    /// crowns the winner.
    /// </summary>
    private void ResultSequence(ActionDetailFigures f)
    {
        if (!_open)
            return;
        var (calcBar, oppBar) = Paint(f, LeftFilledImage, RigthFilledImage, FillerFromLeftHalf, BackgroundFilledHalf);
        PowerShow.TweenAlpha(1, UI.FadeFast).Panel().SetId(DetailTweens).OnComplete(() =>
        {
            calcBar.TweenFillAmount(f.CalcBar, 1).Panel().SetId(DetailTweens);
            oppBar.TweenFillAmount(f.OppBar, 1).Panel().SetId(DetailTweens);
        });
        ResultShow.TweenAlpha(1, UI.FadeFast).SetDelay(1.5f).Panel().SetId(DetailTweens).OnComplete(() =>
            FillerFromLeftHalf.TweenFillAmount(f.ResultEnd, 1.5f).Panel().SetId(DetailTweens).OnComplete(() =>
            {
                _showing = false;
                var crown = CrownImage.RectTransform;
                // The draw bar fills from the left, so an end above 0.5 means the left side won:
                // 0.7 puts the crown at -380, while 0.3, or exactly 0.5, puts it at 380.
                crown.AnchoredPosition = new Vector2(f.ResultEnd > 0.5f ? -380 : 380, crown.AnchoredPosition.Y);
                CrownImage.GameObject.SetActive(true);
                CrownImage.Alpha = 0;
                CrownImage.TweenAlpha(1, UI.FadeMedium).Panel().SetId(DetailTweens);
                // The last showing left the crown at 1.4, so it is set back before it grows again.
                crown.LocalScale = Vector3.One;
                crown.TweenLocalScale(1.4f, UI.FadeSlow).Panel().SetId(DetailTweens);
            }));
    }

    /// <summary>
    /// Readies the strength bars and the draw bar for a showing: the player's club in red on whichever
    /// side it plays, both strengths empty, the draw at its start. Returns the club's bar and the opponent's.
    /// </summary>
    private static (Image Calc, Image Opp) Paint(ActionDetailFigures f, Image left, Image right, Image filler, Image background)
    {
        var (calcBar, oppBar) = f.CalcOnLeft ? (left, right) : (right, left);
        calcBar.Color = UI.PaleReddish;
        oppBar.Color = UI.PaleBlueish;
        calcBar.FillAmount = oppBar.FillAmount = 0;
        // The filler has the colour of the club on the left and the background that of the club on
        // the right, so the border between them shows how the draw went.
        filler.Color = f.CalcOnLeft ? UI.PaleReddish : UI.PaleBlueish;
        background.Color = f.CalcOnLeft ? UI.PaleBlueish : UI.PaleReddish;
        filler.FillAmount = f.ResultStart;
        return (calcBar, oppBar);
    }

    /// <summary>Closes the panel: every later step of its sequence is stopped.</summary>
    public void Close()
    {
        // The matches are copied to a list first, because killing a tween may change the active
        // collection while it is being walked.
        foreach (var tween in Tweens.Active.Where(t => Equals(t.Id, DetailTweens)).ToList())
            tween.Kill();
        _showing = false;
        // A repeated call stops here, so the panel is hidden once for each opening.
        if (!_open)
            return;
        _open = false;
        Hide(DetailCanvas);
    }

    /// <summary>
    /// Makes both canvases with their widgets, hidden. A `CanvasGroup` sits on each part that fades
    /// as a whole.
    /// </summary>
    protected override void Build()
    {
        var buttonRoot = Canvas("ActionDetailButtonCanvas", out ButtonCanvas);
        ButtonCanvas.SortOrder = 10;
        var button = Ui.Button("MatchActionDetailButton", buttonRoot, "", UI.SecondaryButton with { Fill = UI.Dark }, OpenOrClose);
        button.RectTransform.At(900, 1200, 160, 130);
        // The button has bars in place of words, so its caption is switched off.
        button.Caption().GameObject.SetActive(false);
        MatchActionDetailButton = button.GameObject.AddComponent<CanvasGroup>();
        (LeftFilledImageButton, RightFilledImageButton) = Bars(button.RectTransform, 10, 10, 140, 40, "Button");
        var resultButton = Ui.Rect("ResultShowButton", button.RectTransform).At(10, 70, 140, 44);
        ResultShowButton = resultButton.GameObject.AddComponent<CanvasGroup>();
        (FillerFromLeftHalfButton, BackgroundFilledHalfButton) = ResultBar(resultButton, 140, 44);
        ButtonCanvas.GameObject.SetActive(false);

        var root = Canvas("ActionDetailCanvas", out DetailCanvas);
        var panel = Backdrop("MatchActionDetailPanel", root, 0.95f);
        MatchActionDetailPanel = panel.GameObject.AddComponent<CanvasGroup>();
        // The backdrop is far larger than the layout, so the content gets its own centred root and
        // the positions below count from that.
        var content = Ui.Rect("MatchActionDetailContent", panel.RectTransform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
        ReasonWhyTitle = Label("ReasonWhyTitle", content, "", UI.Heading with { Size = 58 }, 40, 30, 1000, 125);
        LeftTeamLogo = Box("LeftTeam", content, UI.PaleReddish, 40, 160, 90, 90);
        LeftTeamName = Label("LeftTeamName", content, "", UI.Caption with { Alignment = HorizontalAlignment.Left, Size = 42 }, 150, 160, 380, 90);
        RightTeamLogo = Box("RightTeam", content, UI.PaleBlueish, 950, 160, 90, 90);
        RightTeamName = Label("RightTeamName", content, "", UI.Caption with { Alignment = HorizontalAlignment.Right, Size = 42 }, 550, 160, 380, 90);
        ReasonWhy = Label("ReasonWhy", content, "", UI.Small, 40, 260, 1000, 60);
        for (int i = 0; i < 16; i++)
        {
            // Two columns of eight: row 9 goes to x = 550 and y = 330 + 1 * 115 = 445.
            float x = i < 8 ? 30 : 550, y = 330 + i % 8 * 115;
            var row = Box("ValueRow", content, UI.PanelFill, x, y, 500, 105).RectTransform;
            var icon = Picture("Icon", row, CardPanelPictures.BlankSymbol, 8, 12, 80, 80);
            var label = Label("Label", row, "", UI.Small with { Alignment = HorizontalAlignment.Left, Size = 28 }, 96, 2, 250, 57);
            var calc = Label("Calc", row, "", UI.Small with { Bold = true, Colour = UI.PaleReddish }, 350, 4, 70, 50);
            var opp = Label("Opp", row, "", UI.Small with { Bold = true, Colour = UI.PaleBlueish }, 420, 4, 70, 50);
            // The bars start at 96, beside the icon, and end at 490, inside the row's 500.
            var (calcBar, oppBar) = Bars(row, 96, 60, 394, 32, "");
            calcBar.Color = UI.PaleReddish;
            oppBar.Color = UI.PaleBlueish;
            _rows.Add((calc, opp, calcBar, oppBar, icon, label));
        }
        var power = Ui.Rect("PowerShow", content).At(40, 1280, 1000, 90);
        PowerShow = power.GameObject.AddComponent<CanvasGroup>();
        Label("PowerTitle", power, I18n.T("WHY_POWER"), UI.Caption with { Size = 38 }, 0, 0, 1000, 42);
        (LeftFilledImage, RigthFilledImage) = Bars(power, 0, 44, 1000, 44, "");
        var result = Ui.Rect("ResultShow", content).At(40, 1400, 1000, 300);
        ResultShow = result.GameObject.AddComponent<CanvasGroup>();
        Label("ResultTitle", result, I18n.T("WHY_DRAW"), UI.Caption with { Size = 38 }, 0, 0, 1000, 42);
        var bar = Ui.Rect("ResultBar", result).At(0, 50, 1000, 60);
        (FillerFromLeftHalf, BackgroundFilledHalf) = ResultBar(bar, 1000, 60);
        CrownImage = Ui.Picture("CrownImage", result, CardPanelPictures.Crown);
        // Placed around the middle of the 1000 wide result; `ResultSequence` moves it sideways to
        // the winner.
        CrownImage.RectTransform.Around(500, 200, 160, 160);
        Button("CloseDetail", content, I18n.T("GOT_IT"), UI.SecondaryButton, Close, 290, 1730, 500, 150);
    }

    /// <summary>Two bars from the middle outwards: the left one filled from its right end, the right one from its left.</summary>
    private static (Image Left, Image Right) Bars(RectTransform parent, float x, float y, float w, float h, string suffix)
    {
        // The track is made first so that both bars lie over it and it shows where they are not
        // filled.
        Box("BarTrack" + suffix, parent, UI.Dark, x, y, w, h);
        var left = Box("LeftBar" + suffix, parent, UI.PaleReddish, x, y, w / 2, h);
        left.Type = ImageType.Filled;
        // Filling from its right end makes the left bar grow away from the middle; the right bar
        // keeps the default origin and grows the other way.
        left.FillOrigin = FillOrigin.End;
        var right = Box("RightBar" + suffix, parent, UI.PaleBlueish, x + w / 2, y, w / 2, h);
        right.Type = ImageType.Filled;
        return (left, right);
    }

    /// <summary>
    /// The background is always full and the filler lies over it: at a fill of 0.6 the left 60
    /// percent shows the filler's colour and the rest the background's.
    /// </summary>
    private static (Image Filler, Image Background) ResultBar(RectTransform parent, float w, float h)
    {
        var background = Box("BackgroundFilledHalf", parent, UI.PaleBlueish, 0, 0, w, h);
        var filler = Box("FillerFromLeftHalf", parent, UI.PaleReddish, 0, 0, w, h);
        filler.Type = ImageType.Filled;
        return (filler, background);
    }
}
