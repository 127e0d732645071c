using Velmora.Core.Audio;
using Velmora.Core.Events;
using Velmora.Core.Views;

namespace Velmora.UI.Windows;

/// <summary>
/// What every window mediator offers the window manager and the dim background:
/// the identifier it was opened under, whether it is shown, its sounds and its close rules.
/// </summary>
public abstract class BaseWindowMediator : Mediator
{
    public const float kDefaultAlphaBackground = 0.8f;

    public event Action<BaseWindowMediator>? CLOSE_ANIMATION_COMPLETE;

    /// <summary>The identifier this mediator was last opened under; set before it is handed its arguments (see <see cref="IOpensWith{TArgs}"/>).</summary>
    public WindowPopUp Type { get; set; } = WindowPopUp.None;

    public bool IsShowed { get; protected set; }

    /// <summary>Whether the window's view exists (a template without the view component gives none).</summary>
    public virtual bool HasView => true;

    public virtual SoundType OpenSound => SoundType.None;

    public virtual SoundType CloseSound => SoundType.None;

    /// <summary>Whether a tap on the dim background may close this window.</summary>
    public virtual bool IsAccessClose => IsShowed;

    /// <summary>Whether the close button closes this window (otherwise the subclass decides).</summary>
    public virtual bool IsCloseBtnBehaviourActive => true;

    /// <summary>Opacity of the black layer behind this window.</summary>
    public virtual float GetAlphaBackground() => kDefaultAlphaBackground;

    /// <summary>Whether the world under the window still takes taps (a window that only frames a map).</summary>
    public virtual bool LetsWorldTaps => false;

    /// <summary>Draws the view after its siblings, when it exists.</summary>
    public abstract void SetAsLastSibling();

    protected void FireCloseAnimationComplete() => CLOSE_ANIMATION_COMPLETE.SafeInvoke(this);
}
