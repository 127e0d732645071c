using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Engine.Rendering;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Drinks;
using Velmora.UI.Links;

namespace Velmora.Level.Tools.Garnish;

/// <summary>
/// Puts nothing on a plate: a tap starts every idle drink maker of the kitchen with the shop's
/// cycle time. Running machines and machines whose drink still waits are left alone. The whole
/// view is hidden while the item is locked.
/// </summary>
public class GarnishWithDrinkMakerLogicModule : KitchenToolModule<GarnishWithDrinkMakerLogicView>
{

    private bool _isLocked;

    public GarnishWithDrinkMakerLogicModule(Kitchen kitchen, GarnishWithDrinkMakerLogicView view) : base(kitchen, view)
    {
    }

    /// <summary>The renderer tutorials point at: the animation's own, else the tap area.</summary>
    private Renderer? LinkTarget => _view.SpineAnimation?.SceneObject.GetComponent<Renderer>() ?? _view.SrClickableArea;

    public override void Initialize()
    {
        var info = _gameManager.Model.Info;
        if (_shopManager.GetLevel(_view.ToolType, info) < 0)
        {
            _isLocked = true;
            _view.SceneObject.SetActive(false);
            return;
        }
        if (_view.SrClickableArea != null) _inputManager.Register(_view.SrClickableArea, OnFoodClicked);
        ToolUnlock.Show(_shopManager, _effectManager, _view.ToolType, info, _view.SrClickableArea);
        ToolLinks.Link(_inputManager.Links, _view.ToolType, LinkTarget, UILinkKey.GarnishView, _view);
    }

    public override void Dispose()
    {
        if (_isLocked) return;
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType, UILinkKey.GarnishView, _view);
        if (_view.SrClickableArea == null) return;
        _effectManager?.Kill(_view.SrClickableArea);
        _inputManager.Unregister(_view.SrClickableArea);
    }

    private void OnFoodClicked(Renderer renderer)
    {
        _hapticManager.PerformFoodVibration();
        _gameManager.AudioStrategy?.PlayClickType();
        if (_view.SpineAnimation != null) _effectManager?.SelectItem(_view.SpineAnimation);
        var makers = _kitchen.DrinkMakers;
        if (makers == null) return;
        float time = _shopManager.GetTime(_view.DrinkMakerToolType, _gameManager.Model.Info.Type) * _gameManager.Model.CookingFactor;
        foreach (var m in makers)
        {
            // A waiting drink would be thrown away by a restart.
            if (m is not DrinkMakerModel maker || maker.Duration >= 0f || maker.IsReady) continue;
            maker.Duration = time;
            maker.IsReady = false;
            _gameManager.AudioStrategy?.DrinkMakerPlay(_view.DrinkMakerToolType);
            _hapticManager.PerformFoodVibration();
            maker.SetChanged();
        }
    }
}
