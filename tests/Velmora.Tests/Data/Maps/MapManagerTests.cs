using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Tests.Data.Economy;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Maps;

/// <summary>
/// The map rules on a small campaign with chests: two USA restaurants, a French one and an Italian one.
/// Index: restaurant (number), what it holds
///   0 SteakHouse 1 | 1 SteakHouse 2 key 1 | 2 SteakHouse 3 key 1 | 3 FastFood 1 chest 1 | 4 FastFood 2 key 2
///   5 Breakfast 1 chest 2 | 6 Breakfast 2 key 3 | 7 Pizza 1 chest 3
/// </summary>
public sealed class MapManagerTests : IDisposable
{
    private static readonly (RestaurantType Type, int Chest, int Key)[] kCampaign =
    {
        (RestaurantType.SteakHouse, 0, 0), (RestaurantType.SteakHouse, 0, 1), (RestaurantType.SteakHouse, 0, 1),
        (RestaurantType.FastFood, 1, 0), (RestaurantType.FastFood, 0, 2),
        (RestaurantType.Breakfast, 2, 0), (RestaurantType.Breakfast, 0, 3),
        (RestaurantType.Pizza, 3, 0),
    };

    private readonly List<EconomyFixture> _rigs = new();
    private EconomyFixture _rig = null!;
    private MapManager _map = null!;

    public void Dispose() => _rigs.ForEach(r => r.Dispose());

    private MapManager Start(params (RestaurantType Type, int Chest, int Key)[] campaign)
    {
        var levels = new List<LevelInfo>();
        var numbers = new Dictionary<RestaurantType, int>();
        foreach (var (type, chest, key) in campaign)
        {
            numbers[type] = numbers.GetValueOrDefault(type) + 1;
            var rewards = new List<Entity> { new(EntityType.Gems, 2) };
            if (key > 0) rewards.Insert(0, new Entity(EntityType.Key, key));
            levels.Add(new LevelInfo { Type = type, Index = levels.Count, NumberInRestaurant = numbers[type], ChestNumber = chest, Rewards = rewards, Customers = [] });
        }
        _rig = ModelHarness.Economy(t => t.Levels.AddRange(levels.Select(l => new LevelRow
        {
            Index = l.Index, Type = l.Type, NumberInRestaurant = l.NumberInRestaurant, Rewards = l.Rewards,
        })));
        _rigs.Add(_rig);
        _rig.Config.ReplaceLevels(levels);
        _map = new MapManager(_rig.User, _rig.Storage);
        _map.Initialize(_rig.Config);
        return _map;
    }

    private void PlayerAt(int index, params int[] completed)
    {
        foreach (int i in completed) _rig.User.AddCompletedSubLevel(i);
        _rig.User.SetLevelIndex(index);
    }

    // Where the player stands and what is completed decide the reached map: a closed chest of another restaurant
    // keeps the player on the current restaurant's map, a full one lets the map move on; with no chest ahead the
    // last level's map is reached.
    [Theory]
    [InlineData(0, new int[0], 3, MapType.USA)]
    [InlineData(4, new int[0], 5, MapType.USA)]
    [InlineData(4, new[] { 4 }, 5, MapType.France)]
    [InlineData(6, new int[0], 7, MapType.France)]
    [InlineData(6, new[] { 6 }, 7, MapType.Italy)]
    [InlineData(7, new int[0], -1, MapType.Italy)]
    public void The_reached_map_waits_behind_a_closed_chest(int index, int[] completed, int chestIndex, MapType reached)
    {
        Start(kCampaign);
        PlayerAt(index, completed);
        var chest = _map.CurrentChestLevelInfo;
        Assert.Equal(chestIndex, chest.ChestNumber == 0 ? -1 : chest.Index);
        if (chestIndex < 0) Assert.Equal((RestaurantType.None, 0, 0), (chest.Type, chest.Index, chest.ChestNumber));
        Assert.Equal(reached, _map.LastOpenedMap);
    }

