using Velmora.Data;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>Pans that cook whatever they are given and serve it to the first waiting plate.</summary>
public class UniversalCookerTool1Module : CookerModuleBase<UniversalCookerTool1View>
{
    private readonly Ingredient _linkedIngredient;

    public UniversalCookerTool1Module(Kitchen kitchen, UniversalCookerTool1View view) : base(kitchen, view)
    {
        _linkedIngredient = view.LinkedIngredient;
    }

    /// <summary>The plate pictures of <paramref name="ingredient"/>, or none when it has no group.</summary>
    public Engine.Scenes.SceneObject[]? GetPlateFoods(Ingredient ingredient) =>
        Array.Find(_view.PlateFoodGroups, g => g.Ingredient == ingredient)?.PlateFoods;

    // Any food the pan was given is served.
    protected override bool TakesLoad(BaseCookerModel c) => true;

    protected override void Serve(BaseCookerModel c, int index)
    {
        var food = c.GetIngredient();
        if (food == Ingredient.None) return;
        int plate = FirstPlateTopped(_linkedIngredient);
        if (plate < 0) return;
        _gameManager.AudioStrategy?.PlayClickType();
        c.RemoveFood();
        var pictures = GetPlateFoods(food);
        if (pictures != null) ShowAt(pictures, plate, true);
        _kitchen.Spots![plate].Add(food);
        _gameManager.FireCollectIngredient(food, plate);
    }

    protected override void OnSpotClear(int index, KitchenType kitchen)
    {
        if (!IsPlateClearFor(kitchen)) return;
        foreach (var group in _view.PlateFoodGroups) ShowAt(group.PlateFoods, index, false);
    }
}
