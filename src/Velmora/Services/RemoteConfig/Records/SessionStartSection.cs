namespace Velmora.Services.RemoteConfig.Records;

/// <summary>Popups opened in the lobby at the start of a session.</summary>
public sealed class SessionStartSection
{
    public PopupConfig[]? Popups { get; set; } =
    {
        new("PurchaseDealPopup", 15f), new("SmallAdsDealPopup", 25f), new("BigAdsDealPopup", 20f), new("ChefsGoldPopup", 10f),
    };
}