    // One level of the restaurant, no chests: the reached map is that restaurant's, and its neighbours follow from it.
    [Theory]
    [InlineData(RestaurantType.SteakHouse, MapType.USA, MapType.France, MapType.USA)]
    [InlineData(RestaurantType.Steak, MapType.France, MapType.Italy, MapType.USA)]
    [InlineData(RestaurantType.Pizza, MapType.Italy, MapType.Germany, MapType.France)]
    [InlineData(RestaurantType.SchnitzelPretzels, MapType.Germany, MapType.GlobalMap, MapType.Italy)]
    public void Next_and_previous_maps_stop_at_the_ends(RestaurantType last, MapType reached, MapType next, MapType previous)
    {
        Start((last, 0, 0));
        Assert.Equal((reached, next, previous), (_map.LastOpenedMap, _map.NextMap, _map.PreviousMap));
        Assert.True(_map.IsUnlockedMap(MapType.GlobalMap));
        Assert.True(_map.IsUnlockedMap(reached));
        Assert.Equal(reached == MapType.Germany, _map.IsUnlockedMap(MapType.Germany));
        // The currency shown is the reached map's from the start.
        Assert.Equal(MapManager.GetCoinsType(reached), _rig.Storage.CurrencyModel.CoinsType);
    }

    [Theory]
    [InlineData(RestaurantType.BreakfastFoodTruck, MapType.GlobalMap)]
    [InlineData(RestaurantType.None, MapType.GlobalMap)]
    [InlineData(RestaurantType.BunnyChow, MapType.USA)]
    [InlineData(RestaurantType.Seafood, MapType.France)]
    [InlineData(RestaurantType.RinderbrustDessert, MapType.Germany)]
    public void Restaurants_of_no_country_belong_to_the_world_map(RestaurantType restaurant, MapType map) =>
        Assert.Equal(map, MapManager.GetMapByRestaurant(restaurant));

    [Fact]
    public void Each_country_opens_with_its_first_restaurant()
    {
        Start(kCampaign);
        Assert.Equal(
            new[] { RestaurantType.SteakHouse, RestaurantType.Breakfast, RestaurantType.Pizza, RestaurantType.SchnitzelPretzels, RestaurantType.None },
            new[] { MapType.USA, MapType.France, MapType.Italy, MapType.Germany, MapType.GlobalMap }.Select(_map.GetRestaurantTypeByMap));
        Assert.Equal(38, _map.GetCurrentRestaurants(MapType.USA).Count);
        Assert.Equal(MapType.Germany, MapManager.LastMap);
    }

    // The chest closing France stands at Italy's first restaurant (numbered right after Seafood); USA's last
    // restaurant is followed by none of a map, and the world map has no chest.
    [Theory]
    [InlineData(MapType.France, 7)]
    [InlineData(MapType.USA, -1)]
    [InlineData(MapType.Italy, -1)]
    [InlineData(MapType.GlobalMap, -1)]
    public void The_last_chest_of_a_map_is_the_first_chest_of_the_restaurant_after_it(MapType map, int index)
    {
        Start(kCampaign);
        var chest = _map.LastChestOnMap(map);
        Assert.Equal(index, chest.ChestNumber == 0 ? -1 : chest.Index);
    }

    [Fact]
    public void Coins_of_any_country_become_the_current_maps_and_the_rest_is_kept_as_it_is()
    {
        Start(kCampaign);
        _map.SetCurrentMap(MapType.Italy);
        var gems = new Entity(EntityType.Gems, 5);
        var converted = _map.ConvertCoinsToCurrentMoney([gems, new Entity(EntityType.CoinsFrance, 40)]);
        Assert.Equal(new[] { (EntityType.Gems, 5), (EntityType.CoinsItaly, 40) }, converted.Select(e => (e.Id, e.Count)));
        Assert.Same(gems, converted[0]);
    }

    // The level the map marks as current: past the last level, or before a chest whose keys are all found,
    // there is none to play (the chest waits); before a chest with a key missing, the missing key's level.
    [Theory]
    [InlineData(7, new[] { 7 }, -1, true)]
    [InlineData(7, new int[0], 7, true)]
    [InlineData(2, new[] { 1, 2 }, -1, true)]
    [InlineData(2, new[] { 2 }, 1, true)]
    [InlineData(2, new[] { 1 }, 2, false)]
    [InlineData(0, new[] { 0 }, 0, false)]
    public void The_current_point_of_the_map(int index, int[] completed, int expected, bool finishGroup)
    {
        Start(kCampaign);
        PlayerAt(index, completed);
        Assert.Equal(expected, _map.FindCurrentPurpleMapIndex(out bool isFinishGroup));
        Assert.Equal(finishGroup, isFinishGroup);
    }

