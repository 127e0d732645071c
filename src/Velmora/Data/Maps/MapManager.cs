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
        SetCurrentMap(LastOpenedMap);
    }

    public override void Dispose() => _config = null;

    private IReadOnlyList<LevelInfo> Levels => _config?.Levels ?? (IReadOnlyList<LevelInfo>)Array.Empty<LevelInfo>();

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
            int index = _userManager.GetLevelIndex();
            foreach (var level in Levels)
                if (level.ChestNumber != 0 && level.Index > index) return level;
            return default;
        }
    }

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

    /// <summary>Moves the player to the next level when the current one is completed and no closed chest stands in front of it.</summary>
    public bool TryToMoveOnNextLevel(bool isClickOnChest)
    {
        int i = _userManager.GetLevelIndex();
        if (!_userManager.IsSubLevelCompleted(i) || _userManager.IsLastLevel) return false;
        bool opened = IsChestOpened(i + 1, out bool exists);
        if ((isClickOnChest && opened) || !exists)
        {
            Log.Info(Channel.Map, "NextLevel " + i);
            _userManager.NextLevel();
            return true;
        }
        return false;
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
