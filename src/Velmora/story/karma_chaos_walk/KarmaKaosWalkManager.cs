using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The coach's short walk during the match: his existential state written out, then the karma and
/// chaos his club carries into the match rising into view, then the button back to the match. It
/// changes nothing. It lies over the match on the screen stack, so the match stands still beneath
/// it, and every wait and fade of its own runs on real time.
/// </summary>
public sealed class KarmaKaosWalkManager : SceneSingleton<KarmaKaosWalkManager>
{
    /// <summary>The walk's waits and fades, killed together when it closes early.</summary>
    public const string TweenId = "KarmaChaosWalk";

    /// <summary>The match screen's cover closes over the match, then opens on the walk, this long each way.</summary>
    public const float CoverFade = 0.3f;

    public CanvasGroup KarmaChaosWalk { get; set; } = null!;
    public CanvasGroup KarmaChaosWalkButton { get; set; } = null!;
    public CanvasGroup KarmaValueGroup { get; set; } = null!;
    public CanvasGroup ChaosValueGroup { get; set; } = null!;
    public Text KarmaChaosWalkText { get; set; } = null!;
    public Text KarmaValue { get; set; } = null!;
    public Text ChaosValue { get; set; } = null!;

    /// <summary>The running match; the match screen sets it.</summary>
    public TheMatchRunningState? RS { get; set; }

    /// <summary>Runs once the walk has closed and the match lies open again.</summary>
    public Action? Continue { get; set; }

    /// <summary>From the tap that opens it until the cover has opened on the match again.</summary>
    public bool IsOpen => _open;

    private Canvas _canvas = null!;
    private int _sortOrder;
    private bool _open;
    private bool _closing;

    private static GlobalUISettings Theme => GlobalUISettings.Current;

    /// <summary>The match's control that opens the walk, and the walk opened from it with its values risen.</summary>
    public static void RegisterTour(TourRegistry tour)
    {
        tour.Add("karma-chaos-walk", "control", d =>
        {
            d.MatchPanelsAt(turns: 0);
            d.RunUntilIdle();
        });
        tour.Add("karma-chaos-walk", "values-risen", d =>
        {
            d.MatchPanelsAt(turns: 0);
            // Beside a wide window the commentary's lines fade in on game time, which the walk stops.
            d.RunUntilIdle();
            d.Tap("OpenKarmaChaos");
            d.RunUntil(() => I!.KarmaChaosWalkButton.Alpha >= 1, "the walk's button", 60);
        });
    }

    protected override void Awake()
    {
        if (!Claim())
        {
            return;
        }
        _canvas = KarmaChaosWalkView.Build(this, Theme);
        _sortOrder = _canvas.SortOrder;
        KarmaChaosWalk.GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (I == this)
        {
            Tweens.Kill(TweenId);
            Release();
        }
    }

