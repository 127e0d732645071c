using Velmora.Engine.Diagnostics;
using Velmora.Engine.Timing;

namespace Velmora.Engine.Audio;

/// <summary>
/// The engine's audio: channels grouped into music and sounds with a volume and mute per group,
/// played on a device opened on first use. When the device cannot open, it warns once and goes
/// on with the silent device, so the game never depends on a sound card.
/// </summary>
public sealed class AudioSystem : IEngineSystem, IDisposable
{
    private readonly List<AudioChannel> _channels = new();
    private readonly float[] _groupVolume = { 1f, 1f };
    private readonly bool[] _groupMute = new bool[2];
    private readonly EngineTime _time;
    private IAudioDevice _device;
    private bool _opened;
    private int _nextIndex;

    public AudioSystem(IAudioDevice device, EngineTime time)
    {
        _device = device;
        _time = time;
    }

    /// <summary>After the frame's updates, so sounds started this frame are streamed at once.</summary>
    public int Order => 100;

    public IReadOnlyList<AudioChannel> Channels => _channels;

    /// <summary>The device in use; the silent one after a failed open.</summary>
    public IAudioDevice Device => _device;

    public AudioChannel CreateChannel(AudioGroup group, bool loop) => CreateChannel("Channel" + (_nextIndex + 1), group, loop);

    public AudioChannel CreateChannel(string name, AudioGroup group, bool loop)
    {
        var channel = new AudioChannel(this, _nextIndex++, name, group, loop);
        _channels.Add(channel);
        return channel;
    }

    internal void Remove(AudioChannel channel)
    {
        Halt(channel);
        _channels.Remove(channel);
    }

    public void RemoveChannels()
    {
        foreach (var c in _channels) Halt(c);
        _channels.Clear();
    }

    public float GetGroupVolume(AudioGroup group) => _groupVolume[(int)group];

    public bool IsGroupMuted(AudioGroup group) => _groupMute[(int)group];

    public void SetGroupVolume(AudioGroup group, float volume)
    {
        _groupVolume[(int)group] = Math.Clamp(volume, 0f, 1f);
        foreach (var c in _channels.Where(c => c.Group == group)) Refresh(c);
    }

    public void SetGroupMute(AudioGroup group, bool mute)
    {
        _groupMute[(int)group] = mute;
        foreach (var c in _channels.Where(c => c.Group == group)) Refresh(c);
    }

    public float EffectiveVolume(AudioChannel c) =>
        c.Mute || _groupMute[(int)c.Group] ? 0f : c.Volume * _groupVolume[(int)c.Group];

    internal void Start(AudioChannel channel)
    {
        Halt(channel);
        if (channel.Clip == null) return;
        EnsureOpen();
        channel.Voice = _device.Play(channel.Clip, EffectiveVolume(channel), channel.Loop, channel.Index);
    }

    internal void Halt(AudioChannel channel)
    {
        if (channel.Voice == 0) return;
        _device.Stop(channel.Voice);
        channel.Voice = 0;
    }

    internal void Refresh(AudioChannel channel)
    {
        if (channel.Voice != 0) _device.SetVolume(channel.Voice, EffectiveVolume(channel));
    }

    internal bool IsVoicePlaying(int voice) => _device.IsPlaying(voice);

    public void AfterUpdate()
    {
        if (_opened) _device.Update(_time.UnscaledDeltaTime);
    }

    private void EnsureOpen()
    {
        if (_opened) return;
        _opened = true;
        bool ok;
        try { ok = _device.Open(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException)
        {
            ok = false;
        }
        if (ok) return;
        EngineLog.Warning("No audio device could be opened; sound is silent from now on");
        _device.Dispose();
        _device = new SilentAudioDevice();
    }

    public void Dispose()
    {
        RemoveChannels();
        _device.Dispose();
    }
}
