using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Fits a wrapped text to its box by stepping its type down: every word must fit the width (a long German
/// word would otherwise break mid-word or run into a frame) and the lines the height.
/// </summary>
public static class TextShrink
{
    public const float Smallest = 24;

    /// <summary>A one-line text (a club with its bookings, a long word in another language) steps its type down until it fits its box's width.</summary>
    public static void FitOneLine(Text text, float largest)
    {
        text.Wrap = false;
        text.FontSize = largest;
        float width = text.RectTransform.Size.X;
        while (text.FontSize > Smallest && text.PreferredWidth > width)
            text.FontSize -= 2;
    }

    public static void Fit(Text text, string value, float largest)
    {
        text.FontSize = largest;
        while (text.FontSize > Smallest && !Fits(text, value))
            text.FontSize -= 2;
        text.Value = value;
    }

    private static bool Fits(Text text, string value)
    {
        var box = text.RectTransform.Size;
        // Chinese breaks beside any of its characters, and a file's path where the box ends: only other words must fit whole.
        foreach (var word in value.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Where(Unbreakable))
        {
            text.Value = word;
            if (text.PreferredWidth > box.X)
                return false;
        }
        text.Value = value;
        return text.PreferredHeight <= box.Y;
    }

    private static bool Unbreakable(string word) => !word.Contains('/') && !word.Contains('\\') && !word.Any(c => c is >= '\u2E80' and <= '\uFFEF');
}
