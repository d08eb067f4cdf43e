using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The panel that opens a single match played from the title screen: what the mode is and the cards
/// the player gets, row by row, then the start button that kicks off the first half (once).
/// </summary>
public sealed class SingleMatchIntro : SceneSingleton<SingleMatchIntro>
{
    public CanvasGroup SingleMatchPanel = null!, Buttons = null!;
    public Text Title = null!, OkButton = null!;
    public Button Play = null!;
    public List<Image> CardImages = new();
    public List<Text> CardLabels = new();
    public List<CanvasGroup> CardsRows = new();

    private bool _playClicked;
    private Action? _started;

    protected override void Awake() => Claim(onlyInThisScene: true);

    public void Show(IReadOnlyList<string> ownedCards, Action started)
    {
        _started = started;
        Title.Value = I18n.T("SINGLE_MATCH_EXPLAIN");
        OkButton.Value = I18n.T("SINGLE_MATCH_EXPLAIN_OK");
        SingleMatchPanel.GameObject.SetActive(true);
        SingleMatchPanel.Alpha = 0;
        SingleMatchPanel.TweenAlpha(1, 0.3f).Own();
        Buttons.Alpha = 0;
        Play.Interactable = false;
        for (int i = 0; i < CardsRows.Count; i++)
        {
            var row = CardsRows[i];
            bool used = i < ownedCards.Count && i < CardLabels.Count && CardType.CardTypes.ContainsKey(ownedCards[i]);
            row.GameObject.SetActive(used);
            if (!used)
                continue;
            CardLabels[i].Value = CardType.CardTypes[ownedCards[i]].Description();
            row.Alpha = 0;
            MatchTimers.After(i * 0.2f, () =>
            {
                row.TweenAlpha(1, 0.2f).Own();
                VLAudioManager.Play("PRRR");
            });
        }
        MatchTimers.After(CardsRows.Count * 0.2f, () =>
        {
            Play.Interactable = true;
            Buttons.TweenAlpha(1, 0.5f).Own();
            VLAudioManager.Play("PRRR");
        });
    }

    /// <summary>The start button: the match begins once, however often it is pressed.</summary>
    public void PlayMatch()
    {
        if (_playClicked)
            return;
        _playClicked = true;
        Play.Interactable = false;
        MatchUIManager.I!.PanelTransitionOut();
        MatchTimers.After(0.5f, () =>
        {
            SingleMatchPanel.GameObject.SetActive(false);
            _started?.Invoke();
            MatchUIManager.I!.PanelTransitionIn();
        });
    }

    public bool KeyGoesOn()
    {
        if (!SingleMatchPanel.GameObject.ActiveInHierarchy || !Play.IsInteractable())
            return false;
        PlayMatch();
        return true;
    }
}
