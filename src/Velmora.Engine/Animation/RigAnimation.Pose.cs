using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Animation;

public sealed partial class RigAnimation
{
    // Offsets this rig has added to each part and the values it wrote. When a part's value is
    // still what the rig wrote, the old offset is taken off before the new one goes on; when
    // something else (a tween, game code) wrote it since, that value is the new rest pose.
    // Components are compared one by one, so a tween of x alone keeps the y offset intact.
    private readonly Dictionary<(string Path, AnimationChannel Channel), (Vector4 Offset, Vector4 Written)> _applied = new();
    private readonly Dictionary<(string Path, AnimationChannel Channel), Vector4> _totals = new();
    private readonly Dictionary<string, Color> _colors = new();
    private readonly Dictionary<string, string?> _spriteNames = new();
    private readonly Dictionary<string, Sprite?> _sprites = new();
    private readonly Dictionary<string, Color> _shownColors = new();
    private readonly Dictionary<string, string?> _shownSprites = new();
    private readonly Dictionary<string, bool> _shownActive = new();
    private readonly List<(string Path, AnimationChannel Channel)> _keys = new();
    private readonly Dictionary<string, SceneObject> _parts = new();

    /// <summary>The tint the rig last gave a part, if any.</summary>
    public Color? GetColor(string path = "") => _colors.TryGetValue(path, out var c) ? c : null;

    /// <summary>The sprite the rig last gave a part, if any.</summary>
    public Sprite? GetSprite(string path = "") => _sprites.GetValueOrDefault(path);

    /// <summary>The attachment name the rig last gave a part, if any.</summary>
    public string? GetAttachment(string path = "") => _spriteNames.GetValueOrDefault(path);

    private void ApplyPose()
    {
        _totals.Clear();
        var shownColors = _shownColors;
        var shownSprites = _shownSprites;
        var shownActive = _shownActive;
        shownColors.Clear();
        shownSprites.Clear();
        shownActive.Clear();
        foreach (var slot in _slots)
        {
            var current = slot.Current;
            if (current == null) continue;
            float weight = slot.MixFrom != null && current.BlendTime > 0f ? Math.Clamp(slot.MixTime / current.BlendTime, 0f, 1f) : 1f;
            if (slot.MixFrom != null) AddOffsets(slot.MixFrom, 1f - weight);
            AddOffsets(current, weight);
            if (current.Clip == null) continue;
            float t = current.ClipTime;
            foreach (var track in current.Clip.TrackList)
            {
                switch (track.Channel)
                {
                    case AnimationChannel.Color:
                        var v = track.SampleValue(t);
                        shownColors[track.Path] = new Color(v.X, v.Y, v.Z, v.W);
                        break;
                    case AnimationChannel.Sprite:
                        shownSprites[track.Path] = track.SampleSprite(t);
                        break;
                    case AnimationChannel.Active:
                        shownActive[track.Path] = track.SampleActive(t);
                        break;
                }
            }
        }
        // Walked as pairs: a table's first Keys builds its key collection, the garbage of a customer's first walk in.
        _keys.Clear();
        foreach (var pair in _applied) _keys.Add(pair.Key);
        foreach (var pair in _totals)
            if (!_applied.ContainsKey(pair.Key)) _keys.Add(pair.Key);
        foreach (var key in _keys)
        {
            var now = _totals.GetValueOrDefault(key);
            var written = Move(key.Path, key.Channel, now);
            if (now == Vector4.Zero || written == null) _applied.Remove(key);
            else _applied[key] = (now, written.Value);
        }
        foreach (var (path, color) in shownColors)
        {
            if (_colors.TryGetValue(path, out var old) && old == color) continue;
            _colors[path] = color;
            var renderer = Part(path)?.GetComponent<Rendering.Renderer>();
            if (renderer != null) renderer.Color = color;
            ColorChanged?.Invoke(path, color);
        }
        foreach (var (path, name) in shownSprites) ShowSprite(path, name, force: false);
        foreach (var (path, active) in shownActive)
        {
            var part = Part(path);
            if (part != null && part.ActiveSelf != active) part.SetActive(active);
        }
    }

