using Velmora.Core;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Effects;
using Velmora.UI.Hints;

namespace Velmora.Lobby.KitchenShop;

/// <summary>
/// Rewards kitchen upgrades: counts the player's upgrade levels in cycles of fifteen and grants the gift
/// of the box an upgrade's flight reaches at five, ten and fifteen.
/// </summary>
public sealed class ShopGiftPanelMediator
{
    public const int kGiftStep1 = 5;
    public const int kGiftStep2 = 10;
    public const int kGiftStep3 = 15;
    public static readonly int[] kUpgradeTargets = [5, 10, 0];
    public static readonly float[] kUpgradeTargetsProgress = [0f, 5f, 10f, 15f];
    public static readonly float[] kUpgradePercentageValues = [0f, 0.5f, 0.7f, 1f];

    private readonly ShopGiftPanelView _view;
    private readonly ShopManager _shopManager;
    private readonly StorageManager _storageManager;
    private readonly EffectManager _effectManager;
    private readonly Timer _timer;
    private readonly IReadOnlyList<ShopGiftInfo> _gifts;
    private readonly HintManager? _hintManager;
    private readonly Func<bool> _isTouched;
    private bool _isPressed;
    private bool _animationInProgress;

    public ShopGiftPanelMediator(ShopGiftPanelView view, ShopManager shopManager, StorageManager storageManager, EffectManager effectManager,
        Timer timer, IReadOnlyList<ShopGiftInfo> gifts, HintManager? hintManager, Func<bool> isTouched)
    {
        _view = view;
        _shopManager = shopManager;
        _storageManager = storageManager;
        _effectManager = effectManager;
        _timer = timer;
        _gifts = gifts;
        _hintManager = hintManager;
        _isTouched = isTouched;
    }

    public ShopGiftPanelModel Model { get; } = new();

    public bool IsAnimationInProgress => _animationInProgress;

    /// <summary>The upgrade's flight to the panel; the host plays it and reports its end through the effect manager.</summary>
    public event Action? UPGRADE_FLY;

    /// <summary>A gift box reached: its entities, just handed to the reward flow.</summary>
    public event Action<IReadOnlyList<Entity>>? GIFT_GRANTED;

    public void Initialize()
    {
        _isPressed = false;
        _animationInProgress = false;
        _shopManager.TOOLS_UPGRADED += OnToolsUpgraded;
        UpdateProgress();
        _view.Bind(Model);
        _view.SetGifts(_gifts.Take(3).Select(g => g.Entities).ToList());
        _view.GIFT_CLICKED += OnGiftClicked;
        _timer.POST_TICK += OnPostTick;
        _effectManager.FLY_TO_SHOP_UPGRADE_ENDED += OnFlyEnded;
    }

    public void Dispose()
    {
        _shopManager.TOOLS_UPGRADED -= OnToolsUpgraded;
        _view.GIFT_CLICKED -= OnGiftClicked;
        _timer.POST_TICK -= OnPostTick;
        _effectManager.FLY_TO_SHOP_UPGRADE_ENDED -= OnFlyEnded;
        _view.Bind(null);
        _hintManager?.Close();
        // a flight cut short by closing still pays the gift it was carrying
        if (_animationInProgress) OnFlyEnded();
    }

    /// <summary>Puts the whole upgrade count into the current cycle and the bar; returns the cycle's whole count.</summary>
    public int UpdateProgress()
    {
        int count = _shopManager.TotalUpgradesCount();
        Model.ProgressValue = Math.Clamp(count - kGiftStep3 * (count / kGiftStep3), 0, kGiftStep3);
        Model.ProgressFactor = Interpolate(Model.ProgressValue);
        Model.SetChanged();
        return (int)Model.ProgressValue;
    }

    /// <summary>The bar's fill for a cycle count: straight lines between the points at 0, 5, 10 and 15.</summary>
    public static float Interpolate(float value)
    {
        for (int i = 1; i < kUpgradeTargetsProgress.Length; i++)
        {
            if (value > kUpgradeTargetsProgress[i]) continue;
            float from = kUpgradeTargetsProgress[i - 1], to = kUpgradeTargetsProgress[i];
            return kUpgradePercentageValues[i - 1] + (kUpgradePercentageValues[i] - kUpgradePercentageValues[i - 1]) * (value - from) / (to - from);
        }
        return kUpgradePercentageValues[^1];
    }

    private void OnToolsUpgraded()
    {
        _animationInProgress = true;
        UPGRADE_FLY?.Invoke();
    }

    private void OnFlyEnded()
    {
        _animationInProgress = false;
        int count = UpdateProgress();
        for (int i = 0; i < Math.Min(3, _gifts.Count); i++)
        {
            if (kUpgradeTargets[i] != count) continue;
            if (_timer.TimeScale > 1f) return;
            Log.Info(Channel.Window, "[ShopGiftPanel] Kitchen gift " + i + " for " + _shopManager.TotalUpgradesCount() + " upgrades");
            _storageManager.ShowEntitiesAsGift(_gifts[i].Entities);
            GIFT_GRANTED?.Invoke(_gifts[i].Entities);
            return;
        }
    }

    private void OnGiftClicked(int index, System.Numerics.Vector3 position)
    {
        if (_hintManager == null) return;
        _hintManager.Close();
        _hintManager.Open(HintType.ShopGiftHint, "", position, 3f);
    }

    private void OnPostTick()
    {
        bool touched = _isTouched();
        if (touched == _isPressed) return;
        _isPressed = touched;
        if (touched) _hintManager?.Close();
    }
}
