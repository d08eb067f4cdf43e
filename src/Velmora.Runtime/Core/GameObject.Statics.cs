namespace Velmora.Runtime;

public sealed partial class GameObject
{
    /// <summary>The first object of that name in the loaded scenes, in creation order; inactive ones only when asked.</summary>
    public static GameObject? Find(string name, bool includeInactive = false) =>
        GameLoop.Current.LiveObjects(includeInactive).FirstOrDefault(o => o.Name == name);

    public static GameObject? FindWithTag(string tag) => FindAllWithTag(tag).FirstOrDefault();

    public static IEnumerable<GameObject> FindAllWithTag(string tag, bool includeInactive = false) =>
        GameLoop.Current.LiveObjects(includeInactive).Where(o => o.Tag == tag);

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        FindObjectsOfType<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        GameLoop.Current.LiveObjects(includeInactive).SelectMany(o => o.GetComponents<T>());

    /// <summary>
    /// Marks the object and its descendants as destroyed now and removes them at the end of the frame
    /// (after LateUpdate), or after <paramref name="delaySeconds"/> of scaled time.
    /// </summary>
    public static void Destroy(GameObject? gameObject, float delaySeconds = 0f)
    {
        if (gameObject is null || gameObject.IsDestroyed)
        {
            return;
        }
        if (gameObject.IsTemplate)
        {
            foreach (var o in gameObject.SelfAndDescendants())
            {
                o.IsDestroyed = true;
            }
            return;
        }
        gameObject.Loop!.RequestDestroy(gameObject, delaySeconds);
    }

    /// <summary>Removes one component at the end of the frame; a transform goes only with its object.</summary>
    public static void Destroy(Component? component)
    {
        if (component is null || component.Destroying)
        {
            return;
        }
        if (component is Transform)
        {
            throw new InvalidOperationException($"The transform of \"{component.Name}\" goes only with its object");
        }
        component.Destroying = true;
        component.GameObject.Loop?.RequestDestroy(component);
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads; a child keeps its whole hierarchy.</summary>
    public static void DontDestroyOnLoad(GameObject gameObject) => gameObject.Loop?.MakePersistent(gameObject.Transform.Root.GameObject);

    /// <summary>
    /// Clones a template or a scene object, with its children and components, under <paramref name="parent"/>
    /// (at the scene root when null), keeping local values. References inside the cloned hierarchy point at
    /// the copies; the copies wake together once the whole clone exists.
    /// </summary>
    public static GameObject Instantiate(GameObject template, Transform? parent = null) =>
        GameLoop.Current.Clone(template, parent);

    public static T Instantiate<T>(T templateComponent, Transform? parent = null) where T : Component
    {
        var clone = Instantiate(templateComponent.GameObject, parent);
        var index = templateComponent.GameObject.ComponentList.ToList().IndexOf(templateComponent);
        return (T)clone.ComponentList[index];
    }
}
