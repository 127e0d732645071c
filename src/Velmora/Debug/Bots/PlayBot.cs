using Velmora.Data;
using Velmora.Engine.Rendering;

namespace Velmora.Debug.Bots;

/// <summary>
/// Plays a kitchen from what the screen shows, one tap per decision: it reads the kitchen and the
/// asked dishes, lets <see cref="KitchenPlanner"/> choose, and taps through the given finger (in the
/// game the <see cref="BotPointer"/> at the input manager). A tap after which nothing it should change
/// on screen changed (a garnish the plates, a crate the pans) is not tried again until that part
/// changes (or a while has passed): a piece still flying to its plate is not laid twice, and a tool that
/// refuses (a garnish with no plate it fits yet, a plate the order reads differently) cannot hold
/// the bot, and the planner can try a later layer first. Burnt food on a pan goes into the
/// kitchen's bin when the level allows throwing away. How quickly and how well it taps is its
/// <see cref="BotProfile"/>'s business.
/// </summary>
public sealed class PlayBot
{
    /// <summary>Decisions a refused tap waits, on an unchanged screen, before it is tried again.</summary>
    public const int kRefusedFor = 90;

    private readonly Func<ShownKitchen> _kitchen;
    private readonly Func<IReadOnlyList<Ingredient[]>> _asked;
    private readonly Func<Renderer, bool> _tap;
    private readonly Dictionary<Renderer, (Shown Area, string Shown, int Until)> _refused = new();
    private Renderer? _last;
    private Shown _lastArea;
    // What went into each oven, remembered as a player does (the door hides it), and a pizza slid in but not yet seen in an oven.
    private readonly Dictionary<Renderer, IReadOnlySet<Ingredient>> _baking = new();
    private IReadOnlySet<Ingredient>? _sliding;
    private string _before = "";
    private int _decisions;
    private readonly BotProfile _profile;
    private readonly Func<double> _now;
    private readonly Random _draws;
    private double _readyAt = double.NegativeInfinity;
    // When a person looking away from a done pan looks back at it.
    private readonly Dictionary<Renderer, double> _doneSeenUntil = new();
    private readonly List<(Ingredient Ingredient, KitchenType Kitchen, int Showing, int Until)> _landing = new();

    /// <param name="kitchen">Reads the kitchen as it is shown now.</param>
    /// <param name="asked">The dishes the shown orders ask for, in the order the bot looks at them (most urgent first for a skilled one).</param>
    /// <param name="tap">Taps a renderer; false when the tap could not be made (a finger still busy, the object hidden).</param>
    /// <param name="profile">How it plays (skilled when not given).</param>
    /// <param name="now">Game seconds, for the profile's reaction times and looks away.</param>
    /// <param name="seed">Seeds the profile's draws (with the profile's own seed), so a level replays the same.</param>
    public PlayBot(Func<ShownKitchen> kitchen, Func<IReadOnlyList<Ingredient[]>> asked, Func<Renderer, bool> tap,
        BotProfile? profile = null, Func<double>? now = null, int seed = 0)
    {
        _kitchen = kitchen;
        _asked = asked;
        _tap = tap;
        _profile = profile ?? BotProfile.Skilled;
        _now = now ?? (() => 0);
        _draws = new Random(HashCode.Combine(_profile.Seed, seed) & int.MaxValue);
        if (!_profile.IsExact && now == null) throw new ArgumentException("A profile that takes its time needs a clock", nameof(now));
    }

    /// <summary>A bot on the running game's screen, tapping with <paramref name="pointer"/>.</summary>
    public static PlayBot OnScreen(Velmora.Engine.EngineRuntime runtime, BotPointer pointer, BotProfile? profile = null, int seed = 0)
    {
        profile ??= BotProfile.Skilled;
        var screen = new KitchenScreen(runtime) { ByPatience = profile.ByPatience };
        return new PlayBot(screen.Kitchen, screen.AskedDishes, r => pointer.Tap(runtime, r.SceneObject), profile, () => runtime.Time.UnscaledTime, seed);
    }

    /// <summary>The paths tapped so far, in order.</summary>
    public List<string> Taps { get; } = new();

