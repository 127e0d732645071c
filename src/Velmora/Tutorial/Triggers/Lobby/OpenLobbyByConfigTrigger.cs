using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Lobby;
using Velmora.UI.Windows;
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
    // The words whose lessons are owed, in the order they play.
    private readonly List<ConfigTriggerArgs> _due = new();
    private bool _polling;

    [Inject] private WindowManager _windowManager = null!;

    /// <summary>The words whose lessons are still owed, first to play first.</summary>
    public IReadOnlyList<ConfigTriggerArgs> Due => _due;

    protected override void OnLobbyEntered()
    {
        _remoteConfigManager = _context?.TryGet<RemoteConfigManager>();
        _dailyTasksManager = _context?.TryGet<DailyTasksManager>();
        _seasonPassManager = _context?.TryGet<SeasonPassManager>();
    }

    /// <summary>The word whose lesson starts first after a win of this level.</summary>
    public ConfigTriggerArgs WordFor(LevelInfo info) => WordsFor(info).FirstOrDefault();

    /// <summary>
    /// Every word due after a win of this level, in the order their lessons play: the running pass
    /// first (only until its lesson has played, or a pass that runs all the time would hide every
    /// later feature's lesson), then the feature that unlocks on the next level.
    /// </summary>
    public IEnumerable<ConfigTriggerArgs> WordsFor(LevelInfo info)
    {
        int next = info.Number + 1;
        var remote = _remoteConfigManager?.GetCustomersAndProfileRemoteConfig();
        int customers = remote?.CustomersFeatureLevelUnlock ?? kDefaultCustomersLevel;
        int profile = remote?.EditProfileFeatureUnlock ?? kDefaultProfileLevel;
        int dailyTasks = _dailyTasksManager?.UnlockLevel ?? -1;
        bool passOwed = _seasonPassManager is { IsSeasonPassFeatureActive: true, IsContentBundleReady: true }
            && FindTutorialByTrigger(nameof(ConfigTriggerArgs.SeasonPassUnlockLevel)) != null;
        if (passOwed) yield return ConfigTriggerArgs.SeasonPassUnlockLevel;
        // The level's own word; "None" when nothing unlocks there and no pass is owed.
        if (next == dailyTasks) yield return ConfigTriggerArgs.DailyTasksUnlockLevel;
        else if (next == customers) yield return ConfigTriggerArgs.CustomersUnlockLevel;
        else if (next == profile) yield return ConfigTriggerArgs.ProfileUnlockLevel;
        else if (!passOwed) yield return ConfigTriggerArgs.None;
    }

    protected override void OnLobbyWinTrigger(LevelInfo info)
    {
        _info = info;
        foreach (var word in WordsFor(info))
            if (!_due.Contains(word)) _due.Add(word);
        if (_due.Any(w => FindTutorialByTrigger(w.ToString()) != null)) HoldLobby();
    }

    protected override void OnLobbyActionEnded(int count)
    {
        if (count > 0) return;
        // A visit without a win still plays what its last win, or the running pass, owes.
        foreach (var word in WordsFor(_info))
            if (!_due.Contains(word)) _due.Add(word);
        StartNextDue(true);
    }

    // Two features can come due on one win (the pass starts running on the profile's level): the
    // first lesson plays when the queue empties, the next once that one has ended and the lobby is
    // clear of windows again (the first lesson's button opens one), so neither is lost. A lesson
    // still owed when the player leaves waits for the next lobby.
    private void StartNextDue() => StartNextDue(false);

    private void StartNextDue(bool queueJustEmptied)
    {
        while (_due.Count > 0)
        {
            var info = FindTutorialByTrigger(_due[0].ToString());
            if (info == null) { _due.RemoveAt(0); continue; }
            bool clear = _tutorialManager.CurrentStep == null && _gameStateManager.Current is GameLobbyState
                && (queueJustEmptied || LobbyAlone);
            if (!clear)
            {
                Poll(true);
                return;
            }
            _due.RemoveAt(0);
            Start(info);
            Poll(_due.Count > 0);
            return;
        }
        Poll(false);
    }

    // The lobby's own view and nothing over it: the next lesson's button is there to point at.
    private bool LobbyAlone => _windowManager.IsOpen(WindowPopUp.LobbyWindow) && _windowManager.CountOpened < 2;

    private void Poll(bool on)
    {
        if (on == _polling) return;
        _polling = on;
        if (on) _timer.POST_TICK += StartNextDue;
        else _timer.POST_TICK -= StartNextDue;
    }

    public override void Dispose()
    {
        Poll(false);
        base.Dispose();
    }
}
