/*
 * Samples shown or hidden by scanning keys the constructor sorted by time, so they may be given in
 * any order.
 */
namespace Velmora.Engine.Animation;

/// <summary>Shows and hides a part at given times; each key holds until the next.</summary>
public sealed class ActiveTrack : AnimationTrack
{
    private readonly (float Time, bool Active)[] _keys;

    public ActiveTrack(string path, params (float Time, bool Active)[] keys) : base(path, AnimationChannel.Active)
    {
        _keys = keys.OrderBy(k => k.Time).ToArray();
        if (_keys.Length == 0) throw new ArgumentException("A track needs at least one key", nameof(keys));
    }

    public override bool SampleActive(float time)
    {
        // Times before the first key take its state: keys (1, true), (2, false) give true at 0 and
        // false at 2.
        bool current = _keys[0].Active;
        foreach (var (t, active) in _keys)
        {
            if (t > time) break;
            current = active;
        }
        return current;
    }
}
