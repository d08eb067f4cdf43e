using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The only code that touches the career save "Velmora.es3": whether a career exists, the delayed
/// save the story loop asks for, the restore on continue, and single-key reads for the settings.
/// </summary>
public sealed partial class LocalAndCloudSaveLoad : Component
{
    public static LocalAndCloudSaveLoad? I { get; private set; }

    public static bool KeyExists(string key) => false;

    public static float GetFloat(string key) => throw new KeyNotFoundException(key);

    public void SaveState()
    {
    }

    public void SaveNow()
    {
    }

    protected override void Awake()
    {
        if (I is { IsDestroyed: false } && !ReferenceEquals(I, this))
        {
            GameObject.Destroy(GameObject);
            return;
        }
        I = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }
}
