/*
 * Checks how the storage hands out rewards shown in the gift popup: they are held as pending, an
 * action opens the popup, and closing it finishes the action and settles them. Each test builds a
 * Rig, which joins one economy to a fake window service, an action queue and lists that record
 * calls, then drives the storage and closes windows by hand. The closing tests add coins and gems
 * directly, without a popup, to check the animation flag and the log.
 */
using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Tests.Harness;
using Velmora.Tests.Level;

namespace Velmora.Tests.Data.Economy;

public class StorageRewardsTests
{
    private const string kPopup = OpenGiftWindowAction.kWindow;

    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// The purse starts at 100 coins, so a granted gift reads 112 and an untouched balance
        /// still reads 100.
        /// </summary>
        public EconomyFixture Economy { get; } = new(t => t.StartCurrency.Add(new Entity(EntityType.CoinsUSA, 100)));
        public FakeWindows Windows { get; } = new();
        public ActionManager Actions { get; } = new();
        public List<ActionBase> Announced { get; } = new();
        public List<bool> CoinAnimations { get; } = new();

        public Rig()
        {
            Use(Windows);
            // Collects the actions the storage announces, which lets a test tell a popup that was
            // announced from an action merely handed back.
            Storage.ADD_IN_SESSION += Announced.Add;
        }

        public ExtendedStorageManager Storage => Economy.Storage;

        // The reward popups queue on the rig's actions and open in the given windows; coin counts go to the recorder.
        public void Use(Velmora.Core.Contracts.IWindowService windows) => Economy.Compose(table => table
            .Use(Actions)
            .UseUnder(windows)
            .UseUnder<ICoinsAnimation>(new RecordingCoins(CoinAnimations)));

