namespace Velmora.Core.Contracts;

/// <summary>What the interstitial state needs of the ads manager (installed under this key).</summary>
public interface IInterstitialAds
{
    event Action<string> INTERSTITAL_ADS_WATCHED;

    event Action<string> INTERSTITAL_ADS_FAILED;

    bool IsInterstitalAvailableToShow { get; }

    bool IsInterstitialAvailableFromRemoteConfig();

    bool AdsEnabled { get; }

    void TryToShowIntersititial(string key);

    void SetCap(string key);
}
