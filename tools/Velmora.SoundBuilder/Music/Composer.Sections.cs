using Velmora.SoundBuilder.Synthesis;

namespace Velmora.SoundBuilder.Music;

/// <summary>
/// The long form of a level track: sections of about sixteen seconds in the order
/// A A' B B' ... bridge A'', so a player who stays in a kitchen for minutes hears a tune that goes
/// somewhere and comes home instead of one phrase over and over. A is the track's tune; A' the same
/// tune ornamented (held notes step to a neighbour) in another dress (see <see cref="Dress"/>); B
/// a new tune over the progression started from its middle, a little higher; the bridge a quiet
/// stretch on the fourth and fifth chords with held chords, a kick on one and a fill into the return;
/// the last A ends on the tonic, which runs into the first A as the loop wraps.
/// </summary>
public static partial class Composer
{
    /// <summary>
    /// The shortest loop a level track may have. The longest level is a 140-second timer level, and
    /// the extra-seconds booster adds 30: 170 seconds hear an 85-second loop twice.
    /// </summary>
    public const double kLevelLoop = 85;

    /// <summary>About how long a section runs before the tune moves on.</summary>
    private const double kSectionTarget = 16;

    private const int kFewestSections = 5;

    private enum Section
    {
        A = 0,
        AVaried = 1,
        B = 2,
        BVaried = 3,
        Bridge = 4,
        Return = 5,
    }

    /// <summary>A melody note within its section: bar, start and length in eighths, scale index.</summary>
    private sealed record PhraseNote(int Bar, int Step, int Steps, int Index);

    /// <summary>
    /// How a section is played besides its tune: the tune doubled an octave up, chords held in half
    /// notes instead of the track's comping, the accompaniment's other pattern bar, eighth-note hats.
    /// </summary>
    private sealed record Arrangement(bool Doubled, bool HeldChords, int PatternShift, bool BusyHats);

    /// <summary>
    /// The dress of each part: A plain; the varied returns of a tune (counted per tune) alternate
    /// between a brighter one (doubled, busy hats) and a softer one (held chords, the other pattern
    /// bar); B on the other pattern bar;
    /// the last A brightest, as the loop's climax before it wraps.
    /// </summary>
    private static Arrangement Dress(Section part, int returns) => part switch
    {
        Section.AVaried when returns % 2 == 1 => new(true, false, 0, true),
        Section.AVaried => new(false, true, 1, false),
        Section.B => new(false, false, 1, false),
        Section.BVaried when returns % 2 == 1 => new(false, false, 1, true),
        Section.BVaried => new(false, true, 0, false),
        Section.Return => new(true, false, 0, true),
        _ => new(false, false, 0, false),
    };

    /// <summary>One bar of drums written out, for the bars whose drums differ from the track's pattern.</summary>
    private sealed record DrumBar(string Kick, string Snare, string Hat);

