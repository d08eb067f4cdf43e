namespace Velmora;

/// <summary>Which tap the dialogue screen accepts now; the values are the screen's own numbering.</summary>
public enum WhichClicksToListen
{
    NONE = 0,

    /// <summary>A line is coming in; a tap is not yet accepted.</summary>
    SIMPLE_NO_CLICK = 1,

    /// <summary>A tap goes on to the next node.</summary>
    SIMPLE_CLICK = 2,

    /// <summary>Answers are coming in; not yet choosable.</summary>
    CHOICE_NO_CLICK = 3,

    /// <summary>An answer may be chosen.</summary>
    CHOICE_CLICK = 4,
}
