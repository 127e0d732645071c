/*
 * Checks that the config readers log a warning and carry on when a row holds something they cannot
 * resolve. The theory runs one read from Cases and then searches Log.Logs for its text; the sheet
 * test counts warnings across several rows. Both rely on the logger scope opened with the test
 * instance, which xUnit creates anew for each case and disposes afterwards.
 */
using Velmora.Core;
using Velmora.Core.Logging;
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Records;
using Velmora.Engine.Diagnostics;

namespace Velmora.Tests.Data.Config;

/// <summary>Warnings land in the test's own log ring; each case looks for a text only it produces.</summary>
public sealed class ReaderWarningTests : IDisposable
{
    // The recording logger keeps every warning whatever channels the console shows.
    private readonly LoggerScope _logger = Log.Scope(LoggerDebugType.SandboxThread);

    public void Dispose() => _logger.Dispose();


    /// <summary>
    /// The reads are wrapped in delegates so that they run inside the test body, after the logger
    /// scope is open, and not while xUnit lists the cases.
    /// </summary>
    public static TheoryData<string, Action> Cases => new()
    {
        { "Not found dish with name Qzx_Missing", () => CustomerRestaurantInfo.Parse(["1", "a", "Qzx_Missing"], [], RestaurantType.SteakHouse) },
        { "Found customer with empty dishes Grill 77", () => CustomerRestaurantInfo.Parse(["77"], [], RestaurantType.Grill) },
        { "Can`t parse dish info: Qzx_Truffle", () => DishInfo.Parse(["0", "x", "Qzx_Truffle"]) },
        { "Not found customers for level Juices 41", () => LevelInfo.Parse(0, 41, RestaurantType.Juices, ["1", "1", "1", "Normal", "1", "None", "1", "1", "1", "1"], []) },
        { "Can`t parse Qzx_Trigger", () => TutorialInfo.Parse(["t", "Qzx_Trigger"]) },
        { "Can`t load config", () => new GameConfig().LoadOnline(RemoteConfig.Packs, "").GetAwaiter().GetResult() },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Readers_warn_on_the_config_channel_and_go_on(string expected, Action read)
    {
        // An exception here fails the test, which covers the "go on" half of its name.
        read();
        Assert.Contains(Log.Logs, l => l.LogType == EngineLogKind.Warning && Equals(l.Channel, Channel.Config) && l.Data?.ToString() == expected);
    }

    [Fact]
    public void A_sheet_reports_an_unknown_dish_for_every_customer_who_orders_it()
    {
        var rows = ConfigFixture.Rows(["1", "a", "Qzx_Gone"], ["2", "b", "Qzx_Gone"], ["3", "c", "Qzx_Gone"]);
        var table = CustomerRestaurantInfo.ReadTable(rows, [], RestaurantType.SteakHouse);
        // An exact count shows that repeated warnings with the same text are not merged: three
        // rows give three entries.
        Assert.Equal(3, Log.Logs.Count(l => l.LogType == EngineLogKind.Warning && l.Data?.ToString() == "Not found dish with name Qzx_Gone"));
        // The unknown dish is not dropped: each customer keeps one dish whose name is empty.
        Assert.All(table, c => Assert.Equal("", Assert.Single(c.Dishes).Name));
    }
}
