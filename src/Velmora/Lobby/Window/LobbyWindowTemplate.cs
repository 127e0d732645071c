using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Sprite = Velmora.Engine.Resources.Sprite;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Lobby.Window;

/// <summary>The lobby window's template: the lobby picture, the counters on top, the level button, side buttons and the navigation bar.</summary>
public static class LobbyWindowTemplate
{
    public const string kPath = "Windows/Lobby";

    private static readonly Color kBar = new(0.16f, 0.10f, 0.20f, 0.78f);
    private static readonly Color kOutline = new(0.18f, 0.10f, 0.05f, 1f);

    public static void Build(SceneObject root, ResourceStore resources)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.Stretch();
        var view = root.AddComponent<LobbyWindowView>();
        Sprite? Sprite(string path) => resources.TryLoadSprite(path, out var s) ? s : null;

        var background = UiBuild.Panel(root, "Background", Vector2.Zero, Vector2.One, Color.White);
        background.Sprite = Sprite("Sprites/Backgrounds/Lobby");

        var top = UiBuild.Panel(root, "TopBar", new Vector2(0f, 0.925f), Vector2.One, kBar);
        var lives = Counter(top.SceneObject, "Lives", 0.02f, 0.33f, Sprite("Sprites/Icons/Life"), view, LobbyInput.Lives);
        view.LivesLabel = lives.Count;
        view.LivesTimerLabel = UiBuild.Label(lives.Root, "Timer", new Vector2(0.55f, 0.05f), new Vector2(0.98f, 0.45f), 26, new Color(1f, 0.95f, 0.8f, 1f));
        var coins = Counter(top.SceneObject, "Coins", 0.35f, 0.66f, Sprite("Sprites/Icons/Coins"), view, LobbyInput.Coins);
        view.CoinsLabel = coins.Count;
        view.CoinsTarget = coins.Icon.RectTransform;
        view.CoinSprite = coins.Icon.Sprite;
        view.GemsLabel = Counter(top.SceneObject, "Gems", 0.68f, 0.98f, Sprite("Sprites/Icons/Gems"), view, LobbyInput.Gems).Count;

        var restaurant = UiBuild.Label(root, "Restaurant", new Vector2(0.05f, 0.62f), new Vector2(0.95f, 0.68f), 64, Color.White);
        restaurant.OutlineColor = kOutline;
        restaurant.OutlineWidth = 4f;
        view.RestaurantLabel = restaurant;

        var level = Button(root, "LevelStartButton", new Vector2(0.2f, 0.40f), new Vector2(0.8f, 0.50f), Sprite("Sprites/UI/ButtonGreen"), "", 80, view, LobbyInput.LevelStart);
        view.LevelLabel = level.Label;
        view.LevelBackground = level.Image;

        var win = UiBuild.Label(root, "WinCoins", new Vector2(0.2f, 0.53f), new Vector2(0.8f, 0.6f), 72, new Color(1f, 0.86f, 0.2f, 1f));
        win.OutlineColor = kOutline;
        win.OutlineWidth = 4f;
        win.SceneObject.SetActive(false);
        view.WinCoinsLabel = win;

        var orange = Sprite("Sprites/UI/ButtonOrange");
        var blue = Sprite("Sprites/UI/ButtonBlue");
        Button(root, "PurchaseDealButton", new Vector2(0.02f, 0.80f), new Vector2(0.26f, 0.86f), orange, "Deal", 40, view, LobbyInput.PurchaseDeal);
        Button(root, "CustomersButton", new Vector2(0.02f, 0.73f), new Vector2(0.26f, 0.79f), blue, "Customers", 36, view, LobbyInput.Customers);
        Button(root, "SettingsButton", new Vector2(0.74f, 0.80f), new Vector2(0.98f, 0.86f), blue, "Settings", 36, view, LobbyInput.Settings);
        Button(root, "DailyTasksButton", new Vector2(0.74f, 0.73f), new Vector2(0.98f, 0.79f), orange, "Tasks", 40, view, LobbyInput.DailyTasks);

        var navbar = UiBuild.Panel(root, "Navbar", Vector2.Zero, new Vector2(1f, 0.085f), kBar);
        var tab = Sprite("Sprites/UI/TabInactive");
        var active = Sprite("Sprites/UI/TabActive");
        Button(navbar.SceneObject, "Home", new Vector2(0.01f, 0.1f), new Vector2(0.25f, 0.9f), active, "Home", 40, view, LobbyInput.NavHome);
        Button(navbar.SceneObject, "Shop", new Vector2(0.26f, 0.1f), new Vector2(0.5f, 0.9f), tab, "Kitchen", 40, view, LobbyInput.NavShop);
        Button(navbar.SceneObject, "Tournament", new Vector2(0.51f, 0.1f), new Vector2(0.75f, 0.9f), tab, "Cups", 40, view, LobbyInput.NavTournament);
        Button(navbar.SceneObject, "Bank", new Vector2(0.76f, 0.1f), new Vector2(0.99f, 0.9f), tab, "Bank", 40, view, LobbyInput.NavBank);

        // The lobby cannot be closed; the close button exists only as the window framework's hook.
        var close = UiBuild.Button(root, "CloseButton", new Vector2(0f, 0f), new Vector2(0.01f, 0.01f), Color.Clear, "", () => { });
        close.SceneObject.SetActive(false);
        view.CloseButton = close;
        view.FlightLayer = rect;
    }

    private static (SceneObject Root, Text Count, Image Icon) Counter(SceneObject parent, string name, float left, float right, Sprite? icon,
        LobbyWindowView view, LobbyInput input)
    {
        var pill = UiBuild.Panel(parent, name, new Vector2(left, 0.15f), new Vector2(right, 0.85f), new Color(0f, 0f, 0f, 0.35f));
        pill.RaycastTarget = true;
        view.Buttons[input] = pill.SceneObject.AddComponent<Button>();
        var image = UiBuild.Panel(pill.SceneObject, "Icon", new Vector2(0.02f, 0.0f), new Vector2(0.3f, 1f), Color.White);
        image.Sprite = icon;
        image.PreserveAspect = true;
        var count = UiBuild.Label(pill.SceneObject, "Count", new Vector2(0.3f, 0f), new Vector2(0.98f, 1f), 46, Color.White);
        count.OutlineColor = kOutline;
        count.OutlineWidth = 3f;
        return (pill.SceneObject, count, image);
    }

    private static (Image Image, Text Label) Button(SceneObject parent, string name, Vector2 min, Vector2 max, Sprite? sprite, string text, int size,
        LobbyWindowView view, LobbyInput input)
    {
        var button = UiBuild.Button(parent, name, min, max, Color.White, text, () => { });
        var image = button.SceneObject.GetComponent<Image>()!;
        image.Sprite = sprite;
        if (sprite != null && sprite.HasBorder) image.Type = ImageType.Sliced;
        var label = button.SceneObject.Find("Label")!.GetComponent<Text>()!;
        label.FontSize = size;
        label.OutlineColor = kOutline;
        label.OutlineWidth = 3f;
        view.Buttons[input] = button;
        return (image, label);
    }
}
