namespace Velmora.SoundBuilder.Synthesis;

/// <summary>
/// The kinds of sound the game is made of, each a small generator with the knobs that tell one
/// member of the kind from another: a sizzle's brightness and crackle, a pour's rising glugs as
/// the glass fills, a chime's notes. The table picks a kind and its knobs for every sound id.
/// </summary>
public static partial class SoundRecipes
{
    private static readonly Envelope kSustained = new(0.06, 0.2, 0.8, 0.25);
    private static readonly Envelope kSpark = new(0.0005, 0.004, 0, 0.006);
    private static readonly Envelope kBell = new(0.002, 0.6, 0, 0.3);

    /// <summary>Semitones above a root, as a frequency.</summary>
    private static double St(double root, double semitones) => root * Math.Pow(2, semitones / 12.0);

    /// <summary>A twentieth of a second of nothing: the clip that is played when a moment has no sound.</summary>
    private static List<SynthNote> Silence() => new() { SynthNote.Tone(0, 0.05, 440, Waveform.Sine, 0.0, Envelope.Hit) };

    /// <summary>A rising run that grows longer and higher with the combo, so a longer streak sounds bigger.</summary>
    private static List<SynthNote> Combo(int step) =>
        Enumerable.Range(0, 3 + step).Select(i =>
            SynthNote.Tone(i * 0.06, i == 2 + step ? 0.22 : 0.05, Note(440 * Math.Pow(2, step * 2 / 12.0), i), Waveform.Square, 0.22))
            .ToList();

    /// <summary>A customer who has waited too long: a falling, breathy sigh in the customer's own voice.</summary>
    private static List<SynthNote> Sigh(double root, double fall, double length, Waveform voice) => new()
    {
        SynthNote.Sweep(0, length, root * 1.5, root * 1.5 * fall, voice, 0.35, Envelope.Pad),
        SynthNote.Sweep(0, length * 0.9, 2400, 900, Waveform.Hiss, 0.06, Envelope.Pad),
    };

    /// <summary>Food on a hot surface: a bed of hiss, crackles on top, and for meat a low body.</summary>
    private static List<SynthNote> Sizzle(Random r, double length, double cutoff, double cracklesPerSecond, double crackleCutoff,
        double body = 0, double attack = 0.06)
    {
        var notes = new List<SynthNote> { SynthNote.Tone(0, length, cutoff, Waveform.Hiss, 0.25, new Envelope(attack, 0.25, 0.75, 0.25)) };
        if (body > 0) notes.Add(SynthNote.Tone(0, length, 320, Waveform.Hiss, 0.3 * body, kSustained));
        notes.AddRange(Sparks(r, 0.02, length, cracklesPerSecond, crackleCutoff));
        return notes;
    }

    /// <summary>Tiny bright clicks scattered over a stretch: the fat spitting in a pan, wood in an oven.</summary>
    private static List<SynthNote> Sparks(Random r, double from, double length, double perSecond, double cutoff, double volume = 0.35)
    {
        var notes = new List<SynthNote>();
        int count = (int)(perSecond * length);
        for (int i = 0; i < count; i++)
            notes.Add(SynthNote.Tone(from + r.NextDouble() * length, 0.003 + r.NextDouble() * 0.006, cutoff * (0.7 + 0.6 * r.NextDouble()),
                Waveform.Hiss, volume * (0.4 + 0.6 * r.NextDouble()), kSpark));
        return notes;
    }

    /// <summary>Water on the boil: a low rumble and bubbles that rise in pitch as they pop.</summary>
    private static List<SynthNote> Boil(Random r, double length, double low, double high, double bubblesPerSecond, double rumble = 500)
    {
        var notes = new List<SynthNote> { SynthNote.Tone(0, length, rumble, Waveform.Hiss, 0.12, kSustained) };
        Bubbles(notes, r, 0.03, length - 0.05, low, high, bubblesPerSecond, 0.3);
        return notes;
    }

    private static void Bubbles(List<SynthNote> notes, Random r, double from, double length, double low, double high, double perSecond,
        double volume)
    {
        int count = (int)(perSecond * length);
        for (int i = 0; i < count; i++)
        {
            double f = low * Math.Pow(high / low, r.NextDouble());
            notes.Add(SynthNote.Sweep(from + r.NextDouble() * length, 0.03 + r.NextDouble() * 0.04, f, f * 1.8, Waveform.Sine,
                volume * (0.5 + 0.5 * r.NextDouble()), Envelope.Hit));
        }
    }

