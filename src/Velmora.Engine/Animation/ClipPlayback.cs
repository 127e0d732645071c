namespace Velmora.Engine.Animation;

/// <summary>
/// One clip playing (or queued) on a track of a <see cref="RigAnimation"/>. An entry without a
/// clip is an "empty" animation: it fades the track's pose out over <see cref="BlendTime"/>.
/// </summary>
public sealed class ClipPlayback
{
    internal ClipPlayback(int trackIndex, AnimationClip? clip, bool loop, float delay, float blendTime) =>
        Rearm(trackIndex, clip, loop, delay, blendTime);

    /// <summary>Puts an ended entry back to what a new one of these settings is, for a rig that plays it again.</summary>
    internal void Rearm(int trackIndex, AnimationClip? clip, bool loop, float delay, float blendTime)
    {
        TrackIndex = trackIndex;
        Clip = clip;
        Loop = loop;
        Delay = delay;
        BlendTime = blendTime;
        TimeScale = 1f;
        Time = 0f;
        CompletedCount = 0;
        IsCurrent = false;
        HasEnded = false;
        Stepped = false;
        Started = null;
        Completed = null;
        Ended = null;
        EventRaised = null;
    }

    public int TrackIndex { get; private set; }

    /// <summary>Null for an empty animation.</summary>
    public AnimationClip? Clip { get; private set; }

    public string Name => Clip?.Name ?? "<empty>";

    public bool Loop { get; set; }

    /// <summary>Seconds to wait after the previous entry completes before this one starts.</summary>
    public float Delay { get; private set; }

    /// <summary>Seconds over which this entry blends in from the pose of the one before.</summary>
    public float BlendTime { get; set; }

    /// <summary>Speed of this entry on top of the rig's time scale.</summary>
    public float TimeScale { get; set; }

    /// <summary>Seconds played since this entry started.</summary>
    public float Time { get; internal set; }

    /// <summary>Length of one play: the clip's duration, or the mix duration of an empty entry.</summary>
    public float Duration => Clip?.Duration ?? BlendTime;

    /// <summary>Time inside the clip: wrapped when looping, held at the end otherwise.</summary>
    public float ClipTime => Duration <= 0f ? 0f : Loop ? Time % Duration : Math.Min(Time, Duration);

    /// <summary>Loops completed so far (a non-looping entry completes once).</summary>
    public int CompletedCount { get; internal set; }

    public bool IsCurrent { get; internal set; }

    public bool HasEnded { get; internal set; }

    /// <summary>At the start of the entry.</summary>
    public event Action<ClipPlayback>? Started;

    /// <summary>Each time a play of the clip finishes (every loop of a looping entry).</summary>
    public event Action<ClipPlayback>? Completed;

    /// <summary>When the entry is replaced or its track cleared.</summary>
    public event Action<ClipPlayback>? Ended;

    /// <summary>A named clip event was passed.</summary>
    public event Action<ClipPlayback, string>? EventRaised;

    internal bool Stepped { get; set; }

    /// <summary>
    /// Made by the rig for a play whose entry no caller was given (a clip set by name, a restart, the first clip), and
    /// not since handed to anyone (the rig's listeners, <see cref="RigAnimation.PlaybackOn"/>): once ended, nobody can
    /// see it, so the rig may play it again.
    /// </summary>
    internal bool Unheld { get; set; }

    internal void RaiseStart() => Started?.Invoke(this);
    internal void RaiseComplete() => Completed?.Invoke(this);
    internal void RaiseEnd() => Ended?.Invoke(this);
    internal void RaiseEvent(string name) => EventRaised?.Invoke(this, name);

    public override string ToString() => $"{Name} on track {TrackIndex}";
}
