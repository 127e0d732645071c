using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.UI.Windows;

namespace Velmora.Lobby.AutoOpen;

/// <summary>
/// Caps of the windows the game opens by itself, per occasion (minutes, or failures to let pass on a
/// restart), the running cooldowns kept in the save record on game-clock time, and a short in-memory
/// priority cooldown after a first-priority window.
/// </summary>
public sealed class AutoOpenManager : Manager
{
    public const int kFirstPriorityCooldownInMinutes = 2;

    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private DataManager _dataManager = null!;

    private readonly Dictionary<WindowPopUp, int> _winLobbyCaps = new()
    {
        [WindowPopUp.PurchaseDealPopup] = 10, [WindowPopUp.SmallAdsDealPopup] = 15,
        [WindowPopUp.BigAdsDealPopup] = 13, [WindowPopUp.ChefsGoldPopup] = 10,
    };
    private readonly Dictionary<WindowPopUp, int> _failLobbyCaps = new()
    {
        [WindowPopUp.PurchaseDealPopup] = 10, [WindowPopUp.SmallAdsDealPopup] = 12, [WindowPopUp.BigAdsDealPopup] = 15,
    };
    private readonly Dictionary<WindowPopUp, int> _startLobbyCaps = new()
    {
        [WindowPopUp.PurchaseDealPopup] = 15, [WindowPopUp.SmallAdsDealPopup] = 25,
        [WindowPopUp.BigAdsDealPopup] = 20, [WindowPopUp.ChefsGoldPopup] = 10,
    };
    private readonly Dictionary<WindowPopUp, int> _playCaps = new() { [WindowPopUp.ShopWindow] = 2 };
    private readonly Dictionary<WindowPopUp, int> _levelFailPlayCaps = new() { [WindowPopUp.ShopWindow] = 2 };

    private AutoOpenData _autoOpenData = new();
    private DateTime _firstPriorityCooldownEndTime = DateTime.MinValue;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _autoOpenData = _dataManager.Load<AutoOpenData>(DataType.AutoOpen);
    }

    public override void Dispose() { }

    private DateTime Now => _dateTimeManager.Now();

    public bool HasWinLobbyCooldown(WindowPopUp window) => HasCooldown(_autoOpenData.WinLobbyCooldowns, window);
    public bool HasFailLobbyCooldown(WindowPopUp window) => HasCooldown(_autoOpenData.FailLobbyCooldowns, window);
    public bool HasStartLobbyCooldown(WindowPopUp window) => HasCooldown(_autoOpenData.StartLobbyCooldowns, window);
    public bool HasPlayCooldown(WindowPopUp window) => HasCooldown(_autoOpenData.PlayCooldowns, window, lobbyOffer: false);

    public void SetWinLobbyCooldown(WindowPopUp window) => SetCooldown(_autoOpenData.WinLobbyCooldowns, _winLobbyCaps, window);
    public void SetFailLobbyCooldown(WindowPopUp window) => SetCooldown(_autoOpenData.FailLobbyCooldowns, _failLobbyCaps, window);
    public void SetStartLobbyCooldown(WindowPopUp window) => SetCooldown(_autoOpenData.StartLobbyCooldowns, _startLobbyCaps, window);
    public void SetPlayCooldown(WindowPopUp window) => SetCooldown(_autoOpenData.PlayCooldowns, _playCaps, window);

    /// <summary>No lobby offer for the next two minutes (held in memory only).</summary>
    public void SetPriorityCooldown() => _firstPriorityCooldownEndTime = Now.AddMinutes(kFirstPriorityCooldownInMinutes);

    public bool HasPriorityCooldown => Now < _firstPriorityCooldownEndTime;

    /// <summary>The restart counter: the window waits this many more failures.</summary>
    public bool HasRestartCooldown(WindowPopUp window) => _autoOpenData.LevelFailPlayCooldowns.GetValueOrDefault(window) > 0;

    public void SetRestartCooldown(WindowPopUp window)
    {
        if (!_levelFailPlayCaps.TryGetValue(window, out var cap)) return;
        _autoOpenData.LevelFailPlayCooldowns[window] = cap + 1;
        Save();
    }

    /// <summary>One failure passed; saved with the next change.</summary>
    public void IncrementRestartCooldown(WindowPopUp window)
    {
        if (_autoOpenData.LevelFailPlayCooldowns.TryGetValue(window, out var left) && left > 0)
            _autoOpenData.LevelFailPlayCooldowns[window] = left - 1;
    }

    public void SkipNextRestartAutoOpen(WindowPopUp window)
    {
        _autoOpenData.LevelFailPlayCooldowns[window] = Math.Max(1, _autoOpenData.LevelFailPlayCooldowns.GetValueOrDefault(window));
        Save();
    }

    // The priority cooldown blocks every lobby offer on every occasion.
    private bool HasCooldown(Dictionary<WindowPopUp, DateTime> cooldowns, WindowPopUp window, bool lobbyOffer = true) =>
        (lobbyOffer && HasPriorityCooldown) || (cooldowns.TryGetValue(window, out var end) && Now < end);

    private void SetCooldown(Dictionary<WindowPopUp, DateTime> cooldowns, Dictionary<WindowPopUp, int> caps, WindowPopUp window)
    {
        if (!caps.TryGetValue(window, out var minutes)) return;
        cooldowns[window] = Now.AddMinutes(minutes);
        Save();
    }

    private void Save() => _dataManager.Save(DataType.AutoOpen, _autoOpenData);
}
