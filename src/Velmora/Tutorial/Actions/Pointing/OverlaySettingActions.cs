using System.Globalization;
using Velmora.Core.Injection;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.UI.GameViews;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions.Pointing;

/// <summary>Sets the cover's darkness (120/255 when the cell is missing or no number); a full cover is made when none is shown.</summary>
public sealed class SetMaskAction : TutorialAction
{
    public const float kDefaultAlpha = 120f / 255f;

    protected override bool InternalDo()
    {
        float alpha = Args.Count > 0 && float.TryParse(Args[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float a) ? a : kDefaultAlpha;
        _tutorialManager.SetMaskAlpha(alpha);
        return true;
    }
}

/// <summary>Removes the cover and its second hole.</summary>
public sealed class HideMaskAction : TutorialAction
{
    protected override bool InternalDo()
    {
        _tutorialManager.TryToHideSecondMask();
        _tutorialManager.TryToHideMask();
        return true;
    }
}

/// <summary>Removes the chef's dialog.</summary>
public sealed class HideDialogAction : TutorialAction
{
    protected override bool InternalDo()
    {
        _tutorialManager.TryToHideDialog();
        return true;
    }
}

/// <summary>Removes the player's skip button.</summary>
public sealed class HideSkipButtonAction : TutorialAction
{
    protected override bool InternalDo()
    {
        _tutorialManager.HideSkipButton();
        return true;
    }
}

/// <summary>Gives the running lesson a stuck timer of the cell's seconds; a later frame restarts the default.</summary>
public sealed class SetTimerStuckAction : TutorialAction
{
    protected override bool InternalDo()
    {
        int seconds = int.TryParse(TutorialCells.Cell(Args, 0), NumberStyles.Integer, CultureInfo.InvariantCulture, out int s)
            ? s
            : throw new FormatException("Not a number of seconds: " + Args[0]);
        _tutorialManager.CurrentStep?.UpdateStuckTimer(seconds);
        return true;
    }
}

/// <summary>Hands the flag to the game view's effect camera switch.</summary>
public sealed class EffectCameraActiveAction : TutorialAction
{
    [Inject] private GameView _gameView = null!;

    protected override bool InternalDo()
    {
        _gameView.EffectCameraIsActive = TutorialCells.Flag(Args, 0);
        return true;
    }
}

/// <summary>Reads the event name of its cell; the lesson's steps are reported by the step-log actions, so nothing is sent.</summary>
public sealed class SendEventAnalyticAction : TutorialAction
{
    protected override bool InternalDo()
    {
        TutorialCells.Cell(Args, 0);
        return true;
    }
}

/// <summary>Moves the level HUD into the tutorial layer (true), over the mask, or back under the HUD layer (false).</summary>
public sealed class SetLevelHudAction : TutorialAction
{
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private GameView _gameView = null!;

    protected override bool InternalDo()
    {
        bool inTutorial = TutorialCells.Flag(Args, 0);
        var hud = _uiLinkManager.Get<Component>(UILinkKey.LevelHudView) ?? throw new FormatException("No level HUD is linked");
        var obj = hud.SceneObject;
        obj.SetParent(inTutorial ? _gameView.TutorialHintLayer : _gameView.HudsLayer);
        obj.SetAsFirstSibling();
        if (obj.GetComponent<Canvas>() is { } canvas) canvas.OverrideSorting = !inTutorial;
        return true;
    }
}
