/*
 * Hints at a finished drink that an open order still needs. The hint is found by restaurant name,
 * and its own name is parsed as the drink; the first machine with that drink and no time left
 * hands it over.
 */
using Velmora.Core;
using Velmora.Data;
using Velmora.Level.Tools.Drinks;

namespace Velmora.Hints.Triggers;

/// <summary>A drink machine whose drinks are ready makes the drink that an order needs. The column's name is that drink.</summary>
public sealed class HelpHandJuiceRestaurantTrigger : BaseGameHintTrigger
{
    public override bool TryToActivate()
    {
        var info = Find(Restaurant.ToString());
        if (info.Name.Length == 0) return false;
        // TryParse also accepts numeric text, so IsDefined is needed to turn away numbers that
        // match no ingredient.
        if (!Enum.TryParse<Ingredient>(info.Name, ignoreCase: false, out var drink) || !Enum.IsDefined(drink))
        {
            Log.Error(Channel.TutorialHint, "A juice hint's name is no ingredient: " + info.Name);
            return false;
        }
        if (!IsHaveIngredient(drink)) return false;
        foreach (var machine in Machines())
        {
            // A machine with time left is still busy and is passed over.
            if (machine.Ingredient != drink || machine.Duration > 0f) continue;
            _tutorialHintManager.TriggerAction(info);
            return true;
        }
        return false;
    }

    private IEnumerable<DrinkMakerModel> Machines() => Kitchens().SelectMany(k => k.Kitchen.DrinkMakers ?? []).OfType<DrinkMakerModel>();

    public override float CalculateMinTriggerTime(IReadOnlyDictionary<Ingredient, float> map) => MinOver(Machines().Select(m => m.Ingredient), map);

    protected override void InternalDispose() { }
}
