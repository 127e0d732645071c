/*
 * Keeps one countdown model per machine in play, shared by the machine view, the glass view and
 * the kitchen. Initialize has to run first: it sizes the bank, creates the models and hooks up
 * taps and level events; Step then lowers the countdowns and marks drinks ready. Taps and the
 * auto-complete event both go through Serve, which settles on a finished machine, and then
 * TryServeJuice, which refills it only after an order has accepted the drink. Dispose walks the
 * same machine range to undo bindings and tap registrations.
 */
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Orders;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Drinks;

/// <summary>
/// A bank of machines running from the level's start, one drink each; taking a drink to an
/// order restarts its machine at once. A tap on a machine still filling serves the first
/// finished one instead.
/// </summary>
public class DrinkMakerLogic2Module : KitchenToolModule<DrinkMakerLogic2View>, ILevelStep
{
    [Inject] private AudioManager _audioManager = null!;

    private readonly Ingredient _ingredient;
    private DrinkMakerModel[] _models = Array.Empty<DrinkMakerModel>();
    /// <summary>
    /// Indices below this are valid in _models, DrinkMakers and Glasses, but not necessarily in
    /// SrMachines, SrGlasses or Scales, so those are length-checked where they are used.
    /// </summary>
    private int _count;

    public DrinkMakerLogic2Module(Kitchen kitchen, DrinkMakerLogic2View view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
    }

    public IReadOnlyList<DrinkMakerModel> Models => _models;

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var info = model.Info;
        // Both view arrays are indexed up to _count, so the shorter one caps it: an amount of 4
        // with 3 machines and 2 glasses gives 2.
        _count = Math.Clamp(_shopManager.GetAmount(_view.ToolType, info.Type), 0, Math.Min(_view.DrinkMakers.Length, _view.Glasses.Length));
        for (int i = 0; i < _view.DrinkMakers.Length; i++)
        {
            _view.DrinkMakers[i].SceneObject.SetActive(i < _count);
            if (i < _view.Glasses.Length) _view.Glasses[i].SceneObject.SetActive(i < _count);
        }
        _effectManager?.PrepareGlasses(_view.SrGlasses);
        model.PricesMap[_ingredient] = _shopManager.GetPrice(_view.GlassToolType, info.Type);
        _models = new DrinkMakerModel[_count];
        for (int i = 0; i < _count; i++)
        {
            var m = new DrinkMakerModel(_shopManager.GetTime(_view.ToolType, info.Type), _ingredient)
            {
                WithCup = true,
                IsUpgraded = _shopManager.IsUpgraded(_view.ToolType, info),
                IsCupUpgraded = _shopManager.IsUpgraded(_view.GlassToolType, info),
            };
            m.Duration *= model.CookingFactor;
            _models[i] = m;
            _view.DrinkMakers[i].Model = m;
            if (_view.Glasses[i].SrFillStage is { } fill) _inputManager.Register(fill, OnJuiceClicked);
            if (i < _view.SrMachines.Length) _inputManager.Register(_view.SrMachines[i], OnMachineClicked);
        }
        _kitchen.DrinkMakers = _models.Cast<Observable>().ToArray();
        _gameManager.AUTO_COMPLETE_DISH += OnAutoCompleteDish;
        _gameManager.START_BAR_ENDED += OnStartBarEnded;
    }

    public override void Dispose()
    {
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        for (int i = 0; i < _count; i++)
        {
            _view.DrinkMakers[i].Model = null;
            _view.Glasses[i].Model = null;
            if (_view.Glasses[i].SrFillStage is { } fill) _inputManager.Unregister(fill);
            if (i < _view.SrMachines.Length) _inputManager.Unregister(_view.SrMachines[i]);
        }
        _kitchen.DrinkMakers = null;
        _gameManager.AUTO_COMPLETE_DISH -= OnAutoCompleteDish;
    }

    /// <summary>
    /// Glasses are bound to their models only here, and only once; the countdown in Step does not
    /// wait for this event.
    /// </summary>
    private void OnStartBarEnded()
    {
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        for (int i = 0; i < _count; i++) _view.Glasses[i].Model = _models[i];
    }

    public void Step(float deltaTime)
    {
        for (int i = 0; i < _models.Length; i++)
        {
            var m = _models[i];
            // True in just the one step that crosses zero: with 0.02 left and a step of 0.03 it
            // fires, and in the next step Duration is already -0.01, so it does not.
            if (m.Duration >= 0f && m.Duration - deltaTime < 0f)
            {
                _effectManager?.FireInstantCookEffect(_view.Kitchen, i);
                if (i < _view.SrGlasses.Length) _effectManager?.ShowGlass(_view.SrGlasses[i], i < _view.Scales.Length ? _view.Scales[i] : 1f);
            }
            m.Duration -= deltaTime;
            // Duration keeps falling while the drink waits, so IsReady is what limits the sound to
            // once per cycle; TryServeJuice clears it again.
            if (m.Duration < 0f && !m.IsReady)
            {
                m.IsReady = true;
                _audioManager.PlaySound(SoundType.FoodCooked);
            }
            m.SetChanged();
        }
    }

    private void OnMachineClicked(Renderer renderer) => Serve(Array.IndexOf(_view.SrMachines, renderer as SpriteRenderer));

    private void OnJuiceClicked(Renderer renderer) => Serve(Array.FindIndex(_view.Glasses, g => g.SrFillStage == renderer));

    private void Serve(int i)
    {
        if (i < 0 || i >= _count) return;
        // With durations 2.0, -0.5 and -1.0, a tap on machine 0 is redirected to machine 1. If
        // none has finished, FindIndex returns -1 and the tap is dropped.
        if (_models[i].Duration > 0f) i = Array.FindIndex(_models, m => m.Duration <= 0f);
        if (i < 0) return;
        TryServeJuice(i);
    }

    private void TryServeJuice(int i)
    {
        // Without a matching order the method leaves here with the model untouched, so the drink
        // stays finished and can be tapped again.
        if (!_gameManager.CheckOnFinishOrder(out int order, out int dish, new[] { _ingredient })) return;
        if (_view.Glasses[i].SrFillStage is { } fill)
        {
            _effectManager?.SelectItem(fill, _view.Glasses[i].Scale);
            _effectManager?.FlyItemToOrder(fill.SceneObject, _gameManager, order, dish);
        }
        var m = _models[i];
        // The refill comes before the order and ingredient calls, so whatever they trigger finds
        // this machine already filling. A shop time of 4 with a cooking factor of 0.5 gives a
        // cycle of 2.
        m.Duration = _shopManager.GetTime(_view.ToolType, _gameManager.Model.Info.Type) * _gameManager.Model.CookingFactor;
        m.IsReady = false;
        _gameManager.FinishOrder(order, dish);
        m.SetChanged();
        _gameManager.FireGiveDish(new[] { _ingredient });
        _gameManager.FireCollectIngredient(_ingredient, i);
    }

    private void OnAutoCompleteDish(KitchenType kitchen, int index)
    {
        if (kitchen != _view.Kitchen) return;
        // The event's index plays no part: the first glass with a visible fill is chosen, and
        // Serve still applies its range check and its switch to a finished machine.
        int i = Array.FindIndex(_view.Glasses, g => g.SrFillStage?.SceneObject.ActiveInHierarchy == true);
        if (i >= 0) Serve(i);
    }
}
