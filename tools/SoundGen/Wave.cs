/*
 * Selects the formula Synth.Shape applies to the phase's fractional part.
 */
namespace Velmora.SoundGen;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}
