namespace KX.Parleyn;

/// <summary>
/// The one entry point through which the game drives the dialogue engine: it starts the engine on first use,
/// owns the runner on which every loading routine runs, and forwards project and dialogue operations to the
/// loader.
/// </summary>
public sealed partial class ParleynManager
{
    public const string Version = "1.2.660";
}
