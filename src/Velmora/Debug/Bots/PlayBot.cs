using Velmora.Data;
using Velmora.Engine.Rendering;

namespace Velmora.Debug.Bots;

/// <summary>
/// Plays a kitchen from what the screen shows, one tap per decision: it reads the kitchen and the
/// asked dishes, lets <see cref="KitchenPlanner"/> choose, and taps through the given finger (in the
/// game the <see cref="BotPointer"/> at the input manager). A tap after which nothing on screen
/// changed is not tried again until the screen changes (or a while has passed), so a tool that
/// refuses (a garnish with no plate it fits yet, a plate the order reads differently) cannot hold
/// the bot, and the planner can try a later layer first.
/// </summary>
public sealed class PlayBot
{
    /// <summary>Decisions a refused tap waits, on an unchanged screen, before it is tried again.</summary>
    public const int kRefusedFor = 90;

    private readonly Func<ShownKitchen> _kitchen;
    private readonly Func<IReadOnlyList<Ingredient[]>> _asked;
    private readonly Func<Renderer, bool> _tap;
    private readonly Dictionary<Renderer, (string Shown, int Until)> _refused = new();
    private Renderer? _last;
    // What went into each oven, remembered as a player does (the door hides it), and a pizza slid in but not yet seen in an oven.
    private readonly Dictionary<Renderer, IReadOnlySet<Ingredient>> _baking = new();
    private IReadOnlySet<Ingredient>? _sliding;
    private string _before = "";
    private int _decisions;

    /// <param name="kitchen">Reads the kitchen as it is shown now.</param>
    /// <param name="asked">The dishes the shown orders ask for, most urgent first.</param>
    /// <param name="tap">Taps a renderer; false when the tap could not be made (a finger still busy, the object hidden).</param>
    public PlayBot(Func<ShownKitchen> kitchen, Func<IReadOnlyList<Ingredient[]>> asked, Func<Renderer, bool> tap)
    {
        _kitchen = kitchen;
        _asked = asked;
        _tap = tap;
    }

    /// <summary>A bot on the running game's screen, tapping with <paramref name="pointer"/>.</summary>
    public static PlayBot OnScreen(Velmora.Engine.EngineRuntime runtime, BotPointer pointer)
    {
        var screen = new KitchenScreen(runtime);
        return new PlayBot(screen.Kitchen, screen.AskedDishes, r => pointer.Tap(runtime, r.SceneObject));
    }

    /// <summary>The paths tapped so far, in order.</summary>
    public List<string> Taps { get; } = new();

    /// <summary>The kitchen as read at the last decision.</summary>
    public ShownKitchen? LastKitchen { get; private set; }

    /// <summary>Chooses and makes the next tap; false when nothing is worth tapping now.</summary>
    public bool Decide()
    {
        _decisions++;
        var asked = _asked();
        // Between orders nothing needs a tap; the kitchen is read again when one shows.
        if (asked.Count == 0 && _last == null) return false;
        var kitchen = _kitchen();
        LastKitchen = kitchen;
        string now = Signature(kitchen);
        if (_last != null && now == _before) _refused[_last] = (now, _decisions + kRefusedFor);
        _last = null;
        // A refusal holds for the screen it was made on: once anything changes, the tool may take the tap.
        foreach (var (renderer, (shown, until)) in _refused.ToList())
            if (until <= _decisions || shown != now) _refused.Remove(renderer);
        if (kitchen.IsEmpty) return false;
        Remember(kitchen);
        var tap = KitchenPlanner.Next(kitchen, asked, _refused.Keys.ToHashSet(), _baking);
        if (tap == null || !_tap(tap)) return false;
        _last = tap;
        _before = now;
        if (kitchen.Plates.FirstOrDefault(p => p.SendsToOven && p.Tap == tap) is { } peel) _sliding = peel.Layers;
        Taps.Add(tap.SceneObject.Path);
        return true;
    }

    // An oven shown empty (or burnt) holds no asked pizza any more; the first oven seen baking after a peel was tapped took that pizza.
    private void Remember(ShownKitchen kitchen)
    {
        foreach (var oven in kitchen.Pans.Where(p => p.Serves))
        {
            if (!oven.IsLoaded) _baking.Remove(oven.Tap);
            else if (_sliding != null && !_baking.ContainsKey(oven.Tap))
            {
                _baking[oven.Tap] = _sliding;
                _sliding = null;
            }
        }
    }

    // What a tap can change on screen: the plates' layers, the pans' looks, the glasses, the stocks.
    private static string Signature(ShownKitchen k) =>
        string.Join(";", k.Plates.Select(p => string.Join(",", p.Layers.Order())))
        + "|" + string.Join(",", k.Pans.Select(p => (int)p.Look))
        + "|" + string.Join(",", k.Servings.Select(s => (int)s.State))
        + "|" + string.Join(",", k.Supplies.Select(s => s.Stocked ? 1 : 0))
        + "|" + string.Join(",", k.Crates.Select(c => c.Stocked ? 1 : 0));
}
