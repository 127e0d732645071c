using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Rendering;

namespace Velmora.UI.GameViews;

/// <summary>Base of the behaviours that lay an element out differently on tablet-shaped screens.</summary>
public abstract class BaseResolutionBehaviour : BehaviourComponent
{
    /// <summary>Camera aspects (width over height) above this are landscape-wide and left alone.</summary>
    public const float kResolution4x3 = 1.65f;

    public Vector2 Position { get; set; }

    public virtual void SetResolution() { }

    protected Camera? MainCamera => SceneObject.Runtime?.MainCamera;

    protected Vector2 Screen => SceneObject.Runtime?.ScreenSize ?? Velmora.Engine.EngineRuntime.ReferenceSize;

    protected float ScreenRatio => GameView.ScreenRatio(Screen);

    protected bool CameraTooWide => MainCamera == null || MainCamera.Aspect(Screen) > kResolution4x3;
}
