using Velmora.Data;
using Velmora.Engine;
using Velmora.Engine.Templates;
using Velmora.Lobby.Window;

namespace Velmora.Boot;

/// <summary>
/// Decodes on workers the pictures the first screens are about to ask for, while the start-up goes
/// on: decoding a large page takes tens of milliseconds, which the loading frames would otherwise wait for.
/// </summary>
public static class PicturePrefetch
{
    public const string kAtlasFolder = "Atlases";

    /// <summary>
    /// The atlas pages every restaurant shares (the kit, icons, avatars, customers, effects: every page
    /// not named after a restaurant) and the lobby's background.
    /// </summary>
    public static Task SharedPictures(EngineRuntime runtime)
    {
        var pages = runtime.Resources.List(kAtlasFolder, kind: Engine.Resources.ResourceKind.Image)
            .Where(page => !IsRestaurantPage(page))
            .ToList();
        return runtime.Resources.Prefetch([LobbyWindowTemplate.kBackground], pages);
    }

    /// <summary>
    /// <see cref="SharedPictures"/> once the first frame is on the screen: the first frame's own work (the first
    /// composition, the first texts) then has the cores and the memory to itself, and a run that ends there decodes nothing.
    /// </summary>
    public static void SharedPicturesAfterFirstFrame(EngineRuntime runtime) =>
        runtime.AddSystem(new AfterFirstFrame(runtime, () => _ = SharedPictures(runtime)));

    /// <summary>Every picture the restaurant's scene refers to.</summary>
    public static Task Restaurant(EngineRuntime runtime, RestaurantType type) =>
        runtime.Resources.Prefetch(SceneFiles.AssetPaths(runtime.Resources, type.ToString()));

    // Pages are "<owner>-<n>"; a restaurant's own pages only its levels draw.
    private static bool IsRestaurantPage(string page)
    {
        var name = page[(page.LastIndexOf('/') + 1)..];
        int dash = name.LastIndexOf('-');
        return dash > 0 && Enum.TryParse<RestaurantType>(name[..dash], out var type) && type != RestaurantType.None;
    }

    private sealed class AfterFirstFrame(EngineRuntime runtime, Action start) : IEngineSystem
    {
        private int _frames;

        // The host draws a frame after running it, so the second frame begins with the first one shown.
        public void BeginFrame()
        {
            if (++_frames < 2) return;
            runtime.RemoveSystem(this);
            start();
        }
    }
}
