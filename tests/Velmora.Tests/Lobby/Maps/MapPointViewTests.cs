/*
 * Binds hand-made models to one slot of an opened country map and checks which parts of the slot
 * are switched on, along with its texts and tweens. The constructor opens the map and keeps the
 * slot, and each test then calls Bind, whose assignment to Model redraws it. The animation tests
 * step the clock themselves and read positions, scales and tween counts.
 */
using System.Numerics;
using Velmora.Lobby.Maps.Country;

namespace Velmora.Tests.Lobby.Maps;

/// <summary>What a point slot of the map shows for a model, and its animations, on the running lobby.</summary>
public sealed class MapPointViewTests : IDisposable
{
    private readonly CountryMapFixture _f = new();
    private readonly MapPointView _slot;

    public MapPointViewTests()
    {
        _f.Open();
        // Slot 5 lies after the fixture's chest at index 4, so the opened map leaves it hidden
        // until a test binds an active model.
        _slot = _f.Slot(5);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Fills the model completely, key count included, before handing it to the slot, because the
    /// slot draws from it on assignment. Level index 5 is shown as number 6.
    /// </summary>
    private MapPointModel Bind(MapPointType type, bool active = true, int subIndex = 0, bool reward = false, bool complete = false)
    {
        var level = _f.Get<Velmora.Data.GameConfig>().Levels[5];
        var model = new MapPointModel(level.Index, subIndex)
        {
            LevelInfo = level, Name = "FastFood_6", MapPointType = type, IsActive = active, IsReward = reward, IsComplete = complete,
        };
        model.CountToUnlockModel.CountToUnlockText = "1 / 2";
        _slot.Model = model;
        return model;
    }

    /// <summary>
    /// A missing object counts as not shown. Only the object's own flag is read, not those of its
    /// parents.
    /// </summary>
    private static bool Shown(Velmora.Engine.Scenes.SceneObject? o) => o is { ActiveSelf: true };

    [Theory]
    [InlineData(MapPointType.Current)]
    [InlineData(MapPointType.Active)]
    [InlineData(MapPointType.Inactive)]
    [InlineData(MapPointType.Chest)]
    public void A_point_that_is_not_active_shows_nothing_whatever_its_type(MapPointType type)
    {
        Bind(type, active: false);
        Assert.False(_slot.SceneObject.ActiveSelf);
        // The name is set even on a hidden slot.
        Assert.Equal("FastFood_6", _slot.SceneObject.Name);
    }

    /// <summary>
    /// The key marker needs a reward on a current or played point. Completing the level does not
    /// remove it, while a locked point or a chest never shows it.
    /// </summary>
    public static TheoryData<MapPointType, bool, bool, bool, bool> MarkCases => new()
    {
        // Type, reward, complete -> number shown, key marker shown.
        { MapPointType.Chest, true, true, false, false },
        { MapPointType.Current, true, false, true, true },
        { MapPointType.Active, true, true, true, true },
        { MapPointType.Inactive, true, false, true, false },
    };

    [Theory]
    [MemberData(nameof(MarkCases))]
    public void A_chest_point_hides_its_number_marker_and_complete_mark_and_shows_its_key_count(MapPointType type, bool reward, bool complete, bool number, bool marker)
    {
        Bind(type, reward: reward, complete: complete);
        bool chest = type == MapPointType.Chest;
        Assert.Equal(number, Shown(_slot.LevelNumberTxt!.SceneObject));
        Assert.Equal(marker, Shown(_slot.GoRewards));
        Assert.Equal(!chest && complete, Shown(_slot.GoComplete));
        Assert.Equal(chest, Shown(_slot.GoChest));
        if (chest) Assert.Equal("1 / 2", _slot.CountToUnlockTxt!.Value);
        else Assert.Equal("6", _slot.LevelNumberTxt.Value);
        Assert.Equal(type == MapPointType.Current, Shown(_slot.CurrentParticle));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void The_star_mark_is_the_one_of_the_completed_sub_levels(int subIndex)
    {
        Bind(MapPointType.Active, subIndex: subIndex);
        // Exactly one of the four star objects is on: sub index 3 gives off, off, off, on.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == subIndex), _slot.GoStars.Select(s => s.ActiveSelf));
    }

    [Fact]
    public void A_ready_chest_starts_its_swell_and_shake_once_and_the_key_marker_bobs_back_to_its_place()
    {
        Bind(MapPointType.Chest);
        var tweens = _f.H.Host.Runtime.Tweens;
        _slot.TryToPlayAnimationBeforeComplete();
        int running = tweens.Count(_slot);
        // Without this, equal counts after the second call could both be zero.
        Assert.True(running > 0);
        Assert.True(Shown(_slot.ParticleBeforeCollectChest));
        _slot.TryToPlayAnimationBeforeComplete();
        Assert.Equal(running, tweens.Count(_slot));

        // Read while the chest is bound and the marker is at rest, so it is the true starting
        // place.
        var home = _slot.GoRewards!.Transform.LocalPosition;
        Bind(MapPointType.Active, reward: true);
        _f.H.Advance(1.0);
        Assert.True(_slot.GoRewards.Transform.LocalPosition.Y > home.Y);
        // Redrawn without the marker: it is back at its place and still.
        _slot.SetRewards(false);
        Assert.Equal(home, _slot.GoRewards.Transform.LocalPosition);
        // The marker's tweens are counted on its own transform, apart from those of the slot.
        Assert.Equal(0, tweens.Count(_slot.GoRewards.Transform));
    }

    [Fact]
    public void The_key_finding_swell_tells_the_mover_when_it_ends()
    {
        Bind(MapPointType.Active, reward: true);
        int ended = 0;
        _slot.COMPLETE_FIND_KEY_ANIMATION += () => ended++;
        _slot.AnimateFindKey();
        // The event must wait for the end of the swell and not fire on the call itself.
        Assert.Equal(0, ended);
        _f.H.Advance(1.2);
        Assert.Equal(1, ended);
        // The swell leaves the marker at its normal size.
        Assert.Equal(Vector3.One, _slot.GoRewards!.Transform.LocalScale);
    }
}
