namespace Velmora.Services.RemoteConfig.Records;

/// <summary>Popups offered during play when a kitchen upgrade is recommended.</summary>
public sealed class PlaySection
{
    public PopupConfig[]? KitchenUpgradeRecommended { get; set; } = { new("ShopWindow", 2f) };
}
