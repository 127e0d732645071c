using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Engine.Rendering;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Trays;

namespace Velmora.Level.Tools.Raw;

/// <summary>
/// What the tray-feeding sources share: the price, the tap area and its feedback, and the slot
/// choice; the variants choose the tap sound and what a tap tells the level.
/// </summary>
public abstract class RawTrayFoodSourceBase<TView> : KitchenToolModule<TView> where TView : RawTrayFoodViewBase
{
    [Inject] protected AudioManager _audioManager = null!;

    protected RawTrayFoodSourceBase(Kitchen kitchen, TView view) : base(kitchen, view)
    {
    }

    protected abstract SoundType ClickSound { get; }

    /// <summary>What a tap does once its feedback has played.</summary>
    protected abstract void OnTapped();

    public override void Initialize()
    {
        _gameManager.Model.PricesMap[_view.Ingredient] = _shopManager.GetPrice(_view.ToolType, _gameManager.Model.Info.Type);
        if (_view.SrClickableArea != null) _inputManager.Register(_view.SrClickableArea, OnFoodClicked);
        ToolLinks.Link(_inputManager.Links, _view.ToolType, _view.SrClickableArea);
    }

    public override void Dispose()
    {
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType);
        if (_view.SrClickableArea != null) _inputManager.Unregister(_view.SrClickableArea);
    }

    private void OnFoodClicked(Renderer renderer)
    {
        _hapticManager.PerformFoodVibration();
        _effectManager?.SelectItem(renderer);
        _audioManager.PlaySound(ClickSound);
        OnTapped();
    }

    protected bool HasEmptySlot() => _kitchen.Trays?.Any(t => t is TrayModel { IsEmpty: true }) == true;

    /// <summary>
    /// Fills the first empty slot when it is made for the food; a first empty slot made for
    /// another food leaves the tap without effect, even if a later slot would take it.
    /// </summary>
    protected bool FillFirstEmptySlot()
    {
        var trays = _kitchen.Trays;
        if (trays == null) return false;
        foreach (var t in trays)
        {
            if (t is not TrayModel { IsEmpty: true } tray) continue;
            return tray.AddIngredient(_view.Ingredient);
        }
        return false;
    }
}