    private static (List<SynthNote> Notes, double Length) ComposeSections(TrackSource track)
    {
        var degrees = track.Progression.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray();
        var key = new Key(Array.IndexOf(kKeys, track.Key), kModes[track.Mode]);
        if (key.Tonic < 0) throw new InvalidOperationException(track.Name + ": unknown key " + track.Key);
        double bar = 60.0 / track.Tempo * track.BeatsPerBar;
        int passes = Math.Max(1, (int)Math.Floor(kSectionTarget / (bar * degrees.Length)));
        var grid = new Grid(track, bar);

        var main = Repeat(degrees, passes);
        var turn = Repeat(degrees.Skip(degrees.Length / 2).Concat(degrees.Take(degrees.Length / 2)).ToArray(), passes);
        var bridge = Repeat(Enumerable.Range(0, degrees.Length).Select(i => i < degrees.Length / 2 ? 4 : 5).ToArray(), passes);
        int sections = Math.Max(kFewestSections, (int)Math.Ceiling(kLevelLoop / (main.Length * bar)));

        var tuneA = Phrase(track, key, main, grid, track.Seed, track.Melody, register: 0, endOnTonic: true, patternShift: 0);
        var tuneC = Phrase(track, key, bridge, grid, track.Seed * 13 + 5, Held(grid.Eighths, 4), register: -1, endOnTonic: false, patternShift: 0);
        var tuneB = tuneA;

        var notes = new List<SynthNote>();
        int at = 0, turns = 0, returnsOfA = 0, returnsOfB = 0;
        foreach (var part in Form(sections))
        {
            var bars = part switch { Section.B or Section.BVaried => turn, Section.Bridge => bridge, _ => main };
            // Each B is a new tune over the turned progression, so a long form's second B is fresh too.
            if (part == Section.B) tuneB = Phrase(track, key, turn, grid, track.Seed * 7 + 3 + 17 * turns++, track.Melody, register: 2, endOnTonic: false, patternShift: 1);
            var tune = part switch
            {
                Section.AVaried => Ornament(tuneA, track, key, track.Seed + 101 * ++returnsOfA),
                Section.B => tuneB,
                Section.BVaried => Ornament(tuneB, track, key, track.Seed + 203 * ++returnsOfB),
                Section.Bridge => tuneC,
                _ => tuneA,
            };
            var dress = Dress(part, part == Section.BVaried ? returnsOfB : returnsOfA);
            Emit(notes, key, grid, tune, at, track.Lead, 1, 0);
            if (dress.Doubled) Emit(notes, key, grid, tune, at, track.Lead, 0.3, 7);
            for (int i = 0; i < bars.Length; i++)
            {
                int b = at + i;
                bool last = i == bars.Length - 1;
                if (part == Section.Bridge)
                {
                    Comp(notes, track, key, bars[i], b, grid, Held(grid.Eighths, grid.Eighths), 0);
                    BassBar(notes, track, key, bars[i], b, grid, "R" + new string('-', grid.Eighths - 1), 0);
                    Drums(notes, track, b, grid, BridgeDrums(grid.Eighths * 2, last));
                    continue;
                }
                int patternBar = i + dress.PatternShift;
                Comp(notes, track, key, bars[i], b, grid, dress.HeldChords ? Held(grid.Eighths, 4) : null, patternBar);
                BassBar(notes, track, key, bars[i], b, grid, patternBar: patternBar);
                var drums = last ? Fill(track, b, grid.Eighths * 2) : null;
                if (dress.BusyHats) drums = (drums ?? Plain(track, b, grid.Eighths * 2)) with { Hat = Busy(grid.Eighths * 2) };
                Drums(notes, track, b, grid, drums);
            }
            at += bars.Length;
        }
        return (notes, at * bar);
    }

    /// <summary>The order of the sections: A, then A' B B' A' B ... as the length needs, the bridge, and A again.</summary>
    private static IEnumerable<Section> Form(int sections)
    {
        var middle = new[] { Section.AVaried, Section.B, Section.BVaried, Section.AVaried };
        yield return Section.A;
        for (int i = 0; i < sections - 3; i++) yield return middle[i % middle.Length];
        yield return Section.Bridge;
        yield return Section.Return;
    }

    private static int[] Repeat(int[] degrees, int passes) => Enumerable.Range(0, degrees.Length * passes).Select(i => degrees[i % degrees.Length]).ToArray();

    /// <summary>A rhythm of notes <paramref name="length"/> eighths long filling a bar ("x---x---"), the last one shorter when the bar is.</summary>
    private static string Held(int eighths, int length)
    {
        var text = new System.Text.StringBuilder();
        while (text.Length < eighths)
        {
            int n = Math.Min(length, eighths - text.Length);
            text.Append('x').Append('-', n - 1);
        }
        return text.ToString();
    }

