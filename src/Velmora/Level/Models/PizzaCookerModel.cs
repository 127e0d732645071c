/*
 * Gathers toppings in one list and runs them on a single countdown, which the base class's Cook
 * lowers; RemoveFood drops all toppings together.
 */
using Velmora.Data;

namespace Velmora.Level.Models;

/// <summary>An oven: toppings in the order added; each topping restarts the full cooking time.</summary>
public sealed class PizzaCookerModel : BaseCookerModel
{
    public PizzaCookerModel(float friedDuration, float burntDuration, float fireDuration, GameModel gameModel)
        : base(friedDuration, burntDuration, fireDuration, gameModel)
    {
    }

    public List<Ingredient> Ingredients { get; } = new();

    public override void AddFood(Ingredient ingredient)
    {
        base.AddFood(ingredient);
        Ingredients.Add(ingredient);
        // Clearing the flag lets COOKED fire again, so an oven already cooked announces itself
        // once more after a new topping.
        IsReady = false;
        Duration = FriedDuration + BurntDuration;
        SetChanged();
    }

    public override void RemoveFood()
    {
        Ingredients.Clear();
        Duration = 0f;
        SetChanged();
    }

    public override bool IsEmpty() => Ingredients.Count == 0;

    public override IEnumerable<Ingredient> GetIngredients() => Ingredients;

    /// <summary>
    /// No single topping stands for the load, so callers must read GetIngredients.
    /// </summary>
    public override Ingredient GetIngredient() => Ingredient.None;
}
