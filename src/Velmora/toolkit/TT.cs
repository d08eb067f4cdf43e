namespace QF;

/// <summary>
/// The studio toolkit's static operations, split by concern over several files: bounded numbers
/// and random picks, CSV reading, text, colour and scene utilities, and the timed effects.
/// </summary>
public static partial class TT
{
}
