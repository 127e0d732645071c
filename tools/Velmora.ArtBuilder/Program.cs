using SkiaSharp;
using Velmora.ArtBuilder;
using Velmora.ArtBuilder.Core;

// Renders every sprite of the game from code into content/Resources/Sprites and packs the ones
// drawn together into atlas pages under content/Resources/Atlases (their sidecars name page and rect).
//   (no option)   write changed pictures and sidecars, delete orphans
//   --check       render in memory only; exit 1 when anything on disk differs
//   --sheet DIR   also write one contact sheet per top folder into DIR
//   --root DIR    repository root (default: found from the working directory)
bool check = args.Contains("--check");
string? sheetDir = ArgValue("--sheet");
string root = ArgValue("--root") ?? FindRoot(Directory.GetCurrentDirectory());
string sprites = Path.Combine(root, "content", "Resources", "Sprites");

var defs = SpriteCatalog.All();
// The finishes bought tools gain per level are drawn over the tools the scenes name them for.
defs.AddRange(Velmora.ArtBuilder.Sprites.Upgrades.ToolLookSprites.All(root, defs));
var dupes = defs.GroupBy(d => d.Path).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
if (dupes.Count > 0)
{
    Console.Error.WriteLine("duplicate sprite paths: " + string.Join(", ", dupes));
    return 2;
}

var writer = new ContentWriter(sprites, check);
var groups = new SortedDictionary<string, List<(SpriteDef, SKBitmap)>>(StringComparer.Ordinal);
var atlases = new SortedDictionary<string, List<(SpriteDef Def, SKBitmap Bitmap)>>(StringComparer.Ordinal);
var packed = new HashSet<string>(StringComparer.Ordinal);
foreach (var def in defs)
{
    var bmp = Renderer.Render(def);
    bool keep = sheetDir is not null;
    if (AtlasGroups.Of(def) is { } atlas)
    {
        if (!atlases.TryGetValue(atlas, out var members)) atlases[atlas] = members = new();
        members.Add((def, bmp));
        packed.Add(def.Path);
        keep = true;
    }
    else writer.Put(def, bmp);
    if (sheetDir is not null)
    {
        // the interface kit gets a sheet of its own, so it can be looked at as one set
        string group = def.Path.StartsWith("UI/Kit/", StringComparison.Ordinal) ? "UiKit" : def.Path.Split('/')[0];
        if (!groups.TryGetValue(group, out var list)) groups[group] = list = new();
        list.Add((def, bmp));
    }
    if (!keep) bmp.Dispose();
}
// Sprites drawn together share a page, so the game draws them from one texture in one batch.
foreach (var (atlas, members) in atlases)
{
    var result = AtlasPacker.Pack(members);
    for (int p = 0; p < result.Pages.Count; p++) writer.PutPage(AtlasGroups.PagePath(atlas, p), result.Pages[p]);
    foreach (var (def, bmp) in members)
    {
        var at = result.Placements[def.Path];
        writer.Put(def, bmp, AtlasGroups.PagePath(atlas, at.Page), at);
        if (sheetDir is null) bmp.Dispose();
    }
    foreach (var page in result.Pages) page.Dispose();
}
writer.FindOrphans(defs, packed);

// The deals' picture packs are not built into the game: the content host zips each pack folder.
var remoteDefs = Velmora.ArtBuilder.Sprites.Deals.DealPictureSprites.All().ToList();
var remoteWriter = new ContentWriter(Path.Combine(root, "content", "Remote", "DealPictures"), check);
foreach (var def in remoteDefs)
{
    var bmp = Renderer.Render(def);
    remoteWriter.Put(def, bmp);
    if (sheetDir is null) bmp.Dispose();
    else
    {
        if (!groups.TryGetValue("DealPictures", out var list)) groups["DealPictures"] = list = new();
        list.Add((def, bmp));
    }
}
remoteWriter.FindOrphans(remoteDefs, new HashSet<string>());

// The booster deal's pictures travel as their own bundle, laid out like the built-in resources.
var boosterDealDefs = Velmora.ArtBuilder.Sprites.Deals.BoosterDealBundleSprites.All().ToList();
var boosterDealWriter = new ContentWriter(Path.Combine(root, "content", "Remote", "Bundles", "boosters_purchase_deal_bundle", "Sprites"), check);
foreach (var def in boosterDealDefs)
{
    using var bmp = Renderer.Render(def);
    boosterDealWriter.Put(def, bmp);
}
boosterDealWriter.FindOrphans(boosterDealDefs, new HashSet<string>());

// The food pictures of each bought shop level are loaded by the level from the restaurant's own
// folder (content/Resources/{Restaurant}/Sprites), for the renderers its scene lists.
var upgradeDefs = Velmora.ArtBuilder.Sprites.Upgrades.FoodUpgradeSprites.All(root, defs);
// The lobby's picture of each restaurant lives in the same folder.
upgradeDefs.AddRange(Velmora.ArtBuilder.Sprites.Backgrounds.BackgroundSprites.LobbyFronts());
var upgradeDifferences = new List<string>();
foreach (var restaurant in upgradeDefs.GroupBy(u => u.Restaurant))
{
    var upgradeWriter = new ContentWriter(Path.Combine(root, "content", "Resources", restaurant.Key, "Sprites"), check);
    foreach (var (_, def) in restaurant)
    {
        var bmp = Renderer.Render(def);
        upgradeWriter.Put(def, bmp);
        if (sheetDir is null) bmp.Dispose();
        else
        {
            string group = "Upgrades" + restaurant.Key;
            if (!groups.TryGetValue(group, out var list)) groups[group] = list = new();
            list.Add((def, bmp));
        }
    }
    upgradeWriter.FindOrphans(restaurant.Select(u => u.Def), new HashSet<string>());
    upgradeDifferences.AddRange(upgradeWriter.Differences.Select(d => restaurant.Key + "/Sprites/" + d));
}

foreach (var (group, items) in groups)
{
    bool big = group is "Backgrounds" or "DealPictures";
    ContactSheet.Save(Path.Combine(sheetDir!, $"sheet-{group}.png"), items, big ? 480 : 200, big ? 4 : 8);
    foreach (var (_, bmp) in items) bmp.Dispose();
}

if (sheetDir is not null) Previews.Save(sheetDir, defs);

var differences = writer.Differences.Concat(remoteWriter.Differences.Select(d => "Remote/DealPictures/" + d))
    .Concat(boosterDealWriter.Differences.Select(d => "Remote/Bundles/boosters_purchase_deal_bundle/Sprites/" + d))
    .Concat(upgradeDifferences).ToList();
foreach (var d in differences) Console.WriteLine((check ? "differs: " : "written: ") + d);
Console.WriteLine($"{defs.Count + remoteDefs.Count + boosterDealDefs.Count + upgradeDefs.Count} sprites, {differences.Count} {(check ? "differences" : "files changed")}");
return check && differences.Count > 0 ? 1 : 0;

string? ArgValue(string name)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}

static string FindRoot(string start)
{
    for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "Velmora.slnx"))) return dir.FullName;
    }
    throw new DirectoryNotFoundException("run inside the repository or pass --root");
}
