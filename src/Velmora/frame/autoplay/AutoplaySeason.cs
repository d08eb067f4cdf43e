namespace Velmora;

/// <summary>
/// One season to autoplay: its seed, the policy, the chance of a quit at each move, where it draws and photographs,
/// and the frames per simulated second: fewer frames run the same game clock for less work, every animation alike.
/// </summary>
public sealed record AutoplaySeason(int Seed, AutoplayPolicy Policy, double QuitChance = 0, bool InWindow = false, string? ShotsFolder = null,
    bool UntilFirstFullTime = false, int Width = 540, int Height = 960, int FramesPerSecond = AutoplaySeason.DefaultFramesPerSecond)
{
    public const int DefaultFramesPerSecond = 20;
}
