/*
 * Checks scene changes through SceneManager: a scene is registered as a name with a callback that
 * builds it, then loaded through the host or from a routine, and the test looks at which objects
 * are left. Objects marked with DontDestroyOnLoad outlive a load, while the others go with the old
 * scene. Manager keeps its instance and start count in static fields, which outlive a host, so the
 * test that uses them has to reset them first.
 */
using System.Collections;

namespace Velmora.Runtime.Tests.Scenes;

public class SceneLoadTests
{
    private sealed class Loader : Component
    {
        public bool Resumed;
        public string? SceneAfter;

        public IEnumerator LoadAndWait(string scene)
        {
            yield return SceneManager.LoadSceneAsync(scene);
            Resumed = true;
            SceneAfter = SceneManager.ActiveSceneName;
        }
    }

    [Fact]
    public void SceneLoad_KeepsSurvivors_AndRemovesTheRest()
    {
        using var host = new HeadlessHost();
        SceneManager.Register("Intro", scene =>
        {
            var manager = scene.Create("Manager");
            new GameObject("ManagerChild", manager.Transform);
            // Only the parent is marked; ManagerChild survives because it hangs below it.
            GameObject.DontDestroyOnLoad(manager);
            scene.Create("Title");
        });
        SceneManager.Register("Dialogues", scene => scene.Create("Balloon"));
        host.LoadScene("Intro");
        // Taken before the second load, because afterwards Find no longer returns the object and
        // IsDestroyed could not be asked.
        var title = GameObject.Find("Title")!;

        host.LoadScene("Dialogues");

        Assert.Equal("Dialogues", SceneManager.ActiveSceneName);
        Assert.NotNull(GameObject.Find("Manager"));
        Assert.NotNull(GameObject.Find("ManagerChild"));
        Assert.NotNull(GameObject.Find("Balloon"));
        Assert.Null(GameObject.Find("Title", includeInactive: true));
        Assert.True(title.IsDestroyed);
    }

    [Fact]
    public void ARoutine_WaitsOnTheLoad_OnASurvivingObject()
    {
        using var host = new HeadlessHost();
        SceneManager.Register("Theme", scene => scene.Create("ThemeRoot"));
        var loader = new GameObject("loader").AddComponent<Loader>();
        // Without this the load would destroy the loader together with its routine, and Resumed
        // would stay false.
        GameObject.DontDestroyOnLoad(loader.GameObject);
        host.Step();
        loader.StartRoutine(loader.LoadAndWait("Theme"));

        host.RunUntil(() => loader.Resumed, "the loader to resume");
        Assert.Equal("Theme", loader.SceneAfter);
        Assert.NotNull(GameObject.Find("ThemeRoot"));
    }

    private sealed class Manager : Component
    {
        public static Manager? I;
        public static int Starts;

        protected override void Awake()
        {
            // A copy made by a later load removes itself and returns before it can replace I. An
            // instance that was destroyed does not count, so a new one may take its place.
            if (I is not null && !I.IsDestroyed)
            {
                GameObject.Destroy(GameObject);
                return;
            }
            I = this;
            GameObject.DontDestroyOnLoad(GameObject);
        }

        protected override void Start() => Starts++;
    }

    [Fact]
    public void ReloadingTheFirstScene_KeepsOneManager_AndTheCopyNeverStarts()
    {
        using var host = new HeadlessHost();
        Manager.I = null;
        Manager.Starts = 0;
        SceneManager.Register("Intro", scene => scene.Create<Manager>("VLManager"));
        host.LoadScene("Intro");
        var first = Manager.I;
        host.LoadScene("Intro");
        // These frames give the copy a chance to start if it were still alive; Starts staying at 1
        // shows that it does not.
        host.Step(2);

        Assert.Same(first, Manager.I);
        Assert.Equal(1, Manager.Starts);
        Assert.Single(GameObject.FindObjectsOfType<Manager>(includeInactive: true));
    }

    [Fact]
    public void LoadingAnUnknownScene_NamesTheKnownOnes()
    {
        using var host = new HeadlessHost();
        SceneManager.Register("Intro", _ => { });
        // The failure comes from the call itself, before a load operation is handed back.
        var error = Assert.Throws<ArgumentException>(() => SceneManager.LoadSceneAsync("Intr"));
        // The quotes matter: a bare Intr would also be found inside the known name Intro.
        Assert.Contains("\"Intr\"", error.Message);
        Assert.Contains("Intro", error.Message);
    }

    [Fact]
    public void TimeSinceSceneLoad_RestartsWithEachLoad()
    {
        using var host = new HeadlessHost();
        SceneManager.Register("A", _ => { });
        host.Advance(1f);
        host.LoadScene("A");
        host.Advance(0.5f);
        Assert.Equal(0.5f, Time.TimeSinceSceneLoad, 3);
        // The total goes on across the load: 1 second before it and 0.5 after it, with 1.4 leaving
        // room for rounding.
        Assert.True(Time.TotalTime > 1.4f);
    }
}
