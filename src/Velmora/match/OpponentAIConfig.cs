namespace Velmora;

/// <summary>The opponent's configuration record; its choices read the clubs' risk boundaries instead, so it has no fields yet.</summary>
public class OpponentAIConfig
{
}
