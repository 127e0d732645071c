/*
 * Initialize publishes the ingredient's price, registers up to two tap areas with one handler and
 * pairs food picture i with cooker i of the kitchen. A tap then changes only the cooker model; the
 * pictures hold the same models. The cookers are read from the kitchen again on each tap, while
 * the pictures keep the ones found during Initialize.
 */
using Velmora.Core.Injection;
using Velmora.Engine.Rendering;
using Velmora.Core;

namespace Velmora.Level.Tools;

/// <summary>
/// Raw food for the pans of its kitchen: prices the ingredient, binds the pan food pictures to
/// the pans' models and on a tap fills the first empty pan.
/// </summary>
public class RawMainFoodLogic1Module : KitchenToolModule<RawMainFoodLogic1View>
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private ToolInput _inputManager = null!;
    [Inject] private IToolShop _shopManager = null!;
    private readonly ToolEffects _effectManager = new();

    public RawMainFoodLogic1Module(Kitchen kitchen, RawMainFoodLogic1View view) : base(kitchen, view)
    {
    }

    public override void Initialize()
    {
        var info = _gameManager.Model.Info;
        _gameManager.Model.PricesMap[_view.Ingredient] = _shopManager.GetPrice(_view.ToolType, info.Type);
        // The level decides only whether the source is visible; the price, tap areas and pan
        // pictures are set up at any level.
        _view.SceneObject.SetActive(_shopManager.GetLevel(_view.ToolType, info) >= 0);
        if (_view.SrClickableArea != null) _inputManager.Register(_view.SrClickableArea, OnFoodClicked);
        if (_view.SrAdditionalClickableArea != null) _inputManager.Register(_view.SrAdditionalClickableArea, OnFoodClicked);

        ToolLinks.Link(_inputManager.Links, _view.ToolType, _view.SrClickableArea);
        var cookers = _kitchen.Cookers;
        // The cooker must come before its source in the scene; otherwise the pictures stay unbound.
        if (cookers == null) Log.Warning(Channel.Restaurant, "Raw food source " + _view.Name + " found no cookers in " + _view.Kitchen);
        int level = _shopManager.GetLevel(_view.ItemUpgradeType, info);
        for (int i = 0; i < _view.Foods.Length; i++)
        {
            var food = _view.Foods[i];
            food.Level = level;
            food.SetPerfomarmanceObjects(false);
            // Pictures without a pan get null: with three pictures and two cookers, Foods[2] has
            // no model.
            food.Model = cookers != null && i < cookers.Length ? cookers[i] : null;
        }
    }

    public override void Dispose()
    {
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType);
        // Lets go of the cooker models, so the pictures no longer refer to them after the tool is
        // gone.
        foreach (var food in _view.Foods) food.Model = null;
        if (_view.SrClickableArea != null) _inputManager.Unregister(_view.SrClickableArea);
        if (_view.SrAdditionalClickableArea != null) _inputManager.Unregister(_view.SrAdditionalClickableArea);
    }

    private void OnFoodClicked(Renderer renderer)
    {
        // The click sound and the selection come before the search, so a tap answers even when no
        // pan is free.
        _gameManager.AudioStrategy?.PlayClickType();
        _effectManager.SelectItem(renderer);
        var cookers = _kitchen.Cookers;
        if (cookers == null) return;
        for (int i = 0; i < cookers.Length; i++)
        {
            // With pans full, empty, empty, the food goes to index 1 and the return leaves index 2
            // for the next tap.
            if (!cookers[i].IsEmpty()) continue;
            _gameManager.AudioStrategy?.PlayFryingCooker(_view.Kitchen);
            _gameManager.FireAddRawIngredient();
            cookers[i].AddFood(_view.Ingredient);
            return;
        }
    }
}
