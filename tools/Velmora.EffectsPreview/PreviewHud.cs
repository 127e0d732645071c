/*
 * Shows amounts it does not own: the delegate is read at construction and at each landing, so a
 * change made in between stays unseen until the next landing.
 */
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.UI.Currency;
using Velmora.UI.Kit;

namespace Velmora.EffectsPreview;

/// <summary>The coins and gems counters of the preview; each landing bounces the coins counter and shows the new amounts.</summary>
public sealed class PreviewHud : ICurrencyView
{
    private readonly KitCurrencyPill _coins;
    private readonly KitCurrencyPill _gems;
    private readonly Func<(long Coins, long Gems)> _amounts;

    public PreviewHud(KitCurrencyPill coins, KitCurrencyPill gems, Func<(long Coins, long Gems)> amounts)
    {
        _coins = coins;
        _gems = gems;
        _amounts = amounts;
        Refresh();
    }

    public bool IsCoinsAnimation { get; set; }

    public Vector3 FlyDestination => _coins.Icon!.Transform.Position;

    public void AcquiringCoinsWithAnimation(AudioManager? audioManager)
    {
        Refresh();
        // Finishes a punch still running before the next starts, so quick landings do not build on
        // a half-scaled pill; SetTarget below is what lets this call find it.
        _coins.Transform.Tweens().Kill(_coins.Transform, complete: true);
        _coins.Transform.DOPunchScale(new Vector3(0.15f), 0.3f, 6).SetTarget(_coins.Transform);
    }

    private void Refresh()
    {
        var (coins, gems) = _amounts();
        _coins.SetAmount(coins);
        _gems.SetAmount(gems);
    }
}
