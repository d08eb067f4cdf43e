namespace Velmora;

/// <summary>How a continue went: the career is back, or the save was broken and kept aside.</summary>
public sealed record RestoreResult(bool Ok, BrokenSave? Broken)
{
    public static RestoreResult Restored { get; } = new(true, null);

    public static RestoreResult BrokenBy(BrokenSave broken) => new(false, broken);
}
