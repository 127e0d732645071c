using Velmora.Data;
using Velmora.Level.Tools.Drinks;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// Fills a glass of the drink machines of the second kitchen at once: a machine that is pouring is
/// finished first, else an idle one is given a full glass; its glass view draws it from the model.
/// </summary>
public sealed class AddGlassesAction : TutorialAction
{
    protected override bool InternalDo()
    {
        var hub = CurrentLevel;
        var machines = hub.FindKitchen(KitchenType.Kitchen2)?.DrinkMakers?.OfType<DrinkMakerModel>().ToArray() ?? [];
        int index = Array.FindIndex(machines, m => m.Duration > 0f && !m.IsReady);
        if (index >= 0)
        {
            machines[index].Duration = 0f;
        }
        else
        {
            index = Array.FindIndex(machines, m => m.Duration <= 0f && !m.IsReady);
            if (index < 0) return true;
            machines[index].Duration = -1f;
        }
        machines[index].IsReady = true;
        machines[index].SetChanged();
        hub.FireCollectIngredient(Ingredient.SteakHouseJuice, index);
        return true;
    }
}
