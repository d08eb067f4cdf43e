using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Runtime.Storage;

/// <summary>
/// Reads a JSON text straight into plain records, walking the text once with the library's token
/// reader, so a process's first reads set up none of the library's serializer.
/// </summary>
/// <remarks>
/// A first read through the serializer, even with contracts made by <see cref="PlainRecordReader"/>,
/// builds its built-in converters, a contract for every type met and the encoded name of every member,
/// and compiles their generic code as it first runs: most of the first dialogue load and a good part of
/// the start's memory. This reads what <see cref="PlainRecordReader"/> describes, as the serializer reads
/// it: the same members and keys, numbers, text and true or false read by the token reader's own
/// methods, an enumeration as its underlying number, a converter the options hold called as the
/// serializer calls it. A value of any other type is handed to the serializer, and options this does
/// not follow (other contracts than <see cref="PlainRecordReader.Chain"/>'s among them) send the whole
/// text there.
/// </remarks>
public static class PlainJsonReader
{
    public static T? Read<T>(string text, JsonSerializerOptions options) => (T?)Read(text, typeof(T), options);

    public static object? Read(string text, Type type, JsonSerializerOptions options)
    {
        if (!Followed(options))
            return JsonSerializer.Deserialize(text, type, options);
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions
        {
            AllowTrailingCommas = options.AllowTrailingCommas,
            CommentHandling = options.ReadCommentHandling,
            MaxDepth = options.MaxDepth == 0 ? 64 : options.MaxDepth,
        });
        try
        {
            if (!reader.Read())
                throw new JsonException("The input does not contain any JSON tokens.", "$", 0, 0);
            var value = Shapes.Of(options).For(type).Read(ref reader);
            // Anything after the value but comments is refused by the token reader itself.
            reader.Read();
            return value;
        }
        catch (Mismatch mismatch)
        {
            var (line, column) = Position(bytes, mismatch.At);
            var path = "$" + mismatch.Path;
            throw new JsonException($"{mismatch.Message} Path: {path} | LineNumber: {line} | BytePositionInLine: {column}.",
                path, line, column, mismatch.InnerException);
        }
    }

    /// <summary>
    /// Options whose reading this follows: plain records described by <see cref="PlainRecordReader"/>, read
    /// as written. Anything else (other contracts, numbers from text, loose names, references...) is the serializer's.
    /// </summary>
    private static bool Followed(JsonSerializerOptions options) =>
        PlainRecordReader.DescribesFor(options) && options.NumberHandling == JsonNumberHandling.Strict && !options.PropertyNameCaseInsensitive
        && options.ReferenceHandler is null && options.PreferredObjectCreationHandling == JsonObjectCreationHandling.Replace
        && options.AllowDuplicateProperties && !options.RespectNullableAnnotations && !options.RespectRequiredConstructorParameters;

    /// <summary>Line and byte in the line, from zero as the library counts them, of a place in the text.</summary>
    private static (long Line, long Column) Position(byte[] bytes, long at)
    {
        long line = 0, lineStart = 0;
        for (var i = 0; i < at && i < bytes.Length; i++)
            if (bytes[i] == (byte)'\n')
            {
                line++;
                lineStart = i + 1;
            }
        return (line, at - lineStart);
    }

    /// <summary>A value that does not fit its member, carried up to the record's root to gather its path.</summary>
    private sealed class Mismatch(string message, long at, Exception? inner = null) : Exception(message, inner)
    {
        public long At { get; } = at;
        public string Path { get; private set; } = "";

        public Mismatch Under(string segment)
        {
            Path = segment + Path;
            return this;
        }

        public static Mismatch Of(ref Utf8JsonReader reader, Type type, Exception? inner = null) =>
            new($"The JSON value could not be converted to {type}.", reader.TokenStartIndex, inner);
    }

    /// <summary>The shapes made for one options object, each type's made once and shared between threads.</summary>
    private sealed class Shapes(JsonSerializerOptions options)
    {
        private static readonly ConditionalWeakTable<JsonSerializerOptions, Shapes> ByOptions = new();
        private readonly Dictionary<Type, Shape> _made = new();

        public JsonSerializerOptions Options { get; } = options;

        public static Shapes Of(JsonSerializerOptions options) => ByOptions.GetValue(options, o => new Shapes(o));

        public Shape For(Type type)
        {
            lock (_made)
            {
                if (_made.TryGetValue(type, out var shape)) return shape;
            }
            // Made outside the lock: a record's members are made when first read, so this never recurses.
            var made = Make(type);
            lock (_made)
            {
                return _made.TryAdd(type, made) ? made : _made[type];
            }
        }

        private Shape Make(Type type)
        {
            if (Converter(type) is { } converter)
                return new ConvertedShape(type, converter, Options);
            if (Nullable.GetUnderlyingType(type) is { } underlying)
                return new NullableShape(this, underlying);
            if (ScalarShape.Of(type) is { } scalar)
                return scalar;
            var collection = PlainRecordReader.Collection(type);
            if (IsFrameworkType(type) && collection != true || type.IsDefined(typeof(JsonConverterAttribute), true))
                return new SerializerShape(type, Options);
            if (collection is { } plain)
                return plain && CollectionShape.Of(this, type) is { } made ? made : new SerializerShape(type, Options);
            if (PlainRecordReader.Describe(type, Options) is not { } members || MemberConverters(members) is not { } converted)
                return new SerializerShape(type, Options);
            var unknownKeysRefused = Options.UnmappedMemberHandling == JsonUnmappedMemberHandling.Disallow;
            if (PlainRecordReader.Maker(type) is { } make)
                return new RecordShape(this, type, make, members, converted, unknownKeysRefused);
            return RecordShape.MadeByConstructor(this, type, members, converted, unknownKeysRefused) ?? (Shape)new SerializerShape(type, Options);
        }

        /// <summary>
        /// The shapes of the members whose attribute names a converter (which comes before the options'
        /// ones), by key; null where one does not read its member's type. One made for the value a nullable
        /// holds is the library's to wrap, with the record that names it.
        /// </summary>
        private Dictionary<string, Shape>? MemberConverters(List<PlainRecordReader.ReadableMember> members)
        {
            var converted = new Dictionary<string, Shape>();
            foreach (var member in members)
            {
                if (member.ConverterType is not { } converterType)
                    continue;
                var converter = (JsonConverter)Activator.CreateInstance(converterType)!;
                if (!converter.CanConvert(member.Declared))
                    return null;
                if (converter is JsonConverterFactory factory)
                    converter = factory.CreateConverter(member.Declared, Options)!;
                converted.TryAdd(member.Key, new ConvertedShape(member.Declared, converter, Options));
            }
            return converted;
        }

        // The framework's own types (dates, text builders, nodes of the library's document...) have converters of its own.
        private static bool IsFrameworkType(Type type) => type.Namespace is "System" || type.Namespace?.StartsWith("System.", StringComparison.Ordinal) == true;

        private JsonConverter? Converter(Type type)
        {
            foreach (var converter in Options.Converters)
                if (converter.CanConvert(type))
                    return converter is JsonConverterFactory factory ? factory.CreateConverter(type, Options) : converter;
            return null;
        }
    }

    private abstract class Shape
    {
        /// <summary>Reads the value whose first token the reader is on, leaving it on the value's last token.</summary>
        public abstract object? Read(ref Utf8JsonReader reader);
    }

    /// <summary>Text, true or false, a number, or an enumeration read as its underlying number.</summary>
    private sealed class ScalarShape(Type type, TypeCode code, Type? enumeration) : Shape
    {
        public static ScalarShape? Of(Type type)
        {
            var enumeration = type.IsEnum ? type : null;
            var code = Type.GetTypeCode(enumeration is null ? type : Enum.GetUnderlyingType(type));
            return code is TypeCode.String or TypeCode.Boolean or TypeCode.Byte or TypeCode.SByte or TypeCode.Int16 or TypeCode.UInt16
                or TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.UInt64 or TypeCode.Single or TypeCode.Double
                or TypeCode.Decimal
                ? new ScalarShape(type, code, enumeration)
                : null;
        }

        public override object? Read(ref Utf8JsonReader reader)
        {
            object? value;
            try
            {
                value = code switch
                {
                    TypeCode.String => reader.GetString(),
                    TypeCode.Boolean => reader.GetBoolean(),
                    TypeCode.Byte => reader.GetByte(),
                    TypeCode.SByte => reader.GetSByte(),
                    TypeCode.Int16 => reader.GetInt16(),
                    TypeCode.UInt16 => reader.GetUInt16(),
                    TypeCode.Int32 => reader.GetInt32(),
                    TypeCode.UInt32 => reader.GetUInt32(),
                    TypeCode.Int64 => reader.GetInt64(),
                    TypeCode.UInt64 => reader.GetUInt64(),
                    TypeCode.Single => reader.GetSingle(),
                    TypeCode.Double => reader.GetDouble(),
                    _ => reader.GetDecimal(),
                };
            }
            catch (Exception e) when (e is InvalidOperationException or FormatException)
            {
                throw Mismatch.Of(ref reader, type, e);
            }
            return enumeration is null || value is null ? value : Enum.ToObject(enumeration, value);
        }
    }

    private sealed class NullableShape(Shapes shapes, Type underlying) : Shape
    {
        private readonly Shape _underlying = shapes.For(underlying);

        public override object? Read(ref Utf8JsonReader reader) =>
            reader.TokenType == JsonTokenType.Null ? null : _underlying.Read(ref reader);
    }

    /// <summary>
    /// A class or struct with each key read into its member; a missing key keeps the record's default. A
    /// record made empty has its members set as they are read; one made by its constructor (a positional
    /// record) gets the keys of the constructor's parameters as its arguments and the rest set after.
    /// </summary>
    private sealed class RecordShape : Shape
    {
        private readonly Type _type;
        private readonly Func<object>? _make;
        private readonly ConstructorInfo? _constructor;
        private readonly object?[] _defaults = [];
        private readonly Dictionary<string, Slot> _slots = new();
        private readonly bool _unknownKeysRefused;

        public RecordShape(Shapes shapes, Type type, Func<object> make, List<PlainRecordReader.ReadableMember> members,
            Dictionary<string, Shape> converted, bool unknownKeysRefused)
            : this(shapes, type, members, converted, unknownKeysRefused) => _make = make;

        private RecordShape(Shapes shapes, Type type, List<PlainRecordReader.ReadableMember> members, Dictionary<string, Shape> converted,
            bool unknownKeysRefused, ConstructorInfo? constructor = null)
        {
            _type = type;
            _unknownKeysRefused = unknownKeysRefused;
            _constructor = constructor;
            var parameters = constructor?.GetParameters() ?? [];
            _defaults = new object?[parameters.Length];
            for (var i = 0; i < parameters.Length; i++)
                _defaults[i] = parameters[i].HasDefaultValue ? parameters[i].DefaultValue
                    : parameters[i].ParameterType.IsValueType ? Activator.CreateInstance(parameters[i].ParameterType) : null;
            foreach (var member in members)
            {
                var argument = Array.FindIndex(parameters, p => string.Equals(p.Name, member.Name, StringComparison.OrdinalIgnoreCase));
                _slots.TryAdd(member.Key, new Slot(shapes, member, argument, converted.GetValueOrDefault(member.Key)));
            }
        }

        /// <summary>
        /// A record the library makes by a constructor with parameters: the one marked for it, or a class's only
        /// public one. Null where a parameter matches no member of its name and type, which the library refuses.
        /// </summary>
        public static RecordShape? MadeByConstructor(Shapes shapes, Type type, List<PlainRecordReader.ReadableMember> members,
            Dictionary<string, Shape> converted, bool unknownKeysRefused)
        {
            var all = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            var constructor = all.SingleOrDefault(c => c.IsDefined(typeof(JsonConstructorAttribute)));
            if (constructor is null && !type.IsValueType && type.GetConstructors() is [var only])
                constructor = only;
            if (constructor is null || constructor.GetParameters().Length == 0)
                return null;
            foreach (var parameter in constructor.GetParameters())
                if (!members.Any(m => m.Declared == parameter.ParameterType && string.Equals(m.Name, parameter.Name, StringComparison.OrdinalIgnoreCase)))
                    return null;
            return new RecordShape(shapes, type, members, converted, unknownKeysRefused, constructor);
        }

        public override object? Read(ref Utf8JsonReader reader)
        {
            if (reader.TokenType == JsonTokenType.Null && !_type.IsValueType)
                return null;
            if (reader.TokenType != JsonTokenType.StartObject)
                throw Mismatch.Of(ref reader, _type);
            var record = _make?.Invoke();
            var arguments = _constructor is null ? null : (object?[])_defaults.Clone();
            List<(Slot Slot, object? Value)>? after = null;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                var keyAt = reader.TokenStartIndex;
                reader.Read();
                if (!_slots.TryGetValue(key, out var slot))
                {
                    if (_unknownKeysRefused)
                        throw new Mismatch($"The JSON property '{key}' could not be mapped to any .NET member contained in type '{_type}'.", keyAt);
                    reader.Skip();
                    continue;
                }
                if (slot.Set is null && (arguments is null || slot.Argument < 0))
                {
                    reader.Skip();
                    continue;
                }
                object? value;
                try
                {
                    value = slot.Shape.Read(ref reader);
                }
                catch (Mismatch mismatch)
                {
                    throw mismatch.Under("." + key);
                }
                if (record is not null)
                    slot.Set!(record, value);
                else if (slot.Argument >= 0)
                    arguments![slot.Argument] = value;
                else
                    (after ??= []).Add((slot, value));
            }
            if (record is not null)
                return record;
            record = _constructor!.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
            foreach (var (slot, value) in after ?? [])
                slot.Set!(record, value);
            return record;
        }

        private sealed class Slot(Shapes shapes, PlainRecordReader.ReadableMember member, int argument, Shape? converted)
        {
            private Shape? _shape = converted;
            public Action<object, object?>? Set { get; } = member.Set;
            /// <summary>The constructor's parameter this key is read into, or -1.</summary>
            public int Argument { get; } = argument;
            // Made when first read, so a record that holds its own kind is made once.
            public Shape Shape => _shape ??= shapes.For(member.Declared);
        }
    }

    /// <summary>An array, a list, a set, or a dictionary keyed by text.</summary>
    private sealed class CollectionShape : Shape
    {
        private readonly Type _type;
        private readonly Shape _items;
        private readonly Type _itemType;
        private readonly Filler _fill;

        private CollectionShape(Shapes shapes, Type type, Type itemType, Filler fill)
        {
            _type = type;
            _itemType = itemType;
            _items = shapes.For(itemType);
            _fill = fill;
        }

        private enum Filler { Array, List, Set, Dictionary }

        public static CollectionShape? Of(Shapes shapes, Type type)
        {
            if (type.IsArray)
                return new CollectionShape(shapes, type, type.GetElementType()!, Filler.Array);
            var definition = type.GetGenericTypeDefinition();
            var arguments = type.GetGenericArguments();
            if (definition == typeof(List<>))
                return new CollectionShape(shapes, type, arguments[0], Filler.List);
            if (definition == typeof(HashSet<>))
                return new CollectionShape(shapes, type, arguments[0], Filler.Set);
            return arguments[0] == typeof(string) ? new CollectionShape(shapes, type, arguments[1], Filler.Dictionary) : null;
        }

        public override object? Read(ref Utf8JsonReader reader)
        {
            if (reader.TokenType == JsonTokenType.Null)
                return null;
            var opens = _fill == Filler.Dictionary ? JsonTokenType.StartObject : JsonTokenType.StartArray;
            if (reader.TokenType != opens)
                throw Mismatch.Of(ref reader, _type);
            return _fill == Filler.Dictionary ? ReadDictionary(ref reader) : ReadItems(ref reader);
        }

        private object ReadItems(ref Utf8JsonReader reader)
        {
            var items = _fill == Filler.List ? (IList)Activator.CreateInstance(_type)! : new List<object?>();
            var index = 0;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                try
                {
                    items.Add(_items.Read(ref reader));
                }
                catch (Mismatch mismatch)
                {
                    throw mismatch.Under($"[{index}]");
                }
                index++;
            }
            if (_fill == Filler.List)
                return items;
            var array = Array.CreateInstance(_itemType, items.Count);
            items.CopyTo(array, 0);
            return _fill == Filler.Array ? array : Activator.CreateInstance(_type, array)!;
        }

        private object ReadDictionary(ref Utf8JsonReader reader)
        {
            var dictionary = (IDictionary)Activator.CreateInstance(_type)!;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                try
                {
                    dictionary[key] = _items.Read(ref reader);
                }
                catch (Mismatch mismatch)
                {
                    throw mismatch.Under("." + key);
                }
            }
            return dictionary;
        }
    }

    /// <summary>A type the options give a converter, read by it as the serializer would call it.</summary>
    private sealed class ConvertedShape(Type type, JsonConverter converter, JsonSerializerOptions options) : Shape
    {
        private static readonly MethodInfo Generic = typeof(ConvertedShape).GetMethod(nameof(ReadWith), BindingFlags.NonPublic | BindingFlags.Static)!;
        private readonly ConverterRead _read = Generic.MakeGenericMethod(type).CreateDelegate<ConverterRead>();

        private delegate object? ConverterRead(JsonConverter converter, ref Utf8JsonReader reader, JsonSerializerOptions options);

        public override object? Read(ref Utf8JsonReader reader)
        {
            try
            {
                return _read(converter, ref reader, options);
            }
            catch (Exception e) when (e is InvalidOperationException or FormatException)
            {
                throw Mismatch.Of(ref reader, type, e);
            }
            catch (JsonException e) when (e.Path is null)
            {
                throw new Mismatch(e.Message, reader.TokenStartIndex, e);
            }
        }

        // The serializer passes a null to a converter only for a type that cannot be null, or when it asks to see them.
        private static object? ReadWith<T>(JsonConverter converter, ref Utf8JsonReader reader, JsonSerializerOptions options)
        {
            var typed = (JsonConverter<T>)converter;
            return reader.TokenType == JsonTokenType.Null && default(T) is null && !typed.HandleNull
                ? null
                : typed.Read(ref reader, typeof(T), options);
        }
    }

    /// <summary>What no plain shape covers, read by the serializer from where the reader stands.</summary>
    private sealed class SerializerShape(Type type, JsonSerializerOptions options) : Shape
    {
        public override object? Read(ref Utf8JsonReader reader) => JsonSerializer.Deserialize(ref reader, type, options);
    }
}
