/*
 * Checks that OilAnimationModule shows each oil object while at least one of its two pans holds
 * food. Scene builds the oils, twice as many pan models and one food view per pan, and the tests
 * then change the pan models and read Shown. The module learns of changes through the models bound
 * to the food views, until it is disposed.
 */
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Upgrades;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Upgrades;

/// <summary>The hot oil of a pair of pans shows while either pan holds food, burnt food included.</summary>
public class OilAnimationTests
{
    private sealed class Scene
    {
        public readonly SceneObject[] Oils;
        public readonly CookerModel[] Pans;
        public readonly OilAnimationModule Module;

        public Scene(int pairs)
        {
            var root = new SceneObject("Kitchen");
            var game = new GameModel(LevelHarness.Level(), DDAAdjustment.None, 5f);
            Oils = Enumerable.Range(0, pairs).Select(k => LevelHarness.Child(root, "Oil" + k)).ToArray();
            // Pans 2k and 2k + 1 share oil k, so pan 3 heats oil 1.
            Pans = Enumerable.Range(0, 2 * pairs).Select(_ => new CookerModel(4f, 3f, 1f, game)).ToArray();
            var foods = Pans.Select((_, i) => LevelHarness.Child(root, "Food" + i).AddComponent<CookerFoodView>()).ToArray();
            // Authored as showing, so a missing first update would be visible.
            foreach (var oil in Oils) oil.SetActive(true);
            var view = root.AddComponent<OilAnimationModuleView>();
            view.GoOilAnimations = Oils;
            view.Foods = foods;
            Module = new OilAnimationModule(view);
            Module.Initialize();
            // Models are bound only after Initialize, so the module has to pick up a pan that
            // reaches its food view later.
            for (int i = 0; i < foods.Length; i++) foods[i].Model = Pans[i];
        }

        public bool[] Shown => Oils.Select(o => o.ActiveSelf).ToArray();
    }

    [Fact]
    public void Oil_follows_either_pan_of_its_pair()
    {
        var s = new Scene(2);
        // An empty pan announcing itself is enough: both oils, authored as showing, must be off by
        // now.
        s.Pans[0].SetChanged();
        Assert.Equal(new[] { false, false }, s.Shown);

        s.Pans[1].AddFood(Ingredient.SteakHouseSteak);
        Assert.Equal(new[] { true, false }, s.Shown);

        s.Pans[0].AddFood(Ingredient.SteakHouseSteak);
        // One pan empties while its neighbour still holds a steak, so the oil must not follow the
        // last change alone.
        s.Pans[1].RemoveFood();
        Assert.Equal(new[] { true, false }, s.Shown);

        // Burnt food still lies in the oil.
        s.Pans[0].Duration = 0f;
        // Announces the state again with the duration at 0, so the module judges the pan once
        // more.
        s.Pans[0].SetChanged();
        Assert.Equal(new[] { true, false }, s.Shown);

        s.Pans[3].AddFood(Ingredient.SteakHouseSteak);
        s.Pans[0].RemoveFood();
        Assert.Equal(new[] { false, true }, s.Shown);
    }

    [Fact]
    public void Disposed_module_no_longer_follows_the_pans()
    {
        var s = new Scene(1);
        // Gets the oil hidden while the module still runs. The food added after Dispose would turn
        // it on if the module were still listening.
        s.Pans[0].RemoveFood();
        Assert.Equal(new[] { false }, s.Shown);

        s.Module.Dispose();
        s.Pans[0].AddFood(Ingredient.SteakHouseSteak);
        Assert.Equal(new[] { false }, s.Shown);
    }
}
