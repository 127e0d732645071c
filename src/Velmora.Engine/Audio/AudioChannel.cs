using System.Numerics;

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

    private AudioGroup _group;

    internal AudioChannel(AudioSystem system, int index, string name, AudioGroup group, bool loop)
    {
        _system = system;
        Index = index;
        Name = name;
        _group = group;
        Loop = loop;
    }

    public int Index { get; }

    public string Name { get; }

    /// <summary>Whose volume and mute apply; may change, and a playing clip follows at once.</summary>
    public AudioGroup Group
    {
        get => _group;
        set
        {
            _group = value;
            _system.Refresh(this);
        }
    }

    public bool Loop { get; set; }

    /// <summary>0 for 2D, 1 for positional. Kept with position and distance; the 2D mix does not pan by them.</summary>
    public float SpatialBlend { get; set; }

    public Vector3 Position { get; set; }

    public float MaxDistance { get; set; } = 500f;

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

    /// <summary>Stops it and takes it out of the system for good.</summary>
    public void Release() => _system.Remove(this);
}
