using System.Numerics;
using Velmora.Core.Audio;

namespace Velmora.UI.Currency;

/// <summary>What the currency registry needs of a counter view (the lobby's currency view implements it).</summary>
public interface ICurrencyView
{
    /// <summary>When set, the next coin change counts up instead of jumping.</summary>
    bool IsCoinsAnimation { get; set; }

    /// <summary>World position coins fly to.</summary>
    Vector3 FlyDestination { get; }

    /// <summary>The counter's gain animation.</summary>
    void AcquiringCoinsWithAnimation(AudioManager? audioManager);

    /// <summary>Whether the player can see the counter now; a hidden one is passed over as a flight's target.</summary>
    bool IsShown => true;

    /// <summary>
    /// Coins already paid but still flying here: the counter goes on showing the balance without them
    /// until <see cref="ReleaseCoins"/> hands them over as they land. A counter that counts up by itself ignores this.
    /// </summary>
    void HoldCoins(int amount) { }

    /// <summary>Landed coins join the shown balance.</summary>
    void ReleaseCoins(int amount) { }
}
