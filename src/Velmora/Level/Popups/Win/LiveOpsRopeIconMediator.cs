using System.Numerics;
using Velmora.Core.Contracts;
using Velmora.Core.Timing;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.LiveOps;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups.Win;

/// <summary>
/// One running event's rope icon in a level popup. In the win popup it counts from the event's
/// points before the level to its points with the level's, once the currency the level won has
/// flown onto it (<see cref="GetFlyWinTween"/>) or straight away (<see cref="GetRewardLiveOps"/>).
/// </summary>
public sealed class LiveOpsRopeIconMediator : Mediator<LiveOpsRopeIconView>
{
    public const float kDelayAmountAnimation = 0.8f;
    public const float kDurationAmountAnimation = 0.5f;
    public const float kTime = 0.4f;
    public const float kMaxScale = 1.2f;
    public const float kTimeScale = 0.24f;
    public const int kCountLoop = 2;

    private readonly LiveOpsManager _store;
    private readonly LiveOpsGameManager? _level;
    private readonly IWindowService? _windows;
    private readonly Timer? _timer;
    private readonly bool _isClickable;
    private readonly LiveOpsViewPlacement _placement;
    private readonly int _actionPrice;
    private LiveOpsModel _record;
    private LiveOpsGameModel? _levelModel;
    private LiveOpsRopeIconModel? _model;
    private TimerDelayer? _delayer;
    private SceneObject? _flying;
    private int _endAmount;

    public LiveOpsRopeIconMediator(LiveOpsModel record, bool isClickable, LiveOpsViewPlacement placement,
        LiveOpsManager store, LiveOpsGameManager? level, IWindowService? windows, Timer? timer, int actionPrice = 0)
    {
        _actionPrice = actionPrice;
        _record = record;
        _isClickable = isClickable;
        _placement = placement;
        _store = store;
        _level = level;
        _windows = windows;
        _timer = timer;
    }

    public LiveOpsType Type => _record.Type;

    /// <summary>The currency the event collects; only that currency flies onto this icon.</summary>
    public EntityType Currency => _record.EntityType != EntityType.None ? _record.EntityType : LiveOpsManager.GetCurrencyType(_record.Type);

    public LiveOpsRopeIconModel? Model => _model;

    public new LiveOpsRopeIconView? View => base.View;

    /// <summary>The amount the count ends at in this placement (none for the start popup's plain display).</summary>
    public int EndAmount => _endAmount;

    protected override void Show()
    {
        _isShowed = true;
        _record = _store.GetRunningModel(_record.Type) ?? _record;
        if (_placement != LiveOpsViewPlacement.LevelStart) _levelModel = _level?.GetModel(_record.Type);
        _model = new LiveOpsRopeIconModel { LiveOpsType = _record.Type, ActionPrice = _actionPrice };
        int level = _levelModel?.Progress ?? 0;
        switch (_placement)
        {
            case LiveOpsViewPlacement.LevelFailed:
                _model.Amount = level + _record.Progress;
                _endAmount = _record.Progress;
                break;
            case LiveOpsViewPlacement.LevelWin:
                // The win saved the level's points into the event before this popup opened: the
                // icon starts where the event stood before the level.
                _endAmount = _record.Progress;
                _model.Amount = Math.Max(0, _record.Progress - level);
                break;
            default:
                _model.Amount = _record.Progress;
                _endAmount = _record.Progress;
                break;
        }
        _delayer = new TimerDelayer(() => _timer?.UnscaladeTime ?? 0f);
        if (_timer != null) _timer.TICK += OnTick;
        if (View is { } view)
        {
            view.Bind(_model);
            view.CLICKED += OnClicked;
            view.IsClickable = _isClickable;
        }
        if (_placement == LiveOpsViewPlacement.LevelFailed) _delayer.DelayAction(kDelayAmountAnimation, CountToEnd);
    }

    protected override void Hide()
    {
        _isShowed = false;
        if (View is { } view)
        {
            view.CLICKED -= OnClicked;
            view.Bind(null);
        }
        if (_timer != null) _timer.TICK -= OnTick;
        _delayer?.Dispose();
        _delayer = null;
        Tweens?.Kill(this);
        _flying = null;
    }

    /// <summary>
    /// The flight of a won item of <paramref name="type"/> from <paramref name="from"/> onto this icon:
    /// none for another event's currency; else a 0.4 s move that hides the item on landing, punches
    /// the badge and counts the points up.
    /// </summary>
    public Tween? GetFlyWinTween(EntityType type, SceneObject from)
    {
        if (type != Currency || View?.Badge is not { } badge || Tweens is not { } tweens) return null;
        _flying = from;
        var target = badge.Position;
        return from.Transform.DOMove(new Vector3(target.X, target.Y, from.Transform.Position.Z), kTime)
            .SetEase(Ease.InQuad)
            .SetTarget(this)
            .OnComplete(() =>
            {
                from.SetActive(false);
                tweens.Kill(badge);
                badge.DOScale(kMaxScale, kTimeScale).SetEase(Ease.OutSine).SetLoops(kCountLoop, LoopType.Yoyo).SetTarget(badge);
                CountToEnd();
            });
    }

    /// <summary>Counts up to the event's points with the level's, without a flight.</summary>
    public void GetRewardLiveOps() => CountToEnd();

    /// <summary>The item that flew onto this icon last, if any.</summary>
    public SceneObject? Flying => _flying;

    private void CountToEnd()
    {
        if (_model == null) return;
        var model = _model;
        if (Tweens is not { } tweens)
        {
            model.Amount = _endAmount;
            model.SetChanged();
            return;
        }
        tweens.Kill(this);
        tweens.To(() => model.Amount, v => { model.Amount = v; model.SetChanged(); }, _endAmount, kDurationAmountAnimation).SetTarget(this);
    }

    // A tap on a clickable icon takes the player from the start popup to the event.
    private void OnClicked()
    {
        if (_isClickable) _windows?.Close(WindowPopUp.LevelStartPopup.ToString());
    }

    private void OnTick() => _delayer?.Tick();

    private Velmora.Engine.Tweens.TweenManager? Tweens => View?.SceneObject.Runtime?.Tweens;
}
