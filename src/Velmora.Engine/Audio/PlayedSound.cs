namespace Velmora.Engine.Audio;

/// <summary>One start of a clip as the silent device saw it.</summary>
public sealed record PlayedSound(AudioClip Clip, int Channel, float Volume, bool Loop, double Time);
