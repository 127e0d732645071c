/*
 * Keeps one channel's keys as Vector4 values sorted by time, whatever the channel. The static
 * factories pack their typed keys and leave the checks to the constructor. SampleValue only reads
 * the keys, so times may come in any order.
 */
using System.Numerics;
using Velmora.Engine.Graphics;

namespace Velmora.Engine.Animation;

/// <summary>A numeric track interpolated linearly between keys (or held, when stepped).</summary>
public sealed class KeyframeTrack : AnimationTrack
{
    private readonly (float Time, Vector4 Value)[] _keys;

    public KeyframeTrack(string path, AnimationChannel channel, IEnumerable<(float Time, Vector4 Value)> keys, bool stepped = false)
        : base(path, channel)
    {
        if (channel is AnimationChannel.Sprite or AnimationChannel.Active)
            throw new ArgumentException("Sprite and active channels have their own track types", nameof(channel));
        // Sampling relies on ascending times; the sort is stable, so keys sharing a time keep the
        // order given.
        _keys = keys.OrderBy(k => k.Time).ToArray();
        if (_keys.Length == 0) throw new ArgumentException("A track needs at least one key", nameof(keys));
        Stepped = stepped;
    }

    public bool Stepped { get; }

    public static KeyframeTrack Position(string path, params (float Time, Vector3 Offset)[] keys) =>
        new(path, AnimationChannel.Position, keys.Select(k => (k.Time, new Vector4(k.Offset, 0f))));

    /// <summary>
    /// Degrees blend as plain numbers, so 350 to 10 turns back through 180, not across 0.
    /// </summary>
    public static KeyframeTrack Rotation(string path, params (float Time, float Degrees)[] keys) =>
        new(path, AnimationChannel.Rotation, keys.Select(k => (k.Time, new Vector4(k.Degrees, 0f, 0f, 0f))));

    public static KeyframeTrack Scale(string path, params (float Time, Vector3 Factor)[] keys) =>
        new(path, AnimationChannel.Scale, keys.Select(k => (k.Time, new Vector4(k.Factor, 0f))));

    public static KeyframeTrack Tint(string path, params (float Time, Color Color)[] keys) =>
        new(path, AnimationChannel.Color, keys.Select(k => (k.Time, new Vector4(k.Color.R, k.Color.G, k.Color.B, k.Color.A))));

    public override Vector4 SampleValue(float time)
    {
        if (time <= _keys[0].Time) return _keys[0].Value;
        if (time >= _keys[^1].Time) return _keys[^1].Value;
        // Time is now strictly between the first and last keys, so the scan stops before i + 1
        // runs out.
        int i = 0;
        while (_keys[i + 1].Time < time) i++;
        var (t0, v0) = _keys[i];
        var (t1, v1) = _keys[i + 1];
        // With stepped keys at 0, 1 and 2, time 0.9 holds the first value and time 1 already gives
        // the second.
        if (Stepped || t1 <= t0) return time >= t1 ? v1 : v0;
        return Vector4.Lerp(v0, v1, (time - t0) / (t1 - t0));
    }
}
