using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Plates;

/// <summary>
/// Plates that redraw their dish picture whenever one of the listed ingredients is collected;
/// serving announces the given dish before the plate is cleared and redraws it empty.
/// </summary>
public class Spot2Module : SpotModuleBase<Spot2View>
{
    public Spot2Module(Kitchen kitchen, Spot2View view) : base(kitchen, view)
    {
    }

    protected override bool HidesWhenLocked => false;

    protected override bool GiveDishFirst => true;

    public override void Initialize()
    {
        base.Initialize();
        _gameManager.COLLECT_INGREDIENT += OnCollectIngredient;
    }

    public override void Dispose()
    {
        _gameManager.COLLECT_INGREDIENT -= OnCollectIngredient;
        base.Dispose();
    }

    protected override void OnServed(int index) => OnCollectIngredient(Ingredient.None, index);

    /// <summary>Redraws plate <paramref name="indexSpot"/> when the ingredient is one that triggers a refresh.</summary>
    public void OnCollectIngredient(Ingredient ingredient, int indexSpot)
    {
        if (!_view.ActivateIngredients.Ingredients.Contains(ingredient)) return;
        var spots = _kitchen.Spots;
        // Other tools raise this event with indexes of their own; those beyond the plates are not ours.
        if (spots == null || indexSpot < 0 || indexSpot >= spots.Length || indexSpot >= _view.SpotDishViews.Length) return;
        _view.SpotDishViews[indexSpot].Show(spots[indexSpot].Dish.ToArray());
    }
}
