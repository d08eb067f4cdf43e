using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// Registers the six scenes. Each holds its own <see cref="SceneChanger"/>; "Intro" also holds the
/// managers that live for the whole run. A scene's screen is built by the screen builder registered
/// for it, or by a plain placeholder screen until its real screens land.
/// </summary>
public static class GameScenes
{
    private static readonly Dictionary<string, Action<SceneBuilder>> Screens = new(StringComparer.Ordinal);

    /// <summary>Lets a screen's owner put its screen into a scene in place of the placeholder.</summary>
    public static void SetScreen(string sceneName, Action<SceneBuilder> build) => Screens[sceneName] = build;

    public static bool HasScreen(string sceneName) => Screens.ContainsKey(sceneName);

    public static void RegisterAll()
    {
        foreach (var name in SceneNames.All)
        {
            SceneManager.Register(name, builder => Build(builder, name));
        }
    }

    private static void Build(SceneBuilder builder, string sceneName)
    {
        if (sceneName == SceneNames.Intro)
        {
            // The clock comes before the manager so that, in the frame the start-up ends, the clock
            // has already updated and the manager starts it from exactly 0.
            builder.Create<VLTimeManager>("[VLTimeManager]");
            var manager = builder.Create<VLManager>("[VLManager]");
            manager.Production = !GameLaunch.Development;
            manager.BuildFile = BuildNumber();
            manager.GameObject.AddComponent<QF.I18n>();
            manager.GameObject.AddComponent<MixLevels>();
            builder.Create<LocalAndCloudSaveLoad>("[LocalAndCloudSaveLoad]");
            builder.Create<StartupErrorScreen>("[StartupErrorScreen]");
        }
        if (Screens.TryGetValue(sceneName, out var screen))
        {
            screen(builder);
        }
        else
        {
            builder.Create<PlaceholderScreen>("[Screen]").SceneName = sceneName;
        }
        builder.Create<SceneChanger>("[SceneChanger]");
        builder.Create<VLSceneManager>("[VLSceneManager]");
    }

    private static string? BuildNumber()
    {
        var path = Folders.ContentFile("config/build.txt");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
