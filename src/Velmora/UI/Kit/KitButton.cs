using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.UI.Kit;

/// <summary>
/// A kit button: a coloured key face with a label in the display face and an optional icon before it.
/// It shows its pressed face while held and the grey face while it cannot be used.
/// </summary>
public sealed class KitButton : Component, IUpdatable
{
    private KitAssets? _assets;
    private ButtonColor _color;
    private bool _shownPressed;
    private bool _shownDisabled;
    private float _labelRestY;

    public Button? Button { get; private set; }

    public Image? Face { get; private set; }

    public Text? Label { get; private set; }

    public Image? Icon { get; private set; }

    public ButtonSize Size { get; private set; }

    public ButtonColor Color
    {
        get => _color;
        set { _color = value; Refresh(true); }
    }

    public string Text
    {
        get => Label?.Value ?? "";
        set { if (Label != null) Label.Value = value; }
    }

    public bool Interactable
    {
        get => Button?.Interactable ?? false;
        set { if (Button != null) Button.Interactable = value; Refresh(true); }
    }

    /// <summary>Shows a picture left of the label (null hides it).</summary>
    public void SetIcon(string? sprite)
    {
        if (Icon == null || _assets == null || Label == null) return;
        Icon.Sprite = sprite == null ? null : _assets.Sprite(sprite);
        Icon.SceneObject.SetActive(Icon.Sprite != null);
        var labelRect = Label.RectTransform;
        float shift = Icon.Sprite != null ? Icon.RectTransform.SizeDelta.X * 0.5f : 0f;
        labelRect.AnchoredPosition = new Vector2(shift, labelRect.AnchoredPosition.Y);
    }

    public void Update() => Refresh(false);

    private void Refresh(bool force)
    {
        if (Button == null || Face == null || _assets == null) return;
        bool disabled = !Button.Interactable;
        bool pressed = Button.IsPressed && !disabled;
        if (!force && pressed == _shownPressed && disabled == _shownDisabled) return;
        _shownPressed = pressed;
        _shownDisabled = disabled;
        Face.Sprite = _assets.Sprite(disabled ? KitSprites.ButtonDisabled(Size) : KitSprites.Button(_color, Size, pressed));
        // the face sinks onto its base when pressed; the label goes down with it
        if (Label != null)
        {
            var rect = Label.RectTransform;
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, _labelRestY - (pressed ? SinkOf(Size) : 0f));
        }
    }

    private static float SinkOf(ButtonSize size) => size == ButtonSize.Small ? 11f : 15f;

    /// <summary>Fills <paramref name="root"/> with a button of the given size; the colour can change later.</summary>
    public static KitButton Build(SceneObject root, KitAssets assets, ButtonSize size)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size == ButtonSize.Small ? new Vector2(240, 112) : new Vector2(360, 150);
        var face = assets.Image(root, KitSprites.Button(ButtonColor.Green, size, false), raycast: true);
        var button = root.AddComponent<Button>();
        button.PressedScale = 0.98f;
        button.TargetGraphic = face;
        // the label sits on the face, above the darker base at the bottom
        float baseHeight = size == ButtonSize.Small ? 26f : 34f;
        var labelRect = KitAssets.Rect(root, "Label", Vector2.Zero, Vector2.One, new Vector2(-40f, -baseHeight), new Vector2(0, baseHeight * 0.4f));
        var label = assets.DisplayText(labelRect.SceneObject, size == ButtonSize.Small ? 40 : 54);
        label.BestFit = true;
        label.MinSize = 22;
        label.MaxSize = label.FontSize;
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        float iconSize = size == ButtonSize.Small ? 60f : 80f;
        var iconRect = KitAssets.Fixed(root, "Icon", new Vector2(0f, 0.5f), new Vector2(iconSize, iconSize), new Vector2(iconSize * 0.5f + 24f, baseHeight * 0.2f));
        var icon = iconRect.SceneObject.AddComponent<Image>();
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        iconRect.SceneObject.SetActive(false);
        var kit = root.AddComponent<KitButton>();
        kit._assets = assets;
        kit.Size = size;
        kit.Button = button;
        kit.Face = face;
        kit.Label = label;
        kit.Icon = icon;
        kit._labelRestY = labelRect.AnchoredPosition.Y;
        return kit;
    }
}
