/*
 * Drives one flight to the shop slider through two events of its view. END_ANIMATION, raised on
 * landing, notifies the EffectManager and plays the collect sound; RELEASE_EFFECT, raised
 * afterwards, completes the action. Dispose unhooks both before giving the view back.
 */
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Injection;

namespace Velmora.Effects.Goals;

/// <summary>The upgrade of a kitchen-shop gift flying to the gift slider; the shop keeps its window open while it runs.</summary>
public sealed class ShopUpgradeFlyToSliderAction : EffectAction
{
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    private readonly Vector3[] _path;
    private ShopUpgradeFlyToSliderEffect? _effect;

    public ShopUpgradeFlyToSliderAction(Vector3[] path) => _path = path;

    protected override bool Do()
    {
        _effect = CreateRectTransformEffect<ShopUpgradeFlyToSliderEffect>();
        _effect.Path = _path;
        // Both handlers must be hooked before StartMove: without a tween runner the view raises
        // both events inside that call, and a later subscription would miss them, leaving the
        // action running.
        _effect.RELEASE_EFFECT += OnReleaseEffect;
        _effect.END_ANIMATION += OnEndEffect;
        _effect.StartMove(_path);
        return false;
    }

    private void OnEndEffect(ShopUpgradeFlyToSliderEffect view)
    {
        _effectManager.FireFlyToShopUpgradeSliderEnded();
        _audioManager.PlaySound(SoundType.CollectLiveopsCurrency);
    }

    private void OnReleaseEffect(ShopUpgradeFlyToSliderEffect view) => OnAnimationCompleted();

    public override void Dispose()
    {
        base.Dispose();
        if (_effect == null) return;
        _effect.RELEASE_EFFECT -= OnReleaseEffect;
        _effect.END_ANIMATION -= OnEndEffect;
        Release(_effect);
        _effect = null;
    }
}
