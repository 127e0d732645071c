/*
 * Runs the consent flow as a chain of callbacks while a per-frame check decides when to move on.
 * StartConsentAsync waits for the Firebase dependencies, requests the consent information, and the
 * callbacks then load and show a form if one is needed. They share two fields with OnLateTick: a
 * ready flag and the time of the last progress. Once either lets it through, LeaveAsync runs the
 * plan's agreement services and switches to the authorization state. Callbacks arriving after
 * Dispose are ignored.
 */
using Velmora.Core;
using Velmora.Core.Consent;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Engine.Platform.Cloud;
using Velmora.UI.Consent;
using Velmora.UI.Loading;

namespace Velmora.Boot.States;

/// <summary>
/// The first state: settles the player's consent, waits briefly for the cloud backend, then
/// initializes the services every later state needs. Without consent progress for 2,000 ms
/// it goes on; a consent form on screen is waited for as long as the player needs.
/// </summary>
public sealed class GameAgreementState : GameLoadingState
{
    public const int kMaxDelayDuration = 2000;

    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private StartupPlan _plan = null!;
    [Inject] private FirebaseDependencyManager _dependencies = null!;
    [Inject] private Context _context = null!;
    [Inject] private GameConfig _gameConfig = null!;

    /// <summary>
    /// Holds the loaded form while this state exists.
    /// </summary>
    private ConsentDialogModel? _consentForm;
    private bool _isReadyToGoToNextState;
    private long _lastUpdatedTime;
    private bool _isDisposed;
    /// <summary>
    /// Lets LeaveAsync start once per Initialize, so the agreement services do not run twice.
    /// </summary>
    private bool _leaving;

    public bool IsReadyToGoToNextState => _isReadyToGoToNextState;

    public override void Initialize()
    {
        base.Initialize();
        _isDisposed = false;
        _leaving = false;
        _lastUpdatedTime = NowMs();
        _loadingManager.TotalProgress = 1f;
        _timer.POST_TICK += OnLateTick;
        // Must be cleared before StartConsentAsync, which runs on without a pause when its awaited
        // task is already complete and may set the flag within that call.
        _isReadyToGoToNextState = false;
        _plan.ResetOffline();
        var dialogView = _context.TryGet<ConsentDialogView>();
        if (dialogView != null) dialogView.Model = _plan.Consent.Dialog;
        _ = StartConsentAsync();
    }

    public override void Dispose()
    {
        base.Dispose();
        _isDisposed = true;
        _timer.POST_TICK -= OnLateTick;
        try
        {
            // The ad network follows the final status: consent counts only when it was obtained.
            var consent = _plan.Consent;
            // An answer already applied by the form is kept; Apply runs here only when the flow
            // ended without one, for example by the time limit.
            if (!consent.Flags.IsApplied) consent.Flags.Apply(consent.IsConsentObtained);
            consent.Flags.SetAdUserConsent(consent.IsConsentObtained);
            Log.Info(Channel.Ads, "Agreement userConsent = " + (consent.IsConsentObtained ? "True" : "False"));
        }
        catch (Exception e)
        {
            Log.Warning(Channel.Ads, e.Message);
        }
    }

    private async System.Threading.Tasks.Task StartConsentAsync()
    {
        try
        {
            var status = await _dependencies.EnsureDependenciesTaskAsync();
            if (_isDisposed) return;
            // A missing dependency is only logged; the consent request still goes out.
            if (status != CloudDependencyStatus.Available)
                Log.Warning(Channel.Ads, $"Firebase dependencies not ready (status: {status}). Continuing with defaults.");
            // The request never marks the player as under the age of consent, so it starts from granted.
            Log.Info(Channel.Ads, "[Consent] EU CONSENT GRANTED");
            _plan.Consent.RequestConsentInfoUpdate(OnConsentInfoUpdated);
        }
        catch (Exception e)
        {
            // The task is discarded by its caller, so the exception is logged here. The ready flag
            // stays as it was, and a failure before any form has loaded is ended by the time
            // limit.
            Log.Exception(Channel.Ads, e);
        }
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (_isDisposed) return;
        // Restarts the limit, giving the form's loading its own 2,000 ms.
        _lastUpdatedTime = NowMs();
        if (error != null)
        {
            Log.Warning(Channel.Ads, error);
            _isReadyToGoToNextState = true;
            return;
        }
        if (_plan.Consent.IsConsentFormAvailable) _plan.Consent.LoadForm(OnFormLoaded);
        else _isReadyToGoToNextState = true;
    }

    private void OnFormLoaded(ConsentDialogModel? form, string? error)
    {
        if (_isDisposed) return;
        // Switches the time limit off: now minus long.MaxValue is far below zero, so only the
        // ready flag can end the wait while the player reads the form.
        _lastUpdatedTime = long.MaxValue;
        if (error != null || form == null)
        {
            Log.Warning(Channel.Ads, error ?? "0 no form");
            _isReadyToGoToNextState = true;
            return;
        }
        _plan.SetShowedAgreement(true);
        _consentForm = form;
        // A form is shown only while the status is Required; with any other status the loaded form
        // stays unshown and the state moves on.
        if (_plan.Consent.Status == ConsentStatus.Required) _plan.Consent.ShowForm(OnFormAnswered);
        else _isReadyToGoToNextState = true;
    }

    private void OnFormAnswered(bool granted)
    {
        if (_isDisposed) return;
        Log.Info(Channel.Ads, granted ? "[Consent] EU CONSENT GRANTED" : "[Consent] EU CONSENT DENIED");
        _plan.Consent.Flags.Apply(granted);
        _isReadyToGoToNextState = true;
    }

    private void OnLateTick()
    {
        // With the last progress at 10,000 ms, the check still waits at 12,000 and passes at
        // 12,001, as the limit itself counts as waiting.
        if (!_isReadyToGoToNextState && NowMs() - _lastUpdatedTime <= kMaxDelayDuration) return;
        _timer.POST_TICK -= OnLateTick;
        if (_leaving) return;
        _leaving = true;
        _ = LeaveAsync();
    }

    private async System.Threading.Tasks.Task LeaveAsync()
    {
        await _plan.RunAsync(_plan.AgreementServices, _context, _gameConfig);
        // The services may take several frames, and another state, such as the error state, may
        // have taken over meanwhile; switching then would pull the game back into loading.
        if (!IsCurrent(_gameStateManager)) return;
        _gameStateManager.SwitchToState(typeof(GameAuthorizationState));
    }

    private long NowMs()
    {
        // Unscaled seconds become whole milliseconds, the fraction cut off: 1.5 s gives 1500. A
        // changed time scale does not stretch the limit.
        long ms = (long)(_timer.UnscaladeTime * 1000.0);
        return ms;
    }
}
