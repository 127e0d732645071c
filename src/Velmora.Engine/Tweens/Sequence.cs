using Velmora.Engine.Diagnostics;

namespace Velmora.Engine.Tweens;

/// <summary>
/// A timeline of tweens, nested sequences, intervals and callbacks. Items are placed while
/// the sequence is built (before it first plays); playing moves every item to the sequence's
/// time, stepping through item starts and ends in order, so callbacks and completions fire in
/// time order even when one frame spans several of them. Callbacks fire on forward play only
/// (a yoyo sequence's backward half is silent). Sequences play on linear time; their ease is unused.
/// </summary>
public sealed partial class Sequence : Tween
{
    private readonly List<Item> _items = new();
    private float[] _boundaries = Array.Empty<float>();
    private bool _boundariesDirty;
    private float _cursor = -1f;
    private float _lastStart;

    internal Sequence(TweenManager manager) : base(manager) => Ease = Ease.Linear;

    private sealed record Item(float Start, Tween? Tween, Action? Callback)
    {
        public float End => Tween == null ? Start : Start + Tween.Delay + Tween.FullDuration;
    }

    public IEnumerable<Tween> Children => _items.Where(i => i.Tween != null).Select(i => i.Tween!);

    /// <summary>Adds <paramref name="tween"/> at the end.</summary>
    public Sequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Adds <paramref name="tween"/> at the start; everything else moves later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        Check(tween);
        Shift(Span(tween));
        return Place(0f, tween);
    }

    /// <summary>Runs <paramref name="tween"/> together with the item added last.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    /// <summary>Runs every tween together at the start of the item added last, in array order.</summary>
    public Sequence Join(params Tween[] tweens)
    {
        float at = _lastStart;
        foreach (var t in tweens) Place(at, t);
        return this;
    }

    /// <summary>Places <paramref name="tween"/> at <paramref name="time"/> seconds, overlapping whatever is there.</summary>
    public Sequence Insert(float time, Tween tween) => Place(Math.Max(0f, time), tween);

    public Sequence AppendInterval(float seconds)
    {
        EnsureEditable();
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        EnsureEditable();
        Shift(Math.Max(0f, seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback) => PlaceCallback(Duration, callback);

    public Sequence PrependCallback(Action callback) => PlaceCallback(0f, callback);

    public Sequence InsertCallback(float time, Action callback) => PlaceCallback(Math.Max(0f, time), callback);

    private Sequence Place(float at, Tween tween)
    {
        Check(tween);
        Manager.Adopt(this, tween);
        if (tween.Loops < 0)
        {
            EngineLog.Warning("Tweens: an endless tween inside a sequence plays one loop");
            tween.Loops = 1;
        }
        if (tween is ISpeedBased s) s.FixDurationNow();
        var item = new Item(at, tween, null);
        _items.Add(item);
        _lastStart = at;
        Duration = Math.Max(Duration, item.End);
        _boundariesDirty = true;
        return this;
    }

    private Sequence PlaceCallback(float at, Action callback)
    {
        EnsureEditable();
        _items.Add(new Item(at, null, callback));
        _lastStart = at;
        Duration = Math.Max(Duration, at);
        _boundariesDirty = true;
        return this;
    }

    private void Shift(float by)
    {
        EnsureEditable();
        for (int i = 0; i < _items.Count; i++) _items[i] = _items[i] with { Start = _items[i].Start + by };
        _lastStart += by;
        Duration += by;
        _boundariesDirty = true;
    }

    private static float Span(Tween t) => t.Delay + (t.Loops < 0 ? t.Duration : t.FullDuration);

    private void Check(Tween tween)
    {
        EnsureEditable();
        if (tween == this) throw new InvalidOperationException("A sequence cannot contain itself");
        // A loop of sequences would recurse without end the first time it plays.
        for (var outer = Parent; outer != null; outer = outer.Parent)
            if (outer == tween) throw new InvalidOperationException("A sequence cannot take in a sequence it is already inside");
        if (!tween.IsActive) throw new InvalidOperationException("A killed tween cannot be added to a sequence");
        if (tween.Parent != null) throw new InvalidOperationException("The tween is already in a sequence");
        if (tween.HasStarted) throw new InvalidOperationException("A tween that has started cannot be added to a sequence");
        if (tween.Manager != Manager) throw new InvalidOperationException("The tween belongs to another runtime");
    }

    private void EnsureEditable()
    {
        if (HasStarted) throw new InvalidOperationException("A sequence cannot change once it has started playing");
        if (!IsActive) throw new InvalidOperationException("The sequence was killed");
    }
}
