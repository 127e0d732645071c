using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Services.RemoteConfig;
using Velmora.Services.RemoteConfig.Records;
using Velmora.UI.Windows;

namespace Velmora.Popups.RateUs;

/// <summary>
/// Decides when the after-win lobby asks whether the player likes the game, by the remote "qx_feedback" record
/// read afresh at every decision: due at its first level and then every so many levels, once enough days and
/// sessions have passed, and never again after a yes or a no (saved). A qualifying win is marked as waiting
/// (slot 79) until a visit's list turns it into a pending popup, so a win whose visit showed something else
/// still gets its question at the next win.
/// </summary>
public sealed class RateUsManager : Manager
{
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private SessionManager _sessionManager = null!;
    [Inject] private EventsManager _eventsManager = null!;

    private bool _isRateUsShowAgain = true;
    private RateUsRemoteConfig _info = new();

    public event Action? LIKE_CLICK;
    public event Action? DONT_LIKE_CLICK;
    public event Action? CLOSE_CLICK;

    /// <summary>True after an answer: the question is never asked again.</summary>
    public bool IsDisabled => !_isRateUsShowAgain;

    /// <summary>How many times the popup was queued; counted, never a limit.</summary>
    public int Shows => _dataManager.LoadInt(DataType.RateUsShows);

    /// <summary>A qualifying win waits to be turned into a queued popup.</summary>
    public bool IsWaitingForShow => _dataManager.Load<bool>(DataType.RateUsIsWaitForShow);

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        // A record that never answered has no slot yet, which reads as "may still ask"; only an answer is written.
        _isRateUsShowAgain = _dataManager.Load<bool>(DataType.RateUs, out bool exists) || !exists;
    }

    public override void Dispose() { }

    public bool IsShowAllowed() =>
        _isRateUsShowAgain && _sessionManager.DaysInGame >= _info.MinActivationDay && _sessionManager.CountSession >= _info.MinActivationSession;

    /// <summary>Whether this visit's level is due, or an earlier due win still waits; the waiting mark is taken.</summary>
    public bool IsLevelApplicableToShow(bool isProgressLevelChanged)
    {
        if (!isProgressLevelChanged) return false;
        bool waiting = _dataManager.Load<bool>(DataType.RateUsIsWaitForShow);
        bool due = _info.IsDueAtLevel(_userManager.Level);
        _dataManager.Save(DataType.RateUsIsWaitForShow, false);
        return due || waiting;
    }

    /// <summary>Marks a qualifying win, first thing after the lobby announces it.</summary>
    public void ProcessRateUsReadyToShow(bool isProgressLevelChanged)
    {
        _info = _remoteConfigManager.GetRateUsRemoteConfig();
        if (IsShowAllowed() && IsLevelApplicableToShow(isProgressLevelChanged)) _dataManager.Save(DataType.RateUsIsWaitForShow, true);
    }

    /// <summary>The after-win lobby's rate-us entry: the popup when a win is due or one is still pending.</summary>
    public IEnumerable<ActionBase> GenerateAutoOpenWinActions(bool isProgressLevelChanged)
    {
        _info = _remoteConfigManager.GetRateUsRemoteConfig();
        if (!IsShowAllowed()) yield break;
        int shows = _dataManager.LoadInt(DataType.RateUsShows);
        if (IsLevelApplicableToShow(isProgressLevelChanged))
        {
            _eventsManager.AddEvent(WindowPopUp.RateUsPopup);
            _dataManager.SaveInt(DataType.RateUsShows, shows + 1);
        }
        if (_eventsManager.HasEvent(WindowPopUp.RateUsPopup)) yield return new OpenWindowInSequenceAction(WindowPopUp.RateUsPopup);
    }

    public void DisableShowRateAgain()
    {
        _isRateUsShowAgain = false;
        _dataManager.Save(DataType.RateUs, false);
        Log.Info(Channel.Core, "Rate us disabled");
    }

    public void FireLikeClick() => LIKE_CLICK?.Invoke();

    public void FireDontLikeClick() => DONT_LIKE_CLICK?.Invoke();

    public void FireCloseClick() => CLOSE_CLICK?.Invoke();
}
