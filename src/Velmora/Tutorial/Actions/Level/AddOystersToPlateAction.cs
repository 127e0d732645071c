using Velmora.Data;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>Puts oysters on the first tray place of the first kitchen that has none.</summary>
public sealed class AddOystersToPlateAction : AddToPlateAction
{
    protected override Ingredient Food => Ingredient.OysterBarOysters;
}
