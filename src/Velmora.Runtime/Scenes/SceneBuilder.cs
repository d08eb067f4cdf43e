namespace Velmora.Runtime;

/// <summary>
/// Handed to a scene's build function while the scene loads. Everything made here (also with plain
/// <c>new GameObject</c>) lands in the new scene and wakes only after the build function returns, so
/// every Awake sees the whole scene.
/// </summary>
public sealed class SceneBuilder
{
    internal SceneBuilder(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    public string SceneName => Scene.Name;

    public GameObject Create(string name, Transform? parent = null, Transform? transform = null) => new(name, parent, transform);

    /// <summary>Makes an object with one component and returns the component.</summary>
    public T Create<T>(string name, Transform? parent = null) where T : Component, new() => new GameObject(name, parent).AddComponent<T>();

    public GameObject Instantiate(GameObject template, Transform? parent = null) => GameObject.Instantiate(template, parent);
}
