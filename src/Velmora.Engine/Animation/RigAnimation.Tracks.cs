using Velmora.Engine.Diagnostics;

namespace Velmora.Engine.Animation;

public sealed partial class RigAnimation
{
    private sealed class Slot
    {
        public ClipPlayback? Current;
        public ClipPlayback? MixFrom;
        public float MixTime;
        public readonly Queue<ClipPlayback> Queue = new();
        /// <summary>Track time of the current entry at which the head of the queue takes over; NaN until known.</summary>
        public float NextAt = float.NaN;
    }

    private const int kMaxLoopsPerStep = 1000;
    private readonly List<Slot> _slots = new();

    public int TrackCount => _slots.Count;

    /// <summary>The entry playing on <paramref name="track"/>; the caller may keep it, so the rig never plays it again once it ends.</summary>
    public ClipPlayback? PlaybackOn(int track)
    {
        var entry = CurrentOn(track);
        if (entry != null) entry.Unheld = false;
        return entry;
    }

    internal ClipPlayback? CurrentOn(int track) => track >= 0 && track < _slots.Count ? _slots[track].Current : null;

    // Ended entries nobody holds, played again by the plays that give no entry out: a customer's rig changes clip
    // as it walks in, waits and leaves, and each change made an entry in the middle of play.
    private readonly List<ClipPlayback> _spares = new();
    private const int kMaxSpares = 4;

    /// <summary>
    /// Makes <paramref name="count"/> entries ahead (while a level loads) for the clip changes by name that follow, so a
    /// rig's first changes in play make none either; at most four are kept.
    /// </summary>
    public void PrepareReplays(int count)
    {
        for (int i = _spares.Count; i < Math.Min(count, kMaxSpares); i++)
            _spares.Add(new ClipPlayback(0, null, false, 0f, 0f) { Unheld = true });
    }

    /// <summary>Plays as <see cref="Play"/> does, with a kept entry when one is free: for callers that do not take the entry.</summary>
    private ClipPlayback PlayUnheld(int track, string clipName, bool loop)
    {
        var clip = Clip(clipName);
        float blend = Math.Max(0f, DefaultBlend);
        var entry = TakeSpare();
        if (entry == null) entry = new ClipPlayback(track, clip, loop, 0f, blend) { Unheld = true };
        else entry.Rearm(track, clip, loop, 0f, blend);
        return SetEntry(track, entry);
    }

    private ClipPlayback? TakeSpare()
    {
        for (int i = 0; i < _spares.Count; i++)
        {
            var e = _spares[i];
            if (!e.Unheld || IsBlendingOut(e)) continue;
            _spares.RemoveAt(i);
            return e;
        }
        return null;
    }

    // An ended entry still gives its pose to the one that replaced it until the blend is over. A play on the same track
    // replaces that blend anyway; a play on another track would change the entry under it.
    private bool IsBlendingOut(ClipPlayback e)
    {
        for (int i = 0; i < _slots.Count; i++)
            if (_slots[i].MixFrom == e) return true;
        return false;
    }

    /// <summary>Keeps an ended entry that nobody holds for a later play.</summary>
    private void KeepIfUnheld(ClipPlayback e)
    {
        if (e.Unheld && _spares.Count < kMaxSpares && !_spares.Contains(e)) _spares.Add(e);
    }

    /// <summary>
    /// Plays <paramref name="clipName"/> on <paramref name="track"/> now, dropping its queue; it blends
    /// in from the pose before over <paramref name="blendTime"/> (the rig's default when null).
    /// </summary>
    public ClipPlayback Play(int track, string clipName, bool loop, float? blendTime = null) =>
        SetEntry(track, new ClipPlayback(track, Clip(clipName), loop, 0f, Math.Max(0f, blendTime ?? DefaultBlend)));

    /// <summary>
    /// Queues <paramref name="clipName"/>: it starts <paramref name="delay"/> seconds after the entry
    /// before it completes (the end of its current loop when that one loops). On an empty track it
    /// starts after the delay.
    /// </summary>
    public ClipPlayback Queue(int track, string clipName, bool loop, float delay = 0f, float? blendTime = null) =>
        Enqueue(track, new ClipPlayback(track, Clip(clipName), loop, Math.Max(0f, delay), Math.Max(0f, blendTime ?? DefaultBlend)));

    /// <summary>Fades the track's pose back to rest over <paramref name="blendTime"/>, now.</summary>
    public ClipPlayback PlayEmpty(int track, float blendTime = 0f) =>
        SetEntry(track, new ClipPlayback(track, null, false, 0f, Math.Max(0f, blendTime)));

    /// <summary>Queues a fade back to rest after the entries already queued.</summary>
    public ClipPlayback QueueEmpty(int track, float blendTime = 0f, float delay = 0f) =>
        Enqueue(track, new ClipPlayback(track, null, false, Math.Max(0f, delay), Math.Max(0f, blendTime)));

    /// <summary>Stops the track at once: its entries end and its pose is removed.</summary>
    public void StopTrack(int track)
    {
        if (track < 0 || track >= _slots.Count) return;
        var slot = _slots[track];
        slot.Queue.Clear();
        slot.MixFrom = null;
        slot.NextAt = float.NaN;
        var current = slot.Current;
        slot.Current = null;
        if (current != null) { current.IsCurrent = false; RaiseEnd(current); }
        ApplyPose();
    }

    public void StopAllTracks()
    {
        for (int i = 0; i < _slots.Count; i++) StopTrack(i);
    }

