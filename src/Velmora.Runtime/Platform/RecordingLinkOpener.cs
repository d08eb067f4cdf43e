namespace Velmora.Runtime;

/// <summary>Remembers the links it was asked to open, for tests.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    private readonly List<Uri> _opened = [];

    public IReadOnlyList<Uri> Opened => _opened;

    public void Open(Uri link) => _opened.Add(link);
}
