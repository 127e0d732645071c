using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Composable;

/// <summary>
/// Food goes on top of the fullest plate of the target kitchen whose top is a linked ingredient,
/// that lacks the food and holds every required ingredient; the lower index wins a tie.
/// </summary>
public sealed class SpotOutputStrategy : IOutputStrategy
{
    private readonly Kitchen _target;
    private readonly HashSet<Ingredient> _linked;
    private readonly Ingredient[]? _required;
    private readonly GameManager _gameManager;

    public SpotOutputStrategy(Kitchen target, Ingredient[]? linked, Ingredient[]? required, GameManager gameManager)
    {
        _target = target;
        _linked = linked?.ToHashSet() ?? new HashSet<Ingredient>();
        _required = required;
        _gameManager = gameManager;
    }

    public int TryPlace(Ingredient food)
    {
        var spots = _target.Spots;
        if (spots == null) return -1;
        int best = -1;
        for (int i = 0; i < spots.Length; i++)
        {
            var spot = spots[i];
            if (!_linked.Contains(spot.LastIngredient) || spot.Contains(food)) continue;
            if (_required != null && !_required.All(spot.Contains)) continue;
            if (best < 0 || spot.Dish.Count > spots[best].Dish.Count) best = i;
        }
        if (best < 0) return -1;
        spots[best].Add(food);
        _gameManager.FireCollectIngredient(food, best);
        return best;
    }

    public void Dispose()
    {
    }
}
