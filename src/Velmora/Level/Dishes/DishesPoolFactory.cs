using System.Text;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Dishes;

/// <summary>
/// The dish pictures of all bubbles of a level, pooled per template path: bubbles update every
/// fixed step, so pictures are reused and keys are cached per dish name.
/// </summary>
public sealed class DishesPoolFactory : IDisposable
{
    public const string kDishes = "{0}/Dishes/{1}";
    public const string kUpgradeOrderSprite = "{0}/Sprites/UpgradeOrder/{1}_{2}_upgrade_orders";

    private readonly Dictionary<string, HashSet<OrderDishView>> _instances = new();
    private readonly Dictionary<string, Queue<OrderDishView>> _pool = new();
    private readonly Dictionary<string, string> _keysMap = new();
    private readonly StringBuilder _keyBuilder = new();
    private Func<string, SceneObject, SceneObject?> _instantiate = (_, _) => null;
    private Action<SceneObject>? _destroy;
    private SceneObject? _poolStorage;
    private string _bundleName = "";

    /// <summary>The upgrade level of a kitchen tool for the level's restaurant; negative when not owned.</summary>
    public Func<ItemUpgradeType, int>? UpgradeLevel { get; set; }

    /// <summary>Loads a sprite by resource path; null when there is none.</summary>
    public Func<string, Velmora.Engine.Resources.Sprite?>? LoadSprite { get; set; }

    /// <summary>The tool's upgrade level; a pool that knows no kitchen draws the plain looks.</summary>
    public int GetUpgradedLevel(ItemUpgradeType type) => UpgradeLevel?.Invoke(type) ?? 0;

    /// <summary>The dish sprite drawn for a tool at its current upgrade level, when the restaurant has one.</summary>
    public Velmora.Engine.Resources.Sprite? GetUpgradedSprite(ItemUpgradeType type) =>
        LoadSprite?.Invoke(string.Format(GameConfig.Culture, kUpgradeOrderSprite, _bundleName, type, GetUpgradedLevel(type)));

    /// <summary>Pictures made so far (a reused picture is not counted again).</summary>
    public int CreatedCount { get; private set; }

    /// <param name="instantiate">Makes an instance of a template path under a parent; null when the template is missing.</param>
    public void Initialize(Func<string, SceneObject, SceneObject?> instantiate, SceneObject? poolStorage, string bundleName, Action<SceneObject>? destroy = null)
    {
        _instantiate = instantiate;
        _poolStorage = poolStorage;
        _bundleName = bundleName;
        _destroy = destroy;
    }

    /// <summary>The dish's ingredient names joined by "_", remembered per dish name.</summary>
    public string GetKey(string dishName, Ingredient[] ingredients)
    {
        if (_keysMap.TryGetValue(dishName, out var key)) return key;
        _keyBuilder.Clear();
        for (int i = 0; i < ingredients.Length; i++)
        {
            if (i > 0) _keyBuilder.Append('_');
            _keyBuilder.Append(ingredients[i]);
        }
        key = _keyBuilder.ToString();
        _keysMap[dishName] = key;
        return key;
    }

    public string PathOf(string key) => string.Format(GameConfig.Culture, kDishes, _bundleName, key);

    public OrderDishView? Get(SceneObject parent, string key)
    {
        var path = PathOf(key);
        if (!_pool.TryGetValue(path, out var free)) _pool[path] = free = new Queue<OrderDishView>();
        bool isNew = false;
        if (free.Count == 0)
        {
            var created = Create(path, parent);
            if (created == null) return null;
            free.Enqueue(created);
            isNew = true;
        }
        var picture = free.Dequeue();
        if (isNew || (_poolStorage != null && picture.SceneObject.Parent != parent))
        {
            picture.SceneObject.SetParent(parent);
            picture.Transform.LocalRotation = 0f;
            picture.Transform.LocalScale = System.Numerics.Vector3.One;
        }
        if (!_instances.TryGetValue(path, out var used)) _instances[path] = used = new HashSet<OrderDishView>();
        used.Add(picture);
        if (!picture.SceneObject.ActiveSelf) picture.SceneObject.SetActive(true);
        return picture;
    }

    public void Release(OrderDishView picture, string name)
    {
        if (!_instances.TryGetValue(name, out var used) || !used.Remove(picture)) return;
        picture.SceneObject.SetActive(false);
        if (_poolStorage != null) picture.SceneObject.SetParent(_poolStorage);
        _pool[name].Enqueue(picture);
    }

    public void ReleaseAllInstances()
    {
        foreach (var (path, used) in _instances)
            foreach (var picture in used)
            {
                picture.SceneObject.SetActive(false);
                _pool[path].Enqueue(picture);
            }
        _instances.Clear();
    }

    public void Dispose()
    {
        ReleaseAllInstances();
        foreach (var queue in _pool.Values)
            foreach (var picture in queue) _destroy?.Invoke(picture.SceneObject);
        _pool.Clear();
    }

    // A missing template falls back to the restaurant's "None" dish picture.
    private OrderDishView? Create(string path, SceneObject parent)
    {
        var instance = _instantiate(path, parent) ?? _instantiate(PathOf(nameof(Ingredient.None)), parent);
        var view = instance?.GetComponent<OrderDishView>();
        if (view == null) return null;
        view.SceneObject.Name = path;
        CreatedCount++;
        view.Reset();
        return view;
    }
}
