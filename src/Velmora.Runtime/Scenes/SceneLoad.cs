namespace Velmora.Runtime;

/// <summary>A scene being loaded as the only scene; done on the frame its objects have all woken.</summary>
public sealed class SceneLoad : AsyncOperation
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    internal void Complete() => Finish();
}
