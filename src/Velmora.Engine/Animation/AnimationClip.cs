namespace Velmora.Engine.Animation;

/// <summary>A named animation: tracks over a duration, plus named events.</summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = new();
    private readonly List<ClipEvent> _events = new();

    public AnimationClip(string name, float duration)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A clip needs a name", nameof(name));
        Name = name;
        Duration = Math.Max(0f, duration);
    }

    public string Name { get; }

    public float Duration { get; }

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>Events ordered by time.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    // The concrete lists, so per-frame loops do not box an enumerator.
    internal List<AnimationTrack> TrackList => _tracks;
    internal List<ClipEvent> EventList => _events;

    public AnimationClip Add(AnimationTrack track)
    {
        _tracks.Add(track);
        return this;
    }

    public AnimationClip AddEvent(float time, string name)
    {
        _events.Add(new ClipEvent(Math.Clamp(time, 0f, Duration), name));
        _events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    public override string ToString() => Name;
}
