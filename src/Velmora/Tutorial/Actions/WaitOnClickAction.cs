using System.Globalization;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.UI.GameViews;
using Velmora.Engine.Platform;
using Velmora.UI.Input;

namespace Velmora.Tutorial.Actions;

/// <summary>
/// Dims the screen and waits for a touch to end, after an optional cooldown. A platform dialog over the
/// game (the agreement on a first start, a permission question) takes its own taps, as a device's dialog
/// does: a touch made on it is not the player's answer to the lesson.
/// </summary>
public class WaitOnClickAction : TutorialAction
{
    public const float kDefaultAlpha = 0.47058824f;

    [Inject] protected Timer _timer = null!;
    [Inject] protected InputManager _inputManager = null!;
    [Inject] protected GameView _gameView = null!;

    private bool _isTouched;
    private float _cooldownTime;
    private bool _polling;
    private bool _onPlatformDialog;

    protected override bool InternalDo()
    {
        StartWaitForClick(Number(0, kDefaultAlpha), Number(1, 0f));
        return false;
    }

    /// <summary>Starts the touch poll: the first touch that ends after the cooldown completes the action.</summary>
    protected void StartWaitForClick(float alpha, float cooldown)
    {
        _isTouched = _inputManager.IsContainsTouches;
        _tutorialManager.SetMaskAlpha(alpha);
        _cooldownTime = cooldown;
        if (_polling) return;
        _polling = true;
        _timer.POST_TICK += OnPostTick;
    }

    private float Number(int index, float fallback) =>
        index < Args.Count && float.TryParse(Args[index], NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f : fallback;

    private void OnPostTick()
    {
        _cooldownTime -= _timer.DeltaTime;
        if (_cooldownTime > 0f) return;
        bool touched = _inputManager.IsContainsTouches;
        // A touch that began on a platform dialog is the dialog's until it ends, also after the dialog closed under it.
        if (PlatformDialogShown()) _onPlatformDialog = true;
        if (_onPlatformDialog)
        {
            if (!touched && !PlatformDialogShown()) _onPlatformDialog = false;
            _isTouched = false;
            return;
        }
        if (!touched && _isTouched)
        {
            Complete(true);
            return;
        }
        _isTouched = touched;
    }

    private bool PlatformDialogShown()
    {
        var active = _gameView.Runtime?.GetSystem<PlatformOverlays>()?.Active;
        if (active == null) return false;
        for (int i = 0; i < active.Count; i++)
            if (active[i].Kind != OverlayKind.Toast) return true;
        return false;
    }

    protected override void InternalDispose()
    {
        _tutorialManager.TryToHideMask();
        if (_polling) _timer.POST_TICK -= OnPostTick;
        _polling = false;
    }
}
