namespace Velmora.SoundBuilder.Synthesis;

public static partial class SoundRecipes
{
    /// <summary>A twentieth of a second of nothing: the clip that is played when a moment has no sound.</summary>
    private static List<SynthNote> Silence() => new() { SynthNote.Tone(0, 0.05, 440, Waveform.Sine, 0.0, Envelope.Hit) };

    /// <summary>A rising run that grows longer and higher with the combo, so a longer streak sounds bigger.</summary>
    private static List<SynthNote> Combo(int step) =>
        Enumerable.Range(0, 3 + step).Select(i =>
            SynthNote.Tone(i * 0.06, i == 2 + step ? 0.22 : 0.05, Note(440 * Math.Pow(2, step * 2 / 12.0), i), Waveform.Square, 0.22))
            .ToList();

    /// <summary>A customer who has waited too long: a falling, breathy sigh in the customer's own pitch.</summary>
    private static List<SynthNote> Sigh(double root) => new()
    {
        SynthNote.Sweep(0, 0.35, root * 1.5, root * 0.9, Waveform.Triangle, 0.35, Envelope.Pad),
        SynthNote.Tone(0, 0.3, 1, Waveform.Noise, 0.05, Envelope.Pad),
    };

    private static List<SynthNote> Coins(double root, int shift) => new()
    {
        SynthNote.Tone(0, 0.06, Note(root, 2 + shift), Waveform.Square, 0.25),
        SynthNote.Tone(0.07, 0.18, Note(root, 4 + shift), Waveform.Square, 0.25),
    };

    private static List<SynthNote> Fanfare(double root) =>
        Enumerable.Range(0, 4).Select(i => SynthNote.Tone(i * 0.1, i == 3 ? 0.4 : 0.09, Note(root, i * 2), Waveform.Triangle, 0.35))
            .ToList();

    private static List<SynthNote> Failure(double root) => new()
    {
        SynthNote.Sweep(0, 0.6, root * 2, root, Waveform.Saw, 0.35, Envelope.Pad),
        SynthNote.Sweep(0, 0.25, 800, 200, Waveform.Noise, 0.15, Envelope.Hit),
    };

    /// <summary>Sizzles and bubbles: filtered-sounding noise with a low wobble, about a second and a quarter.</summary>
    private static List<SynthNote> Cooking(int seed, string name)
    {
        var random = new Random(seed);
        var notes = new List<SynthNote> { SynthNote.Tone(0, 1.0, 100, Waveform.Noise, Has(name, "fry", "grill", "pan") ? 0.2 : 0.08, Envelope.Pad) };
        for (int i = 0; i < 8; i++)
            notes.Add(SynthNote.Sweep(random.NextDouble() * 0.95, 0.05, 300 + random.Next(400), 600 + random.Next(600),
                Waveform.Sine, 0.15, Envelope.Hit));
        return notes;
    }

    private static List<SynthNote> Click(double frequency) => new() { SynthNote.Tone(0, 0.02, frequency, Waveform.Square, 0.3, Envelope.Hit) };

    private static List<SynthNote> Blip(int seed, double root) => new()
    {
        SynthNote.Sweep(0, 0.12, Note(root, seed % 5), Note(root, seed % 5 + 2), Waveform.Sine, 0.4),
    };
}
