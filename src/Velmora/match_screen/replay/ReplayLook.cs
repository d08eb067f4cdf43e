namespace Velmora;

/// <summary>How one replay is shown: who wears which colours, whether the view is mirrored, the tunnel and the board's text.</summary>
public sealed record ReplayLook(bool AttackersAreCalc, bool Mirrored, bool Tunnel, string Announcement)
{
    /// <summary>
    /// The look of an event's replay: the attack wears its own club's colours, and the view is mirrored so
    /// the attack runs the way it runs on the match board (an entrance of the defenders is never mirrored).
    /// </summary>
    public static ReplayLook For(MatchEvent me, bool isCalcHome, bool firstHalf) =>
        new(me.EmulatorAnimation == EmulatorConfiguration.ActionGroup.ENTER_FIELD_DEFENDERS ? isCalcHome : me.ConcerningCalc,
            me.EmulatorAnimation != EmulatorConfiguration.ActionGroup.ENTER_FIELD_DEFENDERS && (me.ConcerningCalc ^ isCalcHome ^ firstHalf),
            me.EmulatorHasTunnel,
            me.EmulatorAnnouncement ?? "");
}
