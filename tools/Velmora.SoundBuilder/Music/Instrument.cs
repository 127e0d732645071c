/*
 * Defines the voices that the track table picks for lead, chords and bass. Each is one immutable
 * record shared by the tracks that name it, so retuning a voice here reaches all of them. The
 * positional numbers are attack, decay, sustain and release, then volume, then the layer's wave,
 * frequency ratio and volume.
 */
using Velmora.SoundBuilder.Synthesis;

namespace Velmora.SoundBuilder.Music;

/// <summary>
/// A voice colour: one oscillator with its envelope, optionally doubled by a second one a few
/// cents apart (the slow beating of an accordion or a chorus) or an octave up (brightness).
/// </summary>
public sealed record Instrument(Waveform Wave, Envelope Envelope, double Volume, Waveform? Layer = null,
    double LayerRatio = 1, double LayerVolume = 0)
{
    public static readonly Instrument Piano = new(Waveform.Triangle, new(0.004, 0.35, 0.25, 0.2), 0.30, Waveform.Sine, 2, 0.08);
    /// <summary>
    /// Zero sustain makes a held note die by itself: LevelAt reaches 0 after 0.002 + 0.5 = 0.502 s,
    /// however long it is held.
    /// </summary>
    public static readonly Instrument MusicBox = new(Waveform.Sine, new(0.002, 0.5, 0.0, 0.3), 0.32, Waveform.Sine, 4, 0.05);
    public static readonly Instrument Marimba = new(Waveform.Sine, new(0.002, 0.22, 0.0, 0.1), 0.40, Waveform.Sine, 4, 0.06);
    /// <summary>
    /// A ratio of 1.006 is about 10 cents sharp.
    /// </summary>
    public static readonly Instrument Accordion = new(Waveform.Saw, new(0.03, 0.1, 0.8, 0.08), 0.13, Waveform.Square, 1.006, 0.10);
    public static readonly Instrument Organ = new(Waveform.Square, new(0.02, 0.1, 0.85, 0.1), 0.09, Waveform.Sine, 2, 0.10);
    /// <summary>
    /// The slow attack softens short notes: one held 0.1 s is released from level 0.1 / 0.25 = 0.4.
    /// </summary>
    public static readonly Instrument Strings = new(Waveform.Saw, new(0.25, 0.3, 0.8, 0.4), 0.07, Waveform.Saw, 1.004, 0.07);
    public static readonly Instrument Pluck = new(Waveform.Saw, new(0.002, 0.15, 0.05, 0.08), 0.20, Waveform.Triangle, 2, 0.06);
    public static readonly Instrument Bell = new(Waveform.Sine, new(0.002, 0.9, 0.0, 0.5), 0.28, Waveform.Sine, 2.76, 0.10);
    public static readonly Instrument Flute = new(Waveform.Sine, new(0.05, 0.1, 0.85, 0.12), 0.30, Waveform.Triangle, 2, 0.05);
    /// <summary>
    /// With no layer given, the defaults leave a single oscillator.
    /// </summary>
    public static readonly Instrument SquareLead = new(Waveform.Square, new(0.005, 0.12, 0.55, 0.08), 0.15);
    public static readonly Instrument Brass = new(Waveform.Saw, new(0.04, 0.15, 0.7, 0.1), 0.14, Waveform.Square, 0.5, 0.06);
    public static readonly Instrument Guitar = new(Waveform.Triangle, new(0.002, 0.25, 0.15, 0.15), 0.26, Waveform.Saw, 1, 0.08);
    /// <summary>
    /// Ratio 0.5 puts the layer an octave below the note.
    /// </summary>
    public static readonly Instrument SoftBass = new(Waveform.Triangle, new(0.005, 0.2, 0.6, 0.08), 0.45, Waveform.Sine, 0.5, 0.15);
    public static readonly Instrument PluckBass = new(Waveform.Triangle, new(0.002, 0.18, 0.2, 0.06), 0.50);
    public static readonly Instrument SawBass = new(Waveform.Saw, new(0.004, 0.15, 0.55, 0.06), 0.24, Waveform.Sine, 0.5, 0.2);
}
