/*
 * Checks the garnish whose tap starts idle juice machines: the time it gives them, the notices
 * they send, and what a lock or a disposal does to its taps and links. DrinkGarnish builds the
 * view with its input and link manager and is public because the buzz tests use it too. The
 * machines are plain models that a test puts in Kitchen1, so their durations can be set and read
 * directly.
 */
using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Animation;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Garnish;
using Velmora.Tests.Harness;
using Velmora.UI.Links;

namespace Velmora.Tests.Level.Tools.Garnish;

/// <summary>The garnish that starts the juice machines: which machines it starts, its lock and its links.</summary>
public class DrinkGarnishTests
{
    private const ItemUpgradeType kLemon = ItemUpgradeType.SteakHouseRedSauce;

    private const ItemUpgradeType kMachine = ItemUpgradeType.SteakHouseJuiceMachine;

    /// <summary>
    /// With unlock 0 the garnish can be used; the lock test passes 4 to get a hidden one. A caller
    /// that passes start takes over starting the tools, as StartTools is then not called here.
    /// </summary>
    public static (LevelHarness Rig, GarnishWithDrinkMakerLogicView View, UILinkManager Links, ToolInput Input) DrinkGarnish(int unlock = 0, Action<LevelHarness>? start = null)
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(kLemon, unlock: unlock), LevelHarness.Row(kMachine, time: 4));
        var (input, links) = ToolFixtures.WithLinks(rig);
        var go = LevelHarness.Child(rig.Root, "Lemons", true);
        var view = go.AddComponent<GarnishWithDrinkMakerLogicView>();
        view.ToolType = kLemon;
        view.DrinkMakerToolType = kMachine;
        view.SrClickableArea = go.GetComponent<SpriteRenderer>();
        view.SpineAnimation = go.AddComponent<RigAnimation>();
        if (start != null) start(rig);
        else rig.StartTools();
        return (rig, view, links, input);
    }

    [Fact]
    public void The_drink_garnish_starts_only_idle_machines_with_the_shop_time_times_the_cooking_factor()
    {
        var (rig, view, links, input) = DrinkGarnish();
        var idle1 = new DrinkMakerModel(4f, Ingredient.SteakHouseJuice) { Duration = -1f };
        var idle2 = new DrinkMakerModel(4f, Ingredient.SteakHouseJuice) { Duration = -7f };
        var running = new DrinkMakerModel(4f, Ingredient.SteakHouseJuice) { Duration = 2.5f };
        // The duration is negative as for an idle machine, but a finished drink is waiting, so a
        // tap must not start a new batch over it.
        var waiting = new DrinkMakerModel(4f, Ingredient.SteakHouseJuice) { Duration = -2f, IsReady = true };
        int notices = 0;
        foreach (var m in new[] { idle1, idle2, running, waiting }) m.AddObserver(new CountingObserver(() => notices++));
        rig.Kitchen1.DrinkMakers = new Observable[] { idle1, running, idle2, waiting };
        Assert.Equal(0f, view.SpineAnimation!.TimeScale);
        Assert.Contains(view, links.GetList(UILinkKey.GarnishView));

        Assert.True(input.TapOn(view.SrClickableArea!));

        // Both idle machines get the full 4 seconds of the shop row, however far below zero they
        // were. The other two keep their values.
        Assert.Equal((4f, 4f, 2.5f, -2f), (idle1.Duration, idle2.Duration, running.Duration, waiting.Duration));
        Assert.True(waiting.IsReady);
        // Four models are observed but only the two started ones notify, once each.
        Assert.Equal(2, notices);

        // Under instant cook a started batch is due at once.
        idle1.Duration = -1f;
        // 4 seconds times a factor of 0 gives a duration of 0, which is no longer negative and so
        // counts as a started batch.
        rig.Hub.Model.CookingFactor = 0;
        input.TapOn(view.SrClickableArea!);
        Assert.Equal(0f, idle1.Duration);

        // Disposal must undo what the start set up: the view leaves the garnish links and its area
        // no longer takes taps.
        foreach (var m in rig.Modules) m.Dispose();
        Assert.DoesNotContain(view, links.GetList(UILinkKey.GarnishView));
        Assert.False(input.IsRegistered(view.SrClickableArea!));
    }

    [Fact]
    public void A_locked_drink_garnish_hides_its_whole_view_and_takes_no_taps()
    {
        var (_, view, links, input) = DrinkGarnish(unlock: 4);
        Assert.False(view.SceneObject.ActiveSelf);
        Assert.False(input.IsRegistered(view.SrClickableArea!));
        Assert.Empty(links.GetList(UILinkKey.GarnishView));
    }

    [Fact]
    public void The_drink_garnish_is_built_for_its_view()
    {
        var rig = LevelHarness.ForTools();
        // The map leads from a view type to its module type and is already filled without shop
        // rows or started tools.
        Assert.Equal(typeof(GarnishWithDrinkMakerLogicModule), rig.Map[typeof(GarnishWithDrinkMakerLogicView)]);
    }
}
