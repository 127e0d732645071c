/*
 * Gives tutorial actions one place to reach the overlay. Mask, hand and circle calls are passed to
 * the running step, which holds those pieces, while the dialog, the tap prompt, the scroll lock
 * and the canvas highlight are held here. The last two change objects that belong to other UI, so
 * their former values are kept until the matching reset call. TryToCompleteStep removes the dialog
 * and the prompt, but not the scroll lock or the highlight.
 */
using System.Numerics;
using Velmora.Core;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.Tutorial.UI;

namespace Velmora.Tutorial;

public sealed partial class TutorialManager
{
    private TutorialDialogMediator? _dialog;
    private SceneObject? _tapToContinue;
    private Sequence? _tapToContinueSequence;
    private ScrollRect? _scrollRect;
    /// <summary>
    /// Meaningful only while _scrollRect is set; the two are written together.
    /// </summary>
    private bool _originalScrollRectState;
    private Canvas? _highlightedCanvas;
    private string _originalSortingLayer = "";

    // The mask, hand and circles belong to the running step; without one these do nothing.
    public void ShowMask(Component? component, bool maskEnabled, MaskSize maskSize)
    {
        // Checked once up front, although EnableMaskOpaque repeats the check for callers that use
        // it alone.
        if (_currentStep == null) return;
        _currentStep.ShowMask(component, maskSize);
        EnableMaskOpaque(maskEnabled);
    }

    public void ShowMask(Vector2 position, MaskSize maskSize, bool maskEnabled)
    {
        if (_currentStep == null) return;
        _currentStep.ShowMask(position, maskSize);
        EnableMaskOpaque(maskEnabled);
    }

    public void ShowSecondMask(Vector2 position, MaskSize maskSize) => _currentStep?.ShowSecondMask(position, maskSize);

    public void TryToHideMask() => _currentStep?.TryToHideMask();

    public void TryToHideSecondMask() => _currentStep?.TryToHideSecondMask();

    /// <summary>
    /// Null means either that no step is running or that the step returned no mask view, so callers
    /// have to handle it.
    /// </summary>
    public TutorialMaskView? SetUITarget(RectTransform? target) => _currentStep?.SetUITarget(target);

    public void ShowHand(Component? component, float angle) => _currentStep?.ShowHand(component, angle);

    public void ShowHand(Vector2 position, float angle) => _currentStep?.ShowHand(position, angle);

    public void TryToHideHand() => _currentStep?.TryToHideHand();

    public void ShowCircle(Component? component, MaskSize maskSize) => _currentStep?.ShowCircle(component, maskSize);

    public void ShowCircle(Vector2 position, MaskSize maskSize) => _currentStep?.ShowCircle(position, maskSize);

    public void ShowSecondCircle(Vector2 position, MaskSize maskSize) => _currentStep?.ShowSecondCircle(position, maskSize);

    public void TryToHideCircle() => _currentStep?.TryToHideCircle();

    public void TryToHideSecondCircle() => _currentStep?.TryToHideSecondCircle();

    public void EnableMaskOpaque(bool isEnable) => _currentStep?.SetMaskOpaque(isEnable);

    public void SetMaskAlpha(float alpha) => _currentStep?.SetMaskAlpha(alpha);

    /// <summary>A new dialog from the template at <paramref name="path"/>, replacing the shown one; the caller fills and shows it.</summary>
    public TutorialDialogMediator? ShowDialog(string path)
    {
        // The old dialog goes before the template lookup, so a missing template leaves no dialog
        // on screen.
        TryToHideDialog();
        var template = _gameView.Templates.Get(path);
        if (template == null)
        {
            Log.Error(Channel.Tutorial, "No tutorial dialog template " + path);
            return null;
        }
        var dialog = new TutorialDialogMediator();
        dialog.Mediate(template, _gameView.TutorialHintLayer);
        dialog.SetPerfomarmanceObjects(false);
        _dialog = dialog;
        return dialog;
    }

    public void TryToHideDialog()
    {
        _dialog?.Unmediate();
        _dialog = null;
    }

    public TutorialDialogMediator? Dialog => _dialog;

    public SceneObject? TapToContinue => _tapToContinue;

    public void ShowTapToContinue(string path, string message, Vector2 localPosition, float delay)
    {
        // Also stops a prompt that is still waiting for its delay, so that an older message cannot
        // appear over the newer one.
        TryToHideTapToContinue();
        var runtime = _gameView.Runtime;
        if (delay > 0f && runtime != null)
        {
            // The callback calls this method again with delay 0, which skips this branch and
            // builds the prompt. With a delay of 2, nothing is shown for that interval and
            // TapToContinue stays null. Without a runtime there are no tweens to wait on, so the
            // prompt appears at once.
            _tapToContinueSequence = runtime.Tweens.Sequence()
                .AppendInterval(delay)
                .AppendCallback(() => ShowTapToContinue(path, message, localPosition, 0f));
            return;
        }
        var template = _gameView.Templates.Get(path);
        _tapToContinue = template?.Instantiate(_gameView.TutorialHintLayer);
        if (_tapToContinue == null) return;
        if (_tapToContinue.GetComponentInChildren<Text>(includeInactive: true) is { } text) text.Value = TutorialDialogView.Unescape(message);
        _tapToContinue.Transform.LocalPosition = new Vector3(localPosition, 0f);
    }

    public void TryToHideTapToContinue()
    {
        // Killing the sequence cancels a prompt that has not appeared yet; the lines below remove
        // one that has.
        _tapToContinueSequence?.Kill();
        _tapToContinueSequence = null;
        // The object may already have been destroyed along with its layer, hence the check before
        // destroying it.
        if (_tapToContinue != null && !_tapToContinue.IsDestroyed) _tapToContinue.Destroy();
        _tapToContinue = null;
    }

    public void SetScroll(ScrollRect scrollRect, bool isEnabled)
    {
        // Restoring first keeps the true original when the same rect is set twice: with Vertical
        // true, two calls with false record true both times, so the reset gives true back.
        TryResetScroll();
        _scrollRect = scrollRect;
        _originalScrollRectState = scrollRect.Vertical;
        scrollRect.Vertical = isEnabled;
    }

    public void TryResetScroll()
    {
        if (_scrollRect == null) return;
        _scrollRect.Vertical = _originalScrollRectState;
        // Clearing the reference makes a second reset harmless, since it cannot overwrite a value
        // that was changed in the meantime.
        _scrollRect = null;
    }

    public void HighlightCanvas(Canvas canvas)
    {
        _highlightedCanvas = canvas;
        _originalSortingLayer = canvas.SortingLayerName;
        canvas.SortingLayerName = kSortingInFrontOfMask;
    }

    public void UnhighlightCanvas()
    {
        // Does nothing without a highlighted canvas, so it can be called whether or not a
        // highlight was made.
        if (_highlightedCanvas == null) return;
        _highlightedCanvas.SortingLayerName = _originalSortingLayer;
        _highlightedCanvas = null;
    }
}
