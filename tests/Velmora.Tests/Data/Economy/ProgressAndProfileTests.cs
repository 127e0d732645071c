/*
 * Covers what is remembered about a player besides balances: level progress, profile name and
 * avatar, session counts, and owned or chosen customers. Most tests change a manager, restart the
 * rig or build a new manager on its data, and read the state back. Where a test asks whether
 * something triggers a save, it first forces out earlier saves, because the scheduled flag does
 * not tell who set it.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Economy;

public class ProgressAndProfileTests
{
    /// <summary>
    /// Indexes 0 to 2 belong to one restaurant and the rest to another, with numbers running 1 to 3
    /// repeatedly, so index 4 is number 2 in the second.
    /// </summary>
    private static EconomyFixture Rig(int levels = 6) => new(t =>
    {
        for (int i = 0; i < levels; i++) t.Levels.Add(new LevelRow { Index = i, Type = i < 3 ? RestaurantType.None + 1 : RestaurantType.None + 2, NumberInRestaurant = i % 3 + 1 });
    });

    [Fact]
    public void Level_progress_survives_a_restart_and_advances_only_inside_the_list()
    {
        using var rig = Rig(4);
        // Level and the first uncompleted level are numbers from 1, while completions are recorded
        // by index from 0. That is why completing index 0 moves the answer from 1 to 2.
        Assert.Equal((1, 0, 1), (rig.User.Level, rig.User.LastMaxCompletedLevelNumber, rig.User.GetFirstUncompletedLevel()));
        int nextEvents = 0;
        rig.User.NEXT_LEVEL += () => nextEvents++;

        rig.User.AddCompletedSubLevel(0);
        Assert.Equal(2, rig.User.GetFirstUncompletedLevel());
        rig.User.NextLevel();
        rig.User.NextLevel();
        rig.User.NextLevel();
        rig.User.NextLevel(); // already the last level
        // Four levels allow three steps from the first, so the fourth call raises no event.
        Assert.Equal(3, nextEvents);
        Assert.True(rig.User.IsLastLevel);

        rig.Restart(TimeSpan.FromMinutes(1));
        Assert.Equal(3, rig.User.GetLevelIndex());
        Assert.True(rig.User.IsSubLevelCompleted(0));
    }

    [Fact]
    public void Completing_a_level_twice_does_not_save_again()
    {
        using var rig = Rig();
        rig.User.AddCompletedSubLevel(2);
        // Writes the save caused by the first completion, so the flag below can only come from the
        // second.
        rig.Save.Context.Wait(rig.Data.ForceSaveAsync());
        rig.User.AddCompletedSubLevel(2);
        Assert.False(rig.Data.IsSaveScheduled);
    }

    /// <summary>
    /// Of 3, 4, 5, 6 and 9 only the last two lie above 5, which makes two removals at normal speed.
    /// At double speed nothing is removed and the call returns false.
    /// </summary>
    [Theory]
    [InlineData(1f, 2, true)]
    [InlineData(2f, 0, false)]
    public void Newest_completions_beyond_a_level_are_dropped_unless_play_is_accelerated(float timeScale, int removed, bool result)
    {
        using var rig = Rig(10);
        foreach (int i in new[] { 3, 4, 5, 6, 9 }) rig.User.AddCompletedSubLevel(i);
        rig.User.TimeScale = () => timeScale;
        Assert.Equal(result, rig.User.RemoveNewestSublevels(5));
        Assert.Equal(5 - removed, rig.User.CompletedSubLevels.Count);
    }

    [Fact]
    public void New_profile_takes_its_name_from_the_record_id()
    {
        using var rig = Rig();
        rig.Data.CurrentUser.Id = "00000001-0002-0003-0405-060708090a0b";
        var profile = new PlayerProfileManager(rig.Data);
        int changes = 0;
        profile.CHANGE_PLAYER_INFO += () => changes++;

        profile.Initialize();

        // The number is built from the first three groups of the id: the first fills the low 32
        // bits, the second starts at bit 32 and the third at bit 48. The remaining groups do not
        // enter.
        ulong id = (3UL << 48) + (2UL << 32) + 1UL;
        Assert.Equal(id.ToString(), profile.GetPlayerId());
        Assert.Equal("Player" + id, profile.GetPlayerName());
        Assert.Equal(PlayerProfileManager.kDefaultAvatar, profile.GetIconName());
        profile.SetPlayerName("Chef");
        profile.SetIconName("avatar3");
        // One event comes from creating the profile at start, one from the name and one from the
        // icon.
        Assert.Equal(3, changes);
    }

    /// <summary>
    /// Only a name that carries the prefix is rewritten and saved; the default name passes through
    /// without a save.
    /// </summary>
    [Theory]
    [InlineData("Avatar_avatar7", "avatar7", true)]
    [InlineData("avatar0default", "avatar0default", false)]
    public void Old_avatar_names_lose_their_prefix_at_start(string stored, string expected, bool saved)
    {
        using var rig = Rig();
        rig.Data.Save(DataType.Player, new PlayerModel { UserId = rig.Data.CurrentUserId, PlayerAvatar = stored, PlayerName = "x" });
        rig.Save.Context.Wait(rig.Data.ForceSaveAsync());
        var profile = new PlayerProfileManager(rig.Data);
        profile.Initialize();
        Assert.Equal(expected, profile.GetIconName());
        Assert.Equal(saved, rig.Data.IsSaveScheduled);
    }

    [Fact]
    public void Sessions_count_starts_days_and_retention_on_the_clocks()
    {
        using var rig = Rig();
        var timer = new Velmora.Core.Timing.Timer(() => 0);
        // Builds a new manager for each start and reads the rig's clock at call time, because a
        // restart replaces that clock.
        SessionManager First() { var s = new SessionManager(rig.Data, rig.Clock, timer, rig.Save.Device); s.Initialize(); return s; }

        SessionManager session = First();
        Assert.True(session.IsFirstSession);
        Assert.Equal(1, session.UniqDatesPlayerEnterGameCount);
        Assert.False(session.IsNewDay);

        rig.Restart(TimeSpan.FromMinutes(10));
        session = First();
        // The session count reads 1 on the second start, not 2, and ten minutes later is still the
        // same date.
        Assert.Equal((1, 1, false), (session.CountSession, session.UniqDatesPlayerEnterGameCount, session.IsNewDay));

        rig.Restart(TimeSpan.FromDays(3));
        session = First();
        Assert.Equal((2, 2, true), (session.CountSession, session.UniqDatesPlayerEnterGameCount, session.IsNewDay));
        // Retention measures days since the first start, so it is 3 although the player was seen
        // on only two dates.
        Assert.Equal(3, rig.Data.LoadInt(DataType.RetentionDay));
    }

    [Fact]
    public void Minute_marks_are_announced_once_per_run()
    {
        using var rig = Rig();
        double seconds = 0;
        // This timer runs on the local seconds, not on the rig's ticks, so the loop has to advance
        // both.
        var timer = new Velmora.Core.Timing.Timer(() => seconds);
        var session = new SessionManager(rig.Data, rig.Clock, timer, rig.Save.Device);
        session.Initialize();
        var marks = new List<int>();
        session.SESSION_MINUTES += marks.Add;

        for (int minute = 0; minute < 100; minute++)
        {
            rig.Play(TimeSpan.FromMinutes(1));
            seconds += 60;
            timer.FrameStep();
        }

        // The loop runs for 100 minutes, well past both marks, which shows that neither is
        // repeated.
        Assert.Equal(new[] { 30, 45 }, marks);
    }

    [Fact]
    public void Customers_start_with_owned_and_free_characters()
    {
        using var rig = ModelHarness.Economy(t =>
        {
            t.Customers.Add(new CustomerRow { Type = CustomerType.Frank, Price = 0 });
            t.Customers.Add(new CustomerRow { Type = CustomerType.OldGuy, IsStartBought = true, Price = 100 });
            t.Customers.Add(new CustomerRow { Type = CustomerType.SurfMan, Price = 200 });
        });
        var customers = new CustomerManager(rig.Data, rig.Tables);
        customers.Initialize(rig.Config);

        // A character owned from the start is not chosen by itself, and a free one is chosen
        // without being listed as owned.
        Assert.Equal(new[] { CustomerType.OldGuy }, customers.Clone());
        Assert.Equal(new[] { CustomerType.Frank }, customers.GetSelectedCustomers());

        rig.Save.Context.Wait(rig.Data.ForceSaveAsync());
        customers.ToggleCustomerSelection(CustomerType.Frank); // a free character cannot be unchosen
        Assert.False(rig.Data.IsSaveScheduled);
        Assert.True(customers.UpdateCustomer(CustomerType.SurfMan));
        // A character that is already owned is refused, so the list cannot hold it twice.
        Assert.False(customers.UpdateCustomer(CustomerType.SurfMan));
        customers.ToggleCustomerSelection(CustomerType.SurfMan);

        rig.Restart(TimeSpan.Zero);
        // A new manager has to read the reopened save; the old one would only repeat what it holds
        // in memory.
        var reloaded = new CustomerManager(rig.Data, rig.Tables);
        reloaded.Initialize(rig.Config);
        Assert.Equal(new[] { CustomerType.OldGuy, CustomerType.SurfMan }, reloaded.Clone());
        Assert.Equal(new[] { CustomerType.Frank, CustomerType.SurfMan }, reloaded.GetSelectedCustomers());
    }
}
