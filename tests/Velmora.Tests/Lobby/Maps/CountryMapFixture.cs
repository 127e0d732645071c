/*
 * Boots the real application into the lobby, then swaps in a small, known set of levels and a
 * matching map layout for the country map tests. The constructor does all of this but opens no
 * map: a test sets the player's progress with StandOn, calls Open to inject and initialise a
 * MapModule, and reads the result through Slot and Point, which need an open module. Close removes
 * the module and Dispose ends both module and harness. Services are fetched from the application's
 * context on each access, so the tests share its state.
 */
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Lobby.Actions;
using Velmora.Lobby.Maps;
using Velmora.Lobby.Maps.Country;
using Velmora.Lobby.Maps.Layout;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Maps;

/// <summary>
/// A small USA in the running lobby: four SteakHouse levels and three FastFood levels, a chest in
/// front of FastFood's first level whose keys are won on SteakHouse levels 2 and 3, and a seven-slot
/// map laid out 2 units apart. The country map module is made and removed by the test.
/// </summary>
public sealed class CountryMapFixture : IDisposable
{
    public const int kChestIndex = 4;
    public const int kChestNumber = 1;
    public const int kChestGems = 25;
    /// <summary>
    /// Zero-based level indexes, so these are the second and third levels.
    /// </summary>
    public static readonly int[] kKeyLevels = { 1, 2 };

    public AppHarness H { get; } = new();
    public LobbyView LobbyView { get; }
    public Camera Camera { get; }
    public MapModule? Module { get; private set; }

