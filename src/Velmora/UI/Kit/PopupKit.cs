using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.UI.Kit;

/// <summary>
/// Popups and HUDs drawn with the game's UI kit: the framed panel and its ribbon, display and body
/// texts, key buttons and the round close button, placed by anchors so each screen lays out its own
/// parts. The level's screens and the booster widgets the popups share are built with it.
/// </summary>
public sealed class PopupKit
{
    public static readonly Color kTextColor = KitColors.kBodyText;
    public static readonly Color kOutline = KitColors.kInk;

    private readonly KitAssets? _assets;
    private readonly ResourceStore? _resources;
    private readonly EngineRuntime? _runtime;

    /// <summary>The kit's pictures and faces, for the kit pieces that build themselves (none without a runtime).</summary>
    public KitAssets? Assets => _assets;

    public PopupKit(EngineRuntime? runtime)
    {
        _assets = runtime == null ? null : new KitAssets(runtime);
        _resources = runtime?.Resources;
        _runtime = runtime;
    }

    /// <summary>The text of a key in the language in use.</summary>
    public string Text(string key) => Velmora.Content.Localization.ScreenTexts.Get(_runtime, key);

    public Sprite? Sprite(string path) => _resources != null && _resources.TryLoadSprite(path, out var s) ? s : null;

    /// <summary>The popup's root over the whole screen, and the kit's window panel between the given heights.</summary>
    public Image Frame(SceneObject root, float bottom, float top)
    {
        root.UseTransform<RectTransform>().Stretch();
        var obj = KitAssets.Rect(root, "Frame", new Vector2(0.05f, bottom), new Vector2(0.95f, top)).SceneObject;
        var panel = _assets?.Image(obj, KitSprites.kWindow, raycast: true) ?? Plain(obj, new Color(0.98f, 0.93f, 0.82f, 1f));
        panel.RaycastTarget = true;
        return panel;
    }

    /// <summary>The red ribbon across the top of a frame with its title.</summary>
    public Text Title(SceneObject parent, string value, float bottom = 0.86f, float top = 0.99f)
    {
        var ribbon = KitAssets.Rect(parent, "Ribbon", new Vector2(0.08f, bottom), new Vector2(0.92f, top)).SceneObject;
        if (_assets != null) _assets.Image(ribbon, KitSprites.kRibbon);
        else Plain(ribbon, new Color(0.86f, 0.3f, 0.28f, 1f));
        var text = Display(ribbon, "Title", new Vector2(0.12f, 0.2f), new Vector2(0.88f, 0.95f), 62, value);
        text.BestFit = true;
        text.MinSize = 30;
        text.MaxSize = 62;
        return text;
    }

    /// <summary>Running text in the kit's body face.</summary>
    public Text Label(SceneObject parent, string name, Vector2 min, Vector2 max, int size, string value = "", Color? color = null)
    {
        var obj = KitAssets.Rect(parent, name, min, max).SceneObject;
        var text = _assets?.BodyText(obj, size, color) ?? Fallback(obj, size, color ?? kTextColor);
        text.Alignment = TextAnchor.MiddleCenter;
        text.Value = value;
        return text;
    }

    /// <summary>A number or heading in the kit's display face, white with the plum outline.</summary>
    public Text Display(SceneObject parent, string name, Vector2 min, Vector2 max, int size, string value = "", Color? color = null)
    {
        var obj = KitAssets.Rect(parent, name, min, max).SceneObject;
        var text = _assets?.DisplayText(obj, size, color) ?? Fallback(obj, size, color ?? Color.White);
        text.Value = value;
        return text;
    }

    public Image Icon(SceneObject parent, string name, Vector2 min, Vector2 max, string sprite)
    {
        var image = UiBuild.Panel(parent, name, min, max, Color.White);
        image.Sprite = Sprite(sprite);
        image.PreserveAspect = true;
        if (image.Sprite == null) image.Color = KitColors.kGold;
        return image;
    }

    /// <summary>A kit key button stretched between two anchors; the view binds it to its input enumeration.</summary>
    public Button Button(SceneObject parent, string name, Vector2 min, Vector2 max, string label, ButtonColor color = ButtonColor.Green)
    {
        var obj = parent.AddChild(name);
        if (_assets == null)
        {
            var rectOnly = obj.UseTransform<RectTransform>();
            Anchor(rectOnly, min, max);
            Plain(obj, new Color(0.35f, 0.72f, 0.3f, 1f)).RaycastTarget = true;
            var plain = obj.AddComponent<Button>();
            Fallback(KitAssets.Rect(obj, "Label", Vector2.Zero, Vector2.One).SceneObject, 52, Color.White).Value = label;
            return plain;
        }
        var key = KitButton.Build(obj, _assets, ButtonSize.Large);
        Anchor((RectTransform)obj.Transform, min, max);
        key.Color = color;
        key.Text = label;
        return key.Button!;
    }

    /// <summary>A kit card behind a slot (the start popup's boosters).</summary>
    public Button Card(SceneObject parent, string name, Vector2 min, Vector2 max)
    {
        var obj = KitAssets.Rect(parent, name, min, max).SceneObject;
        var face = _assets?.Image(obj, KitSprites.kCardWhite, raycast: true) ?? Plain(obj, Color.White);
        face.RaycastTarget = true;
        return obj.AddComponent<Button>();
    }

    /// <summary>The kit's round close button in the frame's top right corner.</summary>
    public Button Close(SceneObject frame)
    {
        var obj = frame.AddChild("CloseButton");
        if (_assets == null)
        {
            Anchor(obj.UseTransform<RectTransform>(), new Vector2(0.86f, 0.9f), new Vector2(1.02f, 1.03f));
            Plain(obj, new Color(0.86f, 0.3f, 0.28f, 1f)).RaycastTarget = true;
            return obj.AddComponent<Button>();
        }
        var round = KitRoundButton.Build(obj, _assets, KitSprites.kClose, KitSprites.kClosePressed);
        var rect = (RectTransform)obj.Transform;
        rect.AnchorMin = rect.AnchorMax = Vector2.One;
        rect.AnchoredPosition = new Vector2(-30f, -30f);
        return round.Button!;
    }

    private static void Anchor(RectTransform rect, Vector2 min, Vector2 max)
    {
        rect.AnchorMin = min;
        rect.AnchorMax = max;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }

    private static Image Plain(SceneObject obj, Color color)
    {
        var image = obj.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    private static Text Fallback(SceneObject obj, int size, Color color)
    {
        var text = obj.AddComponent<Text>();
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        return text;
    }
}
