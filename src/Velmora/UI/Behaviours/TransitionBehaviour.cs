/*
 * Turns a button's click into OPEN_WINDOW with the current Type; it opens no window itself.
 */
using Velmora.Core.Events;
using Velmora.Core.Views;
using Velmora.Engine.UI;
using Velmora.UI.Windows;

namespace Velmora.UI.Behaviours;

/// <summary>A button that asks for a window to be opened.</summary>
public sealed class TransitionBehaviour : BehaviourComponent
{
    public event Action<WindowPopUp>? OPEN_WINDOW;

    public WindowPopUp Type { get; set; } = WindowPopUp.None;
    private Button? _transitionButton;

    public Button? TransitionButton { get => _transitionButton; set => _transitionButton = value; }
    public bool IsAdditional { get; set; }

    /// <summary>
    /// The button has to be set before this runs, and must still be the same one on disable, or the
    /// listener stays on the old button.
    /// </summary>
    protected override void OnEnabled() => TransitionButton?.OnClick.AddListener(Fire);

    protected override void OnDisabled() => TransitionButton?.OnClick.RemoveListener(Fire);

    private void Fire() => OPEN_WINDOW.SafeInvoke(Type);
}
