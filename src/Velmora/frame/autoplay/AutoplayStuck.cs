namespace Velmora;

/// <summary>A screen player found its screen without the way on it expects: a missing name, or no continue after a save.</summary>
public sealed class AutoplayStuck(string problem) : Exception(problem);
