/*
 * Supplies the base class with a plate choice for a garnish bowl: on a tap the base calls
 * ChoosePlate, and if a plate is found, Place inserts the garnish there. Initialize may also move
 * the tap area once the item is upgraded.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Garnish;

/// <summary>Garnishes the first plate that fits, in sorted order.</summary>
public class GarnishFreePlaceLogicModule : GarnishModuleBase<GarnishFreePlaceLogicView>
{
    private readonly HashSet<Ingredient> _linkedIngredients;
    private readonly Ingredient[]? _requiredIngredients;

    public GarnishFreePlaceLogicModule(Kitchen kitchen, GarnishFreePlaceLogicView view) : base(kitchen, view, view.Ingredient)
    {
        // Copied once into a set, so replacing the view's array later has no effect on the plate
        // choice.
        _linkedIngredients = new HashSet<Ingredient>(view.LinkedIngredients);
        _requiredIngredients = view.RequiredIngredients;
    }

    protected override SpriteRenderer? ClickableArea => _view.SrClickableArea;

    protected override SceneObject[] GoFoods => _view.GoFoods;

    public override void Initialize()
    {
        base.Initialize();
        if (_view.IsUpgradedPosUsed && _view.SrClickableArea != null && _shopManager.IsUpgraded(_view.ToolType, _gameManager.Model.Info))
            _view.SrClickableArea.Transform.LocalPosition = _view.UpgradedPos;
    }

    protected override int ChoosePlate()
    {
        var spots = _kitchen.Spots;
        if (spots == null) return -1;
        // The lowest fitting index wins, however full the other plates are; -1 makes the base stop
        // after the tap feedback.
        for (int i = 0; i < spots.Length; i++)
            if (PlateTests.Fits(spots[i], _ingredient, _linkedIngredients, _requiredIngredients)) return i;
        return -1;
    }

    protected override void Place(SpotModel spot) => spot.Insert(_ingredient);
}
