using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.World;

namespace Velmora;

/// <summary>
/// The one-time screen adaptation of a scene, once the game is ready: on a wide window the listed
/// elements shrink by the settings' desktop reduction and the camera zooms out; on a phone taller
/// than 9:16 the listed sprites shrink by its ratio over 9:16. The side panels run the same steps.
/// </summary>
public sealed class EasyResizer : SceneSingleton<EasyResizer>
{
    public static float ScreenRatio { get; private set; }
    public const float HD = ScreenShape.HD;
    public static bool BackgroundCanvasesEnabled { get; private set; }
    public static bool ThinnerThanHd { get; private set; }

    public Setuppable Setup { get; private set; } = Setuppable.NewInstance();
    public List<Transform> ToBeResized { get; } = [];
    public List<Transform> SpritesToBeResized { get; } = [];
    public List<Transform> SpritesToBeResizedAndMovedY { get; } = [];
    public Camera2D? CameraResize { get; set; }

    protected override void Awake()
    {
        if (!Claim())
        {
            return;
        }
        Setup = Setuppable.NewInstance();
    }

    protected override void Start()
    {
        ScreenRatio = ScreenShape.Ratio(Screen.Width, Screen.Height);
        BackgroundCanvasesEnabled = ScreenShape.HasSideCanvases(ScreenRatio);
        ThinnerThanHd = ScreenShape.ThinnerThanHd(ScreenRatio);
    }

    protected override void Update()
    {
        if (!SimpleGameManager.ReadyToSetUp(Setup))
        {
            return;
        }
        Setup.Setupping(1);
        Setup.SetupCompleted();
        Adapt(ScreenAdaptation.For(ScreenRatio, GlobalUISettings.Current.DesktopReduceBy, CameraResize != null),
            ToBeResized, SpritesToBeResized, SpritesToBeResizedAndMovedY, CameraResize);
    }

    /// <summary>
    /// Applies an adaptation. The scale changes are zero-length tweens, so they land on the next tween
    /// update, and a sprite that also moves takes its new y once its scale has landed.
    /// </summary>
    public static void Adapt(ScreenAdaptation adaptation, IEnumerable<Transform> toBeResized, IEnumerable<Transform> sprites,
        IEnumerable<Transform> spritesMovedY, Camera2D? camera)
    {
        if (camera != null && adaptation.CameraX is { } x)
        {
            var p = camera.Transform.Position;
            camera.Transform.Position = p with { X = x };
        }
        if (camera != null && adaptation.ViewportY is { } viewportY)
        {
            camera.Viewport = camera.Viewport with { Y = viewportY };
        }
        if (adaptation.LayoutScale is { } layout)
        {
            foreach (var t in toBeResized.Where(t => !t.GameObject.IsDestroyed))
            {
                t.LocalScale = new Vector3(layout);
            }
        }
        if (adaptation.SpriteFactor is { } r)
        {
            foreach (var t in sprites.Where(t => !t.GameObject.IsDestroyed))
            {
                t.TweenLocalScale(t.LocalScale.X * r, 0).SetTarget(t.GameObject);
            }
            foreach (var t in spritesMovedY.Where(t => !t.GameObject.IsDestroyed))
            {
                t.TweenLocalScale(t.LocalScale.X * r, 0).SetTarget(t.GameObject).OnComplete(() =>
                {
                    var p = t.Position;
                    t.Position = p with { Y = p.Y * r };
                });
            }
        }
        if (camera != null && adaptation.CameraSizeFactor is { } zoom)
        {
            camera.OrthographicSize *= zoom;
        }
    }
}
