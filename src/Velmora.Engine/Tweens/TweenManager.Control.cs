namespace Velmora.Engine.Tweens;

public sealed partial class TweenManager
{
    /// <summary>Top-level tweens whose id equals <paramref name="key"/> or whose target is it.</summary>
    public List<Tween> Find(object key) => Live().Where(t => Matches(t, key)).ToList();

    public List<Tween> TweensById(object id) => Live().Where(t => Equals(t.Id, id)).ToList();

    public List<Tween> TweensByTarget(object target) => Live().Where(t => ReferenceEquals(t.Target, target)).ToList();

    /// <summary>Fills <paramref name="into"/> (cleared first) with the tweens whose id equals <paramref name="id"/>; a caller's reused list keeps the query free of allocations.</summary>
    public List<Tween> TweensById(object id, List<Tween> into)
    {
        into.Clear();
        foreach (var t in _active) if (IsLive(t) && Equals(t.Id, id)) into.Add(t);
        foreach (var t in _added) if (IsLive(t) && Equals(t.Id, id)) into.Add(t);
        return into;
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with the tweens whose target is <paramref name="target"/>.</summary>
    public List<Tween> TweensByTarget(object target, List<Tween> into)
    {
        into.Clear();
        foreach (var t in _active) if (IsLive(t) && ReferenceEquals(t.Target, target)) into.Add(t);
        foreach (var t in _added) if (IsLive(t) && ReferenceEquals(t.Target, target)) into.Add(t);
        return into;
    }

    /// <summary>True while a tween with this id or target is alive and playing.</summary>
    public bool IsTweening(object key) => CountLive(key, playingOnly: true) > 0;

    /// <summary>How many live tweens have this id or target; the same as Find(key).Count without building the list, for checks made every frame.</summary>
    public int Count(object key) => CountLive(key, playingOnly: false);

    private int CountLive(object key, bool playingOnly)
    {
        int n = 0;
        foreach (var t in _active) if (IsLive(t) && (!playingOnly || t.IsPlaying) && Matches(t, key)) n++;
        foreach (var t in _added) if (IsLive(t) && (!playingOnly || t.IsPlaying) && Matches(t, key)) n++;
        return n;
    }

    // Stopping what is not running is asked every frame by views that settle a state: without a match
    // nothing is built, and the closures live in these separate methods so the check allocates nothing.
    private int KillFound(object key, bool complete) => Apply(Find(key), t => t.Kill(complete));

    private int CompleteFound(object key, bool withCallbacks) => Apply(Find(key), t => t.Complete(withCallbacks));

    private static bool IsLive(Tween t) => t.IsActive && t.Parent == null;

    /// <summary>Kills the tweens of an id or target; returns how many. Callbacks are skipped unless <paramref name="complete"/>.</summary>
    public int Kill(object key, bool complete = false) => Count(key) == 0 ? 0 : KillFound(key, complete);

    /// <summary>Jumps the tweens of an id or target to their end.</summary>
    public int Complete(object key, bool withCallbacks = true) => Count(key) == 0 ? 0 : CompleteFound(key, withCallbacks);

    public int Pause(object key) => Count(key) == 0 ? 0 : Apply(Find(key), static t => t.Pause());

    public int Play(object key) => Count(key) == 0 ? 0 : Apply(Find(key), static t => t.Play());

    public int Restart(object key, bool includeDelay = true) => Apply(Find(key), t => t.Restart(includeDelay));

    public int KillAll(bool complete = false) => Apply(Live().ToList(), t => t.Kill(complete));

    public int CompleteAll(bool withCallbacks = true) => Apply(Live().ToList(), t => t.Complete(withCallbacks));

    public int PauseAll() => Apply(Live().ToList(), t => t.Pause());

    public int PlayAll() => Apply(Live().ToList(), t => t.Play());

    public int RestartAll(bool includeDelay = true) => Apply(Live().ToList(), t => t.Restart(includeDelay));

    private IEnumerable<Tween> Live() =>
        _active.Concat(_added).Where(IsLive);

    private static bool Matches(Tween t, object key) =>
        Equals(t.Id, key) || (t.Target != null && ReferenceEquals(t.Target, key));

    private static int Apply(List<Tween> tweens, Action<Tween> action)
    {
        foreach (var t in tweens) action(t);
        return tweens.Count;
    }
}
