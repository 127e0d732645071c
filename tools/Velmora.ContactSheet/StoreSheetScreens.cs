/*
 * Builds the sheet's entries for the store: deal popups, the bank, the chef's gold pass, the ad
 * offers and the small buttons and icons that lead to them. Popups go through Open, which prepares
 * the stage, registers the store's windows and returns the view from the new template; the caller
 * then fills it with a hand-written model. Buttons and icons skip Open and are built straight onto
 * a canvas. The entries ending in "-pictures" reuse a popup's normal builder, then put a picture
 * from the content folder behind it. Prices and timers are mostly fixed texts, so nothing here
 * counts down or contacts a shop.
 */
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Services.RemoteConfig.Records;
using Velmora.Popups.Bank;
using Velmora.Store.Bank;
using Velmora.Store.ChefsGold;
using Velmora.Store.Deals.Purchase;

namespace Velmora.ContactSheet;

/// <summary>The store's popups with sample data: the purchase deal, the bank and the chef's gold pass.</summary>
public static class StoreSheetScreens
{
    /// <summary>
    /// The picture variants repeat the arguments of their plain counterparts, so change both
    /// together to keep the pairs comparable. Names must stay distinct, since each one becomes the
    /// file name of its picture.
    /// </summary>
    public static IEnumerable<SheetScreen> All() =>
    [
        new("purchase-deal", PurchaseDeal),
        new("bank", Bank),
        new("chefs-gold", ChefsGold),
        new("flash-deal", FlashDeal),
        new("shop-ads-offer", ShopAdsOffer),
        new("purchase-failed", PurchaseFailed),
        new("shop-ads-icon", ShopAdsIcon),
        new("small-ads-deal", stage => AdsDeal<Velmora.Store.AdsDeals.SmallAdsDealPopupView>(stage, Velmora.Store.AdsDeals.SmallAdsDealPopupView.kTemplatePath, "treasure_heist", 3, 1, 2500, "2h 41m")),
        new("big-ads-deal", stage => AdsDeal<Velmora.Store.AdsDeals.BigAdsDealPopupView>(stage, Velmora.Store.AdsDeals.BigAdsDealPopupView.kTemplatePath, "best_deal", 1, 0, 4500, "52m")),
        new("ads-deal-buttons", AdsDealButtons),
        new("big-prize", BigPrize),
        new("big-prize-button", BigPrizeButton),
        new("restaurant-ads-icon", RestaurantAdsIcon),
        new("restaurant-ads-offer", RestaurantAdsOffer),
        new("purchase-deal-pictures", stage => { var view = PurchaseDealView(stage); Downloaded(stage, view.Background, "PurchaseDeal/chefstreasure"); view.OnDealPictureShown(); }),
        new("small-ads-deal-pictures", stage => AdsDealPictures(AdsDeal<Velmora.Store.AdsDeals.SmallAdsDealPopupView>(stage, Velmora.Store.AdsDeals.SmallAdsDealPopupView.kTemplatePath, "treasure_heist", 3, 1, 2500, "2h 41m"), stage, "AdsDeal/small-ads-deal-test")),
        new("big-ads-deal-pictures", stage => AdsDealPictures(AdsDeal<Velmora.Store.AdsDeals.BigAdsDealPopupView>(stage, Velmora.Store.AdsDeals.BigAdsDealPopupView.kTemplatePath, "best_deal", 1, 0, 4500, "52m"), stage, "AdsDeal/big-ads-deal-test")),
    ];

    // The deals' downloaded pictures as the content host serves them, read from the packs folder.
    private static void Downloaded(SheetStage stage, Velmora.Engine.UI.Image? image, string pack, string name = "popup_bg")
    {
        // A view without a background image is left as it is, and no file is read.
        if (image == null) return;
        // For the pack "PurchaseDeal/chefstreasure" and the default name this gives
        // Remote/DealPictures/PurchaseDeal/chefstreasure/popup_bg.png under the content root. A
        // missing file makes the read below throw; SheetDriver catches that and records the screen
        // as one that cannot be opened.
        var file = Path.Combine(stage.Runtime.ContentRoot, "Remote", "DealPictures", pack, name + ".png");
        image.Sprite = Velmora.Engine.Resources.PngDecoder.DecodeSprite(File.ReadAllBytes(file), name);
        image.PreserveAspect = true;
        // The image's object is switched on as well, in case the popup keeps it inactive until it
        // has a picture.
        image.SceneObject.SetActive(true);
    }

