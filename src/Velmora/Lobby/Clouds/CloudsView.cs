using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;

namespace Velmora.Lobby.Clouds;

/// <summary>
/// One cloud of the transition: it drifts from where it is drawn over the distance of its side, and a
/// cloud with a fader shows only at the very end of a close (it fills what the drifting ones leave).
/// </summary>
public sealed class CloudsView : BehaviourComponent
{
    /// <summary>World units a side cloud drifts.</summary>
    public const float kDistance = 10f;

    /// <summary>Reference pixels in one world unit: the map cameras show 9.6 units over half the 1920-pixel height.</summary>
    public const float kPixelsPerUnit = 100f;

    /// <summary>Seconds a fading cloud takes to show at the end of a close, and waits before fading in an open.</summary>
    public const float kFadeTime = 0.1f;

    private Vector3 _startPosition;
    private Vector3 _endPosition;

    /// <summary>The side the cloud drifts to; the upright ones stay on the screen's centre.</summary>
    public MoveableDirection MoveableDirection { get; set; }

    public CanvasGroup? CanvasGroup { get; set; }

    public Vector3 StartPosition => _startPosition;

    public Vector3 EndPosition => _endPosition;

    protected override void Awake() => Measure();

    /// <summary>Takes the drawn place as the start and works out the end from it.</summary>
    public void Measure()
    {
        var start = Transform.Position;
        var drift = new Vector3(kDistance * kPixelsPerUnit, 0f, 0f);
        (_startPosition, _endPosition) = MoveableDirection switch
        {
            MoveableDirection.Left => (start, start - drift),
            MoveableDirection.Right => (start, start + drift),
            _ => (Vector3.Zero, Vector3.Zero),
        };
    }

    /// <summary>Forward from start to end (a close), or back from end to start (an open).</summary>
    public void Move(float duration, bool reverse)
    {
        if (CanvasGroup != null)
        {
            if (!reverse)
            {
                CanvasGroup.Alpha = 0f;
                CanvasGroup.DOFade(1f, kFadeTime).SetDelay(duration - kFadeTime).SetEase(Ease.Linear).SetId(this).Play();
            }
            else
            {
                CanvasGroup.Alpha = 1f;
                CanvasGroup.DOFade(0f, duration - kFadeTime).SetDelay(kFadeTime).SetEase(Ease.Linear).SetId(this).Play();
            }
        }
        Transform.Position = reverse ? _endPosition : _startPosition;
        Transform.DOMove(reverse ? _startPosition : _endPosition, duration).SetEase(Ease.Linear).SetId(this);
    }

    public void CompleteTweens() => SceneObject.Runtime?.Tweens.Complete(this);

    public void KillTweens() => SceneObject.Runtime?.Tweens.Kill(this);

    protected override void OnDisabled() => KillTweens();
}
