using Velmora.Data;

namespace Velmora.Store.RestaurantAds;

/// <summary>
/// The running level as its ad offer reaches it: the offer's clock stops while the level is paused,
/// and a collected prize is applied to the level. The level's hub is it.
/// </summary>
public interface IRestaurantAdsLevel
{
    bool IsPaused { get; }

    /// <summary>Raised with true when the level pauses and with false when it goes on.</summary>
    event Action<bool>? PAUSED;

    void ApplyTemporaryBoosterDuration(BoosterType type, float duration);

    void FireSelectBooster(BoosterType booster);

    void FireAdditionalSeconds(int value);

    void FireAdditionalCustomers(int count);
}
