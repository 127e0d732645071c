using System.Runtime.InteropServices;
using Raylib_cs;
using Velmora.Engine.Hosting;

namespace Velmora.Engine.Audio;

/// <summary>
/// Output through raylib. One-shots play as aliases of one loaded <see cref="Sound"/> per clip, so
/// the same clip can overlap itself; loops play as <see cref="Music"/> streams updated every frame.
/// </summary>
public sealed unsafe partial class RaylibAudioDevice : IAudioDevice
{
    private readonly Dictionary<AudioClip, Sound> _sounds = new();
    private readonly Dictionary<int, Sound> _oneShots = new();
    private readonly Dictionary<int, (Music music, IntPtr memory)> _loops = new();
    private int _nextVoice = 1;
    private bool _open;

    public bool Open()
    {
        if (_open) return true;
        // A failed open is reported by the audio system in one line, so raylib's own warning and
        // the sound library's device search stay quiet while it is tried.
        bool ready = AlsaErrorPrinter.Quiet(() =>
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            try
            {
                Raylib.InitAudioDevice();
                return Raylib.IsAudioDeviceReady();
            }
            finally { Raylib.SetTraceLogLevel(RaylibHost.kTraceLogLevel); }
        });
        // A failed start leaves nothing open, so there is nothing to close either.
        if (!ready) return false;
        _open = true;
        return true;
    }

    public int Play(AudioClip clip, float volume, bool loop, int channel)
    {
        int id = _nextVoice++;
        if (loop)
        {
            var (music, memory) = LoadMusic(clip);
            if (!Raylib.IsMusicValid(music)) return id;
            music.Looping = true;
            Raylib.SetMusicVolume(music, volume);
            Raylib.PlayMusicStream(music);
            _loops[id] = (music, memory);
            return id;
        }

        if (!_sounds.TryGetValue(clip, out var baseSound))
        {
            baseSound = LoadSound(clip);
            _sounds[clip] = baseSound;
        }
        if (!Raylib.IsSoundValid(baseSound)) return id;
        var alias = Raylib.LoadSoundAlias(baseSound);
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
        _oneShots[id] = alias;
        return id;
    }

    public void Stop(int voice)
    {
        if (_oneShots.Remove(voice, out var sound))
        {
            Raylib.StopSound(sound);
            Raylib.UnloadSoundAlias(sound);
        }
        else if (_loops.Remove(voice, out var loop))
        {
            Raylib.StopMusicStream(loop.music);
            UnloadMusic(loop);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (_oneShots.TryGetValue(voice, out var sound)) Raylib.SetSoundVolume(sound, volume);
        else if (_loops.TryGetValue(voice, out var loop)) Raylib.SetMusicVolume(loop.music, volume);
    }

    public bool IsPlaying(int voice) =>
        (_oneShots.TryGetValue(voice, out var s) && Raylib.IsSoundPlaying(s)) ||
        (_loops.TryGetValue(voice, out var m) && Raylib.IsMusicStreamPlaying(m.music));

    public void Update(float deltaSeconds)
    {
        foreach (var (_, loop) in _loops) Raylib.UpdateMusicStream(loop.music);
        foreach (var (id, sound) in _oneShots.ToList())
        {
            if (Raylib.IsSoundPlaying(sound)) continue;
            Raylib.UnloadSoundAlias(sound);
            _oneShots.Remove(id);
        }
    }

    public void Dispose()
    {
        if (!_open) return;
        foreach (var id in _oneShots.Keys.Concat(_loops.Keys).ToList()) Stop(id);
        foreach (var sound in _sounds.Values) Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
        _open = false;
    }
}