    public void OpenKarmaChaos()
    {
        if (_open || RS is not { } rs || StoryWorld.Current is not { } world || MatchUIManager.I is not { } match)
        {
            return;
        }
        _open = true;
        _closing = false;
        VLAudioManager.FadeIn(AudioGroup.Ambient);
        TT.MakeButtonSafeForOneSec();
        var state = rs.CalcLocalMatchState;
        KarmaValue.Value = Velmora.KarmaChaosWalk.ValueText(I18n.T(Velmora.KarmaChaosWalk.KarmaKey), state.Karma);
        ChaosValue.Value = Velmora.KarmaChaosWalk.ValueText(I18n.T(Velmora.KarmaChaosWalk.ChaosKey), state.Chaos);
        KarmaChaosWalk.GameObject.SelfAndDescendants().First(o => o.Name == "Title").GetComponent<Text>()!.Value =
            I18n.T(BetweenMatchesTexts.WalkTitle);
        KarmaChaosWalkButton.GetComponentInChildren<Text>(true)!.Value = I18n.T(BetweenMatchesTexts.WalkGoOn);
        foreach (var group in new[] { KarmaValueGroup, ChaosValueGroup })
        {
            group.Alpha = 0;
            var rect = group.RectTransform;
            Own(rect.TweenAnchoredPosition(new Vector2(rect.AnchoredPosition.X, KarmaChaosWalkView.ValuesStartY), 0.2f));
        }
        KarmaChaosWalkButton.Alpha = 0;
        KarmaChaosWalkButton.Interactable = false;

        // On the stack the walk takes the keys and holds the match; drawn beneath the match's cover, so
        // the cover closes over the match and opens on the walk.
        ScreenStack.Push(_canvas, Close);
        _canvas.SortOrder = _sortOrder;
        Cover(match.OpenClosePanel, 1, () =>
        {
            KarmaChaosWalk.GameObject.SetActive(true);
            KarmaChaosWalk.Alpha = 1;
            Cover(match.OpenClosePanel, 0, null);
        });
        VLAudioManager.FadeIn("KARMA_KAOS_WALK");
        KarmaChaosWalkText.Value = "";
        var trait = world.Cast.Rocco.GetCurrentTrait(world);
        Own(Tweens.DelayedCall(1, () => TT.RevealCharacters(
            new TT.RevealCharactersConfig(KarmaChaosWalkText, I18n.T(Velmora.KarmaChaosWalk.TraitKey(trait)), Theme.TextCharWriteSpeedSlow, Theme.TextCharInducedPause)
            {
                CallbackOnTypeEnded = Rise,
                Unscaled = true,
            }), realTime: true));
    }

    /// <summary>
    /// Fades the match's cover. The match holds its own screen's fades while the walk lies over it,
    /// so this one is the walk's: it names no object of the match screen as its target.
    /// </summary>
    private static void Cover(CanvasGroup cover, float alpha, Action? then)
    {
        cover.GameObject.SetActive(true);
        if (alpha > 0)
        {
            cover.Alpha = 0;
        }
        Own(Tweens.To(() => cover.Alpha, a => cover.Alpha = a, alpha, CoverFade)).OnComplete(() =>
        {
            if (alpha == 0)
            {
                cover.GameObject.SetActive(false);
            }
            then?.Invoke();
        });
    }

    private void Rise()
    {
        RiseOne(KarmaValueGroup, () => RiseOne(ChaosValueGroup, () =>
        {
            KarmaChaosWalkButton.Interactable = true;
            Own(KarmaChaosWalkButton.TweenAlpha(1, 2));
        }));
    }

    private static void RiseOne(CanvasGroup group, Action then)
    {
        var rect = group.RectTransform;
        Own(rect.TweenAnchoredPosition(new Vector2(rect.AnchoredPosition.X, KarmaChaosWalkView.ValuesRestY), 0.7f).SetEase(Ease.OutExpo));
        Own(group.TweenAlpha(1, 0.7f)).OnComplete(then);
    }

    /// <summary>The continue button: once the values have risen, the walk closes and the match goes on.</summary>
    public void GoOn()
    {
        if (_open && KarmaChaosWalkButton.Interactable)
        {
            Close();
        }
    }

    /// <summary>
    /// Back to the match, also before the walk has ended (Escape): the cover closes over the walk and
    /// opens on the match, which then runs on.
    /// </summary>
    public void Close()
    {
        if (!_open || _closing || MatchUIManager.I is not { } match)
        {
            return;
        }
        _closing = true;
        KarmaChaosWalkButton.Interactable = false;
        Tweens.Kill(TweenId);
        Tweens.Kill(KarmaChaosWalkText);
        VLAudioManager.FadeOut("KARMA_KAOS_WALK");
        Cover(match.OpenClosePanel, 1, () =>
        {
            KarmaChaosWalk.GameObject.SetActive(false);
            ScreenStack.Remove(_canvas);
            _canvas.SortOrder = _sortOrder;
            Cover(match.OpenClosePanel, 0, () =>
            {
                _open = false;
                _closing = false;
                Continue?.Invoke();
            });
        });
    }

    /// <summary>Marks a tween as the walk's: on real time, under the walk's id.</summary>
    private static T Own<T>(T tween) where T : Tween => tween.SetUnscaled().SetId(TweenId);
}
