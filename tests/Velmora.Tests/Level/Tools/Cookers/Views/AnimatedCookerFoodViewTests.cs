/*
 * Checks that the shrimp pot and the toaster turn a pan's state into the right animation clip, and
 * the pot also into the right smoke and extras. The views are built from authored JSON, bound to a
 * pan model and then driven by setting the pan's remaining time. With the fixture's times a load
 * starts at 7 seconds, is cooked from 3 down to 0 and is burnt below 0. Clip names join a look,
 * which depends on the upgrade, with a state.
 */
using Velmora.Data;
using Velmora.Engine.Animation;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Cookers.Views;
using Velmora.Tests.Harness;
using static Velmora.Tests.Level.Tools.Cookers.ViewFixture;

namespace Velmora.Tests.Level.Tools.Cookers.Views;

public class AnimatedCookerFoodViewTests
{
    private sealed record PotParts(SceneObject Go, ShrimpPotCookerFoodView View, RigAnimation Rig, SceneObject Smoke, SceneObject BurntSmoke, SceneObject Burnt, SceneObject BurnProof, SceneObject Active);

    /// <summary>
    /// Builds a pot with all its parts wired. References in the JSON are paths from the root, and
    /// "#" picks a component on that object. The performance class is applied before a test binds a
    /// pan.
    /// </summary>
    private static PotParts Pot(bool lowPerformance = false)
    {
        var (go, view) = AuthoredObjects.Build<ShrimpPotCookerFoodView>("""
            { "name": "Pot",
              "components": [ { "type": "ShrimpPotCookerFoodView", "_animation": "Pot#RigAnimation",
                "_goSmokes": [ "Pot/Steam" ], "_goBurntSmoke": "Pot/BurntSmoke", "_goBurnt": "Pot/Burnt",
                "_goBurnProof": "Pot/BurnProof", "_goActives": [ "Pot/Bubbles" ] }, { "type": "RigAnimation" } ],
              "children": [ { "name": "Steam" }, { "name": "BurntSmoke" }, { "name": "Burnt" }, { "name": "BurnProof" }, { "name": "Bubbles" } ] }
            """);
        SceneObject Part(string name) => go.Find(name)!;
        var parts = new PotParts(go, view, go.GetComponent<RigAnimation>()!, Part("Steam"), Part("BurntSmoke"), Part("Burnt"), Part("BurnProof"), Part("Bubbles"));
        view.SetPerfomarmanceObjects(lowPerformance);
        return parts;
    }

    [Theory]
    [InlineData(false, 2f, "Default/Cooked", true, false, true)]
    [InlineData(true, 0f, "Upgraded/Cooked", true, false, true)]
    [InlineData(false, -1f, "Default/Burned", false, true, false)]
    [InlineData(true, -1f, "Upgraded/Burned", false, true, false)]
    public void The_pot_plays_the_clip_of_its_state_under_its_upgrade_look(bool upgraded, float duration, string clip, bool burntSmoke, bool burnt, bool active)
    {
        var pot = Pot();
        var pan = Pan();
        // The upgrade is set before the pan is bound, so the look is already decided when the
        // first clip is chosen.
        pan.IsUpgraded = upgraded;
        pot.View.Model = pan;
        pan.AddFood(Ingredient.SteakHouseSteak);

        At(pan, duration);

        Assert.Equal(clip, pot.View.AnimationName);
        Assert.Equal(clip, pot.Rig.AnimationName);
        Assert.Equal(burntSmoke, pot.BurntSmoke.ActiveSelf);
        Assert.Equal(burnt, pot.Burnt.ActiveSelf);
        // One expected value serves both smokes, since they agree in these rows: on while cooked,
        // off once burnt. They differ only in states this table leaves out, such as cooking.
        Assert.Equal(burntSmoke, pot.Smoke.ActiveSelf);
        Assert.Equal(active, pot.Active.ActiveSelf);
    }

    [Theory]
    [InlineData(false, "Default/Idle")]
    [InlineData(true, "Upgraded/Idle")]
    public void A_pot_holding_nothing_idles(bool upgraded, string clip)
    {
        var pot = Pot();
        var pan = Pan();
        pan.IsUpgraded = upgraded;
        // Binding an empty pan is enough to start the idle clip; no food or clock change is
        // needed.
        pot.View.Model = pan;

        Assert.Equal(clip, pot.View.AnimationName);
        Assert.False(pot.Smoke.ActiveSelf);
        Assert.False(pot.Active.ActiveSelf);
    }

