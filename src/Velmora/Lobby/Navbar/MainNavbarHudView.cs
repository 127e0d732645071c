using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.UI.Behaviours;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.Core.Views;

namespace Velmora.Lobby.Navbar;

/// <summary>The navigation bar at the bottom of the lobby and of the kitchen shop: four tabs on a dark plate.</summary>
public sealed class MainNavbarHudView : BehaviourComponent
{
    public const string kName = "Navbar";
    public const float kHeight = 170f;

    // Each tab's label key.
    private static readonly (NavbarInput Input, string Key)[] kTabs =
    {
        (NavbarInput.Home, "home"), (NavbarInput.Shop, "kitchen_title"),
        (NavbarInput.Tournament, "tournament"), (NavbarInput.Bank, "bank_title"),
    };

    private readonly List<NavbarButton> _buttons = new();
    private readonly List<NavbarButtonAndAction> _entries = new();
    private readonly Dictionary<NavbarButton, Action> _listeners = new();

    /// <summary>A tap on a tab, with the tab's input.</summary>
    public event Action<NavbarInput, object?>? INPUT_RECEIVED;

    /// <summary>The tabs, in bar order.</summary>
    public IReadOnlyList<NavbarButton> Buttons => _buttons.ToList();

    /// <summary>Each tab's button, input and label with its localization key.</summary>
    public IReadOnlyList<NavbarButtonAndAction> Entries => _entries.ToList();

    /// <summary>Builds the bar along the bottom edge of the parent; tab objects are named after their input.</summary>
    public static MainNavbarHudView Build(SceneObject parent, KitAssets assets)
    {
        var bar = KitAssets.Rect(parent, kName, Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, kHeight), new Vector2(0f, kHeight * 0.5f));
        var view = bar.SceneObject.AddComponent<MainNavbarHudView>();
        assets.Image(KitAssets.Rect(bar.SceneObject, "Plate", Vector2.Zero, Vector2.One, new Vector2(40f, 40f), new Vector2(0f, -20f)).SceneObject, KitSprites.kDarkCard);
        for (int i = 0; i < kTabs.Length; i++)
        {
            var rect = KitAssets.Rect(bar.SceneObject, kTabs[i].Input.ToString(), new Vector2(i * 0.25f, 0f), new Vector2((i + 1) * 0.25f, 1f),
                new Vector2(-16f, -30f), new Vector2(0f, -6f));
            var tab = NavbarButton.Build(rect.SceneObject, assets, kTabs[i].Input, assets.Text(kTabs[i].Key));
            view._buttons.Add(tab);
            view._entries.Add(new NavbarButtonAndAction(tab.MainButton!, tab.Action, kTabs[i].Key, tab.Label, []));
        }
        return view;
    }

    public NavbarButton? Get(NavbarInput input) => _buttons.FirstOrDefault(b => b.Action == input);

    /// <summary>Shows only the tabs that lead somewhere and shares the bar's width among them.</summary>
    public void ShowTabs(Func<NavbarInput, bool> isShown)
    {
        var shown = _buttons.Where(b => isShown(b.Action)).ToList();
        foreach (var button in _buttons)
        {
            var slot = button.SceneObject;
            bool active = shown.Contains(button);
            if (slot.ActiveSelf != active) slot.SetActive(active);
            if (!active || slot.Transform is not RectTransform rect) continue;
            int i = shown.IndexOf(button);
            rect.AnchorMin = new Vector2((float)i / shown.Count, 0f);
            rect.AnchorMax = new Vector2((float)(i + 1) / shown.Count, 1f);
        }
    }

    protected override void OnEnabled()
    {
        foreach (var button in _buttons)
        {
            if (button.MainButton == null || _listeners.ContainsKey(button)) continue;
            var tab = button;
            Action listener = () => INPUT_RECEIVED?.Invoke(tab.Action, null);
            _listeners[tab] = listener;
            tab.MainButton.OnClick.AddListener(listener);
        }
    }

    protected override void OnDisabled()
    {
        foreach (var (button, listener) in _listeners) button.MainButton?.OnClick.RemoveListener(listener);
        _listeners.Clear();
    }

    /// <summary>Raises the tab of the input and lowers the others.</summary>
    public void UpdateView(NavbarInput input)
    {
        foreach (var button in _buttons) button.SwitchState(button.Action == input);
    }

    public void UpdateButtonNotification(NavbarInput input, int count, bool isRed)
    {
        if (Get(input) is not { } button) return;
        if (isRed) button.SetRedNotification(count);
        else button.SetGreenNotification(count);
    }

    public void HideNotification(NavbarInput input, bool isRed) => UpdateButtonNotification(input, 0, isRed);
}
