/*
 * Runs the chef, restaurant-tag and button modules against a small map built in code, inside the
 * lobby of a booted app. Each test calls BootToLobby first, which boots the app and fills the
 * context fields, then NewMap for a view with only the parts it needs, and then Start, which
 * injects and initializes the module. Boosters and the player's level are set before Start where
 * the first display depends on them. After that the tests fire manager events or emulate clicks,
 * and read the result from the view.
 */
using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Data.Records;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Actions;
using Velmora.Lobby.Clouds;
using Velmora.Lobby.KitchenShop;
using Velmora.Lobby.Maps.Chef;
using Velmora.Lobby.Maps.Country;
using Velmora.Lobby.Maps.Layout;
using Velmora.Lobby.Maps.Restaurants;
using Velmora.Tests.Harness;
using Velmora.UI.Input;
using Velmora.UI.Links;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Lobby.Maps;

/// <summary>The chef, restaurant-tag and button modules on a small country map made in the test, in the running app's lobby.</summary>
public sealed class MapModulesTests : IDisposable
{
    // Far from the lobby window's own tap targets.
    private const float kFarX = 80f;
    private readonly AppHarness _h = new();
    /// <summary>
    /// Null until BootToLobby has run, as is the cloud manager below; Start fails without it.
    /// </summary>
    private Context _context = null!;
    private CloudManager _clouds = null!;

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Reads from the running app's own context, so it works only after the boot.
    /// </summary>
    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private void BootToLobby()
    {
        // Both features must be registered before the boot, which is when the app takes them in.
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        // The lobby plays its start actions on arrival. They are waited out, since a running queue
        // keeps the upgrade button from opening its shop.
        Assert.True(_h.StepUntil(() => !Get<LobbyManager>().IsProcessStartActions, 600));
        _context = new Context(_h.Entry!.Context!);
        _clouds = _context.Get<CloudManager>();
        // The injector belongs to a child context, so the modules under test are injected apart
        // from those of the app.
        _context.Install(new Injector(_context));
    }

    /// <summary>
    /// Injects before Initialize, so that the module's dependencies are in place when it starts to
    /// use them.
    /// </summary>
    private T Start<T>(T module) where T : Module
    {
        _context.Get<Injector>().Inject(module);
        module.Initialize();
        return module;
    }

    /// <summary>
    /// Builds the map under a root at x 80; places given relative to that root are therefore 80
    /// more in world space. With a chef it gets two spots, BurnProofer at level 6 and InstantCook
    /// at level 13; without one UsaChef stays unset.
    /// </summary>
    private (MapView View, SceneObject Root) NewMap(bool withChef)
    {
        var runtime = _h.Host.Runtime;
        var root = runtime.Scenes.CreateScene("MapTest").CreateObject("Map");
        root.Transform.Position = new Vector3(kFarX, 0f, 0f);
        var view = root.AddComponent<MapView>();
        if (withChef)
        {
            var layout = new MapLayout
            {
                Map = "USA",
                ChefSpots =
                {
                    new MapChefSpot(nameof(BoosterType.BurnProofer), "6", new MapPoint(1f, 0f), "", new MapPoint(0f, 1f), false),
                    new MapChefSpot(nameof(BoosterType.InstantCook), "13", new MapPoint(4f, 0f), "", new MapPoint(0f, 1f), false),
                },
            };
            view.UsaChef = UsaChefTemplate.Build(root, layout, runtime);
        }
        return (view, root);
    }

    /// <summary>
    /// Replaces the whole booster list of the config. Only type and opening level differ between
    /// rows; the other values are equal and play no part in these tests.
    /// </summary>
    private void UseBankBoosters(params (EntityType Type, int OpenLevel)[] rows) =>
        Get<GameConfig>().BankBoosters = rows.Select(r => new BankBoostersInfo(r.Type, 1, 10, r.OpenLevel, 10)).ToArray();

    /// <summary>
    /// Takes the level number as the player sees it, starting at one, and stores the zero-based
    /// index: number 6 becomes index 5.
    /// </summary>
    private void SetLevelNumber(int number) => Get<UserManager>().SetLevelIndex(number - 1);

    [Fact]
    public void A_map_without_a_chef_leaves_the_chef_module_idle_also_when_a_tutorial_asks_for_one()
    {
        BootToLobby();
        var (view, _) = NewMap(withChef: false);
        var module = Start(new ChefMapModule(view));
        // Both events reach a module that has no chef to show. The test passes when neither throws
        // and no bubble link has been registered.
        Get<MapManager>().FireSetChef(BoosterType.BurnProofer);
        Get<LobbyManager>().FireLobbyWin(null);
        Assert.False(Get<UILinkManager>().Exists(UILinkKey.ChefBubbleBox));
        module.Dispose();
    }

