/*
 * Builds the level's modules, starts play and handles what the player gains or buys during it.
 * StartLevel creates the modules first, then attaches the hub handlers, shows the HUDs, applies
 * the chosen boosters and only then lifts the pause. The order in CreateLevelModules is also the
 * order in which the fixed step runs the modules, with the tool modules stepped at the index
 * remembered here. Extras come in through OnBoosterSelected and the OnAdditional handlers; they
 * share _actionEffect with the effects code, so nothing new is accepted while one is flying.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Boosters;
using Velmora.Level.Customers;
using Velmora.Level.Duel;
using Velmora.Level.Goals;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Objectives;
using Velmora.Level.Orders;
using Velmora.Level.Tools.Upgrades;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Play;

public sealed partial class RestaurantGamePlayState
{
    /// <summary>The level modules created for the level's boosters, in creation order.</summary>
    public static readonly Type[] kBoosterModules =
    {
        typeof(BurnProoferModule), typeof(DoubleCoinsModule), typeof(EasyComboModule), typeof(InstantCookModule),
        typeof(HelpingHandModule), typeof(HelpingHandTemporaryModule), typeof(BurnProoferTemporaryModule), typeof(EasyComboTemporaryModule), typeof(InstantCookTemporaryModule),
        typeof(TemporaryTimeModule), typeof(BurnProoferLimitedModule), typeof(DoubleCoinsLimitedModule),
        typeof(InstantCookLimitedModule), typeof(EasyComboLimitedModule), typeof(HelpingHandLimitedModule),
    };

    /// <summary>The modules of the level in the order they were added.</summary>
    public IReadOnlyList<Module> LevelModules => _levelModules.Items;

    private void StartLevel()
    {
        // The modules have to exist before the HUD receives LevelModules, and before the hub
        // raises the booster and start events below, or handlers they attach when added would miss
        // those events.
        CreateLevelModules();
        var hub = _gameManager!;
        hub.SetToolModulesInitialized();
        _gameRestartManager?.Initialize();

        SubscribeGameEnd();
        hub.GAME_END_DECISION += OnGameDecision;
        hub.ORDER_COMPLETE += OnOrderComplete;

        _hudManager?.ShowSingle<Velmora.Level.Hud.LevelHudMediator>(hub, LevelModules);
        if (_level.Context.TryGet<Velmora.Store.RestaurantAds.RestaurantAdsManager>() is { } restaurantAds)
            _hudManager?.ShowAdditional<Velmora.Store.RestaurantAds.RestaurantAdsHudMediator>(restaurantAds, hub);
        var boosterManager = _level.Get<Velmora.Data.Economy.BoosterManager>();
        foreach (var booster in Enum.GetValues<BoosterType>().OrderBy(b => (int)b))
        {
            // A booster counts only when all its bits are set: with 5 selected, 1 and 4 pass,
            // while 3 fails because 5 & 3 is 1. A zero-valued None passes for any selection, so
            // the hub gets it too, and the check below keeps it out of the pregame report.
            if ((_selectedBoosters & booster) != booster) continue;
            hub.FireSelectBooster(booster);
            if (booster != BoosterType.None) boosterManager.FireBooosterPregameUsed(booster);
        }

        if (hub.AudioStrategy.IsLoadedBackgroundMusic()) hub.AudioStrategy.PlayBackgroundMusicType();
        else hub.AudioStrategy.SwitchToDefaultBackgroundSound();

        // The loading screen may close now.
        if (_loadingManager != null) _loadingManager.TotalProgress = 100;
        if (_level.Context.TryGet<Velmora.UI.GameViews.GameView>() is { } gameView) gameView.EffectCameraIsActive = true;
        hub.FireStartBarEnded();
        hub.SetPause(false);
        // Until this is set, OnBackButtonClicked ignores the back button, so no pause popup can
        // open over a level still being built.
        _isPlaying = true;
        // Counted after the build, so the difficulty adjustment of a level's first play sees no attempts.
        _context.TryGet<Velmora.Services.Difficulty.LevelAttempts>()?.CountLevelStart(_playedLevelIndex);
    }

    /// <summary>
    /// Moving a line here changes the step order as well as the creation order. _levelView must be
    /// set already, since many of the modules draw through it.
    /// </summary>
    private void CreateLevelModules()
    {
        var info = _gameManager!.Model.Info;
        var recycle = AddModule<RecycleModule>();
        AddEffectUpgradeToolsModule();
        AddModule<Velmora.Level.Decor.InProgressModule, Velmora.Level.Decor.InProgressModuleView>(_levelView!);
        AddModule<OilAnimationModule, OilAnimationModuleView>(_levelView!);
        AddModule<DrinkMakerUpgradeToolsModule, DrinkMakerUpgradeToolsView>(_levelView!);
        AddModule<GlassUpgradeToolModule, GlassUpgradeToolView>(_levelView!);
        // This can be null; ConnectEffectHooks then connects only the recycle module's smoke and
        // leaves the cooking effects unhooked.
        var additional = AddModule<AdditionalEffectsModule, AdditionalEffectsModuleView>(_levelView!);
        ConnectEffectHooks(recycle, additional);
        var trash = AddModule<IngameBoostersEffectsModule, IngameBoostersEffectsModuleView>(_levelView!);
        // The kitchen's bin throws away what the trash booster would, for coins, from the first level on.
        if (trash != null) AddModule(new KitchenBinModule(trash));
        // Depends on AddEffectsModule having run: it adds nothing while _effectsView is null.
        AddFlyItemsModule();
        AddModule<Velmora.Level.Hud.ComboModule>();
        // The upgrade looks are settled before the freeze effects and before any tool draws.
        AddModule<UpgradeToolsModule, UpgradeToolsView>(_levelView!);
        AddModule<UnlockedToolsModule, UnlockedToolsView>(_levelView!);
        AddModule<FreezeAndServeEffectsModule>();
        CreateToolModules();
        // There is no default case, so a main goal of another type gets no goal module.
        switch (info.MainGoal)
        {
            case MainGoalType.Coins: AddModule<CoinsMainGoalModule>(); break;
            case MainGoalType.Dishes: AddModule<DishesMainGoalModule>(); break;
            case MainGoalType.Likes: AddModule<LikesMainGoalModule>(); break;
        }
        AddModule<GoalFlightsModule>();
        // Each listed type needs a public parameterless constructor, or CreateInstance throws and
        // the level does not start. All are created before the first is added.
        var boosters = kBoosterModules.Select(t => (Module)Activator.CreateInstance(t)!).ToArray();
        foreach (var module in boosters) AddModule(module);
        ResetSecondaryGoalModules(info);
        // Anything but Timer is counted in customers, so the level has exactly one of the two
        // duration modules.
        if (info.DurationObjective == DurationObjectiveType.Timer) AddModule<TimerDurationObjectiveModule>();
        else AddModule<CustomersDurationObjectiveModule>();
        // Orders listen before customers appear: customers placed at once ask for orders at once.
        var view = _levelView!;
        LinkDishPictures(view, info);
        var orders = new OrdersModule
        {
            ViewFactory = place =>
            {
                // With 4 views and 3 places, place 3 returns its bubble where the scene put it,
                // and place 4 returns null.
                var bubble = place < view.OrderViews.Count ? view.OrderViews[place] : null;
                if (bubble != null && place < view.OrderPlaces.Count) bubble.Transform.Position = view.OrderPlaces[place].Position;
                return bubble;
            },
        };
        AddModule(orders);
        AddModule<ClientModule>();
        // The duel module gets the level's context, which is also where ActiveDuel looks it up.
        if (info.Difficulty == DifficultyType.Darkchef) AddModule<DarkchefDuelModule>(_level.Context);
    }

    // Dish pictures show the plate and glass the player's kitchen has: plain, or the bought look.
    private void LinkDishPictures(LevelView view, LevelInfo info)
    {
        var shop = _level.Get<Velmora.Level.Tools.Base.IToolShop>();
        var resources = view.SceneObject.Runtime?.Resources;
        // Bubbles may share a pool, so Distinct sets each one up once; OfType skips bubbles
        // without dishes and pools of another kind.
        foreach (var pool in view.OrderViews.Select(b => b.Dishes?.Pool).OfType<Velmora.Level.Dishes.DishesPoolFactory>().Distinct())
        {
            // The shop is asked each time the pool calls this, not once when it is linked.
            pool.UpgradeLevel = type => LevelCrowdViews.DishLookLevel(shop.GetLevel(type, info));
            // A sprite that fails to load comes back as null; without a runtime the pool keeps
            // whatever loader it had.
            if (resources != null) pool.LoadSprite = path => resources.TryLoadSprite(path, out var sprite) ? sprite : null;
        }
    }

    // One module per active tool view, in the scene's order, so cookers fill their kitchens before
    // the raw-food sources that feed them. A scene whose tools a caller has already started is left as it is.
    private void CreateToolModules()
    {
        // Leaving here sets neither _toolModules nor its index, so OnFixedTick does not step tools
        // that were started elsewhere.
        if (_gameManager!.AreKitchensReady()) return;
        _toolModules = _level.Tools;
        // Taken before the goal modules are added. With 14 modules so far, OnFixedTick steps the
        // tools after module 13 and before the one that later lands at index 14.
        _toolModulesAt = _levelModules.Items.Count;
        _level.StartTools(_levelView!.SceneObject, withUpgradeModules: false);
    }

    /// <summary>
    /// Null unless the level is a Darkchef one, the module is in the context and the duel is
    /// active, so callers need only one null check.
    /// </summary>
    private DarkchefDuelModule? ActiveDuel() =>
        _gameManager!.Model.Info.Difficulty == DifficultyType.Darkchef && _level.Context.TryGet<DarkchefDuelModule>() is { } duel && duel.IsActive()
            ? duel
            : null;

    /// <summary>
    /// Disposing before adding makes this a reset: the goal starts afresh and a repeated call does
    /// not leave two modules judging the same goal. Other goal types leave the modules untouched.
    /// </summary>
    private void ResetSecondaryGoalModules(LevelInfo level)
    {
        switch (level.SecondaryGoal)
        {
            case SecondaryGoalType.DontBurn:
                DisposeModule<DontBurnSecondaryGoal>();
                AddModule<DontBurnSecondaryGoal>();
                break;
            case SecondaryGoalType.DontThrowAway:
                DisposeModule<DontThrowAwaySecondaryGoal>();
                AddModule<DontThrowAwaySecondaryGoal>();
                break;
            case SecondaryGoalType.DontLoseOrder:
                DisposeModule<DontLoseOrderSecondaryGoal>();
                AddModule<DontLoseOrderSecondaryGoal>();
                break;
        }
    }

    /// <summary>The device back button: opens the pause popup, except over another popup or on the very first level.</summary>
    public void OnBackButtonClicked()
    {
        // Without a window service the pattern does not match, so only _isPlaying decides here.
        if (!_isPlaying || _windows is { CountOpened: > 0 }) return;
        // The level's own number stands in when there is no user.
        int playerLevel = _user?.Level ?? _gameManager!.Model.Info.Number;
        if (playerLevel == 1) return;
        OpenPopup(LevelPopup.LevelPausePopUp);
    }

    private void OnOrderComplete(int place, OrderCompleteReason reason)
    {
        var hub = _gameManager!;
        // Coins are booked once per order, when all its dishes are finished, and not at all in a
        // Likes level. FlyDishCoins only shows coins flying for a single dish and adds none to the
        // model.
        if (reason != OrderCompleteReason.FinishAllDishes || hub.Model.Info.MainGoal == MainGoalType.Likes) return;
        hub.Model.AddCoins(hub.CalculatePriceWithFactor(place, hub.Model.CoinsFactor));
    }

    /// <summary>
    /// With continues false, landing adds the value to the duration objective but raises no
    /// Continue decision.
    /// </summary>
    private void OnAdditionalSeconds(int value) => FlyExtra(EntityType.ThirtySeconds, value, continues: false);

    private void OnAdditionalCustomers(int value) => FlyExtra(EntityType.ThreeCustomers, value, continues: false);

    /// <summary>
    /// Time extras raise Continue only when their icon lands, through OnExtraLanded and Land, or at
    /// once when there is no effects view. Customers and the second chance continue immediately.
    /// Types without a case do nothing.
    /// </summary>
    private void OnBoosterSelected(BoosterType type)
    {
        var hub = _gameManager!;
        switch (type)
        {
            case BoosterType.ThirtySeconds:
                FlyExtra(EntityType.ThirtySeconds, kAdditionalSeconds, continues: true);
                break;
            case BoosterType.TenSeconds:
                FlyExtra(EntityType.TenSeconds, kAdditionalADSSeconds, continues: true);
                break;
            case BoosterType.ThreeCustomer:
                AddCustomers(kAdditionalCustomers);
                break;
            case BoosterType.OneCustomer:
                AddCustomers(kAdditionalADSCustomer);
                break;
            case BoosterType.TwoCustomers:
                AddCustomers(2);
                break;
            case BoosterType.SecondChance:
                foreach (var k in GameManager.kAllKitchens)
                {
                    // Kitchens that are absent or have no cookers are skipped.
                    var cookers = hub.FindKitchen(k)?.Cookers;
                    if (cookers == null) continue;
                    // Lifts Duration to at least BurntDuration: with a BurntDuration of 10, a
                    // Duration of 4 becomes 10 and one of 12 stays 12.
                    foreach (var c in cookers)
                        if (c.Duration <= c.BurntDuration) c.Duration = c.BurntDuration;
                }
                hub.FireGameEndDecision(GameEndDecision.Continue);
                break;
        }
    }

    private void AddCustomers(int count)
    {
        // Customers bought while another extra is still flying are dropped, like the extra itself.
        if (_actionEffect != null) return;
        _audioManager.PlaySound(Velmora.Core.Audio.SoundType.KitchenShopUpgrade);
        ContinueWith(count);
    }

    private void ContinueWith(int value)
    {
        // The value goes in before the decision, as in Land, so whoever handles Continue finds the
        // objective already extended.
        _gameManager!.FireAddDurationObjectiveValue(value);
        _gameManager.FireGameEndDecision(GameEndDecision.Continue);
    }
}
