using System.Numerics;
using Velmora.Core;
using Velmora.Core.Events;
using Velmora.Core.Settings;
using Velmora.Core.Views;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;

namespace Velmora.UI.Windows;

/// <summary>
/// The window view's workings kept apart from its scene component: the close button hook with
/// its animation guard, the back-key rule, bound button listeners and the animator made on first use.
/// </summary>
internal sealed class WindowViewCore<T1>
{
    private readonly BehaviourComponent _owner;
    private readonly Func<WindowPopupAnimator> _createAnimator;
    private readonly List<ButtonListener> _buttonListeners = new();
    private WindowPopupAnimator? _animator;
    private Button? _hookedClose;

    public WindowViewCore(BehaviourComponent owner, Func<WindowPopupAnimator> createAnimator)
    {
        _owner = owner;
        _createAnimator = createAnimator;
    }

    public Action? CloseClicked;
    public Action? ScaleAnimationCompleted;
    public Action<T1, object?>? InputReceived;

    public WindowPopupAnimator? Animator => _animator;

    // The close button's vibration comes from its own ButtonHaptic, the one path every window shares.
    private Velmora.UI.Behaviours.ButtonHaptic? _closeHaptic;

    public HapticManager? Haptics
    {
        get => field;
        set
        {
            field = value;
            if (_closeHaptic != null) _closeHaptic.Haptics = value;
        }
    }

    public IReadOnlyList<ButtonListener> Listeners => _buttonListeners;

    public void Enable(Button? closeButton)
    {
        if (closeButton == null)
        {
            Log.Error(Channel.Window, _owner.GetType().Name + " has no close button; every window template needs one");
            return;
        }
        _hookedClose = closeButton;
        _closeHaptic = closeButton.GetComponent<Velmora.UI.Behaviours.ButtonHaptic>() ?? closeButton.SceneObject.AddComponent<Velmora.UI.Behaviours.ButtonHaptic>();
        _closeHaptic.Haptics = Haptics;
        closeButton.OnClick.AddListener(OnCloseClicked);
    }

    public void Disable()
    {
        _hookedClose?.OnClick.RemoveListener(OnCloseClicked);
        _hookedClose = null;
        foreach (var listener in _buttonListeners) listener.Dispose();
        _buttonListeners.Clear();
        _owner.StopAllRoutines();
    }

    public void DoScale(Vector3 source, Vector3 target)
    {
        _animator ??= _createAnimator();
        _animator.DoScale(source, target);
    }

    public void FireScaleAnimationCompleted() => ScaleAnimationCompleted.SafeInvoke();

    public static bool CanCloseWithBack(Button? closeButton, bool cantBeClosedWithBack) =>
        closeButton != null && closeButton.IsActiveAndEnabled && closeButton.Interactable
        && closeButton.OnClick.ListenerCount > 0 && !cantBeClosedWithBack;

    public void OnCloseClicked()
    {
        // The close button does nothing while the window is still animating in.
        if (_animator is { IsAnimating: true }) return;
        CloseClicked.SafeInvoke();
    }

    public void AddListener(Button button, T1 action, object? arg) =>
        _buttonListeners.Add(new ButtonListener<T1>(button, action, arg, OnInputReceived));

    public void AddSpendingListener(Button button, T1 action, object? arg) =>
        _buttonListeners.Add(new ButtonListener<T1>(button, action, arg, OnSpendingInputReceived));

    // A window can open under a finger that is busy with the screen below; a press that spends
    // the player's currency counts only once the window has opened and stood still a moment.
    private void OnSpendingInputReceived(T1 action, object? arg)
    {
        if (_animator is { IsSettling: true }) return;
        OnInputReceived(action, arg);
    }

    public void RemoveListener(Button button)
    {
        for (int i = _buttonListeners.Count - 1; i >= 0; i--)
        {
            if (_buttonListeners[i].Button != button) continue;
            _buttonListeners[i].Dispose();
            _buttonListeners.RemoveAt(i);
        }
    }

    public void OnInputReceived(T1 action, object? arg) => InputReceived.SafeInvoke(action, arg);

    public static WindowPopupAnimator DefaultAnimator(IWindow window, BehaviourComponent behaviour, List<MoveableBehaviour> moveables) =>
        new(window, behaviour, moveables);
}
