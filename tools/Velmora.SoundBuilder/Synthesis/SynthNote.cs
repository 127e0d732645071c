namespace Velmora.SoundBuilder.Synthesis;

/// <summary>One note of a recipe: a wave swept from one frequency to another, shaped by an envelope.</summary>
public sealed record SynthNote(double Start, double Duration, Waveform Wave, double FrequencyStart, double FrequencyEnd,
    double Volume, Envelope Envelope)
{
    public static SynthNote Tone(double start, double duration, double frequency, Waveform wave = Waveform.Sine,
        double volume = 0.5, Envelope? envelope = null) =>
        new(start, duration, wave, frequency, frequency, volume, envelope ?? Envelope.Pluck);

    public static SynthNote Sweep(double start, double duration, double from, double to, Waveform wave = Waveform.Sine,
        double volume = 0.5, Envelope? envelope = null) =>
        new(start, duration, wave, from, to, volume, envelope ?? Envelope.Pluck);

    public double End => Start + Duration + Envelope.Release;
}
