using Velmora.Core.Audio;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Lobby.Maps.Animations;

/// <summary>
/// A locked button that shakes with a sound when tapped, so the tap is answered though nothing opens.
/// A second tap during a shake starts it again from the resting angle.
/// </summary>
public sealed class JourneyLockShakeAnimation : Component
{
    public float Strength { get; set; } = 16f;
    public float Duration { get; set; } = 0.5f;
    public int Vibrato { get; set; } = 24;
    public float Randomness { get; set; } = 90f;
    public bool FadeOut { get; set; } = true;

    /// <summary>Plays the lock sound; set by whoever places the component (none: a silent shake).</summary>
    public AudioManager? Audio { get; set; }

    private Button? _button;
    private Transform _rect = null!;
    private Tween? _shakeTween;
    private float _baseRotation;

    public float BaseRotation => _baseRotation;

    protected override void Awake()
    {
        _button = GetComponent<Button>();
        _rect = Transform;
        _baseRotation = _rect.LocalRotation;
    }

    protected override void OnEnable() => _button?.OnClick.AddListener(Shake);

    protected override void OnDisable()
    {
        _button?.OnClick.RemoveListener(Shake);
        StopShake();
    }

    public void Shake()
    {
        StopShake();
        Audio?.PlaySound(SoundType.LockShakeSound);
        if (SceneObject.Runtime == null) return;
        _shakeTween = _rect.DOShakeRotation(Duration, Strength, Vibrato, Randomness, FadeOut)
            .SetEase(Ease.OutQuad)
            .OnComplete(() => _rect.LocalRotation = _baseRotation);
    }

    private void StopShake()
    {
        _shakeTween?.Kill();
        _shakeTween = null;
        _rect.LocalRotation = _baseRotation;
    }
}
