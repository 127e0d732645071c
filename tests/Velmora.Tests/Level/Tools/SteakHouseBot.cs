/*
 * Decides from the hub's models what a player would do next and carries it out through real taps
 * on the scene. One Step is one pass over the kitchen in a fixed order: serve plates, serve a
 * juice, move cooked steaks, garnish one plate, put on one steak. Each tap advances the host, so
 * later decisions in the same pass see plates and pans as the earlier taps left them. A tap counts
 * only when the input manager reports the intended renderer as touched.
 */
using Velmora.Data;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.UI.Input;

namespace Velmora.Tests.Level.Tools;

/// <summary>
/// Plays the first restaurant by tapping the scene's objects by path, as a player would: serve
/// what is ready, move cooked steak to a free plate, garnish the plate meant for the most
/// urgent dish, keep the pans filled.
/// </summary>
public sealed class SteakHouseBot
{
    private const string kRaw = "Level/Table/RawSteakModule";
    private const string kPan = "Level/Table/CookerModule/Grill_{0}/GrillSteak/GrillSteak";
    private const string kPlate = "Level/Table/SpotModule/SteakReady_{0}";
    private const string kGlass = "Level/Table/DrinkMakerModule/GlassSupport_{0}/Glass{0}";

    /// <summary>
    /// The scene names do not follow the ingredients for the sauces: red sauce stands at
    /// LettuceSauce and white sauce at TomatoesSauce.
    /// </summary>
    private static readonly Dictionary<Ingredient, string> Garnish = new()
    {
        [Ingredient.SteakHouseTomatoes] = "Level/Table/Tomatoes",
        [Ingredient.SteakHouseLettuce] = "Level/Table/Lettuce",
        [Ingredient.SteakHouseRedSauce] = "Level/Table/LettuceSauce",
        [Ingredient.SteakHouseWhiteSauce] = "Level/Table/TomatoesSauce",
    };

    private readonly SceneObject _root;
    private readonly HeadlessHost _host;
    private readonly InputManager _input;
    private readonly GameManager _hub;
    /// <summary>
    /// The renderer last reported by TOUCHED_DOWN; Tap clears it first and compares it afterwards.
    /// </summary>
    private Renderer? _touched;

    /// <summary>Taps go through the host's pointer and the given input manager, which must be ticked on the host.</summary>
    public SteakHouseBot(SceneObject sceneRoot, HeadlessHost host, InputManager input, GameManager hub)
    {
        _root = sceneRoot;
        _host = host;
        _input = input;
        _hub = hub;
        _input.TOUCHED_DOWN += r => _touched = r;
    }

    /// <summary>
    /// Paths of the taps that landed, in order; a tap on a hidden object or one caught by another
    /// renderer is left out.
    /// </summary>
    public List<string> Taps { get; } = new();

