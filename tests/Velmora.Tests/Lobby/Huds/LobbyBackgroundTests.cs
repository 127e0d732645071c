using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Window;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Windows;
using static Velmora.Data.RestaurantType;

namespace Velmora.Tests.Lobby.Huds;

/// <summary>The lobby's background: the current restaurant's picture, else the latest earlier one that is there.</summary>
[Collection(RealWindowShots.kName)]
public sealed class LobbyBackgroundTests
{
    // A game of four restaurants in this order.
    private static readonly RestaurantType[] kOrder = { SteakHouse, FastFood, Pizzeria, Cinema };

    private static RestaurantType? Previous(RestaurantType type)
    {
        int i = Array.IndexOf(kOrder, type);
        return i > 0 ? kOrder[i - 1] : null;
    }

    public static TheoryData<RestaurantType, RestaurantType[], RestaurantType[], RestaurantType?> Cases => new()
    {
        // current, backgrounds that exist, restaurants not available, the one shown (none: the general picture stays)
        { Pizzeria, [SteakHouse, FastFood, Pizzeria], [], Pizzeria },
        { Cinema, [SteakHouse, FastFood], [], FastFood },
        // The earlier one exists but its bundle is not downloaded: one more step back.
        { Cinema, [SteakHouse, FastFood], [FastFood], SteakHouse },
        { Cinema, [], [], null },
        // The first restaurant has nothing before it.
        { SteakHouse, [Pizzeria], [], null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_background_is_the_current_restaurant_s_or_the_latest_earlier_one_available(RestaurantType current,
        RestaurantType[] existing, RestaurantType[] unavailable, RestaurantType? shown)
    {
        var loads = new List<RestaurantType>();
        var (type, asset) = LobbyBackgroundPicker.Pick(current, kOrder[0], Previous, t => !unavailable.Contains(t), t =>
        {
            loads.Add(t);
            return existing.Contains(t) ? "background of " + t : null;
        });

        Assert.Equal(shown, asset == null ? null : type);
        // An unavailable restaurant is never loaded: its bundle would start downloading.
        Assert.DoesNotContain(loads, unavailable.Contains);
    }

    [Fact]
    public void The_lobby_window_shows_the_current_restaurant_s_picture_when_the_content_has_it()
    {
        using var h = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(h.Features);
        LobbyInitializationManager.TryAddToModule(h.Features);
        h.BootReturning();
        Assert.True(h.StepUntilState<GameLobbyState>());
        var context = h.Entry!.Context!;
        Assert.True(h.StepUntil(() => context.Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        var lobby = (LobbyWindowMediator)context.Get<WindowManager>().GetWindowMediatorByWindowType(WindowPopUp.LobbyWindow)!;
        var restaurant = context.Get<UserManager>().LevelInfo.Type;
        var picture = LobbyBackgroundTemplate.SpritePathOf(restaurant);
        var image = lobby.View!.ImageBack!;

        if (h.Host.Runtime.Resources.Exists(picture, Velmora.Engine.Resources.ResourceKind.Image))
        {
            Assert.Equal(picture, image.Sprite!.Name);
            Assert.Same(image.Sprite, lobby.Background.Model!.BackImage);
            Assert.True(lobby.Background.Model.IsUsingImage);
        }
        else
        {
            Assert.Equal(LobbyWindowTemplate.kBackground, image.Sprite!.Name);
            Assert.Null(lobby.Background.Model);
        }
        Assert.DoesNotContain(h.Lines, l => l.Contains("Not found asset at path") && l.Contains("/Background"));
        RealWindowShots.Save(h, "lobby-background-" + restaurant);

        // On to later restaurants: a new loading shows each one's own picture (or keeps what is shown without one).
        var user = context.Get<UserManager>();
        foreach (int later in new[] { 2, 8 })
        {
            var next = context.Get<GameConfig>().RestaurantTypes[later];
            while (user.LevelInfo.Type != next) user.NextLevel();
            var before = image.Sprite;
            lobby.Background.StartLoading();
            lobby.UpdateView();
            var nextPicture = LobbyBackgroundTemplate.SpritePathOf(next);
            Assert.Equal(h.Host.Runtime.Resources.Exists(nextPicture, Velmora.Engine.Resources.ResourceKind.Image) ? nextPicture : before!.Name, image.Sprite!.Name);
            RealWindowShots.Save(h, "lobby-background-" + next);
        }
    }

    // Every level ends back in the lobby: the picture is held through the level's sweep instead of being decoded again
    // on each return, and only a different background taking its place lets the old one go.
    [Fact]
    public void The_picture_outlasts_a_level_s_sweep_and_goes_once_another_takes_its_place()
    {
        using var h = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(h.Features);
        LobbyInitializationManager.TryAddToModule(h.Features);
        h.BootReturning();
        Assert.True(h.StepUntilState<GameLobbyState>());
        var context = h.Entry!.Context!;
        Assert.True(h.StepUntil(() => context.Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        var lobby = (LobbyWindowMediator)context.Get<WindowManager>().GetWindowMediatorByWindowType(WindowPopUp.LobbyWindow)!;
        var user = context.Get<UserManager>();
        var picture = LobbyBackgroundTemplate.SpritePathOf(user.LevelInfo.Type);
        var resources = h.Host.Runtime.Resources;
        if (!resources.Exists(picture, Velmora.Engine.Resources.ResourceKind.Image)) return;
        var prefabs = context.Get<Velmora.Content.PrefabManager>();
        var shown = lobby.Background.Model!.BackImage!.Texture;

        lobby.Background.Hide();
        prefabs.CollectAndUnloadUnusedAssets(); // what a level's start does
        Assert.True(resources.IsLoaded(picture));
        lobby.Background.Show(lobby.View!);
        Assert.Same(shown, lobby.Background.Model!.BackImage!.Texture);

        var order = context.Get<GameConfig>().RestaurantTypes;
        var later = order.Skip(Array.IndexOf(order, user.LevelInfo.Type) + 1).Cast<RestaurantType?>()
            .FirstOrDefault(t => resources.Exists(LobbyBackgroundTemplate.SpritePathOf(t!.Value), Velmora.Engine.Resources.ResourceKind.Image));
        Assert.NotNull(later);
        while (user.LevelInfo.Type != later) user.NextLevel();
        lobby.Background.StartLoading();
        lobby.Background.Hide();
        prefabs.CollectAndUnloadUnusedAssets();
        Assert.False(resources.IsLoaded(picture));
        Assert.True(resources.IsLoaded(LobbyBackgroundTemplate.SpritePathOf(later.Value)));
    }
}
