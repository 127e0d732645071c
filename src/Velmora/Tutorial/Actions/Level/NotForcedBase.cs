using Velmora.Core.Injection;
using Velmora.Engine.Rendering;
using Velmora.Tutorial.UI;
using Velmora.UI.Windows;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// Base of the lessons that show without holding the level: every tap keeps working, and as soon as
/// any window opens the whole lesson counts as done and ends, so it never stands over a popup.
/// The not-forced waits run on the cooking waits' loop; the pointing lessons simply never start it.
/// </summary>
public abstract class NotForcedBase : CookingWaitAction
{
    [Inject] protected WindowManager _windowManager = null!;

    protected TutorialInputCollisionDetector? _collisionDetector;

    private bool _listening;

    /// <summary>The renderer whose tap completes the action, once it is pointed at; none for the waits.</summary>
    public Renderer? Target => _collisionDetector?.ListenRenderer;

    protected override bool InternalDo()
    {
        _listening = true;
        _windowManager.WINDOW_POPUP_OPEN += OnWindowOpened;
        WaitForTool();
        return false;
    }

    private void OnWindowOpened(WindowPopUp window) => _tutorialManager.TryToCompleteStep(true);

    /// <summary>Lets every tap through; a tap on <paramref name="target"/> (when given) also completes the action.</summary>
    protected void LetTapsThrough(Renderer? target)
    {
        _collisionDetector = new TutorialInputCollisionDetector(target, true, true);
        if (target != null) _collisionDetector.COLLIDED += OnCollided;
        _tutorialManager.CollisionDetector = _collisionDetector;
    }

    protected void OnCollided(Renderer renderer) => Complete(true);

    protected override void InternalDispose()
    {
        base.InternalDispose();
        if (_listening) _windowManager.WINDOW_POPUP_OPEN -= OnWindowOpened;
        _listening = false;
        if (_collisionDetector != null) _collisionDetector.COLLIDED -= OnCollided;
        _collisionDetector = new TutorialInputCollisionDetector(null, false, false);
        _tutorialManager.CollisionDetector = _collisionDetector;
    }
}
