/*
 * Looks up by reflection, on the first request for a component type, whether Update and LateUpdate
 * are still Component's empty bodies, and caches the answer for RunUpdates.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Runtime;

/// <summary>Which per-frame methods a component type overrides, so the loop skips empty virtual calls.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> _cache = new();

    private ComponentTypeInfo(Type type)
    {
        HasUpdate = Overrides(type, "Update");
        HasLateUpdate = Overrides(type, "LateUpdate");
    }

    public bool HasUpdate { get; }

    public bool HasLateUpdate { get; }

    public static ComponentTypeInfo Of(Type type) => _cache.GetOrAdd(type, t => new ComponentTypeInfo(t));

    /// <summary>
    /// The lookup sees inherited methods too, so an override in an intermediate base class counts
    /// for the types derived from it.
    /// </summary>
    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
