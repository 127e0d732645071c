using Velmora.Engine.Diagnostics;
using Velmora.Engine.Timing;

namespace Velmora.Engine.Tweens;

/// <summary>
/// Owns and advances every tween of one runtime, after the frame updates. Tweens follow the
/// scaled frame delta unless they asked for unscaled time. Capacities are soft: passing one
/// logs a warning and raises it.
/// </summary>
public sealed partial class TweenManager : IEngineSystem
{
    public const int kDefaultMaxTweens = 200;
    public const int kDefaultMaxSequences = 50;

    private readonly EngineTime? _time;
    private readonly List<Tween> _active = new();
    private readonly List<Tween> _added = new();
    private bool _ticking, _hasDead;
    private int _liveTweeners, _liveSequences;

    public TweenManager(EngineTime? time = null, int seed = 0)
    {
        _time = time;
        Random = new Random(seed);
    }

    /// <summary>Runs after the components' updates (the engine's after-update phase).</summary>
    public int Order => 0;

    /// <summary>Speed factor on every tween of this manager.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Ease given to new tweeners.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    public int MaxTweens { get; private set; } = kDefaultMaxTweens;
    public int MaxSequences { get; private set; } = kDefaultMaxSequences;

    /// <summary>Source of shake directions; reseed it for repeatable shakes.</summary>
    public Random Random { get; set; }

    /// <summary>Live tweeners, those inside sequences included.</summary>
    public int TweenerCount => _liveTweeners;

    public int SequenceCount => _liveSequences;

    /// <summary>Top-level tweens and sequences alive.</summary>
    public int ActiveCount => _active.Count(t => t.IsActive) + _added.Count(t => t.IsActive);

    public void SetCapacity(int maxTweens, int maxSequences)
    {
        MaxTweens = Math.Max(1, maxTweens);
        MaxSequences = Math.Max(1, maxSequences);
    }

    void IEngineSystem.AfterUpdate()
    {
        if (_time != null) Tick(_time.DeltaTime, _time.UnscaledDeltaTime);
    }

    /// <summary>Advances every playing top-level tween; tests call it directly with their own deltas.</summary>
    public void Tick(float scaledDelta, float unscaledDelta)
    {
        if (_hasDead) { _active.RemoveAll(t => !t.IsActive || t.Parent != null); _added.RemoveAll(t => !t.IsActive); _hasDead = false; }
        if (_added.Count > 0) { _active.AddRange(_added); _added.Clear(); }
        _ticking = true;
        try
        {
            foreach (var tween in _active)
            {
                if (!tween.IsActive || !tween.IsPlaying || tween.Parent != null) continue;
                if (tween.TargetDestroyed) { KillTween(tween); continue; }
                float delta = (tween.IsIndependentUpdate ? unscaledDelta : scaledDelta) * TimeScale;
                try { tween.Advance(delta); }
                catch (Exception e)
                {
                    EngineLog.Exception(e);
                    KillTween(tween);
                }
            }
        }
        finally { _ticking = false; }
        if (_hasDead) { _active.RemoveAll(t => !t.IsActive || t.Parent != null); _hasDead = false; }
    }

