using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Text;
using Velmora.Engine.UI;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.UI.Kit;

/// <summary>
/// What the kit's builders draw with: the runtime's sprites and the two fonts. Template builders get a
/// detached root, so they are handed this instead of reaching the runtime through the object.
/// </summary>
public sealed class KitAssets
{
    private readonly EngineRuntime _runtime;

    public KitAssets(EngineRuntime runtime)
    {
        _runtime = runtime;
        Display = KitFonts.Display(runtime);
        Body = KitFonts.Body(runtime);
    }

    /// <summary>The text of a key in the language in use.</summary>
    /// <summary>The runtime the assets come from, for templates that register templates of their own.</summary>
    public EngineRuntime Runtime => _runtime;

    public string Text(string key) => Velmora.Content.Localization.ScreenTexts.Get(_runtime, key);

    public Font Display { get; }

    public Font Body { get; }

    /// <summary>A kit picture by resource path; null when the content lacks it (the image then draws its colour).</summary>
    public Sprite? Sprite(string path) => _runtime.Resources.TryLoadSprite(path, out var sprite) ? sprite : null;

    /// <summary>A child with a rect transform between two anchors, inset or outset by <paramref name="sizeDelta"/>.</summary>
    public static RectTransform Rect(SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 sizeDelta = default, Vector2 position = default)
    {
        var obj = parent.AddChild(name);
        var rect = obj.UseTransform<RectTransform>();
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.SizeDelta = sizeDelta;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>A fixed-size child centred on an anchor point of its parent.</summary>
    public static RectTransform Fixed(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 position = default) =>
        Rect(parent, name, anchor, anchor, size, position);

    /// <summary>An image of a kit picture on <paramref name="obj"/>; sliced when the picture has a border.</summary>
    public Image Image(SceneObject obj, string sprite, bool raycast = false)
    {
        var image = obj.AddComponent<Image>();
        image.Sprite = Sprite(sprite);
        image.Type = image.Sprite is { HasBorder: true } ? ImageType.Sliced : ImageType.Simple;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A title, button or number text: the display face, white with a plum outline unless told otherwise.</summary>
    public Text DisplayText(SceneObject obj, int size, Color? color = null, float outline = 5f)
    {
        var text = AddText(obj, Display, size, color ?? KitColors.kTitle);
        text.OutlineWidth = outline;
        text.OutlineColor = KitColors.kInk;
        return text;
    }

    /// <summary>Running text: the body face in warm brown, wrapped and centred.</summary>
    public Text BodyText(SceneObject obj, int size, Color? color = null) => AddText(obj, Body, size, color ?? KitColors.kBodyText);

    private static Text AddText(SceneObject obj, Font font, int size, Color color)
    {
        var text = obj.AddComponent<Text>();
        text.Font = font;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        return text;
    }
}
