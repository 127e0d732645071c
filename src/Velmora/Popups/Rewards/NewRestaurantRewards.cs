using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.UI.Windows;

namespace Velmora.Popups.Rewards;

/// <summary>
/// Decides which celebration the lobby shows after the win that reached a new restaurant: the first
/// restaurant of a new country opens with its padlock and gifts; any other new restaurant gets the
/// restaurant unlocked screen followed by its kitchen, which leads to the level start.
/// </summary>
public sealed class NewRestaurantRewards
{
    [Inject] private UserManager _userManager = null!;
    [Inject] private GameConfig _config = null!;

    /// <summary>The restaurant the player has just reached, or none when the current level is not a restaurant's first.</summary>
    public RestaurantType ReachedRestaurant()
    {
        if (_config.LevelsCount == 0) return RestaurantType.None;
        var level = _userManager.LevelInfo;
        if (_config.GetRestaurantNumber(level.Type) < 2) return RestaurantType.None;
        return _config.GetFirstLevelForRestaurantType(level.Type).Index == level.Index ? level.Type : RestaurantType.None;
    }

    public IEnumerable<ActionBase> GenerateWinActions(bool isProgressLevelChanged)
    {
        if (!isProgressLevelChanged) yield break;
        var restaurant = ReachedRestaurant();
        if (restaurant == RestaurantType.None) yield break;
        var first = _config.GetFirstLevelForRestaurantType(restaurant);
        var previous = first.Index > 0 ? _config.GetLevel(first.Index - 1).Type : RestaurantType.None;
        if (MapManager.GetMapByRestaurant(previous) != MapManager.GetMapByRestaurant(restaurant))
        {
            yield return new OpenWindowInSequenceAction(WindowPopUp.NewRestaurantOpened);
            yield break;
        }
        int number = _config.GetRestaurantNumber(restaurant);
        yield return new OpenWindowInSequenceAction(new RestaurantUnlockedArgs(number));
        yield return new OpenWindowInSequenceAction(new KitchenRewardArgs(number));
    }
}
