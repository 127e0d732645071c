/*
 * Supplies the base class with a plate choice that favours the dish closest to completion,
 * measured by its number of ingredients. On a tap the base asks ChoosePlate for an index and,
 * unless it is -1, has Place insert the garnish there.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Garnish;

/// <summary>
/// Garnishes the fullest fitting plate: top among the linked ingredients, every required one
/// present, the garnish not there yet. The lowest index wins a tie.
/// </summary>
public class GarnishLogic2Module : GarnishModuleBase<GarnishLogic2View>
{
    private readonly HashSet<Ingredient> _linkedIngredients;
    private readonly Ingredient[]? _requiredIngredients;

    public GarnishLogic2Module(Kitchen kitchen, GarnishLogic2View view) : base(kitchen, view, view.Ingredient)
    {
        _linkedIngredients = new HashSet<Ingredient>(view.LinkedIngredients);
        _requiredIngredients = view.RequiredIngredients;
    }

    protected override SpriteRenderer? ClickableArea => _view.SrClickableArea;

    protected override SceneObject[] GoFoods => _view.GoFoods;

    protected override int ChoosePlate() => FindBestFreePlateIndex();

    public int FindBestFreePlateIndex()
    {
        var spots = _kitchen.Spots;
        if (spots == null) return -1;
        // Starting at -1 lets a fitting plate with a count of 0 still be chosen.
        int best = -1, bestSize = -1;
        for (int i = 0; i < spots.Length; i++)
        {
            var p = spots[i];
            if (!PlateTests.Fits(p, _ingredient, _linkedIngredients, _requiredIngredients)) continue;
            // The strict comparison keeps the earlier plate on a tie: fitting plates with 2, 3 and
            // 3 ingredients give index 1.
            if (p.Dish.Count > bestSize)
            {
                best = i;
                bestSize = p.Dish.Count;
            }
        }
        return best;
    }

    protected override void Place(SpotModel spot) => spot.Insert(_ingredient);
}