    private static void AdsDealPictures(Velmora.Store.AdsDeals.AdsDealPopupView view, SheetStage stage, string pack)
    {
        // The sprite has to be in place before the view is told that its deal picture is shown.
        Downloaded(stage, view.Background, pack);
        view.OnDealPictureShown();
    }

    private static void ShopAdsIcon(SheetStage stage)
    {
        stage.Backdrop();
        var canvas = stage.Canvas("Canvas", SortingLayers.kUI);
        // Registers the kit's templates again on this runtime before the icon is created.
        Velmora.UI.Kit.KitTemplates.Register(stage.Runtime);
        var icon = Velmora.Store.ShopAds.ShopAdsHudView.Create(canvas);
        // This model takes the time already passed: 13 of 20 seconds. The in-level icon further
        // down takes the time that remains instead.
        icon.Show(new Velmora.Store.ShopAds.ShopAdsHudModel { Prize = 240, DurationInSeconds = 20, ElapsedTime = TimeSpan.FromSeconds(13) });
    }

    /// <summary>
    /// Shared by the small and the big ads deal, which differ in view type, template path and
    /// numbers. With ads = 3 and watched = 1 the popup shows one ad of three done. The view is
    /// returned so that the picture variants can go on working with it.
    /// </summary>
    private static T AdsDeal<T>(SheetStage stage, string path, string title, int ads, int watched, int coins, string timer) where T : Velmora.Store.AdsDeals.AdsDealPopupView
    {
        var view = Open<T>(stage, path);
        view.Bind(new Velmora.Store.AdsDeals.AdsDealPopupModel
        {
            TitleText = SheetScreens.Localized(stage.Runtime, title),
            FreeText = SheetScreens.Localized(stage.Runtime, "free"),
            FreeRewardText = SheetScreens.Localized(stage.Runtime, "free_reward"),
            MaxAdsWatched = ads,
            AdsWatched = watched,
            CoinsAmount = coins,
            Timer = timer,
        });
        return view;
    }

    // The chain with its first step bought: a check on it, the second to buy, the third locked.
    private static void BigPrize(SheetStage stage)
    {
        // The view is opened before the model is built, because the reward icons below are looked
        // up through its IconMap.
        var view = Open<Velmora.Store.BigPrize.BigPrizeDealPopupView>(stage, Velmora.Store.BigPrize.BigPrizeDealPopupView.kTemplatePath);
        // One row for each step, in the order of the chain. The row's position gives the step
        // number, so a new row at the end becomes step 4 and is locked like step 3.
        var offers = new (int Discount, string Price, Entity[] Prizes)[]
        {
            (50, "USD 1.99", [new(EntityType.CoinsUSA, 8000), new(EntityType.IngameFreezeTime, 2), new(EntityType.UnlimitedLives, 60)]),
            (60, "USD 4.99", [new(EntityType.CoinsUSA, 25000), new(EntityType.BurnProofer, 3), new(EntityType.InstantCook, 3), new(EntityType.UnlimitedLives, 120)]),
            (70, "USD 9.99", [new(EntityType.CoinsUSA, 60000), new(EntityType.DoubleCoins, 3), new(EntityType.IngameServeAll, 3), new(EntityType.UnlimitedLives, 240)]),
        };
        var model = new Velmora.Store.BigPrize.BigPrizeDealPopupModel { Title = SheetScreens.Localized(stage.Runtime, "big_prize_title"), TimerText = "1d 6h" };
        for (int i = 0; i < offers.Length; i++)
        {
            // Steps count from 1 while the rows count from 0. Step 2 is the current one
            // throughout: step 1 has no buy button, step 2 can be bought, and step 3 shows its
            // button but is locked by the sequence. The arrow condition leaves out steps 1 and 2,
            // so with three rows only step 3 has an arrow.
            int step = i + 1;
            var item = new Velmora.Store.BigPrize.BigPrizeStepItemModel
            {
                StepIndex = step,
                DiscountText = "-" + offers[i].Discount + "%",
                PriceText = offers[i].Price,
                State = Velmora.Store.BigPrize.BigPrizeDealPopupMediator.GetStepState(step, 2),
                IsBuyButtonVisible = step >= 2,
                IsBuyButtonInteractable = true,
                IsCurrentStepPurchasable = step == 2,
                IsLockedBySequence = step > 2,
                IsArrowVisible = step != 2 && step > 1,
            };
            // Icons and count texts come from the store's own presentation code, so the sample
            // follows its formatting. The step number is part of the icon lookup.
            item.Rewards.AddRange(offers[i].Prizes.Select(p => new Velmora.Store.BigPrize.BigPrizeDealRewardItemModel
            {
                Icon = Velmora.Store.BigPrize.BigPrizeDealRewardPresentation.GetIcon(p, view.IconMap, step),
                CountText = Velmora.Store.BigPrize.BigPrizeDealRewardPresentation.FormatCount(p),
            }));
            model.StepItems.Add(item);
        }
        // Assigned once all the steps are in the list, so the view gets the complete chain at
        // once.
        view.Model = model;
        view.CurrencyView?.SetAmount(12500);
        // Puts the currency display directly at its target position, so the picture doesn't depend
        // on a movement towards it.
        if (view.CurrenciesContainer != null) view.CurrenciesContainer.AnchoredPosition = view.CurrencyTargetPosition;
    }

