/*
 * Builds LiveOpsGameManager from hand-made event slots and checks what a level gets from them:
 * strategies, models and the window that ends it. The slot test needs only the constructor; the
 * window tests call Initialize first, with FakeWindows recording what is opened and a callback
 * choosing between banner and popup.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.LiveOps;
using Velmora.Tests.Level;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.LiveOps;

public sealed class LiveOpsGameManagerTests
{
    private static readonly LiveOpsModel kRush = new() { Type = LiveOpsType.FoodRushDishes, EventName = "rush" };
    private static readonly LiveOpsModel kBank = new() { Type = LiveOpsType.GemsBank, EventName = "bank" };

    /// <summary>
    /// An empty slot still counts as a strategy but not as a model, wherever it stands; a null
    /// array behaves like one empty slot, giving 1 and 0.
    /// </summary>
    public static TheoryData<LiveOpsModel?[]?, int, int> Slots => new()
    {
        { null, 1, 0 },
        { new LiveOpsModel?[] { null }, 1, 0 },
        { new LiveOpsModel?[] { kRush, kBank, null }, 3, 2 },
        { new LiveOpsModel?[] { kRush, null, kBank }, 3, 2 },
    };

    [Theory]
    [MemberData(nameof(Slots))]
    public void Every_slot_gets_a_strategy_and_every_filled_slot_a_model(LiveOpsModel?[]? slots, int strategies, int models)
    {
        var manager = new LiveOpsGameManager(slots);
        Assert.Equal((strategies, models), (manager.StrategiesCount, manager.Models.Count));
        Assert.Equal(LiveOpsStrategy.kNoWindow, manager.GetLobbyWindow());
        Assert.Empty(manager.GetRewards());
    }

    [Theory]
    [InlineData(false, "LevelWinPopUp")]
    [InlineData(true, "LevelWinBannerPopup")]
    public void A_won_level_opens_exactly_one_window_with_the_rewards(bool banner, string window)
    {
        var windows = new FakeWindows();
        var manager = new LiveOpsGameManager(new LiveOpsModel?[] { kRush, kBank, null });
        manager.Initialize(windows, () => banner);
        var rewards = new List<Entity>();
        manager.OpenWinWindow(rewards);
        // Three strategies are present, so Single would fail if more than one opened a window of
        // its own.
        var opened = Assert.Single(windows.Opened);
        Assert.Equal(window, opened.Window);
        var record = opened.Args;
        Assert.Same(rewards, banner ? Assert.IsType<LevelWinBannerArgs>(record).Rewards : Assert.IsType<LevelWinArgs>(record).Rewards);
    }

    [Fact]
    public void A_failed_level_opens_the_failed_popup_once_and_models_are_found_by_the_first_listed_type_that_has_one()
    {
        var windows = new FakeWindows();
        var manager = new LiveOpsGameManager(new LiveOpsModel?[] { kBank, null });
        manager.Initialize(windows, () => false);
        manager.OpenLevelFailedPopup();
        Assert.Equal("LevelFailedPopup", Assert.Single(windows.Opened).Window);
        // No Monopoly model exists, so the search goes on to GemsBank; with Monopoly alone it ends
        // in null.
        Assert.Same(kBank, manager.GetModel(LiveOpsType.Monopoly, LiveOpsType.GemsBank)!.Info);
        Assert.Null(manager.GetModel(LiveOpsType.Monopoly));
    }
}
