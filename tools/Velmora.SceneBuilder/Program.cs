using Velmora.SceneBuilder;

// Writes the level scenes from their builders; run from the repository root.
var root = args.Length > 0 ? args[0] : Directory.GetCurrentDirectory();
foreach (var (file, build) in new (string, Func<string>)[] { (SteakHouseScene.kPath, SteakHouseScene.Build), (ToolsPreviewScene.kPath, ToolsPreviewScene.Build) })
{
    var path = Path.Combine(root, file);
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllText(path, build(), new System.Text.UTF8Encoding(false));
    Console.WriteLine("wrote " + file);
}
return 0;
