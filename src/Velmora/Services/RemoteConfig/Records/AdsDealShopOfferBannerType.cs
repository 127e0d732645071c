namespace Velmora.Services.RemoteConfig.Records;

/// <summary>Which ads deals the shop banner may advertise; remote values name it in lower case ("adsmall").</summary>
public enum AdsDealShopOfferBannerType
{
    None = 0,
    AdSmall = 1,
    AdBig = 2,
    Both = 3,
}
