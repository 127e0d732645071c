using Velmora.Data;

namespace Velmora.Hints.Triggers;

/// <summary>
/// A plate whose contents and an owed dish form a pair that a hint was written for: the most urgent
/// order's dishes first, plates by kitchen and position.
/// </summary>
public class HelpHandRestaurantTrigger : BaseGameHintTrigger
{
    public static string ValueText(string dish, string plate) => "Order:" + dish + "\nTable:" + plate;

    public override bool TryToActivate() => TryPairs();

    protected bool TryPairs()
    {
        var dishes = DishTexts();
        var plates = PlateTexts();
        foreach (var dish in dishes)
            foreach (var plate in plates)
                if (TryHandOver(ValueText(dish, plate))) return true;
        return false;
    }

    protected List<string> DishTexts() => OpenDishes().Select(DishText).ToList();

    protected List<string> PlateTexts() =>
        Kitchens().SelectMany(k => k.Kitchen.Spots ?? []).Where(s => s.Dish.Count > 0).Select(PlateText).ToList();

    public override float CalculateMinTriggerTime(IReadOnlyDictionary<Ingredient, float> map) =>
        MinOver(Kitchens().SelectMany(k => k.Kitchen.Spots ?? []).SelectMany(s => s.Dish), map);

    protected override void InternalDispose() { }
}
