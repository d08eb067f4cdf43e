/*
 * Compares the plain JSON reader with System.Text.Json, which serves as the reference. Read parses
 * a text by one of three routes and returns either a value or the JsonException; Write then turns
 * both results into text with the same library options, so that records can be compared without an
 * equality of their own. Options picks the plain resolver chain or the library's reflection
 * resolver. The nested types supply the member shapes to be covered, and the last two tests check
 * error positions and contracts directly.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Velmora.Runtime.Storage;
using Xunit;

namespace Velmora.Runtime.Tests.Storage;

public class PlainRecordReaderTests
{
    /// <summary>
    /// Stored as a byte, with a gap before 7: 200 fits without having a name, while 256 and -1 do
    /// not fit at all.
    /// </summary>
    public enum Mood : byte { Calm, Cross, Glad = 7 }

    /// <summary>
    /// 1L &lt;&lt; 40 is 1099511627776, too large for an int, so a reader that narrowed the number
    /// would lose it.
    /// </summary>
    public enum Weather : long { Dry, Rain = 1L << 40 }

    public struct Spot
    {
        public float X;
        public float Y;
        public Mood Tone;
    }

    public class Base
    {
        public string Name = "nameless";
        /// <summary>
        /// Overridden in Record with another default, so a text without Level has to give 5 and not
        /// 3.
        /// </summary>
        public virtual int Level { get; set; } = 3;
    }

    /// <summary>
    /// Most defaults here differ from zero or null, so that a key missing from the text, which must
    /// leave the default alone, gives another result than a key wrongly read as zero.
    /// </summary>
    public sealed class Record : Base
    {
        public Mood Mood = Mood.Glad;
        public Mood? Maybe { get; set; }
        public Weather Sky;
        public List<Mood> Moods = [];
        public Spot At;
        public Spot? MaybeAt;
        public Record? Child;
        public Dictionary<string, Mood> ByName = [];
        /// <summary>
        /// The starting entry shows whether a set is replaced or added to. The library replaces it,
        /// so ["x","x"] ends as just x.
        /// </summary>
        public HashSet<string> Tags = ["kept"];
        public int[] Numbers = [];
        public List<Spot>? Spots;
        /// <summary>
        /// PlainRecordReader returns no contract for a queue, so this member makes a plain record
        /// hold something that the library has to read.
        /// </summary>
        public Queue<int> Waiting = new();
        public override int Level { get; set; } = 5;
        public readonly int Fixed = 9;
        public int Computed => Fixed + 1;
        /// <summary>
        /// The setter is private and carries no JsonInclude, so the library leaves the value at 6
        /// even when the text says 11.
        /// </summary>
        public int Private { get => _private; private set => _private = value; }
        [JsonInclude] private int _included = 2;
        [JsonIgnore] public int Ignored = 4;
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] public string? Sometimes;
        public int Included => _included;
        /// <summary>
        /// Only the key old_name reaches this member. With "old_name":1 and "Renamed":7 in one
        /// text, Mood becomes Cross and the second key is unknown.
        /// </summary>
        [JsonPropertyName("old_name")] public Mood Renamed { get => Mood; set => Mood = value; }
        /// <summary>
        /// With no getter this is not written back; its effect shows in At, which {"X":2,"Tone":7}
        /// turns into X 2, Y 0 and Glad.
        /// </summary>
        public Spot OldSpot { set => At = value; }
        private int _private = 6;
    }

    /// <summary>
    /// There is no parameterless constructor, so the values must be gathered before the object is
    /// made. Missing arguments take their parameter's default, such as "none" for Label, while
    /// Extra is set apart from the constructor.
    /// </summary>
    public sealed record Positional(Mood Mood, int Count, string Label = "none")
    {
        public int Extra { get; init; } = 4;
    }

    // Left to the library's own contract (a member converter), holding what the plain reader reads.
    public sealed class Declined
    {
        [JsonConverter(typeof(JsonStringEnumConverter<Mood>))] public Mood Named;
        [JsonConverter(typeof(JsonStringEnumConverter<Mood>))] public Mood? MaybeNamed;
        public Spot At;
        public Spot OldAt { set => At = value; }
        public Record? Inner;
    }

    public sealed class WithPositional
    {
        public Positional? Inner;
        public Mood Outer;
    }

    /// <summary>
    /// strict turns an unknown key into an error instead of skipping it. Chain has to cover more
    /// than PlainRecordReader does, because a type for which every resolver returns null cannot be
    /// read.
    /// </summary>
    static JsonSerializerOptions Options(bool plain, bool strict = false) => new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = strict ? JsonUnmappedMemberHandling.Disallow : JsonUnmappedMemberHandling.Skip,
        TypeInfoResolver = plain
            ? PlainRecordReader.Chain
            : new DefaultJsonTypeInfoResolver(),
    };

    // Each text is read by the library's own reflection contracts and by the plain reader: both must fail,
    // or both must give the same record (compared as the library writes it).
    [Theory]
    [InlineData("""{}""")]
    [InlineData("""{"Name":"Ada","Level":8,"Mood":1,"Maybe":7,"Sky":1099511627776,"Moods":[0,7],"At":{"X":1.5,"Y":-2,"Tone":1},"MaybeAt":{"X":3}}""")]
    [InlineData("""{"old_name":1,"Renamed":7,"OldSpot":{"X":2,"Tone":7}}""")]
    [InlineData("""{"Maybe":null,"MaybeAt":null,"Child":{"Mood":0,"Child":{"Name":"deep"}},"ByName":{"a":7},"Tags":["x","y"],"Numbers":[3,1],"Spots":[{"X":1,"Tone":1}],"Waiting":[4,5]}""")]
    [InlineData("""{"Tags":["x","x"],"Numbers":null,"Spots":null}""")]
    [InlineData("""{"Numbers":[1.5]}""")]
    [InlineData("""{"Mood":200,"Fixed":1,"Computed":3,"Private":11,"_included":12,"Ignored":13,"Sometimes":"x","Unknown":[1,{"a":2}]}""")]
    [InlineData("""{"Mood":"Cross"}""")]
    [InlineData("""{"Mood":256}""")]
    [InlineData("""{"Mood":-1}""")]
    [InlineData("""{"Mood":1.5}""")]
    [InlineData("""{"Maybe":"Glad"}""")]
    [InlineData("""{"Level":"8"}""")]
    [InlineData("""{"At":[1,2]}""")]
    [InlineData("""{"Name":3}""")]
    [InlineData("""{"Child":{"Child":{"Child":{"Mood":"Glad"}}}}""")]
    [InlineData("""{"Spots":[{"X":1},{"X":"far"}]}""")]
    [InlineData("""{"ByName":{"a":1,"a":7},"Name":"one","Name":"two"}""")]
    [InlineData("""{"At":null}""")]
    [InlineData("""{"Tags":null,"Child":null,"Name":null}""")]
    [InlineData("""{"Waiting":{"a":1}}""")]
    [InlineData("""null""")]
    [InlineData("""[]""")]
    [InlineData("""{"Name":"a"} {"Name":"b"}""")]
    [InlineData("""{"Name":"a",}""")]
    [InlineData("""{"Name":"a" /* said */}""")]
    [InlineData("")]
    [InlineData("""{"Name":"a""")]
    public void ReadsAsTheLibraryDoes(string json)
    {
        // The library's result is worked out once, and both plain routes are held against it.
        var (expected, expectedError) = Read<Record>(json, Options(false));
        foreach (var reader in new[] { Reader.Contracts, Reader.Direct })
        {
            var (actual, actualError) = Read<Record>(json, Options(true), reader);
            // Compared before the values, because a null value alone is ambiguous: it stands for a
            // failure and also for the valid text null.
            Assert.True((expectedError is null) == (actualError is null), $"{reader}: {expectedError?.Message} / {actualError?.Message}");
            Assert.Equal(expected is null, actual is null);
            if (expected is null) continue;
            Assert.Equal(Write(expected), Write(actual!));
            Assert.Equal(expected.Private, actual!.Private);
            Assert.Equal(expected.Included, actual.Included);
            // Ignored is left out of what Write gives, so a reader that wrongly set it to 13 would
            // only be noticed here.
            Assert.Equal(expected.Ignored, actual.Ignored);
        }
    }

    [Theory]
    [InlineData("""{"Mood":1,"Nope":2}""")]
    [InlineData("""{"Inner":{"Mood":7,"Count":2},"Outer":1}""")]
    [InlineData("""{"Inner":{"Extra":9,"Count":2,"Label":"set"}}""")]
    [InlineData("""{"Inner":{"mood":7,"count":2,"Nope":1}}""")]
    [InlineData("""{"Inner":null}""")]
    [InlineData("""{"Inner":{"Mood":"Glad"}}""")]
    [InlineData("""{"Inner":{"Count":null}}""")]
    [InlineData("""{"Inner":[]}""")]
    public void UnknownKeysAndPositionalRecordsFollowTheOptions(string json)
    {
        // Each text holds a key that Record does not have, so this strict read fails; the same
        // texts then go to WithPositional under both settings. Lower-case mood and count are
        // unknown keys too, since names are matched by case: skipped in one setting, refused in
        // the other.
        var (expectedRecord, expectedError) = Read<Record>(json, Options(false, strict: true));
        foreach (var strict in new[] { false, true })
        {
            var (expected, expectedPositionalError) = Read<WithPositional>(json, Options(false, strict));
            foreach (var reader in new[] { Reader.Contracts, Reader.Direct })
            {
                var (actualRecord, actualError) = Read<Record>(json, Options(true, strict: true), reader);
                Assert.Equal(expectedError is null, actualError is null);
                Assert.Equal(expectedRecord is null, actualRecord is null);

                var (actual, actualPositionalError) = Read<WithPositional>(json, Options(true, strict), reader);
                // Only whether both sides fail is compared; the messages are printed to help but
                // may differ.
                Assert.True((expectedPositionalError is null) == (actualPositionalError is null),
                    $"{reader}, strict {strict}: {expectedPositionalError?.Message} / {actualPositionalError?.Message}");
                if (expected is not null) Assert.Equal(Write(expected), Write(actual!));
            }
        }
    }

    [Theory]
    [InlineData("""{"Named":"Cross","At":{"X":1,"Tone":7},"Inner":{"Mood":1,"At":{"Y":2,"Tone":1}}}""")]
    [InlineData("""{"OldAt":{"X":1,"Tone":7}}""")]
    [InlineData("""{"Named":"Glad","MaybeNamed":"Cross"}""")]
    [InlineData("""{"MaybeNamed":null}""")]
    public void WhatTheLibraryReads_HoldsWhatThePlainReaderReads(string json)
    {
        // Named takes a string through its member converter, while Tone inside At stays a number.
        // That mix in one text shows that a converter on one member does not spread to the nested
        // plain types.
        var (expected, _) = Read<Declined>(json, Options(false));
        foreach (var reader in new[] { Reader.Contracts, Reader.Direct })
        {
            var (actual, _) = Read<Declined>(json, Options(true), reader);
            Assert.Equal(Write(expected!), Write(actual!));
        }
    }

    public struct Cell
    {
        public int Row;
        public int Column;

        [JsonConstructor]
        public Cell(int row, int column) => (Row, Column) = (row * 10, column * 10);
    }

    public sealed class WithConverted
    {
        public Mood Named;
        public Mood? MaybeNamed;
        public List<Mood> Names = [];
        public Cell At;
        public Dictionary<int, string> ByNumber = [];
        public DateTime When;
        public List<Tagged> Tagged = [];
    }

    /// <summary>
    /// The property target is needed because an attribute on a positional parameter otherwise
    /// applies to the parameter. This converter accepts numbers and comes before the one in the
    /// options, so {"Mood":7} is read here although {"Named":1} is refused.
    /// </summary>
    public sealed record Tagged([property: JsonConverter(typeof(JsonStringEnumConverter<Mood>))] Mood Mood, string Label);

    // The options' converters, a constructor the library is told to use and types no plain shape covers.
    [Theory]
    [InlineData("""{"Named":"Cross","MaybeNamed":"Glad","Names":["Calm","Glad"]}""")]
    [InlineData("""{"MaybeNamed":null,"At":{"Row":1,"Column":2},"ByNumber":{"3":"three"},"When":"2026-12-30T10:00:00"}""")]
    [InlineData("""{"Named":1}""")]
    [InlineData("""{"Named":"Sulky"}""")]
    [InlineData("""{"Names":[null]}""")]
    [InlineData("""{"When":"soon"}""")]
    [InlineData("""{"Tagged":[{"Mood":"Glad","Label":"x"},{"Label":"y"}]}""")]
    [InlineData("""{"Tagged":[{"Mood":7}]}""")]
    public void ConvertersAndWhatTheLibraryMakes_ReadAsTheLibraryReadsThem(string json)
    {
        // The converter is registered for the whole options object, so members without an
        // attribute must now take names only. Both sides start from a copy of Options that differs
        // in nothing but the resolver.
        JsonSerializerOptions WithNames(bool plain) => new(Options(plain)) { Converters = { new JsonStringEnumConverter(allowIntegerValues: false) } };
        var (expected, expectedError) = Read<WithConverted>(json, WithNames(false));
        foreach (var reader in new[] { Reader.Contracts, Reader.Direct })
        {
            var (actual, actualError) = Read<WithConverted>(json, WithNames(true), reader);
            Assert.True((expectedError is null) == (actualError is null), $"{reader}: {expectedError?.Message} / {actualError?.Message}");
            if (expected is not null) Assert.Equal(Write(expected), Write(actual!));
        }
    }

    /// <summary>
    /// Lines and array positions count from zero: in the first text Level stands on the third line,
    /// reported as 2, and Spots[1] is the second element.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"Name\": \"a\",\n  \"Level\": \"high\"\n}", 2, "$.Level")]
    [InlineData("{\"Spots\": [{\"X\": 1}, {\"X\": true}]}", 0, "$.Spots[1].X")]
    [InlineData("{\"Child\":\n{\"ByName\": {\"k\": \"Calm\"}}}", 1, "$.Child.ByName.k")]
    public void AValueThatDoesNotFit_IsReportedWithItsLineAndPath(string json, long line, string path)
    {
        var error = Assert.Throws<JsonException>(() => PlainJsonReader.Read<Record>(json, Options(true)));
        Assert.Equal(line, error.LineNumber);
        Assert.Equal(path, error.Path);
        Assert.Contains(path, error.Message);
    }

    [Fact]
    public void EnumerationsAreReadAsTheirNumbers_AndWhatItCannotDescribeIsLeftBehind()
    {
        var options = Options(true);
        var contract = options.GetTypeInfo(typeof(Record));
        // An enumeration member is described by its underlying number type, and a nullable one by
        // the nullable form of it.
        Assert.Equal(typeof(byte), contract.Properties.Single(p => p.Name == "Mood").PropertyType);
        Assert.Equal(typeof(byte?), contract.Properties.Single(p => p.Name == "Maybe").PropertyType);
        Assert.Equal(typeof(long), contract.Properties.Single(p => p.Name == "Sky").PropertyType);

        var reader = new PlainRecordReader();
        // Asked directly, without the rest of the chain. Null is how a resolver passes a type on
        // to the next one, so here it means declined and not failed.
        Assert.Null(reader.GetTypeInfo(typeof(Positional), options));
        Assert.Equal(JsonTypeInfoKind.Enumerable, reader.GetTypeInfo(typeof(List<Record>), options)?.Kind);
        Assert.Null(reader.GetTypeInfo(typeof(Queue<int>), options));
        Assert.Null(reader.GetTypeInfo(typeof(string), options));
        Assert.Null(reader.GetTypeInfo(typeof(DateTime), options));
        var withConverter = new JsonSerializerOptions(options) { Converters = { new JsonStringEnumConverter() } };
        // With a converter for enumerations in the options the member keeps its own type;
        // described as a byte it would bypass that converter.
        Assert.Equal(typeof(Mood), withConverter.GetTypeInfo(typeof(Record)).Properties.Single(p => p.Name == "Mood").PropertyType);
    }

    /// <summary>
    /// Library and Contracts both go through JsonSerializer and differ only in the options they are
    /// given. Direct calls PlainJsonReader instead.
    /// </summary>
    public enum Reader { Library, Contracts, Direct }

    /// <summary>
    /// Only JsonException counts as a failed read; another exception escapes and fails the test.
    /// The class constraint lets null stand for no value.
    /// </summary>
    static (T? Value, Exception? Error) Read<T>(string json, JsonSerializerOptions options, Reader reader = Reader.Library) where T : class
    {
        try
        {
            return (reader == Reader.Direct ? PlainJsonReader.Read<T>(json, options) : JsonSerializer.Deserialize<T>(json, options), null);
        }
        catch (JsonException e)
        {
            return (null, e);
        }
    }

    /// <summary>
    /// Fields must be included, because most of the data sits in them and a difference there would
    /// otherwise go unseen.
    /// </summary>
    static string Write<T>(T value) => JsonSerializer.Serialize(value, new JsonSerializerOptions { IncludeFields = true });
}
