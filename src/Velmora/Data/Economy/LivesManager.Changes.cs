/*
 * Changes the stored lives and their timers. Spending, adding, refilling and ad lives alter
 * _model, then save it, refresh the display model and raise LIVES_COUNT_CHANGED. UpdateData is the
 * periodic path: it settles the maximum, regenerates a life when one is due, reports the times and
 * then clears periods that have run out. HoldHud and ReleaseHud bracket a flight by freezing the
 * count shown while _model goes on changing.
 */
namespace Velmora.Data.Economy;

public sealed partial class LivesManager
{
    /// <summary>
    /// A true result during an unlimited period leaves the count alone; false means there was no
    /// life to take and nothing changed.
    /// </summary>
    public bool Spend()
    {
        if (IsUnlimitedActive) return true;
        if (_model.Lives <= 0) return false;
        // The wait starts only when the count leaves the maximum. With a maximum of 5, going from
        // 5 to 4 stamps Now and gives a full wait, while going from 4 to 3 keeps the running one;
        // without the stamp an old moment could return the life on the next update.
        if (_model.Lives >= GetCurrentMaxLives()) _model.TimeSinceLastLifeValueChanged = Now;
        _model.Lives--;
        Save();
        UpdateButtonLivesModel();
        LIVES_COUNT_CHANGED?.Invoke(_model.Lives);
        return true;
    }

    public void Add()
    {
        if (IsUnlimitedActive) return;
        if (_model.Lives < GetCurrentMaxLives())
        {
            _model.Lives++;
            Save();
            UpdateButtonLivesModel();
            LIVES_COUNT_CHANGED?.Invoke(_model.Lives);
        }
        else
        {
            _model.TimeSinceLastLifeValueChanged = Now;
        }
    }

    public bool RefillLives()
    {
        if (!_storageManager.SpendEntity(EntityType.CoinsUSA, LivesRefillCost)) return false;
        _model.Lives = GetCurrentMaxLives();
        Save();
        UpdateButtonLivesModel();
        LIVES_COUNT_CHANGED?.Invoke(_model.Lives);
        return true;
    }

    /// <summary>
    /// Checks the ad limit but not the maximum, so the count can pass it. Each ad life moves the
    /// mark to Now, so the reset wait runs from the latest one.
    /// </summary>
    public void ReceiveLifeForAd()
    {
        if (_model.LifesForAdReceived >= (int)_config.GetValue(GameParam.LifesForAdDailyLimit)) return;
        _model.Lives++;
        _model.LifesForAdReceived++;
        _model.LifesForAdReceivedTime = Now;
        UpdateButtonLivesModel();
        LIVES_COUNT_CHANGED?.Invoke(_model.Lives);
        Save();
    }

    /// <summary>Adds minutes of unlimited lives; a running period is extended.</summary>
    public void AddUnlimited(int duration)
    {
        // A start already set is kept, so added time moves the end: 30 minutes begun 10 minutes
        // ago plus 15 more leave 35.
        if (_model.UnlimitedStarTime == DateTime.MinValue) _model.UnlimitedStarTime = Now;
        _model.UnlimitedDuration += TimeSpan.FromMinutes(duration);
        Save();
    }

    public void RecordBoughtUnlimitedTime()
    {
        _model.UnlimitedBoughtTime = Now;
        Save();
    }

    /// <summary>The per-second update: at most one life regenerates per call.</summary>
    public void UpdateData()
    {
        // The maximum is settled before the comparison, since a change of it also refills the
        // lives and restarts the timer.
        SyncMaxLivesWithCurrentState();
        if (_model.Lives < GetCurrentMaxLives())
        {
            if (RespawnLeftTime() <= TimeSpan.Zero)
            {
                _model.Lives++;
                UpdateButtonLivesModel();
                LIVES_COUNT_CHANGED?.Invoke(_model.Lives);
                _model.TimeSinceLastLifeValueChanged = Now;
                Save();
            }
            TIME_TO_RESPAWN_CHANGED?.Invoke(RespawnLeftTime());
        }
        if (_model.UnlimitedStarTime != DateTime.MinValue || _model.UnlimitedBoughtTime != DateTime.MinValue)
            UNLIMITED_RESPAWN_TIME_CHANGED?.Invoke(UnlimitedTimeToRespawn);
        ResetUnlimitedData();
        CheckUnlimitedRespawn();
        CheckLivesForAdRespawn();
        CheckUnlimitedDurationLeft();
    }

    private void ResetUnlimitedData()
    {
        if (IsUnlimitedActive || _model.UnlimitedStarTime == DateTime.MinValue) return;
        // Start and duration are cleared together; a kept start would make AddUnlimited extend
        // from a moment long past.
        _model.UnlimitedDuration = TimeSpan.Zero;
        _model.UnlimitedStarTime = DateTime.MinValue;
        Save();
    }

    private void CheckUnlimitedRespawn()
    {
        if (_model.UnlimitedBoughtTime == DateTime.MinValue || UnlimitedTimeToRespawn >= TimeSpan.Zero) return;
        _model.UnlimitedBoughtTime = DateTime.MinValue;
        Save();
    }

    private void CheckLivesForAdRespawn()
    {
        if (_model.LifesForAdReceivedTime == DateTime.MinValue) return;
        if (Now - _model.LifesForAdReceivedTime < TimeSpan.FromHours(_config.GetValue(GameParam.LifesForAdRespawnTime))) return;
        _model.LifesForAdReceived = 0;
        _model.LifesForAdReceivedTime = DateTime.MinValue;
        Save();
    }

    private void CheckUnlimitedDurationLeft()
    {
        TimeSpan left = UnlimitedLivesDurationLeft;
        if (left > TimeSpan.Zero) UNLIMITED_DURATION_LEFT_CHANGED?.Invoke(left);
    }

    // What the counters showed when a flight of lives set off; they keep showing it until the flight lands.
    private (int Count, TimeSpan RespawnTime)? _hudHeld;

    /// <summary>True while the counters show the lives from before a flight that has not landed.</summary>
    public bool IsHudHeld => _hudHeld != null;

    /// <summary>Keeps the counters at the present lives until <see cref="ReleaseHud"/>, so lives given now show when their flight lands.</summary>
    public void HoldHud()
    {
        if (_hudHeld != null) return;
        // Refreshed first so that the snapshot is current and the model exists.
        UpdateButtonLivesModel();
        _hudHeld = (LivesHudModel!.LivesCount, LivesHudModel.RespawnTime);
    }

    /// <summary>The flight landed (or was given up): the counters show the lives as they are.</summary>
    public void ReleaseHud()
    {
        if (_hudHeld == null) return;
        // Cleared before the refresh, which would otherwise copy the held values again.
        _hudHeld = null;
        UpdateButtonLivesModel();
        LivesHudModel!.SetChanged();
    }

    private void UpdateButtonLivesModel()
    {
        LivesHudModel ??= new LobbyButtonLivesModel();
        LivesHudModel.LivesCount = _hudHeld?.Count ?? _model.Lives;
        LivesHudModel.RespawnTime = _hudHeld?.RespawnTime ?? RespawnLeftTime();
        LivesHudModel.UnlimitedEnabled = IsUnlimitedActive;
        if (LivesHudModel.UnlimitedEnabled) LivesHudModel.RespawnTime = UnlimitedLivesDurationLeft;
        LivesHudModel.LivesFull = GetCurrentMaxLives() == LivesHudModel.LivesCount;
    }
}
