namespace Velmora.UI.Huds;

/// <summary>
/// The HUD mediators of the game and who shows them. The classes live with their features;
/// the names fix their template names under "Huds/". Only the map-transition clouds are single.
/// </summary>
public static class HudCatalog
{
    public static readonly IReadOnlyList<string> Additional = new[]
    {
        "LevelHudMediator", "BoosterIconHudMediator",
        "ComboHudMediator", "ActiveBoostersHudMediator", "PauseHudMediator",
        "MainNavbarHudMediator",
        "LeftHolderHudMediator", "RightCenterHolderHudMediator", "LobbyCustomersButtonHudMediator",
        "LobbyButtonLivesHudMediator", "JourneyHudMediator", "DailyTasksHudMediator",
        "PurchaseDealHudMediator", "SmallAdsDealHudMediator", "BigAdsDealHudMediator", "NoAdsDealHudMediator",
        "SeasonPassButtonHudMediator", "ChefsGoldHudMediator", "BigPrizeButtonHudMediator",
        "ScreenLivesHudMediator", "ShopAdsDealOfferHudMediator", "DailyBonusPackHudMediator",
        "OfflineModeHudMediator",
    };

    public static readonly IReadOnlyList<string> Single = new[] { "CloudsHudMediator" };

    public static string TemplatePath(string mediatorName) =>
        string.Format(HudManager.kHudsPath, mediatorName.Replace("HudMediator", ""));
}
