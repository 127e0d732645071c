/*
 * Runs one countdown per machine and passes each finished drink to the plate with the same index
 * instead of serving it from a tap. Step calls Pour when a countdown crosses zero, which shows the
 * plate's drink and adds the ingredient to the kitchen's spot. The machine then idles below zero
 * until SPOT_CLEAR arrives for its index, and OnSpotClear starts the next cycle. Initialize has to
 * come before the first useful Step, and Dispose releases the views and events it took.
 */
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Drinks;

/// <summary>
/// A bank of machines running from the level's start whose finished drinks go onto the plate
/// with the machine's index; the plates serve them, and clearing a plate restarts its idle machine.
/// </summary>
public class DrinkMakerLogic2WithSpotsModule : KitchenToolModule<DrinkMakerLogic2WithSpotsView>, ILevelStep
{
    [Inject] private AudioManager _audioManager = null!;

    private readonly Ingredient _ingredient;
    private DrinkMakerModel[] _models = Array.Empty<DrinkMakerModel>();
    private int _count;

    public DrinkMakerLogic2WithSpotsModule(Kitchen kitchen, DrinkMakerLogic2WithSpotsView view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
    }

    public IReadOnlyList<DrinkMakerModel> Models => _models;

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var info = model.Info;
        // Only the machines cap the count; glasses and plates may be fewer, so each use of them
        // checks its own array length.
        _count = Math.Clamp(_shopManager.GetAmount(_view.ToolType, info.Type), 0, _view.DrinkMakers.Length);
        for (int i = 0; i < _view.DrinkMakers.Length; i++) _view.DrinkMakers[i].SceneObject.SetActive(i < _count);
        model.PricesMap[_ingredient] = _shopManager.GetPrice(_view.GlassToolType, info.Type);
        _models = new DrinkMakerModel[_count];
        _gameManager.PAUSED += OnPaused;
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
            _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
        }
        _kitchen.DrinkMakers = _models.Cast<Observable>().ToArray();
        _gameManager.START_BAR_ENDED += OnStartBarEnded;
        _gameManager.SPOT_CLEAR += OnSpotClear;
    }

    public override void Dispose()
    {
        // This handler and the next may already have removed themselves; removing a handler that
        // is not attached does nothing.
        _gameManager.PAUSED -= OnPaused;
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        for (int i = 0; i < _count; i++)
        {
            _effectManager?.Kill(_view.DrinkMakers[i]);
            _view.DrinkMakers[i].Model = null;
            if (i < _view.Glasses.Length) _view.Glasses[i].Model = null;
        }
        _kitchen.DrinkMakers = null;
        _gameManager.SPOT_CLEAR -= OnSpotClear;
    }

    private void OnStartBarEnded()
    {
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        for (int i = 0; i < _count && i < _view.Glasses.Length; i++) _view.Glasses[i].Model = _models[i];
    }

    /// <summary>
    /// Reacts to the first resume only: a pause is ignored, and the handler detaches itself before
    /// playing the sound.
    /// </summary>
    private void OnPaused(bool paused)
    {
        if (paused) return;
        _gameManager.PAUSED -= OnPaused;
        _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
    }

    public void Step(float deltaTime)
    {
        for (int i = 0; i < _models.Length; i++)
        {
            var m = _models[i];
            // Pours once per cycle: 0.01 left and a step of 0.02 crosses zero, after which the
            // negative Duration fails the first test until OnSpotClear refills it.
            if (m.Duration >= 0f && m.Duration - deltaTime < 0f) Pour(i);
            m.Duration -= deltaTime;
            if (m.Duration < 0f && !m.IsReady)
            {
                m.IsReady = true;
                _audioManager.PlaySound(SoundType.FoodCooked);
            }
            m.SetChanged();
        }
    }

    // The finished drink becomes the dish of the plate with the machine's index.
    private void Pour(int i)
    {
        _effectManager?.FireInstantCookEffect(_view.Kitchen, i);
        _effectManager?.Kill(_view.DrinkMakers[i]);
        if (i < _view.PlateFoods.Length) _view.PlateFoods[i].SetActive(true);
        // A kitchen without spots, or with fewer spots than machines, skips the add, but the
        // ingredient event below still goes out.
        if (_kitchen.Spots is { } spots && i < spots.Length) spots[i].Add(_ingredient);
        _gameManager.FireCollectIngredient(_ingredient, i);
    }

    private void OnSpotClear(int index, KitchenType kitchen)
    {
        if (kitchen != _view.Kitchen || index < 0) return;
        // Hidden before the model range check, because a plate can have a drawn drink at an index
        // beyond the machines in play.
        if (index < _view.PlateFoods.Length) _view.PlateFoods[index].SetActive(false);
        if (index >= _models.Length) return;
        var m = _models[index];
        // A machine still filling keeps its progress when its plate is cleared; with 1.5 left it
        // carries on from 1.5 instead of starting over.
        if (m.Duration >= 0f) return;
        m.Duration = _shopManager.GetTime(_view.ToolType, _gameManager.Model.Info.Type) * _gameManager.Model.CookingFactor;
        m.IsReady = false;
        _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
        m.SetChanged();
    }
}
