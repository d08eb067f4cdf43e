namespace Velmora;

/// <summary>A sound name the code asked for that the audio record does not hold.</summary>
public sealed class MissingSoundException(string soundName, string message) : Exception(message)
{
    public string SoundName { get; } = soundName;
}
