using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Lobby.Huds.Buttons;
using Velmora.Lobby.Navbar;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.Window;

/// <summary>
/// The lobby window's template, built from the interface kit: the lobby picture, the three currency pills
/// on top (HUDs of their own, in the bar's containers), the restaurant's name over the big level button, the side buttons, the container of the HUD columns, and the navigation bar.
/// </summary>
public static class LobbyWindowTemplate
{
    public const string kPath = "Windows/Lobby";
    public const string kBackground = "Sprites/Backgrounds/Lobby";

    public static void Build(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.Stretch();
        var view = root.AddComponent<LobbyWindowView>();

        // The general lobby picture until the restaurant's own background is loaded (and where it is missing).
        view.ImageBack = assets.Image(KitAssets.Rect(root, "Background", Vector2.Zero, Vector2.One).SceneObject, kBackground);

        var top = KitAssets.Rect(root, "TopBar", new Vector2(0f, 1f), Vector2.One, new Vector2(0f, 170f), new Vector2(0f, -85f));
        // The counters are HUDs of their own: the lives button goes into its container, the coins and gems over the bar.
        view.TopBar = top.SceneObject;
        view.LivesContainer = KitAssets.Fixed(top.SceneObject, "Lives", new Vector2(0.5f, 0.5f), KitCurrencyPill.kSize, new Vector2(-325f, 0f)).SceneObject;

        // The tasks and journey buttons share the row of the avatar and the gear, between them: with their bars
        // under them they stay above the restaurant's roof on every screen.
        view.DailyTasksSlot = HudSlot(root, "DailyTasksButton", Vector2.One, new Vector2(-300f, -280f), Huds.DailyTasks.DailyTasksHudView.kSize);
        view.JourneySlot = HudSlot(root, "JourneyButton", new Vector2(0f, 1f), new Vector2(370f, -290f), Huds.Journey.JourneyHudView.kSize);
        // The gear at the top right, under the gems: the lobby's one way to the settings. Low on the right it
        // stood where the right column's third button comes.
        view.SettingsSlot = HudSlot(root, "SettingsWindowButton", Vector2.One, new Vector2(-96f, -260f), SettingsHudView.kSize);
        // The HUD columns are moved in here: over the picture and side buttons, under the level button and the bar.
        view.Container = KitAssets.Rect(root, "HudContainer", Vector2.Zero, Vector2.One).SceneObject;

        var restaurant = assets.DisplayText(KitAssets.Rect(root, "Restaurant", new Vector2(0.05f, 0.63f), new Vector2(0.95f, 0.69f)).SceneObject, 78, outline: 7f);
        view.RestaurantLabel = restaurant;
        StarBar(root, assets, view);

        view.PlaySlot = HudSlot(root, "LevelStartButton", LobbyWindowView.kPlayAnchor, Vector2.Zero, Huds.Play.LobbyPlayButtonHudView.kSize);

        var win = assets.DisplayText(KitAssets.Rect(root, "WinCoins", new Vector2(0.2f, 0.53f), new Vector2(0.8f, 0.6f)).SceneObject, 96, KitColors.kGold, 7f);
        win.SceneObject.SetActive(false);
        view.WinCoinsLabel = win;

        view.Navbar = MainNavbarHudView.Build(root, assets);

        // The lobby cannot be closed; the close button exists only as the window framework's hook.
        var close = KitAssets.Rect(root, "CloseButton", Vector2.Zero, Vector2.Zero).SceneObject;
        view.CloseButton = close.AddComponent<Button>();
        close.SetActive(false);
        view.FlightLayer = rect;
    }

    // The lobby picture's sign carries an empty slot between its two stars; the bar fills that slot.
    private static readonly Vector2 kStarSlotMin = new(420f / 1080f, 1f - 808f / 1920f);
    private static readonly Vector2 kStarSlotMax = new(660f / 1080f, 1f - 772f / 1920f);

    private static void StarBar(SceneObject root, KitAssets assets, LobbyWindowView view)
    {
        var slot = KitAssets.Rect(root, "StarBar", kStarSlotMin, kStarSlotMax).SceneObject;
        var fill = assets.Image(KitAssets.Rect(slot, "Fill", Vector2.Zero, Vector2.One).SceneObject, KitSprites.kBarFillYellow);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        view.StarBar = fill;
        view.StarsLabel = assets.DisplayText(KitAssets.Rect(slot, "Stars", new Vector2(0f, -0.3f), new Vector2(1f, 1.3f)).SceneObject, 40, outline: 4f);
    }

    /// <summary>An empty place of the window where a lobby button that is a HUD of its own is put.</summary>
    private static SceneObject HudSlot(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        KitAssets.Fixed(parent, name, anchor, size, position).SceneObject;
}
