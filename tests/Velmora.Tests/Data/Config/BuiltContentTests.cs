/*
 * Checks the committed configuration content as the game would read it. The first test runs the
 * content builder again and compares its output with the files in the repository; the others load
 * those files and test the rules the content must keep, such as full level curves, a gentle start,
 * matching languages and rising prices. One test damages copies of the tables on purpose to see
 * that the validator reports it. After a change to the builder, the files must be generated and
 * committed again.
 */
using Velmora.ContentBuilder;
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Records;
using Velmora.Engine.Resources;

namespace Velmora.Tests.Data.Config;

public class BuiltContentTests
{
    /// <summary>
    /// The restaurants expected to have levels. Its length must equal GameConfig.kCountRestaurants,
    /// so adding a restaurant means changing both.
    /// </summary>
    private static readonly RestaurantType[] WithContent = [RestaurantType.SteakHouse, RestaurantType.FastFood, RestaurantType.BurgerBar, RestaurantType.GoldenCrust, RestaurantType.FoodTruck, RestaurantType.Cinema, RestaurantType.CafeDeParis, RestaurantType.FishAndShrimps, RestaurantType.Pizzeria, RestaurantType.Thailand, RestaurantType.Pancakes, RestaurantType.France, RestaurantType.Cakes, RestaurantType.OysterBar, RestaurantType.Croissant, RestaurantType.ParisAtNight, RestaurantType.Chinese, RestaurantType.Japanese, RestaurantType.Ramen, RestaurantType.Sushi, RestaurantType.Donuts, RestaurantType.Sausages, RestaurantType.FriedChicken, RestaurantType.FishAndChips, RestaurantType.Sandwich, RestaurantType.Lobster, RestaurantType.TurkishKebab, RestaurantType.AdanaKebab, RestaurantType.TurkishSausagesAndEggs, RestaurantType.Iskender, RestaurantType.AfricanFishBay, RestaurantType.SafariLodge, RestaurantType.ZanzibarRestaurant, RestaurantType.KingCrab, RestaurantType.BunnyChow];

    [Fact]
    public void The_builder_regenerates_the_committed_files_byte_for_byte()
    {
        var generated = ContentGenerator.Generate();
        Assert.NotEmpty(generated);
        foreach (var (relative, text) in generated)
        {
            var path = Path.Combine(ConfigFixture.RepositoryRoot, relative);
            Assert.True(File.Exists(path), $"{relative} is not committed");
            // The comparison is on bytes, in UTF-8 without a byte-order mark, so a changed line
            // ending in a committed file fails too.
            Assert.True(new System.Text.UTF8Encoding(false).GetBytes(text).AsSpan().SequenceEqual(File.ReadAllBytes(path)), $"{relative} differs from the builder's output");
        }
        // A second run must give the same output; anything random or dependent on the time in the
        // builder would show here.
        Assert.Equal(generated, ContentGenerator.Generate());
    }

    [Fact]
    public async Task The_five_built_files_load_as_the_game_loads_them_and_pass_validation()
    {
        var config = new GameConfig();
        Assert.True(await config.LoadAllOffline(new DirectoryConfigSource(ConfigFixture.ResourcesFolder)));
        // The validator returns its findings as a list, so an empty one is the pass.
        Assert.Empty(ConfigValidator.Validate(config));
        Assert.NotNull(config.Packs);
        Assert.NotNull(config.RestaurantADSRewardInfos);
        Assert.NotNull(config.WinSpinnerInfo);
    }

    [Fact]
    public async Task Each_restaurant_with_content_has_a_full_curve_and_the_rest_have_none()
    {
        var config = await ConfigFixture.LoadedAsync();
        foreach (var type in WithContent)
        {
            var levels = config.Levels.Where(l => l.Type == type).ToArray();
            Assert.InRange(levels.Length, 20, 30);
            Assert.Contains(levels, l => l.DurationObjective == DurationObjectiveType.Timer);
            // Both sides are sorted by value, so each goal the enumeration defines has to occur in
            // every restaurant. A new enumeration member fails here until each restaurant has a
            // level using it.
            Assert.Equal(Enum.GetValues<MainGoalType>(), levels.Select(l => l.MainGoal).Distinct().Order());
            Assert.Equal(Enum.GetValues<SecondaryGoalType>(), levels.Select(l => l.SecondaryGoal).Distinct().Order());
            Assert.Contains(levels, l => l.Difficulty == DifficultyType.Darkchef);
        }
        // Levels of the listed restaurants must make up the whole count, so a level belonging to
        // any other restaurant fails.
        Assert.Equal(config.LevelsCount, config.Levels.Count(l => WithContent.Contains(l.Type)));
    }

    [Fact]
    public async Task Each_shipped_level_holds_its_restaurants_customers_of_its_number_in_sheet_order()
    {
        var config = await ConfigFixture.LoadedAsync();
        Assert.Equal(GameConfig.kCountRestaurants, WithContent.Length);
        foreach (var level in config.Levels)
        {
            // Where keeps the order of the table, so the comparison below covers the order of
            // arrival as well as the customers.
            var expected = config.CustomersRestaurantInfo[level.Type].Where(c => c.Level == level.NumberInRestaurant).ToArray();
            Assert.NotEmpty(expected);
            Assert.Equal(expected, level.Customers);
        }
        // No two levels share one table: a level that changed its own would change another's.
        Assert.Equal(config.Levels.Count, config.Levels.Select(l => l.Customers).Distinct(ReferenceEqualityComparer.Instance).Count());
    }

