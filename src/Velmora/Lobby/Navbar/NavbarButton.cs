/*
 * Builds and drives one navigation tab on a scene object supplied by the caller. Build adds the
 * component, creates the face, button, label and two count dots, and stores them in the
 * properties. From then on SwitchState restyles the face and label, while the notification methods
 * only pass counts to the dots. Parts that are still null are skipped, so calls on a tab that did
 * not go through Build change only the selected flag.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.UI.Behaviours;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.Navbar;

/// <summary>One tab of the navigation bar: its button, the raised look while selected, and a red and a green count dot.</summary>
public sealed class NavbarButton : Component
{
    private KitAssets? _assets;
    private bool _isSelected;

    public NavbarInput Action { get; private set; }
    public Button? MainButton { get; private set; }
    public Image? Icon { get; private set; }
    public Text? Label { get; private set; }
    public KitBadge? RedDot { get; private set; }
    public KitBadge? GreenDot { get; private set; }

    public bool IsSelected => _isSelected;

    public static NavbarButton Build(SceneObject root, KitAssets assets, NavbarInput action, string label)
    {
        var tab = root.AddComponent<NavbarButton>();
        tab._assets = assets;
        tab.Action = action;
        // The face sits on the root itself and doubles as the button's target graphic, so
        // SwitchState swaps the sprite on the same image.
        tab.Icon = assets.Image(root, KitSprites.kTabOff, raycast: true);
        var button = root.AddComponent<Button>();
        button.TargetGraphic = tab.Icon;
        button.PressedScale = 0.97f;
        tab.MainButton = button;
        // Size 44, cream and outline 4 repeat the unselected values in SwitchState, which Build
        // never calls; change both together.
        var text = assets.DisplayText(KitAssets.Rect(root, "Label", Vector2.Zero, Vector2.One, new Vector2(-20f, -20f), new Vector2(0f, -4f)).SceneObject,
            44, KitColors.kCream, 4f);
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.Value = label;
        tab.Label = text;
        tab.RedDot = Dot(root, assets, "RedDot", new Vector2(-14f, -14f));
        // Both dots get the same offset, so they share one spot on the tab.
        tab.GreenDot = Dot(root, assets, "GreenDot", new Vector2(-14f, -14f));
        if (tab.GreenDot.SceneObject.GetComponent<Image>() is { } green) green.Color = Velmora.Engine.Graphics.Color.FromHex("#4FC23A");
        return tab;
    }

    private static KitBadge Dot(SceneObject root, KitAssets assets, string name, Vector2 position)
    {
        var badge = KitBadge.Build(root.AddChild(name), assets);
        badge.SceneObject.UseTransform<RectTransform>().AnchoredPosition = position;
        badge.SetCount(0);
        return badge;
    }

    /// <summary>The selected tab stands out: the light face and the larger dark label.</summary>
    public void SwitchState(bool selected)
    {
        _isSelected = selected;
        if (_assets != null && Icon != null) Icon.Sprite = _assets.Sprite(selected ? KitSprites.kTabOn : KitSprites.kTabOff);
        if (Label == null) return;
        // Size and maximum move together: 50 when selected, 44 otherwise.
        Label.FontSize = Label.MaxSize = selected ? 50 : 44;
        Label.Color = selected ? KitColors.kTitle : KitColors.kCream;
        Label.OutlineWidth = selected ? 5f : 4f;
    }

    public void SetRedNotification(int count) => RedDot?.SetCount(count);

    public void SetGreenNotification(int count) => GreenDot?.SetCount(count);

    public void HideRedNotification() => RedDot?.SetCount(0);

    public void HideGreenNotification() => GreenDot?.SetCount(0);

    public void HideAllNotifications()
    {
        HideRedNotification();
        HideGreenNotification();
    }
}
