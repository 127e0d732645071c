using System.Globalization;
using Velmora.Core;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Lobby.KitchenShop;
using Velmora.Lobby.Navbar;
using Velmora.Lobby.Window;
using Velmora.UI.Behaviours;
using Velmora.UI.Windows;

namespace Velmora.Debug.Bots;

/// <summary>
/// Spends a bot pass's coins in the kitchen shop between levels, as a player does: from the lobby
/// it opens the shop by its navigation tab, buys the cheapest upgrade whose shown price the shown
/// coins cover until none is left, then goes home. It lets the cards pop in before its first tap, and
/// drags a card outside the list's window into it first, as a player scrolls. It reads the prices
/// and coins off the screen.
/// </summary>
public sealed class KitchenShopper
{
    /// <summary>Taps (and, apart, drags) one lobby visit may spend in the shop, so a shop that never closes cannot hold the pass; enough for a short pass that buys a whole restaurant's ladder at once.</summary>
    public const int kMaxTaps = 160;

    /// <summary>Drags one card may take to come into the list's window before the visit gives up on it.</summary>
    public const int kDragsPerCard = 6;

    /// <summary>Game seconds the shop may take to open after its tab is tapped.</summary>
    public const double kShopPatience = 1;

    /// <summary>Game seconds the shop's cards take to pop in once it shows; the first tap waits for them.</summary>
    public const double kCardsSettle = 0.8;

    private readonly EngineRuntime _runtime;
    private readonly BotPointer _pointer;
    // Cards whose tap bought nothing this visit (hidden by the scroll, or the price was not what it showed).
    private readonly HashSet<ShopItemView> _refused = new();
    private readonly Dictionary<ShopItemView, int> _dragsFor = new();
    private bool _opened;
    private int _tabTaps;
    private double _tabTappedAt = double.NegativeInfinity;
    private bool _done;
    private int _taps;
    private int _drags;
    private double _shopShownAt;
    private ShopItemView? _tapped;
    private string _coinsBefore = "";

    public KitchenShopper(EngineRuntime runtime, BotPointer pointer)
    {
        _runtime = runtime;
        _pointer = pointer;
    }

    /// <summary>Coins the shopping leaves untouched: a player keeps what refilling the lives costs, or a lost level ends the pass.</summary>
    public long Reserve { get; set; }

    /// <summary>Upgrades bought so far.</summary>
    public int Bought { get; private set; }

    /// <summary>Makes the next lobby visit shop again (after a level was played).</summary>
    public void Reset()
    {
        _opened = _done = false;
        _taps = _drags = _tabTaps = 0;
        _tabTappedAt = double.NegativeInfinity;
        _tapped = null;
        _refused.Clear();
        _dragsFor.Clear();
    }

    /// <summary>Takes the next shopping step; false once this visit's shopping is over (or never started).</summary>
    public bool Step(WindowManager windows)
    {
        if (_done || _pointer.IsBusy || windows.Stack.Count == 0) return !_done;
        var top = windows.Stack[^1];
        if (!top.IsShowed) return true;
        if (top is ShopWindowMediator)
        {
            if (!_opened) _shopShownAt = Now;
            _opened = true;
            return InShop();
        }
        // The lobby's own popups (a reward, a deal) may open over the shop: the pass clears them, then shopping goes on.
        if (_opened) return windows.Stack.Any(w => w is ShopWindowMediator) ? false : Finish();
        // A popup over the lobby (a gift, a new restaurant's welcome) is the pass's to clear; the shop comes after.
        if (top is not LobbyWindowMediator) return false;
        // A navigation bar without a shop tab (or none at all) has nothing to buy.
        if (Shown<MainNavbarHudView>()?.Get(NavbarInput.Shop)?.MainButton?.SceneObject is not { ActiveInHierarchy: true } tab) return Finish();
        // The lobby may still hold touches (its coins flying in): a tap the shop does not answer is tried again.
        if (Now - _tabTappedAt < kShopPatience) return true;
        if (_tabTaps >= 3) return Finish();
        _tabTaps++;
        _tabTappedAt = Now;
        return _pointer.Tap(_runtime, tab) || Finish();
    }