    // The in-level offer's icon as it counts down, with a freeze for an ad.
    private static void RestaurantAdsIcon(SheetStage stage)
    {
        stage.Backdrop();
        var canvas = stage.Canvas("Canvas", SortingLayers.kUI);
        var root = canvas.AddChild("RestaurantAds");
        // Build puts the view onto the root it is given, which is why the next statement can fetch
        // it from there. The model counts down: 9 of 15 seconds remain, so 6 have passed.
        Velmora.Store.RestaurantAds.RestaurantAdsHudView.Build(root, new Velmora.UI.Kit.KitAssets(stage.Runtime));
        root.GetComponent<Velmora.Store.RestaurantAds.RestaurantAdsHudView>()!.Model = new Velmora.Store.RestaurantAds.RestaurantAdsHudModel
        {
            IsActive = true, Icon = Velmora.Store.StorePopupKit.ItemSprite(EntityType.IngameFreezeTime), Value = "+1", DurationInSeconds = 15,
            TimeRemains = TimeSpan.FromSeconds(9), BubbleBox = "IngameFreezeTime",
        };
    }

    // After the in-level ad: the freeze to collect and three more for gems.
    private static void RestaurantAdsOffer(SheetStage stage)
    {
        // Uses the same view class as the shop's ad offer, but with the template path of the
        // in-level mediator.
        var view = Open<Velmora.Store.ShopAds.ShopAdsOffersPopupView>(stage, Velmora.Store.RestaurantAds.RestaurantAdsOffersPopupMediator.kTemplatePath);
        string icon = Velmora.Store.StorePopupKit.ItemSprite(EntityType.IngameFreezeTime);
        // Makes one offer for gems: Offer(2, 18) reads "+2" and costs 18. The header is the text
        // to show and HeaderValue the plain number behind it, so both come from the same count.
        Velmora.Store.ShopAds.AdsOfferItemModel Offer(int count, int gems) => new() { Header = "+" + count, HeaderValue = count, Gems = gems, Icon = icon, Name = SheetScreens.Localized(stage.Runtime, "IngameFreezeTime_name") };
        view.Show(new Velmora.Store.ShopAds.ShopAdsOffersModel
        {
            Title = SheetScreens.Localized(stage.Runtime, "your_reward"),
            WantMoreTitle = SheetScreens.Localized(stage.Runtime, "shop_ads_want_more"),
            Collect = SheetScreens.Localized(stage.Runtime, "collect"),
            AdsPrizeItemModel = new() { Icon = icon, Prize = 1, Value = "+1", HeaderText = SheetScreens.Localized(stage.Runtime, "IngameFreezeTime_name") },
            FirstAdsOfferItemModel = Offer(2, 18),
            SecondAdsOfferItemModel = Offer(3, 24),
            ThirdAdsOfferItemModel = Offer(5, 35),
        });
    }

    private static void BigPrizeButton(SheetStage stage)
    {
        stage.Backdrop();
        var canvas = stage.Canvas("Canvas", SortingLayers.kUI);
        var root = canvas.AddChild("BigPrize");
        // The view is added by Build, so it can be fetched from the root only after this call.
        Velmora.Lobby.Huds.BigPrize.BigPrizeButtonHudView.Build(root, new Velmora.UI.Kit.KitAssets(stage.Runtime));
        root.GetComponent<Velmora.Lobby.Huds.BigPrize.BigPrizeButtonHudView>()!.Model = new Velmora.Lobby.Huds.BigPrize.BigPrizeButtonHudModel { TimerText = "18h 05m" };
    }