    public Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) => Create(getter, setter, endValue, duration);
    public Tweener<int> To(Func<int> getter, Action<int> setter, int endValue, float duration) => Create(getter, setter, endValue, duration);
    public Tweener<System.Numerics.Vector2> To(Func<System.Numerics.Vector2> getter, Action<System.Numerics.Vector2> setter, System.Numerics.Vector2 endValue, float duration) => Create(getter, setter, endValue, duration);
    public Tweener<System.Numerics.Vector3> To(Func<System.Numerics.Vector3> getter, Action<System.Numerics.Vector3> setter, System.Numerics.Vector3 endValue, float duration) => Create(getter, setter, endValue, duration);
    public Tweener<Graphics.Color> To(Func<Graphics.Color> getter, Action<Graphics.Color> setter, Graphics.Color endValue, float duration) => Create(getter, setter, endValue, duration);

    /// <summary>A tween of any supported value type; the type is checked here, not at play time.</summary>
    public Tweener<T> Create<T>(Func<T> getter, Action<T> setter, T endValue, float duration) where T : struct
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var tween = new Tweener<T>(this, getter, setter, endValue, duration);
        _liveTweeners++;
        if (_liveTweeners > MaxTweens) MaxTweens = Grow("tweens", MaxTweens, _liveTweeners);
        Register(tween);
        return tween;
    }

    /// <summary>
    /// A tweener made ahead, at load, for an owner that plays it with <see cref="Reuse{T}"/>: not playing, not counted
    /// and not in this manager's lists until then, so it costs the frames nothing and no lookup sees it.
    /// </summary>
    public Tweener<T> CreateIdle<T>(Func<T> getter, Action<T> setter) where T : struct
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var tween = new Tweener<T>(this, getter, setter, default, 0f);
        tween.MarkKilled();
        return tween;
    }

    /// <summary>
    /// Plays a finished tweener of this manager again, as <see cref="Create{T}"/> would make it with these values
    /// (every setting a new tween's, start values read when it first plays), keeping its delegates: an owner that
    /// plays the same effect over and over (a glass's pop-up shake) then makes nothing per play. False, and nothing
    /// done, while the tween is alive, inside a sequence, or still in this manager's lists (it died this frame and
    /// is dropped at the next tick): the owner makes a new one then. Only the owner may hold a tween it reuses.
    /// </summary>
    public bool Reuse<T>(Tweener<T> tween, T endValue, float duration) where T : struct
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween.Manager != this || tween.IsActive || tween.Parent != null || Holds(_active, tween) || Holds(_added, tween)) return false;
        tween.Rearm(endValue, duration);
        _liveTweeners++;
        if (_liveTweeners > MaxTweens) MaxTweens = Grow("tweens", MaxTweens, _liveTweeners);
        Register(tween);
        return true;
    }

    private static bool Holds(List<Tween> list, Tween tween)
    {
        foreach (var t in list) if (ReferenceEquals(t, tween)) return true;
        return false;
    }

    /// <summary>An empty sequence, playing from the next frame once built.</summary>
    public Sequence Sequence()
    {
        var sequence = new Sequence(this);
        _liveSequences++;
        if (_liveSequences > MaxSequences) MaxSequences = Grow("sequences", MaxSequences, _liveSequences);
        Register(sequence);
        return sequence;
    }

    /// <summary>Calls <paramref name="callback"/> once after <paramref name="delay"/> seconds.</summary>
    public Sequence DelayedCall(float delay, Action callback, bool ignoreTimeScale = false)
    {
        var call = Sequence();
        call.AppendCallback(callback);
        call.Delay = Math.Max(0f, delay);
        call.IsIndependentUpdate = ignoreTimeScale;
        return call;
    }

    private static int Grow(string what, int max, int needed)
    {
        int grown = Math.Max(needed, max + max / 2);
        EngineLog.Warning($"Tweens: more than {max} {what} alive at once; capacity raised to {grown}");
        return grown;
    }

    private void Register(Tween tween)
    {
        if (_ticking) _added.Add(tween);
        else _active.Add(tween);
    }

    /// <summary>Takes a tween out of the top level: its new parent drives it.</summary>
    internal void Adopt(Sequence parent, Tween child)
    {
        child.Parent = parent;
        if (_ticking) { _hasDead = true; _added.Remove(child); return; }
        // The child was almost always created just now, so look from the end.
        int i = _active.LastIndexOf(child);
        if (i >= 0) _active.RemoveAt(i);
        else _added.Remove(child);
    }

    internal void KillTween(Tween tween)
    {
        if (!tween.IsActive) return;
        if (tween.Parent != null) return;
        tween.MarkKilled();
        Count(tween, -1);
        if (tween is Sequence s) s.KillChildren();
        _hasDead = true; // dropped from the lists at the next tick; lookups skip dead tweens meanwhile
        try { tween.OnKillCallback?.Invoke(); }
        catch (Exception e) { EngineLog.Exception(e); }
    }

    internal void ReleaseChild(Tween child)
    {
        if (!child.IsActive) return;
        child.MarkKilled();
        Count(child, -1);
    }

    private void Count(Tween tween, int by)
    {
        if (tween is Sequence) _liveSequences += by;
        else _liveTweeners += by;
    }
}
