using Velmora.ContentHost;

// Runs the content host by hand: dotnet run --project tools/Velmora.ContentHost -- --folder content/Host --port 8080
// --bundles content/Resources also serves every shipped restaurant as a bundle packed from that folder;
// --deals content/Remote/DealPictures also serves the deals' picture packs under "/o/";
// --configs content/StreamingAssets serves the built-in configuration documents as the archives of version
// token 1 (another with --config-version), the token a remote value such as "qx_season_pass" names;
// --write-manifest content/Resources writes that folder's bundle manifest and exits.
string? folder = null;
string? bundles = null;
string? deals = null;
string? configs = null;
string configVersion = "1";
int port = 0;
for (int i = 0; i < args.Length - 1; i++)
{
    if (args[i] == "--folder") folder = args[i + 1];
    if (args[i] == "--bundles") bundles = args[i + 1];
    if (args[i] == "--deals") deals = args[i + 1];
    if (args[i] == "--configs") configs = args[i + 1];
    if (args[i] == "--config-version") configVersion = args[i + 1];
    if (args[i] == "--write-manifest")
    {
        var resources = Path.GetFullPath(args[i + 1]);
        var path = Path.Combine(resources, RestaurantBundles.kManifestFile);
        var text = RestaurantBundles.Manifest(resources);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        bool same = File.Exists(path) && File.ReadAllText(path) == text;
        if (!same) File.WriteAllText(path, text, new System.Text.UTF8Encoding(false));
        Console.Out.WriteLine($"bundle manifest: {RestaurantBundles.Shipped(resources).Count} restaurants, {(same ? "unchanged" : "written")}");
        return 0;
    }
    if (args[i] == "--port" && !int.TryParse(args[i + 1], out port))
    {
        Console.Error.WriteLine("--port needs a number");
        return 2;
    }
}

using var host = new ContentHostServer(folder, port).Start();
if (bundles != null)
    foreach (var bundle in RestaurantBundles.Serve(host, Path.GetFullPath(bundles)))
        Console.Out.WriteLine($"bundle {bundle.Name} v{bundle.Version}: {bundle.Archive.Length} bytes");
if (deals != null)
    foreach (var pack in DealPicturePacks.Serve(host, Path.GetFullPath(deals)))
        Console.Out.WriteLine($"deal pictures {DealPicturePacks.kStoragePrefix}{pack.Name}: {pack.Archive.Length} bytes");
if (configs != null)
    foreach (var pack in ConfigArchivePacks.Serve(host, Path.GetFullPath(configs), configVersion))
        Console.Out.WriteLine($"configuration {pack.Path}: {pack.Archive.Length} bytes");
Console.Out.WriteLine($"Serving {folder ?? "(memory)"} at {host.BaseAddress} - press Enter to stop");
Console.In.ReadLine();
return 0;
