/*
 * Plays a level under a clock that moves only when told to and times each step of it. Run composes
 * the game graph from a one-level configuration, an audio manager and a level composition whose
 * scene is built in memory, then injects and initializes a level run. Its local Step moves the
 * clock, drives the timer's phases and finishes the open dishes, sharing the clock, the timer and
 * the hub with Run by closure. Level and Scene supply the data and the objects that the run needs
 * before it starts.
 */
using System.Numerics;
using Velmora.Bench.Harness;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Levels;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Level.Play;
using Timer = Velmora.Core.Timing.Timer;

namespace Velmora.Bench;

/// <summary>
/// Cost of one fixed step of level logic (customers, orders, objective, goals, boosters) on a
/// three-place restaurant where a bot serves every order as soon as it opens.
/// </summary>
public sealed class LevelStepBench : IBenchmark
{
    private const float kStep = 0.02f;

    public string Name => "level/step";

    public void Run(BenchContext context)
    {
        // The timer reads this variable through the lambda, so level time advances by kStep a step
        // however fast the machine runs.
        double now = 0;
        var timer = new Timer(() => now);
        var config = new GameConfig();
        config.SetValue(GameParam.WalkingSpeed, "8");
        config.SetValue(GameParam.DurationServingDish, "3");
        config.Levels.Add(Level());
        var audio = new AudioManager();
        audio.Initialize();
        // A constant seed and a scene made in memory keep runs comparable and free of scene files;
        // both delegates ignore their arguments.
        var composition = new LevelComposition { Seed = _ => 42, LoadScene = (_, _) => Scene() };
        composition.Replace(scope =>
        {
            // Prices go in while the hub is being created, so they are there before the level run
            // uses it. They cover the two ingredients that Level puts in its dishes.
            var hub = LevelComposition.CreateHub(scope);
            hub.Model.PricesMap[Ingredient.SteakHouseSteak] = 5;
            hub.Model.PricesMap[Ingredient.SteakHouseJuice] = 3;
            return hub;
        });
        var ctx = Velmora.Boot.GameGraph.Compose(table => table.Use(config).Use(audio).Use(composition), timer).Context;
        // Order matters: the graph is composed first, the run gets its dependencies from the
        // injector, and only then is it initialized. GameManager is read after that, when it is
        // expected to be set.
        var state = new LevelRun(LevelRequest.For(config.GetLevel(0), BoosterType.None, LevelSource.Direct));
        ctx.Get<Injector>().Inject(state);
        state.Initialize();
        var hub = state.GameManager!;

        void Step()
        {
            // The clock moves before the timer is stepped, so the phases below see the new time;
            // fifty steps add 1 to it.
            now += kStep;
            timer.FrameStep();
            timer.FixedStep();
            timer.LateFrameStep();
            // Loops over a copy because finishing a dish may change Orders. The place is looked up
            // again before each dish, since an order that has left the hub must not be finished
            // further. This serving is part of the measured time.
            foreach (var (place, order) in hub.Orders.ToArray())
                for (int d = 0; d < order.Model.Info_Dishes.Length; d++)
                    if (!order.Model.CompletedDishes[d] && hub.Orders.ContainsKey(place)) hub.FinishOrder(place, d);
        }

        context.Measure("one fixed step with customers walking, waiting and served", Step, context.Samples(3000, 200));
        context.Note($"customers served: {hub.CountCalculatePrice}, coins: {hub.Model.Coins}");
        state.Dispose();
        audio.Dispose();
    }

    /// <summary>
    /// Both targets, 100000 customers and int.MaxValue coins, are far beyond what the measured
    /// steps can serve or earn, so the level does not reach its end midway. The two customers order
    /// two dishes and one, which gives the bot orders of both lengths.
    /// </summary>
    private static LevelInfo Level()
    {
        var steak = new DishInfo { Name = "Steak", Ingredients = new[] { Ingredient.SteakHouseSteak }, IsFood = true };
        var juice = new DishInfo { Name = "SteakHouseJuice", Ingredients = new[] { Ingredient.SteakHouseJuice } };
        return new LevelInfo
        {
            Type = RestaurantType.SteakHouse,
            DurationObjective = DurationObjectiveType.Customers,
            DurationObjectiveValue = 100000,
            MainGoal = MainGoalType.Coins,
            MainGoalValue = int.MaxValue,
            EarningsPerFullOrder = 2,
            WaitingFailTime = 30,
            DelayTime = 0.3f,
            LevelStartCustomerTimer = 0f,
            Rewards = new List<Entity>(),
            Customers = new[]
            {
                new CustomerRestaurantInfo { Level = 1, Dishes = new[] { steak, juice } },
                new CustomerRestaurantInfo { Level = 1, Dishes = new[] { juice } },
            },
        };
    }

    private static SceneObject Scene()
    {
        var root = new SceneObject("SteakHouse");
        var view = root.AddChild("LevelView").AddComponent<LevelView>();
        // The views every kitchen carries for its level modules; a level start without them fails.
        view.SceneObject.AddComponent<Velmora.Level.Boosters.AdditionalEffectsModuleView>();
        view.SceneObject.AddComponent<Velmora.Level.Boosters.IngameBoostersEffectsModuleView>();
        view.SceneObject.AddComponent<Velmora.Level.Tools.Upgrades.UnlockedToolsView>();
        view.SceneObject.AddComponent<Velmora.Level.Tools.Upgrades.EffectUpgradeToolsView>();
        view.SceneObject.AddComponent<Velmora.Level.Decor.InProgressModuleView>();
        view.SceneObject.AddComponent<Velmora.Level.Tools.Upgrades.OilAnimationModuleView>();
        view.SceneObject.AddComponent<Velmora.Level.Tools.Upgrades.DrinkMakerUpgradeToolsView>();
        view.SceneObject.AddComponent<Velmora.Level.Tools.Upgrades.GlassUpgradeToolView>();
        view.SceneObject.AddComponent<Velmora.Level.Tools.Upgrades.UpgradeToolsView>();
        for (int i = 0; i < 3; i++)
        {
            var place = view.SceneObject.AddChild("Place" + i);
            // Places stand at x = -4, 0 and 4.
            place.Transform.Position = new Vector3(-4f + 4f * i, 2f, 0f);
            view.ClientPlaces.Add(place.Transform);
        }
        view.LeftSide = view.SceneObject.AddChild("LeftSide").Transform;
        view.RightSide = view.SceneObject.AddChild("RightSide").Transform;
        view.LeftSpawnSide = view.SceneObject.AddChild("LeftSpawnSide").Transform;
        view.RightSpawnSide = view.SceneObject.AddChild("RightSpawnSide").Transform;
        // Each side shares its point with its spawn side, at x = -10 and 10, outside the outermost
        // places at -4 and 4.
        view.LeftSide.Position = view.LeftSpawnSide.Position = new Vector3(-10f, 0f, 0f);
        view.RightSide.Position = view.RightSpawnSide.Position = new Vector3(10f, 0f, 0f);
        return root;
    }
}
