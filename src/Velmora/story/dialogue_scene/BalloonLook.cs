namespace Velmora;

/// <summary>
/// The four looks of a speech balloon and which node style asks for each. A value outside the
/// table (a layout trigger, no trigger) keeps the template's pictures.
/// </summary>
public enum BalloonLook
{
    Speech = 0,
    Cloud = 1,
    Scream = 2,
    Whisper = 3,
}
