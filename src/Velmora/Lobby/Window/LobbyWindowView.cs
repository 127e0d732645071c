using System.Globalization;
using Velmora.Core.Util;
using System.Numerics;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Lobby.Navbar;
using Velmora.Data.Records;
using Velmora.Engine.Graphics;
using Velmora.UI.Kit;
using Velmora.Engine.UI;
using Velmora.UI.Windows;
using Velmora.Services.RemoteConfig.Records;

namespace Velmora.Lobby.Window;

/// <summary>The lobby screen: level button, the bar holding the lives, coins and gems counters, side buttons, navigation bar and the coin flight.</summary>
public sealed class LobbyWindowView : BaseWindowView<LobbyInput>
{
    public const int kFlightCoins = 6;
    public const float kFlightDuration = 0.78f;
    public const float kFlightDelay = 0.85f;
    public const float kFlightStep = 0.12f;

    /// <summary>The big level button, a HUD of its own, while it stands in its place.</summary>
    public Velmora.Lobby.Huds.Play.LobbyPlayButtonHudView? PlayButton { get; set; }

    /// <summary>The place of the big level button.</summary>
    public SceneObject? PlaySlot { get; set; }

    public Text? LevelLabel => PlayButton?.Label;
    public Text? RestaurantLabel { get; set; }

    /// <summary>The bar on the sign under the restaurant's name: how many of the restaurant's stars are earned.</summary>
    public Image? StarBar { get; set; }
    public Text? StarsLabel { get; set; }

    /// <summary>The bar along the top edge, under the coins and gems counters.</summary>
    public SceneObject? TopBar { get; set; }

    /// <summary>Where the lives button is put.</summary>
    public SceneObject? LivesContainer { get; set; }

    /// <summary>The coins counter's text and the currency counters, once the counters are in the bar.</summary>
    public Text? CoinsLabel => CurrencyView?.TxtCoins;
    public Text? GemsLabel => CurrencyView?.TxtGems;
    public Velmora.UI.Currency.CurrencyView? CurrencyView { get; set; }

    public Text? WinCoinsLabel { get; set; }
    public RectTransform? CoinsTarget => CurrencyView?.FlyDestinationRect;
    public RectTransform? FlightLayer { get; set; }
    public Dictionary<LobbyInput, Button> Buttons { get; } = new();

    /// <summary>The navigation bar along the bottom edge.</summary>
    public MainNavbarHudView? Navbar { get; set; }

    /// <summary>The still background: the restaurant's picture, or the general lobby picture.</summary>
    public Image? ImageBack { get; set; }

    private LobbyWindowModel? _model;

    /// <summary>The restaurant background and the player's avatar; a change of the model redraws them.</summary>
    public LobbyWindowModel? Model
    {
        get => _model;
        set
        {
            _model = value;
            if (value != null) OnModelChanged(value);
        }
    }

    /// <summary>Shows the model's background; an empty model changes nothing.</summary>
    public void OnModelChanged(LobbyWindowModel model)
    {
        if (ImageBack == null || !model.IsUsingImage || model.BackImage == null) return;
        ImageBack.Sprite = model.BackImage;
    }

    /// <summary>The main container: the lobby's two HUD columns are moved under it, so they draw with the window.</summary>
    public SceneObject? Container { get; set; }

    /// <summary>The place of the gear, a HUD of its own.</summary>
    public SceneObject? SettingsSlot { get; set; }

    /// <summary>Where the journey button, a HUD of its own, stands.</summary>
    public SceneObject? JourneySlot { get; set; }

    /// <summary>Where the tasks button, a HUD of its own, stands.</summary>
    public SceneObject? DailyTasksSlot { get; set; }

    public Button? LevelStartButton => PlayButton?.BtnPlay;

    /// <summary>Whether the window stands over a country map: the map is the picture then.</summary>
    public bool IsMapLook { get; private set; }

    // Low over the navigation bar, so the map's points above it stay free; over the picture, under the sign.
    private static readonly Vector2 kMapPlayAnchor = new(0.5f, 0.16f);
    public static readonly Vector2 kPlayAnchor = new(0.5f, 0.45f);

    /// <summary>
    /// Over a country map the restaurant's picture, name and star bar give way to the map, whose own
    /// buildings and points tell the same, and the level button moves down out of the map's way.
    /// </summary>
    public void SetMapLook(bool isMap)
    {
        IsMapLook = isMap;
        ImageBack?.SceneObject.SetActive(!isMap);
        RestaurantLabel?.SceneObject.SetActive(!isMap);
        StarBar?.SceneObject.Transform.Parent?.SceneObject.SetActive(!isMap);
        if (PlaySlot?.Transform is RectTransform slot) slot.AnchorMin = slot.AnchorMax = isMap ? kMapPlayAnchor : kPlayAnchor;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        foreach (var (input, button) in Buttons) AddListener(button, input);
    }

    public void SetRestaurant(string text) { if (RestaurantLabel != null) RestaurantLabel.Value = text; }

    /// <summary>Fills the star bar with the earned share of the restaurant's stars and writes "earned/total" on it.</summary>
    public void SetStars(int earned, int total)
    {
        if (StarBar != null) StarBar.FillAmount = total > 0 ? (float)earned / total : 0f;
        if (StarsLabel != null) StarsLabel.Value = total > 0 ? earned + "/" + total : "";
    }

    /// <summary>Writes the coins at once, the win's flight stepping them as its coins land.</summary>
    public void SetCoins(int coins) => CurrencyView?.SetCoinsText(coins);

    /// <summary>Shows the "+amount" of a win over the middle of the screen, or hides it.</summary>
    public void ShowWinCoins(int amount, bool shown)
    {
        if (WinCoinsLabel == null) return;
        WinCoinsLabel.Value = "+" + amount;
        WinCoinsLabel.SceneObject.SetActive(shown);
    }

    /// <summary>Where a won level's cup pops up: the middle of the screen, where the coins start.</summary>
    public System.Numerics.Vector3 GetCupsStartPosition()
    {
        if (SceneObject.Runtime == null) return System.Numerics.Vector3.Zero;
        var layer = FlightLayer ?? (RectTransform)SceneObject.Transform;
        return new System.Numerics.Vector3(layer.TransformPoint(layer.Rect.Center + new Vector2(0f, 80f)), 0f);
    }

    /// <summary>
    /// The arcs of the win's coins in world points of the canvas: from a row over the middle of the
    /// screen, up and across to the coin counter. Null when the counter is not on screen.
    /// </summary>
    public System.Numerics.Vector3[][]? WinCoinPaths()
    {
        if (CoinsTarget == null || SceneObject.Runtime == null) return null;
        var layer = FlightLayer ?? (RectTransform)SceneObject.Transform;
        var corners = CoinsTarget.GetWorldCorners();
        var end = (corners[0] + corners[2]) * 0.5f;
        var paths = new System.Numerics.Vector3[kFlightCoins][];
        for (int k = 0; k < kFlightCoins; k++)
        {
            var start = layer.TransformPoint(layer.Rect.Center + new Vector2((k - 2.5f) * 40f, 80f));
            var middle = layer.TransformPoint(layer.Rect.Center + new Vector2((k - 2.5f) * 90f, 260f));
            paths[k] = new[] { new System.Numerics.Vector3(start, 0f), new System.Numerics.Vector3(middle, 0f), new System.Numerics.Vector3(end, 0f) };
        }
        return paths;
    }
}
