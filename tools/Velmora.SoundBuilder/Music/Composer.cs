using Velmora.SoundBuilder.Synthesis;

namespace Velmora.SoundBuilder.Music;

/// <summary>
/// Turns a track source into notes. A menu track is the progression played often enough for a loop
/// of 15 to 30 seconds; a level track is a longer form in sections (see the other half of this
/// class). Both voice chords close to one another, a bass from its pattern, drums, and a melody
/// that lands on chord tones on the beat and walks the scale between them. The second half of a
/// menu loop repeats the first half's melody and ends on the tonic, so it reads as a phrase.
/// </summary>
public static partial class Composer
{
    public const double kShortestLoop = 15;
    public const double kLongestLoop = 30;

    private static readonly string[] kKeys = { "C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B" };

    private static readonly Dictionary<Mode, int[]> kModes = new()
    {
        [Mode.Major] = new[] { 0, 2, 4, 5, 7, 9, 11 },
        [Mode.Minor] = new[] { 0, 2, 3, 5, 7, 8, 10 },
        [Mode.Dorian] = new[] { 0, 2, 3, 5, 7, 9, 10 },
        [Mode.Mixolydian] = new[] { 0, 2, 4, 5, 7, 9, 10 },
        [Mode.HarmonicMinor] = new[] { 0, 2, 3, 5, 7, 8, 11 },
        [Mode.Lydian] = new[] { 0, 2, 4, 6, 7, 9, 11 },
        [Mode.Phrygian] = new[] { 0, 1, 3, 5, 7, 8, 10 },
    };

    /// <summary>The notes of the loop and its exact length in seconds.</summary>
    public static (List<SynthNote> Notes, double Length) Compose(TrackSource track) =>
        track.Level ? ComposeSections(track) : ComposeShort(track);

    /// <summary>A short loop for the menus: the progression played over and over, the second half echoing the first.</summary>
    private static (List<SynthNote> Notes, double Length) ComposeShort(TrackSource track)
    {
        var degrees = track.Progression.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray();
        double beat = 60.0 / track.Tempo;
        double bar = beat * track.BeatsPerBar;
        double pass = bar * degrees.Length;
        int passes = Math.Max(1, (int)Math.Ceiling(kShortestLoop / pass));
        if (passes % 2 == 1 && pass * (passes + 1) <= kLongestLoop) passes++;
        double length = pass * passes;
        if (length > kLongestLoop) throw new InvalidOperationException(track.Name + ": one pass of the progression is longer than a loop may be");

        var key = new Key(Array.IndexOf(kKeys, track.Key), kModes[track.Mode]);
        if (key.Tonic < 0) throw new InvalidOperationException(track.Name + ": unknown key " + track.Key);
        var bars = Enumerable.Range(0, degrees.Length * passes).Select(i => degrees[i % degrees.Length]).ToArray();

        var notes = new List<SynthNote>();
        var grid = new Grid(track, bar);
        var melody = Melody(track, key, bars, grid);
        notes.AddRange(melody);
        for (int b = 0; b < bars.Length; b++)
        {
            Comp(notes, track, key, bars[b], b, grid);
            BassBar(notes, track, key, bars[b], b, grid);
            Drums(notes, track, b, grid);
        }
        return (notes, length);
    }

    private sealed record Key(int Tonic, int[] Scale)
    {
        /// <summary>
        /// The MIDI pitch of a scale index (0 = the tonic at or below F#4, 7 = the octave above): keys from G
        /// up start an octave lower, so every melody sits in the same register instead of climbing with its key.
        /// </summary>
        public int Pitch(int index) => 60 + Tonic - (Tonic >= 7 ? 12 : 0) + 12 * FloorDiv(index, 7) + Scale[Mod(index, 7)];

