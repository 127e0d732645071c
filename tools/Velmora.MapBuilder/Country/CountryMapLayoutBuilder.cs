using System.Globalization;
using System.Numerics;
using Velmora.Data;
using Velmora.Data.Maps;
using Velmora.Lobby.Maps.Layout;
using Velmora.MapBuilder.Authoring;

namespace Velmora.MapBuilder.Country;

/// <summary>
/// Lays out one country map as a long strip the player walks from left to right: a slot per level along a
/// winding path, and for each restaurant a district with its building (above or below the path in turn),
/// its upgrade button and the place of its new-restaurant tag. The strip opens and closes with a go-to-map
/// sign; the last chest, the chest on the next map and the airplane wait at the far end. Ground tiles cover
/// the strip under a sky, and scenery fills the space the path and buildings leave.
/// The authoring steps run on the dots as they would on a hand-made template: numbering, the light path
/// through them (restored from its saved file first, so hand-tuned points survive), the characters' scale.
/// </summary>
public static class CountryMapLayoutBuilder
{
    /// <summary>Screen of the reference phone in world units; the strip is scrolled horizontally only.</summary>
    public const float kScreenWidth = 10.8f;
    public const float kScreenHeight = 19.2f;

    /// <summary>The first slot stands this far from the strip's left edge, room for the opening sign.</summary>
    public const float kFirstSlotX = 4f;

    /// <summary>Buildings stand this far above or below the path's middle, clear of its points.</summary>
    public const float kBuildingY = 4.6f;
    public const float kRoadY = -7.4f;

    /// <summary>Top edge of the upper grass row; the sky starts there.</summary>
    public const float kHorizonY = 6.6f;

    /// <summary>Half the width of a building picture: scenery and buttons keep clear of it.</summary>
    public const float kBuildingHalfWidth = 1.9f;

    public static MapLayout Build(MapType map, IReadOnlyList<(RestaurantType Type, int Levels)> restaurants, CountryMapOptions? options = null)
    {
        options ??= new CountryMapOptions();
        var log = options.Log ?? (_ => { });
        int total = restaurants.Sum(r => r.Levels);
        var layout = new MapLayout { Map = map.ToString(), NextRestaurantTags = restaurants.Count, PointArt = PointArt() };

        var slots = AuthorSlots(map.ToString(), total, options, log);
        layout.Slots.AddRange(slots);
        if (slots.Count == 0) return layout;

        var buildings = PlaceRestaurants(layout, restaurants, slots);
        PlaceEnds(layout, slots);
        PlaceChefSpots(layout, slots, options);
        PlacePlates(layout);
        // The ground ends a little past the airplane, so the map's last screen shows it.
        float right = layout.Airplane!.X + kGroundPastAirplane;
        PlaceGround(layout, right);
        CountryScenery.Place(layout, slots, buildings, right);
        return layout;
    }

    /// <summary>The dots as authoring objects, run through the numbering and light path steps, read back as slots.</summary>
    private static List<MapSlot> AuthorSlots(string map, int total, CountryMapOptions options, Action<string> log)
    {
        var root = new MapNode(map);
        var dotsRoot = root.Add("LevelDots");
        var points = WindingPath.Points(total, kFirstSlotX);
        var dots = new List<MapNode>(total);
        for (int i = 0; i < points.Count; i++)
        {
            var dot = dotsRoot.Add("LevelDot_" + i.ToString(CultureInfo.InvariantCulture), new Vector3(points[i], 0f));
            dot.Add("Number").Text = "";
            var main = dot.Add("LightwayPointer").Add("MainPoint");
            var (left, right) = WindingPath.Tangents(points, i);
            main.Add(LightwayHelper.kLeftTangent, new Vector3(left, 0f));
            main.Add(LightwayHelper.kRightTangent, new Vector3(right, 0f));
            dots.Add(dot);
        }

        new LevelDotsNumerator(dotsRoot) { startNumber = options.FirstLevel }.DoNumeration();

        var saver = options.LightPathFile is { } file ? LightPathPointsSaver.Load(file) : new LightPathPointsSaver();
        var spline = new SplineShape();
        var helper = new LightwayHelper(spline, dots, saver, log);
        // a saved path wins over the generated one: it may have been tuned by hand
        if (saver.pointers.Count > 0) helper.SetTangents();
        helper.Build();
        helper.GetTangents();
        if (options.LightPathFile is { } path) saver.Save(path);

        var slots = new List<MapSlot>(dots.Count);
        for (int i = 0; i < dots.Count; i++)
        {
            var p = spline.Points[i];
            int number = int.Parse(dots[i].Find("Number")!.Text!, CultureInfo.InvariantCulture);
            slots.Add(new MapSlot(p.Position.X, p.Position.Y, Point(p.LeftTangent), Point(p.RightTangent), number));
        }
        return slots;
    }

