/*
 * Assembles the map chef from code and layout data. The root carries the USAChef component and
 * holds the chef object and the spot pointers; the bubble hangs under the chef, with the booster
 * picture and the level text inside it. Build creates these parts first, then turns the layout's
 * spots into Spot objects, and passes everything to Configure at the end. The chef object is
 * returned inactive and appears through USAChef's InitChef and ShowChef.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Engine;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Lobby.Maps.Layout;
using Velmora.UI.Kit;

namespace Velmora.Lobby.Maps.Chef;

/// <summary>The map chef's objects (chef, bubble, booster picture, level text) and his spots from the map's layout.</summary>
public static class UsaChefTemplate
{
    public const string kName = "UsaChef";
    public const string kChefSprite = "Sprites/Level/ChefIdle";
    public const string kBoosterIconFolder = "Sprites/Icons/";
    /// <summary>
    /// The chef draws at 60, the bubble at 61, and the picture and text at 62, so each lies over
    /// the one before.
    /// </summary>
    public const int kSortingOrder = 60;

    // The bubble is drawn smaller than the kit's picture so it reads as the chef's, not as a window.
    private const float kBubbleScale = 0.6f;
    private static readonly Vector2 kBubbleLocalPosition = new(0.25f, 0.55f);
    /// <summary>
    /// Applies inside the already scaled bubble: 0.75 of 0.6 draws the picture at 0.45 of its size
    /// relative to the chef.
    /// </summary>
    private const float kBoosterScale = 0.75f;
    // Canvas pixels to world units: the level text is laid out in reference pixels like the UI.
    private const float kTextScale = 0.01f;
    /// <summary>
    /// In canvas pixels: at kTextScale this is 2 by 1.4 units within the bubble, or 1.2 by 0.84
    /// once the bubble's 0.6 is applied.
    /// </summary>
    private static readonly Vector2 kTextSize = new(200, 140);
    private const int kTextFontSize = 44;

    /// <summary>Builds the chef under <paramref name="parent"/>; none when the layout has no chef spots.</summary>
    public static USAChef? Build(SceneObject parent, MapLayout layout, EngineRuntime runtime)
    {
        if (layout.ChefSpots.Count == 0) return null;
        var assets = new KitAssets(runtime);
        var root = parent.AddChild(kName);
        // The component sits on the root, not on the chef object, so hiding the chef does not
        // disable the component that has to show him again.
        var chef = root.AddComponent<USAChef>();

        var chefObject = root.AddChild("Chef");
        var chefSprite = Sprite(chefObject, runtime, kChefSprite, kSortingOrder);
        Collider(chefObject, chefSprite.Sprite);

        var bubbleObject = chefObject.AddChild("Bubble");
        var bubble = Sprite(bubbleObject, runtime, KitSprites.kSpeechBubble, kSortingOrder + 1);
        bubbleObject.Transform.LocalPosition = new Vector3(kBubbleLocalPosition, 0f);
        bubbleObject.Transform.LocalScale = new Vector3(kBubbleScale, kBubbleScale, 1f);
        Collider(bubbleObject, bubble.Sprite);
        // The bubble has its own collider, so its taps land here; without Bind the handler would
        // have no chef to pass them to.
        bubbleObject.AddComponent<BubbleClickHandler>().Bind(chef);
        // Booster picture and level text are both placed on this point, since they take turns in
        // the same space.
        var centre = CentreOf(bubble.Sprite);

        var boosterObject = bubbleObject.AddChild("Booster");
        var booster = boosterObject.AddComponent<SpriteRenderer>();
        booster.SortingLayerName = SortingLayers.kItems;
        booster.SortingOrder = kSortingOrder + 2;
        boosterObject.Transform.LocalPosition = new Vector3(centre, 0f);
        boosterObject.Transform.LocalScale = new Vector3(kBoosterScale, kBoosterScale, 1f);

        var textObject = bubbleObject.AddChild("LevelText");
        var canvas = textObject.AddComponent<Canvas>();
        // A world-space canvas on the sprites' sorting layer lets the text move with the bubble
        // and sort among its sprites.
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.SortingLayerName = SortingLayers.kItems;
        canvas.SortingOrder = kSortingOrder + 2;
        canvas.RectTransform.SizeDelta = kTextSize;
        textObject.Transform.LocalPosition = new Vector3(centre, 0f);
        textObject.Transform.LocalScale = new Vector3(kTextScale, kTextScale, 1f);
        var label = KitAssets.Rect(textObject, "Text", Vector2.Zero, Vector2.One).SceneObject;
        var text = assets.DisplayText(label, kTextFontSize, KitColors.kBodyText, 0f);
        // Matches USAChef's starting state, in which the picture side is up.
        textObject.SetActive(false);

        var spots = new List<Spot>();
        for (int i = 0; i < layout.ChefSpots.Count; i++)
        {
            var authored = layout.ChefSpots[i];
            // A spot whose booster name is not a BoosterType is left out. Pointer names keep the
            // layout's index, so skipping the second of three leaves Spot_0 and Spot_2.
            if (!Enum.TryParse<BoosterType>(authored.BoosterType, out var type)) continue;
            // Pointers hang under the root, beside the chef: as his children they would move along
            // whenever he is sent to one of them.
            var pointer = root.AddChild("Spot_" + i);
            pointer.Transform.LocalPosition = new Vector3(authored.Pointer.X, authored.Pointer.Y, 0f);
            // The picture named in the layout is preferred, then the icon named after the booster;
            // if neither loads, the spot has no picture.
            spots.Add(new Spot
            {
                BoosterType = type,
                Level = authored.Level,
                Pointer = pointer.Transform,
                Booster = LoadSprite(runtime, authored.Booster) ?? LoadSprite(runtime, kBoosterIconFolder + type),
                BubbleLocalPosition = new Vector2(authored.BubbleLocalPosition.X, authored.BubbleLocalPosition.Y),
                FlipBubble = authored.FlipBubble,
            });
        }
        // Has to follow the steps above: Configure copies the spot list and takes the bubble's
        // current scale, 0.6, as the one to restore after a shake.
        chef.Configure(chefObject, bubble, booster, text, spots);
        // Nothing to offer until the chef module picks a booster.
        chefObject.SetActive(false);
        return chef;
    }

    private static SpriteRenderer Sprite(SceneObject obj, EngineRuntime runtime, string path, int order)
    {
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = LoadSprite(runtime, path);
        renderer.SortingLayerName = SortingLayers.kItems;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>
    /// An empty path and a failed load both give null, which lets callers fall back with ?? or go
    /// on without a picture.
    /// </summary>
    private static Sprite? LoadSprite(EngineRuntime runtime, string path) =>
        path.Length > 0 && runtime.Resources.TryLoadSprite(path, out var sprite) ? sprite : null;

    // The tap area covers the picture as drawn, whatever its pivot.
    private static void Collider(SceneObject obj, Sprite? sprite)
    {
        var collider = obj.AddComponent<BoxCollider2D>();
        // Without a picture there is nothing to measure, so the collider keeps its default size
        // and offset.
        if (sprite == null) return;
        collider.Size = sprite.Size;
        collider.Offset = CentreOf(sprite);
    }

    /// <summary>
    /// The picture's middle measured from its pivot, which is a fraction of the size. A 2 by 3
    /// picture with pivot (0.5, 0) gives (0, 1.5); a centred pivot gives zero.
    /// </summary>
    private static Vector2 CentreOf(Sprite? sprite) =>
        sprite == null ? Vector2.Zero : (new Vector2(0.5f, 0.5f) - sprite.Pivot) * sprite.Size;
}
