/*
 * Handles the chests of the country map, from a won key landing to a full chest being opened.
 * SetupKeyFlight sets the flight's two ends and listens for its landing; OnFlyToHudEnded then
 * stops listening, writes the real counts and lets CompleteChest animate a full chest. A tap goes
 * to OnChestClicked, which moves the player on first and then queues the actions from
 * BuildChestAction. OnGenerateMap replaces the points and refreshes the restaurants. The tweens of
 * a full chest carry this module as their id, which is how other steps tell that one is already
 * moving.
 */
using System.Numerics;
using Velmora.Core.Actions;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Effects.Rewards;
using Velmora.Engine.Tweens;
using Velmora.Lobby.Maps.Actions;
using Velmora.UI.Links;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Lobby.Maps.Country;

// Chests: where a won key flies, the chest that fills up, and the sequence of opening one.
public sealed partial class MapModule
{
    private GetRewardChestAction? _rewardChest;

    /// <summary>
    /// Caps the step to the next restaurant in OnGenerateMap, so a full chest at the last one does
    /// not ask for a value beyond it.
    /// </summary>
    private const int kLastRestaurant = (int)RestaurantType.BunnyChow;

    [Velmora.Core.Injection.Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;

    private void SetupKeyFlight()
    {
        var chest = _mapManager.CurrentChestLevelInfo;
        var chestModel = chest.Type != RestaurantType.None ? FindModelByIndex(chest.Index) : null;
        // With no level completed the number can be 0, so the search starts from point 1.
        var startPoint = FindPointByNumber(Math.Max(1, _lastCompletedLevelInfo.Number));
        Vector3 end = chestModel != null ? SlotOf(chestModel).PointTransform.Position
            : _mapView!.TransformChestOnNextMap?.Position ?? Vector3.Zero;
        Vector3 start = startPoint?.RewardsPosition ?? Vector3.Zero;

        var last = _mapManager.LastChestOnMap(_mapManager.CurrentMap);
        // Chest number 0 means the map has no last chest: the capacity stays 0, and IsLastChest
        // below is then false.
        int keys = Keys(last.ChestNumber), capacity = last.ChestNumber == 0 ? 0 : _mapManager.GetCountKeys(last.ChestNumber);
        // The stored count already includes the key in flight, so one is taken off until it lands.
        // With 3 keys stored the text shows 2, and OnFlyToHudEnded changes it to 3.
        _mapModel!.LastChestText = string.Format(kPatternCountKeys, _isKeyFly ? keys - 1 : keys, capacity);
        _mapModel.IsLastChest = chestModel == null && capacity != 0;
        _mapModel.SetChanged();

        if (chestModel?.BodySprite != null) _uiLinkManager.Link(UILinkKey.MapChest, chestModel.BodySprite);
        _uiLinkManager.LinkCurrencyStartEndPosition(EntityType.Rewards, start, end);
        // The subscription and _flightSubscribed change together, here and in OnFlyToHudEnded;
        // keep them paired so the flag stays true to the event.
        _effectManager.FLY_TO_HUD_ENDED += OnFlyToHudEnded;
        _flightSubscribed = true;
    }

    private void OnFlyToHudEnded(EntityType type)
    {
        // Flights of other entity types raise this event too; they are passed over and the
        // subscription stays.
        if (type != EntityType.Rewards) return;
        _effectManager.FLY_TO_HUD_ENDED -= OnFlyToHudEnded;
        _flightSubscribed = false;
        var chest = _mapManager.CurrentChestLevelInfo;
        if (chest.Type != RestaurantType.None && FindModelByIndex(chest.Index) is { } model) CompleteChest(model);
        var last = _mapManager.LastChestOnMap(_mapManager.CurrentMap);
        int capacity = last.ChestNumber == 0 ? 0 : _mapManager.GetCountKeys(last.ChestNumber);
        if (_mapModel != null)
        {
            _mapModel.LastChestText = string.Format(kPatternCountKeys, Keys(last.ChestNumber), capacity);
            _mapModel.SetChanged();
        }
        _isKeyFly = false;
    }

    /// <summary>Shows the chest's real key count; a full chest starts bobbing with the hand pointing at it.</summary>
    private void CompleteChest(MapPointModel model)
    {
        int chestNumber = model.LevelInfo.ChestNumber;
        model.CountToUnlockModel.CountToUnlockText = string.Format(kPatternCountKeys, Keys(chestNumber), _mapManager.GetCountKeys(chestNumber));
        model.CountToUnlockModel.SetChanged();
        if (!_mapManager.IsChestFull(chestNumber)) return;
        var view = SlotOf(model);
        if (model.BodySprite != null) view.CircleChestView?.SetTarget(model.BodySprite.Transform.Position, kAngleHand);
        var point = view.PointTransform;
        // Back to zero first, so the endless bob starts from the rest position and not from
        // wherever an earlier tween left the point.
        point.LocalPosition = Vector3.Zero;
        point.DOLocalMoveY(kMaxYPosition, kChestDuration).SetLoops(-1, LoopType.Yoyo).SetId(this);
        point.LocalScale = new Vector3(kScaleOut);
        Tweens.Sequence()
            .Append(point.DOScale(kScaleIn, kChestDuration / 2f))
            .Append(point.DOScale(1f, kChestDuration / 2f).SetDelay(kChestDuration / 2f))
            .SetId(this);
        view.PlayStarEffect();
    }

    private void OnLobbyActionEnded(int count)
    {
        // CompleteChest leaves an endless tween under this id, so the check keeps a chest that
        // already bobs from being started twice.
        if (count != 0 || Tweens.IsTweening(this)) return;
        int next = _userManager.Level + 1;
        if (_pointModels.FirstOrDefault(m => m.LevelNumber == next && m.MapPointType == MapPointType.Chest) is { } chest) CompleteChest(chest);
    }

    private void OnChestClicked(MapPointModel model)
    {
        if (!_mapManager.IsChestFull(model.LevelInfo.ChestNumber)) return;
        var view = SlotOf(model);
        view.CircleChestView?.SetActiveHand(false);
        view.PointTransform.LocalPosition = Vector3.Zero;

        // The move must come before CurrentChestLevelInfo is read, since next has to be the chest
        // after the opened one; model still describes the opened one.
        _mapManager.TryToMoveOnNextLevel(Array.Empty<Entity>(), isClickOnChest: true);
        var next = _mapManager.CurrentChestLevelInfo;
        // Shows points up to and including the next chest. With indexes running from 0 and the
        // next chest at 9, that is 10 points; with no next chest, all of them.
        int shown = next.Type == RestaurantType.None ? _pointModels.Count : _pointModels.Count(m => m.Index <= next.Index);
        model.IsActive = true;
        model.SetChanged();
        _mapView!.SetPoints(shown);

        int chestNumber = model.LevelInfo.ChestNumber;
        model.CountToUnlockModel.CountToUnlockText = string.Format(kPatternCountKeys, Keys(chestNumber), _mapManager.GetCountKeys(chestNumber));
        model.CountToUnlockModel.SetChanged();

        var restaurant = next.Type;
        int group = model.LevelInfo.ChestGroup;
        _mapManager.FireOpenChest((int)restaurant, group, _mapManager.GetCountChestInGroup(restaurant) == group);

        _action = BuildChestAction(view, model);
        _lobbyManager.AddAction(_action);
        // The level start window is queued only while the restaurant stays the same. For a new
        // restaurant BuildChestAction has already queued its own popup.
        if (_restaurantType == _userManager.LevelInfo.Type && !_lobbyManager.IsTutorialLobbyCheck)
            _lobbyManager.AddAction(new OpenWindowInSequenceAction(new LevelStartArgs(_userManager.GetLevelIndex())));

        model.IsActive = false;
        model.SetChanged();
        // The map is rebuilt by the sequence; until then no point takes a tap.
        foreach (var body in _mapObjects.MapPointModels.Keys) _inputManager.UnregisterClick(body);
    }

    /// <summary>
    /// The burst over the chest, its reward and gems, then the rebuilt map with the chest's point back
    /// and the move to the new current level; a new restaurant gets fireworks and its popup first.
    /// </summary>
    private ActionBase BuildChestAction(MapPointView view, MapPointModel model)
    {
        var gems = new Entity(EntityType.Gems, model.LevelInfo.CountGemsUnlocksChest);
        _analyticManager.FireItemAction(Velmora.Services.Analytics.AnalyticItemEventType.Reward_Ingame, Velmora.Services.Analytics.AnalyticItemEventName.UNLOCK_CHEST_ON_MAP, [gems]);
        var root = new ShowChestOnMapAction(new[] { view.Transform.Position });
        // The chest takes its touch lock as it is made: kept here so leaving the lobby can hand it back.
        _rewardChest = new GetRewardChestAction(_inputManager);
        root.AddAction(_rewardChest);
        root.AddAction(_storageManager.ShowEntitiesAction(new[] { gems }));
        // The interface is locked while the map is rebuilt and the view moves. The new restaurant
        // branch unlocks it early so its popup can be used, and the last action unlocks it in
        // either case.
        root.AddAction(new LockUIAction(true));
        root.AddAction(new GenerateMapAction());
        root.AddAction(new EnableMapPointAction(view, model));
        // The player has already been moved on, so this index is the new level; a null move adds
        // no step.
        if (MoveToLevel(_userManager.GetLevelIndex(), isOpenLevelStart: false) is { } move) root.AddAction(move);
        if (_restaurantType != _userManager.LevelInfo.Type)
        {
            root.AddAction(new FireworksAction(_restaurantType, _mapView!));
            root.AddAction(new LockUIAction(false));
            root.AddAction(new OpenWindowInSequenceAction(WindowPopUp.NewRestaurantOpened));
        }
        root.AddAction(new RunTweenAnimation(this));
        root.AddAction(new LockUIAction(false));
        return root;
    }

    private void OnGenerateMap()
    {
        if (_mapView == null || _mapModel == null) return;
        // The old points go before new ones are made, so that the two sets do not stand together.
        DisposePoints();
        GeneratePoints(withAnimation: true);
        int k = (int)_userManager.LevelInfo.Type;
        _mapModel.ActiveRestaurant = UnlockedRestaurants(k);
        _mapModel.IsRestaurantUpgradeBtnsActive = IsUpgradeButtonsActive();
        _mapModel.SetChanged();
        // A chest with enough keys opens one restaurant further: with k = 3 the list is first
        // built for 3, then again for 4.
        var chest = _mapManager.CurrentChestLevelInfo;
        if (chest.Type != RestaurantType.None && FindModelByIndex(chest.Index) != null
            && Keys(chest.ChestNumber) >= _mapManager.GetCountKeys(chest.ChestNumber))
        {
            // The restaurant behind a full chest already shows open.
            _mapModel.ActiveRestaurant = UnlockedRestaurants(Math.Min(k + 1, kLastRestaurant));
            _mapModel.SetChanged();
        }
    }
}
