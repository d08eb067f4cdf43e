using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The animated ball beside the commentary: one integer state says what it does, a hop for a move
/// and a beckoning pulse while a choice is waiting. It stands still while a line is being typed.
/// </summary>
public sealed class BallAnimationManager : SceneSingleton<BallAnimationManager>
{
    public RectTransform BallAnimator = null!;

    public BallAnimationState State { get; private set; }

    /// <summary>0 stands the ball still (a line is being typed), 1 lets it move.</summary>
    public float Speed { get; set; } = 1;

    private float _phase;

    protected override void Awake() => Claim(onlyInThisScene: true);

    public void SetAnimationTo(BallAnimationState newState)
    {
        State = newState;
        _phase = 0;
    }

    protected override void Update()
    {
        if (BallAnimator == null)
            return;
        _phase += Time.DeltaTime * Speed;
        bool choosing = State is >= BallAnimationState.PICK_SHOT and <= BallAnimationState.CHOOSE_MANOUVRE;
        float hop = State == BallAnimationState.NONE ? 0
            : choosing ? MathF.Abs(MathF.Sin(_phase * 4)) * 18
            : MathF.Abs(MathF.Sin(MathF.Min(_phase, 1) * MathF.PI * 2)) * 30;
        BallAnimator.AnchoredPosition = new Vector2(BallAnimator.AnchoredPosition.X, -hop);
        BallAnimator.LocalRotationZ = -_phase * (choosing ? 90 : 360);
    }
}
