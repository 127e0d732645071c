using Velmora.Core;

namespace Velmora.Data.Save;

public sealed partial class DataManager
{
    // Set once the games service has answered a read of the saved game in this run. Until then a
    // guest record must not be uploaded: the saved game may hold newer progress from another device.
    private bool _isCloudCopyChecked;

    public bool IsCloudCopyChecked => _isCloudCopyChecked;

    /// <summary>Starts a games-service backup now and waits for it.</summary>
    public async Task ForceCloudBackupAsync()
    {
        if (_cloudSaveManager == null || _isDeleting) return;
        if (_pendingSaveTask is { IsCompleted: false })
        {
            try
            {
                await _pendingSaveTask;
            }
            catch (Exception e)
            {
                Log.Exception(Channel.Core, e);
            }
        }
        _lastCloudBackupTime = Now;
        _pendingCloudBackupTask = BackupToCloudAsync();
        await _pendingCloudBackupTask;
    }

    /// <summary>Takes the games-service copy when it is strictly newer than the local guest record.</summary>
    public async Task TryLoadFromCloudAsync()
    {
        if (_cloudSaveManager == null) return;
        try
        {
            // A record begun in this run is stamped by its own saves, which must not make it look
            // newer than a saved game it was never compared with: until then it counts as never saved.
            DateTime localTime = IsRecordCreatedThisRun && !_isCloudCopyChecked ? DateTime.MinValue : _user.LastUpdatedTime;
            CloudLoadResult result = await _cloudSaveManager.LoadFromCloudAsync();
            if (result.Answered) _isCloudCopyChecked = true;
            User? copy = result.Record;
            if (copy != null)
            {
                if (copy.LastUpdatedTime.ToUniversalTime() > localTime.ToUniversalTime())
                {
                    Log.Info(Channel.Core, $"Cloud save is newer ({SaveDateTimeConverter.FormatDate(copy.LastUpdatedTime)} vs {SaveDateTimeConverter.FormatDate(localTime)}), using cloud data from {result.Source}");
                    WidenSlots(copy);
                    GiveIdIfMissing(copy, "the cloud");
                    _user = copy;
                    _isLoaded = true;
                    await SaveUpdateInternalAsync();
                }
                else
                {
                    Log.Info(Channel.Core, "Local save is newer or equal, keeping local data");
                    await _cloudSaveManager.SaveToCloudAsync();
                }
            }
            else
            {
                Log.Info(Channel.Core, "No cloud save found or failed to load, using local data");
            }
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
            Log.Warning(Channel.Core, "Failed to load from cloud, using local data");
        }
    }

    private async Task BackupToCloudAsync()
    {
        if (_isDeleting || _cloudSaveManager == null) return;
        try
        {
            if (_user.IsLocal && !_isCloudCopyChecked)
            {
                // Sign-in may have finished after start-up: compare with the saved game first. The
                // load uploads the local record itself when that one is newer or equal.
                if (_cloudSaveManager.IsGamesServiceSignedIn) await TryLoadFromCloudAsync();
                return;
            }
            await _cloudSaveManager.SaveToCloudAsync();
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
        }
    }
}
