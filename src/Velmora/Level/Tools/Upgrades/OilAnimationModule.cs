/*
 * A change of ingredient in one pan makes the handler look at all the pairs again, because the
 * event does not say which pan changed. Initialize and Dispose attach and detach that handler over
 * the same view array, so the array must not be swapped in between.
 */
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Level.Tools.Cookers;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>Shows each pair of pans' hot oil while at least one of the two holds food.</summary>
public sealed class OilAnimationModule : Module<OilAnimationModuleView>
{
    public OilAnimationModule(OilAnimationModuleView view) : base(view)
    {
    }

    public override void Initialize()
    {
        foreach (var food in _view.Foods) food.INGREDIENT_CHANGED += OnIngredientChanged;
    }

    public override void Dispose()
    {
        foreach (var food in _view.Foods) food.INGREDIENT_CHANGED -= OnIngredientChanged;
    }

    public void OnIngredientChanged()
    {
        var foods = _view.Foods;
        // The second pan of a pair may be missing: with five foods and three animations, k = 2
        // looks at foods[4] alone. Surplus foods are ignored and surplus animations stay as they
        // are.
        for (int k = 0; 2 * k < foods.Length && k < _view.GoOilAnimations.Length; k++)
        {
            bool holds = Holds(foods[2 * k]) || (2 * k + 1 < foods.Length && Holds(foods[2 * k + 1]));
            _view.GoOilAnimations[k].SetActive(holds);
        }
    }

    private static bool Holds(CookerFoodView food) => food.Ingredient != Ingredient.None;
}
