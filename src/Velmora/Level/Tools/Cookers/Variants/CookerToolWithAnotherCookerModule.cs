/*
 * Moves a cooked load from this tool's pans into another kitchen's pans instead of onto plates.
 * BeforeStart looks up that kitchen and binds its food views to its pan models; Serve then empties
 * the tapped pan and starts the first empty one there.
 */
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>
/// A chained cooker: a ready load goes into the first empty pan of the next kitchen, which
/// starts cooking it there. The next kitchen's tool must have built its pans already.
/// </summary>
public class CookerToolWithAnotherCookerModule : CookerModuleBase<CookerToolWithAnotherCookerView>
{
    private Kitchen? _nextCookerKitchen;

    public CookerToolWithAnotherCookerModule(Kitchen kitchen, CookerToolWithAnotherCookerView view) : base(kitchen, view)
    {
    }

    protected override bool UsesSpotClear => false;

    protected override bool BeforeStart()
    {
        _nextCookerKitchen = _gameManager.GetKitchen(_view.NextCookerKitchen);
        var next = _nextCookerKitchen.Cookers;
        for (int i = 0; i < _view.NextCookerFoods.Length; i++)
        {
            var food = _view.NextCookerFoods[i];
            food.Level = _shopManager.GetLevel(_view.IngredientItemUpgradeType, _gameManager.Model.Info);
            food.SetPerfomarmanceObjects(IsLowPerformance);
            if (food is MixerCookerFoodView mixer) mixer.ApplyShadows();
            // Bound once, here: with no pans built yet the view gets null and stays blank,
            // although Serve reads the pans afresh. Views beyond the last pan also get null.
            food.Model = next != null && i < next.Length ? next[i] : null;
        }
        return true;
    }

    protected override void Serve(BaseCookerModel c, int index)
    {
        var next = _nextCookerKitchen?.Cookers;
        if (next == null) return;
        int j = Array.FindIndex(next, n => n.IsEmpty());
        // With no empty pan the load stays where it is, since nothing has been removed yet.
        if (j < 0) return;
        _gameManager.AudioStrategy?.PlayClickType();
        c.RemoveFood();
        _effectManager?.FireInstantCookEffect(_view.NextCookerKitchen, j);
        _gameManager.AudioStrategy?.PlayFryingCooker(_view.NextCookerKitchen);
        _gameManager.FireAddRawIngredient();
        // The new load is the view's ingredient, not one read from the emptied pan.
        next[j].AddFood(_view.Ingredient);
    }

    protected override void OnDispose()
    {
        foreach (var food in _view.NextCookerFoods) food.Model = null;
    }
}
