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
