/*
 * Holds one load as a single ingredient: adding food starts its countdown at once, and the base
 * class's Cook runs it down until RemoveFood empties the pan.
 */
using Velmora.Data;

namespace Velmora.Level.Models;

/// <summary>A pan or grill holding one ingredient.</summary>
public sealed class CookerModel : BaseCookerModel
{
    public CookerModel(float friedDuration, float burntDuration, float fireDuration, GameModel gameModel)
        : base(friedDuration, burntDuration, fireDuration, gameModel)
    {
    }

    public Ingredient Ingredient { get; set; } = Ingredient.None;

    public override void AddFood(Ingredient ingredient)
    {
        Ingredient = ingredient;
        base.AddFood(ingredient);
        IsReady = false;
        // Cooking time plus burn window: 5 and 3 start the countdown at 8, and the food counts as
        // cooked once about 3 is left.
        Duration = FriedDuration + BurntDuration;
        SetChanged();
    }

    public override void RemoveFood()
    {
        Ingredient = Ingredient.None;
        Duration = 0f;
        SetChanged();
    }

    public override bool IsEmpty() => Ingredient == Ingredient.None;

    /// <summary>
    /// An empty pan still yields one entry, None.
    /// </summary>
    public override IEnumerable<Ingredient> GetIngredients() => new[] { Ingredient };

    public override Ingredient GetIngredient() => Ingredient;
}
