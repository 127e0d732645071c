/*
 * Opens the country map on a fixture that each test case gets fresh, and checks what comes out in
 * the point models, the slots, the camera, the lobby queue and the popup windows. Tests set the
 * player's place with StandOn first and call Open after it, since the points are read as soon as
 * the map is open. Later changes come in through MapManager or EffectManager events or through
 * emulated taps, and the clock is stepped by hand where a slide or a settled map is needed.
 * Indexes are zero-based, while slot names and shown numbers start at one.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Data.Maps;
using Velmora.Effects;
using Velmora.Lobby.Maps.Country;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Maps;

/// <summary>The country map in the running lobby, on the small USA of the fixture.</summary>
public sealed class MapModuleTests : IDisposable
{
    private readonly CountryMapFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Takes the first letter of each type name, so Current and Chest both give "C" and cannot be
    /// told apart by this string alone.
    /// </summary>
    private static string Types(MapModule module) =>
        string.Join(" ", module.Points.Select(p => p.MapPointType.ToString()[0]));

    public static TheoryData<int, bool, string> PointTypeCases => new()
    {
        // Player index, its level won; C current, A played, I locked, C at index 4 is the chest.
        { 0, false, "C I I I C I I" },
        { 2, false, "A A C I C I I" },
        // The last level before the chest won, its keys not all won: the map marks a missing key level.
        { 3, true, "A A A A C I I" },
    };

    [Theory]
    [MemberData(nameof(PointTypeCases))]
    public void Points_take_their_type_from_the_players_place(int index, bool completed, string expected)
    {
        _f.StandOn(index, completed);
        var module = _f.Open();
        // The chest at index 4 reads "C" as well; its type is checked by name below.
        Assert.Equal(expected, Types(module));
        // A chest wrongly typed as Current would pass the string comparison, so this line is what
        // pins the type.
        Assert.Equal(MapPointType.Chest, _f.Point(CountryMapFixture.kChestIndex).MapPointType);
    }

    [Fact]
    public void Slots_take_the_level_names_the_play_bots_look_for_and_points_after_the_chest_are_hidden()
    {
        _f.StandOn(1);
        var module = _f.Open();
        // The number in a name is the point index plus one and runs on across restaurants: index 4
        // is FastFood_5, not FastFood_1.
        Assert.Equal(new[] { "SteakHouse_1", "SteakHouse_2", "SteakHouse_3", "SteakHouse_4", "FastFood_5", "FastFood_6", "FastFood_7" },
            module.MapView!.MapViewList.Select(v => v.SceneObject.Name));
        // All seven points and slots exist; those after the chest at index 4 are only switched
        // off, in the model and in the scene object alike.
        Assert.Equal(new[] { true, true, true, true, true, false, false }, module.Points.Select(p => p.IsActive));
        Assert.Equal(new[] { true, true, true, true, true, false, false }, module.MapView.MapViewList.Select(v => v.SceneObject.ActiveSelf));
        Assert.Same(module.MapView, _f.Objects.MapView);
        Assert.Equal(7, _f.Objects.MapPointViews.Count);
        Assert.Equal(7, _f.Objects.MapPointModels.Count);
        Assert.Equal("2", _f.Slot(1).LevelNumberTxt!.Value);
    }

    /// <summary>
    /// The shown points are the chest index plus one: index 1 gives two points and no path, index 2
    /// gives three points and the shortest path.
    /// </summary>
    public static TheoryData<int, int> PathCases => new()
    {
        // Chest index (the last shown point), path points drawn (0: no path).
        { 1, 0 },
        { 2, 3 },
        { 5, 6 },
    };

    [Theory]
    [MemberData(nameof(PathCases))]
    public void The_light_path_runs_through_the_shown_points_only_from_three_on(int chestIndex, int pathPoints)
    {
        // The chest place is a constructor argument, so this test needs a fixture of its own
        // beside the shared one, which stays unopened here.
        using var f = new CountryMapFixture(chestIndex);
        var module = f.Open();
        var shape = module.MapView!.MapShapeController!;
        Assert.Equal(pathPoints > 0, shape.SceneObject.ActiveSelf);
        if (pathPoints > 0)
        {
            Assert.Equal(pathPoints, shape.Points.Count);
            Assert.True(shape.DashCount > 0);
        }
        // The reset goes back to all seven points of the map, whatever number was shown before.
        module.MapView.ResetSpline();
        Assert.Equal(7, shape.Points.Count);
        // A single point never has a path, whatever was drawn before.
        module.MapView.SetPoints(1);
        Assert.False(shape.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_first_opening_centres_the_current_point_and_a_reopening_keeps_the_stored_place()
    {
        _f.StandOn(2);
        var module = _f.Open();
        Assert.Equal(_f.Slot(2).Transform.Position.X, _f.Camera.Transform.Position.X, 3);

        module.MapView!.SetMapPosition(7.5f);
        _f.Close();
        // Closing stores the camera's x in MapManager and clears the map view and the point views
        // from the shared objects.
        Assert.Equal(7.5f, _f.Get<MapManager>().LastCameraPosition);
        Assert.Null(_f.Objects.MapView);
        Assert.Empty(_f.Objects.MapPointViews);

        // The camera is moved away first, so that 7.5 after the reopening can only come from the
        // stored place.
        _f.Camera.Transform.Position = Vector3.Zero;
        _f.Open();
        Assert.Equal(7.5f, _f.Camera.Transform.Position.X, 3);
    }

    [Fact]
    public void A_key_in_flight_shows_one_key_less_until_the_reward_flight_lands()
    {
        // Both key levels won, the second just now: its key is still on its way.
        _f.StandOn(3, completed: true);
        var won = _f.Get<GameConfig>().Levels[2];
        // The module is handed over ready-made, because the key flight and the level just won are
        // constructor arguments. Two keys won less the one in flight give "1 / 2".
        _f.Open(new MapModule(MapType.USA, isKeyFly: true, won));
        var chest = _f.Point(CountryMapFixture.kChestIndex).CountToUnlockModel;
        Assert.Equal("1 / 2", chest.CountToUnlockText);
        Assert.Equal("1 / 2", _f.Slot(CountryMapFixture.kChestIndex).CountToUnlockTxt!.Value);

        // Another kind of flight changes nothing.
        var effects = _f.Get<EffectManager>();
        effects.FireFlyToHudEnded(EntityType.Gems);
        Assert.Equal("1 / 2", chest.CountToUnlockText);

        effects.FireFlyToHudEnded(EntityType.Rewards);
        // The chest model was fetched before the landing, so this also demands that the count is
        // updated on the same model and not on a replacement.
        Assert.Equal("2 / 2", chest.CountToUnlockText);
        Assert.False(_f.Module!.IsKeyFly);
    }

    /// <summary>
    /// Clicks at the world position of the point's body sprite. The result only tells that
    /// something took the click, not that it had an effect: a locked point returns true as well.
    /// </summary>
    private bool TapPoint(int index)
    {
        var body = _f.Point(index).BodySprite!;
        return _f.Get<InputManager>().EmulateClick(new Vector2(body.Transform.Position.X, body.Transform.Position.Y));
    }

    [Fact]
    public void A_tap_on_a_played_or_current_point_opens_its_level_start_and_a_locked_point_does_nothing()
    {
        _f.StandOn(2);
        _f.Open();
        _f.H.Advance(1.0);
        Assert.Equal(0, _f.Lobby.Count);
        // Point 3 lies one past the player's index 2, so it is locked.
        Assert.True(TapPoint(3));
        Assert.False(_f.Windows.IsOpen(WindowPopUp.LevelStartPopup));

        Assert.True(TapPoint(1));
        Assert.True(_f.Windows.IsOpen(WindowPopUp.LevelStartPopup));
        var popup = _f.Windows.Stack.OfType<Velmora.Level.Popups.LevelStartPopupMediator>().Single();
        Assert.Equal(1, popup.Model.LevelIndex);
    }

    [Fact]
    public void A_tap_on_a_chest_that_is_not_full_changes_nothing()
    {
        // Level 3 won but the key of level 2 missing.
        _f.StandOn(3, completed: true);
        // The key levels are at index 1 and 2; without this one the chest has only one of its two
        // keys.
        _f.User.CompletedSubLevels.Remove(2);
        _f.Open();
        _f.H.Advance(1.0);
        var chest = _f.Point(CountryMapFixture.kChestIndex);
        string before = chest.CountToUnlockModel.CountToUnlockText;

        Assert.True(TapPoint(CountryMapFixture.kChestIndex));

        // A full chest is the way past this level, so the unchanged index, the empty queue and the
        // missing chest action together show that no opening was begun.
        Assert.Equal(3, _f.User.GetLevelIndex());
        Assert.Equal(0, _f.Lobby.Count);
        Assert.Null(_f.Module!.ChestAction);
        Assert.Equal(before, chest.CountToUnlockModel.CountToUnlockText);
        Assert.True(chest.IsActive);
    }

    [Theory]
    // Level asked, by index or by number; -1 for a slot x means the far end of the map.
    [InlineData(3, true, 3)]
    [InlineData(4, false, 3)]
    [InlineData(40, true, -1)]
    public void Showing_a_level_at_once_jumps_the_map_to_its_point_or_to_the_far_end_without_one(int asked, bool isIndex, int slot)
    {
        _f.StandOn(2);
        var module = _f.Open();
        _f.H.Advance(1.0);
        _f.Get<MapManager>().FireShowChestOnMap(asked, isOpenLevelStart: slot >= 0, isImmediately: true, isIndex);
        // Index 3 and number 4 both mean slot 3. Index 40 has no slot, so the camera is expected
        // at the last point position instead.
        float expected = slot >= 0 ? _f.Slot(slot).Transform.Position.X : module.MapView!.GetLastPointPosition();
        Assert.Equal(expected, _f.Camera.Transform.Position.X, 3);
        Assert.Equal(slot >= 0, _f.Windows.IsOpen(WindowPopUp.LevelStartPopup));
        if (slot >= 0) Assert.Equal(slot, _f.Windows.Stack.OfType<Velmora.Level.Popups.LevelStartPopupMediator>().Single().Model.LevelIndex);
    }

    [Fact]
    public void Asking_for_a_key_level_queues_the_slide_to_its_point_and_its_level_start()
    {
        _f.StandOn(3, completed: true);
        _f.User.CompletedSubLevels.Remove(1);
        _f.Open();
        _f.H.Advance(1.0);
        // Puts the camera away from slot 1, so that the slide has a distance to cover.
        _f.Camera.Transform.Position = new Vector3(10f, 0f, 0f);
        _f.Get<MapManager>().FireFindKeyToUnlockChest(1);
        // The request only queues an action; camera and popup are checked after the clock has run.
        Assert.Equal(1, _f.Lobby.Count);
        _f.H.Advance(2.5);
        Assert.Equal(_f.Slot(1).Transform.Position.X, _f.Camera.Transform.Position.X, 3);
        Assert.True(_f.Windows.IsOpen(WindowPopUp.LevelStartPopup));
        // A level that has no point here asks for nothing.
        _f.Get<MapManager>().FireScrollToLevel(40);
        // The count of zero also needs the slide queued before to have finished and left the
        // queue.
        Assert.Equal(0, _f.Lobby.Count);
    }
}
