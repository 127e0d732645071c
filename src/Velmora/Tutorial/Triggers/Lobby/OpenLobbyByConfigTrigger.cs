using Velmora.Core.Injection;
using Velmora.Data.Records;
using Velmora.LiveOps.DailyTasks;
using Velmora.LiveOps.SeasonPass;
using Velmora.Services.RemoteConfig;

namespace Velmora.Tutorial.Triggers.Lobby;

/// <summary>
/// Starts the lesson of the feature that unlocks on the level after the last won one (the season
/// pass whenever it runs with its content ready), once the lobby's queue is empty.
/// </summary>
public sealed class OpenLobbyByConfigTrigger : CustomLobbyTrigger
{
    public const int kDefaultCustomersLevel = 18;
    public const int kDefaultProfileLevel = 6;


    private RemoteConfigManager? _remoteConfigManager;
    private DailyTasksManager? _dailyTasksManager;
    private SeasonPassManager? _seasonPassManager;
    // The last won level of the run; before any win the zero level, so the word is the second level's.
    private LevelInfo _info;

    protected override void OnLobbyEntered()
    {
        _remoteConfigManager = _context?.TryGet<RemoteConfigManager>();
        _dailyTasksManager = _context?.TryGet<DailyTasksManager>();
        _seasonPassManager = _context?.TryGet<SeasonPassManager>();
    }

    public ConfigTriggerArgs WordFor(LevelInfo info)
    {
        int next = info.Number + 1;
        var remote = _remoteConfigManager?.GetCustomersAndProfileRemoteConfig();
        int customers = remote?.CustomersFeatureLevelUnlock ?? kDefaultCustomersLevel;
        int profile = remote?.EditProfileFeatureUnlock ?? kDefaultProfileLevel;
        int dailyTasks = _dailyTasksManager?.UnlockLevel ?? -1;
        // The running pass takes the word only until its lesson has played: a pass that runs all the time
        // would otherwise hide every later feature's lesson.
        if (_seasonPassManager is { IsSeasonPassFeatureActive: true, IsContentBundleReady: true }
            && FindTutorialByTrigger(nameof(ConfigTriggerArgs.SeasonPassUnlockLevel)) != null) return ConfigTriggerArgs.SeasonPassUnlockLevel;
        if (next == dailyTasks) return ConfigTriggerArgs.DailyTasksUnlockLevel;
        if (next == customers) return ConfigTriggerArgs.CustomersUnlockLevel;
        if (next == profile) return ConfigTriggerArgs.ProfileUnlockLevel;
        return ConfigTriggerArgs.None;
    }

    protected override void OnLobbyWinTrigger(LevelInfo info)
    {
        _info = info;
        if (FindTutorialByTrigger(WordFor(info).ToString()) != null) HoldLobby();
    }

    protected override void OnLobbyActionEnded(int count)
    {
        if (count > 0) return;
        Start(FindTutorialByTrigger(WordFor(_info).ToString()));
    }
}
