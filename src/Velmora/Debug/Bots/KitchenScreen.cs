using Velmora.Data;
using Velmora.Engine;
using Velmora.Engine.Scenes;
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

    public KitchenScreen(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>The asked dishes (bottom layer first) of the shown bubbles, the one with the shortest patience first.</summary>
    public List<Ingredient[]> AskedDishes()
    {
        var asked = new List<(float Patience, Ingredient[] Dish)>();
        foreach (var bubble in Bubbles())
        {
            if (!bubble.SceneObject.ActiveInHierarchy || bubble.Model is not { } shown) continue;
            var dishes = shown.Info_Dishes;
            for (int d = 0; d < dishes.Length; d++)
                if (!shown.CompletedDishes[d] && !shown.PendingServeDishes[d] && dishes[d].Ingredients is { } ingredients)
                    asked.Add((shown.Duration, ingredients));
        }
        return asked.OrderBy(a => a.Patience).Select(a => a.Dish).ToList();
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
        return KitchenReader.Read(_views);
    }

    private IEnumerable<SceneObject> ShownRoots()
    {
        foreach (var scene in _runtime.Scenes.LoadedScenes)
            foreach (var root in scene.RootObjects)
                if (root.ActiveInHierarchy) yield return root;
    }
}
