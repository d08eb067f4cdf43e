namespace Velmora;

/// <summary>A chant the supporters start: the start sound, the translation key of its lines and the end sound (may be empty).</summary>
public sealed record SupportersChant(string AudioStart, string Text, string AudioEnd);
