using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Level.Popups;

/// <summary>
/// Builds the parts the level's popups share in code: the framed panel, titles, texts, icons and
/// buttons, drawn with the game's UI sprites when the resources have them and plain colours otherwise.
/// </summary>
public sealed class LevelPopupKit
{
    public static readonly Color kTitleColor = new(1f, 0.96f, 0.86f, 1f);
    public static readonly Color kTextColor = new(0.27f, 0.16f, 0.2f, 1f);
    public static readonly Color kOutline = new(0.25f, 0.12f, 0.18f, 1f);

    private readonly ResourceStore? _resources;

    public LevelPopupKit(ResourceStore? resources) => _resources = resources;

    public Sprite? Sprite(string path) => _resources != null && _resources.TryLoadSprite(path, out var s) ? s : null;

    /// <summary>The popup's root: a rect over the whole screen and a framed panel between the given heights.</summary>
    public Image Frame(SceneObject root, float bottom, float top)
    {
        root.UseTransform<RectTransform>().Stretch();
        var frame = UiBuild.Panel(root, "Frame", new Vector2(0.06f, bottom), new Vector2(0.94f, top), new Color(0.98f, 0.93f, 0.82f, 1f));
        Skin(frame, "Sprites/UI/PopupFrame");
        frame.RaycastTarget = true;
        return frame;
    }

    public Text Title(SceneObject parent, string value, float bottom = 0.86f, float top = 0.98f)
    {
        var ribbon = UiBuild.Panel(parent, "Ribbon", new Vector2(0.1f, bottom), new Vector2(0.9f, top), new Color(0.86f, 0.3f, 0.28f, 1f));
        Skin(ribbon, "Sprites/UI/ButtonRed");
        var title = UiBuild.Label(ribbon.SceneObject, "Title", new Vector2(0.04f, 0f), new Vector2(0.96f, 1f), 64, kTitleColor);
        title.OutlineColor = kOutline;
        title.OutlineWidth = 3f;
        title.Value = value;
        return title;
    }

    public Text Label(SceneObject parent, string name, Vector2 min, Vector2 max, int size, string value = "", Color? color = null)
    {
        var text = UiBuild.Label(parent, name, min, max, size, color ?? kTextColor);
        text.Value = value;
        return text;
    }

    public Image Icon(SceneObject parent, string name, Vector2 min, Vector2 max, string sprite)
    {
        var image = UiBuild.Panel(parent, name, min, max, Color.White);
        image.Sprite = Sprite(sprite);
        image.PreserveAspect = true;
        if (image.Sprite == null) image.Color = new Color(0.95f, 0.75f, 0.2f, 1f);
        return image;
    }

    /// <summary>A button whose listener the view binds to its input enumeration.</summary>
    public Button Button(SceneObject parent, string name, Vector2 min, Vector2 max, string label, string skin = "Sprites/UI/ButtonGreen")
    {
        var image = UiBuild.Panel(parent, name, min, max, new Color(0.35f, 0.72f, 0.3f, 1f));
        Skin(image, skin);
        image.RaycastTarget = true;
        var button = image.SceneObject.AddComponent<Button>();
        var text = UiBuild.Label(image.SceneObject, "Label", new Vector2(0.05f, 0f), new Vector2(0.95f, 1f), 52, Color.White);
        text.OutlineColor = kOutline;
        text.OutlineWidth = 3f;
        text.Value = label;
        return button;
    }

    /// <summary>The round close button in the frame's top right corner.</summary>
    public Button Close(SceneObject frame)
    {
        var image = UiBuild.Panel(frame, "CloseButton", new Vector2(0.86f, 0.9f), new Vector2(1.02f, 1.03f), new Color(0.86f, 0.3f, 0.28f, 1f));
        image.Sprite = Sprite("Sprites/UI/CloseButton");
        if (image.Sprite != null) image.Color = Color.White;
        image.PreserveAspect = true;
        image.RaycastTarget = true;
        return image.SceneObject.AddComponent<Button>();
    }

    private void Skin(Image image, string path)
    {
        var sprite = Sprite(path);
        if (sprite == null) return;
        image.Sprite = sprite;
        image.Color = Color.White;
        if (sprite.Border != Vector4.Zero) image.Type = ImageType.Sliced;
    }
}
