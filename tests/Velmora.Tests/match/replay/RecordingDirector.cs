using static Velmora.EmulatorManager;

namespace Velmora.Tests.match.replay;

/// <summary>A director on the shipped replays that only notes what it is told, driven on the fixed frame step.</summary>
public sealed class RecordingDirector(ReplayLibrary library) : EmulatorManager(library)
{
    public const float Frame = 1f / 60;

    public List<EmulatorResult> Results { get; } = new();
    public List<EmulatorResult> BallInNet { get; } = new();

    public override void OnEmulatorCompleted(EmulatorResult result) => Results.Add(result);

    public override void OnBallInNet(EmulatorResult result) => BallInNet.Add(result);

    /// <summary>Plays until the replay has completed and its phase closed, or the seconds run out; returns the seconds played.</summary>
    public float PlayOut(float seconds)
    {
        float t = 0;
        while (t < seconds && !(Completed && ActionPhase == ActionPhaseConst.COMPLETED))
        {
            Update(Frame);
            t += Frame;
        }
        return t;
    }
}
