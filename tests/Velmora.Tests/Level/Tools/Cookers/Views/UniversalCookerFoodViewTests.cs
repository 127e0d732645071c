using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Cookers.Views;
using static Velmora.Tests.Level.Tools.Cookers.ViewFixture;

namespace Velmora.Tests.Level.Tools.Cookers.Views;

public class UniversalCookerFoodViewTests
{
    private sealed record Parts(SceneObject Go, UniversalCookerFoodView View, SceneObject Smoke, SceneObject BurntSmoke, SceneObject Burnt, SceneObject Active, SceneObject Inactive, SceneObject High, SceneObject Low)
    {
        public SceneObject Picture(string name) => Go.Children.First(c => c.Name == "Pictures").Children.First(c => c.Name == name);

        public string[] ShownPictures() => Go.Children.First(c => c.Name == "Pictures").Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToArray();
    }

    private static Parts Build(bool lowPerformance = false)
    {
        var (go, view) = View<UniversalCookerFoodView>("Food");
        var pictures = Child(go, "Pictures");
        IngredientFoodObjects Group(Ingredient ingredient, string name, int states) => new()
        {
            Ingredient = ingredient,
            FoodObjects = new[] { "Raw", "Fried", "Burnt" }.Take(states).Select(s => (SceneObject?)Child(pictures, name + s)).ToArray(),
        };
        FieldSetter.Set(view, "_ingredientFoodGroups", new[]
        {
            Group(Ingredient.SteakHouseSteak, "Steak", 3),
            Group(Ingredient.SteakHouseLettuce, "Lettuce", 3),
            Group(Ingredient.SteakHouseTomatoes, "Tomato", 1),   // authored without cooked or burnt pictures
        });
        var parts = new Parts(go, view, Child(go, "Steam"), Child(go, "BurntSmoke"), Child(go, "BurntMark"), Child(go, "Sizzle"), Child(go, "EmptyPan"), Child(go, "Glow"), Child(go, "FlatGlow"));
        FieldSetter.Set(view, "_goSmokes", new SceneObject?[] { parts.Smoke });
        FieldSetter.Set(view, "_goBurntSmoke", parts.BurntSmoke);
        FieldSetter.Set(view, "_goBurnt", parts.Burnt);
        FieldSetter.Set(view, "_goActives", new SceneObject?[] { parts.Active });
        FieldSetter.Set(view, "_goInactives", new SceneObject?[] { parts.Inactive });
        view.HighPerformanceObjects = new SceneObject?[] { parts.High };
        view.LowPerformanceObjects = new SceneObject?[] { parts.Low };
        go.SetActive(true);
        view.SetPerfomarmanceObjects(lowPerformance);
        return parts;
    }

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
        Assert.Equal(burnt, p.Inactive.ActiveSelf);
    }

    [Fact]
    public void A_new_ingredient_in_the_same_state_redraws_but_the_same_one_does_not()
    {
        var p = Build();
        var pan = Pan();
        p.View.Model = pan;
        pan.AddFood(Ingredient.SteakHouseSteak);
        int afterFirst = p.View.RedrawCount;

        At(pan, 6f);
        Assert.Equal(afterFirst, p.View.RedrawCount);

        pan.RemoveFood();
        pan.AddFood(Ingredient.SteakHouseSteak);
        Assert.Equal(afterFirst, p.View.RedrawCount);   // emptying does not draw a state

        pan.RemoveFood();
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
        Assert.Equal(!low, p.Active.ActiveSelf);
    }

    [Fact]
    public void Binding_a_pan_starts_from_a_clean_look()
    {
        var p = Build();
        var burnt = Pan();
        p.View.Model = burnt;
        burnt.AddFood(Ingredient.SteakHouseSteak);
        At(burnt, -1f);

        var fresh = Pan();
        fresh.IsBurnProof = true;
        p.View.Model = fresh;

        Assert.False(p.Go.ActiveSelf);
        Assert.False(p.Burnt.ActiveSelf);
        Assert.False(p.BurntSmoke.ActiveSelf);
        Assert.Equal(CookerFoodType.None, p.View.Type);
        fresh.AddFood(Ingredient.SteakHouseSteak);
        Assert.Equal(new[] { "SteakRaw" }, p.ShownPictures());
    }
}
