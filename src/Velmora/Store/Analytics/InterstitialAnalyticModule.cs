namespace Velmora.Store.Analytics;

/// <summary>
/// The interstitial state's module: the base listeners (a purchase or an ad's revenue between a level and
/// the lobby is reported here); the interstitial's own shown and clicked moments gather nothing.
/// </summary>
public sealed class InterstitialAnalyticModule : BaseAnalyticModule
{
    public override void Initialize()
    {
        base.Initialize();
        _adsManager.INTERSTITAL_ADS_WATCHED += OnInterstitialWatched;
        _adsManager.INTERSTITAL_ADS_CLICK += OnInterstitialClick;
    }

    public override void Dispose()
    {
        base.Dispose();
        _adsManager.INTERSTITAL_ADS_WATCHED -= OnInterstitialWatched;
        _adsManager.INTERSTITAL_ADS_CLICK -= OnInterstitialClick;
    }

    private void OnInterstitialWatched(string placement) { }

    private void OnInterstitialClick() { }
}