    [Theory]
    // The earliest-opening booster the chef has a spot for, above the player's level; DoubleCoins has no spot.
    [InlineData(3, false, BoosterType.BurnProofer)]
    [InlineData(6, false, BoosterType.InstantCook)]
    // During the lobby's tutorial check the booster opening at the player's level still counts.
    [InlineData(6, true, BoosterType.BurnProofer)]
    [InlineData(13, false, BoosterType.None)]
    public void The_chef_offers_the_next_booster_he_has_a_spot_for(int levelNumber, bool tutorial, BoosterType expected)
    {
        BootToLobby();
        // The rows are not sorted by level, so the module must search for the lowest. At level 3
        // DoubleCoins opens first, at 4, but has no spot, so BurnProofer at 6 is next. At level 6
        // only a level above 6 counts, which leaves InstantCook at 13, unless the tutorial check
        // lets 6 itself count.
        UseBankBoosters((EntityType.InstantCook, 13), (EntityType.DoubleCoins, 4), (EntityType.BurnProofer, 6));
        SetLevelNumber(levelNumber);
        // Set before Start, because the chef picks his booster while the module initializes.
        Get<LobbyManager>().IsTutorialLobbyCheck = tutorial;
        var (view, _) = NewMap(withChef: true);
        var chef = view.UsaChef!;
        Start(new ChefMapModule(view));

        // The bubble link is registered even when no booster is left to offer, so it is checked
        // ahead of the early return.
        Assert.Same(chef.Bubble, Get<UILinkManager>().Get<SpriteRenderer>(UILinkKey.ChefBubbleBox));
        if (expected == BoosterType.None)
        {
            Assert.False(chef.IsInited);
            Assert.False(chef.ChefObject!.ActiveSelf);
            return;
        }
        string level = chef.Spots.First(s => s.BoosterType == expected).Level;
        // The level stands on the last line of the text, after a Windows line break; only that end
        // is compared, not the wording before it.
        Assert.EndsWith("\r\n" + level, chef.LevelText!.Value);
        Assert.True(chef.ChefObject!.ActiveSelf);
    }

    [Fact]
    public void A_win_past_the_last_booster_disposes_the_chef_and_a_tutorial_can_bring_him_back()
    {
        BootToLobby();
        UseBankBoosters((EntityType.BurnProofer, 6));
        SetLevelNumber(3);
        var (view, _) = NewMap(withChef: true);
        var chef = view.UsaChef!;
        var module = Start(new ChefMapModule(view));
        Assert.True(chef.ChefObject!.ActiveSelf);

        SetLevelNumber(8);
        // The new level alone changes nothing on the map; the win event makes the module choose
        // again. Level 8 is past the only booster, at 6.
        Get<LobbyManager>().FireLobbyWin(null);
        Assert.False(chef.ChefObject.ActiveSelf);
        // Only the chef object is switched off; the bubble's own active flag is left as it was.
        Assert.True(chef.Bubble!.SceneObject.ActiveSelf);

        // InstantCook is not in the booster list of this test. The event's booster is shown
        // without that check, and the level 13 comes from the chef's spot.
        Get<MapManager>().FireSetChef(BoosterType.InstantCook);
        Assert.True(chef.ChefObject.ActiveSelf);
        Assert.EndsWith("\r\n13", chef.LevelText!.Value);
        Get<MapManager>().FireSetChef(BoosterType.None);
        Assert.False(chef.ChefObject.ActiveSelf);

        // After its end the module no longer answers the events.
        module.Dispose();
        Get<MapManager>().FireSetChef(BoosterType.InstantCook);
        Assert.False(chef.ChefObject.ActiveSelf);
    }

