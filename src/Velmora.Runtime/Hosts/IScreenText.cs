namespace Velmora.Runtime;

/// <summary>A text on screen as a player reads it: without markup, only the characters revealed so far.</summary>
public interface IScreenText
{
    string ShownText { get; }

    /// <summary>False when hidden: transparent, clipped away, or with nothing revealed.</summary>
    bool IsShown { get; }
}
