namespace Velmora.Level.Popups;

/// <summary>
/// A popup's scripted opening: cues that fire once at their time and tracks that are handed the
/// fraction of their span each frame, both on the real time the view passes in (the level under
/// the popup stands still).
/// </summary>
public sealed class PopupTimeline
{
    private readonly List<(float At, Action Cue)> _cues = new();
    private readonly List<(float From, float Duration, Action<float> Apply)> _tracks = new();

    public float Elapsed { get; private set; }

    public bool IsRunning => _cues.Count > 0 || _tracks.Count > 0;

    public void Clear()
    {
        Elapsed = 0f;
        _cues.Clear();
        _tracks.Clear();
    }

    public void At(float at, Action cue) => _cues.Add((at, cue));

    public void Track(float from, float duration, Action<float> apply) => _tracks.Add((from, duration, apply));

    /// <summary>Moves the script on by <paramref name="dt"/> seconds; cues fire in their order of time.</summary>
    public void Advance(float dt)
    {
        Elapsed += dt;
        foreach (var (from, duration, apply) in _tracks.ToArray())
            if (Elapsed >= from) apply(duration <= 0f ? 1f : Math.Min(1f, (Elapsed - from) / duration));
        _tracks.RemoveAll(t => Elapsed >= t.From + t.Duration);
        while (_cues.Count > 0)
        {
            int next = 0;
            for (int i = 1; i < _cues.Count; i++) if (_cues[i].At < _cues[next].At) next = i;
            if (_cues[next].At > Elapsed) break;
            var cue = _cues[next].Cue;
            _cues.RemoveAt(next);
            cue();
        }
    }
}
