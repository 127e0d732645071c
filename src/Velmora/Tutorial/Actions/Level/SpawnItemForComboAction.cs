using Velmora.Data;
using Velmora.Level.Models;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// Lays out a ready-made combo for the combo lesson: a burger with tomatoes on the second kitchen's
/// first plate and a bun with its cutlet on the first kitchen's, then stands the level still.
/// </summary>
public sealed class SpawnItemForComboAction : TutorialAction
{
    protected override bool InternalDo()
    {
        _tutorialManager.TryToSetRestaurantPause(false);
        var hub = CurrentLevel;
        var second = FirstPlate(hub.FindKitchen(KitchenType.Kitchen2), KitchenType.Kitchen2);
        second.Dish.Push(Ingredient.EggsBurger);
        second.Dish.Push(Ingredient.Tomatoes);
        second.SetChanged();
        var first = FirstPlate(hub.FindKitchen(KitchenType.Kitchen1), KitchenType.Kitchen1);
        first.Dish.Push(Ingredient.Bun);
        first.Dish.Push(Ingredient.Cutlet);
        first.SetChanged();
        hub.FireCollectIngredient(Ingredient.Cutlet, 0);
        _tutorialManager.TryToSetRestaurantPause(true);
        return true;
    }

    private static SpotModel FirstPlate(Kitchen? kitchen, KitchenType type) =>
        kitchen?.Spots is { Length: > 0 } spots ? spots[0] : throw new InvalidOperationException("The kitchen " + type + " has no plate");
}
