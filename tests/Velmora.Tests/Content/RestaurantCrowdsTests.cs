/*
 * Reads the crowds straight from the shipped JSON, once from the level scene and once from the
 * customer sheet, and compares them as sets of names. The scene's list is then the yardstick for
 * the other checks: the mood pictures on disk, the comparison between restaurants, and the
 * customers that appear when a shipped level is run in the harness.
 */
using System.Text.Json.Nodes;
using Velmora.Data;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content;

/// <summary>
/// Each restaurant has its own crowd: the customer sheet and the level scene name the same
/// characters, every one of them drawn in its three moods, no two restaurants share the whole
/// set, and a level played in the restaurant shows only them.
/// </summary>
public sealed class RestaurantCrowdsTests
{
    private static string Resources => Path.Combine(ConfigFixture.RepositoryRoot, "content", "Resources");

    public static TheoryData<RestaurantType> Shipped() => ShippedRestaurantsTests.Shipped();

    /// <summary>
    /// Single throws unless the scene has exactly one Level object with exactly one regulars view,
    /// so a missing or doubled one fails the test.
    /// </summary>
    private static string[] Regulars(RestaurantType type)
    {
        var doc = JsonNode.Parse(File.ReadAllText(Path.Combine(Resources, "Scenes", type + ".json")))!;
        var level = doc["objects"]!.AsArray().Single(o => (string?)o!["name"] == "Level")!;
        var view = level["components"]!.AsArray().Single(c => (string?)c!["type"] == "RestaurantRegularsView")!;
        return view["Customers"]!.AsArray().Select(n => (string)n!).ToArray();
    }

    private static string[] SheetCharacters(RestaurantType type)
    {
        var doc = JsonNode.Parse(File.ReadAllText(Path.Combine(Resources, "Config", "internal_config.json")))!;
        // The "!" ends the sheet name, so a type whose name merely begins with this one is not
        // matched.
        var range = doc["valueRanges"]!.AsArray().Single(r => ((string)r!["range"]!).StartsWith($"Customers_{type}!", StringComparison.Ordinal))!;
        // The character is in the second column, and a character may fill several rows, hence
        // Distinct.
        return range["values"]!.AsArray().Select(row => (string)row![1]!).Distinct().ToArray();
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public void The_sheet_and_the_scene_name_the_same_drawn_characters(RestaurantType type)
    {
        var regulars = Regulars(type);
        Assert.InRange(regulars.Length, 3, 6);
        // Order does not matter, but a name listed twice in the scene fails, since the sheet's
        // side has no duplicates.
        Assert.Equal(regulars.Order(), SheetCharacters(type).Order());
        foreach (var character in regulars)
        {
            Assert.True(Enum.TryParse<CustomerType>(character, out _), $"{character} is a customer kind");
            foreach (var mood in new[] { "Idle", "Happy", "Angry" })
                Assert.True(File.Exists(Path.Combine(Resources, "Sprites", "Customers", character, mood + ".png")), $"{character}/{mood} is drawn");
        }
    }

    [Fact]
    public void No_two_restaurants_have_the_same_crowd()
    {
        // A restaurant counts as shipped here when its scene file exists.
        var shipped = Enum.GetValues<RestaurantType>().Where(t => File.Exists(Path.Combine(Resources, "Scenes", t + ".json")));
        // Sorting first makes the key independent of order: B,A and A,B both become "A,B". Crowds
        // may overlap in part; only equal keys clash.
        var sets = shipped.Select(t => (Type: t, Key: string.Join(",", Regulars(t).Order()))).ToArray();
        // Guards against passing on too few scenes, and must be updated when a restaurant is added
        // or removed.
        Assert.Equal(35, sets.Length);
        var shared = sets.GroupBy(s => s.Key).Where(g => g.Count() > 1).Select(g => string.Join(" and ", g.Select(s => s.Type)));
        Assert.Empty(shared);
    }

    [Theory]
    [InlineData(RestaurantType.SteakHouse)]
    [InlineData(RestaurantType.Pizzeria)]
    public async Task A_level_shows_only_the_restaurants_regulars(RestaurantType type)
    {
        var config = await ConfigFixture.LoadedAsync();
        int index = Enumerable.Range(0, config.LevelsCount).First(i => config.GetLevel(i).Type == type);
        using var rig = await LevelHarness.ForShippedLevel(index);
        rig.Start();
        var seen = new HashSet<int>();
        // The condition also gathers: each check adds the customers now walking in or waiting, and
        // the run stops at three kinds, the smallest crowd allowed, or at the time limit.
        rig.AdvanceUntil(() =>
        {
            foreach (var client in rig.Hub.Clients.Where(c => c.IsWaitingOrder || c.IsMoveToPlace)) seen.Add(client.Model.Type);
            return seen.Count >= 3;
        }, 60f);

        var regulars = Regulars(type).Select(Enum.Parse<CustomerType>).Select(c => (int)c).ToHashSet();
        // An empty set is a subset of any other, so without this a level with no customers would
        // pass.
        Assert.NotEmpty(seen);
        Assert.Subset(regulars, seen);
    }
}
