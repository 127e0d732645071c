using Velmora.Engine.Templates;
using Velmora.Engine.UI;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers.Views;

/// <summary>
/// A countdown that only covers the cooking phase: it fills up while the food cooks and
/// disappears the moment the food is done. No burn window, no fire warning.
/// </summary>
public sealed class GreenCookerTimerView : CookerTimerBaseView
{
    [SerializeField] private Image? _timerFillImage = null;
    private TimerType _type = TimerType.None;

    public TimerType Type => _type;

    /// <summary>How full the timer shows, 0 to 1.</summary>
    public float FillAmount { get; private set; }

    protected override void OnApplyModel(BaseCookerModel? model)
    {
        _type = TimerType.None;
    }

    protected override void OnModelChanged(BaseCookerModel model)
    {
        bool cooking = !model.IsEmpty() && model.Duration > model.BurntDuration;
        SceneObject.SetActive(cooking);
        if (!cooking) return;
        _type = TimerType.Green;
        // A pan without a cooking time has nothing left to wait for.
        float r = model.FriedDuration > 0f ? (model.Duration - model.BurntDuration) / model.FriedDuration : 0f;
        FillAmount = r < 0f ? 1f : 1f - Math.Min(r, 1f);
        if (_timerFillImage != null) _timerFillImage.FillAmount = FillAmount;
    }
}
