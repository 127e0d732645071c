namespace Velmora.SoundBuilder.Music;

/// <summary>The scale a track's chords and melody are drawn from.</summary>
public enum Mode
{
    Major = 0,
    Minor = 1,
    Dorian = 2,
    Mixolydian = 3,
    HarmonicMinor = 4,
    Lydian = 5,
    Phrygian = 6,
}
