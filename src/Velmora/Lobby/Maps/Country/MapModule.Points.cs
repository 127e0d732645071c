/*
 * Puts the country's levels on the map view's slots, one point per level, and takes the taps on
 * them. GeneratePoints reads the player's progress, CreatePoint fills a slot and
 * UpdateActivePoints then hides what lies past the next chest. Each point is held in _pointModels
 * and MapPointViews, and in MapPointModels by its body renderer, which is how OnPointClicked gets
 * from a tap to a level. CreatePoint only appends, so DisposePoints has to empty these collections
 * before points are generated again.
 */
using System.Numerics;
using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Tweens;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Lobby.Maps.Country;

// The points: laying them on the slots, showing the ones up to the next chest, the taps on them.
public sealed partial class MapModule
{
    private Sequence? _showSequence;

    /// <summary>The country's levels, in configuration order.</summary>
    private List<LevelInfo> MapLevels()
    {
        // Sub-levels get no slot of their own: CreatePoint shows their progress on the point of
        // the level that shares their number.
        var restaurants = _mapManager.GetCurrentRestaurants(Map);
        return _gameConfig.Levels.Where(l => restaurants.Contains(l.Type) && !_userManager.IsSubLevel(l.Index)).ToList();
    }

    private void GeneratePoints(bool withAnimation)
    {
        if (_mapView == null) return;
        var levels = MapLevels();
        int levelIndex = _userManager.GetLevelIndex();
        int current = _mapManager.FindCurrentPurpleMapIndex(out _);
        var chest = _mapManager.CurrentChestLevelInfo;
        // CreatePoint appends to any sequence it finds here, so one left from an earlier call must
        // go first.
        _showSequence = null;
        if (withAnimation)
        {
            // The new sequence takes this same id, so the kill has to come before it is made.
            Tweens.Kill(this);
            _showSequence = Tweens.Sequence().SetId(this).Paused();
        }
        if (levels.Count > _mapView.MapViewList.Count)
            Log.Warning(Channel.Map, $"The map {Map} has {_mapView.MapViewList.Count} point slots for {levels.Count} levels");
        // Slot k takes the k-th level of the list, not the level with Index k. With 12 levels on
        // 10 slots the last two get no point, and lookups for them return null.
        for (int k = 0; k < levels.Count && k < _mapView.MapViewList.Count; k++)
            CreatePoint(k, levels[k], levelIndex, current, chest);
        // A new map hides the slots no level takes as it wakes; a kept one may have shown them on an earlier visit.
        if (_mapReused)
            for (int k = levels.Count; k < _mapView.MapViewList.Count; k++) _mapView.MapViewList[k].SceneObject.SetActive(false);

        // With the next chest at index 14, points up to and including 14 show and later ones hide.
        // Without a chest the limit is int.MaxValue and nothing hides.
        UpdateActivePoints(chest.Type != RestaurantType.None ? chest.Index : int.MaxValue);
        var focus = _pointModels.LastOrDefault(m => m.MapPointType == MapPointType.Current)
            ?? _pointModels.LastOrDefault(m => m.MapPointType == MapPointType.Active);
        if (focus == null) return;
        if (!withAnimation)
        {
            // Zero counts as no remembered position, and the map then centres on the focus point.
            float x = _mapManager.LastCameraPosition;
            if (x == 0f) x = SlotOf(focus).Transform.Position.X;
            _mapView.SetMapPosition(x);
        }
        _mapView.FireworksGo?.SetActive(false);
    }

    private void CreatePoint(int k, LevelInfo level, int levelIndex, int current, LevelInfo chest)
    {
        var view = _mapView!.MapViewList[k];
        int sub = _mapManager.GetUncompleteSubLevelIndex(level.Number);
        var model = new MapPointModel(level.Index, sub)
        {
            LevelInfo = level,
            Name = string.Format(kPatternName, level.Type, level.Number),
            IsComplete = sub > 2,
        };
        // IsRewarded takes the completion flag, so IsComplete has to be set by now.
        model.IsReward = _mapManager.IsRewarded(level.Number, level.Index, model.IsComplete);
        model.MapPointType = GetMapPointType(level, levelIndex, current);
        model.IsActive = true;
        // The body is loaded before the view gets the model, because OnApplyModel scales and
        // places the body it finds there.
        model.BodySprite = LoadBody(view, model.MapPointType);
        model.IndexPool = k;
        if (model.MapPointType == MapPointType.Chest)
        {
            int keys = Keys(level.ChestNumber), capacity = _mapManager.GetCountKeys(level.ChestNumber);
            // A key still in flight is left out of the label: with 3 of 5 collected it reads "2 /
            // 5". The readiness test below uses the full count.
            model.CountToUnlockModel.CountToUnlockText = string.Format(kPatternCountKeys, _isKeyFly ? keys - 1 : keys, capacity);
            // The model goes in before the ready animation starts, since OnApplyModel switches off
            // the particles which that animation turns on.
            view.Model = model;
            if (keys >= capacity && _userManager.IsSubLevelCompleted(levelIndex)) view.TryToPlayAnimationBeforeComplete();
        }
        else view.Model = model;
        // When the body did not load, the point is still listed and shown but has no tap target.
        if (model.BodySprite != null)
        {
            _mapObjects.MapPointModels[model.BodySprite] = model;
            _inputManager.RegisterClick(model.BodySprite, OnPointClicked);
        }
        model.CountToUnlockModel.SetChanged();
        _mapObjects.MapPointViews.Add(view);
        _pointModels.Add(model);
        // A point without a tween adds no interval either, so played and chest points do not delay
        // the ones after them.
        if (_showSequence != null && ShowTween(view, model, chest) is { } tween)
            _showSequence.Append(tween).AppendInterval(kPointDuration);
    }

