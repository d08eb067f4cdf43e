namespace Velmora;

/// <summary>One verse of the endings' song: its text key, how long it stays, and the palette colour of its balloon and pin.</summary>
public sealed record SongVerse(string Key, float Duration, string Colour);
