/*
 * Fills the inherited channel list by index: 0 to 2 loop in 2D, 3 to 5 loop positionally, 6 to 32
 * are one-shots.
 */
namespace Velmora.Core.Audio;

/// <summary>The game's audio service: builds its 33 channels once; installed by the composition root.</summary>
public sealed class AudioManager : BaseAudioManager
{
    public const string kName = "AudioListener";

    private readonly List<IAudioChannel> _goAudious = new();

    public bool IsInitialized => _goAudious.Count > 0;

    public void Initialize()
    {
        // A repeated call does nothing, so Backend must be set before the first one.
        if (_goAudious.Count > 0) return;
        for (int i = 1; i <= kChannelCount; i++) _goAudious.Add(Backend.CreateChannel(nameof(AudioManager) + i));
        for (int i = 0; i < _goAudious.Count; i++)
        {
            var c = _goAudious[i];
            if (i < kMusicUIChannels) c.Loop = true;
            else if (i < 2 * kMusicUIChannels)
            {
                c.Loop = true;
                c.SpatialBlend = 1f;
                c.MaxDistance = 25f;
            }
            _audioSources.Add(c);
        }
    }

    public override void Dispose()
    {
        // The base empties the list used for playback before the channels are released; clearing
        // _goAudious then lets Initialize build a new pool.
        base.Dispose();
        foreach (var c in _goAudious) c.Release();
        _goAudious.Clear();
    }
}
