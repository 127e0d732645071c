using Velmora.Engine.Resources;

namespace Velmora.Engine.Templates;

/// <summary>
/// Resolves asset references from the resources store: sprites, textures and object templates
/// out of the box; other asset types (sound clips, fonts) are added with <see cref="Register{T}"/>.
/// </summary>
public sealed class AssetResolver : IAssetResolver
{
    private readonly Dictionary<Type, Func<string, object>> _resolvers = new();

    public AssetResolver(ResourceStore resources, TemplateCatalog? templates = null)
    {
        _resolvers[typeof(Sprite)] = resources.LoadSprite;
        _resolvers[typeof(Texture)] = resources.LoadTexture;
        if (templates != null) _resolvers[typeof(ObjectTemplate)] = templates.Get;
    }

    public AssetResolver Register<T>(Func<string, T> resolve) where T : class
    {
        _resolvers[typeof(T)] = path => resolve(path);
        return this;
    }

    public bool CanResolve(Type type) => _resolvers.ContainsKey(type);

    public object Resolve(Type type, string resourcePath)
    {
        if (!_resolvers.TryGetValue(type, out var resolve))
            throw new InvalidOperationException($"No asset resolver for {type.Name}");
        return resolve(resourcePath);
    }
}
