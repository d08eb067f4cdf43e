/*
 * Covers the moves of a State between waiting, running, paused and ended, and the rule that setup
 * must be complete first. SetuppedAt places a state at a chosen progress and Invoke turns a method
 * name from the test data into a call. The remaining tests cover the text form and a JSON round
 * trip, after which the restored object still refuses use.
 */
using QF;
using Progress = QF.State.StateProgressConst;

namespace Velmora.Tests.toolkit;

public class StateTests
{
    private static State SetuppedAt(Progress progress)
    {
        var state = State.NewInstance();
        // Completing without a prior Setupping is enough to count as set up, though the pending
        // count goes to -1.
        state.SetupCompleted();
        // Progress is assigned directly, so a case can start at ENDED without passing through Run
        // and End.
        state.StateValue = progress;
        return state;
    }

    [Theory]
    [InlineData(Progress.WAITING_SETUP, "Run", Progress.RUNNING)]
    [InlineData(Progress.WAITING_SETUP, "Pause", Progress.PAUSED)]
    [InlineData(Progress.RUNNING, "Run", Progress.RUNNING)]
    [InlineData(Progress.RUNNING, "Pause", Progress.PAUSED)]
    [InlineData(Progress.RUNNING, "End", Progress.ENDED)]
    [InlineData(Progress.PAUSED, "Run", Progress.RUNNING)]
    [InlineData(Progress.PAUSED, "Pause", Progress.PAUSED)]
    [InlineData(Progress.PAUSED, "End", Progress.ENDED)]
    [InlineData(Progress.ENDED, "Run", Progress.RUNNING)]
    [InlineData(Progress.ENDED, "Pause", Progress.PAUSED)]
    public void SetuppedState_Moves(Progress from, string call, Progress to)
    {
        State state = SetuppedAt(from);
        Invoke(state, call);

        Assert.Equal(to, state.StateValue);
        Assert.Equal(to == Progress.RUNNING, state.IsRunning());
        Assert.Equal(to == Progress.PAUSED, state.IsPaused());
        Assert.Equal(to == Progress.ENDED, state.IsEnded());
        // An ended state reports that it is not ready to run, yet the ENDED cases above show that
        // Run still moves it to RUNNING.
        Assert.Equal(to is Progress.WAITING_SETUP or Progress.PAUSED, state.IsReadyToRun());
    }

    [Theory]
    [InlineData(Progress.WAITING_SETUP, "End", "Not running")]
    [InlineData(Progress.ENDED, "End", "Not running")]
    public void SetuppedState_RefusesToEndWhatDoesNotRun(Progress from, string call, string message)
    {
        State state = SetuppedAt(from);
        var error = Assert.Throws<InvalidOperationException>(() => Invoke(state, call));

        Assert.Equal(message, error.Message);
        // The refusal must come before any change, so the progress is still the starting one.
        Assert.Equal(from, state.StateValue);
    }

    [Theory]
    [InlineData("", "Run")]
    [InlineData("", "Pause")]
    [InlineData("", "End")]
    [InlineData("S2 C", "Run")]
    [InlineData("S1", "End")]
    public void StateNotYetSetupped_RefusesToMove(string setup, string call)
    {
        var state = State.NewInstance();
        // "S2 C" leaves one process pending and "S1" leaves one as well, while the empty script
        // does no setup at all.
        foreach (string step in setup.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step[0] == 'S')
            {
                state.Setupping(int.Parse(step[1..]));
            }
            else
            {
                state.SetupCompleted();
            }
        }

        var error = Assert.Throws<InvalidOperationException>(() => Invoke(state, call));

        // End from WAITING_SETUP gives "Not running" once set up, but "Not setupped" here, so the
        // setup check comes first.
        Assert.Equal("Not setupped", error.Message);
        Assert.Equal(Progress.WAITING_SETUP, state.StateValue);
        Assert.False(state.IsReadyToRun());
    }

    [Fact]
    public void TextForm_NamesSetupAndProgress()
    {
        var state = State.NewInstance();
        Assert.Equal("Setup state TO_BE_SETUPPED Progress WAITING_SETUP", state.ToString());

        state.SetupCompleted();
        state.Run();
        Assert.Equal("Setup state SETUPPED Progress RUNNING", state.ToString());
    }

    [Fact]
    public void SavedState_KeepsItsProgress_ButMustBeMadeAfresh()
    {
        var state = State.NewInstance();
        state.Setupping(2);
        // The forced completion clears both pending processes at once, which is why the restored
        // count is expected to be 0.
        state.SetupCompleted(true);
        state.Run();
        string json = System.Text.Json.JsonSerializer.Serialize(state);
        State back = System.Text.Json.JsonSerializer.Deserialize<State>(json)!;

        Assert.Equal(Setuppable.StateConst.SETUPPED, back.SetuppableStateValue);
        Assert.Equal(0, back.ProcessesToBeCompleted);
        Assert.Equal(Progress.RUNNING, back.StateValue);

        // Readiness is not saved: a restored record that nobody remade is caught on first use.
        Assert.True(back.IsNotReady());
        Assert.Throws<InvalidOperationException>(() => back.IsRunning());
    }

    private static void Invoke(State state, string call)
    {
        switch (call)
        {
            case "Run": state.Run(); break;
            case "Pause": state.Pause(); break;
            case "End": state.End(); break;
            // An unknown name raises ArgumentException. Assert.Throws wants the exact type, so a
            // mistyped call fails the refusal tests instead of passing as
            // InvalidOperationException.
            default: throw new ArgumentException(call);
        }
    }
}
