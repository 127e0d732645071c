namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The defaults of the big ads deal; its remote value is read as a plain <see cref="AdsDealRemoteConfig"/>.</summary>
public sealed class BigAdsDealRemoteConfig : AdsDealRemoteConfig
{
    public BigAdsDealRemoteConfig()
    {
        MinLevelActivation = 17;
        Title = "best_deal";
        BackgroundLink = "AdsDeal/big-ads-deal-test.zip";
        DurationHours = 1f;
        NumberOfAdsAvailableToWatch = 1;
        PauseAfterWatchedHours = 24f;
        PauseAfterTimerEndedHours = 12f;
        CoinsPrize = 4500;
    }
}
