using Velmora.Core;
using Velmora.Engine.Tweens;
using Module = Velmora.Core.States.Module;

namespace Velmora.LiveOps.DailyTasks.PrizeBars;

/// <summary>Drives a <see cref="PrizeBarWithStepsView"/>: lays out the bound model's steps and counts its shown progress up, lighting each step it passes.</summary>
public sealed class PrizeBarWithStepsModule : Module, IObserver
{
    private readonly PrizeBarWithStepsView _view;
    private PrizeBarWithStepsModel? _model;

    public PrizeBarWithStepsModule(PrizeBarWithStepsView view) => _view = view;

    public PrizeBarWithStepsModel? Model => _model;

    public override void Initialize() { }

    public override void Dispose()
    {
        Tweens()?.Kill(this, complete: true);
        _model?.RemoveObserver(this);
    }

    public void SetModel(PrizeBarWithStepsModel model)
    {
        _model?.RemoveObserver(this);
        _model = model;
        model.AddObserver(this);
        _view.BuildSteps(model);
        _view.Render(model);
    }

    public void OnObjectChanged(Observable observable)
    {
        if (_model != null) _view.Render(_model);
    }

    public void AddProgressWithAnimation(int progress, float duration, float delay)
    {
        if (_model == null) return;
        if (Tweens() is not { } tweens)
        {
            Step(progress);
            return;
        }
        tweens.DelayedCall(delay, () =>
        {
            // Only the running count gives way; a later fill already waiting under the same id still comes.
            _count?.Kill();
            var model = _model;
            if (model == null) return;
            _count = tweens.To(() => model.ShownProgress, Step, progress, duration).SetId(this);
        }, ignoreTimeScale: true).SetId(this);
    }

    // Each step of the count lights the prize it has reached.
    private void Step(int shown)
    {
        if (_model == null) return;
        _model.ShownProgress = shown;
        if (_model.Goal <= 0) _model.Goal = 1;
        int reached = _model.StepIndexAt(shown);
        if (reached >= 0 && reached < _model.Rewards.Count) _model.ShownClaimIndex = Math.Max(_model.ShownClaimIndex, reached);
        _view.ShowSteps(_model, _model.ShownClaimIndex);
        _model.SetChanged();
    }

    private Tween? _count;

    private TweenManager? Tweens() => _view.SceneObject.Runtime?.Tweens;
}
