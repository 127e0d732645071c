using System.Numerics;
using Velmora.Content.Localization;
using Velmora.Core.Actions;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Popups;
using Velmora.Services.Analytics;
using Velmora.UI.Windows;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>
/// The daily bonus popup: the nine prizes shuffled under nine covered dishes. Picking a dish claims the
/// bonus with its prize pending, reveals every dish, flies the prize off and closes; the prize is then
/// handed over in the reward popup. Closed before a pick, nothing is claimed.
/// </summary>
public sealed class DailyBonusPopupMediator : BaseWindowMediator<DailyBonusPopupView>
{
    public const string kTitleLocalizationKey = "bank_daily_bonus";
    public const string kDescriptionLocalizationKey = "daily_bonus_popup_desc";
    public const string kAnalyticsPlacement = "daily_bonus";

    [Inject] private DailyBonusManager _dailyBonusManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private AnalyticManager _analyticManager = null!;

    private DailyBonusAnimationAction? _dailyBonusAnimationAction;
    private Entity? _entity;

    /// <summary>The dishes of this opening.</summary>
    public DailyBonusAnimationAction? Animation => _dailyBonusAnimationAction;

    /// <summary>The prize picked in this opening, or null before a pick.</summary>
    public Entity? Picked => _entity;

    protected override void Show()
    {
        _entity = null;
        if (_view == null) return;
        _view.Model = CreateModel();
        var rewards = _dailyBonusManager.Rewards;
        // Another order at every opening, so the prizes lie under other dishes.
        ListUtils.Shuffle(rewards, new Random(Environment.TickCount));
        var target = _view.FlyTarget?.Position ?? Vector3.Zero;
        _dailyBonusAnimationAction = new DailyBonusAnimationAction(rewards.Select(r => r.Entity).ToList(), new Vector2(target.X, target.Y));
        _dailyBonusAnimationAction.FIRST_DISH_OPENED += OnFirstDishOpened;
        _dailyBonusAnimationAction.ALL_DISHES_OPENED += OnAllDishesOpened;
        _dailyBonusAnimationAction.COMPLETE += OnAnimationCompleted;
        _effectManager.FireEffectAdd(_dailyBonusAnimationAction);
        _view.SetUpRewards(_dailyBonusAnimationAction.Effects);
        _view.INPUT_RECEIVED += OnInputReceived;
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInputReceived;
        if (_dailyBonusAnimationAction is { } action)
        {
            action.FIRST_DISH_OPENED -= OnFirstDishOpened;
            action.ALL_DISHES_OPENED -= OnAllDishesOpened;
            action.COMPLETE -= OnAnimationCompleted;
            action.OnPopupClosed();
        }
        _dailyBonusAnimationAction = null;
        if (_entity is not { } prize) return;
        _inputManager.UnlockTouches(this);
        if (prize.Id.IsEntityEqualCoins()) _analyticManager.EventCoinsEarned(kAnalyticsPlacement, prize.Count);
        else _analyticManager.EventBoosterEarned(kAnalyticsPlacement, [prize]);
        // The claim kept the prize pending; the reward popup keeps it pending from here until it pays.
        _storageManager.RevertTransaction([prize]);
        _storageManager.ShowEntities([prize], null, false);
        _entity = null;
    }

    private void OnInputReceived(DailyBonusPopupInput input, object? arg)
    {
        if (input != DailyBonusPopupInput.RewardClicked || arg is not int index || _entity != null) return;
        if (index < 0 || index >= _dailyBonusManager.Rewards.Count) return;
        // A popup left open past a claim made elsewhere pays nothing more that day.
        if (!_dailyBonusManager.IsBonusAvailable) return;
        _dailyBonusManager.Claim(_dailyBonusManager.Rewards[index].Entity);
        AnimateReward(index);
        _audioManager.PlaySound(SoundType.SparklesSound);
    }

    private void AnimateReward(int index)
    {
        _inputManager.LockTouches(this);
        _entity = _dailyBonusManager.Rewards[index].Entity;
        _dailyBonusAnimationAction?.StartOpenAnimation(index);
        // The lifted dish stays where it stood and as large as it was: the highlight layer is moved under it
        // and given the grid's scale first.
        if (_view?.HighlightTransform is { } highlight)
        {
            var placement = _view.RewardLinks[index].RewardPlacement;
            var parentScale = highlight.Parent?.LossyScale ?? Vector3.One;
            highlight.LocalScale = placement.LossyScale / parentScale;
            highlight.Position = placement.Position;
            _dailyBonusAnimationAction?.SetParent(index, highlight);
        }
    }

    private void OnFirstDishOpened() => _view?.StartFirstFadeInAnimation();

    private void OnAllDishesOpened() => _view?.StartSecondFadeInAnimation();

    private void OnAnimationCompleted(bool success) => _windowManager.Close(this);

    private DailyBonusPopupModel CreateModel() => new()
    {
        LocalizationTitle = _localizationManager.Get(kTitleLocalizationKey),
        LocalizationDescription = _localizationManager.Get(kDescriptionLocalizationKey),
    };
}
