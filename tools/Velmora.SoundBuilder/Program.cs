using Velmora.SoundBuilder;

// Renders every clip of the game into content/Resources/Sounds: music composed from the track
// sources, sound effects from their recipes.
//   (no option)   write clips that sound different from the committed ones, delete clips no sound id names
//   --check       render in memory only; exit 1 when anything on disk differs
//   --measure     also print every clip's length, peak and loudness, to check them without listening
//   --root DIR    repository root (default: found from the working directory)
bool check = args.Contains("--check");
bool measure = args.Contains("--measure");
string root = ArgValue("--root") ?? FindRoot(Directory.GetCurrentDirectory());
string folder = Path.Combine(root, "content", "Resources", "Sounds");
Directory.CreateDirectory(folder);

var files = SoundCatalog.Build().ToList();
int changed = 0;
foreach (var file in files)
{
    string path = Path.Combine(folder, file.FileName);
    if (File.Exists(path) && ClipComparison.SameSound(file.FileName, File.ReadAllBytes(path), file.Bytes)) continue;
    changed++;
    Console.WriteLine((check ? "differs: " : "wrote: ") + file.FileName);
    if (!check) File.WriteAllBytes(path, file.Bytes);
}
var kept = files.Select(f => f.FileName).ToHashSet(StringComparer.Ordinal);
foreach (string path in Directory.GetFiles(folder).Order(StringComparer.Ordinal))
{
    if (kept.Contains(Path.GetFileName(path))) continue;
    changed++;
    Console.WriteLine((check ? "orphan: " : "deleted: ") + Path.GetFileName(path));
    if (!check) File.Delete(path);
}
if (measure)
    foreach (var file in files) Console.WriteLine(ClipMeasure.Of(file.FileName, file.Bytes));
long total = files.Sum(f => (long)f.Bytes.Length);
Console.WriteLine($"{files.Count} clips, {total / 1024.0 / 1024.0:0.00} MB, {changed} changed");
return check && changed > 0 ? 1 : 0;

string? ArgValue(string name)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}

static string FindRoot(string from)
{
    for (var dir = new DirectoryInfo(from); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Velmora.slnx"))) return dir.FullName;
    throw new InvalidOperationException("Run inside the repository or pass --root");
}