    /// <summary>A liquid into a glass: a soft stream and glugs that climb from <paramref name="from"/> to <paramref name="to"/> as it fills.</summary>
    private static List<SynthNote> Pour(Random r, double length, double from, double to, double stream, double glugsPerSecond)
    {
        var notes = new List<SynthNote> { SynthNote.Tone(0, length, stream, Waveform.Hiss, 0.16, new Envelope(0.08, 0.2, 0.8, 0.2)) };
        int count = (int)(glugsPerSecond * length);
        for (int i = 0; i < count; i++)
        {
            double at = (i + 0.3 * r.NextDouble()) * length / count;
            double f = from * Math.Pow(to / from, at / length) * (0.95 + 0.1 * r.NextDouble());
            notes.Add(SynthNote.Sweep(at, 0.05, f, f * 1.35, Waveform.Sine, 0.26, Envelope.Hit));
        }
        return notes;
    }

    /// <summary>A machine running: a switch, a motor hum with a slight beat, a whir of air, and a ding when <paramref name="ding"/> is set.</summary>
    private static List<SynthNote> Machine(double length, double hum, double whir, double ding = 0, double detune = 1.012)
    {
        var run = new Envelope(0.1, 0.1, 0.9, 0.15);
        var notes = new List<SynthNote>
        {
            SynthNote.Tone(0, 0.015, 1100, Waveform.Square, 0.18, Envelope.Hit),
            SynthNote.Tone(0.02, length, hum, Waveform.Saw, 0.12, run),
            SynthNote.Tone(0.02, length, hum * detune, Waveform.Saw, 0.08, run),
            SynthNote.Tone(0.02, length, whir, Waveform.Hiss, 0.1, run),
        };
        if (ding > 0) notes.AddRange(Ding(length + 0.05, ding, 0.35));
        return notes;
    }

    /// <summary>A struck bell: the note and its inharmonic overtone, ringing out.</summary>
    private static List<SynthNote> Ding(double at, double hz, double volume) => new()
    {
        SynthNote.Tone(at, 0.02, hz, Waveform.Sine, volume, kBell),
        SynthNote.Tone(at, 0.02, hz * 2.76, Waveform.Sine, volume * 0.3, kBell),
    };

    /// <summary>A knife through food onto a board: a bright snick and a woody thunk per cut.</summary>
    private static List<SynthNote> Chop(int cuts, double gap, double board, double snick = 6000)
    {
        var notes = new List<SynthNote>();
        for (int i = 0; i < cuts; i++)
        {
            notes.Add(SynthNote.Tone(i * gap, 0.02, snick, Waveform.Hiss, 0.3, Envelope.Hit));
            notes.Add(SynthNote.Sweep(i * gap + 0.01, 0.05, board, board * 0.5, Waveform.Sine, 0.5, Envelope.Hit));
        }
        return notes;
    }

    /// <summary>Long strokes of a blade: each a swish whose edge slides down, for slicing meat or sawing bread.</summary>
    private static List<SynthNote> Slice(int strokes, double gap, double from, double to, double stroke = 0.14)
    {
        var notes = new List<SynthNote>();
        for (int i = 0; i < strokes; i++)
        {
            bool back = i % 2 == 1;
            notes.Add(SynthNote.Sweep(i * gap, stroke, back ? to : from, back ? from : to, Waveform.Hiss, 0.35, new Envelope(0.02, stroke, 0, 0.04)));
        }
        notes.Add(SynthNote.Sweep((strokes - 1) * gap + stroke, 0.04, 260, 130, Waveform.Sine, 0.3, Envelope.Hit));
        return notes;
    }

    /// <summary>Air moving past: the hiss's edge swept from one brightness to another.</summary>
    private static List<SynthNote> Whoosh(double at, double length, double from, double to, double volume = 0.4) => new()
    {
        SynthNote.Sweep(at, length, from, to, Waveform.Hiss, volume, new Envelope(length * 0.4, length * 0.5, 0.3, length * 0.3)),
    };

    /// <summary>Notes one after another, semitones above a root; the last rings longest.</summary>
    private static List<SynthNote> Run(double at, double root, double gap, Waveform wave, double volume, params double[] semitones)
    {
        var notes = new List<SynthNote>();
        for (int i = 0; i < semitones.Length; i++)
        {
            bool last = i == semitones.Length - 1;
            notes.Add(SynthNote.Tone(at + i * gap, last ? Math.Max(gap, 0.25) : gap * 0.9, St(root, semitones[i]), wave, volume));
        }
        return notes;
    }

    /// <summary>A coin: a short note leaping to a ringing higher one, with a glassy octave on top.</summary>
    private static List<SynthNote> Coin(double at, double root, double leap, double volume = 0.25) => new()
    {
        SynthNote.Tone(at, 0.05, root, Waveform.Square, volume),
        SynthNote.Tone(at + 0.055, 0.16, St(root, leap), Waveform.Square, volume),
        SynthNote.Tone(at + 0.055, 0.16, St(root, leap + 12), Waveform.Sine, volume * 0.3, kBell),
    };

