/*
 * Each machine here is empty, filling or ready, told apart by the sign of Duration together with
 * IsReady. Initialize leaves the machines empty; a tap on the raw item runs AddAllJuice, which
 * gives each empty one a new model, and Step turns a finished countdown into a ready drink.
 * OnJuiceClicked serves a ready drink and puts the machine back to empty. Because models are
 * replaced during play, the _models array, the kitchen's list and both views have to be updated
 * together.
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
/// Machines started from a raw item: a tap on it starts every machine that is neither filling
/// nor holding a drink; a served drink leaves its machine empty until the next tap on the item.
/// </summary>
public class DrinkMakerLogic3Module : KitchenToolModule<DrinkMakerLogic3View>, ILevelStep
{
    [Inject] private AudioManager _audioManager = null!;

    private readonly Ingredient _ingredient;
    private DrinkMakerModel[] _models = Array.Empty<DrinkMakerModel>();
    private int _count;

    public DrinkMakerLogic3Module(Kitchen kitchen, DrinkMakerLogic3View view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
    }

    public IReadOnlyList<DrinkMakerModel> Models => _models;

    private float ShopTime => _shopManager.GetTime(_view.ToolType, _gameManager.Model.Info.Type);

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var info = model.Info;
        // Machines and glasses are indexed side by side, so the shorter array sets the limit: 3
        // machines and 2 glasses allow at most 2.
        _count = Math.Clamp(_shopManager.GetAmount(_view.ToolType, info.Type), 0, Math.Min(_view.DrinkMakers.Length, _view.Glasses.Length));
        if (_view.RawRenderer != null) _inputManager.Register(_view.RawRenderer, AddAllJuice);
        for (int i = 0; i < _view.DrinkMakers.Length; i++)
        {
            _view.DrinkMakers[i].SceneObject.SetActive(i < _count);
            if (i < _view.Glasses.Length) _view.Glasses[i].SceneObject.SetActive(i < _count);
        }
        model.PricesMap[_ingredient] = _shopManager.GetPrice(_view.GlassToolType, info.Type);
        _models = new DrinkMakerModel[_count];
        for (int i = 0; i < _count; i++)
        {
            var m = new DrinkMakerModel(ShopTime, _ingredient);
            _models[i] = m;
            if (_view.Glasses[i].SrFillStage is { } fill) _inputManager.Register(fill, OnJuiceClicked);
            // A negative Duration with IsReady false means empty. Step's zero-crossing test needs
            // a value of at least zero, so an empty machine cannot become ready by itself.
            m.Duration = -1f * model.CookingFactor;
            m.IsReady = false;
            m.SetChanged();
            _view.DrinkMakers[i].Model = m;
            // The loop above switched this glass on; it is hidden again because its machine holds
            // nothing until the raw item is tapped.
            _view.Glasses[i].SceneObject.SetActive(false);
        }
        Publish();
        _gameManager.AUTO_COMPLETE_DISH += OnAutoCompleteDish;
        _gameManager.START_BAR_ENDED += OnStartBarEnded;
        ToolLinks.Link(_inputManager.Links, _view.GlassToolType, _view.RawRenderer);
        // The count check keeps Glasses[0] from being read when no machine is in play.
        ToolLinks.Link(_inputManager.Links, _view.ToolType, _count > 0 ? _view.Glasses[0].SrFillStage : null);
    }

    /// <summary>
    /// ToArray makes a separate array, so replacing an entry of _models does not reach the kitchen
    /// until this runs again.
    /// </summary>
    private void Publish() => _kitchen.DrinkMakers = _models.Cast<Observable>().ToArray();

    public override void Dispose()
    {
        ToolLinks.Unlink(_inputManager.Links, _view.GlassToolType);
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType);
        if (_view.RawRenderer != null)
        {
            _inputManager.Unregister(_view.RawRenderer);
            _effectManager?.Kill(_view.RawRenderer);
        }
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        _gameManager.AUTO_COMPLETE_DISH -= OnAutoCompleteDish;
        for (int i = 0; i < _count; i++)
        {
            _effectManager?.Kill(_view.Glasses[i]);
            _effectManager?.Kill(_view.DrinkMakers[i]);
            _view.DrinkMakers[i].Model = null;
            _view.Glasses[i].Model = null;
            if (_view.Glasses[i].SrFillStage is { } fill)
            {
                _effectManager?.Kill(fill);
                _inputManager.Unregister(fill);
            }
        }
        _kitchen.DrinkMakers = null;
    }

    /// <summary>
    /// Reads _models at the time of the event, so a model that AddAllJuice put in earlier is the
    /// one that gets bound.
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
            // Only a running countdown passes: 0.02 left and a step of 0.05 makes the drink ready,
            // while an empty machine at -1 fails the first test.
            if (m.Duration >= 0f && m.Duration - deltaTime < 0f)
            {
                _effectManager?.Kill(_view.DrinkMakers[i]);
                _audioManager.PlaySound(SoundType.FoodCooked);
                m.IsReady = true;
                _view.Glasses[i].SceneObject.SetActive(true);
            }
            // Empty and ready machines keep falling below zero.
            m.Duration -= deltaTime;
            m.SetChanged();
        }
    }

    private void AddAllJuice(Renderer renderer)
    {
        // The amount is read from the shop again but capped by _count, so a larger amount cannot
        // index past the models built in Initialize.
        int amount = Math.Min(_shopManager.GetAmount(_view.ToolType, _gameManager.Model.Info.Type), _count);
        if (_view.RawRenderer != null) _effectManager?.SelectItem(_view.RawRenderer, 1f);
        for (int i = 0; i < amount; i++)
        {
            var old = _models[i];
            // With a MaxDuration of 5, a machine at 3 is filling and is skipped, and so is a ready
            // one at -2; an empty one at -1 goes on to get a new model.
            if (old.IsReady || (old.Duration > 0f && old.Duration < old.MaxDuration)) continue;
            var m = new DrinkMakerModel(ShopTime, _ingredient) { IsReady = false };
            m.Duration *= _gameManager.Model.CookingFactor;
            _models[i] = m;
            // Has to follow the replacement above, otherwise the kitchen would keep the old model,
            // which Step no longer advances.
            Publish();
            _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
            _view.DrinkMakers[i].Model = m;
            // The glass is rebound as well as the machine, since it would otherwise go on showing
            // the replaced model.
            _view.Glasses[i].Model = m;
            _view.Glasses[i].SceneObject.SetActive(true);
            _gameManager.FireCollectIngredient(_ingredient, i);
            m.SetChanged();
        }
    }

    private void OnJuiceClicked(Renderer renderer)
    {
        _gameManager.AudioStrategy?.DrinkMakerStop(_view.ToolType);
        int i = Array.FindIndex(_view.Glasses, g => g.SrFillStage == renderer);
        if (i < 0 || i >= _count) return;
        // A tap on a filling glass serves the first ready one instead: with machine 0 at 2.0 and
        // machine 1 ready, tapping glass 0 serves glass 1. If none is ready, the index is -1 and
        // nothing is served.
        if (_models[i].Duration > 0f) i = Array.FindIndex(_models, m => m.IsReady);
        if (i < 0) return;
        // Without a matching order the method returns before the model or glass changes, so the
        // drink remains ready.
        if (!_gameManager.CheckOnFinishOrder(out int order, out int dish, new[] { _ingredient })) return;
        if (_view.Glasses[i].SrFillStage is { } fill)
        {
            _effectManager?.SelectItem(fill, _view.Glasses[i].Scale);
            _effectManager?.FlyItemToOrder(fill.SceneObject, _gameManager, order, dish);
        }
        _gameManager.FireGiveDish(new[] { _ingredient });
        var m = _models[i];
        // Clearing IsReady and setting a negative Duration restores the empty state, which is what
        // lets the next AddAllJuice fill this machine.
        m.IsReady = false;
        m.Duration = -1f;
        _gameManager.FinishOrder(order, dish);
        m.SetChanged();
        _view.Glasses[i].SceneObject.SetActive(false);
    }

    private void OnAutoCompleteDish(KitchenType kitchen, int index)
    {
        if (kitchen != _view.Kitchen) return;
        // Picks the first visible glass and sends it through the tap path, so if that glass is
        // still filling, a ready one is served in its place. The event's index is not used.
        var glass = _view.Glasses.Take(_count).FirstOrDefault(g => g.SceneObject.ActiveInHierarchy && g.SrFillStage != null);
        if (glass != null) OnJuiceClicked(glass.SrFillStage!);
    }
}
