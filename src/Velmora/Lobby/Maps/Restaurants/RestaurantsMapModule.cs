/*
 * Fills and places the next-restaurant tags of one map, giving the tag view at each list index a
 * model of its own. Initialize makes the models and subscribes to the map-generated and
 * flight-ended events, both of which lead to UpdateTags. Each pass walks the tags in order through
 * UpdateTag, which hands running key and capacity sums on to the next tag. Dispose hides the tags
 * and drops the models and subscriptions.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Effects;
using Velmora.Lobby.Maps.Country;

namespace Velmora.Lobby.Maps.Restaurants;

/// <summary>
/// Puts a tag in front of each next restaurant of the map with the keys collected towards it; each tag
/// counts every key from the map's first restaurant up to its own.
/// </summary>
public sealed class RestaurantsMapModule : Module<MapView>
{
    public const string kNewRestaurantTitle = "map_new_restaurant_title";
    public const string kPatternCountKeys = "{0} / {1}";
    /// <summary>Restaurant numbers from this one on stand for no restaurant.</summary>
    public const int kNoRestaurantNumber = 48;

    [Inject] private UserManager _userManager = null!;
    [Inject] private MapManager _mapManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private EffectManager _effectManager = null!;

    /// <summary>
    /// Entry k belongs to view k and to restaurant number first + k; UpdateTags relies on this
    /// order.
    /// </summary>
    private readonly List<NextRestaurantTagModel> _modelNewRestaurantTagList = new();

    public RestaurantsMapModule(MapView view) : base(view) { }

    public IReadOnlyList<NextRestaurantTagModel> Models => _modelNewRestaurantTagList;

    public override void Initialize()
    {
        int restaurant = FirstRestaurantNumber;
        int keys = 0, capacity = 0;
        foreach (var view in _view.NextRestaurantTagViewList)
        {
            var model = new NextRestaurantTagModel();
            view.Model = model;
            _modelNewRestaurantTagList.Add(model);
            UpdateTag(model, view, restaurant++, ref keys, ref capacity);
        }
        _mapManager.GENERATE_MAP += UpdateTags;
        _effectManager.FLY_TO_HUD_ENDED += OnFlyToHudEnded;
    }

    public override void Dispose()
    {
        // The views still hold their models here, so raising a change with IsActive false is what
        // hides the tags; it has to happen before the list is cleared.
        foreach (var model in _modelNewRestaurantTagList)
        {
            model.IsActive = false;
            model.SetChanged();
        }
        _modelNewRestaurantTagList.Clear();
        _mapManager.GENERATE_MAP -= UpdateTags;
        _effectManager.FLY_TO_HUD_ENDED -= OnFlyToHudEnded;
    }

    private int FirstRestaurantNumber => _gameConfig.GetRestaurantNumber(_mapManager.GetRestaurantTypeByMap(_mapManager.CurrentMap));

    private void OnFlyToHudEnded(EntityType type)
    {
        if (type == EntityType.Rewards) UpdateTags();
    }

    private void UpdateTags()
    {
        int first = FirstRestaurantNumber;
        // Sums restart at zero on each pass, so repeated events recount the keys instead of adding
        // them twice.
        int keys = 0, capacity = 0;
        var views = _view.NextRestaurantTagViewList;
        for (int k = 0; k < _modelNewRestaurantTagList.Count && k < views.Count; k++)
            UpdateTag(_modelNewRestaurantTagList[k], views[k], first + k, ref keys, ref capacity);
    }

    private void UpdateTag(NextRestaurantTagModel model, NextRestaurantTagView view, int number, ref int keysSoFar, ref int capacitySoFar)
    {
        var restaurant = RestaurantOfNumber(number);
        var next = RestaurantOfNumber(number + 1);
        // The tag counting restaurant n stands at the map entry of restaurant n + 1; if several
        // entries carry that type, the last one wins.
        var entry = next == RestaurantType.None ? null : _view.RestaurantsMapStruct.LastOrDefault(s => s.RestaurantType == next);
        var position = entry?.NewRestaurantPosition?.Position ?? Vector3.Zero;
        int current = _gameConfig.GetRestaurantNumber(_userManager.LevelInfo.Type);
        // Tags of restaurants before the player's current one stay hidden: with current 5, number
        // 4 is off and 5 is on, provided the map has an entry for number 6.
        model.IsActive = entry != null && restaurant != RestaurantType.None && number >= current;
        model.Title = _localizationManager.Get(kNewRestaurantTitle);

        int keys = 0, capacity = 0;
        foreach (int chest in _mapManager.GetChestNumbersByRestaurant(restaurant))
        {
            keys += _storageManager.GetKeysCountForChest(chest);
            capacity += _storageManager.GetChestCapacity(chest);
        }
        // Own counts plus those of the tags before: with 3 of 5 keys in the first restaurant and 2
        // of 4 in the second, the tags read "3 / 5" and "5 / 9". Hidden tags add to the sums too.
        model.CountKeys = string.Format(CultureInfo.InvariantCulture, kPatternCountKeys, keys + keysSoFar, capacity + capacitySoFar);
        keysSoFar += keys;
        capacitySoFar += capacity;
        model.SetChanged();
        view.Transform.Position = position;
    }

    // Numbers follow the configuration's restaurant order, from one.
    private RestaurantType RestaurantOfNumber(int number)
    {
        var order = _gameConfig.RestaurantTypes;
        // Number 1 is order[0]; zero, negative numbers and those past the array give None instead
        // of an index error.
        return number >= 1 && number < kNoRestaurantNumber && number <= order.Length ? order[number - 1] : RestaurantType.None;
    }
}
