namespace Velmora.Services.RemoteConfig.Records;

/// <summary>Popups opened in the lobby after a won level.</summary>
public sealed class WinSection
{
    public PopupConfig[]? BackToLobby { get; set; } =
    {
        new("PurchaseDealPopup", 10f), new("SmallAdsDealPopup", 15f), new("BigAdsDealPopup", 13f), new("ChefsGoldPopup", 10f),
    };
}
