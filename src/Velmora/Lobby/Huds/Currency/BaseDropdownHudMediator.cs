using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Fly;
using Velmora.Engine.Scenes;
using Velmora.UI.Currency;
using Velmora.UI.GameViews;

namespace Velmora.Lobby.Huds.Currency;

/// <summary>
/// The dropdown HUD's behaviour: while shown it answers every request to fly currencies to the dropdown HUD,
/// drops in the counters of the flying types and sends them away when the flight's last item has landed.
/// </summary>
public abstract class BaseDropdownHudMediator : Mediator<DropdownHudView>, IDropdownHudPlaces
{
    [Inject] protected StorageManager _storageManager = null!;
    [Inject] protected EffectManager _effectManager = null!;
    [Inject] protected GameView _gameView = null!;
    [Inject] protected CurrencyViewManager _currencyViewManager = null!;
    [Inject] protected AudioManager _audioManager = null!;

    protected List<CurrencyFlyToDropdownHud> _actionPool = new();
    protected bool _cacheEffectCameraEnabled;
    protected LobbyButtonLivesModel? _livesModel;
    private int _countingId = -1;
    private readonly HashSet<CurrencyFlyToDropdownHud> _counted = new();

    public DropdownHudView? HudView => _view;

    /// <summary>The flights in the air.</summary>
    public IReadOnlyList<CurrencyFlyToDropdownHud> Flights => _actionPool;

    protected override void Show()
    {
        if (_view == null) return;
        _actionPool = new List<CurrencyFlyToDropdownHud>();
        _view.Model = new DropdownHudModel { CurrencyModel = _storageManager.CurrencyModel };
        _effectManager.DROP_DOWN_HUD_FLY += OnDropDownHudFly;
        _view.SceneObject.SetParent(_gameView.DropdownHudsLayer, false);
    }

    protected override void Hide()
    {
        UnbindLives();
        StopCounting();
        if (_view != null)
        {
            _view.SceneObject.SetParent(_gameView.HudsLayer, false);
            _view.Model = null;
        }
        _effectManager.DROP_DOWN_HUD_FLY -= OnDropDownHudFly;
        foreach (var action in _actionPool)
        {
            action.RELEASE_EFFECT -= OnReleaseEffect;
            action.Dispose();
        }
        _actionPool.Clear();
    }

    public bool IsDropdownHudByEntity(EntityType type) => _view != null && _view.DropdownHudTypes.Any(p => p.EntityType.Contains(type));

    /// <summary>The part that lists the type; the first part when none does.</summary>
    public DropdownHudType? GetDropdownHudByEntity(EntityType type)
    {
        if (_view == null || _view.DropdownHudTypes.Length == 0) return null;
        return _view.DropdownHudTypes.FirstOrDefault(p => p.EntityType.Contains(type)) ?? _view.DropdownHudTypes[0];
    }

    public void Move(MoveableBehaviour part, bool isReverse) => _view?.Move(part, isReverse);

    /// <summary>Flights aim at the part's target where it stands once dropped in.</summary>
    public bool TryGetPlace(EntityType type, out Vector3 target)
    {
        target = Vector3.Zero;
        if (GetDropdownHudByEntity(type) is not { } part) return false;
        target = DropdownHudView.ShownTarget(part);
        return true;
    }

    protected virtual void OnDropDownHudFly(List<Entity> entities, bool isSimultaneously)
    {
        if (_view == null) return;
        _cacheEffectCameraEnabled = _gameView.EffectCameraIsActive;
        if (!_cacheEffectCameraEnabled) _gameView.EffectCameraIsActive = true;
        var action = new CurrencyFlyToDropdownHud(this, entities, isSimultaneously, 0);
        action.RELEASE_EFFECT += OnReleaseEffect;
        _actionPool.Add(action);
        PinOldBalance(entities);
        StartCounting();
        _effectManager.FireEffectAdd(action);
        if (_livesModel != null && _view.LivesHudView != null) _view.LivesHudView.Model = _livesModel;
        foreach (var entity in entities)
            if (GetDropdownHudByEntity(entity.Id) is { } part) Move(part.MoveableBehaviour, false);
    }

    protected virtual void OnReleaseEffect(CurrencyFlyToDropdownHud action, EntityType type, int count)
    {
        OnCurrencyLanded(action, type);
        if (count > 0) return;
        action.RELEASE_EFFECT -= OnReleaseEffect;
        _actionPool.Remove(action);
        _gameView.EffectCameraIsActive = _cacheEffectCameraEnabled;
        UnbindLives();
        if (_actionPool.Count == 0) StopCounting();
        if (_view == null) return;
        foreach (var part in _view.DropdownHudTypes) Move(part.MoveableBehaviour, true);
    }

    // While counters are dropped in they are the ones coins count up on.
    private void StartCounting()
    {
        if (_countingId >= 0 || _view?.CurrencyView == null) return;
        _countingId = _currencyViewManager.AddCurrencyView(_view.CurrencyView);
    }

    private void StopCounting()
    {
        _counted.Clear();
        if (_countingId < 0) return;
        _currencyViewManager.RemoveCurrencyView(_countingId);
        _countingId = -1;
    }

    // The gift is already held when it starts flying, and a gem granted beside it may have shown the new
    // coins: the counter goes back to the balance before the gift, to count up from it once coins land.
    private void PinOldBalance(List<Entity> entities)
    {
        if (_view?.CurrencyView is not { } counter || counter.IsCounting) return;
        var model = _storageManager.CurrencyModel;
        int incoming = entities.Where(e => e.Id == model.CoinsType).Sum(e => e.Count);
        if (incoming > 0) counter.SetCoinsText(Math.Max(0, model.Coins - incoming));
    }

    // Gifts are granted silently before they fly: the first coin or gem down shows the new balance, the coins counting up.
    private void OnCurrencyLanded(CurrencyFlyToDropdownHud action, EntityType type)
    {
        if (type == EntityType.Life) _view?.LivesHudView?.DoTabScalingAnimation();
        bool coins = type.IsEntityEqualCoins();
        if (!coins && type != EntityType.Gems) return;
        if (coins) _view?.CurrencyView?.AcquiringCoinsWithAnimation(_audioManager);
        if (!_counted.Add(action)) return;
        if (coins) _view?.CurrencyView?.SetCoinsAnimation(true);
        _storageManager.CurrencyModel.SetChanged();
    }

    private void UnbindLives()
    {
        if (_livesModel != null && _view?.LivesHudView != null) _view.LivesHudView.Model = null;
    }

}
