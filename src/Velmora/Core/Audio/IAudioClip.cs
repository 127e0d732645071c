namespace Velmora.Core.Audio;

/// <summary>A named sound the audio back-end can play.</summary>
public interface IAudioClip
{
    string Name { get; }
}
