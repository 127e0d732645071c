/*
 * Runs a group of self-filling glasses, each with a countdown model that its glass view shows.
 * Initialize builds the models, publishes them to the kitchen and registers the tap areas; Step
 * then counts them down. A tap or an auto-complete event ends in OnJuiceClicked, which serves a
 * full glass and restarts its countdown. The bottle's own model appears only when the start bar
 * ends, and Dispose undoes the registrations and subscriptions.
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
using Velmora.Level.Tools.Drinks;

namespace Velmora.Level.Tools.Bottle;

/// <summary>
/// A row of glasses filling by themselves from the level's start; a full glass goes to its
/// order on a tap and starts filling again at once, and the bottle plans a new pouring tour.
/// </summary>
public class BottleModule : KitchenToolModule<BottleModuleView>, ILevelStep
{
    [Inject] private AudioManager _audioManager = null!;

    private readonly Ingredient _ingredient;
    private DrinkMakerModel[] _models = Array.Empty<DrinkMakerModel>();
    /// <summary>
    /// The same array goes to the kitchen and later to the bottle's model, so both refer to the
    /// very glasses that Step counts down.
    /// </summary>
    private Observable[] _published = Array.Empty<Observable>();
    private BottleModel? _bottleModel;
    /// <summary>
    /// Glasses in play. One index below it addresses the same glass in the models, the glass views
    /// and the tap renderers, so the three must stay aligned.
    /// </summary>
    private int _count;

    public BottleModule(Kitchen kitchen, BottleModuleView view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
    }

    public IReadOnlyList<DrinkMakerModel> Models => _models;

    public BottleModel? Bottle => _bottleModel;

    /// <summary>
    /// Read anew at each refill, so a changed cooking factor counts from the next filling: a time
    /// of 4 at factor 0.5 gives 2.
    /// </summary>
    private float CycleTime() =>
        _shopManager.GetTime(_view.ToolType, _gameManager.Model.Info.Type) * _gameManager.Model.CookingFactor;

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var info = model.Info;
        foreach (var glass in _view.SrGlasses) glass.SceneObject.SetActive(false);
        model.PricesMap[_ingredient] = _shopManager.GetPrice(_view.GlassToolType, info.Type);
        // Capped by the shorter view array so no index runs out: amount 4 with 3 glass views and 5
        // tap renderers gives 3.
        _count = Math.Clamp(_shopManager.GetAmount(_view.ToolType, info.Type), 0, Math.Min(_view.GlassViews.Length, _view.SrGlasses.Length));
        for (int i = 0; i < _view.GlassViews.Length; i++) _view.GlassViews[i].SceneObject.SetActive(i < _count);
        _models = new DrinkMakerModel[_count];
        _gameManager.PAUSED += OnPaused;
        for (int i = 0; i < _count; i++)
        {
            var m = new DrinkMakerModel(_shopManager.GetTime(_view.ToolType, info.Type), _ingredient);
            m.Duration *= model.CookingFactor;
            _models[i] = m;
            _view.GlassViews[i].Model = m;
            // A tap area hidden with the others shows with its glass.
            _view.SrGlasses[i].SceneObject.SetActive(true);
            _inputManager.Register(_view.SrGlasses[i], OnJuiceClicked);
        }
        _published = _models.Cast<Observable>().ToArray();
        _kitchen.DrinkMakers = _published;
        _gameManager.AUTO_COMPLETE_DISH += OnAutoCompleteDish;
        _gameManager.START_BAR_ENDED += OnStartBarEnded;
    }

    public override void Dispose()
    {
        // Both one-shot handlers may have removed themselves already; removing an absent handler
        // does nothing, so this also covers a level left before they ran.
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        _gameManager.PAUSED -= OnPaused;
        for (int i = 0; i < _count; i++)
        {
            _effectManager?.Kill(_view.GlassViews[i]);
            _effectManager?.Kill(_view.SrGlasses[i]);
            _view.GlassViews[i].Model = null;
            _inputManager.Unregister(_view.SrGlasses[i]);
        }
        if (_view.BottleView != null) _view.BottleView.Model = null;
        _kitchen.DrinkMakers = null;
        _gameManager.AUTO_COMPLETE_DISH -= OnAutoCompleteDish;
    }

    /// <summary>
    /// Runs once. Until then the bottle's model is null, which is why the tap handler notifies it
    /// conditionally.
    /// </summary>
    private void OnStartBarEnded()
    {
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        // Its own glasses, even if another tool of the kitchen has published its machines since.
        _bottleModel = new BottleModel(_published);
        if (_view.BottleView != null) _view.BottleView.Model = _bottleModel;
    }

    /// <summary>
    /// Waits for the first event that reports unpaused, starts the pouring sound for the initial
    /// filling, then stops listening; later fillings start it from the tap handler.
    /// </summary>
    private void OnPaused(bool paused)
    {
        if (paused) return;
        _gameManager.PAUSED -= OnPaused;
        _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
    }

    public void Step(float deltaTime)
    {
        foreach (var m in _models)
        {
            m.Duration -= deltaTime;
            // The countdown goes on below zero, so IsReady is what keeps the sound to once per
            // filling: 0.01 less a step of 0.02 gives -0.01 and plays it, and later steps skip it.
            if (m.Duration < 0f && !m.IsReady)
            {
                m.IsReady = true;
                _audioManager.PlaySound(SoundType.FoodCooked);
            }
            m.SetChanged();
        }
    }

    private void OnJuiceClicked(Renderer renderer)
    {
        int i = Array.IndexOf(_view.SrGlasses, renderer as SpriteRenderer);
        if (i < 0 || i >= _count || _models[i].Duration > 0f) return;
        // With no order to take the drink, the glass stays full and can be tapped again.
        if (!_gameManager.CheckOnFinishOrder(out int order, out int dish, new[] { _ingredient })) return;
        _effectManager?.SelectItem(renderer, _view.GlassViews[i].Scale);
        _effectManager?.FlyItemToOrder(renderer.SceneObject, _gameManager, order, dish);
        var m = _models[i];
        // Reset before FinishOrder, so whatever that call triggers already finds this glass
        // filling and cannot serve it twice.
        m.Duration = CycleTime();
        m.IsReady = false;
        _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
        _gameManager.FinishOrder(order, dish);
        m.SetChanged();
        _bottleModel?.SetChanged();
        _gameManager.FireGiveDish(new[] { _ingredient });
        _gameManager.FireCollectIngredient(_ingredient, i);
    }

    private void OnAutoCompleteDish(KitchenType kitchen, int index)
    {
        if (kitchen != _view.Kitchen) return;
        // Takes the lowest-numbered full glass and serves it as a tap would, with the same order
        // check, effects and events; with none full, nothing happens.
        int i = Array.FindIndex(_models, m => m.Duration <= 0f);
        if (i >= 0) OnJuiceClicked(_view.SrGlasses[i]);
    }
}
