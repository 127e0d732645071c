// Benchmarks: `dotnet run -c Release --project bench/Velmora.Bench [-- --quick] [--filter NAME] [--screenshot PATH]`.
// To add one, write a class implementing IBenchmark and add it to the list below.
using Velmora.Bench.Benchmarks;
using Velmora.Bench.Harness;
using Velmora.Bench.Scenes;

// Child processes the launch and first-load benchmarks start.
if (args.Contains(LaunchBenchmark.kBareWindowFlag))
{
    LaunchBenchmark.BareWindow();
    return 0;
}
if (Array.IndexOf(args, Velmora.Bench.Bare.BareMemoryFloor.kChildFlag) is int bareMemory and >= 0 && bareMemory + 1 < args.Length)
{
    Velmora.Bench.Bare.BareMemoryFloor.RunChild(args[bareMemory + 1]);
    return 0;
}
if (Array.IndexOf(args, AppWindowBenchmark.kMemoryFlag) is int appMemory and >= 0 && appMemory + 2 < args.Length)
{
    using var childDisplay = Velmora.Engine.Hosting.DisplayConnection.TryOpen();
    AppWindowBenchmark.RunMemoryChild(args[appMemory + 1], args[appMemory + 2] == "lobby", args.Contains("--quick"));
    return 0;
}
if (args.Contains(ConfigLoadBenchmark.kSteadyFlag))
{
    ConfigLoadBenchmark.RunSteady(args.Contains("--quick"));
    return 0;
}
foreach (var flag in new[] { ConfigLoadBenchmark.kFirstLoadFlag, ConfigLoadBenchmark.kFirstParseFlag })
{
    if (!args.Contains(flag)) continue;
    Console.Out.WriteLine(ConfigLoadBenchmark.RunFirst(flag).ToString(System.Globalization.CultureInfo.InvariantCulture));
    return 0;
}

IBenchmark[] benchmarks =
{
    new CrowdFrameBenchmark(),
    new Velmora.Bench.LevelStepBench(),
    new HeadlessLevelBenchmark(),
    new SteakHouseFrameBenchmark(),
    new BotLevelBenchmark(),
    new ZipExtractBenchmark(),
    new WindowFrameBenchmark("steakhouse-level", (host, frames) => LevelSession.Start(host.Runtime, frames), idle: true),
    new AppWindowBenchmark("first-level", lobby: false),
    new AppWindowBenchmark("lobby", lobby: true),
    // The narrowest window the host allows, the size it opens at on a 1280×1024 screen, and that whole screen (bars beside the picture).
    new WindowFrameBenchmark("crowd", CrowdScene.Build, target: 1.2, gates: false)
    {
        WindowSizes = new[] { (360, 640), (513, 912), (1280, 1024) },
        Rounds = 2,
    },
    // Not a gate: a dozen sprites leave too little frame to stand above the noise of a shared machine (1.19–1.44× seen).
    new WindowFrameBenchmark("showcase", ShowcaseScene.Build, gates: false),
    new MotionFrameBenchmark(),
    new ConfigLoadBenchmark(),
    new SaveWriteBenchmark(),
    new LaunchBenchmark(),
    new LobbyReturnBenchmark(),
    new JourneyBenchmark(),
};

// Held for the whole run: between two windows the virtual display of CI would otherwise see its last client leave
// and reset, and one that served GL windows may not come back (the next window then finds no display).
using var display = Velmora.Engine.Hosting.DisplayConnection.TryOpen();
bool quick = args.Contains("--quick");
string? filter = Value("--filter");
string? screenshot = Value("--screenshot");
var context = new BenchContext(quick, Console.Out) { ScreenshotPath = screenshot };
Console.Out.WriteLine($"Velmora benchmarks ({(quick ? "quick" : "full")})");
return BenchRunner.Run(benchmarks, context, filter);

string? Value(string flag)
{
    int i = Array.IndexOf(args, flag);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}
