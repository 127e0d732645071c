using Velmora.Data;
using Velmora.Engine.Rendering;

namespace Velmora.Debug.Bots;

/// <summary>
/// Chooses the one tap that helps most, from a read kitchen and the asked dishes (most urgent
/// first), as a quick player would: serve a finished plate (unless a more urgent dish it starts
/// claimed it); take a baked pizza out; hand over a
/// ready drink or start the idle machine making it; slide a finished pizza into a free oven; move
/// done food onto the plate waiting for it before it burns; start the pans the waiting plates
/// still need (never more loads than plates to take them); then dress the plate of the most urgent
/// dish with its next layer. Each asked dish claims one plate (the one furthest along it, or a bare
/// one its first layer can go on), so the plates are shared out before any tap.
/// </summary>
public static class KitchenPlanner
{
    /// <summary>
    /// The renderer to tap next, or null when nothing is worth tapping now; <paramref name="skip"/> are taps that just
    /// did nothing, <paramref name="baking"/> what the player remembers sliding into each oven (its door hides it).
    /// </summary>
    public static Renderer? Next(ShownKitchen kitchen, IReadOnlyList<Ingredient[]> asked, IReadOnlySet<Renderer>? skip = null,
        IReadOnlyDictionary<Renderer, IReadOnlySet<Ingredient>>? baking = null)
    {
        skip ??= new HashSet<Renderer>();
        bool Free(Renderer r) => !skip.Contains(r);
        if (asked.Count == 0) return null;

        var plated = asked.Where(d => d.Length > 0 && !(d.Length == 1 && kitchen.ServesAsIs(d[0]))).ToList();
        var claims = Claim(kitchen, plated);
        // A finished plate is served, unless a more urgent dish it is the start of claimed it: served, it would go to
        // the less urgent order and leave the urgent one waiting for a plate built again from nothing.
        foreach (var plate in kitchen.Plates)
            if (!plate.SendsToOven && asked.Any(plate.Holds) && Free(plate.Tap) && ServesNow(plate, claims)) return plate.Tap;
        foreach (var oven in kitchen.Pans)
            if (oven.Serves && oven.Look == PanLook.Done && Free(oven.Tap)) return oven.Tap;

        var asIs = asked.Where(d => d.Length == 1 && kitchen.ServesAsIs(d[0])).Select(d => d[0]).ToList();
        foreach (var drink in asIs)
            if (kitchen.Servings.FirstOrDefault(s => s.Ingredient == drink && s.State == ServingState.Ready && Free(s.Tap)) is { } ready) return ready.Tap;
        foreach (var drink in asIs.Distinct())
        {
            if (kitchen.Servings.Any(s => s.Ingredient == drink && s.State != ServingState.Idle)) continue;
            if (kitchen.Servings.FirstOrDefault(s => s.Ingredient == drink && Free(s.Tap)) is { } idle) return idle.Tap;
        }

        DropBaking(kitchen, plated, baking);
        foreach (var peel in kitchen.Plates)
            if (peel.SendsToOven && plated.Any(peel.Holds) && FreeOven(kitchen, peel.Kitchen) && Free(peel.Tap)) return peel.Tap;

        // The pizzas on their way are crossed off, so the plates are shared out again among the dishes still to make.
        claims = Claim(kitchen, plated);
        foreach (var pan in kitchen.Pans)
        {
            if (pan.Serves || pan.Look != PanLook.Done || !Free(pan.Tap)) continue;
            if (claims.Any(c => c.Plate.Kitchen == pan.PlatesKitchen && Takeable(kitchen, c, Free).Contains(pan.Ingredient))) return pan.Tap;
        }
        if (Load(kitchen, claims, Free) is { } load) return load;
        foreach (var claim in claims)
            foreach (var layer in Takeable(kitchen, claim, Free))
            {
                var supplies = kitchen.Supplies.Where(s => s.Ingredient == layer && s.PlatesKitchen == claim.Plate.Kitchen && Free(s.Tap)).ToList();
                if ((supplies.FirstOrDefault(s => s.Stocked) ?? supplies.FirstOrDefault()) is { } supply) return supply.Tap;
            }
        return null;
    }

    private static bool ServesNow(ShownPlate plate, List<PlateClaim> claims) =>
        claims.FirstOrDefault(c => ReferenceEquals(c.Plate, plate)) is not { } claim || claim.Plate.Holds(claim.Dish) || !claim.Plate.IsStartOf(claim.Dish);

    // The layers a claimed plate may take now, in the dish's order: the next one and, past a layer whose tools all
    // just refused it (a bread that goes only onto the cooked squid, the plate then sorting itself), the ones after.
    private static IEnumerable<Ingredient> Takeable(ShownKitchen kitchen, PlateClaim claim, Func<Renderer, bool> free)
    {
        foreach (var layer in claim.Missing)
        {
            yield return layer;
            var supplies = kitchen.Supplies.Where(s => s.Ingredient == layer && s.PlatesKitchen == claim.Plate.Kitchen).ToList();
            if (supplies.Count == 0 || supplies.Any(s => free(s.Tap))) yield break;
        }
    }

