namespace Velmora;

/// <summary>The audio manager's output groups the game addresses; every clip names its own.</summary>
public enum AudioGroup
{
    Ambient = 0,
    FX = 1,
    Special = 2,
    Custom0 = 3,
    Custom1 = 4,
}
