using Velmora.SceneBuilder;

// Writes the level scenes from their builders; run from the repository root.
var root = args.Length > 0 ? args[0] : Directory.GetCurrentDirectory();
var path = Path.Combine(root, SteakHouseScene.kPath);
Directory.CreateDirectory(Path.GetDirectoryName(path)!);
File.WriteAllText(path, SteakHouseScene.Build(), new System.Text.UTF8Encoding(false));
Console.WriteLine("wrote " + SteakHouseScene.kPath);
return 0;
