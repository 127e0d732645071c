using Velmora.Core.Injection;
using Velmora.Services.Performance;
using Velmora.Store.Analytics;
using Velmora.UI.Windows;

namespace Velmora.Boot.States;

/// <summary>The authorization step's module: its slow-step clock stops at the first window.</summary>
public sealed class AuthorizationAnalyticModule : CheckSlowAnalyticModule
{
    [Inject] private PerformanceManager _performanceManager = null!;

    public override void Initialize()
    {
        base.Initialize();
        _windowManager.WINDOW_POPUP_OPEN += OnWindowOpened;
        _performanceManager.INITIALIZED += OnInitialized;
    }

    public override void Dispose()
    {
        base.Dispose();
        _windowManager.WINDOW_POPUP_OPEN -= OnWindowOpened;
        _performanceManager.INITIALIZED -= OnInitialized;
    }

    private void OnWindowOpened(WindowPopUp window) => StopClock();

    private void OnInitialized(bool isLowPerformance) { }
}

/// <summary>The update step's module: the slow-step clock alone.</summary>
public sealed class UpdateAnalyticModule : CheckSlowAnalyticModule
{
}

/// <summary>The end of the initialize step: once per app run, the session's starting balance is gathered.</summary>
public sealed class InitializeAnalyticModule : CheckSlowAnalyticModule
{
    private static bool _isSessionStarted;

    /// <summary>The balance the session started with; nothing sends it yet.</summary>
    public static AnalyticDataModel? SessionStartRecord { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        if (_isSessionStarted) return;
        _isSessionStarted = true;
        SessionStartRecord = NewBalanceRecord();
    }
}
