using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Engine.Tweens;
using Velmora.UI.Hints;
using Module = Velmora.Core.States.Module;

namespace Velmora.LiveOps.DailyTasks.PrizeBars;

/// <summary>
/// Drives a <see cref="PrizeBarView"/>: draws the bound model, counts its shown progress up to a target
/// when asked (after a delay that ignores the game's time scale) and shows the chest's prize on a tap.
/// </summary>
public sealed class PrizeBarModule : Module, IObserver
{
    public const float kHintSeconds = 3f;
    public const float kHintGap = 12f;

    [Inject] private HintManager _hintManager = null!;

    private readonly PrizeBarView _view;
    private PrizeBarModel? _model;

    public PrizeBarModule(PrizeBarView view) => _view = view;

    public PrizeBarModel? Model => _model;

    public override void Initialize() => _view.ChestButton?.OnClick.AddListener(OnChestClicked);

    public override void Dispose()
    {
        _view.ChestButton?.OnClick.RemoveListener(OnChestClicked);
        Tweens()?.Kill(this, complete: true);
        _model?.RemoveObserver(this);
    }

    public static PrizeBarModel CreateModel() => new() { Goal = 1 };

    public void SetModel(PrizeBarModel model)
    {
        _model?.RemoveObserver(this);
        _model = model;
        model.AddObserver(this);
        _view.Render(model);
    }

    public void OnObjectChanged(Observable observable)
    {
        if (_model != null) _view.Render(_model);
    }

    /// <summary>After <paramref name="delay"/> real seconds the shown progress counts to <paramref name="progress"/> over <paramref name="duration"/>.</summary>
    public void AddProgressWithAnimation(int progress, float duration, float delay)
    {
        if (Tweens() is not { } tweens || _model == null)
        {
            if (_model != null) { _model.ShownProgress = progress; _model.SetChanged(); }
            return;
        }
        tweens.DelayedCall(delay, () => AnimateTo(progress, duration), ignoreTimeScale: true).SetId(this);
    }

    private void AnimateTo(int progress, float duration)
    {
        if (_model == null || Tweens() is not { } tweens) return;
        var model = _model;
        // Only the running count gives way: the next medal's fill, already waiting under the same id, must still come.
        _count?.Kill();
        int goal = Math.Max(1, model.Goal);
        // The bar shows no more than its goal; counting past it would leave the fill waiting at the end while the spark still rides.
        progress = Math.Min(progress, goal);
        _view.FillEdge?.Play(model.ShownProgress / (float)goal, progress / (float)goal, duration);
        _count = tweens.To(() => model.ShownProgress, v => { model.ShownProgress = v; model.SetChanged(); }, progress, duration).SetId(this);
    }

    private void OnChestClicked()
    {
        if (_model == null) return;
        _hintManager.Close(HintType.TournamentHint);
        var corners = _view.ChestTransform?.GetWorldCorners();
        // Under the chest, not over it: the chest and the bar's count stay in view while the prizes show.
        var at = corners is { Length: 4 } c
            ? new System.Numerics.Vector3((c[0].X + c[2].X) * 0.5f, Math.Min(c[0].Y, c[2].Y) - kHintGap - HintTemplate.ItemsSize.Y * 0.5f, 0f)
            : System.Numerics.Vector3.Zero;
        // The bubble of this kind lists items: the chest's prizes are its content, with no words over them.
        if (_hintManager.Open(HintType.TournamentHint, "", at, kHintSeconds) is HintWithItemsView items)
            items.Model = HintWithItemsModel.Create(_model.Rewards);
    }

    private Tween? _count;

    private TweenManager? Tweens() => _view.SceneObject.Runtime?.Tweens;
}
