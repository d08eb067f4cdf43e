namespace Velmora;

/// <summary>How this run was started; the application sets it from the command line before the first scene.</summary>
public static class GameLaunch
{
    /// <summary>A development build ("--dev"): debug keys, jump flags and panels. Off in the shipped game.</summary>
    public static bool Development { get; set; }

    /// <summary>Development builds ("--step NAME"): the story step a new career jumps to once the game is ready.</summary>
    public static string? JumpToStep { get; set; }
}
