namespace Velmora.Engine.Resources;

public sealed partial class ResourceStore
{
    /// <summary>
    /// Resource paths (without extension, sorted) of the files in <paramref name="folder"/>
    /// ("" for the root), or in it and every folder below it with <paramref name="recursive"/>.
    /// Sprite sidecars and hidden files are not resources of their own and are left out. A missing folder lists nothing.
    /// </summary>
    public IReadOnlyList<string> List(string folder, bool recursive = false, ResourceKind kind = ResourceKind.Any)
    {
        var normal = Normalize(folder);
        string dir;
        if (normal.Length == 0) dir = Root;
        else if (!Storage.SafePath.TryResolve(Root, normal, out dir, out _)) return [];
        if (!Directory.Exists(dir)) return [];

        var option = recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        var result = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(dir, "*", option))
        {
            if (IsSidecar(file) || Path.GetFileName(file).StartsWith('.')) continue;
            var ext = Path.GetExtension(file);
            if (kind != ResourceKind.Any && !ExtensionsOf(kind).Contains(ext, StringComparer.OrdinalIgnoreCase)) continue;
            var relative = Path.GetRelativePath(Root, file).Replace('\\', '/');
            result.Add(relative[..^ext.Length]);
        }
        return result.ToList();
    }

    /// <summary>Names of the folders directly inside <paramref name="folder"/>, sorted.</summary>
    public IReadOnlyList<string> ListFolders(string folder)
    {
        var normal = Normalize(folder);
        string dir;
        if (normal.Length == 0) dir = Root;
        else if (!Storage.SafePath.TryResolve(Root, normal, out dir, out _)) return [];
        if (!Directory.Exists(dir)) return [];
        return Directory.EnumerateDirectories(dir).Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal).ToList();
    }

    /// <summary>The pictures this store has decoded: size, whether their pixels are in memory and whether a renderer holds a GPU copy.</summary>
    public List<(string Name, int Width, int Height, bool HoldsPixels, bool Uploaded)> DescribeTextures()
    {
        lock (_gate)
            return _cache.Values.OfType<Texture>().Select(t => (t.Name, t.Width, t.Height, t.HoldsPixels, t.GpuHandle != null)).ToList();
    }
}
