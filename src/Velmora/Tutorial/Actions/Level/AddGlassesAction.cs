using Velmora.Data;
using Velmora.Level.Tools.Drinks;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// Fills a glass of the drink machines at once (the second kitchen's, or else the kitchen that has them): a machine that is pouring is
/// finished first, else an idle one is given a full glass; its glass view draws it from the model.
/// </summary>
public sealed class AddGlassesAction : TutorialAction
{
    protected override bool InternalDo()
    {
        var hub = CurrentLevel;
        // The juice stands in the second kitchen where a restaurant has one, else in the kitchen that has machines.
        var machines = Machines(hub, KitchenType.Kitchen2);
        if (machines.Length == 0)
            machines = Velmora.Level.Hub.GameManager.kAllKitchens.Select(k => Machines(hub, k)).FirstOrDefault(m => m.Length > 0) ?? [];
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

    private static DrinkMakerModel[] Machines(Velmora.Level.Hub.GameManager hub, KitchenType kitchen) =>
        hub.FindKitchen(kitchen)?.DrinkMakers?.OfType<DrinkMakerModel>().ToArray() ?? [];
}
