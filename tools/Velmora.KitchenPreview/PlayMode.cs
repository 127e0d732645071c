using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Levels;
using Velmora.Data.Records;
using Velmora.Debug.Bots;
using Velmora.Engine;
using Velmora.Level.Hub;
using Velmora.Level.Play;
using Velmora.Level.Tools.Base;
using Timer = Velmora.Core.Timing.Timer;

namespace Velmora.KitchenPreview;

/// <summary>
/// Plays a real level: the level run loads the scene, builds the customers, their order bubbles
/// and every tool. In the SteakHouse the driver taps the kitchen by object path so that frame
/// <c>frames</c> shows a kitchen in full swing: customers waiting under their bubbles, one pan
/// cooking, one cooked and one burnt, a steak with garnish on a plate and a glass filling; every
/// other kitchen is played by the play bot.
/// Runs on the window host and on the headless one alike.
/// </summary>
public sealed class PlayMode : IDisposable
{
    public const int kDefaultFrames = 700;
    public const int kDefaultSeed = 7;
    private const string kTable = "Level/Table/";
    private const string kRaw = kTable + "RawSteakModule";
    private const string kPan = kTable + "CookerModule/Grill_{0}/GrillSteak/GrillSteak";

    private readonly LevelRun _state;
    private readonly AudioManager _audio;

    private PlayMode(LevelRun state, AudioManager audio, PlayDriver driver, ToolInput input, GameManager hub)
    {
        _state = state;
        _audio = audio;
        Driver = driver;
        Input = input;
        Hub = hub;
    }

    public PlayDriver Driver { get; }
    public ToolInput Input { get; }
    public GameManager Hub { get; }

    public static PlayMode Start(EngineRuntime runtime, GameConfig config, int levelIndex, int shopLevel, int frames, int seed = kDefaultSeed)
    {
        var shop = new ConfigToolShop(config);
        foreach (var item in Enum.GetValues<ItemUpgradeType>()) shop.SetLevel(item, shopLevel);
        PlayDriver? driver = null;
        var timer = new Timer(() => driver?.Clock() ?? 0d);
        var composition = Composition(runtime, shop, seed, root =>
        {
            driver = root.AddComponent<PlayDriver>();
            driver.Timer = timer;
        });
        var audio = new AudioManager();
        audio.Initialize();
        var injector = Velmora.Boot.GameGraph.Compose(table => table.Use(config).Use(audio).Use(composition), timer).Get<Injector>();
        var type = config.GetLevel(levelIndex).Type;
        var state = new LevelRun(LevelRequest.For(config.GetLevel(levelIndex), BoosterType.None, LevelSource.Direct));
        injector.Inject(state);
        state.Initialize();
        // The level starts once its scene is fitted to the screen, a few frames in.
        for (int i = 0; i < 10 && !state.IsPlaying; i++) runtime.RunFrame(PlayDriver.kStep);
        if (driver == null || state.GameManager is not { } hub)
        {
            audio.Dispose();
            throw new InvalidOperationException("The " + type + " level did not start");
        }
        var input = state.Level.Get<ToolInput>();
        driver.Input = input;
        if (type == RestaurantType.SteakHouse) Script(driver, shop, hub, frames * PlayDriver.kStep);
        else BotPlay(driver, hub, driver.SceneObject);
        return new PlayMode(state, audio, driver, input, hub);
    }

    /// <summary>
    /// The level composition of the preview: the real scene of the running engine with a driver
    /// on its root, the given shop, a fixed seed (the same customers ask for the same dishes on
    /// every run) and the hub on the driver's fixed step.
    /// </summary>
    public static LevelComposition Composition(EngineRuntime runtime, IToolShop shop, int seed, Action<Velmora.Engine.Scenes.SceneObject> loaded)
    {
        var composition = new LevelComposition
        {
            Seed = _ => seed,
            LoadScene = (_, bundle) =>
            {
                var root = LevelSceneLoader.Load(runtime, bundle);
                if (root != null) loaded(root);
                return root;
            },
        };
        composition.Replace<IToolShop>(_ => shop);
        composition.Replace(scope => LevelComposition.CreateHub(scope, new LevelClock(() => PlayDriver.kStep, () => 1f)));
        return composition;
    }

    /// <summary>The level's booster rules.</summary>
    public LevelRun State => _state;

    public Velmora.Data.Economy.BoosterManager Boosters => _state.Level.Get<Velmora.Data.Economy.BoosterManager>();

    /// <summary>Uses the freeze booster at <paramref name="at"/> seconds as the level's booster display does: the use, then the selection.</summary>
    public void FreezeAt(float at) => Driver.At(at, () =>
    {
        Boosters.HandleBoosterUseIngame(Velmora.Data.BoosterType.IngameFreezeTime, isSpent: false);
        Hub.FireSelectBooster(Velmora.Data.BoosterType.IngameFreezeTime);
    }, "freeze booster");

    public void Dispose()
    {
        _state.Dispose();
        _audio.Dispose();
    }

    // Every kitchen after the first is played by the play bot, reading the tool views as a player
    // reads the screen, so the frame shows whatever stations the kitchen has at work.
    private static void BotPlay(PlayDriver driver, GameManager hub, Velmora.Engine.Scenes.SceneObject root)
    {
        var views = KitchenReader.ToolViews(new[] { root });
        IReadOnlyList<Ingredient[]> Asked() => hub.Orders.Values.OrderBy(o => o.Model.Duration)
            .SelectMany(o => o.Model.Info_Dishes.Where((_, d) => !o.Model.CompletedDishes[d]).Select(d => d.Ingredients)).ToList();
        var bot = new PlayBot(() => KitchenReader.Read(views), Asked, r =>
        {
            driver.Report?.WriteLine($"{driver.Now:0.00}s: tap {r.SceneObject.Path}");
            driver.Input.Input.EmulateTouchOn(r);
            return true;
        });
        driver.EveryOtherStep = () => bot.Decide();
    }

    // Worked back from the last frame's time: the pans fill in order, so pan 1 is put on first
    // and left to burn, pan 2 cooks the steak for the plate and is refilled, pan 3 is cooked
    // and waiting halfway into its burn time.
    private static void Script(PlayDriver driver, IToolShop shop, GameManager hub, float end)
    {
        float cook = shop.GetTime(ItemUpgradeType.SteakHouseGrill, RestaurantType.SteakHouse);
        float burn = hub.Model.RedTimerValue;
        float plated = end - 2.6f;
        driver.Tap(0.3f, kRaw, "pan 1, left to burn");
        driver.Tap(plated - cook - 0.4f, kRaw, "pan 2, for the plate");
        driver.Tap(end - cook - burn * 0.5f, kRaw, "pan 3, cooked at the end");
        driver.Tap(plated, string.Format(System.Globalization.CultureInfo.InvariantCulture, kPan, 2), "steak onto a plate");
        driver.Tap(plated + 0.2f, kTable + "Tomatoes", "tomatoes on the steak");
        driver.Tap(plated + 0.4f, kTable + "Lettuce", "lettuce on the tomatoes");
        driver.Tap(plated + 0.9f, kRaw, "pan 2 again, cooking at the end");
        // a served juice starts the machine on the next glass: caught past half full at the end
        float pour = shop.GetTime(ItemUpgradeType.SteakHouseJuiceMachine, RestaurantType.SteakHouse);
        driver.Tap(end - pour * 0.7f, kTable + "DrinkMakerModule/GlassSupport_1/Glass1", "juice to a customer");
    }
}
