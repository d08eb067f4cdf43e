/*
 * Builds tweens that read and write one transform property through a getter and a setter, and
 * hands them to the running loop's engine by way of Tweens. Setting the transform as target also
 * lets Tweens.Kill find them by the transform or its game object. Start values are read when a
 * tween leaves its delay, not when it is made. Tweens of the same property do not replace each
 * other: each writes in turn, and the last write in a frame stays.
 */
using System.Numerics;

namespace Velmora.Runtime;

/// <summary>Ready tweens of a transform's position, scale and rotation; each targets the transform, so it stops when the object goes.</summary>
public static class TransformTweens
{
    public static Tweener<Vector3> TweenPosition(this Transform transform, Vector3 end, float duration) =>
        Tweens.To(() => transform.Position, v => transform.Position = v, end, duration).SetTarget(transform);

    public static Tweener<Vector3> TweenLocalPosition(this Transform transform, Vector3 end, float duration) =>
        Tweens.To(() => transform.LocalPosition, v => transform.LocalPosition = v, end, duration).SetTarget(transform);

    public static Tweener<Vector3> TweenLocalScale(this Transform transform, Vector3 end, float duration) =>
        Tweens.To(() => transform.LocalScale, v => transform.LocalScale = v, end, duration).SetTarget(transform);

    /// <summary>
    /// Delegates to the vector overload, which sets the target; 1.2 becomes an end scale of (1.2,
    /// 1.2, 1.2).
    /// </summary>
    public static Tweener<Vector3> TweenLocalScale(this Transform transform, float uniform, float duration) =>
        transform.TweenLocalScale(new Vector3(uniform, uniform, uniform), duration);

    /// <summary>
    /// Each Euler angle is interpolated as a plain number, with no search for the shorter way
    /// round: from 350 to 10 passes through 180.
    /// </summary>
    public static Tweener<Vector3> TweenLocalRotation(this Transform transform, Vector3 endEulerDegrees, float duration) =>
        Tweens.To(() => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, endEulerDegrees, duration).SetTarget(transform);

    /// <summary>Turns about Z to the given angle in degrees.</summary>
    public static Tweener<float> TweenLocalRotationZ(this Transform transform, float endDegrees, float duration) =>
        Tweens.To(() => transform.LocalRotationZ, v => transform.LocalRotationZ = v, endDegrees, duration).SetTarget(transform);

    /// <summary>
    /// The punch is an offset added to the start scale, not a factor. From scale 1 with a punch of
    /// 0.2 and 10 swings, the first peak is about 1.19.
    /// </summary>
    public static Tweener<Vector3> PunchLocalScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(() => transform.LocalScale, v => transform.LocalScale = v, punch, duration, vibrato, elasticity).SetTarget(transform);

    /// <summary>
    /// Every frame writes the start position plus an offset, so other changes to the local position
    /// are overwritten meanwhile. A punch begun during another takes the displaced position as its
    /// start and returns there.
    /// </summary>
    public static Tweener<Vector3> PunchLocalPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(() => transform.LocalPosition, v => transform.LocalPosition = v, punch, duration, vibrato, elasticity).SetTarget(transform);

    public static Tweener<Vector3> PunchLocalRotation(this Transform transform, Vector3 punchDegrees, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(() => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, punchDegrees, duration, vibrato, elasticity).SetTarget(transform);

    /// <summary>
    /// Strength scales each axis separately, so a zero Z keeps the shake in the XY plane. The jolts
    /// are drawn at this call, even if the tween starts later.
    /// </summary>
    public static Tweener<Vector3> ShakeLocalPosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f) =>
        Tweens.Shake(() => transform.LocalPosition, v => transform.LocalPosition = v, duration, strength, vibrato, randomness).SetTarget(transform);

    public static Tweener<Vector3> ShakeLocalRotation(this Transform transform, float duration, Vector3 strengthDegrees, int vibrato = 10, float randomness = 90f) =>
        Tweens.Shake(() => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, duration, strengthDegrees, vibrato, randomness).SetTarget(transform);

    /// <summary>
    /// Strength is added to the scale: 0.1 on a scale of 1 stays between 0.9 and 1.1.
    /// </summary>
    public static Tweener<Vector3> ShakeLocalScale(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f) =>
        Tweens.Shake(() => transform.LocalScale, v => transform.LocalScale = v, duration, strength, vibrato, randomness).SetTarget(transform);
}
