using Velmora.Runtime;

namespace Velmora;

/// <summary>In a development build, F7 opens the replay test bench from any scene.</summary>
public sealed class ReplayBenchKey : Component
{
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.F7) && SceneChanger.I != null)
            SceneChanger.ChangeScene(ReplayBench.SceneName);
    }
}
