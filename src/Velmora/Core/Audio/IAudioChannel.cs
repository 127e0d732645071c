using System.Numerics;

namespace Velmora.Core.Audio;

/// <summary>One playing voice of the audio back-end: its clip, looping, placement and loudness.</summary>
public interface IAudioChannel
{
    IAudioClip? Clip { get; set; }
    bool IsPlaying { get; }
    bool Loop { get; set; }
    float SpatialBlend { get; set; }
    float MaxDistance { get; set; }
    bool Mute { get; set; }
    float Volume { get; set; }
    Vector3 Position { get; set; }
    void Play();
    void Stop();
    void Release();
}
