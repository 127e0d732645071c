using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Module = Velmora.Core.States.Module;

namespace Velmora.LiveOps.Gifts.WelcomeBack;

/// <summary>
/// The hour-based gift's lobby clock: once a second, when an hour or more has passed since its last
/// visit, the visit moves to now. No lobby adds it today; the day-based gift took its place.
/// </summary>
public sealed class WelcomeBackGiftModule : Module
{
    public const double kHoursBetweenVisits = 1.0;

    [Inject] private Timer _timer = null!;
    [Inject] private WelcomeBackGiftManager_OLD _welcomeBackGiftManager = null!;

    public override void Initialize() => _timer.ONE_SECOND_TICK += OnOneSecond;

    public override void Dispose() => _timer.ONE_SECOND_TICK -= OnOneSecond;

    private void OnOneSecond()
    {
        if (_welcomeBackGiftManager.HoursSinceLastEnter() >= kHoursBetweenVisits) _welcomeBackGiftManager.SetTime();
    }
}
