using Velmora.ContactSheet;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;

// Opens every registered window, popup, hint and HUD template and the screens around them (loading,
// consent, platform overlays, the kit) with sample data: first on the headless host, then in a real
// window, writing one picture per screen and sheet.png into the output folder. Exit 1 when a screen
// cannot be opened or comes out blank.
//   --out DIR        where the pictures go (default: contact-sheet)
//   --headless       only the headless pass, no window
//   --only a,b       only the named screens
//   --language NAME  the dictionary that fills the texts (default: English)
string outDir = Path.GetFullPath(ArgValue("--out") ?? "contact-sheet");
bool headlessOnly = args.Contains("--headless");
var only = ArgValue("--only")?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToHashSet();
string language = ArgValue("--language") ?? SheetRuntime.kDefaultLanguage;
string content = Path.Combine(AppContext.BaseDirectory, "content");
string data = Path.Combine(Path.GetTempPath(), "velmora-contact-sheet-" + Environment.ProcessId);

var problems = HeadlessPass.Run(content, data, only, language);
foreach (var p in problems) Console.Error.WriteLine("headless: " + p);
if (headlessOnly) return Summary(problems.Count, 0);

if (DisplayCheck.WhyNoDisplay() is { } why)
{
    Console.Error.WriteLine(why);
    return 3;
}
Directory.CreateDirectory(outDir);
using var host = new RaylibHost(new HostOptions { Title = "Velmora contact sheet" });
RaylibRenderer? renderer = null;
host.WindowOpened += () => host.Renderer = renderer = new RaylibRenderer();
SheetRuntime.Prepare(host.Runtime, content, data, language);
var screens = SheetScreens.All(host.Runtime).Where(s => only is not { Count: > 0 } || only.Contains(s.Name)).ToList();
var driver = host.Runtime.Scenes.CreateScene("Driver").CreateObject("SheetDriver").AddComponent<SheetDriver>();
driver.Begin(host, screens, outDir);
host.Run();
renderer?.Dispose();

var pictures = new List<Texture>();
int windowProblems = 0;
foreach (var (name, file, problem) in driver.Shots)
{
    string? fault = problem;
    if (fault == null)
    {
        var picture = PngDecoder.Decode(name, File.ReadAllBytes(file));
        if (SheetImages.IsBlank(picture)) fault = "renders blank";
        else pictures.Add(picture);
    }
    if (fault == null) continue;
    windowProblems++;
    Console.Error.WriteLine($"window: {name}: {fault}");
}
if (driver.Shots.Count < screens.Count)
{
    windowProblems++;
    Console.Error.WriteLine($"window: only {driver.Shots.Count} of {screens.Count} screens were shown");
}
SheetImages.SaveSheet(Path.Combine(outDir, "sheet.png"), pictures);
Console.WriteLine($"pictures in {outDir}: {pictures.Count} screens and sheet.png");
return Summary(problems.Count, windowProblems);

int Summary(int headless, int window)
{
    Console.WriteLine($"contact sheet: {headless} headless problems, {window} window problems");
    return headless + window > 0 ? 1 : 0;
}

string? ArgValue(string name)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}
