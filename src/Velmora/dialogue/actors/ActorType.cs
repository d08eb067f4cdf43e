namespace KX.Parleyn;

/// <summary>Kinds of speaker; any combination.</summary>
[Flags]
public enum ActorType
{
    Player = 1,
    NPC = 2,
    AI = 4,
    Governor = 8,
    Star = 16,
}