    /// <summary>Each restaurant's district starts at its first level: the building just past it, above then below the path.</summary>
    private static List<MapPoint> PlaceRestaurants(MapLayout layout, IReadOnlyList<(RestaurantType Type, int Levels)> restaurants, IReadOnlyList<MapSlot> slots)
    {
        var buildings = new List<MapPoint>();
        int first = 0;
        for (int r = 0; r < restaurants.Count; r++)
        {
            var (type, levels) = restaurants[r];
            var start = slots[Math.Min(first, slots.Count - 1)];
            float y = r % 2 == 0 ? kBuildingY : -kBuildingY;
            var building = new MapPoint(R(start.X + 1.2f), y);
            buildings.Add(building);
            layout.Restaurants.Add(new MapRestaurant(
                type.ToString(),
                string.Format(CountryMapArt.kBuildingOpen, type),
                string.Format(CountryMapArt.kBuildingClosed, type),
                building,
                // the tag stands on the building's lower front, facing the path
                new MapPoint(building.X, R(y - MathF.Sign(y) * 1.1f)),
                new MapPoint(R(building.X + kBuildingHalfWidth + 0.35f), R(y - 0.9f))));
            first += levels;
        }
        return buildings;
    }

    private static void PlaceEnds(MapLayout layout, IReadOnlyList<MapSlot> slots)
    {
        var first = slots[0];
        var last = slots[^1];
        layout.GoToMapButtons.Add(new MapPoint(R(first.X - 2.6f), 0.4f));
        layout.LastChest = new MapPoint(R(last.X + 1.8f), 0f);
        layout.GoToMapButtons.Add(new MapPoint(R(last.X + 3.6f), -1.2f));
        layout.Airplane = new MapPoint(R(last.X + 6.2f), 0.6f);
        layout.ChestOnNextMap = new MapPoint(R(layout.Airplane.X + 0.4f), R(layout.Airplane.Y - 1.1f));
    }

    /// <summary>
    /// One spot for each booster that opens at a level of this map after its first: beside that level's
    /// point, on the side away from the band's middle, with the bubble turned away from the path.
    /// </summary>
    private static void PlaceChefSpots(MapLayout layout, IReadOnlyList<MapSlot> slots, CountryMapOptions options)
    {
        foreach (var booster in options.Boosters ?? Array.Empty<ChefBooster>())
        {
            int index = booster.OpenLevel - options.FirstLevel;
            if (booster.OpenLevel <= 1 || index <= 0 || index >= slots.Count) continue;
            var slot = slots[index];
            bool above = slot.Y >= 0f;
            var pointer = new MapPoint(slot.X, R(slot.Y + (above ? 1.5f : -1.5f)));
            var bubble = above ? new MapPoint(0.9f, 1.3f) : new MapPoint(-1.1f, 0.3f);
            layout.ChefSpots.Add(new MapChefSpot(booster.BoosterType, booster.OpenLevel.ToString(CultureInfo.InvariantCulture), pointer,
                string.Format(CountryMapArt.kBoosterIcon, booster.BoosterType), bubble, FlipBubble: !above));
        }
    }

