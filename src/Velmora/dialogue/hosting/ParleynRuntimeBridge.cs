using System.Text;
using Velmora.Runtime;

namespace KX.Parleyn;

/// <summary>
/// Points the dialogue engine at the game's runtime: the content and persistent folders, the frame clock,
/// the runtime's log, web fetches with its timeout and size cap, its preferences, and the persistent
/// "[Parleyn]" object whose component ticks the engine's routines every frame. The engine itself stays
/// plain C#; only this adapter knows the runtime.
/// </summary>
public static class ParleynRuntimeBridge
{
    static Action? _followPersistentData;

    /// <summary>
    /// Takes the folders the runtime has now: the content folder as the root of the dialogue project, the
    /// persistent folder for the dialogue save, which it then follows when it changes. Connecting again only
    /// refreshes; it never adds a second follower.
    /// </summary>
    public static void Connect()
    {
        ParleynPlatform.StreamingAssetsPath = Folders.Content;
        ParleynPlatform.PersistentDataPath = Folders.PersistentData;
        if (_followPersistentData == null)
        {
            _followPersistentData = () => ParleynPlatform.PersistentDataPath = Folders.PersistentData;
            Folders.PersistentDataChanged += _followPersistentData;
        }
        ParleynPlatform.FrameCount = () => GameLoop.HasCurrent ? Time.FrameCount : 0;
        ParleynPlatform.RealTimeSinceStartup = () => GameLoop.HasCurrent ? Time.RealTimeSinceStartup : 0;
        ParleynPlatform.IsPlaying = true;
        ParleynPlatform.Log = (type, line) =>
        {
            switch (type)
            {
                case LogType.Error: Velmora.Runtime.Log.Error(line); break;
                case LogType.Warning: Velmora.Runtime.Log.Warning(line); break;
                default: Velmora.Runtime.Log.Info(line); break;
            }
        };
        ParleynPlatform.Web = new RuntimeWeb();
        ParleynPlatform.Prefs = new RuntimePrefs();
        KX.Parleyn.ParleynConsole.ParConsole.View = ParConsoleScreen.Show;
        ParleynManager.CreateRunnerObject = (name, tick) =>
        {
            var go = new GameObject(name);
            go.AddComponent<ParleynRunnerHost>().tick = tick;
            GameObject.DontDestroyOnLoad(go);
        };
    }

    /// <summary>
    /// Stops following the runtime's persistent folder and drops the runner factory, so a host that points the
    /// engine elsewhere afterwards (a tool, the next test) keeps its own folders.
    /// </summary>
    public static void Disconnect()
    {
        if (_followPersistentData != null)
        {
            Folders.PersistentDataChanged -= _followPersistentData;
            _followPersistentData = null;
        }
        ParleynManager.CreateRunnerObject = null;
    }

    sealed class RuntimeWeb : IParleynWeb
    {
        public IParleynWebFetch Get(string url, double timeoutSeconds, int maxBytes) =>
            new Fetch(Web.GetText(url, (float)timeoutSeconds, maxBytes));

        sealed class Fetch(WebTextRequest request) : IParleynWebFetch
        {
            public bool isDone => request.IsDone;
            public bool error => request.IsDone && !request.IsSuccess;
            public byte[]? body => request.IsSuccess ? Encoding.UTF8.GetBytes(request.Text) : null;
            public string? text => request.IsSuccess ? request.Text : null;
        }
    }

    sealed class RuntimePrefs : IParleynPrefs
    {
        public IEnumerable<string>? Keys => Prefs.Keys;
        public bool HasKey(string key) => Prefs.HasKey(key);
        public int GetInt(string key, int fallback = 0) => Prefs.GetInt(key, fallback);
        public float GetFloat(string key, float fallback = 0) => Prefs.GetFloat(key, fallback);
        public string GetString(string key, string fallback = "") => Prefs.GetString(key, fallback);
        public void SetInt(string key, int value) => Prefs.SetInt(key, value);
        public void SetFloat(string key, float value) => Prefs.SetFloat(key, value);
        public void SetString(string key, string value) => Prefs.SetString(key, value);
        public void DeleteKey(string key) => Prefs.DeleteKey(key);
        public void Save() => Prefs.Save();
    }
}
