using Velmora.Core.Views;
using Velmora.Effects.Paths;
using Velmora.Engine.Tweens;

namespace Velmora.Lobby.Clouds;

/// <summary>The small airplane that crosses the sky of the transition; its landing ends the animation.</summary>
public sealed class AirPlaneView : BehaviourComponent
{
    /// <summary>The flight is over.</summary>
    public event Action? COMPLETE_FLY;

    /// <summary>The flight of a close; its points are in the airplane's parent's space.</summary>
    public LocalPathView? PathToClose { get; set; }

    /// <summary>The flight of an open.</summary>
    public LocalPathView? PathToOpen { get; set; }

    /// <summary>Flies the open's path when reversed, the close's otherwise, starting at its first point.</summary>
    public void Move(float delay, float duration, bool reverse)
    {
        var positions = (reverse ? PathToOpen : PathToClose)?.GetPositions() ?? [];
        if (positions.Length == 0)
        {
            // A plane without a route still has to end the animation, after the flight it would have made.
            SceneObject.Runtime?.Tweens.DelayedCall(delay + duration, OnCompleteFly).SetId(this);
            return;
        }
        Transform.LocalPosition = positions[0];
        Transform.DOLocalPath(positions, duration, PathType.Linear).SetDelay(delay).SetEase(Ease.InCubic)
            .SetId(this).OnComplete(OnCompleteFly);
    }

    public void CompleteTweens() => SceneObject.Runtime?.Tweens.Complete(this);

    public void KillTweens() => SceneObject.Runtime?.Tweens.Kill(this);

    protected override void OnDisabled() => KillTweens();

    private void OnCompleteFly() => COMPLETE_FLY?.Invoke();
}
