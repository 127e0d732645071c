/*
 * One machine model drives the batch, while a model per glass records whether that glass can still
 * be served. Step lowers all the countdowns together and, when the machine's runs out, shows the
 * glasses and marks them ready. OnJuiceClicked serves the first ready glass, restarts the machine
 * if it is idle and copies the machine's remaining time to that glass, which keeps the two in
 * step. The glass views are bound to the machine's model and not to their own. Initialize creates
 * the models; after Dispose the machine model is null, and Step and taps return early.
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
/// One machine filling a row of glasses together: the glasses become ready as one batch, are
/// served one by one from the machine, and the first serve after a batch starts the next one.
/// A served glass waits for the batch then running.
/// </summary>
public class DrinkMakerLogic4Module : KitchenToolModule<DrinkMakerLogic4View>, ILevelStep
{
    [Inject] private AudioManager _audioManager = null!;

    private readonly Ingredient _ingredient;
    private DrinkMakerModel[] _glasses = Array.Empty<DrinkMakerModel>();
    private DrinkMakerModel? _drinkMakerModel;
    private int _count;

    public DrinkMakerLogic4Module(Kitchen kitchen, DrinkMakerLogic4View view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
    }

    public DrinkMakerModel? Machine => _drinkMakerModel;

    public IReadOnlyList<DrinkMakerModel> Glasses => _glasses;

    /// <summary>
    /// A shop time of 6 with a cooking factor of 0.5 gives a cycle of 3; both values are read again
    /// at each restart.
    /// </summary>
    private float CycleTime() =>
        _shopManager.GetTime(_view.ToolType, _gameManager.Model.Info.Type) * _gameManager.Model.CookingFactor;

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var info = model.Info;
        _count = Math.Clamp(_shopManager.GetAmount(_view.ToolType, info.Type), 0, _view.Glasses.Length);
        for (int i = 0; i < _view.Glasses.Length; i++) _view.Glasses[i].SceneObject.SetActive(i < _count);
        model.PricesMap[_ingredient] = _shopManager.GetPrice(_view.GlassToolType, info.Type);
        _gameManager.PAUSED += OnPaused;
        float time = _shopManager.GetTime(_view.ToolType, info.Type);
        _drinkMakerModel = new DrinkMakerModel(time, _ingredient);
        _drinkMakerModel.Duration *= model.CookingFactor;
        if (_view.DrinkMaker != null) _view.DrinkMaker.Model = _drinkMakerModel;
        _glasses = new DrinkMakerModel[_count];
        for (int i = 0; i < _count; i++)
        {
            // Starts with the same time and factor as the machine, so the glass countdowns reach
            // zero in the same step as the machine's.
            _glasses[i] = new DrinkMakerModel(time, _ingredient);
            _glasses[i].Duration *= model.CookingFactor;
        }
        if (_view.DrinkMaker?.SrFillStage is { } fill) _inputManager.Register(fill, OnJuiceClicked);
        // The glasses keep their own indices and the machine comes last: with 3 glasses it sits at
        // index 3. OnAutoCompleteDish looks up its index in this array.
        _kitchen.DrinkMakers = _glasses.Cast<Observable>().Append(_drinkMakerModel).ToArray();
        _gameManager.AUTO_COMPLETE_DISH += OnAutoCompleteDish;
        _gameManager.START_BAR_ENDED += OnStartBarEnded;
        ToolLinks.Link(_inputManager.Links, _view.GlassToolType, _count > 0 ? _view.Glasses[0].SrFillStage : null);
    }

    public override void Dispose()
    {
        ToolLinks.Unlink(_inputManager.Links, _view.GlassToolType);
        _gameManager.PAUSED -= OnPaused;
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        _gameManager.AUTO_COMPLETE_DISH -= OnAutoCompleteDish;
        if (_view.DrinkMaker != null)
        {
            _effectManager?.Kill(_view.DrinkMaker);
            _view.DrinkMaker.Model = null;
        }
        // Step and OnJuiceClicked test for this null, so a call arriving after disposal does
        // nothing.
        _drinkMakerModel = null;
        _kitchen.DrinkMakers = null;
        for (int i = 0; i < _count; i++)
        {
            _effectManager?.Kill(_view.Glasses[i]);
            if (_view.Glasses[i].SrFillStage is { } glassFill) _effectManager?.Kill(glassFill);
            _view.Glasses[i].Model = null;
        }
        if (_view.DrinkMaker?.SrFillStage is { } fill) _inputManager.Unregister(fill);
    }

    private void OnStartBarEnded()
    {
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        // Every glass shows the machine's progress: they fill together.
        for (int i = 0; i < _count; i++) _view.Glasses[i].Model = _drinkMakerModel;
    }

    private void OnPaused(bool paused)
    {
        if (paused) return;
        _gameManager.PAUSED -= OnPaused;
        _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
    }

    public void Step(float deltaTime)
    {
        var machine = _drinkMakerModel;
        if (machine == null) return;
        if (machine.Duration >= 0f && machine.Duration - deltaTime < 0f && _view.DrinkMaker != null) _effectManager?.Kill(_view.DrinkMaker);
        machine.Duration -= deltaTime;
        foreach (var g in _glasses) g.Duration -= deltaTime;
        // IsReady lets this run once per batch, though Duration goes on falling until a serve
        // restarts the machine.
        if (machine.Duration < 0f && !machine.IsReady)
        {
            // Glasses hidden when they were served come back here, together with any left over
            // from the previous batch.
            for (int i = 0; i < _count; i++) _view.Glasses[i].SceneObject.SetActive(true);
            _audioManager.PlaySound(SoundType.FoodCooked);
            foreach (var g in _glasses) g.IsReady = true;
            machine.IsReady = true;
        }
        machine.SetChanged();
        foreach (var g in _glasses) g.SetChanged();
    }

    private void OnJuiceClicked(Renderer renderer)
    {
        var machine = _drinkMakerModel;
        if (machine == null) return;
        // The tapped renderer is not looked at: the tap area belongs to the machine, and the ready
        // glass with the lowest index goes first. Glasses left from the last batch stay ready
        // while the next one fills, so they can still be served.
        int i = Array.FindIndex(_glasses, g => g.IsReady);
        if (i < 0 || _glasses[i].Duration > 0f) return;
        if (!_gameManager.CheckOnFinishOrder(out int order, out int dish, new[] { _ingredient })) return;
        if (_view.Glasses[i].SrFillStage is { } fill)
        {
            _effectManager?.SelectItem(fill, _view.Glasses[i].Scale);
            _effectManager?.FlyItemToOrder(fill.SceneObject, _gameManager, order, dish);
        }
        // Only the first serve after a batch finds the machine idle; later serves leave the
        // running cycle alone.
        if (machine.Duration <= 0f)
        {
            machine.Duration = CycleTime();
            machine.IsReady = false;
            machine.SetChanged();
        }
        var glass = _glasses[i];
        glass.IsReady = false;
        // Has to follow the restart above, or the glass would copy a finished countdown. With a
        // cycle of 5, the first glass served gets 5; one served 2 seconds later gets the remaining
        // 3, and both are ready together.
        glass.Duration = machine.Duration;
        glass.SetChanged();
        _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
        _gameManager.FireGiveDish(new[] { _ingredient });
        _gameManager.FinishOrder(order, dish);
        _gameManager.FireCollectIngredient(_ingredient, i);
        // Stays hidden until Step finishes the batch now running.
        _view.Glasses[i].SceneObject.SetActive(false);
    }

    private void OnAutoCompleteDish(KitchenType kitchen, int index)
    {
        if (kitchen != _view.Kitchen || _kitchen.DrinkMakers is not { } makers) return;
        // The index covers the glasses and then the machine, as laid out in Initialize; anything
        // outside that range is ignored.
        if (index < 0 || index >= makers.Length || makers[index] is not DrinkMakerModel m) return;
        if (m.Duration > 0f || !m.IsReady) return;
        // Passing null works because OnJuiceClicked never reads its argument. The index only
        // decided whether to serve: if it named glass 2 while glass 0 is also ready, glass 0 is
        // the one that goes.
        OnJuiceClicked(null!);
    }
}
