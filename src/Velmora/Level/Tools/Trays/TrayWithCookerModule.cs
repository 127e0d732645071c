using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;
using Velmora.Services.Performance;
using Velmora.UI.Links;

namespace Velmora.Level.Tools.Trays;

/// <summary>
/// Takes the food of the last full slot into the first empty pan. The pan is looked for and
/// filled in the same kitchen, the cooker kitchen, and the pan pictures are bound to that
/// kitchen's pans, so a tray of one kitchen can feed the grill of another.
/// </summary>
public class TrayWithCookerModule : TrayModuleBase<TrayWithCookerView>
{
    [Inject] private PerformanceManager _performanceManager = null!;

    private Kitchen _cookerKitchen = null!;

    public TrayWithCookerModule(Kitchen kitchen, TrayWithCookerView view) : base(kitchen, view)
    {
    }

    protected override SceneObject[] GoIngredients => _view.GoIngredients;

    public override void Initialize()
    {
        _cookerKitchen = _gameManager.GetKitchen(_view.CookerKitchen);
        if (!CreateSlots(_view.Ingredient)) return;
        if (_view.SrTray != null) _inputManager.Register(_view.SrTray, OnTrayClicked);
        ToolLinks.Link(_inputManager.Links, _view.ToolType, _view.SrTray, UILinkKey.TrayView, _view);
    }

    /// <summary>Binds the pan pictures to the cooker's pans, which the cooker has made by now.</summary>
    public override void Bind()
    {
        if (_shopManager.GetLevel(_view.ToolType, _gameManager.Model.Info) < 0) return;
        int level = _shopManager.GetLevel(_view.ItemUpgradeType, _gameManager.Model.Info);
        var cookers = _cookerKitchen.Cookers;
        for (int i = 0; i < _view.CookerFoods.Length; i++)
        {
            var food = _view.CookerFoods[i];
            food.Level = level;
            food.SetPerfomarmanceObjects(_performanceManager.IsLowPerformance);
            if (food is MixerCookerFoodView mixer) mixer.ApplyShadows();
            food.Model = cookers != null && i < cookers.Length ? cookers[i] : null;
        }
    }

    public override void Dispose()
    {
        if (_isLocked) return;
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType, UILinkKey.TrayView, _view);
        RemoveSlots();
        foreach (var food in _view.CookerFoods) food.Model = null;
        if (_view.SrTray != null) _inputManager.Unregister(_view.SrTray);
    }

    private void OnTrayClicked(Renderer renderer)
    {
        int slot = LastFullSlot();
        if (slot < 0) return;
        _view.TrayAnimation?.PlayClickAnimation();
        _hapticManager?.PerformFoodVibration();
        _gameManager.AudioStrategy?.PlayClickType();
        var cookers = _cookerKitchen.Cookers;
        if (cookers == null) return;
        int pan = Array.FindIndex(cookers, c => c.IsEmpty());
        if (pan < 0) return;
        _effectManager?.FireInstantCookEffect(_view.CookerKitchen, pan);
        _gameManager.AudioStrategy?.PlayFryingCooker(_view.CookerKitchen);
        _gameManager.FireAddRawIngredient();
        cookers[pan].AddFood(_view.Ingredient);
        ((TrayModel)_kitchen.Trays![slot]).RemoveIngredient();
    }
}
