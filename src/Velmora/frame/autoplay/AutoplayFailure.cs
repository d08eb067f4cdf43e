namespace Velmora;

/// <summary>What stopped an autoplayed season, named by screen, story step, week and seed, with the last moves made.</summary>
public sealed record AutoplayFailure(string Kind, string Screen, string Step, int Week, int Seed, string Problem, IReadOnlyList<string> LastMoves)
{
    public override string ToString() =>
        $"{Kind} on the {Screen} screen, step {Step}, week {Week}, seed {Seed}: {Problem}"
        + (LastMoves.Count > 0 ? Environment.NewLine + "  last moves: " + string.Join(" > ", LastMoves) : "");
}