    /// <summary>Moves every track on by <paramref name="seconds"/> (already scaled) and applies the pose.</summary>
    public void Advance(float seconds)
    {
        seconds = Math.Max(0f, seconds);
        for (int i = 0; i < _slots.Count; i++) AdvanceSlot(_slots[i], seconds);
        ApplyPose();
    }

    private AnimationClip Clip(string name) =>
        _clips.TryGetValue(name, out var clip) ? clip
        : throw new KeyNotFoundException($"Animation: '{Name}' has no clip '{name}'");

    private Slot SlotOf(int track)
    {
        if (track < 0) throw new ArgumentOutOfRangeException(nameof(track));
        while (_slots.Count <= track) _slots.Add(new Slot());
        return _slots[track];
    }

    private ClipPlayback SetEntry(int track, ClipPlayback entry)
    {
        var slot = SlotOf(track);
        slot.Queue.Clear();
        slot.NextAt = float.NaN;
        Switch(slot, entry);
        return entry;
    }

    private ClipPlayback Enqueue(int track, ClipPlayback entry)
    {
        var slot = SlotOf(track);
        if (slot.Current == null && slot.Queue.Count == 0)
        {
            if (entry.Delay <= 0f) { Switch(slot, entry); return entry; }
            // Nothing to wait for: count the delay from now on an empty placeholder.
            Switch(slot, new ClipPlayback(track, null, false, 0f, 0f));
            slot.NextAt = entry.Delay;
        }
        else if (slot.Queue.Count == 0 && slot.Current != null && IsFinished(slot.Current))
            slot.NextAt = slot.Current.Time + entry.Delay;
        slot.Queue.Enqueue(entry);
        return entry;
    }

    private static bool IsFinished(ClipPlayback e) => !e.Loop && e.CompletedCount > 0;

    private void Switch(Slot slot, ClipPlayback entry)
    {
        var old = slot.Current;
        slot.MixFrom = entry.BlendTime > 0f && old?.Clip != null ? old : null;
        slot.MixTime = 0f;
        slot.Current = entry;
        entry.IsCurrent = true;
        if (old != null) { old.IsCurrent = false; RaiseEnd(old); }
        RaiseStart(entry);
    }

    private void AdvanceSlot(Slot slot, float seconds)
    {
        float remaining = seconds;
        for (int guard = 0; guard < 64; guard++)
        {
            var entry = slot.Current;
            if (entry == null) return;
            float scale = entry.TimeScale;
            float target = entry.Time + remaining * scale;
            float stop = target;
            // With something queued, stop at the moment it takes over so the rest of the frame goes to it.
            if (slot.Queue.Count > 0)
                stop = Math.Min(stop, float.IsNaN(slot.NextAt) ? NextCompletion(entry) : Math.Max(entry.Time, slot.NextAt));
            StepEntry(slot, entry, stop - entry.Time);
            if (slot.Current != entry) return; // a callback replaced it
            remaining = scale > 0f ? (target - stop) / scale : 0f;
            if (slot.Queue.Count > 0 && !float.IsNaN(slot.NextAt) && entry.Time >= slot.NextAt)
            {
                slot.NextAt = float.NaN;
                Switch(slot, slot.Queue.Dequeue());
                continue;
            }
            if (remaining <= 0f) return;
        }
        EngineLog.Warning($"Animation: '{Name}' switched entries too often in one frame");
    }

    private static float NextCompletion(ClipPlayback e)
    {
        float d = e.Duration;
        if (d <= 0f) return e.Time;
        if (e.Loop) return (MathF.Floor(e.Time / d) + 1f) * d;
        return e.CompletedCount > 0 ? float.PositiveInfinity : d;
    }

    private void StepEntry(Slot slot, ClipPlayback e, float step)
    {
        if (slot.MixFrom != null)
        {
            slot.MixTime += step;
            if (slot.MixTime >= slot.Current!.BlendTime) slot.MixFrom = null;
        }
        float prev = e.Time, now = prev + step;
        bool first = !e.Stepped;
        e.Stepped = true;
        e.Time = now;
        float d = e.Duration;
        if (d <= 0f)
        {
            if (e.CompletedCount == 0) { FireEvents(e, 0, 0f, 0f, true); Completed(slot, e, now); }
            return;
        }
        int firstLoop = e.Loop ? (int)(prev / d) : 0;
        int lastLoop = e.Loop ? Math.Min((int)(now / d), firstLoop + kMaxLoopsPerStep) : 0;
        for (int k = firstLoop; k <= lastLoop && e.IsCurrent; k++)
        {
            FireEvents(e, k, prev, now, first);
            float end = (k + 1) * d;
            if (prev < end && end <= now && (e.Loop || e.CompletedCount == 0)) Completed(slot, e, end);
        }
    }

    private void FireEvents(ClipPlayback e, int loop, float prev, float now, bool first)
    {
        if (e.Clip == null) return;
        float d = e.Duration;
        foreach (var ev in e.Clip.EventList)
        {
            float at = loop * d + ev.Time;
            if ((at > prev || (first && at == 0f)) && at <= now) RaiseEvent(e, ev.Name);
            if (!e.IsCurrent) return;
        }
    }

    private void Completed(Slot slot, ClipPlayback e, float atTrackTime)
    {
        e.CompletedCount++;
        if (slot.Queue.Count > 0 && float.IsNaN(slot.NextAt)) slot.NextAt = atTrackTime + slot.Queue.Peek().Delay;
        RaiseComplete(e);
    }
}
