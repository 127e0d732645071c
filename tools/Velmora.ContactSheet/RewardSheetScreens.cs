/*
 * Builds the sheet's entries for the reward popups, the flying goal icons and one deal card, as
 * pairs of a name and a build action that SheetScreens.All adds to its own list. Making the list
 * opens nothing; an action runs only when it is given a stage. Most entries go through Sample,
 * which opens a template on a canvas and passes its root to a fill action that finds the view and
 * sets its model. Fills with a staged entrance then complete its tweens, which has to come after
 * the model is set. The last two entries prepare their own canvas.
 */
using Velmora.Data;
using Velmora.Effects;
using Velmora.Effects.Rewards;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Popups.Rewards;

namespace Velmora.ContactSheet;

/// <summary>The reward screens with sample data, each shown at the end of its entrance.</summary>
public static class RewardSheetScreens
{
    /// <summary>
    /// Each action has to work alone on a fresh stage, since a run can pick single screens by name.
    /// The order here carries over to the order in which the window shows them.
    /// </summary>
    public static IEnumerable<SheetScreen> All() =>
    [
        Sample(RestaurantUnlockedRewardPopupTemplate.kPath, (s, root) =>
        {
            var view = root.GetComponent<RestaurantUnlockedRewardPopupView>()!;
            view.Model = new RestaurantUnlockedRewardModel
            {
                RestaurantIcon = RewardPictures.Restaurant(RestaurantType.BurgerBar),
                LocalizationTapToPlay = Text(s, "tap_to_continue"),
                LocalizationRestaurantName = Text(s, "journey_chapter_3_description"),
                LocalizationWonderful = Text(s, "wonderful"),
            };
            Settle(s, view, view.Title);
        }),
        Sample(SeasonPassUnlockedRewardPopupTemplate.kPath, (s, root) =>
        {
            var view = root.GetComponent<SeasonPassUnlockedRewardPopupView>()!;
            view.Model = new SeasonPassUnlockedRewardModel { LocalizationTapToPlay = Text(s, "tap_to_continue"), LocalizationWonderful = Text(s, "wonderful") };
            Settle(s, view, view.Title);
        }),
        Sample(GrantBoosterPopupTemplate.kPath, (s, root) =>
        {
            var view = root.GetComponent<GrantBoosterPopupView>()!;
            // The unlocked text is a localized pattern filled with the booster's own localized
            // name. A key without a text comes back as the key itself, which has no placeholder,
            // so string.Format would then show the bare key.
            view.Model = new GrantBoosterRewardModel
            {
                BoosterIcon = RewardIcons.PathOf(EntityType.BurnProofer),
                TapToPlayLocalized = Text(s, "tap_to_continue"),
                LocalizationWonderful = Text(s, "wonderful"),
                BoosterUnlockedText = string.Format(Text(s, "booster_unlocked"), Text(s, "BurnProofer_name")),
                BoosterCountText = "X3",
            };
            Settle(s, view, view.Title);
        }),
        Sample(KitchenRewardPopupTemplate.kPath, (s, root) =>
        {
            var view = root.GetComponent<KitchenRewardPopupView>()!;
            view.Model = new KitchenRewardModel
            {
                ChapterName = Text(s, "journey_chapter_4_name"),
                ChapterIcon = RewardPictures.Restaurant(RestaurantType.GoldenCrust),
                LocalizedTapToPlay = Text(s, "tap_to_continue"),
                LocalizationWonderful = Text(s, "wonderful"),
            };
            Settle(s, view, view.Title);
        }),
        Sample(NewRestaurantOpenedPopupTemplate.kPath, (s, root) =>
        {
            var view = root.GetComponent<NewRestaurantOpenedPopupView>()!;
            view.Model = new NewRestaurantOpenedModel
            {
                LocalizedTitle = Text(s, "congratulations"),
                LocalizedNewRestaurant = Text(s, "new_restaurant_title"),
                LocalizedRestaurantName = Text(s, "journey_chapter_5_name"),
                LocalizedMinutes = Text(s, "new_restaurant_minutes"),
                LocalizedPlay = Text(s, "new_restaurant_play"),
                NextRestaurantPreviewImage = RewardPictures.Restaurant(RestaurantType.FoodTruck),
                TimeMinutesReward = 30,
                CoinsCountReward = 10,
                EntityIcon = RewardIcons.PathOf(EntityType.CoinsUSA),
                Entity = new Entity(EntityType.CoinsUSA, 300),
            };
            // The lock falls open once the popup has scaled in; the sheet shows it open, gifts written.
            view.FireScaleAnimationCompleted();
            // The lock's tweens are completed before the popup's own, both after the event above
            // has been fired. The lock is optional on this view, hence the null check.
            if (view.UnlockView != null) s.Runtime.Tweens.Complete(view.UnlockView);
            s.Runtime.Tweens.Complete(view);
            // Fireworks start after both completions, so those calls don't finish them. Take(2)
            // plays at most two bursts and copes with a view that has fewer.
            foreach (var (burst, _) in view.Fireworks.Take(2)) view.PlayFirework(burst);
        }),
        Sample(CollectRewardPopupTemplate.kPath, (s, root) =>
        {
            var view = root.GetComponent<CollectRewardPopupView>()!;
            view.Model = new CollectRewardModel
            {
                LocalizationTitle = Text(s, RewardsCollectPopupMediator.kPurchaseTitle),
                LocalizationTapToContinue = Text(s, RewardsCollectPopupMediator.kTapToContinue),
                State = GiftState.None,
                RewardIndex = 4,
            };
            // The cards are effects over the slots, as the popup's mediator places them.
            Entity[] rewards = [new(EntityType.BurnProofer, 2), new(EntityType.Gems, 15), new(EntityType.LimitedDoubleCoins, 30)];
            // ToList makes TakeSlot run exactly once per reward. The placement call and the loop
            // below then read the same three slots; a lazy query would take new ones each time it
            // was enumerated.
            var slots = rewards.Select(_ => view.TakeSlot()).ToList();
            view.SetRewardPlacements(slots, RewardScreenType.Default);
            // Lays the popup out now, because the loop reads slot positions straight away instead
            // of waiting for a later frame.
            Velmora.Engine.UI.LayoutRebuilder.Rebuild(root);
            for (int i = 0; i < rewards.Length; i++)
            {
                var card = s.Runtime.Templates.Instantiate(EffectTemplates.ScreenPath<RewardEntityEffect>(), root).GetComponent<RewardEntityEffect>()!;
                card.Init();
                // The card is a child of the popup's root and not of its slot, so it has to copy
                // the slot's position. Reward i goes to slot i.
                card.Transform.Position = slots[i].Transform.Position;
                card.Show(new PurchaseCompleteModel(rewards[i].Id, rewards[i].Count, RewardIcons.Load(s.Runtime.Resources, rewards[i].Id)));
            }
            // The coins differ from the cards: they hang under the main reward placement itself,
            // so no position is copied. Init comes before Show here too.
            var coins = s.Runtime.Templates.Instantiate(EffectTemplates.ScreenPath<CoinsRewardEffect>(), view.MainRewardPlacement!.SceneObject).GetComponent<CoinsRewardEffect>()!;
            coins.Init();
            coins.Show(new PurchaseCompleteModel(EntityType.CoinsUSA, 2500, RewardIcons.Load(s.Runtime.Resources, EntityType.CoinsUSA)));
            Settle(s, view, view.Title);
        }),
        Sample(PurchaseDealBoostersTemplate.kPath, (s, root) =>
        {
            // No entrance is completed for this one. The previous price and the discount come from
            // the mediator, so the sample follows its rules, while the time left is written out as
            // 29 * 60 + 41 = 1781 seconds, or 29:41.
            root.GetComponent<PurchaseDealBoostersView>()!.Model = new PurchaseDealBoostersModel
            {
                BackgroundSprite = Velmora.UI.Kit.KitSprites.kCard,
                BonusIcon = RewardIcons.PathOf(EntityType.BurnProofer),
                AmountOfBonus = 3,
                TimeLeft = TimeSpan.FromSeconds(29 * 60 + 41),
                Price = "USD 0.99",
                PreviousPrice = PurchaseDealBoostersMediator.PreviousPrice("USD", 0.99f),
                DiscountPercent = PurchaseDealBoostersMediator.kDiscount,
                Title = Text(s, PurchaseDealBoostersMediator.kTitle),
            };
        }),
        new("goal-flights", s =>
        {
            // The goal icons caught mid-flight, each on its way up to the top bar's counter.
            s.Backdrop();
            var canvas = s.Canvas("Canvas", SortingLayers.kUI);
            GoalIcon<Velmora.Effects.Goals.DishGoalFlyEffect>(s, canvas, Velmora.Effects.Goals.GoalFlyAction.kDishesIcon, new(-260f, 120f, 0f), 0.5f);
            GoalIcon<Velmora.Effects.Goals.LikeGoalFlyEffect>(s, canvas, Velmora.Effects.Goals.GoalFlyAction.kLikesIcon, new(0f, 260f, 0f), 0.6f);
            GoalIcon<Velmora.Effects.Goals.DurationGoalFlyEffect>(s, canvas, Velmora.Effects.Goals.GoalFlyAction.kCustomersIcon, new(260f, 120f, 0f), 0.5f);
            // The only icon given a count, 40; the three above leave it at the default of 0.
            GoalIcon<Velmora.Effects.Goals.CoinGoalFlyEffect>(s, canvas, Velmora.Effects.Goals.GoalFlyAction.kCoinsIcon, new(0f, -200f, 0f), 0.65f, 40);
        }),
        new("purchase-deal-booster-card", s =>
        {
            s.Backdrop();
            var canvas = s.Canvas("Canvas", SortingLayers.kUI);
            // The template has to be registered before the next statement can instantiate it by
            // its path. The 754 seconds shown are 12 minutes 34 seconds.
            PurchaseDealBottomRightMediator.RegisterTemplate(s.Runtime);
            s.Runtime.Templates.Instantiate(Velmora.Store.Deals.PurchaseDealBoostersManager.kViewPath, canvas)
                .GetComponent<PurchaseDealBottomRightView>()!.Show(RewardIcons.PathOf(EntityType.DoubleCoins), TimeSpan.FromSeconds(754));
        }),
    ];

