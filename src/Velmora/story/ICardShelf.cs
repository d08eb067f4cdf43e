namespace Velmora;

/// <summary>
/// The card kinds as the story sees them: whether a type name is known, and the kind of a category
/// that the coach won least recently. The card registry answers it in the game.
/// </summary>
public interface ICardShelf
{
    /// <summary>Category names the dialogues' card flags ask for.</summary>
    const string Chaotic = "CHAOTIC_BEHAVIOUR";
    const string Technical = "TECHNICAL";
    const string Karmic = "KARMISH_BEHAVIOUR";

    bool Knows(string cardTypeName);

    /// <summary>The least recently won kind of the category, recorded as won; none when the category is empty.</summary>
    string? PickByCategory(string category);

    /// <summary>Records the kind as just won, so the next pick of its category prefers another.</summary>
    void RecordGained(string cardTypeName);
}
