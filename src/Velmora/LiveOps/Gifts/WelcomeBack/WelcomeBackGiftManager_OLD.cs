using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Timing;
using Velmora.UI.Windows;

namespace Velmora.LiveOps.Gifts.WelcomeBack;

/// <summary>
/// The earlier, hour-based welcome-back gift. Only its start time is read (by the live-ops store); it
/// keeps its dates in memory, and as they are set at initialization only a row of zero hours can
/// owe a popup.
/// </summary>
public sealed class WelcomeBackGiftManager_OLD : Manager
{
    [Inject] private EventsManager _eventsManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;

    private WelcomeBackGiftModel_OLD _model;

    /// <summary>The game clock's time at which this manager was initialized in this run.</summary>
    public DateTime FirstEnterGame => _model.FirstEnterGame;

    public DateTime LastEnterGame => _model.LastEnterGame;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        var now = _dateTimeManager.Now();
        _model = new WelcomeBackGiftModel_OLD { FirstEnterGame = now, LastEnterGame = now };
        double hours = HoursSinceLastEnter();
        var rows = gameConfig.WelcomeBackGifts_OLD ?? [];
        for (int i = rows.Length - 1; i >= 0; i--)
        {
            if (rows[i].TotalHours > hours) continue;
            var window = i == 0 ? WindowPopUp.WelcomeBackPopup1 : WindowPopUp.WelcomeBackPopup2;
            if (!_eventsManager.HasEvent(window)) _eventsManager.AddEvent(window);
            break;
        }
    }

    public override void Dispose() { }

    public double HoursSinceLastEnter() => (_dateTimeManager.Now() - _model.LastEnterGame).TotalHours;

    /// <summary>Moves the last visit to now, in memory only.</summary>
    public void SetTime() => _model.LastEnterGame = _dateTimeManager.Now();
}