        /// <summary>The index moved off a step the pentatonic scale leaves out, to the neighbour that keeps the chord.</summary>
        public int Pentatonic(int index)
        {
            bool major = Scale[2] == 4;
            return Mod(index, 7) switch
            {
                3 when major => index + 1, // the fourth rises to the fifth
                6 when major => index - 1, // the seventh falls to the sixth
                1 when !major => index - 1, // the second falls to the tonic
                5 when !major => index - 1, // the sixth falls to the fifth
                _ => index,
            };
        }

        /// <summary>Scale indices of the chord on a degree: root, third and fifth, plus the seventh.</summary>
        public int[] Chord(int degree) => new[] { degree - 1, degree + 1, degree + 3, degree + 5 };
    }

    private sealed class Grid(TrackSource track, double bar)
    {
        public int Eighths { get; } = track.BeatsPerBar * 2;

        public double Bar { get; } = bar;

        public double Eighth => Bar / Eighths;

        /// <summary>When an eighth of a bar starts; odd eighths are pushed late by the swing.</summary>
        public double At(int barIndex, int eighth) => barIndex * Bar + eighth * Eighth + (eighth % 2 == 1 ? track.Swing * Eighth : 0);

        public double AtSixteenth(int barIndex, int sixteenth) =>
            barIndex * Bar + sixteenth * Eighth / 2 + (sixteenth % 4 == 2 ? track.Swing * Eighth : 0);
    }

    private static string BarOf(string pattern, int barIndex, int length, string track)
    {
        var bars = pattern.Split('|');
        string p = bars[barIndex % bars.Length];
        if (p.Length != length) throw new InvalidOperationException($"{track}: pattern \"{p}\" should have {length} steps");
        return p;
    }

    /// <summary>Notes of a pattern bar: start step and how many steps it sounds ('-' extends it).</summary>
    private static IEnumerable<(int Step, int Steps, char Symbol)> Hits(string bar)
    {
        for (int i = 0; i < bar.Length; i++)
        {
            if (bar[i] is '.' or '-') continue;
            int steps = 1;
            while (i + steps < bar.Length && bar[i + steps] == '-') steps++;
            yield return (i, steps, bar[i]);
        }
    }

    private static List<SynthNote> Melody(TrackSource track, Key key, int[] bars, Grid grid)
    {
        var random = new Random(track.Seed);
        var notes = new List<SynthNote>();
        int half = bars.Length / 2;
        int position = bars[0] + 6; // the chord root an octave up: melody sits above the chords
        var firstHalf = new Dictionary<(int Bar, int Step), int>();
        for (int b = 0; b < bars.Length; b++)
        {
            bool repeat = bars.Length % 2 == 0 && b >= half && b < bars.Length - 1;
            var hits = Hits(BarOf(track.Melody, b, grid.Eighths, track.Name)).ToList();
            for (int h = 0; h < hits.Count; h++)
            {
                var (step, steps, _) = hits[h];
                int index;
                if (repeat) index = firstHalf.GetValueOrDefault((b - half, step), position);
                else if (b == bars.Length - 1 && h == hits.Count - 1) index = Nearest(position, new[] { 0 }, 7);
                else if (step % 2 == 0)
                    index = Nearest(position + random.Next(-2, 3), key.Chord(bars[b])[..3], 7);
                else index = position + (random.Next(2) == 0 ? -1 : 1);
                if (track.Pentatonic) index = key.Pentatonic(index);
                index = Math.Clamp(index, 5, 15);
                position = index;
                if (b < half) firstHalf[(b, step)] = index;
                AddVoice(notes, track.Lead, grid.At(b, step), steps * grid.Eighth * 0.9, Hz(key.Pitch(index)));
            }
        }
        return notes;
    }

    private static void Comp(List<SynthNote> notes, TrackSource track, Key key, int degree, int b, Grid grid, string? pattern = null,
        int? patternBar = null)
    {
        var chord = key.Chord(degree)[..3].Select(key.Pitch).Select(p => 55 + Mod(p - 55, 12)).ToArray();
        foreach (var (step, steps, _) in Hits(BarOf(pattern ?? track.Comping, patternBar ?? b, grid.Eighths, track.Name)))
            foreach (int pitch in chord)
                AddVoice(notes, track.Chords, grid.At(b, step), steps * grid.Eighth * 0.85, Hz(pitch));
    }

