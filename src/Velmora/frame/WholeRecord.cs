using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>
/// Finds the first section of a configuration record that the file wrote as null or left out where the
/// record has no default: the JSON reader takes a null for any class, and the first use of it is a bare
/// null reference far from the file. Only members the code declares as never null are held to it.
/// </summary>
public static class WholeRecord
{
    private const int Depth = 12;

    /// <summary>
    /// The path of the first null section ("Clubs[3].Name"), or null when the record is whole; only
    /// <paramref name="depth"/> levels down, for a reader whose own checks name what lies deeper.
    /// </summary>
    public static string? FirstNullSection(object record, int depth = Depth) => Walk(record, "", depth);

    // What a member's declaration says about nulls, worked out once per type: reading nullability
    // through reflection costs far more than walking the record.
    private sealed record Member(PropertyInfo Property, Func<object, object?> Value, bool NeverNull, bool ItemsNeverNull);

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, Member[]> Members = new();

    private static Member[] MembersOf(Type type) => Members.GetOrAdd(type, static t =>
    {
        var context = new NullabilityInfoContext();
        var members = new List<Member>();
        foreach (var p in t.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!p.CanRead || p.SetMethod is not { IsPublic: true } || p.GetIndexParameters().Length > 0
                || p.IsDefined(typeof(JsonIgnoreAttribute)))
            {
                continue;
            }
            var nullability = context.Create(p);
            var neverNull = !p.PropertyType.IsValueType && nullability.WriteState == NullabilityState.NotNull;
            var itemsNeverNull = nullability.GenericTypeArguments is { Length: > 0 } args
                && args[^1].WriteState == NullabilityState.NotNull && !args[^1].Type.IsValueType;
            members.Add(new Member(p, Velmora.Runtime.Storage.MemberAccess.Getter(p), neverNull, itemsNeverNull));
        }
        return members.ToArray();
    });

    private static string? Walk(object value, string path, int depth)
    {
        var type = value.GetType();
        if (depth == 0 || value is string || type.IsPrimitive || type.IsEnum || type.IsValueType)
        {
            return null;
        }
        if (value is IEnumerable items)
        {
            return WalkItems(items, path, depth);
        }
        foreach (var m in MembersOf(type))
        {
            var at = path.Length == 0 ? m.Property.Name : path + "." + m.Property.Name;
            var member = m.Value(value);
            if (member is null)
            {
                if (m.NeverNull)
                {
                    return at;
                }
                continue;
            }
            if (depth == 1)
            {
                continue;
            }
            if (m.ItemsNeverNull && member is IEnumerable list and not string && FirstNullItem(list, at) is { } hole)
            {
                return hole;
            }
            if (Walk(member, at, depth - 1) is { } deeper)
            {
                return deeper;
            }
        }
        return null;
    }

    private static string? WalkItems(IEnumerable items, string path, int depth)
    {
        var i = 0;
        foreach (var item in items)
        {
            var (at, element) = item is DictionaryEntry e ? ($"{path}[{e.Key}]", e.Value) : ($"{path}[{i}]", item);
            if (element is not null && Walk(element, at, depth - 1) is { } deeper)
            {
                return deeper;
            }
            i++;
        }
        return null;
    }

    private static string? FirstNullItem(IEnumerable items, string path)
    {
        var i = 0;
        foreach (var item in items)
        {
            var (at, element) = item is DictionaryEntry e ? ($"{path}[{e.Key}]", e.Value) : ($"{path}[{i}]", item);
            if (element is null)
            {
                return at;
            }
            i++;
        }
        return null;
    }
}
