using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>What the level lessons look up in the kitchens: the pan of a kitchen, the food that is ready or burnt.</summary>
public static class LevelKitchens
{
    /// <summary>The kitchens whose pans are listed for pointing, with their lists.</summary>
    public static readonly (KitchenType Kitchen, UILinkKey List)[] CookedElementsKitchen =
    {
        (KitchenType.Kitchen1, UILinkKey.CookedElementsKitchen1),
        (KitchenType.Kitchen2, UILinkKey.CookedElementsKitchen2),
        (KitchenType.Kitchen3, UILinkKey.CookedElementsKitchen3),
    };

    /// <summary>The first pan of a kitchen; a kitchen without pans is a script error.</summary>
    public static BaseCookerModel FirstPan(GameManager hub, KitchenType kitchen) =>
        hub.FindKitchen(kitchen)?.Cookers is { Length: > 0 } cookers
            ? cookers[0]
            : throw new InvalidOperationException("The kitchen " + kitchen + " has no pan");

    /// <summary>Whether a pan holds food; a pizza pan holds a list of toppings rather than one ingredient.</summary>
    public static bool HoldsFood(BaseCookerModel cooker, RestaurantType restaurant) =>
        restaurant == RestaurantType.Pizza ? cooker.GetIngredients().Any(i => i != Ingredient.None) : cooker.GetIngredient() != Ingredient.None;
}
