/*
 * Checks the food view that picks its picture by both ingredient and cooking state. Each
 * ingredient group lists its pictures in the order raw, fried, burnt, and the view shows one of
 * them while it also switches smoke, burnt mark and extras. Tests build the view from JSON, bind a
 * pan, add food and move the remaining time: 7 is fresh, 3 down to 0 is fried and below 0 is
 * burnt. Redraw counts and a second binding check that the remembered state is neither redrawn
 * needlessly nor carried over to another pan.
 */
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Cookers.Views;
using Velmora.Tests.Harness;
using static Velmora.Tests.Level.Tools.Cookers.ViewFixture;

namespace Velmora.Tests.Level.Tools.Cookers.Views;

public class UniversalCookerFoodViewTests
{
    private sealed record Parts(SceneObject Go, UniversalCookerFoodView View, SceneObject Smoke, SceneObject BurntSmoke, SceneObject Burnt, SceneObject Active, SceneObject Inactive, SceneObject High, SceneObject Low)
    {
        public SceneObject Picture(string name) => Go.Children.First(c => c.Name == "Pictures").Children.First(c => c.Name == name);

        /// <summary>
        /// Reads each picture's own flag, so the answer does not depend on whether the food object
        /// above it is hidden. The names come in authored order.
        /// </summary>
        public string[] ShownPictures() => Go.Children.First(c => c.Name == "Pictures").Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToArray();
    }

    /// <summary>
    /// Tomatoes get a raw picture only, which gives the tests a state with no picture. The
    /// performance class is set before a pan is bound.
    /// </summary>
    private static Parts Build(bool lowPerformance = false)
    {
        var (go, view) = AuthoredObjects.Build<UniversalCookerFoodView>("""
            { "name": "Food",
              "components": [ { "type": "UniversalCookerFoodView",
                "_ingredientFoodGroups": [
                  { "Ingredient": "SteakHouseSteak", "FoodObjects": [ "Food/Pictures/SteakRaw", "Food/Pictures/SteakFried", "Food/Pictures/SteakBurnt" ] },
                  { "Ingredient": "SteakHouseLettuce", "FoodObjects": [ "Food/Pictures/LettuceRaw", "Food/Pictures/LettuceFried", "Food/Pictures/LettuceBurnt" ] },
                  { "Ingredient": "SteakHouseTomatoes", "FoodObjects": [ "Food/Pictures/TomatoRaw" ] }
                ],
                "_goSmokes": [ "Food/Steam" ], "_goBurntSmoke": "Food/BurntSmoke", "_goBurnt": "Food/BurntMark",
                "_goActives": [ "Food/Sizzle" ], "_goInactives": [ "Food/EmptyPan" ],
                "HighPerformanceObjects": [ "Food/Glow" ], "LowPerformanceObjects": [ "Food/FlatGlow" ] } ],
              "children": [
                { "name": "Pictures", "children": [
                  { "name": "SteakRaw" }, { "name": "SteakFried" }, { "name": "SteakBurnt" },
                  { "name": "LettuceRaw" }, { "name": "LettuceFried" }, { "name": "LettuceBurnt" },
                  { "name": "TomatoRaw" } ] },
                { "name": "Steam" }, { "name": "BurntSmoke" }, { "name": "BurntMark" }, { "name": "Sizzle" },
                { "name": "EmptyPan" }, { "name": "Glow" }, { "name": "FlatGlow" } ] }
            """);
        SceneObject Part(string name) => go.Find(name)!;
        var parts = new Parts(go, view, Part("Steam"), Part("BurntSmoke"), Part("BurntMark"), Part("Sizzle"), Part("EmptyPan"), Part("Glow"), Part("FlatGlow"));
        view.SetPerfomarmanceObjects(lowPerformance);
        return parts;
    }

    /// <summary>
    /// Steam runs while raw and fried, and burnt smoke starts with fried, as a warning before the
    /// load is lost. At exactly 0 the food is still fried; it takes a negative time to burn.
    /// </summary>
    [Theory]
    [InlineData(Ingredient.SteakHouseSteak, 7f, "SteakRaw", CookerFoodType.Raw, true, false, false)]
    [InlineData(Ingredient.SteakHouseSteak, 2f, "SteakFried", CookerFoodType.Fried, true, true, false)]
    [InlineData(Ingredient.SteakHouseLettuce, 0f, "LettuceFried", CookerFoodType.Fried, true, true, false)]
    [InlineData(Ingredient.SteakHouseLettuce, -1f, "LettuceBurnt", CookerFoodType.Burnt, false, false, true)]
    public void The_pan_shows_the_picture_of_its_ingredient_in_its_state(Ingredient ingredient, float duration, string picture, CookerFoodType type, bool smoke, bool burntSmoke, bool burnt)
    {
        var p = Build();
        var pan = Pan();
        p.View.Model = pan;
        pan.AddFood(ingredient);

        At(pan, duration);

        Assert.True(p.Go.ActiveSelf);
        Assert.Equal(new[] { picture }, p.ShownPictures());
        Assert.Equal(type, p.View.Type);
        Assert.Equal(smoke, p.Smoke.ActiveSelf);
        Assert.Equal(burntSmoke, p.BurntSmoke.ActiveSelf);
        Assert.Equal(burnt, p.Burnt.ActiveSelf);
        Assert.Equal(!burnt, p.Active.ActiveSelf);
        // The objects of the empty look come back for a burnt load too, so they are the exact
        // opposite of the sizzle.
        Assert.Equal(burnt, p.Inactive.ActiveSelf);
    }

