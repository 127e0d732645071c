using System.Globalization;
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Effects.Rewards;
using Velmora.Data;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.UI.Rewards;

namespace Velmora.Effects.Popups;

/// <summary>
/// The daily bonus reveal: nine covered dishes, one per reward on offer. The picked dish opens
/// first, then the others together; 0.75 s after they have opened the picked reward flies to its
/// target, and its landing completes the action. Closing the popup earlier cancels it.
/// </summary>
public sealed class DailyBonusAnimationAction : EffectAction
{
    public const int kDishCount = 9;
    public const float kFlyDelay = 0.75f;
    /// <summary>A reward's own dish picture, by its view type; the entity's picture stands in when the content has none.</summary>
    public const string kPathCurrency = "DailyBonusRewards/{0}";

    [Inject] private AudioManager _audioManager = null!;

    private readonly IReadOnlyList<Entity> _rewards;
    private readonly Vector3 _endPos;
    private readonly CoveredDishEffect?[] _effects = new CoveredDishEffect?[kDishCount];
    private CoveredDishEffect? _lastWatched;
    private int _index;

    /// <param name="rewards">The nine rewards on offer, in dish order; the entity's type names its dish picture.</param>
    public DailyBonusAnimationAction(IReadOnlyList<Entity> rewards, Vector2 endPos)
    {
        _rewards = rewards;
        _endPos = new Vector3(endPos, 0f);
    }

    public event Action? FIRST_DISH_OPENED;

    public event Action? ALL_DISHES_OPENED;

    public IReadOnlyList<CoveredDishEffect?> Effects => _effects;

    protected override bool Do()
    {
        for (int i = 0; i < kDishCount; i++)
        {
            var dish = CreateRectTransformEffect<CoveredDishEffect>();
            if (i < _rewards.Count) dish.SetRewardEntityViewModel(RewardModel(_rewards[i], _gameView.Runtime?.Resources));
            _effects[i] = dish;
        }
        return false;
    }

    /// <summary>What a dish shows: the reward's dish picture and its count, timed rewards in minutes.</summary>
    public static RewardEntityModel RewardModel(Entity reward, ResourceStore? resources)
    {
        string icon = string.Format(CultureInfo.InvariantCulture, kPathCurrency, reward.Id);
        if (resources == null || !resources.TryLoadSprite(icon, out _)) icon = RewardIcons.PathOf(reward.Id);
        return new RewardEntityModel(reward, reward.Id.GetFormatCount(reward.Count, true), icon);
    }

    public void SetParent(int index, Transform parent) => _effects[index]?.SetParent(parent);

    public void StartOpenAnimation(int index)
    {
        _index = index;
        var dish = _effects[index];
        if (dish == null) return;
        dish.OPEN_ANIMATION_END += OnFirstOpenAnimationEnd;
        dish.ANIMATION_END += OnDishAnimationCompleted;
        dish.StartOpenAnimation(true);
    }

    private void OnFirstOpenAnimationEnd(CoveredDishEffect dish)
    {
        _audioManager.PlaySound(SoundType.PurchaseDealOpen);
        dish.OPEN_ANIMATION_END -= OnFirstOpenAnimationEnd;
        FIRST_DISH_OPENED?.Invoke();
        bool watched = false;
        for (int i = 0; i < kDishCount; i++)
        {
            if (i == _index || _effects[i] is not { } other) continue;
            if (!watched)
            {
                _lastWatched = other;
                other.OPEN_ANIMATION_END += OnLastOpenAnimationEnd;
                watched = true;
            }
            other.StartOpenAnimation(false);
        }
        if (!watched) StartFlyLater();
    }

    private void OnLastOpenAnimationEnd(CoveredDishEffect dish)
    {
        dish.OPEN_ANIMATION_END -= OnLastOpenAnimationEnd;
        _lastWatched = null;
        StartFlyLater();
    }

    private void StartFlyLater()
    {
        if (_gameView.Runtime?.Tweens is { } tweens) tweens.DelayedCall(kFlyDelay, StartFlyAnimation, ignoreTimeScale: true).SetId(this);
        else StartFlyAnimation();
    }

    private void StartFlyAnimation()
    {
        _effects[_index]?.StartFlyAnimation(_endPos);
        ALL_DISHES_OPENED?.Invoke();
    }

    private void OnDishAnimationCompleted(CoveredDishEffect dish)
    {
        dish.ANIMATION_END -= OnDishAnimationCompleted;
        OnAnimationCompleted();
    }

    /// <summary>Cancels the reveal; the effects stop counting it at once.</summary>
    public void OnPopupClosed()
    {
        if (IsComplete) return;
        Complete(false);
        base.OnAnimationCompleted();
    }

    public override void Dispose()
    {
        base.Dispose();
        _gameView.Runtime?.Tweens.Kill(this);
        if (_lastWatched != null) _lastWatched.OPEN_ANIMATION_END -= OnLastOpenAnimationEnd;
        _lastWatched = null;
        for (int i = 0; i < kDishCount; i++)
        {
            if (_effects[i] is not { } dish) continue;
            dish.OPEN_ANIMATION_END -= OnFirstOpenAnimationEnd;
            dish.ANIMATION_END -= OnDishAnimationCompleted;
            Release(dish);
            _effects[i] = null;
        }
    }
}
