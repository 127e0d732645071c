using Velmora.Engine.Resources;

namespace Velmora.Level.Play;

/// <summary>
/// Where a level's crowd finds its pictures: a restaurant played from its downloaded bundle takes its
/// customers and dish pictures from that bundle, and anything the bundle lacks from the game's own store.
/// </summary>
public sealed class LevelSprites
{
    private readonly ResourceStore _builtIn;
    private readonly ResourceStore? _bundle;

    public LevelSprites(ResourceStore builtIn, ResourceStore? bundle = null)
    {
        _builtIn = builtIn;
        _bundle = bundle;
    }

    public bool IsFromBundle => _bundle != null;

    public bool TryLoadSprite(string path, out Sprite sprite) =>
        (_bundle != null && _bundle.TryLoadSprite(path, out sprite)) || _builtIn.TryLoadSprite(path, out sprite);
}
