namespace Velmora.Runtime;

/// <summary>Scenes of the running loop: register builders by name, load one asynchronously as the only scene, read the active one.</summary>
public static class SceneManager
{
    public static Scene ActiveScene => GameLoop.Current.ActiveScene;

    public static string ActiveSceneName => GameLoop.Current.ActiveScene.Name;

    /// <summary>Raised after a loaded scene's objects have all woken and been enabled.</summary>
    public static event Action<Scene> SceneLoaded
    {
        add => GameLoop.Current.SceneLoaded += value;
        remove => GameLoop.Current.SceneLoaded -= value;
    }

    public static void Register(string name, Action<SceneBuilder> build) => GameLoop.Current.RegisterScene(name, build);

    public static bool IsRegistered(string name) => GameLoop.Current.IsSceneRegistered(name);

    /// <summary>
    /// Starts loading a registered scene; at the start of the next frame every object not marked to survive
    /// loads is destroyed, the scene is built and woken, and the returned operation is done.
    /// </summary>
    public static SceneLoad LoadSceneAsync(string name) => GameLoop.Current.LoadSceneAsync(name);
}