    public void Step()
    {
        var kitchen = _hub.GetKitchen(KitchenType.Kitchen1);
        var spots = kitchen.Spots ?? Array.Empty<SpotModel>();
        var pans = kitchen.Cookers ?? Array.Empty<BaseCookerModel>();
        // Copied once before any tap, so a dish served further down still counts as open until the
        // next Step.
        var open = OpenDishes().ToList();

        for (int i = 0; i < spots.Length; i++)
            if (spots[i].Dish.Count > 0 && _hub.CheckOnFinishOrder(out _, out _, spots[i].Dish.ToArray())) Tap(kPlate, i + 1);

        if (open.Any(d => d.Length == 1 && d[0] == Ingredient.SteakHouseJuice))
            for (int g = 1; g <= 3; g++)
                if (Find(string.Format(kGlass, g))?.ActiveSelf == true) { Tap(kGlass, g); break; }

        var food = open.Where(d => d.Length > 0 && d[0] == Ingredient.SteakHouseSteak).ToList();
        int steaksOnPlates = spots.Count(s => s.Contains(Ingredient.SteakHouseSteak));
        for (int p = 0; p < pans.Length; p++)
        {
            var pan = pans[p];
            // Duration counts down through frying and then burning. With 4 seconds to fry and 3 to
            // burn it starts at 7, and the steak can be taken from 3 down to just above 0.
            bool cooked = !pan.IsEmpty() && pan.Duration > 0f && pan.Duration <= pan.BurntDuration;
            // No more steaks are plated than there are open steak dishes, so plates do not fill up
            // with food nobody ordered.
            if (cooked && steaksOnPlates < food.Count && spots.Any(s => s.Dish.Count == 0))
            {
                Tap(kPan, p + 1);
                steaksOnPlates++;
            }
        }

        // Garnish the fullest plate that is a start of the most urgent dish still missing something.
        foreach (var dish in food)
        {
            var plate = spots.Where(s => IsStartOf(s, dish) && s.Dish.Count < dish.Length).OrderByDescending(s => s.Dish.Count).FirstOrDefault();
            if (plate == null) continue;
            // The number of layers on the plate is the index of the next one: steak and tomatoes
            // make 2, so dish[2] is due.
            var next = dish[plate.Dish.Count];
            if (Garnish.TryGetValue(next, out var path)) Tap(path, 0);
            break;
        }

        int cooking = pans.Count(c => !c.IsEmpty());
        // Steaks on plates and in pans are both set against the demand: with three dishes, one
        // plated and one in a pan, 2 < 3 puts on another.
        if (steaksOnPlates + cooking < food.Count && pans.Any(c => c.IsEmpty())) Tap(kRaw, 0);
    }

    /// <summary>
    /// Yields the dishes neither completed nor waiting to be served, those of the order with the
    /// least time left first.
    /// </summary>
    private IEnumerable<Ingredient[]> OpenDishes()
    {
        foreach (var order in _hub.Orders.Values.OrderBy(o => o.Model.Duration))
        {
            var dishes = order.Model.Info_Dishes;
            for (int d = 0; d < dishes.Length; d++)
                if (!order.Model.CompletedDishes[d] && !order.Model.PendingServeDishes[d]) yield return dishes[d].Ingredients;
        }
    }

    /// <summary>
    /// Dish lists the top layer first, so it is reversed to compare it with the recipe from the
    /// bottom up. An empty plate is no start of anything; a complete one is, and the caller has to
    /// sort it out by its length.
    /// </summary>
    private static bool IsStartOf(SpotModel spot, Ingredient[] dish)
    {
        var bottomUp = spot.Dish.Reverse().ToArray();
        if (bottomUp.Length == 0 || bottomUp.Length > dish.Length) return false;
        for (int i = 0; i < bottomUp.Length; i++)
            if (bottomUp[i] != dish[i]) return false;
        return true;
    }

    /// <summary>
    /// Tries the path in the whole scene, then below the root without the root's own name: under a
    /// root called Level, "Level/Table/Lettuce" becomes "Table/Lettuce".
    /// </summary>
    private SceneObject? Find(string path) => _root.Scene?.Find(path) ?? (path.StartsWith(_root.Name + "/", StringComparison.Ordinal) ? _root.Find(path[(_root.Name.Length + 1)..]) : null);

    private void Tap(string format, int n)
    {
        var path = string.Format(format, n);
        var target = Find(path) ?? throw new InvalidOperationException("Nothing to tap at " + path);
        var renderer = target.GetComponent<Renderer>() ?? throw new InvalidOperationException("Nothing to tap at " + path);
        // A hidden object is skipped quietly, while a path that does not exist throws above, as it
        // means the scene has changed.
        if (!renderer.IsActiveAndEnabled) return;
        _touched = null;
        _host.TapObject(target.Path);
        // The input manager lets a finger go a frame after the device stops reporting it.
        _host.Step();
        if (_touched == renderer) Taps.Add(path);
    }
}
