/*
 * Gathers what start-up needs to make the reward screens available: their templates, their
 * mediators and the after-win offer. RegisterTemplates walks the kTemplates table, AddMediators
 * fills the caller's dictionary, and AddOffers hooks the new-restaurant rewards into the lobby. A
 * template and its mediator are listed separately, so a new reward screen of this kind needs an
 * entry in both places.
 */
using Velmora.Core.Injection;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Windows;

namespace Velmora.Popups.Rewards;

/// <summary>The reward screens' templates and mediators, as the popups' start-up registers them.</summary>
public static class RewardPopups
{
    /// <summary>
    /// Each row pairs a template's path with its builder. Paths and RegisterTemplates both read
    /// this table, so a row added here reaches both.
    /// </summary>
    private static readonly (string Path, Action<SceneObject, EngineRuntime> Build)[] kTemplates =
    {
        (RestaurantUnlockedRewardPopupTemplate.kPath, RestaurantUnlockedRewardPopupTemplate.Build),
        (SeasonPassUnlockedRewardPopupTemplate.kPath, SeasonPassUnlockedRewardPopupTemplate.Build),
        (GrantBoosterPopupTemplate.kPath, GrantBoosterPopupTemplate.Build),
        (KitchenRewardPopupTemplate.kPath, KitchenRewardPopupTemplate.Build),
        (NewRestaurantOpenedPopupTemplate.kPath, NewRestaurantOpenedPopupTemplate.Build),
        (PurchaseDealBoostersTemplate.kPath, PurchaseDealBoostersTemplate.Build),
        (CollectRewardPopupTemplate.kPath, CollectRewardPopupTemplate.Build),
    };

    public static IEnumerable<string> Paths => kTemplates.Select(t => t.Path);

    public static void RegisterTemplates(EngineRuntime runtime)
    {
        // Paths already registered are skipped, so a repeated call changes nothing. The loop
        // variables are new for each row, so each stored lambda keeps its own builder.
        foreach (var (path, build) in kTemplates)
            if (!runtime.Templates.Contains(path)) runtime.Templates.Register(path, root => build(root, runtime));
    }

    /// <summary>Adds a fresh mediator of each reward screen to the popups about to be registered.</summary>
    public static void AddMediators(IDictionary<WindowPopUp, BaseWindowMediator> popups)
    {
        // Assigning by key replaces a mediator already stored for that window, where Add would
        // throw.
        popups[WindowPopUp.RestaurantUnlockedRewardPopup] = new RestaurantUnlockedRewardPopupMediator();
        popups[WindowPopUp.SeasonPassUnlockedRewardPopup] = new SeasonPassUnlockedRewardPopupMediator();
        popups[WindowPopUp.GrantBoostersPopup] = new GrantBoostersPopupMediator();
        popups[WindowPopUp.KitchenRewardScreen] = new KitchenRewardPopupMediator();
        popups[WindowPopUp.NewRestaurantOpened] = new NewRestaurantOpenedPopupMediator();
        popups[WindowPopUp.PurchaseDealBoostersWindow] = new PurchaseDealBoostersMediator();
        popups[WindowPopUp.RewardsCollectPopup] = new RewardsCollectPopupMediator();
    }

    /// <summary>Puts the new-restaurant celebrations into the after-win lobby, under the restaurant unlocked screen's entry.</summary>
    public static void AddOffers(LobbyOffers offers, Injector injector)
    {
        // Injected before its method is handed over, so its dependencies are in place when the
        // lobby calls it. The delegate passed to Add also keeps this object reachable.
        var rewards = new NewRestaurantRewards();
        injector.Inject(rewards);
        offers.Add(WindowPopUp.RestaurantUnlockedRewardPopup, rewards.GenerateWinActions);
    }
}
