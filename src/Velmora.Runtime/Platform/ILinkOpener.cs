namespace Velmora.Runtime;

/// <summary>Opens a checked link (http, https or mailto) outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>Hands the link over; false when nothing could take it (no opener installed).</summary>
    bool Open(Uri link);
}
