namespace Velmora;

/// <summary>What a feedback badge on a balloon reports: karma, chaos or the other character's feeling.</summary>
public enum BalloonEffectType
{
    KARMA = 0,
    CHAOS = 1,
    NPC = 2,
}