    private static void AdsDealButtons(SheetStage stage)
    {
        stage.Backdrop();
        var canvas = stage.Canvas("Canvas", SortingLayers.kUI);
        var assets = new Velmora.UI.Kit.KitAssets(stage.Runtime);
        // The name serves twice: as the name of the object on the canvas and as the argument that
        // tells the button's Build which deal it is for.
        var rows = new (string Name, Velmora.UI.Kit.ButtonColor Color, string Time)[]
            { ("ads_deal_coin_heist", Velmora.UI.Kit.ButtonColor.Green, "52m"), ("ads_deal_free_coins", Velmora.UI.Kit.ButtonColor.Blue, "2h 41m") };
        for (int i = 0; i < rows.Length; i++)
        {
            var root = canvas.AddChild(rows[i].Name);
            Velmora.Lobby.Huds.AdsDeals.AdsDealHudView.Build(root, assets, rows[i].Name, rows[i].Color);
            root.GetComponent<Velmora.Lobby.Huds.AdsDeals.AdsDealHudView>()!.Model = new Velmora.Lobby.Huds.AdsDeals.AdsDealHudModel { Time = rows[i].Time };
            // Stacks the buttons downwards in steps of 160: the first sits at y = 100, the second
            // at 100 - 160 = -60. A root without a RectTransform has no anchored position to set
            // and stays where it is.
            if (root.Transform is Velmora.Engine.UI.RectTransform rect) rect.AnchoredPosition = new System.Numerics.Vector2(0f, 100f - i * 160f);
        }
    }

    private static void PurchaseFailed(SheetStage stage)
    {
        // The title, the description and the button text are all the model holds, so Open and Show
        // are enough here.
        var view = Open<Velmora.Store.Payments.PurchaseFailedPopupView>(stage, Velmora.Store.Payments.PurchaseFailedPopupView.kTemplatePath);
        view.Show(new Velmora.Store.Payments.PurchaseFailedPopupModel
        {
            LocalizationTitle = SheetScreens.Localized(stage.Runtime, "purchase_failed_popup_title"),
            LocalizationDescription = SheetScreens.Localized(stage.Runtime, "error_message"),
            LocalizationContinue = SheetScreens.Localized(stage.Runtime, "ok"),
        });
    }

    private static void ShopAdsOffer(SheetStage stage)
    {
        var view = Open<Velmora.Store.ShopAds.ShopAdsOffersPopupView>(stage, Velmora.Store.ShopAds.ShopAdsOffersPopupView.kTemplatePath);
        // Makes one coin offer, with the header formatted by the invariant culture so that it
        // doesn't vary with the machine's settings. Against the base prize of 240, the offers of
        // 360, 480 and 720 coins are 1.5, 2 and 3 times as much.
        Velmora.Store.ShopAds.AdsOfferItemModel Offer(int coins, int gems) => new()
        {
            Header = coins.ToString(System.Globalization.CultureInfo.InvariantCulture),
            HeaderValue = coins,
            Gems = gems,
            Icon = Velmora.Store.StorePopupKit.ItemSprite(EntityType.CoinsUSA),
            Name = SheetScreens.Localized(stage.Runtime, "reward_coins"),
        };
        view.Show(new Velmora.Store.ShopAds.ShopAdsOffersModel
        {
            Title = SheetScreens.Localized(stage.Runtime, "your_reward"),
            WantMoreTitle = SheetScreens.Localized(stage.Runtime, "shop_ads_want_more"),
            Collect = SheetScreens.Localized(stage.Runtime, "collect"),
            AdsPrizeItemModel = new()
            {
                Icon = Velmora.Store.StorePopupKit.ItemSprite(EntityType.CoinsUSA),
                Prize = 240,
                Value = "240",
                HeaderText = SheetScreens.Localized(stage.Runtime, "reward_coins"),
            },
            FirstAdsOfferItemModel = Offer(360, 4),
            SecondAdsOfferItemModel = Offer(480, 3),
            ThirdAdsOfferItemModel = Offer(720, 3),
        });
    }

