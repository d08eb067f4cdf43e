using System.Text;

namespace Velmora;

/// <summary>
/// What the team information panel says about one club of the running match: the ground, crest,
/// name and nickname, manager, and its live figures, each label in the label colour. It only reads
/// the match.
/// </summary>
public sealed record TeamInfoSheet(string Stadium, string Logo, string Team, string Manager, string Info)
{
    /// <summary>The labels' keys, in the order of the panel.</summary>
    public static IReadOnlyList<string> Keys { get; } =
    [
        "MANAGER", "MATCH_POWER_EXT", "MATCH_POSSESSION_EXT", "MATCH_STRAIN_EXT", "MATCH_LAST_FORMATION", "FORMATION_TRAINING",
        "KARMA", "CHAOS", "MATCH_PRESSURE_EXT", "MATCH_FOCUS_EXT", "MATCH_SURPRISE_EXT", "YELLOW_CARDS", "RED_CARDS",
    ];

    /// <summary>The rich-text colours, as "RRGGBBAA": the labels, and the formation of the player's club and of the opponent.</summary>
    public sealed record Inks(string Label, string PlayersFormation, string OpponentsFormation);

    /// <summary>
    /// The home club (<paramref name="isHome"/>) or the visiting club of the match. Possession is the
    /// described club's own side and is left out before any turn; the strain is the size of the
    /// average bonus or malus; cards appear only once there are some.
    /// </summary>
    public static TeamInfoSheet Describe(TheMatchRunningState rs, bool isHome, Func<string, string> translate, Inks inks)
    {
        var players = isHome == rs.IsCalcHome;
        var club = players ? rs.Calc : rs.Opposition;
        var state = players ? rs.CalcLocalMatchState : rs.OppLocalMatchState;
        var config = players ? rs.CalcConfig : rs.OppConfig;
        var power = players ? rs.LastComputedTotalPowerCalc : rs.LastComputedTotalPowerOpp;
        var formation = players ? rs.LastAdoptedFormationCalc : rs.LastAdoptedFormationOpp;
        var label = "<color=#" + inks.Label + ">";
        string Label(string key) => label + translate(key) + "</color>  ";
        var home = rs.IsCalcHome ? rs.Calc : rs.Opposition;

        var info = new StringBuilder();
        info.Append(Label("MATCH_POWER_EXT")).Append(power).Append('\n');
        if (rs.CalcLocalMatchState.TurnsInControl + rs.OppLocalMatchState.TurnsInControl > 0)
        {
            info.Append(Label("MATCH_POSSESSION_EXT")).Append((int)rs.ComputePossession(isHome)).Append("%\n");
        }
        info.Append(Label("MATCH_STRAIN_EXT")).Append((int)Math.Abs(config.AverageMalus() * 100)).Append("%\n");
        info.Append(Label("MATCH_LAST_FORMATION"));
        info.Append(formation is null
            ? translate("FORMATION_TRAINING")
            : "<color=#" + (players ? inks.PlayersFormation : inks.OpponentsFormation) + ">" + FormationName(formation, translate) + "</color>");
        info.Append('\n');
        info.Append('\n').Append(Label("KARMA")).Append(state.Karma).Append('\n');
        info.Append(Label("CHAOS")).Append(state.Chaos).Append('\n');
        info.Append('\n').Append(Label("MATCH_PRESSURE_EXT")).Append(Percent(config.Pressure)).Append("%\n");
        info.Append(Label("MATCH_FOCUS_EXT")).Append(Percent(config.Focus)).Append("%\n");
        info.Append(Label("MATCH_SURPRISE_EXT")).Append(Percent(config.Surprise)).Append('%');
        if (state.YellowCarded > 0)
        {
            info.Append("\n\n").Append(Label("YELLOW_CARDS")).Append(state.YellowCarded);
        }
        if (state.RedCarded > 0)
        {
            info.Append("\n\n").Append(Label("RED_CARDS")).Append(state.RedCarded);
        }

        return new TeamInfoSheet(
            home.Stadium,
            ClubBadge.Of(club.ID).Logo,
            TeamLine(club, translate),
            label + translate("MANAGER") + "</color>\n" + club.Trainer,
            info.ToString());
    }

    /// <summary>The club's name over its nickname, the nickname in the language's quotation marks.</summary>
    public static string TeamLine(ClubInstance club, Func<string, string> translate) =>
        club.DisplayName + "\n" + FrameTexts.Quoted(club.Nickname, translate);

    // Formations are named in the translation sheet when they have a key there, else by the card's own title.
    private static string FormationName(CardType formation, Func<string, string> translate)
    {
        var name = translate(formation.Type);
        return name == formation.Type ? formation.Description() : name;
    }

    private static int Percent(TeamDimensionConfig dimension) => (int)(dimension.CurrentLevelPerc * 100);
}
