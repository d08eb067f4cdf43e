namespace KX.Parleyn;

/// <summary>How a project stores the texts of its other languages.</summary>
public enum LocalizationFormat
{
    PO = 0,
    CSV = 1,
}
