using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The base of an in-scene self-check: named checks run in the order they were added and report to
/// the log, with totals at the end. An exception in a check ends the run without totals.
/// </summary>
public abstract class SceneTester : Component
{
    public bool Passed { get; private set; } = true;

    /// <summary>Name to check, in the order added.</summary>
    protected List<KeyValuePair<string, Action>> allTests { get; private set; } = [];

    public int totalPassed { get; private set; }

    public int totalFailed { get; private set; }

    protected override void Awake() => Passed = true;

    public void RunAllSceneTests()
    {
        allTests = [];
        AddTests();
        totalFailed = 0;
        totalPassed = 0;
        Passed = true;
        foreach (var (name, test) in allTests)
        {
            Log.Info("\n\nTEST " + name + ":\n", this);
            test();
        }
        Log.Info("\nTotal passed: " + totalPassed, this);
        Log.Info("\nTotal failed: " + totalFailed, this);
    }

    public void LogTest(bool result, string name)
    {
        Passed = Passed && result;
        if (result)
        {
            totalPassed++;
            Log.Info("<color=#00ff00>PASSED</color> " + name, this);
        }
        else
        {
            totalFailed++;
            Log.Info("<color=#ff0000>FAILED</color> " + name, this);
        }
    }

    protected void AddTest(string name, Action test) => allTests.Add(new(name, test));

    protected abstract void AddTests();
}
