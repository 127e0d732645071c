using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Velmora.Level.Models;

namespace Velmora.Level.Boosters;

/// <summary>
/// The in-level trash: throws away burnt food and plates no open order wants. A use that throws
/// nothing away spends nothing.
/// </summary>
public sealed class IngameBoostersEffectsModule : Module<IngameBoostersEffectsModuleView>
{
    [Inject] private GameManager _gameManager = null!;

    public IngameBoostersEffectsModule(IngameBoostersEffectsModuleView view) : base(view)
    {
    }

    /// <summary>The kitchen's bin in the scene, when it has one.</summary>
    public SceneObject? Bin => _view.Bin;

    /// <summary>Raised when the trash threw something away and one trash booster is to be spent.</summary>
    public event Action? TRASH_USED;

    public override void Initialize()
    {
    }

    /// <summary>The booster service's in-level apply; only the trash is handled here.</summary>
    public void OnBoosterApplyIngame(BoosterType type)
    {
        if (type == BoosterType.IngameTrash) TryTrashBooster();
    }

    public bool TryTrashBooster()
    {
        bool trashed = false;
        foreach (var k in GameManager.kAllKitchens)
        {
            var kitchen = _gameManager.FindKitchen(k);
            if (kitchen == null) continue;
            var (cookerObjects, spotObjects) = _view.For(k);
            var cookers = kitchen.Cookers ?? Array.Empty<BaseCookerModel>();
            for (int i = 0; i < cookers.Length; i++)
            {
                var c = cookers[i];
                if (!IsToThrowAway(c)) continue;
                c.Duration = 0f;
                c.IsReady = false;
                c.RemoveFood();
                Recycle(cookerObjects, i);
                trashed = true;
            }
            var spots = kitchen.Spots ?? Array.Empty<SpotModel>();
            for (int i = 0; i < spots.Length; i++)
            {
                if (!IsToThrowAway(spots[i])) continue;
                spots[i].RemoveAll();
                _gameManager.FireSpotClear(i, k);
                Recycle(spotObjects, i);
                trashed = true;
            }
        }
        if (trashed) TRASH_USED?.Invoke();
        return trashed;
    }

    /// <summary>True when the trash would throw something away now: burnt food, a pizza no order wants, an unwanted plate.</summary>
    public bool HasAnythingToThrowAway() => GameManager.kAllKitchens
        .Select(k => _gameManager.FindKitchen(k))
        .Any(kitchen => kitchen != null
            && ((kitchen.Cookers ?? Array.Empty<BaseCookerModel>()).Any(IsToThrowAway) || (kitchen.Spots ?? Array.Empty<SpotModel>()).Any(IsToThrowAway)));

    private bool IsToThrowAway(BaseCookerModel cooker)
    {
        bool burnt = !cooker.IsEmpty() && cooker.Duration < 0f;
        bool wrongPizza = cooker.GetType() == typeof(PizzaCookerModel) && !cooker.IsEmpty() && !IsInExactOrder(cooker.GetIngredients().ToArray());
        return burnt || wrongPizza;
    }

    private bool IsToThrowAway(SpotModel spot) => spot.Dish.Count >= 2 && !IsInOrder(spot.Dish.ToArray());

    private void Recycle(List<SceneObject> objects, int index)
    {
        if (index < objects.Count) _gameManager.FireRecycleItem(objects[index]);
    }

    private IEnumerable<Ingredient[]> OpenDishes() =>
        _gameManager.Orders.Values.SelectMany(o => o.Model.Info_Dishes
            .Where((_, i) => !o.Model.CompletedDishes[i])
            .Select(d => d.Ingredients ?? Array.Empty<Ingredient>()));

    /// <summary>Some open dish holds every given ingredient, each at least as often as given.</summary>
    public bool IsInOrder(Ingredient[] ingredients) =>
        OpenDishes().Any(dish => ingredients.GroupBy(i => i).All(g => dish.Count(x => x == g.Key) >= g.Count()));

    /// <summary>Some open dish is made of exactly these ingredients, repeats aside.</summary>
    public bool IsInExactOrder(Ingredient[] ingredients) =>
        OpenDishes().Any(dish => dish.ToHashSet().SetEquals(ingredients));

    public override void Dispose()
    {
    }
}