    private static void BassBar(List<SynthNote> notes, TrackSource track, Key key, int degree, int b, Grid grid, string? pattern = null,
        int? patternBar = null)
    {
        var chord = key.Chord(degree);
        int root = 40 + Mod(key.Pitch(chord[0]) - 40, 12);
        foreach (var (step, steps, symbol) in Hits(BarOf(pattern ?? track.BassLine, patternBar ?? b, grid.Eighths, track.Name)))
        {
            int pitch = symbol switch
            {
                'R' => root,
                '3' => root + Mod(key.Pitch(chord[1]) - key.Pitch(chord[0]), 12),
                '5' => root + Mod(key.Pitch(chord[2]) - key.Pitch(chord[0]), 12),
                '7' => root + Mod(key.Pitch(chord[3]) - key.Pitch(chord[0]), 12),
                '8' => root + 12,
                _ => throw new InvalidOperationException($"{track.Name}: unknown bass step '{symbol}'"),
            };
            AddVoice(notes, track.Bass, grid.At(b, step), steps * grid.Eighth * 0.9, Hz(pitch));
        }
    }

    private static void Drums(List<SynthNote> notes, TrackSource track, int b, Grid grid, DrumBar? bar = null)
    {
        int sixteenths = grid.Eighths * 2;
        foreach (var (step, _, _) in Hits(bar?.Kick ?? BarOf(track.Kick, b, sixteenths, track.Name)))
            notes.Add(SynthNote.Sweep(grid.AtSixteenth(b, step), 0.12, 130, 45, Waveform.Sine, 0.55, Envelope.Hit));
        foreach (var (step, _, _) in Hits(bar?.Snare ?? BarOf(track.Snare, b, sixteenths, track.Name)))
        {
            double at = grid.AtSixteenth(b, step);
            notes.Add(SynthNote.Tone(at, 0.09, 1, Waveform.Noise, 0.22, new Envelope(0.001, 0.08, 0, 0.04)));
            notes.Add(SynthNote.Sweep(at, 0.06, 220, 160, Waveform.Triangle, 0.18, Envelope.Hit));
        }
        foreach (var (step, _, symbol) in Hits(bar?.Hat ?? BarOf(track.Hat, b, sixteenths, track.Name)))
            notes.Add(SynthNote.Tone(grid.AtSixteenth(b, step), symbol == 'o' ? 0.12 : 0.02, 1, Waveform.Noise,
                symbol == 'o' ? 0.06 : 0.07, new Envelope(0.001, symbol == 'o' ? 0.1 : 0.02, 0, 0.02)));
    }

    private static void AddVoice(List<SynthNote> notes, Instrument instrument, double start, double duration, double frequency)
    {
        notes.Add(SynthNote.Tone(start, duration, frequency, instrument.Wave, instrument.Volume, instrument.Envelope));
        if (instrument.Layer is { } layer)
            notes.Add(SynthNote.Tone(start, duration, frequency * instrument.LayerRatio, layer, instrument.LayerVolume, instrument.Envelope));
    }

    /// <summary>The index nearest to <paramref name="target"/> whose scale step is one of the given chord steps.</summary>
    private static int Nearest(int target, int[] chordSteps, int octave)
    {
        var wanted = chordSteps.Select(s => Mod(s, octave)).ToHashSet();
        for (int d = 0; ; d++)
        {
            if (wanted.Contains(Mod(target - d, octave))) return target - d;
            if (wanted.Contains(Mod(target + d, octave))) return target + d;
        }
    }

    private static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    private static int Mod(int value, int m) => ((value % m) + m) % m;

    private static int FloorDiv(int value, int m) => (int)Math.Floor(value / (double)m);
}
