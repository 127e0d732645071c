/*
 * Drains a level's event points on screen without touching the stored progress. Show copies the
 * progress into a fresh model, binds it to the view and schedules CountDown on a delayer that
 * advances only through the timer's TICK. CountDown then tweens the model's amount to zero, and
 * each step notifies the view. Hide undoes the subscription, delay, binding and tween.
 */
using Velmora.Core.Timing;
using Velmora.Core.Views;
using Velmora.Engine.Tweens;
using Velmora.LiveOps;

namespace Velmora.Level.Popups.Win;

/// <summary>
/// A rope icon for the level-failed popup that counts the level's unsaved event points away: it shows the
/// points the level had earned, and a second after it shows them they run down to nothing.
/// </summary>
public sealed class LiveOpsLevelFailedPopupMediator : Mediator<LiveOpsRopeIconView>
{
    public const float kDelayDecreaseAmount = 1.0f;
    public const float kDurationDecrease = 0.7f;

    private readonly LiveOpsModel _record;
    private readonly LiveOpsGameManager? _level;
    private readonly Timer? _timer;
    private readonly int _actionPrice;
    private LiveOpsRopeIconModel? _model;
    private TimerDelayer? _delayer;

    public LiveOpsLevelFailedPopupMediator(LiveOpsModel record, LiveOpsGameManager? level, Timer? timer, int actionPrice = 0)
    {
        _record = record;
        _level = level;
        _timer = timer;
        _actionPrice = actionPrice;
    }

    public LiveOpsRopeIconModel? Model => _model;

    public new LiveOpsRopeIconView? View => base.View;

    protected override void Show()
    {
        _isShowed = true;
        _model = new LiveOpsRopeIconModel
        {
            LiveOpsType = _record.Type,
            ActionPrice = _actionPrice,
            Amount = _level?.GetModel(_record.Type)?.Progress ?? 0,
        };
        if (View is { } view)
        {
            view.Bind(_model);
            view.IsClickable = false;
        }
        // Measured in unscaled time, so the delay ignores the game's time scale. Without a timer
        // nothing ticks the delayer and the points stay put.
        _delayer = new TimerDelayer(() => _timer?.UnscaladeTime ?? 0f);
        if (_timer != null) _timer.TICK += OnTick;
        _delayer.DelayAction(kDelayDecreaseAmount, CountDown);
    }

    protected override void Hide()
    {
        _isShowed = false;
        if (_timer != null) _timer.TICK -= OnTick;
        // Drops a countdown still waiting, so it can't start after hiding.
        _delayer?.Dispose();
        _delayer = null;
        View?.Bind(null);
        Tweens?.Kill(this);
    }

    private void CountDown()
    {
        if (_model == null) return;
        var model = _model;
        // With no tween manager to reach through the view, the amount jumps straight to 0.
        if (Tweens is not { } tweens)
        {
            model.Amount = 0;
            model.SetChanged();
            return;
        }
        // Targeted at this mediator so that Hide can kill it by the same key.
        tweens.To(() => model.Amount, v => { model.Amount = v; model.SetChanged(); }, 0, kDurationDecrease).SetTarget(this);
    }

    private void OnTick() => _delayer?.Tick();

    private TweenManager? Tweens => View?.SceneObject.Runtime?.Tweens;
}
