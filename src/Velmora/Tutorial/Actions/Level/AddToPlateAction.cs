using Velmora.Data;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// Puts a steak on the first plate of the first kitchen that has none, as if the player had served it
/// from the grill; the plate draws it from its own model. Every plate full leaves them as they are.
/// </summary>
public class AddToPlateAction : TutorialAction
{
    protected virtual Ingredient Food => Ingredient.SteakHouseSteak;

    protected override bool InternalDo()
    {
        var hub = CurrentLevel;
        var plates = hub.FindKitchen(KitchenType.Kitchen1)?.Spots;
        if (plates == null) return true;
        for (int i = 0; i < plates.Length; i++)
        {
            if (plates[i].Contains(Food)) continue;
            plates[i].Insert(Food);
            hub.FireCollectIngredient(Food, i);
            break;
        }
        return true;
    }
}