    /// <summary>A plate given to an asked dish.</summary>
    public sealed record PlateClaim(Ingredient[] Dish, ShownPlate Plate)
    {
        /// <summary>The layers still to come, in the dish's order.</summary>
        public IEnumerable<Ingredient> Missing => Dish.Where(i => !Plate.Layers.Contains(i));
    }

    /// <summary>
    /// Shares the plates out among the dishes, most urgent first: the plate furthest along each dish (one with its
    /// first layers before one with others), else a bare plate its first layer can go on.
    /// </summary>
    public static List<PlateClaim> Claim(ShownKitchen kitchen, IReadOnlyList<Ingredient[]> plated)
    {
        var free = kitchen.Plates.ToList();
        var claims = new List<PlateClaim>();
        foreach (var dish in plated)
        {
            // A plate with the dish's first layers beats one with more of them out of order: a layer due below one
            // already there may never go on (a sausage onto eggs and tomatoes), while that plate may suit another dish.
            var plate = free.Where(p => p.Layers.Count > 0 && (p.Holds(dish) || p.IsPartOf(dish)))
                    .OrderByDescending(p => p.IsStartOf(dish)).ThenByDescending(p => p.Layers.Count).FirstOrDefault()
                ?? free.FirstOrDefault(p => p.Layers.Count == 0 && kitchen.Makes(p.Kitchen, dish[0]));
            if (plate == null) continue;
            free.Remove(plate);
            claims.Add(new PlateClaim(dish, plate));
        }
        return claims;
    }

    // A pizza in an oven is one of the asked pizzas on its way: it needs no second peel. The one remembered is
    // crossed off; for one not seen going in, the most urgent pizza is.
    private static void DropBaking(ShownKitchen kitchen, List<Ingredient[]> plated, IReadOnlyDictionary<Renderer, IReadOnlySet<Ingredient>>? baking)
    {
        foreach (var oven in kitchen.Pans.Where(p => p.Serves && p.IsLoaded))
        {
            int i = baking != null && baking.TryGetValue(oven.Tap, out var inside)
                ? plated.FindIndex(d => inside.SetEquals(d))
                : plated.FindIndex(d => kitchen.Plates.Any(p => p.SendsToOven && p.Kitchen == oven.Kitchen && kitchen.Makes(p.Kitchen, d[0])));
            if (i >= 0) plated.RemoveAt(i);
        }
    }

    private static bool FreeOven(ShownKitchen kitchen, KitchenType peels) =>
        kitchen.Pans.Any(p => p.Serves && p.Kitchen == peels && p.Look == PanLook.Empty);

    // Pans take longest, so they start first, but only for plates still missing their food and with a pan free:
    // a load with no plate to go to would burn.
    private static Renderer? Load(ShownKitchen kitchen, List<PlateClaim> claims, Func<Renderer, bool> free)
    {
        // Each claim, most urgent first, counts one loaded pan of each food it misses as its own.
        var taken = new Dictionary<(KitchenType, Ingredient), int>();
        foreach (var claim in claims)
            foreach (var food in claim.Missing)
            {
                var plates = claim.Plate.Kitchen;
                var pans = kitchen.Pans.Where(p => !p.Serves && p.PlatesKitchen == plates).ToList();
                var key = (plates, food);
                int mine = taken.GetValueOrDefault(key);
                bool cooked = pans.Any(p => p.Ingredient == food) || kitchen.Crates.Any(c => c.Ingredient == food);
                if (mine < pans.Count(p => p.IsLoaded && p.Ingredient == food))
                {
                    taken[key] = mine + 1;
                    // A food that lies on top of another cooked one starts once that one is done: sooner, it could be
                    // done first and wait on its pan for the plate until it burns.
                    if (cooked && !pans.Any(p => p.Ingredient == food && p.Look == PanLook.Done)) break;
                    continue;
                }
                if (LoadTap(kitchen, pans, food, free) is { } tap) return tap;
                if (cooked) break;
            }
        return null;
    }

    // The crate (or, when its tray is empty, what restocks it) that puts the food into an empty pan of those given.
    private static Renderer? LoadTap(ShownKitchen kitchen, List<ShownPan> pans, Ingredient food, Func<Renderer, bool> free)
    {
        foreach (var crate in kitchen.Crates.Where(c => c.Ingredient == food))
        {
            if (!pans.Any(p => p.Kitchen == crate.PansKitchen && p.Look == PanLook.Empty)) continue;
            var tap = crate.Stocked ? crate.Tap : crate.Restock;
            if (tap != null && free(tap)) return tap;
        }
        return null;
    }
}
