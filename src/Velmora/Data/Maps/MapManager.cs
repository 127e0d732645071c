using Velmora.Core;
using Velmora.Core.Events;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;

namespace Velmora.Data.Maps;

/// <summary>
/// The country maps: their restaurants and coin currency, the chest levels and their keys, the map the
/// player has reached, the level the lobby starts next and the move from one level to the next.
/// </summary>
public sealed class MapManager : Manager
{
    public const MapType kLastMap = MapType.Germany;

    /// <summary>The last country of the campaign; the world map follows it.</summary>
    public static MapType LastMap => kLastMap;

    private static readonly (MapType Map, RestaurantType[] Restaurants)[] kLevelMap =
    {
        (MapType.USA, new[] { RestaurantType.SteakHouse, RestaurantType.BurgerFish, RestaurantType.Grill, RestaurantType.Juices }
            .Concat(Enumerable.Range((int)RestaurantType.FastFood, (int)RestaurantType.BunnyChow - (int)RestaurantType.FastFood + 1)
                .Select(i => (RestaurantType)i).Where(Enum.IsDefined)).ToArray()),
        (MapType.France, new[] { RestaurantType.Breakfast, RestaurantType.Steak, RestaurantType.Seafood }),
        (MapType.Italy, new[] { RestaurantType.Pizza, RestaurantType.Tiramisu, RestaurantType.Spaghetti }),
        (MapType.Germany, new[] { RestaurantType.SchnitzelPretzels, RestaurantType.PieSausages, RestaurantType.RinderbrustDessert }),
    };

    private static readonly Dictionary<MapType, EntityType> kEntityMap = new()
    {
        [MapType.USA] = EntityType.CoinsUSA,
        [MapType.France] = EntityType.CoinsFrance,
        [MapType.Italy] = EntityType.CoinsItaly,
        [MapType.Germany] = EntityType.CoinsGermany,
    };

    [Inject] private UserManager _userManager = null!;
    [Inject] private StorageManager _storageManager = null!;

    private GameConfig? _config;
    private MapType _currentMap = MapType.USA;

    // Built from the level list; a reload of the configuration refills that list in place and bumps its
    // version, so the copied tables are built again when the version moves.
    private readonly List<LevelInfo> _listLevelInfoWithChest = new();
    private readonly Dictionary<int, IEnumerable<LevelInfo>> _numberWithListInfoMap = new();
    private readonly Dictionary<RestaurantType, IEnumerable<LevelInfo>> _restaurantWithListInfoMap = new();
    private readonly Dictionary<RestaurantType, int[]> _restaurantToChestsMap = new();
    private int _tablesVersion = -1;

    public MapManager()
    {
    }

    public MapManager(UserManager userManager, StorageManager storageManager)
    {
        _userManager = userManager;
        _storageManager = storageManager;
    }

    public event Action<int>? FIND_KEY_TO_UNLOCK_CHEST;
    public event Action? GENERATE_MAP;
    public event Action<int, bool, bool, bool>? SHOW_CHEST_ON_MAP;
    public event Action<BoosterType>? SET_CHEF;
    public event Action<int, int, bool>? OPEN_CHEST;
    public event Action<bool>? MAP_SCROLLING;
    public event Action<int>? SCROLL_TO_LEVEL;

    public MapType CurrentMap => _currentMap;

