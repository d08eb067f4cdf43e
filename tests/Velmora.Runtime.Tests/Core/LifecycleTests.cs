/*
 * Pins down when the loop calls each component callback. The tests attach LifecycleRecorder
 * components, step a headless host frame by frame and compare the journals, whose order is the
 * order of the calls. Creating, activating and loading can already trigger Awake and OnEnable,
 * while Start, the updates and the final destruction need a host step.
 */
namespace Velmora.Runtime.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void LoadedScene_EveryObjectWakes_BeforeAnyStarts()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        SceneManager.Register("Pitch", scene =>
        {
            for (var i = 0; i < 3; i++)
            {
                var recorder = scene.Create<LifecycleRecorder>($"o{i}");
                // One list shared by all the recorders puts their calls in a single order. It is
                // assigned after Create, which works because scene objects do not wake until the
                // builder has returned.
                recorder.Journal = journal;
            }
            scene.Create<LifecycleRecorder>("late").Journal = journal;
        });
        host.LoadScene("Pitch");
        host.Step();

        var lastAwake = journal.FindLastIndex(e => e.EndsWith(":Awake"));
        var firstStart = journal.FindIndex(e => e.EndsWith(":Start"));
        Assert.Equal(4, journal.Count(e => e.EndsWith(":Awake")));
        // The last Awake must come before the first Start. On failure the whole journal is shown
        // as the message.
        Assert.True(lastAwake < firstStart, string.Join(", ", journal));
        Assert.Equal(4, journal.Count(e => e.EndsWith(":Start")));
    }

    [Fact]
    public void AwakeOfASceneObject_FindsObjectsMadeAfterIt()
    {
        using var host = new HeadlessHost();
        GameObject? seen = null;
        SceneManager.Register("Intro", scene =>
        {
            var first = scene.Create<LifecycleRecorder>("first");
            // The second object does not exist yet when this hook is set, so the lookup succeeds
            // only if waking waits for the whole scene.
            first.OnAwake = _ => seen = GameObject.Find("second");
            scene.Create("second");
        });
        host.LoadScene("Intro");
        // No frame is stepped: loading alone wakes the objects.
        Assert.NotNull(seen);
    }

    [Fact]
    public void Frame_RunsCallbacksInEngineOrder_AndDestroyAtFrameEnd()
    {
        using var host = new HeadlessHost();
        var recorder = new GameObject("a").AddComponent<LifecycleRecorder>();
        host.Step(2);
        GameObject.Destroy(recorder.GameObject);
        // The destroyed flag is set at once, but OnDisable and OnDestroy wait for the next step.
        Assert.True(recorder.IsDestroyed);
        Assert.DoesNotContain("a:OnDestroy", recorder.Journal);
        host.Step();

        // Two frames give one Start and two pairs of updates. The third frame adds only the
        // teardown, with no further Update.
        Assert.Equal(
            ["a:Awake", "a:OnEnable", "a:Start", "a:Update", "a:LateUpdate", "a:Update", "a:LateUpdate", "a:OnDisable", "a:OnDestroy"],
            recorder.Journal);
    }

    [Fact]
    public void DestroyedInAwake_NeverStarts_NorUpdates()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("doomed");
        var journal = new List<string>();
        // Keeps the component asleep until its journal and hook are in place; SetActive(true)
        // below then wakes it.
        go.SetActive(false);
        var recorder = go.AddComponent<LifecycleRecorder>();
        recorder.Journal = journal;
        recorder.OnAwake = r => GameObject.Destroy(r.GameObject);
        go.SetActive(true);
        host.Step(3);

        Assert.Contains("doomed:Awake", journal);
        Assert.DoesNotContain("doomed:Start", journal);
        Assert.DoesNotContain("doomed:Update", journal);
        Assert.Contains("doomed:OnDestroy", journal);
        Assert.Null(GameObject.Find("doomed", includeInactive: true));
    }

    [Fact]
    public void InactiveObject_WakesOnlyWhenFirstActivated_AndStartsOnce()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var recorder = new GameObject("child", parent.Transform).AddComponent<LifecycleRecorder>();
        host.Step();
        // An inactive parent is enough to hold back Awake, even though the child itself was never
        // switched off.
        Assert.Empty(recorder.Journal);

        parent.SetActive(true);
        host.Step();
        // Off and on again between two frames: this adds one OnDisable and a second OnEnable, but
        // neither Awake nor Start is repeated.
        parent.SetActive(false);
        parent.SetActive(true);
        host.Step();

        Assert.Equal(1, recorder.Journal.Count(e => e == "child:Awake"));
        Assert.Equal(1, recorder.Journal.Count(e => e == "child:Start"));
        Assert.Equal(2, recorder.Journal.Count(e => e == "child:OnEnable"));
        Assert.Equal(1, recorder.Journal.Count(e => e == "child:OnDisable"));
    }

    [Fact]
    public void DisabledComponent_WakesButDoesNotUpdate_UntilEnabled()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("g");
        go.SetActive(false);
        var recorder = go.AddComponent<LifecycleRecorder>();
        recorder.Enabled = false;
        go.SetActive(true);
        host.Step();
        // Awake depends only on the object being active; OnEnable, Start and the updates also need
        // the component to be enabled.
        Assert.Equal(["g:Awake"], recorder.Journal);

        recorder.Enabled = true;
        host.Step();
        Assert.Equal(["g:Awake", "g:OnEnable", "g:Start", "g:Update", "g:LateUpdate"], recorder.Journal);
    }

    [Fact]
    public void ExceptionInUpdate_IsLoggedWithItsObject_AndOthersStillUpdate()
    {
        // With FailOnError left on, the first step would throw and the log could not be examined.
        using var host = new HeadlessHost { FailOnError = false };
        var faulty = new GameObject("faulty").AddComponent<LifecycleRecorder>();
        faulty.OnUpdate = _ => throw new InvalidOperationException("boom");
        var healthy = new GameObject("healthy").AddComponent<LifecycleRecorder>();
        host.Step(2);

        Assert.Equal(2, healthy.Journal.Count(e => e == "healthy:Update"));
        // The hook throws on each Update, so the search is narrowed to frame 1 to expect a single
        // record.
        var record = Assert.Single(host.LogRecords, r => r.Level == LogLevel.Exception && r.Frame == 1);
        Assert.Contains("boom", record.Message);
        Assert.Contains("faulty", record.Context);
    }

    [Fact]
    public void FailOnError_MakesTheFrameThrow_WithTheMessage()
    {
        // FailOnError is left at its default, which is on.
        using var host = new HeadlessHost();
        new GameObject("faulty").AddComponent<LifecycleRecorder>().OnUpdate = _ => throw new InvalidOperationException("kaput");
        var failure = Assert.Throws<HeadlessFailure>(() => host.Step());
        Assert.Contains("kaput", failure.Message);
    }

    [Fact]
    public void Quit_SendsApplicationQuit_ThenDestroysEverything()
    {
        var host = new HeadlessHost();
        var recorder = new GameObject("keeper").AddComponent<LifecycleRecorder>();
        host.Step();
        host.Loop.RequestQuit();
        // The request only takes effect when the loop runs its next frame.
        host.Step();
        Assert.True(host.Loop.IsShutDown);
        // Compares everything from the quit entry to the end, so any callback after OnDestroy
        // would fail too. If the entry were missing, IndexOf would give -1, nothing would be
        // skipped and the comparison would fail.
        Assert.Equal(["keeper:OnApplicationQuit", "keeper:OnDisable", "keeper:OnDestroy"], recorder.Journal.Skip(recorder.Journal.IndexOf("keeper:OnApplicationQuit")));
        // Disposed by hand, as the last step, to check that it also works on a loop that has
        // already shut down.
        host.Dispose();
    }
}
