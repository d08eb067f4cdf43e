/*
 * Copies a game object with its subtree. CloneTree builds the new hierarchy and records each
 * original with its copy in a shared map, then Remap uses that map to redirect references held by
 * the copied components. OnCloned runs after that, and waking is deferred throughout, so Awake and
 * OnEnable see finished references.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Runtime;

public sealed partial class GameLoop
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> _referenceFields = new();

    internal GameObject Clone(GameObject template, Transform? parent)
    {
        BeginDeferredWake();
        try
        {
            // Keys compare by identity, so a component type with its own Equals cannot be mistaken
            // for another.
            var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
            var copy = CloneTree(template, parent, map);
            var pairs = map.Where(p => p.Key is Component).ToArray();
            foreach (var (original, clone) in pairs)
            {
                Remap((Component)clone, map);
            }
            // A separate loop, so OnCloned can follow references into other copies that are
            // already remapped.
            foreach (var (original, clone) in pairs)
            {
                var component = (Component)clone;
                Call(component, () => component.OnCloned((Component)original));
            }
            return copy;
        }
        finally
        {
            // Runs on failure too: a depth left above zero would keep later objects from ever
            // waking.
            EndDeferredWake();
        }
    }

    private static GameObject CloneTree(GameObject source, Transform? parent, Dictionary<object, object> map)
    {
        var transform = source.Transform.CloneDetached();
        var copy = new GameObject(source.Name, parent, transform) { Tag = source.Tag };
        copy.SetActive(source.ActiveSelf);
        map[source] = copy;
        map[source.Transform] = transform;
        foreach (var component in source.ComponentList)
        {
            // The transform was copied above. A component being destroyed gets no map entry, so
            // references to it keep pointing at the original.
            if (component is Transform || component.Destroying)
            {
                continue;
            }
            var clone = component.CloneShallow();
            map[component] = clone;
            copy.AttachComponent(clone);
        }
        foreach (var child in source.Transform.Children.ToArray())
        {
            CloneTree(child.GameObject, transform, map);
        }
        return copy;
    }

    /// <summary>Points fields that refer to objects of the cloned hierarchy (directly, in lists or arrays) at the copies.</summary>
    private static void Remap(Component clone, Dictionary<object, object> map)
    {
        foreach (var field in _referenceFields.GetOrAdd(clone.GetType(), ReferenceFieldsOf))
        {
            var value = field.GetValue(clone);
            switch (value)
            {
                case null:
                    break;
                // The shallow clone shares its array with the original, so a new one is filled.
                // With A inside the hierarchy and X outside, [A, X] becomes [copy of A, X]. Arrays
                // of higher rank stay shared.
                case Array array when array.Rank == 1:
                    var newArray = (Array)array.Clone();
                    for (var i = 0; i < newArray.Length; i++)
                    {
                        var item = newArray.GetValue(i);
                        if (item is not null && map.TryGetValue(item, out var mapped))
                        {
                            newArray.SetValue(mapped, i);
                        }
                    }
                    field.SetValue(clone, newArray);
                    break;
                // Tests the value's own type, so a List held in an interface field is copied as
                // well, while a class derived from List stays shared.
                case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                    var newList = (IList)Activator.CreateInstance(value.GetType())!;
                    foreach (var item in list)
                    {
                        newList.Add(item is not null && map.TryGetValue(item, out var mapped) ? mapped : item);
                    }
                    field.SetValue(clone, newList);
                    break;
                default:
                    if (map.TryGetValue(value, out var replacement) && field.FieldType.IsInstanceOfType(replacement))
                    {
                        field.SetValue(clone, replacement);
                    }
                    break;
            }
        }
    }

    private static FieldInfo[] ReferenceFieldsOf(Type type)
    {
        // The hierarchy fields of Transform and the lifecycle fields of Component are set up by the clone itself.
        var stop = typeof(Transform).IsAssignableFrom(type) ? typeof(Transform) : typeof(Component);
        var fields = new List<FieldInfo>();
        // Climbs type by type because reflection does not return a base class's private fields
        // when asked for the derived type.
        for (var t = type; t is not null && t != stop; t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (MayHoldObjectReference(field.FieldType))
                {
                    fields.Add(field);
                }
            }
        }
        return [.. fields];
    }

    /// <summary>
    /// Judges the declared type, unwrapping arrays and lists: List&lt;Component&gt; passes,
    /// List&lt;int&gt; does not and stays shared. Object and interface fields pass because they may
    /// hold a component at run time.
    /// </summary>
    private static bool MayHoldObjectReference(Type type)
    {
        if (type.IsArray)
        {
            return MayHoldObjectReference(type.GetElementType()!);
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return MayHoldObjectReference(type.GetGenericArguments()[0]);
        }
        return type == typeof(object) || type.IsInterface || type == typeof(GameObject) || typeof(Component).IsAssignableFrom(type);
    }
}
