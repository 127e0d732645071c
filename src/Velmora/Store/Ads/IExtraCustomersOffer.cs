namespace Velmora.Store.Ads;

/// <summary>Whether the level-failed popup may offer extra customers for a rewarded ad, and how many.</summary>
public interface IExtraCustomersOffer
{
    bool IsAvailable { get; }

    int AdsCustomersCount { get; }
}
