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

    /// <summary>The pages the kitchens' tools are packed on: shared by name, but each restaurant draws only a few of them.</summary>
    public const string kToolPages = "Stoves";

    /// <summary>The folders of a restaurant's tool pictures, with its name in place of "{0}": its own pages of <see cref="kToolPages"/>.</summary>
    public static readonly string[] kToolPictureFolders = ["Sprites/Tools/Stoves/{0}", "Sprites/Looks/Tools/Stoves/{0}"];

    /// <summary>
    /// The atlas pages every restaurant shares (the kit, icons, avatars, customers, effects: every page
    /// not named after a restaurant) and the lobby's background. The tool pages are left to <see cref="Restaurant"/>:
    /// decoded here, the thirteen of them held some 170 MB of pixels that the first restaurant never draws and any
    /// other draws about half of.
    /// </summary>
    public static Task SharedPictures(EngineRuntime runtime) =>
        runtime.Resources.Prefetch([LobbyWindowTemplate.kBackground], SharedPages(runtime.Resources));

    internal static IReadOnlyList<string> SharedPages(Engine.Resources.ResourceStore resources) =>
        resources.List(kAtlasFolder, kind: Engine.Resources.ResourceKind.Image)
            .Where(page => !IsRestaurantPage(page) && !IsToolPage(page))
            .ToList();

    /// <summary>
    /// <see cref="SharedPictures"/> once the first frame is on the screen: the first frame's own work (the first
    /// composition, the first texts) then has the cores and the memory to itself, and a run that ends there decodes nothing.
    /// </summary>
    public static void SharedPicturesAfterFirstFrame(EngineRuntime runtime) =>
        runtime.AddSystem(new AfterFirstFrame(runtime, () => _ = SharedPictures(runtime)));

    /// <summary>
    /// The restaurant's still lobby picture, which a returning player's lobby window shows over the whole screen: decoded
    /// on the lobby's opening frame, it held that frame some 25–80 ms.
    /// </summary>
    public static Task LobbyBackground(EngineRuntime runtime, RestaurantType type) =>
        runtime.Resources.Prefetch([LobbyBackgroundTemplate.SpritePathOf(type)]);

    /// <summary>The pages only the lobby and what opens over it draw (by their owner's name): the clouds of its transitions, the map button, the avatars.</summary>
    public static readonly string[] kLobbyPageOwners = ["Clouds", "MapButton", "Avatars"];

    /// <summary>The pages of the maps: the country's buildings and pieces, the world's. The lobby's front draws only its restaurant's building.</summary>
    public static readonly string[] kMapPageOwners = ["Maps"];

    /// <summary>The pages only a level draws: its customers, kitchen and level parts.</summary>
    public static readonly string[] kLevelPageOwners = ["Customers", "Kitchen", "Level"];

    /// <summary>
    /// A level's screen, as its scene loads: the restaurant's pictures, the level's pages (customers included, who walk
    /// in later) and the pages every screen shares, with the later loading screens' small pieces. The lobby's own pages are let go, except its
    /// restaurant's background when the lobby showed it: every level ends back in the lobby, and a full-screen picture
    /// decoded again was the largest cost of the return.
    /// </summary>
    public static Task LevelScreen(EngineRuntime runtime, RestaurantType type) =>
        runtime.Resources.PrefetchScreen(RestaurantPictures(runtime.Resources, type).Concat(kLaterLoadingPictures),
            ScreenPages(runtime.Resources, kLevelPageOwners), keep: [LobbyBackgroundTemplate.SpritePathOf(type)], leave: kLoadingBackdrops);

    /// <summary>
    /// What the lobby's front names of its own pages: the map button. The clouds are drawn only as the lobby switches to
    /// or between maps, and the avatars only by windows and HUDs opened over it: held for the front, their pages were
    /// 13 MB of pixels that its steady frames never draw, so they come back from their files when first drawn (the clouds
    /// on the frame of the tap that opens a map, some 12 ms on this machine; a window's avatars as it first opens).
    /// </summary>
    public static readonly string[] kLobbyFrontPageOwners = ["MapButton"];

    /// <summary>What the lobby names of its own pages when it opens on a country map: the clouds that open over it and cover each switch of maps.</summary>
    public static readonly string[] kLobbyMapPageOwners = ["Clouds", "MapButton"];

    /// <summary>
    /// The lobby's screen, as it opens: the restaurant's background, its own pages (<see cref="kLobbyFrontPageOwners"/>,
    /// or <see cref="kLobbyMapPageOwners"/> and the maps' pages when it opens on a country map), and the shared ones, with
    /// the later loading screens' small pieces. A level's own pictures are let go; what the front shows of the maps (its
    /// building) is kept as it is shown.
    /// </summary>
    public static Task LobbyScreen(EngineRuntime runtime, RestaurantType current, bool onMap) =>
        runtime.Resources.PrefetchScreen(
            [LobbyBackgroundTemplate.SpritePathOf(current), ChapterIcon(current), .. kLaterLoadingPictures],
            ScreenPages(runtime.Resources, onMap ? [.. kLobbyMapPageOwners, .. kMapPageOwners] : kLobbyFrontPageOwners), leave: kLoadingBackdrops);

    // The journey button shows the chapter's building, packed on one of the maps' pages.
    private static string ChapterIcon(RestaurantType current) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Lobby.Huds.Journey.JourneyHudMediator.kChapterIconFormat, current);

    /// <summary>
    /// The loading screens' full-window backdrops, which no screen names and each screen lets go once nothing shows them:
    /// the first restaurant's room, which only the first loading shows (a level of that restaurant names it again), and
    /// the later loadings' backdrops. Those are decoded from their files on the frame a later loading first shows them
    /// (some 20 ms for one backdrop on this machine) rather than held, 8 MB of pixels each, through every level and lobby.
    /// </summary>
    public static readonly string[] kLoadingBackdrops =
        [UI.Loading.LoadingView.kFirstBackground, UI.Loading.LoadingView.kDefaultBackground, UI.Loading.LoadingView.kDuelBackground];

    /// <summary>The loading screen's small pieces after the first loading (its bar, circle, logo and cards; the backdrops are left out).</summary>
    public static readonly string[] kLaterLoadingPictures =
        UI.Loading.LoadingView.kPictures.Where(p => !kLoadingBackdrops.Contains(p)).ToArray();

    /// <summary>The shared pages that every screen draws and those of the named owners.</summary>
    internal static IReadOnlyList<string> ScreenPages(Engine.Resources.ResourceStore resources, IReadOnlyCollection<string> owners) =>
        SharedPages(resources)
            .Where(page => Owner(page) is not { } owner || owners.Contains(owner)
                || (!kLobbyPageOwners.Contains(owner) && !kMapPageOwners.Contains(owner) && !kLevelPageOwners.Contains(owner)))
            .ToList();

    /// <summary>Every picture the restaurant's scene refers to, and its tools' pictures (with their pages).</summary>
    public static Task Restaurant(EngineRuntime runtime, RestaurantType type) =>
        runtime.Resources.Prefetch(RestaurantPictures(runtime.Resources, type));

    internal static IReadOnlyList<string> RestaurantPictures(Engine.Resources.ResourceStore resources, RestaurantType type)
    {
        var pictures = new List<string>(SceneFiles.AssetPaths(resources, type.ToString()));
        foreach (var folder in kToolPictureFolders)
            pictures.AddRange(resources.List(string.Format(System.Globalization.CultureInfo.InvariantCulture, folder, type), recursive: true,
                kind: Engine.Resources.ResourceKind.Image));
        return pictures;
    }

    // Pages are "<owner>-<n>"; a restaurant's own pages only its levels draw.
    private static bool IsRestaurantPage(string page)
    {
        var owner = Owner(page);
        return owner != null && Enum.TryParse<RestaurantType>(owner, out var type) && type != RestaurantType.None;
    }

    private static bool IsToolPage(string page) => Owner(page) == kToolPages;

    private static string? Owner(string page)
    {
        var name = page[(page.LastIndexOf('/') + 1)..];
        int dash = name.LastIndexOf('-');
        return dash > 0 ? name[..dash] : null;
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
