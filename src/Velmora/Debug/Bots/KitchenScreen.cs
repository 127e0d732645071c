using Velmora.Data;
using Velmora.Engine;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Boosters;
using Velmora.Level.Orders;
using Velmora.Level.Play;
using Velmora.Level.Tools.Base;

namespace Velmora.Debug.Bots;

/// <summary>
/// What a player sees of the running level, read from the loaded scenes: the dishes the order
/// bubbles still ask for (most urgent first) and the kitchen as its tool views show it. A
/// restaurant's scene stays loaded, hidden, after its level ends; hidden tools read as absent.
/// It never asks the level itself.
/// </summary>
public sealed class KitchenScreen
{
    private readonly EngineRuntime _runtime;
    private List<ToolView>? _views;
    private LevelView? _level;
    private IngameBoostersEffectsModuleView? _trash;

    public KitchenScreen(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>Whether the asked dishes come the shortest patience first (else as the bubbles stand, left to right).</summary>
    public bool ByPatience { get; init; } = true;

    /// <summary>The asked dishes (bottom layer first) of the shown bubbles, the one with the shortest patience first.</summary>
    public List<Ingredient[]> AskedDishes()
    {
        var asked = new List<(float Patience, float Left, Ingredient[] Dish)>();
        foreach (var bubble in Bubbles())
        {
            if (!bubble.SceneObject.ActiveInHierarchy || bubble.Model is not { } shown) continue;
            var dishes = shown.Info_Dishes;
            for (int d = 0; d < dishes.Length; d++)
                if (!shown.CompletedDishes[d] && !shown.PendingServeDishes[d] && dishes[d].Ingredients is { } ingredients)
                    asked.Add((shown.Duration, bubble.Transform.Position.X, ingredients));
        }
        // OrderBy is stable: the dishes of one bubble keep their order.
        return (ByPatience ? asked.OrderBy(a => a.Patience) : asked.OrderBy(a => a.Left)).Select(a => a.Dish).ToList();
    }

    /// <summary>Every asked order as a player reads it: its dishes, how many are served and the patience left, for a report of a lost customer.</summary>
    public IEnumerable<string> ShownOrders()
    {
        foreach (var bubble in Bubbles())
        {
            if (!bubble.SceneObject.ActiveInHierarchy || bubble.Model is not { } shown) continue;
            var dishes = shown.Info_Dishes.Select((d, i) => (shown.CompletedDishes[i] ? "+" : "") + string.Join("/", d.Ingredients ?? []));
            yield return shown.Duration.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + "s " + string.Join(" ", dishes);
        }
    }

    // The level's view lists its bubbles; without one, every bubble under the shown scenes.
    private IEnumerable<OrderView> Bubbles()
    {
        if (_level is not { SceneObject.ActiveInHierarchy: true })
            _level = ShownRoots().SelectMany(r => r.GetComponentsInChildren<LevelView>()).FirstOrDefault(v => v.SceneObject.ActiveInHierarchy);
        return _level != null ? _level.OrderViews : ShownRoots().SelectMany(r => r.GetComponentsInChildren<OrderView>());
    }

    /// <summary>The kitchen as its shown tool views draw it now.</summary>
    public ShownKitchen Kitchen()
    {
        // The tools of a level stay the same while it runs; only what they show changes.
        if (_views == null || _views.Count == 0) _views = KitchenReader.ToolViews(ShownRoots());
        var kitchen = KitchenReader.Read(_views);
        if (_trash is not { SceneObject.ActiveInHierarchy: true })
            _trash = ShownRoots().SelectMany(r => r.GetComponentsInChildren<IngameBoostersEffectsModuleView>()).FirstOrDefault(v => v.SceneObject.ActiveInHierarchy);
        if (_trash?.Bin is { ActiveInHierarchy: true } bin) kitchen.Bin = bin.GetComponent<Renderer>();
        return kitchen;
    }

    private IEnumerable<SceneObject> ShownRoots()
    {
        foreach (var scene in _runtime.Scenes.LoadedScenes)
            foreach (var root in scene.RootObjects)
                if (root.ActiveInHierarchy) yield return root;
    }
}
