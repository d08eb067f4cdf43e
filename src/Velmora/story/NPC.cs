using System.Text.Json.Serialization;
using QF;

namespace Velmora;

/// <summary>
/// A story character: a configuration record with a relationship to the coach and two dialogue
/// hooks, one that pushes its state into the dialogue variables before a dialogue and one that reads
/// the player's choices back after it.
/// </summary>
public abstract class NPC
{
    /// <summary>Every character that ran <see cref="BasicSetup"/>.</summary>
    [JsonIgnore]
    public static HashSet<NPC> AllNPCs { get; set; } = new();

    /// <summary>Translation key of the display name.</summary>
    public string Name { get; set; } = "";

    /// <summary>The dialogue project's actor that stands for the character.</summary>
    public string ActorID { get; set; } = "";

    public TT.RelativeFinNum RelationshipWithCoach { get; set; }

    public void BasicSetup()
    {
        RelationshipWithCoach = TT.RelativeFinNum.Zero;
        AllNPCs.Add(this);
    }

    public virtual void Setup() => BasicSetup();

    public abstract void DialogueSetupCall(StoryWorld world);

    public abstract void DialogueEndedCall(StoryWorld world);

    /// <summary>
    /// The display name; the other clubs' coach is named after the opponent of the latest match.
    /// </summary>
    public string GetName(StoryWorld world)
    {
        if (world.State.LatestCompletedCalcMatch is { } latest && Name == "ACTOR_OtherCoach"
            && ClubInstance.ClubInstances.TryGetValue(latest.OpponentID, out var opponent))
        {
            return opponent.Trainer;
        }
        return world.Translate(Name);
    }

    /// <summary>The first set-up character whose actor id is the actor's name, or none.</summary>
    public static NPC? GetNPCByActor(string actorName) => AllNPCs.FirstOrDefault(n => n.ActorID == actorName);

    /// <summary>Reads an integer a dialogue left into an enumeration; an undefined value is logged and refused.</summary>
    protected static bool TryReadEnum<T>(StoryWorld world, int value, string what, out T result) where T : struct, Enum
    {
        result = (T)Enum.ToObject(typeof(T), value);
        if (Enum.IsDefined(result))
        {
            return true;
        }
        world.Log(what, $"dialogue value {value} is no {typeof(T).Name}; kept the previous value");
        return false;
    }
}
