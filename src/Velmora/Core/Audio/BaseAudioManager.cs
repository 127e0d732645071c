using System.Numerics;

namespace Velmora.Core.Audio;

/// <summary>
/// Plays sounds and music from a fixed pool of 33 channels: 3 looping 2D, 3 looping positional,
/// 27 one-shot. A one-shot sound is dropped when no one-shot channel is free; music takes
/// channel 0 when every looping channel is busy. Mute and volume apply to whole groups.
/// </summary>
public class BaseAudioManager : IDisposable
{
    public const string kSoundsPath = "Sounds/";
    public const int kMusicUIChannels = 3;
    public const int kChannelCount = 33;

    protected readonly List<IAudioChannel> _audioSources = new();
    private bool _muteMusic;
    private bool _muteSounds;
    private float _volumeMusic;
    private float _volumeSounds;

    /// <summary>The back-end; the silent one until the engine's audio system is wired in.</summary>
    public IAudioBackend Backend { get; set; } = new SilentAudioBackend();

    public IReadOnlyList<IAudioChannel> Channels => _audioSources;

    public bool IsMutted
    {
        set { foreach (var c in _audioSources) c.Mute = value; }
    }

    public virtual bool MuteMusic
    {
        get => _muteMusic;
        set { _muteMusic = value; foreach (var c in _audioSources) if (c.Loop) c.Mute = value; }
    }

    public virtual bool MuteSounds
    {
        get => _muteSounds;
        set { _muteSounds = value; foreach (var c in _audioSources) if (!c.Loop) c.Mute = value; }
    }

    public virtual float VolumeMusic
    {
        get => _volumeMusic;
        set { _volumeMusic = value; foreach (var c in _audioSources) if (c.Loop) c.Volume = value; }
    }

    public virtual float VolumeSounds
    {
        get => _volumeSounds;
        set { _volumeSounds = value; foreach (var c in _audioSources) if (!c.Loop) c.Volume = value; }
    }

    public void PlaySound(SoundType type)
    {
        if (type == SoundType.Silent) return;
        // A plain walk over the channels: sounds fall in play, and the query's enumerator was an object per sound.
        IAudioChannel? channel = null;
        foreach (var c in _audioSources)
        {
            if (c.Loop || c.SpatialBlend > 0f || !IsFree(c)) continue;
            channel = c;
            break;
        }
        if (channel == null) return;
        channel.Clip = Preload(type);
        Log.Info(Channel.Audio, NameOf(type));
        channel.Play();
    }

    public void PlayMusic(SoundType type)
    {
        var channel = _audioSources.FirstOrDefault(c => c.Loop && IsFree(c)) ?? _audioSources.FirstOrDefault(c => c.Loop);
        if (channel == null) return;
        channel.Clip = Preload(type);
        Log.Info(Channel.Audio, type.ToString());
        channel.Play();
    }

    public void PlayMusic(SoundType type, Vector3 position)
    {
        var channel = _audioSources.FirstOrDefault(c => c.Loop && c.SpatialBlend >= 1f && IsFree(c));
        if (channel == null) return;
        channel.Position = position;
        channel.Clip = Preload(type);
        channel.Play();
    }

    public bool IsPlay(SoundType type)
    {
        string name = type.ToString();
        return _audioSources.Any(c => c.IsPlaying && c.Clip?.Name == name);
    }

    public void Stop(SoundType type)
    {
        string name = type.ToString();
        foreach (var c in _audioSources)
        {
            if (c.Clip?.Name != name) continue;
            c.Stop();
            c.Position = Vector3.Zero;
        }
    }

    public void StopAll()
    {
        foreach (var c in _audioSources) c.Stop();
    }

    /// <summary>The clip of the type ("Sounds/" + member name), or null (silence) when missing.</summary>
    public IAudioClip? Preload(SoundType type) => Backend.LoadClip(kClipPaths.TryGetValue(type, out var path) ? path : kSoundsPath + type);

    // Each sound's name and clip path made once: a sound played in a level (a pan done, a drink ready) boxed its
    // type and joined its path every time.
    private static readonly Dictionary<SoundType, string> kNames = Enum.GetValues<SoundType>().Distinct().ToDictionary(t => t, t => t.ToString());
    private static readonly Dictionary<SoundType, string> kClipPaths = kNames.ToDictionary(p => p.Key, p => kSoundsPath + p.Value);

    private static string NameOf(SoundType type) => kNames.TryGetValue(type, out var name) ? name : type.ToString();

    public virtual void Dispose() => _audioSources.Clear();

    private static bool IsFree(IAudioChannel c) => c.Clip == null || !c.IsPlaying;
}
