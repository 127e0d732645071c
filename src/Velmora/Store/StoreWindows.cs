/*
 * Registers what the store's windows need: object templates by path in the runtime, and mediator
 * factories by WindowPopUp value in the catalog. Register does both in one call, passing each
 * template through the Template helper, which skips paths already taken. The popups have an entry
 * in both lists, while the lives pill and the restaurant ads HUD have only a template here.
 */
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Store.ChefsGold;
using Velmora.Store.Deals;
using Velmora.Store.Deals.Purchase;
using Velmora.Store.NoAds;
using Velmora.UI.Windows;

namespace Velmora.Store;

/// <summary>The store's popups: their object templates and the mediators the window manager opens them with.</summary>
public static class StoreWindows
{
    public static WindowMediatorCatalog Register(WindowMediatorCatalog catalog, EngineRuntime runtime)
    {
        Template(runtime, NoAdsDealPopupView.kTemplatePath, NoAdsDealPopupView.Build);
        Template(runtime, PurchaseDealPopupView.kTemplatePath, PurchaseDealPopupView.Build);
        Template(runtime, ChefsGoldPopupView.kTemplatePath, ChefsGoldPopupView.Build);
        Template(runtime, FlashDealPopupView.kTemplatePath, FlashDealPopupView.Build);
        Template(runtime, ShopAds.ShopAdsOffersPopupView.kTemplatePath, ShopAds.ShopAdsOffersPopupView.Build);
        Template(runtime, Payments.PurchaseFailedPopupView.kTemplatePath, Payments.PurchaseFailedPopupView.Build);
        Template(runtime, AdsDeals.SmallAdsDealPopupView.kTemplatePath, AdsDeals.SmallAdsDealPopupView.Build);
        Template(runtime, AdsDeals.BigAdsDealPopupView.kTemplatePath, AdsDeals.BigAdsDealPopupView.Build);
        Template(runtime, BigPrize.BigPrizeDealPopupView.kTemplatePath, BigPrize.BigPrizeDealPopupView.Build);
        // The lives pill the big prize popup shows over the lobby's own, which it covers.
        Template(runtime, Velmora.UI.Currency.ScreenLivesHudMediator.kTemplatePath, (root, rt) => Velmora.UI.Currency.LobbyButtonLivesHudView.Build(root, new Velmora.UI.Kit.KitAssets(rt)));
        // Same builder as the shop ads popup under a second path; the two windows differ in their
        // mediators, not in their built layout.
        Template(runtime, RestaurantAds.RestaurantAdsOffersPopupMediator.kTemplatePath, ShopAds.ShopAdsOffersPopupView.Build);
        // This Build takes KitAssets instead of the runtime, so the lambda converts the argument.
        Template(runtime, RestaurantAds.RestaurantAdsHudView.kTemplatePath, (root, rt) => RestaurantAds.RestaurantAdsHudView.Build(root, new Velmora.UI.Kit.KitAssets(rt)));
        // Each entry is a factory, so no mediator is constructed during registration and every
        // call of a factory yields a new one.
        return catalog
            .Register(WindowPopUp.NoAdsDealPopup, () => new NoAdsDealPopupMediator())
            .Register(WindowPopUp.PurchaseDealPopup, () => new PurchaseDealPopupMediator())
            .Register(WindowPopUp.ChefsGoldPopup, () => new ChefsGoldPopupMediator())
            .Register(WindowPopUp.FlashDealWindow, () => new FlashDealPopupMediator())
            .Register(WindowPopUp.ShopAdsOfferPopup, () => new ShopAds.ShopAdsOffersPopupMediator())
            .Register(WindowPopUp.PurchaseFailedPopup, () => new Payments.PurchaseFailedPopupMediator())
            .Register(WindowPopUp.SmallAdsDealPopup, () => new AdsDeals.SmallAdsDealPopupMediator())
            .Register(WindowPopUp.BigAdsDealPopup, () => new AdsDeals.BigAdsDealPopupMediator())
            .Register(WindowPopUp.BigPrizeDealPopup, () => new BigPrize.BigPrizeDealPopupMediator())
            .Register(WindowPopUp.RestaurantAdsOfferPopup, () => new RestaurantAds.RestaurantAdsOffersPopupMediator());
    }

    private static void Template(EngineRuntime runtime, string path, Action<SceneObject, EngineRuntime> build)
    {
        // The check lets templates be registered again on the same runtime: the builder that came
        // first under a path stays and a later one is ignored. The lambda binds the runtime, as
        // the registry calls a builder with the root alone.
        if (!runtime.Templates.Contains(path)) runtime.Templates.Register(path, root => build(root, runtime));
    }
}