    [Fact]
    public void A_load_already_cooking_when_bound_keeps_the_authored_clip_until_its_state_moves()
    {
        var pot = Pot();
        var pan = Pan();
        pan.AddFood(Ingredient.SteakHouseSteak);

        pot.View.Model = pan;
        // Binding to a pan in mid-cooking turns the steam on but asks for no clip, so the name is
        // still empty.
        Assert.Equal("", pot.View.AnimationName);
        Assert.True(pot.Smoke.ActiveSelf);

        At(pan, 2f);
        // The load passes through cooked, is taken out and is replaced, so the pan enters cooking
        // anew and this time the clip is requested.
        pan.RemoveFood();
        pan.AddFood(Ingredient.SteakHouseSteak);
        Assert.Equal("Default/Cooking", pot.View.AnimationName);
    }

    [Fact]
    public void A_low_performance_pot_leaves_its_extras_off_and_shows_the_burn_proofer()
    {
        var pot = Pot(lowPerformance: true);
        var pan = Pan();
        pot.View.Model = pan;
        pan.AddFood(Ingredient.SteakHouseSteak);
        pan.IsBurnProof = true;

        // At 5 seconds the food is still cooking, a state in which the bubbles would normally
        // show, so only the performance class keeps them off.
        At(pan, 5f);

        Assert.False(pot.Active.ActiveSelf);
        Assert.True(pot.BurnProof.ActiveSelf);
    }

    [Fact]
    public void Unknown_pot_states_fall_back_to_the_idle_clip()
    {
        Assert.Equal("Idle", ShrimpPotCookerFoodView.GetAnimationName(CookerFoodType.None));
        // Casting 42 gives a value that the enum does not name, which reaches the fallback without
        // an exception.
        Assert.Equal("Idle", ShrimpPotCookerFoodView.GetAnimationName((CookerFoodType)42));
    }

    [Theory]
    [InlineData(0, false, 7f, "DefaultItem0/Cooking")]
    [InlineData(2, true, 7f, "UpgradedItem2/Cooking")]
    [InlineData(2, true, 3f, "UpgradedItem2/Cooked")]
    [InlineData(1, false, 0f, "DefaultItem1/Cooked")]
    [InlineData(2, true, -0.1f, "UpgradedItem2/Idle")]   // burnt toast looks like an empty toaster
    public void The_toaster_clip_carries_upgrade_look_bread_level_and_state(int level, bool upgraded, float duration, string clip)
    {
        var (go, view) = Toaster();
        var rig = go.GetComponent<RigAnimation>()!;
        // The level goes in before the pan is bound, because binding already builds a clip name
        // from it, as the idle check below shows.
        view.Level = level;
        var pan = Pan();
        pan.IsUpgraded = upgraded;
        view.Model = pan;
        Assert.Equal(string.Format("{0}Item{1}/Idle", upgraded ? "Upgraded" : "Default", level), view.AnimationName);
        pan.AddFood(Ingredient.SteakHouseSteak);

        // The row at 3 seconds sits on the edge: 7 minus 4 seconds of cooking is 3, and that
        // already counts as cooked.
        At(pan, duration);

        Assert.Equal(clip, view.AnimationName);
        Assert.Equal(clip, rig.AnimationName);
    }

    [Fact]
    public void The_toaster_asks_for_a_clip_only_when_its_state_changes()
    {
        var (go, view) = Toaster();
        var rig = go.GetComponent<RigAnimation>()!;
        var pan = Pan();
        view.Model = pan;
        pan.AddFood(Ingredient.SteakHouseSteak);
        int changes = 0;
        view.INGREDIENT_CHANGED += () => changes++;

        // A marker name on the rig reveals any new request. Both 6 and 5 seconds are within
        // cooking, so two change events arrive and the marker must survive them.
        rig.AnimationName = "Authored";
        At(pan, 6f);
        At(pan, 5f);

        Assert.Equal(2, changes);
        Assert.Equal("Authored", rig.AnimationName);
    }

    /// <summary>
    /// The toaster needs only its animation, so no smoke or burnt parts are authored and the view
    /// has to work without them.
    /// </summary>
    private static (SceneObject Go, ToasterCookerFoodView View) Toaster() => AuthoredObjects.Build<ToasterCookerFoodView>("""
        { "name": "Toaster", "components": [ { "type": "ToasterCookerFoodView", "_animation": "Toaster#RigAnimation" }, { "type": "RigAnimation" } ] }
        """);
}
