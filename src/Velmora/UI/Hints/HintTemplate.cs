using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Pools;

namespace Velmora.UI.Hints;

/// <summary>Code-built hint bubbles: the kit's tooltip panel with a wrapped text, tinted by kind.</summary>
public static class HintTemplate
{
    public static readonly Vector2 kSize = new(560f, 220f);

    /// <summary>The bubble that lists items: room for a row of pictures under its text.</summary>
    public static Vector2 ItemsSize => new(kSize.X, kSize.Y + 60f);

    /// <summary>The row of one listed item in a hint with items: its picture over its count.</summary>
    public const string kItemPath = "Hints/HintItem";

    /// <summary>The hints that list items (a prize's contents) under their text.</summary>
    public static bool ListsItems(HintType type) => type is HintType.TournamentHint;

    public static void Build(SceneObject root, HintType type, KitAssets assets)
    {
        if (ListsItems(type))
        {
            BuildWithItems(root, type, assets);
            return;
        }
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        var panel = assets.Image(root, KitSprites.kTooltip);
        panel.Color = Tint(type);
        var textObject = root.AddChild("InfoText");
        var textRect = textObject.UseTransform<RectTransform>();
        textRect.AnchorMin = Vector2.Zero;
        textRect.AnchorMax = Vector2.One;
        textRect.SizeDelta = new Vector2(-60f, -44f);
        var text = assets.BodyText(textObject, 40);
        var view = root.AddComponent<HintView>();
        view.InfoTextElement = text;
        view.SetType(type);
        if (!TypesItsText(type)) return;
        var typewriter = textObject.AddComponent<Velmora.Effects.Texts.ShowEffectWithDurationTMPView>();
        typewriter.TextLabel = text;
        typewriter.Duration = kTypewriterDuration;
        view.ShowEffectWithDuration = typewriter;
    }

    /// <summary>Seconds a typing bubble takes for its whole text.</summary>
    public const float kTypewriterDuration = 0.6f;

    /// <summary>The map's bubbles speak: their words come one by one, as the other bubbles' labels do not.</summary>
    public static bool TypesItsText(HintType type) => type is HintType.MapHint;

    // The text on top, the items in one centred row below it, each its picture and count.
    private static void BuildWithItems(SceneObject root, HintType type, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = ItemsSize;
        var panel = assets.Image(root, KitSprites.kTooltip);
        panel.Color = Tint(type);
        var text = assets.BodyText(KitAssets.Rect(root, "InfoText", new Vector2(0.06f, 0.66f), new Vector2(0.94f, 0.94f)).SceneObject, 34);
        var row = KitAssets.Rect(root, "Items", new Vector2(0.05f, 0.1f), new Vector2(0.95f, 0.68f)).SceneObject;
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.Spacing = 16f;
        var pool = row.AddComponent<ComponentPoolFactory>();
        pool.Content = row;
        var runtime = assets.Runtime;
        pool.Prefab = runtime.Templates.Contains(kItemPath) ? runtime.Templates.Get(kItemPath) : runtime.Templates.Register(kItemPath, item => BuildItem(item, assets));
        var view = root.AddComponent<HintWithItemsView>();
        view.InfoTextElement = text;
        view.Factory = pool;
        view.SetType(type);
    }

    private static void BuildItem(SceneObject root, KitAssets assets)
    {
        root.UseTransform<RectTransform>().SizeDelta = new Vector2(110f, 140f);
        root.AddComponent<LayoutElement>().PreferredWidth = 110f;
        var item = root.AddComponent<HintItemView>();
        var icon = KitAssets.Rect(root, "Icon", new Vector2(0.05f, 0.3f), new Vector2(0.95f, 1f)).SceneObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        item.IconImage = icon;
        item.CountText = assets.DisplayText(KitAssets.Rect(root, "Count", new Vector2(0f, 0f), new Vector2(1f, 0.32f)).SceneObject, 32);
    }

    private static Color Tint(HintType type) => type switch
    {
        HintType.GoldenSeasonPassHint => new Color(1f, 0.88f, 0.45f),
        HintType.TournamentHint or HintType.SeasonPassHint => new Color(0.85f, 0.93f, 1f),
        _ => Color.White,
    };
}
