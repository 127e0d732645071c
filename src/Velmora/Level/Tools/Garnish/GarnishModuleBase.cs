using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.UI.Links;

namespace Velmora.Level.Tools.Garnish;

/// <summary>
/// What the plate-choosing garnish tools share: the price, the tap area shown only while the
/// item is available, the garnish drawn on the plates and hidden again when a plate is cleared.
/// </summary>
public abstract class GarnishModuleBase<TView> : KitchenToolModule<TView> where TView : ToolView, IKitchenTool
{

    protected readonly Ingredient _ingredient;

    protected GarnishModuleBase(Kitchen kitchen, TView view, Ingredient ingredient) : base(kitchen, view)
    {
        _ingredient = ingredient;
    }

    protected abstract SpriteRenderer? ClickableArea { get; }

    protected abstract SceneObject[] GoFoods { get; }

    public override void Initialize()
    {
        var info = _gameManager.Model.Info;
        _gameManager.Model.PricesMap[_ingredient] = _shopManager.GetPrice(_view.ToolType, info.Type);
        var area = ClickableArea;
        if (area != null)
        {
            area.SceneObject.SetActive(_shopManager.GetLevel(_view.ToolType, info) >= 0);
            _inputManager.Register(area, OnFoodClicked);
        }
        if (InGarnishList) ToolUnlock.Show(_shopManager, _effectManager, _view.ToolType, info, area);
        _gameManager.SPOT_CLEAR += OnSpotClear;
        ToolLinks.Link(_inputManager.Links, _view.ToolType, ClickableArea, InGarnishList ? UILinkKey.GarnishView : null, _view);
    }

    /// <summary>Whether the view joins the garnish list that tutorials point at; those tools also sparkle when they unlock.</summary>
    protected virtual bool InGarnishList => true;

    public override void Dispose()
    {
        _gameManager.SPOT_CLEAR -= OnSpotClear;
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType, InGarnishList ? UILinkKey.GarnishView : null, _view);
        if (ClickableArea == null) return;
        _effectManager?.Kill(ClickableArea);
        _inputManager.Unregister(ClickableArea);
    }

    /// <summary>The plate to garnish, or -1.</summary>
    protected abstract int ChoosePlate();

    /// <summary>Whether the garnish may go on now that a plate was chosen.</summary>
    protected virtual bool MayPlace() => true;

    protected abstract void Place(SpotModel spot);

    protected void OnFoodClicked(Renderer renderer)
    {
        _hapticManager.PerformFoodVibration();
        int i = ChoosePlate();
        _gameManager.AudioStrategy?.PlayClickType();
        _effectManager?.SelectItem(renderer);
        if (i < 0 || !MayPlace()) return;
        if (i < GoFoods.Length) GoFoods[i].SetActive(true);
        Place(_kitchen.Spots![i]);
        _gameManager.FireCollectIngredient(_ingredient, i);
    }

    private void OnSpotClear(int index, KitchenType kitchen)
    {
        if (kitchen != _view.Kitchen || index < 0 || index >= GoFoods.Length) return;
        GoFoods[index].SetActive(false);
    }
}
