using System.Diagnostics;

namespace Velmora.Runtime;

/// <summary>
/// Hands a link to the desktop's opener (xdg-open). The link is one argument of a list and no shell is
/// involved, so nothing in it can run as a command.
/// </summary>
public sealed class DesktopLinkOpener : ILinkOpener
{
    public bool Open(Uri link)
    {
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(link.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"No desktop opener for {link.AbsoluteUri}: {e.Message}");
            return false;
        }
    }
}
