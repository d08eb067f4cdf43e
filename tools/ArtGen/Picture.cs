using System.Globalization;
using System.Text;

namespace Velmora.Tools.ArtGen;

/// <summary>
/// One PNG of content/images: the SVG it is rendered from, its size in pixels (the SVG's own when not
/// given) and what its side file tells the runtime: nine-slice border, frames of a strip, pivot.
/// </summary>
public sealed record Picture(string Name, string Source, int? Width = null, int? Height = null,
    float[]? Border = null, int? Frames = null, float[]? Pivot = null)
{
    /// <summary>The text of <c>name.sprite.json</c>, or null when the runtime's defaults are right.</summary>
    public string? SideFile()
    {
        var parts = new List<string>();
        if (Border is not null)
            parts.Add($"\"Border\": [{Numbers(Border)}]");
        if (Frames is > 1)
            parts.Add($"\"Frames\": {Frames.Value.ToString(CultureInfo.InvariantCulture)}");
        if (Pivot is not null)
            parts.Add($"\"Pivot\": [{Numbers(Pivot)}]");
        return parts.Count == 0 ? null : "{ " + string.Join(", ", parts) + " }\n";
    }

    private static string Numbers(float[] values)
    {
        var text = new StringBuilder();
        foreach (var value in values)
        {
            if (text.Length > 0) text.Append(", ");
            text.Append(value.ToString("0.###", CultureInfo.InvariantCulture));
        }
        return text.ToString();
    }
}
