using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Services.Performance;
using Velmora.UI.Links;

namespace Velmora.Level.Tools.Cookers;

/// <summary>
/// The pans of a cooker: built from the shop amount, counted down from raw through cooked to
/// burnt on the level step, and served on a tap. The cookers differ in where a ready load goes
/// and which rule of the countdown or the tap they bend, through the protected hooks.
/// </summary>
public abstract partial class CookerModuleBase<TView> : KitchenToolModule<TView> where TView : PanCookerViewBase
{
    [Inject] protected AudioManager _audioManager = null!;
    [Inject] protected SessionManager _sessionManager = null!;
    [Inject] protected PerformanceManager _performanceManager = null!;

    protected readonly Ingredient _ingredient;

    private bool _started;

    protected CookerModuleBase(Kitchen kitchen, TView view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
    }

    protected RestaurantType Restaurant => _gameManager.Model.Info.Type;

    protected float CookingTime => _shopManager.GetTime(_view.ToolType, Restaurant) * _gameManager.Model.CookingFactor;

    protected float FireTime => _gameManager.Config.HasValue(GameParam.FireTimerTime) ? _gameManager.Config.GetValue(GameParam.FireTimerTime) : 0f;

    /// <summary>The kitchen whose plates take the food.</summary>
    protected virtual Kitchen PlatesKitchen => _kitchen;

    /// <summary>False for cookers that never put pictures on plates, so a cleared plate is none of theirs.</summary>
    protected virtual bool UsesSpotClear => true;

    protected bool IsLowPerformance => _performanceManager.IsLowPerformance;

    protected virtual BaseCookerModel CreateCooker() =>
        new CookerModel(CookingTime, _gameManager.Model.RedTimerValue, FireTime, _gameManager.Model);

    /// <summary>
    /// How many pans get a model; more than the view holds is a content mistake and is cut. A cooker
    /// not yet unlocked has none: the shop amount is its first level's even while locked, and the
    /// pans shown here come after the unlocked-tools look has hidden them.
    /// </summary>
    protected virtual int PanCount() => _shopManager.GetLevel(_view.ToolType, _gameManager.Model.Info) < 0
        ? 0
        : Math.Clamp(_shopManager.GetAmount(_view.ToolType, Restaurant), 0, _view.SrCookers.Length);

    /// <summary>Shows the counted pans and their timers and hides the rest.</summary>
    protected virtual void ShowPans(int count)
    {
        for (int i = 0; i < _view.SrCookers.Length; i++)
        {
            _view.SrCookers[i].SceneObject.SetActive(i < count);
            _view.TimerObject(i)?.SetActive(i < count);
        }
    }

    /// <summary>Runs before the pans are built; false leaves the tool idle for the level.</summary>
    protected virtual bool BeforeStart() => true;

    /// <summary>Runs once the cookers exist and are bound.</summary>
    protected virtual void AfterStart(BaseCookerModel[] cookers)
    {
    }

    /// <summary>Runs on dispose after the pans are released.</summary>
    protected virtual void OnDispose()
    {
    }

    public override void Initialize()
    {
        if (!BeforeStart()) return;
        int count = PanCount();
        ShowPans(count);
        var cookers = new BaseCookerModel[count];
        for (int i = 0; i < count; i++)
        {
            cookers[i] = CreateCooker();
            Watch(cookers[i]);
        }
        _kitchen.Cookers = cookers;
        for (int i = 0; i < count; i++)
        {
            _view.BindTimer(i, cookers[i]);
            _inputManager.Register(_view.SrCookers[i], OnCookerClicked);
        }
        AfterStart(cookers);
        if (UsesSpotClear) _gameManager.SPOT_CLEAR += OnSpotClear;
        ToolLinks.Link(_inputManager.Links, _view.ToolType, count > 0 ? _view.SrCookers[0] : null, UILinkKey.CookerView, _view,
            ToolLinks.PerKitchen(_view.Kitchen, UILinkKey.CookedElementsKitchen1), _view.SrCookers);
        _started = true;
    }

    public override void Dispose()
    {
        if (!_started) return;
        _started = false;
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType, UILinkKey.CookerView, _view,
            ToolLinks.PerKitchen(_view.Kitchen, UILinkKey.CookedElementsKitchen1), _view.SrCookers);
        var cookers = _kitchen.Cookers;
        if (cookers != null) foreach (var c in cookers) Unwatch(c);
        for (int i = 0; cookers != null && i < cookers.Length && i < _view.SrCookers.Length; i++)
        {
            _view.BindTimer(i, null);
            _view.TimerObject(i)?.SetActive(false);
            _effectManager?.Kill(_view.SrCookers[i]);
            _inputManager.Unregister(_view.SrCookers[i]);
        }
        _kitchen.Cookers = null;
        OnDispose();
        if (UsesSpotClear) _gameManager.SPOT_CLEAR -= OnSpotClear;
    }
}
