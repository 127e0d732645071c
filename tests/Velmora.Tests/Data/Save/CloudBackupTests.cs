/*
 * Checks how the save data and its cloud copy are kept in step: which record wins at load, when
 * uploads run, and how a failed, overlapping or oversized upload ends. Each test joins a
 * CloudSaveManager to the rig's DataManager through Attach before rig.Init, so that the load can
 * already ask the cloud. Continuations run only while the rig's context is pumped, so a test pumps
 * until PendingCloudBackupTask is complete before it trusts a count. WriteAttempts on the fake
 * service is the measure of uploads, mostly compared with a baseline taken after Init.
 */
using Velmora.Data;
using Velmora.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Save;

public class CloudBackupTests
{
    /// <summary>
    /// Passes the recording delay to the manager, so that retry waits end up in delay.Waits, where
    /// a test can compare them.
    /// </summary>
    private static (FakeGamesService service, CloudSaveManager cloud, RecordingDelay delay) Attach(SaveFixture rig, bool signedIn)
    {
        var service = new FakeGamesService { IsSignedIn = signedIn };
        var delay = new RecordingDelay();
        var cloud = new CloudSaveManager(rig.Data, service, delay.Delay);
        cloud.Initialize(new GameConfig());
        rig.Data.AttachCloudSaveManager(cloud);
        return (service, cloud, delay);
    }

    /// <summary>
    /// The update time is fixed, so two records made here tie on age and differ only in id and
    /// level. The level goes into its slot as text: 40 is stored as "40".
    /// </summary>
    private static DataManager.User CloudRecord(string id, int level)
    {
        var user = DataManager.CreateUser(null);
        user.Id = id;
        user.Datas![(int)DataType.Level] = level.ToString();
        user.LastUpdatedTime = new DateTime(2026, 2, 1, 0, 0, 0, DateTimeKind.Utc);
        return user;
    }

    [Fact]
    public void Fresh_record_never_overwrites_a_newer_backup_when_sign_in_comes_late()
    {
        using var rig = ModelHarness.Save();
        var (service, _, _) = Attach(rig, signedIn: false);
        service.Store(CloudRecord("other-device", 40));

        rig.Init(); // fresh install, games service not signed in yet
        Assert.True(rig.Data.IsRecordCreatedThisRun);
        // Signing in before the clock moves is the point of the test: the cloud record must be
        // looked at before the first scheduled save can upload the fresh one.
        service.SignIn();
        rig.Advance(3.5f); // the first save would start a backup at once
        rig.Context.PumpUntil(() => rig.Data.PendingCloudBackupTask is { IsCompleted: true });
        rig.Context.PumpUntil(() => !rig.Data.IsSaving());

        Assert.Equal("other-device", service.Stored()!.Id);
        Assert.Equal("40", service.Stored()!.Datas![(int)DataType.Level]);
        Assert.Equal("other-device", rig.Data.CurrentUserId);
        Assert.Equal(40, rig.Data.LoadInt(DataType.Level));
        // Having the record in memory is not enough; the second file write must carry the adopted
        // record to disk.
        rig.WaitForWrites(2);
        Assert.Contains("other-device", File.ReadAllText(rig.File.FilePath));
    }

    [Fact]
    public void Guest_signed_in_at_start_takes_the_newer_saved_game_and_writes_the_file_at_once()
    {
        using var rig = ModelHarness.Save();
        var (service, _, _) = Attach(rig, signedIn: true);
        service.Store(CloudRecord("cloud", 12));

        rig.Init();

        Assert.Equal("cloud", rig.Data.CurrentUserId);
        // The clock has not been advanced since Init, so this write cannot come from the delayed
        // save.
        Assert.Equal(1, rig.File.Writes);
        Assert.True(rig.Data.IsCloudCopyChecked);
    }

    [Fact]
    public void Equal_times_keep_the_local_record_and_upload_it()
    {
        using var rig = ModelHarness.Save();
        DataManager.User local = CloudRecord("local", 3);
        File.WriteAllText(rig.File.FilePath, ProfileSerializer.Serialize(local));
        var (service, _, _) = Attach(rig, signedIn: true);
        // Level 99 against 3 shows that progress does not decide the winner; with equal times the
        // local record stays.
        service.Store(CloudRecord("cloud", 99));

        rig.Init();

        Assert.Equal("local", rig.Data.CurrentUserId);
        Assert.Equal("local", service.Stored()!.Id);
    }

