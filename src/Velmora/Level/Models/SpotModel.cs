using Velmora.Core;
using Velmora.Data;

namespace Velmora.Level.Models;

/// <summary>One plate: a last-in-first-out stack of ingredients, its top put on last.</summary>
public sealed class SpotModel : Observable
{
    public SpotModel(KitchenType kitchenType)
    {
        KitchenType = kitchenType;
    }

    public Stack<Ingredient> Dish { get; } = new();

    public KitchenType KitchenType { get; }

    public Ingredient LastIngredient => Dish.Count == 0 ? Ingredient.None : Dish.Peek();

    public void Add(Ingredient ingredient)
    {
        Dish.Push(ingredient);
        SetChanged();
    }

    /// <summary>
    /// Pushes and, when the new value sorts below the old top, re-sorts the whole plate so that
    /// garnish-style producers always leave the plate in one reading order.
    /// </summary>
    public void Insert(Ingredient ingredient)
    {
        var oldTop = LastIngredient;
        Dish.Push(ingredient);
        if ((int)ingredient < (int)oldTop)
        {
            // Stable ascending order; pushing ascending leaves the largest on top.
            var sorted = Dish.ToArray().OrderBy(i => (int)i).ToArray();
            Dish.Clear();
            foreach (var i in sorted) Dish.Push(i);
        }
        SetChanged();
    }

    public void RemoveAll()
    {
        Dish.Clear();
        SetChanged();
    }

    public bool Contains(Ingredient ingredient) => Dish.Contains(ingredient);

    /// <summary>Compares the plate read top first with the array read from its start.</summary>
    public bool IsSame(Ingredient[] ingredients)
    {
        if (ingredients.Length != Dish.Count) return false;
        int k = 0;
        foreach (var item in Dish)
        {
            if (item != ingredients[k]) return false;
            k++;
        }
        return true;
    }
}