    // Whether the level moves on: a chest in front stops it until the chest is tapped full; a full chest opening
    // another country's first restaurant carries the coins over instead of moving on.
    [Theory]
    [InlineData(1, new int[0], false, false, 1)]
    [InlineData(1, new[] { 1 }, false, true, 2)]
    [InlineData(2, new[] { 2 }, false, false, 2)]
    [InlineData(2, new[] { 2 }, true, false, 2)]
    [InlineData(2, new[] { 1, 2 }, true, true, 3)]
    [InlineData(7, new[] { 7 }, true, false, 7)]
    public void The_next_level_opens_only_past_an_opened_chest(int index, int[] completed, bool isClickOnChest, bool moved, int after)
    {
        Start(kCampaign);
        PlayerAt(index, completed);
        int events = 0;
        _rig.User.NEXT_LEVEL += () => events++;
        Assert.Equal(moved, _map.TryToMoveOnNextLevel([], isClickOnChest));
        Assert.Equal((after, moved ? 1 : 0), (_rig.User.GetLevelIndex(), events));
        // Once moved, the new level is not completed yet: a second try changes nothing.
        Assert.False(_map.TryToMoveOnNextLevel([], isClickOnChest));
        Assert.Equal(after, _rig.User.GetLevelIndex());
    }

    [Fact]
    public void Without_chests_every_win_moves_the_player_on()
    {
        Start((RestaurantType.SteakHouse, 0, 0), (RestaurantType.SteakHouse, 0, 0), (RestaurantType.FastFood, 0, 0));
        for (int i = 0; i < 2; i++)
        {
            _rig.User.AddCompletedSubLevel(i);
            Assert.True(_map.TryToMoveOnNextLevel([new Entity(EntityType.CoinsUSA, 10)], false));
        }
        _rig.User.AddCompletedSubLevel(2);
        Assert.False(_map.TryToMoveOnNextLevel([], false));
        Assert.Equal(2, _rig.User.GetLevelIndex());
        Assert.Equal(0, _rig.Storage.GetEntityCount(EntityType.CoinsFrance));
    }

    [Fact]
    public void Reaching_a_new_country_fills_its_purse_once_with_the_previous_coins_and_the_coins_won()
    {
        Start(kCampaign);
        _rig.Storage.ImmediateAddEntities([new Entity(EntityType.CoinsUSA, 70)]);
        PlayerAt(4, 4);
        using var log = new LogCapture();

        Assert.False(_map.TryToMoveOnNextLevel([new Entity(EntityType.CoinsUSA, 30), new Entity(EntityType.Gems, 3)], false));
        Assert.Equal((100, 70), (_rig.Storage.GetEntityCount(EntityType.CoinsFrance), _rig.Storage.GetEntityCount(EntityType.CoinsUSA)));
        Assert.Equal((MapType.France, EntityType.CoinsFrance, 100), (_map.CurrentMap, _rig.Storage.CurrencyModel.CoinsType, _rig.Storage.CurrencyModel.Coins));
        Assert.Contains("[Map]: NextMap France", log.Lines);

        _map.TryMoveToNextMap([new Entity(EntityType.CoinsUSA, 30)]);
        Assert.Equal(100, _rig.Storage.GetEntityCount(EntityType.CoinsFrance));
        Assert.Contains("[Map]: Already going to NextMap France", log.Lines);
        Assert.Equal(4, _rig.User.GetLevelIndex());
    }

    [Fact]
    public void The_reached_maps_keys_count_its_chests_and_the_next_maps_first_one()
    {
        Start(kCampaign);
        PlayerAt(0, 1, 4);
        _map.CalculateKeysForCurrentMap(out int current, out int total);
        // USA's key levels after its first level: 1, 2 and 4; chest 1 (at FastFood) has one key, France's first
        // level holds chest 2, whose only key level is done.
        Assert.Equal((2, 3), (current, total));
    }

