using System.Text.Json;
using System.Text.Json.Serialization;

namespace KX.Parleyn;

/// <summary>
/// The engine's records with their JSON readers and writers made at build time, so the first project a
/// process loads is not slowed by working out each type's shape through reflection. A type left out
/// still reads, through the reflection resolver behind this one.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(Dialogue))]
[JsonSerializable(typeof(ProjectIndex))]
[JsonSerializable(typeof(ParleynVars))]
[JsonSerializable(typeof(ParleynActorsTemp))]
[JsonSerializable(typeof(ParleynData))]
[JsonSerializable(typeof(ProjectReferences))]
[JsonSerializable(typeof(SaveData))]
internal sealed partial class ParleynJsonContext : JsonSerializerContext;
