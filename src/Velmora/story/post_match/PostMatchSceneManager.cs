using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The post-match scene: on entry it completes the week (<see cref="PostMatchEntry"/>), then shows
/// the results and the table after the match, or the newspaper page after the press conference.
/// </summary>
public sealed class PostMatchSceneManager : SceneSingleton<PostMatchSceneManager>
{
    /// <summary>The scene's one-time set-up.</summary>
    public State Setup { get; } = State.NewInstance();

    public CanvasGroup Cover { get; set; } = null!;

    /// <summary>The page the entry chose; none before the set-up ran.</summary>
    public PostMatchEntry.Page? Shown { get; private set; }

    /// <summary>Puts the scene's managers and its cover into a scene being built.</summary>
    public static void Build(SceneBuilder builder)
    {
        var scene = builder.Create("[PostMatch]");
        scene.AddComponent<ResultsAndStandingManager>();
        scene.AddComponent<PressConferenceManager>();
        scene.AddComponent<PostMatchSceneManager>();
    }

    protected override void Awake()
    {
        if (!Claim())
        {
            return;
        }
        var canvas = Ui.Canvas("[PostMatchCover]", 40);
        var cover = Ui.Panel("Cover", canvas.Transform, GlobalUISettings.Current.Backdrop);
        Cover = cover.GameObject.AddComponent<CanvasGroup>();
        Cover.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (!SimpleGameManager.ReadyToSetUp(Setup) || StoryWorld.Current is not { } world)
        {
            return;
        }
        Setup.Setupping();
        VLAudioManager.FadeIn(AudioGroup.Ambient);
        Shown = PostMatchEntry.Enter(world);
        var results = ResultsAndStandingManager.I!;
        results.NextStepCode = StandingsTable.ToPress;
        results.FocusedWeek = world.State.AtChampionshipWeek;
        Setup.SetupCompleted();
        if (Shown == PostMatchEntry.Page.RESULTS)
        {
            Cover.GameObject.SetActive(false);
            results.OpenResults();
        }
        else
        {
            Cover.Alpha = 1;
            Cover.GameObject.SetActive(true);
            Tweens.DelayedCall(0.3f, () => Cover.TweenAlpha(0, GlobalUISettings.Current.FadeFast)
                .OnComplete(() => Cover.GameObject.SetActive(false)), realTime: true).SetTarget(Cover);
            PressConferenceManager.I!.GaveAnswer();
        }
        VLAudioManager.Play("META_SPACE_DRONE_01", true);
    }
}
