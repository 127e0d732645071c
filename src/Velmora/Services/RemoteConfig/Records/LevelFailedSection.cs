namespace Velmora.Services.RemoteConfig.Records;

/// <summary>Popups opened right after a failed level and back in the lobby after one.</summary>
public sealed class LevelFailedSection
{
    public PopupConfig[]? AutoOpen { get; set; } = { new("ShopWindow", failInterval: 2) };

    public PopupConfig[]? BackToLobby { get; set; } =
    {
        new("PurchaseDealPopup", 10f), new("SmallAdsDealPopup", 12f), new("BigAdsDealPopup", 15f),
    };
}
