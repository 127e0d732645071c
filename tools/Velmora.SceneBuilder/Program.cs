/*
 * Pairs each scene's relative path with a build function, then builds and writes them one by one,
 * so a builder that throws leaves the earlier scenes already written.
 */
using Velmora.SceneBuilder;
using Velmora.SceneBuilder.Kitchen;
using Velmora.SceneBuilder.Restaurants;

// Writes the level scenes from their builders; run from the repository root.
var root = args.Length > 0 ? args[0] : Directory.GetCurrentDirectory();
var scenes = new List<(string, Func<string>)> { (SteakHouseScene.kPath, SteakHouseScene.Build), (ToolsPreviewScene.kPath, ToolsPreviewScene.Build) };
foreach (var layout in Kitchens.All) scenes.Add((KitchenScene.PathOf(layout), () => KitchenScene.Build(layout)));
foreach (var (file, build) in scenes)
{
    var path = Path.Combine(root, file);
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    // Replaces an existing file; false leaves out the byte order mark.
    File.WriteAllText(path, build(), new System.Text.UTF8Encoding(false));
    Console.WriteLine("wrote " + file);
}
return 0;