    private void AddOffsets(ClipPlayback entry, float weight)
    {
        if (entry.Clip == null || weight <= 0f) return;
        float t = entry.ClipTime;
        foreach (var track in entry.Clip.TrackList)
        {
            if (track.Channel is not (AnimationChannel.Position or AnimationChannel.Rotation or AnimationChannel.Scale)) continue;
            var offset = track.SampleValue(t) - AnimationTrack.RestValue(track.Channel);
            var key = (track.Path, track.Channel);
            _totals[key] = _totals.GetValueOrDefault(key) + offset * weight;
        }
    }

    private Vector4? Move(string path, AnimationChannel channel, Vector4 offset)
    {
        var part = Part(path);
        if (part == null) return null;
        var tr = part.Transform;
        var current = channel switch
        {
            AnimationChannel.Position => new Vector4(tr.LocalPosition, 0f),
            AnimationChannel.Rotation => new Vector4(tr.LocalRotation, 0f, 0f, 0f),
            _ => new Vector4(tr.LocalScale, 0f),
        };
        var value = current;
        if (_applied.TryGetValue((path, channel), out var last))
        {
            for (int i = 0; i < 3; i++)
                if (current[i] == last.Written[i]) value[i] -= last.Offset[i];
        }
        value += offset;
        if (value == current) return value;
        switch (channel)
        {
            case AnimationChannel.Position: tr.LocalPosition = new Vector3(value.X, value.Y, value.Z); break;
            case AnimationChannel.Rotation: tr.LocalRotation = value.X; break;
            case AnimationChannel.Scale: tr.LocalScale = new Vector3(value.X, value.Y, value.Z); break;
        }
        return value;
    }

    private void ShowSprite(string path, string? attachment, bool force)
    {
        if (!force && _spriteNames.TryGetValue(path, out var old) && old == attachment) return;
        _spriteNames[path] = attachment;
        var sprite = attachment == null ? null : ResolveSprite(attachment);
        _sprites[path] = sprite;
        var renderer = Part(path)?.GetComponent<Rendering.SpriteRenderer>();
        if (renderer != null) renderer.Sprite = sprite;
        SpriteChanged?.Invoke(path, sprite);
    }

    private void RefreshSprites()
    {
        // A skin change (a customer dressed at every arrival) walks a kept copy; one made inside a listener of it gets its own.
        var copy = _refreshing ? new List<KeyValuePair<string, string?>>() : _refreshCopy;
        _refreshing = true;
        try
        {
            copy.Clear();
            copy.AddRange(_spriteNames);
            foreach (var (path, name) in copy) ShowSprite(path, name, force: true);
        }
        finally
        {
            if (ReferenceEquals(copy, _refreshCopy))
            {
                copy.Clear();
                _refreshing = false;
            }
        }
    }

    private readonly List<KeyValuePair<string, string?>> _refreshCopy = new();
    private bool _refreshing;
    private readonly HashSet<(string Path, AnimationChannel Channel)> _trackKeys = new();
    private readonly HashSet<string> _trackPaths = new(StringComparer.Ordinal);

    // The pose's tables are sized for every part and channel the rig's clips move as the clips are added (while the
    // scene loads): grown on a clip's first play instead, they were the garbage of a customer's first steps.
    private void MakeRoomFor(AnimationClip clip)
    {
        foreach (var track in clip.TrackList)
        {
            _trackKeys.Add((track.Path, track.Channel));
            _trackPaths.Add(track.Path);
        }
        int keys = _trackKeys.Count, paths = _trackPaths.Count;
        _applied.EnsureCapacity(keys);
        _totals.EnsureCapacity(keys);
        _keys.EnsureCapacity(keys);
        _colors.EnsureCapacity(paths);
        _shownColors.EnsureCapacity(paths);
        _spriteNames.EnsureCapacity(paths);
        _sprites.EnsureCapacity(paths);
        _shownSprites.EnsureCapacity(paths);
        _shownActive.EnsureCapacity(paths);
        _parts.EnsureCapacity(paths);
        _refreshCopy.EnsureCapacity(paths);
    }

    private SceneObject? Part(string path)
    {
        // Cached while the part lives under this object; looked up again after a re-parent or destroy.
        if (_parts.TryGetValue(path, out var cached) && !cached.IsDestroyed && (cached == SceneObject || cached.IsDescendantOf(SceneObject)))
            return cached;
        var part = SceneObject.Find(path);
        if (part == null || part.IsDestroyed) { _parts.Remove(path); return null; }
        _parts[path] = part;
        return part;
    }
}
