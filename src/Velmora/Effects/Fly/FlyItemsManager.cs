using System.Text.Json;
using Velmora.Core;
using Velmora.Data;
using Velmora.Engine.Rendering;

namespace Velmora.Effects.Fly;

/// <summary>
/// The size factors of served dish sprites, by sprite name, read once from the built-in text
/// resource "nameSizes": a flying dish starts at the served picture's size times its factor.
/// </summary>
public sealed class FlyItemsManager : Manager
{
    public const string kNameSizes = "nameSizes";

    private readonly Func<string, string?> _loadText;
    private readonly Dictionary<string, float> _itemSizesMap = new(StringComparer.Ordinal);

    /// <param name="loadText">Reads a built-in text resource by path, or null when there is none.</param>
    public FlyItemsManager(Func<string, string?> loadText)
    {
        _loadText = loadText;
    }

    public int Count => _itemSizesMap.Count;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _itemSizesMap.Clear();
        var text = _loadText(kNameSizes);
        if (text == null)
        {
            Log.Warning(Channel.Config, "Can`t load " + kNameSizes);
            return;
        }
        try
        {
            var map = JsonSerializer.Deserialize<Dictionary<string, float>>(text);
            if (map != null) foreach (var (name, factor) in map) _itemSizesMap[name] = factor;
        }
        catch (JsonException e)
        {
            Log.Exception(Channel.Config, e);
        }
    }

    public override void Dispose()
    {
    }

    /// <summary>The factor of the first renderer whose sprite is in the table, or 1 with a warning naming all of them.</summary>
    public float GetSizeFactor(IReadOnlyList<SpriteRenderer> renderers)
    {
        foreach (var renderer in renderers)
            if (Find(renderer) is { } factor) return factor;
        Log.Warning(Channel.Config, "Can`t find size for " + string.Join(",", renderers.Select(r => r.Sprite?.Name ?? "")));
        return 1f;
    }

    // Sprites are named by their resource path; the table may use the path or the file name alone.
    private float? Find(SpriteRenderer renderer)
    {
        var name = renderer.Sprite?.Name;
        if (string.IsNullOrEmpty(name)) return null;
        if (_itemSizesMap.TryGetValue(name, out var factor)) return factor;
        var shortName = name[(name.LastIndexOf('/') + 1)..];
        return _itemSizesMap.TryGetValue(shortName, out factor) ? factor : null;
    }
}