        public void Dispose() => Economy.Dispose();
    }

    private sealed class RecordingCoins(List<bool> calls) : ICoinsAnimation
    {
        public void SetCoinsAnimation(bool value) => calls.Add(value);
    }

    private static Entity[] Gift() => [new Entity(EntityType.CoinsUSA, 12), new Entity(EntityType.Gems, 3)];

    /// <summary>
    /// The flag picks the route and the expected queueing: the gift call yields a simultaneous
    /// action, the plain call with a null fly step does not. Both must end in the same default
    /// grant.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Shown_rewards_stay_pending_while_the_popup_is_open_and_are_granted_when_it_closes(bool asGift, bool simultaneous)
    {
        using var rig = new Rig();
        var gift = Gift();
        if (asGift) rig.Storage.ShowEntitiesAsGift(gift);
        else rig.Storage.ShowEntities(gift, null, false);

        var (window, args) = Assert.Single(rig.Windows.Opened);
        Assert.Equal(kPopup, window);
        var shown = Assert.IsType<RewardsCollectArgs>(args);
        Assert.Equal(gift, shown.Rewards);
        Assert.Equal(OpenGiftWindowAction.kDefaultScreen, shown.ScreenType);
        var action = Assert.IsType<OpenGiftWindowAction>(Assert.Single(rig.Announced));
        Assert.Equal(simultaneous, action.IsSimultaneously);
        // While the popup is open the rewards exist only as pending entries, so the balance has
        // not moved yet.
        Assert.Equal(gift, rig.Storage.PendingTransactions);
        Assert.Equal(100, rig.Storage.GetCoins(EntityType.CoinsUSA));

        // Closing is what triggers the grant: 100 + 12 coins and 0 + 3 gems, after which the
        // action leaves the queue.
        rig.Windows.Close(kPopup);

        Assert.Empty(rig.Storage.PendingTransactions);
        Assert.Equal(112, rig.Storage.GetCoins(EntityType.CoinsUSA));
        Assert.Equal(3, rig.Storage.Gems);
        Assert.True(action.IsComplete);
        Assert.Equal(0, rig.Actions.Count);
    }

    [Fact]
    public void A_given_fly_step_replaces_the_default_grant()
    {
        using var rig = new Rig();
        // A bare action adds nothing by itself. The pending entries are cleared as usual but the
        // coins stay at 100, which shows that a caller passing its own step takes over the
        // granting.
        var fly = new ActionBase();
        rig.Storage.ShowEntities(Gift(), fly, false);
        rig.Windows.Close(kPopup);

        Assert.True(fly.IsComplete);
        Assert.Empty(rig.Storage.PendingTransactions);
        Assert.Equal(100, rig.Storage.GetCoins(EntityType.CoinsUSA));
    }

    [Fact]
    public void A_popup_that_cannot_open_grants_at_once()
    {
        using var rig = new Rig();
        // Composes again over the rig's fake windows. This service never reports the popup as open
        // and never raises a close event, so a grant that waited for closing would never come.
        rig.Use(new NeverOpens());
        rig.Storage.ShowEntitiesAsGift(Gift());

        Assert.Empty(rig.Storage.PendingTransactions);
        Assert.Equal(112, rig.Storage.GetCoins(EntityType.CoinsUSA));
    }

    [Fact]
    public void The_action_for_a_sequence_is_neither_queued_nor_announced_until_run()
    {
        using var rig = new Rig();
        var action = rig.Storage.ShowEntitiesAction(Gift());

        Assert.Empty(rig.Announced);
        Assert.Empty(rig.Windows.Opened);
        Assert.Equal(0, rig.Actions.Count);
        // Both gift entries are already pending when the action is created, before anything runs
        // it.
        Assert.Equal(2, rig.Storage.PendingTransactions.Count);

        rig.Actions.AddAction(action);
        Assert.Equal(kPopup, Assert.Single(rig.Windows.Opened).Window);
        rig.Windows.Close(kPopup);
        Assert.Equal(112, rig.Storage.GetCoins(EntityType.CoinsUSA));
    }

    [Fact]
    public void Showing_from_a_popup_closes_the_topmost_window_first()
    {
        using var rig = new Rig();
        // Bank must be open beforehand so that it is the topmost window. Were the popup opened
        // before the closing step, the popup itself would be closed instead.
        rig.Windows.Open("Bank");
        rig.Storage.ShowEntitiesAndClosePopup(Gift(), null, true);

        Assert.False(rig.Windows.IsOpen("Bank"));
        Assert.True(rig.Windows.IsOpen(kPopup));
        Assert.Single(rig.Announced);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Adding_coins_hands_the_animation_flag_to_the_counter_first(bool hasAnimation)
    {
        using var rig = new Rig();
        rig.Storage.AddCoins(EntityType.CoinsUSA, 5, hasAnimation);
        // One call is expected for either value, so false is passed on too rather than skipped.
        Assert.Equal([hasAnimation], rig.CoinAnimations);
        Assert.Equal(105, rig.Storage.GetCoins(EntityType.CoinsUSA));
    }

    [Fact]
    public void Entries_are_printed_on_the_storage_channel_only_when_it_is_enabled()
    {
        using var rig = new Rig();
        using var log = new LogCapture();
        // An empty channel list silences the output only. These 2 gems still count, which is why
        // the later line reads 3 after adding 1.
        Log.Current.UpdateChannels([]);
        rig.Storage.AddGems(2);
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[Storage]", StringComparison.Ordinal));

        Log.Current.UpdateChannels([Channel.Storage]);
        rig.Storage.AddGems(1);
        // The lines give balances, not the amounts added: the coins appear as well although only
        // gems changed.
        Assert.Contains("[Storage]: CoinsUSA: 100", log.Lines);
        Assert.Contains("[Storage]: Gems: 3", log.Lines);
    }

    private sealed class NeverOpens : Velmora.Core.Contracts.IWindowService
    {
        /// <summary>
        /// The empty accessors drop every subscriber, so nobody waiting on this service hears of an
        /// opening or closing.
        /// </summary>
        public event Action<string>? WINDOW_POPUP_OPEN { add { } remove { } }
        public event Action<string>? WINDOW_POPUP_CLOSE { add { } remove { } }
        public bool IsActiveBackButton => true;
        public int CountOpened => 0;
        public bool IsOpen(string window) => false;
        public void Open(string window) { }
        public void Open(Velmora.Core.Contracts.IWindowArgs args) => Open(args.Window);
        public void Close(string window) { }
        public void CloseLast() { }
    }
}
