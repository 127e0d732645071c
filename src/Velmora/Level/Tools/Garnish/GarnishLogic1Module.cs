using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Garnish;

/// <summary>
/// Tops the first plate whose top is the linked ingredient, and only while an open order still
/// needs more of the garnish than the plates already hold.
/// </summary>
public class GarnishLogic1Module : GarnishModuleBase<GarnishLogic1View>
{
    private readonly Ingredient _linkedIngredient;

    public GarnishLogic1Module(Kitchen kitchen, GarnishLogic1View view) : base(kitchen, view, view.Ingredient)
    {
        _linkedIngredient = view.LinkedIngredient;
    }

    protected override SpriteRenderer? ClickableArea => _view.SrClickableArea;

    protected override bool InGarnishList => false;

    protected override SceneObject[] GoFoods => _view.GoFoods;

    protected override int ChoosePlate()
    {
        var spots = _kitchen.Spots;
        if (spots == null) return -1;
        for (int i = 0; i < spots.Length; i++)
            if (spots[i].LastIngredient == _linkedIngredient) return i;
        return -1;
    }

    protected override bool MayPlace() => IsInOrder(_ingredient) && GetIngredientsRequestsRemaining(_ingredient) > 0;

    protected override void Place(SpotModel spot) => spot.Add(_ingredient);
}
