namespace Velmora;

/// <summary>
/// What the coach's walk before the match tells: the key of his existential state ("COACH_" and the
/// trait's name) and the two values his club carries into the match, each under its label.
/// </summary>
public static class KarmaChaosWalk
{
    public const string KarmaKey = "KARMA";
    public const string ChaosKey = "CHAOS";

    public static string TraitKey(CoachBase.CoachExistentialTrait trait) => "COACH_" + trait;

    /// <summary>The label over the value, the value large; a negative value keeps its sign.</summary>
    public static string ValueText(string label, int value) => string.Format("{0}\n<size=120>{1}</size>", label, value);
}
