namespace Velmora.Engine.Templates;

/// <summary>Turns "@Sprites/Food/steak_raw" style references into assets of a field's type.</summary>
public interface IAssetResolver
{
    bool CanResolve(Type type);

    /// <summary>The asset at <paramref name="resourcePath"/>; throws when there is none.</summary>
    object Resolve(Type type, string resourcePath);
}