    [Fact]
    public void A_map_without_levels_counts_as_complete()
    {
        Start();
        Assert.True(_map.IsAllLevelsCompleteOnMap);
        Assert.Equal(MapType.GlobalMap, _map.LastOpenedMap);
        Start((RestaurantType.SteakHouse, 0, 0), (RestaurantType.SteakHouse, 0, 0));
        _rig.User.AddCompletedSubLevel(0);
        Assert.False(_map.IsAllLevelsCompleteOnMap);
        _rig.User.AddCompletedSubLevel(1);
        Assert.True(_map.IsAllLevelsCompleteOnMap);
    }

    [Fact]
    public void Sub_levels_and_keys_of_a_level_number()
    {
        Start(kCampaign);
        PlayerAt(1, 0);
        Assert.Equal((1, 0), (_map.GetUncompleteSubLevelIndex(1), _map.GetUncompleteSubLevelIndex(2)));
        Assert.Equal(0, _map.GetUncompleteSubLevelIndex(99));
        // Level 2 (index 1) still hands out a key; once reported complete, or for a level without a key, none.
        Assert.Equal((true, false, false), (_map.IsRewarded(2, 1, false), _map.IsRewarded(2, 1, true), _map.IsRewarded(1, 0, false)));
    }

    [Fact]
    public void Chests_per_restaurant_follow_their_key_levels()
    {
        Start(kCampaign);
        Assert.Equal(new[] { 1 }, _map.GetChestNumbersByRestaurant(RestaurantType.SteakHouse));
        Assert.Equal(new[] { 2 }, _map.GetChestNumbersByRestaurant(RestaurantType.FastFood));
        Assert.Empty(_map.GetChestNumbersByRestaurant(RestaurantType.Pizza));
        Assert.Equal((1, 0), (_map.GetCountChestInGroup(RestaurantType.SteakHouse), _map.GetCountChestInGroup(RestaurantType.Pizza)));
        Assert.Equal((3, 2), (_map.GetChestByKey(1).Index, _map.GetCountKeys(1)));
        Assert.Equal(RestaurantType.None, _map.GetChestByKey(9).Type);
        PlayerAt(2, 1);
        Assert.False(_map.IsChestCanCollected(_map.GetChestByKey(1)));
        _rig.User.AddCompletedSubLevel(2);
        Assert.True(_map.IsChestCanCollected(_map.GetChestByKey(1)));
    }

    [Fact]
    public void A_reloaded_level_list_is_read_again()
    {
        Start(kCampaign);
        Assert.Equal(3, _map.CurrentChestLevelInfo.Index);
        _rig.Config.ReplaceLevels(_rig.Config.Levels.Select(l => l with { ChestNumber = 0 }).ToList());
        Assert.Equal(RestaurantType.None, _map.CurrentChestLevelInfo.Type);
    }

    // The repair completes every level before the given one, drops the completions past it, and keeps that.
    [Theory]
    [InlineData(3, new[] { 0, 6 }, new[] { 0, 1, 2 }, new[] { "Add sublevel 1", "Add missing key 1", "Add sublevel 2", "Remove outrange sublevels 1" })]
    [InlineData(2, new[] { 0, 1 }, new[] { 0, 1 }, new string[0])]
    [InlineData(50, new[] { 3 }, new[] { 0, 1, 2, 3, 4, 5, 6, 7 }, new[] { "Add sublevel 0", "Add sublevel 7" })]
    public void The_progress_repair_adds_missing_levels_and_removes_those_out_of_range(int indexToOpen, int[] before, int[] after, string[] lines)
    {
        Start(kCampaign);
        PlayerAt(0, before);
        using var log = new LogCapture();

        _map.UnlockMainProgressToLevel(indexToOpen);

        Assert.Equal(after, _rig.User.CompletedSubLevels.Order());
        Assert.Equal(after, _rig.Data.Load<HashSet<int>>(DataType.CompletedSublevels).Order());
        foreach (var line in lines) Assert.Contains("[Map]: " + line, log.Lines);
        if (lines.Length == 0) Assert.DoesNotContain(log.Lines, l => l.StartsWith("[Map]", StringComparison.Ordinal));
    }
}
