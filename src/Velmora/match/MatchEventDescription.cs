/*
 * Holds one variant's lines by language code: SetupCommentary fills it from a sheet row, and
 * CommentaryIn reads it back in the current language, falling back to English.
 */
using QF;

namespace Velmora;

/// <summary>One text variant of an event type: the main commentator's line and an optional colour line, per language.</summary>
public class MatchEventDescription
{
    public readonly Dictionary<string, string> mainDescriptions = new();
    public readonly Dictionary<string, string> colourDescriptions = new();

    public void AddDescription(string language, string? main, string? colour)
    {
        // Without a main line nothing is stored for the language, so its colour line is dropped
        // too.
        if (string.IsNullOrWhiteSpace(main))
            return;
        mainDescriptions[language] = main;
        if (!string.IsNullOrWhiteSpace(colour))
            colourDescriptions[language] = colour;
    }

    public string MainDescription()
    {
        string language = I18n.CurrentLanguage;
        if (mainDescriptions.TryGetValue(language, out var text))
            return text;
        mainDescriptions.TryGetValue("EN", out var english);
        Kalogger.Log("MainDescription", "Missing " + english + " in " + language);
        return english ?? "";
    }

    public string? ColourDescription()
    {
        string language = I18n.CurrentLanguage;
        if (colourDescriptions.TryGetValue(language, out var text))
            return text;
        // Falls back separately from the main line: an Italian main with only an English colour is
        // paired with the English one, and null means neither language has a colour.
        if (!colourDescriptions.TryGetValue("EN", out var english))
            return null;
        Kalogger.Log("ColourDescription", "Missing " + english + " in " + language);
        return english;
    }
}
