/*
 * Turns a country's layout file into a scene tree and registers the builder as a template.
 * Registration ties each map path to a lazily read layout, and each point type to a body whose art
 * comes from one shared layout. Build then runs the helpers over a single root, and they hand what
 * they make to the MapView, MapScrolling or MapPointView that drives it. Pieces that wait for an
 * event, such as the last chest and the fireworks, are left switched off. Missing art leaves a
 * renderer without a sprite, and the object keeps its place.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Data.Maps;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Input;
using Velmora.Engine.Particles;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;
using Velmora.Engine.UI;
using Velmora.Lobby.Maps.Layout;
using Velmora.Lobby.Maps.Scrolling;
using Velmora.UI.Hints;

namespace Velmora.Lobby.Maps.Country;

/// <summary>The country map templates "Maps/{0}" built from their layout files, and the point bodies "Maps/Points/{0}".</summary>
public static class CountryMapTemplate
{
    public const string kPathMaps = "Maps/{0}";
    public const string kPathPointType = "Maps/Points/{0}";
    /// <summary>
    /// The number is the slot's place in layout.Slots counted from zero, so the first slot is
    /// "Slot_0"; it is not a level number.
    /// </summary>
    public const string kSlotName = "Slot_{0}";

    // Draw order on the map, back to front.
    // Above the ground, under everything that takes a tap.
    public const int kDragZoneOrder = 5;
    /// <summary>
    /// The gaps between these values are in use: marks at 34 also fill 35 (reward mask) and 36
    /// (sparkles), texts at 40 also fill 42 (hint hand), and buttons at 45 also fill 46 and 47
    /// (label plate and word). Closing a gap would mix the layers.
    /// </summary>
    public const int kOrderPath = 10;
    public const int kOrderBuilding = 20;
    public const int kOrderPoint = 30;
    public const int kOrderMarks = 34;
    public const int kOrderTexts = 40;
    public const int kOrderButtons = 45;
    public const string kUpgradeButtonArt = "Sprites/Maps/Country/UpgradeButton";
    public const string kUpgradeLabelArt = "Sprites/Maps/Country/UpgradeLabel";
    // Where the map's layout hangs the label plate under the badge, and the plate's size in text units.
    public const float kUpgradeLabelDrop = -0.75f;
    /// <summary>
    /// At kTextScale these 150 by 48 pixels cover 1.5 by 0.48 world units.
    /// </summary>
    public static readonly Vector2 kUpgradeLabelSize = new(150f, 48f);
    public static readonly Vector2 kPointNumberSize = new(88f, 64f);
    public const int kOrderFireworks = 60;

    /// <summary>World-space texts are laid out in reference pixels and scaled down to world units.</summary>
    private const float kTextScale = 0.01f;

    /// <summary>Body sprite sizes of the tap targets, in world units.</summary>
    private static readonly Vector2 kBodySize = new(0.9f, 0.9f);

    /// <summary>
    /// Skips a country without a layout file, and one whose template is already there, so a map
    /// registered earlier through the other overload is not replaced.
    /// </summary>
    public static void Register(EngineRuntime runtime)
    {
        // The layouts are read when a map is first built: a start (and most visits) shows at most one country,
        // and parsing all of them here held the first frame after the loading screen's first one.
        Lazy<MapLayout>? first = null;
        foreach (MapType map in Enum.GetValues<MapType>())
        {
            if (map == MapType.GlobalMap) continue;
            string layoutPath = string.Format(MapLayout.kPathLayout, map);
            if (!runtime.Resources.Exists(layoutPath, ResourceKind.Json) || runtime.Templates.Contains(string.Format(kPathMaps, map))) continue;
            // The lazy value is parsed once and then shared by later builds. A parse that throws
            // is remembered too: later reads throw the same exception and do not try the file
            // again.
            var layout = new Lazy<MapLayout>(() => MapLayout.FromJson(runtime.Resources.LoadText(layoutPath), map.ToString()));
            first ??= layout;
            // Each country gets its own layout, but the bodies share the first one. If the first
            // visit is to the third country, building its map reads the third layout, and building
            // a point body then reads the first one for its art.
            Register(runtime, map.ToString(), layout, first);
        }
    }

    /// <summary>Registers one country's map from its layout (replacing an earlier one), and the point bodies once.</summary>
    public static void Register(EngineRuntime runtime, MapLayout layout)
    {
        // The layout is already in memory, so the wrapper holds a finished value and nothing is
        // loaded later; the same one serves the map and the bodies.
        var ready = new Lazy<MapLayout>(layout);
        Register(runtime, layout.Map, ready, ready);
    }

    // The point bodies take their art from the first layout registered with them.
    private static void Register(EngineRuntime runtime, string map, Lazy<MapLayout> layout, Lazy<MapLayout> bodies)
    {
        // layout.Value must stay inside the factory: read out here, it would parse the file at
        // registration.
        runtime.Templates.Register(string.Format(kPathMaps, map), root => Build(root, layout.Value, runtime));
        foreach (var type in Enum.GetValues<MapPointType>())
        {
            string body = string.Format(kPathPointType, type);
            // A body that exists is left alone, so registering a map again changes the map but not
            // the point art.
            if (runtime.Templates.Contains(body)) continue;
            runtime.Templates.Register(body, root => BuildBody(root, Load(runtime, bodies.Value.PointArt.Bodies.GetValueOrDefault(type.ToString()))));
        }
    }

    /// <summary>
    /// Gives null both for an empty path and for a sprite that does not load, so callers need a
    /// single fallback.
    /// </summary>
    private static Sprite? Load(EngineRuntime runtime, string? path) =>
        !string.IsNullOrEmpty(path) && runtime.Resources.TryLoadSprite(path, out var sprite) ? sprite : null;

    /// <summary>
    /// The tap area follows the picture: the collider takes the sprite's own size, or kBodySize
    /// when there is no sprite, so a point without art can still have a box to hit.
    /// </summary>
    private static void BuildBody(SceneObject root, Sprite? sprite)
    {
        var renderer = root.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = kOrderPoint;
        root.AddComponent<BoxCollider2D>().Size = sprite?.Size ?? kBodySize;
    }

    private static void Build(SceneObject root, MapLayout layout, EngineRuntime runtime)
    {
        // Both components go on the root before anything else, because the steps below fill their
        // lists and references.
        var view = root.AddComponent<MapView>();
        var scrolling = root.AddComponent<MapScrolling>();
        view.MapScrolling = scrolling;

        var ground = root.AddChild("Background");
        // Tile order comes from the layout and not from the constants above. It has to stay below
        // kDragZoneOrder and kOrderPath for the ground to lie under the drag zone and the path.
        foreach (var tile in layout.Background)
            scrolling.BgRenderers.Add(Sprite(ground, "Bg", Load(runtime, tile.Sprite), new Vector2(tile.X, tile.Y), tile.Order, tile.Scale, tile.FlipX));

        BuildDragZone(root, scrolling);
        BuildPath(root, layout, runtime, view);

        var restaurants = root.AddChild("Restaurants");
        foreach (var restaurant in layout.Restaurants) BuildRestaurant(restaurants, restaurant, runtime, view);

        var signs = root.AddChild("GoToMap");
        foreach (var sign in layout.GoToMapButtons)
            view.GoToMapButtons.Add(Sprite(signs, "GoToMapButton", Load(runtime, layout.PointArt.Bodies.GetValueOrDefault("GoToMap")), At(sign), kOrderButtons));

        var slots = root.AddChild("Points");
        // MapViewList keeps the order of layout.Slots, so index k there, the object "Slot_k" and
        // the k-th path point all mean the same place.
        for (int k = 0; k < layout.Slots.Count; k++) view.MapViewList.Add(BuildSlot(slots, k, layout.Slots[k], layout.PointArt, runtime));

        if (layout.Airplane != null)
            view.Airplane = Sprite(root, "Airplane", Load(runtime, layout.PointArt.Bodies.GetValueOrDefault("Airplane")), At(layout.Airplane), kOrderButtons).Transform;
        var nextMapChest = root.AddChild("ChestOnNextMap");
        // The next map's chest falls back to the airplane's place, then to the map's origin, so
        // TransformChestOnNextMap is set even when the layout names neither. SetupKeyFlight sends
        // a key there when the chest has no point on this map.
        nextMapChest.Transform.LocalPosition = new Vector3(At(layout.ChestOnNextMap ?? layout.Airplane ?? new MapPoint(0f, 0f)), 0f);
        view.TransformChestOnNextMap = nextMapChest.Transform;
        BuildLastChest(root, layout, runtime, view);
        BuildFireworks(root, layout, runtime, view);

        var tags = root.AddChild("NextRestaurantTags");
        // The layout gives only a number of tags, not their places.
        for (int i = 0; i < layout.NextRestaurantTags; i++)
            view.NextRestaurantTagViewList.Add(Restaurants.NextRestaurantTagTemplate.Build(tags.AddChild("Tag_" + i), runtime));
        view.UsaChef = Chef.UsaChefTemplate.Build(root, layout, runtime);
    }

    private static Vector2 At(MapPoint p) => new(p.X, p.Y);

    /// <summary>
    /// Places a sprite at z 0, so what covers what is decided by the sorting order alone. Children
    /// inherit the scale: the reward mask is made at scale 1 under a reward at 0.5 and so covers it
    /// exactly.
    /// </summary>
    private static SpriteRenderer Sprite(SceneObject parent, string name, Sprite? sprite, Vector2 at, int order, float scale = 1f, bool flip = false)
    {
        var obj = parent.AddChild(name);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        renderer.FlipX = flip;
        return renderer;
    }

    // The whole map takes drags, under every tappable object; the scrolling sizes the zone to the map's
    // ground when it starts (the zone stays at the map's origin).
    private static void BuildDragZone(SceneObject root, MapScrolling scrolling)
    {
        var zone = root.AddChild("DragZone");
        // A collider is hit only with a renderer beside it; the empty one draws nothing.
        zone.AddComponent<SpriteRenderer>().SortingOrder = kDragZoneOrder;
        zone.AddComponent<BoxCollider2D>();
        scrolling.DragHandler = zone.AddComponent<MapDragHandler>();
    }

    private static void BuildPath(SceneObject root, MapLayout layout, EngineRuntime runtime, MapView view)
    {
        var shape = root.AddChild("Path").AddComponent<MapShapeController>();
        shape.PathSprite = Load(runtime, layout.PointArt.Path);
        shape.SortingOrder = kOrderPath;
        // The path runs through the slots in layout order, so reordering them in the file also
        // changes its course. The points are set before the view records the spline.
        shape.SetPoints(layout.Slots.Select(s => new MapSplinePoint(new Vector2(s.X, s.Y), At(s.LeftTangent), At(s.RightTangent))));
        view.MapShapeController = shape;
        view.RecordSpline();
    }

    private static void BuildRestaurant(SceneObject parent, MapRestaurant restaurant, EngineRuntime runtime, MapView view)
    {
        // A type name that does not parse drops the whole restaurant before anything is added.
        // This keeps RestaurantsMapStruct, UpgradeBtns and UpgradeTxt in step, with the same index
        // for the same restaurant.
        if (!Enum.TryParse(restaurant.Type, out RestaurantType type)) return;
        var building = parent.AddChild(restaurant.Type);
        var open = Sprite(building, "Active", Load(runtime, restaurant.ActiveSprite), At(restaurant.Building), kOrderBuilding);
        var closed = Sprite(building, "Inactive", Load(runtime, restaurant.InactiveSprite), At(restaurant.Building), kOrderBuilding);
        var tag = building.AddChild("NewRestaurantPosition");
        tag.Transform.LocalPosition = new Vector3(At(restaurant.NewRestaurantPosition), 0f);
        view.RestaurantsMapStruct.Add(new RestaurantMapStruct
        {
            RestaurantType = type, Active = open.SceneObject, Inactive = closed.SceneObject, NewRestaurantPosition = tag.Transform,
        });
        // The map's own round upgrade badge, with the word on the plate that hangs under it, as the kit writes
        // its buttons: the display face with its ink outline. Plate and word show and hide with the badge.
        var button = Sprite(building, "UpgradeButton", Load(runtime, kUpgradeButtonArt), At(restaurant.UpgradeButton), kOrderButtons);
        button.SceneObject.AddComponent<BoxCollider2D>().Size = button.Sprite?.Size ?? new Vector2(1.12f, 1.12f);
        view.UpgradeBtns.Add(new RestaurantUpgradeBtn(type, button));
        // The plate is a child of the badge and its word a child of the plate, so switching the
        // badge object off hides all three.
        var plate = Sprite(button.SceneObject, "Label", Load(runtime, kUpgradeLabelArt), new Vector2(0f, kUpgradeLabelDrop), kOrderButtons + 1);
        var word = WorldText(plate.SceneObject, "Text", Vector2.Zero, kUpgradeLabelSize, 30, Color.White, kOrderButtons + 2);
        word.Font = KitFonts.Display(runtime);
        word.OutlineWidth = 3f;
        word.OutlineColor = KitColors.kInk;
        // WorldText leaves the text on Overflow. Wrap holds the word to the plate's 150 pixels,
        // and best fit then picks a size between 18 and 30.
        word.HorizontalOverflow = HorizontalWrapMode.Wrap;
        word.BestFit = true;
        word.MaxSize = 30;
        word.MinSize = 18;
        view.UpgradeTxt.Add(word);
    }

    private static MapPointView BuildSlot(SceneObject parent, int k, MapSlot slot, MapPointArt art, EngineRuntime runtime)
    {
        var obj = parent.AddChild(string.Format(kSlotName, k));
        obj.Transform.LocalPosition = new Vector3(slot.X, slot.Y, 0f);
        var view = obj.AddComponent<MapPointView>();
        // The slot object holds the place on the map and this child rests at its zero.
        // CompleteChest bobs and scales the child alone, so the number, stars and chest count
        // beside it stay still.
        view.PointTransform = obj.AddChild("Point").Transform;

        // The box is the badge's inner face, not the whole picture with its rim, so three-digit numbers shrink
        // to stay on the badge; numbers are written in the kit's display face.
        view.LevelNumberTxt = WorldText(obj, "Number", new Vector2(0f, 0.02f), kPointNumberSize, 54, Color.FromBytes(92, 52, 24), kOrderTexts);
        view.LevelNumberTxt.Font = KitFonts.Display(runtime);
        view.LevelNumberTxt.HorizontalOverflow = HorizontalWrapMode.Wrap;
        view.LevelNumberTxt.BestFit = true;
        view.LevelNumberTxt.MaxSize = 54;
        view.LevelNumberTxt.MinSize = 30;
        for (int s = 0; s <= 3; s++)
        {
            // Makes four objects, for zero to three stars, however many pictures there are; the
            // last picture fills the missing ones. With two pictures, s = 0, 1, 2, 3 uses pictures
            // 0, 1, 1, 1. With none, the four objects have no sprite.
            string? sprite = art.Stars.Count == 0 ? null : art.Stars[Math.Min(s, art.Stars.Count - 1)];
            view.GoStars.Add(Sprite(obj, "Stars_" + s, Load(runtime, sprite), new Vector2(0f, -0.6f), kOrderMarks, 0.4f).SceneObject);
        }
        view.GoComplete = Sprite(obj, "Complete", Load(runtime, art.Complete), new Vector2(0.3f, 0.3f), kOrderMarks, 0.5f).SceneObject;

        var reward = Sprite(obj, "Rewards", Load(runtime, art.Reward), new Vector2(0f, 0.75f), kOrderMarks, 0.5f);
        view.GoRewards = reward.SceneObject;
        // The mask is the reward's own picture drawn one order higher and tinted, so its outline
        // matches whatever art the layout names.
        var mask = Sprite(reward.SceneObject, "Mask", reward.Sprite, Vector2.Zero, kOrderMarks + 1);
        mask.Color = view.MaskColor;
        view.GoRewardsMask = mask;

        var chest = obj.AddChild("Chest");
        view.GoChest = chest;
        Sprite(chest, "Key", Load(runtime, art.Chest), new Vector2(-0.35f, -0.45f), kOrderMarks, 0.35f);
        view.CountToUnlockTxt = WorldText(chest, "CountToUnlock", new Vector2(0.15f, -0.45f), new Vector2(120f, 50f), 34, Color.White, kOrderTexts);

        var sparkle = Load(runtime, art.Reward);
        view.CurrentParticle = Emitter(obj, "CurrentParticle", sparkle, looping: true).SceneObject;
        view.ParticleCurrentEffect = Emitter(obj, "CurrentEffect", sparkle, looping: false);
        view.ParticleStarEffect = Emitter(obj, "StarEffect", sparkle, looping: false);
        view.FindParticle = Emitter(obj, "FindParticle", sparkle, looping: false);
        view.ParticleBeforeCollectChest = Emitter(obj, "BeforeCollectChest", sparkle, looping: true).SceneObject;
        view.ParticleAfterCollectChest = Emitter(obj, "AfterCollectChest", sparkle, looping: true).SceneObject;
        // These two loop, so they are switched off here to keep a fresh slot from showing them.
        view.ParticleBeforeCollectChest.SetActive(false);
        view.ParticleAfterCollectChest.SetActive(false);

        var hint = obj.AddChild("CircleChestHint");
        var hand = Sprite(hint, "Hand", Load(runtime, "Sprites/UI/Arrow"), Vector2.Zero, kOrderTexts + 2, 0.5f);
        view.CircleChestView = hint.AddComponent<CircleChestHintView>();
        view.CircleChestView.Hand = hand.Transform;
        hint.SetActive(false);
        // Comes after the reward has been placed and handed to the view, since it is the reward's
        // position that is recorded.
        view.RecordRewardsPosition();
        return view;
    }

    /// <summary>
    /// Makes either a steady sparkle that plays by itself or a single burst that waits for a Play
    /// call. PlayOnAwake also tells KeptCountryMaps which emitters to start again when a kept map
    /// returns, so a burst left on it would fire at each return.
    /// </summary>
    private static ParticleEmitter Emitter(SceneObject parent, string name, Sprite? sprite, bool looping)
    {
        var emitter = parent.AddChild(name).AddComponent<ParticleEmitter>();
        emitter.Sprite = sprite;
        emitter.PlayOnAwake = looping;
        emitter.Looping = looping;
        emitter.Duration = looping ? 1f : 0.6f;
        emitter.StartLifetime = new FloatRange(0.4f, 0.8f);
        emitter.StartSpeed = new FloatRange(0.5f, 1.5f);
        emitter.StartSize = new FloatRange(0.08f, 0.16f);
        emitter.Spread = 180f;
        emitter.ColorOverLife = ColorGradient.FadeOut();
        emitter.SceneObject.AddComponent<ParticleRenderer>().SortingOrder = kOrderMarks + 2;
        // A loop emits at a steady rate, while a burst lets out its 14 particles at time zero.
        if (looping) emitter.EmissionRate = 6f;
        else emitter.AddBurst(new ParticleBurst(0f, 14));
        return emitter;
    }

    // A number or count drawn on the map: a small world-space canvas of reference pixels.
    private static Text WorldText(SceneObject parent, string name, Vector2 at, Vector2 size, int fontSize, Color color, int order, float extraScale = 1f)
    {
        var holder = parent.AddChild(name);
        var canvas = holder.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.SortingLayerName = SortingLayers.kDefault;
        canvas.SortingOrder = order;
        // Drawn with the map by the map's camera, in the map's own order.
        canvas.Role = RenderRole.Main;
        // The rect transform is put in before the size, position and scale are written, so that
        // they go to the transform the holder keeps.
        var rect = holder.UseTransform<RectTransform>();
        rect.SizeDelta = size;
        holder.Transform.LocalPosition = new Vector3(at, 0f);
        // One reference pixel becomes 0.01 world units: a box of 120 by 50 covers 1.2 by 0.5, and
        // a font size of 34 is about 0.34 high.
        holder.Transform.LocalScale = new Vector3(kTextScale * extraScale, kTextScale * extraScale, 1f);
        var textObject = holder.AddChild("Value");
        textObject.UseTransform<RectTransform>().Stretch();
        var text = textObject.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        // The text is only drawn; it must not catch a tap meant for the point beneath it.
        text.RaycastTarget = false;
        return text;
    }

    private static void BuildLastChest(SceneObject root, MapLayout layout, EngineRuntime runtime, MapView view)
    {
        // Without a last chest in the layout, GoLastChest and LastChestText are not set here, so
        // code that uses them has to allow for that.
        if (layout.LastChest == null) return;
        var chest = root.AddChild("LastChest");
        chest.Transform.LocalPosition = new Vector3(At(layout.LastChest), 0f);
        Sprite(chest, "Chest", Load(runtime, layout.PointArt.Bodies.GetValueOrDefault(nameof(MapPointType.Chest))), Vector2.Zero, kOrderPoint);
        view.LastChestText = WorldText(chest, "Count", new Vector2(0f, -0.6f), new Vector2(140f, 50f), 34, Color.White, kOrderTexts);
        view.GoLastChest = chest;
        chest.SetActive(false);
    }

    private static void BuildFireworks(SceneObject root, MapLayout layout, EngineRuntime runtime, MapView view)
    {
        var fireworks = root.AddChild("Fireworks");
        var sparkle = Load(runtime, layout.PointArt.Reward);
        var colors = new[] { Color.FromBytes(255, 196, 40), Color.FromBytes(255, 90, 90), Color.FromBytes(120, 200, 255) };
        for (int i = 0; i < colors.Length; i++)
        {
            var rocket = fireworks.AddChild("Rocket_" + i).AddComponent<ParticleEmitter>();
            // Puts the three rockets at (-1, 1.2), (0, 1.6) and (1, 1.2), the middle one higher.
            // With the delay below they start at 0, 0.3 and 0.6.
            rocket.Transform.LocalPosition = new Vector3(-1f + i, 1.2f + 0.4f * (i % 2), 0f);
            rocket.Sprite = sparkle;
            rocket.PlayOnAwake = true;
            rocket.StartDelay = 0.3f * i;
            rocket.Duration = 0.6f;
            rocket.StartColor = colors[i];
            rocket.StartLifetime = new FloatRange(0.6f, 1.0f);
            rocket.StartSpeed = new FloatRange(1.5f, 3f);
            rocket.StartSize = new FloatRange(0.1f, 0.2f);
            rocket.Spread = 360f;
            rocket.Gravity = new Vector2(0f, -2f);
            rocket.ColorOverLife = ColorGradient.FadeOut();
            rocket.SceneObject.AddComponent<ParticleRenderer>().SortingOrder = kOrderFireworks;
            rocket.AddBurst(new ParticleBurst(0f, 40));
            view.FireworksParticleSystems.Add(rocket);
        }
        view.FireworksGo = fireworks;
        // The rockets play on awake, so their parent is kept off until the fireworks are wanted.
        fireworks.SetActive(false);
    }
}
