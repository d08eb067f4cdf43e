using System.Collections;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Every change of scene goes through <see cref="ChangeScene"/>: the running tweens stop, the sound
/// may fade out, a full-screen cover fades in, and the next scene loads as the only one. Each scene
/// holds one changer; it wakes covered and lifts the cover once the game is running.
/// </summary>
public sealed class SceneChanger : Component
{
    public const float CoverInTime = 0.75f;
    public const float CoverOutTime = 0.7f;
    public const float AudioFadeOutTime = 0.7f;

    /// <summary>The cover's dark teal, RGB 13, 24, 24.</summary>
    public static readonly Color CoverColour = Color.FromBytes(13, 24, 24);

    public static SceneChanger? I { get; private set; }

    private Velmora.Runtime.UI.Image? _coverImage;

    public float AudioFadeInTime { get; set; } = 1f;

    public Setuppable Setup { get; private set; } = Setuppable.NewInstance();

    /// <summary>The cover's colour with its current opacity; the screen draws it over everything.</summary>
    public Color Cover { get; private set; } = CoverColour;

    public bool CoverShown { get; private set; }

    /// <summary>The scene a running change is loading, for tests and the log.</summary>
    public string? Loading { get; private set; }

    public static void ChangeScene(string sceneName, bool doFdaOut = true)
    {
        var changer = I ?? throw new InvalidOperationException("ChangeScene: the scene holds no SceneChanger");
        // A change called while another one's cover is still fading in wins: the first fade is
        // stopped with every other tween and its completion never loads the first scene.
        Tweens.KillAll();
        if (doFdaOut)
        {
            VLAudioManager.FadeOutEverything(AudioFadeOutTime);
        }
        changer.CoverShown = true;
        changer.Loading = sceneName;
        Tweens.To(() => changer.Cover.A, a => changer.Cover = changer.Cover.WithAlpha(a), 1f, CoverInTime)
            .SetEase(Ease.Linear)
            .SetUnscaled()
            .SetTarget(changer)
            .OnComplete(() => changer.StartRoutine(changer.LoadSceneAsync(sceneName)));
    }

    public IEnumerator LoadSceneAsync(string sceneName)
    {
        var load = SceneManager.LoadSceneAsync(sceneName);
        while (!load.IsDone)
        {
            yield return null;
        }
    }

    public static void DoTransitionIn()
    {
        if (I is not { } changer)
        {
            return;
        }
        changer.CoverShown = true;
        changer.FadeCover(1f, CoverOutTime);
    }

    public static void DoTransitionOut() => I?.FadeCover(0f, CoverOutTime).OnComplete(() => I.CoverShown = false);

    public static void DoTransitionInOut()
    {
        if (I is not { } changer)
        {
            return;
        }
        changer.CoverShown = true;
        changer.FadeCover(1f, CoverOutTime).OnComplete(DoTransitionOut);
    }

    protected override void Awake()
    {
        if (I is { IsDestroyed: false } && !ReferenceEquals(I, this))
        {
            return;
        }
        I = this;
        Cover = CoverColour;
        CoverShown = true;
        Setup = Setuppable.NewInstance();
        var canvas = Ui.Canvas("[CoverCanvas]", 1000);
        _coverImage = Ui.Panel("Cover", canvas.Transform, Cover);
    }

    protected override void LateUpdate()
    {
        if (_coverImage is null)
        {
            return;
        }
        _coverImage.Color = Cover;
        _coverImage.GameObject.SetActive(CoverShown);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(I, this))
        {
            I = null;
        }
    }

    protected override void Update()
    {
        if (!ReferenceEquals(I, this) || !SimpleGameManager.ReadyToSetUp(Setup))
        {
            return;
        }
        Setup.SetupCompleted();
        FadeCover(0f, CoverOutTime).OnComplete(() => CoverShown = false);
        VLAudioManager.SetVolume(AudioGroup.Ambient, 1);
        VLAudioManager.SetVolume(AudioGroup.Custom0, 1);
        VLAudioManager.SetVolume(AudioGroup.Custom1, 1);
        var reference = VLManager.I?.ReferenceMasterAudioVolume ?? 1f;
        VLAudioManager.FadeGlobalVolume(reference, AudioFadeInTime);
    }

    // On real time, as the sound's fade beside it: a game slowed or stopped (a pause) must still change screens.
    private Tweener<float> FadeCover(float alpha, float duration) =>
        Tweens.To(() => Cover.A, a => Cover = Cover.WithAlpha(a), alpha, duration).SetEase(Ease.Linear).SetUnscaled().SetTarget(this);
}