    /// <summary>
    /// Opens the effect's template by its type and holds it at one point, at the given scale.
    /// </summary>
    private static T GoalIcon<T>(SheetStage stage, SceneObject canvas, string icon, System.Numerics.Vector3 at, float scale, int count = 0)
        where T : Velmora.Effects.Goals.BaseGoalEffect
    {
        var view = stage.Runtime.Templates.Instantiate(EffectTemplates.ScreenPath<T>(), canvas).GetComponent<T>()!;
        // A path with a single point leaves the icon nowhere to fly, which keeps it still for the
        // picture. It is set before Init.
        view.Path = [at];
        view.Init();
        view.SetCount(count);
        stage.Runtime.Resources.TryLoadSprite(icon, out var sprite);
        view.SetSprite(sprite, isActiveEffects: true);
        view.Transform.LocalScale = new System.Numerics.Vector3(scale);
        return view;
    }

    /// <summary>
    /// Names the entry after its path, so "Popups/Gift" would become "template-Popups-Gift".
    /// SheetScreens.All compares names in this same form to skip templates that already have a
    /// sample; if the two forms differed, such a template would be listed a second time without
    /// data.
    /// </summary>
    private static SheetScreen Sample(string path, Action<SheetStage, SceneObject> fill) =>
        new("template-" + path.Replace('/', '-'), stage =>
        {
            stage.Backdrop();
            var canvas = stage.Canvas("Canvas", SortingLayers.kUI);
            fill(stage, stage.Runtime.Templates.Instantiate(path, canvas));
        });

    // Staged entrances take longer than the sheet waits; they are shown at their end.
    private static void Settle(SheetStage stage, object view, WonderfulTitle? title)
    {
        // Call this after the model is set. The title's tweens are completed through its own
        // transform, apart from the view's; a null title leaves just the view to complete.
        stage.Runtime.Tweens.Complete(view);
        if (title != null) stage.Runtime.Tweens.Complete(title.Transform);
    }

    private static string Text(SheetStage stage, string key) => SheetScreens.Localized(stage.Runtime, key);
}
