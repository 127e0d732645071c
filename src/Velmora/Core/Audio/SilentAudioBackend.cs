using System.Numerics;

namespace Velmora.Core.Audio;

/// <summary>
/// A back-end without a device: clips exist by name, channels "play" until stopped or until
/// <see cref="FinishAll"/>, and every start is recorded so tests can ask what sounded.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly List<Channel> _channels = new();
    // One clip per path: a headless level plays a sound every few steps, and each play made its clip and name again.
    private readonly Dictionary<string, Clip> _clips = new(StringComparer.Ordinal);

    /// <summary>Every clip started, in order; made with room for a long level's sounds, so playing one does not regrow it.</summary>
    public List<string> Played { get; } = new(1024);

    /// <summary>Paths that have no clip (missing content plays silence).</summary>
    public HashSet<string> MissingPaths { get; } = new();

    public IAudioClip? LoadClip(string path)
    {
        if (MissingPaths.Contains(path)) return null;
        if (_clips.TryGetValue(path, out var clip)) return clip;
        int slash = path.LastIndexOf('/');
        clip = new Clip(slash >= 0 ? path[(slash + 1)..] : path);
        _clips[path] = clip;
        return clip;
    }

    public IAudioChannel CreateChannel(string name)
    {
        var channel = new Channel(this);
        _channels.Add(channel);
        return channel;
    }

    /// <summary>Every playing channel finishes its clip (the clip stays assigned).</summary>
    public void FinishAll()
    {
        foreach (var c in _channels) c.Finish();
    }

    private sealed record Clip(string Name) : IAudioClip;

    private sealed class Channel(SilentAudioBackend owner) : IAudioChannel
    {
        public IAudioClip? Clip { get; set; }
        public bool IsPlaying { get; private set; }
        public bool Loop { get; set; }
        public float SpatialBlend { get; set; }
        public float MaxDistance { get; set; } = 500f;
        public bool Mute { get; set; }
        public float Volume { get; set; } = 1f;
        public Vector3 Position { get; set; }

        public void Play()
        {
            IsPlaying = Clip != null;
            if (Clip != null) owner.Played.Add(Clip.Name);
        }

        public void Stop() => IsPlaying = false;

        public void Release() => IsPlaying = false;

        public void Finish() => IsPlaying = false;
    }
}
