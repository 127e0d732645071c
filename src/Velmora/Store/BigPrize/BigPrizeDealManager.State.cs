/*
 * Decides whether the deal runs now, letting a stored window take priority over the remote record.
 * RefreshState first tries the saved window with its frozen record; outside that window, or
 * without a frozen record, it reads the remote value, which may open a new window and reset the
 * chain. The outcome lands in _isFeatureActive, while _config holds whichever record was looked at
 * last. Both paths work on the shared _data and save it when they change it.
 */
using System.Globalization;
using Velmora.Core;

namespace Velmora.Store.BigPrize;

public sealed partial class BigPrizeDealManager
{
    /// <summary>Re-evaluates the deal: the stored window's frozen copy while it lasts, else the remote record.</summary>
    public void RefreshState()
    {
        bool wasActive = _isFeatureActive;
        _isFeatureActive = false;
        var now = Now();
        if (_data is { FrozenEventConfig: not null } data && data.EventWindowStart != DateTime.MinValue
            && data.EventWindowEnd != DateTime.MinValue && now >= data.EventWindowStart && now < data.EventWindowEnd)
        {
            _config = data.FrozenEventConfig;
            if (BigPrizeDealRules.IsConfigValid(_config, kFrozenPrefix))
            {
                _isFeatureActive = MeetsActivationConditions(_config) && InStoredWindow(now);
            }
            else
            {
                // An invalid frozen record is dropped and the deal stays off for this call. The
                // next call takes the remote path, where an unchanged group and start rebuild the
                // copy and keep the step.
                data.FrozenEventConfig = null;
                Save();
            }
        }
        else
        {
            RefreshFromRemote(now);
        }
        // Raised only on a flip, so a listener may call RefreshState again from its handler, as
        // the popup does, without an endless loop.
        if (_isFeatureActive != wasActive) EVENT_STATE_CHANGED?.Invoke();
    }

    private void RefreshFromRemote(DateTime now)
    {
        _config = GetBigPrizeRemoteConfigCached().BigPrizeEvent;
        if (!BigPrizeDealRules.IsConfigValid(_config, kRemotePrefix) || !MeetsActivationConditions(_config)
            || !BigPrizeDealRules.TryGetActiveWindow(_config, now, out var start, out var end, out int group))
            return;
        var data = _data ??= new BigPrizeDealData();
        // Group and start together identify a window. A changed end alone does not, so it is taken
        // over below without losing the bought steps.
        if (data.ActiveGroupIndex != group || data.EventWindowStart != start)
        {
            data.EventWindowStart = start;
            data.CurrentStep = 1;
            data.ActiveGroupIndex = group;
            data.EventWindowEnd = end;
            data.FrozenEventConfig = BigPrizeDealRemoteConfig.Clone(_config);
            Log.Info(Channel.Config, "[BigPrizeDeal] New schedule group window detected. "
                + string.Format(CultureInfo.InvariantCulture, "Group={0}, Window={1:g} -> {2:g}. Progress reset to step 1.", group, start, end));
            Save();
        }
        else
        {
            bool endChanged = data.EventWindowEnd != end;
            data.EventWindowEnd = end;
            if (data.FrozenEventConfig == null)
            {
                data.FrozenEventConfig = BigPrizeDealRemoteConfig.Clone(_config);
                Log.Info(Channel.Config, "[BigPrizeDeal] Frozen config was missing for active window. Recreated from current remote snapshot.");
                Save();
            }
            else if (endChanged)
            {
                Save();
            }
        }
        _isFeatureActive = InStoredWindow(now);
    }

    private bool InStoredWindow(DateTime now) => _data != null && now >= _data.EventWindowStart && now < _data.EventWindowEnd;

    private bool MeetsActivationConditions(BigPrizeEventConfig config)
    {
        var activation = config.Activation ?? new BigPrizeActivationConfig();
        // Three dates of play give game day 2, just enough for the default activation; zero or one
        // date gives day 0.
        int gameDay = Math.Max(0, _sessionManager.UniqDatesPlayerEnterGameCount - 1);
        return _userManager.Level >= Math.Max(0, activation.MinPlayerLevel) && gameDay >= Math.Max(0, activation.MinGameDay);
    }

    // The remote value is read at most every thirty seconds of running time.
    private BigPrizeDealRemoteConfig GetBigPrizeRemoteConfigCached()
    {
        double now = UnscaledTime();
        if (_cachedRemoteConfigRoot != null && now < _nextRemoteConfigReadAtUnscaled) return _cachedRemoteConfigRoot;
        string json = RemoteValue?.Invoke() ?? _remoteConfigManager.GetValue(BigPrizeDealRemoteConfig.kRemoteKey);
        if (string.IsNullOrWhiteSpace(json)) json = LocalRecord;
        // The same text read again keeps its record: parsing it every half minute was the lobby's steady garbage.
        if (_cachedRemoteConfigRoot == null || !string.Equals(json, _cachedRemoteConfigJson, StringComparison.Ordinal))
        {
            _cachedRemoteConfigRoot = BigPrizeDealRemoteConfig.Read(json);
            _cachedRemoteConfigJson = json;
        }
        // Set after an unchanged text too: a read at second 100 keeps the record until second 130.
        _nextRemoteConfigReadAtUnscaled = now + kRemoteConfigReadIntervalSeconds;
        return _cachedRemoteConfigRoot;
    }
}
