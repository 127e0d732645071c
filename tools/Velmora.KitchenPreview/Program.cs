/*
 * Turns the command line into a kitchen window and an exit code: 2 for bad flags, 3 without a
 * display, 1 when the configuration fails to load, 0 otherwise. Both modes share the
 * configuration, host and registered scene files, then part: play mode hands the level to
 * PlayMode, while the plain mode loads a scene, builds its tools and lets a KitchenDriver step
 * them. Taps and scripts are wired up before host.Run, because the frames are drawn inside that
 * call.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Records;
using Velmora.Effects;
using Velmora.Effects.Views;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.KitchenPreview;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Level.Tools.Base;
using Timer = Velmora.Core.Timing.Timer;

// Opens a kitchen in a window with its tools live (the SteakHouse unless --scene names another): tap the raw steak, the pans,
// the bowls, the plates and the juice glasses. --script plays a short opening by itself;
// --play runs the real level with customers and orders and a scripted kitchen (see PlayMode).
PreviewOptions options;
try { options = PreviewOptions.Parse(args); }
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(PreviewOptions.kUsage);
    return 2;
}
// Answered before the display check, so the usage also prints on a machine without a screen.
if (options.Help)
{
    Console.Out.WriteLine(PreviewOptions.kUsage);
    return 0;
}
int frames = options.Frames;
bool play = options.Play;
int seed = options.Seed;
string? screenshot = options.Screenshot;
bool script = options.Script;
int levelIndex = options.Level;
int shopLevel = options.ShopLevel;
if (DisplayCheck.WhyNoDisplay() is { } why)
{
    Console.Error.WriteLine(why);
    return 3;
}

var content = Path.Combine(AppContext.BaseDirectory, "content");
var config = new GameConfig();
if (!await config.LoadAllOffline(new DirectoryConfigSource(Path.Combine(content, "Resources"))))
{
    Console.Error.WriteLine("The built-in configuration did not load");
    return 1;
}

using var host = new RaylibHost(new HostOptions { Frames = frames, ScreenshotPath = screenshot });
RaylibRenderer? renderer = null;
// The renderer is created only when the window opens, so the local stays null until then and is
// disposed with a null check.
host.WindowOpened += () => host.Renderer = renderer = new RaylibRenderer();
host.Runtime.UseContentRoot(content);
host.Runtime.Templates.Components.RegisterAll(typeof(ToolView).Assembly);
host.Runtime.RegisterSceneFiles();
if (play)
{
    // The play script is timed backwards from its last frame, so it needs a length even when no
    // frame count was given: 0 becomes 700 frames, which at 0.02 s a step is 14 s. The scene and
    // script flags are not read on this path.
    using var session = PlayMode.Start(host.Runtime, config, levelIndex, shopLevel, frames > 0 ? frames : PlayMode.kDefaultFrames, seed);
    if (options.FreezeAt is { } at) session.FreezeAt(at);
    if (host.Runtime.Input is { } touches)
    {
        touches.Tapped += (position, _) =>
        {
            // The camera is looked up on each tap, and a tap made while there is none is dropped.
            if (host.Runtime.MainCamera is { } camera) session.Input.Input.EmulateTouch(camera.ScreenToWorld(position, host.Runtime.ScreenSize));
        };
    }
    host.Run();
    renderer?.Dispose();
    return 0;
}
var scene = host.Runtime.Scenes.Load(options.Scene);
bool toolsPreview = options.Scene == ToolsPreviewKitchen.kScene;
var level = scene.Find("Level")!;

var timer = new Timer(() => host.Runtime.Time.UnscaledTime);
using var audio = new AudioManager();
var context = Velmora.Boot.GameGraph.Compose(table => table.Use(config).Use(audio).UseEffects(EffectsKit.CreateServices(host.Runtime, scene)), timer).Context;
using var effects = EffectsKit.Attach(context);
// The extra rows carry the restaurant of the chosen level, the same level the composition is built
// for below.
var shop = toolsPreview
    ? new ConfigToolShop((config.ShopUpgrades ?? Array.Empty<ShopUpgradeInfo>()).Concat(ToolsPreviewKitchen.Rows(config.GetLevel(levelIndex).Type)).ToArray())
    : new ConfigToolShop(config);
// Levels are set before the script below asks this shop for its grill time.
foreach (var item in Enum.GetValues<ItemUpgradeType>()) shop.SetLevel(item, shopLevel);
// The kitchen alone: the level's composition with this shop and a hub no customer visits.
var composition = new LevelComposition();
composition.Replace<IToolShop>(_ => shop);
composition.Replace(scope => new GameManager(scope.Level, config, DDAAdjustment.None, 5f));
var kitchen = composition.Build(context, config.GetLevel(levelIndex));
var hub = kitchen.Hub;
var input = kitchen.Get<ToolInput>();
using var tools = kitchen.Tools;
kitchen.StartTools(level);
hub.FireStartBarEnded();

var driver = scene.Find("Level")!.AddComponent<KitchenDriver>();
driver.Hub = hub;
driver.Timer = timer;
driver.Input = input;
driver.Tools = tools;
// Covers scripted taps that hit something; window taps draw their own effect below, whether or not
// they hit a tool.
driver.Tapped = tapped => effects.Effects.ShowEffect<TapEffect>(new[] { tapped.Transform.Position });
if (host.Runtime.Input is { } pointer)
{
    pointer.Tapped += (position, _) =>
    {
        var camera = host.Runtime.MainCamera;
        if (camera == null) return;
        var world = camera.ScreenToWorld(position, host.Runtime.ScreenSize);
        effects.Effects.ShowEffect<TapEffect>(new[] { new System.Numerics.Vector3(world, 0f) });
        input.Input.EmulateTouch(world);
    };
}
if (script && toolsPreview) ToolsPreviewKitchen.Script(driver);
else if (script)
{
    float grill = shop.GetTime(ItemUpgradeType.SteakHouseGrill, RestaurantType.SteakHouse);
    float burn = hub.Model.RedTimerValue;
    const string kTable = "Level/Table/";
    // The grill's new-upgrade sparkle and a puff from the trash can, so the opening shows the effects too.
    driver.At(0.2f, () => effects.Effects.ShowEffect<SunClickEffect>(new[] { scene.Find(kTable + "CookerModule/Grill_1/GrillSteak/GrillSteak")!.Transform.Position }));
    // The object is looked up when the call comes due, not while the script is being written.
    driver.At(0.3f, () => effects.Effects.ShowEffect<SmokeEffect>(new[] { scene.Find(kTable + "TrashCan")!.Transform.Position }));
    driver.Script(0.1f, kTable + "RawSteakModule");
    driver.Script(0.4f, kTable + "RawSteakModule");
    // The first steak went on at 0.1 s, so it is cooked at about grill + 0.1 and this tap comes
    // 0.2 s later.
    driver.Script(grill + 0.3f, kTable + "CookerModule/Grill_1/GrillSteak/GrillSteak");
    driver.Script(grill + 0.5f, kTable + "Tomatoes");
    driver.Script(grill + 0.7f, kTable + "Lettuce");
    driver.Script(grill + 1.0f, kTable + "RawSteakModule");
    // One pan in its burn window and one just started when the opening ends.
    driver.Script(grill + 1.2f, kTable + "RawSteakModule");
    // With a grill time of 5 and a burn time of 4 this is max(6.4, 9.4) = 9.4 s. The first term
    // wins once the burn time exceeds twice the grill time, keeping this tap 0.2 s behind the
    // previous one.
    driver.Script(MathF.Max(grill + 1.4f, 2f * grill + 1.4f - burn * 0.5f), kTable + "RawSteakModule");
}
host.Run();
renderer?.Dispose();
return 0;
