using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The coach's short walk before the match: his existential state written out, then the karma and
/// chaos his club carries into the match rising into view, then the button on. It changes nothing.
/// </summary>
public sealed class KarmaKaosWalkManager : SceneSingleton<KarmaKaosWalkManager>
{
    public CanvasGroup KarmaChaosWalk { get; set; } = null!;
    public CanvasGroup KarmaChaosWalkButton { get; set; } = null!;
    public CanvasGroup KarmaValueGroup { get; set; } = null!;
    public CanvasGroup ChaosValueGroup { get; set; } = null!;
    public Text KarmaChaosWalkText { get; set; } = null!;
    public Text KarmaValue { get; set; } = null!;
    public Text ChaosValue { get; set; } = null!;

    /// <summary>The running match; the match screen sets it.</summary>
    public TheMatchRunningState? RS { get; set; }

    /// <summary>What the continue button does; the match screen wires it.</summary>
    public Action? Continue { get; set; }

    private bool _open;

    private static GlobalUISettings Theme => GlobalUISettings.Current;

    /// <summary>The walk once the values have risen.</summary>
    public static void RegisterTour(TourRegistry tour) =>
        tour.Add("karma-chaos-walk", "values-risen", d =>
        {
            d.MatchPanelsAt();
            I!.OpenKarmaChaos();
        });

    protected override void Awake()
    {
        if (!Claim())
        {
            return;
        }
        KarmaChaosWalkView.Build(this, Theme);
        KarmaChaosWalk.GameObject.SetActive(false);
    }

    public void OpenKarmaChaos()
    {
        if (_open || RS is not { } rs || StoryWorld.Current is not { } world)
        {
            return;
        }
        _open = true;
        VLAudioManager.FadeIn(AudioGroup.Ambient);
        var state = rs.CalcLocalMatchState;
        KarmaValue.Value = Velmora.KarmaChaosWalk.ValueText(I18n.T(Velmora.KarmaChaosWalk.KarmaKey), state.Karma);
        ChaosValue.Value = Velmora.KarmaChaosWalk.ValueText(I18n.T(Velmora.KarmaChaosWalk.ChaosKey), state.Chaos);
        foreach (var group in new[] { KarmaValueGroup, ChaosValueGroup })
        {
            group.Alpha = 0;
            var rect = group.RectTransform;
            rect.TweenAnchoredPosition(new Vector2(rect.AnchoredPosition.X, KarmaChaosWalkView.ValuesStartY), 0.2f);
        }
        KarmaChaosWalkButton.Alpha = 0;
        KarmaChaosWalkButton.Interactable = false;
        KarmaChaosWalk.GameObject.SetActive(true);
        KarmaChaosWalk.Alpha = 1;
        KarmaChaosWalk.GameObject.SelfAndDescendants().First(o => o.Name == "Title").GetComponent<Text>()!.Value =
            I18n.T(BetweenMatchesTexts.WalkTitle);
        KarmaChaosWalkButton.GetComponentInChildren<Text>(true)!.Value = I18n.T(BetweenMatchesTexts.WalkGoOn);
        VLAudioManager.FadeIn("KARMA_KAOS_WALK");
        KarmaChaosWalkText.Value = "";
        var trait = world.Cast.Rocco.GetCurrentTrait(world);
        Tweens.DelayedCall(1, () => TT.RevealCharacters(
            new TT.RevealCharactersConfig(KarmaChaosWalkText, I18n.T(Velmora.KarmaChaosWalk.TraitKey(trait)), Theme.TextCharWriteSpeedSlow, Theme.TextCharInducedPause)
            {
                CallbackOnTypeEnded = Rise,
            })).SetTarget(this);
    }

    private void Rise()
    {
        RiseOne(KarmaValueGroup, () => RiseOne(ChaosValueGroup, () =>
        {
            KarmaChaosWalkButton.Interactable = true;
            KarmaChaosWalkButton.TweenAlpha(1, 2);
        }));
    }

    private static void RiseOne(CanvasGroup group, Action then)
    {
        var rect = group.RectTransform;
        rect.TweenAnchoredPosition(new Vector2(rect.AnchoredPosition.X, KarmaChaosWalkView.ValuesRestY), 0.7f).SetEase(Ease.OutExpo);
        group.TweenAlpha(1, 0.7f).OnComplete(then);
    }

    /// <summary>The continue button: the walk closes and the match screen goes on.</summary>
    public void GoOn()
    {
        if (!_open || !KarmaChaosWalkButton.Interactable)
        {
            return;
        }
        _open = false;
        KarmaChaosWalk.GameObject.SetActive(false);
        Continue?.Invoke();
    }
}
