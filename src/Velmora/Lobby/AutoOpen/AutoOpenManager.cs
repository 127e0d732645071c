using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Services.RemoteConfig;
using Velmora.Services.RemoteConfig.Records;
using Velmora.UI.Windows;

namespace Velmora.Lobby.AutoOpen;

/// <summary>
/// Caps of the windows the game opens by itself, per occasion (minutes, or failures to let pass on a
/// restart) as the remote auto-open record sets them, the running cooldowns kept in the save record on game-clock time, and a short in-memory
/// priority cooldown after a first-priority window.
/// </summary>
public sealed class AutoOpenManager : Manager, IWindowCooldowns
{
    public const int kFirstPriorityCooldownInMinutes = 2;

    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;

    // Filled from the remote record at initialization; a window a section does not name has no cap there.
    private readonly Dictionary<WindowPopUp, int> _winLobbyCaps = new();
    private readonly Dictionary<WindowPopUp, int> _failLobbyCaps = new();
    private readonly Dictionary<WindowPopUp, int> _startLobbyCaps = new();
    private readonly Dictionary<WindowPopUp, int> _playCaps = new();
    private readonly Dictionary<WindowPopUp, int> _levelFailPlayCaps = new();

    private AutoOpenData _autoOpenData = new();
    private DateTime _firstPriorityCooldownEndTime = DateTime.MinValue;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _autoOpenData = _dataManager.Load<AutoOpenData>(DataType.AutoOpen);
        // Without the remote service the record's own defaults are the caps.
        ParseConfig(_remoteConfigManager.GetAutoOpenRemoteConfig() ?? new AutoOpenRemoteConfig());
    }

    private void ParseConfig(AutoOpenRemoteConfig config)
    {
        var popups = config.AutoPopups;
        ParseCategory(_winLobbyCaps, popups?.Win?.BackToLobby);
        ParseCategory(_failLobbyCaps, popups?.LevelFailed?.BackToLobby);
        ParseCategory(_startLobbyCaps, popups?.SessionStart?.Popups);
        ParseCategory(_playCaps, popups?.Play?.KitchenUpgradeRecommended);
        ParseCategory(_levelFailPlayCaps, popups?.LevelFailed?.AutoOpen);
    }

    // Minutes are whole (truncated); a failure interval replaces the minutes; a later entry for a window replaces an earlier one.
    private static void ParseCategory(Dictionary<WindowPopUp, int> caps, PopupConfig?[]? entries)
    {
        caps.Clear();
        foreach (var entry in entries ?? [])
        {
            if (entry == null || !entry.TryGetPopupEnum(out var window)) continue;
            if (entry.TimeCapMinutes is { } minutes) caps[window] = (int)minutes;
            if (entry.FailInterval is { } failures) caps[window] = failures;
        }
    }

    public override void Dispose() { }

    private DateTime Now => _dateTimeManager.Now();

    public bool HasWinLobbyCooldown(WindowPopUp window) => HasCooldownorFirstPriorityCooldown(_autoOpenData.WinLobbyCooldowns, window);
    public bool HasFailLobbyCooldown(WindowPopUp window) => HasCooldownorFirstPriorityCooldown(_autoOpenData.FailLobbyCooldowns, window);
    public bool HasStartLobbyCooldown(WindowPopUp window) => HasCooldownorFirstPriorityCooldown(_autoOpenData.StartLobbyCooldowns, window);
    public bool HasPlayCooldown(WindowPopUp window) => HasCooldown(_autoOpenData.PlayCooldowns, window);

    public void SetWinLobbyCooldown(WindowPopUp window) => SetCooldown(_autoOpenData.WinLobbyCooldowns, _winLobbyCaps, window);
    public void SetFailLobbyCooldown(WindowPopUp window) => SetCooldown(_autoOpenData.FailLobbyCooldowns, _failLobbyCaps, window);
    public void SetStartLobbyCooldown(WindowPopUp window) => SetCooldown(_autoOpenData.StartLobbyCooldowns, _startLobbyCaps, window);
    public void SetPlayCooldown(WindowPopUp window) => SetCooldown(_autoOpenData.PlayCooldowns, _playCaps, window);

    /// <summary>No lobby offer for the next two minutes (held in memory only).</summary>
    public void SetPriorityCooldown() => _firstPriorityCooldownEndTime = Now.AddMinutes(kFirstPriorityCooldownInMinutes);

    public bool HasPriorityCooldown => Now < _firstPriorityCooldownEndTime;

    /// <summary>The restart counter: the window waits this many more failures.</summary>
    public bool HasRestartCooldown(WindowPopUp window) => _autoOpenData.LevelFailPlayCooldowns.GetValueOrDefault(window) > 0;

    /// <summary>A restart just opened the window: it lets the next cap-many failures pass before opening again.</summary>
    public void SetRestartCooldown(WindowPopUp window)
    {
        if (_levelFailPlayCaps.TryGetValue(window, out var cap)) _autoOpenData.LevelFailPlayCooldowns[window] = cap + 1;
        Save();
    }

    /// <summary>One failure passed; saved with the next change. A counter at zero goes below it, which still means no cooldown.</summary>
    public void IncrementRestartCooldown(WindowPopUp window)
    {
        if (_autoOpenData.LevelFailPlayCooldowns.TryGetValue(window, out var left))
            _autoOpenData.LevelFailPlayCooldowns[window] = left - 1;
    }

    /// <summary>The tutorial has just explained a failure: the next restart goes straight back to the level.</summary>
    public void SkipNextRestartAutoOpen(WindowPopUp window)
    {
        _autoOpenData.LevelFailPlayCooldowns[window] = _levelFailPlayCaps.TryGetValue(window, out var cap) && cap >= 2 ? cap : 1;
        Save();
    }

    // The priority cooldown blocks every lobby offer on every occasion; offers during a level do not wait for it.
    private bool HasCooldownorFirstPriorityCooldown(Dictionary<WindowPopUp, DateTime> cooldowns, WindowPopUp window) =>
        HasPriorityCooldown || HasCooldown(cooldowns, window);

    private bool HasCooldown(Dictionary<WindowPopUp, DateTime> cooldowns, WindowPopUp window) =>
        cooldowns.TryGetValue(window, out var end) && Now < end;

    private void SetCooldown(Dictionary<WindowPopUp, DateTime> cooldowns, Dictionary<WindowPopUp, int> caps, WindowPopUp window)
    {
        if (caps.TryGetValue(window, out var minutes)) cooldowns[window] = Now.AddMinutes(minutes);
        Save();
    }

    private void Save() => _dataManager.Save(DataType.AutoOpen, _autoOpenData);
}
