using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmora;

/// <summary>
/// The game's configuration records and story saves with their JSON readers and writers made at build
/// time: the start-up reads a dozen records in its first frame, and working out each type's shape
/// through reflection cost more than reading them. Each reader keeps its own options (comments,
/// converters, unknown keys); <see cref="Resolver"/> goes in them, with reflection behind it for any
/// type not listed here.
/// </summary>
[JsonSerializable(typeof(GlobalUISettings))]
[JsonSerializable(typeof(AudioConfiguration))]
[JsonSerializable(typeof(MixerSettings))]
[JsonSerializable(typeof(ClubInstancesConfig))]
[JsonSerializable(typeof(StoryStepConfig))]
[JsonSerializable(typeof(StoryCast))]
[JsonSerializable(typeof(SeasonSave))]
[JsonSerializable(typeof(TheMatchConfig))]
[JsonSerializable(typeof(EndogenousLikelyhoods))]
[JsonSerializable(typeof(EmulatorConfiguration))]
[JsonSerializable(typeof(List<ActionConfigAsset>))]
[JsonSerializable(typeof(FieldActorData))]
[JsonSerializable(typeof(Cat))]
[JsonSerializable(typeof(IChing))]
[JsonSerializable(typeof(Coach))]
[JsonSerializable(typeof(Lady))]
[JsonSerializable(typeof(President))]
[JsonSerializable(typeof(Dealer))]
[JsonSerializable(typeof(FederationPresident))]
[JsonSerializable(typeof(PlayerNPC))]
[JsonSerializable(typeof(HeadSupporter))]
[JsonSerializable(typeof(PressChoir))]
[JsonSerializable(typeof(Journalist))]
[JsonSerializable(typeof(OtherCoach))]
[JsonSerializable(typeof(Tessarin))]
[JsonSerializable(typeof(Radio))]
internal sealed partial class GameJsonContext : JsonSerializerContext
{
    // Made at first use, not by a static initialiser: the generated Default is set by an initialiser
    // in another part of this class, and made before it the chain held no context and every record
    // was read by reflection.
    public static IJsonTypeInfoResolver Resolver => LazyResolver.Value;

    private static readonly Lazy<IJsonTypeInfoResolver> LazyResolver =
        new(() => JsonTypeInfoResolver.Combine(Default, new DefaultJsonTypeInfoResolver()));
}
