namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The defaults of the small ads deal; its remote value is read as a plain <see cref="AdsDealRemoteConfig"/>.</summary>
public sealed class SmallAdsDealRemoteConfig : AdsDealRemoteConfig
{
    public SmallAdsDealRemoteConfig()
    {
        MinLevelActivation = 13;
        Title = "treasure_heist";
        BackgroundLink = "AdsDeal/small-ads-deal-test.zip";
        DurationHours = 3f;
        NumberOfAdsAvailableToWatch = 3;
        PauseAfterWatchedHours = 4f;
        PauseAfterTimerEndedHours = 4f;
        CoinsPrize = 2500;
    }
}