    private SpriteRenderer? LoadBody(MapPointView view, MapPointType type)
    {
        // The point type's name picks the template. The body goes under PointTransform so that it
        // follows the pulse and the shake.
        var result = _prefabManager.Get(string.Format(kPathPointType, type), sync: true, Velmora.Content.PrefabPriority.Normal);
        var body = result.IsError ? null : result.Instantiate(view.PointTransform.SceneObject);
        return body?.GetComponent<SpriteRenderer>();
    }

    // Points up to the next chest pop in one after another; played and chest points are there already.
    private Tween? ShowTween(MapPointView view, MapPointModel model, LevelInfo chest)
    {
        if (model.MapPointType is MapPointType.Active or MapPointType.Chest) return null;
        if (chest.Type != RestaurantType.None && model.Index > chest.Index) return null;
        // Shrunk at once, so the point stays unseen until its turn in the sequence. This has to
        // follow setting the view's model, which puts the scale back to one.
        view.Transform.LocalScale = Vector3.Zero;
        return view.Transform.DOScale(1f, kPointDuration).SetEase(Ease.OutBack).SetId(view);
    }

    private void UpdateActivePoints(int limit)
    {
        foreach (var model in _pointModels)
        {
            model.IsActive = limit >= model.Index;
            model.SetChanged();
        }
        _mapView?.SetPoints(_pointModels.Count(m => m.IsActive));
    }

    private void DisposePoints()
    {
        // Per slot the order matters: the tap is unregistered while the body is still known, and
        // the model is cleared last, which also ends the view's watch on the key count.
        foreach (var view in _mapObjects.MapPointViews)
        {
            var model = view.Model;
            if (model?.BodySprite is { } body)
            {
                _inputManager.UnregisterClick(body);
                _prefabManager.Release(body.SceneObject);
                // A pooled body waits outside the map, which is kept for the next visit as a new one would be built.
                body.SceneObject.SetParent(null);
                model.BodySprite = null;
            }
            view.CircleChestView?.SetActiveHand(false);
            Tweens.Kill(view);
            view.Dispose();
            view.Model = null;
        }
        _mapObjects.MapPointViews.Clear();
        _mapObjects.MapPointModels.Clear();
        _pointModels.Clear();
    }

    private int Keys(int chestNumber) => _mapManager.GetKeysCollected(chestNumber);

    /// <summary>
    /// Needs an open map view and a model whose IndexPool is already set.
    /// </summary>
    private MapPointView SlotOf(MapPointModel model) => _mapView!.MapViewList[model.IndexPool];

    /// <summary>
    /// Searches by level number, unlike FindModelByIndex, which takes the configuration index.
    /// </summary>
    private MapPointView? FindPointByNumber(int number) =>
        _pointModels.FirstOrDefault(m => m.LevelNumber == number) is { } model ? SlotOf(model) : null;

    private MapPointModel? FindModelByIndex(int index) => _pointModels.FirstOrDefault(m => m.Index == index);

    private void OnPointClicked(Renderer renderer)
    {
        // A tap that falls in a scroll, or while the lobby runs its start actions, opens nothing.
        if (_isScrolling || _lobbyManager.IsProcessStartActions) return;
        if (!_mapObjects.MapPointModels.TryGetValue(renderer, out var model)) return;
        switch (model.MapPointType)
        {
            case MapPointType.Inactive:
                return;
            case MapPointType.Chest:
                OnChestClicked(model);
                return;
        }
        // More than two completed sub-levels is the same bound that sets IsComplete: at 3 there is
        // nothing left to start here, at 2 the level window opens.
        if (model.SubIndex > 2) _windowManager.Open(WindowPopUp.GameEndPopup);
        else _windowManager.Open(new LevelStartArgs(model.Index));
    }
}
