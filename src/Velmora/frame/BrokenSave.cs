namespace Velmora;

/// <summary>A saved career that could not be read: where it was put aside and what was wrong with it.</summary>
public sealed record BrokenSave(string KeptAs, string Problem);
