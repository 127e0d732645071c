using System.Numerics;

namespace Velmora.Core.Audio;

/// <summary>
/// The audio back-end the audio service plays through: named clips and channels with looping,
/// spatial blend, mute and volume. The engine's audio system provides the real one; the
/// silent one records what would have played.
/// </summary>
public interface IAudioBackend
{
    /// <summary>The clip at a resource path ("Sounds/ButtonClick"), or null when there is none.</summary>
    IAudioClip? LoadClip(string path);

    IAudioChannel CreateChannel(string name);
}

public interface IAudioClip
{
    string Name { get; }
}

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
