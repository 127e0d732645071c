using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.UI.Currency;

namespace Velmora.Effects.Rewards;

/// <summary>
/// One reward card: created at once (the action counts as done right away), placed and shown by
/// its popup, then flown to the lives counter or the top currency counter, which it bounces on
/// landing. <see cref="EffectAction.COMPLETE_ACTION"/> is raised again when the card has finished.
/// </summary>
public sealed class RewardEntityAction : LingeringEffectAction
{
    [Inject] private CurrencyViewManager _currencyViewBaseManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private HapticManager _hapticManager = null!;

    private readonly PurchaseCompleteModel? _purchaseCompleteModel;
    private RewardEntityEffect? _effect;
    private Velmora.Engine.Tweens.Sequence? _delayedFlight;

    public RewardEntityAction(PurchaseCompleteModel? model) => _purchaseCompleteModel = model;

    public event Action? START_SHOW_ANIMATION;

    public RewardEntityEffect? Effect => _effect;

    public PurchaseCompleteModel? Model => _purchaseCompleteModel;

    protected override bool Do()
    {
        _effect = CreateRectTransformEffect<RewardEntityEffect>();
        _effect.Haptics = _hapticManager;
        // The card's show-start is relayed for the whole life of the card, so the popups' show sound plays.
        _effect.Init();
        _effect.COMPLETE += OnAnimationEnded;
        _effect.START_SHOW_ANIMATION += ForwardStartShowAnimation;
        return true;
    }

    public void Show()
    {
        if (_effect != null && _purchaseCompleteModel != null) _effect.Show(_purchaseCompleteModel);
    }

    /// <summary>Places the card on a slot of the popup's grid; it stays on the effects layer.</summary>
    public void SetParent(Transform place)
    {
        if (_effect != null) _effect.Transform.Position = place.Position;
    }

    public void ResetParent()
    {
        if (_effect == null) return;
        _effect.SceneObject.SetParent(EffectsView.RectTransformFactory, keepWorldPosition: true);
    }

    public void StartDistributionAnimation(float delay)
    {
        if (_effect == null) return;
        _effect.PreFlyActions();
        var tweens = _effect.SceneObject.Runtime?.Tweens;
        if (tweens == null || delay <= 0f)
        {
            StartImmediatelyDistributionAnimation();
            return;
        }
        _delayedFlight = tweens.DelayedCall(delay, StartImmediatelyDistributionAnimation, ignoreTimeScale: true);
    }

    public void StartImmediatelyDistributionAnimation()
    {
        _delayedFlight = null;
        if (_effect == null) return;
        if (_purchaseCompleteModel?.Type == EntityType.UnlimitedLives)
        {
            var (found, lives) = _currencyViewBaseManager.TryGetLifesCurrencyViewPosition();
            if (found)
            {
                _effect.StartFlyAnimation(lives, _currencyViewBaseManager.LifesScaleAnimation);
                return;
            }
        }
        _effect.StartFlyAnimation(_currencyViewBaseManager.GetCurrencyViewPosition(), _currencyViewBaseManager.PlayScaleAnimation);
    }

    private void ForwardStartShowAnimation() => START_SHOW_ANIMATION?.Invoke();

    private void OnAnimationEnded()
    {
        if (_purchaseCompleteModel != null && _purchaseCompleteModel.Type != EntityType.CoinsUSA)
            _audioManager.PlaySound(SoundType.CoinsWinningScreen);
        OnAnimationCompleted();
        ReleaseViews();
    }

    protected override void ReleaseViews()
    {
        _delayedFlight?.Kill();
        _delayedFlight = null;
        if (_effect == null) return;
        _effect.COMPLETE -= OnAnimationEnded;
        _effect.START_SHOW_ANIMATION -= ForwardStartShowAnimation;
        Release(_effect);
        _effect = null;
    }

}
