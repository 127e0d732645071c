/*
 * Supplies the base class with the first plate that passes the fit test, which here also receives
 * the incompatible ingredients. The base handles the tap, calls ChoosePlate and, for an index of 0
 * or more, has Place insert the garnish.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Garnish;

/// <summary>Garnishes the first plate that fits and holds none of the incompatible ingredients.</summary>
public class GarnishLogic5Module : GarnishModuleBase<GarnishLogic5View>
{
    private readonly HashSet<Ingredient> _linkedIngredients;
    private readonly Ingredient[]? _requiredIngredients;
    private readonly Ingredient[] _incompatibleIngredients;

    public GarnishLogic5Module(Kitchen kitchen, GarnishLogic5View view) : base(kitchen, view, view.Ingredient)
    {
        _linkedIngredients = new HashSet<Ingredient>(view.LinkedIngredients);
        _requiredIngredients = view.RequiredIngredients;
        _incompatibleIngredients = view.IncompatibleIngredients;
    }

    /// <summary>
    /// The base reads this both when registering and when unregistering, so the override must not
    /// change in between, or a different renderer would be unregistered.
    /// </summary>
    protected override SpriteRenderer? ClickableArea => _view.ClickableAreaOverride ?? _view.SrClickableArea;

    protected override SceneObject[] GoFoods => _view.GoFoods;

    protected override int ChoosePlate()
    {
        var spots = _kitchen.Spots;
        if (spots == null) return -1;
        for (int i = 0; i < spots.Length; i++)
            if (PlateTests.Fits(spots[i], _ingredient, _linkedIngredients, _requiredIngredients, _incompatibleIngredients)) return i;
        // Reached when no plate passes; the base then changes no plate.
        return -1;
    }

    protected override void Place(SpotModel spot) => spot.Insert(_ingredient);
}
