using System.Globalization;
using System.Numerics;
using Velmora.Lobby.Maps.Layout;
using Velmora.MapBuilder.Authoring;

namespace Velmora.MapBuilder.Country;

/// <summary>The country map's scenery: what fills the ground around the path and the buildings, and what moves.</summary>
public static class CountryScenery
{
    /// <summary>
    /// Trees, bushes and flowers in the free ground above and below the path, lamps along the road, cars on
    /// it, birds in the sky and a swinging sign at each building. Placed from a fixed seed, so a rerun lays
    /// the same scenery; the far (upper) side is drawn smaller so the strip gains a little depth.
    /// </summary>
    public static void Place(MapLayout layout, IReadOnlyList<MapSlot> slots, IReadOnlyList<MapPoint> buildings, float right)
    {
        var rng = new Random(7331);
        var far = new List<MapNode>();
        var near = new List<MapNode>();
        var characters = new MapNode("Characters");
        var entries = new List<(MapNode Node, string Name, string? Animation, List<MapPoint>? Path, float Duration, int Order)>();
        int counter = 0;

        void Add(string kind, float x, float y, int order, bool isFar, string? animation = null, List<MapPoint>? path = null, float duration = 0f)
        {
            string name = kind + "_" + (counter++).ToString(CultureInfo.InvariantCulture);
            var holder = characters.Add(name, new Vector3(R(x), R(y), 0f));
            holder.Add("Picture").SpriteRenderer = new MapSpriteRenderer(CountryMapArt.Decor(kind), 0, 0);
            (isFar ? far : near).Add(holder);
            entries.Add((holder, name, animation, path, duration, order));
        }

        bool NearBuilding(float x, bool upper) =>
            buildings.Any(b => (b.Y > 0) == upper && MathF.Abs(b.X - x) < CountryMapLayoutBuilder.kBuildingHalfWidth + 0.9f);

        string[] plants = { "Tree", "Pine", "Bush", "Flowers", "Tree", "Bush" };
        for (float x = 0.8f; x < right - 0.8f; x += 1.5f + rng.Next(0, 8) / 10f)
        {
            foreach (bool upper in new[] { true, false })
            {
                if (NearBuilding(x, upper) || rng.Next(0, 5) == 0) continue;
                string kind = plants[rng.Next(0, plants.Length)];
                // plants stand on the ground behind (above) or in front of (below) the path's band
                float y = upper ? 3.4f + rng.Next(0, 10) / 10f : -3.2f - rng.Next(0, 14) / 10f;
                Add(kind, x + rng.Next(-4, 5) / 10f, y, upper ? -20 : 20, upper);
            }
            // a far row near the horizon, small, behind everything on the upper side
            if (!NearBuilding(x, true) && rng.Next(0, 3) == 0)
                Add(rng.Next(0, 2) == 0 ? "Pine" : "Tree", x + 0.7f, 5.6f + rng.Next(0, 6) / 10f, -30, true);
        }

        // flowers and bushes in the hollows of the wave, where the path swings to the other side of the band
        for (float x = CountryMapLayoutBuilder.kFirstSlotX + 2f; x < slots[^1].X; x += 1.7f)
        {
            float path = WindingPath.HeightAt(x);
            if (MathF.Abs(path) < WindingPath.kAmplitude * 0.8f || rng.Next(0, 3) == 0) continue;
            Add(rng.Next(0, 3) == 0 ? "Bush" : "Flowers", x, -path * 0.9f, 10, false);
        }

        for (float x = 3f; x < right; x += 8f)
        {
            // lamps stand on the kerb, so none where a building stands on the road
            if (NearBuilding(x, false)) continue;
            Add("LampPost", x, -5.7f, 25, false);
            Add("LampGlow", x, -4.95f, 26, false, "Blink", duration: 1.2f + (counter % 3) * 0.3f);
        }

        float roadLeft = -2f, roadRight = R(right + 2f);
        Add("Car", roadLeft, CountryMapLayoutBuilder.kRoadY + 0.3f, 30, false, "FollowPath",
            new List<MapPoint> { new(roadLeft, R(CountryMapLayoutBuilder.kRoadY + 0.3f)), new(roadRight, R(CountryMapLayoutBuilder.kRoadY + 0.3f)) }, R((roadRight - roadLeft) / 2.5f));
        Add("CarLeft", roadRight, CountryMapLayoutBuilder.kRoadY - 0.5f, 31, false, "FollowPath",
            new List<MapPoint> { new(roadRight, R(CountryMapLayoutBuilder.kRoadY - 0.5f)), new(roadLeft, R(CountryMapLayoutBuilder.kRoadY - 0.5f)) }, R((roadRight - roadLeft) / 3f));

        for (float x = 6f; x < right; x += 30f)
        {
            // a small flock: three birds on the same flight, a little apart
            foreach (var (dx, dy) in new[] { (0f, 0f), (-0.7f, 0.35f), (-1.2f, -0.2f) })
            {
                var flight = new List<MapPoint>();
                for (int i = 0; i <= 4; i++) flight.Add(new MapPoint(R(x + dx + i * 4f), R(7.4f + dy + (i % 2 == 0 ? 0.4f : -0.3f))));
                Add("Bird", x + dx, 7.8f + dy, 40, true, "SequencePathMove", flight, 8f);
            }
        }

        foreach (var b in buildings)
        {
            // the post's arm ends right over the sign's hook and its foot stands on the building's ground; like the
            // building, neither is shrunk with the far scenery
            float signX = b.X - CountryMapLayoutBuilder.kBuildingHalfWidth - 0.3f, signY = b.Y - 0.4f;
            Add("SignPost", signX - 0.3f, signY - 0.29f, 4, false);
            Add("Sign", signX, signY, 5, false, "Pendulum", duration: 1.6f);
        }

        new MapCharactersResizer { _charactersToChange = far, _scale = new Vector3(0.85f, 0.85f, 1f) }.ChangeSize();
        new MapCharactersResizer { _charactersToChange = near, _scale = Vector3.One }.ChangeSize();

        foreach (var (node, name, animation, path, duration, order) in entries)
        {
            var sprite = node.Children[0];
            layout.Characters.Add(new MapDecoration(name, sprite.SpriteRenderer!.Sprite, node.LocalPosition.X, node.LocalPosition.Y,
                sprite.LocalScale.X, order, animation, path, duration));
        }
    }

    private static float R(float v) => WindingPath.Round(v);
}