    /// <summary>
    /// The plates behind the map's texts, authored as sprites where the texts stand and turned into images of
    /// the map's world-space canvas, as the texts they carry live there: a board for each next-restaurant tag,
    /// a label under each upgrade button, a plate under the last chest for its key count.
    /// </summary>
    private static void PlacePlates(MapLayout layout)
    {
        var plates = new MapNode("Plates");
        void Plate(string name, string sprite, MapPoint at)
        {
            var holder = plates.Add(name, new Vector3(at.X, at.Y, 0f));
            var (w, h) = CountryMapArt.kPlateSizes[sprite];
            holder.Add("Picture").SpriteRenderer = new MapSpriteRenderer(sprite, w, h);
        }

        foreach (var r in layout.Restaurants)
        {
            Plate("Tag_" + r.Type, CountryMapArt.kTagBoard, r.NewRestaurantPosition);
            Plate("UpgradeLabel_" + r.Type, CountryMapArt.kUpgradeLabel, new MapPoint(r.UpgradeButton.X, R(r.UpgradeButton.Y - 0.75f)));
        }
        if (layout.LastChest is { } chest) Plate("LastChestCount", CountryMapArt.kCountPlate, new MapPoint(chest.X, R(chest.Y - 0.9f)));

        foreach (var holder in plates.Children)
        {
            new SpritesToImageChanger(holder).Change();
            var picture = holder.Children[0];
            layout.UiImages.Add(new MapUiImage(holder.Name, picture.Image!.Sprite, holder.WorldPosition.X, holder.WorldPosition.Y,
                picture.Rect!.Size.X, picture.Rect.Size.Y));
        }
    }

    /// <summary>Grass in two rows, the road along the bottom and the sky along the top, tile by tile to the right edge.</summary>
    public const float kGroundPastAirplane = 3f;

    private static void PlaceGround(MapLayout layout, float right)
    {
        float upperGrass = kHorizonY - CountryMapArt.kGrassHeight / 2f;
        float lowerGrass = upperGrass - CountryMapArt.kGrassHeight;
        float sky = kHorizonY + CountryMapArt.kSkyHeight / 2f;
        // The last column is pulled back to end exactly at the right edge: the scrolling stops where the ground does.
        for (float x = CountryMapArt.kTileWidth / 2f; x - CountryMapArt.kTileWidth / 2f < right; x += CountryMapArt.kTileWidth)
        {
            float cx = R(MathF.Min(x, right - CountryMapArt.kTileWidth / 2f));
            layout.Background.Add(new MapSprite(CountryMapArt.kGrass, cx, R(upperGrass), Order: -50));
            layout.Background.Add(new MapSprite(CountryMapArt.kGrass, cx, R(lowerGrass), Order: -50));
            layout.Background.Add(new MapSprite(CountryMapArt.kRoad, cx, kRoadY, Order: -45));
            layout.Background.Add(new MapSprite(CountryMapArt.kSky, cx, R(sky), Order: -40));
        }
    }

    private static MapPointArt PointArt() => new()
    {
        Bodies = Enum.GetNames<MapPointTypeName>().ToDictionary(n => n, n => string.Format(CountryMapArt.kPointBody, n)),
        Stars = Enumerable.Range(0, 4).Select(n => string.Format(CountryMapArt.kStars, n)).ToList(),
        Complete = CountryMapArt.kComplete,
        Reward = CountryMapArt.kReward,
        Chest = CountryMapArt.kChestClosed,
        Path = CountryMapArt.kPathDot,
    };

    /// <summary>The four point bodies, in the order of the game's point types.</summary>
    private enum MapPointTypeName { Current, Active, Inactive, Chest }

    private static MapPoint Point(Vector3 v) => new(v.X, v.Y);

    private static float R(float v) => WindingPath.Round(v);
}