    [Fact]
    public void Tags_stand_before_the_next_restaurants_from_the_players_and_the_last_one_stays_hidden()
    {
        BootToLobby();
        var config = Get<GameConfig>();
        var order = config.RestaurantTypes;
        // The player's current restaurant is the map's second one.
        SetLevelNumber(config.GetFirstLevelIndexForRestaurantType(order[1]) + 1);
        Assert.Equal(order[1], Get<UserManager>().LevelInfo.Type);
        var (view, root) = NewMap(withChef: false);
        // Buildings for the map's second to fourth restaurant; the fourth is the last one on this map.
        for (int i = 1; i <= 3; i++)
        {
            var place = root.AddChild("Tag_" + i);
            place.Transform.LocalPosition = new Vector3(i * 5f, 2f, 0f);
            view.RestaurantsMapStruct.Add(new RestaurantMapStruct { RestaurantType = order[i], NewRestaurantPosition = place.Transform });
        }
        // Tag i closes restaurant i and stands at the building of restaurant i + 1. The fourth tag
        // has no following building on this map, so it stays hidden.
        for (int i = 0; i < 4; i++) view.NextRestaurantTagViewList.Add(NextRestaurantTagTemplate.Build(root, _h.Host.Runtime));

        var module = Start(new RestaurantsMapModule(view));
        var tags = view.NextRestaurantTagViewList;
        // The first restaurant's tag lies behind the player; the others stand at the next building.
        Assert.Equal(new[] { false, true, true, false }, tags.Select(t => t.SceneObject.ActiveSelf));
        // Tag 1 stands at the building of restaurant 2: root 80 plus 2 times 5 gives x 90.
        Assert.Equal(new Vector3(kFarX + 10f, 2f, 0f), tags[1].Transform.Position);
        Assert.Equal(new Vector3(kFarX + 15f, 2f, 0f), tags[2].Transform.Position);
        Assert.Equal(Vector3.Zero, tags[3].Transform.Position);
        // Each tag sums the keys of the restaurants up to its own, none of them won by this player.
        var maps = Get<Velmora.Data.Maps.MapManager>();
        int Keys(int upTo) => order.Take(upTo + 1).Sum(r => maps.GetChestNumbersByRestaurant(r).Sum(maps.GetCountKeys));
        // Guards the comparison below, which would prove little if the totals were zero.
        Assert.True(Keys(0) > 0);
        Assert.Equal(Enumerable.Range(0, module.Models.Count).Select(i => "0 / " + Keys(i)), module.Models.Select(m => m.CountKeys));
        Assert.Equal("New restaurant", tags[1].TxtTitle!.Value);

        // A new map, after the player moved on, updates every tag again.
        SetLevelNumber(config.GetFirstLevelIndexForRestaurantType(order[2]) + 1);
        // The module is not started again; the event alone makes it work out its tags anew. With
        // the player in the third restaurant, tag 1 is now behind him too.
        Get<MapManager>().FireGenerateMap();
        Assert.Equal(new[] { false, false, true, false }, tags.Select(t => t.SceneObject.ActiveSelf));

        module.Dispose();
        Assert.All(tags, t => Assert.False(t.SceneObject.ActiveSelf));
        Assert.Empty(module.Models);
    }

    // Holds the lobby queue until the test lets it go.
    private sealed class HeldAction : Velmora.Core.Actions.ActionBase
    {
        /// <summary>
        /// Returning false leaves the action unfinished, so the queue waits on it until the test
        /// calls Complete.
        /// </summary>
        protected override bool Do() => false;
    }

    /// <summary>
    /// Adds the collider that makes the sprite a tap target. At x 0 it lies at world x 80, where
    /// the tests click.
    /// </summary>
    private static SpriteRenderer Button(SceneObject root, string name, float x)
    {
        var obj = root.AddChild(name);
        obj.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        obj.AddComponent<BoxCollider2D>();
        return renderer;
    }

    [Fact]
    public void The_upgrade_button_opens_its_kitchen_shop_with_a_back_button_unless_the_lobby_queue_runs()
    {
        BootToLobby();
        var (view, root) = NewMap(withChef: false);
        var restaurant = Get<UserManager>().LevelInfo.Type;
        view.UpgradeBtns.Add(new RestaurantUpgradeBtn(restaurant, Button(root, "Upgrade", 0f)));
        var module = Start(new UpgradeButtonMapModule(view));
        var input = Get<InputManager>();
        var windows = Get<WindowManager>();
        _h.Step();

        var lobby = Get<LobbyManager>();
        var held = new HeldAction();
        lobby.AddAction(held);
        Assert.True(lobby.IsProcessStartActions);
        // The button still takes the click while the queue runs, hence true; the shop just does
        // not open.
        Assert.True(input.EmulateClick(new Vector2(kFarX, 0f)));
        _h.Advance(0.5);
        Assert.False(windows.IsOpen(WindowPopUp.ShopWindow));
        // Completing the held action lets the queue run empty, after which the same click must
        // work.
        held.Complete(true);
        Assert.True(_h.StepUntil(() => !lobby.IsProcessStartActions, 600));

        Assert.True(input.EmulateClick(new Vector2(kFarX, 0f)));
        _h.Advance(0.5);
        Assert.True(windows.IsOpen(WindowPopUp.ShopWindow));
        var shop = (ShopWindowMediator)windows.GetWindowMediatorByWindowType(WindowPopUp.ShopWindow)!;
        Assert.Equal(ShopWindowOpenType.WithBackBtn, shop.OpenType);

        module.Dispose();
        // A false result shows that disposing the module leaves no tap target at this place.
        Assert.False(input.EmulateClick(new Vector2(kFarX, 0f)));
    }

    [Fact]
    public void On_USA_the_go_to_map_sign_always_closes_the_clouds_towards_the_world_map()
    {
        BootToLobby();
        Assert.Equal(MapType.USA, Get<MapManager>().CurrentMap);
        var (view, root) = NewMap(withChef: false);
        view.GoToMapButtons.Add(Button(root, "GoToMap", 0f));
        int closes = 0;
        _clouds.END_CLOSE_CLOUDS += () => closes++;
        Start(new UpgradeButtonMapModule(view));
        _h.Step();

        Assert.True(Get<InputManager>().EmulateClick(new Vector2(kFarX, 0f)));
        _h.Advance(2);
        // Either sign is enough: the clouds have reported their closing, or the app has already
        // moved on to the world map.
        Assert.True(closes > 0 || _h.States!.Current is GlobalMapState);
    }
}
