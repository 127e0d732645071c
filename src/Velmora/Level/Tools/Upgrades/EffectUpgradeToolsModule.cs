using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Effects;
using Velmora.Effects.Views;
using Velmora.Level.Hub;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>
/// Celebrates the kitchen upgrades bought since the last level in this restaurant: a second of
/// play after the start bar, a sparkle on each upgraded part and one sound per item, and every
/// new level is remembered as celebrated. It is done for the level after that.
/// </summary>
public sealed class EffectUpgradeToolsModule : Module<EffectUpgradeToolsView>, ILevelStep
{
    public const float kTime = 1.0f;
    public const int kShopItemUpgradeDelimeter = 10000;

    [Inject] private ShopManager _shopManager = null!;
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private GameManager _gameManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private AudioManager _audioManager = null!;

    private TimerDelayer? _timerDelayer;
    private bool _isDisposed;

    public EffectUpgradeToolsModule(EffectUpgradeToolsView view) : base(view)
    {
    }

    public bool IsDisposed => _isDisposed;

    public override void Initialize()
    {
        // Play time, which stands still while the level is paused: a pause delays the effects by its length.
        _timerDelayer = new TimerDelayer(() => _gameManager.Clock.Now);
        _gameManager.START_BAR_ENDED += OnShowEffects;
        _isDisposed = false;
    }

    public override void Dispose()
    {
        if (_isDisposed) return;
        _gameManager.START_BAR_ENDED -= OnShowEffects;
        _timerDelayer?.Dispose();
        _timerDelayer = null;
        _isDisposed = true;
    }

    public void Step(float deltaTime) => _timerDelayer?.Tick();

    public void OnShowEffects() => _timerDelayer?.DelayAction(kTime, ShowEffects);

    public void ShowEffects()
    {
        foreach (var info in _gameConfig.ShopUpgrades ?? Array.Empty<ShopUpgradeInfo>())
        {
            GetAllNewUpgrades(info, out var levels);
            if (levels.Count == 0) continue;
            var data = _view.EffectUpgradeTools.FirstOrDefault(d => d.Type == info.ItemType);
            if (data?.Item is not { ActiveInHierarchy: true }) continue;
            var positions = new List<Vector3>();
            foreach (int level in levels)
                foreach (var place in data.PositionsOf(level))
                    if (place is { ActiveInHierarchy: true }) positions.Add(place.Transform.Position);
            if (positions.Count == 0) continue;
            _audioManager.PlaySound(SoundType.NewElementShowingUpInTheRestaurant);
            foreach (var position in positions) _effectManager.ShowEffect<SunClickEffect>(new[] { position });
        }
        _shopManager.SaveNewUpgradedIds();
        Dispose();
    }

    /// <summary>
    /// The bought levels of one item not celebrated yet, highest first, stopping at the first one
    /// already celebrated; they count as celebrated from now on. Items of other restaurants give none.
    /// </summary>
    public void GetAllNewUpgrades(ShopUpgradeInfo shopUpgradeInfo, out List<int> newUpgradedIds)
    {
        newUpgradedIds = new List<int>();
        int level = _shopManager.GetLevel(shopUpgradeInfo.Id);
        int code = level * kShopItemUpgradeDelimeter;
        while (level > 0 && _gameManager.Model.Info.Type == shopUpgradeInfo.RestaurantType)
        {
            if (!_shopManager.NewUpgradedIds.Add(code + shopUpgradeInfo.Id)) break;
            newUpgradedIds.Add(level);
            code -= kShopItemUpgradeDelimeter;
            level--;
        }
    }
}