    private bool InShop()
    {
        var shop = Shown<ShopWindowView>();
        if (shop == null) return true;
        string coinsText = shop.CoinsPill?.Amount?.Value ?? "";
        if (_tapped != null)
        {
            if (coinsText == _coinsBefore) _refused.Add(_tapped);
            else Bought++;
            _tapped = null;
        }
        long coins = Amount(coinsText);
        // The cards pop in one after another as the shop opens: a tap on one still growing would miss.
        if (Now - _shopShownAt < kCardsSettle) return true;
        var card = _taps >= kMaxTaps ? null : (shop.Tools?.Items ?? [])
            .Where(c => !_refused.Contains(c) && c.UpgradeButton is { SceneObject.ActiveInHierarchy: true, Interactable: true })
            .Select(c => (Card: c, Price: Amount(c.UpgradeButton!.Text)))
            .Where(c => c.Price > 0 && c.Price <= coins - Reserve)
            .OrderBy(c => c.Price).Select(c => c.Card).FirstOrDefault();
        // The list shows a few cards at a time: one below or above its window is scrolled to first.
        if (card?.GetUpgradeBtn()?.SceneObject is { } hidden && _drags < kMaxTaps && BringIntoView(shop.Tools, hidden))
        {
            _drags++;
            // A card the list will not bring into view (it is held, or the list is at its end) is left for another visit.
            int dragged = _dragsFor.GetValueOrDefault(card) + 1;
            _dragsFor[card] = dragged;
            if (dragged >= kDragsPerCard) _refused.Add(card);
            return true;
        }
        if (card?.GetUpgradeBtn()?.SceneObject is { } button && _pointer.Tap(_runtime, button))
        {
            _taps++;
            _tapped = card;
            _coinsBefore = coinsText;
            return true;
        }
        // Nothing more to afford: home through the tab bar, or the shop's own close.
        Log.Info(Channel.Debug, "Bot shop: " + Bought + " upgrades bought so far, " + _taps + " taps this visit, " + coins + " coins left");
        var home = shop.Navbar?.Get(NavbarInput.Home)?.MainButton?.SceneObject ?? shop.CloseButton?.SceneObject;
        _done = true;
        if (home is { ActiveInHierarchy: true }) _pointer.Tap(_runtime, home);
        return true;
    }

    // True when a drag was asked for: the button's middle lies outside the list's window (less half its height).
    private bool BringIntoView(ShopToolsView? tools, SceneObject button)
    {
        var scroll = tools?.Scroll;
        var window = scroll?.Viewport ?? scroll?.SceneObject.Transform as RectTransform;
        if (window == null || button.Transform is not RectTransform target) return false;
        var (low, high) = Span(window.SceneObject, window.Rect);
        var (top, bottom) = Span(button, target.Rect);
        float middle = (top + bottom) / 2f, half = (bottom - top) / 2f;
        if (middle >= low + half && middle <= high - half) return false;
        // Content follows the finger: drag by the button's distance from the window's middle, at most a third of the window per drag.
        float centre = (low + high) / 2f, reach = (high - low) / 3f;
        float shift = Math.Clamp(centre - middle, -reach, reach);
        float x = UIGeometry.LocalToScreenPoint(window.SceneObject, window.Rect.Center).X;
        return _pointer.Drag(new System.Numerics.Vector2(x, centre - shift / 2f), new System.Numerics.Vector2(x, centre + shift / 2f));
    }

    // The lowest and highest screen rows a rectangle of the object covers.
    private static (float Low, float High) Span(SceneObject obj, Rect rect)
    {
        float a = UIGeometry.LocalToScreenPoint(obj, rect.Min).Y, b = UIGeometry.LocalToScreenPoint(obj, rect.Max).Y;
        return (Math.Min(a, b), Math.Max(a, b));
    }

    private bool Finish()
    {
        _done = true;
        return false;
    }

    private double Now => _runtime.Time.UnscaledTime;

    // Prices are written with blank-grouped digits (12 500).
    private static long Amount(string text) =>
        long.TryParse(text.Replace(" ", "", StringComparison.Ordinal), NumberStyles.None, CultureInfo.InvariantCulture, out long n) ? n : -1;

    private T? Shown<T>() where T : Component
    {
        foreach (var scene in _runtime.Scenes.LoadedScenes)
            foreach (var root in scene.RootObjects)
                foreach (var found in root.GetComponentsInChildren<T>())
                    if (found.SceneObject.ActiveInHierarchy) return found;
        return null;
    }
}
