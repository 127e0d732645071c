/*
 * Puts a localized message on screen in the dialog named by cell 0, with the text key in cell 1
 * and the position in optional cell 2. InternalDo finishes within the call, and disposing takes
 * away only the mask, not the dialog.
 */
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Hints.UI;
using Velmora.UI.GameViews;

namespace Velmora.Hints.Actions;

/// <summary>Shows the hint's speech bubble with a localized message at a place of the screen; it stays after the action.</summary>
public sealed class ShowDialogAction : TutorialHintAction
{
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private GameView _gameView = null!;

    protected override bool InternalDo()
    {
        _tutorialHintManager.ShowMask(0f, 0f, 0f);
        _tutorialHintManager.SetMaskAlpha(0f);
        var dialog = _tutorialHintManager.ShowDialog(string.Format(HintTemplates.kDialogPath, Cell(0)));
        if (dialog == null) return true;
        dialog.SetMassage(_localizationManager.Get(Cell(1)));
        if (!GameConfig.TryParseVector2(Args.Count > 2 ? Args[2] : "", out var factor)) factor = default;
        var size = _gameView.CanvasScaler.ReferenceResolution;
        // Factors are fractions of the reference resolution, shifted so 0.5 is the centre: at
        // width 1000, 0.25 gives 250 - 500 = -250. An unreadable cell counts as (0, 0).
        dialog.SetLocalPosition(factor.X * size.X - size.X / 2f, factor.Y * size.Y - size.Y / 2f);
        dialog.InternalShow();
        return true;
    }

    protected override void InternalDispose() => _tutorialHintManager.TryToHideMask();
}
