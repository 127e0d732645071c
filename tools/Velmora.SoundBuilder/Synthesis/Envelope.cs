namespace Velmora.SoundBuilder.Synthesis;

/// <summary>Attack, decay and release in seconds; sustain as a level in [0, 1].</summary>
public sealed record Envelope(double Attack, double Decay, double Sustain, double Release)
{
    public static readonly Envelope Pluck = new(0.005, 0.08, 0.4, 0.08);
    public static readonly Envelope Pad = new(0.08, 0.2, 0.7, 0.25);
    public static readonly Envelope Hit = new(0.002, 0.05, 0.0, 0.05);

    /// <summary>Level at <paramref name="t"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public double LevelAt(double t, double held)
    {
        if (t < 0) return 0;
        double sustainLevel = t < Attack ? t / Math.Max(Attack, 1e-6)
            : t < Attack + Decay ? 1 - (1 - Sustain) * (t - Attack) / Math.Max(Decay, 1e-6)
            : Sustain;
        if (t <= held) return sustainLevel;
        double released = t - held;
        if (released >= Release) return 0;
        double atRelease = LevelAt(held, held);
        return atRelease * (1 - released / Math.Max(Release, 1e-6));
    }
}
