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
}
