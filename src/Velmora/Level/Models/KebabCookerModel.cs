/*
 * Collects cuts without touching the countdown, so filling the spit does not start cooking; the
 * base class's StartCooking sets the time, Cook runs it down, and RemoveFood clears all cuts
 * together.
 */
using Velmora.Data;

namespace Velmora.Level.Models;

/// <summary>A spit filled one cut at a time; cooking starts by hand once it is full.</summary>
public sealed class KebabCookerModel : BaseCookerModel
{
    public KebabCookerModel(float friedDuration, float burntDuration, float fireDuration, GameModel gameModel)
        : base(friedDuration, burntDuration, fireDuration, gameModel)
    {
    }

    public List<Ingredient> Ingredients { get; } = new();

    public override void AddFood(Ingredient ingredient)
    {
        base.AddFood(ingredient);
        Ingredients.Add(ingredient);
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
    /// One cut alone still gives None although IsEmpty is false; from two on it is the cut added
    /// last.
    /// </summary>
    public override Ingredient GetIngredient() => Ingredients.Count < 2 ? Ingredient.None : Ingredients[^1];
}
