namespace Velmora;

/// <summary>
/// Remembers the karma, chaos and relationship values the dialogue screen last reported, and turns
/// a later reading into the badges to show: one per value that moved, with the whole difference, so
/// three changes of karma within one node make one badge with their sum.
/// </summary>
public sealed class BalloonFeedbackTracker
{
    private int _karma;
    private int _chaos;
    private int _npcRel;

    /// <summary>A new dialogue reports from 0 for karma and chaos.</summary>
    public void StartDialogue()
    {
        _karma = 0;
        _chaos = 0;
    }

    public List<BalloonEffect> Changes(int karma, int chaos, int npcRel)
    {
        var changes = new List<BalloonEffect>();
        if (karma != _karma)
        {
            changes.Add(new BalloonEffect(BalloonEffectType.KARMA, karma - _karma));
            _karma = karma;
        }
        if (chaos != _chaos)
        {
            changes.Add(new BalloonEffect(BalloonEffectType.CHAOS, chaos - _chaos));
            _chaos = chaos;
        }
        if (npcRel != _npcRel)
        {
            changes.Add(new BalloonEffect(BalloonEffectType.NPC, npcRel - _npcRel));
            _npcRel = npcRel;
        }
        return changes;
    }
}
