namespace Velmora.Data.Config;

/// <summary>
/// A source whose folder listing and whether each resource has text are taken once, for a load of
/// every file in a row: each file's load checks all the others, and they do not change in between.
/// </summary>
internal sealed class ListedConfigSource(IConfigResourceSource inner) : IConfigResourceSource
{
    private readonly Dictionary<string, IReadOnlyList<string>> _lists = new(StringComparer.Ordinal);
    // Keyed by "folder/name": a text key runs on code compiled ahead of time, where a tuple key is compiled at the first start.
    private readonly Dictionary<string, bool> _hasText = new(StringComparer.Ordinal);

    public IReadOnlyList<string> List(string folder)
    {
        if (!_lists.TryGetValue(folder, out var names)) _lists[folder] = names = inner.List(folder);
        return names;
    }

    public string ReadText(string folder, string name) => inner.ReadText(folder, name);

    public byte[] ReadUtf8(string folder, string name) => inner.ReadUtf8(folder, name);

    public ConfigBytes ReadUtf8Borrowed(string folder, string name) => inner.ReadUtf8Borrowed(folder, name);

    public bool HasText(string folder, string name)
    {
        string key = folder + "/" + name;
        if (!_hasText.TryGetValue(key, out bool has)) _hasText[key] = has = inner.HasText(folder, name);
        return has;
    }
}