    [Fact]
    public void Saves_back_up_at_most_once_a_minute_and_every_pause_backs_up()
    {
        using var rig = ModelHarness.Save();
        var (service, _, _) = Attach(rig, signedIn: true);
        rig.Init(); // nothing stored anywhere: the cloud answers "none", uploads are allowed
        // A baseline is taken because Init may upload by itself.
        int afterInit = service.WriteAttempts;

        rig.Context.Wait(rig.Data.ForceSaveAsync());
        rig.Context.PumpUntil(() => rig.Data.PendingCloudBackupTask is { IsCompleted: true });
        Assert.Equal(afterInit + 1, service.WriteAttempts);

        // 30 seconds is inside the one-minute limit, so this save reaches the file but adds no
        // upload.
        rig.Advance(30f);
        rig.Context.Wait(rig.Data.ForceSaveAsync());
        Assert.Equal(afterInit + 1, service.WriteAttempts);

        // Forced backups ignore the limit: two in a row raise the count from +1 to +3.
        rig.Context.Wait(rig.Data.ForceCloudBackupAsync()); // going to the background
        rig.Context.Wait(rig.Data.ForceCloudBackupAsync());
        Assert.Equal(afterInit + 3, service.WriteAttempts);

        // 61 seconds after the last backup the limit has passed, so an ordinary save uploads
        // again, giving +4.
        rig.Advance(61f);
        rig.Context.Wait(rig.Data.ForceSaveAsync());
        rig.Context.PumpUntil(() => rig.Data.PendingCloudBackupTask is { IsCompleted: true });
        Assert.Equal(afterInit + 4, service.WriteAttempts);
    }

    [Fact]
    public void Going_to_the_background_backs_up_and_quitting_writes_the_file()
    {
        using var rig = ModelHarness.Save();
        var (service, _, _) = Attach(rig, signedIn: true);
        rig.Init();
        // Save work left over from Init must end before the baseline is read, or it could blur the
        // count.
        rig.Context.PumpUntil(() => !rig.Data.IsSaving());
        int before = service.WriteAttempts;

        rig.Events.Pause(true);
        rig.Context.PumpUntil(() => rig.Data.PendingCloudBackupTask is { IsCompleted: true });
        rig.Events.Pause(false);
        Assert.Equal(before + 1, service.WriteAttempts);

        rig.Data.SaveInt(DataType.Level, 77);
        // Nothing is pumped between Quit and reading the file, so the write has to be finished
        // when Quit returns.
        rig.Events.Quit();
        Assert.Equal("77", DataManager.Deserialize<DataManager.User>(File.ReadAllText(rig.File.FilePath))!.Datas![(int)DataType.Level]);
    }

    [Fact]
    public void Failing_backup_retries_three_times_five_seconds_apart_then_gives_up()
    {
        using var rig = ModelHarness.Save();
        var (service, cloud, delay) = Attach(rig, signedIn: true);
        rig.Init();
        // Failures start after Init, and the counter is cleared, so that just the call below is
        // measured.
        service.FailWrites = true;
        service.WriteAttempts = 0;

        bool outcome = rig.Context.Wait(cloud.SaveToCloudAsync());

        Assert.False(outcome);
        // One first try plus three retries makes four attempts, with three waits of five seconds
        // between them.
        Assert.Equal(4, service.WriteAttempts);
        Assert.Equal(new[] { 5.0, 5.0, 5.0 }, delay.Waits.Select(w => w.TotalSeconds));
        Assert.False(cloud.IsSyncing);
    }

    [Fact]
    public void Second_backup_asked_for_during_one_is_refused_without_an_event()
    {
        using var rig = ModelHarness.Save();
        var (service, cloud, _) = Attach(rig, signedIn: true);
        rig.Init();
        // The unfinished task holds the first upload inside the service, so the manager is still
        // busy when the second request arrives.
        service.HoldWrite = new TaskCompletionSource<bool>();
        int events = 0;
        cloud.ON_CLOUD_SYNC_COMPLETE += _ => events++;

        Task<bool> first = cloud.SaveToCloudAsync();
        bool second = rig.Context.Wait(cloud.SaveToCloudAsync());
        Assert.False(second);
        Assert.Equal(0, events);

        service.HoldWrite.SetResult(true);
        Assert.True(rig.Context.Wait(first));
        Assert.Equal(1, events);
    }

    [Fact]
    public void Oversized_guest_record_is_not_uploaded_and_not_retried()
    {
        using var rig = ModelHarness.Save();
        var (service, cloud, delay) = Attach(rig, signedIn: true);
        rig.Init();
        // This slot alone has as many characters as the size limit, so the serialized record, with
        // its quotes and other fields, must exceed it.
        rig.Data.CurrentUser.Datas![62] = new string('x', CloudSaveManager.kCloudSaveMaxSize);
        service.WriteAttempts = 0;

        Assert.False(rig.Context.Wait(cloud.SaveToCloudAsync()));
        Assert.Equal(0, service.WriteAttempts);
        Assert.Empty(delay.Waits);
    }
}
