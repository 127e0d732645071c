using Velmora.Lobby.Maps.Layout;

namespace Velmora.MapBuilder.World;

/// <summary>
/// Lays out the world map: one island per country, side by side one screen apart so each island is a
/// page of its own, each over its own stretch of sea. The sea pieces reach half a screen past the
/// outer islands, so the camera can centre the first and the last island and no further.
/// </summary>
public static class WorldMapLayoutBuilder
{
    public const string kFolder = "Sprites/Maps/World/";

    /// <summary>One page: the reference screen's width in world units (100 pixels each).</summary>
    public const float kPage = 10.8f;

    private const float kIslandY = 0.6f;
    private static readonly MapPoint kButton = new(0f, -3.9f);
    private static readonly MapPoint kHint = new(0f, 4.5f);

    private static readonly string[] kCountries = { "USA", "France", "Italy", "Germany" };

    // Crests scattered over each page's sea (relative to the page's centre), drawn over the sea.
    private static readonly MapPoint[] kWaves =
    {
        new(-3.6f, 6.9f), new(3.1f, 7.6f), new(-4.2f, -6.3f), new(2.9f, -7.2f), new(4.3f, 2.9f), new(-4.4f, 1.4f),
    };

    public static MapLayout Build()
    {
        var layout = new MapLayout { Map = "GlobalMap" };
        for (int i = 0; i < kCountries.Length; i++)
        {
            float x = Round(i * kPage);
            layout.Background.Add(new MapSprite(kFolder + "Sea", x, 0f, Order: -10, FlipX: i % 2 == 1));
            layout.Islands.Add(new MapIsland(kCountries[i], kFolder + "Island" + kCountries[i],
                new MapPoint(x, kIslandY), new MapPoint(x + kButton.X, kIslandY + kButton.Y), new MapPoint(x + kHint.X, kIslandY + kHint.Y)));
            for (int w = 0; w < kWaves.Length; w++)
            {
                var p = kWaves[(w + i) % kWaves.Length];
                layout.Characters.Add(new MapDecoration($"Wave_{i}_{w}", kFolder + "Wave", Round(x + p.X), p.Y, Scale: w % 2 == 0 ? 1f : 0.75f, Order: -5, Animation: "Wave"));
            }
        }
        return layout;
    }

    private static float Round(float v) => MathF.Round(v, 2);
}
