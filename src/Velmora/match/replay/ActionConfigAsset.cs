using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>One replay configuration: its name, its group, how it plays and its actors as JSON texts.</summary>
public sealed class ActionConfigAsset
{
    public string Name { get; set; } = "";
    public string Group { get; set; } = "";
    public float ReproductionSpeedScale { get; set; } = 1;
    public float ExpiryTime { get; set; }
    public bool InvalidGoalOffside { get; set; }
    public bool AutoCloseOnExpiry { get; set; }
    public float[] BallPosition { get; set; } = { 0, 0, 0 };
    public bool TurnOffBallSpot { get; set; }
    /// <summary>One JSON text per actor (<see cref="FieldActorData"/>); the file may write each as a string or as an object.</summary>
    [JsonConverter(typeof(ActorTextsConverter))]
    public List<string> Players { get; set; } = new();
}
