namespace Velmora.Engine.Rendering;

/// <summary>
/// Named sorting layers in draw order (first is drawn first). The built-in layers are always
/// present; more can be registered, appended at the end or inserted before an existing one.
/// Unknown names sort as "Default" so a typo in content is visible but never crashes.
/// </summary>
public sealed class SortingLayers
{
    public const string kDefault = "Default";
    public const string kBackground = "Background";
    public const string kItems = "Items";
    public const string kUI = "UI";
    public const string kAboveUIEffect = "AboveUIEffect";
    public const string kLoading = "Loading";

    private readonly List<string> _names = new() { kBackground, kDefault, kItems, kUI, kAboveUIEffect, kLoading };

    public IReadOnlyList<string> Names => _names;

    /// <summary>Adds a layer on top of all others, or before <paramref name="before"/> when given.</summary>
    public void Register(string name, string? before = null)
    {
        if (string.IsNullOrWhiteSpace(name)) throw new ArgumentException("A sorting layer needs a name", nameof(name));
        if (_names.Contains(name)) return;
        int at = before == null ? -1 : _names.IndexOf(before);
        if (before != null && at < 0) throw new ArgumentException($"No sorting layer named '{before}'", nameof(before));
        if (at < 0) _names.Add(name);
        else _names.Insert(at, name);
        Version++;
    }

    /// <summary>Counts the layers registered, so a kept hit list knows its layer order is still the one in force.</summary>
    internal int Version { get; private set; }

    public bool Contains(string name) => _names.Contains(name);

    /// <summary>Position of the layer in draw order; unknown names take the place of "Default".</summary>
    public int OrderOf(string? name)
    {
        int i = name == null ? -1 : _names.IndexOf(name);
        return i >= 0 ? i : _names.IndexOf(kDefault);
    }
}
