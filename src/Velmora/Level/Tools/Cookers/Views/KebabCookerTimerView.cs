using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Engine.UI;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers.Views;

/// <summary>
/// The spit's countdown. The base piece alone is not a load, so the timer stays hidden until
/// at least one cut sits on it; from then on it reads like the ordinary pan timer.
/// </summary>
public sealed class KebabCookerTimerView : CookerTimerBaseView
{
    [SerializeField] private Sprite?[] _timerBackgroundImages = Array.Empty<Sprite?>();
    [SerializeField] private Sprite?[] _timerFillImages = Array.Empty<Sprite?>();
    [SerializeField] private Sprite?[] _timerFrontImages = Array.Empty<Sprite?>();
    [SerializeField] private Image? _timerFrontImage = null;
    [SerializeField] private Image? _timerFillImage = null;
    [SerializeField] private Image? _timerBackgroundImage = null;
    [SerializeField] private SceneObject? _fire = null;
    private TimerType _type = TimerType.None;

    public TimerType Type => _type;

    /// <summary>How full the timer shows, 0 to 1.</summary>
    public float FillAmount { get; private set; }

    public bool IsFireShown => _fire?.ActiveSelf ?? false;

    protected override void OnApplyModel(BaseCookerModel? model)
    {
        _type = TimerType.None;
    }

    protected override void OnModelChanged(BaseCookerModel model)
    {
        bool loaded = !model.IsEmpty() && model.GetIngredients().Skip(1).Any();
        SceneObject.SetActive(loaded && model.Duration >= 0f);
        float a = 0f;
        if (model.Duration > model.BurntDuration)
        {
            SetTimerSprite(TimerType.Green);
            a = Ratio(model.Duration - model.BurntDuration, model.FriedDuration);
        }
        else if (model.IsBurnProof)
        {
            SetTimerSprite(TimerType.BurnProof);
        }
        else if (model.Duration >= 0f)
        {
            SetTimerSprite(TimerType.Red);
            a = Ratio(model.Duration, model.BurntDuration);
        }
        _fire?.SetActive(model.FireDuration >= model.Duration && !model.IsBurnProof);
        FillAmount = 1f - a;
        if (_timerFillImage != null) _timerFillImage.FillAmount = FillAmount;
    }

    // A phase of no length counts as already run out instead of dividing by zero.
    private static float Ratio(float left, float length) => length > 0f ? Math.Clamp(left / length, 0f, 1f) : 0f;

    /// <summary>Puts the look of one phase on all three images; cheap enough to do on every call.</summary>
    public void SetTimerSprite(TimerType type)
    {
        int i = (int)type;
        if (i < 0) return;
        if (_timerFrontImage != null && i < _timerFrontImages.Length) _timerFrontImage.Sprite = _timerFrontImages[i];
        if (_timerBackgroundImage != null && i < _timerBackgroundImages.Length) _timerBackgroundImage.Sprite = _timerBackgroundImages[i];
        if (_timerFillImage != null && i < _timerFillImages.Length) _timerFillImage.Sprite = _timerFillImages[i];
        _type = type;
    }
}
