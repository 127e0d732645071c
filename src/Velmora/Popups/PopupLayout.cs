using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups;

/// <summary>
/// The building steps the popup templates share: a kit window frame centred on a stretched root, kit
/// buttons placed by their centre, and display or body texts in a band of a parent.
/// </summary>
public static class PopupLayout
{
    public static KitWindowFrame Frame(SceneObject root, KitAssets assets, Vector2 size)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var frame = KitWindowFrame.Build(root.AddChild("Window"), assets);
        frame.SetSize(size);
        return frame;
    }

    /// <summary>A kit button centred at <paramref name="anchor"/> of its parent.</summary>
    public static KitButton Button(SceneObject parent, KitAssets assets, string name, ButtonColor color, Vector2 anchor,
        ButtonSize size = ButtonSize.Large, Vector2? dimensions = null)
    {
        var obj = parent.AddChild(name);
        var button = KitButton.Build(obj, assets, size);
        var rect = obj.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = anchor;
        if (dimensions is { } d) rect.SizeDelta = d;
        button.Color = color;
        return button;
    }

    public static Text Title(SceneObject parent, KitAssets assets, string name, Vector2 anchorMin, Vector2 anchorMax, int size)
    {
        var text = assets.DisplayText(KitAssets.Rect(parent, name, anchorMin, anchorMax).SceneObject, size);
        text.BestFit = true;
        text.MinSize = Math.Max(18, size / 2);
        text.MaxSize = size;
        return text;
    }

    /// <summary>
    /// A headline set on the cream panel itself: the display face in the body's dark brown and without the
    /// outline, which only reads on the coloured title ribbons and pictures; fitted like <see cref="Title"/>.
    /// </summary>
    public static Text Headline(SceneObject parent, KitAssets assets, string name, Vector2 anchorMin, Vector2 anchorMax, int size)
    {
        var text = Title(parent, assets, name, anchorMin, anchorMax, size);
        text.Color = KitColors.kBodyText;
        text.OutlineWidth = 0f;
        return text;
    }

    public static Text Body(SceneObject parent, KitAssets assets, string name, Vector2 anchorMin, Vector2 anchorMax, int size) =>
        assets.BodyText(KitAssets.Rect(parent, name, anchorMin, anchorMax).SceneObject, size);

    /// <summary>A kit picture filling a fixed box centred at <paramref name="anchor"/>.</summary>
    public static Image Picture(SceneObject parent, KitAssets assets, string name, string sprite, Vector2 anchor, Vector2 size)
    {
        var image = assets.Image(KitAssets.Fixed(parent, name, anchor, size).SceneObject, sprite);
        image.PreserveAspect = true;
        return image;
    }
}
