/*
 * Selects the formula for each sample; undefined values render as noise.
 */
namespace Velmora.Engine.Audio.Synthesis;

public enum Waveform
{
    Sine = 0,
    Square = 1,
    Triangle = 2,
    Saw = 3,
    Noise = 4,
}
