namespace Velmora.Engine.Audio;

/// <summary>
/// The device without output (headless, CI, or when no sound card opens). It keeps time like a
/// real one, so one-shots end after their length, and records every start for tests.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    /// <summary>Most starts kept in <see cref="Played"/>; a long run without a sound card must not grow without end.</summary>
    public const int kMaxRecorded = 1024;

    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<PlayedSound> _played = new();
    private int _nextVoice = 1;
    private double _time;

    private sealed class Voice
    {
        public required AudioClip Clip;
        public required bool Loop;
        public float Volume;
        public double Position;
    }

    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>Voices sounding now, with their current volume.</summary>
    public IEnumerable<(AudioClip clip, float volume)> Sounding => _voices.Values.Select(v => (v.Clip, v.Volume));

    public bool Open() => true;

    public int Play(AudioClip clip, float volume, bool loop, int channel)
    {
        int id = _nextVoice++;
        _voices[id] = new Voice { Clip = clip, Loop = loop, Volume = volume };
        // Dropping the older half at once keeps the cost per start constant.
        if (_played.Count >= kMaxRecorded) _played.RemoveRange(0, kMaxRecorded / 2);
        _played.Add(new PlayedSound(clip, channel, volume, loop, _time));
        return id;
    }

    public void Stop(int voice) => _voices.Remove(voice);

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) v.Volume = volume;
    }

    public bool IsPlaying(int voice) => _voices.ContainsKey(voice);

    public void Update(float deltaSeconds)
    {
        _time += deltaSeconds;
        // Removing while enumerating is allowed for a dictionary, so no copy is made each frame.
        foreach (var (id, v) in _voices)
        {
            v.Position += deltaSeconds;
            if (!v.Loop && v.Position >= v.Clip.Length) _voices.Remove(id);
        }
    }

    public void ClearRecord() => _played.Clear();

    public void Dispose() => _voices.Clear();
}
