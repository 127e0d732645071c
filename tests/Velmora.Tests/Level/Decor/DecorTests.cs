/*
 * Checks the height formula of the bobbing animation on its own, then runs an InProgressModule
 * over a small hand-built scene. The scene test fills the view's two lists, sets the shop level,
 * injects and initializes the module, and then steps frames to see mirrored objects follow a check
 * object until the module is disposed.
 */
using System.Numerics;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Level.Decor;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Tools;

namespace Velmora.Tests.Level.Decor;

/// <summary>Decorations placed by kitchen upgrades, mirrored decorations and the bobbing animation.</summary>
public class DecorTests
{
    /// <summary>
    /// The depth is 0.1 and the half period 1, so a full cycle lasts 2; time 3 is one cycle past
    /// time 1 and gives the bottom again.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, -0.075f)] // halfway down, easing out: 0.1 × 0.5 × 1.5
    [InlineData(1f, -0.1f)]     // the bottom after one half period
    [InlineData(1.5f, -0.075f)] // rising, easing in: −0.1 + 0.1 × 0.25
    [InlineData(2f, 0f)]        // back at rest after the full period
    [InlineData(3f, -0.1f)]
    public void Bobbing_sinks_in_one_half_period_and_rises_in_the_next(float time, float height) =>
        Assert.Equal(height, ItemSwimAnimation.HeightAt(time, 0.1f, 1f), 4);

    [Fact]
    public void Decorations_move_to_the_place_of_their_tools_bought_level_and_mirrors_follow_their_check_objects()
    {
        var grill = LevelHarness.Row(ItemUpgradeType.SteakHouseGrill);
        // The row's first level is repeated so that level 2 exists, one level for each of the
        // three places.
        grill.Levels = Enumerable.Repeat(grill.Levels[0], 3).ToArray();
        var rig = LevelHarness.ForTools(null, grill);
        var root = new SceneObject("Level");
        var places = Enumerable.Range(0, 3).Select(i =>
        {
            var p = LevelHarness.Child(root, "Place" + i);
            p.Transform.Position = new Vector3(i, 10f, 0f);
            return p.Transform;
        }).ToArray();
        var owned = LevelHarness.Child(root, "Owned");
        var notOwned = LevelHarness.Child(root, "NotOwned");
        // This start matches none of the places, so any move would show in the check below.
        notOwned.Transform.Position = new Vector3(7f, 7f, 0f);
        var check = LevelHarness.Child(root, "Check");
        var shownWith = LevelHarness.Child(root, "ShownWith");
        var shownWithout = LevelHarness.Child(root, "ShownWithout");

        var view = root.AddComponent<InProgressModuleView>();
        view.SetPositionsList = new[]
        {
            new SetPosition { ObjectToPosition = owned, Transforms = places, ItemUpgradeType = ItemUpgradeType.SteakHouseGrill },
            new SetPosition { ObjectToPosition = notOwned, Transforms = places, ItemUpgradeType = ItemUpgradeType.BurgerBarGrill },
        };
        // Both entries watch the same object: with IsAction true the target copies its active
        // state, with false it shows the opposite.
        view.InProgressesObjects = new[]
        {
            new InProgress { InProgressObject = shownWith, CheckObject = check, IsAction = true },
            new InProgress { InProgressObject = shownWithout, CheckObject = check, IsAction = false },
        };
        // The level is an index into the places counted from zero, so level 2 selects Place2 at
        // (2, 10, 0). It is set before Initialize because the position is checked without a frame
        // step in between.
        rig.Shop.SetLevel(ItemUpgradeType.SteakHouseGrill, 2);
        var module = new InProgressModule(view);
        new Velmora.Core.Injection.Injector(rig.Context).Inject(module);
        module.Initialize();

        Assert.Equal(new Vector3(2f, 10f, 0f), owned.Transform.Position);
        Assert.Equal(new Vector3(7f, 7f, 0f), notOwned.Transform.Position); // not in this restaurant: stays put

        check.SetActive(false);
        // The mirrored state is asserted only after a frame step, which is when the module's
        // update gets its turn.
        rig.Timer.FrameStep();
        Assert.False(shownWith.ActiveSelf);
        Assert.True(shownWithout.ActiveSelf);
        check.SetActive(true);
        rig.Timer.FrameStep();
        Assert.True(shownWith.ActiveSelf);
        Assert.False(shownWithout.ActiveSelf);

        module.Dispose();
        // If the module were still following, this step would hide shownWith; it keeps the active
        // state from the last step before Dispose.
        check.SetActive(false);
        rig.Timer.FrameStep();
        Assert.True(shownWith.ActiveSelf); // no longer followed
    }
}