    /// <summary>
    /// A tune over the bars of a section: chord tones on the beat, scale steps between; its second
    /// half answers its first, and its last note lands on the tonic or on the last chord.
    /// </summary>
    private static List<PhraseNote> Phrase(TrackSource track, Key key, int[] bars, Grid grid, int seed, string pattern, int register,
        bool endOnTonic, int patternShift)
    {
        var random = new Random(seed);
        var phrase = new List<PhraseNote>();
        int half = bars.Length / 2;
        int position = bars[0] + 6 + register;
        var firstHalf = new Dictionary<(int Bar, int Step), int>();
        for (int b = 0; b < bars.Length; b++)
        {
            bool repeat = bars.Length % 2 == 0 && b >= half && b < bars.Length - 1;
            var hits = Hits(BarOf(pattern, b + patternShift, grid.Eighths, track.Name)).ToList();
            for (int h = 0; h < hits.Count; h++)
            {
                var (step, steps, _) = hits[h];
                int index;
                if (repeat) index = firstHalf.GetValueOrDefault((b - half, step), position);
                else if (b == bars.Length - 1 && h == hits.Count - 1)
                    index = Nearest(position, endOnTonic ? new[] { 0 } : key.Chord(bars[b])[..3], 7);
                else if (step % 2 == 0) index = Nearest(position + random.Next(-2, 3), key.Chord(bars[b])[..3], 7);
                else index = position + (random.Next(2) == 0 ? -1 : 1);
                if (track.Pentatonic) index = key.Pentatonic(index);
                index = Math.Clamp(index, 5 + register, 15 + register);
                position = index;
                if (b < half) firstHalf[(b, step)] = index;
                phrase.Add(new PhraseNote(b, step, steps, index));
            }
        }
        return phrase;
    }

    /// <summary>The same tune with some held notes broken: the note, then a step to its neighbour for the last eighth.</summary>
    private static List<PhraseNote> Ornament(List<PhraseNote> tune, TrackSource track, Key key, int seed)
    {
        var random = new Random(seed);
        var result = new List<PhraseNote>();
        for (int i = 0; i < tune.Count; i++)
        {
            var n = tune[i];
            if (i == tune.Count - 1 || n.Steps < 2 || random.Next(3) == 0)
            {
                result.Add(n);
                continue;
            }
            int neighbour = n.Index + (random.Next(2) == 0 ? 1 : -1);
            if (track.Pentatonic) neighbour = key.Pentatonic(neighbour);
            result.Add(n with { Steps = n.Steps - 1 });
            result.Add(n with { Step = n.Step + n.Steps - 1, Steps = 1, Index = neighbour });
        }
        return result;
    }

    private static void Emit(List<SynthNote> notes, Key key, Grid grid, List<PhraseNote> tune, int firstBar, Instrument lead, double volume,
        int transpose)
    {
        var voice = lead with { Volume = lead.Volume * volume, LayerVolume = lead.LayerVolume * volume };
        foreach (var n in tune)
            AddVoice(notes, voice, grid.At(firstBar + n.Bar, n.Step), n.Steps * grid.Eighth * 0.9, Hz(key.Pitch(n.Index + transpose)));
    }

    /// <summary>The section's last bar: the track's own kick and hats, the snare rolling into the next section on the last beat.</summary>
    private static DrumBar Fill(TrackSource track, int b, int sixteenths)
    {
        var plain = Plain(track, b, sixteenths);
        return plain with { Snare = plain.Snare[..^4] + "x.xx" };
    }

    private static DrumBar Plain(TrackSource track, int b, int sixteenths) =>
        new(BarOf(track.Kick, b, sixteenths, track.Name), BarOf(track.Snare, b, sixteenths, track.Name), BarOf(track.Hat, b, sixteenths, track.Name));

    /// <summary>Closed hats on every eighth.</summary>
    private static string Busy(int sixteenths) => string.Concat(Enumerable.Repeat("x.", sixteenths / 2));

    /// <summary>The bridge's drums: a kick on one and quarter hats, the last bar rolling back into the tune.</summary>
    private static DrumBar BridgeDrums(int sixteenths, bool last) => new(
        "x" + new string('.', sixteenths - 1),
        last ? new string('.', sixteenths - 4) + "xxxx" : new string('.', sixteenths),
        string.Concat(Enumerable.Repeat("x...", sixteenths / 4)));
}