    /// <summary>The last taps with their game second, oldest first, for a report of what the bot was doing.</summary>
    public Queue<string> Recent { get; } = new();

    /// <summary>Taps that went to something else than the planned tap (the profile's wrong or wasted taps).</summary>
    public int WrongTaps { get; private set; }

    /// <summary>Whether the kitchen's bin may be used (false on a level that forbids throwing away).</summary>
    public bool MayThrowAway { get; set; } = true;

    /// <summary>The kitchen as read at the last decision.</summary>
    public ShownKitchen? LastKitchen { get; private set; }

    /// <summary>Chooses and makes the next tap; false when nothing is worth tapping now.</summary>
    public bool Decide()
    {
        // A person takes a moment to react after each tap.
        double now = _now();
        if (now < _readyAt) return false;
        _decisions++;
        var asked = _asked();
        // Between orders nothing needs a tap; the kitchen is read again when one shows.
        if (asked.Count == 0 && _last == null) return false;
        var kitchen = _kitchen();
        LastKitchen = kitchen;
        if (_last != null && Area(kitchen, _lastArea) == _before) _refused[_last] = (_lastArea, _before, _decisions + kRefusedFor);
        _last = null;
        // A refusal holds for the part of the screen the tap should have changed: once that changes, the tool may take the tap.
        foreach (var (renderer, (area, on, until)) in _refused.ToList())
            if (until <= _decisions || Area(kitchen, area) != on) _refused.Remove(renderer);
        if (kitchen.IsEmpty) return false;
        Remember(kitchen);
        var skip = _refused.Keys.ToHashSet();
        Landing(kitchen, skip);
        LookAway(kitchen, now, skip);
        var tap = Bin(kitchen, asked, skip) ?? KitchenPlanner.Next(kitchen, asked, skip, _baking);
        if (tap == null) return false;
        if (_profile.WrongTapChance > 0 && _draws.NextDouble() < _profile.WrongTapChance && Elsewhere(kitchen, tap) is { } wrong)
        {
            tap = wrong;
            WrongTaps++;
        }
        if (!_tap(tap)) return false;
        if (kitchen.Supplies.FirstOrDefault(x => x.Tap == tap && x.Stocked) is { } supply)
            _landing.Add((supply.Ingredient, supply.PlatesKitchen, Showing(kitchen, supply.Ingredient, supply.PlatesKitchen), _decisions + kLandingFor));
        _last = tap;
        _lastArea = AreaOf(kitchen, tap);
        _before = Area(kitchen, _lastArea);
        if (_profile.ReactionMax > 0) _readyAt = now + _profile.ReactionMin + _draws.NextDouble() * (_profile.ReactionMax - _profile.ReactionMin);
        if (kitchen.Plates.FirstOrDefault(p => p.SendsToOven && p.Tap == tap) is { } peel) _sliding = peel.Layers;
        Taps.Add(tap.SceneObject.Path);
        Recent.Enqueue(now.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + " " + tap.SceneObject.Path);
        while (Recent.Count > kRecentTaps) Recent.Dequeue();
        return true;
    }

    /// <summary>Taps kept in <see cref="Recent"/>.</summary>
    public const int kRecentTaps = 12;

    /// <summary>Decisions a garnish's piece may take to land on a plate before its tool is tapped again anyway.</summary>
    public const int kLandingFor = 15;

    // A garnish's piece flies to its plate: until one more plate of its kitchen shows it, a second tap would dress
    // another plate (the tool chooses which) with a layer that plate may not want.
    private void Landing(ShownKitchen kitchen, HashSet<Renderer> skip)
    {
        _landing.RemoveAll(l => l.Until <= _decisions || Showing(kitchen, l.Ingredient, l.Kitchen) > l.Showing);
        foreach (var l in _landing)
            foreach (var s in kitchen.Supplies.Where(s => s.Ingredient == l.Ingredient && s.PlatesKitchen == l.Kitchen)) skip.Add(s.Tap);
    }

    private static int Showing(ShownKitchen kitchen, Ingredient ingredient, KitchenType plates) =>
        kitchen.Plates.Count(p => p.Kitchen == plates && p.Layers.Contains(ingredient));