    [Fact]
    public void A_new_ingredient_in_the_same_state_redraws_but_the_same_one_does_not()
    {
        var p = Build();
        var pan = Pan();
        p.View.Model = pan;
        pan.AddFood(Ingredient.SteakHouseSteak);
        // The count is taken after the first draw, so the checks below compare against it and do
        // not depend on how many draws binding needs.
        int afterFirst = p.View.RedrawCount;

        // Going from 7 to 6 seconds stays within raw, so the change event alone must not cause a
        // redraw.
        At(pan, 6f);
        Assert.Equal(afterFirst, p.View.RedrawCount);

        pan.RemoveFood();
        pan.AddFood(Ingredient.SteakHouseSteak);
        Assert.Equal(afterFirst, p.View.RedrawCount);   // emptying does not draw a state

        pan.RemoveFood();
        // The state is raw again, but the ingredient differs. The view therefore has to compare
        // both, or the steak picture would stay.
        pan.AddFood(Ingredient.SteakHouseLettuce);
        Assert.Equal(afterFirst + 1, p.View.RedrawCount);
        Assert.Equal(new[] { "LettuceRaw" }, p.ShownPictures());
    }

    [Fact]
    public void An_empty_pan_hides_the_food_and_shows_the_empty_look()
    {
        var p = Build();
        var pan = Pan();
        p.View.Model = pan;
        pan.AddFood(Ingredient.SteakHouseSteak);

        pan.RemoveFood();

        // The whole food object goes off, while the empty look is switched on as a part of its
        // own.
        Assert.False(p.Go.ActiveSelf);
        Assert.False(p.Smoke.ActiveSelf);
        Assert.True(p.Inactive.ActiveSelf);
        Assert.False(p.Active.ActiveSelf);
    }

    [Fact]
    public void A_state_without_an_authored_picture_shows_none_instead_of_failing()
    {
        var p = Build();
        var pan = Pan();
        p.View.Model = pan;
        pan.AddFood(Ingredient.SteakHouseTomatoes);
        Assert.Equal(new[] { "TomatoRaw" }, p.ShownPictures());

        At(pan, -1f);   // burnt, and outside a running engine there is nothing to pulse with

        // The tomato group ends at index 0, so burnt finds no entry. The raw picture still has to
        // go, and the burnt mark appears as usual.
        Assert.Empty(p.ShownPictures());
        Assert.True(p.Burnt.ActiveSelf);
        Assert.False(p.View.IsBurnPulsing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_performance_class_picks_the_extras(bool low)
    {
        var p = Build(low);
        var pan = Pan();
        p.View.Model = pan;
        pan.AddFood(Ingredient.SteakHouseSteak);

        Assert.Equal(!low, p.High.ActiveSelf);
        Assert.Equal(low, p.Low.ActiveSelf);
        // The sizzle counts as an extra: even with raw food in the pan it shows only in the high
        // performance class.
        Assert.Equal(!low, p.Active.ActiveSelf);
    }

    [Fact]
    public void Binding_a_pan_starts_from_a_clean_look()
    {
        var p = Build();
        var burnt = Pan();
        p.View.Model = burnt;
        burnt.AddFood(Ingredient.SteakHouseSteak);
        // Leaves the view with a burnt mark and a burnt type, which the next binding must clear.
        At(burnt, -1f);

        var fresh = Pan();
        fresh.IsBurnProof = true;
        p.View.Model = fresh;

        Assert.False(p.Go.ActiveSelf);
        Assert.False(p.Burnt.ActiveSelf);
        Assert.False(p.BurntSmoke.ActiveSelf);
        // The type returns to None, so the next load counts as a change of state.
        Assert.Equal(CookerFoodType.None, p.View.Type);
        fresh.AddFood(Ingredient.SteakHouseSteak);
        // The same ingredient as in the first pan is drawn again, which would fail if the view
        // still remembered the old load.
        Assert.Equal(new[] { "SteakRaw" }, p.ShownPictures());
    }
}
