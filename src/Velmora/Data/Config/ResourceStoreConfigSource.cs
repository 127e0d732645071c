/*
 * Lists and loads text resources from the store, listing names relative to their folder so that
 * ReadText can join them back onto it.
 */
using Velmora.Engine.Resources;

namespace Velmora.Data.Config;

/// <summary>Reads the built-in configuration texts through the engine's resources store.</summary>
public sealed class ResourceStoreConfigSource(ResourceStore store) : IConfigResourceSource
{
    public IReadOnlyList<string> List(string folder)
    {
        // Trimming first makes "a" and "a/" give the same prefix.
        var prefix = folder.TrimEnd('/') + "/";
        return store.List(folder, recursive: false, ResourceKind.Text)
            .Select(path => path.StartsWith(prefix, StringComparison.Ordinal) ? path[prefix.Length..] : path)
            .ToArray();
    }

    public string ReadText(string folder, string name) => store.LoadText(folder.TrimEnd('/') + "/" + name);
}
