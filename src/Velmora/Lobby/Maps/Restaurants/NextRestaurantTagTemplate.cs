using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Lobby.Maps.Restaurants;

/// <summary>One new-restaurant tag: a title and a key count on a small sign.</summary>
public static class NextRestaurantTagTemplate
{
    public const string kName = "NextRestaurantTag";
    public const int kSortingOrder = 40;

    // The sign is laid out in reference pixels and drawn at 100 of them per world unit, like the sprites.
    private const float kPixelsToWorld = 0.01f;
    private static readonly Vector2 kSize = new(420, 230);
    private static readonly Vector2 kRibbonSize = new(420, 128);
    private static readonly Vector2 kCardSize = new(230, 96);

    /// <summary>Builds a hidden tag under <paramref name="parent"/>; the restaurants module places and shows it.</summary>
    public static NextRestaurantTagView Build(SceneObject parent, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var root = parent.AddChild(kName);
        var view = root.AddComponent<NextRestaurantTagView>();

        var signObject = root.AddChild("Sign");
        var canvas = signObject.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.SortingLayerName = SortingLayers.kItems;
        canvas.SortingOrder = kSortingOrder;
        canvas.RectTransform.SizeDelta = kSize;
        signObject.Transform.LocalScale = new Vector3(kPixelsToWorld, kPixelsToWorld, 1f);

        var card = KitAssets.Fixed(signObject, "Keys", new Vector2(0.5f, 0f), kCardSize, new Vector2(0, kCardSize.Y / 2f));
        assets.Image(card.SceneObject, KitSprites.kCard);
        var count = KitAssets.Rect(card.SceneObject, "Count", Vector2.Zero, Vector2.One).SceneObject;
        view.TxtCountKeys = assets.DisplayText(count, 44, KitColors.kBodyText, 0f);

        var ribbon = KitAssets.Fixed(signObject, "Ribbon", new Vector2(0.5f, 1f), kRibbonSize, new Vector2(0, -kRibbonSize.Y / 2f));
        assets.Image(ribbon.SceneObject, KitSprites.kRibbon);
        var title = KitAssets.Rect(ribbon.SceneObject, "Title", Vector2.Zero, Vector2.One, new Vector2(-120, -30)).SceneObject;
        view.TxtTitle = assets.DisplayText(title, 38);

        root.SetActive(false);
        return view;
    }
}
