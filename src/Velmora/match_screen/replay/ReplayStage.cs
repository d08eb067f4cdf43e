using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.UI;
using Velmora.Runtime.World;
using static Velmora.EmulatorManager;

namespace Velmora;

/// <summary>
/// The replay pitch on screen: the figures, ball, net and tunnel drawn in the world by a camera that
/// follows the ball into a picture, shown in a window over the match with its board, effects and a
/// mask that takes a tap to skip. It runs one director, advances it every frame and copies the
/// director's figures onto their pictures.
/// </summary>
public sealed class ReplayStage : SceneSingleton<ReplayStage>
{
    public const float HoldAfterShot = 2.6f;
    public const float HoldAfterClose = 0.2f;
    public const float WindowX = 80, WindowY = 250, WindowW = 920, WindowH = 1300;
    private const float FigureSize = 1.05f, BallSize = 0.5f;

    public EmulatorManager Director { get; private set; } = null!;
    public Camera2D EmulatorCamera { get; private set; } = null!;
    public FollowCamera Follow { get; private set; } = null!;
    public GameObject EmulatorWorld { get; private set; } = null!;
    public Canvas ReplayCanvas { get; private set; } = null!;
    public Image EmulatorMask { get; private set; } = null!;
    public Image ReplayWindow { get; private set; } = null!;
    public Image Announcements { get; private set; } = null!;
    public Text AnnouncementText { get; private set; } = null!;
    public RectTransform EffectGoal { get; private set; } = null!;
    public Image EffectGoalBadge { get; private set; } = null!;
    public Text EffectGoalLabelText { get; private set; } = null!;
    public Image EffectNoGoal { get; private set; } = null!;
    public SpriteRenderer NorthGoalNet { get; private set; } = null!;
    public SpriteRenderer Tunnell { get; private set; } = null!;

    /// <summary>Holds the replay where it is (the tour photographs a moment of it).</summary>
    public bool Paused { get; set; }

    /// <summary>A replay is on screen (from its start until it has handed the match back).</summary>
    public bool IsPlaying { get; private set; }

    private readonly Dictionary<FieldActor, (SpriteRenderer Figure, SpriteRenderer Shadow)> _figures = new();
    private readonly Dictionary<FieldActor, SpriteRenderer> _heads = new();
    private SpriteRenderer _ball = null!, _ballShadow = null!, _spot = null!;
    private Action? _handBack;
    private ReplayLook _look = new(true, false, false, "");
    private static GlobalUISettings T => GlobalUISettings.Current;

    /// <summary>The match shows its replays here from now on.</summary>
    public static void RegisterSeam() => MatchScreenSeams.ShowReplay = (me, done) =>
    {
        var scene = TheMatchScene.I;
        if (scene == null || me.Replay?.ConfigurationName is not { } name)
        {
            done();
            return;
        }
        var rs = scene.Match.RS;
        var stage = Ensure(rs.Day.Replays);
        stage.Play(name, me.EmulatorSuccessfull, me.EmulatorDefenceKeepsPossession, me.Replay, me.EmulatorAnimationCloseByHand,
            ReplayLook.For(me, rs.IsCalcHome, rs.IsFirstHalf()), done);
    };

    /// <summary>The scene's stage, built with the match's director the first time a replay is wanted.</summary>
    public static ReplayStage Ensure(ReplayLibrary library) =>
        I is { IsDestroyed: false } stage ? stage : Create(library, s => new EmulatorManagerForWorld(library, s));

    public static ReplayStage Create(ReplayLibrary library, Func<ReplayStage, EmulatorManager> director)
    {
        var stage = new GameObject("[ReplayStage]").AddComponent<ReplayStage>();
        stage.Build(director);
        return stage;
    }

    protected override void Awake() => TakePlace();

