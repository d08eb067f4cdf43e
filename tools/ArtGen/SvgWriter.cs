/*
 * Collects SVG markup in one buffer and wraps it in a comment and a root element at the end. Shape
 * methods format numbers with N, mostly take their paint attributes from Paint, and hand one
 * element to Raw, which appends it as a line. SVG paints in document order, so the order of calls
 * is the stacking order. Group and Clipped write tags around a callback that draws on the same
 * writer. Finish reads the buffer, so it comes after the drawing.
 */
using System.Globalization;
using System.Text;

namespace Velmora.Tools.ArtGen;

/// <summary>
/// Builds the text of one generated SVG: shapes in drawing order with the style's outline and shadow
/// conventions, numbers written the same way on every machine so that sources stay byte-stable.
/// </summary>
public sealed class SvgWriter
{
    public const string Ink = "#2E2217";
    public const string Cream = "#FFF6E6";
    public const string Paper = "#F3E4C4";
    public const string Gold = "#F2B84B";
    public const string Brick = "#C8463C";
    public const string SkyBlue = "#3C6E9E";
    public const string Teal = "#1F6F6B";
    public const string Grass = "#5E9B4A";
    public const string GrassLight = "#6FAE55";
    public const string Chalk = "#F7F1DE";

    private readonly StringBuilder _body = new();
    private readonly int _width;
    private readonly int _height;
    private readonly string _comment;
    /// <summary>
    /// Starts as the pixel size, so one unit is one pixel until ViewBox replaces it. Only Finish
    /// reads it, so ViewBox may be called before or after the drawing.
    /// </summary>
    private string _viewBox;

    public SvgWriter(string comment, int width, int height)
    {
        _comment = comment;
        _width = width;
        _height = height;
        _viewBox = $"0 0 {width} {height}";
    }

    /// <summary>Draws in another coordinate box, scaled to the picture's pixel size.</summary>
    public SvgWriter ViewBox(float width, float height)
    {
        _viewBox = $"0 0 {N(width)} {N(height)}";
        return this;
    }

    /// <summary>
    /// At most two decimals, no trailing zeros and a dot whatever the culture: 3 gives 3, 12.5
    /// gives 12.5 and 0.126 gives 0.13.
    /// </summary>
    public static string N(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// A null fill is written as none because SVG fills with black when the attribute is missing.
    /// Opacity touches the fill only, so an outline stays solid, and width counts only with a
    /// stroke.
    /// </summary>
    private static string Paint(string? fill, string? stroke, float width, float opacity)
    {
        var text = new StringBuilder();
        text.Append($" fill=\"{fill ?? "none"}\"");
        if (opacity < 1f) text.Append($" fill-opacity=\"{N(opacity)}\"");
        if (stroke is not null)
            text.Append($" stroke=\"{stroke}\" stroke-width=\"{N(width)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\"");
        return text.ToString();
    }

    /// <summary>
    /// Appends the markup unescaped, so callers must pass well-formed XML. The explicit newline
    /// keeps the output equal on every system.
    /// </summary>
    public SvgWriter Raw(string markup)
    {
        _body.Append("  ").Append(markup).Append('\n');
        return this;
    }

    public SvgWriter Path(string d, string? fill, string? stroke = null, float width = 0, float opacity = 1f) =>
        Raw($"<path d=\"{d}\"{Paint(fill, stroke, width, opacity)}/>");

    public SvgWriter Circle(float cx, float cy, float r, string? fill, string? stroke = null, float width = 0, float opacity = 1f) =>
        Raw($"<circle cx=\"{N(cx)}\" cy=\"{N(cy)}\" r=\"{N(r)}\"{Paint(fill, stroke, width, opacity)}/>");

    public SvgWriter Ellipse(float cx, float cy, float rx, float ry, string? fill, string? stroke = null, float width = 0, float opacity = 1f) =>
        Raw($"<ellipse cx=\"{N(cx)}\" cy=\"{N(cy)}\" rx=\"{N(rx)}\" ry=\"{N(ry)}\"{Paint(fill, stroke, width, opacity)}/>");

    public SvgWriter Rect(float x, float y, float w, float h, float radius, string? fill, string? stroke = null, float width = 0, float opacity = 1f) =>
        Raw($"<rect x=\"{N(x)}\" y=\"{N(y)}\" width=\"{N(w)}\" height=\"{N(h)}\" rx=\"{N(radius)}\"{Paint(fill, stroke, width, opacity)}/>");

    public SvgWriter Line(float x1, float y1, float x2, float y2, string stroke, float width) =>
        Path($"M{N(x1)} {N(y1)} L{N(x2)} {N(y2)}", null, stroke, width);

    /// <summary>Letters in the bundled bold font (digits on a shirt, a sign): the game writes every other word.</summary>
    public SvgWriter Text(float x, float y, float size, string fill, string text, string? stroke = null, float width = 0) =>
        Raw($"<text x=\"{N(x)}\" y=\"{N(y)}\" font-family=\"DejaVu Sans\" font-weight=\"bold\" font-size=\"{N(size)}\" text-anchor=\"middle\"{Paint(fill, stroke, width, 1f)}>{text}</text>");

    /// <summary>The style's shadow: the same shape, moved down, Ink at 22 %.</summary>
    public SvgWriter Shadow(string d, float down) =>
        Raw($"<path d=\"{d}\" transform=\"translate(0 {N(down)})\" fill=\"{Ink}\" fill-opacity=\"0.22\"/>");

    /// <summary>
    /// Calls made inside draw append to the same buffer, so they land between the two tags and take
    /// the transform; groups can nest.
    /// </summary>
    public SvgWriter Group(string transform, Action<SvgWriter> draw)
    {
        _body.Append($"  <g transform=\"{transform}\">\n");
        draw(this);
        _body.Append("  </g>\n");
        return this;
    }

    /// <summary>Draws inside a shape only (a card's or a badge's face).</summary>
    public SvgWriter Clipped(string id, string d, Action<SvgWriter> draw)
    {
        // The reference below finds the id across the whole document, so each clip in a picture
        // needs its own.
        _body.Append($"  <defs><clipPath id=\"{id}\"><path d=\"{d}\"/></clipPath></defs>\n");
        _body.Append($"  <g clip-path=\"url(#{id})\">\n");
        draw(this);
        _body.Append("  </g>\n");
        return this;
    }

    /// <summary>
    /// Leaves the buffer unchanged. Both comment texts go inside an XML comment, which may not
    /// contain two hyphens in a row.
    /// </summary>
    public string Finish(string madeFrom) =>
        $"<!-- {_comment} Made by tools/ArtGen ({madeFrom}): change it there, not here. -->\n"
        + $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{_width}\" height=\"{_height}\" viewBox=\"{_viewBox}\">\n"
        + _body
        + "</svg>\n";
}
