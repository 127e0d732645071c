using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;
using Velmora.Services.Performance;

namespace Velmora.Level.Tools.Raw;

/// <summary>
/// What the pan-feeding sources share: the price, the pan pictures bound to the target pans,
/// the tap feedback; the variants choose the pan.
/// </summary>
public abstract class RawFoodSourceBase<TView> : KitchenToolModule<TView> where TView : RawMainFoodLogic1View
{
    [Inject] protected PerformanceManager _performanceManager = null!;

    protected RawFoodSourceBase(Kitchen kitchen, TView view) : base(kitchen, view)
    {
    }

    /// <summary>The kitchen whose pans receive the food.</summary>
    protected virtual Kitchen TargetKitchen => _kitchen;

    /// <summary>The kitchen whose frying sound plays.</summary>
    protected virtual KitchenType SoundKitchen => _view.Kitchen;

    /// <summary>Whether a locked item hides the whole source.</summary>
    protected virtual bool HidesWhenLocked => true;

    /// <summary>Whether the view's second tap area takes taps too.</summary>
    protected virtual bool UsesAdditionalArea => false;

    /// <summary>Whether a tap starts with a buzz and the pan pictures follow the device's performance mode.</summary>
    protected virtual bool IsFullFeedback => true;

    /// <summary>The pan to fill, or -1 when none is free.</summary>
    protected abstract int FindPan(BaseCookerModel[] pans);

    public override void Initialize()
    {
        var info = _gameManager.Model.Info;
        _gameManager.Model.PricesMap[_view.Ingredient] = _shopManager.GetPrice(_view.ToolType, info.Type);
        if (HidesWhenLocked) _view.SceneObject.SetActive(_shopManager.GetLevel(_view.ToolType, info) >= 0);
        if (_view.SrClickableArea != null) _inputManager.Register(_view.SrClickableArea, OnFoodClicked);
        if (UsesAdditionalArea && _view.SrAdditionalClickableArea != null) _inputManager.Register(_view.SrAdditionalClickableArea, OnFoodClicked);
        ToolLinks.Link(_inputManager.Links, _view.ToolType, _view.SrClickableArea);
    }

    /// <summary>Binds the pan pictures to the target pans, which every cooker has made by now.</summary>
    public override void Bind()
    {
        var info = _gameManager.Model.Info;
        var cookers = TargetKitchen.Cookers;
        if (cookers == null) Log.Warning(Channel.Restaurant, "Raw food source " + _view.Name + " found no cookers");
        int level = _shopManager.GetLevel(_view.ItemUpgradeType, info);
        for (int i = 0; i < _view.Foods.Length; i++)
        {
            var food = _view.Foods[i];
            food.Level = level;
            if (IsFullFeedback) food.SetPerfomarmanceObjects(_performanceManager.IsLowPerformance);
            if (food is MixerCookerFoodView mixer) mixer.ApplyShadows();
            food.Model = cookers != null && i < cookers.Length ? cookers[i] : null;
        }
    }

    public override void Dispose()
    {
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType);
        foreach (var food in _view.Foods) food.Model = null;
        if (_view.SrClickableArea != null) _inputManager.Unregister(_view.SrClickableArea);
        if (UsesAdditionalArea && _view.SrAdditionalClickableArea != null) _inputManager.Unregister(_view.SrAdditionalClickableArea);
    }

    private void OnFoodClicked(Renderer renderer)
    {
        if (IsFullFeedback) _hapticManager?.PerformFoodVibration();
        var cookers = TargetKitchen.Cookers;
        int i = cookers == null ? -1 : FindPan(cookers);
        _gameManager.AudioStrategy?.PlayClickType();
        _effectManager?.SelectItem(renderer);
        if (i < 0) return;
        Fill(cookers![i], i);
    }

    /// <summary>Puts the raw food into pan <paramref name="index"/>, which starts cooking.</summary>
    protected virtual void Fill(BaseCookerModel pan, int index)
    {
        _effectManager?.FireInstantCookEffect(SoundKitchen, index);
        _gameManager.AudioStrategy?.PlayFryingCooker(SoundKitchen);
        _gameManager.FireAddRawIngredient();
        pan.AddFood(_view.Ingredient);
    }
}
