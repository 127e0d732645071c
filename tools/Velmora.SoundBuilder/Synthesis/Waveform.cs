namespace Velmora.SoundBuilder.Synthesis;

/// <summary>Shape of the oscillator a synthesised note is played with.</summary>
public enum Waveform
{
    Sine = 0,
    Square = 1,
    Triangle = 2,
    Saw = 3,
    Noise = 4,

    /// <summary>Noise softened above the note's frequency: a sizzle, a stream of water, a gust; a sweep moves the edge.</summary>
    Hiss = 5,
}
