using System.Numerics;
using Velmora.Core.Actions;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Fly;
using Velmora.Effects.Rewards;
using Velmora.UI.Currency;
using Velmora.UI.Input;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Actions;

/// <summary>
/// Grants a gift and flies it to the counters. Coins are added silently so their counter counts up
/// when the first flying coin lands rather than jumping ahead of the flight; a key also sends the
/// season-pass reward icon to its button.
/// </summary>
public sealed class FlyGiftsAction : ActionBase
{
    /// <summary>Where the reward icon starts, from the first point its button registered.</summary>
    public static readonly Vector3 kRewardsOffset = new(1.5f, -5f, 0f);
    /// <summary>The reward star's size when it lands on the chest.</summary>
    public static readonly Vector3 kRewardsScale = new(50f, 50f, 50f);

    [Inject] private StorageManager _storageManager = null!;
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private CollecRewardsManager _collecRewardsManager = null!;
    [Inject] private CurrencyViewManager _currencyViewManager = null!;
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private InputManager _inputManager = null!;

    private readonly List<Entity> _entities;
    private readonly bool _isSimultaneously;
    private bool _listensToCoins;
    private bool _listensToFlight;

    public FlyGiftsAction(IEnumerable<Entity> entities, bool isSimultaneously)
    {
        _entities = entities.Where(e => e != null).ToList();
        _isSimultaneously = isSimultaneously;
    }

    public IReadOnlyList<Entity> Entities => _entities;

    protected override bool Do()
    {
        bool anyCoins = false;
        foreach (var entity in _entities)
        {
            bool isCoins = RewardIcons.IsCoins(entity.Id);
            Add(entity, isCoins);
            anyCoins |= isCoins;
        }
        if (anyCoins)
        {
            _listensToCoins = true;
            _collecRewardsManager.OnFirstCoinEnter += OnFirstCoinEnter;
            _collecRewardsManager.OnDistributionAnimationEnded += OnDistributionEnded;
        }
        if (_entities.Any(e => e.Id == EntityType.Key)) FlyRewardsIcon();
        _listensToFlight = true;
        _effectManager.COMPLETE_FLY_CURRENCY += OnCompleteFly;
        var flights = new List<EffectAction>();
        void Collect(EffectAction effect) => flights.Add(effect);
        _effectManager.EFFECT_ADDED += Collect;
        if (!IsPopupOverLobby()) _effectManager.FireCurrencyFlyToHud(_entities, _isSimultaneously);
        else _effectManager.FireCurrencyFlyToDropdownHud(_entities, _isSimultaneously);
        _effectManager.EFFECT_ADDED -= Collect;
        // No screen took the flight (no effects running, no dropdown counters over this popup): nothing
        // will land, so the counters take the gift now and the sequence waiting on it moves on.
        if (!IsComplete && !flights.Any(_effectManager.Effects.Contains))
        {
            _currencyViewManager.UpdateCurrencyView(_storageManager.CurrencyModel);
            Finish();
        }
        return false;
    }

    public override void Dispose()
    {
        if (_inputManager != null && _inputManager.IsLocked(this)) _inputManager.UnlockTouches(this);
        UnsubscribeCoins();
        if (!_listensToFlight) return;
        _listensToFlight = false;
        _effectManager.COMPLETE_FLY_CURRENCY -= OnCompleteFly;
    }

    // The lobby is itself a window and holds the counters; only a popup over it hides them.
    private bool IsPopupOverLobby()
    {
        int below = _windowManager.IsOpen(WindowPopUp.LobbyWindow) ? 1 : 0;
        return _windowManager.CountOpened > below;
    }

    private void Add(Entity entity, bool silent)
    {
        if (_storageManager is not ExtendedStorageManager storage) _storageManager.ImmediateAddEntities(new[] { entity });
        else if (silent) storage.AddEntitySilent(entity);
        else storage.AddEntity(entity);
    }

    // The key itself lands on the keys counter; what it earns is shown flying to the pass's button.
    private void FlyRewardsIcon()
    {
        var points = _uiLinkManager.GetCurrencyStartEndPosition(EntityType.Rewards);
        if (points == null || points.Count < 2) return;
        var from = points[0] + kRewardsOffset;
        var to = points[1];
        // The map gives world points; only the counter's own place is already on the effects layer.
        bool toCounter = to == Vector3.Zero;
        if (toCounter)
        {
            var center = _uiLinkManager.GetCurrencyRect(EntityType.Rewards).Center;
            to = new Vector3(center.X, center.Y, 0f);
        }
        _effectManager.FireEffectAdd(new CustomCurrencyFlyToHudAction(new[] { new Entity(EntityType.Rewards, 1) }, from, to, kRewardsScale,
            isEffectCameraEnableAfterEnd: true, isSimultaneously: true, isConvertStartPosition: false, isConvertEndPosition: toCounter, value: 1));
    }

    private void OnFirstCoinEnter()
    {
        _collecRewardsManager.OnFirstCoinEnter -= OnFirstCoinEnter;
        _currencyViewManager.UpdateCurrencyViewWithAnimation(_storageManager.CurrencyModel);
    }

    private void OnDistributionEnded(Velmora.Effects.EffectAction? action) => Finish();

    private void OnCompleteFly() => Finish();

    private void Finish()
    {
        if (IsComplete) return;
        Dispose();
        Complete(true);
    }

    private void UnsubscribeCoins()
    {
        if (!_listensToCoins) return;
        _listensToCoins = false;
        _collecRewardsManager.OnFirstCoinEnter -= OnFirstCoinEnter;
        _collecRewardsManager.OnDistributionAnimationEnded -= OnDistributionEnded;
    }
}
