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
    public static IJsonTypeInfoResolver Chain => new Chained();

    /// <summary>Whether options read plain records by this reader's description, which <see cref="PlainJsonReader"/> then follows.</summary>
    internal static bool DescribesFor(JsonSerializerOptions options) => options.TypeInfoResolver is PlainRecordReader or Chained;

    private sealed class Chained : IJsonTypeInfoResolver
    {
        private readonly IJsonTypeInfoResolver _resolvers = JsonTypeInfoResolver.Combine(new PlainRecordReader(), new DefaultJsonTypeInfoResolver());

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options) => _resolvers.GetTypeInfo(type, options);
    }

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        if (LeftToTheLibrary(type, options))
            return null;
        if (Collection(type) is { } collection)
            return collection ? CollectionInfo(type, options) : null;
        if (Maker(type) is not { } make || Describe(type, options) is not { } members || members.Exists(m => m.ConverterType is not null))
            return null;
        var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
        if (info.Kind != JsonTypeInfoKind.Object) return null;
        info.CreateObject = make;
        foreach (var member in members)
            info.Properties.Add(Property(info, member));
        return info;
    }

    /// <summary>
    /// A member a record's key is read into: its name, its key, its declared type, how it is read and set
    /// (null where it cannot be), and the converter its attribute names.
    /// </summary>
    internal sealed record ReadableMember(string Name, string Key, Type Declared, Func<object, object?>? Get, Action<object, object?>? Set,
        Type? ConverterType);

    /// <summary>
    /// What no plain description covers: scalars, nullables, and types the options or an attribute give a
    /// converter, a polymorphic shape or callbacks of their own.
    /// </summary>
    internal static bool LeftToTheLibrary(Type type, JsonSerializerOptions options) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || Nullable.GetUnderlyingType(type) is not null
        || type.IsDefined(typeof(JsonConverterAttribute), true) || type.IsDefined(typeof(JsonPolymorphicAttribute), true)
        || type.IsDefined(typeof(JsonDerivedTypeAttribute), true) || type.IsDefined(typeof(JsonUnmappedMemberHandlingAttribute), true)
        || typeof(IJsonOnDeserializing).IsAssignableFrom(type) || typeof(IJsonOnDeserialized).IsAssignableFrom(type)
        || ConvertedByOptions(type, options);

    /// <summary>
    /// A record's readable members, or null where what it holds is not plain; how it is made is asked
    /// apart (<see cref="Maker"/>).
    /// </summary>
    internal static List<ReadableMember>? Describe(Type type, JsonSerializerOptions options)
    {
        if (LeftToTheLibrary(type, options) || Collection(type) is not null || NoRecordOfOurs(type)
            || ReadableMembers(type, options) is not { } members)
            return null;
        var described = new List<ReadableMember>(members.Count);
        foreach (var member in members)
        {
            var (declared, get, set) = member switch
            {
                FieldInfo f => (f.FieldType, (Func<object, object?>?)f.GetValue, f.IsInitOnly ? null : (Action<object, object?>)f.SetValue),
                PropertyInfo p => (p.PropertyType, Getter(p), Setter(p)),
                _ => throw new ArgumentException(member.Name),
            };
            var key = member.GetCustomAttribute<JsonPropertyNameAttribute>(true)?.Name
                ?? options.PropertyNamingPolicy?.ConvertName(member.Name) ?? member.Name;
            var converter = member.GetCustomAttribute<JsonConverterAttribute>(true)?.ConverterType;
            described.Add(new ReadableMember(member.Name, key, declared, get, set, converter));
        }
        return described;
    }

    /// <summary>
    /// Whether a type is an array or a list, set or dictionary this reader makes (true), another
    /// collection (false), or no collection at all (null).
    /// </summary>
    internal static bool? Collection(Type type)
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
    internal static Func<object>? Maker(Type type)
    {
        if (NoRecordOfOurs(type))
            return null;
        // A constructor the library is told to make it by takes the keys as its arguments.
        foreach (var constructor in type.GetConstructors(Members))
            if (constructor.GetParameters().Length > 0 && constructor.IsDefined(typeof(JsonConstructorAttribute)))
                return null;
        if (type.IsValueType || type.IsClass && type.GetConstructor(Type.EmptyTypes) is not null)
            return () => Activator.CreateInstance(type)!;
        return null;
    }

    /// <summary>An abstract or generic type, or one of the core library's: none of them is a plain record.</summary>
    private static bool NoRecordOfOurs(Type type) => type.IsAbstract || type.IsGenericType || type.Assembly == typeof(object).Assembly;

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
                // A converter attribute that makes its converter itself is the library's to call.
                if (member.GetCustomAttribute<JsonConverterAttribute>(true) is { ConverterType: null }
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

    private static JsonPropertyInfo Property(JsonTypeInfo owner, ReadableMember member)
    {
        var (declared, get, set) = (member.Declared, member.Get, member.Set);
        var asNumber = NumberOf(declared, owner.Options);
        var property = owner.CreateJsonPropertyInfo(asNumber ?? declared, member.Key);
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

    internal static bool ConvertedByOptions(Type type, JsonSerializerOptions options)
    {
        foreach (var converter in options.Converters)
            if (converter.CanConvert(type)) return true;
        return false;
    }
}
