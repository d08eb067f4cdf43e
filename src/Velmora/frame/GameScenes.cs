using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// Registers the six scenes. Each holds its own <see cref="SceneChanger"/>, settings and side panels;
/// "Intro" also holds the managers that live for the whole run. A scene's screen is built by the
/// screen builder its owner registered for it.
/// </summary>
public static class GameScenes
{
    private static readonly Dictionary<string, Action<SceneBuilder>> Screens = new(StringComparer.Ordinal);

    /// <summary>Lets a screen's owner put its screen into a scene.</summary>
    public static void SetScreen(string sceneName, Action<SceneBuilder> build) => Screens[sceneName] = build;

    public static bool HasScreen(string sceneName) => Screens.ContainsKey(sceneName);

    /// <summary>Puts more into a scene's registered screen: what another screen's owner shows over it.</summary>
    public static void AddToScreen(string sceneName, Action<SceneBuilder> more)
    {
        var first = Screens[sceneName];
        Screens[sceneName] = builder =>
        {
            first(builder);
            more(builder);
        };
    }

    public static void RegisterAll()
    {
        SetScreen(SceneNames.PostMatch, PostMatchSceneManager.Build);
        SetScreen(SceneNames.PlotEvents, PlotEventsManager.Build);
        UIButtonDefault.GiveEveryButton();
        Screens.TryAdd(SceneNames.Intro, builder => builder.Create<IntroManager>("[IntroManager]"));
        Screens.TryAdd(SceneNames.Theme, builder => builder.Create<ThemeManager>("[ThemeManager]"));
        TheMatchScene.RegisterScreen();
        SetScreen(SceneNames.Dialogues, DialoguesSceneManager.BuildScene);
        MatchSidePanels.RegisterSeams();
        ReplayStage.RegisterSeam();
        ReplayBench.RegisterScene();
        MatchSceneTester.RegisterSeam();
        TheMatchFlowTester.RegisterScene();
        CardsInTheMatch.Register();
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
            if (GameLaunch.Development && GameLaunch.JumpToStep is not null)
            {
                builder.Create<StoryJumpStart>("[StoryJumpStart]");
            }
            builder.Create<PlatformHapticManager>("[PlatformHapticManager]");
            builder.Create<SaveFailingNotice>("[SaveFailingNotice]");
        }
        if (!Screens.TryGetValue(sceneName, out var screen))
        {
            throw new InvalidOperationException($"No screen is registered for the scene \"{sceneName}\"");
        }
        screen(builder);
        builder.Create<SettingsManager>("[SettingsManager]");
        builder.Create<OuterCanvasesManager>("[OuterCanvasesManager]").Type = SidePanelsOf(sceneName);
        if (GameLaunch.Development)
        {
            builder.Create<StoryTestManager>("[StoryTestManager]");
        }
        builder.Create<SceneChanger>("[SceneChanger]");
        var sceneManager = builder.Create<VLSceneManager>("[VLSceneManager]");
        if (GameLaunch.Development)
        {
            sceneManager.GameObject.AddComponent<ReplayBenchKey>();
        }
    }

    /// <summary>What the side panels of a wide window show in each scene.</summary>
    public static OuterCanvasesManager.FillUpType SidePanelsOf(string sceneName) => sceneName switch
    {
        SceneNames.MatchReport => OuterCanvasesManager.FillUpType.FROM_CURRENT_MATCH,
        SceneNames.PostMatch => OuterCanvasesManager.FillUpType.FROM_LATEST_MATCH,
        SceneNames.Dialogues or SceneNames.PlotEvents => OuterCanvasesManager.FillUpType.FROM_CHAMPIONSHIP,
        _ => OuterCanvasesManager.FillUpType.NO_GAME,
    };

    private static string? BuildNumber()
    {
        var path = Folders.ContentFile("config/build.txt");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