    /// <summary>Loads a configuration and starts it, the window opening over the match.</summary>
    public void Play(string configuration, bool success, bool defenceKeeps, ReplayVerdict? verdict, bool closeByHand, ReplayLook look, Action? handBack)
    {
        if (IsPlaying)
        {
            // A replay still on screen is closed first, so the one before is handed back once and never lost.
            Director.Close();
            HandBack();
        }
        Director.Timeline.Stop(EmulatorManagerForWorld.EffectsId);
        _handBack = handBack;
        _look = look;
        Director.ConfigToLoad = configuration;
        Director.RestoreConfig();
        if (closeByHand && GameLaunch.Development && GameLaunch.JumpToStep != null)
            Director.ExpiryTime = 0;
        Show(look);
        Director.Run(success, defenceKeeps, verdict, closeByHand);
    }

    /// <summary>Opens the window on the configuration loaded now, its figures at their start, in the look given.</summary>
    public void Show(ReplayLook look)
    {
        _look = look;
        Dress(look);
        Open();
        Announce(look.Announcement, T.Paper);
    }

    /// <summary>A tap on the replay: it stops at once and hands the match back (its verdict was settled long before).</summary>
    public void Skip()
    {
        if (IsPlaying && !Director.Completed)
            Director.Close();
    }

    public void HandBackAfter(float seconds) => Director.Timeline.After(EmulatorManagerForWorld.EffectsId, seconds, HandBack);

