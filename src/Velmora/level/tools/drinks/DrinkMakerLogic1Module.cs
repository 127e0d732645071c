/*
 * Fills a row of glasses from one timed machine and hands them to waiting orders. Initialize
 * starts the first cycle by giving the model a positive Duration, and the fixed tick counts it
 * down and shows the glasses as it passes zero. Taps on a glass, taps on the machine and the
 * auto-complete event all end in OnJuiceClicked, which serves one glass and restarts the machine
 * if it is idle. The model is shared with the machine and glass views, and a glass object's active
 * state is the only record that it is full.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Engine.Rendering;
using Velmora.UI.Links;
using Velmora.Effects;

namespace Velmora.Level.Tools;

/// <summary>
/// The basic drink maker: one machine fills all its glasses in one cycle; a ready glass goes
/// straight to the most urgent order that wants the drink, and the first serve after a
/// finished batch starts the next one.
/// </summary>
public class DrinkMakerLogic1Module : KitchenToolModule<DrinkMakerLogic1View>
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private ToolInput _inputManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private IToolShop _shopManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private EffectManager? _effectManager = null;

    private readonly Ingredient _ingredient;
    private DrinkMakerModel _drinkMakerModel = null!;
    /// <summary>
    /// Glasses registered for taps at the start, limited to those the view holds.
    /// </summary>
    private int _amount;

    public DrinkMakerLogic1Module(Kitchen kitchen, DrinkMakerLogic1View view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
    }

    public DrinkMakerModel Model => _drinkMakerModel;

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var info = model.Info;
        _amount = Math.Clamp(_shopManager.GetAmount(_view.ToolType, info.Type), 0, _view.SrGlasses.Length);
        for (int i = 0; i < _amount; i++) _inputManager.Register(_view.SrGlasses[i], OnJuiceClicked);
        // Glasses start hidden, as the first cycle has yet to fill them.
        foreach (var glass in _view.SrGlasses) glass.SceneObject.SetActive(false);
        // The drink's price comes from the glass tool, while its time and amount come from the
        // machine.
        model.PricesMap[_view.Ingredient] = _shopManager.GetPrice(_view.GlassToolType, info.Type);

        _drinkMakerModel = new DrinkMakerModel(_shopManager.GetTime(_view.ToolType, info.Type), _ingredient);
        // The cooking factor must be applied here and again at each restart, since the shop time
        // does not include it.
        _drinkMakerModel.Duration *= model.CookingFactor;
        _drinkMakerModel.IsUpgraded = _shopManager.IsUpgraded(_view.ToolType, info);
        _drinkMakerModel.WithCup = _view.WithCup;
        _drinkMakerModel.IsCupUpgraded = _shopManager.IsUpgraded(_view.GlassToolType, info);
        _kitchen.DrinkMakers = new Velmora.Core.Observable[] { _drinkMakerModel };
        if (_view.DrinkMaker != null) _view.DrinkMaker.Model = _drinkMakerModel;

        if (_view.SrMachine != null) _inputManager.Register(_view.SrMachine, OnMachineClicked);
        _timer.FIXED_TICK += OnFIXED_TICK;
        _gameManager.AUTO_COMPLETE_DISH += OnAutoCompleteDish;
        _gameManager.START_BAR_ENDED += OnStartBarEnded;
        _gameManager.PAUSED += OnPaused;
        ToolLinks.Link(_inputManager.Links, _view.GlassToolType, _view.SrGlasses.Length > 0 ? _view.SrGlasses[0] : null, UILinkKey.DrinkView, _view,
            ToolLinks.PerKitchen(_view.Kitchen, UILinkKey.DrinkElementsKitchen1), _view.SrGlasses);
    }

    // The machine sound starts with the first resume of the level, once.
    private void OnPaused(bool paused)
    {
        if (paused) return;
        // Removing itself on the first resume is what limits the sound to one start; the pause
        // event can fire again later.
        _gameManager.PAUSED -= OnPaused;
        _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
    }

    public override void Dispose()
    {
        ToolLinks.Unlink(_inputManager.Links, _view.GlassToolType, UILinkKey.DrinkView, _view,
            ToolLinks.PerKitchen(_view.Kitchen, UILinkKey.DrinkElementsKitchen1), _view.SrGlasses);
        _gameManager.AUTO_COMPLETE_DISH -= OnAutoCompleteDish;
        // Still needed when the level ends before its first resume; otherwise the handler has
        // already removed itself and this does nothing.
        _gameManager.PAUSED -= OnPaused;
        if (_view.DrinkMaker != null) _view.DrinkMaker.Model = null;
        if (_view.DrinkMakerGlass != null) _view.DrinkMakerGlass.Model = null;
        _kitchen.DrinkMakers = null;
        if (_view.SrMachine != null) _inputManager.Unregister(_view.SrMachine);
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        foreach (var glass in _view.SrGlasses)
        {
            _inputManager.Unregister(glass);
            glass.SceneObject.SetActive(false);
        }
        _timer.FIXED_TICK -= OnFIXED_TICK;
    }

    private void OnFIXED_TICK()
    {
        if (_gameManager.IsPaused) return;
        float step = _gameManager.Clock.FixedDeltaTime;
        var m = _drinkMakerModel;
        // True only in the step that crosses zero, so served glasses are not refilled on later
        // idle steps. With a step of 0.02, 0.01 passes the test, but the resulting -0.01 does not.
        if (m.Duration >= 0f && m.Duration - step < 0f)
        {
            // The amount is read again for each batch instead of reusing the one from the start.
            int a = Math.Clamp(_shopManager.GetAmount(_view.ToolType, _gameManager.Model.Info.Type), 0, _view.SrGlasses.Length);
            for (int i = 0; i < _view.SrGlasses.Length; i++)
            {
                // Only glasses that were hidden get the appearing effect; one left over from the
                // last batch just stays.
                bool was = _view.SrGlasses[i].SceneObject.ActiveSelf;
                _view.SrGlasses[i].SceneObject.SetActive(i < a);
                if (i < a && !was) _effectManager?.ShowGlass(_view.SrGlasses[i], i < _view.Scales.Length ? _view.Scales[i] : 1f);
            }
        }
        m.Duration -= step;
        // The count keeps falling while idle, so IsReady is what stops the sound from playing each
        // step.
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
        // A hidden glass is empty or already served.
        if (i < 0 || !_view.SrGlasses[i].SceneObject.ActiveSelf) return;
        // With no order for the drink the glass stays full, and an idle machine is not restarted.
        if (!_gameManager.CheckOnFinishOrder(out int order, out int dish, new[] { _ingredient })) return;

        _effectManager?.FireInstantCookEffect(_view.Kitchen, i);
        _effectManager?.SelectItem(_view.SrGlasses[i], i < _view.Scales.Length ? _view.Scales[i] : 1f);
        _effectManager?.FlyItemToOrder(_view.SrGlasses[i].SceneObject, _gameManager, order, dish);
        _effectManager?.Kill(_view.SrGlasses[i]);
        _gameManager.FireCollectIngredient(_ingredient, i);
        _gameManager.FinishOrder(order, dish);
        _gameManager.FireGiveDish(new[] { _ingredient });
        // Hidden after the fly effect has received the object; from here the glass counts as
        // empty.
        _view.SrGlasses[i].SceneObject.SetActive(false);

        var m = _drinkMakerModel;
        // Only the first serve after a batch finds the count below zero. With three full glasses,
        // the first tap starts the next cycle and the second, made while it runs, leaves the time
        // alone.
        if (m.Duration < 0f)
        {
            m.Duration = _shopManager.GetTime(_view.ToolType, _gameManager.Model.Info.Type) * _gameManager.Model.CookingFactor;
            m.IsReady = false;
            _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
            m.SetChanged();
        }
    }

    private void OnMachineClicked(Renderer renderer) => ServeFirstShown();

    /// <summary>
    /// The index is not used: any full glass will do, as they all hold the same drink.
    /// </summary>
    private void OnAutoCompleteDish(KitchenType kitchen, int index)
    {
        if (kitchen == _view.Kitchen) ServeFirstShown();
    }

    private void ServeFirstShown()
    {
        foreach (var glass in _view.SrGlasses)
        {
            if (!glass.SceneObject.ActiveSelf) continue;
            // One attempt is enough: if no order wants this glass, the others hold the same drink.
            OnJuiceClicked(glass);
            return;
        }
    }

    private void OnStartBarEnded()
    {
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        // The glass view gets the model only once the start bar has ended, unlike the machine
        // view, which is bound in Initialize.
        if (_view.DrinkMakerGlass != null) _view.DrinkMakerGlass.Model = _drinkMakerModel;
    }
}
