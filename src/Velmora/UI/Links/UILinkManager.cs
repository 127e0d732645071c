using System.Numerics;
using Velmora.Core.Events;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;

namespace Velmora.UI.Links;

/// <summary>
/// Registry of on-screen elements that tutorials, hints and fly effects point at: single
/// elements and lists by key, one renderer per kitchen tool, currency counter boxes and fly
/// points by entity type. Publishers link while their element exists.
/// </summary>
public sealed partial class UILinkManager : IDisposable
{
    public event Action<UILinkKey>? KEY_ADDED;
    public event Action<ItemUpgradeType>? TOOL_ADDED;

    [Inject] private GameView _gameView = null!;

    private readonly Dictionary<UILinkKey, Component> _componentsPool = new();
    private readonly Dictionary<UILinkKey, List<Component>> _componentsListPool = new();
    private readonly Dictionary<ItemUpgradeType, Renderer> _toolUpgradesPool = new();
    private readonly Dictionary<EntityType, Bounds2D> _positionsPool = new();
    private readonly Dictionary<EntityType, List<Vector3>> _positionStartEndPositionsPool = new();

    /// <summary>A key as the scripts name it: the exact member name, nothing else.</summary>
    public static bool TryParseKey(string name, out UILinkKey key)
    {
        key = default;
        if (string.IsNullOrEmpty(name) || !char.IsLetter(name[0])) return false;
        return Enum.TryParse(name, ignoreCase: false, out key) && Enum.IsDefined(key);
    }

    public void Link(UILinkKey key, Component component)
    {
        _componentsPool[key] = component;
        KEY_ADDED.SafeInvoke(key);
    }

    public void Unlink(UILinkKey key) => _componentsPool.Remove(key);

    public bool Exists(UILinkKey key) => _componentsPool.ContainsKey(key);

    /// <summary>The linked element as T, or null when the key is absent or holds another type.</summary>
    public T? Get<T>(UILinkKey key) where T : class =>
        _componentsPool.TryGetValue(key, out var c) ? c as T ?? c.GetComponent<T>() : null;

    public void LinkComponentList(UILinkKey key, Component component)
    {
        if (!_componentsListPool.TryGetValue(key, out var list)) _componentsListPool[key] = list = new List<Component>();
        list.Add(component);
        KEY_ADDED.SafeInvoke(key);
    }

    public void UnlinkComponentList(UILinkKey key, Component component)
    {
        if (_componentsListPool.TryGetValue(key, out var list)) list.Remove(component);
    }

    public bool TryGetComponentList(UILinkKey key, out List<Component> list)
    {
        if (_componentsListPool.TryGetValue(key, out var found)) { list = found; return true; }
        list = new List<Component>();
        return false;
    }

    /// <summary>The key's list (empty when nothing was ever linked under it).</summary>
    public IReadOnlyList<Component> GetList(UILinkKey key) =>
        _componentsListPool.TryGetValue(key, out var list) ? list : Array.Empty<Component>();

    public void Link(ItemUpgradeType upgradeType, Renderer renderer)
    {
        _toolUpgradesPool[upgradeType] = renderer;
        TOOL_ADDED.SafeInvoke(upgradeType);
    }

    public void Unlink(ItemUpgradeType upgradeType) => _toolUpgradesPool.Remove(upgradeType);

    public bool Exists(ItemUpgradeType upgradeType) => _toolUpgradesPool.ContainsKey(upgradeType);

    public Renderer? Get(ItemUpgradeType upgradeType) => _toolUpgradesPool.GetValueOrDefault(upgradeType);

    /// <summary>Single links and tool renderers go; lists, currency boxes and fly points stay.</summary>
    public void Dispose()
    {
        _componentsPool.Clear();
        _toolUpgradesPool.Clear();
    }
}
