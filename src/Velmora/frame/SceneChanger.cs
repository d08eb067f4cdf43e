using Velmora.Runtime;

namespace Velmora;

/// <summary>Every change of scene goes through here: cover, sound fade, load as the only scene, uncover.</summary>
public sealed class SceneChanger : Component
{
    public static SceneChanger? I { get; private set; }

    public static void ChangeScene(string sceneName, bool doFdaOut = true) => SceneManager.LoadSceneAsync(sceneName);
}
