/*
 * The single-axis setters read the whole vector, replace one component and assign a new vector to
 * the property, while SetLocalScale gives all three axes the same value.
 */
using System.Numerics;
using Velmora.Runtime;

namespace QF;

/// <summary>One-line conveniences on transforms.</summary>
public static class TransformExtensions
{
    /// <summary>World position y, x and z kept.</summary>
    public static void SetY(this Transform t, float value)
    {
        Vector3 p = t.Position;
        t.Position = new Vector3(p.X, value, p.Z);
    }

    /// <summary>
    /// Works on the local position, unlike SetY, which sets the world one.
    /// </summary>
    public static void SetLocalZ(this Transform t, float value)
    {
        Vector3 p = t.LocalPosition;
        t.LocalPosition = new Vector3(p.X, p.Y, value);
    }

    public static void SetLocalScale(this Transform t, float value) => t.LocalScale = new Vector3(value);

    public static void SetLocalScaleY(this Transform t, float value)
    {
        Vector3 s = t.LocalScale;
        t.LocalScale = new Vector3(s.X, value, s.Z);
    }
}
