/*
 * Holds a fixed table with one row per window or popup, and an index over it by identifier. The
 * WindowManager constructor walks the table: it skips rows that name another registrant, asks its
 * catalog for a factory for the rest, and uses the kind to choose between its window and popup
 * maps. Code that needs a single row calls Find, which reads the index. Both collections are built
 * once, in the static initializer, and are not changed afterwards, so a new window needs a row
 * here as well as a factory or an AddWindows or AddPopups call.
 */
namespace Velmora.UI.Windows;

/// <summary>
/// The registered identifiers: kind, the mediator class that serves each one, the template
/// name it loads (under "Windows/" or "Popups/") and who registers it. Identifiers absent from
/// the list have no mediator anywhere.
/// </summary>
public sealed record WindowPopUpInfo(WindowPopUp Id, WindowKind Kind, string Mediator, string Template, WindowRegistrant Registrant)
{
    /// <summary>
    /// Kind decides the map, not the identifier's name: FlashDealWindow and NotEnoughSpaceWindow
    /// are popups, and a wrong kind makes GetMediatorByWindowType or GetWindowMediatorByWindowType
    /// miss the mediator. For example, ShopWindow goes to the window map and BuyBooster to the
    /// popup map, while LevelStartPopup, owned by Restaurant, is skipped and stays unregistered
    /// until AddPopups or AddWindows supplies it. Templates may repeat: three identifiers share
    /// "LevelGoalFailed" and three share "Confirmation", so a template name does not identify a
    /// row. "Settings" also appears twice, but the kinds differ, giving "Popups/Settings" and
    /// "Windows/Settings". Mediator names are plain strings, so renaming a class does not update
    /// them.
    /// </summary>
    public static readonly IReadOnlyList<WindowPopUpInfo> All = new WindowPopUpInfo[]
    {
        new(WindowPopUp.LevelStartPopup, WindowKind.Popup, "DefaultLevelStartPopupMediator", "LevelStart", WindowRegistrant.Restaurant),
        new(WindowPopUp.LevelWinPopUp, WindowKind.Popup, "DefaultLevelWinPopupMediator", "LevelWin", WindowRegistrant.Restaurant),
        new(WindowPopUp.LevelFailedPopup, WindowKind.Popup, "LevelFailedPopupMediator", "LevelFailed", WindowRegistrant.Restaurant),
        new(WindowPopUp.LevelPausePopUp, WindowKind.Popup, "LevelPausePopupMediator", "LevelPause", WindowRegistrant.Restaurant),
        new(WindowPopUp.AreYouSurePopup, WindowKind.Popup, "AreYouSurePopupMediator", "AreYouSure", WindowRegistrant.Restaurant),
        new(WindowPopUp.LevelWinBannerPopup, WindowKind.Popup, "LevelWinBannerPopupMediator", "LevelWinBanner", WindowRegistrant.Restaurant),
        new(WindowPopUp.BuyBooster, WindowKind.Popup, "BuyBoosterPopupMediator", "BuyBooster", WindowRegistrant.WindowManager),
        new(WindowPopUp.SecondChancePopup, WindowKind.Popup, "SecondChancePopupMediator", "LevelGoalFailed", WindowRegistrant.Restaurant),
        new(WindowPopUp.ThirtySecondsPopup, WindowKind.Popup, "ThirtySecondsPopupMediator", "LevelGoalFailed", WindowRegistrant.Restaurant),
        new(WindowPopUp.ThreeCustomersPopup, WindowKind.Popup, "ThreeCustomersPopupMediator", "LevelGoalFailed", WindowRegistrant.Restaurant),
        new(WindowPopUp.LevelRestartPopUp, WindowKind.Popup, "LevelRestartPopupMediator", "LevelStart", WindowRegistrant.Restaurant),
        new(WindowPopUp.ShopWindow, WindowKind.Window, "ShopWindowMediator", "Shop", WindowRegistrant.WindowManager),
        new(WindowPopUp.BoosterPackPopup, WindowKind.Popup, "BoosterPackPopupMediator", "BoosterPack", WindowRegistrant.Restaurant),
        new(WindowPopUp.MoreLives, WindowKind.Popup, "MoreLivesPopupMediator", "MoreLives", WindowRegistrant.WindowManager),
        new(WindowPopUp.SettingsPopUp, WindowKind.Popup, "SettingsPopupMediator", "Settings", WindowRegistrant.WindowManager),
        new(WindowPopUp.RewardsCollectPopup, WindowKind.Popup, "RewardsCollectPopupMediator", "CollectReward", WindowRegistrant.WindowManager),
        new(WindowPopUp.AvatarPopUp, WindowKind.Popup, "AvatarPopupMediator", "Avatar", WindowRegistrant.WindowManager),
        new(WindowPopUp.BankPopUp, WindowKind.Popup, "BankPopupMediator", "Bank", WindowRegistrant.WindowManager),
        new(WindowPopUp.RateUsPopup, WindowKind.Popup, "RateUsPopupMediator", "RateUs", WindowRegistrant.WindowManager),
        new(WindowPopUp.RateUsFeedbackPopup, WindowKind.Popup, "RateUsFeedbackPopupMediator", "RateUsFeedback", WindowRegistrant.WindowManager),
        new(WindowPopUp.CustomersWindow, WindowKind.Window, "CustomersWindowMediator", "Customers", WindowRegistrant.WindowManager),
        new(WindowPopUp.CustomersInfoPopUp, WindowKind.Popup, "CustomersInfoPopupMediator", "CustomersInfo", WindowRegistrant.WindowManager),
        new(WindowPopUp.FameBucksBankPopup, WindowKind.Popup, "FameBucksBaseBankPopupMediator", "FameBucksBank", WindowRegistrant.WindowManager),
        new(WindowPopUp.DailyBonus, WindowKind.Popup, "DailyBonusPopupMediator", "DailyBonus", WindowRegistrant.WindowManager),
        new(WindowPopUp.LanguagePopup, WindowKind.Popup, "LanguagePopupMediator", "Language", WindowRegistrant.WindowManager),
        new(WindowPopUp.UpdateGamePopup, WindowKind.Popup, "UpdateGamePopupMediator", "UpdateGame", WindowRegistrant.WindowManager),
        new(WindowPopUp.NewRestaurantOpened, WindowKind.Popup, "NewRestaurantOpenedPopupMediator", "NewRestaurantOpened", WindowRegistrant.WindowManager),
        new(WindowPopUp.PurchaseDealPopup, WindowKind.Popup, "PurchaseDealPopupMediator", "PurchaseDeal", WindowRegistrant.WindowManager),
        new(WindowPopUp.NoAdsDealPopup, WindowKind.Popup, "NoAdsDealPopupMediator", "NoAdsDeal", WindowRegistrant.WindowManager),
        new(WindowPopUp.WantMoreCoinsPopup, WindowKind.Popup, "WantMoreCoinsPopupMediator", "WantMoreCoins", WindowRegistrant.WindowManager),
        new(WindowPopUp.WantMoreDiamondsPopup, WindowKind.Popup, "WantMoreDiamondsPopupMediator", "WantMoreDiamonds", WindowRegistrant.WindowManager),
        new(WindowPopUp.ChooseProgressSourcePopup, WindowKind.Popup, "ChooseProgressPopupMediator", "ChooseProgressSource", WindowRegistrant.WindowManager),
        new(WindowPopUp.FacebookLikeUsPopup, WindowKind.Popup, "FacebookLikeUsPopupMediator", "FacebookLikeUs", WindowRegistrant.WindowManager),
        new(WindowPopUp.AdsNoInventory, WindowKind.Popup, "AdsNoInventoryPopupMediator", "AdsNoInventory", WindowRegistrant.Restaurant),
        new(WindowPopUp.AdsLoading, WindowKind.Popup, "AdsLoadingPopupMediator", "AdsLoading", WindowRegistrant.WindowManager),
        new(WindowPopUp.GameEndPopup, WindowKind.Popup, "GameEndPopupMediator", "GameEnd", WindowRegistrant.WindowManager),
        new(WindowPopUp.ExitPopup, WindowKind.Popup, "ExitPopupMediator", "Exit", WindowRegistrant.WindowManager),
        new(WindowPopUp.ChooseAnyBoosterPopup, WindowKind.Popup, "ChooseAnyBoosterPopupMediator", "ChooseAnyBooster", WindowRegistrant.WindowManager),
        new(WindowPopUp.TemporaryBoosterShowUp, WindowKind.Popup, "TemporaryBoosterShowUpPopupMediator", "TemporaryBoosterShowUp", WindowRegistrant.Restaurant),
        new(WindowPopUp.NotEnoughSpaceWindow, WindowKind.Popup, "NotEnoughSpaceInfoMediator", "NotEnoughSpaceInfoView", WindowRegistrant.WindowManager),
        new(WindowPopUp.PurchaseDealBoostersWindow, WindowKind.Popup, "PurchaseDealBoostersMediator", "PurchaseDealBoostersView", WindowRegistrant.WindowManager),
        new(WindowPopUp.FlashDealWindow, WindowKind.Popup, "FlashDealPopupMediator", "FlashDeal", WindowRegistrant.Restaurant),
        new(WindowPopUp.FlashDealAreYouSureWindow, WindowKind.Popup, "FlashDealSurePopupMediator", "FlashDealSure", WindowRegistrant.Restaurant),
        new(WindowPopUp.FlashDealClickedIconWindow, WindowKind.Popup, "FlashDealIconPopupMediator", "FlashDealIcon", WindowRegistrant.Restaurant),
        new(WindowPopUp.PrivacySettings, WindowKind.Popup, "PrivacySettingsPopupMediator", "PrivacySettings", WindowRegistrant.WindowManager),
        new(WindowPopUp.TournamentWindow, WindowKind.Window, "TournamentWindowMediator", "Tournament", WindowRegistrant.WindowManager),
        new(WindowPopUp.TournamentInfoPopup, WindowKind.Popup, "TournamentInfoPopupMediator", "TournamentInfo", WindowRegistrant.WindowManager),
        new(WindowPopUp.ShopAdsOfferPopup, WindowKind.Popup, "ShopAdsOffersPopupMediator", "ShopAdsOffers", WindowRegistrant.WindowManager),
        new(WindowPopUp.LobbyWindow, WindowKind.Window, "LobbyWindowMediator", "Lobby", WindowRegistrant.Lobby),
        new(WindowPopUp.SettingsWindow, WindowKind.Window, "SettingsWindowMediator", "Settings", WindowRegistrant.WindowManager),
        new(WindowPopUp.LogoutConfirmationPopup, WindowKind.Popup, "LogoutConfirmationPopupMediator", "Confirmation", WindowRegistrant.WindowManager),
        new(WindowPopUp.DeleteDataPopup, WindowKind.Popup, "DeleteDataConfirmationPopupMediator", "Confirmation", WindowRegistrant.WindowManager),
        new(WindowPopUp.LoginPopup, WindowKind.Popup, "LoginPopupMediator", "Login", WindowRegistrant.WindowManager),
        new(WindowPopUp.ConfirmProgressSourcePopup, WindowKind.Popup, "ConfirmProgressSourcePopupMediator", "Confirmation", WindowRegistrant.WindowManager),
        new(WindowPopUp.SmallAdsDealPopup, WindowKind.Popup, "SmallAdsDealPopupMediator", "SmallAdsDeal", WindowRegistrant.WindowManager),
        new(WindowPopUp.BigAdsDealPopup, WindowKind.Popup, "BigAdsDealPopupMediator", "BigAdsDeal", WindowRegistrant.WindowManager),
        new(WindowPopUp.LoadCustomerPopup, WindowKind.Popup, "LoadCustomerPopupMediator", "LoadCustomer", WindowRegistrant.WindowManager),
        new(WindowPopUp.CustomerRewardCollectPopup, WindowKind.Popup, "CustomerRewardCollectPopupMediator", "CustomerRewardCollect", WindowRegistrant.WindowManager),
        new(WindowPopUp.DailyTasksWindow, WindowKind.Window, "DailyTasksWindowMediator", "DailyTasks", WindowRegistrant.WindowManager),
        new(WindowPopUp.JourneyWindow, WindowKind.Window, "JourneyWindowMediator", "Journey", WindowRegistrant.WindowManager),
        new(WindowPopUp.KitchenRewardScreen, WindowKind.Popup, "KitchenRewardPopupMediator", "KitchenReward", WindowRegistrant.WindowManager),
        new(WindowPopUp.GrantBoostersPopup, WindowKind.Popup, "GrantBoostersPopupMediator", "GrantBooster", WindowRegistrant.WindowManager),
        new(WindowPopUp.RestaurantUnlockedRewardPopup, WindowKind.Popup, "RestaurantUnlockedRewardPopupMediator", "RestaurantUnlockedReward", WindowRegistrant.WindowManager),
        new(WindowPopUp.RestaurantDownloadPopup, WindowKind.Popup, "RestaurantDownloadPopupMediator", "RestaurantDownload", WindowRegistrant.WindowManager),
        new(WindowPopUp.PurchaseFailedPopup, WindowKind.Popup, "PurchaseFailedPopupMediator", "PurchaseFailed", WindowRegistrant.WindowManager),
        new(WindowPopUp.WelcomeBackGiftPopup, WindowKind.Popup, "WelcomeBackGiftPopupMediator", "CollectReward", WindowRegistrant.WindowManager),
        new(WindowPopUp.ChefsGoldPopup, WindowKind.Popup, "ChefsGoldPopupMediator", "ChefsGold", WindowRegistrant.WindowManager),
        new(WindowPopUp.SeasonPassWindow, WindowKind.Window, "SeasonPassWindowMediator", "SeasonPass", WindowRegistrant.WindowManager),
        new(WindowPopUp.SeasonPassInfoPopup, WindowKind.Popup, "SeasonPassInfoPopupMediator", "SeasonPassInfo", WindowRegistrant.WindowManager),
        new(WindowPopUp.SeasonPassPurchasePopup, WindowKind.Popup, "SeasonPassPurchasePopupMediator", "SeasonPassPurchase", WindowRegistrant.WindowManager),
        new(WindowPopUp.SeasonPassRewardPopup, WindowKind.Popup, "SeasonPassRewardPopupMediator", "BonusBankReward", WindowRegistrant.WindowManager),
        new(WindowPopUp.SeasonPassUnlockedRewardPopup, WindowKind.Popup, "SeasonPassUnlockedRewardPopupMediator", "SeasonPassUnlockedReward", WindowRegistrant.WindowManager),
        new(WindowPopUp.BigPrizeDealPopup, WindowKind.Popup, "BigPrizeDealPopupMediator", "BigPrizeDeal", WindowRegistrant.WindowManager),    };

    /// <summary>
    /// Must stay below All: static fields initialize in textual order, so placed above it this
    /// would read a null list and ToDictionary would throw. Identifiers must be unique across the
    /// rows, because ToDictionary also throws on a repeated key. Copying the BuyBooster row without
    /// changing its Id, for instance, compiles but fails the type's static initialization; the
    /// first use of All or Find then raises TypeInitializationException, and building a
    /// WindowManager fails with it. Templates and mediator names are not keys, so repeating them is
    /// fine.
    /// </summary>
    private static readonly Dictionary<WindowPopUp, WindowPopUpInfo> kById = All.ToDictionary(i => i.Id);

    /// <summary>
    /// Gives null for an identifier without a row, since the record is a reference type and
    /// GetValueOrDefault falls back to its default; callers must check before reading Kind or
    /// Template. A row that is found only describes the window and does not prove that a mediator
    /// exists: with no catalog, Find(WindowPopUp.ShopWindow) still returns its row, while
    /// WindowManager.IsRegistered answers false until AddWindows or AddPopups adds one. The lookup
    /// goes through the index, so its cost does not grow with the table as a scan of All would.
    /// </summary>
    public static WindowPopUpInfo? Find(WindowPopUp id) => kById.GetValueOrDefault(id);
}
