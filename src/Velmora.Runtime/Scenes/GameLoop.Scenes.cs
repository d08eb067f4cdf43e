namespace Velmora.Runtime;

public sealed partial class GameLoop
{
    private readonly Dictionary<string, Action<SceneBuilder>> _sceneBuilders = new(StringComparer.Ordinal);
    private readonly Queue<SceneLoad> _sceneLoads = new();

    public event Action<Scene>? SceneLoaded;

    public void RegisterScene(string name, Action<SceneBuilder> build)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        _sceneBuilders[name] = build ?? throw new ArgumentNullException(nameof(build));
    }

    public bool IsSceneRegistered(string name) => _sceneBuilders.ContainsKey(name);

    public SceneLoad LoadSceneAsync(string name)
    {
        if (!_sceneBuilders.ContainsKey(name))
        {
            var known = _sceneBuilders.Count == 0 ? "none" : string.Join(", ", _sceneBuilders.Keys.Order(StringComparer.Ordinal));
            throw new ArgumentException($"No scene named \"{name}\" is registered (registered: {known})", nameof(name));
        }
        var load = new SceneLoad(name);
        _sceneLoads.Enqueue(load);
        return load;
    }

    /// <summary>
    /// One queued load a frame. The old scene's objects go first (OnDisable, OnDestroy) so that a manager
    /// of the new scene never meets its predecessor; survivors in the persistent scene are untouched.
    /// </summary>
    private void ProcessSceneLoad()
    {
        if (!_sceneLoads.TryDequeue(out var load))
        {
            return;
        }
        UnloadActiveScene();
        ActiveScene.IsLoaded = false;
        ActiveScene = new Scene(load.SceneName);
        Clock.MarkSceneLoaded();
        BeginDeferredWake();
        try
        {
            _sceneBuilders[load.SceneName](new SceneBuilder(ActiveScene));
        }
        catch (Exception e)
        {
            Log.Exception(e, $"building scene \"{load.SceneName}\"");
        }
        finally
        {
            EndDeferredWake();
        }
        load.Complete();
        try
        {
            SceneLoaded?.Invoke(ActiveScene);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"scene loaded \"{load.SceneName}\"");
        }
    }

    /// <summary>
    /// Destroys every root of the active scene. An OnDestroy that makes an object (a parting effect) puts it in
    /// this same scene, which is about to be dropped: it would live on unseen in no scene at all, so the pass
    /// repeats until the scene is empty, within a bound against objects that make another as each one goes.
    /// </summary>
    private void UnloadActiveScene()
    {
        const int passes = 8;
        for (var pass = 0; pass < passes && ActiveScene.RootObjects.Count > 0; pass++)
        {
            foreach (var root in ActiveScene.RootObjects.ToArray())
            {
                DestroyNow(root);
            }
        }
        if (ActiveScene.RootObjects.Count > 0)
        {
            Log.Error($"Scene \"{ActiveScene.Name}\" kept making objects as it was unloaded: "
                + string.Join(", ", ActiveScene.RootObjects.Select(o => o.Name).Distinct()));
        }
    }
}
