/*
 * Runs a kitchen's pizza ovens from baking to serving. Initialize builds one model per usable
 * oven, hands it to the timer and food view of the same index, and publishes the array on the
 * kitchen, which is where the plate modules find an oven to fill. Step counts each filled oven
 * down: above BurntDuration the pizza is raw, from there down to 0 it is baked, below 0 it is
 * burnt. A tap or an auto-complete event goes through TryToFinishOrder, which empties the oven
 * once an order takes the pizza.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Orders;
using Velmora.Level.Tools.Base;
using Velmora.UI.Links;

namespace Velmora.Level.Tools.Pizza;

/// <summary>
/// Pizza ovens: a sent pizza bakes, and a tap while it is baked and not yet burnt serves it to
/// the most urgent order asking for exactly this pizza. A burnt pizza stays, as on the pans,
/// until the trash booster takes it.
/// </summary>
public class CookerPizzaModule : KitchenToolModule<CookerPizzaView>, ILevelStep
{
    [Inject] private AudioManager _audioManager = null!;

    private PizzaCookerModel[] _ovens = Array.Empty<PizzaCookerModel>();

    public CookerPizzaModule(Kitchen kitchen, CookerPizzaView view) : base(kitchen, view)
    {
    }

    public IReadOnlyList<PizzaCookerModel> Ovens => _ovens;

    /// <summary>
    /// Null for other kitchens. Link and Unlink must both receive this same key, or the elements
    /// added by one would not be the ones removed by the other.
    /// </summary>
    private UILinkKey? ElementsList => _view.Kitchen switch
    {
        KitchenType.Kitchen1 => UILinkKey.CookedElementsKitchen1,
        KitchenType.Kitchen2 => UILinkKey.CookedElementsKitchen2,
        KitchenType.Kitchen3 => UILinkKey.CookedElementsKitchen3,
        _ => null,
    };

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var restaurant = model.Info.Type;
        float time = _shopManager.GetTime(_view.ToolType, restaurant) * model.CookingFactor;
        float fire = _gameManager.Config.HasValue(GameParam.FireTimerTime) ? _gameManager.Config.GetValue(GameParam.FireTimerTime) : 0f;
        // An oven needs both a tap area and a food view, while a timer is optional. With an amount
        // of 3, four tap areas and two food views, n is 2 and the other two tap areas are hidden.
        int n = Math.Clamp(_shopManager.GetAmount(_view.ToolType, restaurant), 0, Math.Min(_view.SrCookers.Length, _view.CookerFoodViews.Length));
        for (int i = n; i < _view.SrCookers.Length; i++) _view.SrCookers[i].SceneObject.SetActive(false);
        for (int i = n; i < _view.CookerTimers.Length; i++) _view.CookerTimers[i].SceneObject.SetActive(false);
        _ovens = new PizzaCookerModel[n];
        for (int i = 0; i < n; i++)
        {
            var oven = new PizzaCookerModel(time, model.RedTimerValue, fire, model);
            _ovens[i] = oven;
            if (i < _view.CookerTimers.Length) _view.CookerTimers[i].Model = oven;
            _view.CookerFoodViews[i].Model = oven;
            _inputManager.Register(_view.SrCookers[i], OnCookerClicked);
        }
        _kitchen.Cookers = _ovens;
        _gameManager.SPOT_CLEAR += OnSpotClear;
        _gameManager.AUTO_COMPLETE_DISH += OnAutoCompleteDish;
        ToolLinks.Link(_inputManager.Links, _view.ToolType, _view.SrCookers.FirstOrDefault(), elementsList: ElementsList, elements: _view.SrCookers.Take(n));
    }

    public override void Dispose()
    {
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType, elementsList: ElementsList, elements: _view.SrCookers.Take(_ovens.Length));
        for (int i = 0; i < _ovens.Length; i++)
        {
            _effectManager?.Kill(_view.SrCookers[i]);
            if (i < _view.CookerTimers.Length)
            {
                _view.CookerTimers[i].Model = null;
                _view.CookerTimers[i].SceneObject.SetActive(false);
            }
            _view.CookerFoodViews[i].Model = null;
            _inputManager.Unregister(_view.SrCookers[i]);
        }
        _kitchen.Cookers = null;
        _gameManager.SPOT_CLEAR -= OnSpotClear;
        _gameManager.AUTO_COMPLETE_DISH -= OnAutoCompleteDish;
    }

    public void Step(float deltaTime)
    {
        foreach (var oven in _ovens)
        {
            // An empty oven has nothing to bake: counting it down would announce a pizza that is not there.
            if (oven.Duration < 0f || oven.IsEmpty()) continue;
            oven.Duration -= deltaTime;
            // The sound waits until Duration is more than one step below BurntDuration, and
            // IsReady keeps it to once per pizza. With BurntDuration 5 and steps of 0.5, 5.0 and
            // 4.5 stay silent and 4.0 plays it, although a tap can already serve at 5.0.
            if (oven.Duration < oven.BurntDuration - deltaTime && !oven.IsReady)
            {
                _audioManager.PlaySound(SoundType.FoodCooked);
                oven.IsReady = true;
            }
            if (oven.IsBurnProof && oven.Duration < BaseCookerModel.kUnburntDuration) oven.Duration = BaseCookerModel.kUnburntDuration;
            // The step that takes Duration below 0 still gets here, so the burnt state is
            // announced once; afterwards the check at the top of the loop skips the oven.
            oven.SetChanged();
        }
    }

    private void OnCookerClicked(Renderer renderer) => TryToFinishOrder(renderer);

    /// <summary>Serves the pizza of the tapped oven when it is baked and some order wants exactly it.</summary>
    public bool TryToFinishOrder(Renderer renderer)
    {
        int i = Array.IndexOf(_view.SrCookers, renderer as SpriteRenderer);
        if (i < 0 || i >= _ovens.Length) return false;
        var oven = _ovens[i];
        // Zero is refused as well, which is the value RemoveDishFromPan leaves behind in an
        // emptied oven.
        if (oven.Duration <= 0f || oven.Duration > oven.BurntDuration) return false;
        // Copied before the oven is emptied, because the order check and the dish announcement
        // both need the full list.
        var ingredients = oven.Ingredients.ToArray();
        if (!_gameManager.CheckOnFinishOrder(out int order, out int dish, ingredients)) return false;
        _effectManager?.FlyItemToOrder(renderer.SceneObject, _gameManager, order, dish);
        _gameManager.FireGiveDish(ingredients);
        _gameManager.FinishOrder(order, dish);
        RemoveDishFromPan(i);
        return true;
    }

    /// <summary>
    /// The index must be that of an existing oven, as it is not checked here. Clearing IsReady lets
    /// the next pizza play its ready sound.
    /// </summary>
    public void RemoveDishFromPan(int index)
    {
        var oven = _ovens[index];
        oven.Duration = 0f;
        oven.IsReady = false;
        oven.RemoveFood();
    }

    private void OnAutoCompleteDish(KitchenType kitchen, int index)
    {
        if (kitchen != _view.Kitchen) return;
        // Ovens are tried in order and the first one that serves ends the search, so one event
        // completes at most one dish. The event's index plays no part.
        for (int i = 0; i < _ovens.Length; i++)
            if (TryToFinishOrder(_view.SrCookers[i])) return;
    }

    private void OnSpotClear(int index, KitchenType kitchen)
    {
        // The index counts plates, not ovens, hence the check against PlateFoods.
        if (kitchen == _view.Kitchen && index >= 0 && index < _view.PlateFoods.Length) _view.PlateFoods[index].SetActive(false);
    }
}