    // Burnt food holds its pan for the rest of the level, and a dish begun for a customer who left can hold every
    // plate of its kitchen when no order wants it: the bin frees both.
    private Renderer? Bin(ShownKitchen kitchen, IReadOnlyList<Ingredient[]> asked, IReadOnlySet<Renderer> skip) =>
        MayThrowAway && kitchen.Bin is { } bin && !skip.Contains(bin)
        && (kitchen.Pans.Any(p => p.Look == PanLook.Burnt) || CloggedPlates(kitchen, asked)) ? bin : null;

    private static bool CloggedPlates(ShownKitchen kitchen, IReadOnlyList<Ingredient[]> asked) =>
        kitchen.Plates.Where(p => !p.SendsToOven).GroupBy(p => p.Kitchen).Any(plates =>
            plates.All(p => p.Layers.Count > 0) && plates.Any(p => !asked.Any(d => p.Holds(d) || p.IsPartOf(d))));

    // A person notices a pan is done only when they look back at it: until then the pan is left as it is.
    private void LookAway(ShownKitchen kitchen, double now, HashSet<Renderer> skip)
    {
        if (_profile.TakeOffSpread <= 0) return;
        foreach (var pan in kitchen.Pans)
        {
            if (pan.Look != PanLook.Done) { _doneSeenUntil.Remove(pan.Tap); continue; }
            if (!_doneSeenUntil.TryGetValue(pan.Tap, out double until))
                _doneSeenUntil[pan.Tap] = until = now + _draws.NextDouble() * _profile.TakeOffSpread;
            if (now < until) skip.Add(pan.Tap);
        }
    }

    // Something else on the counter a hurried finger lands on.
    private Renderer? Elsewhere(ShownKitchen kitchen, Renderer planned)
    {
        var all = kitchen.Plates.Select(p => p.Tap).Concat(kitchen.Pans.Select(p => p.Tap)).Concat(kitchen.Crates.Select(c => c.Tap))
            .Concat(kitchen.Supplies.Select(s => s.Tap)).Concat(kitchen.Servings.Select(s => s.Tap)).Where(r => r != planned).Distinct().ToList();
        return all.Count == 0 ? null : all[_draws.Next(all.Count)];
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

    // The parts of the screen a tap can change: the plates' layers, the pans' looks, the glasses, the stocks.
    [Flags]
    private enum Shown { Plates = 1, Pans = 2, Servings = 4, Stocks = 8, All = 15 }

    // A tap is judged by what it should change: a garnish by the plates (its piece may take a moment to land, while a
    // pan getting done elsewhere changes the screen, and a second tap would dress another plate), a crate by the pans,
    // a plate by the plates alone (served, it empties; pans getting done elsewhere do not make a refused serve worth
    // trying again while food burns).
    private static Shown AreaOf(ShownKitchen k, Renderer tap) =>
        k.Supplies.Any(s => s.Tap == tap && s.Stocked) ? Shown.Plates | Shown.Stocks
        : k.Pans.Any(p => p.Tap == tap) ? Shown.Plates | Shown.Pans
        : k.Plates.Any(p => p.Tap == tap) ? Shown.Plates
        : k.Crates.Any(c => c.Tap == tap) ? Shown.Pans | Shown.Stocks
        : k.Servings.Any(s => s.Tap == tap) ? Shown.Servings
        : Shown.All;

    private static string Area(ShownKitchen k, Shown area) =>
        (area.HasFlag(Shown.Plates) ? string.Join(";", k.Plates.Select(p => string.Join(",", p.Layers.Order()))) : "")
        + "|" + (area.HasFlag(Shown.Pans) ? string.Join(",", k.Pans.Select(p => (int)p.Look)) : "")
        + "|" + (area.HasFlag(Shown.Servings) ? string.Join(",", k.Servings.Select(s => (int)s.State)) : "")
        + "|" + (area.HasFlag(Shown.Stocks) ? string.Join(",", k.Supplies.Select(s => s.Stocked ? 1 : 0)) + "/" + string.Join(",", k.Crates.Select(c => c.Stocked ? 1 : 0)) : "");
}
