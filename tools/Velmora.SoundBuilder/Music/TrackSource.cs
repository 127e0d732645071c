namespace Velmora.SoundBuilder.Music;

/// <summary>
/// One music track as it is written down: key, mode, tempo and metre; the chord progression as
/// scale degrees ("1 6 4 5"); the instrument of each part; and each part's rhythm, one bar per
/// '|'-separated group (cycled). Melody, comping and bass patterns count eighth notes, drums
/// sixteenths.
/// <list type="bullet">
/// <item>Melody and comping: 'x' plays, '-' holds the note before, '.' rests.</item>
/// <item>Bass: 'R' root, '3' third, '5' fifth, '7' seventh, '8' octave; '-' holds, '.' rests.</item>
/// <item>Drums: 'x' hit, 'o' (hat only) an open hat, '.' nothing.</item>
/// </list>
/// A pentatonic track's melody leaves out the two scale steps a half tone from their neighbours
/// (the fourth and seventh in major, the second and sixth in minor), for an East Asian colour.
/// A level track (<see cref="Level"/>) is composed in sections long enough that a whole level hears
/// its loop at most twice; the menus' tracks stay short loops.
/// </summary>
public sealed record TrackSource(
    string Name,
    string Key,
    Mode Mode,
    double Tempo,
    int BeatsPerBar,
    string Progression,
    Instrument Lead,
    string Melody,
    Instrument Chords,
    string Comping,
    Instrument Bass,
    string BassLine,
    string Kick,
    string Snare,
    string Hat,
    double Swing = 0,
    int Seed = 1,
    bool Pentatonic = false,
    bool Level = false);
