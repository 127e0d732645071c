namespace Velmora.Engine.Audio;

/// <summary>
/// One audio source: a clip, looping or not, with its own volume and mute on top of its group's.
/// A channel keeps its last clip after it ends. Changes of volume or mute reach a playing clip at once.
/// </summary>
public sealed class AudioChannel
{
    private readonly AudioSystem _system;
    private float _volume = 1f;
    private bool _mute;

    internal AudioChannel(AudioSystem system, int index, AudioGroup group, bool loop)
    {
        _system = system;
        Index = index;
        Group = group;
        Loop = loop;
    }

    public int Index { get; }

    public AudioGroup Group { get; }

    public bool Loop { get; set; }

    /// <summary>Free for positional looping channels; kept for the game's 3D channels, not mixed spatially.</summary>
    public float SpatialBlend { get; set; }

    public AudioClip? Clip { get; set; }

    internal int Voice { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            _system.Refresh(this);
        }
    }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            _system.Refresh(this);
        }
    }

    public bool IsPlaying => Voice != 0 && _system.IsVoicePlaying(Voice);

    /// <summary>A channel is free when it holds no clip or is not playing.</summary>
    public bool IsFree => Clip == null || !IsPlaying;

    /// <summary>Starts the current clip from the beginning; nothing without a clip.</summary>
    public void Play() => _system.Start(this);

    public void Stop() => _system.Halt(this);
}