    /// <summary>
    /// An index outside 0 to 6 matches no level and gives a map without a chest, though the key
    /// rewards remain.
    /// </summary>
    public CountryMapFixture(int chestIndex = kChestIndex)
    {
        // Both modules are registered before the boot, which is when the application enters its
        // states.
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(H.Features);
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(H.Features);
        H.BootReturning();
        Assert.True(H.StepUntilState<Velmora.Lobby.GameLobbyState>());
        Assert.True(H.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        // The lobby runs its own start actions on entry. They must be over before levels and
        // progress are replaced, or they would work on a mix of old and new data.
        Assert.True(H.StepUntil(() => !Get<LobbyManager>().IsProcessStartActions, 600), "the visit's own queue did not end");
        var config = Get<GameConfig>();
        var steak = config.Levels.Where(l => l.Type == RestaurantType.SteakHouse).Take(4);
        var fast = config.Levels.Where(l => l.Type == RestaurantType.FastFood).Take(3);
        // Copies of the game's levels are renumbered 0 to 6 across both restaurants, so a level's
        // index is also its position in the list and its slot on the map. With the default chest
        // index, level 4, FastFood's first, gets the chest.
        var levels = steak.Concat(fast).Select((l, i) => l with
        {
            Index = i,
            ChestNumber = i == chestIndex ? kChestNumber : 0,
            CountGemsUnlocksChest = i == chestIndex ? kChestGems : 0,
            Rewards = kKeyLevels.Contains(i) ? new List<Entity> { new(EntityType.Key, kChestNumber) } : new List<Entity> { new(EntityType.Gems, 1) },
        }).ToList();
        config.ReplaceLevels(levels);
        var user = Get<UserManager>();
        // The booted player's progress refers to the replaced levels, so it is cleared and the
        // player starts at index 0 with the camera at 0.
        user.CompletedSubLevels.Clear();
        user.SetLevelIndex(0);
        Get<MapManager>().LastCameraPosition = 0f;

        // Registered with one slot per level before any module is opened, so the map finds this
        // layout when it is built.
        CountryMapTemplate.Register(H.Host.Runtime, Layout(levels.Count));
        var scene = H.Host.Runtime.Scenes.ActiveScene!;
        var root = new SceneObject("LobbyFixture");
        scene.Add(root);
        var mapParent = root.AddChild("Map");
        Camera = root.AddChild("LobbyCamera").AddComponent<Camera>();
        Camera.OrthographicSize = 9.6f;
        Camera.Role = RenderRole.None;
        LobbyView = root.AddComponent<LobbyView>();
        LobbyView.MapTransform = mapParent.Transform;
        LobbyView.LobbyCamera = Camera;
        // Puts this view into the context, from which Open's injection can supply it to the
        // module.
        H.Entry!.Context!.Install(LobbyView);
    }

    public T Get<T>() => H.Entry!.Context!.Get<T>();

    public UserManager User => Get<UserManager>();

    public MapObjects Objects => Get<MapObjects>();

    /// <summary>The player stands on <paramref name="index"/> with every level before it won (and it too, when asked).</summary>
    public void StandOn(int index, bool completed = false)
    {
        // Earlier wins are dropped first, so calls don't add up: StandOn(4) leaves 0 to 3 won, and
        // with completed set 4 is won too.
        User.CompletedSubLevels.Clear();
        for (int i = 0; i < index; i++) User.CompletedSubLevels.Add(i);
        if (completed) User.CompletedSubLevels.Add(index);
        User.SetLevelIndex(index);
    }

    /// <summary>
    /// Takes a module prepared by the test or makes a new one. Injection comes before Initialize,
    /// which needs the services. Only the latest module is remembered, so close one before opening
    /// the next.
    /// </summary>
    public MapModule Open(MapModule? module = null)
    {
        var opened = module ?? new MapModule();
        Get<Injector>().Inject(opened);
        opened.Initialize();
        Module = opened;
        return opened;
    }

    public void Close()
    {
        Module?.Dispose();
        // Cleared so that a second Close, such as the one in Dispose after a test has closed the
        // map itself, does nothing.
        Module = null;
    }

    public MapPointView Slot(int k) => Module!.MapView!.MapViewList[k];

    /// <summary>
    /// Single throws when no point or more than one has this index, so a duplicate fails the test
    /// too.
    /// </summary>
    public MapPointModel Point(int index) => Module!.Points.Single(p => p.Index == index);

    public LobbyManager Lobby => Get<LobbyManager>();

    public WindowManager Windows => Get<WindowManager>();

    public void Dispose()
    {
        // The module goes first, while the application whose services it was given is still alive.
        Close();
        H.Dispose();
    }

    /// <summary>One slot per level, 2 units apart with a small wave; SteakHouse and FastFood buildings above the path.</summary>
    public static MapLayout Layout(int slots)
    {
        var layout = new MapLayout { Map = "USA", NextRestaurantTags = 1 };
        // Seven slots stand at x = 0, 2, ... 12, with even ones at y = -0.5 and odd ones at 0.5.
        for (int k = 0; k < slots; k++)
            layout.Slots.Add(new MapSlot(2f * k, k % 2 == 0 ? -0.5f : 0.5f, new MapPoint(-0.7f, 0f), new MapPoint(0.7f, 0f)));
        // Ground well past both ends, so the scrolling can centre any point of the small map.
        foreach (float x in new[] { -7.8f, 3f, 13.8f, 24.6f })
            layout.Background.Add(new MapSprite("Sprites/Backgrounds/SteakHouse", x, 0f));
        // Each building is centred over its own levels: x = 3 is the middle of slots 0 to 3 (0 to
        // 6), and x = 10 the middle of slots 4 to 6 (8 to 12).
        layout.Restaurants.Add(new MapRestaurant("SteakHouse", "Sprites/UI/Panel", "Sprites/UI/PanelDark", new MapPoint(3f, 3f), new MapPoint(3f, 5f), new MapPoint(3f, 1.8f)));
        layout.Restaurants.Add(new MapRestaurant("FastFood", "Sprites/UI/Panel", "Sprites/UI/PanelDark", new MapPoint(10f, 3f), new MapPoint(10f, 5f), new MapPoint(10f, 1.8f)));
        layout.GoToMapButtons.Add(new MapPoint(-2f, 1f));
        // Both end pieces follow the slot count. With seven slots the last is at 12, the final
        // chest at 15 and the airplane at 16.
        layout.Airplane = new MapPoint(2f * slots + 2f, 1f);
        layout.LastChest = new MapPoint(2f * slots + 1f, -1f);
        layout.PointArt = new MapPointArt
        {
            Bodies = new()
            {
                ["Current"] = "Sprites/UI/ButtonOrange", ["Active"] = "Sprites/UI/ButtonGreen",
                ["Inactive"] = "Sprites/UI/ButtonGrey", ["Chest"] = "Sprites/Effects/Chest",
            },
            Stars = new() { "Sprites/UI/StarEmpty", "Sprites/UI/Star", "Sprites/UI/Star", "Sprites/UI/Star" },
            Complete = "Sprites/UI/CheckMark",
            Reward = "Sprites/UI/Star",
            Chest = "Sprites/UI/Lock",
            Path = "Sprites/UI/DimTile",
        };
        return layout;
    }
}
