using Velmora.SceneBuilder;
using Velmora.SceneBuilder.Counter;
using Velmora.SceneBuilder.Kitchen;
using Velmora.SceneBuilder.Restaurants;

// Writes the level scenes from their builders; run from the repository root.
var root = args.Length > 0 ? args[0] : Directory.GetCurrentDirectory();
var scenes = new List<(string, Func<string>)> { (SteakHouseScene.kPath, SteakHouseScene.Build), (ToolsPreviewScene.kPath, ToolsPreviewScene.Build) };
foreach (var kitchen in CounterKitchens.All) scenes.Add((CounterKitchenScene.PathOf(kitchen), () => CounterKitchenScene.Build(kitchen)));
scenes.Add((Velmora.SceneBuilder.Kitchen.KitchenScene.PathOf(ThailandKitchen.Layout), () => Velmora.SceneBuilder.Kitchen.KitchenScene.Build(ThailandKitchen.Layout)));
scenes.Add((Velmora.SceneBuilder.Kitchen.KitchenScene.PathOf(FranceKitchen.Layout), () => Velmora.SceneBuilder.Kitchen.KitchenScene.Build(FranceKitchen.Layout)));
foreach (var kitchen in new[] { FastFoodKitchen.Layout, PizzeriaKitchen.Layout }) scenes.Add((Velmora.SceneBuilder.Kitchen.KitchenScene.PathOf(kitchen), () => Velmora.SceneBuilder.Kitchen.KitchenScene.Build(kitchen)));
foreach (var kitchen in new[] { CafeDeParisKitchen.Layout, BurgerBarKitchen.Layout }) scenes.Add((KitchenScene.PathOf(kitchen), () => KitchenScene.Build(kitchen)));
foreach (var (file, build) in scenes)
{
    var path = Path.Combine(root, file);
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllText(path, build(), new System.Text.UTF8Encoding(false));
    Console.WriteLine("wrote " + file);
}
return 0;
