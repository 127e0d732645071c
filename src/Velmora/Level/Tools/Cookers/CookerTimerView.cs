/*
 * Draws one pan's countdown from its model. Each model change picks a phase by comparing Duration
 * with BurntDuration, sets the sprites for that phase, and turns the time left in it into a fill
 * amount. The fill therefore starts over when green gives way to red. SetTimerSprite remembers the
 * phase in _type, so sprites are reassigned only when the phase changes.
 */
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers;

/// <summary>
/// A pan's countdown: green while the food cooks, red through the burn window, a steady look
/// under the burn proofer, and a fire warning near the end. The fill renderer grows with the
/// fill amount, from nothing to its authored size.
/// </summary>
public sealed class CookerTimerView : CookerTimerBaseView
{
    [SerializeField] private Sprite?[] _timerBackgroundImages = Array.Empty<Sprite?>();
    [SerializeField] private Sprite?[] _timerFillImages = Array.Empty<Sprite?>();
    [SerializeField] private Sprite?[] _timerFrontImages = Array.Empty<Sprite?>();
    [SerializeField] private SpriteRenderer? _timerFrontImage = null;
    [SerializeField] private SpriteRenderer? _timerFillImage = null;
    [SerializeField] private SpriteRenderer? _timerBackgroundImage = null;
    [SerializeField] private SceneObject? _fire = null;
    private TimerType _type = TimerType.None;
    /// <summary>
    /// Authored size of the fill, read from X alone and later applied to both X and Y, so the fill
    /// is drawn with equal scales.
    /// </summary>
    private float _fillScale = 1f;

    /// <summary>How full the timer shows, 0 to 1.</summary>
    public float FillAmount { get; private set; }

    public TimerType Type => _type;

    public bool IsFireShown => _fire?.ActiveSelf ?? false;

    protected override void Awake()
    {
        if (_timerFillImage != null) _fillScale = _timerFillImage.Transform.LocalScale.X;
    }

    protected override void OnApplyModel(BaseCookerModel? model)
    {
        // Makes the first change of a newly bound model assign its sprites again, even if the
        // phase matches the last one shown.
        _type = TimerType.None;
    }

    protected override void OnModelChanged(BaseCookerModel model)
    {
        bool empty = model.IsEmpty();
        SceneObject.SetActive(!empty && model.Duration >= 0f);
        float a;
        if (model.Duration > model.BurntDuration)
        {
            SetTimerSprite(TimerType.Green);
            // The share of cooking time left. With FriedDuration 6, BurntDuration 4 and Duration 7
            // it is (7 - 4) / 6 = 0.5. A zero FriedDuration gives 0, a full timer, instead of a
            // division by zero.
            a = model.FriedDuration > 0f ? Math.Clamp((model.Duration - model.BurntDuration) / model.FriedDuration, 0f, 1f) : 0f;
        }
        else if (model.IsBurnProof)
        {
            SetTimerSprite(TimerType.BurnProof);
            // No share left means a constant full fill, however far Duration runs on.
            a = 0f;
        }
        else if (model.Duration >= 0f)
        {
            SetTimerSprite(TimerType.Red);
            // The share of the burn window left: Duration 1 of BurntDuration 4 gives 0.25, shown
            // as a fill of 0.75.
            a = model.BurntDuration > 0f ? Math.Clamp(model.Duration / model.BurntDuration, 0f, 1f) : 0f;
        }
        else
        {
            a = 0f;
        }
        _fire?.SetActive(model.FireDuration >= model.Duration && !model.IsBurnProof);
        FillAmount = 1f - a;
        if (_timerFillImage != null)
        {
            float s = _fillScale * FillAmount;
            _timerFillImage.Transform.LocalScale = new System.Numerics.Vector3(s, s, 1f);
        }
    }

    public void SetTimerSprite(TimerType type)
    {
        if (type == _type) return;
        int i = (int)type;
        // The type's number indexes all three sprite lists. A list too short for it leaves that
        // renderer's sprite as it was.
        if (_timerFrontImage != null && i < _timerFrontImages.Length) _timerFrontImage.Sprite = _timerFrontImages[i];
        if (_timerBackgroundImage != null && i < _timerBackgroundImages.Length) _timerBackgroundImage.Sprite = _timerBackgroundImages[i];
        if (_timerFillImage != null && i < _timerFillImages.Length) _timerFillImage.Sprite = _timerFillImages[i];
        _type = type;
    }
}
