using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Lobby.Maps.Dots;

/// <summary>
/// One look of a level dot. Every look pops the dot in from nothing; the view's transform is the id of
/// every dot tween, so disabling the dot stops them all at once.
/// </summary>
public abstract class LevelDotState : BaseState
{
    public const float kScalingDuration = 0.3f;

    protected readonly LevelDotView _view;
    protected readonly Vector3 _startingScale = Vector3.Zero;
    protected readonly Vector3 _finalScale = Vector3.One;
    protected readonly Ease _scalingEase = Ease.OutExpo;

    protected LevelDotState(BaseStateMachine stateMachine, LevelDotView view) : base(stateMachine)
    {
        _view = view;
        // A look shows only its own objects, so each starts from all of them hidden.
        foreach (var obj in view.LookObjects()) obj.SetActive(false);
    }

    public abstract DotStates State { get; }

    public override void Enter()
    {
        var transform = _view.Transform;
        transform.LocalScale = _startingScale;
        if (transform.SceneObject.Runtime != null)
            transform.DOScale(_finalScale, kScalingDuration).SetEase(_scalingEase).SetId(transform);
        else
            transform.LocalScale = _finalScale;
    }

    protected static void Show(SceneObject? obj, bool value) => obj?.SetActive(value);
}
