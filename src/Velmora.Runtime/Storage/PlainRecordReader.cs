using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Runtime.Storage;

/// <summary>
/// Reading contracts for plain records, made from their members by reflection, with an enumeration
/// member read as its underlying number.
/// </summary>
/// <remarks>
/// The JSON library compiles its generic reading code afresh for every enumeration and struct a
/// contract names, in every process, ahead-of-time compilation or not: the dialogue engine's and the
/// configuration's records name some forty enumerations, and that code was most of a cold start's
/// first reads and of its memory. A member read as an <see cref="int"/> (or whatever the enumeration
/// rests on) uses the library's own precompiled code instead.
/// The records read as the library reads them by default: public fields (when the options include
/// fields) and public properties, set-only ones too; non-public ones marked
/// <see cref="JsonIncludeAttribute"/>; names as written or as <see cref="JsonPropertyNameAttribute"/>
/// gives them; <see cref="JsonIgnoreAttribute"/> left out; read-only members skipped; a missing key
/// keeping the record's own default. Arrays, lists, sets and dictionaries are made by their
/// constructors. A type this cannot describe exactly (no parameterless constructor, a converter of its
/// own or on a member, another collection, a framework type) is left to the resolvers behind it. For reading only: writers keep the generated contracts and their member order.
/// </remarks>
public sealed class PlainRecordReader : IJsonTypeInfoResolver
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>A reader's resolvers: this one, and the library's own reflection for whatever it leaves.</summary>
    public static IJsonTypeInfoResolver Chain => JsonTypeInfoResolver.Combine(new PlainRecordReader(), new DefaultJsonTypeInfoResolver());

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || Nullable.GetUnderlyingType(type) is not null
            || type.IsDefined(typeof(JsonConverterAttribute), true) || ConvertedByOptions(type, options))
            return null;
        if (Collection(type) is { } collection)
            return collection ? CollectionInfo(type, options) : null;
        if (Maker(type) is not { } make || ReadableMembers(type, options) is not { } members)
            return null;
        var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
        if (info.Kind != JsonTypeInfoKind.Object) return null;
        info.CreateObject = make;
        foreach (var member in members)
            info.Properties.Add(Property(info, member, options));
        return info;
    }

    /// <summary>
    /// Whether a type is an array or a list, set or dictionary this reader makes (true), another
    /// collection (false), or no collection at all (null).
    /// </summary>
    private static bool? Collection(Type type)
    {
        if (type.IsArray) return type.GetArrayRank() == 1;
        if (!typeof(System.Collections.IEnumerable).IsAssignableFrom(type)) return null;
        return type.IsGenericType && type.GetGenericTypeDefinition() is var definition
            && (definition == typeof(List<>) || definition == typeof(HashSet<>) || definition == typeof(Dictionary<,>));
    }

    // The library's own reflection makes a collection through code it emits and compiles for each type;
    // the plain constructor call needs none.
    private static JsonTypeInfo? CollectionInfo(Type type, JsonSerializerOptions options)
    {
        var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
        if (info.Kind is not (JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary)) return null;
        if (!type.IsArray)
            info.CreateObject = () => Activator.CreateInstance(type)!;
        return info;
    }

    /// <summary>
    /// How a record is made before its keys are read: a class by its public parameterless constructor, a
    /// struct as its default, boxed (the library sets the members in the box). Null for what is no plain
    /// record.
    /// </summary>
    private static Func<object>? Maker(Type type)
    {
        if (type.IsAbstract || type.IsGenericType || type.Assembly == typeof(object).Assembly)
            return null;
        if (type.IsValueType || type.IsClass && type.GetConstructor(Type.EmptyTypes) is not null)
            return () => Activator.CreateInstance(type)!;
        return null;
    }

    /// <summary>The members the library would read, most derived first; null where one needs more than this reader does.</summary>
    private static List<MemberInfo>? ReadableMembers(Type type, JsonSerializerOptions options)
    {
        var found = new List<MemberInfo>();
        var names = new HashSet<string>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var member in t.GetMembers(Members | BindingFlags.DeclaredOnly))
            {
                if (!Included(member, options)) continue;
                if (member.IsDefined(typeof(JsonConverterAttribute), true)
                    || member.IsDefined(typeof(JsonExtensionDataAttribute), true) || member.IsDefined(typeof(JsonRequiredAttribute), true)
                    || member.IsDefined(typeof(JsonNumberHandlingAttribute), true))
                    return null;
                // A member hidden by a derived one of the same name is the derived one's.
                if (names.Add(member.Name)) found.Add(member);
            }
        }
        return found;
    }

    private static bool Included(MemberInfo member, JsonSerializerOptions options)
    {
        if (member.GetCustomAttribute<JsonIgnoreAttribute>(true) is { Condition: JsonIgnoreCondition.Always }) return false;
        var marked = member.IsDefined(typeof(JsonIncludeAttribute), true);
        return member switch
        {
            FieldInfo f => !f.IsStatic && !f.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute))
                && (f.IsPublic && options.IncludeFields || marked),
            // A property that can only be set is still read, as older key names are.
            PropertyInfo p => p.GetIndexParameters().Length == 0 && (p.GetMethod ?? p.SetMethod) is { IsStatic: false }
                && (p.GetMethod is { IsPublic: true } || p.SetMethod is { IsPublic: true } || marked),
            _ => false,
        };
    }

    private static JsonPropertyInfo Property(JsonTypeInfo owner, MemberInfo member, JsonSerializerOptions options)
    {
        var (declared, get, set) = member switch
        {
            FieldInfo f => (f.FieldType, (Func<object, object?>?)f.GetValue, f.IsInitOnly ? null : (Action<object, object?>)f.SetValue),
            PropertyInfo p => (p.PropertyType, Getter(p), Setter(p)),
            _ => throw new ArgumentException(member.Name),
        };
        var name = member.GetCustomAttribute<JsonPropertyNameAttribute>(true)?.Name
            ?? options.PropertyNamingPolicy?.ConvertName(member.Name) ?? member.Name;
        var asNumber = NumberOf(declared, options);
        var property = owner.CreateJsonPropertyInfo(asNumber ?? declared, name);
        if (asNumber is null)
        {
            property.Get = get;
            property.Set = set;
            return property;
        }
        var enumType = Nullable.GetUnderlyingType(declared) ?? declared;
        var number = Nullable.GetUnderlyingType(asNumber) ?? asNumber;
        if (get is not null)
            property.Get = o => get(o) is { } value ? Convert.ChangeType(value, number) : null;
        if (set is not null)
            property.Set = (o, value) => set(o, value is null ? null : Enum.ToObject(enumType, value));
        return property;
    }

    private static Func<object, object?>? Getter(PropertyInfo p) => p.GetMethod is null ? null : MemberAccess.Getter(p);

    private static Action<object, object?>? Setter(PropertyInfo p) =>
        p.SetMethod is not { } setter || !setter.IsPublic && !p.IsDefined(typeof(JsonIncludeAttribute), true) ? null : MemberAccess.Setter(p);

    /// <summary>The number type an enumeration member is read as, or null to read the member as it is declared.</summary>
    private static Type? NumberOf(Type declared, JsonSerializerOptions options)
    {
        var plain = Nullable.GetUnderlyingType(declared) ?? declared;
        if (!plain.IsEnum || ConvertedByOptions(plain, options)) return null;
        var number = Enum.GetUnderlyingType(plain);
        return plain == declared ? number : typeof(Nullable<>).MakeGenericType(number);
    }

    private static bool ConvertedByOptions(Type type, JsonSerializerOptions options)
    {
        foreach (var converter in options.Converters)
            if (converter.CanConvert(type)) return true;
        return false;
    }
}
