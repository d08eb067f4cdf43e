namespace Velmora.Runtime;

/// <summary>Opens a checked link (http, https or mailto) outside the game.</summary>
public interface ILinkOpener
{
    void Open(Uri link);
}
