/*
 * Builds the USA map's layout from three restaurants and checks its geometry, its decoration and
 * its saved light path. Most tests call Build with different options and inspect the returned
 * MapLayout: slots first, then the districts, signs, chest and airplane placed around them. The
 * last two pass a light path file, which the builder both reads and writes, so the second build
 * starts from what the first one saved. That file lives in a temporary folder made for each test
 * and deleted afterwards.
 */
using Velmora.Data;
using Velmora.Data.Maps;
using Velmora.Lobby.Maps.Layout;
using Velmora.MapBuilder.Authoring;
using Velmora.MapBuilder.Country;

namespace Velmora.Tests.MapBuilder;

/// <summary>
/// The country map's layout for a small campaign: a slot per level walking left to right, every restaurant's
/// district, the ends of the strip, the chef's spots, and a light path that survives hand tuning and reruns.
/// </summary>
public sealed class CountryMapLayoutBuilderTests : IDisposable
{
    /// <summary>
    /// Order and level counts shape the whole layout: 5 + 4 + 3 gives 12 slots, with levels 1 to 5,
    /// 6 to 9 and 10 to 12 belonging to the restaurants in turn.
    /// </summary>
    private static readonly (RestaurantType, int)[] kRestaurants =
        { (RestaurantType.SteakHouse, 5), (RestaurantType.FastFood, 4), (RestaurantType.BurgerBar, 3) };

    /// <summary>
    /// The test framework creates a new instance for each test, so the random name gives every test
    /// a folder of its own and no light path leaks from one into another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-maps-" + Guid.NewGuid().ToString("N"));

    public CountryMapLayoutBuilderTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, true);

    private static MapLayout Build(CountryMapOptions? options = null) => CountryMapLayoutBuilder.Build(MapType.USA, kRestaurants, options);

    [Fact]
    public void Slots_one_per_level_numbered_from_the_maps_first_level_and_walking_right_through_the_middle_band()
    {
        var layout = Build(new CountryMapOptions(FirstLevel: 25));

        // Twelve levels starting at 25 are numbered 25 to 36.
        Assert.Equal(Enumerable.Range(25, 12), layout.Slots.Select(s => s.Number));
        for (int i = 1; i < layout.Slots.Count; i++)
        {
            var (a, b) = (layout.Slots[i - 1], layout.Slots[i]);
            Assert.True(b.X > a.X, $"slot {i} is not right of slot {i - 1}");
            // Straight-line distance between neighbours, so a steep step must move less to the
            // right to keep the same spacing.
            float gap = MathF.Sqrt((b.X - a.X) * (b.X - a.X) + (b.Y - a.Y) * (b.Y - a.Y));
            Assert.InRange(gap, 1.3f, 1.6f);
        }
        Assert.All(layout.Slots, s => Assert.InRange(s.Y, -2f, 2f));
    }

    [Fact]
    public void Tangents_follow_the_neighbours_so_the_path_passes_smoothly()
    {
        var slots = Build().Slots;
        // The first and last slots are left out because they have a neighbour on one side only.
        for (int i = 1; i < slots.Count - 1; i++)
        {
            var s = slots[i];
            Assert.Equal(-s.LeftTangent.X, s.RightTangent.X, 3);
            Assert.Equal(-s.LeftTangent.Y, s.RightTangent.Y, 3);
            // The tangent is a sixth of the way from the previous slot to the next: neighbours at
            // x 2 and 5 give (5 - 2) / 6 = 0.5. This ties each tangent to both neighbours, so
            // moving one slot changes the tangents beside it.
            Assert.Equal((slots[i + 1].X - slots[i - 1].X) / 6f, s.RightTangent.X, 0.002f);
            Assert.Equal((slots[i + 1].Y - slots[i - 1].Y) / 6f, s.RightTangent.Y, 0.002f);
        }
    }

    [Fact]
    public void Every_restaurant_gets_its_district_beside_its_own_stretch_of_path()
    {
        var layout = Build();

        Assert.Equal(new[] { "SteakHouse", "FastFood", "BurgerBar" }, layout.Restaurants.Select(r => r.Type));
        Assert.Equal(3, layout.NextRestaurantTags);
        int first = 0;
        for (int r = 0; r < kRestaurants.Length; r++)
        {
            var restaurant = layout.Restaurants[r];
            // The restaurant's own stretch, from its first slot to its last. FastFood has first =
            // 5 and 4 levels, so its slots are 5 to 8 by index.
            float start = layout.Slots[first].X, end = layout.Slots[first + kRestaurants[r].Item2 - 1].X;
            Assert.InRange(restaurant.Building.X, start, end);
            // above and below the path in turn, clear of the band the points use
            Assert.Equal(r % 2 == 0, restaurant.Building.Y > 3f);
            Assert.Equal(r % 2 == 1, restaurant.Building.Y < -3f);
            Assert.Equal($"Sprites/Maps/Buildings/{restaurant.Type}Open", restaurant.ActiveSprite);
            Assert.Equal($"Sprites/Maps/Buildings/{restaurant.Type}Closed", restaurant.InactiveSprite);
            Assert.True(restaurant.UpgradeButton.X > restaurant.Building.X);
            // the tag's board stands where the tag goes, as a canvas image of the board's pixel size
            var board = Assert.Single(layout.UiImages, i => i.Name == "Tag_" + restaurant.Type);
            Assert.Equal(new MapUiImage(board.Name, CountryMapArt.kTagBoard, restaurant.NewRestaurantPosition.X, restaurant.NewRestaurantPosition.Y, 240, 104), board);
            // Moves on to the next restaurant's first slot: 0, then 5, then 9.
            first += kRestaurants[r].Item2;
        }
    }

    [Fact]
    public void The_strip_opens_with_a_sign_and_ends_with_the_last_chest_a_sign_and_the_airplane_over_ground_all_the_way()
    {
        var layout = Build();
        var first = layout.Slots[0];
        var last = layout.Slots[^1];

        Assert.Equal(2, layout.GoToMapButtons.Count);
        Assert.True(layout.GoToMapButtons[0].X < first.X && layout.GoToMapButtons[0].X > 0f);
        Assert.True(layout.GoToMapButtons[1].X > last.X);
        Assert.True(layout.LastChest!.X > last.X);
        Assert.True(layout.Airplane!.X > layout.GoToMapButtons[1].X);
        // The chest for the next map stands with the airplane, within 1.5 units to either side.
        Assert.InRange(MathF.Abs(layout.ChestOnNextMap!.X - layout.Airplane.X), 0f, 1.5f);

        // grass reaches from the left edge to half a screen past the airplane, so the camera can centre on it
        var grass = layout.Background.Where(b => b.Sprite == CountryMapArt.kGrass).ToList();
        // A tile's X is its centre, so half a width is taken off to reach its left edge.
        Assert.True(grass.Min(g => g.X) - CountryMapArt.kTileWidth / 2f <= 0f);
        // The ground ends just past the airplane, so the map's last screen (where the scrolling stops) shows it.
        float end = grass.Max(g => g.X) + CountryMapArt.kTileWidth / 2f;
        Assert.Equal(layout.Airplane.X + CountryMapLayoutBuilder.kGroundPastAirplane, end, 2);
        // The left edge of the last screen must lie before the airplane, or the plane could not be
        // seen where scrolling stops.
        Assert.True(end - CountryMapLayoutBuilder.kScreenWidth < layout.Airplane.X);
        Assert.Contains(layout.Background, b => b.Sprite == CountryMapArt.kSky);
        Assert.Contains(layout.Background, b => b.Sprite == CountryMapArt.kRoad);
    }

    public static TheoryData<int, string?> ChefSpotCases() => new()
    {
        { 1, null },   // open from the start: nothing to wait for
        { 7, "7" },
        { 12, "12" },  // the map's last level
        { 13, null },  // beyond this map
    };

    [Theory]
    [MemberData(nameof(ChefSpotCases))]
    public void A_chef_spot_waits_beside_the_level_a_booster_opens_at(int openLevel, string? expected)
    {
        var layout = Build(new CountryMapOptions(Boosters: new[] { new ChefBooster("DoubleCoins", openLevel) }));

        // Levels 1 and 13 fall outside what a spot can wait for on this map of 12, so no spot may
        // appear at all.
        if (expected is null)
        {
            Assert.Empty(layout.ChefSpots);
            return;
        }
        var spot = Assert.Single(layout.ChefSpots);
        // Without a FirstLevel option the slots are numbered from 1, so level 7 is at index 6.
        var slot = layout.Slots[openLevel - 1];
        Assert.Equal(("DoubleCoins", expected, "Sprites/Icons/DoubleCoins"), (spot.BoosterType, spot.Level, spot.Booster));
        Assert.Equal(slot.X, spot.Pointer.X, 0.002f);
        // Beside means the same X, and 1 to 2 units above or below the slot.
        Assert.InRange(MathF.Abs(spot.Pointer.Y - slot.Y), 1f, 2f);
    }

    [Fact]
    public void Rerunning_with_the_same_configuration_writes_the_same_files()
    {
        string path = LightPathPointsSaver.PathFor(_folder, "USA");
        var options = new CountryMapOptions(Boosters: new[] { new ChefBooster("EasyCombo", 6) }, LightPathFile: path);

        // The folder is empty, so this build generates the path and writes the file.
        string first = Build(options).ToJson();
        string savedPath = File.ReadAllText(path);
        // This build finds the saved file and restores its points. Any precision lost in saving or
        // loading would show up as a difference in the layout or in the file.
        string second = Build(options).ToJson();

        Assert.Equal(first, second);
        Assert.Equal(savedPath, File.ReadAllText(path));
    }

    [Fact]
    public void A_hand_tuned_light_path_is_restored_and_a_count_mismatch_is_reported()
    {
        // The name must match the map that Build lays out, here USA.
        string path = LightPathPointsSaver.PathFor(_folder, "USA");
        var tuned = new LightPathPointsSaver
        {
            pointers =
            {
                new(new(4.5f, 1f, 0f), new(-0.2f, 0f, 0f), new(0.2f, 0f, 0f)),
                new(new(6f, -1f, 0f), new(-0.3f, 0.1f, 0f), new(0.3f, -0.1f, 0f)),
            },
        };
        // Must be on disk before Build runs, as the builder reads the path from there.
        tuned.Save(path);
        var log = new List<string>();

        var layout = Build(new CountryMapOptions(LightPathFile: path, Log: log.Add));

        Assert.Equal(new MapSlot(4.5f, 1f, new(-0.2f, 0f), new(0.2f, 0f), 1), layout.Slots[0]);
        // Only X and Y reach the slot, while its number comes from its place in the path. The two
        // tuned points replace the first two generated ones.
        Assert.Equal(new MapSlot(6f, -1f, new(-0.3f, 0.1f), new(0.3f, -0.1f), 2), layout.Slots[1]);
        Assert.Contains("Saved Lightway points (2) doesn't matched to count of LevelDots (12)", log);
        // The count logged when the path is collected again after restoring: all 12 points, not
        // the 2 that were loaded.
        Assert.Contains("Saver has 12 poinst", log);
        // the saved file grows to the whole path, with the tuned points kept
        var saved = LightPathPointsSaver.Load(path);
        Assert.Equal(12, saved.pointers.Count);
        Assert.Equal(tuned.pointers[1], saved.pointers[1]);
    }
}
