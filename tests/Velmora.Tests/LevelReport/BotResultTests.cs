/*
 * Tests BotResult.Read on small tab-separated reports written to a temporary folder. Write creates
 * the file, Read parses it against the two levels in kLevels, and the tests compare the profiles,
 * results and margins that come out. The margin cases depend on the targets in kLevels: 100 coins
 * for level 1 and 12 dishes for level 2.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.LevelReport;

namespace Velmora.Tests.LevelReport;

/// <summary>The level report reads the bot pass reports of today and the ones with profiles, scores and margins.</summary>
public sealed class BotResultTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has a folder of its own,
    /// which Dispose deletes with its files.
    /// </summary>
    private readonly DirectoryInfo _dir = Directory.CreateTempSubdirectory("level-report-");

    private static readonly LevelRow[] kLevels =
    [
        Level(1, MainGoalType.Coins, 100),
        Level(2, MainGoalType.Dishes, 12),
    ];

    [Fact]
    public void A_report_without_profiles_is_one_profile_named_after_its_file_with_coin_margins_only_and_a_cut_last_row_left_out()
    {
        // Without a profile column the file name minus its extension becomes the profile. Level 1
        // is a coin level, so 150 coins over its target of 100 give 1.5; level 2 asks for dishes,
        // so its coins give no margin. The last row breaks off in its first column and yields no
        // result.
        var path = Write("bot-long.tsv",
            "restaurant\tlevel\tresult\tcoins\tseconds\tstars\tcause",
            "Pizzeria\t1\twon\t150\t30.0\t3\t",
            "Pizzeria\t2\tlost\t40\t30.0\t0\tgoal",
            "Pizz");

        var results = BotResult.Read(path, kLevels);

        Assert.Equal([("bot-long", "won", (double?)1.5), ("bot-long", "lost", null)], results.Select(r => (r.Profile, r.Result, r.Margin)));
    }

    [Fact]
    public void Profiles_and_margins_come_from_their_columns_in_any_order()
    {
        // The first row's score over target would be 1.5, so 1.25 proves that its own margin wins.
        // The second gives 9 / 12 = 0.75. The third has neither score nor target and falls back to
        // 90 coins over level 1's 100, which is 0.9.
        var path = Write("mixed.tsv",
            "profile\trestaurant\tlevel\tresult\tcoins\ttarget\tscore\tmargin",
            "careful\tPizzeria\t1\twon\t150\t100\t150\t1.25",
            "rushed\tPizzeria\t2\twon\t10\t12\t9\t",
            "rushed\tPizzeria\t1\twon\t90\t\t\t");

        var results = BotResult.Read(path, kLevels);

        // Its own margin first, then score over target, then a coin level's coins over the level's target.
        Assert.Equal([("careful", 1.25), ("rushed", 0.75), ("rushed", 0.9)], results.Select(r => (r.Profile, r.Margin!.Value)));
    }

    [Fact]
    public void A_report_without_the_needed_columns_names_the_missing_one()
    {
        // The header lacks the result column, and the exception's message has to name it in
        // quotes.
        var path = Write("broken.tsv", "restaurant\tlevel\tcoins", "Pizzeria\t1\t5");
        Assert.Contains("\"result\"", Assert.Throws<FormatException>(() => BotResult.Read(path, kLevels)).Message);
    }

    /// <summary>
    /// Number, goal and target are what the tests vary; the other values are fixed filler for the
    /// record.
    /// </summary>
    private static LevelRow Level(int number, MainGoalType goal, int target) => new(RestaurantType.Pizzeria, number,
        DurationObjectiveType.Customers, 8, goal, target, SecondaryGoalType.None, DifficultyType.Normal, 40, 4f, 1, 1, []);

    public void Dispose() => _dir.Delete(recursive: true);

    private string Write(string name, params string[] lines)
    {
        var path = Path.Combine(_dir.FullName, name);
        File.WriteAllLines(path, lines);
        return path;
    }
}
