/*
 * Pins down the counting rules of the setup tracker and its refusal to work when it was not built
 * through NewInstance. The first theory replays a short script of calls on a fresh tracker, then
 * compares the state, the pending count and the four query methods. The second runs each listed
 * use against a plainly constructed State and expects the same exception.
 */
using QF;

namespace Velmora.Tests.toolkit;

public class SetuppableTests
{
    // Calls: "S<n>" Setupping(n), "C" SetupCompleted(), "F" SetupCompleted(true).
    [Theory]
    [InlineData("", Setuppable.StateConst.TO_BE_SETUPPED, 0)]
    [InlineData("C", Setuppable.StateConst.SETUPPED, -1)]
    [InlineData("S1 C", Setuppable.StateConst.SETUPPED, 0)]
    [InlineData("S1 C C", Setuppable.StateConst.SETUPPED, -1)]
    [InlineData("S2 C", Setuppable.StateConst.SETUPPING, 1)]
    [InlineData("S2 C F", Setuppable.StateConst.SETUPPED, 0)]
    [InlineData("S1 F C C", Setuppable.StateConst.SETUPPED, -2)]
    [InlineData("S2 S1 C C", Setuppable.StateConst.SETUPPING, 1)]
    [InlineData("C S1", Setuppable.StateConst.SETUPPING, 0)]
    [InlineData("S3 F", Setuppable.StateConst.SETUPPED, 0)]
    public void Calls_MoveStateAndPendingCount(string calls, Setuppable.StateConst state, int pending)
    {
        // Setupping adds to the count and SetupCompleted takes one off, even below zero; the
        // forced form sets it to 0. For "S1 F C C" the count runs 1, 0, -1, -2, and for "S2 S1 C
        // C" it runs 2, 3, 2, 1, which stays SETUPPING.
        var s = Setuppable.NewInstance();
        // Dropping empty entries makes the empty script run no calls, which leaves the starting
        // state to be checked.
        foreach (string call in calls.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (call[0])
            {
                case 'S': s.Setupping(int.Parse(call[1..])); break;
                case 'C': s.SetupCompleted(); break;
                case 'F': s.SetupCompleted(true); break;
            }
        }

        Assert.Equal(state, s.SetuppableStateValue);
        Assert.Equal(pending, s.ProcessesToBeCompleted);
        Assert.Equal(state == Setuppable.StateConst.SETUPPED, s.IsSetupped());
        Assert.Equal(state == Setuppable.StateConst.SETUPPING, s.IsSetupping());
        Assert.Equal(state == Setuppable.StateConst.TO_BE_SETUPPED, s.IsToBeSetupped());
        Assert.Equal(state == Setuppable.StateConst.TO_BE_SETUPPED, s.NotSetuppedNorSetupping());
    }

    /// <summary>
    /// The casts to State hold because the test passes a State instance.
    /// </summary>
    public static TheoryData<string, Action<Setuppable>> Uses => new()
    {
        { "IsToBeSetupped", s => s.IsToBeSetupped() },
        { "IsSetupping", s => s.IsSetupping() },
        { "IsSetupped", s => s.IsSetupped() },
        { "NotSetuppedNorSetupping", s => s.NotSetuppedNorSetupping() },
        { "Setupping", s => s.Setupping() },
        { "SetupCompleted", s => s.SetupCompleted() },
        { "CheckReady", s => s.CheckReady() },
        { "Run", s => ((State)s).Run() },
        { "IsRunning", s => ((State)s).IsRunning() },
    };

    [Theory]
    [MemberData(nameof(Uses))]
    public void TrackerNotMadeByNewInstance_RefusesEveryUse(string use, Action<Setuppable> call)
    {
        // A loader builds trackers with the plain constructor; that must be caught, not run.
        var made = new State();
        var error = Assert.Throws<InvalidOperationException>(() => call(made));

        Assert.Equal("Setuppable NewInstance lacking", error.Message);
        // IsNotReady can be asked of such a tracker without throwing; the use name is just the
        // failure message.
        Assert.True(made.IsNotReady(), use);
        // A refused call must leave the state and count as they were, even for Setupping and
        // SetupCompleted.
        Assert.Equal(Setuppable.StateConst.TO_BE_SETUPPED, made.SetuppableStateValue);
        Assert.Equal(0, made.ProcessesToBeCompleted);
        Assert.False(State.NewInstance().IsNotReady());
        Assert.False(Setuppable.NewInstance().IsNotReady());
    }
}
