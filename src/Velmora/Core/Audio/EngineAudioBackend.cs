using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Audio;

namespace Velmora.Core.Audio;

/// <summary>
/// The audio service's channels on the engine's audio system: looping channels join the music
/// group, one-shots the sounds group; clips are the built sound files of the resources (a missing
/// one is silence).
/// </summary>
public sealed class EngineAudioBackend : IAudioBackend
{
    private readonly AudioSystem _system;
    private readonly AudioClipLibrary _clips;

    public EngineAudioBackend(AudioSystem system, AudioClipLibrary clips)
    {
        _system = system;
        _clips = clips;
    }

    public static EngineAudioBackend For(EngineRuntime runtime) =>
        new(runtime.Audio, new AudioClipLibrary(Path.Combine(runtime.ContentRoot, "Resources")));

    public IAudioClip? LoadClip(string path)
    {
        if (_clips.Get(path) is not { } clip) return null;
        // One wrapper per clip: a sound played in a level made a new one every time.
        if (!_wrappers.TryGetValue(clip, out var wrapper)) _wrappers[clip] = wrapper = new Clip(clip);
        return wrapper;
    }

    private readonly Dictionary<AudioClip, Clip> _wrappers = new(ReferenceEqualityComparer.Instance);

    public IAudioChannel CreateChannel(string name) => new Channel(_system.CreateChannel(name, AudioGroup.Sounds, false));

    private sealed class Clip(AudioClip clip) : IAudioClip
    {
        public AudioClip Source { get; } = clip;

        public string Name => Source.Name;
    }

    private sealed class Channel(AudioChannel channel) : IAudioChannel
    {
        private IAudioClip? _clip;

        public IAudioClip? Clip
        {
            get => _clip;
            set
            {
                _clip = value;
                channel.Clip = (value as Clip)?.Source;
            }
        }

        public bool IsPlaying => channel.IsPlaying;

        public bool Loop
        {
            get => channel.Loop;
            set
            {
                channel.Loop = value;
                channel.Group = value ? AudioGroup.Music : AudioGroup.Sounds;
            }
        }

        public float SpatialBlend { get => channel.SpatialBlend; set => channel.SpatialBlend = value; }
        public float MaxDistance { get => channel.MaxDistance; set => channel.MaxDistance = value; }
        public bool Mute { get => channel.Mute; set => channel.Mute = value; }
        public float Volume { get => channel.Volume; set => channel.Volume = value; }
        public Vector3 Position { get => channel.Position; set => channel.Position = value; }

        public void Play() => channel.Play();

        public void Stop() => channel.Stop();

        public void Release() => channel.Release();
    }
}
