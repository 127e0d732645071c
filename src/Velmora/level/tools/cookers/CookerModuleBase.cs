using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.UI.Links;
using Velmora.Effects;

namespace Velmora.Level.Tools;

/// <summary>
/// The pans of a plate-serving cooker: built from the shop amount, counted down from raw
/// through cooked to burnt on the fixed step, and served on a tap; the variants differ in
/// which plates take the food and how it is laid on them.
/// </summary>
public abstract class CookerModuleBase<TView> : KitchenToolModule<TView> where TView : CookerViewBase
{
    [Inject] protected GameManager _gameManager = null!;
    [Inject] protected ToolInput _inputManager = null!;
    [Inject] protected Timer _timer = null!;
    [Inject] protected IToolShop _shopManager = null!;
    [Inject] protected AudioManager _audioManager = null!;
    [Inject] protected EffectManager? _effectManager = null;

    protected readonly Ingredient _ingredient;

    protected CookerModuleBase(Kitchen kitchen, TView view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
    }

    /// <summary>The kitchen whose plates take the food.</summary>
    protected virtual Kitchen PlatesKitchen => _kitchen;

    /// <summary>How many pans get a model; more than the view holds is a content mistake and is cut.</summary>
    protected virtual int PanCount() => Math.Clamp(_shopManager.GetAmount(_view.ToolType, _gameManager.Model.Info.Type), 0, _view.SrCookers.Length);

    /// <summary>Shows or hides pan <paramref name="i"/> and its timer once the pans are counted.</summary>
    protected virtual void ShowPan(int i, int count)
    {
        _view.SrCookers[i].SceneObject.SetActive(i < count);
        if (i < _view.CookerTimers.Length) _view.CookerTimers[i].SceneObject.SetActive(i < count);
    }

    protected virtual bool IsPlateClearFor(KitchenType kitchen) => kitchen == _view.Kitchen;

    /// <summary>Moves the cooked food of pan <paramref name="pan"/> onto plates; the food stays when none fits.</summary>
    protected abstract void Serve(BaseCookerModel pan);

    public override void Initialize()
    {
        var model = _gameManager.Model;
        float fried = _shopManager.GetTime(_view.ToolType, model.Info.Type) * model.CookingFactor;
        float burnt = model.RedTimerValue;
        float fire = _gameManager.Config.HasValue(GameParam.FireTimerTime) ? _gameManager.Config.GetValue(GameParam.FireTimerTime) : 0f;
        int count = PanCount();
        for (int i = 0; i < _view.SrCookers.Length; i++) ShowPan(i, count);
        var cookers = new BaseCookerModel[count];
        for (int i = 0; i < count; i++) cookers[i] = new CookerModel(fried, burnt, fire, model);
        _kitchen.Cookers = cookers;
        for (int i = 0; i < count; i++)
        {
            if (i < _view.CookerTimers.Length) _view.CookerTimers[i].Model = cookers[i];
            _inputManager.Register(_view.SrCookers[i], OnCookerClicked);
        }
        _timer.FIXED_TICK += OnFIXED_TICK;
        _gameManager.SPOT_CLEAR += OnSpotClear;
        ToolLinks.Link(_inputManager.Links, _view.ToolType, count > 0 ? _view.SrCookers[0] : null, UILinkKey.CookerView, _view,
            ToolLinks.PerKitchen(_view.Kitchen, UILinkKey.CookedElementsKitchen1), _view.SrCookers);
    }

    public override void Dispose()
    {
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType, UILinkKey.CookerView, _view,
            ToolLinks.PerKitchen(_view.Kitchen, UILinkKey.CookedElementsKitchen1), _view.SrCookers);
        var cookers = _kitchen.Cookers;
        for (int i = 0; cookers != null && i < cookers.Length && i < _view.SrCookers.Length; i++)
        {
            if (i < _view.CookerTimers.Length)
            {
                _view.CookerTimers[i].Model = null;
                _view.CookerTimers[i].SceneObject.SetActive(false);
            }
            _effectManager?.Kill(_view.SrCookers[i]);
            _inputManager.Unregister(_view.SrCookers[i]);
        }
        _kitchen.Cookers = null;
        _gameManager.SPOT_CLEAR -= OnSpotClear;
        _timer.FIXED_TICK -= OnFIXED_TICK;
    }

    private void OnFIXED_TICK()
    {
        if (_gameManager.IsPaused || _kitchen.Cookers == null) return;
        float step = _gameManager.Clock.FixedDeltaTime;
        float scaled = step * _gameManager.Clock.TimeScale;
        foreach (var c in _kitchen.Cookers)
        {
            // An emptied pan drops below zero on its next step; a burnt one is below zero from its burn step on.
            if (c.Duration < 0f) continue;
            c.Duration -= scaled;
            if (c.Duration < c.BurntDuration - step && !c.IsReady)
            {
                _audioManager.PlaySound(SoundType.FoodCooked);
                c.IsReady = true;
            }
            if (c.IsBurnProof) c.Duration = Math.Max(c.Duration, 0.1f);
            // The don't-burn goal watches the pans itself and ends the level.
            if (c.Duration <= 0f && !c.IsEmpty() && _gameManager.Model.Info.SecondaryGoal != SecondaryGoalType.DontBurn)
                _gameManager.FireIngredientBurnt();
            c.SetChanged();
        }
    }

    private void OnCookerClicked(Renderer renderer)
    {
        int i = Array.IndexOf(_view.SrCookers, renderer as SpriteRenderer);
        var cookers = _kitchen.Cookers;
        if (cookers == null || i < 0 || i >= cookers.Length) return;
        var c = cookers[i];
        if (c.Duration <= 0f) return;
        // Any counting pan answers the tap, cooked or not.
        _effectManager?.SelectItem(renderer, i < _view.Scales.Length ? _view.Scales[i] : 1f);
        if (c.GetIngredient() != _ingredient) return;
        if (c.Duration > c.BurntDuration) return;
        Serve(c);
    }

    /// <summary>Puts the cooker's food on plate <paramref name="plate"/> of the plates kitchen and tells the level.</summary>
    protected void PutOnPlate(BaseCookerModel pan, int plate, bool insert)
    {
        _gameManager.AudioStrategy?.PlayClickType();
        pan.RemoveFood();
        if (plate < _view.PlateFoods.Length) _view.PlateFoods[plate].SetActive(true);
        var spot = PlatesKitchen.Spots![plate];
        if (insert) spot.Insert(_ingredient);
        else spot.Add(_ingredient);
        _gameManager.FireCollectIngredient(_ingredient, plate);
    }

    protected int FirstPlate(Func<SpotModel, bool> fits)
    {
        var spots = PlatesKitchen.Spots;
        if (spots == null) return -1;
        for (int p = 0; p < spots.Length; p++)
            if (fits(spots[p])) return p;
        return -1;
    }

    private void OnSpotClear(int index, KitchenType kitchen)
    {
        if (!IsPlateClearFor(kitchen) || index < 0 || index >= _view.PlateFoods.Length) return;
        _view.PlateFoods[index].SetActive(false);
    }
}
