/*
 * Builds the dialog's path from the first cell, its message from the second and its position from
 * the third, then shows it over a fully transparent mask. It finishes within the same call, and
 * disposal hides only the mask, so the dialog outlives the action.
 */
using System.Numerics;
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.UI.GameViews;

namespace Velmora.Tutorial.Actions;

/// <summary>Shows the chef's dialog with a localized message at a place of the screen; the dialog stays after the action.</summary>
public sealed class ShowDialogAction : TutorialAction
{
    public const string kTutorialDialogPath = "Tutorial/TutorialDialog_{0}";

    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private GameView _gameView = null!;

    protected override bool InternalDo()
    {
        string path = string.Format(kTutorialDialogPath, TutorialCells.Cell(Args, 0));
        string message = _localizationManager.Get(TutorialCells.Cell(Args, 1));
        // Factors of (0.5, 0.5) give (0, 0), the centre; (0, 0) gives minus half the reference
        // size on both axes.
        var position = PositionFactor.ToLocal(TutorialCells.Vector(Args, 2), _gameView);
        _tutorialManager.ShowMask(Vector2.Zero, MaskSize.R2, true);
        _tutorialManager.SetMaskAlpha(0f);
        var dialog = _tutorialManager.ShowDialog(path);
        // A missing dialog still finishes the step, so the script is not held up.
        if (dialog == null) return true;
        dialog.SetMessage(message);
        dialog.SetLocalPosition(position);
        dialog.InternalShow();
        return true;
    }

    protected override void InternalDispose() => _tutorialManager.TryToHideMask();
}
