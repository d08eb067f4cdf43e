/*
 * Builds one fixed list of figures when the type is first used, giving each a name, a type, a side
 * and a starting grid cell. Names tells ReplayContentCheck whether a configuration's actor or
 * target exists, and Start turns a figure's cell into a world position.
 */
using System.Numerics;

namespace Velmora;

/// <summary>The figures of every replay pitch, by the names the configurations use, with where each stands before any configuration moves it.</summary>
public static class ReplayCast
{
    public const string AttackingGoalkeeper = "GOALKEEPER_ATTACK";
    public const string DefendingGoalkeeper = "GOALKEEPER_DEFENCE";
    public const string Referee = "REFEREE";
    public const string AssistantNorth = "ASSISTANT_NORTH";
    public const string AssistantSouth = "ASSISTANT_SOUTH";
    public const int OutfieldPerSide = 5;

    public static string Attacker(int i) => "ATTACKER_" + i;

    public static string Defender(int i) => "DEFENDER_" + i;

    /// <summary>
    /// Attacking is false for the officials too, so it does not by itself mark a defender; check
    /// Type as well.
    /// </summary>
    public sealed record Figure(string Name, FieldActor.FieldActorTypeConst Type, bool Attacking, int X, int Y);

    public static IReadOnlyList<Figure> Figures { get; } = Build();

    private static List<Figure> Build()
    {
        var list = new List<Figure>
        {
            new(AttackingGoalkeeper, FieldActor.FieldActorTypeConst.GOALKEEPER, true, 14, 2),
            new(DefendingGoalkeeper, FieldActor.FieldActorTypeConst.GOALKEEPER, false, 14, 38),
            new(Referee, FieldActor.FieldActorTypeConst.REFEREE, false, 12, 22),
            new(AssistantNorth, FieldActor.FieldActorTypeConst.ASSISTANT_REFEREE_NORTH, false, 28, 30),
            new(AssistantSouth, FieldActor.FieldActorTypeConst.ASSISTANT_REFEREE_SOUTH, false, 0, 10),
        };
        // Needs at least OutfieldPerSide entries, or building the list throws. Numbering starts at
        // 1, so ATTACKER_1 and DEFENDER_1 share column 6, six rows apart.
        int[] columns = { 6, 10, 14, 18, 22 };
        for (int i = 1; i <= OutfieldPerSide; i++)
        {
            list.Add(new(Attacker(i), FieldActor.FieldActorTypeConst.PLAYER, true, columns[i - 1], 24));
            list.Add(new(Defender(i), FieldActor.FieldActorTypeConst.PLAYER, false, columns[i - 1], 30));
        }
        return list;
    }

    /// <summary>
    /// The match is exact, including case.
    /// </summary>
    public static bool Names(string name) => Figures.Any(f => f.Name == name);

    public static Vector3 Start(Figure f) => ReplayGrid.FindPositionAtPoint(f.X, f.Y);
}