    [Fact]
    public async Task The_first_level_is_gentle()
    {
        var config = await ConfigFixture.LoadedAsync();
        // Levels are counted from zero here, so this is the one a new player starts with.
        var first = config.GetLevel(0);
        Assert.Equal(RestaurantType.SteakHouse, first.Type);
        // All customers of the level together order a single kind of dish.
        Assert.Single(first.Customers.SelectMany(c => c.Dishes).Select(d => d.Name).Distinct());
        Assert.InRange(first.Customers.Length, 1, 4);
        // No level may give more waiting time than the first one; equal is allowed.
        Assert.True(first.WaitingFailTime >= config.Levels.Max(l => l.WaitingFailTime));
        Assert.Equal((SecondaryGoalType.None, DifficultyType.Normal), (first.SecondaryGoal, first.Difficulty));
        Assert.True(first.MainGoalValue > 0);
    }

    [Fact]
    public async Task Secondary_goals_arrive_one_at_a_time_in_the_first_restaurant()
    {
        var config = await ConfigFixture.LoadedAsync();
        // For each goal, the number of the first level that uses it, in rising order. Goals first
        // seen at 5, 9 and 14 would pass; two starting in the same level would not, nor would one
        // starting at level 4.
        var firstSeen = config.Levels.Where(l => l.Type == RestaurantType.SteakHouse && l.SecondaryGoal != SecondaryGoalType.None)
            .GroupBy(l => l.SecondaryGoal).Select(g => g.Min(l => l.NumberInRestaurant)).Order().ToArray();
        Assert.Equal(3, firstSeen.Length);
        Assert.True(firstSeen[0] >= 5 && firstSeen.Distinct().Count() == 3);
    }

    [Fact]
    public async Task Validation_names_what_is_wrong()
    {
        var config = await ConfigFixture.LoadedAsync();
        var internalFile = ConfigFixture.Built(RemoteConfig.Internal);
        // The dish row goes while customers still order the dish, and the name added next is not a
        // known ingredient: two separate faults for the validator to find.
        internalFile.ValueRanges[0].Values!.RemoveAll(r => r[1] == "SteakHouse_OrangeJuice");
        internalFile.ValueRanges[0].Values![0].Add("Truffle");
        // Stored without the load's own check, which would refuse these copies.
        Assert.True(config.Apply(await config.ParseAsync(RemoteConfig.Internal, ConfigFixture.Text(internalFile))));
        var general = ConfigFixture.Built(RemoteConfig.GeneralData);
        // Removes the shop rows of an ingredient that is still in use, then adds a level row for
        // which no customers exist.
        general.ValueRanges[1].Values!.RemoveAll(r => r[1] == nameof(ItemUpgradeType.SteakHouseLettuce));
        general.ValueRanges[28].Values!.Add(["3", "10", "30", "Normal", "4", "None", "5", "0", "1.5", "1"]);
        Assert.True(config.Apply(await config.ParseAsync(RemoteConfig.GeneralData, ConfigFixture.Text(general))));

        // All four faults are expected from one call, so the validator has to collect problems and
        // not stop at the first.
        var problems = ConfigValidator.Validate(config);

        Assert.Contains(problems, p => p.Contains("orders a dish the dish table lacks"));
        Assert.Contains(problems, p => p.Contains("names an unknown ingredient"));
        Assert.Contains(problems, p => p.Contains("SteakHouseLettuce, which has no kitchen shop rows"));
        Assert.Contains(problems, p => p.EndsWith("has no customers"));
    }

    [Fact]
    public async Task Both_languages_carry_the_same_keys_with_their_own_words()
    {
        var config = await ConfigFixture.LoadedAsync();
        var languages = config.Localizations!;
        Assert.Equal(["English", "Spanish"], languages.Select(l => l.Language));
        // The order of the keys counts too: the same keys in another order would fail.
        Assert.Equal(languages[0].DictionaryInfo.Select(d => d.Key), languages[1].DictionaryInfo.Select(d => d.Key));
        // Single throws when a key is missing or occurs twice, so the lookup also checks that the
        // key is unique.
        string Word(int language, string key) => languages[language].DictionaryInfo.Single(d => d.Key == key).Words;
        // Only a sample is compared, since some entries are rightly the same in both languages,
        // such as the flag checked below.
        foreach (var key in new[] { "loading_screen_tip_1", "agreement_title", "full", "recommended", "unlocked_at_level", "journey_chapter_2_name", "dish_SteakHouse_Steak" })
            Assert.NotEqual(Word(0, key), Word(1, key));
        Assert.Equal("false", Word(1, "isRightToLeft"));
    }

    [Fact]
    public async Task Every_shop_item_has_a_rising_ladder_of_five_upgrades()
    {
        var config = await ConfigFixture.LoadedAsync();
        Assert.All(config.ShopUpgrades!, item =>
        {
            Assert.Contains(item.RestaurantType, WithContent);
            Assert.Equal(5, item.LevelsUpgrade);
            Assert.Equal(0, item.Levels[0].UpgradePrice);
            // Pairs each level with the next and needs a strictly higher price. As the first costs
            // 0, every later one has a price above zero; two equal prices in a row fail.
            Assert.True(item.Levels.Zip(item.Levels.Skip(1)).All(p => p.First.UpgradePrice < p.Second.UpgradePrice));
        });
    }
}
