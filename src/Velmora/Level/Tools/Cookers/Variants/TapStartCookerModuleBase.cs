/*
 * Runs a single pan that a tap both fills and serves. BeforeStart registers the food's price and
 * hides the tool when its level is below 0; AfterStart binds the food views to the pan's model.
 * OnTap then starts a load in an empty pan or hands a ready one to the subclass's Serve.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>
/// A single pan that is its own raw-food source: a tap on it while empty starts a load. It
/// exists only while its shop item is available, and has one pan whatever the amount says.
/// </summary>
public abstract class TapStartCookerModuleBase<TView> : CookerModuleBase<TView> where TView : TapStartCookerViewBase
{
    private int _level = -1;

    protected TapStartCookerModuleBase(Kitchen kitchen, TView view) : base(kitchen, view)
    {
    }

    protected override bool BeforeStart()
    {
        var info = _gameManager.Model.Info;
        // Set before the level check, so the price is registered even when the tool is locked.
        _gameManager.Model.PricesMap[_view.Ingredient] = _shopManager.GetPrice(_view.FoodUpgradeType, Restaurant);
        _level = _shopManager.GetLevel(_view.ToolType, info);
        if (_level >= 0) return true;
        // Locked or not sold here: nothing of the tool shows for the level.
        _view.SceneObject.SetActive(false);
        foreach (var pan in _view.SrCookers) pan.SceneObject.SetActive(false);
        foreach (var t in _view.CookerTimers) t.SceneObject.SetActive(false);
        OnLocked();
        return false;
    }

    protected virtual void OnLocked()
    {
    }

    /// <summary>
    /// The amount only decides visibility, in ShowPans: amount 0 still counts one pan but hides it,
    /// and amount 3 shows just one.
    /// </summary>
    protected override int PanCount() => _view.SrCookers.Length > 0 ? 1 : 0;

    protected override void ShowPans(int count)
    {
        if (count == 0) return;
        bool bought = _shopManager.GetAmount(_view.ToolType, Restaurant) >= 1;
        _view.SrCookers[0].SceneObject.SetActive(bought);
        if (_view.CookerTimers.Length > 0) _view.CookerTimers[0].SceneObject.SetActive(bought);
    }

    /// <summary>
    /// An override must call this base method, or the food views are never bound to the pan.
    /// </summary>
    protected override void AfterStart(BaseCookerModel[] cookers)
    {
        var info = _gameManager.Model.Info;
        for (int i = 0; i < _view.Foods.Length; i++)
        {
            var food = _view.Foods[i];
            food.Level = _shopManager.GetLevel(_view.FoodUpgradeType, info);
            food.SetPerfomarmanceObjects(IsLowPerformance);
            // ApplyShadows picks its sprite by level, so Level has to be set first.
            if (food is MixerCookerFoodView mixer) mixer.ApplyShadows();
            // Only the first view follows the pan; the others are released with null.
            food.Model = i == 0 && cookers.Length > 0 ? cookers[0] : null;
        }
    }

    protected override void OnDispose()
    {
        foreach (var food in _view.Foods) food.Model = null;
    }

    protected virtual bool CanStartByTap => true;

    protected override void OnTap(BaseCookerModel c, int index, Renderer pan)
    {
        if (c.GetIngredient() == Ingredient.None)
        {
            OnMachineClicked(pan);
            return;
        }
        // A burnt pan still answers the touch here.
        Pulse(pan, index);
        // The pulse has already played, so a load that is still cooking reacts to the tap but
        // stays in the pan.
        if (!IsReadyLoad(c) || !TakesLoad(c)) return;
        Serve(c, index);
    }

    public void OnMachineClicked(Renderer _)
    {
        if (!CanStartByTap) return;
        var cookers = _kitchen.Cookers;
        if (cookers == null || cookers.Length == 0) return;
        int j = Array.FindIndex(cookers, c => c.IsEmpty());
        _gameManager.AudioStrategy?.PlayClickType();
        _effectManager?.SelectItem(_view.SrCookers[0], 1f);
        // The click sound and selection effect play even when no pan is empty; only the cooking
        // start is skipped.
        if (j < 0) return;
        _effectManager?.FireInstantCookEffect(_view.Kitchen, j);
        _gameManager.AudioStrategy?.PlayFryingCooker(_view.Kitchen);
        _gameManager.FireAddRawIngredient();
        cookers[j].AddFood(_view.Ingredient);
    }
}
