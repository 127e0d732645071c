using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.UI.GameViews;

namespace Velmora.Tutorial.Actions;

/// <summary>Shows a "tap to continue" line, at once or after a delay; waiting for the tap is another action's work.</summary>
public sealed class ShowTapToContinueAction : TutorialAction
{
    public const string kTapToContinuePath = "Tutorial/TapToContinue_{0}";

    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private GameView _gameView = null!;

    protected override bool InternalDo()
    {
        string path = string.Format(kTapToContinuePath, TutorialCells.Cell(Args, 0));
        string message = _localizationManager.Get(TutorialCells.Cell(Args, 1));
        var position = PositionFactor.ToLocal(TutorialCells.Vector(Args, 2), _gameView);
        float delay = Args.Count >= 4 ? TutorialCells.Float(Args, 3) : 0f;
        _tutorialManager.ShowTapToContinue(path, message, position, delay);
        return true;
    }
}
