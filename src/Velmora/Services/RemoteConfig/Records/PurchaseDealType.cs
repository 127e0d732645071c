namespace Velmora.Services.RemoteConfig.Records;

/// <summary>How the timed purchase deal shows its advantage.</summary>
public enum PurchaseDealType
{
    None = 0,
    Discount = 1,
    Extravalue = 2,
}
