using QF;

namespace Velmora;

/// <summary>
/// A team's attributes: karma and chaos, athletic condition, injuries and twelve skill levels. The
/// match's team state derives from it, and every club keeps a persistent copy across matches.
/// </summary>
public class TeamState
{
    public int Karma { get; set; }
    public int Chaos { get; set; }
    public float AthleticCondition { get; set; }
    public int InjuredFirstTeamPlayers { get; set; }
    public TT.FinNum PassingSkill { get; set; }
    public TT.FinNum TechnicalSkill { get; set; }
    public TT.FinNum TacticalSkill { get; set; }
    public TT.FinNum Stamina { get; set; }
    public TT.FinNum Aerial { get; set; }
    public TT.FinNum Attack { get; set; }
    public TT.FinNum Midfield { get; set; }
    public TT.FinNum Defense { get; set; }
    public TT.FinNum Goalkeeping { get; set; }
    public TT.FinNum FreeKickPenalty { get; set; }
    public TT.FinNum TeamHarmony { get; set; }
    public TT.FinNum Robustness { get; set; }
}