    public float LastCameraPosition { get; set; }

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _config = gameConfig;
        BuildTables();
        SetCurrentMap(LastOpenedMap);
    }

    public override void Dispose() => _config = null;

    private IReadOnlyList<LevelInfo> Levels => _config?.Levels ?? (IReadOnlyList<LevelInfo>)Array.Empty<LevelInfo>();

    /// <summary>The record that stands for a missing level: restaurant None, index 0, no chest.</summary>
    public static LevelInfo EmptyLevel => new() { Rewards = [], Customers = [] };

    private void BuildTables()
    {
        _tablesVersion = _config?.LevelsVersion ?? -1;
        _listLevelInfoWithChest.Clear();
        _numberWithListInfoMap.Clear();
        _restaurantWithListInfoMap.Clear();
        _restaurantToChestsMap.Clear();
        var levels = Levels;
        // Each number's and each restaurant's levels are gathered once: as queries over every level, the country map's
        // build scanned the whole level list again for each of its points.
        var byNumber = new Dictionary<int, List<LevelInfo>>();
        var byRestaurant = new Dictionary<RestaurantType, List<LevelInfo>>();
        foreach (var level in levels)
        {
            if (level.ChestNumber != 0) _listLevelInfoWithChest.Add(level);
            if (!byNumber.TryGetValue(level.Number, out var sameNumber)) byNumber[level.Number] = sameNumber = new List<LevelInfo>();
            sameNumber.Add(level);
            if (!byRestaurant.TryGetValue(level.Type, out var sameRestaurant)) byRestaurant[level.Type] = sameRestaurant = new List<LevelInfo>();
            sameRestaurant.Add(level);
        }
        foreach (var (number, sameNumber) in byNumber) _numberWithListInfoMap[number] = sameNumber;
        foreach (var restaurant in Enum.GetValues<RestaurantType>())
        {
            _restaurantWithListInfoMap[restaurant] = byRestaurant.TryGetValue(restaurant, out var sameRestaurant) ? sameRestaurant : Array.Empty<LevelInfo>();
            var chests = new List<int>();
            foreach (var level in levels)
            {
                if (level.Type != restaurant || level.Rewards == null) continue;
                var key = level.Rewards.FirstOrDefault(r => r.Id == EntityType.Key);
                if (key != null && !chests.Contains(key.Count)) chests.Add(key.Count);
            }
            if (chests.Count > 0) _restaurantToChestsMap[restaurant] = chests.ToArray();
        }
    }

    private void EnsureTables()
    {
        if (_config != null && _config.LevelsVersion != _tablesVersion) BuildTables();
    }

    private IEnumerable<LevelInfo> SubLevels(int number)
    {
        EnsureTables();
        return _numberWithListInfoMap.TryGetValue(number, out var list) ? list : Array.Empty<LevelInfo>();
    }

    private IEnumerable<LevelInfo> LevelsOf(RestaurantType restaurant)
    {
        EnsureTables();
        return _restaurantWithListInfoMap.TryGetValue(restaurant, out var list) ? list : Array.Empty<LevelInfo>();
    }

    public void SetCurrentMap(MapType map)
    {
        _currentMap = map;
        var model = _storageManager.CurrencyModel;
        model.CoinsType = GetCoinsType(map);
        model.Coins = _storageManager.GetEntityCount(model.CoinsType);
        model.SetChanged();
    }

    public EntityType GetCurrentCoinsType() => GetCoinsType(_currentMap);

    public static EntityType GetCoinsType(MapType map) => kEntityMap.GetValueOrDefault(map, EntityType.CoinsUSA);

    public IReadOnlyDictionary<MapType, EntityType> GetCoinsToMapDictionary() => kEntityMap;

    public IReadOnlyList<RestaurantType> GetCurrentRestaurants(MapType map) =>
        kLevelMap.FirstOrDefault(m => m.Map == map).Restaurants ?? Array.Empty<RestaurantType>();

    public RestaurantType GetRestaurantTypeByMap(MapType map) =>
        GetCurrentRestaurants(map) is { Count: > 0 } list ? list[0] : RestaurantType.None;

    public static MapType GetMapByRestaurant(RestaurantType restaurant)
    {
        foreach (var (map, restaurants) in kLevelMap)
            if (Array.IndexOf(restaurants, restaurant) >= 0) return map;
        return MapType.GlobalMap;
    }

    /// <summary>The map the player has reached: a chest that still blocks the way keeps the player on the current restaurant's map.</summary>
    public MapType LastOpenedMap
    {
        get
        {
            var chest = CurrentChestLevelInfo;
            var restaurant = chest.Type;
            if (restaurant != _userManager.LevelInfo.Type && !IsChestFull(chest.ChestNumber)) restaurant = _userManager.LevelInfo.Type;
            if (restaurant == RestaurantType.None && Levels.Count > 0) restaurant = Levels[^1].Type;
            return GetMapByRestaurant(restaurant);
        }
    }

    public MapType NextMap => LastOpenedMap + 1 > kLastMap ? MapType.GlobalMap : LastOpenedMap + 1;

    public MapType PreviousMap => LastOpenedMap - 1 < MapType.USA ? MapType.USA : LastOpenedMap - 1;

    public bool IsUnlockedMap(MapType map) => LastOpenedMap >= map;

    public IEnumerable<LevelInfo> CurrentMapLevels
    {
        get
        {
            var restaurants = GetCurrentRestaurants(LastOpenedMap);
            return Levels.Where(l => restaurants.Contains(l.Type));
        }
    }

    public bool IsAllLevelsCompleteOnMap => CurrentMapLevels.All(l => _userManager.IsSubLevelCompleted(l.Index));

    /// <summary>Map coins of any country become the current map's coins; everything else is kept.</summary>
    public List<Entity> ConvertCoinsToCurrentMoney(IEnumerable<Entity> entities)
    {
        var coins = GetCurrentCoinsType();
        return entities.Select(e => kEntityMap.ContainsValue(e.Id) ? new Entity(coins, e.Count) : e).ToList();
    }

    public LevelInfo CurrentChestLevelInfo
    {
        get
        {
            EnsureTables();
            int index = _userManager.GetLevelIndex();
            foreach (var level in _listLevelInfoWithChest)
                if (level.Index > index) return level;
            return EmptyLevel;
        }
    }

    public LevelInfo GetChestByKey(int chestNumber)
    {
        foreach (var level in Levels)
            if (level.ChestNumber == chestNumber) return level;
        return EmptyLevel;
    }

    /// <summary>The chest that closes the map: the first chest of the restaurant numbered right after the map's last one.</summary>
    public LevelInfo LastChestOnMap(MapType map)
    {
        if (map == MapType.GlobalMap) return EmptyLevel;
        var restaurants = GetCurrentRestaurants(map);
        if (restaurants.Count == 0) return EmptyLevel;
        var after = (RestaurantType)((int)restaurants[^1] + 1);
        foreach (var level in Levels)
            if (level.Type == after && level.ChestNumber != 0) return level;
        return EmptyLevel;
    }

    public bool IsChestCanCollected(LevelInfo level) => IsChestFull(level.ChestNumber);

    public int[] GetChestNumbersByRestaurant(RestaurantType restaurant)
    {
        EnsureTables();
        return _restaurantToChestsMap.TryGetValue(restaurant, out var chests) ? chests : Array.Empty<int>();
    }

    /// <summary>How many chests the restaurant's levels lead to, counting only levels whose first reward is a key.</summary>
    public int GetCountChestInGroup(RestaurantType restaurant) =>
        LevelsOf(restaurant).Where(l => l.Rewards is { Count: > 0 } && l.Rewards[0].Id == EntityType.Key)
            .Select(l => l.Rewards[0].Count).Distinct().Count();

    /// <summary>Completed sub-levels of the number, counted in order up to the first one still open.</summary>
    public int GetUncompleteSubLevelIndex(int levelNumber)
    {
        int count = 0;
        foreach (var level in SubLevels(levelNumber))
        {
            if (!_userManager.IsSubLevelCompleted(level.Index)) break;
            count++;
        }
        return count;
    }

    /// <summary>Whether an open sub-level of the number still hands out a key.</summary>
    public bool IsRewarded(int number, int index, bool isComplete)
    {
        if (isComplete) return false;
        int p = 0;
        foreach (var level in SubLevels(number))
        {
            if (!_userManager.IsSubLevelCompleted(index + p) && level.Rewards != null && level.Rewards.Any(r => r.Id == EntityType.Key)) return true;
            p++;
        }
        return false;
    }

    /// <summary>The keys of the reached map's chests: collected against all there are, for the world map's hint.</summary>
    public void CalculateKeysForCurrentMap(out int current, out int total)
    {
        current = 0;
        total = 0;
        // The map's first level opens it and guards nothing, so it is left out.
        foreach (var level in CurrentMapLevels.Skip(1))
        {
            if (level.Rewards != null) total += level.Rewards.Count(r => r.Id == EntityType.Key);
            if (level.ChestNumber >= 1) current += GetKeysCollected(level.ChestNumber);
        }
        var next = NextMap;
        if (next == MapType.GlobalMap) return;
        var nextRestaurants = GetCurrentRestaurants(next);
        foreach (var level in Levels)
        {
            if (!nextRestaurants.Contains(level.Type)) continue;
            if (level.ChestNumber > 0) current += GetKeysCollected(level.ChestNumber);
            break;
        }
    }

    /// <summary>Completed key levels of the chest.</summary>
    public int GetKeysCollected(int chestNumber) => KeyLevels(chestNumber).Count(_userManager.IsSubLevelCompleted);

    /// <summary>The level indexes whose rewards carry a key of the chest, in configuration order.</summary>
    public IEnumerable<int> KeyLevels(int chestNumber) =>
        Levels.Where(l => l.Rewards != null && l.Rewards.Any(r => r.Id == EntityType.Key && r.Count == chestNumber)).Select(l => l.Index);

    public int GetCountKeys(int chestNumber) => KeyLevels(chestNumber).Count();

    /// <summary>A chest is full when every key level is completed; a chest without key levels counts as full.</summary>
    public bool IsChestFull(int chestNumber) => KeyLevels(chestNumber).All(_userManager.IsSubLevelCompleted);

    public bool IsChestOpened(int index, out bool isExistChest)
    {
        if (index >= Levels.Count)
        {
            isExistChest = false;
            return false;
        }
        var chest = Levels[index].ChestNumber;
        isExistChest = chest > 0;
        return IsChestFull(chest);
    }

    /// <summary>The level the lobby starts next; -1 when a full chest waits to be opened or the last level is done.</summary>
    public int FindCurrentPurpleMapIndex(out bool isFinishGroup)
    {
        int i = _userManager.GetLevelIndex();
        bool done = _userManager.IsSubLevelCompleted(i);
        if (i + 1 < Levels.Count)
        {
            var next = Levels[i + 1];
            if (next.ChestNumber > 0 && done)
            {
                isFinishGroup = true;
                foreach (var key in KeyLevels(next.ChestNumber))
                    if (!_userManager.IsSubLevelCompleted(key)) return key;
                return -1;
            }
            isFinishGroup = false;
            return i;
        }
        isFinishGroup = true;
        return done ? -1 : i;
    }

    /// <summary>
    /// Moves the player to the next level when the current one is completed and no closed chest stands in
    /// front of it; a full chest that opens the next country's first restaurant carries the coins over instead.
    /// </summary>
    public bool TryToMoveOnNextLevel(IEnumerable<Entity> entities, bool isClickOnChest)
    {
        int i = _userManager.GetLevelIndex();
        if (!_userManager.IsSubLevelCompleted(i) || _userManager.IsLastLevel) return false;
        bool opened = IsChestOpened(i + 1, out bool exists);
        var chest = CurrentChestLevelInfo;
        if (!isClickOnChest && exists && chest.NumberInRestaurant == 1 && IsChestFull(chest.ChestNumber) && chest.Type != _userManager.LevelInfo.Type)
        {
            TryMoveToNextMap(entities);
            return false;
        }
        if ((isClickOnChest && opened) || !exists)
        {
            Log.Info(Channel.Map, "NextLevel " + i);
            _userManager.NextLevel();
            return true;
        }
        return false;
    }

    /// <summary>
    /// Opens the reached map's purse once: it starts with the previous map's coins plus the coins being won.
    /// The previous map keeps its balance.
    /// </summary>
    public void TryMoveToNextMap(IEnumerable<Entity> entities)
    {
        var map = LastOpenedMap;
        var coins = GetCoinsType(map);
        if (_storageManager.GetEntityCount(coins) >= 1)
        {
            Log.Info(Channel.Map, "Already going to NextMap " + map);
            return;
        }
        Log.Info(Channel.Map, "NextMap " + map);
        int won = entities.Where(e => kEntityMap.ContainsValue(e.Id)).Sum(e => e.Count);
        int previous = _storageManager.GetEntityCount(GetCoinsType(PreviousMap));
        _storageManager.ImmediateAddEntities([new Entity(coins, previous + won)]);
        SetCurrentMap(LastOpenedMap);
    }

    /// <summary>
    /// Repairs the completed set so it holds every level before <paramref name="indexToOpen"/> and nothing past it,
    /// and saves when it changed.
    /// </summary>
    public void UnlockMainProgressToLevel(int indexToOpen)
    {
        var levels = Levels;
        int n = Math.Min(indexToOpen, levels.Count);
        bool changed = false;
        for (int k = 0; k < n; k++)
        {
            int x = levels[k].Index;
            if (_userManager.IsSubLevelCompleted(x)) continue;
            _userManager.CompletedSubLevels.Add(x);
            if (x >= 0 && x < levels.Count) CompleteLevelKeys(levels[x]);
            Log.Warning(Channel.Map, "Add sublevel " + x);
            changed = true;
        }
        if (_userManager.RemoveNewestSublevels(n - 1)) changed = true;
        if (changed) _userManager.Save();
    }

    /// <summary>Reports the keys a repaired level carries; the key itself counts once its level is completed.</summary>
    public void CompleteLevelKeys(LevelInfo level)
    {
        if (level.Rewards == null) return;
        foreach (var reward in level.Rewards)
        {
            if (reward.Id != EntityType.Key) continue;
            if (_userManager.TimeScale() <= 1f) Log.Warning(Channel.Map, "Add missing key " + reward.Count);
        }
    }

    public void FireGenerateMap() => GENERATE_MAP.SafeInvoke();

    public void FireFindKeyToUnlockChest(int index) => FIND_KEY_TO_UNLOCK_CHEST.SafeInvoke(index);

    public void FireScrollToLevel(int index) => SCROLL_TO_LEVEL.SafeInvoke(index);

    public void FireSetChef(BoosterType booster) => SET_CHEF.SafeInvoke(booster);

    public void FireMapScrolling(bool isScrolling) => MAP_SCROLLING.SafeInvoke(isScrolling);

    public void FireShowChestOnMap(int index, bool isOpenLevelStart, bool isImmediately, bool isIndex) =>
        SHOW_CHEST_ON_MAP.SafeInvoke(index, isOpenLevelStart, isImmediately, isIndex);

    public void FireOpenChest(int restaurant, int chestGroup, bool isLastInGroup) => OPEN_CHEST.SafeInvoke(restaurant, chestGroup, isLastInGroup);
}
