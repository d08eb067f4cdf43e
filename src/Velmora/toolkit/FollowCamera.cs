using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.World;

namespace QF;

/// <summary>
/// Glides a 2D camera after a target and lets the player drag the view, never past the four
/// boundary pictures around the scene: once a boundary is in view the camera stops moving towards it
/// (a drag against it gives a small bump instead). Also offers zoom steps.
/// </summary>
public sealed class FollowCamera : Component
{
    public Transform? TargetToFollow { get; set; }
    public Vector3 Offset { get; set; }
    public bool FollowDrag { get; set; }
    public float DragMultiplier { get; set; } = 1;
    public float ZoomChangeFactor { get; set; } = 0.1f;
    /// <summary>Kept for the tuning panel; the follow always closes a quarter of the gap each frame.</summary>
    public float LerpPercentile { get; set; }
    public SpriteRenderer? EastBoundary { get; set; }
    public SpriteRenderer? WestBoundary { get; set; }
    public SpriteRenderer? NorthBoundary { get; set; }
    public SpriteRenderer? SouthBoundary { get; set; }

    public float InterpVelocity { get; private set; }
    public bool Panning { get; private set; }
    public bool XTweening => _bumpX.Left > 0;
    public bool YTweening => _bumpY.Left > 0;

    private Camera2D? _camera;
    private Vector2 _pointerOrigin;
    private Bump _bumpX, _bumpY;

    /// <summary>Which boundaries the camera sees now.</summary>
    public readonly record struct InView(bool East, bool West, bool North, bool South);

    protected override void Start() => _camera = GetComponent<Camera2D>();

    protected override void LateUpdate()
    {
        _camera ??= GetComponent<Camera2D>();
        if (TargetToFollow is { } target)
            Transform.Position = TowardsPosition(Transform.Position, target.Position, Offset, Time.DeltaTime, Boundaries());
        if (FollowDrag)
            Drag();
        var bump = new Vector3(_bumpX.Step(Time.DeltaTime), _bumpY.Step(Time.DeltaTime), 0);
        Transform.Position += bump;
    }

    /// <summary>One frame of following: the gap closes by a quarter, but not towards a boundary in view.</summary>
    public static Vector3 TowardsPosition(Vector3 camera, Vector3 target, Vector3 offset, float deltaTime, InView inView)
    {
        var v = new Vector3(target.X - camera.X, target.Y - camera.Y, 0);
        float speed = v.Length() * 5;
        var moved = v.LengthSquared() > 0 ? camera + Vector3.Normalize(v) * speed * deltaTime : camera;
        var wanted = moved + offset;
        if ((inView.East && wanted.X > camera.X) || (inView.West && wanted.X < camera.X))
            wanted.X = camera.X;
        if ((inView.North && wanted.Y > camera.Y) || (inView.South && wanted.Y < camera.Y))
            wanted.Y = camera.Y;
        wanted.Z = camera.Z;
        return camera + (wanted - camera) * 0.25f;
    }

    /// <summary>A drag step: the camera moves by the drag unless a boundary in view stops it on that axis (then it bumps).</summary>
    public (Vector3 Position, float BumpX, float BumpY) FollowPosition(Vector3 camera, Vector2 drag, InView inView)
    {
        var p = camera + new Vector3(drag, 0);
        float bumpX = 0, bumpY = 0;
        if (inView.East && p.X > camera.X) { p.X = camera.X; bumpX = 0.1f; }
        if (inView.West && p.X < camera.X) { p.X = camera.X; bumpX = -0.1f; }
        if (inView.North && p.Y > camera.Y) { p.Y = camera.Y; bumpY = 0.1f; }
        if (inView.South && p.Y < camera.Y) { p.Y = camera.Y; bumpY = -0.1f; }
        if (bumpX != 0 && !XTweening) _bumpX = new Bump(bumpX);
        if (bumpY != 0 && !YTweening) _bumpY = new Bump(bumpY);
        return (p, bumpX, bumpY);
    }

    public void ZoomPlus()
    {
        if (_camera != null) _camera.OrthographicSize *= 1 + ZoomChangeFactor;
    }

    public void ZoomMinus()
    {
        if (_camera != null) _camera.OrthographicSize *= 1 - ZoomChangeFactor;
    }

    public void SetDragMultiplier(string value)
    {
        if (float.TryParse(value, System.Globalization.CultureInfo.InvariantCulture, out float f)) DragMultiplier = f;
    }

    public void SetLerp(string value)
    {
        if (float.TryParse(value, System.Globalization.CultureInfo.InvariantCulture, out float f)) LerpPercentile = f;
    }

    private InView Boundaries()
    {
        bool Sees(SpriteRenderer? b) => b != null && _camera != null && b.IsVisibleFrom(_camera);
        return new InView(Sees(EastBoundary), Sees(WestBoundary), Sees(NorthBoundary), Sees(SouthBoundary));
    }

    private void Drag()
    {
        if (Input.PointerDown && !Panning)
        {
            Panning = true;
            _pointerOrigin = Input.PointerPosition;
            return;
        }
        if (Panning && !Input.PointerHeld)
        {
            Panning = false;
            return;
        }
        if (!Panning || _camera == null)
            return;
        var screen = Velmora.Runtime.UI.UiSystem.Current.ScreenSize;
        var delta = _camera.ScreenToWorld(_pointerOrigin, screen) - _camera.ScreenToWorld(Input.PointerPosition, screen);
        Transform.Position = FollowPosition(Transform.Position, delta * DragMultiplier, Boundaries()).Position;
        _pointerOrigin = Input.PointerPosition;
    }

    /// <summary>A nudge out by a distance over 0.1 s and back over 0.1 s, given as the offset of each frame.</summary>
    private struct Bump(float distance)
    {
        private float _elapsed;
        public float Left => distance == 0 ? 0 : Math.Max(0, 0.2f - _elapsed);

        public float Step(float dt)
        {
            if (Left <= 0)
                return 0;
            float before = Shape(_elapsed);
            _elapsed += dt;
            return (Shape(Math.Min(_elapsed, 0.2f)) - before) * distance;
        }

        private static float Shape(float t) => t < 0.1f ? t / 0.1f : Math.Max(0, 2 - t / 0.1f);
    }
}
