/*
 * Checks the kitchen bin and the trash booster in real levels, played from the lobby through
 * AppHarness, and checks that the level scenes carry the objects both rely on. Play starts a level
 * and BurnEveryPan spoils the food in the first kitchen; a test then taps the bin through
 * ToolInput or presses the booster's button in the HUD. The results are read from the pans, the
 * coin storage and the game's end reason. Coins are set up before the tap and the balance is read
 * after that, so the starting wealth of the player does not matter.
 */
using Velmora.Data.Records;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Boosters;
using Velmora.Level.Hud;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Tools;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Boosters;

/// <summary>Burnt food in the shipped kitchens: the bin throws it away for coins before the trash booster unlocks, and the booster works too.</summary>
public sealed class KitchenBinTests
{
    /// <summary>
    /// Each string is a scene name given to SteakHouseScene.Load and makes one test case; a scene
    /// not listed here is not checked.
    /// </summary>
    public static TheoryData<string> Scenes => new()
    {
        "SteakHouse", "FastFood", "BurgerBar", "GoldenCrust", "FoodTruck", "Cinema", "CafeDeParis", "FishAndShrimps", "Pizzeria", "Thailand", "Pancakes", "France", "Cakes",
        "OysterBar",
        "Croissant",
        "ParisAtNight",
        "Chinese",
        "Japanese",
        "Ramen",
        "Sushi",
        "Donuts",
        "Sausages",
        "FriedChicken",
        "FishAndChips",
        "Sandwich",
        "Lobster",
        "TurkishKebab",
        "AdanaKebab",
        "TurkishSausagesAndEggs",
        "SafariLodge",
        "Iskender",
        "AfricanFishBay",
        "ZanzibarRestaurant",
        "KingCrab",
        "BunnyChow",
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_level_scene_carries_the_trash_places_and_a_tappable_bin(string scene)
    {
        var (host, level) = SteakHouseScene.Load(scene);
        // Keeps the host alive until the test ends, since the view is read from its loaded scene.
        using var _ = host;
        var view = level.GetComponent<IngameBoostersEffectsModuleView>();
        Assert.NotNull(view);
        // The null-conditional call makes a missing bin and a bin without a renderer fail at the
        // same assertion.
        Assert.NotNull(view!.Bin?.GetComponent<Velmora.Engine.Rendering.Renderer>());
        Assert.NotEmpty(view.TargetCookers);
        Assert.NotEmpty(view.TargetSpots);
    }

    /// <summary>
    /// The index counts from zero, so 10 plays level 11. The caller must dispose the harness, and
    /// the level is usable only until then.
    /// </summary>
    private static (AppHarness Harness, RestaurantGamePlayState Level) Play(int levelIndex)
    {
        var harness = AppHarness.InLobby();
        return (harness, harness.PlayLevel(levelIndex));
    }

    // Both grill pans burnt, as a new player leaves them by looking away.
    private static BaseCookerModel[] BurnEveryPan(RestaurantGamePlayState level)
    {
        var pans = level.GameManager!.GetKitchen(KitchenType.Kitchen1).Cookers!;
        foreach (var pan in pans)
        {
            // Food goes in first and its time is then pushed below zero, which is what makes it
            // burnt; an empty pan would have nothing to throw away.
            pan.AddFood(Ingredient.SteakHouseSteak);
            pan.Duration = -0.1f;
            // The duration was written straight into the model, so the change is announced by
            // hand.
            pan.SetChanged();
        }
        // The tests keep these same pan objects to see afterwards whether they were emptied.
        return pans;
    }

    [Fact]
    public void Before_the_trash_unlocks_a_tap_on_the_bin_throws_the_burnt_food_away_for_the_price_of_one_trash()
    {
        // The level where two burnt pans used to end every hope of a win.
        var (harness, level) = Play(7);
        using (harness)
        {
            var context = harness.Entry!.Context!;
            var storage = context.Get<StorageManager>();
            // Guards the premise: the bin's paid service is tested for a player who does not have
            // the trash booster yet.
            Assert.False(context.Get<BoosterManager>().IsBoosterUnlock(BoosterType.IngameTrash));
            var bin = level.LevelModules.OfType<KitchenBinModule>().Single();
            Assert.Equal(10, bin.Price);
            storage.AddCoins(EntityType.CoinsUSA, 25, false);
            // Read after the 25 coins are added, so the later checks compare differences and hold
            // for any starting balance.
            int coins = storage.GetCoins(EntityType.CoinsUSA);
            var pans = BurnEveryPan(level);
            var recycled = 0;
            level.GameManager!.ITEM_RECYCLE += _ => recycled++;

            Assert.True(level.Level.Get<ToolInput>().TapOn(bin.Bin!));

            Assert.All(pans, pan => Assert.True(pan.IsEmpty()));
            // Each pan raises its own recycle event, yet the price is taken once per tap: two
            // burnt pans cost 10 coins, not 20.
            Assert.Equal(pans.Length, recycled);
            Assert.Equal(coins - bin.Price, storage.GetCoins(EntityType.CoinsUSA));

            // With nothing burnt a tap costs nothing.
            Assert.True(level.Level.Get<ToolInput>().TapOn(bin.Bin!));
            // The tap still counts as handled, but the balance is the one left by the first tap; a
            // second charge would make it 10 lower.
            Assert.Equal(coins - bin.Price, storage.GetCoins(EntityType.CoinsUSA));
        }
    }

    [Fact]
    public void On_a_level_that_forbids_throwing_away_the_bin_ends_the_level_and_takes_no_coins()
    {
        // SteakHouse level 11 has the "don't throw away" extra goal.
        var (harness, level) = Play(10);
        using (harness)
        {
            // The test rests on this level's data, so a change of its extra goal fails here and
            // not in the checks on the bin.
            Assert.Equal(SecondaryGoalType.DontThrowAway, level.GameManager!.Model.Info.SecondaryGoal);
            var storage = harness.Entry!.Context!.Get<StorageManager>();
            storage.AddCoins(EntityType.CoinsUSA, 25, false);
            int coins = storage.GetCoins(EntityType.CoinsUSA);
            var bin = level.LevelModules.OfType<KitchenBinModule>().Single();
            BurnEveryPan(level);

            Assert.True(level.Level.Get<ToolInput>().TapOn(bin.Bin!));

            // The throw itself breaks the extra goal, so the level ends as failed although the
            // player had coins enough for the price.
            Assert.Equal(GameEndReason.FailSecondGoal, level.GameManager.Model.EndReason);
            Assert.Equal(coins, storage.GetCoins(EntityType.CoinsUSA));
        }
    }

    [Fact]
    public void With_too_few_coins_the_bin_opens_the_bank_and_keeps_the_food()
    {
        var (harness, level) = Play(7);
        using (harness)
        {
            var context = harness.Entry!.Context!;
            var storage = context.Get<StorageManager>();
            // Emptying the balance first makes the 9 coins added next the whole of it, one short
            // of the price of 10.
            storage.SpendCoins(EntityType.CoinsUSA, storage.GetCoins(EntityType.CoinsUSA));
            storage.AddCoins(EntityType.CoinsUSA, 9, false);
            var pans = BurnEveryPan(level);
            var bin = level.LevelModules.OfType<KitchenBinModule>().Single();

            level.Level.Get<ToolInput>().TapOn(bin.Bin!);

            Assert.True(context.Get<WindowManager>().IsOpen(WindowPopUp.BankPopUp));
            // A refused payment must leave everything as it was: the food stays in the pans and
            // the 9 coins stay in storage.
            Assert.All(pans, pan => Assert.False(pan.IsEmpty()));
            Assert.Equal(9, storage.GetCoins(EntityType.CoinsUSA));
        }
    }

    /// <summary>
    /// Covers the way through the HUD, not the bin: pressing the booster's button must reach the
    /// pans and use up the held item. The unlock level counts from one and the user's level index
    /// from zero, hence the minus one when the player is set up.
    /// </summary>
    [Fact]
    public void A_held_trash_booster_tapped_on_the_booster_bar_empties_the_burnt_pans_of_a_shipped_kitchen()
    {
        var (harness, level) = Play(7);
        using (harness)
        {
            var context = harness.Entry!.Context!;
            var storage = context.Get<StorageManager>();
            // A player at the trash's unlock level holding one.
            context.Get<UserManager>().SetLevelIndex(context.Get<BoosterManager>().GetOpenLevel(BoosterType.IngameTrash) - 1);
            storage.ImmediateAddEntities(new[] { new Entity(EntityType.IngameTrash, 1) });
            var pans = BurnEveryPan(level);
            var hud = (LevelHudMediator)context.Get<HudManager>().Single!;

            // Invokes the button's own click event, so the HUD's wiring is tested along with the
            // trash.
            hud.FindIngameBooster(BoosterType.IngameTrash)!.Button!.OnClick.Invoke();

            Assert.All(pans, pan => Assert.True(pan.IsEmpty()));
            // One trash was granted above, so zero shows that exactly that one was spent.
            Assert.Equal(0, storage.GetEntityCount(EntityType.IngameTrash));
        }
    }
}
