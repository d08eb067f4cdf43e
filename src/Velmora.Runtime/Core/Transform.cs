using System.Numerics;

namespace Velmora.Runtime;

/// <summary>
/// Place of a game object in the hierarchy: its parent, its ordered children, and its local position,
/// rotation (Euler angles in degrees; the game turns about Z) and scale. World values are composed from
/// the parents on every read, so there is no stale cache to keep in step. Open to subclasses so that UI
/// objects can lay themselves out in rectangles.
/// </summary>
public class Transform : Component
{
    private List<Transform> _children = [];
    private Transform? _parent;
    private Vector3 _localPosition;
    private Vector3 _localEulerAngles;
    private Vector3 _localScale = Vector3.One;

    public Transform? Parent => _parent;

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public Transform Root => _parent is null ? this : _parent.Root;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            OnTransformChanged();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localEulerAngles;
        set
        {
            _localEulerAngles = value;
            OnTransformChanged();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            OnTransformChanged();
        }
    }

    /// <summary>Rotation about Z in degrees, the only one a flat game usually needs.</summary>
    public float LocalRotationZ
    {
        get => _localEulerAngles.Z;
        set => LocalEulerAngles = _localEulerAngles with { Z = value };
    }

    public Quaternion LocalRotation => ToQuaternion(_localEulerAngles);

    public Quaternion Rotation => _parent is null ? LocalRotation : Quaternion.Concatenate(LocalRotation, _parent.Rotation);

    /// <summary>World Euler angles; exact while rotations are about one axis, as they are in this game.</summary>
    public Vector3 EulerAngles => _parent is null ? _localEulerAngles : _localEulerAngles + _parent.EulerAngles;

    public Vector3 LossyScale => _parent is null ? _localScale : _localScale * _parent.LossyScale;

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(_localPosition);

    public Matrix4x4 LocalToWorldMatrix => _parent is null ? LocalMatrix : LocalMatrix * _parent.LocalToWorldMatrix;

    public Matrix4x4 WorldToLocalMatrix => Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Position in world space; setting it moves the local position so that the world one lands there.</summary>
    public Vector3 Position
    {
        get => _parent is null ? _localPosition : Vector3.Transform(_localPosition, _parent.LocalToWorldMatrix);
        set => LocalPosition = _parent is null ? value : Vector3.Transform(value, _parent.WorldToLocalMatrix);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    public Transform GetChild(int index) => _children[index];

    /// <summary>Finds a descendant by a path of names separated by '/', e.g. "Panel/Title"; inactive ones included.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current._children.FirstOrDefault(c => c.GameObject.Name == part);
            if (current is null)
            {
                return null;
            }
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
        {
            if (t == other)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Moves this object under another (or to the scene root). With worldPositionStays the world position,
    /// rotation and scale are kept by adjusting the local ones; otherwise the local values are kept.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent)
        {
            return;
        }
        if (parent is not null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"Cannot put \"{Name}\" under its own descendant \"{parent.Name}\"");
        }
        var worldPosition = Position;
        var worldEuler = EulerAngles;
        var worldScale = LossyScale;
        GameObject.Reparent(parent?.GameObject);
        if (worldPositionStays)
        {
            _localEulerAngles = _parent is null ? worldEuler : worldEuler - _parent.EulerAngles;
            _localScale = _parent is null ? worldScale : SafeDivide(worldScale, _parent.LossyScale);
            Position = worldPosition;
        }
        OnParentChanged();
    }

    public int GetSiblingIndex() => _parent is null ? GameObject.RootSiblingIndex() : _parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
        {
            GameObject.SetRootSiblingIndex(index);
            return;
        }
        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
        _parent.OnChildrenChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Called after a local value changed; layouts listen here.</summary>
    protected virtual void OnTransformChanged() { }

    /// <summary>Called after this object moved under another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>Called after a child was added, removed or reordered.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void LinkParent(Transform? parent, int index = -1)
    {
        if (_parent is not null)
        {
            _parent._children.Remove(this);
            _parent.OnChildrenChanged();
        }
        _parent = parent;
        if (parent is not null)
        {
            if (index < 0 || index > parent._children.Count)
            {
                parent._children.Add(this);
            }
            else
            {
                parent._children.Insert(index, this);
            }
            parent.OnChildrenChanged();
        }
    }

    /// <summary>A copy with the same local values and no place in any hierarchy yet.</summary>
    internal Transform CloneDetached()
    {
        var copy = (Transform)CloneShallow();
        copy._parent = null;
        // MemberwiseClone shared the list with the original; the copy gets its children as they are cloned.
        copy._children = [];
        return copy;
    }

    private static Quaternion ToQuaternion(Vector3 eulerDegrees)
    {
        const float toRadians = MathF.PI / 180f;
        return Quaternion.CreateFromYawPitchRoll(eulerDegrees.Y * toRadians, eulerDegrees.X * toRadians, eulerDegrees.Z * toRadians);
    }

    private static Vector3 SafeDivide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? a.X : a.X / b.X, b.Y == 0 ? a.Y : a.Y / b.Y, b.Z == 0 ? a.Z : a.Z / b.Z);
}
