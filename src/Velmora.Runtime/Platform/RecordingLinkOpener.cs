namespace Velmora.Runtime;

/// <summary>Remembers the links it was asked to open, for tests.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    private readonly List<Uri> _opened = [];

    public IReadOnlyList<Uri> Opened => _opened;

    /// <summary>Set to make every later link fail to open, as on a machine with no opener.</summary>
    public bool Fails { get; set; }

    public bool Open(Uri link)
    {
        if (Fails)
            return false;
        _opened.Add(link);
        return true;
    }
}
