using System.Numerics;
using Velmora.Runtime;

namespace QF;

public static partial class TT
{
    /// <summary>
    /// The first transform named <paramref name="name"/>, the target itself first, in depth-first
    /// pre-order. Without <paramref name="alsoInactive"/> only the target's own inactive children
    /// are skipped (with all below them); deeper inactive objects are searched anyway.
    /// </summary>
    public static Transform? Search(Transform target, string name, bool alsoInactive)
    {
        if (target.GameObject.Name == name)
        {
            return target;
        }

        foreach (Transform child in target.Children)
        {
            if (!alsoInactive && !child.GameObject.ActiveSelf)
            {
                continue;
            }

            Transform? found = Search(child, name, true);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every transform named <paramref name="name"/> below the target, in depth-first pre-order.</summary>
    public static List<Transform> Searches(Transform target, string name, bool alsoInactive)
    {
        var found = new List<Transform>();
        foreach (GameObject o in Below(target.GameObject, alsoInactive))
        {
            if (o.Name == name)
            {
                found.Add(o.Transform);
            }
        }

        return found;
    }

    /// <summary>The first object below the parent (the parent included, inactive ones too) carrying the tag.</summary>
    public static GameObject? FindChildWithTag(GameObject parent, string tag) =>
        parent.SelfAndDescendants().FirstOrDefault(o => o.CompareTag(tag));

    public static List<GameObject> FindChildrenWithTag(GameObject parent, string tag) =>
        parent.SelfAndDescendants().Where(o => o.CompareTag(tag)).ToList();

    /// <summary>The point turned about the pivot by Euler angles in degrees.</summary>
    public static Vector3 RotatePointAroundPivot(Vector3 pointTowards, Vector3 startPivot, Vector3 angles)
    {
        const float toRadians = MathF.PI / 180f;
        Quaternion rotation = Quaternion.CreateFromYawPitchRoll(angles.Y * toRadians, angles.X * toRadians, angles.Z * toRadians);
        return Vector3.Transform(pointTowards - startPivot, rotation) + startPivot;
    }

    private static IEnumerable<GameObject> Below(GameObject root, bool alsoInactive)
    {
        yield return root;
        foreach (Transform child in root.Transform.Children)
        {
            if (!alsoInactive && !child.GameObject.ActiveSelf)
            {
                continue;
            }

            foreach (GameObject o in Below(child.GameObject, alsoInactive))
            {
                yield return o;
            }
        }
    }
}
