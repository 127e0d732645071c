using Velmora.Engine.Resources;

namespace Velmora.Engine.Animation;

/// <summary>A named set of sprite overrides by attachment name (a costume, a language, an upgrade level).</summary>
public sealed class Skin
{
    private readonly Dictionary<string, Sprite> _sprites = new();

    public Skin(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyDictionary<string, Sprite> Sprites => _sprites;

    public Skin Set(string attachment, Sprite sprite)
    {
        _sprites[attachment] = sprite;
        return this;
    }

    public Sprite? Find(string attachment) => _sprites.GetValueOrDefault(attachment);
}