    private void HandBack()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        ReplayCanvas.GameObject.SetActive(false);
        EmulatorWorld.SetActive(false);
        EmulatorCamera.GameObject.SetActive(false);
        var done = _handBack;
        _handBack = null;
        done?.Invoke();
    }

    protected override void Update()
    {
        if (Paused || (!IsPlaying && Director.Completed))
            return;
        Director.Update(Time.DeltaTime);
        Sync();
    }

    // After every update and before the world is drawn, so a window resized this frame is drawn at its new size.
    protected override void LateUpdate() => FitToWindow();

    /// <summary>
    /// The picture the camera draws is as many pixels as the window shows it at, not the layout's units:
    /// on a small window that is a quarter of the pixels to rasterise. Its view is unchanged, the camera's
    /// scale following the picture's height; the picture is only made anew when that pixel size changes.
    /// </summary>
    private void FitToWindow()
    {
        // A minimised window shows no pixels: the picture keeps its size for when the window comes back.
        var screen = UiSystem.Current.ScreenSize;
        if (screen.X <= 0 || screen.Y <= 0)
            return;
        // The window may be resized or turned full screen at any time; the canvas keeps the layout in view.
        ReplayCanvas.MatchWidthOrHeight = MatchLayout.MatchFor(screen);
        var shown = ReplayCanvas.ToScreen(ReplayWindow.DrawnRect);
        EmulatorCamera.Target!.Resize((int)MathF.Round(shown.Width), (int)MathF.Round(shown.Height));
    }

    private void Open()
    {
        IsPlaying = true;
        ReplayCanvas.GameObject.SetActive(true);
        EmulatorWorld.SetActive(true);
        EmulatorCamera.GameObject.SetActive(true);
        EffectGoal.GameObject.SetActive(false);
        EffectNoGoal.GameObject.SetActive(false);
        NorthGoalNet.Transform.LocalScale = Vector3.One;
        Tunnell.GameObject.SetActive(_look.Tunnel);
        EmulatorCamera.Mirror = _look.Mirrored;
        EmulatorCamera.Glitch = false;
        EmulatorCamera.OrthographicSize = _look.Tunnel ? 12 : 10;
        EmulatorCamera.Transform.Position = new Vector3(Director.Ball.Position.X * 0.5f, Director.Ball.Position.Y, -10);
        Sync();
    }

    /// <summary>The attack in its club's colours and the defence in the other's; each side's goalkeeper a shade of its own.</summary>
    private void Dress(ReplayLook look)
    {
        Color calc = T.PaleReddish, opponent = T.Blueish;
        foreach (var (actor, (figure, _)) in _figures)
        {
            bool calcSide = actor.Attacking == look.AttackersAreCalc;
            figure.Color = actor.Type switch
            {
                FieldActor.FieldActorTypeConst.PLAYER => calcSide ? calc : opponent,
                FieldActor.FieldActorTypeConst.GOALKEEPER => calcSide ? T.Yellowish : T.Greenish,
                _ => Color.White,
            };
        }
    }

    private void Sync()
    {
        foreach (var (actor, (figure, shadow)) in _figures)
        {
            figure.Transform.Position = actor.Position;
            shadow.Transform.Position = actor.Position + new Vector3(0.08f, -0.12f, 0);
            if (_heads.TryGetValue(actor, out var head))
                head.Transform.Position = actor.Position + new Vector3(0, 0.02f, 0);
        }
        var ball = Director.Ball;
        _ball.Transform.Position = ball.Position;
        _ball.Transform.LocalScale = new Vector3(ball.Scale, ball.Scale, 1);
        _ball.Transform.LocalEulerAngles = new Vector3(0, 0, ball.Rotation);
        _ball.Alpha = ball.Alpha;
        _ball.SortingOrder = ball.SortingOrder;
        float lift = (ball.Scale - 1) * 0.6f;
        _ballShadow.Transform.Position = ball.Position + new Vector3(0.06f + lift, -0.1f - lift, 0);
        _ballShadow.Alpha = ball.Alpha;
        _spot.Transform.Position = ball.Position;
        _spot.Alpha = 0.35f * ball.LightAlpha;
    }

    public void AnimateNet()
    {
        var net = NorthGoalNet.Transform;
        // Two swings of the net, in and out.
        Director.Timeline.Tween(EmulatorManagerForWorld.EffectsId, 2, null, s =>
            net.LocalScale = new Vector3(1 - 0.6f * MathF.Abs(MathF.Sin(s * MathF.PI * 2)), 1, 1));
    }

    public void ShakeCamera() => ShakeCamera(0.6f);

    public void ShakeCamera(float strength)
    {
        EmulatorCamera.Shake(0.8f, strength);
        EmulatorCamera.Glitch = strength >= 0.5f;
        Director.Timeline.After(EmulatorManagerForWorld.EffectsId, 0.8f, () => EmulatorCamera.Glitch = false);
    }

    public void PunchGoalkeeper(float strength)
    {
        var keeper = _figures[Director.GDefender].Figure.Transform;
        Director.Timeline.Tween(EmulatorManagerForWorld.EffectsId, 0.5f, null, s =>
        {
            float punch = 1 + strength * MathF.Sin(s * MathF.PI * 4) * (1 - s);
            keeper.LocalScale = new Vector3(punch, punch, 1);
        });
    }

    public void ShowGoalEffect()
    {
        EffectGoal.GameObject.SetActive(true);
        EffectGoalLabelText.Value = I18n.T("GOAL");
        EffectGoalBadge.Color = (_look.AttackersAreCalc ? T.PaleReddish : T.PaleBlueish).WithAlpha(0);
        var label = EffectGoal;
        label.LocalScale = new Vector3(0.1f, 0.1f, 1);
        Director.Timeline.Tween(EmulatorManagerForWorld.EffectsId, 0.2f, null, s => EffectGoalBadge.Alpha = 0.7f * s);
        Director.Timeline.Tween(EmulatorManagerForWorld.EffectsId, T.FadeSlow * 0.6f, "OutBack", s =>
        {
            float k = 0.1f + 0.9f * s;
            label.LocalScale = new Vector3(k, k, 1);
        });
    }

    public void ShowMissEffect()
    {
        EffectNoGoal.GameObject.SetActive(true);
        EffectNoGoal.Alpha = 0;
        Director.Timeline.Tween(EmulatorManagerForWorld.EffectsId, 0.3f, null, s => EffectNoGoal.Alpha = 0.8f * s);
    }

    /// <summary>The board's text, revealed a letter at a time.</summary>
    public void Announce(string text, Color colour)
    {
        AnnouncementText.Value = text;
        AnnouncementText.Color = colour;
        AnnouncementText.VisibleCharacters = 0;
        int count = Math.Max(1, text.Length);
        Director.Timeline.Tween(EmulatorManagerForWorld.EffectsId, Math.Min(1.6f, count * 0.03f), null,
            s => AnnouncementText.VisibleCharacters = (int)MathF.Ceiling(s * count));
    }

    private void Build(Func<ReplayStage, EmulatorManager> makeDirector)
    {
        Director = makeDirector(this);
        BuildWorld();
        BuildOverlay();
        FitToWindow();
        ReplayCanvas.GameObject.SetActive(false);
        EmulatorWorld.SetActive(false);
        EmulatorCamera.GameObject.SetActive(false);
    }

    private void BuildWorld()
    {
        EmulatorWorld = new GameObject("EmulatorWorld");
        var world = EmulatorWorld.Transform;
        Sprite("ReplayPitch", world, "topdown_pitch", new Vector2(ReplayGrid.Columns, ReplayGrid.Rows), new Vector3(0, 0, 0), -10);
        NorthGoalNet = Sprite("NorthGoalNet", world, "topdown_net", new Vector2(5.4f, 1.6f), ReplayGrid.FindPositionAtPoint(14, 40) + new Vector3(0, 0.35f, 0), -5);
        NorthGoalNet.Color = T.Paper;
        Tunnell = Sprite("Tunnell", world, "topdown_tunnel", new Vector2(2.4f, 3.6f), ReplayGrid.FindPositionAtPoint(0, 20) + new Vector3(-0.9f, 0, 0), -5);
        _spot = Sprite("BallSpot", world, "replay_spot", new Vector2(2.2f, 2.2f), Vector3.Zero, -3);
        foreach (var actor in Director.AllActors)
        {
            var shadow = Sprite(actor.Name + "Shadow", world, "topdown_shadow", new Vector2(FigureSize * 0.9f, FigureSize * 0.55f), actor.Position, -2);
            string picture = actor.Type switch
            {
                FieldActor.FieldActorTypeConst.PLAYER => "replay_player",
                FieldActor.FieldActorTypeConst.GOALKEEPER => "topdown_keeper",
                FieldActor.FieldActorTypeConst.REFEREE => "topdown_referee",
                _ => "topdown_assistant",
            };
            var figure = Sprite(actor.Name, world, picture, new Vector2(FigureSize, FigureSize), actor.Position, 5);
            _figures[actor] = (figure, shadow);
            if (actor.Type is FieldActor.FieldActorTypeConst.PLAYER or FieldActor.FieldActorTypeConst.GOALKEEPER)
                _heads[actor] = Sprite(actor.Name + "Head", world, "replay_head", new Vector2(FigureSize * 0.42f, FigureSize * 0.42f), actor.Position, 6);
        }
        _ballShadow = Sprite("BallShadow", world, "topdown_shadow", new Vector2(BallSize * 0.9f, BallSize * 0.55f), Vector3.Zero, 0);
        _ball = Sprite("Ball", world, "topdown_ball", new Vector2(BallSize, BallSize), Vector3.Zero, Ball.DrawnOnGrass);

        var camera = new GameObject("EmulatorCamera");
        EmulatorCamera = camera.AddComponent<Camera2D>();
        EmulatorCamera.Target = new RenderTarget((int)WindowW, (int)WindowH);
        EmulatorCamera.Background = T.Dark;
        EmulatorCamera.Depth = -5;
        Follow = camera.AddComponent<FollowCamera>();
        Follow.TargetToFollow = _ball.Transform;
        Follow.EastBoundary = Boundary("EastBoundary", world, new Vector3(ReplayGrid.Columns / 2f + 1.5f, 0, 0));
        Follow.WestBoundary = Boundary("WestBoundary", world, new Vector3(-ReplayGrid.Columns / 2f - 1.5f, 0, 0));
        Follow.NorthBoundary = Boundary("NorthBoundary", world, new Vector3(0, ReplayGrid.Rows / 2f + 1.5f, 0));
        Follow.SouthBoundary = Boundary("SouthBoundary", world, new Vector3(0, -ReplayGrid.Rows / 2f - 1.5f, 0));
    }

    private static SpriteRenderer Boundary(string name, Transform world, Vector3 at)
    {
        var sprite = Sprite(name, world, "topdown_shadow", new Vector2(0.2f, 0.2f), at, -20);
        sprite.Alpha = 0;
        return sprite;
    }

    private static SpriteRenderer Sprite(string name, Transform parent, string picture, Vector2 size, Vector3 at, int order)
    {
        var sprite = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        sprite.SpriteName = picture;
        sprite.Size = size;
        sprite.SortingOrder = order;
        sprite.Transform.Position = at;
        return sprite;
    }

    private void BuildOverlay()
    {
        ReplayCanvas = Ui.Canvas("ReplayCanvas", 58);
        ReplayCanvas.MatchWidthOrHeight = MatchLayout.MatchFor(UiSystem.Current.ScreenSize);
        EmulatorMask = Ui.Panel("EmulatorMask", ReplayCanvas.Transform, T.Backdrop.WithAlpha(0.92f));
        var skipAnywhere = EmulatorMask.GameObject.AddComponent<Button>();
        skipAnywhere.OnClick.AddListener(Skip);
        var root = Ui.Rect("ReplayRoot", ReplayCanvas.Transform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
        ReplayWindow = Ui.Panel("ReplayWindow", root, Color.White);
        ReplayWindow.Target = EmulatorCamera.Target;
        ReplayWindow.RectTransform.At(WindowX, WindowY, WindowW, WindowH);
        var skip = Ui.Button("SkipReplay", ReplayWindow.RectTransform, "", new ButtonStyle(Color.White.WithAlpha(0), T.Small), Skip);
        skip.RectTransform.Stretch();
        Announcements = Ui.Panel("Announcements", root, T.PanelFill);
        Announcements.RectTransform.At(WindowX, WindowY - 200, WindowW, 190);
        Announcements.RaycastTarget = false;
        AnnouncementText = Ui.Label("AnnouncementText", Announcements.RectTransform, "", T.Body with { Colour = T.Paper, Bold = true });
        AnnouncementText.RectTransform.Stretch(16);
        var hint = Ui.Label("SkipHint", root, I18n.T("REPLAY_TAP_TO_SKIP"), T.Small with { Colour = T.Paper });
        hint.RectTransform.At(WindowX, WindowY + WindowH + 20, WindowW, 70);

        EffectGoal = Ui.Rect("EffectGoal", root).At(WindowX + WindowW / 2 - 330, WindowY + WindowH / 2 - 330, 660, 660);
        EffectGoalBadge = Ui.Picture("EffectGoalBadge", EffectGoal, "replay_goal_burst");
        EffectGoalBadge.RaycastTarget = false;
        var label = Ui.Rect("EffectGoalLabel", EffectGoal);
        EffectGoalLabelText = Ui.Label("EffectGoalLabelText", label, "", T.Title with { Size = T.TitleSize * 1.6f, Colour = T.InkOnLight, Bold = true });
        EffectNoGoal = Ui.Picture("EffectNoGoal", root, "replay_miss");
        EffectNoGoal.Color = T.Warning;
        EffectNoGoal.RaycastTarget = false;
        EffectNoGoal.RectTransform.At(WindowX + WindowW / 2 - 120, WindowY + WindowH / 2 - 120, 240, 240);
    }
}