    private static void FlashDeal(SheetStage stage)
    {
        var view = Open<Velmora.Store.Deals.FlashDealPopupView>(stage, Velmora.Store.Deals.FlashDealPopupView.kTemplatePath);
        // The numbers are typed in and have to agree by hand: 60 percent off 4.98 leaves 4.98 *
        // 0.4 = 1.992, shown as USD 1.99. Change the discount and both prices together.
        view.Show(new Velmora.Store.Deals.FlashDealModel
        {
            Title = SheetScreens.Localized(stage.Runtime, "flash_deal_title"),
            Items = [new(EntityType.DoubleCoins, 3), new(EntityType.ThirtySeconds, 2), new(EntityType.CoinsUSA, 2000)],
            Time = TimeSpan.FromSeconds(42),
            Discount = 60,
            CurrentPrice = "USD 1.99",
            PreviousPrice = "USD 4.98",
        });
    }

    /// <summary>
    /// Common start of the store popups: backdrop, canvas, registration, template. Call it once per
    /// screen, as each call adds another backdrop and canvas to the stage. T has to be a component
    /// on the template's root; the null check is suppressed here, so a wrong type shows up only
    /// when the caller first uses the view.
    /// </summary>
    private static T Open<T>(SheetStage stage, string path) where T : class
    {
        stage.Backdrop();
        var canvas = stage.Canvas("Canvas", SortingLayers.kUI);
        // Has to come before Instantiate below. The result of the store's registration is handed
        // on to the bank's, and each screen starts with a new window catalog.
        Velmora.Popups.Bank.BankPopups.Register(Velmora.Store.StoreWindows.Register(new Velmora.UI.Windows.WindowMediatorCatalog(), stage.Runtime), stage.Runtime);
        return stage.Runtime.Templates.Instantiate(path, canvas).GetComponent<T>()!;
    }

    /// <summary>
    /// The list needs an action that returns nothing, and PurchaseDealView returns its view, so
    /// this wrapper drops the result.
    /// </summary>
    private static void PurchaseDeal(SheetStage stage) => PurchaseDealView(stage);

    /// <summary>
    /// Returns the view because the "purchase-deal-pictures" entry goes on to set its background.
    /// </summary>
    private static PurchaseDealPopupView PurchaseDealView(SheetStage stage)
    {
        var view = Open<PurchaseDealPopupView>(stage, PurchaseDealPopupView.kTemplatePath);
        // The entities are those a newly created remote configuration holds, so this part of the
        // sample follows the configuration's defaults. The rest is fixed sample data.
        var deal = new PurchaseDealViewData
        {
            LocalizedTitle = SheetScreens.Localized(stage.Runtime, "chefs_treasure"),
            MainPrice = "USD 5.99",
            CutPrice = "USD 17.98",
            DealType = PurchaseDealType.Discount,
            DealTypePercentage = 65,
            CoinsAmount = 35000,
            LivesTimeMinutesToPurchase = 30,
            IsNoAdsIconShown = true,
            Entities = new PurchaseDealRemoteConfig().Entities!,
        };
        view.Show(new PurchaseDealPopupModel { PurchaseDealModel = deal, Timer = "19h 42m" });
        return view;
    }

