using Velmora.Core;
using Velmora.Data;

namespace Velmora.Level.Tools.Trays;

/// <summary>One tray slot, made for one ingredient; it accepts only that one.</summary>
public sealed class TrayModel : Observable
{
    public TrayModel(KitchenType kitchenType, Ingredient ingredient)
    {
        KitchenType = kitchenType;
        Ingredient = ingredient;
    }

    public Ingredient Ingredient { get; }
    public KitchenType KitchenType { get; }
    public bool IsUpgraded { get; set; }
    public bool IsEmpty { get; private set; } = true;

    /// <summary>Fills the slot when the ingredient is its own; false, and nothing changed, otherwise.</summary>
    public bool AddIngredient(Ingredient ingredient)
    {
        if (ingredient != Ingredient) return false;
        IsEmpty = false;
        SetChanged();
        return true;
    }

    public void RemoveIngredient()
    {
        IsEmpty = true;
        SetChanged();
    }
}
