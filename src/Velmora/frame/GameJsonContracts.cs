using System.Text.Json.Serialization.Metadata;

namespace Velmora;

/// <summary>
/// The generated contracts, with reflection behind them for any type not listed. Options can hold it from
/// their start: the context is made at the first contract asked of it, so a reader that never needs one
/// never pays for its set-up.
/// </summary>
/// <remarks>
/// Kept out of <see cref="GameJsonContext"/>: touching any static member of the context runs its static
/// set-up, which encodes the name of every member of every listed record.
/// </remarks>
internal static class GameJsonContracts
{
    public static IJsonTypeInfoResolver Resolver { get; } = new AtFirstUse();

    private static readonly Lazy<IJsonTypeInfoResolver> LazyResolver =
        new(() => JsonTypeInfoResolver.Combine(GameJsonContext.Default, new DefaultJsonTypeInfoResolver()));

    private sealed class AtFirstUse : IJsonTypeInfoResolver
    {
        public JsonTypeInfo? GetTypeInfo(Type type, System.Text.Json.JsonSerializerOptions options) =>
            LazyResolver.Value.GetTypeInfo(type, options);
    }
}