    /// <summary>Many coins: <paramref name="count"/> of them over <paramref name="spread"/> seconds, pitches from a scale.</summary>
    private static List<SynthNote> Coins(Random r, int count, double spread, double root, bool rising)
    {
        var notes = new List<SynthNote>();
        for (int i = 0; i < count; i++)
        {
            double at = rising ? i * spread / count : r.NextDouble() * spread;
            double pitch = rising ? St(root, kScale[i % kScale.Length]) : St(root, kScale[r.Next(kScale.Length)]);
            notes.AddRange(Coin(at, pitch, 5, 0.16));
        }
        return notes;
    }

    /// <summary>High glassy pings at random moments: glitter, magic, something new appearing.</summary>
    private static List<SynthNote> Sparkle(Random r, int count, double spread, double root)
    {
        var notes = new List<SynthNote>();
        for (int i = 0; i < count; i++)
            notes.Add(SynthNote.Tone(r.NextDouble() * spread, 0.03, St(root, kScale[r.Next(kScale.Length)]), Waveform.Sine,
                0.2 + 0.1 * r.NextDouble(), new Envelope(0.002, 0.25, 0, 0.15)));
        return notes;
    }

    /// <summary>A bang: a burst of noise closing down to a rumble, and a low boom under it.</summary>
    private static List<SynthNote> Blast(double at, double length, double boom, double bright = 5000) => new()
    {
        SynthNote.Sweep(at, length, bright, 120, Waveform.Hiss, 0.5, new Envelope(0.002, length * 0.6, 0.15, length * 0.3)),
        SynthNote.Sweep(at, length * 0.8, boom, boom * 0.4, Waveform.Sine, 0.6, new Envelope(0.002, length * 0.5, 0.2, 0.15)),
    };

    /// <summary>A let-down: a slide down from an octave over the root, with a dull thud.</summary>
    private static List<SynthNote> Failure(double root, double length, Waveform voice) => new()
    {
        SynthNote.Sweep(0, length, root * 2, root, voice, 0.35, Envelope.Pad),
        SynthNote.Sweep(0, 0.25, 800, 200, Waveform.Hiss, 0.15, Envelope.Hit),
    };

    /// <summary>A short tap: a wave at <paramref name="hz"/> for a few hundredths of a second.</summary>
    private static List<SynthNote> Click(double hz, double length = 0.02, Waveform wave = Waveform.Square) => new()
    {
        SynthNote.Tone(0, length, hz, wave, 0.3, Envelope.Hit),
    };

    /// <summary>Metal or glass knocked: two inharmonic partials, quickly damped.</summary>
    private static List<SynthNote> Clank(double at, double hz, double volume = 0.3) => new()
    {
        SynthNote.Tone(at, 0.01, hz, Waveform.Sine, volume, new Envelope(0.001, 0.12, 0, 0.08)),
        SynthNote.Tone(at, 0.01, hz * 1.52, Waveform.Sine, volume * 0.6, new Envelope(0.001, 0.08, 0, 0.05)),
        SynthNote.Tone(at, 0.008, 7000, Waveform.Hiss, volume * 0.5, Envelope.Hit),
    };

    /// <summary>Kernels bursting at random: each a quick downward pop with a puff of noise.</summary>
    private static List<SynthNote> Pops(Random r, double length, int count, double pitch)
    {
        var notes = new List<SynthNote>();
        for (int i = 0; i < count; i++)
        {
            double at = 0.05 + r.NextDouble() * length;
            double f = pitch * (0.8 + 0.4 * r.NextDouble());
            notes.Add(SynthNote.Sweep(at, 0.025, f, f * 0.35, Waveform.Sine, 0.45, Envelope.Hit));
            notes.Add(SynthNote.Tone(at, 0.012, 3500, Waveform.Hiss, 0.25, Envelope.Hit));
        }
        return notes;
    }

    /// <summary>A tone gliding from one pitch to another, for bars that fill, lids, swells.</summary>
    private static List<SynthNote> Glide(double at, double length, double from, double to, Waveform wave = Waveform.Sine, double volume = 0.35) =>
        new() { SynthNote.Sweep(at, length, from, to, wave, volume, new Envelope(0.02, 0.05, 0.8, 0.08)) };

    /// <summary>Several families layered into one sound.</summary>
    private static List<SynthNote> With(params List<SynthNote>[] parts) => parts.SelectMany(p => p).ToList();
}
