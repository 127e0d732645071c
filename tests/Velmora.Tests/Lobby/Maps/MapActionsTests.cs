/*
 * Runs the map's actions on the action manager of a lobby whose country map is already open, and
 * checks both their effect and the moment they complete. The constructor opens the map, which is
 * why tests can use the module's map view and its points straight away. Each action goes through
 * Run, which hands back the same instance: immediate actions are complete on return, while timed
 * ones need the fixture's clock advanced first.
 */
using System.Numerics;
using Velmora.Core.Actions;
using Velmora.Data;
using Velmora.Data.Maps;
using Velmora.Lobby.Maps.Actions;
using Velmora.Engine.Tweens;
using Velmora.UI.Input;

namespace Velmora.Tests.Lobby.Maps;

/// <summary>The small actions the map's chest sequence is made of, run on the running lobby's action manager.</summary>
public sealed class MapActionsTests : IDisposable
{
    private readonly CountryMapFixture _f = new();

    public MapActionsTests() => _f.Open();

    public void Dispose() => _f.Dispose();

    private ActionBase Run(ActionBase action)
    {
        _f.Get<ActionManager>().AddAction(action);
        return action;
    }

    [Fact]
    public void Two_locks_and_one_unlock_leave_input_unlocked()
    {
        var input = _f.Get<InputManager>();
        int before = input.LockCount;
        // Two separate lock actions raise the count by only one, so they share one lock and a
        // single unlock releases it.
        Run(new LockUIAction(true));
        Run(new LockUIAction(true));
        Assert.Equal(before + 1, input.LockCount);
        Assert.True(Run(new LockUIAction(false)).IsComplete);
        Assert.Equal(before, input.LockCount);
    }

    [Fact]
    public void Fireworks_end_at_once_in_the_same_restaurant_and_after_their_time_over_a_new_one()
    {
        var map = _f.Module!.MapView!;
        // The player's own restaurant type means nothing new has opened, so the action completes
        // without switching the fireworks on.
        var same = Run(new FireworksAction(_f.User.LevelInfo.Type, map));
        Assert.True(same.IsComplete);
        Assert.False(map.FireworksGo!.ActiveSelf);

        var other = Run(new FireworksAction(RestaurantType.FastFood, map));
        Assert.False(other.IsComplete);
        Assert.True(map.FireworksGo.ActiveSelf);
        // The fireworks belong over the SteakHouse button, although the action was given FastFood.
        var button = map.UpgradeBtns.Single(b => b.RestaurantType == RestaurantType.SteakHouse).SpriteRenderer.Transform.Position;
        Assert.Equal(button, map.FireworksGo.Transform.Position);
        _f.H.Advance(1.0);
        // Still running after 1.0 s and complete by 1.7 s, which brackets the duration without
        // fixing it exactly.
        Assert.False(other.IsComplete);
        _f.H.Advance(0.7);
        Assert.True(other.IsComplete);
    }

    [Fact]
    public void The_tween_runner_starts_the_paused_tweens_of_its_id_and_the_map_regeneration_is_asked_for()
    {
        var tweens = _f.H.Host.Runtime.Tweens;
        var id = new object();
        float value = 0f;
        // The tween lasts 0.2 s, so a value still at 0 after 0.5 s proves it is paused until the
        // action starts it by its id.
        tweens.To(() => value, v => value = v, 1f, 0.2f).SetId(id).Paused();
        _f.H.Advance(0.5);
        Assert.Equal(0f, value);
        Assert.True(Run(new RunTweenAnimation(id)).IsComplete);
        _f.H.Advance(0.5);
        Assert.Equal(1f, value);

        int generated = 0;
        _f.Get<MapManager>().GENERATE_MAP += () => generated++;
        Assert.True(Run(new GenerateMapAction()).IsComplete);
        Assert.Equal(1, generated);
        // The map answered by laying its points again.
        Assert.Equal(7, _f.Objects.MapPointViews.Count);
    }

    [Fact]
    public void Enabling_a_point_shows_it_at_full_size()
    {
        var slot = _f.Slot(6);
        var model = _f.Point(6);
        Assert.False(model.IsActive);
        // Shrinking the slot first means the full size checked below can only come from the
        // action.
        slot.Transform.LocalScale = Vector3.Zero;
        Assert.True(Run(new EnableMapPointAction(slot, model)).IsComplete);
        Assert.True(model.IsActive);
        Assert.True(slot.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.One, slot.Transform.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Moving_to_a_point_slides_the_map_there_and_opens_the_level_start_only_when_asked(bool open)
    {
        var map = _f.Module!.MapView!;
        var slot = _f.Slot(3);
        // Starting at 0 leaves a distance to slide, so the halfway check has room on both sides.
        map.SetMapPosition(0f);
        var input = _f.Get<InputManager>();
        var move = Run(new PointOnMapPointAction(3, map, slot, open));
        // The action itself is the key of the input lock, held for as long as the slide runs.
        Assert.True(input.IsLocked(move));
        _f.H.Advance(0.5);
        // Half a second in, the map must be at least 0.5 units from both ends, which rules out a
        // jump.
        Assert.InRange(map.GetMapPosition(), 0.5f, slot.Transform.Position.X - 0.5f);
        _f.H.Advance(2.0);
        Assert.True(move.IsComplete);
        Assert.False(input.IsLocked(move));
        Assert.Equal(slot.Transform.Position.X, map.GetMapPosition(), 3);
        Assert.Equal(open, _f.Windows.IsOpen(Velmora.UI.Windows.WindowPopUp.LevelStartPopup));

        // The map now stands at point 3, so this scroll has to travel back to point 0 and finish
        // within 0.6 s.
        var scroll = Run(new ScrollToMapPointAction(map, _f.Slot(0)));
        _f.H.Advance(0.6);
        Assert.True(scroll.IsComplete);
        Assert.Equal(_f.Slot(0).Transform.Position.X, map.GetMapPosition(), 3);
    }
}
