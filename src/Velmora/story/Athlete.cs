/*
 * Holds one player's data with no logic of its own: the properties are set independently of each
 * other, so changing Role leaves GeneralRole as it was and CurrentStamina is not capped by
 * MaxStamina.
 */
using QF;

namespace Velmora;

/// <summary>One player of a squad; a plain record that no rule reads yet.</summary>
public sealed class Athlete
{
    /// <summary>
    /// PERFECT_FORM is 0, the default, so a new Athlete starts in it without being set; the numbers
    /// rise as the condition worsens.
    /// </summary>
    public enum AthleticalState
    {
        PERFECT_FORM = 0,
        MEDIUM = 1,
        TIRED = 2,
        INJURED_LIGHT = 3,
        INJURED_SEVERELY = 4,
    }

    public enum PlayerStrategicRole
    {
        GOALKEEPER = 0,
        DEFENDER = 1,
        MIDFIELDER = 2,
        FORWARD = 3,
    }

    /// <summary>
    /// Finer than PlayerStrategicRole and numbered separately: 3 is LIBERO here but FORWARD there,
    /// so a cast between the two gives a wrong role.
    /// </summary>
    public enum PlayerTacticalRole
    {
        GOALKEEPER = 0,
        LEFT_BACK = 1,
        CENTRE_HALF_BACK = 2,
        LIBERO = 3,
        RIGHT_BACK = 4,
        DEFENSIVE_MIDFIELDER = 5,
        CENTRAL_MIDFIELDER = 6,
        ATTACKING_MIDFIELDER = 7,
        LEFT_WINGER = 8,
        STRIKER = 9,
        RIGHT_WINGER = 10,
    }

    public NPC? Character { get; set; }
    public string ShirtNumber { get; set; } = "";
    public PlayerStrategicRole GeneralRole { get; set; }
    public PlayerTacticalRole Role { get; set; }
    public TT.FinNum TechnicalSkill { get; set; }
    public TT.FinNum GameVision { get; set; }
    public TT.FinNum MaxStamina { get; set; }
    public AthleticalState CurrentAthleticalState { get; set; }
    public TT.FinNum CurrentStamina { get; set; }
    public TT.FinNum LevelOfInjury { get; set; }
}