    private static void Bank(SheetStage stage)
    {
        var view = Open<BankPopupView>(stage, BankPopupView.kTemplatePath);
        var kit = new Velmora.UI.Kit.PopupKit(stage.Runtime);
        // Adds one pack to the popup's main content. Tiles go in as they are called, so the order
        // of the calls below sets the order of the packs, and the first item passed is the pack's
        // main reward.
        void Tile(string kind, PackId id, string price, params Entity[] items)
        {
            var obj = stage.Runtime.Templates.Instantiate(BankPackTemplates.Path(kind), view.MainContent!);
            var tile = obj.GetComponent<BankPackView>()!;
            // Small packs carry no name of their own. The others look theirs up under the pack id
            // followed by "_name".
            var model = new BankPackModel
            {
                Pack = new PacksInfo { PackId = id, PackViewType = kind },
                PackId = id,
                NamePack = kind == BankPackTemplates.kSmallPack ? "" : SheetScreens.Localized(stage.Runtime, id + "_name"),
                Price = price,
                Icon = BankPackSprites.PackIcon(id),
                EntityList = items.ToList(),
                IsAvailable = true,
            };
            for (int i = 0; i < items.Length; i++)
            {
                var item = new Velmora.UI.Rewards.RewardEntityModel(items[i], BankPopupPackOrder.CountText(items[i], "h"), BankPackSprites.Resolve(BankPackSprites.Currency(items[i].Id)));
                // Item 0 fills the main reward view, if the tile has one. The rest go three to a
                // container: items 1 to 3 give (i - 1) / 3 = 0 and items 4 to 6 give 1. Items
                // beyond the tile's last container are left out. The five-item pack below
                // therefore puts three rewards in the first container and its fifth item in the
                // second, if there is one.
                if (i == 0) tile.MainRewardEntityView?.SetModel(item);
                else if ((i - 1) / 3 < tile.Containers.Length)
                    Velmora.UI.Rewards.RewardEntityView.Build(tile.Containers[(i - 1) / 3], kit).SetModel(item);
            }
            // The model is set last, after the reward views of the tile have been filled.
            tile.Model = model;
        }
        // Called ahead of the two default packs; the second call comes between them and the small
        // ones, so keep each call in front of its group.
        view.ActivateTitle(1, 0);
        Tile(BankPackTemplates.kDefault, PackId.MasterChefPack, "USD 19.99", new(EntityType.CoinsUSA, 25000), new(EntityType.Gems, 320), new(EntityType.DoubleCoins, 5), new(EntityType.UnlimitedLives, 240), new(EntityType.InstantCook, 4));
        Tile(BankPackTemplates.kDefault, PackId.StarterPack, "USD 1.99", new(EntityType.CoinsUSA, 1500), new(EntityType.Gems, 30), new(EntityType.BurnProofer, 2), new(EntityType.UnlimitedLives, 60));
        view.ActivateTitle(3, 3);
        Tile(BankPackTemplates.kSmallPack, PackId.Coins10000, "USD 2.99", new Entity(EntityType.CoinsUSA, 10000));
        Tile(BankPackTemplates.kSmallPack, PackId.Coins50000, "USD 11.99", new Entity(EntityType.CoinsUSA, 50000));
    }

    private static void ChefsGold(SheetStage stage)
    {
        var view = Open<ChefsGoldPopupView>(stage, ChefsGoldPopupView.kTemplatePath);
        // One state for each step, and the length of this array decides how many steps there are.
        // Three steps are claimed, the fourth can be claimed, and the rest are locked, which has
        // to match the 13 levels assumed below.
        var states = new[] { ChefsGoldStepState.Claimed, ChefsGoldStepState.Claimed, ChefsGoldStepState.Claimed, ChefsGoldStepState.ReadyToClaim, ChefsGoldStepState.Locked, ChefsGoldStepState.Locked, ChefsGoldStepState.Locked, ChefsGoldStepState.Locked };
        // Step i needs 3 * (i + 1) levels, and progress is capped at that need. With 13 levels
        // won, index 3 shows 12 of 12 and is ready, index 4 shows 13 of 15 and index 5 shows 13 of
        // 18, both locked.
        var steps = states.Select((state, i) => new ChefsGoldStepViewModel
        {
            StepIndex = i,
            RequiredLevels = 3 * (i + 1),
            CurrentLevels = Math.Min(13, 3 * (i + 1)),
            RewardCoins = 2000 * (i + 1),
            State = state,
            WinLevelText = string.Format(System.Globalization.CultureInfo.InvariantCulture, SheetScreens.Localized(stage.Runtime, "win_x_levels"), 3 * (i + 1)),
            ClaimText = SheetScreens.Localized(stage.Runtime, "daily_bonus_claim_button"),
        }).ToList();
        view.Show(new ChefsGoldPopupModel
        {
            TitleText = SheetScreens.Localized(stage.Runtime, "chefs_gold_title"),
            DescriptionText = string.Format(System.Globalization.CultureInfo.InvariantCulture, SheetScreens.Localized(stage.Runtime, "buy_unlock_x_coins"), 30000.ToCoinsFormat()),
            EndsInText = "4d 7h",
            BigPrizeText = SheetScreens.Localized(stage.Runtime, "big_prize"),
            BigPrizeCoinsText = 30000.ToCoinsFormat(),
            DiscountText = "-50%",
            ShowActionButton = true,
            ActionButtonInteractable = true,
            ActionButtonText = "USD 4.99",
        });
        // ToList makes the items right here, one per step in order, after Show has set up the
        // popup. Without it nothing would be created until the list was read, and the index used
        // below would not be available. Index 4 is the first locked step, at 13 of 15 levels.
        var items = steps.Select(step =>
        {
            var item = view.GetStepItem();
            item.SetModel(step, ChefsGoldStepItemView.TargetOf(step), false);
            return item;
        }).ToList();
        // Mid-list, as the popup opens on the first step still to earn.
        view.SnapScrollToElement(items[4].SceneObject, 0.5f);
    }
}
