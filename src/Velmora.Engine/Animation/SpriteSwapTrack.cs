namespace Velmora.Engine.Animation;

/// <summary>Swaps the sprite of a part at given times; each key holds until the next.</summary>
public sealed class SpriteSwapTrack : AnimationTrack
{
    private readonly (float Time, string Attachment)[] _keys;

    public SpriteSwapTrack(string path, params (float Time, string Attachment)[] keys) : base(path, AnimationChannel.Sprite)
    {
        _keys = keys.OrderBy(k => k.Time).ToArray();
        if (_keys.Length == 0) throw new ArgumentException("A track needs at least one key", nameof(keys));
    }

    public override string? SampleSprite(float time)
    {
        var current = _keys[0].Attachment;
        foreach (var (t, name) in _keys)
        {
            if (t > time) break;
            current = name;
        }
        return current;
    }
}
