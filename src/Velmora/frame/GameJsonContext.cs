using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>
/// The game's records with their JSON contracts made at build time. The saves are written with them, in
/// their fixed member order, and read back with them, as the match's content is read. The configuration
/// and story records of the first frame are read by <see cref="Velmora.Runtime.Storage.PlainJsonReader"/>
/// instead, which needs no set-up per enumeration; they stay listed here for their writers and tests.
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
}
