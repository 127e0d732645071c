/*
 * Runs a drink machine whose cycle begins only with a tap on the machine. Initialize leaves the
 * model idle with a negative Duration; OnMachineClicked sets a full cycle time, and the fixed tick
 * counts it down and shows the glasses when it passes zero. A tapped glass, or the auto-complete
 * event, goes through OnJuiceClicked to an order and is then hidden. The model stays null when the
 * item is unavailable, and Dispose and the tick rely on that to do nothing.
 */
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Engine.Rendering;
using Velmora.UI.Links;
using Velmora.Effects;

namespace Velmora.Level.Tools;

/// <summary>
/// A tap-started batch machine: idle until the player taps it, one cycle per tap, its filled
/// glasses served to orders; serving never restarts it. Hidden while its item is unavailable.
/// </summary>
public class DrinkMakerLogic5Module : KitchenToolModule<DrinkMakerLogic5View>
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private ToolInput _inputManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private IToolShop _shopManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private EffectManager? _effectManager = null;
    private readonly Ingredient _ingredient;
    /// <summary>
    /// Null until Initialize gets past the availability check, and so also the sign that there is
    /// something to release.
    /// </summary>
    private DrinkMakerModel? _drinkMakerModel;

    public DrinkMakerLogic5Module(Kitchen kitchen, DrinkMakerLogic5View view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
    }

    public DrinkMakerModel? Model => _drinkMakerModel;

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var info = model.Info;
        int a = Math.Clamp(_shopManager.GetAmount(_view.ToolType, info.Type), 0, _view.SrGlasses.Length);
        // A level below zero means unavailable: the whole view is hidden and nothing is registered
        // or subscribed.
        if (_shopManager.GetLevel(_view.ToolType, info) < 0)
        {
            _view.SceneObject.SetActive(false);
            return;
        }
        // Only the glasses covered by the shop amount answer taps.
        for (int i = 0; i < a; i++) _inputManager.Register(_view.SrGlasses[i], OnJuiceClicked);
        foreach (var glass in _view.SrGlasses) glass.SceneObject.SetActive(false);
        // The price belongs to the glass tool, while time and amount belong to the machine.
        model.PricesMap[_ingredient] = _shopManager.GetPrice(_view.GlassToolType, info.Type);
        _drinkMakerModel = new DrinkMakerModel(_shopManager.GetTime(_view.ToolType, info.Type) * model.CookingFactor, _ingredient)
        {
            IsUpgraded = _shopManager.IsUpgraded(_view.ToolType, info),
            IsCupUpgraded = _shopManager.IsUpgraded(_view.GlassToolType, info),
            WithCup = _view.WithCup,
        };
        _kitchen.DrinkMakers = new Observable[] { _drinkMakerModel };
        if (_view.DrinkMaker != null) _view.DrinkMaker.Model = _drinkMakerModel;
        // Any negative count means idle, so this replaces the cycle time passed to the
        // constructor: the tick fills nothing and the first machine tap is accepted.
        _drinkMakerModel.Duration = -10f;
        // Without this the first tick would see a negative count that is not ready and play the
        // finished sound before anything was made.
        _drinkMakerModel.IsReady = true;
        if (_view.SrMachine != null) _inputManager.Register(_view.SrMachine, OnMachineClicked);
        _timer.FIXED_TICK += OnFIXED_TICK;
        _gameManager.START_BAR_ENDED += OnStartBarEnded;
        _gameManager.AUTO_COMPLETE_DISH += OnAutoCompleteDish;
        ToolLinks.Link(_inputManager.Links, _view.GlassToolType, _view.SrGlasses.Length > 0 ? _view.SrGlasses[0] : null, UILinkKey.DrinkView, _view,
            ToolLinks.PerKitchen(_view.Kitchen, UILinkKey.DrinkElementsKitchen1), _view.SrGlasses);
    }

    public override void Dispose()
    {
        // Initialize left early, so there are no links, handlers or registrations to undo.
        if (_drinkMakerModel == null) return;
        ToolLinks.Unlink(_inputManager.Links, _view.GlassToolType, UILinkKey.DrinkView, _view,
            ToolLinks.PerKitchen(_view.Kitchen, UILinkKey.DrinkElementsKitchen1), _view.SrGlasses);
        _gameManager.AUTO_COMPLETE_DISH -= OnAutoCompleteDish;
        // Does nothing if the start bar has already ended, because the handler removes itself
        // then.
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        _timer.FIXED_TICK -= OnFIXED_TICK;
        if (_view.DrinkMaker != null) _view.DrinkMaker.Model = null;
        if (_view.DrinkMakerGlass != null) _view.DrinkMakerGlass.Model = null;
        if (_view.SrMachine != null) _inputManager.Unregister(_view.SrMachine);
        foreach (var glass in _view.SrGlasses)
        {
            _inputManager.Unregister(glass);
            glass.SceneObject.SetActive(false);
        }
        _kitchen.DrinkMakers = null;
    }

    private void OnStartBarEnded()
    {
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        // The glass view is bound to the model only from this point, while the machine view is
        // bound in Initialize.
        if (_view.DrinkMakerGlass != null) _view.DrinkMakerGlass.Model = _drinkMakerModel;
    }

    private void OnMachineClicked(Renderer renderer)
    {
        var m = _drinkMakerModel!;
        // A tap during a running cycle is ignored, so it neither restarts nor lengthens it. Full
        // glasses do not block a new cycle.
        if (m.Duration >= 0f) return;
        // Time and factor are read again at each start, so the cycle uses their current values.
        m.Duration = _shopManager.GetTime(_view.ToolType, _gameManager.Model.Info.Type) * _gameManager.Model.CookingFactor;
        // Cleared so that the tick can announce the end of this cycle.
        m.IsReady = false;
        _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
        m.SetChanged();
    }

    private void OnFIXED_TICK()
    {
        if (_gameManager.IsPaused || _drinkMakerModel == null) return;
        var m = _drinkMakerModel;
        float step = _gameManager.Clock.FixedDeltaTime;
        // Holds only in the step that takes the count below zero, so glasses are filled once per
        // cycle. From 0.01 with a step of 0.02 it fills; at -0.01 it no longer does.
        if (m.Duration >= 0f && m.Duration - step < 0f)
        {
            int a = Math.Clamp(_shopManager.GetAmount(_view.ToolType, _gameManager.Model.Info.Type), 0, _view.SrGlasses.Length);
            for (int i = 0; i < _view.SrGlasses.Length; i++)
            {
                bool was = _view.SrGlasses[i].SceneObject.ActiveSelf;
                _view.SrGlasses[i].SceneObject.SetActive(i < a);
                // A glass still full from an earlier cycle stays as it is, without effects. If one
                // of three was not served, only the other two appear anew.
                if (i < a && !was)
                {
                    _effectManager?.FireInstantCookEffect(_view.Kitchen, i);
                    _effectManager?.ShowGlass(_view.SrGlasses[i], i < _view.Scales.Length ? _view.Scales[i] : 1f);
                }
            }
        }
        m.Duration -= step;
        // The count goes on falling after the cycle, and IsReady limits the sound to the first
        // step below zero.
        if (m.Duration < 0f && !m.IsReady)
        {
            m.IsReady = true;
            _audioManager.PlaySound(SoundType.FoodCooked);
        }
        m.SetChanged();
    }

    private void OnJuiceClicked(Renderer renderer)
    {
        int i = Array.IndexOf(_view.SrGlasses, renderer as SpriteRenderer);
        // A hidden glass holds no drink, so the tap is dropped before any order is looked up.
        if (i < 0 || !_view.SrGlasses[i].SceneObject.ActiveSelf) return;
        // Supplies the order and dish to finish; when none wants the drink, the glass stays full
        // for a later tap.
        if (!_gameManager.CheckOnFinishOrder(out int order, out int dish, new[] { _ingredient })) return;
        _effectManager?.SelectItem(_view.SrGlasses[i], i < _view.Scales.Length ? _view.Scales[i] : 1f);
        _effectManager?.FlyItemToOrder(_view.SrGlasses[i].SceneObject, _gameManager, order, dish);
        _effectManager?.Kill(_view.SrGlasses[i]);
        _gameManager.FireCollectIngredient(_ingredient, i);
        _gameManager.FinishOrder(order, dish);
        _gameManager.FireGiveDish(new[] { _ingredient });
        // Hiding the glass marks it empty until a later cycle fills it; the machine's count is
        // left untouched.
        _view.SrGlasses[i].SceneObject.SetActive(false);
    }

    private void OnAutoCompleteDish(KitchenType kitchen, int index)
    {
        if (kitchen != _view.Kitchen) return;
        // The first full glass stands for them all, since they hold the same drink; with none
        // full, the event passes without effect.
        var glass = _view.SrGlasses.FirstOrDefault(g => g.SceneObject.ActiveSelf);
        if (glass != null) OnJuiceClicked(glass);
    }
}
