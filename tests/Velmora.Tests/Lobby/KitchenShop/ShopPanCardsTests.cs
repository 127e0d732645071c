using Velmora.Data;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.KitchenShop;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Lobby.KitchenShop;

/// <summary>
/// Cards in the running kitchen shop: the stove the pans stand on has no bought look, so a pans' card shows the
/// pan itself and turns to the bought pan once the pans are upgraded; a cups' card shows the full cup.
/// </summary>
[Collection(Velmora.Tests.Level.Popups.RealWindowShots.kName)]
public sealed class ShopPanCardsTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    [Theory]
    [InlineData(RestaurantType.Croissant, "CroissantPan")]
    [InlineData(RestaurantType.ParisAtNight, "ParisAtNightPans")]
    [InlineData(RestaurantType.Japanese, "JapaneseShrimpsPan")]
    [InlineData(RestaurantType.Ramen, "RamenPans")]
    [InlineData(RestaurantType.Donuts, "DonutsPans")]
    public void A_pan_card_shows_the_pan_and_its_bought_look_once_upgraded(RestaurantType restaurant, string tool)
    {
        string folder = "Sprites/Tools/" + restaurant + "/";
        Assert.Equal([folder + "Pan", folder + "PanUpgraded"], CardPictures(restaurant, tool, "shop-pan").Select(n => Full(folder, n)).ToList());
    }

    // Cups have no kitchen tool of their own: the card shows the full cup, bought or not.
    [Theory]
    [InlineData(RestaurantType.Japanese, "JapaneseTeaJuice", "Sprites/Food/Japanese/TeaFull")]
    [InlineData(RestaurantType.Ramen, "RamenTeaJuice", "Sprites/Food/Ramen/TeaFull")]
    public void A_cups_card_shows_the_full_cup(RestaurantType restaurant, string item, string full)
    {
        string folder = "Sprites/Food/" + restaurant + "/";
        Assert.All(CardPictures(restaurant, item, "shop-cups"), shown => Assert.Equal(full, Full(folder, shown)));
    }

    private List<string?> CardPictures(RestaurantType restaurant, string tool, string shotName)
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var windows = Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        _h.Advance(1.0);
        windows.Open(new ShopWindowArgs(restaurant, ShopWindowOpenType.WithBackBtn));
        _h.Advance(1.0);
        var shop = (ShopWindowMediator)windows.GetWindowMediatorByWindowType(WindowPopUp.ShopWindow)!;
        var card = shop.View!.Tools!.Items.Single(i => i.Model?.Type.ToString() == tool);

        // The card dragged into sight, as a player scrolls the list, for the window shots: a card is about 240
        // reference pixels tall, and the finger rests before it lifts so the list does not glide on.
        var rows = shop.View.Tools.MainRect!.SceneObject.Children.ToList();
        float left = Math.Max(0, rows.IndexOf(card.SceneObject) - 1) * 240f;
        while (left > 0)
        {
            float step = Math.Min(left, 800f);
            _h.Host.Drag(new System.Numerics.Vector2(540f, 1500f), new System.Numerics.Vector2(540f, 1500f - step), 20, release: false);
            for (int still = 0; still < 20; still++) _h.Host.MoveTo(new System.Numerics.Vector2(540f, 1500f - step));
            _h.Host.Release();
            _h.Advance(0.6);
            left -= step;
        }

        var shown = new List<string?>();
        foreach (int level in new[] { 0, 1 })
        {
            card.Model!.Item.Level = level;
            card.Refresh();
            shown.Add(card.Icon!.Sprite?.Name);
            Assert.True(card.Icon.SceneObject.ActiveSelf);
            Velmora.Tests.Level.Popups.RealWindowShots.Save(_h, $"{shotName}-{restaurant}-{level}", 3);
        }
        return shown;
    }

    // A sprite may be named by its whole path or by its file name only.
    private static string? Full(string folder, string? name) => name == null || name.Contains('/') ? name : folder + name;
}
